/*
 * Draws small scenes into bitmaps and checks the colour at chosen points, or compares what the
 * renderer holds on the GPU before and after something changes. A case builds its scene in a
 * callback handed to Playthrough, lets a Photographer draw it, and reads the picture in screen
 * coordinates, whatever scale it was taken at. Cases that load another scene or show hidden parts
 * call Step before the next picture, so that the world has moved on by then. Those that count GPU
 * objects, programs or letters keep one Photographer throughout, since the counts belong to its
 * renderer. Two cases look at the managed heap instead: one for holes, one for a scene still held.
 */
using System.Runtime.CompilerServices;
using IronSaddle.Desktop;
using SkiaSharp;
using static IronSaddle.Tests.Studio;

namespace IronSaddle.Tests;

public sealed class SceneDrawingTests
{
    /// <summary>
    /// Straight in front of the eye that SetUp gives by default, so it falls on Screen.Centre.
    /// Ahead * 0.9f, at z = 2.7, is on the same line of sight but nearer, and so covers it.
    /// </summary>
    static readonly Vector3 Ahead = new(0f, 0f, 3f);
    /// <summary>
    /// From a square's centre into its upper left quarter. Subtracting it instead gives the
    /// matching point at the lower right.
    /// </summary>
    static readonly Vector3 TopLeft = new(-0.25f, 0.25f, 0f);

    /// <summary>
    /// A scale of -1 across swaps left and right: the upper left point shows red unmirrored and
    /// green mirrored, while the lower right is blue both ways. Mirroring also reverses the winding
    /// of the triangles, so culling that ignored it would take the square's front for its back.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(-1f, false)]
    [InlineData(-1f, true)]
    public void ATexturedModelLiesWhereTheCameraSaysEvenWhenMirrored(float scaleX, bool isLean)
    {
        // Eye and square both stand about a thousand units from the origin and three from each
        // other, so a mistake in taking the eye's place from the model's shows up as a large
        // shift.
        using var play = Playthrough.Of(scene => SetUp(scene, eye: new(0f, 0f, 1000f)));
        var centre = new Vector3(1f, 0.5f, 1003f);
        var square = Square(play.Scene, centre, Color.White, new() { IsLit = false, Texture = Flag });
        square.Object.LocalScale = new(scaleX, 1f, 1f);
        using var photographer = new Photographer(isLean ? RenderQuality.Lean : RenderQuality.Full);
        using var picture = photographer.Take(play.Engine, scale: 0.25f);

        AssertColor(scaleX > 0f ? Red : Green, picture.At(play.Scene.MainCamera!, centre + TopLeft));
        AssertColor(Blue, picture.At(play.Scene.MainCamera!, centre - TopLeft));
    }

    /// <summary>
    /// Green in front of red, worked out by channel. Opaque green hides the red; a blue flash is
    /// added to the green, giving (0, 1, 1); at half opacity 0.5 green + 0.5 red gives (0.5, 0.5,
    /// 0); additive gives green + red = (1, 1, 0).
    /// </summary>
    [Fact]
    public void SurfacesCombineAsTheirMaterialsSay()
    {
        (Material Material, Color Expected)[] overRed =
        [
            (new() { IsLit = false }, Green),
            (new() { IsLit = false, Flash = Blue }, new(0f, 1f, 1f)),
            (
                new()
                {
                    IsLit = false,
                    Blend = Blend.Alpha,
                    Tint = Color.White.Fade(0.5f),
                },
                new(0.5f, 0.5f, 0f)
            ),
            (new() { IsLit = false, Blend = Blend.Additive }, new(1f, 1f, 0f)),
        ];
        using var play = Playthrough.Of(scene => SetUp(scene));
        // Nearer than the red square although it is added first, so the blended materials must be
        // drawn after the solid behind them, not in the order of adding.
        var front = Square(play.Scene, Ahead * 0.9f, Green);
        Square(play.Scene, Ahead, Red);
        using var photographer = new Photographer(RenderQuality.Lean);
        foreach (var (material, expected) in overRed)
        {
            // The material is swapped on a model that is already drawn, with no Step between, so
            // the renderer has to read it afresh for each picture.
            front.Material = material;
            using var picture = photographer.Take(play.Engine, scale: 0.1f);
            AssertColor(expected, picture.At(Screen.Centre));
        }
    }

