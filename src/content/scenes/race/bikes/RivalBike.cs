namespace IronSaddle.Content;

/// <summary>One of the two opponents that flank the player.</summary>
public sealed record RivalBike(SceneObject Root, RidingModel Model, newLevelHarley Racer, newLevelCrashed Damage)
{
    /// <summary>Slightly quicker than the player, or a bike just behind would never draw level.</summary>
    public const float Gain = 1.05f;

    /// <summary>Longer than the bike, so that a blow lands even when the two are not quite level.</summary>
    public static readonly Vector3 Size = new(0.26f, 0.55f, 0.9f);

    /// <summary>A kick only counts from so near that the model has to ride this far toward the player from its root.</summary>
    const float LeanIn = 0.07f;

    static readonly Vector3 Chest = new(0.05f, 0.42f, -0.05f);

    const float MarkerHeight = 0.7f;
    const float EngineRange = 14f;

    /// <param name="Number">The bike's place in the pair, as the rules count it.</param>
    /// <param name="Inward">The sign of the way across the road toward the player.</param>
    public sealed record Side(int Number, float HomeLane, float Inward, int FirstCostume)
    {
        public static readonly Side Left = new(0, 1.2f, 1f, FirstCostume: 2);
        public static readonly Side Right = new(1, 4.5f, -1f, FirstCostume: 4);
    }

    public static RivalBike Add(RaceScene race, Side side)
    {
        // Already where it will join the race, so that the intro does not see it jump there.
        var start = new Vector3(side.HomeLane, 0f, Road.StartZ + newLevelHarley.StartLead);
        var root = race.Scene.Add($"{ObjectNames.HeavierOpponent} {side.Number}", start);
        root.Layer = Layers.Opponents;
        var chassis = new Chassis(root, Size, Gain);
        var model = Riders.Opponent(side.FirstCostume, RiderKind.Heavier);
        root.AddChild(model.Root).LocalPosition = new(side.Inward * LeanIn, 0f, 0f);
        root.AddChild("engine")
            .Add(
                new SoundSource(Sounds.RivalEngine)
                {
                    Loops = true,
                    PlaysOnWake = true,
                    Range = EngineRange,
                }
            );

        root.Add(new newPlayerDetection { leftBike = side == Side.Left });
        var racer = root.Add(RacerOf(chassis, side, race.Player.Chassis));
        var damage = root.Add(DamageOf(root, model, side, race.Screens.Hud.Root));
        damage.Struck += HitFlash.On(model, Chest).Show;
        return new(root, model, racer, damage);
    }

    public static knockOutControl AttackerOf(RidingModel model)
    {
        model.Root.Add(new SoundSource());
        return model.Root.Add(
            new knockOutControl
            {
                leg = model.Leg,
                axe = model.Axe,
                bat = model.Bat,
                wheelFL = model.FrontWheel,
                wheelRL = model.RearWheel,
                kickSound = Sounds.KickWhoosh,
            }
        );
    }

    static newLevelHarley RacerOf(Chassis chassis, Side side, Chassis player) =>
        new()
        {
            com = chassis.CentreOfMass,
            wheel_r = chassis.Rear,
            wheel_r_player = player.Rear,
            Costumes = Wardrobe.Opponents,
            isleft = side.Number,
            intendedxPosition = side.HomeLane,
            extendedxPosition = side.HomeLane,
            explosionSound = Sounds.Explosion,
        };

    static newLevelCrashed DamageOf(SceneObject root, RidingModel model, Side side, SceneObject hud)
    {
        var marker = root.AddChild(HealthMarker.Build().Object);
        marker.Add(new MarkerFade(marker.Get<Model>(), hud));
        marker.LocalPosition = new(side.Inward * LeanIn, MarkerHeight, 0f);
        return new()
        {
            itself = AttackerOf(model),
            OppobikeNo = side.Number,
            healthBar = marker,
            new13 = HealthMarker.Showing(3),
            new9 = HealthMarker.Showing(2),
            new1 = HealthMarker.Showing(1),
            new0 = HealthMarker.Showing(0),
            shadow = root.AddChild(ContactShadow.Build()).Hidden(),
            crashSound = Sounds.RivalCrash,
            kickSound = Sounds.KickHit,
            punchSOund = Sounds.PunchHit,
            batHit = Sounds.BatHit,
            AxeHit = Sounds.AxeHit,
        };
    }
}
