namespace IronSaddle.Platform;

/// <summary>Interpolation and angles. Angles are degrees, and every factor is clamped to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Clamps to 0..1; a value that is not a number gives 0.</summary>
    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies from one bound to the other, as 0..1.</summary>
    public static float Progress(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    public static float MoveToward(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>Rounds to a whole number, halves going to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float Turn(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + Turn(from, to) * Clamp01(t);

    /// <summary>One step of a critically damped spring that turns the shorter way round.</summary>
    public static float DampAngle(float from, float to, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        var offset = -Turn(from, to);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var pull = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * pull) * decay;
        return from - offset + (offset + pull) * decay;
    }

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Wrap(float angle) => angle - 360f * MathF.Floor(angle / 360f);

    /// <summary>The direction of a vector; a zero vector stays zero.</summary>
    public static Vector3 Normalised(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-6f ? vector / length : Vector3.Zero;
    }
}
