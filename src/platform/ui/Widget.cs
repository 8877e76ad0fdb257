namespace IronSaddle.Platform;

/// <summary>The root of a tree of widgets. Under it, x and y are screen units, and later siblings lie on top.</summary>
public sealed class UiLayer(int depth = 0) : Behaviour
{
    /// <summary>Layers of greater depth lie on top.</summary>
    public int Depth { get; } = depth;
}

/// <summary>Tints or fades the widgets on its object and under it.</summary>
public sealed class UiGroup : Behaviour
{
    public Color Tint { get; set; } = Color.White;
}

/// <summary>A rectangle of the retained UI, centred on its object, which may move, turn and scale it.</summary>
public abstract class Widget(Vector2 size) : Behaviour
{
    public Vector2 Size { get; set; } = size;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Stops the pointer from reaching whatever lies below.</summary>
    public bool BlocksPointer { get; set; }

    protected Rect Area => Rect.Around(Vector2.Zero, Size);

    protected Matrix3x2 Transform
    {
        get
        {
            ref readonly var m = ref Object.Matrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The upright rectangle on the screen that the widget covers, however it is moved, turned or scaled.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var transform = Transform;
            var area = Area;
            var corners = (Vector2[])
                [
                    new(area.X, area.Y),
                    new(area.X + area.Width, area.Y),
                    new(area.X, area.Y + area.Height),
                    new(area.X + area.Width, area.Y + area.Height),
                ];
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
            {
                var onScreen = Vector2.Transform(corner, transform);
                (least, most) = (Vector2.Min(least, onScreen), Vector2.Max(most, onScreen));
            }
            return new(least.X, least.Y, most.X - least.X, most.Y - least.Y);
        }
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform, out var inverse) && Area.Contains(Vector2.Transform(screenPoint, inverse));

    protected internal virtual void Draw(DrawList list, Color groupTint) { }
}
