/*
 * Draws single commands through a UI layer and checks the pixels that come out, and checks line
 * breaking on the layout alone. Showing builds a scene whose one widget, a FixedCommand, hands its
 * command to the draw list, and a lean Photographer takes the picture. The cases vary the shared
 * Plain command, so each differs from it only in what it tests.
 */
using IronSaddle.Desktop;
using static IronSaddle.Tests.Studio;

namespace IronSaddle.Tests;

public sealed class OverlayTests
{
    static readonly Rect Area = new(400f, 200f, 400f, 200f);
    static readonly DrawCommand Plain = new(Area, Matrix3x2.Identity, Color.White) { Texture = Flag };
    static readonly TextStyle Letters = new(40f, Color.White);

    [Fact]
    public void PicturesAreFilledMirroredMaskedAndSliced()
    {
        var none = Color.Black;
        var topHalf = new Texture("mask", 8, 8, canvas => canvas.Fill(Figure.Box(0f, 0f, 8f, 4f), Color.White));
        // The green box covers texels 10 to 22 of 32. Stretched whole over 400 by 200 units, the
        // texture would put the first corner point at about texel (1.6, 3.2), outside the green.
        // Green at the corners therefore shows that the 14-texel borders are not stretched along
        // with the middle.
        var framed = new Texture("framed", 32, 32, canvas => canvas.Solid(Figure.Box(10f, 10f, 12f, 12f), Green))
        {
            Border = 14f,
        };
        (DrawCommand Command, Color[] Clockwise)[] cases =
        [
            (Plain, [Red, Green, Blue, Blue]),
            (Plain with { IsMirrored = true }, [Green, Red, Blue, Blue]),
            (Plain with { Fill = 0.5f }, [Red, none, none, Blue]),
            (Plain with { Fill = 0.5f, FillMethod = FillMethod.BottomToTop }, [none, none, Blue, Blue]),
            (Plain with { Fill = 0.25f, FillMethod = FillMethod.Radial }, [none, Green, none, none]),
            (Plain with { Mask = topHalf }, [Red, Green, none, none]),
            (Plain with { Transform = Matrix3x2.CreateRotation(MathF.PI, Area.Centre) }, [Blue, Blue, Red, Green]),
            (Plain with { Texture = framed }, [Green, Green, Green, Green]),
        ];
        // Each point lies 20 units inside two edges of Area, clockwise from the top left, in the
        // order of the expected colours that Zip pairs with them.
        Vector2[] corners = [new(420f, 220f), new(780f, 220f), new(780f, 380f), new(420f, 380f)];
        using var photographer = new Photographer(RenderQuality.Lean);
        foreach (var (command, expected) in cases)
        {
            using var play = Showing(command);
            using var picture = photographer.Take(play.Engine);
            foreach (var (color, corner) in expected.Zip(corners))
                AssertColor(color, picture.At(corner));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextFillsItsAreaAndStaysInsideIt(bool wraps)
    {
        var text = "Knock every rival off the road before the finish line";
        using var play = Showing(Plain with { Text = text, Style = Letters with { Wraps = wraps } });
        using var photographer = new Photographer(RenderQuality.Lean);
        using var picture = photographer.Take(play.Engine);
        // The pixels come row by row, so the remainder of the index by the width is x and the
        // quotient is y.
        var inked = picture
            .Pixels.Index()
            .Where(pixel => pixel.Item.Red > 128)
            .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width))
            .ToArray();

        Assert.All(inked, point => Assert.True(Area.Contains(point)));
        var extent = inked.Aggregate(Vector2.Max) - inked.Aggregate(Vector2.Min);
        Assert.InRange(extent.X, 300f, Area.Width);
        // Letters are 40 units high, so ink taller than 80 needs more than one line; without
        // wrapping it must stay within 80.
        Assert.Equal(wraps, extent.Y > 2f * Letters.Size);
    }

    /// <summary>
    /// The space or line feed at a break belongs to neither line, two line feeds leave an empty
    /// line between them, and a long word is kept whole.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one\n\ntwo", "one||two")]
    [InlineData("unbreakableword on", "unbreakableword|on")]
    [InlineData("", "")]
    public void LinesBreakAtLineFeedsAndBetweenWords(string text, string expected)
    {
        var layout = new TextLayout();
        layout.Arrange(text, Letters with { Wraps = true }, width: 200f);
        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    static Playthrough Showing(DrawCommand command) =>
        Playthrough.Of(scene => scene.Add("ui").With(new UiLayer()).With(new FixedCommand(command)));

    sealed class FixedCommand(DrawCommand command) : Widget(Vector2.Zero)
    {
        /// <summary>
        /// The group's tint is left out, so the colours in the picture depend on the command alone.
        /// </summary>
        protected override void Draw(DrawList list, Color groupTint) => list.Add(command);
    }
}
