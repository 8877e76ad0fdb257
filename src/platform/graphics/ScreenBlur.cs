namespace IronSaddle.Platform;

/// <summary>While enabled, streaks the picture of the camera on its object outward from the middle, as at great speed.</summary>
public sealed class ScreenBlur : ImageEffect
{
    public override Shader Shader => Shader.ScreenBlur;

    public override void Apply(IImagePass pass) => pass.Output(pass.Source, Material);
}
