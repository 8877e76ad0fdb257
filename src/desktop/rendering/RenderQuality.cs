namespace IronSaddle.Desktop;

/// <summary>How much work goes into a frame.</summary>
/// <param name="Samples">Per pixel, against jagged edges; 1 is none.</param>
/// <param name="DetailScale">Multiplies the distance up to which models show their full meshes.</param>
public sealed record RenderQuality(bool IsLean, int Samples, int Anisotropy, int ShadowMapSize, float DetailScale)
{
    /// <summary>Eight cores have the time for a frame of 1280 x 720.</summary>
    const int SoftenedPixelsPerCore = 120_000;

    public static readonly RenderQuality Full = new(
        false,
        Samples: 4,
        Anisotropy: 8,
        ShadowMapSize: 4096,
        DetailScale: 1f
    );

    /// <summary>For OpenGL that runs on the processor.</summary>
    public static readonly RenderQuality Lean = new(
        true,
        Samples: 1,
        Anisotropy: 1,
        ShadowMapSize: 1024,
        DetailScale: 0.5f
    )
    {
        MostSoftenedPixels = Environment.ProcessorCount * SoftenedPixelsPerCore,
        TrianglesPerHandOff = 6000,
        TrianglesBeforeFirstHandOff = 1000,
    };

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    /// <summary>A frame up to this size has its jagged edges softened afterwards, which is cheaper than samples.</summary>
    public int MostSoftenedPixels { get; init; }

    /// <summary>
    /// OpenGL on the processor fills in nothing until it is handed what has been sent, and this core sends every
    /// triangle. Handing the solids over in batches of about this many lets the other cores fill in the nearer ones
    /// while the farther are still being sent, which saves about a tenth of a frame. 0 never hands over early.
    /// </summary>
    public int TrianglesPerHandOff { get; init; }

    /// <summary>
    /// The first batch of solids is handed over sooner, once about this many are sent: the nearest, such as the
    /// player's own bike, cover the most pixels, and the other cores start on them while the rest of the road is sent.
    /// That saves a little more of a frame than waiting for a whole batch. 0 waits for a whole batch.
    /// </summary>
    public int TrianglesBeforeFirstHandOff { get; init; }

    /// <summary>The wanted quality as far as the device can bear it, or else the one that suits the device.</summary>
    public static RenderQuality For(string rendererName, RenderQuality? wanted = null)
    {
        if (!SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)))
            return wanted ?? Full;
        // Anisotropic filtering in software can take minutes over one frame in which ground is seen edge on.
        return (wanted ?? Lean) with { Anisotropy = 1 };
    }
}
