namespace IronSaddle.Content;

/// <summary>Draws one thing, such as a tree, standing on the origin.</summary>
delegate void Prop(MeshBuilder mesh, Dice dice);

/// <summary>A stretch of road while it is being modelled. Its origin is the middle of the road, halfway along.</summary>
sealed class Site(Dice dice)
{
    public const float Length = 48f;
    public const float End = Length / 2f;
    public const float Left = -1f;
    public const float Right = 1f;

    readonly List<(Vector2 Centre, float Radius)> reserved = [];

    public Dice Dice { get; } = dice;

    /// <summary>Road and terrain: grainy, and casting no shadow.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>What is seen as far as the fog allows.</summary>
    public MeshBuilder Scenery { get; } = new();

    /// <summary>Small things, drawn only nearby.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>What only a real graphics card draws.</summary>
    public MeshBuilder Garnish { get; } = new();

    /// <summary>The faces of signs.</summary>
    public MeshBuilder Lettering { get; } = new();

    /// <summary>The lie of the land, once a terrain is laid.</summary>
    public Relief Relief { get; set; } = new();

    public static ReadOnlySpan<float> Sides => [Left, Right];

    /// <summary>The middles of equal parts of the stretch, which keep their rhythm from one stretch to the next.</summary>
    public static IEnumerable<float> Every(float spacing)
    {
        for (var z = spacing / 2f - End; z < End; z += spacing)
            yield return z;
    }

    public Vector3 OnGround(float x, float z) => new(x, Relief.HeightAt(x, z), z);

    /// <summary>Keeps scattered props out of a circle.</summary>
    public void Reserve(float x, float z, float radius) => reserved.Add((new(x, z), radius));

    /// <summary>Draws something of several layers on the ground, with its front, -z, turned by a yaw.</summary>
    public void Erect(float x, float z, Action<Site> building, float yaw = 0f, float plot = 0f)
    {
        Reserve(x, z, plot);
        Within(OnGround(x, z), yaw, building);
    }

    /// <summary>Moves and turns every layer but the ground while something is drawn.</summary>
    public void Within(Vector3 position, float yaw, Action<Site> building)
    {
        var euler = new Vector3(0f, yaw, 0f);
        using (Scenery.At(position, euler))
        using (Detail.At(position, euler))
        using (Garnish.At(position, euler))
        using (Lettering.At(position, euler))
            building(this);
    }

    public void Put(MeshBuilder layer, Prop prop, float x, float z, float size = 1f, float yaw = 0f)
    {
        using (layer.At(OnGround(x, z), new(0f, yaw, 0f), new(size)))
            prop(layer, Dice);
    }

    /// <summary>Strews props over a band beside the road, thickest near it, and never in water or a reserved plot.</summary>
    /// <param name="side">Left or right; 0 for both.</param>
    public void Scatter(
        MeshBuilder layer,
        Prop prop,
        int count,
        float near,
        float far,
        float size = 1f,
        float side = 0f
    )
    {
        for (var i = 0; i < count; i++)
        {
            var x = near * MathF.Pow(far / near, Dice.Between(0f, 1f)) * (side != 0f ? side : Sides[i % 2]);
            var z = (i + Dice.Between(0f, 1f)) / count * Length - End;
            if (IsFree(x, z))
                Put(layer, prop, x, z, size * Dice.Between(0.7f, 1.25f), Dice.Between(0f, 360f));
        }
    }

    bool IsFree(float x, float z)
    {
        foreach (var (centre, radius) in reserved)
            if (Vector2.Distance(centre, new(x, z)) < radius)
                return false;
        return Relief.HeightAt(x, z) > Relief.WaterLevel;
    }
}
