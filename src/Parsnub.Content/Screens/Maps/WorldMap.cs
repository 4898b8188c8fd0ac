/*
 * Describes the five worlds and builds the map scene for one of them. All keeps one WorldMap per
 * world for as long as the program runs, with its button faces ready painted. Build makes a new
 * diorama, puts the camera behind the screen, and adds trail, arrows and bars. Last come the focus
 * and the hero, who need the buttons and the caption made before them.
 */
using FENWIX.Skiplane;
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>One world's map: a diorama with a trail of ten level buttons across it.</summary>
public sealed partial class WorldMap
{
    const float ArrowInset = 44;
    const float ArrowHeight = 50;

    static readonly (Sprite Up, Sprite Down) leftArrow = (
        MapPictures.Arrow(true, Tints.Paper),
        MapPictures.Arrow(true, Tints.Focus)
    );
    static readonly (Sprite Up, Sprite Down) rightArrow = (
        MapPictures.Arrow(false, Tints.Paper),
        MapPictures.Arrow(false, Tints.Focus)
    );

    readonly int firstLevel;
    /// <summary>
    /// A factory and not a diorama, because the map outlives its scene and each Build needs new
    /// scene objects.
    /// </summary>
    readonly Func<IMapDiorama> makeDiorama;
    readonly Color color;
    readonly (Sprite Up, Sprite Down) levelFace;
    readonly (Sprite Up, Sprite Down) bossFace;

    WorldMap(int firstLevel, Func<IMapDiorama> makeDiorama, Color color, Action<SKCanvas, Expression> boss)
    {
        (this.firstLevel, this.makeDiorama, this.color) = (firstLevel, makeDiorama, color);
        // Painted once per world here, so the buttons of a map share their sprites and a return to
        // it paints none of them again.
        levelFace = (
            MapPictures.Tile(MapPictures.LevelSize, color, isDown: false),
            MapPictures.Tile(MapPictures.LevelSize, color, isDown: true)
        );
        bossFace = (MapPictures.Boss(boss, isDown: false), MapPictures.Boss(boss, isDown: true));
    }

    /// <summary>
    /// The first levels go up in tens, to match the ten stops of a diorama. The constructor reads
    /// no static field of WorldMap, which matters because C# leaves the order of initialisers open
    /// between the files of a partial class.
    /// </summary>
    public static IReadOnlyList<WorldMap> All { get; } =
    [
        new(1, () => new WoodsDiorama(), Color.Hex(0xF26B3A), SandwichPortrait.Paint),
        new(11, () => new BeachDiorama(), Color.Hex(0xFF6F7D), DaikonPortrait.Paint),
        new(21, () => new ToxicDiorama(), Color.Hex(0xF08A24), PiePortrait.Paint),
        new(31, () => new SnowDiorama(), Color.Hex(0x3F97F0), CerealPortrait.Paint),
        new(41, () => new InternetDiorama(), Color.Hex(0xF04FB8), ZorarePortrait.Paint),
    ];

    /// <summary>
    /// Arrows find their scene through MapOf as well, so this name and their target agree.
    /// </summary>
    public string Name => LevelRoutes.MapOf(firstLevel);

    public void Build()
    {
        var diorama = makeDiorama();
        diorama.Create();
        MenuParts.Jukebox("menuMusic", Music.Map, playsAtOnce: false).Add<MenuMusic>();

        var screen = Ui.Screen("Map", confirms: false);
        var view = Backdrop.Behind(screen, MapView.Eye, MapView.Gaze);
        view.Object.Add<CameraSlide>();

        var trail = screen.AddBox("Trail");
        var topBar = screen.AddBox("Top Bar");
        // MapFrame takes the top bar while it is still empty; AddBars fills it further down.
        var frame = screen.AddBox("Frame").Add(new MapFrame { topUIMobile = topBar });
        var buttons = AddTrail(trail, view, diorama.Stops, frame);
        AddArrow(frame.Object, firstLevel - Progress.LevelsPerWorld, isLeft: true);
        AddArrow(frame.Object, firstLevel + Progress.LevelsPerWorld, isLeft: false);
        var caption = AddBars(screen, topBar, diorama.Title);

        var focus = MenuParts.Focus();
        focus.FirstSelected = buttons[0].Object;
        focus.Object.Add<MapEnterRight>();

        // Keyed by the button's object, as that is what the focus system reports to MapHiker. Zip
        // relies on buttons and stops having the same order.
        var stops = buttons
            .Zip(diorama.Stops)
            .ToDictionary(stop => stop.First.Object, stop => (stop.Second, CaptionOf(stop.First.levelNumber)));
        // Dress comes straight after Add, since it hangs the figures on the component's own
        // object.
        new SceneObject("Hiker").Add(new MapHiker { Stops = stops, Caption = caption }).Dress();
    }

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 11 reads entry 10. Without a Game the
    /// null check skips the whole chain and leaves just "11. ".
    /// </summary>
    static string CaptionOf(int level) => $"{level}. {Find.First<Game>()?.levels[level - 1].name}";

    static void AddArrow(SceneObject frame, int level, bool isLeft)
    {
        // The outermost maps have no neighbour on one side: with ten levels to a world, the first
        // map asks for level -9 on the left and gets no arrow.
        if (level is < 1 or > Game.LevelCount)
            return;
        // Side points outward, -1 for left and 1 for right. Negated it gives the inset, 44 from
        // the left edge or -44 from the right, and unchanged it sets the direction of approach and
        // of the hops.
        var (face, side) = isLeft ? (leftArrow, -1) : (rightArrow, 1);
        var rect = Ui.At(isLeft ? Anchor.Left : Anchor.Right, -side * ArrowInset, ArrowHeight, 0, 0);
        var item = frame.AddPicture(isLeft ? "Left Arrow" : "Right Arrow", face.Up, rect).Object;
        var arrow = item.Add(
            new NextButton
            {
                levelNumber = level,
                goToScene = LevelRoutes.MapOf(level),
                thisGuy = item,
                left = isLeft,
                mobileSprite = face.Up,
                mobileSpriteDown = face.Down,
            }
        );

        // Reaching an arrow leaves the map, which a stray press of up or down must not do.
        item.Add(new Button { Approach = new(side, 0) }).Clicked.Add(arrow.Go);
        item.Add(
            new Animator
            {
                Graph = new MotionGraph().State(Motion.Loop("Beckon", 0.9).Move(Motion.Self, x: Curve.Hops(6 * side))),
            }
        );
    }
}
