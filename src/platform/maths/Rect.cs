namespace IronSaddle.Platform;

/// <summary>A screen rectangle; y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0f, 0f, 1f, 1f);

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2f, Y + Height / 2f);

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>Whether the two share some area; touching edges share none.</summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>The smallest rectangle that holds every one of these points.</summary>
    public static Rect Bounding(ReadOnlySpan<Vector2> points)
    {
        var (least, most) = (points[0], points[0]);
        foreach (var point in points)
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        return new(least.X, least.Y, most.X - least.X, most.Y - least.Y);
    }

    public Rect Inset(float margin) => new(X + margin, Y + margin, Width - 2f * margin, Height - 2f * margin);
}
