/*
 * Solves where a bike and the bones of its rider stand at one moment between two key stances. The
 * constructor does the whole work in a fixed order: it blends the trunk, sets the bike on the
 * road, places spine and head, draws the body toward the grips it holds, solves the arms and legs,
 * and lastly lifts the figure clear of the road. These steps share the bones array, in which
 * Attach finds a joint from its parent's stored pose, so a parent has to be placed before its
 * children. Poser makes one instance per frame of a clip and reads it through LocalPoseOf.
 */
namespace IronSaddle.Content;

/// <summary>One moment of a move, solved for one figure on one bike. All poses are in the model's space.</summary>
sealed class Posture
{
    /// <summary>
    /// The unit of a free hand's target, and the measure by which KeepInReach finds a grip too far
    /// away.
    /// </summary>
    const float ArmLength = Physique.UpperArm + Physique.Forearm + 0.019f;
    const float LegLength = Physique.Thigh + Physique.Calf;

    /// <summary>How far the joints of a figure that lies on the road stay above it.</summary>
    const float Padding = 0.03f;

    static readonly Vector3 BikePivot = new(0f, 0.13f, 0f);
    /// <summary>
    /// These directions are for the right side, and OnSide negates X for the left. Their lengths do
    /// not matter, since Blend normalises them.
    /// </summary>
    static readonly Vector3 ElbowOut = new(0.75f, -1f, -0.45f);
    static readonly Vector3 KneeForward = new(0.25f, 0.35f, 1f);
    static readonly Vector3 ThumbOnGrip = new(-1f, 0.1f, 0.25f);

    readonly Pose[] bones = new Pose[Skeleton.Bones.Length];
    readonly Skeleton skeleton;
    readonly Seating seating;
    readonly float share;
    readonly Quaternion body;

    /// <param name="bike">Null for a figure on foot.</param>
    public Posture(Skeleton skeleton, Seating seating, BikeDesign? bike, (Stance From, Stance To, float Share) moment)
    {
        (this.skeleton, this.seating) = (skeleton, seating);
        (var from, var to, share) = moment;
        Trunk = from.TrunkToward(to, share);
        if (bike is not null)
            (Bike, Fork) = PlaceBike(bike);

        // At Thrown 0 the rider's frame is the bike's, at 1 the model's own, so that he no longer
        // tilts or shifts with the bike.
        var carrier = Pose.Lerp(Bike, new(Vector3.Zero, Quaternion.Identity), Trunk.Thrown);
        // Carries a point of the unsteered bike to where steering takes it, by turning it about
        // the steering head. With no steer this equals Bike.
        var forkToBike = bike is null ? Bike : Fork.Place(new Pose(-bike.SteeringHead, Quaternion.Identity));
        var (leftGrip, rightGrip) = (forkToBike.Place(Limb.Flip(seating.Grip)), forkToBike.Place(seating.Grip));
        body = carrier.Rotation * Rotations.Euler(Trunk.Body);

        PlaceTrunk(carrier.Place(seating.Hips + Trunk.Hips));
        // Reach is measured from the shoulders, so the trunk comes first; it moves the whole body,
        // so the limbs come after.
        KeepInReach(Bone.LeftUpperArm, leftGrip, Holding(from.LeftHand, to.LeftHand));
        KeepInReach(Bone.RightUpperArm, rightGrip, Holding(from.RightHand, to.RightHand));
        PlaceArm(Bone.LeftUpperArm, -1f, leftGrip, from.LeftHand, to.LeftHand);
        PlaceArm(Bone.RightUpperArm, 1f, rightGrip, from.RightHand, to.RightHand);
        PlaceLeg(Bone.LeftThigh, -1f, from.LeftFoot, to.LeftFoot);
        PlaceLeg(Bone.RightThigh, 1f, from.RightFoot, to.RightFoot);
        // The minimum runs over the whole array, so this waits for the limbs. With the lowest
        // joint at -0.05 the figure rises by 0.08, while the bike stays.
        Shift(Vector3.UnitY * MathF.Max(0f, Padding - bones.Min(bone => bone.Position.Y)));
    }

