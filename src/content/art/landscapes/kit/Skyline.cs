namespace IronSaddle.Content;

/// <summary>
/// Paints the far distance on a drum round the camera, farthest layer first. Points are a bearing from straight ahead
/// and an elevation, in degrees. The chase camera sees no higher than 14.
/// </summary>
sealed class Skyline(MeshBuilder mesh, Color haze, int seed = 7)
{
    const float Radius = 50f;

    readonly Dice dice = new(seed);

    public static SceneObject Show(Mesh backdrop)
    {
        var material = new Material
        {
            Blend = Blend.Alpha,
            IsLit = false,
            IsFogged = false,
            IsDoubleSided = true,
        };
        return new SceneObject("skyline").With(
            new Model(backdrop, material) { IsBackdrop = true, CastsShadow = false }
        );
    }

    /// <summary>A range of peaks, each with a lit and a shaded flank, and a cap if it has a colour for one.</summary>
    public void Peaks(int count, float height, Color lit, Color shaded, Color? cap = null)
    {
        foreach (var bearing in Bearings(count))
        {
            var summit = new Vector2(bearing, height * dice.Between(0.55f, 1f) * Pass(bearing));
            var reach = 360f / count * dice.Between(0.9f, 1.3f);
            var spur = summit * new Vector2(1f, 0.5f) + new Vector2(reach * dice.Between(-0.15f, 0.15f), 0f);
            var foot = new Vector2(bearing + reach * dice.Between(-0.2f, 0.3f), 0f);
            foreach (var side in Site.Sides)
            {
                var color = side < 0f ? lit : shaded;
                var shoulder = new Vector2(bearing + side * reach * 0.38f, summit.Y * dice.Between(0.5f, 0.72f));
                Hazy(color, summit.Y * 0.8f, spur, summit, shoulder, new(bearing + side * reach, 0f), foot);
                if (cap is { } snow)
                    Snowcap(Color.Lerp(snow, color, side < 0f ? 0f : 0.5f), summit, spur, shoulder);
            }
        }
    }

    /// <summary>Flat-topped tables of rock on skirts of rubble.</summary>
    public void Mesas(int count, float height, Color lit, Color shaded)
    {
        foreach (var bearing in Bearings(count))
        {
            var (top, half) = (height * dice.Between(0.55f, 1f) * Pass(bearing), dice.Between(0.6f, 4f));
            var (left, right, edge, skirt) = (bearing - half, bearing + half, bearing + half * 0.35f, top * 0.5f);
            Hazy(lit, height, new(left, top), new(edge, top), new(edge, skirt), new(left - 0.3f, skirt));
            Hazy(shaded, height, new(edge, top), new(right, top * 0.97f), new(right + 0.3f, skirt), new(edge, skirt));
            Hazy(lit, height, new(left - 0.3f, skirt), new(edge, skirt), new(edge + 1f, 0f), new(left - top, 0f));
            Hazy(shaded, height, new(edge, skirt), new(right + 0.3f, skirt), new(right + top, 0f), new(edge + 1f, 0f));
        }
    }

    /// <summary>The blocks and spires of a city, with a few lights on.</summary>
    public void Towers(int count, float height, Color wall, Color window)
    {
        foreach (var bearing in Bearings(count))
        {
            var (top, half) = (height * dice.Between(0.35f, 1f) * Pass(bearing), dice.Between(0.7f, 1.6f));
            Upright(wall, height * 0.7f, bearing, half, 0f, top);
            Upright(wall, height * 0.7f, bearing, half * dice.Between(0.05f, 0.6f), top, top * 1.13f);
            for (var i = 0; i < 2; i++)
            {
                var y = top * dice.Between(0.4f, 0.92f);
                Upright(window, height, bearing + half * dice.Between(-0.5f, 0.5f), half * 0.25f, y, y + 0.14f);
            }
        }
    }

