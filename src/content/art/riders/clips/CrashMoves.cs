/*
 * Describes falls as timed key poses, and two single stances from which ragdolls start. Flailing,
 * Curled and Sprawled hold only what the limbs do; Falling combines one of them with the places
 * and angles of bike and rider at a given moment. Death and KnockDown both open on Riding at time
 * 0, go through a pose on the bike, then alternate limb stances until the rider is sprawled at the
 * Grounded height. Static members are set in the order they are written, so the three stances must
 * stay above everything that builds on them.
 */
using static IronSaddle.Content.Stance;

namespace IronSaddle.Content;

/// <summary>Going down. Each ends with bike and rider lying on the road.</summary>
static class CrashMoves
{
    /// <summary>Lower than the road, so that the rider comes to lie on it whatever his shape.</summary>
    const float Grounded = -0.4f;

    /// <summary>
    /// The base of the other stances here, which inherit whatever they do not replace, Thrown and
    /// Upright included. Its left and right limbs differ on purpose: KnockDown uses the mirrored
    /// form for one key, so that the limbs change over as the body rolls.
    /// </summary>
    static readonly Stance Flailing = new()
    {
        Thrown = 1f,
        Upright = 1f,
        Chest = new(-14f, 0f, 0f),
        Look = new(-25f, 0f, 0f),
        LeftHand = new(-0.75f, 0.55f, 0.2f),
        RightHand = new(0.6f, 0.7f, -0.1f),
        LeftFoot = new(-0.35f, -0.75f, 0.3f),
        RightFoot = new(0.4f, -0.8f, -0.25f),
    };

    /// <summary>
    /// Chest and head bend forward, 40 and 45 degrees where Flailing has them at -14 and -25, and
    /// each pair of limbs gets one shared target instead of two. Switching between the two stances
    /// is what makes the tumble open and close.
    /// </summary>
    static readonly Stance Curled = Flailing with
    {
        Chest = new(40f, 0f, 0f),
        Look = new(45f, 0f, 0f),
        Hands = new(0.25f, 0.2f, 0.5f),
        Feet = new(0.15f, -0.5f, 0.3f),
    };

    /// <summary>
    /// Every hand and foot has a z of 0 and the chest is straight, so the figure lies flat in one
    /// plane, as it must on a road. The head is turned 50 degrees to one side. KnockDown's last key
    /// replaces only that look, leaving bike and body where they were.
    /// </summary>
    static readonly Stance Sprawled = Flailing with
    {
        Chest = default,
        Look = new(0f, 50f, 0f),
        LeftHand = new(new(-0.7f, 0.55f, 0f), Bend: new(-1f, -1f, 0f)),
        RightHand = new(new(0.8f, -0.4f, 0f), Bend: new(1f, 1f, 0f)),
        LeftFoot = new(new(-0.3f, -0.94f, 0f)),
        RightFoot = new(new(0.25f, -0.78f, 0f), Bend: new(1f, 0f, 0.3f)),
    };

    /// <summary>The bike rears over its front wheel, falls on its side and slides.</summary>
    public static Move Death { get; } =
        new(
            ClipNames.Death,
            new(0f, Riding),
            new(
                0.18f,
                new()
                {
                    BikeShift = new(0f, 0.03f, 0.12f),
                    BikeTilt = new(38f, 8f, -8f),
                    Hips = new(0f, 0.06f, 0.03f),
                },
                Pace.Slowing
            ),
            Falling(
                0.45f,
                Flailing,
                bike: new(0.04f, 0.03f, 0.25f),
                tilt: new(14f, 35f, -70f),
                hips: new(-0.08f, 0.2f, 0.6f),
                body: new(110f, 0f, 10f)
            ),
            Falling(
                0.75f,
                Curled,
                bike: new(0.08f, 0f, 0.36f),
                tilt: new(0f, 55f, -84f),
                hips: new(-0.15f, -0.2f, 0.95f),
                body: new(225f, -10f, 0f)
            ),
            Falling(
                1.3f,
                Sprawled,
                bike: new(0.1f, 0f, 0.44f),
                tilt: new(0f, 68f, -80f),
                hips: new(-0.2f, Grounded, 1.15f),
                body: new(270f, -20f, 0f),
                Pace.Slowing
            )
        );

