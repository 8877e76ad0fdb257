namespace IronSaddle.Game;

// Where it rides beside the player, its bike keeps clear of his, whatever the lane that it aims for.
public sealed partial class newLevelHarley
{
    /// <summary>
    /// From the middle of one bike to the middle of the other, across the road, the least gap at which the two riders'
    /// bodies do not meet. Less than the reach of every blow, so it changes nothing about who can hit whom.
    /// </summary>
    public const float Clearance = 0.36f;

    /// <summary>Closer than this along the road, the two bikes would meet side by side.</summary>
    public const float BikeLength = 0.8f;

    /// <summary>From this far along the road, it starts easing out to the side, so that it never jumps there.</summary>
    const float EasesOutFrom = 1.6f;

    // After the player's steering and its own glide of this frame.
    protected override void OnLateFrame()
    {
        if (!TimeStandsStill && Object.Active && !itselfCrashed)
            KeepApart();
    }

    void KeepApart()
    {
        var along = MathF.Abs(Object.Z - Bike.Z);
        if (along >= EasesOutFrom)
            return;
        var needed = Clearance * MathF.Min((EasesOutFrom - along) / (EasesOutFrom - BikeLength), 1f);
        var across = Object.X - Bike.X;
        if (MathF.Abs(across) >= needed)
            return;
        var side =
            across != 0f ? MathF.Sign(across)
            : isleft == 0 ? -1f
            : 1f;
        Object.X = Bike.X + side * needed;
    }
}
