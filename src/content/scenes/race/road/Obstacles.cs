/*
 * Turns a Row into a tree of scene objects under one holder at the row's Z. Build picks the shape
 * of the row: Roadworks and Dust are built once and ignore its lanes, while the other kinds go
 * through InLane once for each blocked lane. The builders mostly dress a prop through Solid, and
 * the tag, collider and script they attach decide what a touch does.
 */
namespace IronSaddle.Content;

/// <summary>Gives the road's props the tags, colliders and rules that make them obstacles.</summary>
public sealed class Obstacles(RaceScene race)
{
    const float RoadworksX = 0.75f;
    const float ConeTaper = 9f;
    const int RoadworksCones = 8;

    /// <summary>Past where the rider would have met the car.</summary>
    const float AmmoBeyond = 5f;

    readonly Traffic traffic = new(race);

    /// <summary>
    /// The holder stays at x 0, so its children use the road's own x. The lane's x is added to the
    /// position a builder has set, not put in its place, so a builder may shift its obstacle within
    /// the lane.
    /// </summary>
    public SceneObject Build(Row row)
    {
        var holder = new SceneObject($"{row.Kind} row", new(0f, 0f, row.Z)).With(new hideit());
        if (row.Kind == Obstacle.Roadworks)
            AddRoadworks(holder);
        else if (row.Kind == Obstacle.Dust)
            holder.AddChild(Dust());
        else
            foreach (var lane in row.Lanes)
                holder.AddChild(InLane(row, lane)).LocalPosition += Vector3.UnitX * Road.Lanes[lane];
        // Course asks for ammunition only in rows that block a single middle lane, so each such
        // row gets one box, in the lane of its obstacle.
        if (row.HasAmmo)
            foreach (var lane in row.Lanes)
                holder.AddChild(RoadPickups.Build(race, Supply.Ammo, lane, AmmoBeyond));
        return holder;
    }

    /// <summary>Opponents only swerve round what has this tag, which on a collider would also kill.</summary>
    public static SceneObject Avoided(SceneObject obstacle)
    {
        obstacle.AddChild("keep clear").Tag = Tags.LevelHurdle;
        return obstacle;
    }

    /// <summary>
    /// The last arm takes Crate and any kind without an arm, so a new Obstacle needs its own arm
    /// above it. Block goes without Avoided because its collider already bears the tag that
    /// opponents look for.
    /// </summary>
    SceneObject InLane(Row row, int lane) =>
        row.Kind switch
        {
            Obstacle.Fence => Avoided(
                Solid(Hazards.Barrier(), heavyBikeTurns.SelfDisablingBarrier, Tags.Barrel).With(new hurdleflew())
            ),
            Obstacle.Barrel => Barrels(),
            Obstacle.Trestle => Trestle(),
            Obstacle.Block => Solid(Hazards.ConcreteBlock(), "block", Tags.LevelHurdle),
            Obstacle.Driver => traffic.Car(lane, row),
            Obstacle.SmallMine => Mine(Hazards.SmallMine(), Tags.SmallMine, Blasts.Small()),
            Obstacle.Mine => Mine(Hazards.Mine(), Tags.Mine, Blasts.Big()),
            Obstacle.Axeman => GangsterPost.Build(),
            Obstacle.Ramp => RoadRamps.Build(),
            _ => Crate(),
        };

    static SceneObject Solid(RoadProp prop, string name, string tag = "")
    {
        (prop.Root.Name, prop.Root.Tag) = (name, tag);
        return prop.Root.With(new BoxCollider(prop.Size) { Center = prop.Centre });
    }

    /// <summary>Two abreast, since one would not fill a lane.</summary>
    static SceneObject Barrels()
    {
        var pair = new SceneObject("barrels");
        foreach (var x in (float[])[-0.16f, 0.16f])
        {
            var barrel = Solid(Hazards.Barrel(), "barrel", Tags.Barrel).With(new hurdleflew());
            barrel.Layer = Layers.Traffic;
            // The offset serves for x and z alike, so the drums stand at (-0.16, 0, -0.16) and
            // (0.16, 0, 0.16), one a little ahead of the other.
            pair.AddChild("drum", new(x, 0f, x)).AddChild(barrel);
        }
        return Avoided(pair);
    }

    /// <summary>
    /// The same box is used twice: as a trigger on the holder, which bears the tag, and as a solid
    /// collider on the boards, which bear Hit.
    /// </summary>
    static SceneObject Trestle()
    {
        var prop = Hazards.Trestle();
        var holder = new SceneObject("trestle") { Tag = Tags.Barrel };
        holder.Add(new BoxCollider(prop.Size) { Center = prop.Centre, IsTrigger = true });
        holder.AddChild(Solid(prop, "boards").With(new Hit()));
        return Avoided(holder);
    }

    /// <summary>
    /// The blast is a sibling of the mine's body, not its child, so it can show after the body is
    /// hidden. The tag doubles as the body's name.
    /// </summary>
    static SceneObject Mine(RoadProp mine, string tag, SceneObject blast)
    {
        var holder = new SceneObject("mine");
        holder.AddChild(blast).Hidden();
        holder.AddChild(Solid(mine, tag, tag));
        return holder;
    }

    static SceneObject Crate()
    {
        var (holder, wreckage) = (new SceneObject("crate"), Hazards.BrokenCrate());
        foreach (var piece in wreckage.Pieces)
            piece.Root.With(new BoxCollider(piece.Size)).With(new Body()).Add(new brokenCrate());
        // The sound sits on the hidden wreckage and plays on waking, so Breakable needs only to
        // activate the wreckage for the crash to be heard.
        holder.AddChild(wreckage.Root).With(new SoundSource(Sounds.HurdleHit) { PlaysOnWake = true }).Hidden();
        holder.AddChild(Solid(Hazards.Crate(), "whole")).Add(new Breakable(wreckage.Root));
        return holder;
    }

    SceneObject Dust()
    {
        var drift = RoadEffects.DustDrift();
        drift.LocalPosition = Vector3.UnitX * Road.CentreX;
        return drift
            .With(new BoxCollider(new(6f, 2f, 1f)) { IsTrigger = true })
            .With(new dustmuty { dustimg = race.Screens.Dust });
    }

    /// <summary>The barrier hits whoever comes near it, so a taper of cones shows how wide a berth it needs.</summary>
    static void AddRoadworks(SceneObject holder)
    {
        holder.AddChild(Solid(Hazards.Barrier(), "roadworks").With(new barrierFlew())).LocalPosition = new(
            RoadworksX,
            0f,
            0f
        );
        for (var cone = 0; cone < RoadworksCones; cone++)
        {
            // Dividing by one less than the count makes the last share exactly 1, so there must be
            // at least two cones. Cone 0 stands at x 1 and z -10, cone 7 at z -1 and 0.1 inside
            // the barrier's reach.
            var share = cone / (RoadworksCones - 1f);
            var place = new Vector3(
                Maths.Lerp(1f, RoadworksX + barrierFlew.Reach - 0.1f, share),
                0f,
                (share - 1f) * ConeTaper - 1f
            );
            holder.AddChild(Solid(Hazards.Cone(), "cone").With(new Hit())).LocalPosition = place;
        }
    }

    /// <summary>Bursts at a touch, and harms nobody.</summary>
    sealed class Breakable(SceneObject pieces) : RaceBehaviour
    {
        protected override void OnContact(Collider other)
        {
            pieces.Active = true;
            Hide();
        }
    }
}
