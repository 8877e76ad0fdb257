namespace IronSaddle.Content;

/// <summary>Builds the riders and their bikes.</summary>
public static class Riders
{
    /// <summary>The player's riding model, carrying every weapon until the rules hide those not chosen.</summary>
    public static RidingModel Player(RiderKind kind)
    {
        var family = RiderFamily.Of(kind);
        var model = new RidingModel(family, family.PlayerName, ObjectNames.RiderMesh, family.PlayerClips);
        var rack = new WeaponRack(model.Root, family);
        rack.CarryMeleeWeapons(family.Paths.RidingAxe);
        rack.CarryGuns(WeaponPaths.RidingPistol);
        rack.CarryLauncher();
        return model;
    }

    /// <summary>The player's attack model, to be hung beside the riding model.</summary>
    public static AttackModel Attacker(RiderKind kind) => new(RiderFamily.Of(kind));

    /// <summary>The player's rider and bike, unarmed and finely modelled for close-ups.</summary>
    public static RidingModel Showroom(RiderKind kind)
    {
        var family = RiderFamily.Of(kind);
        return new(family, family.PlayerName, ObjectNames.RiderMesh, family.PlayerClips, isShowroom: true);
    }

    /// <param name="costume">An index into <see cref="Wardrobe.Opponents"/>.</param>
    public static RidingModel Opponent(int costume, RiderKind kind = RiderKind.Heavier, bool isArmed = false)
    {
        var family = RiderFamily.Of(kind);
        var model = new RidingModel(family, family.OpponentName, family.OpponentRiderMesh, family.OpponentClips);
        (model.Rider.Material.Texture, model.Bike.Material.Texture) = Wardrobe.Opponents[costume];
        if (isArmed)
            new WeaponRack(model.Root, family).CarryMeleeWeapons(family.Paths.RidingAxe);
        return model;
    }

    /// <summary>What an armed opponent swaps his riding model for during a swing.</summary>
    public static SwingModel ArmedOpponent(RiderKind kind = RiderKind.Heavier)
    {
        var family = RiderFamily.Of(kind);
        return new(family, family.SwingClips);
    }
}
