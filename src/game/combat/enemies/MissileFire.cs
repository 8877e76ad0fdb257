namespace IronSaddle.Game;

/// <summary>The air strike: drops missiles ahead of the player, thicker as the finish comes near.</summary>
public sealed class MissileFire : RaceBehaviour
{
    public const float StrikeLead = 30f;
    public const float StrikeHeight = 0.135f;

    // Distances left to the finish.
    const float FirstStrike = 2000f;
    const float QuickerStrikes = 1200f;
    const float DoubleStrikes = 1000f;

    /// <summary>The travel between strikes.</summary>
    int minDistance = 100;

    /// <summary>The z at which the next strike is due.</summary>
    float lastPos;

    public required SceneObject missile1 { get; init; }
    public required SceneObject missile2 { get; init; }
    public required SceneObject levelClearTransform { get; init; }

    protected override void OnStart()
    {
        Enabled = Level == Specials.AirStrike;
        lastPos = Bike.Z + minDistance;
    }

    protected override void OnFrame()
    {
        var remaining = playerHealthBar.Remainingdistance;
        if (!handleArrow.start || !IsRacing || !Rider.IsFairGame || remaining >= FirstStrike)
            return;
        if (remaining is > DoubleStrikes and <= QuickerStrikes)
            minDistance = 50;
        if (Bike.Z < lastPos)
            return;
        if (remaining > DoubleStrikes)
            Drop(missile1, 1.2f, 4.3f);
        else if (levelClearTransform.Z > Bike.Z + StrikeLead)
        {
            Drop(missile2, 1.2f, 2.7f);
            Drop(missile1, 2.85f, 4.3f);
        }
    }

    void Drop(SceneObject missile, float leftmost, float rightmost)
    {
        missile.Position = new(Dice.Between(leftmost, rightmost), StrikeHeight, Bike.Z + StrikeLead);
        missile.Active = true;
        lastPos = Bike.Z + minDistance;
    }
}

/// <summary>A falling missile of the air strike. When it has sunk it switches its root off, ready for the next.</summary>
public sealed class missileRocket : RaceBehaviour
{
    public const float FallSpeed = 6f;
    public const float BlastHeight = 0.35f;

    const float SunkHeight = -3f;

    bool once = true;
    Vector3 startingPosition;

    /// <summary>Shown when it lands.</summary>
    public required SceneObject explotion { get; init; }

    public required Particles explosion { get; init; }
    public required cameraShake camshakeScript { get; init; }

    protected override void OnStart() => startingPosition = Object.LocalPosition;

    protected override void OnFrame()
    {
        Object.Translate(Vector3.UnitZ * FallSpeed * Clock.Delta);
        if (Object.Y <= BlastHeight && once)
        {
            Explode();
            camshakeScript.Shake(amount: 0.05f, seconds: 0.05f);
            once = false;
        }
        else if (Object.Y <= SunkHeight)
            Rearm();
    }

    protected override void OnContact(Collider other)
    {
        if (other.IsPlayer)
            Explode();
    }

    void Explode()
    {
        explotion.Active = true;
        explosion.Play();
    }

    void Rearm()
    {
        once = true;
        Object.LocalPosition = startingPosition;
        explotion.Active = false;
        explosion.Stop();
        Object.Root.Active = false;
    }
}

/// <summary>A piece of debris, thrown up as it appears.</summary>
public sealed class missileHitEffect : Behaviour
{
    protected override void OnCreate()
    {
        var body = Object.Get<Body>();
        body.Velocity = Throw();
        body.AddForce(Throw());
    }

    Vector3 Throw() => new(Dice.Whole(1, 3), Dice.Whole(2, 5), Dice.Whole(1, 3));
}

/// <summary>Clears away what a strike has left, once the bike has passed it.</summary>
public sealed class MissleDestroy : RaceBehaviour
{
    const float Delay = 0.25f;

    public required SceneObject explosionEffect { get; init; }

    protected override void OnFrame()
    {
        if (Lead >= 0f)
            return;
        explosionEffect.Destroy(Delay);
        Object.Destroy(Delay);
        Enabled = false;
    }
}
