/*
 * Turns tables of colours and motifs into textures, once, when the class is first used. Shirts and
 * Liveries get names and are gathered in ByName, which serves Named and FirstOutfit. Costumes pair
 * a rider's outfit with a bike's livery and become Opponents, which are picked by index and stay
 * out of ByName, as do the long bats and the gangster. Static initialisers do all this from the
 * top of the class down, so the order of its fields matters.
 */
using static IronSaddle.Content.Motifs;

namespace IronSaddle.Content;

/// <summary>Every texture that a rider, a bike or a long bat can be dressed in.</summary>
public static class Wardrobe
{
    /// <summary>
    /// The colours must stay above the tables that use them; further down, they would still be
    /// unset when an outfit was made. They are plain colours, unlike the Paint fields of similar
    /// names in BikeDesign.
    /// </summary>
    static readonly Color Black = Color.Hex(0x25242B);
    static readonly Color White = Color.Hex(0xF3F1EA);
    static readonly Color Grey = Color.Hex(0x9AA1AB);
    static readonly Color Red = Color.Hex(0xD6232B);
    static readonly Color Orange = Color.Hex(0xF7771B);
    static readonly Color Yellow = Color.Hex(0xFFC414);
    static readonly Color Gold = Color.Hex(0xE2B04A);
    static readonly Color Blue = Color.Hex(0x1F66E0);
    static readonly Color Cyan = Color.Hex(0x2FD4E8);
    static readonly Color Navy = Color.Hex(0x1E2C52);
    static readonly Color Denim = Color.Hex(0x3D5F8F);
    static readonly Color Green = Color.Hex(0x1E9E4C);
    static readonly Color Lime = Color.Hex(0xA6E82A);
    static readonly Color Olive = Color.Hex(0x5C6638);
    static readonly Color Teal = Color.Hex(0x11968F);
    static readonly Color Purple = Color.Hex(0x7A35C4);
    static readonly Color Pink = Color.Hex(0xF5408F);
    static readonly Color Maroon = Color.Hex(0x7A1626);
    static readonly Color Brown = Color.Hex(0x7A4A28);
    static readonly Color Cream = Color.Hex(0xEEDDB0);
    /// <summary>
    /// Serves only as Skin, for "shirt8" and for opponents 1 and 4. The other outfits set no Skin.
    /// </summary>
    static readonly Color Tanned = Color.Hex(0x96603F);

    /// <summary>The garage's outfits, from "shirt1" on.</summary>
    internal static readonly Outfit[] Shirts =
    [
        new(Blue, White, Yellow, Navy, Sleeves.Armoured)
        {
            // Yoke, Horseshoe and TwinStripes come from Motifs through the using static above. An
            // entry that leaves out Helmet, HelmetTrim or Skin keeps whatever Outfit itself
            // provides for them.
            Pattern = Yoke,
            Emblem = Horseshoe,
            HelmetGraphic = TwinStripes,
            Helmet = White,
            HelmetTrim = Blue,
        },
        new(Red, White, White, Black, Sleeves.Striped)
        {
            Pattern = Chevrons,
            Emblem = Number("7"),
            HelmetGraphic = Stripe,
        },
        new(Black, Red, White, Denim, Sleeves.None)
        {
            Pattern = Rockers,
            Emblem = Skull,
            HelmetGraphic = Halo,
        },
        new(Yellow, Black, Black, Black, Sleeves.Contrasting)
        {
            Pattern = Chequers,
            Emblem = Bolt,
            HelmetGraphic = ChequeredBand,
        },
        new(Brown, Cream, Cream, Olive, Sleeves.Armoured)
        {
            Pattern = Rockers,
            Emblem = Wings,
            HelmetGraphic = Stripe,
            Helmet = Cream,
            HelmetTrim = Brown,
        },
        new(Black, Orange, Yellow, Black, Sleeves.Striped)
        {
            Pattern = Blaze,
            Emblem = Horns.Scaled(0.7f, 100f, 0f),
            HelmetGraphic = Blaze,
        },
        new(White, Red, Blue, White, Sleeves.Striped)
        {
            Pattern = Sash,
            Emblem = Star,
            HelmetGraphic = Rays,
            Helmet = Blue,
            HelmetTrim = White,
        },
        new(Green, White, White, Denim, Sleeves.Short)
        {
            Pattern = Flanks,
            Emblem = Number("88"),
            HelmetGraphic = TwinStripes,
            Skin = Tanned,
        },
        new(Black, White, White, Black, Sleeves.Striped)
        {
            Pattern = Ribs,
            Emblem = Figure.Line("M100 14V88", 4f),
            HelmetGraphic = Skull.Scaled(1.4f, 100f, 40f),
        },
        new(White, Gold, Gold, Black, Sleeves.Contrasting)
        {
            Pattern = Yoke,
            Emblem = Crown,
            HelmetGraphic = Rays,
            Helmet = Gold,
            HelmetTrim = Black,
        },
    ];

