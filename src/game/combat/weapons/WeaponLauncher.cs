/*
 * Plays out a shot on demand and keeps the launcher's parts going between shots. Shoot takes a
 * round, picks an outlet, then shows the flash, spawns the bullets, throws out a shell and plays a
 * sound; it does nothing if the stock is empty or the last shot too recent. OnFrame slows the
 * spinning part, seeks a target and advances a reload. The count under Keys.Ammos is shared by the
 * launchers, and Ammo only mirrors it. No damage is dealt here: weaponAI calls Shoot and then does
 * its own hit scan.
 */
namespace IronSaddle.Game;

/// <summary>What a gun and its bullets know of each other.</summary>
public class WeaponBase : Behaviour
{
    public SceneObject? Owner { get; set; }
    /// <summary>
    /// Launch fills this in on a bullet, from the launcher's separate property target.
    /// </summary>
    public SceneObject? Target { get; set; }

    /// <summary>The tags of what it may lock on to.</summary>
    public string[] TargetTag { get; init; } = [];

    /// <summary>Its bullets are bodies, and are pushed on their way.</summary>
    public bool RigidbodyProjectile { get; init; }

    /// <summary>A part that each shot sets spinning, at <see cref="TorqueSpeedAxis"/> degrees a second.</summary>
    public SceneObject? TorqueObject { get; init; }

    public Vector3 TorqueSpeedAxis { get; init; }
}

/// <summary>The visible shot of a gun: flash, bullets, shell and sound. It spends the stored bullet.</summary>
public sealed partial class WeaponLauncher : WeaponBase
{
    /// <summary>
    /// Negative infinity lets the first shot through whatever the clock reads.
    /// </summary>
    double nextFireTime = double.NegativeInfinity;
    int currentOuter;
    Vector3 torqueTemp;
    float reloadTimeTemp;

    /// <summary>Where shots leave from, in turn; with none, the launcher itself.</summary>
    public SceneObject[] MissileOuter { get; init; } = [];

    /// <summary>The bullet.</summary>
    public Func<SceneObject>? Missile { get; init; }

    /// <summary>Two shots are more than twice this many seconds apart.</summary>
    public float FireRate { get; init; } = 0.1f;

    /// <summary>In hundredths, on each axis.</summary>
    public float Spread { get; init; } = 1f;

    public float ForceShoot { get; init; } = 8000f;
    public int NumBullet { get; init; } = 1;
    public int AmmoMax { get; init; } = 10;
    public float ReloadTime { get; init; } = 1f;
    public Func<SceneObject>? Shell { get; init; }
    public float ShellLifeTime { get; init; } = 4f;
    public SceneObject[] ShellOuter { get; init; } = [];
    public int ShellOutForce { get; init; } = 300;
    public SceneObject? Muzzle { get; init; }
    public float MuzzleLifeTime { get; init; } = 2f;
    public Sound[] SoundGun { get; init; } = [];
    public Sound? SoundReloaded { get; init; }

    /// <summary>A copy of the stored count.</summary>
    public int Ammo { get; private set; } = 10;

    public bool Reloading { get; set; }
    public float ReloadingProcess => reloadTimeTemp / ReloadTime;

    SoundSource audio => field ??= Object.Find<SoundSource>() ?? Object.Add(new SoundSource());

    public void Shoot()
    {
        // Read afresh, because another launcher may have spent from the same stock since.
        Ammo = Store[Keys.Ammos];
        if (Ammo < 1 || Clock.Now <= nextFireTime + FireRate)
            return;
        Store[Keys.Ammos] = --Ammo;
        // With a FireRate of 0.1, a shot at 10.0 stores 10.1; the test above adds the rate once
        // more, so the next shot must come after 10.2.
        nextFireTime = Clock.Now + FireRate;
        torqueTemp = TorqueSpeedAxis;
        var shotPoint = NextShotPoint();
        Flash(shotPoint);
        // Without a Missile the shot still costs a round, flashes and sounds.
        for (var i = 0; i < NumBullet && Missile is not null; i++)
            Launch(Missile, shotPoint);
        EjectShell();
        if (SoundGun.Length > 0)
            audio.PlayOnce(Engine.LookDice.Pick(SoundGun));
    }

