using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The pictures of one bike's cockpit view, painted to fit its <see cref="CockpitLayout"/>.</summary>
public sealed class CockpitArt
{
    public static readonly CockpitArt Heavy = new("heavy", CockpitLayout.Heavy, HeavyCockpit.Paint, HeavyCockpit.Glass);

    public static readonly CockpitArt Cruiser = new(
        "cruiser",
        CockpitLayout.Cruiser,
        CruiserCockpit.Paint,
        CruiserCockpit.Glass
    );

    public static readonly Texture Needle = new(
        "needle",
        6,
        50,
        canvas => canvas.Fill("M0 0H6L4 50H2Z", Ink.Down(Theme.Danger, Theme.Orange))
    );

    public static readonly Texture Visor = OnScreen("visor", CockpitLayout.Visor, HelmetVisor.Paint);

    /// <summary>The digits on the Heavy's display.</summary>
    public static readonly TextStyle SpeedStyle = new(64f, Theme.Amber) { IsItalic = true };

    /// <param name="glass">The left mirror's glass on the screen; the right one is its mirror image.</param>
    CockpitArt(string bike, CockpitLayout layout, Action<SKCanvas> paint, Func<Figure> glass)
    {
        Picture = OnScreen($"{bike} cockpit", layout.Picture, paint);
        MaskOnLeft = OnScreen($"{bike} left glass", layout.MirrorOnLeft, PaintGlasses);
        MaskOnRight = OnScreen($"{bike} right glass", layout.MirrorOnRight, PaintGlasses);

        void PaintGlasses(SKCanvas canvas) => canvas.Fill(glass().Paired(Screen.Centre.X), Color.White);
    }

    public Texture Picture { get; }

    /// <summary>Cuts the live picture in <see cref="CockpitLayout.MirrorOnLeft"/> to the glass.</summary>
    public Texture MaskOnLeft { get; }

    public Texture MaskOnRight { get; }

    /// <summary>A picture for a screen rectangle, painted in the screen's own coordinates.</summary>
    static Texture OnScreen(string name, Rect area, Action<SKCanvas> paint)
    {
        var (width, height) = (Maths.Round(area.Width), Maths.Round(area.Height));
        return new(
            name,
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / area.Width, height / area.Height);
                canvas.Translate(-area.X, -area.Y);
                paint(canvas);
            }
        );
    }
}
