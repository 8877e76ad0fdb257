using Silk.NET.OpenGL;
using Texture = IronSaddle.Platform.Texture;

namespace IronSaddle.Desktop;

enum DepthUse
{
    Ignore,
    Test,
    TestAndWrite,
}

/// <summary>What all passes share: the OpenGL context, the programs, and the copies of meshes and textures.</summary>
sealed class Gpu : IDisposable
{
    readonly Dictionary<(string File, Features Features), ShaderProgram> programs = [];
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly GpuCache<Texture, SpriteSizes> sprites;
    readonly GpuCache<RenderTexture, RenderTarget> targets;
    readonly uint noVertices;
    int collectionsSeen,
        frame;

    public Gpu(GL gl, RenderQuality quality)
    {
        Gl = gl;
        Quality = quality;
        Stages = new(gl);
        Pool = new(gl);
        meshes = new(mesh => new(gl, mesh));
        textures = new(texture => GpuTexture.Paint(gl, texture, 1f, quality), () => frame);
        sprites = new(_ => new(gl, quality), () => frame);
        targets = new(texture => new(gl, texture.Width, texture.Height));
        noVertices = gl.GenVertexArray();
        // Every shader writes premultiplied colour, and light that only adds has an alpha of 0.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public GL Gl { get; }
    public RenderQuality Quality { get; }
    public TargetPool Pool { get; }
    public StageClock Stages { get; }
    public int ProgramCount => programs.Count;
    public int ObjectCount =>
        meshes.Count + textures.Count + sprites.Sum(static sizes => sizes.Count) + targets.Count + Pool.Count;

    /// <summary>Pixels per screen unit. A change has all sprites painted anew.</summary>
    public float SpriteScale
    {
        get;
        set
        {
            if (field != value)
                sprites.Clear();
            field = value;
        }
    } = 1f;

    public GpuMesh MeshOf(Mesh mesh) => meshes[mesh];

    public GpuTexture TextureOf(Texture texture) =>
        texture is RenderTexture drawn ? TargetOf(drawn).Texture : textures[texture];

    /// <param name="zoom">How many times its own size it is shown.</param>
    public GpuTexture SpriteOf(Texture texture, float zoom) =>
        texture is RenderTexture or { IsFiltered: false }
            ? TextureOf(texture)
            : sprites[texture].At(texture, SpriteScale * zoom, frame);

    public RenderTarget TargetOf(RenderTexture texture) => Pool.TargetOf(texture) ?? targets[texture];

    public ShaderProgram Use(string file, Features features = Features.None)
    {
        if (!programs.TryGetValue((file, features), out var program))
            programs[(file, features)] = program = new(Gl, file, Quality.IsLean ? features | Features.Lean : features);
        program.Use();
        return program;
    }

    public void SetState(DepthUse depth, bool blends, bool culls = false)
    {
        Switch(EnableCap.DepthTest, depth != DepthUse.Ignore);
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.CullFace, culls);
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Fills the whole of the bound framebuffer, whatever the viewport.</summary>
    public void Clear(Color color) => Gl.ClearBuffer(GLEnum.Color, 0, [color.R, color.G, color.B, color.A]);

    /// <summary>Draws one triangle over the whole viewport, for shaders that start from <c>coveringCorner()</c>.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    /// <summary>Counts the frames drawn, by which the textures that a frame uses are told from those it does not.</summary>
    public int Frame => frame;

    /// <summary>
    /// Counts the readying of a scene as a frame of its own, so that the sizes of textures readied for later are not
    /// taken for sizes that the first frame has just stopped showing.
    /// </summary>
    public void EndReadying() => frame++;

    public void EndFrame()
    {
        frame++;
        Pool.EndFrame();
        if (collectionsSeen == GC.CollectionCount(0))
            return;
        FreeOrphans();
    }

    /// <summary>Frees the copies whose originals the garbage collector has taken.</summary>
    public void FreeOrphans()
    {
        collectionsSeen = GC.CollectionCount(0);
        meshes.FreeOrphans();
        textures.FreeOrphans();
        sprites.FreeOrphans();
        targets.FreeOrphans();
    }

    /// <summary>Counts the copies of the texture, if there are any, as used by this frame, without painting one.</summary>
    public void Keep(Texture texture)
    {
        textures.Keep(texture);
        sprites.Keep(texture);
    }

    /// <summary>
    /// Frees the copies of textures that no frame has used since the given one, though their originals live on:
    /// the textures of a scene that was left, which are painted again if it comes back.
    /// </summary>
    /// <param name="bySize">Whether a sprite goes at the sizes that were not shown, or only when none of them was.</param>
    public void FreeTexturesUnusedSince(int since, bool bySize = true)
    {
        textures.FreeUnusedSince(since);
        sprites.FreeUnusedSince(since);
        if (bySize)
            foreach (var sizes in sprites.Copies)
                sizes.FreeUnshownSince(since);
    }

    public void Dispose()
    {
        IDisposable[] owned = [meshes, textures, sprites, targets, Pool, .. programs.Values];
        Array.ForEach(owned, part => part.Dispose());
        Gl.DeleteVertexArray(noVertices);
    }
}
