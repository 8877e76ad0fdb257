namespace IronSaddle.Game;

/// <summary>A vehicle at a crossroad. Its name tells which way its model faces.</summary>
public abstract class CrossingVehicle : RaceBehaviour
{
    /// <summary>Each frame it moves by this times the physics step.</summary>
    public const float Speed = 50f;

    const float ReturnBehind = 10f;

    /// <summary>Its wheels are turning.</summary>
    public bool rotateTire;

    Vector3 pos;

    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    protected bool bike => Object.NameContainsAny("bike");
    protected bool low => Object.NameContainsAny("Low");

    protected override void OnStart() => pos = Object.LocalPosition;

    protected override void OnFrame()
    {
        var isPassed = Lead <= -ReturnBehind;
        if (isPassed && Object.LocalPosition != pos)
            (Object.LocalPosition, rotateTire) = (pos, false);
        if (isPassed || !IsRacing)
            Speaker.Enabled = false;
        if (!isPassed && !TimeStandsStill)
            Cross();
    }

    protected abstract void Cross();

    protected void SpinWheels()
    {
        var degrees = (bike ? 400f : 200f) * Clock.Delta;
        var (aboutX, aboutZ) = bike || low ? (0f, degrees) : (degrees, 0f);
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].Rotate(aboutX, 0f, aboutZ);
    }
}

/// <summary>The vehicle that the player's approach sends across. It may set off a partner from the other side.</summary>
public sealed class isMove : CrossingVehicle
{
    /// <summary>It has a partner that has not been set off yet.</summary>
    bool opposite;

    public oppositeCar? oppositeCarToMove => Object.Parent?.Children[0].Find<oppositeCar>();

    Vector3 Heading =>
        Object.Name == "heavybike" ? -Vector3.UnitX
        : low ? Vector3.UnitX
        : -Vector3.UnitZ;

    /// <summary>Starts its sound, which then plays through.</summary>
    public void MakeHeard()
    {
        if (Speaker.Enabled)
            return;
        Speaker.Enabled = true;
        Speaker.Play();
    }

    public void Push(float speed)
    {
        rotateTire = true;
        Object.Translate(Heading * speed * Clock.Step);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Speaker.Enabled = false;
        opposite = Object.Parent?.NameContainsAny("opposite") == true;
    }

    protected override void Cross()
    {
        if (!rotateTire)
            return;
        SpinWheels();
        if (opposite)
            oppositeCarToMove?.translate = true;
        opposite = false;
    }
}

/// <summary>The partner, which drives across by itself once it has been set off.</summary>
public sealed class oppositeCar : CrossingVehicle
{
    public bool translate;

    protected override void Cross()
    {
        if (!translate)
            return;
        Object.Translate((bike || low ? Vector3.UnitX : -Vector3.UnitZ) * Speed * Clock.Step);
        SpinWheels();
    }
}
