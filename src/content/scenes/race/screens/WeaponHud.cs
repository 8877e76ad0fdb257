namespace IronSaddle.Content;

/// <summary>
/// The round buttons down both sides, each on its touch area. Only the shield is a real button: the others are
/// pictures that let the pointer through, since the rules read the touches themselves.
/// </summary>
public sealed class WeaponHud
{
    const float SideColumn = 76f;
    const float SwingColumn = 222f;
    const float ChargeRow = 360f;
    const float MiddleRow = 496f;
    const float BottomRow = 640f;

    // Where the side buttons go in the cockpit view: small, at the edge, and still on their touch areas.
    const float TuckedColumn = 32f;
    const float TuckedChargeRow = 410f;
    const float TuckedMiddleRow = 490f;

    readonly Func<bool> isInCockpit;

    public WeaponHud(SceneObject hud, Func<bool> isInCockpit)
    {
        this.isInCockpit = isInCockpit;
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

        var gun = Pad(Canvas, "gun", Control.Gun, TouchAreas.Gun, FromRight(SideColumn), MiddleRow, Icons.Pistol);
        Tuck(gun, FromRight(TuckedColumn), TuckedMiddleRow);
        Gun = gun.Icon;
        Bullets = gun.AddBadge();

        var boost = Pad(hud, "boostBG", Control.Boost, TouchAreas.Boost, FromRight(SideColumn), ChargeRow, Icons.Boost);
        Tuck(boost, FromRight(TuckedColumn), TuckedChargeRow);
        BoostButton = boost.Root.Hidden().Enters();
        BoostFill = boost.AddChargeRing(Theme.Amber);
        boost.AddStock(Keys.Boosts);

        var timer = Pad(hud, "timerBG", Control.SlowMotion, TouchAreas.SlowMotion, SideColumn, ChargeRow, Icons.Clock);
        Tuck(timer, TuckedColumn, TuckedChargeRow);
        TimerButton = timer.Root.Hidden().Enters();
        TimerFill = timer.AddChargeRing(Theme.Ice);
        timer.AddStock(Keys.Timers);

        var shieldArea = Rect.Around(new(SideColumn, MiddleRow), new(HudArt.PadSize));
        var shield = Pad(Canvas, "Shield", Control.Shield, shieldArea, SideColumn, MiddleRow, Icons.Shield);
        Tuck(shield, TuckedColumn, TuckedMiddleRow);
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
    ) => new(parent.Group(name, x, y), control, area, icon, scale);

    void Tuck(TouchPad pad, float x, float y) =>
        pad.Body.Add(new Tucking(isInCockpit, pad.Root.ToLocal(new(x, y, 0f))));
}
