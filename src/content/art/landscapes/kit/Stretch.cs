namespace IronSaddle.Content;

/// <summary>One roll of the dice for a recipe.</summary>
sealed record Take(Action<Site> Recipe, int Number = 0);

/// <summary>A finished piece of landscape, merged into a few meshes that any number of places can show.</summary>
sealed class Stretch
{
    const float DetailRange = 28f;
    const float GarnishRange = 70f;

    static readonly Mesh Nothing = new([], []);

    readonly Mesh ground,
        scenery,
        detail,
        garnish,
        lettering;

    public Stretch(Action<Site> recipe, int seed = 0)
    {
        var site = Modelled(recipe, seed);
        // Once on the GPU, each layer is modelled again only for another renderer's sake.
        Mesh Layer(Func<Site, MeshBuilder> layer) =>
            new(layer(site).Build(), () => layer(Modelled(recipe, seed)).Build());
        ground = Layer(site => site.Ground);
        scenery = Layer(site => site.Scenery);
        detail = Layer(site => site.Detail);
        garnish = Layer(site => site.Garnish);
        lettering = Layer(site => site.Lettering);
    }

    static Site Modelled(Action<Site> recipe, int seed)
    {
        var site = new Site(new Dice(seed));
        recipe(site);
        return site;
    }

    /// <summary>Models each different take once, on all cores, since the player is waiting for the race.</summary>
    public static Dictionary<Take, Stretch> ModelAll(IEnumerable<Take> takes)
    {
        var different = takes.Distinct().ToArray();
        var stretches = new Stretch[different.Length];
        Parallel.For(0, different.Length, i => stretches[i] = new(different[i].Recipe, seed: i));
        return different.Zip(stretches, KeyValuePair.Create).ToDictionary();
    }

    /// <param name="range">The distance at which the fog has swallowed it.</param>
    public SceneObject Show(string name, Vector3 position, float range)
    {
        Model[] layers =
        [
            new(scenery) { Range = range },
            // A lean renderer takes the far mesh for shadows and mirrors, which do without the detail.
            new(detail)
            {
                Range = DetailRange,
                FarMesh = Nothing,
                DetailRange = float.PositiveInfinity,
            },
            new(garnish) { Range = GarnishRange, IsGarnish = true },
            new(lettering, new() { Texture = Sign.Atlas }) { Range = range, CastsShadow = false },
            new(ground, new() { Texture = Grain.Texture }) { Range = range, CastsShadow = false },
        ];
        var shown = new SceneObject(name, position);
        foreach (var layer in layers)
            if (layer.Mesh.TriangleCount > 0)
                shown.Add(layer);
        return shown;
    }
}
