namespace IronSaddle.Game;

/// <summary>The store's four lists.</summary>
public enum ItemKind
{
    Colour,
    Outfit,
    Melee,
    Gun,
}

/// <summary>The picture on an item's button that tells whether it is owned, and its two looks.</summary>
public sealed record ItemBadge(string Item, Image Image, Texture Free, Texture Purchase);

/// <summary>The store's items that the rules know by name. Saves depend on these spellings.</summary>
public static class Items
{
    public const string FreeColour = "yellow";
    public const string HeavyOnlyColour = "black";
    public const string CruiserOnlyColour = "orange";
    public const string FreeOutfit = "shirt1";
    public const string FreeBat = "bat";
    public const string Axe = "axe";
    public const string Pistol = "pistol";
    public const string Shotgun = "shotgun";
    public const string Missile = "missile";

    public const string AxePrice = "$10,000";
    public const string ShotgunPrice = "$5,000";
    public const string MissilePrice = "$8,000";

    /// <summary>In the order of <see cref="Keys.PistolSelect"/>.</summary>
    public static readonly string[] Guns = [Pistol, Shotgun, Missile];

    /// <summary>The name of an item's button, and of the bar that marks it.</summary>
    public static string ButtonOf(string item) => item == Shotgun ? "shot gun" : item;

    /// <summary>The colour that stands in for this one on a bike: black and orange each exist on one bike only.</summary>
    public static string ColourOn(int bike, string colour) =>
        colour is not (HeavyOnlyColour or CruiserOnlyColour) ? colour
        : bike == bikeSelection.Heavy ? HeavyOnlyColour
        : CruiserOnlyColour;

    /// <summary>The name of a bike's texture in a colour.</summary>
    public static string PaintName(int bike, string colour) =>
        (bike == bikeSelection.Heavy ? RiderProfile.Tall : RiderProfile.Heavier).PaintPrefix + ColourOn(bike, colour);

    extension(Store store)
    {
        /// <summary>The stored colour, unless it was only being tried on. Black and orange count for each other.</summary>
        public string OwnedColour =>
            store.Owns(ColourOn(bikeSelection.Heavy, store[Keys.BikeColor]))
            || store.Owns(ColourOn(bikeSelection.Cruiser, store[Keys.BikeColor]))
                ? store[Keys.BikeColor]
                : FreeColour;

        /// <summary>The stored outfit, unless it was only being tried on.</summary>
        public string OwnedOutfit => store.Owns(store[Keys.ShirtColor]) ? store[Keys.ShirtColor] : FreeOutfit;

        /// <summary>The melee weapon that the rider carries.</summary>
        public string ChosenMelee =>
            store[Keys.BatSelect] switch
            {
                1 => Axe,
                2 => store[Keys.BatColor],
                _ => FreeBat,
            };

        /// <summary>The gun that the rider carries.</summary>
        public string ChosenGun => Guns[Math.Clamp(store[Keys.PistolSelect], 0, Guns.Length - 1)];

        public bool Owns(string item) => item == FreeBat || store[Keys.Purchased(item)];

        public void ChooseMelee(string item)
        {
            store[Keys.BatSelect] = item switch
            {
                FreeBat => 0,
                Axe => 1,
                _ => 2,
            };
            if (item is not (FreeBat or Axe))
                store[Keys.BatColor] = item;
        }

        public void ChooseGun(string item) => store[Keys.PistolSelect] = Array.IndexOf(Guns, item);
    }
}
