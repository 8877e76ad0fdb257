/*
 * Lays the road of one stretch into the layers of a Site. Lay covers the surface and markings of
 * each side, then adds repairs, cracks and skid marks, which AsphaltAt tints from the same colour
 * and lamplight as the surface. Chance comes only from the site's Dice, so Stretch can model the
 * same road again from its seed, and an added or moved roll changes whatever is rolled after it.
 */
namespace IronSaddle.Content;

/// <summary>The road itself: worn asphalt, and markings made of geometry so that they stay sharp far ahead.</summary>
sealed record Paving
{
    /// <summary>
    /// Relief starts its innermost column here too, so that road and terrain share an edge. It must
    /// stay above 1.85, as the columns of Wear have to run outward.
    /// </summary>
    public const float HalfWidth = (Road.RightEdge - Road.LeftEdge) / 2f;

    /// <summary>Paint lies this far above the asphalt, and repairs halfway between.</summary>
    public const float PaintY = 0.003f;

    const float LaneLineX = 0.89f;
    const float EdgeLineX = 1.92f;
    const float LineWidth = 0.05f;
    const float DashSpacing = 3f;

    /// <summary>From the crown outward: tyres polish the lines between lanes pale, and oil darkens their middles.</summary>
    static readonly (float X, float Shade)[] Wear =
    [
        (0f, 1.06f),
        (0.45f, 0.88f),
        (LaneLineX, 1.07f),
        (1.33f, 0.9f),
        (1.85f, 1.08f),
        (HalfWidth, 1.08f),
    ];

    public required Paint Asphalt { get; init; }

    /// <summary>The sand, moss or snow that creeps in from the edges.</summary>
    public required Color Drift { get; init; }

    public Paint Lines { get; init; } = Paint.Hex(0xF4F1E8, glow: 0.25f);
    public Paint CentreLines { get; init; } = Paint.Hex(0xF7C53B, glow: 0.25f);

    /// <summary>The light that lamps add at an x and z.</summary>
    public Func<float, float, Color>? Lamplight { get; init; }

    /// <summary>The markings stop this far each way from the middle, for a junction.</summary>
    public float Gap { get; init; }

    public void Lay(Site site)
    {
        foreach (var side in Site.Sides)
        {
            Surface(site, side);
            Markings(site, side);
        }
        // A patch has one colour, which would show against the pools of lamplight.
        for (var i = 0; i < 3 && Lamplight is null; i++)
            Repair(site);
        for (var i = 0; i < 7; i++)
            Crack(site);
        SkidMarks(site);
    }

    void Surface(Site site, float side)
    {
        var rows = Lamplight is null ? 8 : 16;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column < Wear.Length; column++)
        {
            var position = new Vector3(side * Wear[column].X, 0f, Site.Length * row / rows - Site.End);
            // Both sides lay the crown, and the end rows meet the next stretch, so these vertices
            // take no random shade; otherwise a line would show where they join.
            var isSeam = column == 0 || row % rows == 0;
            var shade = Wear[column].Shade + (isSeam ? 0f : site.Dice.Between(-0.04f, 0.04f));
            var paint = AsphaltAt(position, shade);
            if (column == Wear.Length - 1)
                paint = Color.Lerp(paint.Color, Drift, isSeam ? 0.45f : site.Dice.Between(0.2f, 0.75f));
            var here = site.Ground.GroundPoint(position, Vector3.UnitY, paint);
            if (row == 0 || column == 0)
                continue;
            // Vertices go in row by row, so here - 1 is one column inward, and taking off
            // Wear.Length steps back a row. Left of the crown, inward means rightward, and the
            // swap keeps both triangles clockwise from above.
            var (left, right) = side < 0f ? (here, here - 1) : (here - 1, here);
            site.Ground.Face(left, right, right - Wear.Length);
            site.Ground.Face(left, right - Wear.Length, left - Wear.Length);
        }
    }

    Paint AsphaltAt(Vector3 position, float shade)
    {
        // Light is added after the shading, so that dark wear does not dim it.
        var (color, light) = (Asphalt.Color.Shade(shade), Lamplight?.Invoke(position.X, position.Z) ?? Color.Black);
        return Asphalt with { Color = new(color.R + light.R, color.G + light.G, color.B + light.B) };
    }

    void Markings(Site site, float side)
    {
        // Each solid line is two slabs: with End at 24 and a Gap of 4 they are 20 long, centred on
        // -14 and 14. Without a Gap they meet at 0.
        var (middle, length) = ((Site.End + Gap) / 2f, Site.End - Gap);
        foreach (var z in (ReadOnlySpan<float>)[-middle, middle])
        {
            site.Ground.Slab(new(side * EdgeLineX, PaintY, z), LineWidth, length, Lines);
            site.Ground.Slab(new(side * 0.04f, PaintY, z), LineWidth * 0.7f, length, CentreLines);
        }
        foreach (var z in Site.Every(DashSpacing).Where(z => MathF.Abs(z) > Gap))
        {
            var faded = Lines.Shade(site.Dice.Between(0.88f, 1f));
            site.Ground.Slab(new(side * LaneLineX, PaintY, z), LineWidth, DashSpacing * 0.42f, faded);
            site.Detail.Floor(new(side * (EdgeLineX - 0.09f), PaintY, z), 0.04f, 0.08f, Finishes.Reflector);
        }
        foreach (var z in Site.Every(0.24f).Where(z => MathF.Abs(z) > Gap))
            site.Garnish.Floor(new(side * (EdgeLineX + 0.1f), PaintY, z), 0.09f, 0.1f, Asphalt.Shade(0.92f));
    }

    void Repair(Site site)
    {
        // Repairs lie at 0.001, cracks at 0.0015, skid marks at 0.0021 and paint at 0.003, so that
        // none shares a plane with another where they overlap.
        var centre = Somewhere(site.Dice, PaintY / 3f);
        var tar = AsphaltAt(centre, site.Dice.Between(0.84f, 0.92f));
        site.Ground.Slab(centre, site.Dice.Between(0.3f, 0.6f), site.Dice.Between(1.2f, 3.5f), tar);
    }

    void Crack(Site site)
    {
        var from = Somewhere(site.Dice, PaintY / 2f);
        for (var i = 0; i < 5; i++)
        {
            var to = from + new Vector3(site.Dice.Between(-0.12f, 0.12f), 0f, site.Dice.Between(0.1f, 0.5f));
            site.Ground.Stripe(from, to, 0.014f, AsphaltAt(from, 0.7f));
            from = to;
        }
    }

    void SkidMarks(Site site)
    {
        const int Pieces = 5;
        var (start, swerve) = (Somewhere(site.Dice, PaintY * 0.7f), site.Dice.Between(-0.015f, 0.015f));
        foreach (var wheel in Site.Sides)
            for (var i = 0; i < Pieces; i++)
                site.Ground.Stripe(Along(wheel, i), Along(wheel, i + 1), 0.05f, AsphaltAt(start, 0.88f - 0.04f * i));

        // The sideways drift grows with the square of i, to at most 0.375 at the last end, so the
        // marks bend more and more while the wheels stay 0.4 apart.
        Vector3 Along(float wheel, int i) => start + new Vector3(wheel * 0.2f + swerve * i * i, 0f, i * 0.9f);
    }

    /// <summary>
    /// More room is left at the +z end, towards which cracks and skid marks run: from 19, five
    /// pieces of 0.9 end at 23.5, still inside the stretch.
    /// </summary>
    static Vector3 Somewhere(Dice dice, float y) =>
        new(dice.Between(-1.5f, 1.5f), y, dice.Between(3f - Site.End, Site.End - 5f));
}
