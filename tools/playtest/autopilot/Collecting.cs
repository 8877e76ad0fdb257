namespace IronSaddle.Playtest;

/// <summary>Draws the rider toward coins, pickups and ramps, though never as strongly as a hazard drives him off.</summary>
sealed class Collecting(Awareness rider, Steering steering)
{
    public void Plan()
    {
        foreach (var thing in rider.Things)
            if (WorthOf(thing.Kind) is > 0f and var worth && rider.LeadOf(thing) > 0f)
                steering.Seek(new(thing.X, rider.TimeTo(thing), worth));
    }

    static float WorthOf(Sight kind) =>
        kind switch
        {
            Sight.Coin => 0.2f,
            Sight.Ramp => 0.5f,
            Sight.Pickup => 2f,
            Sight.Ammunition => 6f,
            _ => 0f,
        };
}
