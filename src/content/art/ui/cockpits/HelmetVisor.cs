using SkiaSharp;
using static IronSaddle.Content.Figure;

namespace IronSaddle.Content;

/// <summary>The view from inside the helmet: padded brow and cheeks, a tinted visor, and the chin guard.</summary>
static class HelmetVisor
{
    const float Axis = Screen.Width / 2f;

    public static void Paint(SKCanvas canvas)
    {
        // The picture barely overhangs the bottom and the right, so the lower corners stay open: a sway would
        // otherwise show where the padding ends.
        var opening = Of("M641 96Q330 84 150 128Q30 170 14 330Q4 470 -110 560V760H250Q420 700 520 640Q570 596 641 592Z")
            .Paired(Axis);
        var shell = Box(CockpitLayout.Visor) - opening;

        canvas.Fill(Box(-100, 0, 1480, 280), Ink.Down(Theme.Orange.Fade(0.4f), Theme.Orange.Fade(0f)));
        canvas.Fill(
            "M250 80H330L130 520H90ZM356 80H378L178 520H164Z",
            Ink.Down(Color.White.Fade(0.16f), Color.White.Fade(0f))
        );
        canvas.Fill(shell.Grown(8f), Color.Black.Fade(0.7f), blur: 14f);
        canvas.Fill(shell, Ink.Down(Theme.Night, Theme.DarkSteel, Theme.DarkSteel, Theme.Steel));
        canvas.Inside(
            shell,
            () =>
            {
                canvas.Stroke(opening, Theme.Orange.Shade(0.7f), 40f);
                canvas.Stroke(opening, Theme.Steel, 36f);
                canvas.Stroke(opening, Theme.Night, 12f);
            }
        );
        canvas.BothSides(Axis, side => side.Stroke("M622 644V700M594 654L588 704M566 674L558 708", Theme.Night, 11f));
    }
}