    /// <summary>
    /// Riders.Opponent picks a pair by its place here, so reordering the list changes who appears
    /// for a given costume, and the five entries allow 0 to 4. Both textures of an opponent come
    /// from one entry, which keeps rider and bike matched: the second entry yields "opponent 1" and
    /// "opponent's bike 1".
    /// </summary>
    static readonly (Outfit Rider, Livery Bike)[] Costumes =
    [
        (
            new(Purple, Lime, Lime, Black, Sleeves.None)
            {
                Pattern = Rockers,
                Emblem = Skull,
                HelmetGraphic = Rays,
            },
            new(Purple, Lime, Decal.Flames)
        ),
        (
            new(Orange, Black, White, Black, Sleeves.Contrasting)
            {
                Pattern = Claws,
                Emblem = Horns,
                HelmetGraphic = Claws,
                Skin = Tanned,
            },
            new(Maroon, Orange, Decal.Flash)
        ),
        (
            new(Lime, Black, White, Olive, Sleeves.Short)
            {
                Pattern = Braces,
                Emblem = Cross,
                HelmetGraphic = ChequeredBand,
            },
            new(Green, Black, Decal.Stripes)
        ),
        (
            new(Pink, Black, White, Black, Sleeves.Armoured)
            {
                Pattern = Yoke,
                Emblem = Spade,
                HelmetGraphic = TwinStripes,
                Helmet = Black,
                HelmetTrim = Pink,
            },
            new(White, Pink, Decal.Scallops)
        ),
        (
            new(Maroon, Cream, Cream, Brown, Sleeves.None)
            {
                Pattern = Chevrons,
                Emblem = Target,
                HelmetGraphic = Halo,
                Helmet = Teal,
                Skin = Tanned,
            },
            new(Teal, Cream, Decal.Scallops)
        ),
    ];

    /// <summary>
    /// Each key becomes the name of a texture and is what callers pass to Named. CruiserBike looks
    /// up its first paint by such a key and expects to find it, so renaming a key means changing
    /// its users too. ByName is filled only once, so an entry added while the program runs would
    /// get no texture.
    /// </summary>
    internal static readonly Dictionary<string, Livery> Liveries = new()
    {
        ["heavyyellow"] = new(Yellow, Black, Decal.Stripes),
        ["heavyblue"] = new(Blue, White, Decal.Stripes),
        ["heavygrey"] = new(Grey, Orange, Decal.Flash),
        ["heavyred"] = new(Red, White, Decal.Flash),
        ["heavyblack"] = new(Black, Cyan, Decal.Flames),
        ["harleyyellow"] = new(Yellow, Red, Decal.Flames),
        ["harleyblue"] = new(Blue, White, Decal.Scallops),
        ["harleygrey"] = new(Grey, Black, Decal.Stripes),
        ["harleyred"] = new(Red, Cream, Decal.Scallops),
        ["harleyorange"] = new(Orange, Black, Decal.Flames),
    };

    /// <summary>
    /// Names count from 1 while the list counts from 0: the first shirt is "shirt1" and the tenth
    /// "shirt10", so inserting one in the middle renames all that follow. Shirts and liveries share
    /// one set of names, and ToDictionary throws on a duplicate, which would make the first use of
    /// the whole class fail. The field must stay below Shirts and Liveries, which it reads at once.
    /// </summary>
    static readonly Dictionary<string, Texture> ByName = Shirts
        .Select((outfit, index) => OutfitSheet.Of($"shirt{index + 1}", outfit))
        .Concat(Liveries.Select(livery => livery.Value.ToTexture(livery.Key)))
        .ToDictionary(texture => texture.Name);

    /// <summary>Blue, red and yellow.</summary>
    public static IReadOnlyList<Texture> LongBats { get; } =
    [WeaponPaint.LongBat("blue", Blue), WeaponPaint.LongBat("red", Red), WeaponPaint.LongBat("yellow", Yellow)];

    /// <summary>None of these can be bought, so an opponent never looks like the player.</summary>
    public static IReadOnlyList<(Texture Rider, Texture Bike)> Opponents { get; } =
    [
        .. Costumes.Select(
            (costume, index) =>
                (OutfitSheet.Of($"opponent {index}", costume.Rider), costume.Bike.ToTexture($"opponent's bike {index}"))
        ),
    ];

    /// <summary>
    /// In neither ByName nor Opponents, so no name or costume index leads to it; Ragdolls asks for
    /// it directly.
    /// </summary>
    internal static Texture Gangster { get; } =
        OutfitSheet.Of(
            "gangster",
            new(Red, Yellow, White, Black, Sleeves.None)
            {
                Pattern = Braces,
                Emblem = Skull,
                HelmetGraphic = Halo,
            }
        );

    /// <summary>
    /// The indexer throws if the name is missing, where Named gives null. The name goes to the
    /// first entry of Shirts, so that list must not be empty.
    /// </summary>
    internal static Texture FirstOutfit => ByName["shirt1"];

    /// <summary>An outfit such as "shirt3" or a paint job such as "heavyred"; null for any other name.</summary>
    public static Texture? Named(string name) => ByName.GetValueOrDefault(name);
}
