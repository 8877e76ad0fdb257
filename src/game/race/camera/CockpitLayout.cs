namespace IronSaddle.Game;

/// <summary>Where a bike's cockpit view puts its pictures, in screen units.</summary>
/// <param name="SwayPivot">What the whole view turns about as the bike leans.</param>
/// <param name="Needle">The needle at rest, hanging straight down.</param>
public sealed record CockpitLayout(
    Vector2 SwayPivot,
    Rect Picture,
    Rect MirrorOnLeft,
    Rect MirrorOnRight,
    Vector2 NeedlePivot,
    Rect Needle,
    Rect? SpeedLabel
)
{
    const float W = Screen.Width;
    const float H = Screen.Height;
    const float HeavyTop = 0.44f * H;
    const float CruiserTop = 0.35f * H;
    const float CruiserMirrorHeight = 0.126f * W * 143f / 214f;

    public static readonly CockpitLayout Heavy = new(
        SwayPivot: new(W / 2f, HeavyTop + H),
        Picture: new(0f, HeavyTop + 0.03f * H, W, W * 479f / 1024f),
        MirrorOnLeft: new(0.01f * W, HeavyTop + 0.02f * H, 0.215f * W, 0.22f * W),
        MirrorOnRight: new(0.775f * W, HeavyTop + 0.03f * H, 0.215f * W, 0.22f * W),
        NeedlePivot: new(0.48f * W, HeavyTop + 0.299f * H),
        Needle: new(0.48f * W, HeavyTop + 0.299f * H, 0.004f * W, 0.004f * W * 99f / 10f),
        SpeedLabel: new(0.358f * W, HeavyTop + 0.32f * H, 0.2f * W, 0.2f * W)
    );

    public static readonly CockpitLayout Cruiser = new(
        SwayPivot: new(W / 2f, CruiserTop + H),
        Picture: new(0f, CruiserTop, W, W * 438f / 1024f),
        MirrorOnLeft: new(0.007f * W, CruiserTop + 0.05f * H, 0.126f * W, CruiserMirrorHeight),
        MirrorOnRight: new(0.8675f * W, CruiserTop + 0.01f * H, 0.126f * W, CruiserMirrorHeight),
        NeedlePivot: new(0.492f * W, CruiserTop + 0.6f * H),
        Needle: new(0.4875f * W, CruiserTop + 0.6f * H, 0.004f * W, 0.004f * W * 52f / 9f),
        SpeedLabel: null
    );

    /// <summary>The helmet view's picture, which overhangs the screen so that it can sway.</summary>
    public static readonly Rect Visor = new(-100f, -100f, W + 125f, H + 125f);
}
