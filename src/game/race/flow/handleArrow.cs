namespace IronSaddle.Game;

/// <summary>The race-start gate.</summary>
public static class handleArrow
{
    /// <summary>Opened by the first race of the process, and never closed.</summary>
    public static ref bool start => ref Lasting.Now.start;
}
