namespace IronSaddle.Content;

/// <summary>The weapons. Each is held at its origin and points along +z; a blade's edge and a gun's grip face -y.</summary>
public static class WeaponArt
{
    /// <summary>From the fist to the end of a swung weapon.</summary>
    public const float Reach = 0.23f;

    internal static readonly Vector3 PistolMuzzle = Millimetres(159f, 66f);
    internal static readonly Vector3 ShotgunMuzzle = new(0f, 0.027f, 0.235f);

    static readonly Paint Ash = Paint.Hex(0xDDB074, gloss: 0.3f);
    static readonly Paint Walnut = Paint.Hex(0x8A4A22, gloss: 0.3f);
    static readonly Paint DarkWalnut = Paint.Hex(0x5E2F14, gloss: 0.15f);
    static readonly Paint Tape = Paint.Hex(0x232227);
    static readonly Paint Steel = Paint.Hex(0xDDE2EA, gloss: 0.8f);
    static readonly Paint Gunmetal = Paint.Hex(0x474C57, gloss: 0.55f);
    static readonly Paint Drab = Paint.Hex(0x5F7038, gloss: 0.2f);
    static readonly Paint Red = Paint.Hex(0xD62A24, gloss: 0.45f);
    static readonly Paint Warning = Paint.Hex(0xFFC414);

    static readonly Recipe BatMesh = new(ModelBat);
    static readonly Recipe LongBatMesh = new(ModelLongBat);
    static readonly Recipe AxeMesh = new(ModelAxe);
    static readonly Recipe PistolMesh = new(ModelPistol);
    static readonly Recipe ShotgunMesh = new(ModelShotgun);
    static readonly Recipe LauncherMesh = new(ModelLauncher);
    static readonly Recipe WarheadMesh = new(ModelWarhead);

    public static SceneObject Bat() => BatMesh.ToObject("bat");

    public static SceneObject LongBat(Texture? paint = null) =>
        LongBatMesh.ToObject("long bat", paint ?? Wardrobe.LongBats[0]);

    public static SceneObject Axe() => AxeMesh.ToObject("axe");

    public static SceneObject Pistol() => PistolMesh.ToObject("pistol");

    public static SceneObject Shotgun() => ShotgunMesh.ToObject("shotgun");

    /// <summary>A launcher with a missile in its mouth.</summary>
    public static SceneObject Launcher()
    {
        var launcher = EmptyLauncher();
        launcher.AddChild(Warhead());
        return launcher;
    }

    internal static SceneObject EmptyLauncher() => LauncherMesh.ToObject("launcher");

    /// <summary>What shows of a loaded missile, in the launcher's own space.</summary>
    internal static SceneObject Warhead() => WarheadMesh.ToObject("warhead");

    static void ModelBat(MeshBuilder mesh)
    {
        Turned(mesh, Tape, (-0.03f, 0.011f), (-0.024f, 0.011f), (-0.021f, 0.007f), (0.045f, 0.0075f));
        Turned(mesh, Ash, (0.045f, 0.007f), (0.13f, 0.014f), (Reach - 0.01f, 0.0165f), (Reach, 0.01f));
        Turned(mesh, Red, (0.15f, 0.0152f), (0.166f, 0.0157f));
    }

    static void ModelLongBat(MeshBuilder mesh) =>
        Turned(
            mesh,
            new(Color.White, Gloss: 0.55f),
            (-0.04f, 0.011f),
            (-0.034f, 0.011f),
            (-0.03f, 0.007f),
            (0.07f, 0.0075f),
            (0.15f, 0.0155f),
            (0.26f, 0.0175f),
            (0.272f, 0.011f)
        );

    static void ModelAxe(MeshBuilder mesh)
    {
        Turned(mesh, Tape, (-0.03f, 0.01f), (-0.02f, 0.008f), (0.04f, 0.008f));
        Turned(mesh, Ash, (0.04f, 0.007f), (Reach, 0.0075f));
        mesh.Extrude(0.017f, Red, new(0.185f, 0.016f), new(0.221f, 0.016f), new(0.219f, -0.016f), new(0.187f, -0.016f));
        mesh.Extrude(0.009f, Red, new(0.192f, 0.016f), new(0.2f, 0.046f), new(0.216f, 0.016f));
        mesh.Extrude(
            0.01f,
            Red,
            new(0.187f, -0.016f),
            new(0.219f, -0.016f),
            new(0.232f, -0.046f),
            new(0.166f, -0.046f)
        );
        mesh.Extrude(
            0.005f,
            Steel,
            new(0.166f, -0.046f),
            new(0.232f, -0.046f),
            new(0.238f, -0.06f),
            new(0.2f, -0.068f),
            new(0.157f, -0.059f)
        );
    }

    // The pistol is drawn in millimetres about the middle of its grip, and scaled to the rider's hand.
    const float PistolScale = 0.08f / 195f;
    const float GripZ = -14f;
    const float GripY = -8f;

