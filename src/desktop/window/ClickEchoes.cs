namespace IronSaddle.Desktop;

/// <summary>
/// Under a window manager on X, which watches the clicks to move the focus, a click whose button comes straight back
/// up, as a touchpad's tap or a click made by a program, can reach the game twice: the second press follows the first
/// release within a fraction of a millisecond, at the same point. Told twice, a switch would turn on and straight off
/// again. A press so soon after a release is that copy, and it is dropped with its release; no hand lets go and presses
/// again within a hundredth of a second.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>In the nanoseconds of the window's event times.</summary>
    const ulong Closest = 10_000_000;

    (ulong Time, Vector2 Place)? lastRelease;
    bool isEchoing;

    /// <summary>Whether this press or release of the button only repeats the click before it.</summary>
    public bool IsEcho(bool isDown, ulong time, Vector2 place)
    {
        if (isDown)
            return isEchoing = lastRelease is var (released, at) && time - released < Closest && at == place;
        var wasEcho = isEchoing;
        (isEchoing, lastRelease) = (false, (time, place));
        return wasEcho;
    }
}
