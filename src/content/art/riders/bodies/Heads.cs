/*
 * Draws three kinds of head, which the physiques hold as actions and BodyMesh runs with the origin
 * at the middle of the skull. Each turns the builder upward for its shells, after which z is
 * height and negative y is the front of the face. The two open heads lay Face down first and dress
 * it, while the full helmet has nothing beneath it.
 */
namespace IronSaddle.Content;

/// <summary>Heads and what is worn on them, each modelled about the middle of the skull.</summary>
static class Heads
{
    static readonly Paint Visor = OutfitSheet.Plain(0x1B2740, gloss: 0.68f);
    static readonly Paint Rubber = OutfitSheet.Plain(0x1C1B1F, gloss: 0.15f);
    static readonly Paint Chrome = OutfitSheet.Plain(0xE4E8EE, gloss: 0.95f);
    static readonly Paint Beard = OutfitSheet.Plain(0x5B3820);

    public static void FullFaceHelmet(MeshBuilder mesh)
    {
        // Named because the visor is made from these two ribs as well; reshaping them reshapes it
        // too.
        Rib cheek = new(-0.008f, -0.05f, 0.046f, 0.081f, 2.15f),
            brow = new(0.013f, -0.046f, 0.046f, 0.079f, 2.15f);
        using var upright = mesh.At(Vector3.Zero, BodyMesh.Upward);
        mesh.Shell(
            OutfitSheet.Helmet,
            16,
            new(-0.035f, -0.052f, 0.032f, 0.062f, 2f, Flare: 0.12f, Rake: 0.008f),
            new(-0.023f, -0.057f, 0.041f, 0.076f, 2f, Flare: 0.08f, Rake: 0.003f),
            cheek,
            brow,
            new(0.029f, -0.035f, 0.037f, 0.063f),
            new(0.04f, -0.019f, 0.022f, 0.037f),
            Rib.Tip(0.044f)
        );
        // Only 82 degrees of the ring are drawn. The lower rib moves down to z -0.013, where the
        // helmet's front is at about -0.052, and Proud then brings it to -0.055 and widens it from
        // 0.081 to 0.087, so that the visor does not sink into the shell.
        mesh.ShellPart(
            Visor,
            8,
            degrees: 82f,
            Proud(cheek with { Z = -0.013f, Bottom = -0.052f }),
            Proud(brow with { Z = 0.015f })
        );
        if (mesh.IsCoarse)
            return;
        mesh.Box(new(0f, 0.043f, 0.022f), new(0.036f, 0.018f, 0.007f), OutfitSheet.Trim, topScale: new(0.8f, 0.4f));
        mesh.Box(new(0f, -0.056f, -0.027f), new(0.018f, 0.006f, 0.011f), Rubber);
        if (mesh.IsFine)
            mesh.BothSides(() =>
                mesh.Tube(new(0.038f, -0.004f, 0.002f), new(0.0445f, -0.004f, 0.002f), 0.009f, Rubber)
            );
    }

    public static void OpenHelmet(MeshBuilder mesh)
    {
        // Must come before Face, which is written in the turned axes.
        using var upright = mesh.At(Vector3.Zero, BodyMesh.Upward);
        Face(mesh);
        mesh.Shell(
            OutfitSheet.Helmet,
            16,
            new(-0.024f, -0.006f, 0.043f, 0.078f, 2.6f),
            new(-0.011f, -0.018f, 0.045f, 0.085f, 2.5f),
            new(0.006f, -0.028f, 0.046f, 0.085f, 2.3f),
            new(0.017f, -0.046f, 0.044f, 0.081f, 2.1f),
            new(0.031f, -0.035f, 0.035f, 0.064f),
            new(0.042f, -0.02f, 0.02f, 0.038f),
            Rib.Tip(0.046f)
        );
        // The beard's upper edge, at -0.017, is tucked inside the helmet, whose rim is at -0.024.
        mesh.Shell(
            Beard,
            8,
            Rib.Tip(-0.066f, y: -0.047f),
            new(-0.043f, -0.052f, -0.012f, 0.05f),
            new(-0.017f, -0.043f, 0.004f, 0.072f)
        );
        mesh.BothSides(() => Goggle(mesh));
        if (!mesh.IsCoarse)
            mesh.Box(new(0f, -0.047f, 0.018f), new(0.046f, 0.018f, 0.004f), Rubber, topScale: new(1.25f, 1f));
    }

    /// <summary>A shaven head with a crest, dark glasses and a scarf over the mouth.</summary>
    public static void Masked(MeshBuilder mesh)
    {
        // The crest is drawn before the turn, while z still runs forward and y up, so its ribs go
        // from the back of the head to the brow. Below the turn it would stand on end. Its lower
        // edge is buried in the skull.
        mesh.Shell(
            OutfitSheet.Trim,
            6,
            new(-0.056f, -0.005f, 0.02f, 0.004f),
            new(-0.03f, 0.01f, 0.062f, 0.016f, 1.5f),
            new(0.005f, 0.02f, 0.076f, 0.018f, 1.5f),
            new(0.038f, 0.022f, 0.062f, 0.006f, Rake: 0.008f)
        );
        using var upright = mesh.At(Vector3.Zero, BodyMesh.Upward);
        Face(mesh);
        mesh.Shell(
            OutfitSheet.Trim,
            8,
            Rib.Tip(-0.07f, y: -0.05f),
            new(-0.032f, -0.049f, 0.03f, 0.072f),
            new(-0.007f, -0.048f, 0.04f, 0.076f)
        );
        // Starts at -0.002, just above the scarf's edge at -0.007, so a strip of skin shows
        // between them.
        mesh.ShellPart(
            Visor,
            6,
            degrees: 80f,
            new(-0.002f, -0.044f, 0.04f, 0.076f),
            new(0.013f, -0.044f, 0.04f, 0.076f)
        );
    }

    static void Face(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0f, -0.002f, -0.004f), new(0.034f, 0.039f, 0.044f), OutfitSheet.Skin, 8);
        // The nose is centred on the skull's foremost point, -0.002 - 0.039 = -0.041, so half of
        // it shows.
        if (!mesh.IsCoarse)
            mesh.Ellipsoid(new(0f, -0.041f, -0.009f), new(0.007f, 0.008f, 0.009f), OutfitSheet.Skin, 5);
    }

    static void Goggle(MeshBuilder mesh)
    {
        // The line of sight leans outward as it goes forward. The wider chrome rim stops at 0.9 of
        // it, so the lens stands out, and its radius of 0.0135 stays under the eye's x of 0.014,
        // which keeps the pair apart.
        Vector3 eye = new(0.014f, -0.03f, 0.003f),
            sight = new(0.004f, -0.013f, 0f);
        mesh.Tube(eye, eye + sight, 0.011f, Visor, sides: 6);
        if (mesh.IsFine)
            mesh.Tube(eye, eye + sight * 0.9f, 0.0135f, Chrome);
    }

    /// <summary>The same rib, standing just clear of the shell that it belongs to.</summary>
    static Rib Proud(Rib rib) => rib with { Bottom = rib.Bottom - 0.003f, Width = rib.Width + 0.006f };
}
