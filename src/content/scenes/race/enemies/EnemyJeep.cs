/*
 * Puts the jeep in its lane and joins its rules, launcher, warning strip and health marker. The
 * jeepControl comes first, since the launcher and the health readout both take it, and LineOfFire
 * then takes the launcher to learn when the next shot is due. The wreck is built at the start too
 * and waits hidden under the jeep, as its control's explodedJeep.
 */
namespace IronSaddle.Content;

static class EnemyJeep
{
    const float ShieldZ = -500f;

    public static void Add(RaceScene race)
    {
        var jeep = Jeeps.Build();
        var root = race.Scene.Add(jeep.Root);
        (root.Tag, root.X) = (Tags.Jeep, Road.Lanes[1]);
        var control = root.Add(
            new jeepControl
            {
                shieldPickup = RoadPickups.Add(race, Supply.Shield, lane: 2, ShieldZ),
                healthBar = jeep.HealthMarker.Object,
                impactGameobject = jeep.HitFlash,
                explodedJeep = root.AddChild(Wreck()),
                levelClear = race.Finish,
                hitSound = Sounds.JeepHit,
                exploisionSound = Sounds.Explosion,
            }
        );
        var launcher = jeep.Launcher.Add(
            new Rocketshoot
            {
                jeep = control,
                rocket = () => Enemies.Armed(Missiles.JeepRocket()).With(new RocketDestroy()),
                missileFireSound = Sounds.MissileLaunch,
            }
        );
        // LineOfFire fetches the strip's Model from its own object, so the two must stay on the
        // same one.
        root.AddChild(DangerStrip.Name).With(DangerStrip.Build(jeepControl.StationLead)).Add(new LineOfFire(launcher));
        root.Add(new HealthReadout(control, jeep.HealthMarker));
    }

    static SceneObject Wreck()
    {
        var wreck = Jeeps.Wreck();
        wreck.Root.Add(new SoundSource(Sounds.Fire) { Loops = true, Range = 25f });
        wreck.Root.Add(new fireSound());
        wreck.Root.Add(
            new ExplosionOnContact
            {
                ObjectsParts = [.. wreck.Pieces.Select(piece => piece.Root)],
                DragChangeDelay = 0.2f,
                MetallicMat = new(Friction: 0.5f, Bounce: 0.3f),
                gMass = 1f,
                gDrag = 0.2f,
                gAngularDrag = 0.5f,
                gMaxAngularVelocity = 12f,
                PostExplosionDrag = 1.5f,
                PostExplosionAngularDrag = 2f,
            }
        );
        wreck.Root.Add(new Burst(wreck));
        return wreck.Root.Hidden();
    }

    /// <summary>Rockets are too quick to dodge, so the road that they will sweep lights up beforehand.</summary>
    sealed class LineOfFire(EnemyLauncher launcher) : RaceBehaviour
    {
        const float WarningTime = 1.3f;
        const float Flickers = 5f;

        protected override void OnLateFrame()
        {
            var (strip, wait) = (Object.Get<Model>(), launcher.TimeToShot);
            strip.Enabled = wait < WarningTime && Rider.IsFairGame && !Rocketshoot.jeepRevive;
            // The strip brightens as the shot nears: the fade rises from 0.35 to 1, times a
            // flicker between 0.6 and 1. At a wait of 0.65 seconds that is 0.675 × 0.8 = 0.54, and
            // at 0 it is 1.
            if (strip.Enabled)
                strip.Material.Tint = Color.White.Fade(
                    Maths.Lerp(1f, 0.35f, wait / WarningTime) * (0.8f + 0.2f * MathF.Cos(MathF.Tau * Flickers * wait))
                );
        }
    }

    /// <summary>Throws the parts, which would otherwise only drop, once they have come loose.</summary>
    sealed class Burst(Wreckage wreck) : Behaviour
    {
        static readonly Vector3 Throw = new(0f, 4f, 7f);

        /// <summary>
        /// Each piece must have a Body by now. The random part is drawn anew for each piece, so
        /// they scatter instead of flying off as one.
        /// </summary>
        protected override void OnStart()
        {
            foreach (var body in wreck.Pieces.Select(piece => piece.Root.Get<Body>()))
                (body.Velocity, body.AngularVelocity) = (
                    Throw + 2.5f * Engine.LookDice.InsideSphere(),
                    9f * Engine.LookDice.InsideSphere()
                );
        }
    }

    sealed class HealthReadout(jeepControl jeep, Model marker) : Behaviour
    {
        /// <summary>
        /// Two states are enough: full health shows 3, and any other value shows 1. It is set again
        /// each frame, so a change in either direction shows.
        /// </summary>
        protected override void OnLateFrame() =>
            marker.Material.Texture = HealthMarker.Showing(jeep.health == jeepControl.FullHealth ? 3 : 1);
    }
}
