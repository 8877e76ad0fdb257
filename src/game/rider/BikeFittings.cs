namespace IronSaddle.Game;

/// <summary>Keeps the screen awake and seats the rear wheel.</summary>
public sealed class global_var : RaceBehaviour
{
    static readonly Vector3 WheelSeat = new(0f, 0.475f, -1.091508f);

    public required SceneObject wheelCollider { get; init; }

    protected override void OnCreate() => Engine.KeepsScreenAwake = true;

    protected override void OnStart()
    {
        if (Rig.player.NameContainsAny(ObjectNames.HeavierRider, ObjectNames.TallRider))
            wheelCollider.LocalPosition = WheelSeat;
    }
}

/// <summary>Keeps an effect on the bike without turning with it.</summary>
public sealed class shieldPosition : Behaviour
{
    public required SceneObject bike { get; init; }

    protected override void OnLateFrame() => Object.Position = bike.Position;
}
