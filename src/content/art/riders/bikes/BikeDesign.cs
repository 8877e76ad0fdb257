namespace IronSaddle.Content;

/// <summary>The parts of a bike that move on their own; each is a bone of its mesh.</summary>
enum BikePart
{
    Frame,
    Fork,
    FrontWheel,
    RearWheel,
}

/// <summary>A bike's measurements and shapes. It faces +z with its tyres on y = 0; paired parts are given on the right.</summary>
abstract class BikeDesign
{
    protected static readonly Paint Chrome = Livery.Plain(0xEEF1F6, gloss: 0.95f);
    protected static readonly Paint Alloy = Livery.Plain(0xA9AFB9, gloss: 0.6f);
    protected static readonly Paint Iron = Livery.Plain(0x3C3E46, gloss: 0.4f);
    protected static readonly Paint Black = Livery.Plain(0x1B1B20, gloss: 0.25f);
    protected static readonly Paint Soot = Livery.Plain(0x08080A);
    protected static readonly Paint HeadLamp = Livery.Plain(0xFFF8DC, glow: 1f);
    protected static readonly Paint TailLamp = Livery.Plain(0xFF2419, glow: 1f);
    protected static readonly Paint Indicator = Livery.Plain(0xFFA21F, glow: 0.8f);

    public abstract string MeshName { get; }
    public abstract Texture FirstPaint { get; }
    public abstract Seating Seating { get; }

    /// <summary>An axle's height is also its wheel's radius.</summary>
    public abstract Vector3 FrontAxle { get; }
    public abstract Vector3 RearAxle { get; }

    /// <summary>The top of the line about which the fork turns, which runs down to the front axle.</summary>
    public abstract Vector3 SteeringHead { get; }

    public abstract Vector3 ExhaustMouth { get; }

    /// <summary>What touches the road when the bike is off its wheels.</summary>
    public abstract Vector3[] Extremities { get; }

    public Mesh MakeMesh(float detail) =>
        MeshBuilder.Make(
            mesh =>
            {
                Frame(mesh);
                mesh.Bone = (int)BikePart.Fork;
                Fork(mesh);
                mesh.Bone = (int)BikePart.FrontWheel;
                using (mesh.At(FrontAxle))
                    Wheel(mesh, FrontAxle.Y, isFront: true);
                mesh.Bone = (int)BikePart.RearWheel;
                using (mesh.At(RearAxle))
                    Wheel(mesh, RearAxle.Y, isFront: false);
            },
            detail
        );

    protected abstract void Frame(MeshBuilder mesh);

    protected abstract void Fork(MeshBuilder mesh);

    /// <summary>Models a wheel about the x axis.</summary>
    protected abstract void Wheel(MeshBuilder mesh, float radius, bool isFront);

    /// <summary>A point on a fork leg: 0 at the steering head, 1 at the axle.</summary>
    protected Vector3 OnFork(float x, float share) => Vector3.Lerp(SteeringHead, FrontAxle, share) with { X = x };

    protected static void Tyre(MeshBuilder mesh, float radius, float rim, float width)
    {
        var (half, wall) = (width / 2f, radius - rim);
        Rib Ring(float across, float height) => Rib.Round(across * half, rim + height * wall);
        Rib[] rings = mesh.IsCoarse
            ? [Ring(-1f, 0f), Ring(-0.7f, 0.95f), Ring(0.7f, 0.95f), Ring(1f, 0f)]
            : [Ring(-0.8f, 0f), Ring(-1f, 0.5f), Ring(-0.5f, 0.94f), Ring(0.5f, 0.94f), Ring(1f, 0.5f), Ring(0.8f, 0f)];
        using (mesh.At(Vector3.Zero, new(0f, 90f, 0f)))
            mesh.Hoop(Livery.Tyre, 18, rings);
    }

    /// <summary>A ring about the x axis through (radius, x) points, which run toward +x on its outside.</summary>
    protected static void Ring(MeshBuilder mesh, Paint paint, int sides, params Vector2[] profile)
    {
        using (mesh.At(Vector3.Zero, new(0f, 0f, -90f)))
            mesh.Lathe(paint, sides, profile);
    }

    /// <summary>Repeats a shape evenly round the x axis.</summary>
    protected static void Radially(MeshBuilder mesh, int count, Action shape)
    {
        for (var i = 0; i < count; i++)
            using (mesh.At(Vector3.Zero, new(360f * i / count, 0f, 0f)))
                shape();
    }

    /// <summary>A rod that crosses the bike from one side to the other.</summary>
    protected static void Across(MeshBuilder mesh, Vector3 rightEnd, float radius, Paint paint, int sides = 8) =>
        mesh.Tube(rightEnd with { X = -rightEnd.X }, rightEnd, radius, paint, sides: sides);

    /// <summary>A bent tube; on a fine mesh its corners are rounded.</summary>
    protected static void Bend(MeshBuilder mesh, Vector3[] path, float radius, Paint paint, int sides)
    {
        static Vector3[] CornersCut(Vector3[] points) =>
            [
                points[0],
                .. points
                    .Zip(points[1..])
                    .SelectMany(leg => new[] { 0.2f, 0.8f }.Select(t => Vector3.Lerp(leg.First, leg.Second, t))),
                points[^1],
            ];
        mesh.Pipe(mesh.IsFine ? CornersCut(CornersCut(path)) : path, [radius], paint, sides);
    }

    /// <summary>The dark opening at the end of a silencer.</summary>
    protected void ExhaustBore(MeshBuilder mesh, Vector3 from, float radius) =>
        mesh.Tube(ExhaustMouth, ExhaustMouth + (ExhaustMouth - from).Normalised() * 0.001f, radius, Soot, sides: 6);

    /// <summary>A spring wound round a line.</summary>
    protected static void Coil(MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Paint paint)
    {
        const int Steps = 56;
        var turn = Rotations.Looking(to - from);
        Vector3 At(int step) =>
            Vector3.Lerp(from, to, (float)step / Steps) + turn.Apply(new(Figure.Direction(45f * step) * radius, 0f));
        mesh.Pipe([.. Enumerable.Range(0, Steps + 1).Select(At)], [radius * 0.25f], paint, 3);
    }
}
