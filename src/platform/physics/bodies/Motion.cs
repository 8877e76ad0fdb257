namespace IronSaddle.Platform;

/// <summary>
/// A body under way. Steps and frames do not line up, so it keeps the poses of its last two steps and its object shows
/// one in between. What a script writes to the object is added to both as a difference: written outright, "set x and
/// keep z" would throw away the part of the step that is not yet shown.
/// </summary>
abstract class Motion
{
    Vector3 shownLocalPosition;
    Quaternion shownLocalRotation;

    protected Motion(Body body)
    {
        Body = body;
        Centre = LastCentre = ShownCentre = Object.Position;
        for (var holder = Object.Parent; holder is not null; holder = holder.Parent)
            Depth++;
        NoteShownPose();
    }

    public Body Body { get; }

    /// <summary>Parents are shown before their children, which they would otherwise drag along.</summary>
    public int Depth { get; }

    /// <summary>The point that the body turns about, after the latest step.</summary>
    public Vector3 Centre { get; protected set; }

    protected Vector3 LastCentre { get; set; }
    protected Vector3 ShownCentre { get; set; }
    protected SceneObject Object => Body.Object;

    /// <summary>From the object's origin to its centre, as shown.</summary>
    protected virtual Vector3 CentreOffset => Vector3.Zero;

    public abstract void Step(float seconds);

    public void AbsorbWrites()
    {
        var isTurned = Object.LocalRotation != shownLocalRotation;
        if (!isTurned && Object.LocalPosition == shownLocalPosition)
            return;
        var written = Object.Position + CentreOffset;
        LastCentre = written + (LastCentre - ShownCentre);
        Centre = written + (Centre - ShownCentre);
        ShownCentre = written;
        OnWritten(isTurned);
        NoteShownPose();
    }

    /// <summary>Poses the object between the step before last (0) and the latest (1).</summary>
    public void Show(float blend)
    {
        AbsorbWrites();
        var centre = LastCentre + (Centre - LastCentre) * blend;
        var hasTurned = ShowRotation(blend);
        if (!hasTurned && centre == ShownCentre && Object.Parent is null)
            return;
        Object.NoteTravel(centre - ShownCentre - (Object.Parent?.TravelInWorld ?? Vector3.Zero));
        Object.Position = centre - CentreOffset;
        ShownCentre = centre;
        NoteShownPose();
    }

    protected abstract void OnWritten(bool isTurned);

    /// <returns>Whether the object's rotation was changed.</returns>
    protected abstract bool ShowRotation(float blend);

    void NoteShownPose() => (shownLocalPosition, shownLocalRotation) = (Object.LocalPosition, Object.LocalRotation);
}
