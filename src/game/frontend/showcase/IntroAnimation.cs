namespace IronSaddle.Game;

/// <summary>Plays an opening clip on its object, and moves on shortly after the clip has ended.</summary>
public abstract class IntroAnimation : Behaviour
{
    const float SecondsAfterClip = 0.25f;

    public required Clip race1;

    protected override void OnStart() => child();

    protected virtual void child()
    {
        Object.Get<ClipPlayer>().Play(race1.Name);
        After(race1.Length + SecondsAfterClip, startRotation);
    }

    protected abstract void startRotation();
}

/// <summary>An intro that ends with the biker riding off on the bike.</summary>
public sealed class runing : IntroAnimation
{
    public const string RideOffClip = "heavyBike";

    public required SceneObject biker;
    public required SceneObject bike;

    protected override void child()
    {
        Log.Trace("child");
        base.child();
    }

    protected override void startRotation()
    {
        biker.MoveUnder(bike);
        bike.Get<ClipPlayer>().Play(RideOffClip);
    }
}

/// <summary>An intro that ends by setting an orbit going.</summary>
public sealed class run : IntroAnimation
{
    public required Rotate1 rotate;

    protected override void startRotation() => rotate.Enabled = true;
}
