/*
 * Lays out the 512-pixel sheet for an outfit's texture and paints an Outfit onto it. The static
 * paints give shapes their patch of the sheet, and Of fills the same panels, so both sides follow
 * one layout. Jacket and helmet details are painted inside their panel's units and clip, while
 * PaintArms and PaintTrousers get the bare canvas and open their own panels. Within a panel later
 * strokes cover earlier ones, so the order of the calls decides what shows.
 */
using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The layout of an outfit's texture, which fits every physique, and the painting of it.</summary>
static class OutfitSheet
{
    const float ClothGloss = 0.12f;
    const float HelmetGloss = 0.55f;

    // Jacket and helmet are 200 across: the back lies at 100 and the front at both edges.
    static readonly SheetPanel JacketPanel = new(0f, 0f, 512f, 256f, unitsAcross: 200f);
    static readonly SheetPanel HelmetPanel = new(0f, 256f, 256f, 128f, unitsAcross: 200f);

    // A limb runs down its panel: its outer side lies at 25 and its front at 50.
    static readonly SheetPanel UpperArmPanel = new(0f, 384f, 128f, 128f);
    static readonly SheetPanel ForearmPanel = new(128f, 384f, 128f, 128f);
    static readonly SheetPanel ThighPanel = new(256f, 384f, 128f, 128f);
    static readonly SheetPanel CalfPanel = new(384f, 384f, 128f, 128f);
    static readonly SheetPanel SeatPanel = new(256f, 256f, 128f, 128f);

    static readonly SheetPanel TrimPanel = new(384f, 256f, 64f, 64f);
    static readonly SheetPanel SkinPanel = new(448f, 256f, 64f, 64f);
    static readonly SheetPanel WhitePanel = new(384f, 320f, 128f, 64f);

    /// <summary>
    /// Translucent black, so that it darkens whatever jacket colour or pattern lies beneath.
    /// </summary>
    static readonly Color Seam = Color.Black.Fade(0.28f);
    static readonly Color Strap = Color.Hex(0x1D1B20);
    static readonly Color Steel = Color.Hex(0xC9CDD4);

    public static Paint Jacket => JacketPanel.WrapUpright(ClothGloss);
    public static Paint Helmet => HelmetPanel.WrapUpright(HelmetGloss);
    public static Paint UpperArm => UpperArmPanel.Wrap(ClothGloss);
    public static Paint Forearm => ForearmPanel.Wrap(ClothGloss);
    public static Paint Thigh => ThighPanel.Wrap();
    public static Paint Calf => CalfPanel.Wrap();
    public static Paint Seat => SeatPanel.WrapUpright();
    public static Paint Trim => TrimPanel.Swatch(ClothGloss);
    public static Paint Skin => SkinPanel.Swatch();

    /// <summary>A colour that is the same in every outfit.</summary>
    public static Paint Plain(int rgb, float gloss = 0f) => WhitePanel.Swatch(gloss) with { Color = Color.Hex(rgb) };

    public static Texture Of(string name, Outfit outfit) =>
        new(
            name,
            SheetPanel.SheetSize,
            SheetPanel.SheetSize,
            canvas =>
            {
                // The outfit's pattern and emblem are drawn in 200 by 100 units, which this panel
                // and the helmet's must keep.
                JacketPanel.Paint(canvas, outfit.Jacket, () => PaintJacket(canvas, outfit));
                HelmetPanel.Paint(canvas, outfit.Helmet, () => PaintHelmet(canvas, outfit));
                PaintArms(canvas, outfit);
                PaintTrousers(canvas, outfit);
                TrimPanel.Paint(canvas, outfit.Trim);
                SkinPanel.Paint(canvas, outfit.Skin);
                WhitePanel.Paint(canvas, Color.White);
            }
        );