    /// <summary>
    /// Each row puts one of the two limits at a single triangle and the other far above what two
    /// squares need, so both limits are tried on their own.
    /// </summary>
    [Theory]
    [InlineData(1, 1000)]
    [InlineData(6000, 1)]
    public void SolidsHandedOverOneByOneStillHideWhatLiesBehindThem(int perHandOff, int beforeFirstHandOff)
    {
        using var play = Playthrough.Of(scene => SetUp(scene));
        // The nearer is drawn first and handed over before the farther comes, which only the depth can then keep out.
        Square(play.Scene, Ahead * 0.9f, Green);
        Square(play.Scene, Ahead, Red);
        // The preset is copied with two values changed, which leaves RenderQuality.Lean as it is
        // for the other cases.
        using var photographer = new Photographer(
            RenderQuality.Lean with
            {
                TrianglesPerHandOff = perHandOff,
                TrianglesBeforeFirstHandOff = beforeFirstHandOff,
            }
        );
        using var picture = photographer.Take(play.Engine, scale: 0.1f);

        AssertColor(Green, picture.At(Screen.Centre));
    }

    /// <summary>
    /// The rows in turn: 3 is within DetailRange (7), so the near red mesh; 8 is past it but within
    /// Range (10), so the green FarMesh; 12 is past both, so the black background. Garnish is left
    /// out under Lean even at 3, and so is a model on a layer that the camera does not show.
    /// </summary>
    [Theory]
    [InlineData(3f, false, 0, 0xFF0000)]
    [InlineData(8f, false, 0, 0x00FF00)]
    [InlineData(12f, false, 0, 0x000000)]
    [InlineData(3f, true, 0, 0x000000)]
    [InlineData(3f, false, 5, 0x000000)]
    public void DistanceGarnishAndLayerDecideWhichMeshIsDrawn(float z, bool isGarnish, int layer, int expected)
    {
        // Layers is a mask with a bit for each layer: 1 has bit 0 set, which lets layer 0 through
        // and keeps layer 5 (bit value 32) out.
        using var play = Playthrough.Of(scene => SetUp(scene).Layers = 1);
        var model = new Model(SquareMesh(Red), new() { IsLit = false })
        {
            FarMesh = SquareMesh(Green),
            DetailRange = 7f,
            Range = 10f,
            IsGarnish = isGarnish,
        };
        play.Scene.Add("model", new(0f, 0f, z)).With(model).Layer = layer;
        using var photographer = new Photographer(RenderQuality.Lean);
        using var picture = photographer.Take(play.Engine, scale: 0.1f);
        AssertColor(Color.Hex(expected), picture.At(Screen.Centre));
    }

    /// <summary>
    /// The model's own object is 30 units behind the eye and its bone 3 units in front. A
    /// visibility check on the object's place would drop a model that is in plain view.
    /// </summary>
    [Fact]
    public void ASkinnedModelFollowsItsBonesThoughItsOwnObjectIsOutOfSight()
    {
        using var play = Playthrough.Of(scene => SetUp(scene));
        var model = Square(play.Scene, -Ahead * 10f, Red);
        var bone = model.Object.AddChild("bone");
        // Bound before the bone is moved: the move away from the pose at binding is what carries
        // the mesh. Moving the bone first would leave nothing for the skinning to follow.
        model.Bind([bone]);
        bone.Position = Ahead;
        using var photographer = new Photographer(RenderQuality.Lean);
        using var picture = photographer.Take(play.Engine, scale: 0.1f);
        AssertColor(Red, picture.At(Screen.Centre));
    }

