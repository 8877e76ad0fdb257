namespace IronSaddle.Game;

/// <summary>Jitters the camera for a moment after an explosion.</summary>
public sealed class cameraShake : Behaviour
{
    /// <summary>Seconds of shaking left.</summary>
    public float shakeDuration;

    /// <summary>The radius of the jitter.</summary>
    public float shakeAmount = 0.7f;

    public float decreaseFactor = 1f;

    Vector3 originalPos;

    /// <summary>What is shaken; its own object, unless another is given.</summary>
    public SceneObject camTransform
    {
        get => field ?? Object;
        init;
    }

    public void Shake(float amount, float seconds) => (shakeAmount, shakeDuration, Enabled) = (amount, seconds, true);

    protected override void OnEnable() => originalPos = camTransform.LocalPosition;

    // Switched off in mid-shake, it would take the jitter for its rest position next time.
    protected override void OnDisable() => camTransform.LocalPosition = originalPos;

    protected override void OnFrame()
    {
        if (Clock.Delta == 0f)
            return;
        var jitter = shakeDuration > 0f ? Engine.LookDice.InsideSphere() * shakeAmount : Vector3.Zero;
        camTransform.LocalPosition = originalPos + jitter;
        shakeDuration = MathF.Max(0f, shakeDuration - Clock.Delta * decreaseFactor);
    }
}
