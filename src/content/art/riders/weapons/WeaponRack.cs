namespace IronSaddle.Content;

/// <summary>Hangs weapons on a rider's model, at the paths where the rules look for them.</summary>
sealed class WeaponRack(SceneObject root, RiderFamily family)
{
    static readonly Color TrailColor = Color.Hex(0xFFF1C9, 0.75f);

    // From the chest. Melee weapons hang left of the spine and guns right of it, which leaves the emblem in view.
    static readonly Pose SlungMelee = new(new(-0.062f, 0.115f, -0.05f), Rotations.Euler(84f, 110f, 20f));
    static readonly Pose SlungAxe = new(new(-0.044f, -0.07f, -0.054f), Rotations.Euler(-78f, -90f, 0f));
    static readonly Pose SlungShotgun = new(new(0.052f, -0.012f, -0.052f), Rotations.Euler(-79f, 90f, 0f));
    static readonly Pose SlungLauncher = new(new(0.062f, 0.035f, -0.06f), Rotations.Euler(-76f, 90f, 0f));

    static readonly Pose InFist = new(Physique.Fist, Quaternion.Identity);
    static readonly Pose GunInFist = new(Physique.Fist, Rotations.Euler(90f, 0f, 0f));

    /// <summary>In the model's space: on the back, on the right shoulder, or on its way between.</summary>
    public static Pose LauncherPose(Posture posture)
    {
        var shouldered = new Pose(
            posture[Bone.RightUpperArm].Position + new Vector3(0f, 0.042f, 0.005f),
            Rotations.Euler(posture.Trunk.Body)
        );
        return Pose.Lerp(posture[Bone.Chest].Place(SlungLauncher), shouldered, posture.Trunk.Shouldered);
    }

    public void CarryMeleeWeapons(string axePath)
    {
        Hang(WeaponPaths.Bat, WeaponArt.Bat(), SlungMelee);
        Hang(
            WeaponPaths.LongBat,
            WeaponArt.LongBat(),
            SlungMelee with
            {
                Position = SlungMelee.Position + new Vector3(0f, 0.035f, 0f),
            }
        ).Active = false;
        Hang(axePath, WeaponArt.Axe(), SlungAxe);
    }

    public void CarryGuns(string pistolPath)
    {
        var hip = family.Character.Build.Hip * 2f - 0.004f;
        Hang(pistolPath, WeaponArt.Pistol(), new(new(hip, 0.03f, -0.025f), Rotations.Euler(100f, 0f, 0f)));
        Hang(WeaponPaths.Shotgun, WeaponArt.Shotgun(), SlungShotgun);
    }

    public void CarryLauncher()
    {
        var fromWaist = SlungLauncher.Position + family.Character.Skeleton.OffsetOf(Bone.Chest);
        Hang(WeaponPaths.RidingLauncher, WeaponArt.EmptyLauncher(), SlungLauncher with { Position = fromWaist });
    }

    /// <summary>The attack model's launcher and missile hang from no bone; its clips move them.</summary>
    public void CarryLooseLauncher()
    {
        var slung = LauncherPose(family.Poser.Solve(Stance.Riding));
        Hang(family.Paths.Launcher, WeaponArt.EmptyLauncher(), slung);
        Hang(family.Paths.Missile, WeaponArt.Warhead(), slung).Active = false;
    }

    public void MarkFists()
    {
        Hang(WeaponPaths.LeftRaycast, new(""), InFist);
        Hang(WeaponPaths.RightRaycast, new(""), InFist);
    }

    public SceneObject HoldBat(WeaponPaths.HeldBat names)
    {
        var bat = Hold(names.Path, new(""), InFist);
        bat.AddChild(WeaponArt.Bat()).Name = names.Plain;
        var longBat = bat.AddChild(WeaponArt.LongBat());
        (longBat.Name, longBat.Active) = (WeaponPaths.LongBatInHand, false);
        return WithTrail(bat, names.Trail);
    }

    public SceneObject HoldAxe(string path, string trailName) =>
        WithTrail(Hold(path, WeaponArt.Axe(), InFist), trailName);

    public SceneObject HoldGun(string path, SceneObject gun) => Hold(path, gun, GunInFist);

    static SceneObject WithTrail(SceneObject weapon, string name)
    {
        var halfWay = Vector3.UnitZ * WeaponArt.Reach / 2f;
        weapon
            .AddChild(name, halfWay)
            .Add(
                new Trail
                {
                    Tip = halfWay,
                    RidesWithRoot = true,
                    Seconds = 0.12f,
                    Color = TrailColor,
                    Enabled = false,
                }
            );
        return weapon;
    }

    SceneObject Hold(string path, SceneObject weapon, Pose pose)
    {
        weapon.Active = false;
        return Hang(path, weapon, pose);
    }

    /// <summary>Names a weapon after the last step of a path, and adds any holders that are missing on the way.</summary>
    SceneObject Hang(string path, SceneObject weapon, Pose pose)
    {
        var steps = path.Split('/');
        var holder = steps[..^1].Aggregate(root, (parent, name) => parent.FindChild(name) ?? parent.AddChild(name));
        weapon.Name = steps[^1];
        pose.ApplyTo(weapon);
        return holder.AddChild(weapon);
    }
}
