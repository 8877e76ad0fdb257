/*
 * Builds the ribbons for three moments: a wipe-out, a finish and the objective at the start. The
 * two verdicts share one builder and begin hidden, so they show nothing until activated. The
 * objective is live as soon as it is built and takes itself away through a behaviour on its
 * holder. One routine draws the dark strip and its coloured ends before the words go on top.
 */
namespace IronSaddle.Content;

/// <summary>The ribbons that sweep in at the start and the end of a race.</summary>
static class RaceBanners
{
    const float VerdictRow = 190f;
    const float ObjectiveRow = 68f;

    // Game seconds. The intro lasts just under six.
    const float ObjectiveStays = 5.2f;
    const float ObjectiveFades = 0.5f;

    public static SceneObject WipedOut(SceneObject canvas) =>
        Verdict(canvas, "losswait", "WIPED OUT", Icons.Skull, Theme.Danger);

    public static SceneObject Finish(SceneObject canvas) =>
        Verdict(canvas, "wonwait", "FINISH", Icons.Flag, Theme.Amber);

    /// <summary>High up and narrow, so that it clears the rider and the start gantry that the intro circles.</summary>
    public static SceneObject Objective(SceneObject hud, string title, string objective)
    {
        var holder = hud.Group("objective", Screen.Centre.X, ObjectiveRow);
        // The fade sits on the outer group and the slide on the inner one, so whatever a caller
        // adds to the returned banner both moves and fades with it.
        holder.Add(new FadeAway(holder.Add(new UiGroup())));
        var banner = holder.Group("banner").Enters(fromX: -160f, delay: 0.3f);
        Ribbon(banner, 620f, 100f, Theme.Orange);
        banner.Text(title.ToUpperInvariant(), Theme.Title.Sized(34f).In(Theme.Amber), 0f, -17f, 540f);
        banner.Text(objective, Theme.Body.Sized(21f), 0f, 23f, 560f);
        return banner;
    }

    static SceneObject Verdict(SceneObject canvas, string name, string word, Texture icon, Color accent)
    {
        var banner = canvas.Group(name, Screen.Centre.X, VerdictRow).Hidden().Enters(fromX: -420f);
        Ribbon(banner, 680f, 112f, accent);
        banner.Text(word, Theme.Title.Sized(70f), 0f, 0f, 420f);
        // The word may reach 210 to either side and the icons begin at 228, well within the
        // ribbon's half width of 340.
        banner.Icon(icon, -262f, 0f, 68f);
        banner.Icon(icon, 262f, 0f, 68f);
        return banner;
    }

    static void Ribbon(SceneObject banner, float width, float height, Color accent)
    {
        banner.Backing(Plate.Strip, 0f, 0f, width, height).Tinted(Theme.Night.Fade(0.82f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var lean = height * Theme.Lean;
            banner.Backing(Plate.Strip, side * (width / 2f + 1f), 0f, lean + 14f, height).Tinted(accent);
            banner.Backing(Plate.Strip, side * (width / 2f + 17f), 0f, lean + 6f, height).Tinted(accent.Fade(0.7f));
        }
    }

    sealed class FadeAway(UiGroup group) : Behaviour
    {
        float age;

        protected override void OnFrame()
        {
            age += Clock.Delta;
            // The share gone is 0 up to 5.2 seconds and 1 from 5.7, when the holder is switched
            // off, still within the intro.
            var gone = Maths.Progress(ObjectiveStays, ObjectiveStays + ObjectiveFades, age);
            group.Tint = Color.White.Fade(1f - gone);
            Object.Active = gone < 1f;
        }
    }
}
