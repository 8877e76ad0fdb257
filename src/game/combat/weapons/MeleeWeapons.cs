namespace IronSaddle.Game;

/// <summary>The copies of a rider's bat and axe: carried on the riding model, and at rest or in hand on the attack model.</summary>
public sealed record MeleeWeapons
{
    public required SceneObject batNormal { get; init; }
    public required SceneObject axeNormal { get; init; }
    public required SceneObject batWeaponised { get; init; }
    public required SceneObject axeWeaponised { get; init; }
    public required SceneObject batLeftInner { get; init; }
    public required SceneObject batRightInner { get; init; }
    public required SceneObject axeLeftInner { get; init; }
    public required SceneObject axeRightInner { get; init; }

    public static MeleeWeapons On(SceneObject riding, SceneObject attack, WeaponPaths paths, bool hasLongBat = false) =>
        new()
        {
            batNormal = riding.Child(hasLongBat ? WeaponPaths.LongBat : WeaponPaths.Bat),
            axeNormal = riding.Child(paths.RidingAxe),
            batWeaponised = attack.Child(hasLongBat ? WeaponPaths.LongBat : WeaponPaths.Bat),
            axeWeaponised = attack.Child(WeaponPaths.Axe),
            batLeftInner = attack.Child(paths.LeftBat.Path),
            batRightInner = attack.Child(paths.RightBat.Path),
            axeLeftInner = attack.Child(WeaponPaths.LeftAxe),
            axeRightInner = attack.Child(WeaponPaths.RightAxe),
        };

    public void Carry(bool bat, bool axe) => (batNormal.Active, axeNormal.Active) = (bat, axe);

    /// <summary>Empties both hands, and shows these weapons in their rest places.</summary>
    public void Rest(bool bat, bool axe)
    {
        (batWeaponised.Active, axeWeaponised.Active) = (bat, axe);
        batLeftInner.Active = batRightInner.Active = axeLeftInner.Active = axeRightInner.Active = false;
    }

    /// <summary>Moves the swing's weapon into the hand, or back to its rest place.</summary>
    public void Draw(Swing swing, bool isDrawn)
    {
        var (left, right) = swing.IsAxe ? (axeLeftInner, axeRightInner) : (batLeftInner, batRightInner);
        (swing.IsLeft ? left : right).Active = isDrawn;
        (swing.IsAxe ? axeWeaponised : batWeaponised).Active = !isDrawn;
    }
}
