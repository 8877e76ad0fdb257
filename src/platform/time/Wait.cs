namespace IronSaddle.Platform;

/// <summary>What a routine yields: how long it sleeps before it goes on.</summary>
public readonly record struct Wait(float Length, bool InRealTime)
{
    /// <summary>Until the next frame, paused or not. With no length it would end later in the frame that began it.</summary>
    public static readonly Wait Frame = new(Clock.FrameLength / 2f, InRealTime: true);

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);
}
