namespace IronSaddle.Content;

/// <summary>The three flights of the intro camera round the bike. Each ends where the chase camera begins.</summary>
static class IntroTakes
{
    /// <summary>Game seconds over which the camera turns from the way it was set toward the rider.</summary>
    const float TurnToRider = 0.8f;

    /// <summary>Hung here, behind the bike, each take's opening pose has the rider in view.</summary>
    static readonly Vector3 Origin = new(-0.6f, 0f, -1.6f);

    static readonly Vector3 Rider = new(0f, 0.32f, 0f);

    // Where each take flies between its opening pose and the chase view, relative to the bike.
    static readonly Vector3[][] Waypoints =
    [
        // Low along the right side, across the front wheel, and up the left.
        [new(0.65f, 0.2f, -0.3f), new(0.5f, 0.24f, 0.6f), new(-0.35f, 0.36f, 0.8f), new(-0.8f, 0.7f, -0.2f)],
        // In from the verge, to ride ahead of the bike and crane over it.
        [new(-1.1f, 0.35f, 0.2f), new(-0.45f, 0.25f, 0.9f), new(0.5f, 0.6f, 0.9f), new(0.8f, 1.3f, -0.2f)],
        // Down at the rear tyre, then out and round in a wide sweep.
        [new(-0.4f, 0.14f, -0.6f), new(-0.85f, 0.3f, 0.15f), new(-1.5f, 0.9f, -0.6f), new(-0.7f, 1.3f, -1.5f)],
    ];

    static readonly Clip[] Clips = [.. startAnimation.Takes.Zip(Waypoints, Fly)];

    /// <summary>Hangs the intro camera's object on the bike.</summary>
    public static SceneObject Mount(SceneObject bike) =>
        bike.AddChild("intro", Origin).AddChild(ObjectNames.IntroCamera).With(new ClipPlayer(Clips));

    static Clip Fly(IntroTake take, Vector3[] waypoints)
    {
        var chase = CameraView.Of(CameraView.NearChase);
        var (opening, closing) = (Rotations.Euler(take.Euler), Rotations.Euler(chase.Pitch, 0f, 0f));
        var end =
            PlayerBike.CameraMountPosition
            + Vector3.UnitY * chase.Height
            - closing.Apply(Vector3.UnitZ) * chase.Distance;
        Vector3[] path = [Origin + take.Position, .. waypoints, end];
        return new(take.Clip, startAnimation.Length, [Track.Bake("", startAnimation.Length, PoseAt)]);

        Pose PoseAt(float seconds)
        {
            var progress = Maths.Smooth(seconds / startAnimation.Length);
            var position = Along(path, progress);
            var watching = Quaternion.Slerp(
                opening,
                Rotations.Looking(Rider - position),
                Maths.Smooth(seconds / TurnToRider)
            );
            return new(
                position - Origin,
                Quaternion.Slerp(watching, closing, Maths.Smooth(Maths.Progress(0.75f, 1f, progress)))
            );
        }
    }

    /// <summary>A smooth curve through the points.</summary>
    static Vector3 Along(Vector3[] points, float progress)
    {
        var place = progress * (points.Length - 1);
        var (leg, t) = ((int)place, place % 1f);
        var (a, b, c, d) = (At(leg - 1), At(leg), At(leg + 1), At(leg + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }
}
