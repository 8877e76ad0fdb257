using System.Runtime.InteropServices;

namespace IronSaddle.Desktop;

/// <summary>Sorts out which of a scene's models a view shows, and which throw shadows into it.</summary>
sealed class ModelsToDraw(RenderQuality quality)
{
    readonly List<ModelToDraw> shown = [];
    readonly List<ModelToDraw> casters = [];

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<ModelToDraw> Shown => CollectionsMarshal.AsSpan(shown);

    public ReadOnlySpan<ModelToDraw> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Lets go of the models, so that a pass which is not drawn again holds no scene that has been left.</summary>
    public void Forget()
    {
        shown.Clear();
        casters.Clear();
    }

    /// <param name="toShadowClip">The volume of the shadow map, if there is one.</param>
    public void Collect(in View view, Matrix4x4? toShadowClip = null)
    {
        Forget();
        var (inView, inShadowMap) = (view.Volume, Frustum.Of(toShadowClip.GetValueOrDefault()));
        foreach (var model in view.Scene.Live<Model>())
        {
            if (model.IsGarnish && quality.IsLean)
                continue;
            var isShown = view.Shows(model, inView, out var bounds);
            if (model.IsBackdrop)
            {
                if (isShown)
                    shown.Add(new(model, model.Mesh, default, Stage.Backdrop, Rank: shown.Count));
                continue;
            }
            if (isShown)
                shown.Add(Sight(model, bounds, prefersFarMesh: view.Camera.Target is not null));
            // What lies out of the view may still throw its shadow into it.
            if (
                toShadowClip is not null
                && view.Sees(model)
                && Casts(model)
                && bounds.Distance <= model.Range
                && bounds.Touches(inShadowMap)
            )
                casters.Add(Sight(model, bounds, prefersFarMesh: true));
        }
        CollectionsMarshal.AsSpan(shown).Sort();
    }

    public static bool Casts(Model model) =>
        model is { CastsShadow: true, Material: { Blend: Blend.Opaque, IsDecal: false } };

    ModelToDraw Sight(Model model, Bounds bounds, bool prefersFarMesh)
    {
        var isFar =
            (prefersFarMesh || model.IsShowpiece) && quality.IsLean
            || bounds.Distance > model.DetailRange * quality.DetailScale;
        var mesh = isFar ? model.FarMesh ?? model.Mesh : model.Mesh;
        // Solids go nearest first, so that what they hide is never shaded; what shows through needs the opposite.
        return model.Material switch
        {
            { IsDecal: true } => new(model, mesh, bounds, Stage.Decal, Rank: shown.Count),
            { Blend: Blend.Opaque } => new(model, mesh, bounds, Stage.Solid, bounds.Centre.Length()),
            _ => new(model, mesh, bounds, Stage.SeeThrough, -bounds.Centre.Length()),
        };
    }
}
