/*
 * Gathers the effects that the view sees within their range, sorts them and lets each draw itself
 * through this object. An effect can read the camera from the properties and add corners through
 * Quad; both rely on the view that Draw stores first.
 */
using System.Runtime.InteropServices;

namespace IronSaddle.Desktop;

/// <summary>Draws a scene's effects, farthest first.</summary>
sealed class EffectPass(Gpu gpu, QuadBatch batch) : IEffectCanvas
{
    readonly List<(Effect Effect, float Distance)> effects = [];
    View view;

    public float FrameBlend => view.Blend;
    public Vector3 CameraPosition => view.Eye;
    public Vector3 CameraRight => view.Right;
    public Vector3 CameraUp => view.Up;
    public Vector3 CameraForward => view.Forward;

    public void Draw(in View seenFrom)
    {
        view = seenFrom;
        foreach (var effect in view.Scene.Live<Effect>())
            if (
                view.Sees(effect)
                && Vector3.Distance(effect.Object.Position, view.Eye) is var distance
                && distance <= effect.Range
            )
                effects.Add((effect, distance));
        // Blended quads must go over what lies behind them: distances 5, 40 and 12 are drawn as
        // 40, 12, 5.
        CollectionsMarshal.AsSpan(effects).Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        gpu.SetState(DepthUse.Test, blends: true);
        gpu.Use("quad").Set("toClip", view.ToClip);
        foreach (var (effect, _) in effects)
            effect.Draw(this);
        // Quads still waiting need the state and program set above, so they go out before another
        // pass changes them.
        batch.Flush();
        effects.Clear();
    }

    /// <summary>Lets go of the scene last drawn.</summary>
    public void Forget() => view = default;

    public void Quad(
        Texture texture,
        Blend blend,
        in EffectCorner a,
        in EffectCorner b,
        in EffectCorner c,
        in EffectCorner d
    ) => batch.Add(gpu.TextureOf(texture), Place(a, blend), Place(b, blend), Place(c, blend), Place(d, blend));

    /// <summary>
    /// Relative to the eye, as model poses are.
    /// </summary>
    QuadCorner Place(in EffectCorner corner, Blend blend) =>
        new(corner.Position - view.Eye, corner.Uv, QuadCorner.Premultiplied(corner.Color, blend));
}
