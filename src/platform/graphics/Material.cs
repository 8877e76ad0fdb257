namespace IronSaddle.Platform;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a model's surface is drawn.</summary>
public sealed class Material
{
    public Texture? Texture { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added on top of everything else, for the flash of a hit.</summary>
    public Color Flash { get; set; } = Color.Black;

    /// <summary>Null for the usual lit surface.</summary>
    public Shader? Shader { get; init; }

    /// <summary>The inputs of <see cref="Shader"/>, by name.</summary>
    public Dictionary<string, Matrix4x4> Matrices => field ??= [];

    /// <inheritdoc cref="Matrices"/>
    public Dictionary<string, Texture> Textures => field ??= [];

    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;
    public bool IsFogged { get; init; } = true;
    public bool IsDoubleSided { get; init; }

    /// <summary>Lies on another surface, such as the road, and is drawn in front of it.</summary>
    public bool IsDecal { get; init; }
}
