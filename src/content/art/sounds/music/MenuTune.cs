/*
 * Renders a 24-bar tune into a signal it is given, which should be Seconds long. Play writes the
 * guitars first, echoes what the signal holds by then, adds bass and drums dry, and returns the
 * same signal. Each section is eight bars and each tune string fills exactly one, so chords, bass
 * and melody stay in step by their starting bar alone.
 */
using static IronSaddle.Content.Band;

namespace IronSaddle.Content;

/// <summary>An easy desert-road tune in E minor: picked chords alone, then under a twanging guitar, then a bridge.</summary>
static class MenuTune
{
    const float Tempo = 96f;
    /// <summary>
    /// 24 bars of four beats at 96 a minute last 24 * 4 * 60 / 96 = 60 seconds. The sections must
    /// add up to this count, or the loop ends in a gap or its last section runs over the seam.
    /// </summary>
    const int Bars = 24;

    // The bar at which each section starts.
    const int Opening = 0;
    const int Theme = 8;
    const int Bridge = 16;

    const string Picking = """
        E3 B3 E4 G4 B3 E4 F#4 B3 | E3 B3 E4 G4 B3 E4 D4 B3 | G3 B3 D4 G4 B3 D4 A4 D4 | A2 E3 A3 C#4 E3 A3 E4 A3 |
        C3 G3 C4 E4 G3 C4 G4 C4  | D3 A3 D4 F#4 A3 D4 E4 A3 | E3 B3 E4 G4 B3 E4 F#4 B3 | B2 F#3 B3 D#4 F#3 A3 D#4 B3
        """;

    const string Walk = """
        E2 - - E2 B2 - D3 - | E3 - - E2 E2 - F#2 - | G2 - - G2 D3 - G2 - | A2 - - A2 E3 - B2 - |
        C3 - - C3 G2 - C3 - | D3 - - D3 A2 - D3 -  | E2 - - E2 B2 - G2 - | B2 - - B2 A2 - F#2 -
        """;

    /// <summary>
    /// A hold carries over the bar line, because the "|" is dropped when the string is split: the
    /// G4 that ends the first bar lasts 1 + 4 = 5 eighths.
    /// </summary>
    const string Melody = """
        B3 - - - E4 - F#4 G4 | - - - - F#4 E4 D4 - | B3 - - - D4 - G4 - | E4 - - - - - . . |
        G4 - - - E4 - G4 A4  | - - - - F#4 - D4 -  | E4 - - - - - G4 - | F#4 - - - D#4 - - -
        """;

    const string BridgePicking = """
        A2 E3 A3 C4 E3 A3 E4 A3 | C3 G3 C4 E4 G3 C4 G4 C4 | G3 B3 D4 G4 B3 D4 G4 D4 | D3 A3 D4 F#4 A3 D4 E4 A3 |
        A2 E3 A3 C4 E3 A3 E4 A3 | C3 G3 C4 E4 G3 C4 G4 C4 | B2 F#3 B3 E4 F#3 B3 E4 B3 | B2 F#3 A3 D#4 F#4 - - -
        """;

    const string BridgeWalk = """
        A2 - - A2 E3 - B2 - | C3 - - C3 G2 - A2 - | G2 - - G2 B2 - C3 - | D3 - - D3 C3 - B2 - |
        A2 - - A2 E3 - B2 - | C3 - - C3 G2 - C3 - | B2 - - B2 F#2 - B2 - | B2 - - - - - F#2 -
        """;

    const string BridgeMelody = """
        A4 - - - C5 - B4 A4 | G4 - - - E4 - - - | B4 - - - D5 - B4 G4 | A4 - - - - - . . |
        C5 - - - B4 - A4 -  | G4 - - - E4 - G4 - | F#4 - - - - - E4 - | D#4 - - - B3 - - -
        """;

    public static float Seconds => Arrangement.SecondsOf(Bars, Tempo);

    public static Signal Play(Signal loop)
    {
        var piece = new Arrangement(loop, Tempo);
        PlayGuitars(piece);
        // Only the guitars are written so far, so only they echo.
        loop.Echoing(Arrangement.SecondsOf(bars: 1, Tempo) * 3f / 16f, 0.28f, repeats: 2);
        PlayRhythm(piece);
        // Comes last because it scales the whole mix to a set peak before bending it, so the
        // levels of the parts only balance them against each other.
        return loop.Driven(1f);
    }

    static void PlayGuitars(Arrangement piece) =>
        piece
            .Play(Opening, Picked, 0.42f, Picking)
            .Play(Theme, Picked, 0.3f, Picking)
            .Play(Theme, Twang, 0.62f, Melody)
            .Play(Bridge, Picked, 0.3f, BridgePicking)
            .Play(Bridge, Twang, 0.58f, BridgeMelody);

    /// <summary>
    /// Opening is bar 0, so Bridge and Theme can serve as counts too: the hi-hat plays 16 bars and
    /// the rim 8, each up to that section's start. The snare's pattern is two bars long, so 8 times
    /// covers the 16 bars from Theme to the end.
    /// </summary>
    static void PlayRhythm(Arrangement piece) =>
        piece
            .Play(Opening, Bass, 0.34f, Walk)
            .Play(Theme, Bass, 0.36f, Walk)
            .Play(Bridge, Bass, 0.36f, BridgeWalk)
            .Beat(Opening, Kick, 0.6f, "X.....x.X.......", times: Bars)
            .Beat(Opening, HiHat, 0.1f, "X.x.X.x.X.x.X.xx", times: Bridge)
            .Beat(Opening, Rim, 0.3f, "....X.......X...", times: Theme)
            .Beat(Theme, Snare, 0.36f, "....X.......X...|....X.......X..x", times: 8)
            .Beat(Bridge, Ride, 0.09f, "X.x.X.x.X.x.X.x.", times: 8)
            .Beat(Theme, Crash, 0.14f, "X")
            .Beat(Bridge, Crash, 0.14f, "X")
            .Beat(Bars - 1, Tom, 0.36f, "..........x.X.xx");
}
