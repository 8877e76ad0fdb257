/*
 * Moves one of two red squares between steps of a small scene and judges the blur from
 * photographs. The constructor builds the scene and steps it once; PictureAfterMoving then shifts
 * the mover, steps again and takes the picture, so the blur comes from the move between two steps.
 * The tests count soft pixels along a direction, read colours from the velocity image or compare
 * whole pictures, except the last, which checks only the projection matrix.
 */
using SkiaSharp;
using static IronSaddle.Tests.Studio;

namespace IronSaddle.Tests;

public sealed class MotionBlurTests : IDisposable
{
    const int Sharp = 2;
    const int Smeared = 12;

    readonly Playthrough play = Playthrough.Of(scene =>
        SetUp(scene).Object.With(new CameraInfo()).With(new MotionBlurEffect())
    );
    readonly Photographer photographer = new();
    readonly Model mover;
    readonly Model still;

    public MotionBlurTests()
    {
        mover = Square(play.Scene, new(-1.5f, 0f, 5f), Red);
        still = Square(play.Scene, new(1.5f, 0f, 5f), Red);
        mover.Object.Add(new ObjectBlur());
        still.Object.Add(new ObjectBlur());
        // This step comes before any move, so that a test's first move has an earlier position to
        // be measured against.
        play.Step();
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    public void OnlyWhatMovesIsBlurredAndOnlyAlongItsMotion(float x, float y)
    {
        using var picture = PictureAfterMoving(new(0.15f * x, 0.15f * y, 0f));

        Assert.True(picture.SoftPixels(OnScreen(mover), new(x, y)) > Smeared);
        // Swapping x and y turns the direction by a right angle: a move along (1, 0) must leave
        // the edges sharp along (0, 1).
        Assert.True(picture.SoftPixels(OnScreen(mover), new(y, x)) <= Sharp);
        Assert.True(picture.SoftPixels(OnScreen(still), new(x, y)) <= Sharp);
    }

    [Fact]
    public void TheOtherOutputsAreTheVelocityImageAndTheUntouchedPicture()
    {
        var effect = play.Scene.Require<MotionBlurEffect>();
        effect.mode = MotionBlurEffect.Output.Velocity;
        using var velocity = PictureAfterMoving(Vector3.UnitX * 0.15f);
        Assert.True(velocity.At(OnScreen(mover)).R > 0.6f);
        AssertColor(MotionBlurEffect.ZeroMotion, velocity.At(OnScreen(still)));
        AssertColor(MotionBlurEffect.ZeroMotion, velocity.At(Screen.Centre));

        effect.mode = MotionBlurEffect.Output.Original;
        // No step comes between this picture and the next, so the scene stands still and the two
        // can match byte for byte.
        using var original = photographer.Take(play.Engine);
        effect.Enabled = false;
        using var plain = photographer.Take(play.Engine);
        Assert.Equal(plain.Bytes, original.Bytes);
    }

    [Fact]
    public void AJumpIsNotSmearedAndADisabledObjectLeavesTheEffect()
    {
        var material = mover.Material;
        // The square goes from z = 5 to z = 9 in a single step, which must count as a jump and not
        // as motion.
        using var jumped = PictureAfterMoving(Vector3.UnitZ * 4f);
        Assert.True(jumped.SoftPixels(OnScreen(mover), Vector2.UnitX) <= Sharp);

        mover.Object.Get<ObjectBlur>().Enabled = false;
        using var disabled = PictureAfterMoving(Vector3.UnitX * 0.3f);
        Assert.True(disabled.SoftPixels(OnScreen(mover), Vector2.UnitX) <= Sharp);
        Assert.Same(still.Object, Assert.Single(MotionBlurEffect.BlurObjects).Object);
        Assert.Same(material, mover.Material);
    }

    [Fact]
    public void ADirect3DDeviceGetsItsProjectionTurnedOverAndItsDepthMoved()
    {
        var usual = Vector4.Transform(new Vector3(1f, 2f, 5f), CameraInfo.ProjectionMatrix);
        play.Engine.GraphicsDevice = "Direct3D 11";
        play.Scene.MainCamera!.Object.Add(new CameraInfo());
        var adjusted = Vector4.Transform(new Vector3(1f, 2f, 5f), CameraInfo.ProjectionMatrix);
        // Halving Z + W takes a depth range of -W to W to one of 0 to W: Z = -W gives 0, and Z = W
        // stays W.
        Assert.True(Vector4.Distance(usual with { Y = -usual.Y, Z = (usual.Z + usual.W) / 2f }, adjusted) < 1e-4f);
    }

    public void Dispose()
    {
        photographer.Dispose();
        play.Dispose();
    }

    Vector2 OnScreen(Model model) => play.Scene.MainCamera!.ToScreen(model.Object.Position).AsVector2();

    SKBitmap PictureAfterMoving(Vector3 offset)
    {
        mover.Object.Position += offset;
        play.Step();
        return photographer.Take(play.Engine);
    }
}
