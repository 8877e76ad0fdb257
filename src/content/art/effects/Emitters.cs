namespace IronSaddle.Content;

/// <summary>Puts effects together from layers of particles.</summary>
static class Emitters
{
    /// <summary>An object that plays every style when it is activated. Later layers are drawn over earlier ones.</summary>
    public static SceneObject Of(string name, params ReadOnlySpan<ParticleStyle> layers)
    {
        var emitter = new SceneObject(name);
        foreach (var style in layers)
            emitter.Add(new Particles(style));
        return emitter;
    }

    /// <summary>The same, at a height above an origin on the ground, so that the road does not cut the particles.</summary>
    public static SceneObject Above(float height, string name, params ReadOnlySpan<ParticleStyle> layers)
    {
        var foot = new SceneObject(name);
        foot.AddChild(Of("emitter", layers)).LocalPosition = Vector3.UnitY * height;
        return foot;
    }

    /// <summary>Sets an effect off, even if it has gone off before.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    /// <summary>A colour that holds for the first half of a life and then fades.</summary>
    public static Color[] Fading(Color color) => [color, color, color.Fade(0f)];

    /// <summary>A colour that wells up and dies away slowly, as smoke does.</summary>
    public static Color[] Billowing(Color color) =>
        [color.Fade(0f), color, color.Fade(0.7f), color.Fade(0.35f), color.Fade(0f)];
}
