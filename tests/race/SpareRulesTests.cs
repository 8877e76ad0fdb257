/*
 * Puts racers and weapons beside the player and checks how they chase, fall, fight and aim.
 * AddBike builds a bike and its rider, AddRacer attaches the racer's rules and enters it in the
 * scene, and AddCar supplies obstacles and targets. The tests then wait for a stage of the
 * behaviour before they cause the next one. Where a fight needs two bikes to stay side by side, a
 * BeforeFrame handler sets the opponent's place anew before each frame.
 */
namespace IronSaddle.Tests;

/// <summary>The opponents and weapons that no level holds, each tried beside the player on an empty road.</summary>
public sealed class SpareRulesTests : IDisposable
{
    /// <summary>
    /// A new race for each test case, already past the intro, so the waits below start from a
    /// player who is riding.
    /// </summary>
    readonly TestRace race = TestRace.OnEmptyRoad().PastIntro();

    public void Dispose() => race.Dispose();

    [Theory]
    [InlineData(nameof(followPlayer), -3f)]
    [InlineData(nameof(level1Harley), -4.85f)]
    [InlineData(nameof(newlevelHeavy), 8.5f)]
    [InlineData(nameof(enemy_movement), -3.8f)]
    public void EachWideRoadRacerDrawsLevelFallsOverACarAndRidesOn(string kind, float lane)
    {
        race.Scene.Require<desertTrack>().Enabled = false;
        var (racer, model) = AddRacer(kind);
        // It is put level with the player at a standstill, and must first join the race and catch up.
        race.Until(
            () =>
                racer is not LaneRacer { FollowPlayer: false }
                && MathF.Abs(racer.Object.Z - race.Bike.Z) < 0.5f
                && MathF.Abs(racer.Body.Speed - race.Rig.Body.Speed) < 1f,
            seconds: 60f
        );
        // The range is wide to the right of the lane because the racers keep to their lanes with
        // different play.
        Assert.InRange(racer.Object.X, lane - 1.3f, lane + 8f);
        // Kept from before the fall, to be compared with what the rider wears once he is up again.
        var costume = model.Rider.Material.Texture;

        // At 6 wide and 1.5 ahead, the car leaves the racer neither room nor time to swerve.
        AddCar(racer.Object.Position + Vector3.UnitZ * 1.5f, width: 6f);

        race.Until(() => racer.itselfCrashed && model.Clips.IsPlaying(ClipNames.Death), seconds: 0.5f);
        // The racer lies for about 3 s and then has to ride on with the racing clip.
        Assert.InRange(race.Until(() => !racer.itselfCrashed, seconds: 4f), 2.9f, 3.1f);
        Assert.True(model.Clips.IsPlaying(ClipNames.Race));
        // A fallen racer comes back in another costume, except enemy_movement, for which no change
        // is asked.
        Assert.True(kind == nameof(enemy_movement) || model.Rider.Material.Texture != costume);
    }

    [Fact]
    public void TheShowBikeSwervesRoundACarAndIsSwitchedOff()
    {
        var (chassis, model) = AddBike("show", RiderKind.Heavier);
        chassis.Root.AddChild("stand");
        var poses = new Clip[] { new(showBike.RevvingClip, 1f, []), new(ClipNames.Race, 1f, []) };
        // The child is picked by its index, so this depends on the order in which the chassis,
        // AddBike and the line above add their parts.
        chassis.Root.Children[3].Add(new ClipPlayer(poses));
        var bike = chassis.Root.Add(
            new showBike
            {
                com = chassis.CentreOfMass,
                wheel_r = chassis.Rear,
                xPosition = -3f,
            }
        );
        // The root enters the scene last, when the bike's rules and clips are in place.
        race.Scene.Add(chassis.Root);
        // The car is 0.2 off the bike's line and reaches 0.5 to either side, so riding straight on
        // would hit it. The bike has to pass about 2 to its right.
        var car = AddCar(chassis.Root.Position + new Vector3(-0.2f, 0f, 60f), width: 1f);

        race.Until(() => bike.Object.Z > car.Z, seconds: 10f);

        Assert.InRange(bike.Object.X - car.X, 1.7f, 2.3f);
        Assert.False(model.Clips.IsPlaying(ClipNames.Death));
        race.Until(() => !bike.Object.Active, seconds: 15f);
    }

