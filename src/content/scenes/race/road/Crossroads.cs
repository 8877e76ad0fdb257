namespace IronSaddle.Content;

/// <summary>The vehicles that wait in the town's side streets. One that stops blocks the half of the road on its own side.</summary>
static class Crossroads
{
    /// <summary>From the middle of the road to a vehicle that is waiting, and to one that has stopped.</summary>
    const float WaitingOffset = 5.2f,
        StoppedOffset = 1.2f;

    /// <summary>A vehicle moves a whole unit each frame, so its sensor meets a mark up to that far before it stands.</summary>
    const float MarkLead = 0.5f;

    const float LaneOffset = 0.6f;
    const float SoundRange = 45f;

    static readonly Vector3 MarkSize = new(0.1f, 0.5f, 0.5f);

    /// <param name="Side">-1 comes from the left, 1 from the right.</param>
    sealed record Crossing(CarKind Kind, float Side, bool Stops, bool HasPartner);

    static readonly Crossing[] Pattern =
    [
        new(CarKind.Taxi, -1f, Stops: true, HasPartner: false),
        new(CarKind.Van, 1f, Stops: true, HasPartner: false),
        new(CarKind.Bus, -1f, Stops: false, HasPartner: true),
        new(CarKind.Lorry, -1f, Stops: true, HasPartner: false),
        new(CarKind.Saloon, 1f, Stops: true, HasPartner: true),
    ];

    public static void Add(Scene scene, int count)
    {
        var layout = scene.Add("crossroad layout");
        SceneObject[] crossroads =
        [
            .. Enumerable.Range(0, count).Select(i => scene.Add(Build(Pattern[i % Pattern.Length], colour: i))),
        ];
        layout.Add(new chowkTrafficManagement { hurdles = crossroads });
    }

    static SceneObject Build(Crossing crossing, int colour)
    {
        var side = crossing.Side;
        var root = new SceneObject(
            crossing.HasPartner ? "opposite crossroad" : "crossroad",
            Vector3.UnitX * Road.CentreX
        );
        if (crossing.HasPartner)
            root.AddChild(Partner(-side, colour + 1));

        var car = Cars.Crossing(crossing.Kind, colour);
        var vehicle = root.AddChild(Vehicle(car, side, crossing.Stops)).With(new isMove { Wheels = car.Wheels });
        var hull = vehicle.AddChild("hull").With(new BoxCollider(car.Size) { Center = car.Centre, IsTrigger = true });
        hull.Tag = Tags.CrossingCar;

        var marks = root.AddChild("marks");
        AddMark(marks, carStop.SkidMark, side, StoppedOffset + MarkLead + 1f);
        AddMark(marks, carStop.StopMark, side, StoppedOffset + MarkLead);
        AddMark(marks, carStop.PartnerStopMark, -side, -2f * WaitingOffset);
        return root.With(new Opening(marks));
    }

    /// <summary>It crosses well ahead of the rider, and pulls up in the street opposite.</summary>
    static SceneObject Partner(float side, int colour)
    {
        var car = Cars.Crossing(CarKind.Hatchback, colour);
        return Vehicle(car, side, stops: true).With(new oppositeCar { Wheels = car.Wheels });
    }

    /// <summary>The rules drive it backward along its own z, so its model faces that way.</summary>
    static SceneObject Vehicle(Car car, float side, bool stops)
    {
        var vehicle = new SceneObject("vehicle", Place(side, WaitingOffset)) { LocalEuler = new(0f, side * 90f, 0f) };
        vehicle.Add(new SoundSource(Sounds.CarHorn) { Range = SoundRange });
        vehicle.AddChild(car.Root).With(new ObjectBlur()).LocalEuler = new(0f, 180f, 0f);
        var smoke = vehicle
            .AddChild(RoadEffects.TyreSmoke())
            .With(new SoundSource(Sounds.TyreScreech) { PlaysOnWake = true })
            .Hidden();
        vehicle
            .AddChild("sensor", Vector3.UnitY * 0.3f)
            .With(new SphereCollider(0.05f) { IsTrigger = true })
            .Add(new carStop { shouldStop = stops, smoke = smoke });
        return vehicle;
    }

    static void AddMark(SceneObject marks, string name, float side, float offset) =>
        marks
            .AddChild(name, Place(side, offset) + Vector3.UnitY * 0.3f)
            .Add(new BoxCollider(MarkSize) { IsTrigger = true });

    /// <summary>In the lane of the side street that traffic from this side keeps to.</summary>
    static Vector3 Place(float side, float offset) => new(side * offset, 0f, side * LaneOffset);

    /// <summary>Readies a crossroad once the rules have placed it.</summary>
    sealed class Opening(SceneObject marks) : RaceBehaviour
    {
        protected override void OnStart()
        {
            // The first crossroad lies in the intro, when the rider cannot steer.
            if (Object.Z < Course.FirstZ)
                Hide();
            // Colliders under one root never meet.
            marks.MoveUnder(null);
        }
    }
}
