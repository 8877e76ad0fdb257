namespace IronSaddle.Game;

/// <summary>The weapons chosen in the garage. A stored choice that names none leaves that hand empty.</summary>
public readonly record struct Loadout(int batSelected, int pistolSelected, string batColorPref)
{
    public bool HasBat => batSelected is 0 or 2;
    public bool HasLongBat => batSelected == 2;
    public bool HasAxe => batSelected == 1;

    public Gun? Gun =>
        pistolSelected switch
        {
            0 => Game.Gun.Pistol,
            1 => Game.Gun.Shotgun,
            2 => Game.Gun.Launcher,
            _ => null,
        };

    /// <summary>The index of the long bat's texture: blue, red or yellow.</summary>
    public int? LongBatColour =>
        batColorPref.Contains("yellow") ? 2
        : batColorPref.Contains("red") ? 1
        : batColorPref.Contains("blue") ? 0
        : null;

    public static Loadout From(Store store) =>
        new(store[Keys.BatSelect], store[Keys.PistolSelect], store[Keys.BatColor]);
}

/// <param name="Name">What it is called when it hits.</param>
/// <param name="Stock">The stored count that it spends.</param>
public sealed record Gun(string Name, IntKey Stock, float Range, int CarDamage, int JeepDamage)
{
    public static readonly Gun Pistol = new(WeaponNames.Pistol, Keys.Ammos, 40f, CarDamage: 1, JeepDamage: 3);
    public static readonly Gun Shotgun = new(WeaponNames.Shotgun, Keys.Ammos, 50f, CarDamage: 2, JeepDamage: 4);
    public static readonly Gun Launcher = new(WeaponNames.Missile, Keys.Missiles, 60f, CarDamage: 0, JeepDamage: 5);
    public static readonly IReadOnlyList<Gun> All = [Pistol, Shotgun, Launcher];
}
