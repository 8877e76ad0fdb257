namespace IronSaddle.Content;

/// <summary>A free arm or leg. Its directions turn with the body as a whole, not with the chest.</summary>
/// <param name="To">The hand or foot, from the shoulder or hip, in lengths of the limb.</param>
/// <param name="Front">Where the thumb, and so a bat, or the toes point; if null they follow the limb.</param>
/// <param name="Along">Where the knuckles, and so a gun, or the sole face; if null they follow the limb.</param>
/// <param name="Bend">Where the elbow or knee points, if not as usual.</param>
sealed record Limb(Vector3 To, Vector3? Front = null, Vector3? Along = null, Vector3? Bend = null)
{
    public Limb(float x, float y, float z)
        : this(new Vector3(x, y, z)) { }

    public Limb Mirrored() => new(Flip(To), Flip(Front), Flip(Along), Flip(Bend));

    public static Vector3 Flip(Vector3 vector) => vector with { X = -vector.X };

    static Vector3? Flip(Vector3? vector) => vector is { } given ? Flip(given) : null;
}

/// <summary>
/// A key pose of rider and bike, told as its difference from plain riding, so that it suits both bikes. Angles are
/// pitch (forward), yaw (right) and roll (left). A limb that is null keeps to its grip or peg.
/// </summary>
sealed record Stance
{
    public static readonly Stance Riding = new();

    /// <summary>The bike always comes to rest on the road, and is then moved by this.</summary>
    public Vector3 BikeShift { get; init; }
    public Vector3 BikeTilt { get; init; }
    public float Steer { get; init; }

    /// <summary>At 0 the bike carries the rider, at 1 he moves apart from it.</summary>
    public float Thrown { get; init; }

    /// <summary>From the seat. He is never let down into the road, nor out of reach of a grip that he holds.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Turns the whole body about the hips.</summary>
    public Vector3 Body { get; init; }

    /// <summary>At 1 the bike's own forward lean is left out of <see cref="Chest"/>.</summary>
    public float Upright { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Look { get; init; }

    public Limb? LeftHand { get; init; }
    public Limb? RightHand { get; init; }
    public Limb? LeftFoot { get; init; }
    public Limb? RightFoot { get; init; }

    /// <summary>At 0 the launcher hangs on the back, at 1 it lies on the shoulder.</summary>
    public float Shouldered { get; init; }

    /// <summary>Sets the right hand, and the left as its mirror image.</summary>
    public Limb Hands
    {
        init => (LeftHand, RightHand) = (value.Mirrored(), value);
    }

    /// <summary>Sets the right foot, and the left as its mirror image.</summary>
    public Limb Feet
    {
        init => (LeftFoot, RightFoot) = (value.Mirrored(), value);
    }

    public Stance Mirrored() =>
        this with
        {
            BikeShift = Limb.Flip(BikeShift),
            BikeTilt = FlipTurn(BikeTilt),
            Steer = -Steer,
            Hips = Limb.Flip(Hips),
            Body = FlipTurn(Body),
            Chest = FlipTurn(Chest),
            Look = FlipTurn(Look),
            LeftHand = RightHand?.Mirrored(),
            RightHand = LeftHand?.Mirrored(),
            LeftFoot = RightFoot?.Mirrored(),
            RightFoot = LeftFoot?.Mirrored(),
        };

    /// <summary>Blends all but the limbs, whose targets are known only once the trunk is placed.</summary>
    public Stance TrunkToward(Stance next, float t) =>
        new()
        {
            BikeShift = Vector3.Lerp(BikeShift, next.BikeShift, t),
            BikeTilt = Vector3.Lerp(BikeTilt, next.BikeTilt, t),
            Steer = float.Lerp(Steer, next.Steer, t),
            Thrown = float.Lerp(Thrown, next.Thrown, t),
            Hips = Vector3.Lerp(Hips, next.Hips, t),
            Body = Vector3.Lerp(Body, next.Body, t),
            Upright = float.Lerp(Upright, next.Upright, t),
            Chest = Vector3.Lerp(Chest, next.Chest, t),
            Look = Vector3.Lerp(Look, next.Look, t),
            Shouldered = float.Lerp(Shouldered, next.Shouldered, t),
        };

    static Vector3 FlipTurn(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
