namespace IronSaddle.Playtest;

/// <summary>Draws the rider toward coins, pickups and ramps, though never as strongly as a hazard drives him off.</summary>
sealed class Collecting(Awareness rider, Steering steering)
{
    /// <summary>With this much in the gun's stock, ammunition is worth no more than another pickup.</summary>
    const int Plenty = 12;

    readonly IntKey? stock = Loadout.From(rider.Stock).Gun?.Stock;

    public void Plan()
    {
        foreach (var thing in rider.Things)
            if (WorthOf(thing.Kind) is > 0f and var worth && rider.LeadOf(thing) > 0f)
                steering.Seek(new(thing.X, rider.TimeTo(thing), worth));
    }

    float WorthOf(Sight kind) =>
        kind switch
        {
            Sight.Coin => 0.2f,
            Sight.Ramp => 0.5f,
            Sight.Pickup => 2f,
            Sight.Ammunition => stock is { } key && rider.Stock[key] < Plenty ? 6f : 1f,
            _ => 0f,
        };
}
