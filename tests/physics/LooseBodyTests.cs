/*
 * Checks bodies that are pushed about rather than ridden: a crate hit by a bike, a jointed doll
 * thrown down the road, and a hinge driven against its limits. ThrowDoll builds the doll through
 * AddBone and returns its bodies with the hip first, an order the ragdoll test relies on. Each run
 * makes its own proving ground, so nothing carries over from one throw or spin to the next.
 */
namespace IronSaddle.Tests;

public sealed class LooseBodyTests
{
    const float BoneLength = 0.1f;

    [Fact]
    public void ABikeSendsALoosePropFlyingAndRidesOn()
    {
        using var road = new ProvingGround();
        var (bike, _) = road.AddBike();
        var crate = road.AddBox(new(2.1f, 0.1f, Road.StartZ + 20f), new(0.2f));
        // The holder stands away from the origin, so the bike meets the crate only if the crate
        // keeps its world place when its parent changes.
        crate.Object.MoveUnder(road.Scene.Add("holder", new(5f, 0f, 7f)));
        var body = crate.Object.Add(new Body());
        // Until the bike comes up to it, the crate has only met the road.
        road.Play.Wait(0.8f);
        Assert.Equal("contact stay", crate.Heard);

        road.Play.Until(() => crate.Object.Y > 0.5f, seconds: 1f);
        // The crate's middle is 0.1 to the right of the bike's, so the blow must send it on to the
        // right as well as ahead.
        Assert.True(crate.Object.Z > bike.Object.Z + 0.5f && crate.Object.X > 2.2f);
        // An exact match: the blow moves the crate but must take nothing from the bike.
        Assert.Equal(new(0f, 0f, 20f), bike.Velocity);
        road.Play.Until(() => body.Speed < 0.01f, seconds: 10f);
        Assert.Equal(0.1f, crate.Object.Y, 0.02f);
    }

    [Theory]
    [InlineData(1f, 0.02f)]
    [InlineData(0.2f, 0.006f)]
    public void ARagdollTakesOffAsOneHoldsTogetherAndComesToRest(float timeScale, float step)
    {
        using var road = new ProvingGround();
        (road.Play.Clock.Scale, road.Play.Clock.Step) = (timeScale, step);
        var bones = ThrowDoll(road.Scene);
        var starts = bones.Select(bone => bone.Object.Z).ToArray();
        road.Play.Step();
        // Only the hip is given a speed, yet in the first frame every bone must cover the same
        // share of road; otherwise the joints would be stretched at the start.
        Assert.All(bones, (bone, i) => Assert.Equal(20f * timeScale / 60f, bone.Object.Z - starts[i], 0.01f));

        road.Play.BeforeFrame += () =>
        {
            Assert.All(bones, bone => Assert.True(bone.Object.Y > -0.05f));
            // The hip is left out because its local place is measured from the doll's root, not
            // from a bone. For the others it is the distance to the parent's joint, which may
            // stray by a quarter of a bone.
            Assert.All(bones[1..], bone => Assert.Equal(BoneLength, bone.Object.LocalPosition.Length(), 0.025f));
        };
        road.Play.Until(() => bones.All(bone => bone.Speed < 0.02f), seconds: 5f / timeScale);
        // The rest must last, and then not tremble for a while longer.
        road.Play.Wait(2f / timeScale);
        // A doll that still trembled would keep the solver running for the rest of the race.
        var resting = bones.Select(bone => bone.AngularVelocity).ToArray();
        road.Play.Wait(0.5f);
        // Compared without tolerance: even a tiny spin that changed between the two readings would
        // show that the doll is still being solved.
        Assert.Equal(resting, bones.Select(bone => bone.AngularVelocity));
        Assert.InRange(bones[0].Object.Z - Road.StartZ, 8f, 25f);
    }

    [Fact]
    public void AHingeBendsOnlyTheWayItsLimitsAllow()
    {
        // A positive spin must end at the upper limit of 60 and a negative one at the lower limit
        // of 0, so both stops are tried.
        foreach (var (spin, angle) in new[] { (1f, 60f), (-1f, 0f) })
        {
            using var road = new ProvingGround();
            // With every motion of the thigh frozen, it stays unturned and the shin's world angle
            // is the angle of the hinge.
            var held = Freeze.Rotation | Freeze.PositionX | Freeze.PositionY | Freeze.PositionZ;
            var thigh = road.Scene.Add("thigh", Vector3.UnitY).Add(new Body { Constraints = held });
            var shin = thigh.Object.AddChild("shin").Add(new Body { UsesGravity = false });
            shin.Object.Add(
                new HingeJoint
                {
                    Parent = thigh,
                    Axis = Vector3.UnitX,
                    Min = 0f,
                    Max = 60f,
                }
            );
            // The spin is 3 radians, about 172 degrees, a second. It is given again before each
            // frame, so the limit has to hold against a steady drive and not one push.
            road.Play.BeforeFrame += () => shin.AngularVelocity = new(3f * spin, 0f, 0f);
            // A second of the spin would carry the shin well past either limit.
            road.Play.Wait(1f);
            Assert.Equal(angle, shin.Object.Euler.X, 3f);
        }
    }

    [Fact]
    public void TheSameThrowEndsInTheSamePose()
    {
        static Vector3[] Throw()
        {
            using var road = new ProvingGround();
            var bones = ThrowDoll(road.Scene);
            // The same span of time for each throw.
            road.Play.Wait(3f);
            return [.. bones.Select(bone => bone.Object.Position)];
        }
        // The places must match exactly, so anything that differs between runs, such as an
        // unstable order of solving, would fail here.
        Assert.Equal(Throw(), Throw());
    }

    /// <summary>A hip with five limbs of two bones each, turned and thrown after it is spawned.</summary>
    static Body[] ThrowDoll(Scene scene)
    {
        var doll = new SceneObject("doll", new(2f, 0.5f, Road.StartZ));
        var hip = doll.AddChild("hip").With(new SphereCollider(0.05f)).Add(new Body { Mass = 3f });
        for (var limb = 0; limb < 5; limb++)
        {
            // Five turns of 72 degrees fan the limbs evenly around the hip, which makes 1 + 5 * 2
            // = 11 bodies.
            var outward = Rotations.Euler(0f, 0f, limb * 72f);
            var upper = AddBone(hip, outward, new BallJoint { Parent = hip, Axis = Vector3.UnitY });
            AddBone(
                upper,
                Quaternion.Identity,
                new HingeJoint
                {
                    Parent = upper,
                    Axis = Vector3.UnitX,
                    Min = 0f,
                    Max = 120f,
                }
            );
        }
        // The doll is turned after it joins the scene, so bodies and joints must take up the new
        // pose. The speed is set in world axes, so the turn does not change the direction of the
        // throw.
        scene.Add(doll).Rotate(270f, 90f, 0f);
        hip.Velocity = new(0f, 0f, 20f);
        return [.. doll.AllInTree<Body>()];
    }

    /// <summary>
    /// Places the bone one BoneLength from its parent along the turned y axis, then turns the bone
    /// the same way. Its capsule is centred half a length up, so it runs from the joint to the tip,
    /// where a further bone with no turn of its own begins.
    /// </summary>
    static Body AddBone(Body parent, Quaternion turn, Joint joint)
    {
        var bone = parent.Object.AddChild("bone", turn.Apply(new(0f, BoneLength, 0f))).With(joint);
        bone.LocalRotation = turn;
        return bone.With(new CapsuleCollider(0.025f, BoneLength) { Center = new(0f, BoneLength / 2f, 0f) })
            .Add(new Body());
    }
}
