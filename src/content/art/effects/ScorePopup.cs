using IronSaddle.Game;

namespace IronSaddle.Content;

/// <summary>Points that pop up, ride along just ahead of the player as they rise, and remove themselves.</summary>
public sealed class ScorePopup : Behaviour
{
    const float Seconds = 1.1f,
        Lead = 1.3f;

    /// <summary>Toward the nearer verge, so that it does not hide what is coming.</summary>
    const float SideStep = 0.6f;

    /// <summary>Above the player's tyres. The rules drop a popup in at the very top of the view, where it would be missed.</summary>
    const float StartHeight = 0.75f,
        EndHeight = 1.3f;

    SceneObject? player;
    float age;

    /// <summary>The object carries the <see cref="FloatingText"/> whose text and colour the caller sets.</summary>
    public static SceneObject Build() =>
        new SceneObject("score popup").With(new FloatingText { Height = 0.32f }).With(new ScorePopup());

    protected override void OnCreate()
    {
        player = Scene.FindTagged(Tags.Player);
        Object.X += Object.X < Road.CentreX ? -SideStep : SideStep;
        Show(progress: 0f);
        Object.Destroy(Seconds);
    }

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        Show(age / Seconds);
    }

    void Show(float progress)
    {
        var overshoot = 0.3f * MathF.Sin(MathF.PI * Maths.Progress(0.05f, 0.25f, progress));
        Object.LocalScale = new(Maths.Progress(0f, 0.1f, progress) + overshoot);
        var text = Object.Get<FloatingText>();
        text.Color = text.Color with { A = Maths.Progress(1f, 0.75f, progress) };
        if (player is null)
            return;
        var height = Maths.Lerp(StartHeight, EndHeight, progress * (2f - progress));
        Object.Position = new(Object.X, player.Y + height, player.Z + Lead);
    }
}
