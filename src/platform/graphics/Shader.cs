namespace IronSaddle.Platform;

/// <summary>A special way to draw, which the renderer knows by its name.</summary>
public sealed record Shader(string Name)
{
    /// <summary>Streaks a picture outward.</summary>
    public static readonly Shader ScreenBlur = new("Hidden/Screen Blur");

    /// <summary>Draws how fast a model moves over the screen, from "_mv", "_mvPrev", "_mvInvTrans" and "_mvpPrev".</summary>
    public static readonly Shader MotionVectors = new("Hidden/Motion Vectors");

    /// <summary>Smears a picture along the motion vectors in the texture "_Velocity".</summary>
    public static readonly Shader MotionBlur = new("Hidden/Motion Blur");
}
