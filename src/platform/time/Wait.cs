namespace IronSaddle.Platform;

/// <summary>What a routine yields: how long it sleeps before it goes on.</summary>
public readonly record struct Wait(float Length, bool InRealTime)
{
    public static readonly Wait Frame = new(0f, InRealTime: true);

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);
}
