namespace IronSaddle.Game;

/// <summary>The garage's choice of bike, which lasts until the game is closed.</summary>
public sealed class bikeSelection : Behaviour
{
    public const int Heavy = 1;
    public const int Cruiser = 2;

    public static int bikeCount = Heavy;

    /// <summary>The garage is to open on the mode and level selection.</summary>
    public static bool backToMode;

    protected override void OnStart() => Clock.Scale = 1f;
}
