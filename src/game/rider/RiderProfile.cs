namespace IronSaddle.Game;

/// <summary>The names and numbers in which the two riders differ. Times are game seconds.</summary>
public sealed record RiderProfile
{
    public static readonly RiderProfile Tall = new()
    {
        PaintPrefix = "heavy",
        BikeMesh = ObjectNames.HeavyBikeMesh,
        RagdollMesh = ObjectNames.RiderMesh,
        FirstClip = ClipNames.Race,
        KickClip = ClipNames.Kick,
        Pitch = (Boost: 1.45f, Race: 1.2f, SlowMotion: 0.4f),
        PunchArea = TouchAreas.TallPunch,
        KickArea = TouchAreas.TallKick,
        KickTime = 1f,
        Reach = 0.12f,
        Opponents = [ObjectNames.HeavierOpponent, ObjectNames.EndlessOpponent, ObjectNames.TallOpponent],
        WheelieTime = 3.667f,
        RagdollTurn = new(270f, 90f, 0f),
        RagdollSpeed = new(0.2f, 0.006f),
        RagdollTime = 1.5f,
        SilenceAfterRevival = 0.25f,
    };

    public static readonly RiderProfile Heavier = new()
    {
        PaintPrefix = "harley",
        BikeMesh = ObjectNames.CruiserMesh,
        RagdollMesh = ObjectNames.HeavierRiderMesh,
        FirstClip = ClipNames.Idle,
        KickClip = ClipNames.Attack,
        Pitch = (Boost: 2f, Race: 1.25f, SlowMotion: 0.5f),
        PunchArea = TouchAreas.HeavierPunch,
        KickArea = TouchAreas.HeavierKick,
        KickTime = 0.92f,
        Reach = 0.1f,
        Opponents = [ObjectNames.HeavierOpponent, ObjectNames.EndlessOpponent],
        WheelieTime = 3.33f,
        RagdollTurn = new(0f, 90f, 0f),
        RagdollSpeed = new(0.5f),
        RagdollTime = 1.7f,
        SilenceAfterRevival = 1.5f,
    };

    /// <summary>Followed by a colour, this names the bike's texture.</summary>
    public required string PaintPrefix { get; init; }

    public required string BikeMesh { get; init; }
    public required string RagdollMesh { get; init; }
    public required string FirstClip { get; init; }
    public required string KickClip { get; init; }

    /// <summary>The engine's pitch.</summary>
    public required (float Boost, float Race, float SlowMotion) Pitch { get; init; }

    public required Rect PunchArea { get; init; }
    public required Rect KickArea { get; init; }
    public required float KickTime { get; init; }

    /// <summary>The length of the rays from fist and boot.</summary>
    public required float Reach { get; init; }

    /// <summary>The names of the bikes that this rider can hit.</summary>
    public required string[] Opponents { get; init; }

    public required float WheelieTime { get; init; }
    public required Vector3 RagdollTurn { get; init; }
    public required GameSpeed RagdollSpeed { get; init; }

    /// <summary>How long the ragdoll is watched before the revival screen comes.</summary>
    public required float RagdollTime { get; init; }

    public required float SilenceAfterRevival { get; init; }
}
