/*
 * Models the crate twice: as one striped box with battens and a lamp, and as twelve separate
 * planks for its wreck. Both take their measures from CrateSide, so the planks lie in the walls of
 * the whole crate and the swap does not jump. Lit and LampHead, shared with the other hazards,
 * give it its beacon and lamp.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

// The wooden crate, whole and in pieces.
public static partial class Hazards
{
    const float CrateSide = 0.32f,
        Batten = 0.045f;

    static readonly Paint Pine = Paint.Hex(0xD9A05B, glow: 0.15f);
    static readonly PropMesh CrateMesh = new(ModelCrate);

    /// <summary>Three planks from each of the four walls.</summary>
    static readonly PropMesh[] Planks =
    [
        .. Enumerable.Range(0, 12).Select(i => new PropMesh(mesh => ModelPlank(mesh, i / 3, i % 3))),
    ];

    /// <summary>
    /// The beacon is at 0.35, where ModelCrate puts the lamp: half a side up to the middle, then
    /// Half + 0.03.
    /// </summary>
    public static RoadProp Crate() => CrateMesh.Lit("crate", new(0f, CrateSide + 0.03f, 0f), Lamps.Orange);

    /// <summary>Throws up splinters when it is activated.</summary>
    public static Wreckage BrokenCrate()
    {
        var root = new SceneObject("broken crate");
        root.AddChild(Impacts.Splinters()).LocalPosition = new(0f, CrateSide / 2f, 0f);
        return new(root, [.. Planks.Select(plank => plank.Fragment(root, "plank"))]);
    }

    static void ModelCrate(MeshBuilder mesh)
    {
        // With a side of 0.32, Edge is 0.16 - 0.0225 + 0.01 = 0.1475, so the battens stand 0.01
        // out from the walls.
        const float Half = CrateSide / 2f,
            Edge = Half - Batten / 2f + 0.01f;
        using var middle = mesh.At(new(0f, Half, 0f));
        mesh.Box(Vector3.Zero, new(CrateSide - 0.004f), Pine);
        LampHead(mesh, new(0f, Half + 0.03f, 0f), AmberLamp);
        mesh.Around(
            4,
            () =>
            {
                mesh.Stripes(
                    new(0f, 0f, -Half - Proud),
                    new(CrateSide - Batten, 0.1f),
                    count: 4,
                    WarningRed,
                    WarningWhite
                );
                // The far mesh stops at box and stripes. The return leaves only this wall's turn,
                // not the method.
                if (!mesh.IsNear())
                    return;
                // One upright per wall, at its +x corner, gives four in the full round.
                mesh.Box(new(Edge, 0f, -Edge), new(Batten, CrateSide + 0.012f, Batten), Pine.Shade(0.6f));
                foreach (var y in new[] { -Edge + 0.006f, Edge - 0.006f })
                    mesh.Box(new(0f, y, -Edge), new(CrateSide - Batten, Batten, Batten - Proud), Pine.Shade(0.72f));
            }
        );
    }

    static void ModelPlank(MeshBuilder mesh, int wall, int row)
    {
        using var turned = mesh.At(Vector3.Zero, new(0f, 90f * wall, 0f));
        var size = new Vector3(CrateSide - 0.05f, CrateSide / 3f - 0.02f, 0.02f);
        // Row 0 is centred at 0.053, row 1 at 0.16 and row 2 at 0.267, darker toward the top.
        mesh.Box(new(0f, CrateSide * (row + 0.5f) / 3f, -CrateSide / 2f), size, Pine.Shade(1f - 0.14f * row));
    }
}
