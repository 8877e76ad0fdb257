/*
 * Puts the helicopter over the middle of the road, ahead of where the intro ends, with a looping
 * rotor sound and a launcher. The launcher is handed Missile as a factory, and its Fired event
 * plays the launch sound.
 */
namespace IronSaddle.Content;

static class EnemyHelicopter
{
    const float Altitude = 3.5f;

    /// <summary>About where the bike is when the intro ends, and the helicopter begins to keep station.</summary>
    const float IntroEndZ = -820f;

    public static void Add(Scene scene)
    {
        var helicopter = Helicopters.Build();
        var root = scene.Add(helicopter.Root);
        root.Position = new(Road.CentreX, Altitude, IntroEndZ + heliControls.StationLead);
        root.With(new SoundSource(Sounds.Rotor) { Loops = true }).Add(new heliControls());
        var speaker = helicopter.Launcher.Add(new SoundSource());
        var launcher = helicopter.Launcher.Add(
            new heliMissileShoot { rocket1 = Missile, target = Missiles.TargetMarker }
        );
        launcher.Fired += () => speaker.PlayOnce(Sounds.MissileLaunch);
    }

    /// <summary>
    /// Builds a new missile at each call, with a blast of its own that waits hidden under it.
    /// </summary>
    static SceneObject Missile()
    {
        var missile = Enemies.Armed(Missiles.HelicopterMissile());
        var blast = missile.AddChild(Enemies.Explosion());
        return missile.With(new heliMissileScript { explotion = blast, explosion = blast.Get<Particles>() });
    }
}
