namespace IronSaddle.Playtest;

/// <summary>Deals with rivals: they are walls to the steering, so it goes for them before they can box the rider in.</summary>
sealed class Fighting(Awareness rider, Steering steering, Hands hands)
{
    /// <summary>The steering stops this far from a rival.</summary>
    const float WallGap = 0.44f;

    // How near a rival must be for a blow to be worth trying.
    const float Abreast = 0.8f,
        SwingReach = 0.65f,
        ArmsLength = 0.5f;

    /// <summary>After this much damage a fist or a boot will do.</summary>
    const int NearlyDown = 2;

    const float Eagerness = 2f;

    /// <summary>Game seconds before a crash at which a boost is the last way to get clear of a rival.</summary>
    const float LastResort = 1.1f;

    public void Plan()
    {
        Sighting? nearest = null;
        foreach (var rival in rider.Things)
        {
            if (rival.Kind is not (Sight.Rival or Sight.FallenRival) || rider.LeadOf(rival) is < -7.5f or > 3f)
                continue;
            if (rival.X < rider.X)
                steering.StayRightOf(rival.X + WallGap);
            else
                steering.StayLeftOf(rival.X - WallGap);
            if (rival.Kind == Sight.Rival && !(nearest is { } other && GapTo(other) <= GapTo(rival)))
                nearest = rival;
        }
        if (nearest is { } foe && !rider.Rig.IsOutOfTheFight)
            steering.Seek(new(foe.X + MathF.CopySign(WallGap, rider.X - foe.X), By: 1f, Eagerness));
    }

    /// <param name="isHunting">
    /// A knock-down by hand keeps the guns quiet for seconds, so rivals are only kept off then: see <see cref="Parry"/>.
    /// </param>
    public void Act(bool isHunting)
    {
        if (rider.Rig.IsOutOfTheFight)
            return;
        if (
            steering.IsWalledIn
            && steering.TimeToCrash < LastResort
            && rider.Stock[Keys.Boosts] > 0
            && !heavyBikeTurns.boostbool
        )
            hands.Tap(Control.Boost);
        foreach (var rival in rider.Things)
            if (
                rival.Kind == Sight.Rival
                && MathF.Abs(rider.LeadOf(rival)) < Abreast
                && GapTo(rival) < SwingReach
                && rider.MayAttack
            )
                hands.Tap(isHunting ? Parry(rival) : BlowFor(rival));
    }

    float GapTo(in Sighting rival) => MathF.Abs(rival.X - rider.X);

    /// <summary>
    /// A rider who is throwing a blow cannot be kicked, and his kick comes too fast to see coming. So a rival in reach is
    /// kept off with a blow thrown the other way, which leaves him standing and the guns free.
    /// </summary>
    Control Parry(in Sighting rival) => rival.X < rider.X ? Control.Kick : Control.Punch;

    Control BlowFor(in Sighting rival) =>
        (IsLeft: rival.X < rider.X, IsBare: rival.Damage >= NearlyDown && GapTo(rival) < ArmsLength) switch
        {
            (IsLeft: true, IsBare: true) => Control.Punch,
            (IsLeft: false, IsBare: true) => Control.Kick,
            (IsLeft: true, _) => Control.SwingLeft,
            _ => Control.SwingRight,
        };
}
