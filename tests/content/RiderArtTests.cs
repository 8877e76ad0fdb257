/*
 * Plays the riders' clips, drops their ragdolls and paints their clothes, and checks the outcome
 * by where bones end up and which pixels come out. Limb tests read X as the distance out to the
 * side, measured on a model that stands at the origin. The animation tests advance a Playthrough
 * frame by frame, so their time limits are in game time.
 */
namespace IronSaddle.Tests;

public class RiderArtTests
{
    public static TheoryData<RiderKind> Kinds => [RiderKind.Tall, RiderKind.Heavier];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void BlowsReachABikeAlongsideQuicklyAndOnlyWithTheStrikingLimb(RiderKind kind)
    {
        var model = Riders.Player(kind);
        using var play = Playthrough.Of(scene => scene.Add(model.Root));
        (string Clip, SceneObject Striker, float Side, SceneObject Other, float OtherReach)[] blows =
        [
            (ClipNames.Punch, model.Hand, -1f, model.Leg, 0.07f),
            (ClipNames.Kick, model.Leg, 1f, model.Hand, 0.17f),
        ];
        // Multiplying by the side makes a reach positive whichever way the blow goes: a punch to X
        // -0.35 gives 0.35, which passes the 0.31 asked for.
        foreach (var (clip, striker, side, other, otherReach) in blows)
        {
            var strayed = 0f;
            // Rides along on the condition given to Until, so the other limb is measured at each
            // check. It keeps the furthest that limb has gone out on the side away from the blow
            // and hands the condition back unchanged.
            bool Watched(bool isDone)
            {
                strayed = MathF.Max(strayed, -side * other.X);
                return isDone;
            }
            model.Clips[clip].Speed = 2f;
            model.Clips.Play(clip);

            play.Until(() => Watched(side * striker.X > 0.31f), seconds: 0.27f);
            Assert.InRange(striker.Y, 0.15f, 0.5f);
            play.Until(() => Watched(!model.Clips.IsPlaying(clip)), seconds: 0.72f);
            Assert.InRange(side * striker.X, 0f, 0.13f);
            Assert.InRange(strayed, 0f, otherReach);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryAttackStartsAndEndsInTheRidingPoseAndGunsStayClearOfOpponents(RiderKind kind)
    {
        var (riding, attack) = (Riders.Player(kind), Riders.Attacker(kind));
        attack.Root.Active = true;
        using var play = Playthrough.Of(scene =>
        {
            scene.Add(riding.Root);
            scene.Add(attack.Root);
        });
        // Pairs the bones by position in the two lists, so both riders must list them in the same
        // order.
        void AssertSamePose() =>
            Assert.All(
                riding.Rider.Bones.ToArray().Zip(attack.Rider.Bones.ToArray()),
                pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Position), 0f, 0.002f)
            );
        var fist = attack.Root.Child(WeaponPaths.RightRaycast);

        foreach (var clip in (string[])[ClipNames.SwingRight, ClipNames.Pistol, ClipNames.Shotgun, ClipNames.Missile])
        {
            attack.Clips.Play(clip);
            // Runs before any step, so it sees the clip's very first pose.
            AssertSamePose();
            var (fistReach, weaponReach) = (0f, 0f);
            while (attack.Clips.IsPlaying(clip))
            {
                play.Step();
                fistReach = MathF.Max(fistReach, fist.X);
                // The tip of the weapon, taken along the bat's own Z axis and turned into world
                // space, so the swing of the wrist counts as well as the arm.
                weaponReach = MathF.Max(weaponReach, attack.RightBat.ToWorld(Vector3.UnitZ * WeaponArt.Reach).X);
            }
            AssertSamePose();
            // A bat has to reach well out to the right, whereas with a gun the fist must stay
            // close to the rider.
            Assert.True(clip == ClipNames.SwingRight ? weaponReach > 0.5f : fistReach < 0.2f, clip);
        }
    }

    [Theory]
    [InlineData(RiderKind.Tall, 270f)]
    [InlineData(RiderKind.Heavier, 0f)]
    public void ARagdollDivesHeadFirstAndComesToRestInOnePiece(RiderKind kind, float spawnPitch)
    {
        // The box is 2 high and centred at -1, which puts the surface of the ground at height 0.
        using var play = Playthrough.Of(scene =>
            scene.Add("ground", new(0f, -1f, 0f)).Add(new BoxCollider(new(200f, 2f, 200f)) { IsGround = true })
        );
        Func<SceneObject> template = kind == RiderKind.Tall ? Ragdolls.Tall : Ragdolls.Heavier;
        var ragdoll = play.Scene.Spawn(template, new(0f, 0.5f, 0f), Rotations.Euler(spawnPitch, 90f, 0f));
        var hips = ragdoll.Child(ObjectNames.HipBone);
        // The two ragdolls need different spawn pitches to lie with the head towards +Z, the
        // direction in which they are then thrown.
        Assert.True(hips.Up.Z > 0.7f);

        hips.Get<Body>().Velocity = new(0f, 0f, 20f);
        play.Until(() => hips.Get<Body>().Velocity.Length() < 0.1f, seconds: 5f);

        // Low bones mean that the body lies flat without sinking into the ground, and the distance
        // to the hips shows that no joint has come apart.
        Assert.All(hips.Tree(), bone => Assert.InRange(bone.Y, -0.02f, 0.3f));
        Assert.All(hips.Tree(), bone => Assert.InRange(Vector3.Distance(bone.Position, hips.Position), 0f, 0.42f));
    }

    [Fact]
    public void EverythingOnSaleHasALookOfItsOwn()
    {
        string[] colours = ["yellow", "blue", "grey", "red"];
        string[] names =
        [
            .. Enumerable.Range(1, 10).Select(number => $"shirt{number}"),
            .. colours.Append("black").Select(colour => "heavy" + colour),
            .. colours.Append("orange").Select(colour => "harley" + colour),
        ];
        // Turned into text because Distinct would compare byte arrays by reference and find even
        // equal pictures different.
        static string Pixels(Texture texture)
        {
            using var picture = texture.Rasterise(0.125f);
            return Convert.ToBase64String(picture.Bytes);
        }

        Assert.Equal(names.Length, names.Select(name => Pixels(Wardrobe.Named(name)!)).Distinct().Count());
    }
}
