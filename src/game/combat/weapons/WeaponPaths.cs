/*
 * Names the nodes at which weapons hang on the rider models, for lookups such as those in
 * MeleeWeapons.On. The constants serve either rider; the instance properties hold the paths that
 * differ, with a complete set each in Tall and Heavier. weaponAI picks a set by the type of the
 * rider and passes it to its Armoury. The strings must match the models' node names exactly,
 * spaces included.
 */
namespace IronSaddle.Game;

/// <summary>Where each copy of each weapon hangs under a rider's riding model and attack model.</summary>
public sealed record WeaponPaths
{
    /// <summary>
    /// Ends in a slash, like the three prefixes below, so that a node name can be joined on
    /// directly. Those three build on this one, so a change here reaches down to the weapons in the
    /// hands.
    /// </summary>
    const string Waist = "Bip01/Bip01 Pelvis/Bip01 Spine/";
    const string Back = Waist + "Bip01 Spine1/";
    const string LeftHand = Back + "Bip01 Neck/Bip01 L Clavicle/Bip01 L UpperArm/Bip01 L Forearm/Bip01 L Hand/";
    const string RightHand = Back + "Bip01 Neck/Bip01 R Clavicle/Bip01 R UpperArm/Bip01 R Forearm/Bip01 R Hand/";

    // On both models.
    public const string Bat = Back + "baseball bat";
    public const string LongBat = Back + "long bat";
    public const string Shotgun = Back + "shotgun/Shotgun_Mesh";

    // On the riding model.
    public const string RidingPistol = Waist + "RootNode(0)/Bip01 Pelvis 1/pistol";
    public const string RidingLauncher = Waist + "missileLauncher";

    // On the attack model.
    public const string Axe = Back + "Axe";
    public const string LeftAxe = LeftHand + "geo_axe left";
    public const string RightAxe = RightHand + "geo_axe right";
    public const string LeftRaycast = LeftHand + "left raycast";
    public const string RightRaycast = RightHand + "right raycast";

    // Children of the weapons in the hands.
    public const string LeftAxeTrail = "axe left Trail";
    public const string RightAxeTrail = "axe right Trail";
    public const string LongBatInHand = "longBat";

    /// <summary>
    /// Used when the rider is a heavyBikeTurnControls. Its drawn pistol hangs from the right hand,
    /// although the node's name says LeftInner.
    /// </summary>
    public static readonly WeaponPaths Tall = new()
    {
        RidingAxe = Back + "Axe",
        Pistol = Waist + "RootNode/Bip01 Pelvis 1/pistol",
        Launcher = "missileLauncher",
        Missile = "inner missile",
        PistolInHand = RightHand + "pistol LeftInner",
        ShotgunInHand = RightHand + "Shotgun inner",
        LeftBat = new(LeftHand + "basebat LeftInner", Plain: "skin", Trail: "batLeft trail"),
        RightBat = new(RightHand + "basebat RightInner", Plain: "skin", Trail: "batRight trail"),
    };

    /// <summary>
    /// Used for any other rider. Its axe is geo_axe on the riding model but Axe on the attack
    /// model, while its pistol has the same path on both.
    /// </summary>
    public static readonly WeaponPaths Heavier = new()
    {
        RidingAxe = Back + "geo_axe",
        Pistol = RidingPistol,
        Launcher = "group1/missile launcher",
        Missile = "group1/missile inner",
        PistolInHand = RightHand + "pistol",
        ShotgunInHand = RightHand + "Shotgun_Mesh",
        LeftBat = new(LeftHand + "baseball bat left", Plain: "basebat LeftInner", Trail: "baseball left Trail"),
        RightBat = new(RightHand + "baseball bat right", Plain: "basebat RightInner", Trail: "bat right Trail"),
    };

    /// <summary>
    /// Only the riding model's axe varies; the attack model's is the constant Axe. As these
    /// properties are required, a new set that leaves one out does not compile.
    /// </summary>
    public required string RidingAxe { get; init; }

    // On the attack model.
    public required string Pistol { get; init; }
    public required string Launcher { get; init; }
    public required string Missile { get; init; }
    public required string PistolInHand { get; init; }
    public required string ShotgunInHand { get; init; }
    /// <summary>
    /// Path leads from the attack model to the bat, while Plain and Trail are bare names below it:
    /// the tall rider's left trail is Path, a slash, then "batLeft trail".
    /// </summary>
    public required HeldBat LeftBat { get; init; }
    public required HeldBat RightBat { get; init; }

    /// <summary>A bat in a hand, and the names of its children beside <see cref="LongBatInHand"/>.</summary>
    public sealed record HeldBat(string Path, string Plain, string Trail);
}
