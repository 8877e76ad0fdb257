namespace IronSaddle.Game;

/// <summary>The garage's choice of bike, which lasts until the game is closed.</summary>
public sealed class bikeSelection : Behaviour
{
    public const int Heavy = 1;
    public const int Cruiser = 2;

    public static ref int bikeCount => ref Lasting.Now.bikeCount;

    /// <summary>The garage is to open on the mode and level selection.</summary>
    public static ref bool backToMode => ref Lasting.Now.backToMode;

    protected override void OnStart() => Clock.Scale = 1f;
}
