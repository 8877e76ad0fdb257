/*
 * Builds a hidden panel whose buttons call straight into the ad scripts attached to the same
 * screen object. AddTo attaches the scripts first, then passes them to the two column builders,
 * which pair each label with a script's method in a table and lay out a row per entry. No state is
 * kept here: what a button does, and whether an ad appears, is up to the scripts. Both columns
 * share FirstRow and RowPitch, so their rows line up.
 */
namespace IronSaddle.Content;

/// <summary>The developer's screen with a button for everything the ads can do. It leaves the banners' places free.</summary>
public static class AdTestScreen
{
    const float Width = 700f;
    /// <summary>
    /// Half of this, 295, is the room below the centre. The eleventh banner row lies at -185 + 10 *
    /// 41 = 225 and a twelfth would end at 266 + 17.5 = 283.5, but a thirteenth would run off the
    /// panel.
    /// </summary>
    const float Height = 590f;
    const float FirstRow = -185f;
    const float RowPitch = 41f;
    const float ButtonHeight = 35f;

    /// <summary>The screen, hidden until the caller activates it; its Back button hides it again.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var screen = canvas.Group("ad test screen").Hidden().With(new mediumbanner()).With(new Rewarvideo());
        var demo = screen.Add(new DemoScript());
        screen.Dimmer();
        var panel = screen.Panel("panel", Screen.Centre.X, Screen.Centre.Y, Width, Height);
        panel.Text("AD TESTS", Theme.Heading.Left(), -320f, -262f, 160f);
        panel.Text(
            $"Cards appear only with \"isTestAds\" in {SettingsFile.Name}",
            Theme.Paragraph.Sized(15f).Right(),
            320f,
            -260f,
            460f
        );
        AddBannerButtons(panel, demo);
        // The rewarded script goes to this column alone, as the banners need only the demo script.
        AddFullScreenButtons(panel, demo, screen.Add(new KestroRewardedVideo()));
        var back = panel.PrimaryButton("Back", 195f, 220f, Icons.Back, width: 250f, height: 48f);
        back.OnClick(() => screen.Hidden()).IsBack = true;
        return screen;
    }

    static void AddBannerButtons(SceneObject panel, DemoScript demo)
    {
        (string Name, Action Show, Action Hide)[] banners =
        [
            ("Top", demo.ShowBannerTop, demo.HideBannerTop),
            ("Bottom", demo.ShowBannerBottom, demo.HideBannerBottom),
            ("Smart", demo.ShowBannerSmart, demo.HideBannerSmart),
            ("Top left", demo.ShowBannerTopLeft, demo.HideBannerTopLeft),
            ("Top right", demo.ShowBannerTopRight, demo.HideBannerTopRight),
            ("Bottom left", demo.ShowBannerBottomLeft, demo.HideBannerBottomLeft),
            ("Bottom right", demo.ShowBannerBottomRight, demo.HideBannerBottomRight),
            ("Large top left", demo.ShowBannerTopLeftLarge, demo.HideBannerTopLeftLarge),
            ("Large top right", demo.ShowBannerTopRightLarge, demo.HideBannerTopRightLarge),
            ("Large bottom left", demo.ShowBannerBottomLeftLarge, demo.HideBannerBottomLeftLarge),
            ("Large bottom right", demo.ShowBannerBottomRightLarge, demo.HideBannerBottomRightLarge),
        ];
        panel.Text("BANNERS", Theme.Caption.Left(), -320f, FirstRow - 34f, 200f);
        foreach (var (row, (name, show, hide)) in banners.Index())
        {
            var y = FirstRow + row * RowPitch;
            panel.Text(name, Theme.Body.Sized(16f).Left(), -320f, y, 160f);
            // The first text carries the banner's name and so differs from row to row, while the
            // last is the same short word on each. The button spans -153 to -63, clear of the
            // name, which ends at -160, and of Hide, which starts at -59.
            panel.SecondaryButton($"Show {name}", -108f, y, null, 90f, ButtonHeight, "Show").OnClick(show);
            panel.SecondaryButton($"Hide {name}", -14f, y, null, 90f, ButtonHeight, "Hide").OnClick(hide);
        }
    }

    static void AddFullScreenButtons(SceneObject panel, DemoScript demo, KestroRewardedVideo rewarded)
    {
        (string Name, Action Show)[] ads =
        [
            ("Interstitial", demo.ShowInterstitial),
            ("Video", demo.ShowKestroAd),
            ("Interstitial first", demo.ShowAdSdkFirst),
            ("Video first", demo.ShowKestroAdFirst),
            ("Rewarded: coins", rewarded.ShowRewardedAdForCoins),
            ("Rewarded: double", rewarded.ShowRewardedAdForDoubleReward),
            ("Rewarded: no video", demo.ShowRewarded),
        ];
        panel.Text("FULL SCREEN", Theme.Caption.Left(), 74f, FirstRow - 34f, 200f);
        // The seventh row lies at -185 + 6 * 41 = 61. The Back button below starts at 220 - 24 =
        // 196, so two more rows fit, and a tenth, ending at 201.5, would overlap it.
        foreach (var (row, (name, show)) in ads.Index())
            panel.SecondaryButton(name, 195f, FirstRow + row * RowPitch, null, 250f, ButtonHeight).OnClick(show);
    }
}
