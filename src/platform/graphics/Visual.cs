namespace IronSaddle.Platform;

/// <summary>A behaviour that takes part in drawing, and so is shown between its last two poses.</summary>
public abstract class Visual : Behaviour
{
    internal virtual void RememberPose() => Object.RememberPose();
}
