namespace IronSaddle.Game;

/// <summary>An obstacle that comes off the road once, and is hidden a little later.</summary>
public abstract class LooseObstacle : RaceBehaviour
{
    const float Lifetime = 3f;

    /// <summary>It is still in its place.</summary>
    protected bool forceonce = true;

    protected void ComeLoose(float speed = 0f)
    {
        if (!forceonce)
            return;
        forceonce = false;
        var body = Object.Find<Body>() ?? Object.Add(new Body());
        (body.Constraints, body.IsKinematic, body.Velocity) = (Freeze.None, false, Vector3.UnitZ * speed);
        body.AddForce(Vector3.UnitZ * speed);
        After(Lifetime, disable);
    }

    void disable() => Hide();
}

/// <summary>A hurdle that the bike, or a swung weapon, knocks flying.</summary>
public sealed class hurdleflew : LooseObstacle
{
    const float Speed = 100f;

    protected override void OnContact(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.PlayerAttack)
            ComeLoose(Speed);
    }
}

/// <summary>A barrier that hits any rider who comes near it, and is flung ahead.</summary>
public sealed class barrierFlew : LooseObstacle
{
    public const float Reach = 3f;

    const float Speed = 150f;

    protected override void OnFrame()
    {
        if (!forceonce || DistanceTo(Bike) > Reach)
            return;
        Object.Tag = Tags.Barrel;
        ComeLoose(Speed);
        Rider.colliding();
    }
}

/// <summary>A prop that comes loose just before the bike reaches it, to be shoved aside.</summary>
public sealed class Hit : LooseObstacle
{
    const float Reach = 5f;
    const float BoostReach = 7f;
    const float HalfWidth = 0.3f;

    bool IsInTheWay =>
        heavyBikeTurns.boostbool
            ? DistanceTo(Bike) < BoostReach
            : DistanceTo(Bike) < Reach && MathF.Abs(Object.X - Bike.X) < HalfWidth;

    protected override void OnFrame()
    {
        if (forceonce && IsInTheWay)
            ComeLoose();
    }

    protected override void OnContact(Collider other) => Touch(other);

    protected override void OnTrigger(Collider other) => Touch(other);

    void Touch(Collider other)
    {
        if (other.IsPlayer)
            ComeLoose();
    }
}

/// <summary>A piece of a crate, thrown as it appears.</summary>
public sealed class brokenCrate : Behaviour
{
    protected override void OnStart()
    {
        var body = Object.Get<Body>();
        body.Velocity = Throw();
        body.AddForce(Throw());
    }

    Vector3 Throw() => new(Dice.Whole(1, 6), Dice.Whole(1, 6), Dice.Whole(1, 6));
}

/// <summary>Hides its object shortly after the rider has passed it.</summary>
public sealed class hideit : RaceBehaviour
{
    bool scoreOnce = true;

    protected override void OnFrame()
    {
        if (!scoreOnce || Lead is <= -10f or > -5f || Rider.Status.levelClear)
            return;
        scoreOnce = false;
        After(1f, Hide);
    }
}
