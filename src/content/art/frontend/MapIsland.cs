/*
 * Builds the mission map's island as two meshes, one of land and road and one of buildings and
 * plants, with the light for them. Wind turns Places into Route, and the coast, hills, countries
 * and clearings follow from distances to Route or Places. LayLand and Plant both take heights from
 * OnLand, so props stand on the formula that shapes the facets. The meshes are made at the first
 * Build and shared by later ones. Map positions are Vector2, whose Y becomes the scene's Z.
 */
namespace IronSaddle.Content;

/// <summary>The island of the mission map: one road through sixteen places, each in the country of its mission.</summary>
static class MapIsland
{
    /// <summary>The land along the road is level, at this height.</summary>
    public const float RoadHeight = 0.16f;

    const float Cell = 0.36f;
    /// <summary>
    /// The grid must reach beyond the shallows. West of the place at x = -7.2 the coast is at most
    /// 2.55 away and the shallows 0.9 more, which makes 10.65; the grid reaches 31 * 0.36 = 11.16.
    /// </summary>
    const int HalfColumns = 31;
    const int HalfRows = 19;
    const float FlatReach = 0.55f;
    const float CoastReach = 2.05f;
    const int RoadStepsPerLeg = 10;

    // csharpier-ignore
    static readonly Vector2[] Places =
    [
        new(-7.2f, -2.3f), new(-5.3f, -2.9f), new(-4.7f, -0.9f), new(-6.7f, 0.6f),
        new(-5.4f, 2.5f), new(-3.3f, 2.3f), new(-2.5f, 0.1f), new(-0.9f, 2.1f),
        new(1.4f, 2.0f), new(0.8f, -0.1f), new(-1.0f, -2.3f), new(1.7f, -2.7f),
        new(4.1f, -2.7f), new(4.0f, -0.4f), new(4.7f, 2.0f), new(7.0f, 0.9f),
    ];

    /// <summary>
    /// Static fields are set in the order written, so this must stay below Places. It holds 15 legs
    /// of 10 steps and the last place: 151 points.
    /// </summary>
    static readonly Vector2[] Route = [.. Wind()];
    static readonly Color Sea = Color.Hex(0x1B6E9C);
    static readonly Color Shallows = Color.Hex(0x4CC3CE);
    static readonly Color Beach = Color.Hex(0xF2DCA6);
    static readonly Rock Sandstone = new(
        Color.Hex(0xB5532F),
        Color.Hex(0xD4753F),
        Color.Hex(0xF0B27A),
        Color.Hex(0xEDB672)
    );
    static readonly Color[] Walls =
    [
        Color.Hex(0xD9CDBE),
        Color.Hex(0xB8624A),
        Color.Hex(0x6F86A8),
        Color.Hex(0xE0B66A),
    ];

    // By track: desert, town, canyon.
    static readonly Country[] Countries =
    [
        new(
            Color.Hex(0xEDBB72),
            Color.Hex(0xD07840),
            Hilliness: 0.45f,
            [Plants.Saguaro, Plants.Saguaro, Sandstone.Hoodoo, Sandstone.Boulder],
            Density: 0.3f
        ),
        new(
            Color.Hex(0x93A084),
            Color.Hex(0x7DA05E),
            Hilliness: 0.08f,
            [Building, Building, Building, Plants.Broadleaf(Color.Hex(0x4C8F45))],
            Density: 0.8f
        ),
        new(
            Color.Hex(0x62A24C),
            Color.Hex(0x8C8478),
            Hilliness: 1f,
            [Plants.Pine(Color.Hex(0x2A6E44), skirts: 2)],
            Density: 0.75f
        ),
    ];

    static readonly Lazy<Mesh> Land = new(() => MeshBuilder.Make(LayLand));
    static readonly Lazy<Mesh> Growth = new(() => MeshBuilder.Make(Plant));

    public static Atmosphere Light { get; } =
        new()
        {
            SunDirection = new Vector3(-0.65f, 0.66f, -0.38f).Normalised(),
            Sunlight = new(0.72f, 0.65f, 0.52f),
            Zenith = Sea,
            Horizon = Sea,
            FogStart = 14f,
            FogEnd = 30f,
            ShadowRange = 18f,
        };

    /// <summary>
    /// Levels count from 1 to 16; any other throws.
    /// </summary>
    public static Vector3 PlaceOf(int level) => new(Places[level - 1].X, RoadHeight, Places[level - 1].Y);

