namespace IronSaddle.Platform;

/// <summary>Plays a sound of its own, and one-shots on top of it. It is silent while it is not live.</summary>
public sealed class SoundSource(Sound? sound = null) : Behaviour
{
    public Sound? Sound { get; set; } = sound;
    public bool Loops { get; set; }
    public bool PlaysOnWake { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;

    /// <summary>If set, the sound is panned and fades to nothing at this distance from the main camera.</summary>
    public float? Range { get; init; }

    /// <summary>Heard even while the listener is muted or paused, as it is behind the race's panels.</summary>
    public bool IgnoresListener { get; init; }

    public bool IsPlaying => Object.Scene is not null && Engine.Mixer.IsPlaying(this);

    /// <summary>Starts its own sound from the beginning, or from where it was paused.</summary>
    public void Play()
    {
        if (IsLive && Sound is not null)
            Engine.Mixer.Play(this, Sound);
    }

    public void Pause() => Object.Scene?.Engine.Mixer.Pause(this);

    /// <summary>Ends its own sound and its one-shots.</summary>
    public void Stop() => Object.Scene?.Engine.Mixer.Stop(this);

    public void PlayOnce(Sound oneShot)
    {
        if (IsLive)
            Engine.Mixer.PlayOnce(this, oneShot);
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnWake)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
