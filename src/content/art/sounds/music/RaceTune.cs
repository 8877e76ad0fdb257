/*
 * Renders a 36-bar loop into a signal it is given, which should be Seconds long. Play lays down
 * the lead, echoes what the signal holds so far, adds guitar, bass and drums dry, and drives the
 * mix. One Arrangement goes through all the helpers, so a note or drum that comes back is
 * synthesised only once. The strings carry no position: each is placed by its section's first bar
 * and must be as long as that section.
 */
using static IronSaddle.Content.Band;

namespace IronSaddle.Content;

/// <summary>Driving rock in E minor: a riff, a chorus, the riff answered, a breakdown and a solo.</summary>
static class RaceTune
{
    const float Tempo = 150f;
    const int Bars = 36;

    // The bar at which each section starts.
    const int Verse = 0;
    const int Chorus = 8;
    const int SecondVerse = 16;
    const int Breakdown = 24;
    const int Solo = 28;

    /// <summary>
    /// An eighth lasts 0.2 seconds here, under the 0.25 below which PowerChord damps its strings.
    /// So a lone E2 comes out muted, while a note held by one "-" lasts 0.4 seconds and rings open:
    /// the holds set the accents as well as the lengths.
    /// </summary>
    const string Riff = """
        E2 E2 E3 -  E2 E2 D3 -  | E2 E2 B2 A2 - G2 - E2 | E2 E2 G2 - E2 E2 D3 - | -  B2 -  A2 -  G2 -  D2 |
        E2 E2 E3 -  E2 E2 D3 -  | E2 E2 B2 A2 - G2 - E2 | C3 -  - C3 C3 C3 D3 - | -  D3 D3 D3 B2 -  -  -
        """;

    const string Chords = """
        C3 - - C3 - - C3 - | G2 - - G2 - - G2 - | D3 - - D3 - - D3 - | E2 -  -  -  E2 E2 G2 -  |
        C3 - - C3 - - C3 - | G2 - - G2 - - G2 - | A2 - - A2 - - A2 - | B2 -  -  -  B2 B2 B2 B2
        """;

    const string ChordRoots = """
        C3 C3 C3 C3 C3 C3 C3 B2 | G2 G2 G2 G2 G2 G2 B2 C3 | D3 D3 D3 D3 D3 D3 A2 D3 | E2 E2 E2 E2 E2 E2 G2 B2 |
        C3 C3 C3 C3 C3 C3 C3 B2 | G2 G2 G2 G2 G2 G2 F#2 G2 | A2 A2 A2 A2 A2 A2 G2 A2 | B2 B2 B2 B2 B2 A2 G2 F#2
        """;

    const string Melody = """
        E4 - - G4 - - C5 - | B4 - - - - A4 G4 - | A4 - - F#4 - - D4 - | E4 - - - - - . . |
        E4 - - G4 - - C5 - | D5 - - - - B4 G4 - | A4 - - C5  - - E5 - | D#5 - - - B4 - - -
        """;

    const string Answers = """
        . . . . . . . . | . . . . . . . . | . . . . . . D5 - | - B4 - A4 B4 - - - |
        . . . . . . . . | . . . . . . . . | G4 - - E4 G4 - A4 - | - - - A4 B4 - - -
        """;

    const string BreakdownBass = """
        E2 E2 E3 E2 E2 D3 E2 B2 | E2 E2 E3 E2 G2 E2 A2 A#2 | A2 A2 A3 A2 A2 G3 A2 E3 | B2 B2 B2 B2 B2 B2 B2 B2
        """;

    /// <summary>
    /// The first chord holds over the bar line for 8 + 4 = 12 eighths, 2.4 seconds, and the rests
    /// then leave half a bar to bass and drums.
    /// </summary>
    const string BreakdownGuitar = """
        E2 - - - - - - - | - - - - . . . . | A2 - - - - - - - | B2 B2 B2 B2 B2 B2 B2 B2
        """;

    const string SoloLine = """
        E5 - D5 E5 G5 - E5 D5 | B4 - D5 B4 A4 G4 A4 B4 | A4 - D5 - F#5 - E5 D5 | E5 - - - - B4 D5 E5 |
        G5 - - E5 G5 - A5 G5 | D5 - B4 D5 G5 - F#5 G5 | E5 - C5 A4 C5 E5 A5 - | F#5 - - - - - - -
        """;

    public static float Seconds => Arrangement.SecondsOf(Bars, Tempo);

    public static Signal Play(Signal loop)
    {
        var piece = new Arrangement(loop, Tempo);
        PlayLead(piece);
        // Only the lead is written so far, so only the lead echoes.
        loop.Echoing(Arrangement.SecondsOf(bars: 1, Tempo) * 3f / 16f, 0.3f, repeats: 2);
        PlayRhythm(piece);
        PlayDrums(piece);
        // The mix is scaled to a peak of 1.3, which the drive bends to 1.3 / sqrt(1 + 1.69) =
        // 0.79. A part that raises the peak therefore turns all the others down.
        return loop.Driven(1.3f);
    }

    static void PlayLead(Arrangement piece) =>
        piece
            .Play(Chorus, Lead, 0.42f, Melody)
            .Play(SecondVerse, Lead, 0.36f, Answers)
            .Play(Solo, Lead, 0.4f, SoloLine);

    static void PlayRhythm(Arrangement piece)
    {
        (int Bar, string Guitar, string Bass)[] sections =
        [
            (Verse, Riff, Riff),
            (Chorus, Chords, ChordRoots),
            (SecondVerse, Riff, Riff),
            (Breakdown, BreakdownGuitar, BreakdownBass),
            (Solo, Chords, ChordRoots),
        ];
        // Both can read the same riff because Bass halves the pitch: an E2 of 82 Hz sounds at 41
        // Hz under the guitar.
        foreach (var (bar, guitar, bass) in sections)
            piece.Play(bar, PowerChord, 0.66f, guitar).Play(bar, Bass, 0.34f, bass);
    }

    static void PlayDrums(Arrangement piece)
    {
        // Groove fills eight bars, so it suits these sections but not the four-bar breakdown,
        // which has its own beats below.
        foreach (var bar in new[] { Verse, SecondVerse })
            Groove(piece, bar, kicks: "X.....X.X.......", HiHat);
        foreach (var bar in new[] { Chorus, Solo })
            Groove(piece, bar, kicks: "X.x...X.X.x...x.", Ride);
        // The toms stop after three bars to clear the fourth for a snare roll, which doubles its
        // pace halfway and then rises from light hits at 0.7 * 0.55 = 0.385 to full ones.
        piece
            .Beat(Breakdown, Crash, 0.36f, "X")
            .Beat(Breakdown, Kick, 0.7f, "X...X...X...X...", times: 4)
            .Beat(Breakdown, Tom, 0.5f, "..x...xx..x.X.x.", times: 3)
            .Beat(Breakdown + 3, Snare, 0.7f, "x.x.x.x.xxxxXXXX");
    }

    /// <summary>Seven bars of backbeat and one of fill.</summary>
    static void Groove(Arrangement piece, int bar, string kicks, Func<Signal> cymbal) =>
        piece
            .Beat(bar, Crash, 0.36f, "X...............|................|................|................", times: 2)
            .Beat(bar, Kick, 0.7f, kicks, times: 8)
            .Beat(bar, cymbal, 0.2f, "X.x.X.x.X.x.X.x.", times: 7)
            .Beat(bar, Snare, 0.8f, "....X.......X...", times: 7)
            .Beat(bar + 7, Snare, 0.75f, "....X...XxXx....")
            .Beat(bar + 7, Tom, 0.65f, "............XxXx");
}
