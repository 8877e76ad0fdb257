namespace IronSaddle.Content;

/// <summary>
/// The round buttons down both sides, each on its touch area. Only the shield is a real button: the others are
/// pictures that let the pointer through, since the rules read the touches themselves.
/// </summary>
public sealed class WeaponHud
{
    const float SideColumn = 76f;
    const float SwingColumn = 222f;
    const float BottomRow = 640f;

    readonly Func<SideButtons> sideButtons;

    /// <param name="sideButtons">Where the side buttons stand now, which a cockpit view changes.</param>
    public WeaponHud(SceneObject hud, Func<SideButtons> sideButtons)
    {
        this.sideButtons = sideButtons;
        Canvas = hud.Group("canvas").Hidden().Enters();

        Pad(Canvas, "punch", Control.Punch, TouchAreas.TallPunch, SideColumn, BottomRow, Icons.Fist, 1.15f);
        Pad(Canvas, "kick", Control.Kick, TouchAreas.TallKick, FromRight(SideColumn), BottomRow, Icons.Boot, 1.15f);
        SwingLeft = Pad(
            Canvas,
            "swing left",
            Control.SwingLeft,
            TouchAreas.SwingLeft,
            SwingColumn,
            BottomRow + 6f,
            Icons.BatLeft
        ).Icon;
        SwingRight = Pad(
            Canvas,
            "swing right",
            Control.SwingRight,
            TouchAreas.SwingRight,
            FromRight(SwingColumn),
            BottomRow + 6f,
            Icons.Bat
        ).Icon;

        var gun = SidePad(Canvas, "gun", Control.Gun, Icons.Pistol, at => at.Gun, at => at.GunArea);
        Gun = gun.Icon;
        Bullets = gun.AddBadge();

        var boost = SidePad(hud, "boostBG", Control.Boost, Icons.Boost, at => at.Boost, at => at.BoostArea);
        BoostButton = boost.Root.Hidden().Enters();
        BoostFill = boost.AddChargeRing(Theme.Amber);
        boost.AddStock(Keys.Boosts);

        var timer = SidePad(
            hud,
            "timerBG",
            Control.SlowMotion,
            Icons.Clock,
            at => at.SlowMotion,
            at => at.SlowMotionArea
        );
        TimerButton = timer.Root.Hidden().Enters();
        TimerFill = timer.AddChargeRing(Theme.Ice);
        timer.AddStock(Keys.Timers);

        // The one real button: its own area rides with it.
        var shieldArea = Rect.Around(SideButtons.Riding.Shield, new(HudArt.PadSize));
        var shield = SidePad(
            Canvas,
            "Shield",
            Control.Shield,
            Icons.Shield,
            at => at.Shield,
            _ => shieldArea,
            isButton: true
        );
        Shield = shield.Body.Add(new Button(shieldArea.Size));
        Shields = shield.AddStock(Keys.Shields);
    }

    /// <summary>Holds the punch, kick, swing, gun and shield buttons. Hidden at first, as are the boost and timer.</summary>
    public SceneObject Canvas { get; }

    public Image SwingLeft { get; }
    public Image SwingRight { get; }
    public Image Gun { get; }

    /// <summary>Its parent is the badge, which can be hidden.</summary>
    public Label Bullets { get; }

    public SceneObject BoostButton { get; }
    public Image BoostFill { get; }
    public SceneObject TimerButton { get; }
    public Image TimerFill { get; }

    /// <summary>Its object holds the whole picture, and can be hidden.</summary>
    public Button Shield { get; }

    public Label Shields { get; }

    static float FromRight(float x) => Screen.Width - x;

    static TouchPad Pad(
        SceneObject parent,
        string name,
        Control control,
        Rect area,
        float x,
        float y,
        Texture icon,
        float scale = 1f
    ) => new(parent.Group(name, x, y), control, () => area, icon, scale);

    /// <summary>A button that stands where the side buttons' layout says, and glides there when it changes.</summary>
    TouchPad SidePad(
        SceneObject parent,
        string name,
        Control control,
        Texture icon,
        Func<SideButtons, Vector2> spot,
        Func<SideButtons, Rect> area,
        bool isButton = false
    )
    {
        var home = spot(SideButtons.Riding);
        var root = parent.Group(name, home.X, home.Y);
        var pad = new TouchPad(root, control, () => area(sideButtons()), icon, 1f, isButton);
        pad.Body.Add(
            new Tucking(() =>
            {
                var now = sideButtons();
                return (spot(now), now.Scale);
            })
        );
        return pad;
    }
}
