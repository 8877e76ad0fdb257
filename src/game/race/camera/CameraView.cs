namespace IronSaddle.Game;

/// <summary>How the chase camera frames the bike. Angles are degrees; what is left null stays as it was.</summary>
/// <param name="Yaw">Added to the bike's heading: 180 looks back at the rider.</param>
public sealed record CameraView(
    float Height,
    float Distance,
    float Side,
    float Pitch,
    float Yaw,
    float? Smooth = null,
    float? HeightEase = null
)
{
    public const int FarChase = 1;
    public const int NearChase = 2;
    public const int SlowMotion = 9;
    public const int Cockpit = 11;
    public const int Helmet = 12;

    public static readonly IReadOnlyList<int> Flyovers = [17, 18, 25];
    public static readonly IReadOnlyList<int> FinishOrbits = [15, 20, 19];

    static readonly Dictionary<int, CameraView> Views = new()
    {
        [FarChase] = new(0.6f, 1.3f, 0f, 30.5f, 0f, Smooth: 0.3f, HeightEase: 0.25f),
        [NearChase] = new(0.35f, 1.1f, 0f, 20.3678f, 0f, Smooth: 0.3f),
        [SlowMotion] = new(2f, 1.5f, 0.5f, 45f, 0f),
        [Cockpit] = new(0.6f, 0.05f, 0f, 10f, 0f),
        [Helmet] = new(0.6f, 0.05f, 0f, -5.5f, 0f),
        [15] = new(-0.07f, 1.25f, 0f, 20f, 180f),
        [17] = new(0.05f, 0.6f, 0.25f, 10f, -20f, Smooth: 1.3f),
        [18] = new(0.03f, 0.6f, 0.25f, 10f, -40f, Smooth: 1.3f),
        [19] = new(-0.1f, 1.5f, 0f, 15f, 150f),
        [20] = new(-0.15f, 1.5f, 0f, 20f, 220f),
        [25] = new(0.02f, 0.6f, -0.25f, 10f, 30f, Smooth: 1.3f),
    };

    public static CameraView Of(int number) => Views[number];

    /// <summary>In the traffic of levels 3 and 4 the on-board views sit lower, just in front of the rider.</summary>
    public static CameraView Of(int number, int level, bool isCruiser) =>
        (number, level) switch
        {
            (Cockpit, 3 or 4) => new(0.25f, -0.125f, 0f, isCruiser ? 0f : 10f, 0f),
            (Helmet, 3 or 4) => new(0.2f, -0.125f, 0f, -5.5f, 0f),
            _ => Of(number),
        };

    public void ApplyTo(camFollow camera)
    {
        (camera.intendedHaight, camera.intendedDistance, camera.intendedxPosition) = (Height, Distance, Side);
        (camera.Angle, camera.intendedBackAngle) = (Pitch, Yaw);
        (camera.smooth, camera.lerpTime) = (Smooth ?? camera.smooth, HeightEase ?? camera.lerpTime);
    }
}
