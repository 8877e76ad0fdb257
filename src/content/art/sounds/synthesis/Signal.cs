namespace IronSaddle.Content;

/// <summary>Samples being worked on. Each operation changes them in place and returns the signal, for chaining.</summary>
sealed partial class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public Signal(float seconds)
        : this(new float[IndexAt(seconds)]) { }

    public float[] Samples => samples;
    public float Seconds => TimeAt(samples.Length);

    /// <summary>The end joins the start: what is added past it wraps round, and filters run on across the seam.</summary>
    public bool Loops { get; init; }

    public static int IndexAt(float seconds) => (int)(seconds * Rate);

    public static float TimeAt(int index) => index / (float)Rate;

    /// <summary>Silence of the same length and kind.</summary>
    public Signal Blank() => new(new float[samples.Length]) { Loops = Loops };

    public Signal Copy() => new([.. samples]) { Loops = Loops };

    /// <summary>Mixes a layer in, scaled so that its peak is <paramref name="level"/>.</summary>
    public Signal Add(Signal layer, float level = 1f, float at = 0f) => Mix(layer, level / layer.Peak(), at);

    /// <summary>Multiplies by a changing level.</summary>
    public Signal Shaped(Curve level)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= level.At(TimeAt(i));
        return this;
    }

    /// <summary>Dies away like something struck, to about a third after <paramref name="seconds"/>.</summary>
    public Signal Decaying(float seconds) => Shaped(Curve.Settling(1f, 0f, seconds)).Faded(0.0005f, Seconds / 5f);

    /// <summary>Rises from silence to full level at a time, and falls back to silence at the end.</summary>
    public Signal Swelling(float peakAt) => Faded(peakAt, Seconds - peakAt);

    public Signal Faded(float inSeconds, float outSeconds)
    {
        var (rising, falling) = (IndexAt(inSeconds), IndexAt(outSeconds));
        for (var i = 0; i < Math.Min(rising, samples.Length); i++)
            samples[i] *= Maths.Smooth(i / (float)rising);
        for (var i = 0; i < Math.Min(falling, samples.Length); i++)
            samples[^(i + 1)] *= Maths.Smooth(i / (float)falling);
        return this;
    }

    /// <summary>Overdrive: 1 barely thickens the sound, 20 is a rock guitar.</summary>
    public Signal Driven(float amount)
    {
        AtPeak(amount);
        foreach (ref var sample in samples.AsSpan())
            sample /= MathF.Sqrt(1f + sample * sample);
        return this;
    }

    /// <summary>Adds repeats, each <paramref name="level"/> times as loud as the last, and duller.</summary>
    public Signal Echoing(float seconds, float level, int repeats = 3)
    {
        var echo = Copy().LowPass(2500f);
        for (var repeat = 1; repeat <= repeats; repeat++)
            Mix(echo, MathF.Pow(level, repeat), seconds * repeat);
        return this;
    }

    public Signal AtPeak(float level)
    {
        var gain = level / Peak();
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return this;
    }

    Signal Mix(Signal layer, float gain, float at)
    {
        var index = IndexAt(at);
        foreach (var sample in layer.Samples)
        {
            if (index >= samples.Length && !Loops)
                break;
            if (index >= samples.Length)
                index %= samples.Length;
            samples[index++] += sample * gain;
        }
        return this;
    }

    /// <summary>Never zero, so that silence can be scaled too.</summary>
    float Peak()
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
            if (MathF.Abs(sample) > peak)
                peak = MathF.Abs(sample);
        return peak;
    }
}
