using static IronSaddle.Content.Stance;

namespace IronSaddle.Content;

/// <summary>
/// The attack model's moves. The hand is at a weapon's rest place whenever the rules move the weapon from there or
/// back, and the bike, which belongs to the riding model, stays level.
/// </summary>
static class WeaponMoves
{
    static readonly Stance OverTheShoulder = new()
    {
        Upright = 0.5f,
        Chest = new(0f, 12f, 0f),
        RightHand = new(new(-0.05f, 0.36f, -0.14f), Front: new(-0.2f, -0.7f, -0.7f), Bend: new(0.8f, 0.3f, 0.7f)),
    };

    static readonly Stance Aiming = new()
    {
        Upright = 0.55f,
        Chest = new(0f, -14f, 0f),
        // Held wide and high, so that the gun shows past the rider from behind.
        RightHand = new(new(0.36f, 0.22f, 0.88f), Vector3.UnitY, Vector3.UnitZ),
        Look = new(0f, 0f, -8f),
    };

    static readonly Stance Recoiling = Aiming with
    {
        Chest = new(-7f, -4f, 0f),
        RightHand = new(new Vector3(0.36f, 0.42f, 0.6f), new(0f, 1f, -0.7f), new(0f, 0.7f, 1f)),
    };

    /// <summary>The weapon is in the hand from 0.2 s to 0.55 s.</summary>
    public static Move SwingRight { get; } = MakeSwing();

    public static Move SwingLeft { get; } = SwingRight.Mirrored(ClipNames.SwingLeft);

    /// <summary>The pistol is in the hand from 0.3 s to 0.925 s, and fires half way through.</summary>
    public static Move Pistol { get; } = MakePistol();

    /// <summary>The missile leaves half way through.</summary>
    public static Move Missile { get; } = MakeMissile();

    /// <summary>The shotgun is in the hand from <paramref name="drawn"/> to <paramref name="stowed"/>, and fires half way through.</summary>
    public static Move Shotgun(float drawn, float stowed, float playedAt)
    {
        var end = stowed + 0.2f;
        var shot = end / 2f;
        return new(
            ClipNames.Shotgun,
            new(0f, Riding),
            new(drawn, OverTheShoulder),
            new(drawn + 0.1f, Recoiling, Pace.Quickening),
            new(drawn + 0.2f, Aiming, Pace.Slowing),
            new(shot + 0.02f, Aiming),
            new(shot + 0.09f, Recoiling with { Chest = new(-14f, 8f, 0f) }, Pace.Slowing),
            new(shot + 0.32f, Aiming),
            new(stowed - 0.14f, Recoiling, Pace.Quickening),
            new(stowed, OverTheShoulder, Pace.Slowing),
            new(end, Riding)
        )
        {
            PlayedAt = playedAt,
        };
    }

    static Move MakeSwing()
    {
        Stance Swinging(float twist, float lean, Vector3 hand, Vector3 weapon, Vector3 edge) =>
            new()
            {
                Upright = 0.45f,
                Hips = new(0.0008f * lean, 0.012f, 0f),
                Chest = new(0f, twist, -lean),
                Look = new(0f, 55f, 0f),
                RightHand = new(hand, weapon, edge, Bend: new(0.3f, -1f, -0.2f)),
            };
        return new(
            ClipNames.SwingRight,
            new(0f, Riding),
            new(0.18f, OverTheShoulder),
            new(
                0.26f,
                Swinging(34f, 2f, new(0.5f, 0.5f, -0.35f), new(-0.1f, 0.6f, -1f), new(1f, 0.3f, 0f)),
                Pace.Steady
            ),
            new(
                0.32f,
                Swinging(18f, 16f, new(0.9f, 0.25f, -0.15f), new(0.8f, 0.3f, -0.7f), new(0.7f, 0f, 0.8f)),
                Pace.Steady
            ),
            new(0.38f, Swinging(-4f, 22f, new(0.92f, 0.1f, 0.3f), new(1f, 0f, 0.2f), new(0f, 0f, 1f)), Pace.Steady),
            new(
                0.46f,
                Swinging(-22f, 12f, new(0.45f, 0.1f, 0.8f), new(0.2f, 0.25f, 1f), new(-1f, 0f, 0.3f)),
                Pace.Slowing
            ),
            new(0.51f, Swinging(-8f, 4f, new(0.25f, 0.5f, 0.35f), new(0f, 1f, -0.2f), new(-0.3f, 0f, 1f)), Pace.Steady),
            new(0.56f, OverTheShoulder, Pace.Steady),
            new(0.7f, Riding)
        )
        {
            PlayedAt = 2f,
        };
    }

    static Move MakePistol()
    {
        var atTheHolster = new Stance
        {
            Upright = 0.4f,
            Chest = new(0f, 10f, -4f),
            RightHand = new(new(0.05f, -0.55f, -0.12f), new(0f, 0.3f, 1f), -Vector3.UnitY, Bend: new(0.7f, 0f, -1f)),
        };
        return new(
            ClipNames.Pistol,
            new(0f, Riding),
            new(0.29f, atTheHolster),
            new(0.46f, Aiming),
            new(0.56f, Aiming),
            new(0.61f, Recoiling, Pace.Slowing),
            new(0.75f, Aiming),
            new(0.925f, atTheHolster),
            new(1.08f, Riding)
        )
        {
            PlayedAt = 2f,
        };
    }

    static Move MakeMissile()
    {
        var aiming = new Stance
        {
            Upright = 0.6f,
            Shouldered = 1f,
            Look = new(0f, 0f, -8f),
            RightHand = new(new(0f, 0.03f, 0.36f), Vector3.UnitY, Vector3.UnitZ, Bend: new(0.6f, -1f, 0f)),
        };
        return new(
            ClipNames.Missile,
            new(0f, Riding),
            new(0.25f, OverTheShoulder),
            new(0.6f, aiming),
            new(0.84f, aiming),
            new(0.92f, aiming with { Body = new(-12f, 0f, 0f), Chest = new(-4f, 14f, 0f) }, Pace.Slowing),
            new(1.15f, aiming),
            new(1.45f, OverTheShoulder),
            new(1.667f, Riding)
        );
    }
}
