namespace IronSaddle.Platform;

/// <summary>A value drawn at random between two bounds. A number or a pair converts to one.</summary>
public readonly record struct Spread(float Low, float High)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Low, float High) bounds) => new(bounds.Low, bounds.High);

    public float Roll(Dice dice) => dice.Between(Low, High);
}

/// <summary>How particles are born, move and look. Lengths are in the emitter's space, and scale with it.</summary>
public sealed record ParticleStyle
{
    public Texture Texture { get; init; } = EffectShapes.Glow;
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>How many are born at once, when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which a stream stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The stream flows only while the emitter moves at least this fast, as dust does behind a tyre.</summary>
    public float LeastSpeed { get; init; }

    /// <summary>Seconds that each particle lives.</summary>
    public Spread Life { get; init; } = 1f;

    /// <summary>They move and turn with the emitter, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The size of the box round the emitter in which they are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>The velocity that all are born with.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>A speed in a random direction, on top of <see cref="Velocity"/>.</summary>
    public Spread Scatter { get; init; }

    /// <summary>The share of the emitter's own velocity that particles left in the world keep.</summary>
    public float Carry { get; init; }

    /// <summary>Downward acceleration; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which they lose speed.</summary>
    public float Drag { get; init; }

    /// <summary>Width at birth.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>Width at death over width at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Colours spaced evenly from birth to death.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.Fade(0f)];

    /// <summary>The fastest spin in degrees a second. Particles that spin are also born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each as a streak as long as it travels in these seconds, for rain and sparks.</summary>
    public float Stretch { get; init; }

    /// <summary>The most that can be alive together.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Life.High + Clock.FrameLength, Duration)) + 1;

    internal Color ColorAt(float progress)
    {
        var place = progress * (Colors.Length - 1);
        var before = (int)place;
        return Color.Lerp(Colors[before], Colors[Math.Min(before + 1, Colors.Length - 1)], place - before);
    }
}