    /// <summary>
    /// The eye is at height 1 and the roof at height 9, outside the picture, so what casts shadows
    /// cannot be chosen by what the camera sees. The floor is dark under the box and sunlit one
    /// unit to the side.
    /// </summary>
    [Fact]
    public void SomethingAboveTheViewThrowsItsShadowIntoIt()
    {
        using var play = Playthrough.Of(scene => SetUp(scene, eye: Vector3.UnitY));
        UnderARoof(play.Scene);
        using var photographer = new Photographer();
        using var picture = photographer.Take(play.Engine, scale: 0.25f);

        AssertColor(Color.Black, picture.At(play.Scene.MainCamera!, Ahead));
        AssertColor(Color.White, picture.At(play.Scene.MainCamera!, Ahead + Vector3.UnitX));
    }

    [Fact]
    public void ShadowsDrawnAheadOfAFrameFallWhereTheWorldStandsWhenTheFrameIsDrawn()
    {
        using var play = Playthrough.Of(scene => SetUp(scene, eye: Vector3.UnitY));
        var roof = UnderARoof(play.Scene);
        var camera = play.Scene.MainCamera!;
        using var photographer = new Photographer();
        // This picture is thrown away; it is taken so that the renderer already has shadows for
        // the roof at X = 0, which the moves below make out of date.
        photographer.Take(play.Engine, scale: 0.25f).Dispose();

        // As the game runs when it cannot keep up: the rules move the world on, and the shadows go first.
        var under = 0f;
        // The roof goes 0, 1, -1, 0. The last move has no DrawAhead before its picture, so shadows
        // drawn ahead for an earlier frame must not be used again there.
        foreach (var (across, isAhead) in (ReadOnlySpan<(float, bool)>)[(1f, true), (-1f, true), (0f, false)])
        {
            MoveRoof(across);
            if (isAhead)
                photographer.Renderer.DrawAhead(play.Engine, blend: 1f);
            AssertShadowMoved();
        }

        // Shadows drawn ahead of a frame that the rules then moved on from are not the frame's.
        photographer.Renderer.DrawAhead(play.Engine, blend: 1f);
        // Moves the roof after its shadows were drawn for X = 0, so the picture must draw them
        // again for X = 1.
        MoveRoof(1f);
        AssertShadowMoved();

        // The right side of the tuple is evaluated before either assignment, so "under" receives
        // the place the roof is leaving. Split into two statements in this order, it would receive
        // the new place, and the check for white would look into the shadow.
        void MoveRoof(float across)
        {
            (roof.Position, under) = (Ahead with { X = across, Y = 9f }, roof.Position.X);
            play.Step();
        }

        // Checks both ends of the move: black under the roof now and white where it was. Stale
        // shadows fail both, and shadows drawn twice fail the second.
        void AssertShadowMoved()
        {
            using var picture = photographer.Take(play.Engine, scale: 0.25f);
            AssertColor(Color.Black, picture.At(camera, Ahead with { X = roof.Position.X }));
            AssertColor(Color.White, picture.At(camera, Ahead with { X = under }));
        }
    }

