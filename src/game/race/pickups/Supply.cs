namespace IronSaddle.Game;

/// <summary>What a pickup adds to the player's stock.</summary>
/// <param name="Name">A pickup is of this kind if its object's name contains this.</param>
public sealed record Supply(string Name, IntKey Stock, int Amount)
{
    public static readonly Supply Clock = new("Clock", Keys.Timers, 1);
    public static readonly Supply Missile = new("missile", Keys.Missiles, 3);
    public static readonly Supply Ammo = new("ammo", Keys.Ammos, 6);
    public static readonly Supply Shield = new("shield", Keys.Shields, 1);
    public static readonly Supply Boost = new("boost pickup", Keys.Boosts, 1);
    public static readonly Supply Life = new("life pickup", Keys.Helmets, 1);
    public static readonly IReadOnlyList<Supply> All = [Clock, Missile, Ammo, Shield, Boost, Life];

    /// <summary>The kinds that a level is about come round again; any other is gone for the race.</summary>
    static readonly (int[] Levels, Supply Kind, float Distance)[] Returns =
    [
        ([5], Boost, 400f),
        ([5, 6], Life, 350f),
        ([6], Ammo, 400f),
        ([7, 8, 11], Shield, 350f),
        ([7, 8, 9, 10, 11], Life, 400f),
        ([9, 10], Clock, 350f),
        ([13, 14], Missile, 350f),
    ];

    public static Supply? Of(SceneObject pickup) => All.FirstOrDefault(kind => pickup.NameContainsAny(kind.Name));

    /// <summary>How far ahead a pickup jumps once it has been taken or passed.</summary>
    public static float JumpOf(Supply? kind, int level) =>
        Returns
            .Where(row => row.Kind == kind && row.Levels.Contains(level))
            .Select(row => row.Distance)
            .FirstOrDefault(2000f);
}
