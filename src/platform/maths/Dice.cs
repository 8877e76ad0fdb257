namespace IronSaddle.Platform;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count) => random.Next(count);

    /// <summary>A whole number from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public int Whole(int first, int last) => random.Next(first, last + 1);

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    public Quaternion Rotation() => Rotations.Euler(Between(0f, 360f), Between(0f, 360f), Between(0f, 360f));
}
