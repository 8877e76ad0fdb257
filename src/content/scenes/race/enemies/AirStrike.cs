/*
 * Sets up the air strike as two hidden spots, handed to one MissileFire. Each spot holds a target
 * marker, a hidden blast and a missile above, pitched to fall nose first, so that moving the spot
 * moves them together.
 */
namespace IronSaddle.Content;

static class AirStrike
{
    /// <summary>From this high a missile lands just before the rider gets there.</summary>
    const float DropHeight = 7.4f;

    /// <summary>Trails behind the sinking missile, so that the spot stays deadly while the blast is seen.</summary>
    static readonly Vector3 BlastColumn = new(0.6f, 0.6f, 3.4f);

    public static void Add(RaceScene race) =>
        race
            .Scene.Add("air strike")
            .Add(
                new MissileFire
                {
                    missile1 = Strike(race),
                    missile2 = Strike(race),
                    levelClearTransform = race.Finish,
                }
            );

    static SceneObject Strike(RaceScene race)
    {
        var spot = race.Scene.Add("strike").Hidden();
        // Lowered by StrikeHeight, so the marker lies on the road when the spot stands that high.
        spot.AddChild(Missiles.TargetMarker()).LocalPosition = -Vector3.UnitY * MissileFire.StrikeHeight;
        // Beside the missile, not under it, so the blast does not sink with it.
        var blast = spot.AddChild(Enemies.Explosion());
        var missile = spot.AddChild(Missiles.AirStrikeMissile().Root);
        (missile.Tag, missile.LocalPosition, missile.LocalEuler) = (
            Tags.Rocket,
            Vector3.UnitY * DropHeight,
            new(90f, 0f, 0f)
        );
        // The centre is at -1.7, so the box runs from the missile's origin to 3.4 behind it.
        missile.Add(new BoxCollider(BlastColumn) { Center = -Vector3.UnitZ * BlastColumn.Z / 2f });
        missile.Add(
            new missileRocket
            {
                explotion = blast,
                explosion = blast.Get<Particles>(),
                camshakeScript = race.Cameras.Shake,
            }
        );
        return spot;
    }
}
