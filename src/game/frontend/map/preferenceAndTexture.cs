namespace IronSaddle.Game;

/// <summary>A level's marker on the map: a lock, or a ring coloured by progress. Its object is named "level" and a number.</summary>
public sealed class preferenceAndTexture : Behaviour
{
    public const string NamePrefix = "level";
    public const string LockName = "Lock";
    public const string RingName = "Ring";

    static readonly FlagKey FirstLevel = Keys.LevelUnlocked(1);

    public required Color orange;
    public required Color green;

    // The keys that open this level and the next; none if the object's name holds no number.
    (FlagKey preferenceName, FlagKey Next)? keys;

    protected override void OnCreate()
    {
        var levelNumber = Object.Name[NamePrefix.Length..];
        if (int.TryParse(levelNumber, out var levelNumberINT))
            keys = (Keys.LevelUnlocked(levelNumberINT), Keys.LevelUnlocked(levelNumberINT + 1));
    }

    protected override void OnFrame()
    {
        Store[FirstLevel] = true;
        if (keys is not var (preferenceName, next))
            return;
        var levelUnlocked = Store[preferenceName];
        var ring = Object.Child(RingName);
        Object.Child(LockName).Active = !levelUnlocked;
        ring.Active = levelUnlocked;
        ring.Get<Model>().Material.Tint = Store[next] ? green : orange;
    }
}
