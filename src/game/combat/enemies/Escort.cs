namespace IronSaddle.Game;

/// <summary>An enemy vehicle that holds its distance ahead of the player and drifts from side to side.</summary>
public abstract class Escort : RaceBehaviour
{
    /// <summary>The present drift.</summary>
    float val;

    /// <summary>A new drift is to be scheduled.</summary>
    bool check = true;

    protected void HoldStation(float lead, float driftRate)
    {
        Object.Z = Bike.Z + lead;
        if (check)
            After(1f, rand);
        check = false;
        if (RocketDestroy.hit)
        {
            RocketDestroy.hit = false;
            return;
        }
        if (Object.X <= 1.2f)
            Object.X = 1.25f;
        else if (Object.X >= 4.25f)
            Object.X = 4.1f;
        Object.Translate(Vector3.UnitX * val * driftRate * Clock.Delta);
    }

    void rand() => (val, check) = (val < 0f ? Dice.Between(0.02f, 0.1f) : Dice.Between(-0.1f, 0f), true);
}

/// <summary>The launcher of an enemy vehicle.</summary>
public abstract class EnemyLauncher : RaceBehaviour
{
    /// <summary>Projectiles appear this far below the launcher.</summary>
    public const float Drop = 0.5f;

    double shotTime = double.PositiveInfinity;

    /// <summary>Raised as a projectile leaves, for its flash.</summary>
    public event Action? Fired;

    /// <summary>Game seconds until it means to fire, so that the player can be warned.</summary>
    public float TimeToShot => (float)(shotTime - Clock.Now);

    protected static bool IsRaceOn => handleArrow.start && IsRacing;

    protected abstract void Shoot();

    protected void ShootIn(float seconds)
    {
        HoldFire();
        shotTime = Clock.Now + seconds;
        After(seconds, Shoot);
    }

    protected void HoldFire()
    {
        Cancel(Shoot);
        shotTime = double.PositiveInfinity;
    }

    protected void Launch(Func<SceneObject> projectile)
    {
        Scene.Spawn(projectile, Object.Position - Vector3.UnitY * Drop, Object.Rotation);
        Fired?.Invoke();
    }
}
