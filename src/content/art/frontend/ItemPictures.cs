/*
 * Paints store pictures from the same wardrobe data that describes the liveries and outfits, so a
 * new entry there needs no drawing here unless it brings a new kind of decal or sleeve. Every call
 * makes a new texture through Icon, and nothing is kept here. The paint methods work back to
 * front, and clip decals, emblems and grips to the outline beneath them.
 */
using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The store's pictures of paint jobs, outfits and long bats, in the colours of the real things.</summary>
static class ItemPictures
{
    /// <summary>
    /// The name is both the key of the livery and part of the picture's name. The look-up is inside
    /// the paint callback, so an unknown name comes to light when the picture is painted.
    /// </summary>
    public static Texture Tank(string paint) => Icon(paint, canvas => PaintTank(canvas, Wardrobe.Liveries[paint]));

    /// <param name="number">From 1.</param>
    public static Texture Jacket(int number) =>
        Icon($"jacket {number}", canvas => PaintJacket(canvas, Wardrobe.Shirts[number - 1]));

    public static Texture LongBat(string item, Color paint) => Icon(item, canvas => PaintLongBat(canvas, paint));

    static Texture Icon(string name, Action<SKCanvas> paint) => new($"{name} picture", Icons.Grid, Icons.Grid, paint);

    static void PaintTank(SKCanvas canvas, Livery livery)
    {
        var tank = Of("M4 44Q14 36 24 24Q34 14 48 17Q61 21 60 34Q59 46 46 47Z");
        var decal = livery.Decal switch
        {
            Decal.Stripes => "M0 38L64 27V32L0 41ZM0 43L64 34V36L0 44.5Z",
            Decal.Flash => "M58 27L36 30L39 34L14 41L46 37L43 34L58 34Z",
            Decal.Flames => "M64 22Q48 22 34 27Q42 27 46 30Q36 30 22 37Q34 34 44 37Q38 38 30 44Q48 40 64 44Z",
            _ => "M16 40Q40 24 50 27Q58 33 50 39Q40 42 16 40Z",
        };
        // The cap is drawn before the tank, which then covers its foot.
        canvas.Solid(Box(38, 11, 10, 7, 2).Turned(6, 43, 14), Theme.Chrome, rim: 1.5f);
        canvas.Solid(tank, Lacquered(livery.Body), rim: 1.5f);
        // The decals run past the tank's outline, the stripes from 0 to 64, and rely on this clip.
        canvas.Inside(tank, () => canvas.Fill(decal, livery.Trim));
        canvas.Stroke("M28 25Q36 18.5 47 20.5", Color.White.Fade(0.6f), 2f);
    }

    /// <summary>From behind, as the player sees it in a race.</summary>
    static void PaintJacket(SKCanvas canvas, Outfit outfit)
    {
        var back = Of("M15 22Q32 15 49 22L45 61H19Z");
        // Short sleeves are drawn like none at all, as bare arms.
        var sleeve = outfit.Sleeves switch
        {
            Sleeves.None or Sleeves.Short => outfit.Skin,
            Sleeves.Contrasting => outfit.Trim,
            _ => outfit.Jacket,
        };
        canvas.Solid(Line("M16 26L9 40L9 54", 8).Paired(32), Lacquered(sleeve), rim: 1.2f);
        canvas.Solid(back, Lacquered(outfit.Jacket), rim: 1.2f);
        canvas.Inside(
            back,
            () =>
            {
                // The outfit's own figures lie on a sheet 200 by 100, with the spine at 100.
                canvas.Translate(32f, 17f);
                // The last move applies first: the spine at 100 goes to 0 and then to 32, and the
                // sheet's foot at 100 becomes 44 and then 61, the hem of the jacket.
                canvas.Scale(0.44f);
                canvas.Translate(-100f, 0f);
                canvas.Fill(outfit.Pattern, outfit.Trim);
                canvas.Solid(outfit.Emblem, outfit.Accent, rim: 1.5f);
            }
        );
        canvas.Solid(Circle(32, 11.5f, 9.5f), Lacquered(outfit.Helmet), rim: 1.2f);
        canvas.Fill(Box(30, 2, 4, 19, 1), outfit.HelmetTrim);
    }

    static void PaintLongBat(SKCanvas canvas, Color paint)
    {
        var bat = Of("M30.2 66V44Q27 28 27 1A5 5 0 0 1 37 1Q37 28 33.8 44V66Z") + Oval(32, 67, 4, 2);
        // Upright, the bat runs from y -4 to past 66, so it is laid along the diagonal to fit. The
        // turn must come before the drawing, as it affects just what follows.
        canvas.RotateDegrees(45f, 32f, 32f);
        canvas.Solid(bat, Ink.Across(Color.Lerp(paint, Color.White, 0.4f), paint, paint.Shade(0.6f)), rim: 2f);
        canvas.Inside(
            bat,
            () =>
            {
                // The grip is a plain box wider than the handle, cut to shape by the clip.
                canvas.Fill(Box(24, 48, 16, 24), Theme.Steel);
                canvas.Stroke("M24 10H40M24 15H40", Theme.Paper, 2f);
            }
        );
    }

    static Ink Lacquered(Color color) => Ink.Down(Color.Lerp(color, Color.White, 0.2f), color, color.Shade(0.7f));
}
