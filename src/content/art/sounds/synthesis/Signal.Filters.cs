namespace IronSaddle.Content;

// One state-variable filter, which stays stable while its frequency sweeps, in its three forms.
sealed partial class Signal
{
    const float NoResonance = 0.707f;
    const int SamplesPerTuning = 16;

    // A loop's filter first hears this much of the end, so that it enters the start in the state it will leave in.
    const float RunUpSeconds = 0.3f;

    // Keeps a filter that hears silence from decaying into denormal numbers, which are very slow.
    const float Floor = 1e-15f;

    public Signal LowPass(Curve hertz, float resonance = NoResonance) => Filter(hertz, resonance, low: 1f);

    public Signal HighPass(Curve hertz) => Filter(hertz, NoResonance, high: 1f);

    public Signal BandPass(Curve hertz, float resonance = 1f) => Filter(hertz, resonance, band: 1f / resonance);

    /// <summary>Keeps only what rings in some cavities, such as an exhaust pipe's or a throat's.</summary>
    public Signal Through(params (Curve Hertz, float Resonance, float Level)[] cavities)
    {
        var heard = Blank();
        foreach (var (hertz, resonance, level) in cavities)
            heard.Add(Copy().BandPass(hertz, resonance), level);
        return heard;
    }

    Signal Filter(Curve hertz, float resonance, float low = 0f, float band = 0f, float high = 0f)
    {
        var runUp = Loops ? Math.Min(IndexAt(RunUpSeconds), Samples.Length) : 0;
        var damping = 1f / resonance;
        float bandState = 0f,
            lowState = 0f,
            tuning = 0f,
            scale = 0f;
        for (var step = -runUp; step < Samples.Length; step++)
        {
            var i = step < 0 ? step + Samples.Length : step;
            if ((step + runUp) % SamplesPerTuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * hertz.At(TimeAt(i)) / Rate);
                scale = 1f / (1f + tuning * (tuning + damping));
            }
            var highs = (Samples[i] + Floor - (damping + tuning) * bandState - lowState) * scale;
            var mids = tuning * highs + bandState;
            var lows = tuning * mids + lowState;
            (bandState, lowState) = (mids + tuning * highs, lows + tuning * mids);
            if (step >= 0)
                Samples[i] = low * lows + band * mids + high * highs;
        }
        return this;
    }
}
