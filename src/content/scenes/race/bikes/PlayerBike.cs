/*
 * Builds the player's bike as one physical root that carries both riders' models, then gives it
 * the rules of the race. The constructor makes the chassis, seats each model on it and puts a turn
 * script on each; both scripts share the same two wheels. AddRules is a second step because it
 * reads the rivals, screens and cameras, while the rivals in turn read this bike's chassis. So the
 * order is this bike, the rivals, then AddRules, once, since a second call would add the rules and
 * button handlers again.
 */
namespace IronSaddle.Content;

/// <summary>The player's bike root, which carries both bikes with their riders; the rig shows the chosen one.</summary>
public sealed class PlayerBike
{
    /// <summary>Lower, and the rider would hide the road.</summary>
    public static readonly Vector3 CameraMountPosition = new(0f, 0.45f, 0f);

    /// <summary>
    /// Chassis centres the box half its height above the root, so it spans from 0 to 0.55 and the
    /// root sits at its foot.
    /// </summary>
    static readonly Vector3 Size = new(0.24f, 0.55f, 0.7f);
    static readonly Vector3 Flank = new(0f, 0.35f, -0.1f);
    static readonly Vector3 RiderShadowPlace = new(0f, 0f, -0.12f);

    /// <summary>
    /// Read once, before the constructor's body runs, so a later change of selection does not reach
    /// this bike. Any count other than Cruiser gives the tall rider.
    /// </summary>
    readonly RiderKind kind = bikeSelection.bikeCount == bikeSelection.Cruiser ? RiderKind.Heavier : RiderKind.Tall;

    public PlayerBike(Scene scene)
    {
        var family = kind == RiderKind.Heavier ? ObjectNames.HeavierFamily : "";
        Root = scene.Add(ObjectNames.BikeRoot + family, new(Road.CentreX, 0f, Road.StartZ));
        (Root.Tag, Root.Layer) = (Tags.Player, Layers.Player);
        // Must come before the riders are seated, since Seat hands them the chassis's wheels. The
        // gain stays at its default of 1, against the rivals' 1.05.
        Chassis = new(Root, Size);
        CameraMount = Root.AddChild("cameraview", CameraMountPosition);
        Root.AddChild("magnet target", new(0f, 0.2f, 0.1f)).Tag = Tags.CoinLocation;

        var (tall, heavier) = (Riders.Player(RiderKind.Tall), Riders.Player(RiderKind.Heavier));
        // Seat runs before the outer Add, so the model already hangs under the bike root when its
        // turn script joins it.
        Heavy = tall.Root.Add(new heavyBikeTurnControls(Seat(tall, Sounds.HeavyEngine, Ragdolls.Tall)));
        Cruiser = heavier.Root.Add(
            new turnLevelcontrols(Seat(heavier, Sounds.CruiserEngine, Ragdolls.Heavier))
            {
                shadowLevelClear = Root.AddChild(ContactShadow.Build()).Hidden(),
            }
        );
        // Each flash is tied to its own model's material and sparks, so only the rider whose
        // script raises Hurt lights up.
        Heavy.Hurt += HitFlash.On(tall, Flank).Show;
        Cruiser.Hurt += HitFlash.On(heavier, Flank).Show;
        tall.Root.Add(new RollingWheels(tall.FrontWheel, tall.RearWheel));
        (tallShadow, heavierShadow) = (
            tall.Root.AddChild(ContactShadow.Build()),
            heavier.Root.AddChild(ContactShadow.Build())
        );
    }

    public SceneObject Root { get; }
    public Chassis Chassis { get; }

    // Each bike's own, which only a jump takes away.
    readonly SceneObject tallShadow,
        heavierShadow;

    /// <summary>What the chase camera follows.</summary>
    public SceneObject CameraMount { get; }

    public heavyBikeTurnControls Heavy { get; }
    public turnLevelcontrols Cruiser { get; }

    /// <summary>Adds the rules that need the rest of the scene.</summary>
    public void AddRules(RaceScene race)
    {
        Root.Add(Rig(race));
        Root.Add(new global_var { wheelCollider = Chassis.Rear.Object });
        Root.Add(
            new tiltControl
            {
                leftBike = race.LeftRival.Root,
                rightBike = race.RightRival.Root,
                full = race.LeftRival.Damage.new13,
            }
        );
        Root.Add(
            new desertTrack
            {
                levelClearObject = race.Finish,
                mainCamera = race.Cameras.Views,
                levelClearMode = race.Flow,
            }
        );
        Root.Add(new findTarget());
        // Build looks the bike up through race.Player, so the race must already hold it. The
        // weapons come first because the revival rules take them.
        var weapons = Root.Add(PlayerWeapons.Build(race, kind));
        var revival = Root.Add(Revival(race, weapons));
        race.Screens.Weapons.Shield.Clicked += weapons.shieldBtnClicked;
        race.Screens.Revival.Revive.Clicked += revival.revival;
        race.Screens.Revival.GiveUp.Clicked += revival.closeBundleFtn;
    }

