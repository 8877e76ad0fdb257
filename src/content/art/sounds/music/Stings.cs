/*
 * Renders two short endings into a signal it is given, with the parts of each all starting at bar
 * 0. The closing fades count back from the signal's end, so its length decides how much of the
 * last chord is heard at full level.
 */
using static IronSaddle.Content.Band;

namespace IronSaddle.Content;

/// <summary>The band's comment on how a race ended.</summary>
static class Stings
{
    /// <summary>
    /// An eighth lasts 0.2 seconds. The low-pass curve in Loss depends on it: the last chord starts
    /// at step 4, 0.8 seconds, and lasts 9 eighths, to 2.6.
    /// </summary>
    const float Tempo = 150f;

    /// <summary>Climbs to E major.</summary>
    public static Signal Win(Signal mix) =>
        new Arrangement(mix, Tempo)
            .Play(0, PowerChord, 0.6f, "C3 - D3 - E3 - - - | - - - - - - -")
            .Play(0, Bass, 0.4f, "C3 - D3 - E3 - - - | - - - - - - -")
            .Play(0, Lead, 0.5f, "G4 C5 A4 D5 E5 B4 E5 G#5 | - - - - - - -")
            .Beat(0, Kick, 0.8f, "X...X...X.....X.")
            .Beat(0, Snare, 0.6f, "..xx..XX")
            .Beat(0, Crash, 0.4f, "........X.....X.")
            .Signal.Driven(1.2f)
            .Faded(0f, 1.5f);

    /// <summary>Sinks to the lowest string.</summary>
    public static Signal Loss(Signal mix) =>
        new Arrangement(mix, Tempo)
            .Play(0, PowerChord, 0.6f, "G2 - F2 - E2 - - - | - - - - -")
            .Play(0, Bass, 0.4f, "G2 - F2 - E2 - - - | - - - - -")
            .Play(0, Twang, 0.6f, "B3 - A3 - G3 - E3 - | - - - - -")
            .Beat(0, Tom, 0.7f, "X...X...X")
            .Beat(0, Kick, 0.7f, "........X")
            .Signal.LowPass(Curve.Through((0.8f, 5000f), (2.6f, 300f)))
            .Faded(0f, 1.4f);
}
