namespace IronSaddle.Content;

/// <summary>The glows by which props are made out from afar.</summary>
static class Lamps
{
    public static readonly Color Red = Color.Hex(0xFF2416);
    public static readonly Color Amber = Color.Hex(0xFF9410);
    public static readonly Color White = Color.Hex(0xFFF3CE);

    /// <summary>For lesser hazards. From afar an amber lamp on the road would be taken for a coin.</summary>
    public static readonly Color Orange = Color.Hex(0xFF500C);

    public static Flare Lamp(this SceneObject parent, string name, Vector3 place, Color color, float size) =>
        parent.AddChild(name, place).Add(new Flare { Color = color, Size = size });

    /// <summary>A flashing lamp, which always means danger.</summary>
    public static void Beacon(this SceneObject parent, Vector3 place, Color color, bool isOffbeat = false)
    {
        var lamp = new Flare
        {
            Color = color,
            Size = 0.3f,
            LeastApparentSize = 0.028f,
        };
        parent.AddChild("beacon", place).With(lamp).Add(new Blinking(lamp, hertz: 2.5f, isOffbeat));
    }
}
