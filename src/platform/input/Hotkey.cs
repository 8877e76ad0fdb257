namespace IronSaddle.Platform;

/// <summary>While this is live, its keys act as a finger on its object, so every gate of that button applies.</summary>
public sealed class Hotkey(params Key[] keys) : Behaviour
{
    /// <summary>
    /// Where its finger lands, for a button that takes presses in an area of its own rather than where it is drawn,
    /// which may still be on its way in.
    /// </summary>
    public Func<Vector2>? Aim { get; init; }

    internal bool Answers(Key key) => keys.Contains(key);

    internal Vector2 Point => Aim?.Invoke() ?? Object.Position.AsVector2();
}
