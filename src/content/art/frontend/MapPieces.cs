/*
 * Makes the parts that mark a level on the map: a pad with its number, a ring round it, a lock at
 * its edge and a bobbing pin. The meshes and number textures are made once and shared, and each
 * call wraps them in a new model or object. The parts are modelled round the same origin, the
 * middle of the pad's foot, so they fit when put at one position.
 */
namespace IronSaddle.Content;

/// <summary>What stands on a place of the mission map: its numbered pad, a ring or a lock, and the pin.</summary>
static class MapPieces
{
    public const float PadRadius = 0.4f;

    const float PadHeight = 0.12f;
    const int NumberPixels = 96;

    /// <summary>
    /// The paints must stay above the meshes that use them, since static fields are set in the
    /// order written.
    /// </summary>
    static readonly Paint Iron = new(Theme.Steel, Gloss: 0.2f);
    static readonly Paint Brass = new(Theme.Amber, Gloss: 0.4f, Glow: 0.3f);

    static readonly Mesh PadMesh = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(
            Theme.Muted,
            20,
            [new(PadRadius, 0f), new(PadRadius, PadHeight - 0.02f), new(PadRadius - 0.04f, PadHeight)]
        );
        mesh.Lathe(Iron, 20, [new(PadRadius - 0.04f, PadHeight), new(0f, PadHeight)]);
    });

    /// <summary>
    /// It lies 0.01 above the pad's top so that the two do not flicker. Its corners reach past the
    /// round top, but alpha blending leaves only the figure visible.
    /// </summary>
    static readonly Mesh NumberMesh = MeshBuilder.Make(mesh =>
        mesh.Floor(new(0f, PadHeight + 0.01f, 0f), 0.66f, 0.76f, Color.White)
    );

    /// <summary>
    /// The profile ends at PadRadius and height 0.1, on the pad's upright side, so no gap shows
    /// between them.
    /// </summary>
    static readonly Mesh RingMesh = MeshBuilder.Make(mesh =>
        mesh.Lathe(
            new Paint(Color.White, Glow: 0.6f),
            24,
            [new(0.55f, 0.03f), new(0.52f, 0.11f), new(0.45f, 0.13f), new(PadRadius, 0.1f)]
        )
    );

    static readonly Mesh LockMesh = MeshBuilder.Make(mesh =>
    {
        // The placement holds until the lambda ends, so body, shackle and keyhole tilt as one.
        using var _ = mesh.At(new(0.45f, 0.18f, -0.36f), new(40f, 0f, -10f));
        mesh.Box(Vector3.Zero, new(0.27f, 0.21f, 0.09f), Brass);
        // The ends start at 0.1, just inside the body, whose top is at 0.105.
        mesh.Pipe(
            [
                new(-0.08f, 0.1f, 0f),
                new(-0.08f, 0.19f, 0f),
                new(-0.04f, 0.24f, 0f),
                new(0.04f, 0.24f, 0f),
                new(0.08f, 0.19f, 0f),
                new(0.08f, 0.1f, 0f),
            ],
            [0.025f],
            Theme.Paper,
            sides: 5
        );
        mesh.Panel(new(0f, 0f, -0.05f), 0.04f, 0.1f, Theme.Night);
    });

    static readonly Mesh PinMesh = MeshBuilder.Make(mesh =>
    {
        var red = new Paint(Theme.Danger, Gloss: 0.5f, Glow: 0.3f);
        using var _ = mesh.At(new(0f, 0.1f, 0.26f), new(35f, 0f, 0f));
        mesh.Lathe(
            red,
            14,
            [new(0f, 0f), new(0.2f, 0.42f), new(0.24f, 0.56f), new(0.2f, 0.7f), new(0.1f, 0.78f), new(0f, 0.8f)]
        );
        // The head is 0.24 in radius here, so the white ball stands out by 0.18 + 0.1 - 0.24 =
        // 0.04.
        mesh.Sphere(new(0f, 0.56f, -0.18f), 0.1f, new Paint(Color.White, Glow: 0.8f));
    });

    /// <summary>
    /// Level 1 is at index 0, so Pad takes levels from 1 to the number of missions.
    /// </summary>
    static readonly Texture[] Numbers = [.. Enumerable.Range(1, GameMode.Missions.Levels).Select(Number)];

    public static SceneObject Pad(int level) =>
        new SceneObject("pad")
            .With(new Model(PadMesh))
            .With(
                new Model(
                    NumberMesh,
                    new()
                    {
                        Texture = Numbers[level - 1],
                        Blend = Blend.Alpha,
                        IsLit = false,
                    }
                )
                {
                    CastsShadow = false,
                }
            );

    /// <summary>White, to be tinted.</summary>
    public static Model Ring() => new(RingMesh) { CastsShadow = false };

    public static Model Lock() => new(LockMesh);

    /// <summary>It bobs by itself.</summary>
    public static SceneObject Pin()
    {
        const string Bob = "bob";
        // Half a sine wave rises from 0 to 0.2 and is back at 0 after one second, so the loop has
        // no jump and the pin never sinks below its rest.
        var bobbing = Track.Bake(
            "",
            1f,
            time => new(new(0f, 0.2f * MathF.Sin(MathF.PI * time), 0f), Quaternion.Identity)
        );
        return new SceneObject("pin")
            .With(new Model(PinMesh))
            .With(new ClipPlayer(new Clip(Bob, 1f, [bobbing], Loops: true)) { PlaysOnWake = Bob });
    }

    static Texture Number(int level) =>
        new(
            $"place {level}",
            NumberPixels,
            NumberPixels,
            canvas => canvas.Fill(Figure.Text($"{level}", NumberPixels / 2f, NumberPixels / 2f, 64f), Theme.Paper)
        );
}
