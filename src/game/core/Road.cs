namespace IronSaddle.Game;

/// <summary>The road runs along +z. One unit is about 3.3 m.</summary>
public static class Road
{
    public const float StartZ = -900f;
    public const float CentreX = 2.85f;
    public const float LeftEdge = 0.6f;
    public const float RightEdge = 5.1f;

    /// <summary>The player can steer between these.</summary>
    public const float LeftLimit = 1.15f;

    public const float RightLimit = 4.5f;

    /// <summary>
    /// The speedometer's reading for one unit a second. The distance left and the distance ridden count a unit as a
    /// metre, so the speed does too.
    /// </summary>
    public const float KmhPerUnit = 3.6f;

    public static ReadOnlySpan<float> Lanes => [1.46f, 2.42f, 3.32f, 4.11f];

    /// <summary>The z of the middle of each side road in the town.</summary>
    // csharpier-ignore
    public static ReadOnlySpan<float> Crossroads =>
    [
        -847.21f, -753f, -656.95f, -561.51f, -466.42f, -370.65f, -275.9f, -179.6f,
        -85.46f, 10.25f, 105.13f, 200.91f, 295.45f, 390.81f, 486.07f, 581.47f,
    ];

    public static float FinishZ(int level) =>
        level switch
        {
            > 10 => 1130f,
            > 2 => 630f,
            _ => 135f,
        };

    /// <summary>Where the finish marker stands for a finish at this z.</summary>
    public static Vector3 FinishMarker(float z) => new(CentreX, -0.075f, z);
}
