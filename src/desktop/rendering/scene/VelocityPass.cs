namespace IronSaddle.Desktop;

/// <summary>Draws a texture of how fast things move: those models that wear a motion-vector material, and what hides them.</summary>
sealed class VelocityPass(Gpu gpu)
{
    /// <summary>A moving model is drawn at these shares of its motion, to cover all that its blur reaches.</summary>
    static readonly float[] Instants = [-0.3f, 0f, 0.3f];

    readonly ModelsToDraw modelsToDraw = new(gpu.Quality);

    public void Draw(in View view, Viewport viewport, Color background)
    {
        viewport.Bind(gpu.Gl);
        gpu.Clear(background);
        gpu.ClearDepth();
        modelsToDraw.Collect(view);
        var farthest = FarthestMover();
        foreach (ref readonly var toDraw in modelsToDraw.Shown)
        {
            if (toDraw.Stage != Stage.Solid || toDraw.Bounds.Distance > farthest)
                continue;
            gpu.SetState(DepthUse.TestAndWrite, blends: false, culls: !toDraw.Model.Material.IsDoubleSided);
            if (Moves(toDraw))
                DrawMover(toDraw, view);
            else
                DrawStill(toDraw, view, background);
        }
        // Only some cameras blur; the next scene may have none.
        modelsToDraw.Forget();
    }

    static bool Moves(in ModelToDraw toDraw) =>
        toDraw.Model.Material is var material && material.Shader == Shader.MotionVectors && material.Matrices.Count > 0;

    /// <summary>Nothing beyond this distance can hide a moving model. Negative if there is none.</summary>
    float FarthestMover()
    {
        var farthest = -1f;
        foreach (ref readonly var toDraw in modelsToDraw.Shown)
            if (Moves(toDraw))
                farthest = MathF.Max(farthest, toDraw.Bounds.Centre.Length() + toDraw.Bounds.Reach.Length());
        return farthest;
    }

    void DrawMover(in ModelToDraw toDraw, in View view)
    {
        var program = gpu.Use("motion-vectors", toDraw.Skinning);
        program.Set("toView", view.ToView);
        program.Set("projection", view.Camera.Projection);
        foreach (var (name, matrix) in toDraw.Model.Material.Matrices)
            program.Set(name, matrix);
        foreach (var instant in Instants)
        {
            program.Set("instant", instant);
            toDraw.Draw(gpu, program, view);
        }
    }

    void DrawStill(in ModelToDraw toDraw, in View view, Color background)
    {
        var program = gpu.Use("silhouette", toDraw.Skinning);
        program.Set("toClip", view.ToClip);
        program.Set("ink", background);
        toDraw.Draw(gpu, program, view);
    }
}
