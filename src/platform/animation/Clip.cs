namespace IronSaddle.Platform;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Pose(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One) { }

    public static Pose Of(SceneObject source) => new(source.LocalPosition, source.LocalRotation, source.LocalScale);

    /// <summary>Meant for poses that lie close together, as neighbouring keys do.</summary>
    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );

    public void ApplyTo(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Position, Rotation, Scale);
}

/// <summary>The local poses of one bone, evenly spaced from a clip's start to its end.</summary>
/// <param name="Bone">The name of an object anywhere under the player, or "" for the player's own object.</param>
public sealed record Track(string Bone, Pose[] Keys)
{
    const int KeysPerSecond = 30;

    /// <summary>Samples a pose given as a function of seconds, so that a clip can ease or solve as it likes.</summary>
    public static Track Bake(string bone, float length, Func<float, Pose> poseAt)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(length * KeysPerSecond));
        return new(bone, [.. Enumerable.Range(0, steps + 1).Select(step => poseAt(length * step / steps))]);
    }

    public Pose Sample(float progress)
    {
        var place = progress * (Keys.Length - 1);
        var index = (int)place;
        return index + 1 < Keys.Length ? Pose.Lerp(Keys[index], Keys[index + 1], place - index) : Keys[^1];
    }
}

/// <param name="Length">Seconds at speed 1.</param>
public sealed record Clip(string Name, float Length, IReadOnlyList<Track> Tracks, bool Loops = false);