    [Fact]
    public void TheWideRoadPairRacerIsKnockedDownByThreeHitsAndParked()
    {
        var (racer, model) = AddRacer(nameof(level1Harley));
        var root = racer.Object;
        root.Add(new level1PlayerDetection());
        // The four markers stand for 3, 2, 1 and 0 hits left, in step with the three hits dealt
        // below.
        var damage = root.Add(
            new level1Crashed
            {
                itself = RivalBike.AttackerOf(model),
                OppobikeNo = 0,
                healthBar = root.AddChild(HealthMarker.Build().Object),
                new13 = HealthMarker.Showing(3),
                new9 = HealthMarker.Showing(2),
                new1 = HealthMarker.Showing(1),
                new0 = HealthMarker.Showing(0),
                shadow = root.AddChild("shadow"),
                crashSound = Sounds.RivalCrash,
                kickSound = Sounds.KickHit,
                punchSOund = Sounds.PunchHit,
            }
        );
        // Waits until the racer and its attacker agree on the side where the player rides.
        race.Until(() => ((level1Harley)racer).playerRightSide && damage.itself.left, seconds: 2.5f);

        for (var hit = 0; hit < 3; hit++)
        {
            // Each round waits for the wobble of the last hit to end. The hit is then dealt twice
            // in one frame, and the fall must still count as one crashed opponent.
            race.Until(() => !damage.itself.unstability, seconds: 2f);
            damage.opponentAttacked();
            damage.opponentAttacked();
        }

        Assert.Equal((true, 1, 0), (racer.itselfCrashed, endlessmodeGraphics.crashedOpponent, heavyBikeTurns.score));
        // Parking means dropping more than 190 behind; afterwards the racer has to come back to
        // within 11 of the player.
        race.Until(() => root.Z < race.Bike.Z - 190f, seconds: 3.1f);
        race.Until(() => root.Z > race.Bike.Z - 11f, seconds: 5.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWideRoadAttackersKickAPlayerBesideThem(bool kicksBothWays)
    {
        // The wide road's bikes are five times the size.
        const float Scale = 5f;
        // Gives the player a body large enough for the scaled-up attacker's leg to meet.
        race.Bike.Add(new BoxCollider(new(1f, 6f, 4f)));
        var model = Riders.Opponent(0, RiderKind.Heavier);
        model.Root.With(new SoundSource()).LocalScale = new(Scale);
        // The type argument gives the two arms a common type; without it the conditional would
        // have none, as its arms create different classes.
        model.Root.Add<OpponentAttacker>(
            kicksBothWays
                ? new NewopponentControl
                {
                    leg = model.Leg,
                    wheelFL = model.FrontWheel,
                    wheelRL = model.RearWheel,
                    kickSound = Sounds.KickWhoosh,
                }
                : new physicsControl
                {
                    leg = model.Leg,
                    wheelFL = model.FrontWheel,
                    wheelRL = model.RearWheel,
                    kickSound = Sounds.KickWhoosh,
                }
        );
        model.Root.LocalPosition = race.Bike.Position with { X = -2f };
        race.Scene.Add(model.Root);
        race.Step();

        // Holding the attacker 2 to the left before each frame takes the chase out of the test, so
        // the single hit has to come from the kick.
        race.BeforeFrame += () => model.Root.Position = race.Bike.Position - Vector3.UnitX * 2f;

        race.Until(() => race.Rig.counter == 1, seconds: 1.5f);
    }

    [Fact]
    public void AnArmedOpponentSwingsHisAxeUnlessHeIsMadeToWobble()
    {
        // The level is set before the opponent is built and enters the scene, so that his rules
        // find it when they start.
        race.Store[Keys.Level] = Specials.ArmedOpponents;
        var (riding, armed) = (
            Riders.Opponent(0, RiderKind.Heavier, isArmed: true),
            Riders.ArmedOpponent(RiderKind.Heavier)
        );
        var root = new SceneObject(ObjectNames.HeavierOpponent);
        root.AddChild(riding.Root);
        // The opponent is one root with two bodies, a plain rider and an armed one, and
        // OpponentWeaponAI switches between them.
        root.AddChild(armed.Root);
        var attacker = RivalBike.AttackerOf(riding);
        var weapons = MeleeWeapons.On(riding.Root, armed.Root, WeaponPaths.Heavier);
        var arms = root.Add(
            new OpponentWeaponAI
            {
                normalPlayer = riding.Rider.Object,
                weaponisedPlayer = armed.Root,
                Weapons = weapons,
            }
        );
        attacker.weaponAttack = true;
        // Near the left edge, where he starts out facing the player on his right.
        race.PlaceBike(Road.Lanes[0]);
        // The handler is in place before the root joins the scene, so his first frame already
        // finds him beside the player.
        race.BeforeFrame += () => root.Position = race.Bike.Position - Vector3.UnitX * 0.45f;
        race.Scene.Add(root);

        // The axe for a player on the right has to appear first. Then the swing ends with the
        // plain rider back, and a second swing begins.
        race.Until(() => weapons.axeRightInner.IsActiveInScene, seconds: 1f);
        race.Until(() => !arms.isAttacking && riding.Rider.IsLive, seconds: 1f);
        race.Until(() => arms.isAttacking, seconds: 1f);
        // The wobble starts in the middle of the second swing and has one frame to put the armed
        // body away.
        attacker.unstability = true;
        race.Step();

        Assert.False(armed.Root.Active);
    }

    [Fact]
    public void ASeekerLocksOnToTheNearestTargetAheadAndLetsGoOfOneItHasPassed()
    {
        var gun = race
            .Bike.AddChild("seeker")
            .Add(
                new WeaponLauncher
                {
                    Seeker = true,
                    TargetTag = [Tags.Car],
                    TargetLockedTexture = Icons.Car,
                }
            );
        // Both cars stand 2 aside, so the bike passes without hitting them. The near one has to be
        // chosen although both are ahead.
        var near = AddCar(race.Bike.Position + new Vector3(2f, 0f, 30f), width: 1f);
        var far = AddCar(race.Bike.Position + new Vector3(2f, 0f, 150f), width: 1f);

        race.Until(() => gun.target == near, seconds: 0.1f);
        // The distance is shown in whole metres. The car stood 30 ahead, and the bike may have
        // ridden a little since, so 29 is accepted too.
        Assert.Contains(race.Engine.Gui.Drawn.Commands.ToArray(), command => command.Text is "car 29m." or "car 30m.");
        // Once passed, the near car is dropped and leaves no target for a while; the far one is
        // taken about 2 s later.
        race.Until(() => gun.target is null, seconds: 3f);
        Assert.InRange(race.Until(() => gun.target == far, seconds: 3f), 1.9f, 2.1f);
    }

    (Chassis Chassis, RidingModel Model) AddBike(string name, RiderKind kind)
    {
        // The bike starts level with the player at X = -3 and is not yet in the scene, so that the
        // caller can finish it first.
        var chassis = new Chassis(new(name, race.Bike.Position with { X = -3f }), RivalBike.Size, RivalBike.Gain);
        var model = Riders.Opponent(costume: 3, kind);
        chassis.Root.AddChild(model.Root);
        return (chassis, model);
    }

    (OpponentRacer Racer, RidingModel Model) AddRacer(string kind)
    {
        var (chassis, model) = AddBike(kind, kind == nameof(newlevelHeavy) ? RiderKind.Tall : RiderKind.Heavier);
        var (com, rear, playerRear) = (chassis.CentreOfMass, chassis.Rear, race.Rig.wheel_r);
        // The last arm takes enemy_movement and any other string, so a further kind needs an arm
        // of its own.
        OpponentRacer racer = kind switch
        {
            nameof(followPlayer) => new followPlayer
            {
                com = com,
                wheel_r = rear,
                wheel_r_player = playerRear,
                Costumes = Wardrobe.Opponents,
                originlaXPosition = -3f,
            },
            nameof(level1Harley) => new level1Harley
            {
                com = com,
                wheel_r = rear,
                wheel_r_player = playerRear,
                Costumes = Wardrobe.Opponents,
                isleft = 0,
            },
            nameof(newlevelHeavy) => new newlevelHeavy
            {
                com = com,
                wheel_r = rear,
                wheel_r_player = playerRear,
                Costumes = Wardrobe.Opponents,
            },
            _ => new enemy_movement
            {
                com = com,
                wheel_r = rear,
                wheel_r_player = playerRear,
                Costumes = Wardrobe.Opponents,
            },
        };
        // The racer is attached when its wheels, the player's rear wheel and the costumes are set,
        // and just then does the bike enter the scene.
        race.Scene.Add(chassis.Root.With(racer));
        return (racer, model);
    }

    /// <summary>
    /// The Car tag is what makes the box an obstacle for racers and a target for the seeker; the
    /// name alone would not do.
    /// </summary>
    SceneObject AddCar(Vector3 position, float width)
    {
        var car = race.Scene.Add("car", position).With(new BoxCollider(new(width, 1f, 0.3f)));
        car.Tag = Tags.Car;
        return car;
    }
}
