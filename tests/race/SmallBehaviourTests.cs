/*
 * Tries small components one at a time on a bare proving ground, without a race. Each test builds
 * the objects that a component needs, runs the game by frames or seconds through Play, and reads
 * the result from the scene. With attaches a component and hands back the object, while Add hands
 * back the component, which decides what a chained call leaves in a variable. Many components act
 * on a timetable, so the length and order of the waits are part of the checks.
 */
namespace IronSaddle.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test case, so no object or
    /// setting of this ground carries over; Dispose ends it.
    /// </summary>
    readonly ProvingGround road = new();

    Playthrough Play => road.Play;
    Scene Scene => road.Scene;

    public void Dispose() => road.Dispose();

    [Fact]
    public void AWreckFallsApartAndItsPartsAreHeldBackInTurn()
    {
        var wreck = Scene.Add("wreck", new(2f, 1f, 0f));
        // The two corners lie 0.2 apart in height, so a part at rest on the ground has its centre
        // at 0.1, as checked at the end.
        var slab = new Mesh([new() { Position = new(-0.1f) }, new() { Position = new(0.1f) }], [0, 1, 0]);
        // The middle part is not a child of the wreck. It has to be left without a body and take
        // no turn in the timetable.
        SceneObject[] parts =
        [
            wreck.AddChild("door").With(new Model(slab)),
            Scene.Add("loose already"),
            wreck.AddChild("roof").With(new Model(slab)),
        ];
        wreck.Add(
            new ExplosionOnContact
            {
                ObjectsParts = parts,
                DragChangeDelay = 1f,
                MetallicMat = new(0.5f, 0.2f),
                gMass = 2f,
                gDrag = 0.1f,
                gAngularDrag = 0.1f,
                gMaxAngularVelocity = 7f,
                PostExplosionDrag = 3f,
                PostExplosionAngularDrag = 3f,
            }
        );
        // The drags change on a timetable, so the checks keep to it.
        Play.Wait(0.5f);
        // Checked at 0.5, 1.5, 2.5 and 3.5 s, midway between changes. The door gets the drag of 3
        // after one delay and loses it after two, just when the roof gets its own; after three
        // delays both are at 0.
        foreach (var drags in new[] { (0.1f, 0.1f), (3f, 0.1f), (0f, 3f), (0f, 0f) })
        {
            Assert.Equal(drags, (parts[0].Get<Body>().Drag, parts[2].Get<Body>().Drag));
            Play.Wait(1f);
        }
        Assert.Empty(wreck.Children);
        Assert.Null(parts[1].Find<Body>());
        Assert.Equal(0.1f, parts[0].Y, 0.02f);
    }

    [Fact]
    public void TheLaserNeedsTheButtonHeldAndPushesWhatItHits()
    {
        Play.Engine.IsDeveloper = true;
        var beam = Scene.Add("laser", Vector3.UnitY).With(new LaserScript()).Add(new Line());
        // Without gravity the box stays at the height of the beam.
        var target = road.AddBox(new(0f, 1f, 10f), Vector3.One).Object.Add(new Body { UsesGravity = false });
        Play.Press(Key.T);
        Assert.False(beam.Enabled);

        Play.Engine.Input.PressPointer(Touch.MouseId, Vector2.Zero);
        Play.Press(Key.T);
        Play.Press(Key.T);
        Assert.True(beam.Enabled && target.Velocity.Z > 0f);
        // The beam ends at the near face, half a unit before the centre. The place is read afresh
        // because the push may have moved the box.
        Assert.Equal(target.Object.Z - 0.5f, beam.To.Z, 0.01f);

        Play.Engine.Input.ReleasePointer(Touch.MouseId);
        Play.Until(() => !beam.Enabled, seconds: 0.1f);
    }

    /// <summary>
    /// A press 20 from the middle lands on the box, and one 300 away misses it.
    /// </summary>
    [Theory]
    [InlineData(20f, 200f)]
    [InlineData(300f, 0f)]
    public void AnObjectIsDraggedOnlyByAPressOnIt(float pressAside, float dragged)
    {
        var camera = Scene.Add("camera", Vector3.UnitY).Add(new Camera());
        var box = road.AddBox(new(0f, 1f, 5f), Vector3.One).Object.With(new DragTransform());
        var (input, press) = (Play.Engine.Input, Screen.Centre + new Vector2(pressAside, 0f));
        input.PressPointer(Touch.MouseId, press);
        // This step lets the press be seen where it began, before the pointer moves.
        Play.Step();
        input.MovePointer(Touch.MouseId, press + new Vector2(200f, 0f));
        // The finger is held a few frames, and after it lifts a few more show that the box stays where it was left.
        Play.Wait(0.1f);
        input.ReleasePointer(Touch.MouseId);
        input.MovePointer(Touch.MouseId, Vector2.Zero);
        Play.Wait(0.1f);
        // The box moves by the pointer's travel and doesn't jump to the pointer: pressed 20 aside
        // and moved by 200, it ends at 200, not 220.
        Assert.Equal(dragged, camera.ToScreen(box.Position).X - Screen.Centre.X, 0.1f);
        Assert.Equal(5f, box.Z, 0.001f);
    }

    [Fact]
    public void IntrosHandOverAQuarterSecondAfterTheirClip()
    {
        Clip opening = new("opening", 1f, []);
        var (bike, biker) = (
            Scene.Add("bike").Add(new ClipPlayer(new Clip(runing.RideOffClip, 9f, []))),
            Scene.Add("biker")
        );
        var orbit = Scene
            .Add("orbit", new(0f, 0f, -2f))
            .Add(
                new Rotate1
                {
                    Target = biker,
                    RotationFactor = 90f,
                    Enabled = false,
                }
            );
        biker
            .With(new ClipPlayer(opening))
            .Add(
                new runing
                {
                    race1 = opening,
                    biker = biker,
                    bike = bike.Object,
                }
            );
        Scene.Add("intro").With(new ClipPlayer(opening)).Add(new run { race1 = opening, rotate = orbit });
        // The clip's 1 s and the quarter second after it make 1.25 s.
        Assert.Equal(1.25f, Play.Until(() => orbit.Enabled, seconds: 2f), 0.02f);
        Assert.True(biker.Parent == bike.Object && bike.IsPlaying(runing.RideOffClip));
        // A second of the orbit's turn at its rate.
        Play.Wait(1f);
        // At 90 degrees a second, the orbit's place at Z = -2 has turned to X = -2.
        Assert.Equal(-2f, orbit.Object.X, 0.01f);
    }

    [Fact]
    public void CamerasKeepTheirPlaceByTheirTargets()
    {
        // This camera takes its first step before CamHelper exists and has to stay put even after
        // the helper appears.
        var lost = Scene.Add("lost", Vector3.One).With(new missionCamera { distance = 3 });
        Play.Step();
        var helper = Scene.Add("CamHelper").With(new rotate());
        var chaser = Scene.Add("chaser").With(new missionCamera { distance = 3 });
        var circler = Scene.Add("circler", new(0f, 0f, -5f)).With(new rotateAround { targetObj = helper });
        // The cameras ease by a share each frame, so the places are those of a counted number of frames.
        Play.Wait(9f / 60f);
        Assert.Equal(Vector3.One, lost.Position);
        Assert.Equal(-3f, chaser.X, 0.001f);
        Assert.Equal(90f, chaser.Euler.Y, 0.01f);
        Assert.Equal(0.75f, circler.X, 0.06f);
        Assert.Equal(30.5f, circler.Euler.X, 0.01f);
    }

    [Fact]
    public void OnlyThePlayerRaisesDustAndItSettlesAfterASecond()
    {
        var dust = Scene.Add(new SceneObject("dust") { Active = false });
        road.AddBox(new(2f, 0f, Road.StartZ + 10f), Vector3.One, isTrigger: true)
            .Object.Add(new dustmuty { dustimg = dust });
        // The first bike lacks the player's tag and must raise nothing; the second is tagged
        // before its first frame.
        road.AddBike();
        Assert.False(Play.Within(seconds: 1f, () => dust.Active));
        road.AddBike().Body.Object.Tag = Tags.Player;
        Play.Until(() => dust.Active, seconds: 1f);
        Assert.Equal(1f, Play.Until(() => !dust.Active, seconds: 2f), 0.02f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AFireObeysTheSoundSwitch(int soundOff, bool isHeard)
    {
        Play.Store[Keys.SoundOff] = soundOff;
        // The source starts in the state opposite to the expected one, so fireSound has to start
        // it in one case and silence it in the other.
        var source = Scene
            .Add("fire")
            .With(new fireSound())
            .Add(new SoundSource(Sounds.Fire) { PlaysOnWake = !isHeard });
        Play.Step();
        Assert.Equal(isHeard, source.IsPlaying);
    }
}
