namespace IronSaddle.Content;

/// <summary>A pitch, a level or a filter's frequency as it changes over a sound's seconds. A number is a flat curve.</summary>
readonly record struct Curve(Func<float, float> At)
{
    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a.At(time) * b.At(time));

    /// <summary>Eases from point to point, and holds the last.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new(time =>
        {
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                if (time < to.Time)
                    return float.Lerp(from.Value, to.Value, Maths.Smooth(Maths.Progress(from.Time, to.Time, time)));
            }
            return points[^1].Value;
        });

    /// <summary>Moves quickly at first, and has come about two thirds of the way after <paramref name="seconds"/>.</summary>
    public static Curve Settling(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Swings round 1, for multiplying into another curve.</summary>
    public static Curve Wobble(float hertz, float depth) =>
        new(time => 1f + depth * MathF.Sin(MathF.Tau * hertz * time));
}