    static Vector3 Millimetres(float z, float y) => new(0f, (y - GripY) * PistolScale, (z - GripZ) * PistolScale);

    static void ModelPistol(MeshBuilder mesh)
    {
        using var _ = mesh.At(Millimetres(0f, 0f), scale: new(PistolScale));
        // The slide, with the bore and the sights on it.
        mesh.Box(new(0f, 65f, 63f), new(23f, 30f, 190f), Steel, topScale: new(0.72f, 0.99f));
        mesh.Tube(new(0f, 66f, 155f), new(0f, 66f, 159f), 5.5f, Tape, sides: 8);
        mesh.Box(new(0f, 83f, 146f), new(4f, 6f, 7f), Tape);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Box(new(side * 4.5f, 83.5f, -24f), new(4.5f, 7f, 7f), Tape);
        // The frame under the slide, and the grip that leans back from it.
        mesh.Box(new(0f, 43f, 58f), new(20f, 14f, 170f), Gunmetal);
        mesh.Box(new(0f, 33f, 124f), new(16f, 8f, 44f), Gunmetal);
        mesh.Extrude(27f, Walnut, new(-32f, 38f), new(20f, 38f), new(2f, -58f), new(-46f, -54f));
        mesh.Extrude(22f, Gunmetal, new(-32f, 50f), new(-44f, 44f), new(-34f, 36f));
        mesh.Box(new(0f, -60f, -22f), new(25f, 7f, 50f), Tape);
        // The guard runs from the frame down and back into the front of the grip.
        mesh.Pipe(
            [new(0f, 37f, 52f), new(0f, 22f, 52f), new(0f, 13f, 44f), new(0f, 12f, 26f), new(0f, 17f, 14f)],
            [3.2f],
            Gunmetal,
            6
        );
        mesh.Pipe([new(0f, 37f, 30f), new(0f, 27f, 33f), new(0f, 19f, 29f)], [2.6f, 2.4f, 2f], Steel, 6);
        if (!mesh.IsFine)
            return;
        mesh.Box(new(0f, 56f, -36f), new(8f, 12f, 8f), Gunmetal);
        mesh.Box(new(5.5f, 70f, 62f), new(8f, 10f, 30f), Tape);
        for (var i = 0; i < 5; i++)
            mesh.Box(new(0f, 59f, -24f + 5f * i), new(23.6f, 12f, 2f), Gunmetal, topScale: new(0.84f, 1f));
        mesh.BothSides(() =>
        {
            using var panel = mesh.At(new(13.6f, 0f, 0f));
            mesh.Extrude(1.2f, DarkWalnut, new(-28f, 26f), new(12f, 26f), new(-3f, -42f), new(-38f, -40f));
        });
    }

    static void ModelShotgun(MeshBuilder mesh)
    {
        // A stock that swells from the wrist, where the hand holds it, to the butt and its pad.
        mesh.Extrude(
            0.015f,
            Walnut,
            new(-0.088f, 0.016f),
            new(0.002f, 0.02f),
            new(0.002f, -0.003f),
            new(-0.02f, -0.012f),
            new(-0.088f, -0.034f)
        );
        mesh.Box(new(0f, -0.009f, -0.091f), new(0.0155f, 0.051f, 0.007f), Tape);
        // The receiver, the barrel over the magazine tube, and the pump between them.
        mesh.Box(new(0f, 0.019f, 0.033f), new(0.017f, 0.03f, 0.064f), Gunmetal, topScale: new(0.75f, 0.97f));
        mesh.Tube(new(0f, 0.027f, 0.064f), ShotgunMuzzle, 0.0056f, Steel, sides: 8);
        mesh.Tube(ShotgunMuzzle, ShotgunMuzzle + new Vector3(0f, 0f, 0.0012f), 0.0036f, Tape, sides: 8);
        mesh.Tube(new(0f, 0.014f, 0.064f), new(0f, 0.014f, 0.208f), 0.0048f, Gunmetal, sides: 8);
        mesh.Loft(
            Walnut,
            8,
            new Section(new(0f, 0.0155f, 0.105f), 0.018f, 0.02f, 3f),
            new Section(new(0f, 0.0155f, 0.11f), 0.021f, 0.023f, 3f),
            new Section(new(0f, 0.0155f, 0.165f), 0.021f, 0.023f, 3f),
            new Section(new(0f, 0.0155f, 0.17f), 0.018f, 0.02f, 3f)
        );
        mesh.Pipe(
            [new(0f, 0.005f, 0.036f), new(0f, -0.008f, 0.033f), new(0f, -0.009f, 0.016f), new(0f, -0.002f, 0.006f)],
            [0.0017f],
            Gunmetal,
            6
        );
        mesh.Pipe([new(0f, 0.005f, 0.023f), new(0f, -0.001f, 0.025f), new(0f, -0.005f, 0.022f)], [0.0014f], Steel, 6);
        mesh.Sphere(ShotgunMuzzle + new Vector3(0f, 0.0062f, -0.004f), 0.0018f, Steel, sides: 6);
        if (!mesh.IsFine)
            return;
        mesh.Box(new(0.0082f, 0.024f, 0.036f), new(0.002f, 0.01f, 0.026f), Tape);
        foreach (var z in (ReadOnlySpan<float>)[0.12f, 0.13f, 0.14f, 0.15f])
            mesh.Loft(
                Tape,
                8,
                new Section(new(0f, 0.0155f, z), 0.0216f, 0.0236f, 3f),
                new Section(new(0f, 0.0155f, z + 0.0025f), 0.0216f, 0.0236f, 3f)
            );
    }

