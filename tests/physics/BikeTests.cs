/*
 * Checks how a bike moves: its pace under drive and brake torque, its flight off a ramp, its
 * progress frame by frame, and its behaviour when frozen. xUnit builds the class anew for each
 * test case, so every case rides on a fresh road that Dispose then releases. A test adds a bike,
 * changes its wheel, body or clock, runs the playthrough and reads the body back.
 */
namespace IronSaddle.Tests;

public sealed class BikeTests : IDisposable
{
    readonly ProvingGround road = new();

    Playthrough Play => road.Play;

    public void Dispose() => road.Dispose();

    [Fact]
    public void CruisesBoostsAndBrakesAtThePaceTheRulesExpect()
    {
        var (bike, wheel) = road.AddBike(speed: 0f);
        // The pace is the speed after set times.
        Play.Wait(15f);
        Assert.Equal(20f, bike.Speed, 0.05f);

        wheel.MotorTorque = 165f;
        Play.Wait(5f);
        Assert.Equal(24.3f, bike.Speed, 0.1f);

        // The brake must first cancel the drive torque, which stays on, so 150 is what is left to
        // slow the bike. Going from 24.3 to rest in 1.5 seconds is a loss of about 16 units a
        // second, each second.
        wheel.BrakeTorque = wheel.MotorTorque + 150f;
        Assert.Equal(1.5f, Play.Until(() => bike.Speed == 0f, seconds: 3f), 0.1f);
        Assert.Equal(0f, bike.Object.Y, 1e-4f);
    }

    [Theory]
    [InlineData(20f, 150f, 1f)]
    [InlineData(20f, 150f, 0.3f)]
    [InlineData(38f, 210f, 1f)]
    public void ARampGivesASecondOfFlightAndALevelLanding(float speed, float torque, float timeScale)
    {
        var (bike, wheel) = road.AddBike(speed, torque);
        road.AddRamp(Road.StartZ + 10f, length: 2f, height: 0.44f);
        Play.Clock.Scale = timeScale;
        Play.Until(() => bike.Object.Y > 0.3f && !wheel.IsGrounded, seconds: 3f);
        // The ramp rises 0.44 over 2, which is about 12.4 degrees, and a raised nose is a negative
        // angle. The range allows for some levelling before this frame.
        Assert.InRange(bike.Object.Euler.X, -13f, -3f);

        // Until returns unscaled seconds, so the product is game time: at scale 0.3 one second of
        // flight takes about 3.3, still within the limit of 5.
        Assert.Equal(1f, Play.Until(() => wheel.IsGrounded, seconds: 5f) * timeScale, 0.1f);
        // The landing must stay level, not only touch down level.
        Play.Wait(1f);
        Assert.Equal(0f, bike.Object.Y, 1e-4f);
        Assert.Equal(0f, bike.Object.Euler.X, 0.1f);
        Assert.Equal(speed, bike.Speed, 0.01f);
    }

    [Fact]
    public void EveryFrameCoversItsShareOfRoadWhileSteeringAtAnyTimeScaleAndStep()
    {
        var bike = road.AddBike().Body.Object;
        // A few frames of riding before the steering starts.
        Play.Wait(0.1f);
        // A step of 0.02 is longer than a frame of 1/60 second, so progress must stay even when
        // steps and frames do not line up. The pause at scale 0 is followed by full speed, to show
        // that no lost time is caught up.
        foreach (var (scale, step) in new[] { (1f, 0.02f), (0.3f, 0.02f), (0.2f, 0.004f), (0f, 0.004f), (1f, 0.02f) })
        {
            (Play.Clock.Scale, Play.Clock.Step) = (scale, step);
            for (var frame = 0; frame < 37; frame++)
            {
                var (x, z, lean) = (1.15f + frame * 0.07f, bike.Z, Rotations.Euler(0f, 0f, frame - 20f));
                (bike.X, bike.Rotation) = (x, lean);
                Play.Step();
                Assert.Equal(20f * scale / 60f, bike.Z - z, 0.001f);
                // The place and lean written before the frame must come back exactly, with no
                // tolerance, while the body still moves the bike along z.
                Assert.Equal((x, lean), (bike.X, bike.Rotation));
            }
        }
    }

    [Fact]
    public void AFrozenBikeHangsWhereItIsPutUntilItIsFreed()
    {
        var (bike, _) = road.AddBike();
        // Riding a while, then hanging a while: both are spans of time.
        Play.Wait(0.5f);
        (bike.Constraints, bike.Velocity) = (Freeze.Rotation | Freeze.PositionY, Vector3.Zero);
        bike.Object.Y = 0.1f;
        Play.Wait(1f);
        Assert.Equal((0.1f, 0f), (bike.Object.Y, bike.Speed));

        // This is the freeze that AddBike sets. It releases the height, so the bike can fall from
        // 0.1 back to the road.
        bike.Constraints = Freeze.RotationZ;
        bike.AddForce(new(0f, 0f, 500f));
        // The speed that a push gives over a set time.
        Play.Wait(0.1f);
        Assert.Equal(10f, bike.Velocity.Z, 0.01f);
        Play.Until(() => bike.Object.Y < 1e-4f, seconds: 0.3f);
    }
}