    public static SceneObject Build() =>
        new SceneObject("island").With(new Model(Land.Value) { CastsShadow = false }).With(new Model(Growth.Value));

    /// <summary>A smooth curve through all the places.</summary>
    static IEnumerable<Vector2> Wind()
    {
        Vector2 Place(int i) => Places[Math.Clamp(i, 0, Places.Length - 1)];
        for (var step = 0; step <= (Places.Length - 1) * RoadStepsPerLeg; step++)
        {
            var (leg, t) = (step / RoadStepsPerLeg, (float)(step % RoadStepsPerLeg) / RoadStepsPerLeg);
            // A leg arrives at a place with the slope on which the next one leaves it, 0.7 times
            // the way between the place's two neighbours, so the road has no kink there.
            var (leaving, arriving) = (0.7f * (Place(leg + 1) - Place(leg - 1)), 0.7f * (Place(leg + 2) - Place(leg)));
            yield return Vector2.Lerp(Place(leg), Place(leg + 1), Maths.Smooth(t))
                + t * (1f - t) * ((1f - t) * leaving - t * arriving);
        }
    }

    static void LayLand(MeshBuilder mesh)
    {
        mesh.Floor(new(0f, -0.02f, 0f), 90f, 70f, Sea);
        var corners = new Vector3[2 * HalfColumns + 1, 2 * HalfRows + 1];
        var dice = new Dice(2);
        for (var i = 0; i <= 2 * HalfColumns; i++)
        for (var j = 0; j <= 2 * HalfRows; j++)
        {
            // Corners move by up to 0.3 of a cell, less than half, so neighbours cannot change
            // places. Facets share the stored corners, which keeps the land free of cracks.
            corners[i, j] = OnLand(
                Cell
                    * new Vector2(i - HalfColumns + dice.Between(-0.3f, 0.3f), j - HalfRows + dice.Between(-0.3f, 0.3f))
            );
            if (i == 0 || j == 0)
                continue;
            Facet(mesh, dice, corners[i - 1, j], corners[i, j], corners[i, j - 1]);
            Facet(mesh, dice, corners[i - 1, j], corners[i, j - 1], corners[i - 1, j - 1]);
        }
        // Each strip is narrower and higher than the one before. The pale one shows 0.035 on
        // either side of the dark one, and the amber one skips every other step, which makes
        // dashes.
        LayRoad(mesh, width: 0.36f, lift: 0.012f, Color.Hex(0xE9E2D0), every: 1);
        LayRoad(mesh, width: 0.29f, lift: 0.02f, Color.Hex(0x45434D), every: 1);
        LayRoad(mesh, width: 0.03f, lift: 0.028f, Theme.Amber, every: 2);
    }

    static void Facet(MeshBuilder mesh, Dice dice, Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3f;
        var spot = new Vector2(centre.X, centre.Z);
        var offshore = Maths.Progress(0f, 0.9f, Offshore(spot));
        // Beyond 0.9 the flat sheet of sea shows instead. The shallows have faded to its colour by
        // then, which hides the edge.
        if (offshore >= 1f)
            return;
        var country = CountryAt(spot);
        // The order counts: water first, then beach below 0.7 * 0.16 = 0.112, then white peaks,
        // and only the rest takes its country's colours.
        var color =
            centre.Y <= 0f ? Color.Lerp(Shallows, Sea, offshore)
            : centre.Y < 0.7f * RoadHeight ? Beach
            : centre.Y > 0.95f ? Color.White
            : Color.Lerp(country.Low, country.High, Maths.Progress(0.25f, 0.6f, centre.Y));
        mesh.Polygon(color.Shade(dice.Between(0.97f, 1.03f)), a, b, c);
    }

    static void LayRoad(MeshBuilder mesh, float width, float lift, Paint paint, int every)
    {
        Vector3 Edge(int i, float side)
        {
            // The direction comes from the points on both sides, held to the route's ends.
            // Neighbouring quads ask for the same edge points and so meet without gaps in bends.
            var along = Vector2.Normalize(Route[Math.Min(i + 1, Route.Length - 1)] - Route[Math.Max(i - 1, 0)]);
            var point = Route[i] + new Vector2(along.Y, -along.X) * side * width / 2f;
            return new(point.X, RoadHeight + lift, point.Y);
        }
        for (var i = 1; i < Route.Length; i += every)
            mesh.Polygon(paint, Edge(i, -1f), Edge(i, 1f), Edge(i - 1, 1f), Edge(i - 1, -1f));
    }

