/*
 * Feeds timed mouse button events to a ClickEchoes filter and checks which of them it takes for
 * echoes of a click already told. The cases vary the gap, the place and how long the button was
 * held.
 */
using IronSaddle.Desktop;

namespace IronSaddle.Tests;

public sealed class ClickEchoTests
{
    /// <summary>
    /// Event times are in nanoseconds, of which a millisecond has a million.
    /// </summary>
    const ulong Millisecond = 1_000_000;

    /// <summary>Presses and releases of the mouse button, each with its time in tenths of a millisecond and its place.</summary>
    public static TheoryData<string, (bool IsDown, ulong Tenths, int X)[], bool[]> Clicks =>
        new()
        {
            {
                "a quick click told twice",
                [(true, 0, 9), (false, 1, 9), (true, 4, 9), (false, 5, 9)],
                [false, false, true, true]
            },
            {
                "a double click by hand",
                [(true, 0, 9), (false, 800, 9), (true, 1500, 9), (false, 2000, 9)],
                [false, false, false, false]
            },
            { "a click held a while", [(true, 0, 9), (false, 500, 9)], [false, false] },
            {
                "a press elsewhere at once",
                [(true, 0, 9), (false, 1, 9), (true, 4, 30), (false, 5, 30)],
                [false, false, false, false]
            },
            {
                "three quick clicks a while apart",
                [(true, 0, 9), (false, 1, 9), (true, 3000, 9), (false, 3001, 9), (true, 3003, 9), (false, 3004, 9)],
                [false, false, false, false, true, true]
            },
        };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void AQuickClickToldTwiceIsOneClick(string what, (bool IsDown, ulong Tenths, int X)[] events, bool[] echoes)
    {
        var filter = new ClickEchoes();
        // The filter remembers earlier events, so they must go through one filter in order.
        // Multiplying before dividing keeps whole numbers exact: 4 tenths become 400,000
        // nanoseconds.
        var seen = events.Select(e => filter.IsEcho(e.IsDown, e.Tenths * Millisecond / 10, new(e.X, 5f))).ToArray();
        Assert.True(echoes.SequenceEqual(seen), $"{what}: {string.Join(", ", seen)}");
    }
}
