namespace IronSaddle.Platform;

/// <summary>While this is live, its keys act as a finger on its object, so every gate of that button applies.</summary>
public sealed class Hotkey(params Key[] keys) : Behaviour
{
    internal bool Answers(Key key) => keys.Contains(key);
}
