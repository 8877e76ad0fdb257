namespace IronSaddle.Content;

/// <summary>Makes a hit on a rider show: sparks, and a flash that fades.</summary>
sealed class HitFlash(Material skin, SceneObject sparks) : Behaviour
{
    const float FadeTime = 0.25f;

    static readonly Color Glare = new(0.8f, 0.3f, 0.2f);

    float remaining;

    /// <param name="spot">Where the sparks fly from, on the model.</param>
    public static HitFlash On(RidingModel model, Vector3 spot)
    {
        var sparks = model.Root.AddChild(Impacts.Blow()).Hidden();
        sparks.LocalPosition = spot;
        return model.Root.Add(new HitFlash(model.Rider.Material, sparks) { Enabled = false });
    }

    public void Show()
    {
        sparks.Replay();
        Enabled = true;
        remaining = FadeTime;
    }

    protected override void OnFrame()
    {
        remaining -= Clock.Delta;
        skin.Flash = Color.Lerp(Color.Black, Glare, remaining / FadeTime);
        Enabled = remaining > 0f;
    }
}
