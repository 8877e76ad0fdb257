namespace IronSaddle.Platform;

/// <summary>A scene's physics: it steps the bodies, reports contacts and answers rays.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Units a second squared.</summary>
    public const float Gravity = 9.81f;

    readonly Scene scene;
    readonly ContactTracker contacts;
    readonly List<Motion> motions = [];
    readonly List<LooseMotion> newcomers = [];
    readonly List<SceneObject> travellers = [];

    /// <summary>Made with the first body of any kind, so that a race pays for it while loading, not at its first crash.</summary>
    Solver? solver;

    // The objects show the latest step as it unfolds; the next one is taken when all of it has been shown.
    float stepLength = Clock.NormalStep;
    float secondsShown;

    internal PhysicsWorld(Scene scene)
    {
        this.scene = scene;
        contacts = new(scene, Colliders);
        Colliders.GroundMoved += ground => solver?.PlaceGround(ground);
    }

    internal ColliderGrid Colliders { get; } = new();

    /// <summary>Takes the steps that this frame's time calls for, each after the scripts have had their say.</summary>
    internal void Advance(Clock clock, Action beforeStep)
    {
        if (clock.Delta == 0f)
            return;
        AdmitBodies();
        for (secondsShown += clock.Delta; secondsShown >= stepLength; )
        {
            secondsShown -= stepLength;
            stepLength = clock.Step;
            beforeStep();
            Step();
        }
        foreach (var motion in motions)
            motion.Show(secondsShown / stepLength);
    }

    internal void ReportContacts(Clock clock)
    {
        if (clock.Delta == 0f)
            return;
        contacts.Find();
        Colliders.EndTravel();
        foreach (var traveller in travellers)
            traveller.ForgetTravel();
        travellers.Clear();
        contacts.Announce();
    }

    internal void NoteTraveller(SceneObject traveller) => travellers.Add(traveller);

    internal void Remove(Collider collider)
    {
        ColliderGrid.Remove(collider);
        contacts.Forget(collider);
        solver?.RemoveGround(collider);
    }

    /// <summary>Stops moving a body. If it is still live, it is taken up again where its object then stands.</summary>
    internal void Release(Body body)
    {
        if (body.Motion is not { } motion)
            return;
        motions.Remove(motion);
        if (motion is LooseMotion loose)
            solver?.Remove(loose);
        body.Motion = null;
    }

    internal void Close()
    {
        solver?.Dispose();
        solver = null;
    }

    void Step()
    {
        foreach (var motion in motions)
        {
            motion.AbsorbWrites();
            motion.Step(stepLength);
        }
        solver?.Step(stepLength);
    }

    /// <summary>Bodies are taken up a frame after they appear, by when their scripts have posed and thrown them.</summary>
    void AdmitBodies()
    {
        Colliders.Refresh();
        if (solver is null && !scene.Live<Body>().IsEmpty)
            solver = StartSolver();
        foreach (var body in scene.Live<Body>())
            if (body.IsKinematic)
                Release(body);
            else if (body.Motion is null)
                Admit(body);
        foreach (var motion in newcomers)
            solver!.Connect(motion);
        foreach (var motion in newcomers)
            motion.JoinStep(secondsShown, stepLength);
        newcomers.Clear();
    }

    void Admit(Body body)
    {
        var drive = body.Object.AllInTree<Wheel>().FirstOrDefault(wheel => wheel.Drives);
        Motion motion = drive is null ? solver!.Add(body) : new BikeMotion(body, drive, this);
        body.Motion = motion;
        motions.Insert(motions.FindLastIndex(other => other.Depth <= motion.Depth) + 1, motion);
        if (motion is LooseMotion loose)
            newcomers.Add(loose);
    }

    Solver StartSolver()
    {
        var started = new Solver();
        foreach (var collider in scene.Live<Collider>())
            if (collider.IsGround)
                started.PlaceGround(collider);
        return started;
    }
}