    /// <summary>
    /// Hangs a model under the bike root and gathers what its turn script works with. Both riders
    /// get the chassis's two wheels for the physics, but each has its own visible wheels, sound
    /// loops and flames.
    /// </summary>
    RiderParts Seat(RidingModel model, Sound engine, Func<SceneObject> ragdoll)
    {
        Root.AddChild(model.Root).Add(new SoundSource());
        model.NitroLeft.AddChild(BikeEffects.Exhaust());
        model.NitroRight.AddChild(BikeEffects.Exhaust());
        return new()
        {
            hand = model.Hand,
            leg = model.Leg,
            front = Chassis.Front,
            rear = Chassis.Rear,
            frontWheel = model.FrontWheel,
            rearWheel = model.RearWheel,
            shadow = RiderShadow(model.Root),
            nitroLeft = model.NitroLeft.AddChild(BikeEffects.NitroFlame()).Hidden(),
            nitroRight = model.NitroRight.AddChild(BikeEffects.NitroFlame()).Hidden(),
            raceSound = Loop(model.Root, engine),
            rampSound = Loop(model.Root, Sounds.Coasting),
            Ragdoll = ragdoll,
            scorePopup = ScorePopup.Build,
            Textures = Wardrobe.Named,
            deathSound = Sounds.RiderCrash,
            kickSound = Sounds.KickWhoosh,
            punchSound = Sounds.PunchWhoosh,
            grunt = Sounds.Grunt,
            hitgrunt = Sounds.HurtGrunt,
            hurdleHit = Sounds.HurdleHit,
            hitSound = Sounds.KickHit,
        };
    }

    static SceneObject RiderShadow(SceneObject rider)
    {
        var shadow = rider.AddChild(ContactShadow.Build(ofRider: true));
        shadow.LocalPosition = RiderShadowPlace;
        return shadow;
    }

    /// <summary>
    /// Each loop has a hidden child to itself, so that showing the child can start it without
    /// touching the rider's other sounds.
    /// </summary>
    static SoundSource Loop(SceneObject rider, Sound sound) =>
        rider.AddChild(sound.Name).Hidden().Add(new SoundSource(sound) { Loops = true, PlaysOnWake = true });

    /// <summary>
    /// Needs the shadows that the constructor stored. The blast is a child of the bike and moves
    /// with it, whereas the shield stands in the scene and is told of the bike through
    /// shieldPosition.
    /// </summary>
    heavyBikeTurns Rig(RaceScene race) =>
        new()
        {
            heavyBikeScript = Heavy,
            harleyBikescript = Cruiser,
            heavyBike_shadow = tallShadow,
            harleyBike_shadow = heavierShadow,
            wheel_r = Chassis.Rear,
            COM = Chassis.CentreOfMass,
            camshakeScript = race.Cameras.Shake,
            explosion = Root.AddChild(Blasts.Big()).Hidden(),
            shieldEffect = race
                .Scene.Add(BikeEffects.Shield())
                .With(new shieldPosition { bike = Root })
                .With(new SoundSource(Sounds.ShieldUp) { PlaysOnWake = true })
                .Hidden(),
            explosionSound = Sounds.Explosion,
            yahoo = Root.AddChild("yahoo").Add(new SoundSource(Sounds.Yahoo)),
        };

    revivePlayer Revival(RaceScene race, weaponAI weapons) =>
        new()
        {
            weaponAIScript = weapons,
            gameOverMode = race.Flow,
            leftBike = race.LeftRival.Racer,
            rightBike = race.RightRival.Racer,
            MainCamera = race.Cameras.Chase,
            cameraview = CameraMount,
            imageRefill = race.Screens.Revival.Countdown,
        };

    /// <summary>The tall rider's rules only turn the wheels past the finish; this turns them on the way there.</summary>
    sealed class RollingWheels(SceneObject front, SceneObject rear) : RaceBehaviour
    {
        const float DegreesPerUnit = 50f;

        protected override void OnFrame()
        {
            // Scaling by the frame's time keeps the spin independent of the frame rate: at speed
            // 10, a frame of 0.02 seconds turns the wheels 10 × 50 × 0.02 = 10 degrees.
            var degrees = Rig.Body.Speed * DegreesPerUnit * Clock.Delta;
            front.Rotate(0f, 0f, degrees);
            rear.Rotate(0f, 0f, degrees);
        }
    }
}
