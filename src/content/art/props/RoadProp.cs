namespace IronSaddle.Content;

/// <summary>Something that stands on the road, with its origin in the middle of its foot.</summary>
public record RoadProp(SceneObject Root, Vector3 Size)
{
    /// <summary>The middle of the box of <see cref="Size"/> that encloses it.</summary>
    public Vector3 Centre => new(0f, Size.Y / 2f, 0f);
}

/// <summary>A piece of something broken, with its origin in the middle of the box that encloses it.</summary>
public sealed record Fragment(SceneObject Root, Vector3 Size);

/// <summary>Something broken, whose pieces hang under the root where they were in the whole.</summary>
public sealed record Wreckage(SceneObject Root, IReadOnlyList<Fragment> Pieces);
