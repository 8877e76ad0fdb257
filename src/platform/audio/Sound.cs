namespace IronSaddle.Platform;

/// <summary>
/// Mono samples at <see cref="Mixer.SampleRate"/>, synthesised when they are first heard. They are kept as 16-bit
/// steps of the sound's own peak, which halves what every sound holds for the whole game and is finer than any
/// speaker can tell.
/// </summary>
public sealed class Sound
{
    const float FullScale = short.MaxValue;

    readonly Lazy<Pcm> pcm;
    bool isRequested;

    /// <param name="synthesise">Fills silence of the sound's length.</param>
    public Sound(string name, float seconds, Action<float[]> synthesise)
        : this(
            name,
            seconds,
            () =>
            {
                var buffer = new float[(int)(seconds * Mixer.SampleRate)];
                synthesise(buffer);
                return buffer;
            }
        ) { }

    /// <param name="make">Returns the sound's samples, of its length; they are not kept.</param>
    public Sound(string name, float seconds, Func<float[]> make)
    {
        Name = name;
        Length = seconds;
        var count = (int)(seconds * Mixer.SampleRate);
        pcm = new(() => Pcm.Of(make(), count));
    }

    public string Name { get; }
    public float Length { get; }

    /// <summary>The stored steps; each is worth <see cref="Step"/>.</summary>
    public short[] Steps => pcm.Value.Steps;

    /// <summary>What one step of <see cref="Steps"/> is worth.</summary>
    public float Step => pcm.Value.Step;

    /// <summary>The samples as the mixer hears them, in a buffer of their own.</summary>
    public float[] Decode()
    {
        var (steps, step) = pcm.Value;
        var samples = new float[steps.Length];
        for (var i = 0; i < steps.Length; i++)
            samples[i] = steps[i] * step;
        return samples;
    }

    /// <summary>Starts synthesising in the background, so that no thread that keeps time waits; true once done.</summary>
    public bool Prepare()
    {
        if (!pcm.IsValueCreated && !Interlocked.Exchange(ref isRequested, true))
            Task.Run(() => pcm.Value);
        return pcm.IsValueCreated;
    }

    /// <summary>Synthesises now, on this thread, if it has not been done yet.</summary>
    public void Make() => _ = pcm.Value;

    public override string ToString() => Name;

    readonly record struct Pcm(short[] Steps, float Step)
    {
        public static Pcm Of(float[] samples, int count)
        {
            var made = samples.AsSpan(0, Math.Min(count, samples.Length));
            var peak = 0f;
            foreach (var sample in made)
                peak = MathF.Max(peak, MathF.Abs(sample));
            var step = peak > 0f ? peak / FullScale : 1f;
            var steps = new short[count];
            for (var i = 0; i < made.Length; i++)
                steps[i] = (short)MathF.Round(made[i] / step);
            return new(steps, step);
        }
    }
}
