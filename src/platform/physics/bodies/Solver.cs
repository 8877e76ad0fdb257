using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace IronSaddle.Platform;

/// <summary>The loose bodies and the ground they land on, in Jitter2. It costs next to nothing while they all sleep.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>Seconds. Ragdolls come apart in longer steps.</summary>
    const float LongestJointedStep = 0.005f;

    readonly World world = new() { SolveMode = SolveMode.Deterministic, Gravity = new(0f, -PhysicsWorld.Gravity, 0f) };
    readonly Dictionary<Collider, RigidBody> grounds = [];
    readonly List<LooseMotion> motions = [];

    public Solver() => world.BroadPhaseFilter = this;

    public void PlaceGround(Collider ground)
    {
        RemoveGround(ground);
        var rigid = grounds[ground] = world.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        rigid.Position = ground.Hull.Centre;
        rigid.AddShape(new HullShape(ground.Hull, ground.Hull.Centre), MassInertiaUpdateMode.Preserve);
        // A contact takes the higher friction and bounce of its two sides, so plain ground leaves both to the body.
        (rigid.Friction, rigid.Restitution) = ground.Surface ?? new(Friction: 0f, Bounce: 0f);
    }

    public void RemoveGround(Collider ground)
    {
        if (grounds.Remove(ground, out var rigid))
            world.Remove(rigid);
    }

    public LooseMotion Add(Body body)
    {
        motions.Add(new(body, world.CreateRigidBody()));
        return motions[^1];
    }

    public void Remove(LooseMotion motion)
    {
        motion.End();
        motions.Remove(motion);
        world.Remove(motion.Rigid);
    }

    /// <summary>Hangs a new body from its joint's parent, if it has one.</summary>
    public void Connect(LooseMotion motion)
    {
        var body = motion.Body;
        if (body.Object.Find<Joint>() is not { Parent.Motion: LooseMotion parent } joint)
            return;
        joint.Connect(world, parent.Rigid, motion.Rigid);
        body.IsJointed = joint.Parent.IsJointed = true;
        body.Velocity = joint.Hip.Velocity;
    }

    public void Step(float seconds)
    {
        var calls = CallsNeeded(seconds);
        if (calls == 0)
            return;
        foreach (var motion in motions)
            motion.SetDamping(seconds / calls);
        for (var i = 0; i < calls; i++)
            world.Step(seconds / calls, multiThread: false);
        foreach (var motion in motions)
            motion.TakeResult();
    }

    /// <summary>Loose bodies meet only the ground: limbs and the pieces of a wreck start out inside one another.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => IsGround(proxyA) || IsGround(proxyB);

    public void Dispose() => world.Dispose();

    static bool IsGround(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    int CallsNeeded(float seconds)
    {
        var calls = 0;
        foreach (var motion in motions)
            if (motion.IsAwake)
                calls = Math.Max(calls, motion.Body.IsJointed ? (int)MathF.Ceiling(seconds / LongestJointedStep) : 1);
        return calls;
    }
}