    /// <summary>A white floor in the sun, straight overhead, and a white box high above it, just ahead of the eye.</summary>
    static SceneObject UnderARoof(Scene scene)
    {
        // With a black sky and full shadow strength, the sun is the sole light on the floor:
        // facing it the floor is pure white, and in shadow pure black, so the cases can compare
        // exact colours.
        scene.Atmosphere = new()
        {
            SunDirection = Vector3.UnitY,
            Sunlight = Color.White,
            SkyLight = Color.Black,
            ShadowStrength = 1f,
        };
        scene.Add("floor").Add(new Model(MeshBuilder.Make(mesh => mesh.Floor(default, 50f, 50f, Color.White))));
        var roof = scene.Add("roof", Ahead with { Y = 9f });
        roof.Add(new Model(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, Color.White))));
        return roof;
    }

    /// <summary>
    /// The camera draws into a texture, and the UI shows that texture over the screen, so a point
    /// from camera.ToScreen should be found at the same place in the final picture.
    /// </summary>
    [Fact]
    public void AMirrorCameraShowsUprightInTheUiAndCanBeBlurred()
    {
        var mirror = new RenderTexture("mirror", 1280, 720);
        using var play = Playthrough.Of(scene => SetUp(scene).Target = mirror);
        var camera = play.Scene.Require<Camera>();
        // Off centre both ways, up and to the left, so that a picture shown upside down or
        // mirrored would not have its red here.
        var corner = Square(play.Scene, new(-3.5f, 1.5f, 5f), Red).Object.Position;
        play.Scene.Add("ui", new(Screen.Centre, 0f)).With(new UiLayer()).With(new Image(mirror));
        using var photographer = new Photographer(RenderQuality.Lean);
        using var sharp = photographer.Take(play.Engine);
        // Added after the sharp picture is taken, so the two differ in the blur alone. The count
        // of soft pixels across the square's edge must then rise from at most 4 to at least 15.
        camera.Object.Add(new ScreenBlur());
        using var blurred = photographer.Take(play.Engine);

        var onScreen = camera.ToScreen(corner).AsVector2();
        AssertColor(Red, sharp.At(onScreen));
        Assert.InRange(sharp.SoftPixels(onScreen, Vector2.UnitX), 0, 4);
        Assert.InRange(blurred.SoftPixels(onScreen, Vector2.UnitX), 15, 120);
    }

    /// <summary>
    /// A shader program built in the middle of play holds up the frame that needs it. The hidden
    /// models differ in blending, light, texture and sidedness, and showing them must not raise the
    /// count of programs from the first frame.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatASceneShowsOnlyLaterIsReadyForItBeforeItsFirstFrame(bool isLean)
    {
        Material[] later =
        [
            new() { Blend = Blend.Alpha },
            new() { IsLit = false, Texture = Flag },
            new() { Blend = Blend.Additive, IsDoubleSided = true },
        ];
        using var play = Playthrough.Of(scene =>
        {
            SetUp(scene);
            Square(scene, Ahead, Red, new());
            // The squares are switched off while the scene is being built, so the first frame does
            // not draw them and their programs have to come from readying.
            foreach (var material in later)
                Square(scene, Ahead * 0.8f, Green, material).Object.Active = false;
        });
        using var photographer = new Photographer(isLean ? RenderQuality.Lean : RenderQuality.Full);
        photographer.Take(play.Engine, scale: 0.1f).Dispose();
        var built = photographer.Renderer.ProgramCount;

        foreach (var model in play.Scene.All<Model>())
            model.Object.Active = true;
        play.Step();
        photographer.Take(play.Engine, scale: 0.1f).Dispose();

        Assert.Equal(built, photographer.Renderer.ProgramCount);
    }

    /// <summary>
    /// Pictures, particles and digits that appear later must cost no new GPU object and no new
    /// letter, as painting them would delay a frame of the race.
    /// </summary>
    [Fact]
    public void PicturesAndFiguresThatComeUpInTheMiddleOfARaceArePaintedBeforeItsFirstFrame()
    {
        Label? score = null;
        var hidden = new List<SceneObject>();
        using var play = Playthrough.Of(scene =>
        {
            SetUp(scene);
            var hud = scene.Add("hud").With(new UiLayer());
            // Called while the HUD is still empty, so readying has to take in the widgets that are
            // put under it afterwards.
            scene.ReadyWidgetsUnder(hud);
            var banner = new Image(new Texture("banner", 8, 8, canvas => canvas.Clear(Green)), new(300f, 100f));
            hidden.Add(hud.AddChild("banner", new(640f, 360f, 0f)).With(banner));
            score = hud.AddChild("score", new(200f, 100f, 0f))
                .Add(new Label("0 km/h", new(40f, Color.White) { Outline = Color.Black }, new(300f, 60f)));
            var sparks = new ParticleStyle { Texture = new("spark", 8, 8, canvas => canvas.Clear(Red)), Burst = 20 };
            hidden.Add(scene.Add("blast", Ahead).With(new Particles(sparks)));
            hidden.ForEach(part => part.Active = false);
        });
        // Particles fly only for someone who watches.
        play.Engine.IsWatched = true;
        using var photographer = new Photographer(RenderQuality.Lean);
        photographer.Take(play.Engine).Dispose();
        var ready = (photographer.Renderer.GpuObjectCount, photographer.Renderer.LetterCount);

        hidden.ForEach(part => part.Active = true);
        // The first frame shows "0 km/h", so 1, 9, 4 and 7 have not been drawn yet. An unchanged
        // LetterCount means they were readied from the label's look and not from its text.
        score!.Show(1947, suffix: " km/h");
        play.Step();
        photographer.Take(play.Engine).Dispose();

        Assert.Equal(ready, (photographer.Renderer.GpuObjectCount, photographer.Renderer.LetterCount));
    }

    /// <summary>
    /// The scene makes its texture, mesh and mirror anew at each load, so whatever is not let go of
    /// adds up over ten loads.
    /// </summary>
    [Fact]
    public void TheGpuLetsGoOfWhatEarlierScenesUsed()
    {
        using var play = Playthrough.Of(scene =>
        {
            SetUp(scene);
            Square(scene, Ahead, Red, new() { Texture = new("own", 4, 4, canvas => canvas.Clear(Red)) });
            scene.Add("mirror").Add(new Camera { Target = new("mirror", 16, 16) });
        });
        using var photographer = new Photographer(RenderQuality.Lean);
        var counts = new List<int>();
        for (var load = 0; load < 10; load++)
        {
            play.Engine.LoadScene(0);
            play.Step();
            photographer.Take(play.Engine, scale: 0.1f).Dispose();
            counts.Add(photographer.Renderer.GpuObjectCount);
        }
        // The first three loads may settle at a higher count, but later ones may not pass it. A
        // leak of one object a load would end at counts[0] + 9, above a limit of counts[0] + 2.
        Assert.InRange(counts[^1], counts[0], counts[2]);
    }

    /// <summary>
    /// Once uploaded, a mesh that can be modelled again gives up its triangles in memory. The next
    /// renderer then has to get the same ones by modelling, not from a kept copy.
    /// </summary>
    [Fact]
    public void ALandscapeOnTheGpuIsNotHeldTwiceAndTheNextRendererModelsItAgainTheSame()
    {
        using var race = TestRace.Start(mode: 3, level: 1);
        race.Step();
        SKBitmap Picture()
        {
            // Disposed on return, so the second picture comes from a renderer that starts with
            // nothing on the GPU. The race is not stepped in between, which is what lets the bytes
            // be compared exactly.
            using var photographer = new Photographer(RenderQuality.Lean);
            return photographer.Take(race.Engine, scale: 0.25f);
        }

        using var first = Picture();
        var landscape = race.Scene.All<Model>().Select(model => model.Mesh).Where(m => m.CanBeModelledAgain).ToArray();
        Assert.NotEmpty(landscape);
        Assert.DoesNotContain(landscape, mesh => mesh.HoldsTriangles);
        using var second = Picture();

        Assert.Equal(first.Bytes, second.Bytes);
    }

    [Fact]
    public void TheHeapIsLeftWithoutHolesOnceARaceHasDrawnItsFirstFrame()
    {
        using var race = TestRace.Start(mode: 3, level: 1);
        using var photographer = new Photographer(RenderQuality.Lean);
        race.Step();

        // No collection is asked for here. The figures read below are those of the latest one that
        // the runtime made, so it is the load and the first draw that must leave the heap compact.
        photographer.Draw(race.Engine);

        // The triangles that the GPU took, and whatever the load painted, leave holes among the large objects that
        // the collector would keep for the whole race.
        var largeObjects = GC.GetGCMemoryInfo().GenerationInfo[3];
        // Index 3 of GenerationInfo is the large object heap, and 1 << 20 is 1,048,576 bytes, so
        // less than 1 MiB of holes is allowed.
        Assert.True(
            largeObjects.FragmentationAfterBytes < 1 << 20,
            $"{largeObjects.FragmentationAfterBytes} B of holes"
        );
    }

    /// <summary>
    /// Both scenes are built by the same method and need the same number of GPU objects. Were the
    /// old ones freed after the new were made, both sets would have to fit in memory at once.
    /// </summary>
    [Fact]
    public void WhatASceneLeftOnTheGpuIsFreedBeforeTheNextIsReadied()
    {
        using var play = new Playthrough(() =>
        {
            var engine = new Engine([new("left", Pictured), new("next", Pictured)], new Store(), seed: 1);
            engine.LoadScene(0);
            return engine;
        });
        using var photographer = new Photographer(RenderQuality.Lean);
        play.Step();
        photographer.Draw(play.Engine);
        var held = photographer.Renderer.GpuObjectCount;

        play.Engine.LoadScene(1);
        play.Step();
        // Prepare without a draw, so the count shows that the freeing is done by the readying
        // itself and does not wait for a frame.
        photographer.Prepare(play.Engine);

        // The next scene's own mesh and picture take the places of the last one's, instead of joining them.
        Assert.Equal("next", play.Scene.Name);
        Assert.Equal(held, photographer.Renderer.GpuObjectCount);

        static void Pictured(Scene scene)
        {
            SetUp(scene);
            Square(scene, Ahead, Red, new() { Texture = new("own", 4, 4, canvas => canvas.Clear(Red)) });
        }
    }

    [Fact]
    public void PicturesThatOutliveAMenuLeaveTheGpuForARaceThatDoesNotShowThemAndComeBackWithTheMenu()
    {
        // Made once for the whole game, as the menus' pictures are, so that only the renderer can let go of them.
        var menuOnly = new Texture("menu only", 8, 8, canvas => canvas.Clear(Green));
        var both = new Texture("both", 8, 8, canvas => canvas.Clear(Red));
        using var play = new Playthrough(() =>
        {
            var engine = new Engine([new("menu", Menu), new("race", Race)], new Store(), seed: 1);
            engine.LoadScene(1);
            return engine;
        });
        using var photographer = new Photographer(RenderQuality.Lean);
        var race = new List<int>();
        // Race, menu, race, menu: the second race count is taken after a menu has been shown, so
        // any picture or size that the menu left behind would make it larger than the first.
        for (var visit = 0; visit < 2; visit++)
        {
            Show(1).Dispose();
            race.Add(photographer.Renderer.GpuObjectCount);
            using var menu = Show(0);
            AssertColor(Green, menu.At(new(320f, 360f)));
            AssertColor(Red, menu.At(new(960f, 360f)));
        }

        // Only the race's own copies, the shared picture at the one size that the race shows it.
        Assert.Equal(race[0], race[1]);

        SKBitmap Show(int scene)
        {
            play.Engine.LoadScene(scene);
            play.Step();
            return photographer.Take(play.Engine, scale: 0.25f);
        }

        void Menu(Scene scene)
        {
            SetUp(scene);
            var ui = scene.Add("ui").With(new UiLayer());
            ui.AddChild("menu only", new(320f, 360f, 0f)).Add(new Image(menuOnly, new(200f, 200f)));
            ui.AddChild("both", new(960f, 360f, 0f)).Add(new Image(both, new(200f, 200f)));
            // The shared picture at a second size that the race does not use. This copy has to go
            // with the menu although the picture itself stays in use.
            ui.AddChild("both small", new(960f, 100f, 0f)).Add(new Image(both, new(8f, 8f)));
        }

        void Race(Scene scene)
        {
            SetUp(scene);
            var ui = scene.Add("ui").With(new UiLayer());
            ui.AddChild("both", new(960f, 360f, 0f)).Add(new Image(both, new(200f, 200f)));
            Square(scene, Ahead, Red, new() { Texture = new("own", 4, 4, canvas => canvas.Clear(Red)) });
        }
    }

    /// <summary>
    /// The picture is held in a copy for each size shown. The first frame leaves two, 2 for the
    /// growing image and 16 for the hidden one, and there must still be two after every step.
    /// </summary>
    [Fact]
    public void AGrowingPictureKeepsOnlyTheSizeItHasReachedAndTheSizeReadiedForLater()
    {
        Image? growing = null;
        SceneObject? later = null;
        using var play = Playthrough.Of(scene =>
        {
            SetUp(scene);
            var hud = scene.Add("hud").With(new UiLayer());
            scene.ReadyWidgetsUnder(hud);
            var picture = new Texture("grows", 8, 8, canvas => canvas.Clear(Green));
            hud.AddChild("growing", new(320f, 360f, 0f)).Add(growing = new Image(picture, new(2f, 2f)));
            later = hud.AddChild("later", new(960f, 360f, 0f)).With(new Image(picture, new(16f, 16f)));
            later.Active = false;
        });
        using var photographer = new Photographer(RenderQuality.Lean);
        photographer.Take(play.Engine).Dispose();
        var held = photographer.Renderer.GpuObjectCount;

        // Ten sizes, 3 to 12, stopping short of 16 so that the growing image does not come to
        // share the copy readied for the other. Keeping each size would add ten objects.
        for (var size = 3f; size <= 12f; size++)
        {
            growing!.Size = new(size);
            play.Step();
            photographer.Take(play.Engine).Dispose();
        }
        Assert.Equal(held, photographer.Renderer.GpuObjectCount);

        later!.Active = true;
        play.Step();
        using var shown = photographer.Take(play.Engine);
        AssertColor(Green, shown.At(new(960f, 360f)));
        // Showing the hidden image adds nothing, so its copy outlasted the growth instead of being
        // dropped as unused and painted again.
        Assert.Equal(held, photographer.Renderer.GpuObjectCount);
    }

    /// <summary>
    /// The scene has had a frame drawn and a button pressed before it is left, so that the input,
    /// the effects and the sound have had their chance to keep a reference to it.
    /// </summary>
    [Fact]
    public void ASceneThatWasLeftIsHeldByNothingItHadAClickABlurOrAFire()
    {
        using var play = new Playthrough(() =>
        {
            var engine = new Engine([new("left", Burning), new("next", scene => SetUp(scene))], new Store(), seed: 1);
            engine.LoadScene(0);
            return engine;
        });
        using var photographer = new Photographer();
        play.Step();
        photographer.Take(play.Engine, scale: 0.1f).Dispose();
        // Only a weak reference is kept, as a plain local would itself keep the scene alive.
        var left = Weakly(play.Scene);

        play.Click(Screen.Centre);
        play.Step();
        photographer.Take(play.Engine, scale: 0.1f).Dispose();

        Assert.Equal("next", play.Scene.Name);
        // The first collection queues finalizers, the wait lets them run, and the second takes
        // what was reachable only through them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive);

        // Kept out of line so that the strong reference to the scene lives in this call's frame
        // and is gone on return. Inlined, it could linger in the test's own frame through the
        // collections.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Weakly(object held) => new(held);

        static void Burning(Scene scene)
        {
            SetUp(scene).Object.With(new CameraInfo()).With(new MotionBlurEffect());
            Square(scene, Ahead, Red).Object.Add(new ObjectBlur());
            scene.Add("fire").With(new SoundSource()).With(new fireSound());
            var ui = scene.Add("ui", new(Screen.Centre, 0f)).With(new UiLayer());
            // The handler captures the scene, so anything that remembers the pressed button after
            // the load would hold the whole scene. The button lies around Screen.Centre, where the
            // test clicks.
            ui.Add(new Button(new(200f, 100f), () => scene.Engine.LoadScene(1)));
        }
    }
}
