/*
 * Builds the key pose tables for idling, racing, boosting, braking, reeling, punching and kicking.
 * A stance made with new() starts from plain riding, so a limb that it leaves out goes back to its
 * grip or peg, whereas one made using "with" keeps whatever it does not name. The pace of a key
 * governs the way to it from the key before. The fixed moves are built once, when the class is
 * initialised, while Kick makes a new one at each call. Poser later samples the tables, stretched
 * by PlayedAt, into clips.
 */
using static IronSaddle.Content.Stance;

namespace IronSaddle.Content;

/// <summary>Plain riding, and the blows given and taken in the saddle.</summary>
static class RidingMoves
{
    /// <summary>The rules play punches and kicks at this speed.</summary>
    const float BlowSpeed = 2f;

    /// <summary>
    /// Has to stand above Boost: static initialisers run in textual order, and copying this while
    /// it is still null would throw.
    /// </summary>
    static readonly Stance Tucked = new() { Hips = new(0f, 0.008f, -0.022f), Chest = new(24f, 0f, 0f) };

    public static Move Idle { get; } = MakeIdle();

    /// <summary>The bike itself holds still, so that the attack model's hands stay on its bars.</summary>
    public static Move Race { get; } =
        new(
            ClipNames.Race,
            new(0f, Riding),
            new(
                0.45f,
                new()
                {
                    Hips = new(0f, 0.002f, 0f),
                    Chest = new(1.5f, 1f, 1.2f),
                    Look = new(0f, -2f, 0f),
                }
            ),
            new(0.9f, new() { Chest = new(-0.5f, 0f, 0f) }),
            new(
                1.35f,
                new()
                {
                    Hips = new(0f, 0.002f, 0f),
                    Chest = new(1.5f, -1f, -1.2f),
                    Look = new(0f, 2f, 0f),
                }
            ),
            new(1.8f, Riding)
        )
        {
            // The first and last keys hold the same stance, so the loop closes without a jump.
            Loops = true,
        };

    public static Move Boost { get; } =
        new(
            ClipNames.Boost,
            new(0f, Tucked),
            new(0.13f, Tucked with { Chest = new(26f, 0f, 1.5f), BikeTilt = new(-1.2f, 0f, 0.7f) }),
            new(0.27f, Tucked with { Chest = new(25f, 0f, -1.5f), BikeTilt = new(-0.6f, 0f, -0.7f) }),
            new(0.4f, Tucked)
        )
        {
            Loops = true,
        };

    /// <summary>
    /// Ends in the skid and not in Riding, so the clip does not itself lead back to plain riding.
    /// </summary>
    public static Move Brake { get; } = MakeBrake();
    public static Move Punch { get; } = MakePunch();
    /// <summary>
    /// The swings change side from key to key as they die down: the bike rolls by 16, -9, 7 and -3
    /// degrees, then 0. Only the first two of these keys name the right hand and left foot, so both
    /// are back on grip and peg at 0.5 s.
    /// </summary>
    public static Move Unstable { get; } = MakeUnstable();

    /// <summary>A kick with the right boot, which lands <paramref name="strike"/> seconds after its start.</summary>
    public static Move Kick(string name, float strike)
    {
        // Only the directions of these count, not their lengths, and they turn with the body.
        Vector3 toesUp = new(0f, 0.6f, 1f),
            kneeUp = new(0f, 1f, 0.8f);
        var chambered = new Stance
        {
            BikeTilt = new(0f, 0f, 5f),
            Hips = new(0f, 0.012f, 0f),
            Chest = new(-4f, 14f, 14f),
            Look = new(10f, 55f, 0f),
            RightFoot = new(new(0.36f, -0.12f, 0.16f), toesUp, Vector3.UnitX, kneeUp),
        };
        // The foot goes from 0.41 to 0.99 of the leg's length from the hip. Meanwhile the bike
        // rolls from 5 degrees left to 5 right, toward the kick, and the chest from 14 to 32 left,
        // away from it.
        var extended = chambered with
        {
            BikeTilt = new(0f, 0f, -5f),
            Hips = new(0.012f, 0.018f, 0.012f),
            Chest = new(-6f, 18f, 32f),
            RightFoot = new(new(0.97f, 0.08f, 0.2f), toesUp, Vector3.UnitX, kneeUp),
        };
        // Key times must rise, so the strike has to lie between 0.11 and 0.55. A strike at 0.3
        // gives keys at 0, 0.19, 0.3, 0.5, 0.65 and 0.9.
        return new(
            name,
            new(0f, Riding),
            new(strike - 0.11f, chambered, Pace.Slowing),
            new(strike, extended, Pace.Steady),
            new(strike + 0.2f, extended with { BikeTilt = new(0f, 0f, -3f) }),
            new(strike + 0.35f, chambered with { BikeTilt = new(0f, 0f, 2f) }, Pace.Quickening),
            new(0.9f, Riding, Pace.Slowing)
        )
        {
            // The clip is baked 1.8 seconds long, with a strike at 0.3 lying 0.6 seconds into it.
            // Played at double speed, it lands on time again.
            PlayedAt = BlowSpeed,
        };
    }

