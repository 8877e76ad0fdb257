namespace IronSaddle.Game;

/// <summary>The player's weapons. An attack swaps the riding model for one that swings or shoots, and back.</summary>
public sealed partial class weaponAI : RaceBehaviour
{
    const int StartingMissiles = 20;

    /// <summary>The boosts that the race began with, which make a full bar.</summary>
    public static ref float startedValue => ref Race.Now.weaponStartedValue;

    /// <summary>The cars still to destroy.</summary>
    public static ref int noOfCarsHit => ref Lasting.Now.noOfCarsHit;

    /// <summary>An attack pose is shown.</summary>
    public bool isAttacking;

    Loadout loadout;

    /// <summary>The attack model of the rider who rides in this race.</summary>
    public required SceneObject weaponisedPlayer { get; init; }

    public required WeaponButtons Hud { get; init; }
    public required PhycamViews mainCamera { get; init; }

    /// <summary>The long bat's textures: blue, red and yellow.</summary>
    public required IReadOnlyList<Texture> batColor { get; init; }

    public Image boostFG => Hud.boostFG;

    Armoury Arms =>
        field ??= new Armoury(
            Rig.player,
            weaponisedPlayer,
            IsTall ? WeaponPaths.Tall : WeaponPaths.Heavier,
            loadout.HasLongBat
        );
    ClipPlayer Clips => field ??= weaponisedPlayer.Get<ClipPlayer>();
    bool IsTall => Rider is heavyBikeTurnControls;

    /// <summary>Ends any attack and shows the riding model.</summary>
    public void revive()
    {
        resetAll();
        turnPlayerOn();
    }

    public void timeSet() => SetSpeed(GameSpeed.Normal);

    /// <summary>Ends every attack at once, without changing the model that is shown.</summary>
    public void resetAll()
    {
        CancelAll();
        if (!Rider.IsDown && !Rider.unstability)
            Rider.Clips.Play(ClipNames.Race);
        Arms.PutAway(loadout);
        (swing, gunInUse) = (null, null);
    }

    public void turnPlayerOn()
    {
        Pose(attacking: false);
        callOnce = true;
    }

    public void turnPlayerOff()
    {
        mainCamera.LeaveCockpit();
        Pose(attacking: true);
    }

    protected override void OnCreate()
    {
        Store.SetIfMissing(Keys.Missiles, StartingMissiles);
        startedValue = Store[Keys.Boosts];
        noOfCarsHit = Specials.CarsToDestroy(Store[Keys.Mode], Level);
        loadout = Loadout.From(Store);
        Hud.Prepare(loadout, hasBoosts: startedValue > 0f, huntsCars: noOfCarsHit > 0);
        weaponisedPlayer.Child(ObjectNames.RiderMesh).MainTexture = Rider.Parts.Textures(Store[Keys.ShirtColor]);
        if (loadout.LongBatColour is { } colour)
            Arms.PaintLongBats(batColor[colour]);
        Arms.PutAway(loadout);
        Pose(attacking: false);
    }

    protected override void OnStart()
    {
        Swing.SetClipSpeeds(Clips);
        Clips[ClipNames.Pistol].Speed = PistolClipSpeed;
        if (IsTall)
            Clips[ClipNames.Shotgun].Speed = TallShotgunClipSpeed;
    }

    protected override void OnFrame()
    {
        Hud.Show(Rider.HasControl, Store[loadout.Gun?.Stock ?? Keys.Ammos], noOfCarsHit);
        if (Rider.Status.isdead)
            Disarm();
        else if (Rider.unstability || Rider.crash)
            revive();
        // A developer has keys of his own on top of the player's.
        if (Engine.IsDeveloper)
            ReadDeveloperKeys();
        if (Rider.HasControl && IsRacing)
            ReadTouches();
    }

    protected override void OnGui(Gui gui)
    {
        if (!Rider.HasControl)
            return;
        if (outOfRange && IsRacing)
            gui.Label(WarningArea, "Out Of Range!!", Hud.labelStyle);
        if (gui.Button(mainCamera.SideButtons.BoostArea))
            PressBoost();
    }

    void Pose(bool attacking)
    {
        weaponisedPlayer.Active = isAttacking = attacking;
        Rider.RiderMesh.Active = !attacking;
        Arms.Carry(attacking ? null : loadout);
    }

    void Disarm()
    {
        resetAll();
        weaponisedPlayer.Active = isAttacking = false;
        Arms.Carry(null);
    }

    void ReadTouches()
    {
        foreach (var touch in Input.Touches)
        {
            if (!touch.IsDown)
                continue;
            if (mainCamera.SideButtons.GunArea.Contains(touch.Position))
                PressGun();
            else if (Rig.IsOutOfTheFight)
                continue;
            else if (TouchAreas.SwingLeft.Contains(touch.Position))
                PressSwing(isLeft: true);
            else if (TouchAreas.SwingRight.Contains(touch.Position))
                PressSwing(isLeft: false);
        }
    }

    /// <summary>These keys pass every gate: they use weapons that are not owned, and shots that are not in stock.</summary>
    void ReadDeveloperKeys()
    {
        foreach (var (key, attack) in SwingKeys)
            if (Input.RawKeyPressed(key))
                BatAttack(attack);
        if (
            Input.RawKeyPressed(Key.Q)
            && loadout.Gun is { } gun
            && gunInUse != gun
            && (gun != Gun.Pistol || HasStock(gun))
        )
            Fire(gun);
        if (Input.RawKeyPressed(Key.W))
            Fire(Gun.Shotgun);
        if (Input.RawKeyPressed(Key.L))
            Fire(Gun.Launcher);
    }
}
