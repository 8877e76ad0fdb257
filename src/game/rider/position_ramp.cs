namespace IronSaddle.Game;

/// <summary>Draws a bike that would just graze a ramp onto its edge, and hides the ramp once it is far behind.</summary>
public sealed class position_ramp : RaceBehaviour
{
    const float EdgeOffset = 0.15f;
    const float HideBehind = 25f;

    float pos;
    float rightPos;
    bool movePlayer;

    tiltControl Steering => field ??= Bike.Get<tiltControl>();

    protected override void OnStart() => (pos, rightPos) = (Object.X - EdgeOffset, Object.X + EdgeOffset);

    protected override void OnFrame()
    {
        if (Lead <= -HideBehind)
            Hide();
        CatchGrazingBike();
        if (!movePlayer)
            return;
        Steering.z_position = pos;
        movePlayer = Bike.X != pos && Lead > 0f;
    }

    void CatchGrazingBike()
    {
        var across = Object.X - Bike.X;
        if (MathF.Abs(across) is < 0.18f or > 0.27f || Lead is < -0.25f or > 3f)
            return;
        movePlayer = Rig.flyoverStart = true;
        if (across < 0f)
            pos = rightPos;
    }
}
