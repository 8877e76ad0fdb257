namespace IronSaddle.Game;

/// <summary>What a weapon does to an opponent. Weapons are known by what their names contain.</summary>
/// <param name="Counter">The stored count that a knock-down with it raises.</param>
public readonly record struct Blow(
    int Points,
    int Damage,
    IntKey Counter,
    bool ShowsCrashCamera,
    bool IsBat,
    bool IsAxe
)
{
    public static Blow Of(string weaponName)
    {
        var bat = Is(WeaponNames.Bat) || Is("Bat");
        var (axe, pistol, shotgun) = (Is(WeaponNames.Axe), Is(WeaponNames.Pistol), Is(WeaponNames.Shotgun));
        var deadly = axe || pistol || Is(WeaponNames.Missile);
        return new(
            Points: bat ? 375
                : deadly ? 1000
                : 166,
            Damage: bat ? 2
                : deadly || shotgun ? 3
                : 1,
            Counter: axe ? Keys.CrashedUsingAxe
                : pistol ? Keys.CrashedUsingPistol
                : shotgun ? Keys.CrashedUsingShotgun
                : Keys.TotalOpponentCrashed,
            ShowsCrashCamera: weaponName != WeaponNames.Pistol && !shotgun,
            IsBat: bat,
            IsAxe: axe
        );

        bool Is(string kind) => weaponName.Contains(kind);
    }
}
