using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The bar of three segments that floats over an enemy.</summary>
public static class HealthMarker
{
    const int Segments = 3,
        TextureWidth = 128,
        TextureHeight = 32;

    static readonly Color[] Colors = [Theme.Danger, Theme.Danger, Theme.Amber, Theme.Success];

    static readonly Texture[] Bars =
    [
        .. Enumerable
            .Range(0, Segments + 1)
            .Select(left => new Texture($"health {left}", TextureWidth, TextureHeight, canvas => Paint(canvas, left))),
    ];

    const float Height = (float)TextureHeight / TextureWidth;

    static readonly PropMesh Sign = new(mesh =>
        mesh.FrontAndBack(() => mesh.Panel(Vector3.Zero, 1f, Height, Color.White))
    );

    /// <summary>The corners of the bar, on its own object.</summary>
    public static readonly Vector3[] Corners =
    [
        new(-0.5f, -Height / 2f, 0f),
        new(0.5f, -Height / 2f, 0f),
        new(-0.5f, Height / 2f, 0f),
        new(0.5f, Height / 2f, 0f),
    ];

    /// <summary>The picture of a bar with 0 to 3 segments left, for the marker's material.</summary>
    public static Texture Showing(int segmentsLeft) => Bars[segmentsLeft];

    /// <summary>A full bar that faces along z, on an object and with a material of its own.</summary>
    public static Model Build(float width = 0.26f) =>
        new SceneObject("health marker") { LocalScale = new(width) }.Add(
            Sign.Model(EffectTextures.Glowing(Showing(Segments), Color.White), castsShadow: false)
        );

    static void Paint(SKCanvas canvas, int left)
    {
        canvas.Fill(
            Figure.Slanted(new(1f, 1f, TextureWidth - 2f, TextureHeight - 2f), rounding: 6f),
            Theme.Night.Fade(0.85f)
        );
        for (var i = 0; i < Segments; i++)
        {
            var color = i < left ? Colors[left] : Theme.LightSteel.Fade(0.6f);
            canvas.Fill(
                Figure.Slanted(new(8f + 37f * i, 6f, 38f, 20f), rounding: 3f),
                Ink.Down(color.Shade(1.25f), color.Shade(0.85f))
            );
        }
    }
}
