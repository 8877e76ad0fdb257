namespace IronSaddle.Game;

/// <summary>The daily wheel: once flung, it slows down and stops with the middle of a slice at the top.</summary>
public sealed class SpinWheel(int slices) : Behaviour
{
    const float SpinSeconds = 3.2f;
    const int FullTurns = 4;

    int slice;
    float degreesToTurn;
    float secondsLeft;

    /// <summary>Raised with the slice that has come to the top, counted clockwise.</summary>
    public event Action<int>? Stopped;

    public bool IsMoving => secondsLeft > 0f;

    float SliceDegrees => 360f / slices;

    public void Spin()
    {
        if (IsMoving)
            return;
        var slicesOn = Engine.LookDice.Whole(1, slices - 1);
        slice = (slice + slices - slicesOn) % slices;
        degreesToTurn = FullTurns * 360f + slicesOn * SliceDegrees;
        secondsLeft = SpinSeconds;
    }

    protected override void OnFrame()
    {
        if (!IsMoving)
            return;
        secondsLeft -= Clock.Delta;
        var shareLeft = MathF.Pow(Maths.Clamp01(secondsLeft / SpinSeconds), 2.5f);
        Object.LocalEuler = new(0f, 0f, -slice * SliceDegrees - degreesToTurn * shareLeft);
        if (!IsMoving)
            Stopped?.Invoke(slice);
    }
}
