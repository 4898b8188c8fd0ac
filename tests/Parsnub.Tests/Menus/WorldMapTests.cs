/*
 * Drives the world map through a staged game and checks what a player meets there: locks, badges,
 * arrows, focus, modes, the unlock notice and the cost of drawing. A test makes a save with
 * WithSave, opens a map by scene name, acts by key, pad or mouse, and then reads the scene objects
 * and the statics on Game. The save comes before the map, because the map's state follows from it.
 * The waits between steps matter too, as presses are ignored while a map opens and while the
 * notice shows.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using static Parsnub.Engine.KeyboardKey;
using static Parsnub.Tests.MenuStage;

namespace Parsnub.Tests;

public sealed class WorldMapTests
{
    /// <summary>
    /// Searches the scene anew at each use, so it follows a change of map. The expected strings
    /// rely on the buttons coming in level order.
    /// </summary>
    static List<LevelButton> Buttons => Find.All<LevelButton>().ToList();

    /// <param name="expected">By button: locked (#), open (o), cleared (c), cleared without (-) or with (*) its star.</param>
    [Theory]
    [InlineData(0, 0, "MapWoods", "o#########", "")]
    [InlineData(9, 3, "MapWoods", "cc***----o", "")]
    [InlineData(10, 7, "MapWoods", "cc*******c", "Right")]
    [InlineData(10, 7, "MapBeach", "o#########", "Left")]
    [InlineData(40, 26, "MapSnow", "*--------c", "Left Right")]
    [InlineData(50, 42, "MapInternet", "********-c", "Left")]
    public void ASaveDecidesLocksBadgesAndArrows(int cleared, int stars, string map, string expected, string arrows)
    {
        // With 9 cleared and 3 stars, the woods read "cc***----o": two cleared levels with no star
        // badge, three with their star, four still without it, and the tenth open as the next to
        // play.
        using var stage = WithSave(cleared, stars).Open(map);
        Assert.Equal(expected, string.Concat(Buttons.Select(Mark)));
        Assert.Equal($"{stars}/43", TextOf("Stars Text"));
        var usable = Find.All<NextButton>().ToList().Where(arrow => arrow.Get<Button>().IsUsable);
        Assert.Equal(arrows, string.Join(' ', usable.Select(arrow => arrow.left ? "Left" : "Right")));

        // A button counts as locked when all three signs agree. One that is half locked falls
        // through to another letter and so fails the comparison.
        static char Mark(LevelButton button) =>
            !button.but.IsUsable && !button.mobileBadges.Active && button.img.Sprite == button.locked_sprite ? '#'
            : !button.mobileCompletedBadge.Active ? 'o'
            : !button.mobileStarBadge.Active ? 'c'
            : button.mobileStarBadge.Get<Image>().Sprite == Icons.Star ? '*'
            : '-';
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void RightAndLeftVisitAllFiftyLevelsInOrder(int width)
    {
        using var stage = WithSave(cleared: 50);
        // The width is set before the map opens, so that the map is laid out for it from the
        // start.
        Display.WindowSize = new(width, 720);
        stage.Open("MapWoods");
        Assert.Equal(Enumerable.Range(1, 50), Walk(Right, goal: 50));
        // Starts from level 50, where the first walk ended, so the two walks cross each border
        // between maps in both directions.
        Assert.Equal(Enumerable.Range(1, 50).Reverse(), Walk(Left, goal: 1));
        // Changing maps must neither stack up a second music object nor lose the first.
        Assert.Single(Find.All<MenuMusic>().ToList());

        List<int> Walk(KeyboardKey key, int goal)
        {
            List<int> seen = [];
            // LastOrDefault gives 0 for the empty list, which is no level and no goal. The limit
            // of 1000 presses turns a stuck focus into a failed comparison instead of an endless
            // loop.
            for (int press = 0; press < 1000 && seen.LastOrDefault() != goal; press++)
            {
                Assert.NotNull(Focus);
                // Presses that leave the focus in place, or put it on something other than a
                // level, add nothing. A step back to an earlier level is added and breaks the
                // expected order.
                if (FocusedLevel is { } level && level != seen.LastOrDefault())
                    seen.Add(level);
                stage.Press(key);
            }
            return seen;
        }
    }

    [Fact]
    public void UpAndDownNeverLeaveTheMap()
    {
        using var stage = WithSave(cleared: 50).Open("MapBeach");
        foreach (var button in Buttons)
        {
            button.but.Focus();
            stage.Press(Up, Up, Down, Down);
            Assert.NotNull(FocusedLevel);
        }
    }

    [Fact]
    public void OnlyTheFirstPressAfterTheMapHasOpenedCounts()
    {
        using var stage = WithSave(cleared: 15);
        stage.Load("MapBeach").Seconds(0.5f);
        // Half a second after Load the map is still opening, so neither this click nor the keys
        // after it may count.
        stage.Click("Level Button (0)");
        stage.Press(Enter, Left, Escape);
        stage.Seconds(1.5f);
        // Beach buttons count from 0 at level 11, so this is level 19, which is locked with 15
        // cleared. The focus stays on 16, the first level not yet cleared.
        stage.Click("Level Button (8)");
        Assert.Equal((16, false), (FocusedLevel, GameLoader.Required.isLoading));

        // Button 2 is level 13. Once it has been chosen, the arrow and the keys that follow must
        // not redirect the load.
        stage.Click("Level Button (2)");
        stage.Click("Left Arrow");
        stage.Press(Escape, Right, Enter);
        stage.ArriveIn("Level13");
        stage.Seconds(2);
        Assert.Equal("Level13", Scenes.ActiveName);
        Assert.False(Find.Required("menuMusic").Get<AudioSource>().IsPlaying);
    }

    [Fact]
    public void TheFocusStartsWhereThePlayerCameInAndNeverOnALock()
    {
        using var stage = WithSave(cleared: 12).Open("MapBeach");
        stage.Click("Left Arrow");
        stage.Until(() => Scenes.ActiveName == "MapWoods");
        // Coming from the beach, the camera starts far to one side and glides to MapView.Eye,
        // while the focus is on level 10, the woods' last.
        Assert.Equal(50, Camera.Main!.Position.X, 3f);
        stage.Seconds(2.1f);
        Assert.Equal((10, MapView.Eye), (FocusedLevel, Camera.Main.Position));

        stage.Press(Escape);
        stage.ArriveIn("TitleScreen");
        stage.Press(Enter);
        stage.ArriveIn("MapBeach");
        Assert.Equal(11, FocusedLevel);

        (Game.mapEnterPause, Game.lastLevelPlayed) = (true, 4);
        // Both statics are set before the map opens, as the starting focus is taken from them.
        stage.Open("MapWoods");
        Assert.Equal(4, FocusedLevel);
    }

    [Theory]
    [InlineData(49, 42, false, false)]
    [InlineData(49, 43, false, true)]
    [InlineData(50, 42, true, false)]
    [InlineData(50, 43, true, true)]
    public void EachModeIsEarnedAndSwitchesByKeyPadAndMouse(int cleared, int stars, bool timer, bool possum)
    {
        using var stage = WithSave(cleared, stars).Open("MapWoods");
        Input.Connect(new Gamepad("xinput"));
        // Lets the unlock notice pass, which would otherwise swallow the presses below.
        stage.Seconds(5);
        Assert.Equal((timer, possum), (IsShown("Timer Button"), IsShown("Possum Button")));

        // The key of a mode that is not earned must do nothing, so the modes end up equal to what
        // was earned: 50 cleared levels for the timer, 43 stars for the possum.
        stage.Press(T, P);
        AssertModes(timer, possum);
        // The pad buttons switch off what the keys switched on, and leave a mode that was not
        // earned off.
        stage.Press(PadButton.West);
        AssertModes(false, possum);
        stage.Press(PadButton.North);
        AssertModes(false, false);
        foreach (var button in Find.All<MapUIButton>().ToList())
            stage.Click(button.Object.Name);
        AssertModes(timer, possum);
        Assert.NotNull(FocusedLevel);
        // Fifty levels at 10 minutes each make 500 minutes, which is 8:20:00.
        if (timer)
            Assert.Equal(("8:20:00.00", "10:00.00"), (TextOf("Total Time Text"), TextOf("Time")));

        void AssertModes(bool isTimed, bool isPossum)
        {
            stage.Seconds(0.2f);
            Assert.Equal((isTimed, isPossum), (Game.timer_mode, Game.possum_mode));
            Assert.Equal((isTimed, isTimed), (IsShown("Total Time"), IsShown("Best Time")));
            foreach (var button in Find.All<MapUIButton>())
                Assert.Equal(button.timerButton ? isTimed : isPossum, button.Get<Image>().Sprite == button.on_sprite);
        }
    }

    [Fact]
    public void TheUnlockNoticeHoldsEverythingForFiveSecondsOnce()
    {
        using var stage = WithSave(cleared: 50, stars: 43).Open("MapBeach");
        stage.Press(P, Left, Enter, Escape);
        stage.Click("Level Button (3)");
        Assert.Equal((11, false, false), (FocusedLevel, Game.possum_mode, GameLoader.Required.isLoading));
        // Until gives the seconds it waited. About 2.4 are left here, because opening the map and
        // the presses have used up the rest of the notice's time.
        Assert.Equal(2.4f, stage.Until(() => !IsShown("Unlock Notice")), 0.15f);
        stage.Press(Enter);
        Assert.False(GameLoader.Required.isLoading, "The press as the notice went started the level behind it.");

        stage.Load("MapWoods");
        Assert.False(IsShown("Unlock Notice"));
    }

    [Theory]
    [InlineData("TitleScreen")]
    [InlineData("MapWoods")]
    [InlineData("MapBeach")]
    [InlineData("MapToxic")]
    [InlineData("MapSnow")]
    [InlineData("MapInternet")]
    public void TheSceneryKeepsToTheDrawingBudget(string scene)
    {
        using var stage = WithSave(cleared: 50).Open(scene);
        var frame = new FrameDescription();
        frame.Compose(1280, 720);
        // The lower bound of 1 keeps an empty frame from passing as a cheap one.
        Assert.InRange(frame.Statistics.Triangles, 1, 50_000);
        Assert.InRange(frame.Statistics.Draws, 1, 150);
    }
}