    /// <summary>
    /// Its limbs are null, as TrunkToward leaves them out.
    /// </summary>
    public Stance Trunk { get; }
    public Pose Bike { get; } = new(Vector3.Zero, Quaternion.Identity);
    /// <summary>
    /// Keeps its default value for a figure on foot, for whom the constructor uses Bike instead.
    /// </summary>
    public Pose Fork { get; }

    public Pose this[Bone bone]
    {
        get => bones[(int)bone];
        private set => bones[(int)bone] = value;
    }

    public Pose LocalPoseOf(Bone bone) =>
        skeleton.ParentOf(bone) is { } parent ? this[bone].RelativeTo(this[parent]) : this[bone];

    (Pose Bike, Pose Fork) PlaceBike(BikeDesign bike)
    {
        var tilt = Rotations.Euler(Trunk.BikeTilt);
        // Turns the bike about BikePivot, which itself stays in place.
        var tilted = new Pose(BikePivot - tilt.Apply(BikePivot), tilt);
        var slant = tilt.Apply(Vector3.UnitX).Y;
        // The height of a wheel's lowest point, taking the axle's height at rest as the radius.
        // The slant is the sine of the sideways lean: at 30 degrees it is 0.5, and the wheel
        // reaches 0.87 of its radius below the axle.
        float Tread(Vector3 axle) => tilted.Place(axle).Y - axle.Y * MathF.Sqrt(MathF.Max(0f, 1f - slant * slant));
        var lowest = MathF.Min(Tread(bike.FrontAxle), Tread(bike.RearAxle));
        foreach (var point in bike.Extremities)
            lowest = MathF.Min(lowest, MathF.Min(tilted.Place(point).Y, tilted.Place(Limb.Flip(point)).Y));

        // Taking away the lowest height sets the bike on the road at 0, and only BikeShift can
        // then move it off.
        var frame = tilted with { Position = tilted.Position + Trunk.BikeShift - Vector3.UnitY * lowest };
        var steering = Rotations.About(bike.SteeringHead - bike.FrontAxle, Trunk.Steer);
        return (frame, frame.Place(new Pose(bike.SteeringHead, steering)));
    }

    void PlaceTrunk(Vector3 hips)
    {
        // A seat lean of 40 with Upright 0.3 and Chest.X 5 gives 33 degrees.
        var lean = seating.Lean * (1f - Trunk.Upright) + Trunk.Chest.X;
        // The back curves because the hips take 0.45 of the bend, the waist 0.8 and the chest all
        // of it.
        Quaternion Spine(float part) =>
            body
            * Rotations.Euler(0f, 0f, Trunk.Chest.Z * part)
            * Rotations.Euler(lean * part, 0f, 0f)
            * Rotations.Euler(0f, Trunk.Chest.Y * part, 0f);

        this[Bone.Hips] = this[Bone.Pelvis] = new(hips, Spine(0.45f));
        Attach(Bone.Waist, Spine(0.8f));
        foreach (var bone in (Bone[])[Bone.Chest, Bone.Neck, Bone.LeftClavicle, Bone.RightClavicle])
            Attach(bone, Spine(1f));
        // A rider keeps his eyes on the road, however far he leans.
        Attach(Bone.Head, body * Rotations.Euler(Trunk.Look + new Vector3(0.15f * lean, 0f, 0.3f * Trunk.Chest.Z)));
    }

    float Holding(Limb? from, Limb? to) => float.Lerp(from is null ? 1f : 0f, to is null ? 1f : 0f, share);

    void KeepInReach(Bone upperArm, Vector3 grip, float hold)
    {
        var gap = grip - JointOf(upperArm);
        // Squaring the hold eases the pull: halfway through letting go, the body follows by a
        // quarter of what the arm lacks.
        Shift(gap.Normalised() * MathF.Max(0f, gap.Length() - 0.97f * ArmLength) * hold * hold);
    }

    void PlaceArm(Bone upperArm, float side, Vector3 grip, Limb? from, Limb? to)
    {
        var elbow = body.Apply(OnSide(side, ElbowOut));
        var held = new Limb(grip, Bike.Rotation.Apply(OnSide(side, ThumbOnGrip)), Bend: elbow);
        Limb Target(Limb? limb) => limb is null ? held : InModelSpace(limb, upperArm, ArmLength, elbow);
        PlaceLimb(upperArm, Target(from), Target(to), Physique.Fist, hingeSide: -1f);
    }

