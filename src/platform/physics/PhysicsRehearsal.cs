namespace IronSaddle.Platform;

/// <summary>
/// Drops a small doll in a scene that nobody sees. Compiling the solver takes several frames' time, which would
/// otherwise be a stutter at the player's first crash.
/// </summary>
public static class PhysicsRehearsal
{
    const int Frames = 20;

    public static void Run()
    {
        using var engine = new Engine([new("rehearsal", Build)], new Store(), seed: 0);
        engine.LoadScene(0);
        for (var frame = 0; frame < Frames; frame++)
            engine.RunFrame();
    }

    static void Build(Scene scene)
    {
        scene.Add("ground", -Vector3.UnitY).Add(new BoxCollider(new(2f)) { IsGround = true });
        var hip = MakeBone(scene.Add("hip", new(0f, 0.2f, 0f)));
        var thigh = MakeBone(hip.Object.AddChild("thigh"));
        var shin = MakeBone(thigh.Object.AddChild("shin"));
        thigh.Object.Add(new BallJoint { Parent = hip, Axis = Vector3.UnitY });
        shin.Object.Add(
            new HingeJoint
            {
                Parent = thigh,
                Axis = Vector3.UnitX,
                Min = 0f,
                Max = 90f,
            }
        );
    }

    static Body MakeBone(SceneObject bone) => bone.With(new SphereCollider(0.1f)).Add(new Body());
}
