namespace IronSaddle.Platform;

/// <summary>The screen as the game sees it, whatever the window's size: origin top left, y downward.</summary>
public static class Screen
{
    public const float Width = 1280f;
    public const float Height = 720f;

    public static readonly Rect Area = new(0f, 0f, Width, Height);
    public static readonly Vector2 Centre = Area.Centre;
}
