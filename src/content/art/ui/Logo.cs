/*
 * Paints the wings first, then the two words and the slanted bar, so that the letters lie over the
 * wings. PaintWord builds each word from stacked copies of one figure.
 */
using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The title: IRON in chrome between two wings, over SADDLE in flame.</summary>
public static class Logo
{
    const int Width = 620;
    const int Height = 250;
    const float Axis = Width / 2f;

    public static readonly Texture Picture = new("logo", Width, Height, Paint);

    static void Paint(SKCanvas canvas)
    {
        var iron = Figure.Text("IRON", Axis + 8f, 62f, 100f).Leaning(62f);
        var saddle = Figure.Text("SADDLE", Axis, 160f, 128f).Leaning(160f);
        canvas.BothSides(Axis + 6f, PaintWing);
        PaintWord(canvas, iron, Theme.Chrome);
        PaintWord(canvas, saddle, Theme.Flame);
        canvas.Solid("M52 223H560L330 233H50Z", Ink.Across(Theme.Orange, Theme.Amber), rim: 3f);
    }

    static void PaintWing(SKCanvas canvas)
    {
        for (var feather = 0; feather < 3; feather++)
        {
            // Each feather starts 42 further in and 25 lower than the last, with tips at 18, 60
            // and 102, while the right ends all stay at 168.
            var (tip, top) = (18f + 42f * feather, 28f + 25f * feather);
            canvas.Solid(
                $"M{tip} {top}H168V{top + 16f}H{tip + 34f}Q{tip + 12f} {top + 15f} {tip} {top}Z",
                Theme.Chrome,
                4f
            );
        }
    }

    static void PaintWord(SKCanvas canvas, Figure word, Ink ink)
    {
        // Stroking the letters makes them heavier than the typeface's boldest weight.
        const float Weight = 5f;
        // The order makes the relief: a lowered dark copy, the dark rim, a pale copy shifted up
        // and left, then the ink, which leaves only a sliver of the pale one showing.
        canvas.Solid(word.Moved(2f, 6f), Theme.Night, rim: 10f);
        canvas.Solid(word, Theme.Night, rim: 10f);
        canvas.Stroke(word.Moved(-0.5f, -2f), Theme.Paper, Weight);
        canvas.Stroke(word, ink, Weight);
        canvas.Fill(word, ink);
    }
}