    protected override void OnStart()
    {
        Ammo = Store[Keys.Ammos];
        // An owner that was set beforehand is kept.
        Owner ??= Object.Root;
    }

    protected override void OnFrame()
    {
        SpinDown();
        if (Seeker)
            Seek();
        if (Reloading)
            Reload();
    }

    SceneObject NextShotPoint()
    {
        if (MissileOuter.Length == 0)
            return Object;
        // Takes the present outlet, then steps on and wraps at the end: three outlets are used in
        // the order 0, 1, 2, 0.
        var point = MissileOuter[currentOuter];
        currentOuter = (currentOuter + 1) % MissileOuter.Length;
        return point;
    }

    void Flash(SceneObject shotPoint)
    {
        // Drops the hide still pending from the shot before, which would cut this flash short.
        Cancel(hideMuzzle);
        if (Muzzle is null)
            return;
        (Muzzle.Position, Muzzle.Rotation, Muzzle.Active) = (shotPoint.Position, shotPoint.Rotation, true);
        After(MuzzleLifeTime, hideMuzzle);
        if (MissileOuter.Length > 0)
            Muzzle.MoveUnder(MissileOuter[currentOuter]);
    }

    void hideMuzzle() => Muzzle?.Active = false;

    void Launch(Func<SceneObject> template, SceneObject shotPoint)
    {
        // A Spread of 1 shifts each axis by at most 0.01. The sum is not normalised, so scatter
        // also alters the strength of the push a little.
        var direction = Object.Forward + new Vector3(Scatter(), Scatter(), Scatter());
        var bullet = Scene.Spawn(template, shotPoint.Position, Rotations.Looking(direction));
        if (bullet.Find<WeaponBase>() is { } guidance)
            (guidance.Owner, guidance.Target) = (Owner, target);
        if (!RigidbodyProjectile || bullet.Find<Body>() is not { } body)
            return;
        // The bullet starts with its owner's velocity, so that the push adds to the speed of a
        // moving rider. If the owner has no body, it keeps its own.
        body.Velocity = Owner?.Find<Body>()?.Velocity ?? body.Velocity;
        body.AddForce(direction * ForceShoot);
    }

    float Scatter() => Engine.LookDice.Between(-Spread, Spread) / 100f;

    void EjectShell()
    {
        if (Shell is null)
            return;
        // The index counts missile outlets, of which there may be more than shell outlets; the
        // remainder keeps it in range. Index 2 with two shell outlets gives 0.
        var exit = ShellOuter.Length > 0 ? ShellOuter[currentOuter % ShellOuter.Length] : Object;
        var shell = Scene.Spawn(Shell, exit.Position, Engine.LookDice.Rotation());
        shell.Destroy(ShellLifeTime);
        shell.Find<Body>()?.AddForce(exit.Forward * ShellOutForce);
    }

    void SpinDown()
    {
        var turn = torqueTemp * Clock.Delta;
        TorqueObject?.Rotate(turn.X, turn.Y, turn.Z);
        // Takes off a share equal to the frame time: at 0.02 s, 2 per cent of what is left. The
        // spin so fades gradually until the next shot restores it in full.
        torqueTemp = Maths.Lerp(torqueTemp, Vector3.Zero, Clock.Delta);
    }

    void Reload()
    {
        // Advances only while Reloading is set. Clearing that flag midway keeps the time so far,
        // which ReloadingProcess gives as a fraction of ReloadTime.
        reloadTimeTemp += Clock.Delta;
        if (reloadTimeTemp < ReloadTime)
            return;
        (Reloading, reloadTimeTemp, Ammo) = (false, 0f, AmmoMax);
        if (SoundReloaded is not null)
            audio.PlayOnce(SoundReloaded);
    }
}
