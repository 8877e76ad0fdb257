namespace IronSaddle.Content;

/// <summary>The raw materials of every sound. Noise is seeded, so a sound is the same at every launch.</summary>
static class Synth
{
    public static Signal Sine(float seconds, Curve hertz) =>
        Oscillator(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Bright and buzzing: the start of voices, horns and basses.</summary>
    public static Signal Saw(float seconds, Curve hertz) => Oscillator(seconds, hertz, SawAt);

    public static Signal Noise(float seconds, int seed = 1) => Noise(new Signal(seconds), seed);

    /// <summary>Noise as long as another signal, and a loop if that is one.</summary>
    public static Signal Noise(Signal like, int seed)
    {
        var (noise, dice) = (like.Blank(), new Dice(seed));
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = dice.Between(-1f, 1f);
        return noise;
    }

    /// <summary>Scattered ticks, most of them faint: gravel, sparks, raindrops.</summary>
    public static Signal Crackle(Signal like, Curve perSecond, int seed)
    {
        var (ticks, dice) = (like.Blank(), new Dice(seed));
        for (var i = 0; i < ticks.Samples.Length; i++)
            if (dice.Chance(perSecond.At(Signal.TimeAt(i)) / Signal.Rate))
                ticks.Samples[i] = MathF.Pow(dice.Between(-1f, 1f), 3f);
        return ticks;
    }

    /// <summary>The weight of a blow or a drum: a low tone that drops as it dies.</summary>
    public static Signal Thump(float fromHertz, float toHertz, float decay) =>
        Sine(5f * decay, Curve.Settling(fromHertz, toHertz, decay / 2.5f)).Decaying(decay);

    /// <summary>The edge of a blow: a short burst of noise round a frequency.</summary>
    public static Signal Burst(Curve hertz, float decay, int seed = 1) =>
        Noise(5f * decay, seed).BandPass(hertz, 0.8f).Decaying(decay);

    /// <summary>Something struck, ringing at these multiples of its pitch; the higher ones are fainter and die sooner.</summary>
    public static Signal Ring(float hertz, float decay, params ReadOnlySpan<float> overtones)
    {
        var ring = new Signal(5f * decay);
        foreach (var overtone in overtones)
        {
            var share = 1f / MathF.Sqrt(overtone);
            ring.Add(Sine(5f * decay * share, hertz * overtone).Decaying(decay * share), share * share);
        }
        return ring;
    }

    /// <summary>A plucked string: a burst of noise that runs round a delay line, growing duller with each lap.</summary>
    public static Signal Pluck(float seconds, float hertz, float brightness, int seed = 1)
    {
        const float RingSeconds = 1.2f;
        var lap = Signal.Rate / hertz - 0.5f;
        var (whole, fraction) = ((int)lap, lap % 1f);
        var kept = MathF.Exp(-1f / (hertz * RingSeconds));
        var pick = Noise(1f / hertz, seed).LowPass(brightness);
        var wire = new Signal(seconds).Add(pick, 0.5f).Add(Saw(1f / hertz, hertz).LowPass(brightness));
        var samples = wire.Samples;
        for (var i = whole; i < samples.Length; i++)
        {
            var (near, middle, far) = (Past(i - whole), Past(i - whole - 1), Past(i - whole - 2));
            samples[i] += kept * float.Lerp(near + middle, middle + far, fraction) / 2f;
        }
        return wire.HighPass(hertz / 2f);

        float Past(int index) => index < 0 ? 0f : samples[index];
    }

    static Signal Oscillator(float seconds, Curve hertz, Func<float, float, float> wave)
    {
        var tone = new Signal(seconds);
        var phase = 0.0;
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            var step = hertz.At(Signal.TimeAt(i)) / Signal.Rate;
            tone.Samples[i] = wave((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return tone;
    }

    // The drop is rounded over a sample on either side, or its overtones would fold back as a whistle.
    static float SawAt(float phase, float step)
    {
        var after = MathF.Max(0f, 1f - phase / step);
        var before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
