namespace IronSaddle.Game;

/// <summary>What the controllers of the menu and the garage share. Its object carries a sound source.</summary>
public abstract class FrontEndScreen : Behaviour
{
    public required Sound clickSound;

    public void btnClicksound()
    {
        if (Store.SoundIsOn)
            Object.Get<SoundSource>().PlayOnce(clickSound);
    }

    protected void ClearHideAds()
    {
        if (Store[Keys.HideAds] == 1)
            Store[Keys.HideAds] = 0;
    }
}
