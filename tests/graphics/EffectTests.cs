/*
 * Checks particles, trails and flares by what they draw rather than by their inner state. Riding
 * hangs an effect under an object that Rolling moves up the road, the test runs frames on the
 * returned playthrough, and the recorder gives back the quads. The waits count unscaled seconds,
 * so a test that slows the clock must wait longer for the same game time. The recorder's frame
 * blend and camera place are also inputs that a test may set before drawing.
 */
namespace IronSaddle.Tests;

public sealed class EffectTests
{
    const float Speed = 20f;

    static readonly ParticleStyle Thrown = new()
    {
        Burst = 1,
        Life = 2f,
        Velocity = new(3f, 0f, 0f),
    };
    static readonly ParticleStyle Stream = new() { Rate = 200f, Life = 0.5f };

    readonly EffectRecorder canvas = new();

    /// <summary>
    /// With gravity 2 and no drag, one second drops the particle 2 / 2 = 1. With drag 1, x is 3 *
    /// (1 - 1/e) = 1.896 and y is -2 + 2 * (1 - 1/e) = -0.736.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 3f, 0f)]
    [InlineData(2f, 0f, 3f, -1f)]
    [InlineData(2f, 1f, 1.896f, -0.736f)]
    public void AParticleFliesTheSamePathAtAnyTimeScale(float gravity, float drag, float x, float y)
    {
        foreach (var scale in new[] { 1f, 0.25f })
        {
            var particles = new Particles(Thrown with { Gravity = gravity, Drag = drag });
            using var play = Riding(particles);
            play.Clock.Scale = scale;
            // The burst goes off in this frame at the object's place, which must be read now
            // because the object rides on while the particle does not follow it.
            play.Step();
            var start = particles.Object.Position;
            // A second of game time at either time scale.
            play.Wait(1f / scale);

            var flown = Assert.Single(canvas.QuadsOf(particles)).Centre - start;
            Assert.Equal(0f, Vector3.Distance(new(x, y, 0f), flown), tolerance: 0.005f);
        }
    }

    [Fact]
    public void ParticlesGlideBetweenFramesAndStandStillInAPause()
    {
        var particles = new Particles(Thrown);
        using var play = Riding(particles);
        // Half a second of flight before the glide is measured.
        play.Wait(0.5f);
        // Half a blend is half a frame of flight at 3 units a second. The emitter's own motion is
        // along z, so it does not disturb x.
        Assert.Equal(3f * Clock.FrameLength / 2f, ShownX(1f) - ShownX(0.5f), tolerance: 1e-4f);

        var before = ShownX(1f);
        play.Clock.Scale = 0f;
        // A span of the pause, in which nothing may move.
        play.Wait(3f);
        // In a pause both ends of the blend must show the last place reached; if the older place
        // were kept, the particle would jitter as the blend changed.
        Assert.Equal([before, before], [ShownX(0f), ShownX(1f)]);

        float ShownX(float blend)
        {
            canvas.FrameBlend = blend;
            return canvas.QuadsOf(particles)[0].Centre.X;
        }
    }

