using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>Draws what one camera sees: shadows, models, sky and effects.</summary>
sealed class ScenePass(Gpu gpu, QuadBatch batch) : IDisposable
{
    readonly ModelsToDraw modelsToDraw = new(gpu.Quality);
    readonly ShadowMap shadowMap = new(gpu);
    readonly EffectPass effects = new(gpu, batch);
    readonly HashSet<ShaderProgram> informedPrograms = [];
    Atmosphere atmosphere = new();
    View view;
    bool hasShadows;
    (Camera Camera, float Blend)? shadowsAhead;

    /// <summary>The triangles and the models drawn since the last reset, shadows included.</summary>
    public (int Triangles, int Models) Drawn { get; set; }

    float FogPerUnit => 1f / MathF.Max(atmosphere.FogEnd - atmosphere.FogStart, 0.001f);

    /// <summary>
    /// Draws the shadow map of a view before the rest of its frame, while the driver still finishes the frame before,
    /// and hands it over at once. <see cref="Draw"/> of the same view then finds it drawn, unless it is let go first.
    /// </summary>
    public void DrawShadowsAhead(in View seenFrom)
    {
        (view, atmosphere) = (seenFrom, seenFrom.Scene.Atmosphere);
        shadowsAhead = null;
        if (!HasShadows(view))
            return;
        shadowMap.Aim(view, atmosphere);
        modelsToDraw.Collect(view, shadowMap.ToClip);
        shadowMap.Draw(modelsToDraw.Casters, view);
        gpu.Gl.Flush();
        shadowsAhead = (view.Camera, view.Blend);
    }

    /// <summary>Lets go of shadows drawn ahead of a frame that was not drawn after all.</summary>
    public void LetShadowsAheadGo() => shadowsAhead = null;

    public void Draw(in View seenFrom, Viewport viewport)
    {
        (view, atmosphere) = (seenFrom, seenFrom.Scene.Atmosphere);
        hasShadows = HasShadows(view);
        var areDrawn = hasShadows && shadowsAhead == (view.Camera, view.Blend);
        // A mirror, drawn before the main camera, leaves them be.
        if (hasShadows)
            shadowsAhead = null;
        informedPrograms.Clear();
        if (hasShadows && !areDrawn)
            shadowMap.Aim(view, atmosphere);
        modelsToDraw.Collect(view, hasShadows ? shadowMap.ToClip : null);
        gpu.Stages.Mark(FrameStage.Scene);
        if (hasShadows && !areDrawn)
            shadowMap.Draw(modelsToDraw.Casters, view);
        else if (areDrawn)
            shadowMap.Lend();
        gpu.Stages.Mark(FrameStage.Shadows);

        viewport.Bind(gpu.Gl);
        gpu.ClearDepth();
        DrawModels(Stage.Solid);
        DrawSky();
        DrawModels(Stage.Backdrop);
        DrawDecals();
        DrawModels(Stage.SeeThrough);
        gpu.Stages.Mark(FrameStage.Scene);
        effects.Draw(view);
        gpu.Stages.Mark(FrameStage.Effects);
        Count(modelsToDraw.Shown);
        Count(modelsToDraw.Casters);
    }

