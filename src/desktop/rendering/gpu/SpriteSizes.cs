using Silk.NET.OpenGL;
using Texture = IronSaddle.Platform.Texture;

namespace IronSaddle.Desktop;

/// <summary>A texture of the UI, painted anew for each size at which it is shown, so that it is always sharp.</summary>
sealed class SpriteSizes(GL gl, RenderQuality quality) : IDisposable
{
    const float LongestSide = 4096f;

    readonly Dictionary<float, GpuTexture> byScale = [];

    /// <param name="scale">Pixels per unit of the texture's own size.</param>
    public GpuTexture At(Texture texture, float scale)
    {
        // Going up to the next step keeps the number of copies small when a size keeps changing.
        var step = scale <= 1f ? 0.125f : 0.25f;
        scale = MathF.Max(step, MathF.Ceiling(scale / step - 0.01f) * step);
        scale = MathF.Min(scale, LongestSide / Math.Max(texture.Width, texture.Height));
        if (!byScale.TryGetValue(scale, out var sprite))
            // Painted at the size that it is shown, or a step above, it is never shrunk by half: smaller copies of
            // it would only hold a third as much memory again.
            byScale[scale] = sprite = GpuTexture.Paint(gl, texture, scale, quality, shrinks: false);
        return sprite;
    }

    public void Dispose()
    {
        foreach (var sprite in byScale.Values)
            sprite.Dispose();
    }
}
