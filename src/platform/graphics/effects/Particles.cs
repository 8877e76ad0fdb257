namespace IronSaddle.Platform;

/// <summary>
/// Emits particles. Each one's place is worked out from its age when it is drawn, so nothing is stepped, and they are
/// as smooth in slow motion as at any drawing rate.
/// </summary>
public sealed class Particles(ParticleStyle style) : Effect
{
    /// <summary>A particle fades out between these depths, given in its own widths, so that it never blinds the view.</summary>
    const float FullyShownDepth = 1.6f,
        HiddenDepth = 0.6f;

    /// <summary>An emitter that moves faster than this has been put somewhere else, and leaves nothing on the way.</summary>
    const float FastestEmitter = 300f;

    Particle[] ring = [];
    int born;
    bool isBurstDue;
    float streamLeft;
    float owed;
    Vector3? lastPosition;
    double lastDeath;

    /// <summary>Plays each time its object is activated.</summary>
    public bool PlaysOnWake { get; init; } = true;

    /// <summary>Still emitting; the particles already born outlive this.</summary>
    public bool IsPlaying => isBurstDue || streamLeft > 0f;

    /// <summary>Lets off the burst and starts the stream.</summary>
    public void Play() => (isBurstDue, streamLeft) = (style.Burst > 0, style.Rate > 0f ? style.Duration : 0f);

    public void Stop() => (isBurstDue, streamLeft) = (false, 0f);

    public override IEnumerable<Texture> Pictures => [style.Texture];

    public override void Draw(IEffectCanvas canvas)
    {
        var now = ShownTime(canvas);
        if (now >= lastDeath)
            return;
        var space = style.IsLocal ? Object.ShownMatrix(canvas.FrameBlend) : Matrix4x4.Identity;
        var scale = MathF.Abs(Object.Scale.Y);
        for (var i = Math.Max(0, born - ring.Length); i < born; i++)
        {
            ref readonly var particle = ref ring[i % ring.Length];
            var age = (float)(now - particle.Birth);
            if (age >= 0f && age < particle.Life)
                DrawParticle(canvas, particle, age, space, scale);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnWake)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        (born, lastPosition) = (0, null);
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying)
            lastPosition = null;
        if (!IsPlaying || Clock.Delta == 0f)
            return;
        if (Engine.IsWatched)
            EmitDue();
        isBurstDue = false;
        streamLeft -= Clock.Delta;
    }

    void EmitDue()
    {
        if (ring.Length == 0)
            ring = new Particle[style.Capacity];
        var velocity = MeasureVelocity();
        for (var i = 0; isBurstDue && i < style.Burst; i++)
            Emit(secondsAgo: 0f, velocity);
        if (velocity.Length() < style.LeastSpeed)
            return;
        // Births are spaced through the frame, or a fast emitter would leave its stream in clumps.
        for (owed += style.Rate * Math.Clamp(streamLeft, 0f, Clock.Delta); owed >= 1f; owed--)
            Emit(secondsAgo: (owed - 1f) / style.Rate, velocity);
    }

    Vector3 MeasureVelocity()
    {
        var velocity = (Object.Position - (lastPosition ?? Object.Position)) / Clock.Delta;
        lastPosition = Object.Position;
        return velocity.Length() < FastestEmitter ? velocity : Vector3.Zero;
    }

    void Emit(float secondsAgo, Vector3 emitterVelocity)
    {
        var dice = Engine.LookDice;
        var place =
            style.Box * new Vector3(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f));
        var velocity = style.Velocity + dice.InsideSphere().Normalised() * style.Scatter.Roll(dice);
        if (!style.IsLocal)
        {
            place = Object.ToWorld(place) - emitterVelocity * secondsAgo;
            velocity = Vector3.TransformNormal(velocity, Object.Matrix) + emitterVelocity * style.Carry;
        }
        ring[born++ % ring.Length] = new(
            Birth: Clock.Now - secondsAgo,
            Life: style.Life.Roll(dice),
            place,
            velocity,
            Size: style.Size.Roll(dice),
            Angle: style.Spin > 0f ? dice.Between(0f, 360f) : 0f,
            Spin: dice.Between(-style.Spin, style.Spin)
        );
        lastDeath = Clock.Now + style.Life.High;
    }

    void DrawParticle(IEffectCanvas canvas, in Particle particle, float age, in Matrix4x4 space, float scale)
    {
        var progress = age / particle.Life;
        var size = scale * particle.Size * Maths.Lerp(1f, style.Growth, progress * (2f - progress));
        var centre = Vector3.Transform(PlaceAt(particle, age), space);
        var visibility = Maths.Progress(HiddenDepth * size, FullyShownDepth * size, canvas.Depth(centre));
        if (visibility == 0f)
            return;
        var (right, up) =
            style.Stretch > 0f
                ? Streak(canvas, centre, Vector3.Transform(PlaceAt(particle, age + style.Stretch), space), size)
                : Turned(canvas, particle.Angle + particle.Spin * age, size);
        canvas.Sprite(style.Texture, style.Blend, centre, right, up, style.ColorAt(progress).Fade(visibility));
    }

    Vector3 PlaceAt(in Particle particle, float age)
    {
        var drag = style.Drag;
        var coasted = drag > 0f ? (1f - MathF.Exp(-drag * age)) / drag : age;
        var fallen = style.Gravity * (drag > 0f ? (age - coasted) / drag : age * age / 2f);
        return particle.Place + particle.Velocity * coasted - Vector3.UnitY * fallen;
    }

    static (Vector3 Right, Vector3 Up) Streak(IEffectCanvas canvas, Vector3 from, Vector3 to, float width) =>
        ((to - from + (to - from).Normalised() * width) / 2f, canvas.Across(from, to - from) * width / 2f);

    static (Vector3 Right, Vector3 Up) Turned(IEffectCanvas canvas, float degrees, float width)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        var (right, up) = (canvas.CameraRight * width / 2f, canvas.CameraUp * width / 2f);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    readonly record struct Particle(
        double Birth,
        float Life,
        Vector3 Place,
        Vector3 Velocity,
        float Size,
        float Angle,
        float Spin
    );
}
