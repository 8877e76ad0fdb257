using System.Globalization;
using System.Text.RegularExpressions;

namespace IronSaddle.Playtest;

/// <summary>
/// Reads the numbers that the screen shows, as a player reads them off the widgets, and checks each against a reckoning
/// of its own: the distance left against where the bike is, the speed against how fast the distance left falls, the coins
/// against the coins that were seen picked up, the helmets offered against the save's and a revival's cost, the result's rows against one another, the rules' pay and the balance,
/// and the balance in the menu and the garage against the save.
/// </summary>
/// <param name="fault">Told a kind of fault, and what was read.</param>
public sealed partial class Readouts(Action<string, string> fault)
{
    /// <summary>What a coin pays, by the rules.</summary>
    const int CoinValue = 10;

    /// <summary>The distance reward, per unit ridden from the start line.</summary>
    const float RewardPerUnit = 0.5f;

    /// <summary>The readouts count a unit as a metre.</summary>
    const float KmhPerUnitPerSecond = 3.6f;

    /// <summary>Game seconds over which the speed shown is set beside the distance that fell.</summary>
    const double SpeedWindow = 2.0;

    /// <summary>What the speed read may stray from the speed reckoned, in km/h and as a share of it.</summary>
    const float SpeedSlack = 6f;

    const float SpeedShare = 0.15f;

    /// <summary>Frames that a balance shown may stand still away from the save's: a purchase counts it down every frame.</summary>
    const int WalletLag = 3;

    Scene? scene;

    // A race: its rules, the balance when it began, and what was seen of it.
    heavyBikeTurns? rig;
    endlessmodeGraphics? flow;
    playerHealthBar? hud;
    fillingSprite? offer;
    string lastState = "";
    int helmetsOffered;
    int raceBalance;
    int coinsSeen;
    bool resultRead;
    readonly HashSet<coinManager> collectable = [];
    readonly Queue<(double Time, int Distance, int Speed)> ride = new();

    // The menu or the garage: the balance shown last, and for how many frames it has stood away from the save's.
    int? walletShown;
    int walletStill;

    /// <summary>Results read and found to add up, for the tally at the end of a run.</summary>
    public int ResultsRead { get; private set; }

    /// <summary>Spells of riding over which the speed shown was set beside the distance that fell.</summary>
    public int SpeedsRead { get; private set; }

    /// <summary>Reads the screen as the last frame left it.</summary>
    public void Read(Engine engine)
    {
        if (engine.Scene != scene)
            Arrive(engine);
        if (rig is not null)
            ReadRace(engine);
        else
            ReadWallet(engine);
    }

    void Arrive(Engine engine)
    {
        scene = engine.Scene;
        (rig, flow, hud) = (null, null, null);
        (walletShown, walletStill, resultRead, coinsSeen) = (null, 0, false, 0);
        ride.Clear();
        collectable.Clear();
        if (scene.Name != SceneNames.Race || scene.All<heavyBikeTurns>().FirstOrDefault() is not { } found)
            return;
        (rig, flow, hud) = (found, scene.Require<endlessmodeGraphics>(), scene.Require<playerHealthBar>());
        (offer, lastState) = (scene.All<fillingSprite>().FirstOrDefault(), "");
        raceBalance = engine.Store[Keys.Cash];
    }

    void ReadRace(Engine engine)
    {
        CountCoins();
        ReadHelmets(engine);
        if (endlessmodeGraphics.gameMode is RaceState.GameOver or RaceState.LevelComplete)
        {
            ride.Clear();
            if (!resultRead && IsResultShown)
                ReadResult(engine);
            return;
        }
        if (endlessmodeGraphics.gameMode != RaceState.Idle || !rig!.Rider.HasControl || rig.Rider.Status.levelClear)
        {
            // A revival puts the bike ahead, a pause stops the clock: the speed is judged on a ride in one piece.
            ride.Clear();
            return;
        }
        ReadHud(engine);
    }

    void CountCoins()
    {
        // The count is shown before the frame's pickups are made, so it may be a frame behind.
        var before = coinsSeen;
        foreach (var coin in scene!.Live<coinManager>())
            if (coin.animationOnce)
                collectable.Add(coin);
            else if (collectable.Remove(coin))
                coinsSeen++;
        if (
            flow!.gamePlayCoins.IsLive
            && Number(flow.gamePlayCoins.Text) is { } shown
            && shown != coinsSeen
            && shown != before
        )
            fault("coins shown", $"the coin count reads {shown}, but {coinsSeen} coins were picked up");
    }

    /// <summary>The offer to ride on shows the helmets that the save holds, and riding on costs one of them.</summary>
    void ReadHelmets(Engine engine)
    {
        var (state, saved) = (endlessmodeGraphics.gameMode, Math.Max(0, engine.Store[Keys.Helmets]));
        if (state == RaceState.Revival && lastState != RaceState.Revival)
            helmetsOffered = saved;
        // The offer comes up with the state, and fills in its count on its first frame.
        else if (state == RaceState.Revival && offer is { Helmets: { IsLive: true } shown })
        {
            if (Number(shown.Text, "X") != saved)
                fault(
                    "helmets shown",
                    $"the offer to ride on reads \"{shown.Text}\", and the save holds {saved} helmets"
                );
        }
        else if (lastState == RaceState.Revival && state == RaceState.Idle && saved != helmetsOffered - 1)
            fault("helmet spent", $"riding on with {helmetsOffered} helmets left {saved}");
        lastState = state;
    }

