namespace IronSaddle.Platform;

/// <summary>
/// A bike rides as a point at tyre level, outside the solver: sprung wheels lose speed at every jump, and solid
/// contacts would spin it round. Physics moves and pitches it; yaw and lean belong to the scripts.
/// </summary>
sealed class BikeMotion : Motion
{
    /// <summary>The ground is sought from this far above the tyres, which is more than any ramp is high.</summary>
    const float ProbeHeight = 0.5f;

    const float ProbeSlack = 0.001f;

    /// <summary>Units a second; it keeps a jump at any speed as short as the camera's fly-over.</summary>
    const float FastestClimb = 4.6f;

    // How fast each thing settles, per second.
    const float SideGrip = 20f;
    const float GroundPitchRate = 20f;
    const float AirPitchRate = 6f;

    /// <summary>In the air the nose points up by this share of the climb, reckoned at no less than the given speed.</summary>
    const float AirPitchShare = 0.5f;

    const float SlowestAirSpeed = 5f;

    /// <summary>Degrees. A smaller change is not made, so that a level bike's rotation stays just as written.</summary>
    const float FinestPitch = 1e-3f;

    readonly PhysicsWorld world;
    readonly Wheel drive;
    readonly Wheel[] wheels;
    bool isGrounded;
    float slope;
    float pitch;
    float lastPitch;
    float shownPitch;

    public BikeMotion(Body body, Wheel drive, PhysicsWorld world)
        : base(body)
    {
        this.world = world;
        this.drive = drive;
        wheels = [.. Object.AllInTree<Wheel>()];
        pitch = lastPitch = shownPitch = Object.Euler.X;
    }

    public override void Step(float seconds)
    {
        (LastCentre, lastPitch) = (Centre, pitch);
        Accelerate(seconds);
        Centre += Body.Velocity * seconds;
        MeetGround();
        Pitch(seconds);
    }

    protected override void OnWritten(bool isTurned)
    {
        // Held in the air by a script, it must not get one last push from the road.
        isGrounded &= !Body.IsFrozen(Freeze.PositionY);
        if (!isTurned)
            return;
        var change = Object.Euler.X - shownPitch;
        (pitch, lastPitch, shownPitch) = (pitch + change, lastPitch + change, shownPitch + change);
    }

    protected override bool ShowRotation(float blend)
    {
        var shown = Maths.Lerp(lastPitch, pitch, blend);
        if (MathF.Abs(shown - shownPitch) < FinestPitch)
            return false;
        Object.Euler = Object.Euler with { X = shownPitch = shown };
        return true;
    }

    void Accelerate(float seconds)
    {
        Body.SpendForces(seconds, turningRadius: 1f);
        var velocity = Body.Velocity;
        if (Body.UsesGravity)
            velocity.Y -= PhysicsWorld.Gravity * seconds;
        if (isGrounded)
        {
            velocity.Z = drive.Drive(velocity.Z, seconds);
            velocity.X *= MathF.Exp(-SideGrip * seconds);
        }
        Body.Velocity = new(
            Body.IsFrozen(Freeze.PositionX) ? 0f : velocity.X,
            Body.IsFrozen(Freeze.PositionY) ? 0f : velocity.Y,
            Body.IsFrozen(Freeze.PositionZ) ? 0f : velocity.Z
        );
    }

    void MeetGround()
    {
        var probe = Centre with { Y = MathF.Max(Centre.Y, LastCentre.Y) + ProbeHeight };
        isGrounded = world.FindGround(probe, probe.Y - Centre.Y + ProbeSlack, out var ground);
        foreach (var wheel in wheels)
            wheel.IsGrounded = isGrounded;
        if (!isGrounded || Body.IsFrozen(Freeze.PositionY))
            return;
        slope = -ground.Normal.Z / ground.Normal.Y;
        Centre = Centre with { Y = ground.Point.Y };
        Body.Velocity = Body.Velocity with { Y = MathF.Min(slope * Body.Velocity.Z, FastestClimb) };
    }

    void Pitch(float seconds)
    {
        var isFrozen = Body.IsFrozen(Freeze.RotationX);
        if (isGrounded)
        {
            var level = isFrozen ? 0f : -MathF.Atan(slope) * Maths.ToDegrees;
            pitch = Maths.Lerp(pitch, level, GroundPitchRate * seconds);
        }
        else if (!isFrozen)
        {
            var climb = MathF.Atan2(MathF.Max(Body.Velocity.Y, 0f), MathF.Max(Body.Velocity.Z, SlowestAirSpeed));
            pitch = Maths.Lerp(pitch, -AirPitchShare * climb * Maths.ToDegrees, AirPitchRate * seconds);
        }
    }
}
