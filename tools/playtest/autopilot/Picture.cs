namespace IronSaddle.Playtest;

/// <summary>
/// What the screen shows of the road: the models that the main camera draws, by the renderer's own rule, less those
/// that a panel wholly covers. Something that is not drawn, or drawn under a panel, is not there to a player.
/// </summary>
public sealed class Picture(Scene scene)
{
    /// <summary>How far up from a tagged object to look for the models that show it: a hull's car, a ramp's foot.</summary>
    const int MostLevelsUp = 3;

    /// <summary>For each thing noted, the object whose models are its looks.</summary>
    readonly Dictionary<SceneObject, SceneObject> looks = [];

    View view;
    Frustum volume;
    bool hasCamera;

    /// <summary>Takes in the camera as it stands now, before anything is judged.</summary>
    public void Look()
    {
        hasCamera = scene.MainCamera is not null;
        if (!hasCamera)
            return;
        view = new View(scene.MainCamera!, blend: 1f);
        volume = view.Volume;
    }

    /// <summary>Whether any model that shows this thing is drawn, and not wholly under a panel.</summary>
    public bool Shows(SceneObject thing)
    {
        if (!hasCamera)
            return false;
        foreach (var part in LooksOf(thing).Tree())
        foreach (var behaviour in part.Behaviours)
            if (
                behaviour is Model model
                && view.Shows(model, volume, out var bounds)
                && (model.IsBackdrop || !scene.Engine.Ui.Hides(view.OnScreen(bounds)))
            )
                return true;
        return false;
    }

    SceneObject LooksOf(SceneObject thing)
    {
        if (looks.TryGetValue(thing, out var known))
            return known;
        var candidate = thing;
        for (var level = 0; level <= MostLevelsUp && candidate is not null; level++, candidate = candidate.Parent)
            if (HasModel(candidate))
                return looks[thing] = candidate;
        return looks[thing] = thing;
    }

    static bool HasModel(SceneObject root)
    {
        foreach (var part in root.Tree())
            if (part.Find<Model>() is not null)
                return true;
        return false;
    }
}
