using System.Runtime.InteropServices;

namespace IronSaddle.Playtest;

/// <summary>
/// What the rider believes is on the road. He knows his own bike at once; all else he knows as it was a quarter of a
/// second ago, carried on at the speed it had then.
/// </summary>
sealed class Awareness(Scene scene)
{
    public const int FramesPerGlance = 3;

    const int ReactionFrames = Clock.FramesPerSecond / 4;

    /// <summary>Units a second, across the road and along it. Whatever seems to go faster has jumped.</summary>
    static readonly Vector2 FastestMotion = new(8f, 100f);

    sealed class Glance
    {
        public readonly List<Sighting> Seen = [];
        public double Time;
    }

    /// <summary>A ring: the newest, those not yet taken in, the one acted on, and one before it to judge speeds by.</summary>
    readonly Glance[] glances =
    [
        .. Enumerable.Range(0, ReactionFrames / FramesPerGlance + 2).Select(_ => new Glance()),
    ];

    readonly List<Sighting> believed = [];
    readonly SceneObject? dust = scene.All<dustmuty>().FirstOrDefault()?.dustimg;
    int newest;

    public heavyBikeTurns Rig { get; } = scene.Require<heavyBikeTurns>();
    public weaponAI Weapons { get; } = scene.Require<weaponAI>();
    public Store Stock => scene.Engine.Store;
    public int Level => Stock[Keys.Level];

    public ReadOnlySpan<Sighting> Things => CollectionsMarshal.AsSpan(believed);
    public float X => Rig.Object.X;
    public float Speed => MathF.Max(Rig.Body.Velocity.Z, 1f);

    /// <summary>His hands are free, and the attack buttons answer.</summary>
    public bool MayAttack => !Weapons.isAttacking && !Rig.Rider.isAttacking && !Rig.Rider.unstability;

    /// <summary>The gun button answers: it cuts a punch or a kick short, though not a swing, a shot or a stagger.</summary>
    public bool MayShoot => !Weapons.isAttacking && !Rig.Rider.unstability;

    Eyes Eyes => field ??= new(scene, Rig.Object);
    public double Now => scene.Engine.Clock.Now;

    public float LeadOf(in Sighting thing) => thing.Z - Rig.Object.Z;

    /// <summary>Game seconds until the bike is within a margin of something.</summary>
    public float TimeTo(in Sighting thing, float margin = 0f) =>
        (LeadOf(thing) - margin) / MathF.Max(Speed - thing.Velocity.Y, 1f);

    public Sighting? NearestAhead(Sight kind)
    {
        Sighting? nearest = null;
        foreach (var thing in Things)
            if (thing.Kind == kind && LeadOf(thing) > 0f && !(nearest?.Z <= thing.Z))
                nearest = thing;
        return nearest;
    }

    /// <summary>To be called once in every <see cref="FramesPerGlance"/> frames.</summary>
    public void TakeAGlance()
    {
        newest = (newest + 1) % glances.Length;
        Eyes.Look(glances[newest].Seen);
        glances[newest].Time = Now;
        if (dust is { Active: true })
            glances[newest].Seen.Clear();

        var (earlier, latest) = (glances[(newest + 1) % glances.Length], glances[(newest + 2) % glances.Length]);
        believed.Clear();
        foreach (var thing in latest.Seen)
        {
            var moving = thing with { Velocity = VelocityOf(thing, earlier, (float)(latest.Time - earlier.Time)) };
            believed.Add(moving.After((float)(Now - latest.Time)));
        }
    }

    static Vector2 VelocityOf(in Sighting thing, Glance earlier, float seconds)
    {
        foreach (var before in earlier.Seen)
        {
            if (before.Object != thing.Object)
                continue;
            var velocity = (thing.Place - before.Place) / seconds;
            return Vector2.LessThanOrEqualAll(Vector2.Abs(velocity), FastestMotion) ? velocity : Vector2.Zero;
        }
        return Vector2.Zero;
    }
}