    static Move MakeIdle()
    {
        // Leaves out 0.3 of the seat's lean, so a lean of 40 degrees becomes 28.
        var easy = new Stance { Upright = 0.3f };
        // The head is turned from the body and not from the chest, so the chest's yaw of 5 does
        // not add to the glance of 28 degrees to each side.
        return new(
            ClipNames.Idle,
            new(0f, easy),
            new(1f, easy with { Chest = new(-2f, -5f, 0f), Look = new(0f, -28f, 0f) }),
            new(2f, easy with { Chest = new(1f, 0f, 0f) }),
            new(3f, easy with { Chest = new(-2f, 5f, 0f), Look = new(0f, 28f, 0f) }),
            new(4f, easy)
        )
        {
            Loops = true,
        };
    }

    static Move MakeBrake()
    {
        // The steer has the opposite sign to the bike's yaw. The left foot is stretched to 0.96 of
        // the leg's length, away from the peg.
        var skid = new Stance
        {
            BikeTilt = new(0f, -32f, 14f),
            Steer = 20f,
            LeftFoot = new(-0.45f, -0.75f, 0.4f),
            Look = new(0f, 25f, 0f),
        };
        // Between 0.3 and 0.75 s the foot's target goes from null to a place of its own, so it is
        // blended from the peg to there.
        return new(
            ClipNames.Brake,
            new(0f, Riding),
            new(
                0.3f,
                new()
                {
                    BikeTilt = new(9f, 0f, 0f),
                    Hips = new(0f, 0.015f, 0.015f),
                    Chest = new(10f, 0f, 0f),
                }
            ),
            new(0.75f, skid),
            new(1.3f, skid with { BikeTilt = new(0f, -36f, 9f), Chest = new(10f, 0f, 0f), Look = new(35f, 0f, 0f) })
        );
    }

    static Move MakePunch()
    {
        // Naming the left hand takes it off the grip, which then stops pulling the body along. The
        // fist is drawn in to 0.36 arm lengths from the shoulder.
        var cocked = new Stance
        {
            BikeTilt = new(0f, 0f, -4f),
            Upright = 0.4f,
            Chest = new(0f, -22f, -8f),
            Look = new(0f, -60f, 0f),
            LeftHand = new(new(-0.12f, 0.12f, 0.32f), Bend: new(-0.6f, -0.5f, -1f)),
        };
        // Keeps Upright and Look from the wind-up. The fist goes out to 0.99 of the arm's length,
        // and the bike and chest swing over from right to left behind it.
        var extended = cocked with
        {
            BikeTilt = new(0f, 0f, 7f),
            Hips = new(-0.008f, 0.01f, 0.01f),
            Chest = new(4f, -6f, 13f),
            LeftHand = new(new(-0.96f, 0.14f, 0.22f), Bend: new(0f, -0.5f, -1f)),
        };
        // Slowing covers three quarters of the wind-up in half its time, and Steady brings the
        // fist to the strike at 0.23 without easing off. The last key names no hand, so from 0.62
        // on it returns to the grip.
        return new(
            ClipNames.Punch,
            new(0f, Riding),
            new(0.11f, cocked, Pace.Slowing),
            new(0.23f, extended, Pace.Steady),
            new(0.43f, extended with { BikeTilt = new(0f, 0f, 5f) }),
            new(0.62f, cocked with { BikeTilt = new(0f, 0f, -2f), Chest = new(0f, -8f, 0f) }),
            new(0.9f, Riding)
        )
        {
            PlayedAt = BlowSpeed,
        };
    }

    /// <summary>Reels to the left first: an opponent's model is mirrored so that the player is on its right.</summary>
    static Move MakeUnstable() =>
        new(
            ClipNames.Unstable,
            new(0f, Riding),
            new(
                0.1f,
                new()
                {
                    BikeTilt = new(0f, -9f, 16f),
                    Steer = 18f,
                    Upright = 0.7f,
                    Chest = new(-8f, -20f, 22f),
                    Look = new(-22f, -35f, 20f),
                    RightHand = new(0.35f, 0.75f, 0.1f),
                    LeftFoot = new(-0.6f, -0.65f, 0.25f),
                },
                Pace.Slowing
            ),
            new(
                0.32f,
                new()
                {
                    BikeTilt = new(0f, 10f, -9f),
                    Steer = -20f,
                    Chest = new(6f, 10f, 6f),
                    Look = new(12f, 15f, -10f),
                    RightHand = new(0.3f, 0.2f, 0.6f),
                    LeftFoot = new(-0.5f, -0.7f, 0.1f),
                }
            ),
            new(
                0.5f,
                new()
                {
                    BikeTilt = new(0f, -6f, 7f),
                    Steer = 12f,
                    Chest = new(8f, 0f, -8f),
                }
            ),
            new(
                0.66f,
                new()
                {
                    BikeTilt = new(0f, 3f, -3f),
                    Steer = -6f,
                    Chest = new(3f, 0f, 4f),
                }
            ),
            new(0.8f, Riding)
        );
}
