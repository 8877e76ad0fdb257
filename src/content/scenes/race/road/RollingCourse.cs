namespace IronSaddle.Content;

/// <summary>Switches its children on as they come out of the fog, so that the far end of the road costs nothing.</summary>
sealed class RollingCourse : RaceBehaviour
{
    const float Sight = 170f;

    Queue<SceneObject>? waiting;

    public static SceneObject Fill(SceneObject holder, IEnumerable<SceneObject> pieces)
    {
        foreach (var piece in pieces)
            holder.AddChild(piece.Hidden());
        return holder.With(new RollingCourse());
    }

    protected override void OnFrame()
    {
        // Not before the first frame, since the rules place some of them as the scene starts.
        waiting ??= new(Object.Children.OrderBy(piece => piece.Z));
        while (waiting.TryPeek(out var next) && next.Z - Bike.Z <= Sight)
            waiting.Dequeue().Active = true;
    }
}
