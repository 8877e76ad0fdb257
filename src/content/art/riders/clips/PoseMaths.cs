namespace IronSaddle.Content;

/// <summary>The geometry of posing a figure.</summary>
static class PoseMaths
{
    public static Vector3 Place(this Pose space, Vector3 local) => space.Position + space.Rotation.Apply(local);

    public static Pose Place(this Pose space, Pose local) =>
        new(space.Place(local.Position), space.Rotation * local.Rotation);

    public static Pose RelativeTo(this Pose pose, Pose space)
    {
        var back = Quaternion.Conjugate(space.Rotation);
        return new(back.Apply(pose.Position - space.Position), back * pose.Rotation);
    }

    /// <summary>Where the elbow or knee of a two-boned limb lies when it bends toward a direction.</summary>
    public static Vector3 MiddleJoint(Vector3 root, Vector3 end, float upper, float lower, Vector3 bend)
    {
        var along = (end - root).Normalised();
        var span = Math.Clamp(Vector3.Distance(root, end), MathF.Abs(upper - lower) + 0.01f, upper + lower - 1e-4f);
        var ahead = (upper * upper - lower * lower + span * span) / (2f * span);
        return root + along * ahead + SquareTo(along, bend) * MathF.Sqrt(upper * upper - ahead * ahead);
    }

    /// <summary>Points +z exactly to the front, and -y as nearly as it can along a direction.</summary>
    public static Quaternion Facing(Vector3 front, Vector3 along)
    {
        var z = front.Normalised();
        var y = -SquareTo(z, along);
        var x = Vector3.Cross(y, z);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0f), new(y, 0f), new(z, 0f), Vector4.UnitW))
        );
    }

    /// <summary>The direction of what is left of a vector once its part along a unit axis is taken out.</summary>
    static Vector3 SquareTo(Vector3 axis, Vector3 vector) => (vector - axis * Vector3.Dot(vector, axis)).Normalised();
}
