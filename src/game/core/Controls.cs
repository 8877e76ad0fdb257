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
    public static readonly Rect Gun = new(W - 0.12f * W, H - 0.2f * W, 0.12f * W, 0.07f * W);
    public static readonly Rect SlowMotion = new(0.01f * W, H - 0.35f * W, 0.12f * W, 0.12f * W);
    public static readonly Rect Boost = new(W - 0.13f * W, H - 0.35f * W, 0.12f * W, 0.12f * W);
}
