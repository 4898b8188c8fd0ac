/*
 * Adds to a map its level buttons and the dots between them. AddTrail makes one button per stop
 * through AddLevelButton and pins buttons and dots alike to points of the world, so they follow
 * the view. Its array keeps the order of the stops, on which Build relies when it pairs the two.
 * AddLevelButton puts together the look, the motions and the clicks of one button.
 */
using FENWIX.Skiplane;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Screens;

// The level buttons and the dots that join them.
public sealed partial class WorldMap
{
    /// <summary>
    /// The motions find the picture by this name, so the child made in AddLevelButton must carry it
    /// too.
    /// </summary>
    const string Face = "Face";

    /// <summary>A button hangs below its stop, so that the hero seems to stand on it.</summary>
    static readonly Vector2 belowStop = new(0, -34);

    /// <summary>
    /// Grows from nothing to full size in half a second, passing it slightly on the way. Both
    /// graphs start with it; the pointer graph goes on to its loop when it is done.
    /// </summary>
    static readonly Motion popIn = Motion.Once("Pop In", 0.5).Grow(Face, Ramp(0, 1, Ease.OutBack));
    static readonly MotionGraph padMotions = new MotionGraph().State(popIn);

    // Without a pad the buttons are things to point at, so they stir a little.
    static readonly MotionGraph pointerMotions = new MotionGraph()
        .State(popIn)
        .State(Motion.Loop("Stir", 3).Turn(Face, z: Wave(2.5)))
        .Go(popIn.Name, "Stir", When.Done());

    LevelButton[] AddTrail(SceneObject trail, Backdrop view, Vector3[] stops, MapFrame frame)
    {
        // Pairs each stop with the next, so ten stops give nine dots, each halfway between two.
        // Their own offsets are zero because Pinned sets the position.
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            Pin(trail.AddPicture("Dot", MapPictures.Dot, Anchor.Centre, 0, 0).Object, (from + to) / 2);

        var buttons = new LevelButton[stops.Length];
        foreach (var (index, stop) in stops.Index())
        {
            // Levels follow the order of the stops: on the map that starts at 11, index 9 is level
            // 20.
            buttons[index] = AddLevelButton(trail, $"Level Button ({index})", firstLevel + index, frame);
            Pin(buttons[index].Object, stop);
        }
        return buttons;

        // Dots and buttons share the offset, so the dots stay in line with the buttons and not
        // with the hero's feet.
        void Pin(SceneObject widget, Vector3 point) =>
            widget.Add(
                new Pinned
                {
                    View = view,
                    Point = point,
                    Offset = belowStop,
                }
            );
    }

    LevelButton AddLevelButton(SceneObject trail, string name, int level, MapFrame frame)
    {
        var (up, down) = Progress.IsBoss(level) ? bossFace : levelFace;
        var item = trail.AddBox(name, Ui.Sized(MapPictures.LevelSize, MapPictures.LevelSize));
        // The ring is 72 by 68 around a button of 60, so it shows 6 at the sides and 4 above and
        // below. It hangs on the item and not on the face, so the motions of the face don't move
        // it.
        var mark = item.AddBox("Focus", Ui.At(Anchor.Centre, 0, 2, 72, 68));
        mark.Add(
            new Image
            {
                Sprite = Skin.Ring,
                Border = Skin.RingBorder,
                Color = Tints.Focus,
            }
        );
        // Pinned moves the outer item while the motions grow and turn this child, so the two don't
        // overwrite each other. Number and badges are its children and move along with it.
        var face = item.AddPicture(Face, up);
        var number = face.Object.AddLabel("Number", "", 32, Ui.At(Anchor.Centre, 0, 8, 44, 40));
        var badges = face.Object.AddBox("Badges");
        var time = badges.AddPlate("Best Time", Ui.At(Anchor.Bottom, 0, -18, 68, 20));
        time.Color = Shades.Ink.WithAlpha(0.8f);

        // The initialiser is worked out before the outer Add, so Button and Animator are already
        // on the item when LevelButton joins them.
        var script = item.Add(
            new LevelButton
            {
                levelNumber = level,
                mapFrame = frame,
                thisGuy = item,
                but = item.Add<Button>(),
                img = face,
                levelText = number,
                locked_sprite = MapPictures.Locked,
                down_sprite = down,
                ClickedClip = Sounds.Start,
                mobileBadges = badges,
                mobileCompletedBadge = badges
                    .AddPicture("Cleared", Icons.Tick, Ui.At(Anchor.Bottom, -16, 7, 23, 23))
                    .Object,
                mobileStarBadge = badges.AddPicture("Star", Icons.NoStar, Ui.At(Anchor.Bottom, 15, 8, 28, 28)).Object,
                starGotSprite = Icons.Star,
                mobileTimerWrap = time.Object,
                mobileTimerWrapText = time.Object.AddLabel("Time", "", 15, LayoutRect.Filling(2)).Object,
                ani = item.Add(new Animator { Graph = padMotions }),
                mobileAnimator = pointerMotions,
            }
        );
        item.Add(new ButtonLook { FocusMark = mark, FocusedScale = 1.12f });
        script.but.Clicked.Add(script.clicked);
        script.but.Clicked.Add(script.goSprite);
        script.but.Clicked.Add(script.Go);
        return script;
    }
}
