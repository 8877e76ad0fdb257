/*
 * Paints the Heavy's view in layers: windscreen, mirrors, fairing, handlebars with hands,
 * instruments and tank. The fairing has to follow the mirrors because it hides the inner ends of
 * their arms, and the tank comes last to overlap the foot of the instrument panel. Sided parts are
 * written as the left one and handed to BothSides.
 */
using SkiaSharp;
using static IronSaddle.Content.CockpitParts;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The view from the Heavy's saddle: a fairing and windscreen, low bars, a dial and a digital display.</summary>
static class HeavyCockpit
{
    public static Figure Glass() => Of("M84 416Q170 402 252 416L270 474Q220 506 122 498Q88 470 84 416Z").Grown(10f);

    public static void Paint(SKCanvas canvas)
    {
        PaintWindscreen(canvas);
        canvas.BothSides(Axis, PaintMirror);
        PaintFairing(canvas);
        canvas.BothSides(Axis, PaintHandlebar);
        PaintInstruments(canvas);
        PaintTank(canvas);
    }

    static void PaintWindscreen(SKCanvas canvas)
    {
        var windscreen = Of("M432 580Q462 420 530 376Q640 344 750 376Q818 420 848 580Z");
        canvas.Fill(windscreen, Ink.Down(Theme.Ice.Fade(0.1f), Theme.Night.Fade(0.5f)));
        // The glare starts above the glass, so the intersection trims it to the windscreen's edge.
        canvas.Fill(windscreen & "M560 340H600L500 580H470Z", Color.White.Fade(0.12f));
        canvas.Stroke(windscreen, Ink.Down(Color.White.Fade(0.6f), Theme.Night), 2.5f);
    }

    static void PaintMirror(SKCanvas canvas)
    {
        canvas.Moulding("M268 462L432 540L416 566L256 490Z", Plastic);
        // Glass is already grown by 10, so this housing lies 19 units outside the raw path and
        // shows as a 9-unit frame.
        canvas.Moulding(Glass().Grown(9f), Plastic);
        canvas.Solid(Glass(), Theme.LightSteel, rim: 2f);
    }

    static void PaintFairing(SKCanvas canvas)
    {
        // Each half runs to 641, one unit past the axis at 640, so the halves overlap when Paired
        // joins them and leave no seam.
        var fairing = Of("M641 520H500L458 478Q400 520 366 600L318 720L300 930H641Z").Paired(Axis);
        var lining = Of("M641 500H520L466 520Q424 560 402 620L372 720L360 930H641Z").Paired(Axis);
        canvas.Moulding(fairing, Ink.Down(Theme.LightSteel, Theme.DarkSteel, Theme.Night));
        canvas.BothSides(Axis, side => side.Stroke("M452 498Q406 538 380 604L338 720", Theme.Orange, 6f));
        canvas.Moulding(lining, Ink.Down(Theme.Steel, Theme.Night, Theme.Night));
        canvas.BothSides(
            Axis,
            side => side.Stroke("M462 552L492 544M454 568L490 559M447 584L488 574", Theme.Night, 5f)
        );
    }

    static void PaintHandlebar(SKCanvas canvas)
    {
        canvas.Tube("M500 664L430 642", 24f, Theme.Muted);
        canvas.Moulding(Line("M486 668L540 740", 66), Alloy);
        canvas.Solid(Circle(486, 668, 23), Theme.Flame, rim: 2f);
        canvas.Bolt(486, 668, 12);
        canvas.HandOnGrip(360, 632, degrees: -6f, Color.Hex(0x39404E), Theme.Orange);
    }

    static void PaintInstruments(SKCanvas canvas)
    {
        var pivot = CockpitLayout.Heavy.NeedlePivot;
        canvas.Moulding(Of("M560 440H720L762 476V600L738 716H542L518 600V476Z").Grown(10f), Plastic);
        canvas.Dial(pivot, radius: 80f, numberEvery: 40, Theme.DarkSteel, Theme.Paper);
        // The scale leaves the sector from 330 degrees round to 90 free, and an offset of 40 right
        // and 28 down points at 35 degrees, inside it.
        canvas.Fill(Text("Km/h", pivot.X + 40f, pivot.Y + 28f, 12f), Theme.Muted);

        ReadOnlySpan<Color> lamps = [Theme.Success, Theme.Ice, Theme.Amber.Shade(0.35f), Theme.Danger.Shade(0.35f)];
        // The lamps start at 488, 513, 538 and 563; being 13 high, they leave gaps of 12.
        for (var lamp = 0; lamp < lamps.Length; lamp++)
            canvas.Solid(Box(720, 488 + 25 * lamp, 32, 13, 5), Ink.Outward(lamps[lamp].Shade(1.4f), lamps[lamp]));

        canvas.Solid(Box(518, 638, 226, 74, 10), Ink.Down(Theme.Night, Color.Hex(0x33200A)), rim: 2f);
        canvas.Stroke(Box(518, 638, 226, 74, 10), Theme.LightSteel, 2f);
        // Leaning about 689, the height the text is centred on, slants it without shifting it
        // sideways.
        canvas.Fill(Text("Km/h", 698, 689, 24).Leaning(689), Theme.Amber.Fade(0.8f));
    }

    static void PaintTank(SKCanvas canvas) =>
        canvas.Moulding("M430 936Q440 740 560 722H720Q840 740 850 936Z", Ink.Down(Theme.LightSteel, Theme.Night));
}
