namespace IronSaddle.Content;

/// <summary>A cross-section of a shell, as read off its side view.</summary>
/// <param name="Squareness">2 is an ellipse, less a diamond, and 4 nearly a rectangle.</param>
/// <param name="Flare">How much wider the top is than the middle, as a share; the bottom is as much narrower.</param>
/// <param name="Rake">How far ahead of <paramref name="Z"/> the top lies; the bottom lies as far behind.</param>
public readonly record struct Rib(
    float Z,
    float Bottom,
    float Top,
    float Width,
    float Squareness = 2f,
    float Flare = 0f,
    float Rake = 0f
)
{
    /// <summary>Closes a shell in a point.</summary>
    public static Rib Tip(float z, float y = 0f) => new(z, y, y, 0f);

    public static Rib Round(float z, float radius, float y = 0f) => new(z, y - radius, y + radius, 2f * radius);

    /// <summary>Where the outline lies in a direction from its middle.</summary>
    public Vector3 PointToward(Vector2 direction)
    {
        var power = MathF.Pow(MathF.Abs(direction.X), Squareness) + MathF.Pow(MathF.Abs(direction.Y), Squareness);
        var unit = direction / MathF.Pow(power, 1f / Squareness);
        return new(
            unit.X * (1f + Flare * unit.Y) * Width / 2f,
            (Top + Bottom + unit.Y * (Top - Bottom)) / 2f,
            Z + Rake * unit.Y
        );
    }
}

// Sculpted bodywork. Its texture is spread evenly: the top line lies at u = 0.5, and each rib gets an equal share of v.
public sealed partial class MeshBuilder
{
    /// <summary>True for a mesh that is seen from so far that small parts can be left out.</summary>
    public bool IsCoarse => Detail < 1f;

    /// <summary>True for a mesh that is seen close up.</summary>
    public bool IsFine => Detail >= 2f;

    /// <summary>A closed body through ribs in rising z. A fine mesh curves between them.</summary>
    public void Shell(Paint paint, int sides, params Rib[] ribs) => Skin(Rings(sides, ribs), paint, capped: true);

    /// <summary>A shell that is open at both ends, such as a tyre.</summary>
    public void Hoop(Paint paint, int sides, params Rib[] ribs) => Skin(Rings(sides, ribs), paint, capped: false);

    /// <summary>The part of a shell that lies within some degrees of its bottom line, such as a visor.</summary>
    public void ShellPart(Paint paint, int steps, float degrees, params Rib[] ribs)
    {
        var count = Sides(steps);
        var directions = Enumerable
            .Range(0, count + 1)
            .Select(i => MathF.SinCos((2f * i / count - 1f) * degrees * Maths.ToRadians))
            .Select(angle => new Vector2(angle.Sin, -angle.Cos));
        Skin(Curved([.. ribs.Select(rib => directions.Select(rib.PointToward).ToArray())]), paint, capped: true);
    }

    Vector3[][] Rings(int sides, Rib[] ribs) =>
        Curved([.. ribs.Select(rib => Circle(sides).Select(rib.PointToward).ToArray())]);

    Vector3[][] Curved(Vector3[][] rings)
    {
        if (!IsFine)
            return rings;
        const int Steps = 3;
        Vector3[] Ring(int index) => rings[Math.Clamp(index, 0, rings.Length - 1)];
        Vector3[] Between(int r, float t) =>
            [.. Ring(r).Select((point, i) => Spline(Ring(r - 1)[i], point, Ring(r + 1)[i], Ring(r + 2)[i], t))];
        return
        [
            .. Enumerable
                .Range(0, (rings.Length - 1) * Steps + 1)
                .Select(n => Between(n / Steps, n % Steps / (float)Steps)),
        ];
    }

    /// <summary>From b to c. Each end's slope is scaled to the span, so that uneven ribs do not make it overshoot.</summary>
    static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var (span, along) = (Vector3.Distance(b, c), (c - b).Normalised());
        var leaving = ((b - a).Normalised() + along).Normalised() * span;
        var arriving = (along + (d - c).Normalised()).Normalised() * span;
        return Vector3.Lerp(b, c, Maths.Smooth(t)) + t * (1f - t) * ((1f - t) * leaving - t * arriving);
    }
}
