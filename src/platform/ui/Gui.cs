namespace IronSaddle.Platform;

/// <summary>The immediate-mode GUI, drawn under the retained one. It records commands, so it works without a window.</summary>
public sealed class Gui(Engine engine)
{
    /// <summary>Multiplies whatever is drawn next.</summary>
    public Color Color { get; set; } = Color.White;

    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>What the last frame drew.</summary>
    public DrawList Drawn { get; } = new();

    /// <summary>Turns whatever is drawn next clockwise about a screen point, on top of the present matrix.</summary>
    public void RotateAround(float degrees, Vector2 pivot) =>
        Matrix *= Matrix3x2.CreateRotation(degrees * Maths.ToRadians, pivot);

    public void Picture(Rect area, Texture texture, Texture? mask = null, bool mirrored = false) =>
        Drawn.Add(
            new(area, Matrix, Color)
            {
                Texture = texture,
                Mask = mask,
                IsMirrored = mirrored,
            }
        );

    public void Label(Rect area, string text, TextStyle style) =>
        Drawn.Add(new(area, Matrix, Color) { Text = text, Style = style });

    /// <summary>An invisible button: true in the frame in which a finger lands on it, unless a panel covers it.</summary>
    public bool Button(Rect area)
    {
        foreach (var touch in engine.Input.Touches)
            if (touch.Phase == TouchPhase.Began && area.Contains(touch.Position) && !engine.Ui.Covers(touch.Position))
                return true;
        return false;
    }

    internal void Clear() => Drawn.Clear();

    internal Gui ResetState()
    {
        (Color, Matrix) = (Color.White, Matrix3x2.Identity);
        return this;
    }
}
