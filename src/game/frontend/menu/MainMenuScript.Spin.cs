/*
 * Leads the player from the daily panel to the wheel, and to the ticket panels when no ticket is
 * held. The flags for open panels are what GoBack reads to choose what to close, so each is set in
 * the same statement as its panel. A coroutine keeps the bonus button in step with the ticket
 * count in the store.
 */
namespace IronSaddle.Game;

// The daily spin: its button, its wheel, and the ticket and shop panels round it.
public sealed partial class MainMenuScript
{
    public const string BonusClip = "daily bonus";

    const float BonusRefreshSeconds = 0.5f;

    /// <summary>While set, the wheel cannot be left. No spin pays a bonus, so nothing sets it.</summary>
    public static ref bool bonusGiven => ref Lasting.Now.bonusGiven;

    /// <summary>The panel that says a ticket is needed is open.</summary>
    public static ref bool insufficientTicket => ref Lasting.Now.insufficientTicket;

    public required SceneObject dailyBonusPanel;
    public required SceneObject spinPanel;
    public required SceneObject buttonPanel;
    public required SceneObject bottomBarPanel;
    public required SceneObject ticketStore;
    public required SceneObject insufficientTicketPanel;
    public required SceneObject shoppanel;
    public required SpinWheel spinner;
    public required Image dailyBonusBG;
    public required Texture bonusOn;
    public required Texture bonusOff;

    bool dailyBonusActive;
    bool spinPanelActive;
    bool ticketStoreActive;

    bool HasTicket => Store[Keys.Tickets] > 0;
    bool MayLeaveWheel => !spinner.IsMoving && !bonusGiven;

    public void dailyBonusFtn()
    {
        dailyBonusActive = dailyBonusPanel.Active = true;
        CloseDrawers();
    }

    public void closeDailyPanel()
    {
        dailyBonusActive = dailyBonusPanel.Active = false;
        Resume();
    }

    public void dailyBonus()
    {
        ShowWheel(true);
        CloseDrawers();
    }

    public void spinBack()
    {
        if (MayLeaveWheel)
            ShowWheel(false);
    }

    /// <summary>A ticket must be held, but it is not spent.</summary>
    public void Spin()
    {
        // Called without a test because it does nothing while a ticket is held. So a press either
        // shows the panel or reaches the wheel, which ignores it while still turning.
        insufficientTicketFtn();
        if (HasTicket)
            spinner.Spin();
    }

    public void insufficientTicketFtn()
    {
        if (!HasTicket)
            insufficientTicket = insufficientTicketPanel.Active = true;
    }

    public void closeInsufficientTicketFtn() => insufficientTicket = insufficientTicketPanel.Active = false;

    public void ticketStoreFtn()
    {
        if (bonusGiven)
            return;
        ticketStoreActive = ticketStore.Active = true;
        // GoBack tests the ticket warning before the store, so a warning left open would take the
        // back key's next press.
        closeInsufficientTicketFtn();
    }

    public void closeticketStoreFtn()
    {
        ticketStoreActive = ticketStore.Active = false;
        Resume();
    }

    public void shopbtns() => shoppanel.Active = true;

    public void shopbackbtns() => shoppanel.Active = false;

    void ShowWheel(bool isShown)
    {
        // The wheel and the bottom bar share one state, and the main buttons have the opposite
        // one.
        spinPanelActive = spinPanel.Active = bottomBarPanel.Active = isShown;
        buttonPanel.Active = !isShown;
    }

    IEnumerator<Wait> spinBonusTexture()
    {
        // Loops for as long as the coroutine runs. The ticket count is polled, so a change made
        // anywhere shows on the button within about half a second.
        while (true)
        {
            RefreshBonusButton();
            yield return Wait.Seconds(BonusRefreshSeconds);
        }
    }

    void RefreshBonusButton()
    {
        dailyBonusBG.Sprite = HasTicket ? bonusOn : bonusOff;
        // Set upright on each refresh, so that a tilt left by the clip does not remain once the
        // tickets run out and it stops.
        dailyBonusBG.Object.LocalRotation = Quaternion.Identity;
        var wiggle = dailyBonusBG.Object.Get<ClipPlayer>();
        if (HasTicket)
            wiggle.Play(BonusClip);
        else
            wiggle.Stop();
    }
}
