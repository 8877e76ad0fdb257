/*
 * Holds the race's on-screen controls against each other: keys against touch areas, side buttons
 * against the swaying cockpit mirrors, and the revival panel's Enter key against the number of
 * helmets left. The tests on keys run RaceScreens inside a Playthrough, so a key passes through
 * the game's own input and interface before anything is checked. The mirror test is geometry
 * alone, on bounds measured from the painted masks, and the last test paints the pictures
 * themselves.
 */
namespace IronSaddle.Tests;

public sealed class RaceScreensTests
{
    public static TheoryData<string> Layouts => ["riding", "heavy cockpit", "cruiser cockpit"];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EachKeyPutsAFingerOnItsOwnTouchAreaAndNoOther(string name)
    {
        var layout = name switch
        {
            "heavy cockpit" => SideButtons.HeavyCockpit,
            "cruiser cockpit" => SideButtons.CruiserCockpit,
            _ => SideButtons.Riding,
        };
        (Control Control, Rect Area)[] buttons =
        [
            (Control.Punch, TouchAreas.TallPunch),
            (Control.Punch, TouchAreas.HeavierPunch),
            (Control.Kick, TouchAreas.TallKick),
            (Control.Kick, TouchAreas.HeavierKick),
            (Control.SwingLeft, TouchAreas.SwingLeft),
            (Control.SwingRight, TouchAreas.SwingRight),
            (Control.Gun, layout.GunArea),
            (Control.Boost, layout.BoostArea),
            (Control.SlowMotion, layout.SlowMotionArea),
        ];
        var screens = new RaceScreens(() => layout);
        screens.Weapons.Canvas.Active = screens.Weapons.BoostButton.Active = screens.Weapons.TimerButton.Active = true;
        using var game = Playthrough.Of(scene => scene.Add(screens.Root));

        // Punch and kick are listed twice, once for each rider's area, so duplicates are dropped.
        // The shield has no touch area in the list and is added because it is an interface button.
        foreach (var control in buttons.Select(button => button.Control).Append(Control.Shield).Distinct())
        {
            // The finger of the key released in the round before has to be gone, or the single
            // touch expected below would be two.
            game.Until(() => game.Engine.Input.Touches.Length == 0, seconds: 0.5f);
            game.Hold(control.Keys[0]);
            game.Step();
            var finger = Assert.Single(game.Engine.Input.Touches.ToArray()).Position;
            // Checks both directions at once: the finger for Punch must lie inside the tall and
            // the heavier punch area alike, and outside the areas of the other controls.
            Assert.All(buttons, button => Assert.Equal(button.Control == control, button.Area.Contains(finger)));
            // Fingers for the other controls must land where no interface element would take the
            // touch from them.
            Assert.Equal(control == Control.Shield, game.Engine.Ui.Covers(finger));
            if (control == Control.Shield)
                Assert.Equal(layout.Shield, finger, (a, b) => Vector2.Distance(a, b) < 1f);
            game.Hold(control.Keys[0], isDown: false);
        }
    }

