namespace IronSaddle.Game;

/// <summary>The numbers in which the opponent racers' pacing differs. Torque and speed steps are per frame.</summary>
public sealed record RacerProfile
{
    public static readonly RacerProfile WideRoad = new();
    public static readonly RacerProfile NarrowRoad = new()
    {
        SnapGap = 0.32f,
        SnapFactor = 1.01f,
        SafeHeight = 0.08f,
        ResetDelay = 4f,
    };

    public static readonly RacerProfile Endless = new()
    {
        TrailingSlack = 0f,
        CatchUpTorque = 6f,
        player_patchup_speed = 0.7f,
        EaseOff = (Torque: 2f, Speed: 0.5f),
    };

    /// <summary>How far it may trail before it speeds up.</summary>
    public float TrailingSlack { get; init; } = 3f;

    public float CatchUpTorque { get; init; } = 2f;

    /// <summary>Less than this ahead, it is put level with the player.</summary>
    public float SnapGap { get; init; } = 0.25f;

    /// <summary>The share of the player's speed at which it rides when level.</summary>
    public float SnapFactor { get; init; } = 0.9992f;

    /// <summary>The share of the player's speed at which it rides when well ahead.</summary>
    public float player_patchup_speed { get; init; } = 0.75f;

    /// <summary>How it slows down the first time it overtakes.</summary>
    public (float Torque, float Speed) EaseOff { get; init; } = (6f, 2f);

    /// <summary>Where it is put when it has fallen through the road or flown off it.</summary>
    public float SafeHeight { get; init; } = 0.1f;

    /// <summary>Game seconds from a fall, its own or the player's, until it is put back behind the player.</summary>
    public float ResetDelay { get; init; } = 5f;
}

/// <summary>The rider model of an opponent bike, and the two meshes under it that take its costume.</summary>
public sealed record RacerSkin(string Model, string RiderMesh, string BikeMesh)
{
    public static readonly RacerSkin Heavier = new(
        ObjectNames.HeavierOpponent,
        ObjectNames.HeavierRiderMesh,
        ObjectNames.CruiserMesh
    );
    public static readonly RacerSkin Tall = new(
        ObjectNames.TallOpponent,
        ObjectNames.RiderMesh,
        ObjectNames.HeavyBikeMesh
    );
}
