namespace IronSaddle.Content;

/// <summary>A movement that is only for looks. It follows the game clock, and rests when nobody watches.</summary>
abstract class Flourish : Behaviour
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
sealed class Spinning(Vector3 axis, float turnsPerSecond) : Flourish
{
    protected override void Move() => Object.LocalRotation = Rotations.About(axis, 360f * Cycle(turnsPerSecond));
}

/// <summary>Turns a flat thing about y, lingering while it shows its face and hurrying while it is edge-on.</summary>
class Twirling(float turnsPerSecond) : Flourish
{
    const float Lingering = 0.4f;

    /// <summary>Each thing is turned a little further than one just before it, so that a wave runs along a row.</summary>
    const float RadiansPerUnit = 0.25f;

    protected override void Move()
    {
        var angle = MathF.Tau * Cycle(turnsPerSecond) + RadiansPerUnit * Object.Parent!.Z;
        Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle - Lingering * MathF.Sin(2f * angle));
    }
}

/// <summary>Swells and shrinks its object by a share of its size along each axis.</summary>
sealed class Throbbing(Vector3 share, float hertz) : Flourish
{
    protected override void Move() => Object.LocalScale = Vector3.One + share * Wave(hertz);
}

/// <summary>Rocks its object about its rest, by Euler angles, and lets it bob.</summary>
sealed class Swaying(Vector3 angles, float bob, float hertz) : Flourish
{
    protected override void Move()
    {
        Object.LocalEuler = angles * Wave(hertz);
        Object.LocalPosition = Vector3.UnitY * bob * Wave(1.7f * hertz);
    }
}

/// <summary>Flashes a warning lamp, which never goes quite out.</summary>
sealed class Blinking(Flare lamp, float hertz, bool isOffbeat) : Flourish
{
    const float Dim = 0.1f,
        Bright = 0.45f;

    protected override void Move() => lamp.Brightness = Cycle(hertz) < 0.5f != isOffbeat ? Bright : Dim;
}
