namespace IronSaddle.Content;

/// <summary>When its banner appears, ends the race's music with a sting, which rings on behind the result panel.</summary>
sealed class ResultSting(Sound sting, SoundSource music) : Behaviour
{
    protected override void OnEnable()
    {
        if (!Store.SoundIsOn)
            return;
        music.Stop();
        // The panel hides the banner and mutes the listener, so the sting needs a source apart from both.
        Scene.Add("sting").Add(new SoundSource(sting) { IgnoresListener = true, PlaysOnWake = true });
    }
}