    /// <summary>The mirrors sway with the bike; no side button may touch one at any lean.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSideButtonTouchesAMirrorAtAnyLean(bool isCruiser)
    {
        var (layout, cockpit) = isCruiser
            ? (SideButtons.CruiserCockpit, CockpitLayout.Cruiser)
            : (SideButtons.HeavyCockpit, CockpitLayout.Heavy);
        var art = isCruiser ? CockpitArt.Cruiser : CockpitArt.Heavy;
        // A button's badge and key cap reach past its round face.
        var reach = HudArt.PadSize * layout.Scale * 0.75f;
        foreach (
            var (mirror, mask) in (ReadOnlySpan<(Rect, Texture)>)
                [(cockpit.MirrorOnLeft, art.MaskOnLeft), (cockpit.MirrorOnRight, art.MaskOnRight)]
        )
        {
            // The housing stands a little proud of the glass.
            var glass = OpaqueBounds(mask, mirror).Inset(-12f);
            foreach (var lean in (ReadOnlySpan<float>)[-6f, 0f, 6f])
            {
                // The mirror turns about the cockpit's pivot and not its own centre, so even a
                // small lean shifts it sideways and up or down.
                var turn = Matrix3x2.CreateRotation(lean * Maths.ToRadians, cockpit.SwayPivot);
                Vector2[] corners =
                [
                    new(glass.X, glass.Y),
                    new(glass.Right, glass.Y),
                    new(glass.X, glass.Bottom),
                    new(glass.Right, glass.Bottom),
                ];
                var swayed = corners.Select(corner => Vector2.Transform(corner, turn)).ToArray();
                // The upright box around the turned corners is larger than the tilted mirror
                // itself, which makes the check stricter than the true outline.
                var (top, bottom) = (swayed.Min(corner => corner.Y), swayed.Max(corner => corner.Y));
                var (left, right) = (swayed.Min(corner => corner.X), swayed.Max(corner => corner.X));
                foreach (
                    var spot in (ReadOnlySpan<Vector2>)[layout.SlowMotion, layout.Boost, layout.Gun, layout.Shield]
                )
                {
                    // One clear axis is enough. With a reach of 60, a button at Y 100 extends to
                    // 160 and so clears a mirror whose top is at 170, wherever the two stand in X.
                    var apart =
                        spot.Y + reach < top
                        || spot.Y - reach > bottom
                        || spot.X + reach < left
                        || spot.X - reach > right;
                    Assert.True(apart, $"a button at {spot} touches the mirror at {glass} leaning {lean}");
                }
            }
        }
    }

    /// <summary>
    /// Finds the box of the pixels more than half opaque and scales it from the bitmap to the area
    /// on screen. In a bitmap 100 wide drawn over an area 200 wide, opaque columns 10 to 19 start
    /// 20 in and are 20 wide; the 1 added counts the last column. The picture must have at least
    /// one such pixel, or the starting extremes remain and the result means nothing.
    /// </summary>
    static Rect OpaqueBounds(Texture picture, Rect area)
    {
        using var bitmap = picture.Rasterise(0.5f);
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
            if (bitmap.Pixels[y * bitmap.Width + x].Alpha > 128)
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
        var (sx, sy) = (area.Width / bitmap.Width, area.Height / bitmap.Height);
        return new(area.X + minX * sx, area.Y + minY * sy, (maxX - minX + 1) * sx, (maxY - minY + 1) * sy);
    }

    [Fact]
    public void EnterRevivesWhileThereIsAHelmetAndGivesUpOnceThereIsNone()
    {
        var screens = new RaceScreens(() => SideButtons.Riding);
        using var game = Playthrough.Of(scene => scene.Add(screens.Root));

        foreach (var (helmets, expected) in new[] { (1, screens.Revival.Revive), (0, screens.Revival.GiveUp) })
        {
            // The count is stored before the panel is shown, and the panel is hidden again after
            // each round, so that each opening meets its own number of helmets.
            game.Store[Keys.Helmets] = helmets;
            screens.Revival.Root.Active = true;
            game.Press(Key.Enter);
            Assert.Same(expected.Object, game.Engine.Ui.Selected);
            screens.Revival.Root.Active = false;
        }
    }

    // Pictures are painted on first sight, so a slip in their path data would otherwise crash a race half way.
    [Fact]
    public void EveryPicturePaintsSomething()
    {
        // Reflection finds the public fields, and OfType drops those that are not single textures,
        // such as numbers. The health pictures and the parts of each cockpit are not reached that
        // way and are added by name. A public instance field in one of these classes would throw
        // here, as its value is read without an object.
        Type[] galleries = [typeof(Icons), typeof(HudArt), typeof(CockpitArt), typeof(Logo), typeof(DustSplatter)];
        var pictures = galleries
            .SelectMany(gallery => gallery.GetFields())
            .Select(field => field.GetValue(null))
            .OfType<Texture>()
            .Concat(HudArt.Health)
            .Concat(
                new[] { CockpitArt.Heavy, CockpitArt.Cruiser }.SelectMany(art =>
                    new[] { art.Picture, art.MaskOnLeft, art.MaskOnRight }
                )
            );

        Assert.All(
            pictures,
            picture =>
            {
                using var bitmap = picture.Rasterise(0.5f);
                Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 128);
            }
        );
    }
}
