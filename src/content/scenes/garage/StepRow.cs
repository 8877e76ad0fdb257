namespace IronSaddle.Content;

/// <summary>
/// Where the player stands on the way through the garage: a line of numbered stops, ticked once passed. Only Next and
/// Back move along it, one page at a time and never past an offer left open, so nothing on it looks like a button.
/// </summary>
public static class StepRow
{
    public const string TickName = "tick";
    public const string HaloName = "halo";

    const float Spacing = 118f;
    const float DotSize = 24f;
    const float HaloSize = 36f;
    const float LineGap = 8f;
    const float LabelY = 27f;

    public static void Add(SceneObject parent, float x, float y, IReadOnlyList<string> steps)
    {
        var row = parent.Group("steps", x, y);
        for (var page = 0; page < steps.Count; page++)
        {
            var leadIn = page == 0 ? null : Line(row, Spacing * (page - 0.5f));
            var stop = row.Group($"step {page + 1}", Spacing * page, 0f);
            var halo = stop.Backing(Plate.Disc, 0f, 0f, HaloSize, HaloSize).Tinted(Theme.Amber.Fade(0.3f));
            var dot = stop.Backing(Plate.Disc, 0f, 0f, DotSize, DotSize);
            var number = stop.Text($"{page + 1}", Theme.Caption.Sized(13f).In(Color.White), 0.5f, -0.5f, DotSize);
            var tick = stop.Icon(Icons.Tick, 0f, 0f, 14f).Tinted(Theme.Night);
            var label = stop.Text(steps[page], Theme.Caption.In(Color.White), 0f, LabelY, Spacing - 10f);
            (halo.Object.Name, tick.Object.Name) = (HaloName, TickName);

            var here = page;
            stop.Add(
                new PageFollower(shown =>
                {
                    var (isPassed, isHere) = (here < shown, here == shown);
                    halo.Object.Active = isHere;
                    tick.Object.Active = isPassed;
                    number.Object.Active = !isPassed;
                    dot.Tint = isPassed || isHere ? Theme.Amber : Theme.Steel;
                    number.Tint = isHere ? Theme.Night : Theme.Muted;
                    label.Tint =
                        isHere ? Theme.Paper
                        : isPassed ? Theme.Amber
                        : Theme.Muted;
                    leadIn?.Tint = isPassed || isHere ? Theme.Amber : Theme.Steel;
                })
            );
        }
    }

    static Image Line(SceneObject row, float x) =>
        row.Group("line", x, 0f).Add(new Image(Texture.White, new(Spacing - DotSize - 2f * LineGap, 3f)));
}
