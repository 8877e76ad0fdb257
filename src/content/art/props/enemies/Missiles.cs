/*
 * Builds four kinds of missile from one recipe, and the marker that shows where one will land. A
 * Design holds the measures, paints and glow of a kind and owns its mesh; Build turns it into a
 * scene object whose flame, glow, smoke and flash are sized or placed from those measures. Casing,
 * flame and glow hang under the body, while smoke and flash hang under the root, so that hiding
 * the body leaves them running. ModelBody also shapes the missiles on the helicopter's wings.
 */
using static IronSaddle.Content.PropShapes;

namespace IronSaddle.Content;

/// <summary>A missile round its origin that flies along +z. It flashes when it appears, and smokes while it moves.</summary>
/// <param name="Body">The root's first child: the casing and the flame, which leave the smoke behind when hidden.</param>
public sealed record Missile(SceneObject Root, SceneObject Body, Vector3 Size);

/// <summary>Everything that flies on a flame. What the enemy fires glows red; the player's missile glows gold.</summary>
public static class Missiles
{
    static readonly Design Rocket = new(0.42f, 0.045f, DarkTrim, WarningRed, Lamps.Red, FlashWidth: 2.2f),
        Homing = new(0.62f, 0.06f, WarningWhite, WarningRed, Lamps.Red, FlashWidth: 7f),
        Bomb = new(0.9f, 0.11f, DarkTrim, WarningYellow, Lamps.Red, FlashWidth: 1.5f),
        Friendly = new(0.3f, 0.03f, WarningWhite, Paint.Hex(0x12B896), Theme.Gold, FlashWidth: 0.4f);

    /// <summary>
    /// Size is left out here because it depends on the missile; Build sets it on a copy.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Texture = EffectTextures.Puff,
        Rate = 150f,
        LeastSpeed = 1f,
        Life = (0.5f, 0.8f),
        Scatter = (0f, 0.25f),
        Gravity = -0.4f,
        Growth = 3f,
        Spin = 90f,
        Colors =
        [
            Color.Hex(0xFFC060, 0.9f),
            Color.Hex(0xE6E2DC, 0.6f),
            Color.Hex(0xC8C6C4, 0.3f),
            Color.Hex(0xC8C6C4, 0f),
        ],
    };

    /// <summary>
    /// The pillar's panel is 3 high and centred at 1.5, so it stands on the road. It is modelled
    /// front and back because a panel has only one face. The spot lies at DecalHeight to keep it
    /// off the road surface.
    /// </summary>
    static readonly PropMesh Spot = new(mesh => mesh.Floor(new(0f, DecalHeight, 0f), 1.2f, 1.2f, Color.White)),
        Pillar = new(mesh => mesh.FrontAndBack(() => mesh.Panel(new(0f, 1.5f, 0f), 0.8f, 3f, Color.White)));

    public static Missile JeepRocket() => Build("jeep rocket", Rocket);

    public static Missile HelicopterMissile() => Build("helicopter missile", Homing);

    public static Missile AirStrikeMissile() => Build("air strike missile", Bomb);

    public static Missile PlayerMissile() => Build("player missile", Friendly);

    /// <summary>Cross-hairs on the road where a missile will land, under a red shaft and a warning sign.</summary>
    public static SceneObject TargetMarker()
    {
        var marker = new SceneObject("target marker");
        marker.Add(
            Pillar.Model(EffectTextures.Glowing(EffectTextures.Shaft, Lamps.Red.Fade(0.7f)), castsShadow: false)
        );
        // The throb has no y part, so the cross-hairs swell across the road and keep their height
        // above it.
        marker
            .AddChild("cross-hairs")
            .With(Spot.Model(EffectTextures.OnRoad(EffectTextures.CrossHairs, Lamps.Red), castsShadow: false))
            .Add(new Throbbing(new(0.12f, 0f, 0.12f), hertz: 4f));
        marker
            .AddChild("sign", new(0f, 0.75f, 0f))
            .Add(
                new Flare
                {
                    Texture = EffectTextures.WarningSign,
                    Size = 0.4f,
                    LeastApparentSize = 0.04f,
                }
            );
        return marker;
    }

    /// <summary>A finned missile that points along +z.</summary>
    internal static void ModelBody(MeshBuilder mesh, float length, float radius, Paint casing, Paint trim)
    {
        // The shape is drawn upright in units of its own: 1 across is the radius, and -0.5 to 0.5
        // is the length. This frame stretches it and lays it along z. With length 0.8 and radius
        // 0.07, the shoulder at (1, 0.2) lands 0.07 from the axis at z = 0.16.
        using var upright = mesh.At(Vector3.Zero, AlongZ, new(radius, length, radius));
        mesh.Lathe(DarkTrim, 8, [new(0f, -0.5f), new(0.8f, -0.5f), new(0.6f, -0.44f)], faceted: true);
        // Each of the three profiles starts at the point where the last one ended, which keeps the
        // casing closed while the paint changes.
        mesh.Lathe(casing, 8, [new(0.6f, -0.44f), new(1f, -0.34f), new(1f, 0.2f)]);
        mesh.Lathe(trim, 8, [new(1f, 0.2f), new(0.75f, 0.37f), new(0f, 0.5f)]);
        mesh.Around(
            4,
            () => mesh.Plate(0.25f, trim, new(0.7f, -0.14f), new(2.1f, -0.36f), new(2.1f, -0.5f), new(0.7f, -0.4f))
        );
    }

    static Missile Build(string name, Design design)
    {
        var root = new SceneObject(name);
        // The body must be added before the smoke and the flash, since it is promised to be the
        // root's first child.
        var body = root.AddChild("body").With(design.Mesh.Model());
        // The missile is centred on its origin, so its tail is half a length back.
        var nozzle = new Vector3(0f, 0f, -design.Length / 2f);
        body.AddChild(Flames.Rocket(design.Length, design.Radius)).LocalPosition = nozzle;
        body.AddChild("glow", nozzle)
            .Add(
                new Flare
                {
                    Color = design.Glow,
                    Size = 9f * design.Radius,
                    LeastApparentSize = 0.05f,
                    Lift = 0f,
                }
            );
        // The smoke starts behind the tail, clear of the casing: for a length of 0.62 the nozzle
        // is at -0.31 and the smoke at -0.496.
        root.AddChild("smoke", 1.6f * nozzle).Add(new Particles(Smoke with { Size = 2.4f * design.Radius }));
        root.AddChild(Blasts.Flash(design.FlashWidth));
        // The size is that of the casing; the fins reach 2.1 radii from the axis and are not
        // counted.
        return new(root, body, new(2f * design.Radius, 2f * design.Radius, design.Length));
    }

    sealed record Design(float Length, float Radius, Paint Casing, Paint Trim, Color Glow, float FlashWidth)
    {
        /// <summary>
        /// The mesh belongs to the design, so missiles of one kind share it. It is set once at
        /// construction, and a copy made by a with expression would keep the mesh of the old
        /// measures.
        /// </summary>
        public PropMesh Mesh { get; } = new(mesh => ModelBody(mesh, Length, Radius, Casing, Trim));
    }
}
