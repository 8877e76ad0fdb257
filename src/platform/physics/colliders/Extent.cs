namespace IronSaddle.Platform;

/// <summary>A box along the world's axes, for ruling things out cheaply.</summary>
readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent OfLine(Vector3 from, Vector3 offset) => new Extent(from, from).Stretched(offset);

    public Extent Stretched(Vector3 offset) =>
        new(Vector3.MinNative(Min, Min + offset), Vector3.MaxNative(Max, Max + offset));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
