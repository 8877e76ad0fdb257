/*
 * Builds a flame from one of two shared meshes of unit length, orange for rockets and blue for
 * nitro. Jet puts the real size on an outer object and the mesh with its throbbing on a child, so
 * the two scales stay apart.
 */
namespace IronSaddle.Content;

/// <summary>Flickering jets that point along -z from their origin.</summary>
static class Flames
{
    static readonly PropMesh Orange = new(mesh => ModelJet(mesh, Color.Hex(0xFF7A14), Color.Hex(0xFFF2B0))),
        Blue = new(mesh => ModelJet(mesh, Color.Hex(0x2E8BFF), Color.Hex(0xE2F8FF)));

    /// <summary>
    /// White leaves the colours modelled into the mesh as they are.
    /// </summary>
    static readonly Material Burning = EffectTextures.Glowing(null, Color.White);

    public static SceneObject Rocket(float length, float radius) => Jet(Orange, length, radius);

    public static SceneObject Nitro(float length, float radius) => Jet(Blue, length, radius);

    static SceneObject Jet(PropMesh mesh, float length, float radius)
    {
        var jet = new SceneObject("flame") { LocalScale = new(radius, radius, length) };
        jet.AddChild("flicker")
            .With(mesh.Model(Burning, castsShadow: false))
            .Add(new Throbbing(new(0.1f, 0.1f, 0.22f), hertz: 17f));
        return jet;
    }

    /// <summary>A bright core, drawn first, inside a see-through sheath of unit length and radius.</summary>
    static void ModelJet(MeshBuilder mesh, Color sheath, Color core)
    {
        using var backward = mesh.At(Vector3.Zero, -PropShapes.AlongZ);
        mesh.Lathe(core, 6, [new(0.5f, 0f), new(0.7f, 0.15f), new(0f, 0.65f)]);
        // Each pair is a radius and a distance along the jet. At length 0.26 and radius 0.022, the
        // sheath is widest, 0.0264, at 0.052 from the mouth.
        mesh.Lathe(sheath.Fade(0.55f), 8, [new(0.7f, 0f), new(1.2f, 0.2f), new(0.75f, 0.55f), new(0f, 1f)]);
    }
}
