namespace IronSaddle.Tests;

public sealed class RaceScreensTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachKeyPutsAFingerOnItsOwnTouchAreaAndNoOther(bool isInCockpit)
    {
        (Control Control, Rect Area)[] buttons =
        [
            (Control.Punch, TouchAreas.TallPunch),
            (Control.Punch, TouchAreas.HeavierPunch),
            (Control.Kick, TouchAreas.TallKick),
            (Control.Kick, TouchAreas.HeavierKick),
            (Control.SwingLeft, TouchAreas.SwingLeft),
            (Control.SwingRight, TouchAreas.SwingRight),
            (Control.Gun, TouchAreas.Gun),
            (Control.Boost, TouchAreas.Boost),
            (Control.SlowMotion, TouchAreas.SlowMotion),
        ];
        var screens = new RaceScreens(() => isInCockpit);
        screens.Weapons.Canvas.Active = screens.Weapons.BoostButton.Active = screens.Weapons.TimerButton.Active = true;
        using var game = Playthrough.Of(scene => scene.Add(screens.Root));

        foreach (var control in buttons.Select(button => button.Control).Append(Control.Shield).Distinct())
        {
            game.Wait(0.5f);
            game.Hold(control.Keys[0]);
            game.Step();
            var finger = Assert.Single(game.Engine.Input.Touches.ToArray()).Position;
            Assert.All(buttons, button => Assert.Equal(button.Control == control, button.Area.Contains(finger)));
            Assert.Equal(control == Control.Shield, game.Engine.Ui.Covers(finger));
            game.Hold(control.Keys[0], isDown: false);
        }
    }

    [Fact]
    public void EnterRevivesWhileThereIsAHelmetAndGivesUpOnceThereIsNone()
    {
        var screens = new RaceScreens(() => false);
        using var game = Playthrough.Of(scene => scene.Add(screens.Root));

        foreach (var (helmets, expected) in new[] { (1, screens.Revival.Revive), (0, screens.Revival.GiveUp) })
        {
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
