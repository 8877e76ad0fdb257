namespace IronSaddle.Game;

/// <summary>The level list. Each time it is shown, it opens the levels that are won and the one that comes next.</summary>
public sealed class level_selectiontwo : Behaviour
{
    public static readonly Color green = Color.Hex(0x00FF00);
    public static readonly Color orange = Color.Hex(0xFF9405);

    /// <summary>One for each level, in order. The first child of each is its marker.</summary>
    public required Button[] btns;

    protected override void OnEnable()
    {
        ApplyModeSwitch();
        if (GameMode.Of(Store[Keys.Mode]) is not { } mode)
            return;
        var progress = Store[mode.Progress];
        var isFinished = Store[mode.AllGreen] == 1;
        for (var j = 0; j < btns.Length; j++)
        {
            var marker = btns[j].Object.Children[0];
            btns[j].IsInteractable = marker.Active = j <= progress;
            btns[j].IsMain = j == mode.NextLevel(Store) - 1;
            marker.Get<Image>().Tint = j == progress && !isFinished ? orange : green;
        }
    }

    // Finishing a mode moves the player on to another.
    void ApplyModeSwitch()
    {
        var next = Store[Keys.ModeSwitch] switch
        {
            1 => GameMode.Missions,
            3 => GameMode.CoinRun,
            _ => null,
        };
        if (next is null)
            return;
        Store[Keys.Mode] = next.Number;
        Store[Keys.ModeSwitch] = 0;
    }
}
