namespace IronSaddle.Content;

/// <summary>Builds the cars of the lanes, each unlike the one before.</summary>
sealed class Traffic(RaceScene race)
{
    const float CruisingSpeed = 20f;

    /// <summary>How far a car gets between setting off and being caught by a cruising rider.</summary>
    const float HeadStart =
        startMove.WakeRange * newLevelCarMove.normalSpeed / (CruisingSpeed - newLevelCarMove.normalSpeed);

    static readonly Quaternion AboutTurn = Rotations.Euler(0f, 180f, 0f);

    int built;

    /// <summary>It stands back from its row, which it reaches together with the rider.</summary>
    public SceneObject Car(int lane, Row row)
    {
        var kind = Cars.KindAt(built);
        var car = Cars.Build(kind, colour: built++);
        var group = new SceneObject("car", -Vector3.UnitZ * HeadStart) { LocalRotation = AboutTurn };
        var body = group.AddChild("body").With(Driver(car, NextLane(lane, row)));
        body.AddChild(car.Root).LocalRotation = AboutTurn;
        body.AddChild(Hull(car));
        group.AddChild(Cars.Wreck(kind)).Hidden().LocalRotation = AboutTurn;

        var sparks = car.Root.AddChild(Impacts.HitSparks()).Hidden();
        sparks.LocalPosition = car.Centre with { Z = -car.Size.Z / 2f };
        group
            .Add(
                new startMove
                {
                    finishLine = race.Finish,
                    laser = car.Left.Tail,
                    subtle = car.Right.Tail,
                }
            )
            .Shot += sparks.Replay;
        return group;
    }

    /// <summary>A car that changes lanes never takes the open one, or one that another car is in.</summary>
    static int NextLane(int lane, Row row) =>
        ((int[])[lane + 1, lane - 1])
            .Where(next => next >= 0 && next < Road.Lanes.Length && next != row.OpenLane && !row.Lanes.Contains(next))
            .FirstOrDefault(lane);

    static newLevelCarMove Driver(Car car, int nextLane) =>
        new()
        {
            NextLane = nextLane,
            leftIndicator = car.Left.Indicator,
            rightIndicator = car.Right.Indicator,
            leftspotlight = car.Left.Spotlight,
            rightspotlight = car.Right.Spotlight,
            Wheels = car.Wheels,
        };

    /// <summary>Where cars are to be shot, they carry the tag that the guns look for.</summary>
    SceneObject Hull(Car car)
    {
        var isQuarry = Specials.HasCarHunt(race.Level);
        var hull = new SceneObject("Car") { Tag = isQuarry ? Tags.LevelHurdle : Tags.Car, Layer = Layers.Traffic };
        hull.With(new BoxCollider(car.Size) { Center = car.Centre })
            .With(new laneChangeCollision())
            .Add(new carCollision());
        return isQuarry ? hull : Obstacles.Avoided(hull);
    }
}
