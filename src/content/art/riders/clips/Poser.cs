namespace IronSaddle.Content;

/// <summary>An object other than a figure's bone that clips move, with its local pose in any posture.</summary>
readonly record struct Follower(string Name, Func<Posture, Pose> PoseIn);

/// <summary>Turns moves into the clips of one figure in one seat.</summary>
sealed class Poser(Skeleton skeleton, Seating seating, BikeDesign? bike = null)
{
    const int KeysPerSecond = 30;

    public Posture Solve(Stance stance) => new(skeleton, seating, bike, (stance, stance, 0f));

    public Clip[] Bake(IEnumerable<Move> moves, params Follower[] followers) =>
        [.. moves.Select(move => Bake(move, followers))];

    /// <summary>Puts a figure's bones into a stance, which they keep until a clip plays.</summary>
    public void Arrange(SceneObject[] bones, Stance stance)
    {
        var posture = Solve(stance);
        foreach (var bone in Skeleton.Bones)
            posture.LocalPoseOf(bone).ApplyTo(bones[(int)bone]);
    }

    Clip Bake(Move move, Follower[] followers)
    {
        var length = move.Seconds * move.PlayedAt;
        var steps = (int)MathF.Ceiling(length * KeysPerSecond);
        var postures = new Posture[steps + 1];
        for (var step = 0; step <= steps; step++)
            postures[step] = new(skeleton, seating, bike, move.At(move.Seconds * step / steps));

        var bones = Skeleton.Bones.Select(bone => new Follower(
            skeleton.NameOf(bone),
            posture => posture.LocalPoseOf(bone)
        ));
        var tracks = bones.Concat(followers).Select(part => new Track(part.Name, [.. postures.Select(part.PoseIn)]));
        return new(move.Name, length, [.. tracks], move.Loops);
    }
}
