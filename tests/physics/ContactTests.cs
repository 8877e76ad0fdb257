/*
 * Checks which colliders touch, and when, by reading the words that a Witness on each box has
 * noted. The tests cover fast motion past thin things, travel against a jump, colliders switched
 * or mirrored in place, and rays. Hooks are heard as frames run, so a test first lets the starting
 * state settle, then changes something and runs on before it reads. Each case has its own road,
 * disposed after it.
 */
namespace IronSaddle.Tests;

public sealed class ContactTests : IDisposable
{
    readonly ProvingGround road = new();

    Playthrough Play => road.Play;

    public void Dispose() => road.Dispose();

    [Fact]
    public void AFastBikeMeetsEveryThinThingInItsLaneOnceAndNothingBesideIt()
    {
        var (bike, _) = road.AddBike();
        // The last box stands 5 + 99 * 3.37 = 338.6 ahead, which takes about 4.2 seconds at a
        // speed of 80. A frame covers 1.33, more than the bike's length of 0.7, so testing only
        // where it stands at each frame could miss a box 0.02 thin.
        var places = Enumerable
            .Range(0, 100)
            .Select(i => new Vector3(2f, 0.2f, Road.StartZ + 5f + i * 3.37f))
            .ToArray();
        var size = new Vector3(0.2f, 0.2f, 0.02f);
        var inLane = places.Select(place => road.AddBox(place, size, isTrigger: true)).ToArray();
        // The bike's side is at 2 + 0.12 = 2.12 and these boxes begin at 2.23 - 0.1 = 2.13, so
        // they clear it by 0.01. They are solid, so any touch would be noted.
        var beside = places.Select(place => road.AddBox(place with { X = 2.23f }, size)).ToArray();
        // Set again before each frame, so that neither the wheel nor a touch can change the pace.
        Play.BeforeFrame += () => bike.Velocity = new(0f, 0f, 80f);
        Play.Until(() => inLane.All(box => box.Heard == "trigger left"), seconds: 5f);
        Assert.All(beside, box => Assert.Equal("", box.Heard));
    }

    [Theory]
    [InlineData(true, "contact end")]
    [InlineData(false, "")]
    public void ACrossingCarTouchesWhatItTravelsThroughButNotWhatItJumps(bool travels, string heard)
    {
        var post = road.AddBox(new(2f, 0.2f, 0f), new(0.2f));
        var car = road.Scene.Add("car", new(-3f, 0f, 0f));
        var bumper = car.AddChild("bumper", new(0f, 0.2f, 0f)).With(new SphereCollider(0.2f)).Add(new Witness());
        car.Euler = new(0f, 90f, 0f);
        Play.Step();
        // Turned by 90 degrees, the car's own z points along world x, so both branches end at x =
        // 7, beyond the post at 2. Translate counts as travel and sweeps the bumper through the
        // post; setting X counts as a jump.
        if (travels)
            car.Translate(new(0f, 0f, 10f));
        else
            car.X += 10f;
        // A few frames, in which any touch would have been heard.
        Play.Wait(0.1f);
        Assert.Equal((heard, heard), (post.Heard, bumper.Heard));
    }

    [Fact]
    public void ASwitchedColliderTouchesAnewButNeverItsOwnRoot()
    {
        var target = road.AddBox(new(2f, 0.2f, 0f), new(0.4f));
        var rider = road.AddBox(new(2.6f, 0.2f, 0f), new(0.4f));
        var arm = rider.Object.AddChild("arm");
        var bat = arm.Add(new CapsuleCollider(0.02f, 0.5f) { Axis = CapsuleAxis.Z, Center = new(0f, 0f, 0.25f) });
        // Each state below is held a few frames, so that the touches heard are those of each.
        Play.Wait(0.1f);
        Assert.Equal("", target.Heard);

        // The bat now points to -x and reaches from 2.6 to 2.1, which is 0.1 into the target.
        // Before this it lay along z and overlapped only its own root, which must not count as a
        // touch.
        arm.Euler = new(0f, -90f, 0f);
        Play.Wait(0.1f);
        bat.Enabled = false;
        Play.Wait(0.1f);
        bat.Enabled = true;
        Play.Wait(0.1f);
        // Mirroring x swings the bat to the far side, away from the target, which gives the one
        // "end". Switching it off gave none, yet switching it on gave a new "contact".
        rider.Object.LocalScale = new(-1f, 1f, 1f);
        Play.Wait(0.1f);
        Assert.Equal(("contact stay contact stay end", ""), (target.Heard, rider.Heard));
    }

    /// <summary>
    /// The near faces lie at 10 - 0.5 = 9.5 and 20 - 0.5 = 19.5. A ray of 9 falls short of both,
    /// one from 10 starts inside the box and finds the ball 9.5 on, and one from 20 starts inside
    /// the ball and finds nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f, 1 << 8, 9.5f)]
    [InlineData(0f, 50f, 1 << 9, 19.5f)]
    [InlineData(0f, 9f, ~0, null)]
    [InlineData(10f, 50f, ~0, 9.5f)]
    [InlineData(20f, 50f, ~0, null)]
    public void ARayFindsTheNearestOnItsLayersThatDoesNotHoldItsOrigin(float z, float length, int mask, float? distance)
    {
        road.AddBox(new(2f, 1f, 10f), Vector3.One).Object.Layer = 8;
        var ball = road.Scene.Add("ball", new(2f, 1f, 500f)).With(new SphereCollider(0.5f));
        ball.Layer = 9;
        Play.Step();
        // Moved after the frame, so the ray must see the ball's present place and not the one it
        // had when the frame ran.
        ball.Z = 20f;

        // The direction is 3 long, yet the distance must come out in world units, not in multiples
        // of the direction.
        var isHit = road.Scene.Physics.Raycast(new(2f, 1f, z), new(0f, 0f, 3f), length, mask, out var hit);
        Assert.Equal(distance, isHit ? MathF.Round(hit.Distance, 2) : null);
        Assert.Equal(isHit ? -1f : 0f, hit.Normal.Z, 0.01f);
    }
}
