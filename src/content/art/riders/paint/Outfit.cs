namespace IronSaddle.Content;

enum Sleeves
{
    Striped,
    Armoured,
    Contrasting,
    Short,
    None,
}

/// <summary>What a figure wears.</summary>
sealed record Outfit(Color Jacket, Color Trim, Color Accent, Color Trousers, Sleeves Sleeves)
{
    /// <summary>The jacket's panels, in the trim's colour.</summary>
    public required Figure Pattern { get; init; }

    /// <summary>On the back, in the accent's colour.</summary>
    public required Figure Emblem { get; init; }

    public required Figure HelmetGraphic { get; init; }
    public Color Helmet { get; init; } = Jacket;
    public Color HelmetTrim { get; init; } = Trim;
    public Color Skin { get; init; } = Color.Hex(0xD9A07A);
}
