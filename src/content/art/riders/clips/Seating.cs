namespace IronSaddle.Content;

/// <summary>Where a figure rests when no move asks otherwise. Hand and foot are given on the right.</summary>
sealed record Seating
{
    public required Vector3 Hips { get; init; }

    /// <summary>Degrees by which the chest leans forward.</summary>
    public required float Lean { get; init; }

    public required Vector3 Grip { get; init; }
    public required Vector3 Ankle { get; init; }

    /// <summary>The direction in which the toes point.</summary>
    public required Vector3 Toes { get; init; }

    /// <summary>The direction in which the knee points.</summary>
    public required Vector3 Knee { get; init; }
}
