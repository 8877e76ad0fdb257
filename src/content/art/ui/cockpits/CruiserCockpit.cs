/*
 * Paints the Cruiser's view from back to front: headlamp, mirrors, fork, crosspiece, handlebars
 * with hands, and the tank with its dial last. Left-hand parts go through BothSides with the
 * shared axis, while central ones are drawn once. Glass supplies one mirror outline for both the
 * pane and its housing.
 */
using SkiaSharp;
using static IronSaddle.Content.CockpitParts;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The view from the Cruiser's saddle: tall chrome bars, a headlamp, and a dial set into the tank.</summary>
static class CruiserCockpit
{
    static readonly Color Chrome = Color.Hex(0xD5DCE6);

    public static Figure Glass() => Of("M50 291H128Q162 291 162 328Q162 365 118 365H60Q18 365 18 324Q18 291 50 291Z");

    public static void Paint(SKCanvas canvas)
    {
        canvas.Moulding(Oval(Axis, 588, 78, 62), Theme.Chrome);
        canvas.BothSides(Axis, PaintMirror);
        canvas.BothSides(Axis, PaintFork);
        canvas.Moulding(Box(522, 586, 236, 60, 24), Alloy);
        canvas.BothSides(Axis, side => side.Bolt(548, 618, 14));
        canvas.BothSides(Axis, PaintHandlebar);
        canvas.Moulding(Box(578, 570, 124, 38, 10), Theme.Chrome);
        canvas.BothSides(Axis, side => side.Bolt(596, 589, 7));
        PaintTank(canvas);
    }

    static void PaintMirror(SKCanvas canvas)
    {
        canvas.Tube("M150 340L290 366Q372 384 384 470", 9f, Chrome);
        canvas.Moulding(Glass().Grown(8f), Theme.Chrome);
        canvas.Solid(Glass(), Theme.LightSteel, rim: 2f);
    }

    static void PaintFork(SKCanvas canvas)
    {
        canvas.Stroke("M394 476Q520 450 560 620", Theme.Night, 5f);
        canvas.Tube("M548 610L556 700", 40f, Chrome);
    }

    static void PaintHandlebar(SKCanvas canvas)
    {
        // The bar ends at (380, 503), about (77, 0) in the hand's tilted units, so the grip's
        // inner housing, drawn next, covers that end.
        canvas.Tube("M640 589H566Q516 589 496 546Q472 492 420 498L380 503", 24f, Chrome);
        canvas.HandOnGrip(304, 514, degrees: -8f, Color.Hex(0x6E4426), Color.Hex(0xC3CBD8));
    }

    static void PaintTank(SKCanvas canvas)
    {
        var tank = Of("M424 800Q430 668 560 640Q640 626 720 640Q850 668 856 800Z");
        canvas.Moulding(tank, Ink.Across(Theme.Night, Theme.Steel, Theme.LightSteel, Theme.Steel, Theme.Night));
        // Scaling about y 820, below the tank's foot at 800, puts the stripe's bottom line at 802,
        // just off the tank, while the shoulders at 640 drop to 658.
        canvas.Stroke(tank.Scaled(0.9f, Axis, 820), Theme.Orange, 3f);
        canvas.Solid(Oval(752, 700, 26, 20), Theme.Chrome, rim: 2f);
        canvas.Dial(CockpitLayout.Cruiser.NeedlePivot, radius: 56f, numberEvery: 60, Color.Hex(0xF3E7C9), Theme.Night);
    }
}
