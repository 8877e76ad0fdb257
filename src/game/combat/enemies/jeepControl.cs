namespace IronSaddle.Game;

/// <summary>The armed jeep: closes in, stays just ahead of the player, and on one level can be shot to pieces.</summary>
public sealed class jeepControl : Escort
{
    public const int FullHealth = 5;
    public const float StationLead = 20f;

    const float StartLead = 205f;
    const float ClosingSpeed = 40f;
    const float RetreatSpeed = 20f;
    const float DriftRate = 10f;
    const float FlashTime = 0.25f;
    const float FinishPastWreck = 10f;

    /// <summary>Destroying it with this much road left is an achievement.</summary>
    const float EarlyKill = 1000f;

    /// <summary>The gun of the present hit.</summary>
    public static string gunName = "";

    /// <summary>It is still closing in.</summary>
    public static bool towardPlayer;

    public int health { get; private set; } = FullHealth;

    public required SceneObject shieldPickup { get; init; }
    public required SceneObject healthBar { get; init; }

    /// <summary>The flash of a hit.</summary>
    public required SceneObject impactGameobject { get; init; }

    public required SceneObject explodedJeep { get; init; }

    /// <summary>The finish marker.</summary>
    public required SceneObject levelClear { get; init; }

    public required Sound hitSound { get; init; }
    public required Sound exploisionSound { get; init; }

    /// <summary>A hit by the gun that <see cref="gunName"/> names.</summary>
    public void onFire()
    {
        health -= Gun.All.FirstOrDefault(gun => gun.Name == gunName)?.JeepDamage ?? 0;
        impactGameobject.Active = true;
        After(FlashTime, offEffect);
        Bike.Get<SoundSource>().PlayOnce(health > 0 ? hitSound : exploisionSound);
        if (health <= 0)
            explode();
    }

    protected override void OnCreate()
    {
        Object.Z = Bike.Z + StartLead;
        towardPlayer = true;
        Object.Active = shieldPickup.Active = healthBar.Active = Specials.HasJeep(Level);
    }

    protected override void OnFrame()
    {
        if (!handleArrow.start || !IsRacing)
            return;
        if (Rider.IsDown)
            Object.Translate(Vector3.UnitZ * RetreatSpeed * Clock.Delta);
        else if (towardPlayer)
            CloseIn();
        else
            HoldStation(StationLead, DriftRate);
    }

    void CloseIn()
    {
        Object.Translate(-Vector3.UnitZ * ClosingSpeed * Clock.Step);
        towardPlayer = Lead > StationLead;
    }

    void offEffect() => impactGameobject.Active = false;

    void explode()
    {
        Log.Trace("explode");
        explodedJeep.MoveUnder(null);
        explodedJeep.Active = true;
        Hide();
        if (playerHealthBar.Remainingdistance >= EarlyKill)
            Store[Keys.FireStormDestroyed] = true;
        levelClear.Position = Road.FinishMarker(Object.Z + FinishPastWreck);
    }
}
