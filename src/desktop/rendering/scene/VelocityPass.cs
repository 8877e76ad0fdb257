namespace IronSaddle.Desktop;

/// <summary>Draws a picture of how fast things move: those models that wear a motion-vector material, and what hides them.</summary>
sealed class VelocityPass(Gpu gpu)
{
    /// <summary>A moving model is drawn at these shares of its motion, to cover all that its blur reaches.</summary>
    static readonly float[] Instants = [-0.3f, 0f, 0.3f];

    readonly Sightings sightings = new(gpu.Quality);

    public void Draw(in View view, Surface surface, Color background)
    {
        surface.Bind(gpu.Gl);
        gpu.Clear(background);
        gpu.ClearDepth();
        sightings.Collect(view);
        var farthest = FarthestMover();
        foreach (ref readonly var sighting in sightings.Shown)
        {
            if (sighting.Stage != Stage.Solid || sighting.Bounds.Distance > farthest)
                continue;
            gpu.SetState(DepthUse.TestAndWrite, blends: false, culls: !sighting.Model.Material.IsDoubleSided);
            if (Moves(sighting))
                DrawMover(sighting, view);
            else
                DrawStill(sighting, view, background);
        }
        // Only some cameras blur; the next scene may have none.
        sightings.Forget();
    }

    static bool Moves(in Sighting sighting) =>
        sighting.Model.Material is var material
        && material.Shader == Shader.MotionVectors
        && material.Matrices.Count > 0;

    /// <summary>Nothing beyond this distance can hide a moving model. Negative if there is none.</summary>
    float FarthestMover()
    {
        var farthest = -1f;
        foreach (ref readonly var sighting in sightings.Shown)
            if (Moves(sighting))
                farthest = MathF.Max(farthest, sighting.Bounds.Centre.Length() + sighting.Bounds.Reach.Length());
        return farthest;
    }

    void DrawMover(in Sighting sighting, in View view)
    {
        var program = gpu.Use("motion-vectors", sighting.Skinning);
        program.Set("toView", view.ToView);
        program.Set("projection", view.Camera.Projection);
        foreach (var (name, matrix) in sighting.Model.Material.Matrices)
            program.Set(name, matrix);
        foreach (var instant in Instants)
        {
            program.Set("instant", instant);
            sighting.Draw(gpu, program, view);
        }
    }

    void DrawStill(in Sighting sighting, in View view, Color background)
    {
        var program = gpu.Use("silhouette", sighting.Skinning);
        program.Set("toClip", view.ToClip);
        program.Set("ink", background);
        sighting.Draw(gpu, program, view);
    }
}
