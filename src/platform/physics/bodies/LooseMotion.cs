using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace IronSaddle.Platform;

/// <summary>A body that the solver moves: a prop, a piece of wreckage, or one bone of a ragdoll.</summary>
sealed class LooseMotion : Motion
{
    /// <summary>Thin limbs with their true inertia would whip about and tear their joints.</summary>
    const float SmallestTurningRadius = 0.06f;

    // The least drag of a ragdoll's bones, without which it never stops twitching.
    const float DollDrag = 0.8f;
    const float DollAngularDrag = 3f;

    // Slower than both for a second, a body falls asleep. Small limbs keep trembling above the solver's own limits.
    const float RestingSpin = 1f;
    const float RestingSpeed = 0.1f;

    /// <summary>A body that has fallen off the world stops here, so that the solver can rest.</summary>
    const float Abyss = -50f;

    static readonly Surface PlainSurface = new(Friction: 0.8f, Bounce: 0f);

    readonly Collider[] colliders;
    readonly float turningRadius = SmallestTurningRadius;

    // The solver's body starts out unturned, so the object's rotation is the solver's turn applied to its first.
    readonly Quaternion firstRotation;
    readonly Vector3 localCentre;
    Quaternion turn = Quaternion.Identity;
    Quaternion lastTurn = Quaternion.Identity;
    bool isDisturbed;

    public LooseMotion(Body body, RigidBody rigid)
        : base(body)
    {
        Rigid = rigid;
        colliders = [.. Object.AllInTree<Collider>().Where(collider => collider.IsLive && collider.Body == body)];
        var solids = Array.FindAll(colliders, collider => !collider.IsTrigger);
        Centre = LastCentre = ShownCentre = FindCentre(solids);
        firstRotation = Object.Rotation;
        localCentre = Quaternion.Conjugate(firstRotation).Apply(Centre - Object.Position);
        foreach (var solid in solids)
        {
            rigid.AddShape(new HullShape(solid.Hull, Centre), MassInertiaUpdateMode.Preserve);
            turningRadius = MathF.Max(turningRadius, solid.Hull.Reach.Length() / 2f);
        }
        foreach (var collider in colliders)
            collider.IsLoose = true;
        rigid.Position = Centre;
        rigid.DeactivationThreshold = (RestingSpin, RestingSpeed);
        rigid.SetMassInertia(JSymmetricMatrix.Identity * (body.Mass * turningRadius * turningRadius), body.Mass);
        (rigid.Friction, rigid.Restitution) = solids.FirstOrDefault()?.Surface ?? PlainSurface;
    }

    public RigidBody Rigid { get; }

    /// <summary>Whether the coming step has anything to do for this body.</summary>
    public bool IsAwake { get; private set; }

    protected override Vector3 CentreOffset => Object.Rotation.Apply(localCentre);

    /// <summary>Joins a step that is partly shown already, so that a thrown body does not hang until the next one.</summary>
    public void JoinStep(float secondsShown, float stepLength)
    {
        LastCentre = ShownCentre - Body.Velocity * secondsShown;
        Rigid.Position = Centre = LastCentre + Body.Velocity * stepLength;
    }

    /// <summary>Hands the solver whatever scripts have changed.</summary>
    public override void Step(float seconds)
    {
        (LastCentre, lastTurn) = (Centre, turn);
        Body.SpendForces(seconds, turningRadius);
        var spin = Body.AngularVelocity.Length();
        if (spin > Body.MaxAngularVelocity)
            Body.AngularVelocity *= Body.MaxAngularVelocity / spin;
        var allowed = Centre.Y < Abyss ? MotionAxes.None : MotionAxes.All & ~(MotionAxes)((int)Body.Constraints >> 1);
        if (Rigid.AllowedMotion != allowed)
            Rigid.AllowedMotion = allowed;
        if (Rigid.AffectedByGravity != Body.UsesGravity)
            Rigid.AffectedByGravity = Body.UsesGravity;
        var isPushed =
            Body.Velocity != (Vector3)Rigid.Velocity || Body.AngularVelocity != (Vector3)Rigid.AngularVelocity;
        if (isPushed)
            (Rigid.Velocity, Rigid.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
        IsAwake = isPushed || isDisturbed || Rigid.IsActive;
        isDisturbed = false;
    }

    /// <summary>The solver damps by a share for each of its calls, so the share depends on their length.</summary>
    public void SetDamping(float seconds)
    {
        var linear = MathF.Max(Body.Drag, Body.IsJointed ? DollDrag : 0f);
        var angular = MathF.Max(Body.AngularDrag, Body.IsJointed ? DollAngularDrag : 0f);
        Rigid.Damping = (1f - MathF.Exp(-linear * seconds), 1f - MathF.Exp(-angular * seconds));
    }

    public void TakeResult()
    {
        (Centre, turn) = (Rigid.Position, Rigid.Orientation);
        (Body.Velocity, Body.AngularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);
    }

    public void End()
    {
        foreach (var collider in colliders)
            collider.IsLoose = false;
    }

    protected override void OnWritten(bool isTurned)
    {
        if (isTurned)
            Rigid.Orientation = turn = lastTurn = Quaternion.Normalize(Object.Rotation / firstRotation);
        Rigid.Position = Centre;
        isDisturbed = true;
    }

    protected override bool ShowRotation(float blend)
    {
        var shown = Quaternion.Lerp(lastTurn, turn, blend) * firstRotation;
        if (shown == Object.Rotation)
            return false;
        Object.Rotation = shown;
        return true;
    }

    Vector3 FindCentre(Collider[] solids) =>
        Body.CenterOfMass != Vector3.Zero || solids.Length == 0
            ? Object.ToWorld(Body.CenterOfMass)
            : solids.Aggregate(Vector3.Zero, (sum, solid) => sum + solid.Hull.Centre) / solids.Length;
}
