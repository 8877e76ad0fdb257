using static IronSaddle.Content.Synth;

namespace IronSaddle.Content;

/// <summary>
/// The instruments of the game's music. Each drum is made afresh for the tune that asks for it, so that none is held
/// once the tunes are made.
/// </summary>
static class Band
{
    const float Fifth = 1.4983f;

    // A rhythm guitar's notes shorter than this are damped with the palm.
    const float PalmMutedSeconds = 0.25f;

    public static Signal Kick() =>
        new Signal(0.3f).Add(Thump(160f, 52f, 0.06f)).Add(Burst(2800f, 0.004f), 0.3f).Driven(1.6f);

    public static Signal Snare() =>
        new Signal(0.4f)
            .Add(Thump(260f, 180f, 0.035f), 0.8f)
            .Add(Burst(3200f, 0.055f))
            .Add(Burst(1400f, 0.08f, seed: 2), 0.35f)
            .Driven(1.8f);

    public static Signal Rim() => Ring(470f, 0.022f, 1f, 2.3f, 3.7f).Add(Burst(2400f, 0.012f), 0.9f);

    public static Signal Tom() => Thump(190f, 110f, 0.09f).Add(Burst(1200f, 0.012f), 0.3f);

    public static Signal HiHat() => Cymbal(7500f, decay: 0.022f);

    public static Signal Ride() => Cymbal(6000f, decay: 0.12f);

    public static Signal Crash() => Cymbal(3800f, decay: 0.45f);

    /// <summary>Root, fifth and octave through an overdriven amplifier.</summary>
    public static Signal PowerChord(float hertz, float seconds)
    {
        var isMuted = seconds < PalmMutedSeconds;
        var strings = new Signal(seconds + 0.02f);
        foreach (var (index, interval) in new[] { 1f, Fifth, 2.004f }.Index())
            strings.Add(Pluck(strings.Seconds, hertz * interval, isMuted ? 900f : 3000f, index), at: index * 0.003f);
        if (isMuted)
            strings.Decaying(0.06f);
        return Speaker(strings.HighPass(320f).Driven(isMuted ? 14f : 24f)).Faded(0.002f, 0.03f);
    }

    /// <summary>A singing solo guitar, which slides up into each note and shakes the long ones.</summary>
    public static Signal Lead(float hertz, float seconds)
    {
        var vibrato = new Curve(time =>
            1f + 0.012f * Maths.Progress(0.2f, 0.5f, time) * MathF.Sin(MathF.Tau * 5.8f * time)
        );
        var pitch = Curve.Settling(0.96f * hertz, hertz, 0.02f) * vibrato;
        var wire = Saw(seconds + 0.03f, pitch).LowPass(Curve.Settling(3500f, 1300f, 0.15f), resonance: 1.5f);
        return Speaker(wire.Driven(3f)).Shaped(Curve.Settling(1f, 0.65f, 0.2f)).Faded(0.004f, 0.05f);
    }

    /// <summary>A clean string, left to ring into the notes that follow.</summary>
    public static Signal Picked(float hertz, float seconds) =>
        Pluck(seconds + 0.7f, hertz, brightness: 2200f).LowPass(3200f).Faded(0.002f, 0.7f);

    /// <summary>A bright string through an amplifier's tremolo: the sound of an empty highway.</summary>
    public static Signal Twang(float hertz, float seconds) =>
        Speaker(Pluck(seconds + 0.15f, hertz, brightness: 4000f).Driven(3f))
            .Shaped(Curve.Wobble(6.4f, 0.25f))
            .Faded(0.002f, 0.18f);

    /// <summary>Sounds an octave below the note given, so that it can read the guitar's line.</summary>
    public static Signal Bass(float hertz, float seconds) =>
        Saw(seconds, hertz / 2f)
            .LowPass(Curve.Settling(1300f, 380f, 0.07f), resonance: 1.1f)
            .Driven(1.8f)
            .Shaped(Curve.Settling(1f, 0.5f, 0.35f))
            .Faded(0.004f, 0.025f);

    static Signal Speaker(Signal amplified) => amplified.HighPass(110f).LowPass(3400f, resonance: 1.1f).LowPass(5000f);

    static Signal Cymbal(float hertz, float decay) =>
        Noise(5f * decay, seed: 4)
            .Through((hertz, 1.5f, 1f), (1.31f * hertz, 12f, 0.5f), (1.73f * hertz, 12f, 0.4f))
            .HighPass(hertz / 2f)
            .Decaying(decay);
}
