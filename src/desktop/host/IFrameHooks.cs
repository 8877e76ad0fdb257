namespace IronSaddle.Desktop;

/// <summary>
/// What a <see cref="GameLoop"/> tells of each frame as it runs it, in the order that it comes, and asks of when to show
/// it: the bench times the game's own frames so. The game itself passes none.
/// </summary>
interface IFrameHooks
{
    /// <summary>A frame has begun, and the logic frames that are due run next.</summary>
    void RulesStarting();

    /// <summary>Before each logic frame, for whoever is at the controls in the player's place.</summary>
    void BeforeLogicFrame();

    /// <summary>The logic frames have run.</summary>
    void RulesDone();

    /// <summary>The last frame has been shown, if it was still waiting, and this one is drawn next.</summary>
    void Drawing();

    /// <summary>
    /// Asked once a frame is drawn, in place of whether it kept up with the display: true shows it at once, false
    /// once the next has begun.
    /// </summary>
    bool ShowsAtOnce();

    /// <summary>A frame that was shown at once has been.</summary>
    void Shown();
}
