/*
 * Lays out the 512-pixel sheet of a bike's texture and paints it from a livery's two colours and
 * its decal. The static paints say which patch of the sheet a shape shows and hold none of the
 * livery's colours, so they stay the same from one livery to the next. ToTexture fills the same
 * panels, whose areas tile the sheet without overlap. Paint and picture share one SheetPanel, so
 * moving a panel moves both together.
 */
using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>
/// Scallops is the default arm in PaintDecal, so a new member is painted as scallops until it gets
/// an arm of its own.
/// </summary>
enum Decal
{
    Stripes,
    Flash,
    Flames,
    Scallops,
}

/// <summary>A bike's paint job, with the layout of its texture, which fits both bikes.</summary>
sealed record Livery(Color Body, Color Trim, Decal Decal)
{
    const float Lacquer = 0.5f;

    // Bodywork is seen from above, nose up: its top line lies at 50 and its flanks at 25 and 75.
    static readonly SheetPanel BodyworkPanel = new(0f, 0f, 384f, 384f);
    static readonly SheetPanel FairingPanel = new(0f, 384f, 384f, 128f);
    static readonly SheetPanel TreadPanel = new(384f, 0f, 128f, 256f);
    /// <summary>
    /// The panel is twice as wide as it is high, so 200 units across keep the lettering close to
    /// its true proportions.
    /// </summary>
    static readonly SheetPanel PlatePanel = new(384f, 256f, 128f, 64f, unitsAcross: 200f);
    static readonly SheetPanel BodyPanel = new(384f, 320f, 64f, 64f);
    static readonly SheetPanel TrimPanel = new(448f, 320f, 64f, 64f);
    static readonly SheetPanel WhitePanel = new(384f, 384f, 128f, 128f);

    static readonly Color Pinstripe = Color.Hex(0x17161A);

    public static Paint Bodywork => BodyworkPanel.WrapUpright(Lacquer);
    public static Paint Fairing => FairingPanel.WrapUpright(Lacquer);
    public static Paint BodyColor => BodyPanel.Swatch(Lacquer);
    public static Paint Plate => PlatePanel.Wrap();
    /// <summary>
    /// The tread is painted on white, so the rubber's colour comes from this tint.
    /// </summary>
    public static Paint Tyre => TreadPanel.Wrap(gloss: 0.08f) with { Color = Color.Hex(0x38383D) };

    /// <summary>A colour that is the same in every livery.</summary>
    public static Paint Plain(int rgb, float gloss = 0f, float glow = 0f) =>
        WhitePanel.Swatch(gloss) with
        {
            Color = Color.Hex(rgb),
            Glow = glow,
        };

    public Texture ToTexture(string name) =>
        new(
            name,
            SheetPanel.SheetSize,
            SheetPanel.SheetSize,
            canvas =>
            {
                BodyworkPanel.Paint(canvas, Body, () => PaintDecal(canvas));
                FairingPanel.Paint(canvas, Body, () => canvas.BothSides(50f, PaintFairingSide));
                TreadPanel.Paint(canvas, Color.White, () => PaintTread(canvas));
                PlatePanel.Paint(
                    canvas,
                    Color.Hex(0xF2EEDC),
                    () => canvas.Fill(Figure.Text("IRON", 100f, 50f, 70f), Pinstripe)
                );
                BodyPanel.Paint(canvas, Body);
                TrimPanel.Paint(canvas, Trim);
                WhitePanel.Paint(canvas, Color.White);
            }
        );

    void PaintDecal(SKCanvas canvas)
    {
        // Each path is only the half left of the middle line at 50. The ends at -5 and 105
        // overshoot the panel to colour its gutter too.
        var half = Decal switch
        {
            Decal.Stripes => Figure.Of("M45 -5H48.6V105H45Z") + Figure.Of("M21 48L29 44 27 90Z"),
            Decal.Flash => Figure.Of("M50 -5H41L50 88Z") + Figure.Of("M22 5L36 12 30 44 37 42 24 96 27 58 20 60Z"),
            Decal.Flames => Figure.Of(
                "M50 -5H14V14Q14 34 20 50Q20 30 24 22Q30 44 26 78Q36 50 33 22Q39 32 39 56Q45 36 42 18Q48 36 50 68Z"
            ),
            _ => Figure.Of("M50 -5H42Q42 50 50 96Z") + Figure.Of("M27 12Q14 30 27 88Q42 30 27 12Z"),
        };
        var decal = half.Paired(50f);
        // Stroked before the fill, which covers the inner half of the line and leaves about 0.55
        // showing outside the edge.
        canvas.Stroke(decal, Pinstripe, 1.1f);
        canvas.Fill(
            decal,
            Decal == Decal.Flames ? Ink.Down(Color.Lerp(Trim, Color.White, 0.35f), Trim, Trim.Shade(0.85f)) : Trim
        );
    }

    void PaintFairingSide(SKCanvas canvas)
    {
        canvas.Fill("M-5 -5H13L17 105H-5Z", Pinstripe);
        canvas.Fill("M16 -5H21L23 50 34 105H26L19 55Z", Trim);
        canvas.Fill("M25 26L34 20 34 27 26 33ZM26 42L35 36 35 43 27 49Z", Pinstripe);
    }

    static void PaintTread(SKCanvas canvas)
    {
        const int Grooves = 12;
        // Twelve grooves of 100 / 12 units fill the width, so the pattern meets itself where the
        // edges join. Grooves -1 and 12 start at -8.3 and 100 and carry it into the gutters.
        for (var i = -1; i <= Grooves; i++)
        {
            var x = 100f * i / Grooves;
            canvas.Stroke($"M{x} 28L{x + 4f} 47M{x + 4f} 72L{x + 8f} 53", Color.Black.Fade(0.6f), 1.3f);
        }
    }
}
