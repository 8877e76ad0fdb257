namespace IronSaddle.Game;

/// <summary>Starts the sound of a fire, unless the player has switched sound off.</summary>
public sealed class fireSound : Behaviour
{
    /// <summary>The fire that was started last, while it lasts; a fire of a race left behind is let go.</summary>
    public static ref SoundSource? audioSource => ref Race.Now.fireAudioSource;

    protected override void OnStart()
    {
        var source = Object.Get<SoundSource>();
        source.Enabled = Store.SoundIsOn;
        if (!source.Enabled)
            return;
        audioSource = source;
        source.PlaysOnWake = true;
        source.Play();
    }

    protected override void OnDestroy()
    {
        if (audioSource?.Object == Object)
            audioSource = null;
    }
}
