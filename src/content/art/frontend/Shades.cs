namespace IronSaddle.Content;

/// <summary>Darkness that fades in from an edge of the screen, so that words can stand on a 3D picture.</summary>
static class Shades
{
    static readonly Color[] Fading = [.. new[] { 0.86f, 0.76f, 0.56f, 0.22f, 0f }.Select(Theme.Night.Fade)];

    public static readonly Texture Left = Of("left shade", 640, (int)Screen.Height, Ink.Across(Fading));
    public static readonly Texture Top = Of("top shade", (int)Screen.Width, 150, Ink.Down(Fading));

    static Texture Of(string name, int width, int height, Ink ink) =>
        new(name, width, height, canvas => canvas.Fill(Figure.Box(0f, 0f, width, height), ink));
}
