namespace IronSaddle.Game;

/// <summary>A coin. It sits at the origin of a holder, whose first child is its sparkle.</summary>
public sealed class coinManager : RaceBehaviour
{
    const float SparkleTime = 0.3f;
    const float MagnetRange = 15f;
    const float MagnetPull = 4f;

    /// <summary>In the Coin Run a collected coin is gone for good.</summary>
    bool comesBack;

    public required coinsParentScript parentScript { get; init; }

    /// <summary>What is seen of it.</summary>
    public required SceneObject itself { get; init; }

    public required Sound coinSound { get; init; }

    /// <summary>It can be collected.</summary>
    public bool animationOnce { get; private set; } = true;

    SceneObject collectEffect => Object.Parent!.Children[0];

    /// <summary>Where the magnet draws it to.</summary>
    SceneObject player => field ??= Scene.FindTagged(Tags.CoinLocation)!;

    protected override void OnStart()
    {
        Speaker.Enabled = Store.SoundIsOn;
        comesBack = Store[Keys.Mode] != GameMode.CoinRun.Number;
    }

    protected override void OnLateFrame()
    {
        if (comesBack && parentScript.resetChild)
        {
            Object.LocalPosition = Vector3.Zero;
            itself.Active = animationOnce = true;
        }
        else if (magnetScript.magnetOn && animationOnce)
            FlyToMagnet();
    }

    protected override void OnTrigger(Collider other)
    {
        if (!other.IsPlayer || !animationOnce)
            return;
        itself.Active = animationOnce = false;
        collectEffect.Active = true;
        Cancel(turnEffectOff);
        After(SparkleTime, turnEffectOff);
        Speaker.PlayOnce(coinSound);
        Earnings.PayForCoin();
    }

    void FlyToMagnet()
    {
        var ahead = Object.Z - player.Z;
        if (ahead is > 0f and < MagnetRange)
            Object.Position = Maths.Lerp(
                Object.Position,
                player.Position,
                Clock.Delta * MagnetPull * MagnetRange / ahead
            );
    }

    void turnEffectOff() => collectEffect.Active = false;
}

/// <summary>A row of coins, which jumps ahead once it has been left behind, until the finish is near.</summary>
public sealed class coinsParentScript : RaceBehaviour
{
    public const float Jump = 200f;

    const float LeftBehind = 20f;

    /// <summary>The row has just jumped, and its coins are to come back.</summary>
    public bool resetChild { get; private set; }

    /// <summary>The bounds of the x that it jumps to.</summary>
    public required float lowerRange { get; init; }

    public required float upperRange { get; init; }

    /// <summary>The finish marker.</summary>
    public required SceneObject levelClearCheckPoint { get; init; }

    protected override void OnFrame()
    {
        if (Lead >= -LeftBehind)
            return;
        resetChild = true;
        Object.PlaceAt(Dice.Between(lowerRange, upperRange), Object.Z + Jump);
        if (Object.Z > levelClearCheckPoint.Z)
            Hide();
        After(1f, resetOff);
    }

    void resetOff() => resetChild = false;
}
