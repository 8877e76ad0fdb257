namespace IronSaddle.Content;

/// <summary>A movement that is only for looks. It follows the game clock, and rests when nobody watches.</summary>
abstract class Motion : Behaviour
{
    protected sealed override void OnFrame()
    {
        if (Engine.IsWatched)
            Move();
    }

    protected abstract void Move();

    /// <summary>Runs from 0 to 1 this many times a second.</summary>
    protected float Cycle(float hertz) => (float)(Clock.Now * hertz % 1.0);

    /// <summary>Swings between -1 and 1 this many times a second.</summary>
    protected float Wave(float hertz) => MathF.Sin(MathF.Tau * Cycle(hertz));
}

/// <summary>Turns its object steadily about a local axis.</summary>
sealed class Spinning(Vector3 axis, float turnsPerSecond) : Motion
{
    protected override void Move() => Object.LocalRotation = Rotations.About(axis, 360f * Cycle(turnsPerSecond));
}

/// <summary>Swells and shrinks its object by a share of its size along each axis.</summary>
sealed class Throbbing(Vector3 share, float hertz) : Motion
{
    protected override void Move() => Object.LocalScale = Vector3.One + share * Wave(hertz);
}

/// <summary>Rocks its object about its rest, by Euler angles, and lets it bob.</summary>
sealed class Swaying(Vector3 angles, float bob, float hertz) : Motion
{
    protected override void Move()
    {
        Object.LocalEuler = angles * Wave(hertz);
        Object.LocalPosition = Vector3.UnitY * bob * Wave(1.7f * hertz);
    }
}

/// <summary>Flashes a warning lamp, which never goes quite out.</summary>
sealed class Blinking(Flare lamp, float hertz, bool isOffbeat) : Motion
{
    const float Dim = 0.08f,
        Bright = 0.36f;

    protected override void Move() => lamp.Brightness = Cycle(hertz) < 0.5f != isOffbeat ? Bright : Dim;
}
