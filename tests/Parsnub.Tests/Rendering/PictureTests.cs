/*
 * Draws scenes through OpenGL with a Photographer and checks the colours of single pixels, or
 * which pixels change when something is taken away. A test fills the stage, runs frames where time
 * matters, and takes a photo, whose rows count from the bottom. Some tests go on to ask the drawer
 * what it holds, what it painted late and whether it allocates. The photographer lives as long as
 * its test and is disposed before the stage.
 */
using Parsnub.Content.Art;
using Parsnub.Content.Screens;
using Parsnub.Desktop;
using SkiaSharp;
using static Parsnub.Tests.Props;

namespace Parsnub.Tests;

/// <summary>What really comes out of OpenGL.</summary>
public sealed class PictureTests : Stage
{
    static readonly Color red = new(1, 0, 0);
    static readonly Color green = new(0, 1, 0);
    static readonly Color blue = new(0, 0, 1);

    readonly Photographer photographer = new();

    public override void Dispose()
    {
        // The photographer goes first, while the stage that it draws still stands.
        photographer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EveryKindOfDrawingShowsInItsOwnPlace()
    {
        // Two seconds let the trail and the particles, which live for 1.3, reach their full
        // extent.
        Load(Gallery.Build).Seconds(2);
        var whole = photographer.Take();
        whole.Save(Path.Combine(AppContext.BaseDirectory, "gallery.png"));

        // One at a time they are taken away, and the pixels that change must be where each belongs.
        (string Name, Action Remove, int X, int Y)[] kinds =
        [
            ("text", Hide("Text"), 293, 667),
            ("button", Hide("Button"), 640, 80),
            ("particles", Hide("Particles"), 940, 310),
            ("trail", Hide("Trail"), 400, 195),
            ("line", Hide("Line"), 630, 475),
            ("sprite", Hide("Sprite"), 435, 300),
            ("shadow", Hide("Shadow"), 640, 235),
            ("outline", () => Find.First<Outline>()!.Enabled = false, 640, 385),
            ("light", () => RendererOf("Lit Mesh").Material = Material.Unlit, 360, 420),
            ("texture", () => RendererOf("Texture").Material.Texture = null, 640, 130),
            ("fog", () => Atmosphere.Current!.FogColor = red, 640, 500),
            ("sky", () => Atmosphere.Current!.Sky = new() { Top = red }, 640, 660),
        ];
        // Removals add up: each picture is compared with the one before, not with the first, so
        // the difference shows one kind alone. No frames are run in between, as moving particles
        // would count as changes too. The order of the list therefore matters, and a new kind
        // shifts what those after it are compared with.
        foreach (var (name, remove, x, y) in kinds)
        {
            remove();
            var rest = photographer.Take();
            var changed = Differences(whole, rest);
            // This must come before the mean, since Aggregate without a seed throws on an empty
            // list.
            Assert.True(changed.Count > 500, $"The {name} covers only {changed.Count} pixels.");
            var middle = changed.Aggregate(Vector2.Add) / changed.Count;
            Assert.True(Vector2.Distance(middle, new(x, y)) < 50, $"The {name} is around {middle}.");
            whole = rest;
        }

        // Returns an action, so that building the list hides nothing and each object is looked up
        // when its turn comes.
        static Action Hide(string name) => () => Find.Required(name).Active = false;
        static Renderer RendererOf(string name) => Find.Required(name).Get<Renderer>();
    }

    [Fact]
    public void APictureStandsUprightScrollsAndBlendsAndIsSavedTheSameWayUp()
    {
        AddCamera();
        var redOverBlue = Picture.Paint(64, 64, canvas => canvas.Wash(31, 33, red, blue));
        var sprite = new SceneObject("Sprite") { Position = new(0, 0, 2) }.Add(
            new SpriteRenderer { Sprite = new(redOverBlue, 32) }
        );

        string path = Path.Combine(DataFolder.Path, "upright.png");
        photographer.Take(100, 100).Save(path);
        // Rows of the saved file count from the top, those of a photo from the bottom. Red at row
        // 30 and blue at row 70 here thus mean that the picture stands upright in both.
        using var saved = SKBitmap.Decode(path);
        Assert.Equal((SKColors.Red, SKColors.Blue), (saved.GetPixel(50, 30), saved.GetPixel(50, 70)));

        // Row 30 of a photo is in the lower, blue half. Scrolling by 0.4 of the picture's height
        // brings the red half there.
        sprite.OwnMaterial.Offset = new(0, 0.4f);
        AssertColor(red, photographer.Take(100, 100)[50, 30]);

        sprite.OwnMaterial.SetTexture("_SecTex", Picture.Paint(4, 4, canvas => canvas.Clear(SKColors.Lime)));
        sprite.OwnMaterial.SetFloat("_Blend", 0.25f);
        // A blend of 0.25 leaves three quarters of the red and adds a quarter of the second
        // texture's green.
        AssertColor(new(0.75f, 0.25f, 0), photographer.Take(100, 100)[50, 30]);
    }

    [Fact]
    public void AMeshThatIsNotYetShownIsMadeWhileTheSceneIsCovered()
    {
        AddCamera();
        bool isMade = false;
        var hidden = AddCube(0, 0, 5);
        // The mesh runs this only when its data is asked for. The cube is inactive and so not
        // drawn, which leaves making it ahead of time as the reason for the flag to be set.
        hidden.Mesh = new(() =>
        {
            isMade = true;
            return Cube.Data;
        });
        hidden.Object.Active = false;

        photographer.Take(64, 64);
        Assert.True(isMade);
    }

    [Fact]
    public void AMaskShowsAsTheWhitePictureItWasPaintedAs()
    {
        AddCamera();
        AddCube(0, 0, 5).Material = new() { Lit = false, Color = blue };
        // An odd width leaves the rows of one byte a pixel out of step with any alignment but one.
        static void paint(SKCanvas canvas) => canvas.Wash(0, 45, Color.White, Color.White.WithAlpha(0));
        var sprite = new SceneObject("Sprite") { Position = new(0, 0, 2) }.Add(
            new SpriteRenderer { Sprite = new(Picture.Paint(45, 45, paint), 22) }
        );
        var painted = photographer.Take(100, 100);

        // Only the kind of texture changes, with the same painting, size and place. The blue cube
        // behind shows through where the white fades, so a wrong alpha would tint the pixel.
        sprite.Sprite = new(Picture.Mask(45, 45, paint), 22);
        var masked = photographer.Take(100, 100);

        foreach (var (x, y) in ((int, int)[])[(50, 30), (50, 50), (50, 70), (35, 60)])
            AssertColor(painted[x, y], masked[x, y]);
        // Guards the comparison above: two pictures without any fade, or with no sprite at all,
        // would match as well.
        Assert.NotEqual(painted[50, 30], painted[50, 70]);
    }

    /// <summary>
    /// Green at z = 3 stands before red at z = 5. Cut out, it is all there at an alpha of 0.6 and
    /// all gone at 0.4. Transparent, 0.6 of green covers all but 0.4 of the red. Additive, 0.6 of
    /// green is added and the red stays whole.
    /// </summary>
    [Theory]
    [InlineData(Finish.Solid, 1, 0, 1, 0)]
    [InlineData(Finish.CutOut, 0.6f, 0, 1, 0)]
    [InlineData(Finish.CutOut, 0.4f, 1, 0, 0)]
    [InlineData(Finish.Transparent, 0.6f, 0.4f, 0.6f, 0)]
    [InlineData(Finish.Additive, 0.6f, 1, 0.6f, 0)]
    public void EachFinishMeetsWhatIsBehindInItsOwnWay(Finish finish, float alpha, float r, float g, float b)
    {
        AddCamera();
        AddCube(0, 0, 5).Material = new() { Lit = false, Color = red };
        AddCube(0, 0, 3).Material = new()
        {
            Lit = false,
            Color = green.WithAlpha(alpha),
            Finish = finish,
        };

        AssertColor(new(r, g, b), photographer.Take(64, 64)[32, 32]);
    }

    [Fact]
    public void WidgetsHideTheWorldAndTheCoverHidesAllButTheDancers()
    {
        AddCamera();
        AddCube(0, 0, 1).Material = new() { Lit = false, Color = red };
        var dancer = AddCube(0, 0, 10);
        (dancer.Material, dancer.Object.Layer) = (Material.Unlit, Layers.Named("FART"));
        // The dancer is behind the red cube in the middle of the picture, so it can't be seen yet.
        AssertColor(red, photographer.Take()[640, 360]);

        Ui.Screen("Widgets", sortOrder: 99).AddFill("Fill", green);
        Frames(1);
        AssertColor(green, photographer.Take()[640, 360]);

        new SceneObject("Cover").Add<BlueCover>();
        // The cover hides the widgets although its sort order is 0 and theirs is 99. The dancer
        // then shows in the middle, in front of the cover, the widgets and the nearer cube, while
        // a pixel to its side is blue.
        var covered = photographer.Take();
        AssertColor(blue, covered[500, 360]);
        AssertColor(Color.White, covered[640, 360]);
    }

    [Fact]
    public void WithoutACardEdgesAreSoftenedUntilFramesKeepComingLate()
    {
        // The turn of 20 degrees makes the cube's edges cut across pixels, where softening gives
        // shades between black and the background.
        var cube = AddCube(0, 0, 3);
        (cube.Material, cube.Rotation) = (new() { Lit = false, Color = Color.Black }, Quaternion.Euler(0, 0, 20));
        AddCamera();
        using var drawer = new GlDrawer(GameWindow.FindGlFunction, Quality.Softened);

        // One drawer serves all three calls and remembers how late frames have been, so their
        // order matters. Five slow frames must not end the softening, but thirty more must. Two
        // shades are then left: cube and background.
        Assert.True(ShadesAfter(frames: 100, fps: 60) > 3);
        Assert.True(ShadesAfter(frames: 5, fps: 20) > 3);
        Assert.Equal(2, ShadesAfter(frames: 30, fps: 40));

        int ShadesAfter(int frames, float fps)
        {
            FrameSeconds = 1 / fps;
            for (int i = 0; i < frames; i++)
            {
                Frames(1);
                drawer.Draw(64, 64);
            }
            // Each pixel is four bytes, and one channel is enough to tell the shades of grey
            // apart.
            return drawer.Capture(64, 64).Chunk(4).DistinctBy(pixel => pixel[2]).Count();
        }
    }

    [Fact]
    public void TheCardLetsGoOfAnUnloadedScene()
    {
        Load(Gallery.Build);
        photographer.Take(64, 36);
        int held = photographer.Drawer.HeldCount;

        // Each load replaces the scene, so anything still held for the one before would add to the
        // count. Three rounds make a leak pile up.
        for (int i = 0; i < 3; i++)
        {
            Load("Test");
            photographer.Take(64, 36);
        }
        Assert.Equal(held, photographer.Drawer.HeldCount);
    }

    [Fact]
    public void PicturesThatAMotionWillShowArePaintedAsTheSceneStartsAndOnlyOthersArePaintedLate()
    {
        var white = new Color(1, 1, 1);
        var (own, open, shut, spare) = (Square(white), Square(red), Square(green), Square(blue));
        Animator? animator = null;
        Load(() =>
        {
            new SceneObject("Camera") { Position = new(0, 0, -4) }.Add<Camera>();
            var card = new SceneObject("Card");
            card.Add(new SpriteRenderer { Sprite = new(own, 64) });
            // The loop lasts 0.2 seconds and changes picture halfway, so a run of frames sees
            // both.
            var blink = Motion.Loop("Blink", 0.2).Pictures(Motion.Self, (0, open), (0.5, shut));
            var still = Motion.Loop("Still", 1);
            animator = card.Add(new Animator { Graph = new MotionGraph().State(blink).On("still", still) });
        });
        HashSet<Color> seen = [];
        for (int i = 0; i < 12; i++)
        {
            Frames(1);
            seen.Add(photographer.Take(64, 36)[32, 18]);
        }
        // Only the motion's two pictures have to be seen; other colours may be among them.
        Assert.Superset(new HashSet<Color> { red, green }, seen);

        // A motion with no pictures gives the card back its own, which the motions hid as the scene started.
        animator!.Fire("still");
        Frames(30);
        Assert.Equal(white, photographer.Take(64, 36)[32, 18]);
        // None of the card's three pictures may have waited for its first showing to be painted.
        Assert.Equal(0, photographer.Drawer.LatePictures);

        // The newcomer joins a scene that has already started, so its picture can't have been
        // painted at the start and must count as the one late picture. At z = -2 it stands between
        // the camera and the card.
        Scenes.Build(() =>
            new SceneObject("Newcomer") { Position = new(0, 0, -2) }.Add(new SpriteRenderer { Sprite = new(spare, 64) })
        );
        Frames(1);
        Assert.Equal(blue, photographer.Take(64, 36)[32, 18]);
        Assert.Equal(1, photographer.Drawer.LatePictures);

        static Texture Square(Color color) => Picture.Paint(16, 16, canvas => canvas.Clear(color.ToSkia()));
    }

    [Fact]
    public void SteadyPlayAndDrawingAllocateNothing()
    {
        Load(Gallery.Build);
        // A warm-up, so that what is made once or grows to its lasting size has done so before the
        // measurement begins.
        DrawFrames(300);
        long before = Allocated.Mark();
        DrawFrames(30);
        Assert.Equal(0, Allocated.Since(before));

        void DrawFrames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Frames(1);
                photographer.Drawer.Draw(64, 36);
            }
        }
    }

    /// <summary>
    /// The distance is taken over all four channels. One step of 1 in 255 is about 0.004, so 0.02
    /// forgives rounding but not a wrong mix.
    /// </summary>
    static void AssertColor(Color expected, Color seen) =>
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f, $"{seen} is not {expected}.");

    /// <summary>
    /// Lists the pixels that differ by more than 0.05, about 13 steps of 255 in a single channel.
    /// Both photos must be of one size, as only the first is measured.
    /// </summary>
    static List<Vector2> Differences(Photo a, Photo b) =>
        [
            .. from y in Enumerable.Range(0, a.Height)
            from x in Enumerable.Range(0, a.Width)
            where Vector4.Distance(a[x, y].ToVector(), b[x, y].ToVector()) > 0.05f
            select new Vector2(x, y),
        ];

    sealed class BlueCover : Component, IOverlayPainter
    {
        public int SortOrder => 0;

        /// <summary>
        /// The corners go around the whole screen from (0, 0), so nothing is left uncovered at any
        /// size.
        /// </summary>
        public void Paint(Overlay overlay) =>
            overlay.Cover.Add(
                Vector3.Zero,
                new(overlay.Size.X, 0, 0),
                new(overlay.Size, 0),
                new(0, overlay.Size.Y, 0),
                blue
            );
    }
}
