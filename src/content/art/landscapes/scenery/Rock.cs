namespace IronSaddle.Content;

/// <summary>A landscape's stone, and the shapes that it weathers into.</summary>
/// <param name="Cap">What lies on top: sand, turf or snow.</param>
sealed record Rock(Color Dark, Color Mid, Color Pale, Color Cap)
{
    public void Boulder(MeshBuilder mesh, Dice dice) =>
        mesh.Mound(
            dice,
            5,
            0.3f,
            new(0.5f, -0.2f, Mid),
            new(0.4f, 0.3f, Color.Lerp(Pale, Cap, 0.5f)),
            new(0f, 0.45f, Cap)
        );

    /// <summary>A pillar worn thin under a harder stone.</summary>
    public void Hoodoo(MeshBuilder mesh, Dice dice) =>
        mesh.Mound(
            dice,
            6,
            0.22f,
            new(1f, -0.4f, Mid),
            new(0.55f, 0.7f, Pale),
            new(0.6f, 1.2f, Mid),
            new(0.3f, dice.Between(2f, 2.5f), Dark),
            new(0.62f, 2.75f, Pale),
            new(0.45f, 3.15f, Cap),
            new(0f, 3.25f, Cap)
        );

    /// <summary>Banded cliffs on a skirt of rubble, with a flat top. The size is its radii and its height.</summary>
    public void Butte(Site site, float x, float z, Vector3 size)
    {
        site.Reserve(x, z, MathF.Min(size.X, size.Z) * 1.05f);
        var (ledge, rim) = (site.Dice.Between(0.36f, 0.55f), site.Dice.Between(0.75f, 0.88f));
        using (site.Scenery.At(new(x, 0f, z), scale: size))
            site.Scenery.Mound(
                site.Dice,
                9,
                0.17f,
                new(1.25f, -0.2f, Color.Lerp(Mid, Cap, 0.25f)),
                new(0.95f, 0.16f, Dark),
                new(0.93f, ledge - 0.06f, Pale),
                new(0.82f, ledge, Mid),
                new(0.79f, rim, Pale),
                new(0.72f, 1f, Cap),
                new(0f, 1.04f, Cap)
            );
    }

    /// <summary>A row of buttes that merge into a wall, with its face about this far from the middle of the road.</summary>
    /// <param name="crest">Grows along the top.</param>
    public void Cliffs(Site site, float faceX, float height, Prop? crest = null)
    {
        var outward = MathF.Sign(faceX);
        foreach (var z in Site.Every(12f))
        {
            var size = new Vector3(site.Dice.Between(3.5f, 5f), height * site.Dice.Between(0.7f, 1.2f), 8.5f);
            var x = faceX + outward * (size.X * 1.2f + site.Dice.Between(0f, 1.5f));
            Butte(site, x, z, size);
            Buttress(site, faceX + outward * 1.2f, z + site.Dice.Between(-5f, 5f), height);
            for (var i = -1; i <= 1 && crest is not null; i += 2)
                using (
                    site.Scenery.At(
                        new(x - outward * 1.4f, size.Y, z + i * 2.4f),
                        scale: new(site.Dice.Between(0.6f, 1f))
                    )
                )
                    crest(site.Scenery, site.Dice);
        }
    }

    /// <summary>Water that pours down a cliff toward the rider, into foam at its foot.</summary>
    public void Waterfall(Site site, Vector3 foot, float height)
    {
        const int Strands = 7;
        const float StrandWidth = 0.42f;
        var (mesh, dice) = (site.Scenery, site.Dice);
        var foam = Paint.Hex(0xF4FCFF, glow: 0.7f);
        Butte(site, foot.X * 1.25f, foot.Z + 5f, new(5.5f, height, 5.5f));
        using var _ = mesh.At(foot with { X = foot.X * 1.15f }, new(0f, MathF.CopySign(15f, foot.X), 0f));
        for (var i = 0; i < Strands; i++)
        {
            var water = Paint.Hex(dice.Pick([0x7FD4EE, 0xB4E9F8, 0x58BCE2]), glow: 0.7f);
            var (left, across) = ((i - Strands / 2f) * StrandWidth, Vector3.UnitX * StrandWidth);
            Vector3 spring = new(left, height - foot.Y + 0.25f, 2f),
                lip = new(left, height * 0.95f, dice.Between(-0.7f, -0.4f)),
                pool = new(left * 1.1f, 0f, -2.4f);
            mesh.Wall(spring, spring + across, lip + across, lip, foam, water);
            mesh.Wall(lip, lip + across, pool + across * 1.1f, pool, water, Paint.Hex(0xDDF6FF, glow: 0.7f));
            using (mesh.At(pool with { X = left * 1.5f }, scale: new(dice.Between(0.5f, 0.9f))))
                mesh.Mound(dice, 6, 0.2f, new(1f, -0.1f, foam), new(0.8f, 0.6f, foam), new(0f, 1f, foam));
        }
    }

    /// <summary>A pointed crag under its cap.</summary>
    public void Crag(MeshBuilder mesh, Dice dice) =>
        mesh.Mound(
            dice,
            6,
            0.32f,
            new(1.1f, -0.4f, Dark),
            new(0.75f, 0.45f, Mid),
            new(0.48f, 0.95f, Cap),
            new(0f, 1.6f, Cap)
        );

    /// <summary>A natural bridge over the road, heavier at one end.</summary>
    public void Arch(Site site, float z)
    {
        const int Pieces = 12;
        var (path, radii) = (new Vector3[Pieces + 1], new float[Pieces + 1]);
        var heavySide = site.Dice.Pick([Site.Left, Site.Right]);
        for (var i = 0; i <= Pieces; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / Pieces);
            var bulk = MathF.Max(0f, cos * heavySide);
            var y = MathF.Pow(MathF.Abs(sin), 0.5f) * 8.1f - 1.4f + bulk * sin * 1.6f + site.Dice.Between(0f, 0.4f);
            path[i] = new(cos * 6.4f + heavySide * bulk * 1.6f, y, site.Dice.Between(-0.4f, 0.4f));
            radii[i] = Maths.Lerp(2f, 0.75f, sin) * site.Dice.Between(0.8f, 1.2f) + bulk * 1.3f;
        }
        using (site.Scenery.At(new(0f, 0f, z), scale: new(1f, 1f, 1.5f)))
            site.Scenery.Pipe(path, radii, Mid, sides: 5, faceted: true);
        Butte(site, heavySide * 11f, z, new(5.5f, 9f, 6f));
        Butte(site, heavySide * -7.8f, z, new(2.6f, 3.6f, 4f));
    }

    /// <summary>A slab that has split from a cliff, and the stones at its foot.</summary>
    void Buttress(Site site, float x, float z, float cliffHeight)
    {
        var top = cliffHeight * site.Dice.Between(0.2f, 0.45f);
        using (site.Scenery.At(site.OnGround(x, z)))
            site.Scenery.Mound(
                site.Dice,
                5,
                0.3f,
                new(1.1f, -0.4f, Mid),
                new(0.9f, top * 0.55f, Color.Lerp(Mid, Pale, 0.6f)),
                new(0.6f, top, Cap),
                new(0f, top + 0.2f, Cap)
            );
        for (var i = 1; i <= 2; i++)
            site.Put(site.Detail, Boulder, x - MathF.Sign(x) * 0.7f, z + i * 1.7f, size: 1.8f / i);
    }
}
