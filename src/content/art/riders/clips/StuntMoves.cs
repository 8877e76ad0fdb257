/*
 * Builds the key pose tables for jumps, wheelies and the stunts done to show off. Most of them
 * pass through OnThePegs or Crouched on the way out of the saddle, and some on the way back, so
 * that the body does not leave the seat in one sweep. A stance that names no hands keeps them on
 * the bars, and Posture then holds the body within reach of these. Wheelie is made to measure at
 * each call; the others are built once, when the class is initialised.
 */
using static IronSaddle.Content.Stance;

namespace IronSaddle.Content;

/// <summary>Showing off. Each stunt lasts as long as the rules wait for it.</summary>
static class StuntMoves
{
    /// <summary>
    /// Both stances must stand above the moves, whose initialisers run in textual order and copy
    /// them.
    /// </summary>
    static readonly Stance Crouched = new() { Hips = new(0f, 0.005f, -0.01f), Chest = new(16f, 0f, 0f) };
    static readonly Stance OnThePegs = new() { Hips = new(0f, 0.075f, 0.045f), Chest = new(14f, 0f, 0f) };

    public static Move Victory { get; } = MakeVictory();
    public static Move Surf { get; } = MakeSurf();
    public static Move Flight { get; } = MakeFlight();
    public static Move Wave { get; } = MakeWave();

    /// <summary>
    /// Ends with the hips still above the seat and the front wheel raised, not in Riding.
    /// </summary>
    public static Move Jump { get; } =
        new(
            ClipNames.Jump,
            new(0f, Riding),
            new(0.1f, Crouched),
            new(0.27f, OnThePegs with { BikeTilt = new(-12f, 0f, 0f) }),
            new(0.4f, OnThePegs with { BikeTilt = new(-6f, 0f, 0f), Hips = new(0f, 0.04f, 0.02f) })
        )
        {
            // Makes the clip 1 second long for the 0.4 seconds that the player sees.
            PlayedAt = 2.5f,
        };

    /// <summary>
    /// The seconds must exceed 2.7, so that the key at seconds - 0.8 comes after the one at 1.9.
    /// With 3.5 the last four keys fall at 2.7, 3.15, 3.28 and 3.5.
    /// </summary>
    public static Move Wheelie(float seconds, float degrees)
    {
        // The body tips back with the bike, so the head is pitched forward by 0.7 of the angle to
        // make up for it: at 50 degrees, by 35.
        var reared = new Stance
        {
            BikeTilt = new(-degrees, 0f, 0f),
            Hips = new(0f, 0.015f, 0f),
            Chest = new(16f, 0f, 0f),
            Look = new(0.7f * degrees, 0f, 0f),
        };
        // While balancing at 50 degrees the bike wavers between 44 and 53. The front then drops
        // with gathering speed, bounces by 3 degrees and settles.
        return new(
            ClipNames.Wheelie,
            new(0f, Riding),
            new(0.2f, Crouched),
            new(0.7f, reared),
            new(1.3f, reared with { BikeTilt = new(6f - degrees, 7f, -5f), Steer = 18f }),
            new(1.9f, reared with { BikeTilt = new(-3f - degrees, -7f, 5f), Steer = -18f }),
            new(seconds - 0.8f, reared),
            new(seconds - 0.35f, Crouched, Pace.Quickening),
            new(seconds - 0.22f, Crouched with { BikeTilt = new(-3f, 0f, 0f) }, Pace.Slowing),
            new(seconds, Riding)
        );
    }

    /// <summary>Stands on the pegs and pumps both fists at the sky.</summary>
    static Move MakeVictory()
    {
        // Hands sets both arms at once, each stretched to 0.99 of its length. Upright 1 takes out
        // the seat's lean, and Chest replaces the 14 degrees of OnThePegs.
        var raised = OnThePegs with
        {
            Upright = 1f,
            Chest = new(-8f, 0f, 0f),
            Look = new(-20f, 0f, 0f),
            Hands = new(0.45f, 0.88f, 0.05f),
        };
        // Look is cleared by name, since the copy would otherwise keep gazing upward.
        var drawn = raised with { Chest = new(4f, 0f, 0f), Look = default, Hands = new(0.42f, 0.35f, 0.2f) };
        // The last key leaves one fist in the air: it names only the right hand, so the left goes
        // back to its grip and the hips to the seat.
        return new(
            ClipNames.Stunt2,
            new(0f, Riding),
            new(0.25f, OnThePegs),
            new(0.55f, raised),
            new(0.85f, drawn),
            new(1.1f, raised),
            new(1.4f, drawn),
            new(1.65f, raised),
            new(
                2.16f,
                new()
                {
                    Upright = 0.6f,
                    RightHand = new(0.3f, 0.92f, 0.15f),
                    Look = new(-10f, 0f, 0f),
                }
            )
        );
    }

