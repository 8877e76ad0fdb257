/*
 * Checks when a window's frame is drawn at all, and when the 3D scene behind it is drawn anew or
 * taken from a kept picture. Each test fills a scene by hand, plays a frame with Step and passes
 * the engine to the photographer's Draw, whose result says whether anything was drawn. The
 * renderer's count of models then tells a fresh scene from a reused one. ReadWindow fetches the
 * finished pixels, so that a reused picture can also be judged by its colours.
 */
using System.Runtime.InteropServices;
using IronSaddle.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;
using static IronSaddle.Tests.Studio;
using Texture = IronSaddle.Platform.Texture;

namespace IronSaddle.Tests;

/// <summary>A window's frames while nothing moves: the kept 3D picture, and frames that are not drawn at all.</summary>
public sealed class StillFrameTests : IDisposable
{
    /// <summary>
    /// SetUp has an optional second parameter, which a method group cannot leave out, hence the
    /// lambda.
    /// </summary>
    readonly Playthrough play = Playthrough.Of(scene => SetUp(scene));
    readonly Photographer screen = new(RenderQuality.Lean);

    [Fact]
    public void WhileTimeStandsStillOnlyWhatChangesIsDrawn()
    {
        var square = Square(play.Scene, new(0f, 0f, 3f), Red);
        var label = play
            .Scene.Add("ui", new(Screen.Centre / 2f, 0f))
            .With(new UiLayer())
            .With(new Image(Texture.White));
        // The label starts hidden so that showing it later changes the interface and leaves the 3D
        // scene alone.
        label.Active = false;
        play.Clock.Scale = 0f;
        play.Step();

        // What each frame changes, whether it is drawn, and whether the scene is drawn anew for it.
        (string Change, Action Make, bool IsDrawn, bool IsSceneDrawn)[] frames =
        [
            ("the first", () => { }, true, true),
            ("nothing", () => { }, false, false),
            ("a panel over it", () => label.Active = true, true, false),
            ("nothing again", () => { }, false, false),
            ("the window was uncovered", screen.Renderer.Invalidate, true, false),
            ("a model moved", () => square.Object.X += 0.5f, true, true),
            ("a model turned red to blue", () => square.Material = new() { IsLit = false, Tint = Blue }, true, true),
            ("time runs, and nothing moves", () => play.Clock.Scale = 1f, false, false),
        ];
        // The changes add up from frame to frame, so their order matters: at "nothing again" the
        // panel is still on show, and the frame is skipped because it equals the one before.
        foreach (var (change, make, isDrawn, isSceneDrawn) in frames)
        {
            make();
            play.Step();
            var drawn = screen.Draw(play.Engine);
            // The name of the change stands on both sides so that a failure says which frame went
            // wrong. The model count is consulted for drawn frames alone; a skipped frame counts
            // as one without a scene.
            Assert.Equal((change, isDrawn, isSceneDrawn), (change, drawn, drawn && screen.Renderer.Drawn.Models > 0));
        }
    }

    [Fact]
    public void TheKeptPictureIsTheOneThatTheSceneWouldDraw()
    {
        Square(play.Scene, new(0f, 0f, 3f), Red);
        var label = play
            .Scene.Add("ui", new(Screen.Centre / 2f, 0f))
            .With(new UiLayer())
            .With(new Image(Texture.White));
        play.Clock.Scale = 0f;
        play.Step();
        screen.Draw(play.Engine);
        // Moving the label forces a new frame while the scene stays as it was, so zero models
        // drawn proves that the pixels read below come from the kept picture.
        label.X += 10f;
        play.Step();

        Assert.True(screen.Draw(play.Engine));
        Assert.Equal(0, screen.Renderer.Drawn.Models);
        using var picture = ReadWindow();
        AssertColor(Red, picture.At(Screen.Centre));
        AssertColor(Color.White, picture.At(label.Position.AsVector2()));
        AssertColor(Color.Black, picture.At(new Vector2(Screen.Width * 0.9f, Screen.Height * 0.9f)));
    }

    /// <summary>The frame drawn into the window, before it is shown.</summary>
    SKBitmap ReadWindow()
    {
        // Reading just the viewport puts the picture's corner at the game's own corner, so that At
        // can find a screen point by scaling alone.
        var (gl, surface) = (screen.Window.Gl, screen.Window.Viewport);
        // Four bytes a pixel match both the Rgba read and the Rgba8888 bitmap, and keep each row a
        // multiple of OpenGL's default four-byte alignment, so no padding creeps in.
        var rowBytes = surface.Width * 4;
        var pixels = new byte[rowBytes * surface.Height];
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.ReadPixels<byte>(
            surface.X,
            surface.Y,
            (uint)surface.Width,
            (uint)surface.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        var picture = new SKBitmap(surface.Width, surface.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // OpenGL keeps the bottom row first.
        for (var row = 0; row < surface.Height; row++)
            Marshal.Copy(pixels, row * rowBytes, picture.GetPixels() + (surface.Height - 1 - row) * rowBytes, rowBytes);
        // The bitmap passes to the caller, who disposes of it.
        return picture;
    }

    public void Dispose()
    {
        screen.Dispose();
        play.Dispose();
    }
}
