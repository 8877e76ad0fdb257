namespace IronSaddle.Game;

/// <summary>What a rider controller needs of its model and of the game's art.</summary>
public sealed record RiderParts
{
    /// <summary>Where the punch's ray starts.</summary>
    public required SceneObject hand { get; init; }

    /// <summary>Where the kick's ray starts.</summary>
    public required SceneObject leg { get; init; }

    public required Wheel front { get; init; }
    public required Wheel rear { get; init; }

    /// <summary>The wheels that are seen; they turn about their own z.</summary>
    public required SceneObject frontWheel { get; init; }

    public required SceneObject rearWheel { get; init; }
    public required SceneObject shadow { get; init; }
    public required SceneObject nitroLeft { get; init; }
    public required SceneObject nitroRight { get; init; }

    /// <summary>The engine on the ground.</summary>
    public required SoundSource raceSound { get; init; }

    /// <summary>The engine in the air, and past the finish.</summary>
    public required SoundSource rampSound { get; init; }

    public required Func<SceneObject> Ragdoll { get; init; }
    public required Func<SceneObject> scorePopup { get; init; }

    /// <summary>Finds an outfit or a bike's paint by name.</summary>
    public required Func<string, Texture?> Textures { get; init; }

    public required Sound deathSound { get; init; }
    public required Sound kickSound { get; init; }
    public required Sound punchSound { get; init; }
    public required Sound grunt { get; init; }
    public required Sound hitgrunt { get; init; }
    public required Sound hurdleHit { get; init; }
    public required Sound hitSound { get; init; }
}