    void PlaceLeg(Bone thigh, float side, Limb? from, Limb? to)
    {
        // The peg belongs to the bike, so a foot without a target stays there even when the rider
        // is thrown.
        var held = new Limb(
            Bike.Place(OnSide(side, seating.Ankle)),
            Front: Bike.Rotation.Apply(OnSide(side, seating.Toes)),
            Along: Bike.Rotation.Apply(-Vector3.UnitY),
            Bend: Bike.Rotation.Apply(OnSide(side, seating.Knee))
        );
        Limb Target(Limb? limb) =>
            limb is null ? held : InModelSpace(limb, thigh, LegLength, body.Apply(OnSide(side, KneeForward)));
        PlaceLimb(thigh, Target(from), Target(to), Vector3.Zero, hingeSide: 1f);
    }

    /// <summary>
    /// Front and Along may stay null, to be filled in by PlaceLimb, but Bend always gets a value.
    /// </summary>
    Limb InModelSpace(Limb limb, Bone upper, float length, Vector3 usualBend)
    {
        Vector3? Turned(Vector3? direction) => direction is { } given ? body.Apply(given) : null;
        return new(
            JointOf(upper) + body.Apply(limb.To) * length,
            Turned(limb.Front),
            Turned(limb.Along),
            Turned(limb.Bend) ?? usualBend
        );
    }

    /// <param name="contact">The point of the hand or foot that is to meet the target.</param>
    /// <param name="hingeSide">1 if the middle joint points to the bones' +z, as a knee does; -1 for an elbow.</param>
    void PlaceLimb(Bone upper, Limb from, Limb to, Vector3 contact, float hingeSide)
    {
        // Relies on the Bone enum listing the upper, lower and end bones of a limb one after
        // another.
        var (lower, end) = (upper + 1, upper + 2);
        var (root, target) = (JointOf(upper), Vector3.Lerp(from.To, to.To, share));
        var bend = Blend(from.Bend, to.Bend, Vector3.Zero);

        // The wrist's place depends on how the hand is turned, and that on the forearm: so solve twice.
        Reach(target - (target - root).Normalised() * contact.Length());
        // Read after the first Reach, which sets it. A null Front or Along falls back on these
        // axes, so that the hand or foot carries on the line of the lower bone.
        var natural = this[lower].Rotation;
        var turn = PoseMaths.Facing(
            Blend(from.Front, to.Front, natural.Apply(Vector3.UnitZ)),
            Blend(from.Along, to.Along, natural.Apply(-Vector3.UnitY))
        );
        // Places the end joint so that the contact point, not the joint, meets the target.
        Reach(target - turn.Apply(contact));
        Attach(end, turn);

        void Reach(Vector3 point)
        {
            var middle = PoseMaths.MiddleJoint(
                root,
                point,
                skeleton.OffsetOf(lower).Length(),
                skeleton.OffsetOf(end).Length(),
                bend
            );
            // The normal of the plane in which the limb bends, shared by both bones. The bend must
            // not lie along the line from root to point, or this is zero and gives no plane.
            var hinge = Vector3.Cross(point - root, bend) * hingeSide;
            Attach(upper, PoseMaths.Facing(Vector3.Cross(hinge, middle - root), middle - root));
            Attach(lower, PoseMaths.Facing(Vector3.Cross(hinge, point - middle), point - middle));
        }
    }

    Vector3 Blend(Vector3? from, Vector3? to, Vector3 otherwise) =>
        Vector3.Lerp((from ?? otherwise).Normalised(), (to ?? otherwise).Normalised(), share);

    /// <summary>
    /// Throws for a bone without a parent, so such a bone must be set directly.
    /// </summary>
    Vector3 JointOf(Bone bone) => this[skeleton.ParentOf(bone)!.Value].Place(skeleton.OffsetOf(bone));

    void Attach(Bone bone, Quaternion rotation) => this[bone] = new(JointOf(bone), rotation);

    void Shift(Vector3 offset)
    {
        foreach (ref var bone in bones.AsSpan())
            bone = bone with { Position = bone.Position + offset };
    }

    static Vector3 OnSide(float side, Vector3 right) => right with { X = right.X * side };
}
