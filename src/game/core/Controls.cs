namespace IronSaddle.Game;

/// <summary>One of the race's on-screen buttons: the keys that press it, and the caption that says so.</summary>
public sealed record Control(string Caption, params Key[] Keys)
{
    public static readonly Control Punch = new("A", Key.A);
    public static readonly Control Kick = new("D", Key.D);
    public static readonly Control SwingLeft = new("Z", Key.Z);
    public static readonly Control SwingRight = new("X", Key.X);
    public static readonly Control Gun = new("Space", Key.Space, Key.Q);
    public static readonly Control Boost = new("↑", Key.Up);
    public static readonly Control SlowMotion = new("↓", Key.Down);
    public static readonly Control Shield = new("S", Key.S);
}

/// <summary>Where the race's buttons answer to a finger. All are sized by the screen's width.</summary>
public static class TouchAreas
{
    const float W = Screen.Width;
    const float H = Screen.Height;

    public static readonly Rect TallPunch = new(0f, H - 0.125f * W, 0.125f * W, 0.125f * W);
    public static readonly Rect TallKick = new(W - 0.125f * W, H - 0.125f * W, 0.12f * W, 0.125f * W);
    public static readonly Rect HeavierPunch = new(0f, H - 0.14f * W, 0.14f * W, 0.14f * W);
    public static readonly Rect HeavierKick = new(W - 0.14f * W, H - 0.14f * W, 0.14f * W, 0.14f * W);
    public static readonly Rect SwingLeft = new(0.13f * W, H - 0.135f * W, 0.1f * W, 0.135f * W);
    public static readonly Rect SwingRight = new(W - 0.23f * W, H - 0.135f * W, 0.1f * W, 0.135f * W);
}

/// <summary>
/// Where the buttons down both sides stand, and so where they answer to a finger. Beside the road they sit halfway
/// up; in a cockpit view they stand smaller and higher, clear of the mirrors however far the bike leans.
/// </summary>
/// <param name="Scale">The size of the buttons, against their size beside the road.</param>
public sealed record SideButtons(Vector2 SlowMotion, Vector2 Boost, Vector2 Gun, Vector2 Shield, float Scale)
{
    const float W = Screen.Width;
    const float Column = 76f;
    const float ChargeSize = 0.12f * W;
    const float GunHeight = 0.07f * W;

    public static readonly SideButtons Riding = new(
        SlowMotion: new(Column, 360f),
        Boost: new(W - Column, 360f),
        Gun: new(W - Column, 496f),
        Shield: new(Column, 496f),
        Scale: 1f
    );

    /// <summary>
    /// The heavy bike's mirrors stand tall, so every side button goes above them, with the charges far enough
    /// below the speed that their counts do not touch it.
    /// </summary>
    public static readonly SideButtons HeavyCockpit = new(
        SlowMotion: new(Column, 176f),
        Boost: new(W - Column, 176f),
        Gun: new(W - Column, 270f),
        Shield: new(Column, 270f),
        Scale: 0.85f
    );

    /// <summary>The cruiser's mirrors are low and flat: the charges go above them and the rest below.</summary>
    public static readonly SideButtons CruiserCockpit = HeavyCockpit with
    {
        SlowMotion = new(Column, 160f),
        Boost = new(W - Column, 160f),
        Gun = new(W - Column, 516f),
        Shield = new(Column, 516f),
    };

    public Rect SlowMotionArea => Rect.Around(SlowMotion, new(ChargeSize * Scale));
    public Rect BoostArea => Rect.Around(Boost, new(ChargeSize * Scale));
    public Rect GunArea => Rect.Around(Gun, new Vector2(ChargeSize, GunHeight) * Scale);
}
