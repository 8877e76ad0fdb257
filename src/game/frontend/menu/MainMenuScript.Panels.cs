/*
 * Runs the menu's side panels by keeping a flag for each drawer beside its scene object. Opening
 * switches the object on at once, while closing clears the flag, plays a clip and leaves a delayed
 * hide to switch the object off later. A press during the slide therefore counts as opening, and
 * OpenDrawer cancels the hide that is still waiting. Opening one drawer closes the other. The
 * "coming soon" labels are hidden by a delay as well, and each new press starts that delay again.
 */
namespace IronSaddle.Game;

// The settings and social drawers, the help and privacy panels, the links, and the "coming soon" labels.
public sealed partial class MainMenuScript
{
    public const string SettingsCloseClip = "settingPanelClose";
    public const string SocialCloseClip = "socialMedia1End";
    public const string MultiplayerButton = "multiPlayer";

    const float SlowCloseSeconds = 0.667f;
    const float QuickCloseSeconds = 0.5f;
    const float ComingSoonSeconds = 1f;

    public required SceneObject settingPanel;
    public required SceneObject socialMediaPanel;
    public required SceneObject helpScreenPanel;
    public required SceneObject policy;
    public required SceneObject comingSoonPlayer;
    public required Image settingImage;
    public required Color selectedColor;

    bool settingPanelActive;
    bool socialMediaPanelActive;
    bool helpbool;

    // The button whose second child, its "coming soon" label, was shown last.
    SceneObject? comingSoonParent;

    UiSystem currentBtn => Engine.Ui;

    public void settingFtn()
    {
        if (QuitMenu)
            return;
        // Chosen before the flag changes: white if this press closes the drawer, the selected
        // colour if it opens it. CloseSettings leaves the tint alone, so a caller that wants it
        // white must set it.
        settingImage.Tint = settingPanelActive ? Color.White : selectedColor;
        if (settingPanelActive)
        {
            CloseSettings();
            return;
        }
        settingPanelActive = true;
        OpenDrawer(settingPanel, HideSetting);
        CloseSocial(QuickCloseSeconds);
    }

    public void socialMediaFtn()
    {
        if (QuitMenu)
            return;
        CloseSettings();
        settingImage.Tint = Color.White;
        if (socialMediaPanelActive)
        {
            CloseSocial(SlowCloseSeconds);
            return;
        }
        socialMediaPanelActive = true;
        OpenDrawer(socialMediaPanel, HideSocialMedia);
    }

    public void helpFtn()
    {
        if (IsBusy)
            return;
        btnClicksound();
        helpbool = helpScreenPanel.Active = true;
        settingImage.Tint = Color.White;
        HideSocialMedia();
        CloseSettings();
    }

    /// <summary>
    /// The settings panel goes at once too, without waiting for the delayed hide that helpFtn may
    /// have started through CloseSettings.
    /// </summary>
    public void closehelpFtn() => helpbool = helpScreenPanel.Active = settingPanel.Active = false;

    public void disablepp() => policy.Active = false;

    public void privacyPolicy() => Services.Links.Open(Services.Settings.PrivacyPolicyUrl);

    public void MoreGamesFtn()
    {
        CloseSettings();
        Services.Links.Open(Services.Settings.MoreGamesUrl);
    }

    public void shareFtn()
    {
        CloseSettings();
        btnClicksound();
        Services.Links.Open(Services.Settings.ShareUrl);
    }

    // The game promotes no other games and no social sites.
    public void gamePromotion() { }

    public void pelvoragamePromotion() { }

    public void socialSitesFtn() { }

    public void ComingSoonFtn(string buttonName)
    {
        if (QuitMenu)
            return;
        CloseDrawers();
        // Must come before comingSoonParent is replaced. Only the last button is remembered, so
        // the label of an earlier one would otherwise stay on.
        ShowComingSoonLabel(false);
        if (buttonName == MultiplayerButton)
            comingSoonPlayer.Active = true;
        else
        {
            comingSoonParent = currentBtn.Selected;
            ShowComingSoonLabel(true);
        }
        // A second press must drop the first timer, or it would cut the new label short: with
        // presses at 0 and 0.6 seconds, the label goes at 1.6, not at 1.
        Cancel(hideComingSoon);
        After(ComingSoonSeconds, hideComingSoon);
    }

    void hideComingSoon()
    {
        comingSoonPlayer.Active = false;
        ShowComingSoonLabel(false);
    }

    /// <summary>
    /// Does nothing until a button has been remembered. From then on that button needs at least two
    /// children, since the label is found by its index.
    /// </summary>
    void ShowComingSoonLabel(bool isShown) => comingSoonParent?.Children[1].Active = isShown;

    void ShowPolicyIfDue()
    {
        // Only the value 1 opens the panel, and it becomes 0 straight away, so the next start does
        // not show the panel again unless the key is set anew.
        if (Store[Keys.ShowPrivacyPanel] == 1)
        {
            policy.Active = true;
            Store[Keys.ShowPrivacyPanel] = 0;
        }
        Store.Flush();
    }

    // A drawer that is still sliding shut starts afresh, and must not be hidden a moment later.
    void OpenDrawer(SceneObject drawer, Action hide)
    {
        Cancel(hide);
        hide();
        drawer.Active = true;
    }

    void CloseDrawers()
    {
        CloseSocial(QuickCloseSeconds);
        CloseSettings();
    }

    void CloseSettings()
    {
        if (!settingPanelActive)
            return;
        settingPanelActive = false;
        settingPanel.Get<ClipPlayer>().Play(SettingsCloseClip);
        After(SlowCloseSeconds, HideSetting);
    }

    void CloseSocial(float seconds)
    {
        // A drawer already shut must not play its closing clip or schedule another hide.
        if (!socialMediaPanelActive)
            return;
        socialMediaPanelActive = false;
        socialMediaPanel.Get<ClipPlayer>().Play(SocialCloseClip);
        After(seconds, HideSocialMedia);
    }

    void HideSetting() => settingPanel.Active = false;

    void HideSocialMedia() => socialMediaPanel.Active = false;
}
