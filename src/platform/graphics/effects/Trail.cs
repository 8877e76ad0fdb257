namespace IronSaddle.Platform;

/// <summary>A fading ribbon along the path that its object has taken since the trail was last enabled.</summary>
public sealed class Trail : Effect
{
    const int MostMarks = 48;

    readonly Mark[] marks = new Mark[MostMarks];
    int laid;

    public Texture Texture { get; init; } = EffectShapes.Beam;
    public Blend Blend { get; init; } = Blend.Additive;
    public Color Color { get; set; } = Color.White;

    /// <summary>How long each piece takes to fade.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <summary>The width of a ribbon that faces the camera.</summary>
    public float Width { get; init; } = 0.05f;

    /// <summary>If set, the ribbon is what the line from the object to this local point sweeps, as a blade does.</summary>
    public Vector3? Tip { get; init; }

    /// <summary>Travels with the object's root, so that a swing on a moving bike shows as an arc.</summary>
    public bool RidesWithRoot { get; init; }

    public override IEnumerable<Texture> Pictures => [Texture];

    public override void Draw(IEffectCanvas canvas)
    {
        var now = ShownTime(canvas);
        var space = RidesWithRoot ? Object.Root.ShownMatrix(canvas.FrameBlend) : Matrix4x4.Identity;
        var pose = Object.ShownMatrix(canvas.FrameBlend);
        var newer = new Mark(now, pose.Translation, Vector3.Transform(Tip ?? Vector3.Zero, pose));
        (EffectCorner Near, EffectCorner Far)? edge = null;
        for (var i = laid - 1; i >= Math.Max(0, laid - MostMarks) && now - newer.Time < Seconds; i--)
        {
            var older = marks[i % MostMarks].In(space);
            if (older.Time >= now)
                continue;
            var along = newer.Foot - older.Foot;
            var (from, to) = (edge ?? Edge(canvas, newer, along, now), Edge(canvas, older, along, now));
            canvas.Quad(Texture, Blend, from.Near, from.Far, to.Far, to.Near);
            (newer, edge) = (older, to);
        }
    }

    protected internal override void OnDisable() => laid = 0;

    protected internal override void OnLateFrame()
    {
        // Marks are spaced in game time, so that slow motion does not use them all up.
        var isDue = laid == 0 || Clock.Now - marks[(laid - 1) % MostMarks].Time > Seconds / (MostMarks - 2);
        if (isDue && Engine.IsWatched)
            marks[laid++ % MostMarks] = new(Clock.Now, Kept(Vector3.Zero), Kept(Tip ?? Vector3.Zero));
    }

    Vector3 Kept(Vector3 localPoint) =>
        RidesWithRoot ? Object.Root.ToLocal(Object.ToWorld(localPoint)) : Object.ToWorld(localPoint);

    (EffectCorner Near, EffectCorner Far) Edge(IEffectCanvas canvas, Mark mark, Vector3 along, double now)
    {
        var worn = Maths.Clamp01((float)(now - mark.Time) / Seconds);
        var color = Color.Fade(1f - worn);
        var across = canvas.Across(mark.Foot, along) * Width / 2f;
        var (near, far) = Tip is null ? (mark.Foot - across, mark.Foot + across) : (mark.Foot, mark.Tip);
        return (new(near, new(worn, 0f), color), new(far, new(worn, 1f), color));
    }

    readonly record struct Mark(double Time, Vector3 Foot, Vector3 Tip)
    {
        public Mark In(in Matrix4x4 space) => new(Time, Vector3.Transform(Foot, space), Vector3.Transform(Tip, space));
    }
}
