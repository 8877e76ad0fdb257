namespace IronSaddle.Game;

/// <summary>Tells an opponent's racer and attacker on which side the player is.</summary>
public abstract class PlayerDetection : RaceBehaviour
{
    const string childName = ObjectNames.HeavierOpponent;

    protected PairRacer script1 => field ??= Object.Get<PairRacer>();

    knockOutControl Attacker => field ??= Object.Child(childName).Get<knockOutControl>();

    protected override void OnFrame()
    {
        if (TimeStandsStill)
            return;
        var side = SideOf(Object.ToLocal(Bike.Position).X);
        (script1.playerLeftSide, script1.playerAhead, script1.playerRightSide) = (side < 0, side == 0, side > 0);
        if (side != 0)
            Attacker.left = side > 0;
    }

    /// <summary>-1 when the player is to the left, 1 to the right, 0 in line.</summary>
    protected abstract int SideOf(float across);
}

/// <summary>For the wide road.</summary>
public sealed class level1PlayerDetection : PlayerDetection
{
    const float Band = 2.25f;

    protected override int SideOf(float across)
    {
        Log.Trace($"{across}");
        return MathF.Abs(across) >= Band ? MathF.Sign(across) : 0;
    }
}

/// <summary>For the narrow road, where an opponent passed on its outer side drops back to its own edge.</summary>
public sealed class newPlayerDetection : PlayerDetection
{
    const float Band = 0.35f;
    const float KnockBack = 5f;

    public required bool leftBike { get; init; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!TimeStandsStill && script1.FollowPlayer && (leftBike ? script1.playerLeftSide : script1.playerRightSide))
            Object.PlaceAt(leftBike ? newLevelHarley.LeftEdge : newLevelHarley.RightEdge, Object.Z - KnockBack);
    }

    protected override int SideOf(float across) => MathF.Abs(across) > Band ? MathF.Sign(across) : 0;
}
