namespace IronSaddle.Platform;

/// <summary>
/// Mono samples at <see cref="Mixer.SampleRate"/>, synthesised when they are first heard. They are kept as 16-bit
/// steps of the sound's own peak, which halves what every sound holds for the whole game and is finer than any
/// speaker can tell. A long sound's steps are packed further, without losing any, and unpacked as it plays.
/// </summary>
public sealed class Sound
{
    const float FullScale = short.MaxValue;

    // Shorter sounds stay plain, so that the many one-shots cost their voices nothing to unpack.
    const float PackedSeconds = 4f;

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

    /// <summary>The stored steps, for a voice to read through.</summary>
    internal Pcm Stored => pcm.Value;

    /// <summary>The samples as the mixer hears them, in a buffer of their own.</summary>
    public float[] Decode()
    {
        var (plain, packed, step) = pcm.Value;
        var steps = packed?.Unpacked() ?? plain!;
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

    /// <summary>The steps, either plain or packed; each is worth <see cref="Step"/>.</summary>
    internal sealed record Pcm(short[]? Plain, PackedSteps? Packed, float Step)
    {
        public int Count => Packed?.Length ?? Plain!.Length;

        /// <summary>One stored step, as a voice that keeps its place in <paramref name="reader"/> reads it.</summary>
        public short At(int index, ref PackedSteps.Reader reader) =>
            Packed is null ? Plain![index] : Packed.At(index, ref reader);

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
            return count < PackedSeconds * Mixer.SampleRate
                ? new(steps, null, step)
                : new(null, PackedSteps.Of(steps), step);
        }
    }
}
