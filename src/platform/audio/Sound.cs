namespace IronSaddle.Platform;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, synthesised when they are first heard.</summary>
public sealed class Sound(string name, float seconds, Action<float[]> synthesise)
{
    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * Mixer.SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    bool isRequested;

    public string Name { get; } = name;
    public float Length { get; } = seconds;
    public float[] Samples => samples.Value;

    /// <summary>Starts synthesising in the background, so that no thread that keeps time waits; true once done.</summary>
    public bool Prepare()
    {
        if (!samples.IsValueCreated && !Interlocked.Exchange(ref isRequested, true))
            Task.Run(() => samples.Value);
        return samples.IsValueCreated;
    }

    public override string ToString() => Name;
}