    void ReadHud(Engine engine)
    {
        if (!hud!.speedText.IsLive || !hud.distanceText.IsLive)
            return;
        var (distanceText, speedText) = (hud.distanceText.Text, hud.speedText.Text);
        if (Number(distanceText, " m") is not { } distance || Number(speedText, "Km/h") is not { } speed)
        {
            fault("readout text", $"the HUD reads \"{distanceText}\" and \"{speedText}\"");
            return;
        }
        var left = Road.FinishZ(engine.Store[Keys.Level]) - rig!.Object.Z;
        if (MathF.Abs(distance - left) > 2f)
            fault("distance shown", $"the distance left reads \"{distanceText}\", with the finish {left:0.0} m ahead");

        var now = engine.Clock.Now;
        ride.Enqueue((now, distance, speed));
        var first = ride.Peek();
        if (now - first.Time < SpeedWindow)
            return;
        // The speed shown, on average, against the distance left as it fell over the same time.
        var shown = (float)ride.Average(reading => reading.Speed);
        var reckoned = (float)((first.Distance - distance) / (now - first.Time)) * KmhPerUnitPerSecond;
        if (MathF.Abs(shown - reckoned) > SpeedSlack + SpeedShare * MathF.Max(shown, reckoned))
            fault(
                "speed shown",
                $"the speed read {shown:0} Km/h on average over {now - first.Time:0.0} s, while the distance left fell "
                    + $"from {first.Distance} m to {distance} m, which is {reckoned:0} Km/h"
            );
        SpeedsRead++;
        ride.Clear();
    }

    bool IsResultShown =>
        flow!.statsPanel.score.IsLive
        && (flow.gameOverPanel.IsActiveInScene || flow.levelCompletePanel.IsActiveInScene);

    void ReadResult(Engine engine)
    {
        resultRead = true;
        var stats = flow!.statsPanel;
        var texts = new[] { stats.distance, stats.DistanceCash, stats.enemyHitCash, stats.coins, stats.coinCash };
        var told = string.Join(", ", texts.Select(label => $"\"{label.Text}\"")) + $", SCORE \"{stats.score.Text}\"";
        var km = Kilometres(stats.distance.Text);
        var (distanceCash, blowCash, coins, coinCash, score) = (
            Cash(stats.DistanceCash.Text),
            Cash(stats.enemyHitCash.Text),
            Number(stats.coins.Text),
            Cash(stats.coinCash.Text),
            Number(stats.score.Text)
        );
        if (
            km is null
            || distanceCash is null
            || blowCash is null
            || coins is null
            || coinCash is null
            || score is null
        )
        {
            fault("result text", $"the result reads {told}");
            return;
        }
        var ridden = rig!.Object.Z - Road.StartZ;
        var gain = engine.Store[Keys.Cash] - raceBalance;
        var (reward, sum) = (Maths.Round(ridden * RewardPerUnit), distanceCash + blowCash + coinCash);
        if (MathF.Abs(km.Value * 1000f - ridden) > 6f)
            fault("result distance", $"the result reads {told}, and the bike has ridden {ridden:0} m");
        else if (Math.Abs(distanceCash.Value - reward) > 1)
            fault("result distance pay", $"the result reads {told}, and {ridden:0} m pay ${reward}");
        else if (coins != coinsSeen || coinCash != coinsSeen * CoinValue)
            fault(
                "result coins",
                $"the result reads {told}, and {coinsSeen} coins were picked up, worth ${coinsSeen * CoinValue}"
            );
        else if (sum != score)
            fault("result sum", $"the result reads {told}, and its rows add up to {sum}");
        // A balance stops at the store's largest whole number, and a rich save may already stand there.
        else if (gain != Math.Min(score.Value, Store.LargestWhole - raceBalance))
            fault("result paid", $"the result reads {told}, and the balance went from ${raceBalance} by {gain}");
        else
            ResultsRead++;
    }

    /// <summary>The balance on the menu and in the garage is the save's, unless it is on its way there.</summary>
    void ReadWallet(Engine engine)
    {
        var wallet =
            scene!.All<weaponHandler>().FirstOrDefault()?.cash
            ?? scene.All<MainMenuScript>().FirstOrDefault()?.cashText;
        var (shown, saved) = (wallet is { IsLive: true } ? Number(wallet.Text) : null, engine.Store[Keys.Cash]);
        walletStill = shown is not null && shown != saved && shown == walletShown ? walletStill + 1 : 0;
        walletShown = shown;
        if (walletStill == WalletLag)
            fault(
                "wallet shown",
                $"the {scene.Name} shows a balance of \"{wallet!.Text}\", and the save holds ${saved}"
            );
    }

    /// <summary>A whole number, with a unit after it.</summary>
    static int? Number(string text, string unit = "") =>
        text.EndsWith(unit, StringComparison.Ordinal)
        && int.TryParse(
            text[..^unit.Length],
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : null;

    /// <summary>Money, written as "$12,000".</summary>
    static int? Cash(string text) =>
        MoneyText().IsMatch(text) ? int.Parse(text[1..].Replace(",", ""), CultureInfo.InvariantCulture) : null;

    static float? Kilometres(string text) =>
        text.EndsWith(" Km", StringComparison.Ordinal)
        && float.TryParse(text[..^3], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;

    [GeneratedRegex(@"^\$\d{1,3}(,\d{3})*$")]
    private static partial Regex MoneyText();
}