    /// <summary>Climbs onto the saddle and rides it like a surfboard.</summary>
    static Move MakeSurf()
    {
        // The hands still hold the bars here. The soles are given directions of their own, which
        // turn with the body, so they stay flat to the bike however the legs bend.
        var squatting = new Stance
        {
            Hips = new(0f, 0.11f, -0.03f),
            Upright = 1f,
            Chest = new(62f, 0f, 0f),
            Feet = new(new(-0.03f, -0.41f, 0.08f), Vector3.UnitZ, -Vector3.UnitY),
        };
        // The hips rise by 0.125 while the feet go from 0.41 to 0.89 leg lengths below them.
        // Change the two together, or the feet will leave the saddle or sink into it.
        var standing = squatting with
        {
            Hips = new(0f, 0.235f, 0f),
            Chest = new(10f, 0f, 0f),
            Hands = new(0.97f, 0.1f, 0f),
            Feet = new(new(-0.03f, -0.89f, 0f), Vector3.UnitZ, -Vector3.UnitY),
        };
        // The chest rolls right against the bike's roll to the left. The arms differ, so they are
        // set one by one, and Mirrored then gives the sway to the other side.
        var swaying = standing with
        {
            BikeTilt = new(0f, 0f, 5f),
            Chest = new(12f, 20f, -14f),
            LeftHand = new(-0.9f, 0.35f, 0.2f),
            RightHand = new(0.9f, -0.25f, -0.2f),
        };
        // Goes back through the same stances. The hands return to the bars between 4.9 and 5.6,
        // before the rider leaves the saddle.
        return new(
            ClipNames.Stunt4,
            new(0f, Riding),
            new(0.35f, OnThePegs),
            new(0.8f, squatting),
            new(1.5f, standing),
            new(2.4f, swaying),
            new(3.4f, swaying.Mirrored()),
            new(
                4.3f,
                standing with
                {
                    Hands = new(0.5f, 0.85f, 0f),
                    Chest = new(-6f, 0f, 0f),
                    Look = new(-20f, 0f, 0f),
                }
            ),
            new(4.9f, standing),
            new(5.6f, squatting),
            new(6.1f, OnThePegs),
            new(6.5f, Riding)
        );
    }

    /// <summary>Hangs on by the bars with his legs streaming out behind.</summary>
    static Move MakeFlight()
    {
        // Body turns the legs' targets too, so "down" for the feet comes to lie behind the bike.
        // The head ends about 27 degrees forward of the bike's upright: 88, less 60 for Look and
        // 1.2 as its share of the chest's lean.
        var flying = new Stance
        {
            Hips = new(0f, 0.17f, -0.1f),
            Body = new(88f, 0f, 0f),
            Upright = 1f,
            Chest = new(-8f, 0f, 0f),
            Look = new(-60f, 0f, 0f),
            Feet = new(0.08f, -0.98f, -0.05f),
        };
        var spread = flying with
        {
            Hips = new(0f, 0.22f, -0.09f),
            Body = new(104f, 0f, 0f),
            Feet = new(0.55f, -0.82f, -0.1f),
        };
        return new(
            ClipNames.Stunt5,
            new(0f, Riding),
            new(0.3f, OnThePegs),
            new(0.8f, flying),
            new(1.35f, spread),
            new(1.8f, flying),
            new(2.25f, spread),
            new(2.8f, OnThePegs),
            new(3.167f, Riding)
        );
    }

    /// <summary>Looks back and waves a fallen opponent goodbye.</summary>
    static Move MakeWave()
    {
        // The look of 75 degrees to the left is measured from the body, so the chest's 28 do not
        // add to it.
        var outward = new Stance
        {
            Upright = 0.7f,
            Chest = new(0f, -28f, 0f),
            Look = new(0f, -75f, 0f),
            LeftHand = new(-0.68f, 0.62f, -0.1f),
        };
        var inward = outward with { LeftHand = new(-0.15f, 0.86f, 0f) };
        // The hand swings every 0.17 seconds, and the last key lets it return to the grip.
        // PlayedAt stretches the 1.25 seconds to a clip of 2.125.
        return new(
            ClipNames.Wave,
            new(0f, Riding),
            new(0.25f, inward),
            new(0.42f, outward),
            new(0.59f, inward),
            new(0.76f, outward),
            new(0.93f, inward),
            new(1.25f, Riding)
        )
        {
            PlayedAt = 1.7f,
        };
    }
}
