/*
 * Builds the two mines, each a lit prop from Lit with a glowing ring laid on the road around it.
 * The ring comes from one unit-sized decal, which Ringed colours like the lamp and scales to the
 * mine. The models keep their outline in the far mesh and add horns or feet only up close.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

// The deadly mine is a horned dome with a red lamp; the small one is a flat yellow disc with an orange lamp.
public static partial class Hazards
{
    /// <summary>
    /// The decal is 1 by 1, so the scale given to the ring is its width.
    /// </summary>
    static readonly PropMesh MineMesh = new(ModelMine),
        SmallMineMesh = new(ModelSmallMine),
        DangerZone = new(mesh => mesh.Floor(new(0f, DecalHeight, 0f), 1f, 1f, Color.White));

    /// <summary>Its blast is <see cref="Blasts.Big"/>.</summary>
    public static RoadProp Mine() => Ringed(MineMesh.Lit("mine", new(0f, 0.23f, 0f), Lamps.Red), Lamps.Red);

    /// <summary>Its blast is <see cref="Blasts.Small"/>.</summary>
    public static RoadProp SmallMine() =>
        Ringed(SmallMineMesh.Lit("small mine", new(0f, 0.13f, 0f), Lamps.Orange), Lamps.Orange);

    /// <summary>
    /// Adds the ring to the mine it is given and returns that same prop, so Size still describes
    /// the mine alone. A mine 0.4 wide gets a ring 0.72 wide. Width serves for both directions
    /// because the mines are round, and y stays 1 to keep the decal at its height.
    /// </summary>
    static RoadProp Ringed(RoadProp mine, Color color)
    {
        var ring = mine.Root.AddChild("danger zone");
        ring.Add(DangerZone.Model(EffectTextures.OnRoad(EffectTextures.Ring, color), castsShadow: false));
        ring.LocalScale = new(1.8f * mine.Size.X, 1f, 1.8f * mine.Size.X);
        return mine;
    }

    static void ModelMine(MeshBuilder mesh)
    {
        mesh.Lathe(WarningRed, 12, [new(0.2f, 0f), new(0.2f, 0.06f), new(0.17f, 0.07f)], faceted: true);
        // The dome starts at (0.17, 0.07), where the red base ends, so no gap opens between them.
        mesh.Lathe(
            DarkTrim,
            12,
            [new(0.17f, 0.07f), new(0.14f, 0.14f), new(0.07f, 0.195f), new(0f, 0.2f)],
            faceted: true
        );
        // The lamp reaches from 0.19, just inside the dome, to 0.24, round the beacon at 0.23.
        mesh.Tube(new(0f, 0.19f, 0f), new(0f, 0.24f, 0f), 0.045f, RedLamp, endRadius: 0.03f, sides: 6);
        // Six tapering horns lean outward from the dome, too fine to be worth modelling in the far
        // mesh.
        if (mesh.IsNear())
            mesh.Around(
                6,
                () =>
                    mesh.Tube(new(0.12f, 0.12f, 0f), new(0.21f, 0.22f, 0f), 0.026f, Chrome, endRadius: 0.004f, sides: 4)
            );
    }

    static void ModelSmallMine(MeshBuilder mesh)
    {
        mesh.Lathe(WarningYellow, 12, [new(0.14f, 0f), new(0.14f, 0.055f), new(0.09f, 0.085f)], faceted: true);
        mesh.Lathe(DarkTrim, 12, [new(0.09f, 0.085f), new(0.08f, 0.105f), new(0f, 0.105f)], faceted: true);
        mesh.Tube(new(0f, 0.1f, 0f), new(0f, 0.14f, 0f), 0.03f, AmberLamp, endRadius: 0.02f, sides: 6);
        // The feet stand on the road and reach 0.145 from the middle, 0.005 past the disc, so
        // their ends show.
        if (mesh.IsNear())
            mesh.Around(6, () => mesh.Box(new(0.11f, 0.04f, 0f), new(0.07f, 0.08f, 0.045f), Rubber));
    }
}
