/*
 * Connects the widgets of RaceScreens to the scripts that run a race, mostly by filling those
 * scripts' fields. Add is the entry point: it announces the briefing, attaches the readouts,
 * creates the endlessmodeGraphics flow, and then wires up what needs that flow. RaceScene calls it
 * once the player, rivals, finish and cameras exist, and keeps the flow it returns. Buttons stands
 * apart from that path and builds the weapon controls from the same screens.
 */
namespace IronSaddle.Content;

/// <summary>Ties the race's HUD and panels to the rules that run them.</summary>
static class RaceFlow
{
    public static endlessmodeGraphics Add(RaceScene race)
    {
        var (scene, screens) = (race.Scene, race.Screens);
        // The title and goal follow from the mode and level, which RaceScene has already brought
        // into range.
        var briefing = Briefings.Of(race.Mode, race.Level);
        screens.Hud.Announce(briefing.Title, briefing.Goal);
        screens.Hud.Readouts.Add(Readouts(screens.Hud, race.Finish));
        scene.Add(screens.Root);

        // The flow comes before the countdown, the result sounds and the buttons because each of
        // them holds a reference to it or to its music.
        var flow = scene.Add(ObjectNames.RaceFlow).Add(Flow(scene, screens));
        screens.Revival.Countdown.Object.Add(
            new fillingSprite { Helmets = screens.Revival.Helmets, gameOverMode = flow }
        );
        // Each sting sits on its own waiting panel and is given the race music along with its
        // sound.
        screens.WonWait.Add(new ResultSting(Sounds.Win, flow.Music));
        screens.LossWait.Add(new ResultSting(Sounds.Loss, flow.Music));
        WireButtons(screens, flow);
        return flow;
    }

    /// <summary>
    /// Left and right have separate pictures. The icons without a side in their names, Axe and Bat,
    /// are the right-hand ones.
    /// </summary>
    public static WeaponButtons Buttons(RaceScreens screens) =>
        new()
        {
            canvas = screens.Weapons.Canvas,
            boostBG = screens.Weapons.BoostButton,
            boostFG = screens.Weapons.BoostFill,
            axeLeft = screens.Weapons.SwingLeft,
            axeRight = screens.Weapons.SwingRight,
            axeLeftSprite = Icons.AxeLeft,
            axeRightSprite = Icons.Axe,
            batLeftSprite = Icons.BatLeft,
            batRightSprite = Icons.Bat,
            bulletBtnBG = screens.Weapons.Gun,
            bulletBtn = Icons.Pistol,
            shotgunBtn = Icons.Shotgun,
            missileBtn = Icons.Missile,
            bullets = screens.Weapons.Bullets,
            carHitText = screens.Hud.CarsLeft,
            labelStyle = HudArt.OutOfRange,
        };

    /// <summary>
    /// Takes the finish as an object, not as a fixed distance, because the marker can be moved
    /// nearer during the race.
    /// </summary>
    static playerHealthBar Readouts(RaceHud hud, SceneObject finish) =>
        new()
        {
            healthbar = HudArt.Health,
            HealthIcon = hud.HealthIcon,
            ProgressLine = hud.ProgressLine,
            Progress = hud.Progress,
            levelClearTransform = finish,
            speedText = hud.Speed,
            distanceText = hud.Distance,
        };

    /// <summary>
    /// More than a plain mapping: filling in Music and gameServiceScript also adds objects to the
    /// scene. Call it once a race, or a second music source would join the first.
    /// </summary>
    static endlessmodeGraphics Flow(Scene scene, RaceScreens screens) =>
        new()
        {
            gamePlayPanel = screens.Hud.Root,
            pausePanel = screens.Pause.Root,
            statsPanel = Stats(screens.Stats),
            gameOverPanel = screens.GameOver.Root,
            levelCompletePanel = screens.LevelComplete.Root,
            levelclearButtons = screens.LevelComplete.Buttons,
            comingSoonButton = screens.LevelComplete.ComingSoon,
            nextLevelPanel = screens.LevelComplete.NextLevel,
            canvas = screens.Revival.Root,
            losswait = screens.LossWait,
            wonwait = screens.WonWait,
            shieldBtn = screens.Weapons.Shield.Object,
            gamePlayCoins = screens.Hud.Coins,
            noOfshield = screens.Weapons.Shields,
            Music = scene.Add("music").Add(new SoundSource(Sounds.RaceMusic) { Loops = true }),
            gameServiceScript = SceneServices.AddToRace(
                scene,
                screens.Pause.Root,
                screens.LevelComplete.Root,
                screens.GameOver.Root
            ),
        };

    /// <summary>
    /// Hands over the labels themselves, so the flow's script can write into the panel. Distance,
    /// knock-downs and coins each come with a second label for their cash.
    /// </summary>
    static RaceStats Stats(StatsPanel panel) =>
        new()
        {
            Panel = panel.Root,
            distance = panel.Distance,
            DistanceCash = panel.DistanceCash,
            enemyHit = panel.KnockDowns,
            enemyHitCash = panel.KnockDownCash,
            coins = panel.Coins,
            coinCash = panel.CoinCash,
            score = panel.Score,
        };

    /// <summary>
    /// The pause and game-over panels share the handlers for restart, garage and home, so a change
    /// to one of those affects both. Note that menuFtn belongs to the garage buttons and backhome
    /// to the home buttons. Handlers are added with +=, so wiring the same screens twice would run
    /// each of them twice per click.
    /// </summary>
    static void WireButtons(RaceScreens screens, endlessmodeGraphics flow)
    {
        screens.Hud.Pause.Clicked += flow.Paused;
        screens.Pause.Resume.Clicked += flow.resumeFtn;
        screens.Pause.Restart.Clicked += flow.restartFtn;
        screens.Pause.Garage.Clicked += flow.menuFtn;
        screens.Pause.Home.Clicked += flow.backhome;
        screens.GameOver.Retry.Clicked += flow.restartFtn;
        screens.GameOver.Garage.Clicked += flow.menuFtn;
        screens.GameOver.Home.Clicked += flow.backhome;
        screens.LevelComplete.Next.Clicked += flow.nextLevelFtn;
    }
}
