/*
 * Holds the store's wares as data and ties each one to the weaponHandler call behind its button.
 * Colours and Shirts are plain tables that ColoursOf and Outfit turn into Ware records, while the
 * weapons are written out in full or go through LongBat. The arrays are built once, with the
 * class's static fields, and StorePages hands them to its lists. Paints, outfits and long bats
 * pass their handler one string, the item and its whole-number price joined by a comma; the Price
 * on the ware is only text to read.
 */
namespace IronSaddle.Content;

/// <summary>An item as the store shows it.</summary>
/// <param name="Price">As the player reads it; "" for an item that is free.</param>
/// <param name="Pick">The store's handler for its button.</param>
sealed record Ware(string Item, string Title, string Blurb, string Price, Texture Picture, Action<weaponHandler> Pick)
{
    /// <summary>Builds the model to put on the stand, for a weapon.</summary>
    public Func<SceneObject>? Model { get; init; }
}

/// <summary>
/// Everything the store sells. A win or two buys a first paint or outfit, a handful a better gun, and the whole wardrobe
/// takes about what the three modes pay.
/// </summary>
static class Catalogue
{
    static readonly (string Item, string Title, string Blurb, int Price)[] Colours =
    [
        (Items.FreeColour, "Flare", "They will see you coming.", 0),
        ("blue", "Cobalt", "Cool in any weather.", 2000),
        ("grey", "Gunmetal", "Hides the scratches.", 3500),
        ("red", "Inferno", "No faster, but it feels that way.", 5000),
        (Items.HeavyOnlyColour, "Midnight", "Cold flames on black. For the Heavy.", 8000),
        (Items.CruiserOnlyColour, "Sundown", "Black flames on orange. For the Cruiser.", 8000),
    ];

    // From "shirt1" on.
    static readonly (string Title, string Blurb, int Price)[] Shirts =
    [
        ("Rookie", "A lucky horseshoe, and armour in case it is not.", 0),
        ("Number Seven", "Red leathers from the race track.", 1500),
        ("Outlaw", "No sleeves and no manners.", 2500),
        ("Hazard", "Yellow and black, like everything that stings.", 4000),
        ("Aviator", "Old brown leather, with wings.", 5500),
        ("Hothead", "Flames from hem to helmet.", 7000),
        ("Headliner", "White leathers for a rider who expects an audience.", 9000),
        ("Linebacker", "Dressed for a contact sport.", 12000),
        ("Bare Bones", "Shows a rival what he has to look forward to.", 15000),
        ("Road Royalty", "White, gold and a crown. Earn it.", 20000),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Colours and Shirts must stay above
    /// these three. Moved below, they would still be null when ColoursOf and Outfit read them, and
    /// the class would fail to initialise.
    /// </summary>
    public static readonly Ware[] HeavyColours = ColoursOf(bikeSelection.Heavy);
    public static readonly Ware[] CruiserColours = ColoursOf(bikeSelection.Cruiser);
    public static readonly Ware[] Outfits = [.. Enumerable.Range(1, Shirts.Length).Select(Outfit)];

    /// <summary>
    /// The old bat and the axe call handlers that take no argument, so the axe's price text comes
    /// from Items and not from a number here.
    /// </summary>
    public static readonly Ware[] Melee =
    [
        new(Items.FreeBat, "Old bat", "Two hits put a rival down.", "", Icons.Bat, store => store.freeBatClicked())
        {
            Model = WeaponArt.Bat,
        },
        LongBat("blueBat", "Blue bat", 1500, skin: 0, Color.Hex(0x1F66E0)),
        LongBat("redBat", "Red bat", 3000, skin: 1, Theme.Danger),
        LongBat("yellowBat", "Gold bat", 6000, skin: 2, Theme.Amber),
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

    /// <summary>
    /// Keeps a colour only if Items.ColourOn gives the same colour back for this bike; one that it
    /// swaps for another is left out of that bike's list. The order of the table is kept. Cobalt,
    /// where listed, shows its price through Money.Text(2000) but sends "blue,2000".
    /// </summary>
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

    /// <summary>
    /// Numbers start at 1 and table rows at 0: number 3 reads Shirts[2], the Outlaw, and sends
    /// "shirt3,2500". The item's name comes from the row's position, so inserting or reordering
    /// rows gives outfits other names. Every outfit goes through shirt2Clicked, whatever its
    /// number.
    /// </summary>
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

    /// <summary>
    /// The skin picks the model's look from Wardrobe.LongBats, while the paint colours only the
    /// picture, so the two have to be kept in step by hand. The model waits in a function until
    /// GarageStage.Present first shows the bat.
    /// </summary>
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

    static string Tag(int price) => price > 0 ? Money.Text(price) : "";
}
