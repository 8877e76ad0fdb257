using SkiaSharp;

namespace IronSaddle.Platform;

/// <summary>The quads and white textures that effects have in common.</summary>
public static class EffectShapes
{
    /// <summary>A round spot that is solid in the middle and fades to its rim.</summary>
    public static readonly Texture Glow = Fading(
        "glow",
        colors => SKShader.CreateRadialGradient(new(32f, 32f), 31f, colors, SKShaderTileMode.Clamp),
        [1f, 0.92f, 0.55f, 0.26f, 0.1f, 0.03f, 0f]
    );

    /// <summary>A band that runs along u and fades to both its edges.</summary>
    public static readonly Texture Beam = Fading(
        "beam",
        colors => SKShader.CreateLinearGradient(new(0f, 0f), new(0f, 64f), colors, SKShaderTileMode.Clamp),
        [0f, 0.35f, 0.9f, 1f, 0.9f, 0.35f, 0f]
    );

    /// <summary>A rectangle that reaches from its centre by two half-sides.</summary>
    public static void Sprite(
        this IEffectCanvas canvas,
        Texture texture,
        Blend blend,
        Vector3 centre,
        Vector3 right,
        Vector3 up,
        Color color
    ) =>
        canvas.Quad(
            texture,
            blend,
            new(centre - right + up, new(0f, 0f), color),
            new(centre + right + up, new(1f, 0f), color),
            new(centre + right - up, new(1f, 1f), color),
            new(centre - right - up, new(0f, 1f), color)
        );

    /// <summary>The unit vector across a ribbon that turns its face to the camera.</summary>
    public static Vector3 Across(this IEffectCanvas canvas, Vector3 point, Vector3 along)
    {
        var across = Vector3.Cross(along.Normalised(), (canvas.CameraPosition - point).Normalised()).Normalised();
        return across == Vector3.Zero ? canvas.CameraUp : across;
    }

    /// <summary>How far a point lies in front of the camera; negative behind it.</summary>
    public static float Depth(this IEffectCanvas canvas, Vector3 point) =>
        Vector3.Dot(point - canvas.CameraPosition, canvas.CameraForward);

    static Texture Fading(string name, Func<SKColor[], SKShader> gradient, float[] opacities) =>
        new(
            name,
            64,
            64,
            canvas =>
            {
                using var shader = gradient([.. opacities.Select(opacity => (SKColor)Color.White.Fade(opacity))]);
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawPaint(paint);
            }
        );
}
