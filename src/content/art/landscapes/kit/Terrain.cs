namespace IronSaddle.Content;

/// <summary>The land beside the road. Every stretch begins and ends on the same profile, so any two of them join.</summary>
sealed record Terrain
{
    /// <summary>A gorge takes up the middle of its stretch, this far each way.</summary>
    public const float GorgeReach = 12f;

    const float GorgeDepth = 2.6f;
    const int ShoulderColumns = 2;

    /// <summary>The height at each of <see cref="Relief.Columns"/>.</summary>
    public required float[] LeftProfile { get; init; }

    public required float[] RightProfile { get; init; }
    public required Color Shoulder { get; init; }

    /// <summary>Each facet takes a blend of these two.</summary>
    public required (Color Light, Color Dark) Soil { get; init; }

    /// <summary>The colour of banks and steep slopes.</summary>
    public required Color Scree { get; init; }

    public required Paint Water { get; init; }
    public float WaterLevel { get; init; } = -1.8f;

    /// <summary>How far the ground strays from the profile, for each unit from the road.</summary>
    public float Bumpiness { get; init; } = 0.06f;

    /// <summary>Water crosses under the road, which needs a bridge.</summary>
    public bool HasGorge { get; init; }

    /// <summary>The ground is level out to this x, on that side alone, as a yard for buildings.</summary>
    public float YardTo { get; init; }

    public void Lay(Site site)
    {
        site.Relief = new() { WaterLevel = WaterLevel };
        foreach (var side in Site.Sides)
        {
            Shape(site, side);
            for (var column = 0; column < Relief.Columns.Length - 1; column++)
            for (var row = 0; row < Relief.Rows; row++)
                Cell(site, side, column, row);
        }
    }

    void Shape(Site site, float side)
    {
        var profile = side < 0f ? LeftProfile : RightProfile;
        for (var column = 0; column < profile.Length; column++)
        for (var row = 0; row <= Relief.Rows; row++)
        {
            var distance = Relief.Columns[column];
            var bump = column < ShoulderColumns ? 0f : Bumpiness * MathF.Min(distance - 2.5f, 18f);
            site.Relief.Height(side, column, row) =
                row is 0 or Relief.Rows ? profile[column]
                : HasGorge && MathF.Abs(Relief.RowZ(row)) < GorgeReach ? -GorgeDepth
                : distance <= YardTo * side ? 0f
                : profile[column] + site.Dice.Between(-bump, bump);
        }
    }

    void Cell(Site site, float side, int column, int row)
    {
        var (first, second) = Relief.IsCutOutward(column, row) ? (row, row + 1) : (row + 1, row);
        var (start, end) = (site.Relief.Corner(side, column, first), site.Relief.Corner(side, column + 1, second));
        var (outer, inner) = (site.Relief.Corner(side, column + 1, first), site.Relief.Corner(side, column, second));
        Facet(site, column, start, outer, end);
        Facet(site, column, start, inner, end);
        if (MathF.Min(MathF.Min(start.Y, end.Y), MathF.Min(outer.Y, inner.Y)) >= WaterLevel)
            return;
        var middle = (start + end) / 2f;
        var ripple = Water.Shade(site.Dice.Between(0.95f, 1.06f));
        site.Ground.Slab(middle with { Y = WaterLevel }, MathF.Abs(end.X - start.X), Relief.RowLength, ripple);
    }

    void Facet(Site site, int column, Vector3 a, Vector3 b, Vector3 c)
    {
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < WaterLevel)
            return;
        var upness = Vector3.Cross(b - a, c - a).Normalised().Y;
        var soil = Color.Lerp(Soil.Light, Soil.Dark, site.Dice.Between(0f, 1f));
        var color =
            column == 0
                ? Color.Lerp(Shoulder, soil, 0.2f)
                : Color.Lerp(soil, Scree, Maths.Progress(0.95f, 0.8f, MathF.Abs(upness)));
        site.Ground.Patch(color, a, upness > 0f ? b : c, upness > 0f ? c : b);
    }
}
