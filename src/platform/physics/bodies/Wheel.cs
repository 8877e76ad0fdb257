namespace IronSaddle.Platform;

/// <summary>A wheel somewhere under a bike's <see cref="Body"/>. The driving one turns torque into road speed.</summary>
public sealed class Wheel : Behaviour
{
    /// <summary>Units a second squared, reached when the brake outweighs the motor by <see cref="FullBrake"/>.</summary>
    const float HardestBraking = 16f;

    const float FullBrake = 150f;
    const float TopSpeed = 38f;

    /// <summary>Acceleration for each unit a second still missing, and its limits.</summary>
    const float Eagerness = 0.6f;

    const float HardestPull = 12f;
    const float EngineBraking = 2f;

    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }
    public bool IsGrounded { get; internal set; }
    public bool Drives { get; init; }

    /// <summary>Scales the speed that a torque gives.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>The forward speed after some time on the ground.</summary>
    internal float Drive(float speed, float seconds)
    {
        var torque = MotorTorque - BrakeTorque;
        if (torque < 0f)
            return Maths.MoveToward(speed, 0f, HardestBraking * Maths.Clamp01(-torque / FullBrake) * seconds);
        speed = MathF.Max(speed, 0f);
        var missing = MathF.Min(TopSpeed, Gain * SteadySpeed(torque)) - speed;
        return speed + Math.Clamp(Eagerness * missing, -EngineBraking, HardestPull) * seconds;
    }

    /// <summary>A crawl of 4 at the starting torque of 40, a cruise of 20 at 150, and steeply more in a boost.</summary>
    static float SteadySpeed(float torque) =>
        torque switch
        {
            <= 40f => 0.1f * torque,
            <= 150f => 4f + (torque - 40f) * 16f / 110f,
            _ => 20f + 0.3f * (torque - 150f),
        };
}