    static void PaintJacket(SKCanvas canvas, Outfit outfit)
    {
        canvas.Fill(outfit.Pattern, outfit.Trim);
        // Stroked after the fill, so the seam's full width lies on the pattern's edge. The emblem
        // below is stroked first, and its fill leaves only the outer 1.5 of the outline.
        canvas.Stroke(outfit.Pattern, Seam, 0.8f);
        canvas.Stroke(outfit.Emblem, Strap, 3f);
        canvas.Fill(outfit.Emblem, outfit.Accent);
        // Drawn for the half from 0, the middle of the front, to 100, the spine; the side under
        // the arm is at 50.
        canvas.BothSides(
            100f,
            half =>
            {
                // The shade under the arms and the creases at the waist give the low mesh its tailoring.
                half.Fill(Figure.Oval(50f, 62f, 9f, 38f), Seam, blur: 5f);
                half.Stroke("M66 14Q73 45 68 90M58 76Q68 79 78 77M60 83Q72 86 84 83", Seam, 0.9f);
                // The zip is centred on the panel's edge, so each half paints 2 of its 4 units and
                // they meet at the front. The steel line must follow to lie on top.
                half.Stroke("M0 0V92", Strap, 4f);
                half.Stroke("M0 0V92M10 42L23 39M12 68L20 80", Steel, 1.3f);
                half.Fill(Figure.Star(17f, 29f, 5f, 2.2f, 5), outfit.Accent);
            }
        );
        // The belt comes last to cover the lower ends of the pattern and the creases. It runs on
        // to 110 to fill the gutter.
        canvas.Fill(Band(91f, 110f), Strap);
        // The studs at 0 and 200 are two halves of one stud at the front, so the step must divide
        // 200.
        for (var x = 0f; x <= 200f; x += 10f)
            canvas.Fill(Figure.Circle(x, 95.5f, 1.2f), Steel);
    }

    static void PaintHelmet(SKCanvas canvas, Outfit outfit)
    {
        canvas.Fill(outfit.HelmetGraphic, outfit.HelmetTrim);
        // The rim is painted over the graphic and hides whatever reaches below 93, such as the
        // foot of a stripe.
        canvas.Fill(Band(93f, 110f), Strap);
    }

    static void PaintArms(SKCanvas canvas, Outfit outfit)
    {
        // Contrasting sleeves swap the jacket's colour and the trim between cloth and marking.
        // Bare arms use skin, with a marking at 0.75 opacity that lets the skin show through.
        var sleeve = outfit.Sleeves switch
        {
            Sleeves.None => outfit.Skin,
            Sleeves.Contrasting => outfit.Trim,
            _ => outfit.Jacket,
        };
        var marking = outfit.Sleeves switch
        {
            Sleeves.None => Color.Hex(0x23304A, 0.75f),
            Sleeves.Contrasting => outfit.Jacket,
            _ => outfit.Trim,
        };
        var (upper, lower) = SleeveMarks(outfit.Sleeves);
        UpperArmPanel.Paint(canvas, sleeve, () => canvas.Fill(upper, marking));
        ForearmPanel.Paint(
            canvas,
            outfit.Sleeves == Sleeves.Short ? outfit.Skin : sleeve,
            () => canvas.Fill(lower, marking)
        );
    }

    static (Figure Upper, Figure Lower) SleeveMarks(Sleeves sleeves)
    {
        var stripes = Figure.Box(11f, -10f, 8f, 120f) + Figure.Box(25f, -10f, 8f, 120f);
        // The zigzag starts and ends at height 54, so it closes into a ring round the arm.
        var tattoo = Figure.Line("M0 54L12 60 25 54 37 60 50 54 62 60 75 54 87 60 100 54", 4f);
        // The default arm serves Contrasting, and would also serve a new member.
        return sleeves switch
        {
            Sleeves.Striped => (stripes, stripes),
            Sleeves.Armoured => (Band(-10f, 46f) + Band(50f, 53f), Band(-10f, 38f)),
            Sleeves.None => (tattoo + Figure.Star(22f, 40f, 10f, 4f, 5), tattoo),
            Sleeves.Short => (Band(66f, 74f), Band(66f, 70f)),
            _ => (Band(54f, 58f) + Band(62f, 66f), Band(62f, 68f)),
        };
    }

    static void PaintTrousers(SKCanvas canvas, Outfit outfit)
    {
        // Centred close to 25, the outer side of the leg.
        var piping = Figure.Box(21f, -10f, 7f, 120f);
        var pockets = Figure.Of("M30 25H45V55L37 63 30 55Z").Paired(50f);
        SeatPanel.Paint(canvas, outfit.Trousers, () => canvas.Stroke(pockets, Color.White.Fade(0.2f), 1.5f));
        ThighPanel.Paint(canvas, outfit.Trousers, () => canvas.Fill(piping, outfit.Trim));
        // A rounded pad from 26 to 72 across, so its middle at 49 lies almost on the front of the
        // calf.
        CalfPanel.Paint(canvas, outfit.Trousers, () => canvas.Fill(Figure.Box(26f, 14f, 46f, 36f, 10f), outfit.Trim));
    }

    /// <summary>
    /// A stripe right across a panel, from top to bottom in units down it. Its span from -10 to 210
    /// overshoots the jacket's 200 units as well as a limb's 100, and the panel's clip trims the
    /// rest.
    /// </summary>
    static Figure Band(float top, float bottom) => Figure.Box(-10f, top, 220f, bottom - top);
}