    /// <summary>The bike is thrown to the left and barrel-rolls down the road, with its rider tumbling ahead of it.</summary>
    public static Move KnockDown { get; } =
        new(
            ClipNames.Survive,
            new(0f, Riding),
            new(
                0.16f,
                Flailing with
                {
                    Thrown = 0f,
                    BikeShift = new(-0.03f, 0f, 0.1f),
                    BikeTilt = new(0f, -24f, 26f),
                    Steer = 30f,
                    Hips = new(0f, 0.04f, 0f),
                    LeftFoot = null,
                },
                Pace.Steady
            ),
            Falling(
                0.42f,
                Flailing,
                bike: new(-0.08f, 0.02f, 0.35f),
                tilt: new(0f, -65f, -50f),
                hips: new(-0.12f, 0.3f, 0.6f),
                body: new(75f, 0f, 25f)
            ),
            Falling(
                0.62f,
                Flailing.Mirrored(),
                bike: new(-0.1f, 0.17f, 0.58f),
                tilt: new(10f, -80f, -165f),
                hips: new(-0.18f, 0.27f, 1f),
                body: new(175f, 0f, 15f)
            ),
            Falling(
                0.9f,
                Curled,
                bike: new(-0.12f, 0f, 0.85f),
                tilt: new(0f, -90f, -285f),
                hips: new(-0.22f, -0.22f, 1.45f),
                body: new(300f, 0f, 0f)
            ),
            Falling(
                1.15f,
                Flailing,
                bike: new(-0.13f, 0.09f, 1.05f),
                tilt: new(-8f, -100f, -370f),
                hips: new(-0.25f, -0.04f, 1.78f),
                body: new(430f, 10f, 0f)
            ),
            Falling(
                1.45f,
                Curled,
                bike: new(-0.14f, 0f, 1.24f),
                tilt: new(0f, -115f, -446f),
                hips: new(-0.27f, -0.22f, 2.05f),
                body: new(570f, 20f, 0f)
            ),
            Falling(
                2.2f,
                Sprawled,
                bike: new(-0.15f, 0f, 1.5f),
                tilt: new(0f, -160f, -440f),
                hips: new(-0.28f, Grounded, 2.3f),
                body: new(630f, 35f, 0f),
                Pace.Slowing
            ),
            Falling(
                3f,
                Sprawled with
                {
                    Look = new(25f, -20f, 0f),
                },
                bike: new(-0.15f, 0f, 1.5f),
                tilt: new(0f, -160f, -440f),
                hips: new(-0.28f, Grounded, 2.3f),
                body: new(630f, 35f, 0f),
                Pace.Smooth
            )
        );

    /// <summary>How a ragdoll starts: diving over the bars.</summary>
    public static Stance Diving { get; } = Flailing with { Body = new(62f, 0f, 0f) };

    /// <summary>How a figure on foot starts as a ragdoll: blown off its feet.</summary>
    public static Stance BlownBack { get; } =
        Flailing with
        {
            Body = new(-30f, 180f, 0f),
            Chest = new(18f, 0f, 0f),
            Hands = new(0.55f, 0.2f, 0.7f),
        };

    /// <summary>
    /// Replaces the bike's place, tilt and steering and the rider's hips and body in the given
    /// stance, keeping the rest. Seconds count from the start of the clip, not from the previous
    /// key, so they must rise. Angles run on past a full turn: KnockDown's body goes 300, 430, 570,
    /// 630, and ends as Death does, since 630 is 360 + 270. Written as 70, the 430 would read as
    /// 230 degrees back instead of 130 onward. The bike's roll of -440 is likewise Death's -80
    /// after one more turn.
    /// </summary>
    static KeyPose Falling(
        float seconds,
        Stance limbs,
        Vector3 bike,
        Vector3 tilt,
        Vector3 hips,
        Vector3 body,
        Pace pace = Pace.Steady
    ) => new(seconds, limbs with { BikeShift = bike, BikeTilt = tilt, Steer = 25f, Hips = hips, Body = body }, pace);
}
