namespace IronSaddle.Content;

/// <summary>An item as the store shows it.</summary>
/// <param name="Price">As the player reads it; "" for an item that is free.</param>
/// <param name="Pick">The store's handler for its button.</param>
sealed record Ware(string Item, string Title, string Blurb, string Price, Texture Picture, Action<weaponHandler> Pick)
{
    /// <summary>Builds the model to put on the stand, for a weapon.</summary>
    public Func<SceneObject>? Model { get; init; }
}

/// <summary>Everything the store sells. Any win buys a first paint or outfit; a handful buy a better gun.</summary>
static class Catalogue
{
    static readonly (string Item, string Title, string Blurb, int Price)[] Colours =
    [
        (Items.FreeColour, "Hornet", "They will see you coming.", 0),
        ("blue", "Cobalt", "Cool in any weather.", 500),
        ("grey", "Gunmetal", "Hides the scratches.", 750),
        ("red", "Inferno", "No faster, but it feels that way.", 1000),
        (Items.HeavyOnlyColour, "Midnight", "Cold flames on black. For the Heavy.", 1500),
        (Items.CruiserOnlyColour, "Sundown", "Black flames on orange. For the Cruiser.", 1500),
    ];

    // From "shirt1" on.
    static readonly (string Title, string Blurb, int Price)[] Shirts =
    [
        ("Rookie", "A lucky horseshoe, and armour in case it is not.", 0),
        ("Number Seven", "Red leathers from the race track.", 500),
        ("Outlaw", "No sleeves and no manners.", 750),
        ("Live Wire", "Yellow and black, like everything that stings.", 1000),
        ("Aviator", "Old brown leather, with wings.", 1250),
        ("Hothead", "Flames from hem to helmet.", 1500),
        ("Daredevil", "White leathers for a rider who expects an audience.", 2000),
        ("Linebacker", "Dressed for a contact sport.", 2500),
        ("Bare Bones", "Shows a rival what he has to look forward to.", 3000),
        ("Road Royalty", "White, gold and a crown. Earn it.", 4000),
    ];

    public static readonly Ware[] HeavyColours = ColoursOf(bikeSelection.Heavy);
    public static readonly Ware[] CruiserColours = ColoursOf(bikeSelection.Cruiser);
    public static readonly Ware[] Outfits = [.. Enumerable.Range(1, Shirts.Length).Select(Outfit)];

    public static readonly Ware[] Melee =
    [
        new(Items.FreeBat, "Old bat", "Two hits put a rival down.", "", Icons.Bat, store => store.freeBatClicked())
        {
            Model = WeaponArt.Bat,
        },
        LongBat("blueBat", "Blue bat", 1200, skin: 0, Color.Hex(0x1F66E0)),
        LongBat("redBat", "Red bat", 1800, skin: 1, Theme.Danger),
        LongBat("yellowBat", "Gold bat", 2500, skin: 2, Theme.Amber),
        new(
            Items.Axe,
            "Axe",
            "One blow puts a rival down, and pays $1000.",
            Items.AxePrice,
            Icons.Axe,
            s => s.axeClicked()
        )
        {
            Model = WeaponArt.Axe,
        },
    ];

    // csharpier-ignore
    public static readonly Ware[] Guns =
    [
        new(Items.Pistol, "Pistol", "Short reach. Wrecks a car in three shots.", "",
            Icons.Pistol, store => store.pistolClicked()) { Model = WeaponArt.Pistol },
        new(Items.Shotgun, "Shotgun", "Longer reach. Wrecks a car in two shots.", Items.ShotgunPrice,
            Icons.Shotgun, store => store.shotGunClicked()) { Model = WeaponArt.Shotgun },
        new(Items.Missile, "Launcher", "The longest reach. One missile wrecks anything.", Items.MissilePrice,
            Icons.Missile, store => store.missileClicked()) { Model = WeaponArt.Launcher },
    ];

    static Ware[] ColoursOf(int bike) =>
        [
            .. Colours
                .Where(colour => Items.ColourOn(bike, colour.Item) == colour.Item)
                .Select(colour => new Ware(
                    colour.Item,
                    colour.Title,
                    colour.Blurb,
                    Tag(colour.Price),
                    ItemPictures.Tank(Items.PaintName(bike, colour.Item)),
                    store => store.bikeClicked($"{colour.Item},{colour.Price}")
                )),
        ];

    static Ware Outfit(int number)
    {
        var (item, (title, blurb, price)) = ($"shirt{number}", Shirts[number - 1]);
        return new(
            item,
            title,
            blurb,
            Tag(price),
            ItemPictures.Jacket(number),
            s => s.shirt2Clicked($"{item},{price}")
        );
    }

    static Ware LongBat(string item, string title, int price, int skin, Color paint) =>
        new(
            item,
            title,
            "Hits like the old bat, and looks better doing it.",
            Tag(price),
            ItemPictures.LongBat(item, paint),
            store => store.BatClicked($"{item},{price}")
        )
        {
            Model = () => WeaponArt.LongBat(Wardrobe.LongBats[skin]),
        };

    static string Tag(int price) => price > 0 ? $"${price}" : "";
}
