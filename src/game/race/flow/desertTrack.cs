namespace IronSaddle.Game;

/// <summary>The finish line, on every landscape: a win, unless the level's goal has not been met.</summary>
public sealed class desertTrack : RaceBehaviour
{
    const float PastTheLine = 1f;

    // Game seconds from the line to the end of the race.
    const float Celebration = 3f;
    const float CelebrationAfterGoal = 2.7f;

    bool playOnce = true;

    /// <summary>The finish marker.</summary>
    public required SceneObject levelClearObject { get; init; }

    public required PhycamViews mainCamera { get; init; }
    public required endlessmodeGraphics levelClearMode { get; init; }

    jeepControl jeep => Scene.Require<jeepControl>();
    bool HasGoal => Level == Specials.DestroyJeep || Specials.HasCarHunt(Level);
    bool GoalIsMet => Level == Specials.DestroyJeep ? jeep.health <= 0 : weaponAI.noOfCarsHit <= 0;

    public void gameOver() => levelClearMode.Lose();

    protected override void OnFrame()
    {
        if (Object.Z - levelClearObject.Z >= PastTheLine)
            Finish();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag.Contains(Tags.Finish))
            Finish();
    }

    void Finish()
    {
        // A rider who fell on the line crosses it when he is revived.
        if (!playOnce || Rider.IsDown)
            return;
        playOnce = false;
        if (HasGoal && !GoalIsMet)
        {
            heavyBikeTurnControls.timeover = turnLevelcontrols.timeover = true;
            return;
        }
        heavyBikeTurnControls.levelClear = turnLevelcontrols.levelClear = true;
        levelClearMode.KeepWin();
        Rider.Clips.Play(ClipNames.Stunt2);
        mainCamera.Show(Dice.Pick(CameraView.FinishOrbits));
        After(HasGoal ? CelebrationAfterGoal : Celebration, levelclear);
    }

    void levelclear() => levelClearMode.Win();
}
