namespace IronSaddle.Content;

/// <summary>Makes one note of a pitch and a length.</summary>
delegate Signal Instrument(float hertz, float seconds);

/// <summary>Writes notes and drum beats into a signal, in bars of four beats. A "|" between bars is only for the eye.</summary>
sealed class Arrangement(Signal signal, float beatsPerMinute)
{
    // A tune has few different notes and drums, so each is synthesised once.
    readonly Dictionary<(Instrument, string, int), Signal> played = [];
    readonly Dictionary<Func<Signal>, Signal> drums = [];
    readonly float barSeconds = SecondsOf(bars: 1, beatsPerMinute);

    public Signal Signal => signal;

    public static float SecondsOf(int bars, float beatsPerMinute) => bars * 4 * 60f / beatsPerMinute;

    /// <param name="eighths">Eight to a bar: a note's name, "-" to hold it, or "." to rest.</param>
    public Arrangement Play(int bar, Instrument instrument, float level, string eighths)
    {
        var steps = eighths.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var stepSeconds = barSeconds / 8f;
        foreach (var (step, name) in steps.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            if (!played.TryGetValue((instrument, name, length), out var note))
                played[(instrument, name, length)] = note = instrument(Notes.Hertz(name), length * stepSeconds);
            signal.Add(note, level, bar * barSeconds + step * stepSeconds);
        }
        return this;
    }

    /// <param name="sixteenths">Sixteen to a bar: "X" for a full hit, "x" for a light one, "." for none.</param>
    public Arrangement Beat(int bar, Func<Signal> makeDrum, float level, string sixteenths, int times = 1)
    {
        const float LightHit = 0.55f;
        if (!drums.TryGetValue(makeDrum, out var drum))
            drums[makeDrum] = drum = makeDrum();
        var steps = string.Concat(Enumerable.Repeat(sixteenths.Replace("|", ""), times));
        foreach (var (step, hit) in steps.Index().Where(entry => entry.Item != '.'))
            signal.Add(drum, hit == 'X' ? level : level * LightHit, (bar + step / 16f) * barSeconds);
        return this;
    }
}
