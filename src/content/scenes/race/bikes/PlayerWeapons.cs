namespace IronSaddle.Content;

/// <summary>The player's attack model, with what makes its weapons hit and fire.</summary>
static class PlayerWeapons
{
    const float SwingThickness = 0.12f;
    const float FlashTime = 0.4f;

    public static weaponAI Build(RaceScene race, RiderKind kind)
    {
        var model = Riders.Attacker(kind);
        race.Player.Root.AddChild(model.Root);
        AddReach(model.LeftBat, WeaponNames.Bat);
        AddReach(model.RightBat, WeaponNames.Bat);
        AddReach(model.LeftAxe, WeaponNames.Axe);
        AddReach(model.RightAxe, WeaponNames.Axe);
        return new()
        {
            weaponisedPlayer = model.Root,
            Hud = RaceFlow.Buttons(race.Screens),
            mainCamera = race.Cameras.Views,
            cameraShakeScript = race.Cameras.Shake,
            leftBike = race.LeftRival.Damage,
            rightBike = race.RightRival.Damage,
            Bands = FiringBands.Lanes,
            batColor = Wardrobe.LongBats,
            pistolControl = AddGun(race.Player.Root, model.PistolMuzzle, Sounds.Pistol, bullets: 1, spread: 0.5f),
            shotgunControl = AddGun(race.Player.Root, model.ShotgunMuzzle, Sounds.Shotgun, bullets: 5, spread: 3f),
            rocket = AddMissile(race.Scene),
            booster = AddBooster(race),
            batSound = Sounds.BatSwing,
            axeSound = Sounds.AxeSwing,
            missileSound = Sounds.MissileLaunch,
            explosionSound = Sounds.Explosion,
            carHitSound = Sounds.BulletOnCar,
        };
    }

    /// <summary>Opponents know a weapon by its name and feel its trigger; hurdles only feel what is solid.</summary>
    static void AddReach(SceneObject weapon, string name)
    {
        var reach = weapon.AddChild(name, Vector3.UnitZ * WeaponArt.Reach / 2f);
        reach.Tag = Tags.PlayerAttack;
        var size = new Vector3(SwingThickness, SwingThickness, WeaponArt.Reach);
        reach.With(new BoxCollider(size) { IsTrigger = true }).With(new BoxCollider(size));
    }

    /// <summary>On the bike root, so that the bang rings on after the gun has been put away.</summary>
    static WeaponLauncher AddGun(SceneObject bike, SceneObject muzzle, Sound bang, int bullets, float spread) =>
        bike.AddChild(bang.Name)
            .Add(
                new WeaponLauncher
                {
                    MissileOuter = [muzzle],
                    Missile = () => GunEffects.Tracer().With(new Tracer()),
                    NumBullet = bullets,
                    Spread = spread,
                    Shell = () => GunEffects.Shell().With(new SpentShell()),
                    ShellOuter = [muzzle],
                    ShellLifeTime = 1f,
                    Muzzle = muzzle.AddChild(GunEffects.MuzzleFlash()).Hidden(),
                    MuzzleLifeTime = FlashTime,
                    SoundGun = [bang],
                }
            );

    /// <summary>Wide enough to meet any car in the lane that it is fired along.</summary>
    static SceneObject AddMissile(Scene scene) =>
        scene
            .Add(Missiles.PlayerMissile().Root)
            .With(new BoxCollider(new(0.4f, 0.3f, 0.4f)) { IsTrigger = true })
            .With(new missileScript())
            .Hidden();

    /// <summary>Flies on from the bike that fired it, so that its streak reads from the muzzle forward.</summary>
    sealed class Tracer : RaceBehaviour
    {
        const float Speed = 110f;
        const float Lifetime = 0.5f;

        protected override void OnStart()
        {
            Object.MoveUnder(Bike);
            After(Lifetime, Object.Destroy);
        }

        protected override void OnFrame() => Object.Translate(Vector3.UnitZ * Speed * Clock.Delta);
    }

    /// <summary>Keeps most of the bike's speed, or it would be behind the camera before it was seen.</summary>
    sealed class SpentShell : RaceBehaviour
    {
        static readonly Vector3 Toss = new(0.7f, 1.2f, -1f);
        static readonly Vector3 Gravity = new(0f, -6f, 0f);

        Vector3 velocity;

        protected override void OnStart() => velocity = Rig.Body.Velocity + Toss;

        protected override void OnFrame()
        {
            velocity += Gravity * Clock.Delta;
            Object.Position += velocity * Clock.Delta;
        }
    }

    /// <summary>A pickup's rules also run the boost; this one is never on the road.</summary>
    static boostercollision AddBooster(RaceScene race) =>
        race.Scene.Add("booster").Hidden().Add(RoadPickups.Rules(race));
}
