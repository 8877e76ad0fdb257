using SkiaSharp;

namespace IronSaddle.Content;

/// <summary>The soft darkness right under a bike, which seats it on the road whatever the sun does.</summary>
public sealed class ContactShadow : Behaviour
{
    const float Height = 0.012f;

    static readonly Mesh BikePatch = Patch(0.3f, 0.9f);

    // Under the seat, where the rider darkens the bike's own shadow.
    static readonly Mesh RiderPatch = Patch(0.26f, 0.4f);

    static readonly Texture Blot = new(
        "contact shadow",
        32,
        32,
        canvas =>
        {
            using var fade = SKShader.CreateRadialGradient(
                new(16f, 16f),
                16f,
                [Color.Black.Fade(0.5f), Color.Clear],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawPaint(paint);
        }
    );

    /// <summary>The bike's, or with <paramref name="ofRider"/> the smaller one of the rider on it.</summary>
    public static SceneObject Build(bool ofRider = false)
    {
        var material = new Material
        {
            Texture = Blot,
            Blend = Blend.Alpha,
            IsLit = false,
            IsDecal = true,
        };
        return new SceneObject("shadow")
            .With(new Model(ofRider ? RiderPatch : BikePatch, material) { CastsShadow = false, Range = 15f })
            .With(new ContactShadow());
    }

    static Mesh Patch(float width, float length) =>
        MeshBuilder.Make(mesh => mesh.Floor(Vector3.Zero, width, length, Color.White));

    // It stays flat on the road while the bike leans or flies.
    protected override void OnLateFrame() => (Object.Rotation, Object.Y) = (Quaternion.Identity, Height);
}
