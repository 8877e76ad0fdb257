namespace IronSaddle.Platform;

/// <summary>Euler angles are degrees, applied about z, then x, then y. Positive pitch looks down.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Maths.ToRadians);

    /// <summary>Pitch, yaw and roll, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var radians =
            level > 1e-4f
                ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f);
        return radians * Maths.ToDegrees;
    }

    /// <summary>Points +z along <paramref name="forward"/>, without roll.</summary>
    public static Quaternion Looking(Vector3 forward)
    {
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0f);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
