namespace IronSaddle.Content;

/// <summary>The weapons. Each is held at its origin and points along +z; a blade's edge and a gun's grip face -y.</summary>
public static class WeaponArt
{
    /// <summary>From the fist to the end of a swung weapon.</summary>
    public const float Reach = 0.23f;

    internal static readonly Vector3 PistolMuzzle = new(0f, 0.026f, 0.085f);
    internal static readonly Vector3 ShotgunMuzzle = new(0f, 0.024f, 0.22f);

    static readonly Paint Ash = Paint.Hex(0xDDB074, gloss: 0.3f);
    static readonly Paint Walnut = Paint.Hex(0x8A4A22, gloss: 0.3f);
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

    static void ModelPistol(MeshBuilder mesh)
    {
        mesh.Extrude(
            0.013f,
            Walnut,
            new(-0.018f, -0.024f),
            new(0.003f, -0.024f),
            new(0.012f, 0.016f),
            new(-0.008f, 0.016f)
        );
        mesh.Box(new(0f, 0.026f, 0.032f), new(0.015f, 0.016f, 0.096f), Steel, topScale: new(0.7f, 0.98f));
        mesh.Box(new(0f, 0.015f, 0.03f), new(0.013f, 0.008f, 0.082f), Gunmetal);
        mesh.Tube(PistolMuzzle with { Z = 0.07f }, PistolMuzzle, 0.0045f, Tape, sides: 6);
        if (!mesh.IsFine)
            return;
        mesh.Pipe(
            [new(0f, 0.012f, 0.034f), new(0f, -0.001f, 0.031f), new(0f, -0.003f, 0.006f)],
            [0.0016f],
            Gunmetal,
            4
        );
        mesh.Box(new(0f, 0.007f, 0.019f), new(0.003f, 0.011f, 0.003f), Steel);
        foreach (var sight in (float[])[-0.01f, 0.074f])
            mesh.Box(new(0f, 0.0355f, sight), new(0.004f, 0.004f, 0.005f), Tape);
    }

    static void ModelShotgun(MeshBuilder mesh)
    {
        mesh.Extrude(
            0.015f,
            Walnut,
            new(-0.075f, -0.022f),
            new(-0.075f, 0.012f),
            new(0.01f, 0.026f),
            new(0.01f, 0.006f)
        );
        mesh.Box(new(0f, -0.005f, -0.078f), new(0.017f, 0.037f, 0.006f), Tape);
        mesh.Box(new(0f, 0.018f, 0.036f), new(0.018f, 0.027f, 0.056f), Steel, topScale: new(0.7f, 0.95f));
        mesh.Tube(ShotgunMuzzle with { Z = 0.06f }, ShotgunMuzzle, 0.0068f, Gunmetal, sides: 6);
        mesh.Tube(new(0f, 0.011f, 0.06f), new(0f, 0.011f, 0.195f), 0.0055f, Gunmetal, sides: 6);
        mesh.Tube(new(0f, 0.01f, 0.09f), new(0f, 0.01f, 0.155f), 0.011f, Walnut, sides: 6);
        if (mesh.IsFine)
            mesh.Pipe(
                [new(0f, 0.005f, 0.036f), new(0f, -0.007f, 0.03f), new(0f, -0.005f, 0.012f), new(0f, 0.006f, 0.008f)],
                [0.0016f],
                Gunmetal,
                4
            );
    }

    static void ModelLauncher(MeshBuilder mesh)
    {
        Turned(mesh, Drab, (-0.1f, 0.018f), (0.11f, 0.018f));
        Turned(mesh, Tape, (-0.135f, 0.027f), (-0.1f, 0.019f));
        Turned(mesh, Tape, (0.105f, 0.022f), (0.125f, 0.023f));
        Turned(mesh, Warning, (-0.075f, 0.019f), (-0.058f, 0.019f));
        mesh.Box(new(0f, -0.034f, 0.07f), new(0.012f, 0.04f, 0.016f), Tape);
        mesh.Box(new(0f, 0.026f, 0.05f), new(0.012f, 0.016f, 0.036f), Gunmetal);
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
