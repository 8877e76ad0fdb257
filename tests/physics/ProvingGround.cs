/*
 * Builds the scene that the physics tests share in kind: a flat road, to which they add bikes,
 * boxes and ramps. The constructor lays the ground, the Add methods put things on it and return
 * what a test needs to steer or read, and Play runs the frames. Witness turns the hooks an object
 * gets into words, so a test can compare a whole history of touches as one string. Disposing the
 * ground disposes the playthrough.
 */
namespace IronSaddle.Tests;

/// <summary>A bare road for trying bodies and colliders on.</summary>
sealed class ProvingGround : IDisposable
{
    public ProvingGround()
    {
        // The box is 2 high and centred at -1, so the road's surface is at y = 0, the height at
        // which a bike rests.
        Play = Playthrough.Of(scene =>
            scene
                .Add(ObjectNames.Ground, new(2f, -1f, 0f))
                .Add(new BoxCollider(new(80f, 2f, 2800f)) { IsGround = true })
        );
    }

    public Playthrough Play { get; }
    public Scene Scene => Play.Scene;

    /// <summary>A bike at the far end of the road, where coordinates are least precise, already at this speed.</summary>
    public (Body Body, Wheel Wheel) AddBike(float speed = 20f, float torque = 150f)
    {
        // The bike is put together before it joins the scene, so it arrives with its speed and
        // torque set. Its box spans y from 0.05 to 0.55, clear of the road.
        var bike = new SceneObject("bike", new(2f, 0f, Road.StartZ));
        bike.Add(new BoxCollider(new(0.24f, 0.5f, 0.7f)) { Center = new(0f, 0.3f, 0f) });
        var wheel = bike.AddChild("wheel").Add(new Wheel { Drives = true, MotorTorque = torque });
        var body = bike.Add(new Body { Velocity = new(0f, 0f, speed), Constraints = Freeze.RotationZ });
        Scene.Add(bike);
        return (body, wheel);
    }

    public Witness AddBox(Vector3 position, Vector3 size, bool isTrigger = false) =>
        Scene.Add("box", position).With(new BoxCollider(size) { IsTrigger = isTrigger }).Add(new Witness());

    public void AddRamp(float footZ, float length, float height)
    {
        const float Thickness = 0.2f;
        var ramp = Scene.Add("ramp", new(2f, 0f, footZ));
        var slope = new Vector2(length, height).Length();
        // A negative turn about x lifts the far end. For a length of 2 and a height of 0.44 the
        // slope is 2.05 long at 12.4 degrees.
        ramp.Euler = new(-MathF.Atan2(height, length) * Maths.ToDegrees, 0f, 0f);
        // The centre is half a thickness down and half a slope along, so the top face starts
        // exactly at the foot and a wheel meets no edge.
        ramp.Add(
            new BoxCollider(new(1f, Thickness, slope))
            {
                IsGround = true,
                Center = new(0f, -Thickness / 2f, slope / 2f),
            }
        );
    }

    public void Dispose() => Play.Dispose();
}

/// <summary>Notes the contact hooks that its object gets; a run of stays is noted once.</summary>
sealed class Witness : Behaviour
{
    readonly List<string> heard = [];

    public string Heard => string.Join(' ', heard);

    protected override void OnContact(Collider other) => heard.Add("contact");

    protected override void OnContactStay(Collider other)
    {
        // Reads the last word noted, so a stay must come after a contact; with nothing heard yet
        // the index would throw.
        if (heard[^1] != "stay")
            heard.Add("stay");
    }

    protected override void OnContactEnd(Collider other) => heard.Add("end");

    protected override void OnTrigger(Collider other) => heard.Add("trigger");

    protected override void OnTriggerEnd(Collider other) => heard.Add("left");
}
