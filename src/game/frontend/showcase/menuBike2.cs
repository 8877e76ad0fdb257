/*
 * Turns the wheels and keeps the engine sound in step with the sound switch while the rider's clip
 * plays. OnFrame polls the switch, so a change made in the menu takes effect by the next frame.
 */
namespace IronSaddle.Game;

/// <summary>The menu's leading bike: turning wheels, a riding rider, and the engine that its object carries.</summary>
public sealed class menuBike2 : Behaviour
{
    const float RaceClipSpeed = 2.5f;
    const float WheelDegreesPerSecond = 400f;

    public required ClipPlayer childplayer;
    public required string race;
    public required SceneObject wheelFL;
    public required SceneObject wheelRL;

    protected override void OnStart()
    {
        FollowSoundSwitch();
        childplayer[race].Speed = RaceClipSpeed;
        childplayer.Play(race);
    }

    protected override void OnFrame()
    {
        FollowSoundSwitch();
        // Scaled by frame time to keep the speed steady: a 0.02 s frame turns the wheel 400 * 0.02
        // = 8 degrees.
        wheelFL.Rotate(0f, 0f, WheelDegreesPerSecond * Clock.Delta);
        wheelRL.Rotate(0f, 0f, WheelDegreesPerSecond * Clock.Delta);
    }

    void FollowSoundSwitch()
    {
        var engine = Object.Get<SoundSource>();
        // The IsPlaying test keeps Play from being called again on every frame while the engine is
        // already sounding.
        if (!Store.SoundIsOn)
            engine.Pause();
        else if (!engine.IsPlaying)
            engine.Play();
    }
}
