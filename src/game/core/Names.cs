/*
 * Gathers the names and numbers by which the rules address the game's world: scenes to load, tags
 * and layers that tell what was touched, objects and meshes to find, clips, and what struck a
 * blow. The texts must match the names in the scenes letter for letter, capitals included.
 * Recognition compares some of them whole and searches for others as part of a longer name, so it
 * matters when one constant contains another.
 */
namespace IronSaddle.Game;

/// <summary>The scenes, which are built in this order.</summary>
public static class SceneNames
{
    public const string Splash = "splash";
    public const string MainMenu = "mainMenu3";
    public const string Garage = "bikeSelectLevel 2";
    public const string Race = "desert";

    /// <summary>
    /// Counts the scenes above from 0: splash is 0, the menu 1, the garage 2 and the race 3. A
    /// scene inserted among them shifts these numbers.
    /// </summary>
    public const int MainMenuIndex = 1;
    public const int RaceIndex = 3;

    // Scenes that this game does not build, but in which some rules would act differently.
    public const string WideRoad = "heavybikeGame";
    public const string Level5 = "level5";
    public const string KnockOut = "KnockOut";
}

public static class Tags
{
    public const string Player = "Player";
    /// <summary>
    /// Contains "Player", so IsOnABike accepts it, while IsPlayer compares the whole tag and does
    /// not.
    /// </summary>
    public const string PlayerAttack = "PlayerAttack";
    public const string Finish = "Finish";
    public const string Car = "car";
    public const string CrossingCar = "chowkCar";
    public const string Hurdle = "hurdle";
    public const string LevelHurdle = "newLevelHurdle";
    public const string Barrel = "barrel";
    public const string Mine = "Mine";
    public const string SmallMine = "smallMine";
    public const string RampStart = "rampStart";
    public const string Rocket = "rocket";
    public const string Gangster = "Gangster";
    public const string GangsterAttack = "gangsterAttack";
    public const string Jeep = "jeep";
    public const string CoinLocation = "CoinLocation";
}

public static class Layers
{
    public const int Opponents = 8;
    public const int Player = 9;
    public const int RampsAndGangsters = 11;
    public const int Traffic = 14;

    /// <summary>
    /// A mask has one bit for each layer, here 1 &lt;&lt; 8 = 256, and masks are joined with |:
    /// with the player's 512 that makes 768. An object's Layer is compared with the plain number
    /// instead, as IsTraffic does.
    /// </summary>
    public const int OpponentsMask = 1 << Opponents;
    public const int PlayerMask = 1 << Player;
    public const int AllMask = ~0;
}

/// <summary>Names by which the rules find or recognise objects.</summary>
public static class ObjectNames
{
    public const string BikeRoot = "bikeParent";
    public const string TallRider = "Player";
    public const string HeavierRider = "playerFatguy";
    /// <summary>
    /// Part of both "playerFatguy" and "opponentFatguy", so a search by part of a name finds
    /// either.
    /// </summary>
    public const string HeavierFamily = "Fatguy";
    public const string HeavierOpponent = "opponentFatguy";
    public const string TallOpponent = "opponentTallguys";
    public const string EndlessOpponent = "heavybike endless";

    /// <summary>
    /// The garage's showcase models use another name, storeBtnHandlers.RiderMesh.
    /// </summary>
    public const string RiderMesh = "biker-v3";
    public const string HeavierRiderMesh = "biker_fat-01";
    /// <summary>
    /// The child of the garage's Heavy that dressCode paints; on the Cruiser it is CruiserMesh.
    /// </summary>
    public const string HeavyBikeMesh = "bike_crb";
    public const string CruiserMesh = "bike_body";
    public const string HipBone = "Bip01";
    public const string BikeBone = "Bone01";

    public const string RaceFlow = "graphics";
    public const string IntroCamera = "AnimationCamera";
    public const string MainCamera = "Main Camera";
    public const string Ground = "Ground";
}

public static class ClipNames
{
    public const string Idle = "idle";
    public const string Race = "race";
    public const string Boost = "boost";
    public const string Brake = "brake";
    public const string Punch = "punch";
    public const string Kick = "kick";

    /// <summary>The kick of the heavier rider and of the opponents.</summary>
    public const string Attack = "attack";

    public const string Unstable = "unstable";
    public const string Death = "death";
    public const string Survive = "survive";
    public const string Wheelie = "oneWheeling";
    public const string Stunt2 = "stunt2";
    public const string Stunt4 = "stunt4";
    public const string Stunt5 = "stunt5";
    public const string Wave = "waveHand";
    public const string Jump = "bikejump";

    public const string SwingLeft = "axe_left";
    public const string SwingRight = "axe_right";
    /// <summary>
    /// Differs from WeaponNames.Pistol by a letter, so neither can stand in for the other, though
    /// "shotgun" and "missile" are the same in both classes.
    /// </summary>
    public const string Pistol = "pistel";
    public const string Shotgun = "shotgun";
    public const string Missile = "missile";
}

/// <summary>What hit an opponent or the rider.</summary>
public static class WeaponNames
{
    public const string Punch = "punch";
    public const string Kick = "kick";
    public const string Bat = "bat";
    public const string Axe = "axe";
    public const string Pistol = "pistol";
    public const string Shotgun = "shotgun";
    public const string Missile = "missile";
}
