namespace IronSaddle.Playtest;

/// <summary>Keeps clear of what stands on the road and what is fired at the rider, and keeps his shield up.</summary>
sealed class Dodging(Awareness rider, Steering steering, Hands hands)
{
    const float Hurtful = 8f,
        Fatal = 20f;

    /// <summary>Half the bike's length, and some room for error.</summary>
    const float Nose = 1f;

    /// <summary>The jeep wanders while it aims, so its line of fire is given this much more room.</summary>
    const float JeepDrift = 0.3f;

    /// <summary>Game seconds. The strip does not say when the rocket will come, so it is taken to be soon.</summary>
    const float RocketDue = 0.5f;

    /// <summary>A homing missile follows an early swerve: the rider leaves it to the last seconds, and then goes far.</summary>
    const float LastMoment = 0.4f,
        SwerveWidth = 1f;

    /// <summary>Where the bike was when it began to swerve from a homing missile.</summary>
    float? swervingFrom;

    /// <param name="quarry">Something that will have been shot before it is reached.</param>
    public void Plan(SceneObject? quarry)
    {
        foreach (var thing in rider.Things)
        {
            if (thing.Kind == Sight.LineOfFire)
                steering.Avoid(new(thing.X, thing.HalfSize.X + JeepDrift, RocketDue, RocketDue, Fatal));
            else if (
                thing.Kind is Sight.Hurdle or Sight.Deadly or Sight.Car or Sight.Gangster
                && thing.Object != quarry
            )
                PassBy(thing);
        }
        SwerveFromMissile();
    }

    public void Act()
    {
        if (Specials.HasShield(rider.Level) && !heavyBikeTurns.shieldOn && rider.Stock[Keys.Shields] > 0)
            hands.Tap(Control.Shield);
    }

    void PassBy(in Sighting hazard)
    {
        var reach = hazard.HalfSize.Y + Nose;
        var (from, until) = (rider.TimeTo(hazard, reach), rider.TimeTo(hazard, -reach));
        if (until > 0f)
            steering.Avoid(
                new(hazard.After(from).X, hazard.HalfSize.X, from, until, hazard.Kind == Sight.Hurdle ? Hurtful : Fatal)
            );
    }

    void SwerveFromMissile()
    {
        if (rider.NearestAhead(Sight.HomingMissile) is not { } missile || rider.TimeTo(missile) > LastMoment)
        {
            swervingFrom = null;
            return;
        }
        swervingFrom ??= rider.X;
        steering.Avoid(new(swervingFrom.Value, SwerveWidth, LastMoment, LastMoment, Fatal));
    }
}