    static void ModelLauncher(MeshBuilder mesh)
    {
        // The tube, with its flared back blast cone, its muzzle ring and a padded rest for the shoulder.
        Turned(mesh, Drab, (-0.1f, 0.018f), (0.11f, 0.018f));
        Turned(mesh, Tape, (-0.142f, 0.027f), (-0.128f, 0.024f), (-0.1f, 0.0188f));
        Turned(mesh, Tape, (0.104f, 0.0205f), (0.124f, 0.022f));
        Turned(mesh, Tape, (-0.035f, 0.0205f), (0.012f, 0.0205f));
        Turned(mesh, Warning, (-0.075f, 0.0186f), (-0.06f, 0.0186f));
        // The pistol grip with its trigger, and a hand grip further forward.
        mesh.Box(new(0f, -0.0175f, 0.05f), new(0.011f, 0.008f, 0.034f), Gunmetal);
        mesh.Extrude(0.012f, Tape, new(0.04f, -0.02f), new(0.063f, -0.02f), new(0.056f, -0.062f), new(0.035f, -0.06f));
        mesh.Pipe(
            [new(0f, -0.02f, 0.077f), new(0f, -0.036f, 0.077f), new(0f, -0.043f, 0.068f), new(0f, -0.041f, 0.059f)],
            [0.0018f],
            Gunmetal,
            6
        );
        mesh.Pipe([new(0f, -0.021f, 0.068f), new(0f, -0.029f, 0.069f), new(0f, -0.034f, 0.066f)], [0.0016f], Steel, 6);
        mesh.Extrude(
            0.011f,
            Tape,
            new(0.092f, -0.017f),
            new(0.104f, -0.017f),
            new(0.101f, -0.046f),
            new(0.09f, -0.045f)
        );
        // A sight on a bracket that sits to the left of the tube.
        mesh.Box(new(-0.012f, 0.017f, 0.045f), new(0.01f, 0.014f, 0.024f), Gunmetal);
        mesh.Tube(new(-0.017f, 0.029f, 0.028f), new(-0.017f, 0.029f, 0.064f), 0.0062f, Gunmetal, sides: 8);
        mesh.Tube(new(-0.017f, 0.029f, 0.064f), new(-0.017f, 0.029f, 0.066f), 0.0068f, Tape, sides: 8);
        mesh.Tube(new(-0.017f, 0.029f, 0.026f), new(-0.017f, 0.029f, 0.028f), 0.0068f, Tape, sides: 8);
        if (!mesh.IsFine)
            return;
        mesh.Box(new(0f, 0.021f, 0.098f), new(0.003f, 0.008f, 0.003f), Tape);
        foreach (var z in (ReadOnlySpan<float>)[-0.03f, -0.02f, -0.01f, 0f])
            Turned(mesh, Drab, (z, 0.0208f), (z + 0.003f, 0.0208f));
    }

    static void ModelWarhead(MeshBuilder mesh) =>
        Turned(mesh, Red, (0.12f, 0.012f), (0.145f, 0.022f), (0.165f, 0.02f), (0.205f, 0f));

    /// <summary>A shape as from a lathe that runs along z.</summary>
    static void Turned(MeshBuilder mesh, Paint paint, params (float Z, float Radius)[] profile) =>
        mesh.Pipe([.. profile.Select(at => Vector3.UnitZ * at.Z)], [.. profile.Select(at => at.Radius)], paint, 6);

    /// <summary>A weapon's meshes, made on first use: a fine one for close-ups and a plain one for the race.</summary>
    sealed class Recipe(Action<MeshBuilder> model)
    {
        const float CloseUpRange = 4f;

        readonly Lazy<Mesh> fine = new(() => MeshBuilder.Make(model, detail: 2f));
        readonly Lazy<Mesh> plain = new(() => MeshBuilder.Make(model));

        public SceneObject ToObject(string name, Texture? paint = null) =>
            new SceneObject(name).With(
                new Model(fine.Value, new() { Texture = paint }) { FarMesh = plain.Value, DetailRange = CloseUpRange }
            );
    }
}
