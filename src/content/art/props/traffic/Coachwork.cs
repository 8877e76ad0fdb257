namespace IronSaddle.Content;

public enum CarKind
{
    Saloon,
    Hatchback,
    Pickup,
    Van,
    Taxi,
    Lorry,
    Bus,
}

/// <summary>The proportions of a kind of vehicle. It faces +z; heights are above the road.</summary>
sealed record Coachwork
{
    public float Length { get; init; } = 1.4f;
    public float Width { get; init; } = 0.58f;
    public float WheelRadius { get; init; } = 0.1f;

    /// <summary>The height where the windows begin.</summary>
    public float Waist { get; init; } = 0.275f;

    public float Roof { get; init; } = 0.45f;

    /// <summary>As a share of the full width.</summary>
    public float RoofWidth { get; init; } = 0.77f;

    /// <summary>The z of the cabin's rear and front, at the waist.</summary>
    public required (float Rear, float Front) Cabin { get; init; }

    /// <summary>How far the rear window and the windscreen lean in.</summary>
    public required (float Rear, float Front) Rake { get; init; }

    /// <summary>How far the boot and the bonnet drop toward their ends.</summary>
    public (float Rear, float Front) Droop { get; init; } = (0.015f, 0.05f);

    public int SideWindows { get; init; } = 2;

    /// <summary>The share of the cabin's side, from its rear, that has no windows.</summary>
    public float BlindSide { get; init; } = 0.08f;

    /// <summary>The height of all that it carries, where that is above the roof.</summary>
    public float LoadHeight { get; init; }

    public Vector3 Size => new(Width, MathF.Max(Roof, LoadHeight), Length);

    /// <summary>The lamps of the right side; those of the left mirror them.</summary>
    public Vector3 TailLight => new(Width * 0.33f, Waist - Droop.Rear - 0.05f, -Length / 2f);

    public Vector3 Headlight => new(Width * 0.31f, Waist - Droop.Front - 0.042f, Length / 2f);

    public Vector3 Hub(bool isFront) => new(Width / 2f - 0.03f, WheelRadius, Length * (isFront ? 0.31f : -0.29f));

    public static Coachwork Of(CarKind kind) => Kinds[kind];

    static readonly Dictionary<CarKind, Coachwork> Kinds = new()
    {
        [CarKind.Saloon] = new() { Cabin = (-0.47f, 0.32f), Rake = (0.17f, 0.21f) },
        [CarKind.Hatchback] = new()
        {
            Length = 1.2f,
            Width = 0.56f,
            Roof = 0.46f,
            Cabin = (-0.57f, 0.28f),
            Rake = (0.13f, 0.22f),
            Droop = (0f, 0.055f),
        },
        [CarKind.Pickup] = new()
        {
            Width = 0.6f,
            WheelRadius = 0.115f,
            Waist = 0.31f,
            Roof = 0.5f,
            Cabin = (-0.12f, 0.36f),
            Rake = (0.03f, 0.14f),
            Droop = (0f, 0.025f),
            SideWindows = 1,
        },
        [CarKind.Van] = new()
        {
            Width = 0.6f,
            Waist = 0.32f,
            Roof = 0.59f,
            Cabin = (-0.685f, 0.48f),
            Rake = (0.02f, 0.18f),
            Droop = (0f, 0.07f),
            SideWindows = 1,
            BlindSide = 0.7f,
        },
        [CarKind.Taxi] = new()
        {
            Cabin = (-0.66f, 0.32f),
            Rake = (0.09f, 0.2f),
            Droop = (0f, 0.045f),
            SideWindows = 3,
        },
        [CarKind.Lorry] = new()
        {
            Length = 1.8f,
            Width = 0.66f,
            WheelRadius = 0.125f,
            Waist = 0.37f,
            Roof = 0.63f,
            RoofWidth = 0.88f,
            LoadHeight = 0.84f,
            Cabin = (0.4f, 0.86f),
            Rake = (0f, 0.09f),
            Droop = (0f, 0.02f),
            SideWindows = 1,
        },
        [CarKind.Bus] = new()
        {
            Length = 2.2f,
            Width = 0.68f,
            WheelRadius = 0.125f,
            Waist = 0.42f,
            Roof = 0.76f,
            RoofWidth = 0.88f,
            Cabin = (-1.085f, 1.085f),
            Rake = (0.03f, 0.07f),
            Droop = (0f, 0f),
            SideWindows = 7,
            BlindSide = 0.02f,
        },
    };
}
