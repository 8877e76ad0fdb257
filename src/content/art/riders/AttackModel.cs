namespace IronSaddle.Content;

/// <summary>A rider without a bike, who takes the riding model's seat while he swings a weapon. He starts hidden.</summary>
public class SwingModel
{
    internal SwingModel(RiderFamily family, Clip[] clips)
    {
        Root = new("weaponised rider") { Active = false };
        (Rider, var bones) = family.Character.AddTo(Root, ObjectNames.RiderMesh, Wardrobe.FirstOutfit);
        family.Poser.Arrange(bones, Stance.Riding);
        Clips = Root.Add(new ClipPlayer(clips));

        Rack = new(Root, family);
        Rack.CarryMeleeWeapons(WeaponPaths.Axe);
        LeftBat = Rack.HoldBat(family.Paths.LeftBat);
        RightBat = Rack.HoldBat(family.Paths.RightBat);
        LeftAxe = Rack.HoldAxe(WeaponPaths.LeftAxe, WeaponPaths.LeftAxeTrail);
        RightAxe = Rack.HoldAxe(WeaponPaths.RightAxe, WeaponPaths.RightAxeTrail);
    }

    public SceneObject Root { get; }
    public ClipPlayer Clips { get; }
    public Model Rider { get; }

    /// <summary>The weapons in the hands, hidden at first. Each runs along its own +z to <see cref="WeaponArt.Reach"/>.</summary>
    public SceneObject LeftBat { get; }
    public SceneObject RightBat { get; }
    public SceneObject LeftAxe { get; }
    public SceneObject RightAxe { get; }

    private protected WeaponRack Rack { get; }
}

/// <summary>The player's stand-in for every weapon: he swings, and he also shoots.</summary>
public sealed class AttackModel : SwingModel
{
    internal AttackModel(RiderFamily family)
        : base(family, family.AttackClips)
    {
        var paths = family.Paths;
        Rack.CarryGuns(paths.Pistol);
        Rack.CarryLooseLauncher();
        Rack.MarkFists();
        PistolMuzzle = Rack.HoldGun(paths.PistolInHand, WeaponArt.Pistol()).AddChild("muzzle", WeaponArt.PistolMuzzle);
        ShotgunMuzzle = Rack.HoldGun(paths.ShotgunInHand, WeaponArt.Shotgun())
            .AddChild("muzzle", WeaponArt.ShotgunMuzzle);
    }

    /// <summary>Its +z runs along the barrel.</summary>
    public SceneObject PistolMuzzle { get; }
    public SceneObject ShotgunMuzzle { get; }
}
