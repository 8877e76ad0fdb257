namespace IronSaddle.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen in this frame: a real one, the mouse, or a key held on its button.</summary>
/// <param name="Position">In screen units, y downward.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public const int MouseId = 0;

    public bool IsDown => Phase < TouchPhase.Ended;
    public bool IsKey => Id < 0;

    internal static int IdOf(Key key) => -1 - (int)key;
}