    /// <summary>
    /// Sends every model of the scene, shown or not yet, to the GPU and draws it once with each program that it can ask
    /// for, into a viewport that nobody sees. The driver builds a program for each way that it is drawn, and a race
    /// that met one of them first in the middle of a ride would stutter. The textures of its effects are painted too.
    /// </summary>
    public void Prepare(in View seenFrom, Viewport hidden)
    {
        (view, atmosphere) = (seenFrom, seenFrom.Scene.Atmosphere);
        hasShadows = atmosphere.ShadowStrength > 0f;
        informedPrograms.Clear();
        if (hasShadows)
            shadowMap.Lend();
        hidden.Bind(gpu.Gl);
        var drawn = new HashSet<(Features, Stage, bool Culls)>();
        var cast = new HashSet<(Features, bool Culls)>();
        foreach (var model in view.Scene.All<Model>())
        {
            if (model.IsGarnish && gpu.Quality.IsLean)
            {
                // Never drawn here, so its triangles need not wait in memory for it.
                model.Mesh.LetGo();
                continue;
            }
            foreach (var mesh in (ReadOnlySpan<Mesh?>)[model.Mesh, model.FarMesh])
            {
                if (mesh is null)
                    continue;
                gpu.MeshOf(mesh);
                var toDraw = new ModelToDraw(model, mesh, default, StageOf(model), Rank: 0);
                var culls = !model.Material.IsDoubleSided;
                if (model.Material.Texture is { } texture)
                    gpu.TextureOf(texture);
                foreach (var features in VariantsOf(toDraw))
                    if (drawn.Add((features, toDraw.Stage, culls)))
                        PrepareModel(toDraw, features);
                if (hasShadows && ModelsToDraw.Casts(model) && cast.Add((toDraw.Skinning, culls)))
                    shadowMap.Prepare(toDraw, view, hidden);
            }
        }
        foreach (var effect in view.Scene.All<Effect>())
        foreach (var texture in effect.Pictures)
            gpu.TextureOf(texture);
        hidden.Bind(gpu.Gl);
        DrawSky();
        gpu.SetState(DepthUse.Test, blends: true);
        gpu.Use("quad");
        gpu.Cover();
    }

    /// <summary>Lets go of the scene last drawn, which has been left.</summary>
    public void Forget()
    {
        modelsToDraw.Forget();
        effects.Forget();
        (view, atmosphere) = (default, new());
    }

    public void Dispose() => shadowMap.Dispose();

    // A mirror's view does without.
    static bool HasShadows(in View view) => view.Scene.Atmosphere.ShadowStrength > 0f && view.Camera.Target is null;

    static Stage StageOf(Model model) =>
        model switch
        {
            { IsBackdrop: true } => Stage.Backdrop,
            { Material.IsDecal: true } => Stage.Decal,
            { Material.Blend: Blend.Opaque } => Stage.Solid,
            _ => Stage.SeeThrough,
        };

    /// <summary>Each set of features that <see cref="FeaturesOf"/> may give the model, wherever it stands.</summary>
    List<Features> VariantsOf(in ModelToDraw toDraw)
    {
        var features = SurfaceFeaturesOf(toDraw);
        if (!toDraw.Model.Material.IsLit)
            return [features | Features.Coarse];
        features |= Features.Lit;
        if (gpu.MeshOf(toDraw.Mesh).HasGloss)
            features |= Features.Glossy;
        List<Features> variants = gpu.Quality.IsLean
            ? features.HasFlag(Features.Glossy)
                ? [features, features | Features.Coarse]
                : [features | Features.Coarse]
            : [features];
        if (hasShadows && toDraw.Stage != Stage.Backdrop)
            variants.AddRange([.. variants.Select(variant => variant | Features.Shadowed)]);
        return variants;
    }

    void PrepareModel(in ModelToDraw toDraw, Features features)
    {
        SetStateFor(toDraw);
        toDraw.Draw(gpu, Use("model", features), view);
    }

    /// <summary>The depth, blend, cull and texture that the model's material draws with.</summary>
    void SetStateFor(in ModelToDraw toDraw)
    {
        var material = toDraw.Model.Material;
        var depth = toDraw.Stage == Stage.Solid ? DepthUse.TestAndWrite : DepthUse.Test;
        gpu.SetState(depth, blends: material.Blend != Blend.Opaque, culls: !material.IsDoubleSided);
        if (material.Texture is { } texture)
            gpu.TextureOf(texture).Bind();
    }

    void DrawSky()
    {
        var halfHeight = MathF.Tan(view.Camera.FieldOfView * Maths.ToRadians / 2f);
        gpu.SetState(DepthUse.Test, blends: false);
        var program = Use("sky", Features.None);
        program.Set("forward", view.Forward);
        program.Set("right", view.Right * halfHeight * view.Camera.Aspect);
        program.Set("up", view.Up * halfHeight);
        gpu.Cover();
    }

