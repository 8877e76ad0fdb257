namespace IronSaddle.Desktop;

/// <summary>Draws the UI's textures and texts over the 3D scene, at the viewport's own resolution.</summary>
sealed class OverlayPass(Gpu gpu, QuadBatch batch) : IDisposable
{
    /// <summary>Sprites are painted for the next such step of scale, so that resizing a window seldom repaints them.</summary>
    const float SpriteScaleStep = 0.25f;

    /// <summary>Anything stretched farther than this is a plain fill or a gradient, and gains nothing from more pixels.</summary>
    const float MostZoom = 2f;

    readonly TextPainter text = new(gpu.Gl, batch);
    Matrix4x4 toClip;

    public int LetterCount => text.LetterCount;

    /// <summary>A stretch of one axis of a texture: where it goes, and which part of the texture it shows.</summary>
    readonly record struct Slice(float From, float To, float UvFrom, float UvTo)
    {
        public Slice Within(float least, float most)
        {
            var (from, to) = (MathF.Max(From, least), MathF.Min(To, most));
            return new(from, to, UvAt(from), UvAt(to));
        }

        float UvAt(float place) => UvFrom + (UvTo - UvFrom) * (place - From) / (To - From);
    }

    public void Draw(DrawList list, Viewport viewport)
    {
        gpu.SpriteScale = MathF.Ceiling(viewport.Scale / SpriteScaleStep) * SpriteScaleStep;
        toClip = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0f, viewport.Width, viewport.Height, 0f, -1f, 1f);
        viewport.Bind(gpu.Gl);
        gpu.SetState(DepthUse.Ignore, blends: true);
        Use(Features.None);
        foreach (ref readonly var command in list.Commands)
            if (command.Tint.A > 0f)
                Draw(command, OverlayCanvas.For(command, batch, viewport.Scale));
        batch.Flush();
    }

    /// <summary>
    /// Draws what the UI may show later, such as widgets that are still hidden, and the figures of each text in their
    /// style, so that the textures and letters are painted before anyone waits for them.
    /// </summary>
    public void Prepare(DrawList list, Viewport viewport)
    {
        Draw(list, viewport);
        foreach (ref readonly var command in list.Commands)
            if (command is { Text: not null, Style: not null })
                text.PrepareFigures(command, OverlayCanvas.For(command, batch, viewport.Scale));
    }

    public void Dispose() => text.Dispose();

    void Draw(in DrawCommand command, in OverlayCanvas canvas)
    {
        if (command is { Text: not null, Style: not null })
            text.Draw(command, canvas);
        else if (command.Mask is not null || command is { FillMethod: FillMethod.Radial, Fill: < 1f })
            DrawCutTexture(command, canvas);
        else
            DrawTexture(command, canvas);
    }

    void DrawCutTexture(in DrawCommand command, in OverlayCanvas canvas)
    {
        var area = command.Area;
        var fromArea = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.X, area.Y) * canvas.ToPixels;
        if (!Matrix3x2.Invert(fromArea, out var toArea))
            return;
        batch.Flush();
        var program = Use(Features.Cut);
        program.Set("toArea", new Matrix4x4(toArea));
        program.Set("sweep", command.FillMethod == FillMethod.Radial ? command.Fill : 1f);
        SpriteOf(command.Mask ?? Texture.White, area).Bind(TextureSlot.Mask);
        DrawTexture(command, canvas);
        batch.Flush();
        Use(Features.None);
    }

    void DrawTexture(in DrawCommand command, in OverlayCanvas canvas)
    {
        var (texture, area) = (command.Texture ?? Texture.White, command.Area);
        var (sprite, color) = (SpriteOf(texture, area), QuadCorner.Premultiplied(command.Tint));
        var right = command.FillMethod == FillMethod.LeftToRight ? area.X + area.Width * command.Fill : area.Right;
        var top = command.FillMethod == FillMethod.BottomToTop ? area.Bottom - area.Height * command.Fill : area.Y;
        var margin = MathF.Min(texture.Border, MathF.Min(area.Width, area.Height) / 2f);
        var columns = Cut(area.X, area.Right, margin, texture.Border / texture.Width, stackalloc Slice[3]);
        var rows = Cut(area.Y, area.Bottom, margin, texture.Border / texture.Height, stackalloc Slice[3]);
        foreach (var row in rows)
        foreach (var column in columns)
        {
            var (x, y) = (column.Within(area.X, right), row.Within(top, area.Bottom));
            if (x.From >= x.To || y.From >= y.To)
                continue;
            var patch = new Rect(x.UvFrom, y.UvFrom, x.UvTo - x.UvFrom, y.UvTo - y.UvFrom);
            if (command.IsMirrored)
                patch = patch with { X = 1f - patch.X, Width = -patch.Width };
            canvas.Draw(sprite, new(x.From, y.From, x.To - x.From, y.To - y.From), patch, color);
        }
    }

    GpuTexture SpriteOf(Texture texture, Rect area)
    {
        var zoom = MathF.Max(area.Width / texture.Width, area.Height / texture.Height);
        return gpu.SpriteOf(texture, texture.Border > 0f ? 1f : MathF.Min(zoom, MostZoom));
    }

    /// <summary>Two margins that keep their size, and the middle that stretches.</summary>
    static Span<Slice> Cut(float from, float to, float margin, float uvMargin, Span<Slice> slices)
    {
        slices[0] = new(from + margin, to - margin, uvMargin, 1f - uvMargin);
        slices[1] = new(from, from + margin, 0f, uvMargin);
        slices[2] = new(to - margin, to, 1f - uvMargin, 1f);
        return margin > 0f ? slices : slices[..1];
    }

    ShaderProgram Use(Features features)
    {
        var program = gpu.Use("quad", features);
        program.Set("toClip", toClip);
        return program;
    }
}
