namespace IronSaddle.Content;

/// <summary>How a figure is built. All figures have limbs of the same length, and differ in breadth.</summary>
/// <param name="Shoulder">From the spine to the shoulder joint.</param>
/// <param name="Hip">From the spine to the hip joint.</param>
/// <param name="Girth">Scales the thickness of the limbs.</param>
/// <param name="Belly">0 is lean, 1 stout.</param>
/// <param name="Head">Models the head about its centre.</param>
sealed record Physique(float Shoulder, float Hip, float Girth, float Belly, Action<MeshBuilder> Head)
{
    public const float UpperArm = 0.1f;
    public const float Forearm = 0.092f;
    public const float Thigh = 0.135f;
    public const float Calf = 0.13f;

    /// <summary>The middle of the fist, from the wrist. A handle runs through it along z, toward the thumb.</summary>
    public static readonly Vector3 Fist = new(0f, -0.019f, 0f);

    /// <summary>The middle of the head, from its joint.</summary>
    public static readonly Vector3 Skull = new(0f, 0.028f, 0.004f);

    public static readonly Physique Tall = new(0.068f, 0.034f, Girth: 1f, Belly: 0f, Heads.FullFaceHelmet);
    public static readonly Physique Heavier = new(0.08f, 0.042f, Girth: 1.2f, Belly: 1f, Heads.OpenHelmet);
    public static readonly Physique Brute = new(0.088f, 0.042f, Girth: 1.35f, Belly: 0.7f, Heads.Masked);
}