    [Fact]
    public void AFastEmitterLeavesAnEvenStreamWithoutAllocating()
    {
        var particles = new Particles(Stream);
        using var play = Riding(particles);
        // The stream of one second, counted by its rate.
        play.Wait(1f);
        // At 200 a second and a life of half a second, about 100 particles are in the air. They
        // must be drawn in order of rising z, 20 / 200 = 0.1 apart, since the signed gap between
        // neighbours is compared.
        var places = canvas.QuadsOf(particles).Select(quad => quad.Centre.Z).ToArray();
        Assert.InRange(places.Length, 99, 101);
        Assert.All(
            places.Zip(places.Skip(1)),
            pair => Assert.Equal(Speed / Stream.Rate, pair.Second - pair.First, 0.002f)
        );

        // The second already run and the drawing above come before the count starts, so first-time
        // allocations are left out. The loop avoids LINQ and closures, which would add allocations
        // of their own.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            play.Engine.RunFrame();
            canvas.QuadsOf(particles);
        }
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AStoppedStreamDiesAwayAndAnUnwatchedOneRests()
    {
        var particles = new Particles(Stream);
        using var play = Riding(particles);
        // Shorter than the particles live, so that some are still in the air.
        play.Wait(0.2f);
        particles.Stop();
        play.Wait(0.2f);
        Assert.NotEmpty(canvas.QuadsOf(particles));

        // The youngest particles were born just before the stop and have lived 0.2 of their 0.5
        // seconds, so about 0.3 remain and 0.4 is enough.
        play.Until(() => !canvas.QuadsOf(particles).Any(), seconds: 0.4f);

        play.Engine.IsWatched = false;
        particles.Play();
        // A span in which an unwatched stream must emit nothing.
        play.Wait(0.2f);
        Assert.Empty(canvas.QuadsOf(particles));
    }

    [Fact]
    public void ABurstGoesOffAfreshEachTimeItIsActivated()
    {
        var particles = new Particles(Thrown);
        using var play = Riding(particles);
        // The wait is at most one second and the particle lives two, so it is still in the air
        // when the object is switched off. Finding a single quad afterwards shows that the old one
        // was dropped.
        play.Until(() => !particles.IsPlaying, seconds: 1f);

        particles.Object.Active = false;
        particles.Object.Active = true;
        play.Step();
        Assert.Equal(particles.Object.Position, Assert.Single(canvas.QuadsOf(particles)).Centre);
    }

    [Theory]
    [InlineData(false, 1f, 4f)]
    [InlineData(false, 0.1f, 4f)]
    [InlineData(true, 1f, 0f)]
    public void ATrailReachesBackForItsSecondsUnlessItRidesWithItsRoot(bool rides, float timeScale, float length)
    {
        var trail = new Trail { Seconds = 0.2f, RidesWithRoot = rides };
        using var play = Riding(trail);
        play.Clock.Scale = timeScale;
        // Far longer than the trail's seconds, so that it reaches back its whole length.
        play.Wait(4f);
        // The length is 0.2 seconds * 20 = 4 at either time scale, as the trail's seconds are game
        // time. Even at scale 0.1 the wait covers 0.4 game seconds, twice what the trail needs.
        Assert.Equal(length, trail.Object.Z - canvas.QuadsOf(trail).Min(quad => quad.Centre.Z), tolerance: 0.25f);

        // Switching the trail off and on must forget the path already laid, or a streak would join
        // the old place to the new.
        trail.Enabled = false;
        trail.Enabled = true;
        Assert.Empty(canvas.QuadsOf(trail));
    }

    /// <summary>
    /// The width is the larger of the size and the distance * 0.02: at 2 that gives 0.04, so the
    /// size of 0.2 holds, while at 40 it gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.2f)]
    [InlineData(40f, 0.8f)]
    public void AFlareStopsShrinkingWithDistance(float distance, float width)
    {
        var flare = new Flare { Size = 0.2f, LeastApparentSize = 0.02f };
        using var play = Riding(flare);
        canvas.CameraPosition = new(0f, 0f, -distance);
        Assert.Equal(width, Assert.Single(canvas.QuadsOf(flare)).Width, tolerance: 1e-4f);
    }

    /// <summary>Hangs the effect on something that rides up the road from the origin.</summary>
    static Playthrough Riding(Effect effect)
    {
        var play = Playthrough.Of(_ => { });
        play.Engine.IsWatched = true;
        // The effect sits on a child and Rolling on its parent, so the effect's object moves only
        // through its root.
        play.Scene.Add("bike").With(new Rolling()).AddChild("effect").Add(effect);
        return play;
    }

    sealed class Rolling : Behaviour
    {
        protected override void OnFrame() => Object.Z += Speed * Clock.Delta;
    }
}