    void DrawDecals()
    {
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(-1f, -4f);
        DrawModels(Stage.Decal);
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
    }

    void DrawModels(Stage stage)
    {
        var (perHandOff, sent) = (gpu.Quality.TrianglesPerHandOff, 0);
        var first = gpu.Quality.TrianglesBeforeFirstHandOff;
        var due = stage == Stage.Solid && first > 0 ? Math.Min(first, perHandOff) : perHandOff;
        foreach (ref readonly var toDraw in modelsToDraw.Shown)
        {
            if (toDraw.Stage != stage)
                continue;
            DrawModel(toDraw);
            sent += toDraw.Mesh.TriangleCount;
            if (perHandOff > 0 && sent >= due)
            {
                gpu.Gl.Flush();
                (sent, due) = (0, perHandOff);
            }
        }
    }

    void DrawModel(in ModelToDraw toDraw)
    {
        var material = toDraw.Model.Material;
        SetStateFor(toDraw);
        var program = Use("model", FeaturesOf(toDraw));
        program.Set("tint", material.Tint);
        program.Set("flash", material.Flash);
        program.Set("fogPerUnit", material.IsFogged && toDraw.Stage != Stage.Backdrop ? FogPerUnit : 0f);
        program.Set("isDoubleSided", material.IsDoubleSided ? 1f : 0f);
        program.Set("hides", material.Blend == Blend.Additive ? 0f : 1f);
        toDraw.Draw(gpu, program, view);
    }

    Features FeaturesOf(in ModelToDraw toDraw)
    {
        var features = SurfaceFeaturesOf(toDraw);
        if (!toDraw.Model.Material.IsLit)
            return features | Features.Coarse;
        if (gpu.MeshOf(toDraw.Mesh).HasGloss)
            features |= Features.Glossy;
        if (gpu.Quality.IsLean && !(features.HasFlag(Features.Glossy) && IsSmallAndNear(toDraw)))
            features |= Features.Coarse;
        if (hasShadows && toDraw.Stage != Stage.Backdrop && shadowMap.Reaches(toDraw.Bounds))
            features |= Features.Shadowed;
        return features | Features.Lit;
    }

    /// <summary>What the model asks of a program before light: its skinning, texture, blend and place in the sky.</summary>
    static Features SurfaceFeaturesOf(in ModelToDraw toDraw)
    {
        var material = toDraw.Model.Material;
        var features = toDraw.Skinning;
        if (material.Texture is not null)
            features |= Features.Textured;
        if (material.Blend != Blend.Opaque)
            features |= Features.Blended;
        if (toDraw.Stage == Stage.Backdrop)
            features |= Features.Backdrop;
        return features;
    }

    // A processor pays by the pixel, so it keeps exact highlights for the bikes and cars that the eye rests on.
    static bool IsSmallAndNear(in ModelToDraw toDraw) => toDraw is { Mesh.Radius: < 3f, Bounds.Distance: < 8f };

    ShaderProgram Use(string file, Features features)
    {
        var program = gpu.Use(file, features);
        if (informedPrograms.Add(program))
            DescribeView(program);
        return program;
    }

    void DescribeView(ShaderProgram program)
    {
        program.Set("toClip", view.ToClip);
        program.Set("sunDirection", atmosphere.SunDirection.Normalised());
        program.Set("sunlight", atmosphere.Sunlight);
        program.Set("skyLight", atmosphere.SkyLight);
        program.Set("groundLight", atmosphere.GroundLight);
        program.Set("zenith", atmosphere.Zenith);
        program.Set("horizon", atmosphere.Horizon);
        program.Set("fogStart", atmosphere.FogStart);
        program.Set("shadowStrength", atmosphere.ShadowStrength);
        shadowMap.Describe(program);
    }

    void Count(ReadOnlySpan<ModelToDraw> drawn)
    {
        foreach (ref readonly var toDraw in drawn)
            Drawn = (Drawn.Triangles + toDraw.Mesh.TriangleCount, Drawn.Models + 1);
    }
}
