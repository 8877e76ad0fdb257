namespace IronSaddle.Desktop;

/// <summary>Puts rectangles of one draw command on a viewport. Its quads are in pixels, from the top left.</summary>
readonly struct OverlayCanvas(QuadBatch batch, Matrix3x2 toPixels, bool isPlain)
{
    public Matrix3x2 ToPixels => toPixels;

    /// <summary>Neither turned nor scaled, so it is sharpest when it lies on whole pixels.</summary>
    public bool IsPlain => isPlain;

    public static OverlayCanvas For(in DrawCommand command, QuadBatch batch, float pixelsPerUnit) =>
        new(
            batch,
            command.Transform * Matrix3x2.CreateScale(pixelsPerUnit),
            (command.Transform with { Translation = Vector2.Zero }).IsIdentity
        );

    public void Draw(GpuTexture texture, Rect area, Rect patch, uint color) =>
        batch.Add(
            texture,
            new(Place(area.X, area.Y), new(patch.X, patch.Y), color),
            new(Place(area.Right, area.Y), new(patch.Right, patch.Y), color),
            new(Place(area.Right, area.Bottom), new(patch.Right, patch.Bottom), color),
            new(Place(area.X, area.Bottom), new(patch.X, patch.Bottom), color)
        );

    Vector3 Place(float x, float y)
    {
        var pixel = Vector2.Transform(new(x, y), toPixels);
        return new(isPlain ? Vector2.Round(pixel + new Vector2(0.01f)) : pixel, 0f);
    }
}
