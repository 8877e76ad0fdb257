namespace IronSaddle.Content;

static class RoadRamps
{
    /// <summary>One for each of the rules' slots, most of which lie beyond any finish.</summary>
    const int Count = 25;

    const float DeckThickness = 0.05f;

    public static void Add(Scene scene)
    {
        SceneObject[] ramps = [.. Enumerable.Range(0, Count).Select(_ => Build())];
        for (var i = 0; i < Count; i++)
            ramps[i].X = Road.Lanes[1 + i % 2];
        var holder = RollingCourse.Fill(scene.Add("Ramps"), ramps).Hidden();
        scene
            .Add("ramp layout")
            .Add(
                new rampManagment
                {
                    hurdles = ramps,
                    hurdlesParent = holder,
                    zPosition = Course.RampOrigin,
                }
            );
    }

    /// <summary>Its origin is the middle of its foot.</summary>
    public static SceneObject Build()
    {
        var ramp = new SceneObject("ramp").With(new position_ramp());
        ramp.AddChild(Ramps.Build());

        var slope = new Vector3(0f, Ramps.Height, Ramps.Length);
        var deck = ramp.AddChild("deck");
        (deck.Layer, deck.LocalRotation) = (Layers.RampsAndGangsters, Rotations.Looking(slope));
        var size = new Vector3(Ramps.Width, DeckThickness, slope.Length());
        deck.Add(new BoxCollider(size) { Center = new(0f, -size.Y / 2f, size.Z / 2f), IsGround = true });

        // The rig's forward ray alone misses some take-offs. Narrow, so that a bike that only brushes past does not start one.
        var foot = ramp.AddChild("foot");
        foot.Tag = Tags.RampStart;
        foot.Add(new BoxCollider(new(Ramps.Width - 0.26f, 0.4f, 0.3f)) { IsTrigger = true });
        return ramp;
    }
}