    static void Plant(MeshBuilder mesh)
    {
        const float Spacing = 0.4f;
        const float PlaceClearing = 0.85f;
        var dice = new Dice(3);
        for (var x = -HalfColumns * Cell; x < HalfColumns * Cell; x += Spacing)
        for (var z = -HalfRows * Cell; z < HalfRows * Cell; z += Spacing)
        {
            var spot = new Vector2(x + dice.Between(-0.07f, 0.07f), z + dice.Between(-0.07f, 0.07f));
            var (foot, country) = (OnLand(spot), CountryAt(spot));
            var isFree = ToRoad(spot) > 0.45f && Places.All(place => Vector2.Distance(place, spot) > PlaceClearing);
            // The dice are thrown last, so only spots that pass the other tests use up a throw.
            // The lower limit, 0.144, keeps props off the beach.
            if (!isFree || foot.Y is < 0.9f * RoadHeight or > 0.75f || !dice.Chance(country.Density))
                continue;
            using (mesh.At(foot, scale: new(dice.Between(0.12f, 0.17f))))
                dice.Pick(country.Props)(mesh, dice);
        }
    }

    static void Building(MeshBuilder mesh, Dice dice)
    {
        var (size, wall) = (new Vector3(1.8f, dice.Whole(1, 4), 1.7f), dice.Pick(Walls));
        mesh.Block(new(0f, -0.3f, 0f), size + Vector3.UnitY * 0.4f, wall, top: wall.Shade(0.7f));
        // One band of windows per unit of height: a height of 3 gives bands at 0.55, 1.55 and
        // 2.55, each 0.02 in front of the wall.
        for (var storey = 0.55f; storey < size.Y; storey++)
            mesh.Panel(
                new(0f, storey, -0.87f),
                1.3f,
                0.34f,
                new Paint(dice.Chance(0.4f) ? Theme.Gold : Theme.Steel, Glow: 0.6f)
            );
    }

    static Vector3 OnLand(Vector2 spot)
    {
        var inland = -Offshore(spot);
        // Within 0.55 of the road there are no hills, and the spot is at least 2.05 - 0.55 - 0.5 =
        // 1 inland, past the 0.4 where the shore stops climbing. The ground there is thus at
        // RoadHeight.
        var hills = Maths.Smooth(Maths.Progress(FlatReach, 1.4f, ToRoad(spot))) * Maths.Progress(0.2f, 0.9f, inland);
        // The last factor runs from 0.2 to 1.2. Desert tops out at 0.16 + 0.45 * 1.2 = 0.7, while
        // the canyon can reach 1.36 and so turn white.
        var rise = hills * CountryAt(spot).Hilliness * (0.7f + 0.5f * Swell(2.3f * spot));
        return new(spot.X, RoadHeight * Maths.Progress(0f, 0.4f, inland) + rise, spot.Y);
    }

    /// <summary>The distance out to sea; negative on land.</summary>
    static float Offshore(Vector2 spot) => ToRoad(spot) - CoastReach - 0.5f * Swell(spot);

    /// <summary>
    /// Measures to the route's points, not to the lines between them, so fewer steps per leg would
    /// make the coast lumpier.
    /// </summary>
    static float ToRoad(Vector2 spot)
    {
        var nearest = float.PositiveInfinity;
        foreach (var point in Route)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, spot));
        return MathF.Sqrt(nearest);
    }

    /// <summary>Wanders between -1 and 1.</summary>
    static float Swell(Vector2 spot) =>
        (MathF.Sin(1.1f * spot.X + 2f * MathF.Sin(0.9f * spot.Y)) + MathF.Sin(1.7f * spot.Y - 0.8f * spot.X)) / 2f;

    static Country CountryAt(Vector2 spot)
    {
        // Moving the spot by up to 0.25 on both axes makes the borders between countries waver.
        var wandering = spot + new Vector2(0.25f * Swell(2f * spot));
        var nearest = Enumerable.Range(0, Places.Length).MinBy(i => Vector2.DistanceSquared(Places[i], wandering));
        // The nearest index plus 1 is the level, and its track number indexes Countries, which
        // must therefore keep the order of the tracks.
        return Countries[TrackTables.Track(GameMode.Missions, nearest + 1)];
    }

    /// <param name="Low">The colour of its plains.</param>
    /// <param name="High">The colour of its hills.</param>
    /// <param name="Density">The share of its ground on which a prop stands.</param>
    sealed record Country(Color Low, Color High, float Hilliness, Prop[] Props, float Density);
}
