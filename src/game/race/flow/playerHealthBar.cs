namespace IronSaddle.Game;

/// <summary>The HUD's health, speed, distance and progress line. It also places the finish marker.</summary>
public sealed class playerHealthBar : RaceBehaviour
{
    /// <summary>The distance to the finish, as shown.</summary>
    public static ref float Remainingdistance => ref Race.Now.Remainingdistance;

    float levelClearLoc;

    /// <summary>The health icon's pictures: no hit, one, two, dead.</summary>
    public required IReadOnlyList<Texture> healthbar { get; init; }

    public required Image HealthIcon { get; init; }
    public required SceneObject ProgressLine { get; init; }
    public required Image Progress { get; init; }
    public required SceneObject levelClearTransform { get; init; }
    public required Label speedText { get; init; }
    public required Label distanceText { get; init; }

    protected override void OnStart()
    {
        levelClearLoc = Road.FinishZ(Level);
        levelClearTransform.Position = Road.FinishMarker(levelClearLoc);
        ShowFigures();
    }

    protected override void OnFrame()
    {
        var levelClear = Rider.Status.levelClear;
        if (levelClear)
            Hide();
        ShowHealth(levelClear);
        ShowFigures();
        var isDead = Rig.counter == RiderController.FatalHits;
        ProgressLine.Active = !Rig.flyoverStart && !levelClear && !isDead && !PhycamViews.IsOnBoard;
    }

    void ShowHealth(bool levelClear)
    {
        HealthIcon.Sprite = healthbar[Math.Clamp(Rig.counter, 0, RiderController.FatalHits)];
        // Only the intro hides it: a knock-down or a jump leaves the speed in view, and the health beside it.
        if (endlessmodeGraphics.gameMode == RaceState.GameOver || levelClear || Rig.flyoverStart)
            HealthIcon.Enabled = false;
        else if (IsRacing)
            HealthIcon.Enabled = true;
    }

    void ShowFigures()
    {
        var distance = Maths.Round(levelClearLoc - Bike.Z);
        Remainingdistance = distance;
        Progress.Fill = Maths.Progress(Road.StartZ, levelClearLoc, Bike.Z);
        distanceText.Show(distance, suffix: " m");
        speedText.Show(Maths.Round(Rig.Body.Speed * Road.KmhPerUnit), suffix: "Km/h");
    }
}
