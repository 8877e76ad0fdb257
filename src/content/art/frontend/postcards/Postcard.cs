using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>A picture being painted, in which a straight road runs to the middle of the horizon.</summary>
readonly record struct Postcard(SKCanvas Canvas)
{
    public const float Width = 400f;
    public const float Height = 225f;
    public const float Horizon = 122f;

    const float HalfRoad = 170f;

    /// <param name="lane">-1 is the road's left edge, 1 its right.</param>
    /// <param name="distance">1 is the picture's bottom edge.</param>
    public static Vector2 At(float lane, float distance) =>
        new(Width / 2f + lane * HalfRoad / distance, Horizon + (Height - Horizon) / distance);

    /// <summary>A band of ground between two lanes and two distances.</summary>
    public static Figure Band(float left, float right, float near, float far) =>
        Figure.Polygon([At(left, near), At(right, near), At(right, far), At(left, far)]);

    /// <summary>Paints a figure whose foot is its origin, smaller the farther away it stands.</summary>
    /// <param name="lean">Degrees clockwise.</param>
    /// <param name="height">Above the road, in the figure's own units.</param>
    public void Stand(Action<SKCanvas> figure, float lane, float distance, float lean = 0f, float height = 0f)
    {
        var foot = At(lane, distance);
        Canvas.Save();
        Canvas.Translate(foot.X, foot.Y);
        Canvas.Scale(1f / distance);
        if (height == 0f)
            Canvas.Fill(Figure.Oval(0f, 0f, 30f, 5f), Color.Black.Fade(0.3f));
        Canvas.Translate(0f, -height);
        Canvas.RotateDegrees(lean);
        figure(Canvas);
        Canvas.Restore();
    }
}
