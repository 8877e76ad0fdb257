/*
 * Holds one shared instance per kind of rider, tying his build to a bike, weapon paths, names and
 * the moves that differ. The constructor derives the poser and the bike's meshes from these, and
 * the clip properties bake moves through the poser when first read, then keep the array. Riders
 * and Ragdolls fetch a family through Of and share what it has made.
 */
namespace IronSaddle.Content;

public enum RiderKind
{
    /// <summary>Rides the Heavy.</summary>
    Tall,

    /// <summary>Rides the Cruiser.</summary>
    Heavier,
}

/// <summary>A rider with his bike: what sets the two apart, and their meshes and clips, each made on first use.</summary>
sealed class RiderFamily
{
    public const string ForkBone = "fork";

    /// <summary>Seconds until a boot lands. An opponent takes longer, so that the player sees it coming.</summary>
    const float PlayerKickTime = 0.23f;
    /// <summary>
    /// At 0.4 against 0.23 seconds, the player gets 0.17 seconds more warning than he gives.
    /// </summary>
    const float OpponentKickTime = 0.4f;

    static readonly RiderFamily Tall = new(Physique.Tall, new HeavyBike(), WeaponPaths.Tall)
    {
        PlayerName = ObjectNames.TallRider,
        OpponentName = ObjectNames.TallOpponent,
        OpponentRiderMesh = ObjectNames.RiderMesh,
        Wheelie = StuntMoves.Wheelie(seconds: 3.667f, degrees: 36f),
        Shotgun = WeaponMoves.Shotgun(drawn: 0.533f, stowed: 1.4f, playedAt: 1.5f),
    };

    static readonly RiderFamily Heavier = new(Physique.Heavier, new CruiserBike(), WeaponPaths.Heavier)
    {
        PlayerName = ObjectNames.HeavierRider,
        OpponentName = ObjectNames.HeavierOpponent,
        OpponentRiderMesh = ObjectNames.HeavierRiderMesh,
        Wheelie = StuntMoves.Wheelie(seconds: 3.33f, degrees: 27f),
        Shotgun = WeaponMoves.Shotgun(drawn: 0.4f, stowed: 1.4f, playedAt: 1f),
    };

    RiderFamily(Physique build, BikeDesign bike, WeaponPaths paths)
    {
        (Character, Bike, Paths) = (new(build), bike, paths);
        // Reads Character's skeleton, so it must follow the assignment above.
        Poser = new(Character.Skeleton, bike.Seating, bike);
        // Hands over the method itself, so no mesh is made until MeshGrades needs that detail.
        BikeMeshes = new(bike.MakeMesh);
    }

    public required string PlayerName { get; init; }
    public required string OpponentName { get; init; }

    /// <summary>The name of an opponent's rider mesh, which the rules look up to dress him in a new costume.</summary>
    public required string OpponentRiderMesh { get; init; }
    public required Move Wheelie { get; init; }
    public required Move Shotgun { get; init; }

    public Character Character { get; }
    public BikeDesign Bike { get; }
    public MeshGrades BikeMeshes { get; }
    public WeaponPaths Paths { get; }
    public Poser Poser { get; }

    /// <summary>
    /// The same kick is baked under two names, Kick and Attack, so that either name plays it.
    /// </summary>
    public Clip[] PlayerClips =>
        field ??= [
            .. SharedClips,
            .. WithBike(
                RidingMoves.Kick(ClipNames.Kick, PlayerKickTime),
                RidingMoves.Kick(ClipNames.Attack, PlayerKickTime),
                RidingMoves.Boost,
                RidingMoves.Brake,
                Wheelie,
                StuntMoves.Victory,
                StuntMoves.Surf,
                StuntMoves.Flight,
                StuntMoves.Wave,
                StuntMoves.Jump
            ),
        ];

    public Clip[] OpponentClips =>
        field ??= [.. SharedClips, .. WithBike(RidingMoves.Kick(ClipNames.Attack, OpponentKickTime))];

    public Clip[] SwingClips => field ??= Poser.Bake([WeaponMoves.SwingLeft, WeaponMoves.SwingRight]);

    /// <summary>
    /// These clips move no bike. The launcher and the missile follow one pose function, on tracks
    /// named after the last part of their paths.
    /// </summary>
    public Clip[] AttackClips =>
        field ??= Poser.Bake(
            [WeaponMoves.SwingLeft, WeaponMoves.SwingRight, WeaponMoves.Pistol, Shotgun, WeaponMoves.Missile],
            new(Path.GetFileName(Paths.Launcher), WeaponRack.LauncherPose),
            new(Path.GetFileName(Paths.Missile), WeaponRack.LauncherPose)
        );

    /// <summary>
    /// Baked once and spread into both the player's and the opponent's lists.
    /// </summary>
    Clip[] SharedClips =>
        field ??= WithBike(
            RidingMoves.Idle,
            RidingMoves.Race,
            RidingMoves.Punch,
            RidingMoves.Unstable,
            CrashMoves.Death,
            CrashMoves.KnockDown
        );

    /// <summary>
    /// Any value other than Tall gives Heavier.
    /// </summary>
    public static RiderFamily Of(RiderKind kind) => kind == RiderKind.Tall ? Tall : Heavier;

    /// <summary>
    /// The fork's bone is a child of the bike's, so its track is taken relative to the bike;
    /// otherwise the bike's own motion would count twice. Both track names must match the bones
    /// that RidingModel adds.
    /// </summary>
    Clip[] WithBike(params Move[] moves) =>
        Poser.Bake(
            moves,
            new(ObjectNames.BikeBone, posture => posture.Bike),
            new(ForkBone, posture => posture.Fork.RelativeTo(posture.Bike))
        );
}
