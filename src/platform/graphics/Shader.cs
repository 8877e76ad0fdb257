namespace IronSaddle.Platform;

/// <summary>A special way to draw, which the renderer knows by its name.</summary>
public sealed record Shader(string Name)
{
    public static readonly Shader ScreenBlur = new("Hidden/Screen Blur");
}
