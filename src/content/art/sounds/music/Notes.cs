/*
 * Turns note names into equal-tempered frequencies, tuned from A4.
 */
namespace IronSaddle.Content;

/// <summary>Pitches by name, such as "A4" or "F#2".</summary>
static class Notes
{
    const string Semitones = "C D EF G A B";
    const float ConcertA = 440f;

    public static float Hertz(string name)
    {
        // The index counts semitones above C: F#2 gives 5 + 1 = 6, so 440 * 2^(-2 - 3/12) = 92.5
        // Hz.
        var semitone = Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0);
        var octave = name[^1] - '0';
        return ConcertA * MathF.Pow(2f, octave - 4 + (semitone - Semitones.IndexOf('A')) / 12f);
    }

    public static IEnumerable<float> Each(string names) => names.Split(' ').Select(Hertz);
}
