/*
 * Sets up the cameras of a race and keeps the parts that other code drives: the views, the chase,
 * the shake and the blur. The main camera starts inactive and is handed to the intro's
 * startAnimation, whose flights end at the near chase view. Both of the player's bikes get a pair
 * of mirror cameras that draw into the pictures of their cockpit. RaceScene must have made the
 * player, the rivals and the screens first, because the constructor reads them.
 */
namespace IronSaddle.Content;

/// <summary>The race's cameras: the intro, the chase camera that takes over from it, and the mirrors.</summary>
public sealed class RaceCameras
{
    public const float FieldOfView = 70f;

    const float SightRange = 220f;
    const float MirrorRange = 45f;

    /// <summary>
    /// The cockpits are static, so their mirror views are made once and serve later races too.
    /// </summary>
    static readonly Cockpit HeavyCockpit = CockpitOf("heavy", CockpitArt.Heavy, CockpitLayout.Heavy);
    static readonly Cockpit CruiserCockpit = CockpitOf("harley", CockpitArt.Cruiser, CockpitLayout.Cruiser);

    public RaceCameras(RaceScene race)
    {
        var main = race.Scene.Add(ObjectNames.MainCamera, race.Player.Root.Position);
        main.Active = false;
        Chase = new camFollow { target = race.Player.CameraMount };
        CameraView.Of(CameraView.NearChase).ApplyTo(Chase);
        // Has to follow ApplyTo. It starts the current height at the intended one, so the chase
        // has no difference to make up at the start.
        Chase.haight = Chase.intendedHaight;
        // The views hold a reference to the chase camera, which is why that is created before
        // either is added to the object.
        Views = main.Add(ViewManager(race, Chase));
        main.Add(Chase);

        // The shake needs an object of its own, since the chase camera places its own afresh every frame.
        var lens = main.AddChild("lens").With(Lens(priority: 1));
        // Shake and blur are added disabled and do nothing until something enables them.
        Shake = lens.Add(new cameraShake { Enabled = false });
        lens.With(new CameraInfo()).Add(new MotionBlurEffect());
        Blur = lens.Add(new ScreenBlur { Enabled = false });

        // Hung on the bike, so the flight is relative to the rider even while the bike moves.
        var intro = IntroTakes.Mount(race.Player.Root).With(Lens(priority: 0));
        intro.Add(new startAnimation { MainCamera = main, healthbar = race.Screens.Hud.HealthBar });
        if (race.Scene.Engine.IsDeveloper)
            race.Scene.Add("screenshots").Add(new CaptureScreenshot());
        // Both bikes are fitted, whichever one was chosen.
        AddMirrors(race.Player.Heavy.Object, HeavyCockpit);
        AddMirrors(race.Player.Cruiser.Object, CruiserCockpit);
    }

    public PhycamViews Views { get; }
    public camFollow Chase { get; }
    public cameraShake Shake { get; }

    /// <summary>The blur of a boost.</summary>
    public ScreenBlur Blur { get; }

    static Camera Lens(int priority) =>
        new()
        {
            FieldOfView = FieldOfView,
            Far = SightRange,
            Priority = priority,
        };

    static PhycamViews ViewManager(RaceScene race, camFollow chase) =>
        new()
        {
            script = chase,
            player = race.Player.CameraMount,
            leftbike = race.LeftRival.Racer,
            rightbike = race.RightRival.Racer,
            healthBar = race.Screens.Hud.HealthBar,
            tiltPanel = race.Screens.Hud.TiltPanel,
            heavyPanel = race.Screens.Hud.HeavyPanel,
            harleyPanel = race.Screens.Hud.CruiserPanel,
            timerBG = race.Screens.Weapons.TimerButton,
            timerFG = race.Screens.Weapons.TimerFill,
            tallguyCockpit = HeavyCockpit,
            fatguyCockpit = CruiserCockpit,
            helmetView = CockpitArt.Visor,
            labelStyle = CockpitArt.SpeedStyle,
        };

    static Cockpit CockpitOf(string name, CockpitArt art, CockpitLayout layout)
    {
        // The left mirror's size, rounded to whole pixels, is used for both views, so the two
        // mirrors of a layout need equal sizes.
        var (width, height) = (Maths.Round(layout.MirrorOnLeft.Width), Maths.Round(layout.MirrorOnLeft.Height));
        // The names cross over: leftCamView carries the right-hand mirror's name and mask, and
        // rightCamView the left-hand ones. AddMirrors follows the same crossing, so change both
        // together.
        return new(
            art.Picture,
            CockpitArt.Needle,
            leftCamView: new(new($"{name}Right", width, height), art.MaskOnRight),
            rightCamView: new(new($"{name}Left", width, height), art.MaskOnLeft)
        );
    }

    static void AddMirrors(SceneObject rider, Cockpit cockpit)
    {
        // The "left" camera goes on the positive X side, to match the right-hand mask in its view.
        AddMirror(rider, PhycamViews.LeftCamMount, side: 1f, cockpit.leftCamView);
        AddMirror(rider, PhycamViews.RightCamMount, side: -1f, cockpit.rightCamView);
    }

    static void AddMirror(SceneObject rider, string name, float side, Mirror mirror)
    {
        var mount = rider.Child(ObjectNames.BikeBone).AddChild(name);
        mount.Active = false;
        // Placed through the rider's space although its parent is the bone, so the offset does not
        // depend on how the bone is posed. After that it moves with the bone.
        mount.Position = rider.ToWorld(new(side * 0.22f, 0.48f, 0.1f));
        // Twelve degrees off straight back: 168 for side 1 and 192 for side -1.
        mount.Euler = new(0f, 180f - side * 12f, 0f);
        var lens = mount.AddChild(PhycamViews.MirrorLens);
        // Draws into the mirror's view instead of the screen, and sees 45 units against the main
        // lens's 220.
        lens.Add(
            new Camera
            {
                FieldOfView = 55f,
                Far = MirrorRange,
                Target = mirror.View,
            }
        );
        lens.Add(new ScreenBlur { Enabled = false });
    }
}
