namespace IronSaddle.Game;

/// <summary>A pickup that adds to the player's stock. One of them also runs the boost.</summary>
public sealed class boostercollision() : Collectable(rearmTime: 2f)
{
    const float BoostTime = 5f;

    public required PhycamViews mainCamera { get; init; }

    /// <summary>The main camera's blur, which is on during a boost.</summary>
    public required ScreenBlur motionBlurScript { get; init; }

    protected override float distance => Supply.JumpOf(Kind, Level);

    Supply? Kind => Supply.Of(Object);
    Image BoostBar => Bike.Get<weaponAI>().boostFG;

    public void startBoost()
    {
        SetBoost(true);
        Rider.stuntbool = true;
        After(BoostTime, boostOff);
    }

    /// <summary>Makes the boosts now in stock the measure of the bar, and adds one boost's share to it.</summary>
    public void boostCollection()
    {
        weaponAI.startedValue = Store[Keys.Boosts];
        BoostBar.Fill += ChargeBar.ShareGained(weaponAI.startedValue);
    }

    protected override void OnStart()
    {
        if (Kind != Supply.Missile)
            return;
        if (Specials.HasCarHunt(Level))
            Object.PlaceAt(1.828f, -550f);
        else
            Hide();
    }

    protected override void Grant()
    {
        if (Kind is not { } kind || kind == Supply.Boost && Scene.Name != SceneNames.Race)
            return;
        Store[kind.Stock] += kind.Amount;
        Store.Flush();
        if (kind == Supply.Clock)
            mainCamera.timerFG.Fill += ChargeBar.ShareGained(PhycamViews.startedValue);
        else if (kind == Supply.Boost)
            BoostBar.Fill += ChargeBar.ShareGained(weaponAI.startedValue);
        // The far view looks down too steeply to show a helicopter.
        var heliLevels = Specials.HasHelicopter(Level);
        mainCamera.Show(heliLevels ? CameraView.NearChase : Dice.Whole(CameraView.FarChase, CameraView.NearChase));
    }

    void boostOff() => SetBoost(false);

    void SetBoost(bool isOn)
    {
        heavyBikeTurns.boostbool = motionBlurScript.Enabled = isOn;
        foreach (var mirror in (ReadOnlySpan<SceneObject>)[mainCamera.leftCam, mainCamera.rightCam])
            mirror.Child(PhycamViews.MirrorLens).Get<ScreenBlur>().Enabled = isOn;
    }
}
