namespace IronSaddle.Platform;

/// <summary>
/// Mixes the playing sounds to stereo. The game's side keeps its own time, so the rules hear the same answers with or
/// without a sound card; the device's thread calls <see cref="Render"/> alone.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Up to this level the mix is left exactly as it is.</summary>
    public const float LimiterKnee = 0.75f;

    const int MostVoices = 48;

    // Gains move to their targets over about 5 ms, so that starting, stopping and muting never click.
    const float GainStep = 1f / 240f;

    // The pitch closes on its target over about a tenth of a second, so that an engine revs rather than jumps.
    const float PitchEasing = 10f / SampleRate;

    sealed class Voice(SoundSource source, Sound sound, bool isOneShot)
    {
        public readonly SoundSource Source = source;
        public readonly Sound Sound = sound;
        public readonly bool IsOneShot = isOneShot;
        public bool IsPaused;
        public bool IsStopped;
        public float Elapsed;

        // Set by the game's thread for the device's.
        public Vector2 WantedGain;
        public float WantedPitch = 1f;
        public bool Loops;
        public bool IsRunning;

        // The device's own.
        public Vector2? Gain;
        public float? Pitch;
        public double Cursor;
        public PackedSteps.Reader Reader;
    }

    // How long a finished voice is kept, for the device to play out its tail.
    const float Grace = 0.25f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>The listener's volume, which outlives the scene.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Raised whenever a sound starts.</summary>
    public event Action<Sound>? Started;

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
            foreach (var voice in voices)
                Mix(voice, buffer);
        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    internal bool IsPlaying(SoundSource source) => OwnVoice(source) is { IsPaused: false };

    internal void Play(SoundSource source, Sound sound)
    {
        var voice = OwnVoice(source);
        if (voice is { IsPaused: true } && voice.Sound == sound)
        {
            voice.IsPaused = false;
            return;
        }
        End(voice);
        Start(new Voice(source, sound, isOneShot: false));
    }

    internal void PlayOnce(SoundSource source, Sound sound)
    {
        if (voices.Count(static voice => !voice.IsStopped) < MostVoices)
            Start(new Voice(source, sound, isOneShot: true));
    }

    internal void Pause(SoundSource source) => OwnVoice(source)?.IsPaused = true;

    internal void Stop(SoundSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source)
                End(voice);
    }

    /// <summary>Once a frame: ages the voices and hands their settings to the device.</summary>
    internal void Update(Scene scene)
    {
        var listener = scene.MainCamera?.Object;
        lock (gate)
        {
            foreach (var voice in voices)
                Update(voice, listener);
            voices.RemoveAll(static voice => voice.IsStopped && voice.Elapsed > Grace);
        }
    }

    void Update(Voice voice, SceneObject? listener)
    {
        if (voice.IsStopped)
        {
            voice.Elapsed += Clock.FrameLength;
            return;
        }
        var source = voice.Source;
        var (isHeld, volume) = source.IgnoresListener ? (false, 1f) : (IsPaused, Volume);
        voice.IsRunning = !voice.IsPaused && !isHeld;
        voice.Loops = source.Loops && !voice.IsOneShot;
        voice.WantedPitch = voice.IsOneShot ? 1f : MathF.Max(0f, source.Pitch);
        voice.WantedGain = Placement(source, listener) * source.Volume * volume;
        if (voice.IsRunning)
            voice.Elapsed += Clock.FrameLength * voice.WantedPitch;
        if (!voice.Loops && voice.Elapsed >= voice.Sound.Length)
            (voice.IsStopped, voice.Elapsed) = (true, 0f);
    }

    static Vector2 Placement(SoundSource source, SceneObject? listener)
    {
        if (source.Range is not { } range || listener is null)
            return Vector2.One;
        var offset = source.Object.Position - listener.Position;
        var nearness = Maths.Clamp01(1f - offset.Length() / range);
        var pan = Vector3.Dot(offset.Normalised(), listener.Right) * 0.7f;
        return new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan)) * nearness * nearness;
    }

    void Start(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
        Started?.Invoke(voice.Sound);
    }

    static void End(Voice? voice)
    {
        if (voice is { IsStopped: false })
            (voice.IsStopped, voice.IsRunning, voice.Elapsed) = (true, false, 0f);
    }

    Voice? OwnVoice(SoundSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source && !voice.IsOneShot && !voice.IsStopped)
                return voice;
        return null;
    }

    static void Mix(Voice voice, Span<float> buffer)
    {
        if (!voice.IsRunning && voice.Gain.GetValueOrDefault() == Vector2.Zero || !voice.Sound.Prepare())
            return;
        var steps = voice.Sound.Stored;
        var (count, step) = (steps.Count, steps.Step);
        var wanted = voice.IsRunning ? voice.WantedGain : Vector2.Zero;
        // A one-shot keeps its sharp attack; a loop fades in.
        var gain = voice.Gain ?? (voice.Loops ? Vector2.Zero : wanted);
        var pitch = voice.Pitch ?? voice.WantedPitch;
        for (var i = 0; i < buffer.Length; i += 2, voice.Cursor += pitch)
        {
            if (voice.Cursor >= count)
            {
                if (!voice.Loops)
                    break;
                voice.Cursor %= count;
            }
            var index = (int)voice.Cursor;
            var here = steps.At(index, ref voice.Reader);
            var following =
                index + 1 < count ? steps.At(index + 1, ref voice.Reader)
                : voice.Loops ? steps.At(0, ref voice.Reader)
                : 0;
            var sample = float.Lerp(here, following, (float)(voice.Cursor - index)) * step;
            gain += Vector2.Clamp(wanted - gain, new(-GainStep), new(GainStep));
            pitch += (voice.WantedPitch - pitch) * PitchEasing;
            buffer[i] += sample * gain.X;
            buffer[i + 1] += sample * gain.Y;
        }
        (voice.Gain, voice.Pitch) = (gain, pitch);
    }

    /// <summary>Leaves ordinary levels alone and bends loud ones, so that a pile-up of sounds never clips.</summary>
    static float Limit(float sample)
    {
        const float Headroom = 0.22f;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0f ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