    /// <summary>Heaps of flat-bottomed puffs between two elevations; the lower, the farther and smaller.</summary>
    public void Clouds(int count, float low, float high, Color top, Color belly, float width = 1f, float size = 1f)
    {
        foreach (var bearing in Bearings(count))
        {
            var elevation = dice.Between(low, high);
            var unit = size * (0.5f + elevation * 0.11f);
            for (var puff = -2; puff <= 2; puff++)
            {
                var radius = unit * dice.Between(0.7f, 1.2f) * (1.25f - 0.33f * Math.Abs(puff));
                Puff(new(bearing + puff * unit * 1.3f * width, elevation), new(radius * 1.7f * width, radius), unit);
            }
        }

        void Puff(Vector2 foot, Vector2 radii, float height) =>
            Fan(Arc(foot, radii, 7, 180f), point => Color.Lerp(belly, top, (point.Y - foot.Y) / height));
    }

    /// <summary>The sun or the moon in its halo.</summary>
    public void Orb(Vector2 centre, float radius, Color color, Color halo)
    {
        Fan([centre, .. Arc(centre, new(radius * 4f), 16, 360f)], point => point == centre ? halo : halo.Fade(0f));
        Fan(Arc(centre, new(radius), 24, 360f), _ => color);
    }

    /// <summary>A forked bolt of lightning from the clouds to the ground.</summary>
    public void Bolt(Vector2 from, float width, Color color)
    {
        while (from.Y > 1f)
        {
            var to = from + new Vector2(dice.Between(-1f, 1f), -dice.Between(0.6f, 1.5f));
            var across = new Vector2(width, 0f);
            Fan([from - across, from + across, to + across, to - across], _ => color);
            if (width > 0.1f && dice.Chance(0.3f))
                Bolt(to, width * 0.4f, color.Fade(0.7f));
            from = to;
        }
    }

    /// <summary>The skyline dips where the road runs through it, ahead and behind.</summary>
    static float Pass(float bearing) =>
        0.6f + 0.4f * Maths.Smooth(MathF.Abs(MathF.Sin(bearing * Maths.ToRadians)) * 3.5f);

    static Vector2[] Arc(Vector2 centre, Vector2 radii, int pieces, float degrees)
    {
        var points = new Vector2[pieces + 1];
        for (var i = 0; i <= pieces; i++)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians * i / pieces);
            points[i] = centre + new Vector2(cos, sin) * radii;
        }
        return points;
    }

    IEnumerable<float> Bearings(int count) =>
        Enumerable.Range(0, count).Select(i => (i + dice.Between(0.1f, 0.9f)) * 360f / count);

    /// <summary>Snow that runs down a flank in tongues, between its two ridges.</summary>
    void Snowcap(Color snow, Vector2 summit, Vector2 innerRidge, Vector2 outerRidge)
    {
        const float Points = 6f;
        List<Vector2> outline = [summit];
        for (var i = 0; i <= Points; i++)
        {
            var reach = i % 2 == 0 ? dice.Between(0.8f, 1f) : dice.Between(0.55f, 0.75f);
            outline.Add(Vector2.Lerp(summit, Vector2.Lerp(innerRidge, outerRidge, i / Points), reach));
        }
        Hazy(snow, summit.Y, [.. outline]);
    }

    void Upright(Color color, float clearAt, float bearing, float half, float foot, float top) =>
        Hazy(
            color,
            clearAt,
            new(bearing - half, top),
            new(bearing + half, top),
            new(bearing + half, foot),
            new(bearing - half, foot)
        );

    /// <summary>A shape that rises out of the haze, and has its own colour from an elevation up.</summary>
    void Hazy(Color color, float clearAt, params Vector2[] outline) =>
        Fan(outline, point => Color.Lerp(haze, color, point.Y / clearAt * 1.5f));

    void Fan(Vector2[] outline, Func<Vector2, Color> colorAt)
    {
        var corners = Array.ConvertAll(
            outline,
            point => mesh.Point(OnDrum(point), Vector3.UnitY, default, colorAt(point))
        );
        for (var i = 2; i < corners.Length; i++)
            mesh.Face(corners[0], corners[i - 1], corners[i]);
    }

    static Vector3 OnDrum(Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(point.X * Maths.ToRadians);
        return new Vector3(sin, MathF.Tan(point.Y * Maths.ToRadians), cos) * Radius;
    }
}
