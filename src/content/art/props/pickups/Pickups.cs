/*
 * Assembles a pickup as a chain of nested objects, with one motion on each so that none overwrites
 * another. The root stays still on the road, the display below it grows with distance, and under
 * that come a fixed lift, a bobbing object and the spinning item. Halo and shaft hang from the
 * bobbing object, so they rise and fall with the item but don't spin. Meshes are kept per kind and
 * shared by the pickups built from them.
 */
namespace IronSaddle.Content;

public enum PickupKind
{
    Clock,
    Missile,
    Ammo,
    Shield,
    Boost,
    Life,
    Magnet,
}

/// <summary>Rewards: each floats and spins in a halo of its own colour, under a shaft of light.</summary>
public static class Pickups
{
    const float HaloWidth = 0.62f,
        Hover = 0.34f;

    /// <summary>
    /// Build looks a kind up here without a fallback, so a PickupKind that has no entry makes it
    /// throw.
    /// </summary>
    static readonly Dictionary<PickupKind, (PropMesh Mesh, Color Halo)> Looks = new()
    {
        [PickupKind.Clock] = (new(PickupShapes.Stopwatch), Color.Hex(0xB48CFF)),
        [PickupKind.Missile] = (new(PickupShapes.Missile), Color.Hex(0x3CF0C8)),
        [PickupKind.Ammo] = (new(PickupShapes.Cartridges), Color.Hex(0xC6FF3C)),
        [PickupKind.Shield] = (new(PickupShapes.Shield), Theme.Ice),
        [PickupKind.Boost] = (new(PickupShapes.Bolt), Color.Hex(0x4C86FF)),
        [PickupKind.Life] = (new(PickupShapes.Helmet), Color.Hex(0x46F064)),
        [PickupKind.Magnet] = (new(PickupShapes.Magnet), BikeEffects.MagnetPink),
    };

    static readonly PropMesh Shaft = new(mesh =>
        mesh.FrontAndBack(() => mesh.Panel(new(0f, 0.9f, 0f), 0.22f, 1.3f, Color.White))
    );

    /// <summary>Its origin is on the road, under the floating item.</summary>
    public static RoadProp Build(PickupKind kind)
    {
        var (mesh, color) = Looks[kind];
        var root = new SceneObject(kind.ToString());
        var display = root.AddChild("display").With(new Looming());
        var floating = display
            .AddChild("hover", new(0f, Hover, 0f))
            .AddChild("bob")
            .With(new Swaying(default, 0.025f, hertz: 0.5f));
        floating.AddChild("item").With(mesh.Model()).Add(new Twirling(turnsPerSecond: 0.45f));
        // The least size is 0.62 / 14, about 0.044 per unit of distance. From 14 away the halo
        // thus grows in step with the looming item.
        floating.Add(
            new Flare
            {
                Texture = EffectTextures.Halo,
                Color = color,
                Size = HaloWidth,
                LeastApparentSize = HaloWidth / Looming.From,
                Lift = 0f,
            }
        );
        floating.Add(Shaft.Model(EffectTextures.Glowing(EffectTextures.Shaft, color), castsShadow: false));
        // The height runs from the road to the top of the halo: 0.34 + 0.31 = 0.65. Looming
        // doesn't enlarge it.
        return new(root, new(0.5f, Hover + HaloWidth / 2f, 0.5f));
    }

    /// <summary>Far from the camera a pickup is drawn larger than life, so that its shape can be told in time.</summary>
    sealed class Looming : Flourish
    {
        public const float From = 14f;

        protected override void Move()
        {
            // Without a main camera the distance comes out as 0, and the scale stays at 1.
            var distance = Vector3.Distance(Object.Position, Scene.MainCamera?.Object.Position ?? Object.Position);
            // At 7 away the scale is 1, at 28 it is 2, and from 112 on it stays at 8.
            Object.LocalScale = new(Math.Clamp(distance / From, 1f, 8f));
        }
    }
}
