/*
 * Decides what the back key closes and freezes the game while the quit dialog is open. QuitMenu
 * outlasts the scene, and the other handlers test it to ignore presses under the dialog.
 */
namespace IronSaddle.Game;

// The back key, and the quit dialog that it opens when there is nothing left to close.
public sealed partial class MainMenuScript
{
    /// <summary>The quit dialog is open.</summary>
    public static ref bool QuitMenu => ref Lasting.Now.QuitMenu;

    public required SceneObject quitPanel;

    public void NoQuit()
    {
        ShowQuitDialog(false);
        btnClicksound();
    }

    public void YesQuit()
    {
        btnClicksound();
        Engine.Quit();
    }

    /// <summary>Despite its name, this quits the game too.</summary>
    public void shopback() => YesQuit();

    void GoBack()
    {
        // The order matters, since one press runs one branch at most. Past the quit dialog's test,
        // either help or the wheel is open, so the later test for no wheel means that help is
        // open.
        if (policy.Active)
            disablepp();
        else if (dailyBonusActive)
            BackOutOfDailyPanel();
        else if (insufficientTicket)
            closeInsufficientTicketFtn();
        else if (!helpbool && !spinPanelActive)
            ShowQuitDialog(!QuitMenu);
        else if (ticketStoreActive)
            closeticketStoreFtn();
        else if (!spinPanelActive)
            closehelpFtn();
        else if (!helpbool && MayLeaveWheel)
        {
            shopbackbtns();
            ShowWheel(false);
        }
    }

    void BackOutOfDailyPanel()
    {
        if (!QuitMenu && !spinPanelActive && !insufficientTicket)
            closeDailyPanel();
    }

    void ShowQuitDialog(bool isShown)
    {
        QuitMenu = quitPanel.Active = isShown;
        SetRunning(!isShown);
    }

    void Resume() => SetRunning(true);

    void SetRunning(bool isRunning)
    {
        Clock.Scale = isRunning ? 1f : 0f;
        // With sound switched off in the store, the volume is left as it stands.
        if (Store.SoundIsOn)
            Engine.Mixer.Volume = isRunning ? 1f : 0f;
    }
}
