namespace IronSaddle.Game;

/// <summary>A bike that the computer rides: it glides toward a lane, and swerves round what lies ahead.</summary>
public abstract class DrivenBike : RaceBehaviour
{
    protected const int layerMask = Layers.PlayerMask;

    /// <summary>Game seconds that it lies on the road after hitting a car.</summary>
    protected const float RemountDelay = 3f;

    const float RemountAhead = 20f;
    const float GlideShare = 0.1f;
    const float SwerveSight = 35f;

    /// <summary>The lane that it glides toward.</summary>
    public float xPosition;

    /// <summary>A swerve is under way.</summary>
    protected bool avoidCar;

    /// <summary>How a bike on the wide road passes an obstacle.</summary>
    /// <param name="Window">How far across an obstacle may be and still count as in the way.</param>
    /// <param name="KnowsBikeRoots">Besides the player's tag, any part of a bike counts as a rider.</param>
    protected sealed record Swerve(string Tag, float Window, float LookAside, float Clearance, bool KnowsBikeRoots)
    {
        public static readonly Swerve RoundCars = new(Tags.Car, 2f, 3f, 2.25f, KnowsBikeRoots: false);
        public static readonly Swerve RoundHurdles = new(Tags.LevelHurdle, 3f, 3.25f, 2.5f, KnowsBikeRoots: true);
    }

    /// <summary>The centre of mass.</summary>
    public required SceneObject com { get; init; }

    public required Wheel wheel_r { get; init; }

    public Body Body => field ??= Object.Get<Body>();

    /// <summary>Where a bike on the wide road looks aside from.</summary>
    protected Vector3 WideEye => Object.Position + new Vector3(0.6f, 1f, 0f);

    protected virtual string RiderModel => ObjectNames.HeavierOpponent;
    protected virtual float Ceiling => 2f;

    protected override void OnStart() => Body.CenterOfMass = com.LocalPosition;

    protected sealed override void OnFrame()
    {
        if (!TimeStandsStill)
            Ride();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Car)
            Fall(RemountDelay);
    }

    protected abstract void Ride();

    protected virtual void Fall(float seconds)
    {
        Play(ClipNames.Death);
        Cancel(setPos);
        After(seconds, setPos);
    }

    /// <summary>Gets back on the bike after a fall.</summary>
    protected virtual void setPos()
    {
        Play(ClipNames.Race);
        Object.Z += RemountAhead;
    }

    protected void Play(string clip) => Object.Child(RiderModel).Get<ClipPlayer>().Play(clip);

    protected void Glide() => Object.X = Maths.Lerp(Object.X, xPosition, GlideShare);

    protected void GuardHeight(float safeHeight)
    {
        if (Object.Y < -0.1f || Object.Y >= Ceiling)
            Object.Position = new(xPosition, safeHeight, Object.Z);
    }

    /// <summary>Carries a swerve on, and ends it once the bike is close enough to its new lane.</summary>
    protected void Settle(float closeEnough)
    {
        if (!avoidCar)
            return;
        Glide();
        avoidCar = MathF.Abs(Object.X - xPosition) >= closeEnough;
    }

    /// <summary>The nearest object with this tag ahead, if it is within sight.</summary>
    protected SceneObject? GetTarget(string tag, float sight) =>
        NearestAhead(tag) is { } targetObj && DistanceTo(targetObj) <= sight ? targetObj : null;

    /// <summary>Passes an obstacle on the side that the bike is already on, unless a rider is there.</summary>
    protected void SwerveWide(Swerve swerve)
    {
        if (avoidCar || GetTarget(swerve.Tag, SwerveSight) is not { } obstacle)
            return;
        var across = Object.X - obstacle.X;
        if (MathF.Abs(across) > swerve.Window)
            return;
        avoidCar = true;
        var side = across >= 0f ? 1f : -1f;
        var beside = Cast(WideEye, Vector3.UnitX * side, swerve.LookAside, layerMask);
        var isTaken =
            beside is not null && (swerve.KnowsBikeRoots ? beside.IsOnABike : beside.Tag.Contains(Tags.Player));
        xPosition = obstacle.X + (isTaken ? -side : side) * swerve.Clearance;
    }
}
