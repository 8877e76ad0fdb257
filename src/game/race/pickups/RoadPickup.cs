namespace IronSaddle.Game;

/// <summary>A pickup that jumps far ahead, onto a random lane, once it has been taken or passed.</summary>
public abstract class RoadPickup : RaceBehaviour
{
    static readonly float[] RoadLanes = [4.118f, 3.129f, 1.828f];

    /// <summary>How far it jumps.</summary>
    protected abstract float distance { get; }

    protected virtual IReadOnlyList<float> xAxisLanes => RoadLanes;
    protected virtual bool IsPassed => Lead <= -1f;

    protected override void OnFrame()
    {
        if (IsPassed)
            JumpAhead();
    }

    protected virtual void JumpAhead() => Object.PlaceAt(Dice.Pick(xAxisLanes), Object.Z + distance);
}

/// <summary>A pickup that gives something, and then nothing more for a while.</summary>
public abstract class Collectable(float rearmTime) : RoadPickup
{
    bool once = true;

    public required Sound audioSound { get; init; }

    protected override void OnTrigger(Collider other)
    {
        if (!other.IsPlayer || !once)
            return;
        JumpAhead();
        once = false;
        After(rearmTime, reset);
        Rider.Voice.PlayOnce(audioSound);
        Grant();
    }

    protected abstract void Grant();

    protected virtual void reset() => once = true;
}

/// <summary>The magnet, which draws in the coins ahead.</summary>
public sealed class magnetScript() : Collectable(rearmTime: 15f)
{
    public static ref bool magnetOn => ref Race.Now.magnetOn;

    public required SceneObject magnetEffect { get; init; }

    protected override float distance => 500f;

    protected override void Grant() => magnetEffect.Active = magnetOn = true;

    protected override void reset()
    {
        base.reset();
        magnetEffect.Active = magnetOn = false;
    }
}

/// <summary>A pickup of the wide road that gives nothing: it only keeps ahead of the rider.</summary>
public sealed class staminaBarCollision : RoadPickup
{
    const float Height = 0.7293835f;

    static readonly float[] WideLanes = [6.174322f, 2.718078f, -0.38569f];

    protected override float distance => 400f;
    protected override IReadOnlyList<float> xAxisLanes => WideLanes;
    protected override bool IsPassed => Lead < -0.5f;

    protected override void JumpAhead()
    {
        base.JumpAhead();
        Object.Y = Height;
    }
}
