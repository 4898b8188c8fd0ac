/*
 * Walks through the save slots and the level list with keys and mouse, as a player would. Each
 * test gets its own MenuStage with an empty save folder, and asks the focus system where a press
 * has led. GameLoader.isLoading tells whether a press has started a scene change, which matters
 * where one press must not do two things.
 */
using FENWIX.Skiplane;
using static Parsnub.Engine.KeyboardKey;
using static Parsnub.Tests.MenuStage;

namespace Parsnub.Tests;

public sealed class RecordListTests : IDisposable
{
    readonly MenuStage stage = WithSave(cleared: 0);

    static List<UILevelCard> Cards => Find.First<UILevelList>()!.m_cardList;

    /// <summary>
    /// Gives -1 when no card has the focus.
    /// </summary>
    static int FocusedCard => Cards.FindIndex(card => card.play.IsFocused);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ASlotIsBegunDeletedAndLoadedOnePressAtATimeAndThereIsAWayBack()
    {
        stage.Open("TitleScreen").Press(Down, Enter);
        stage.ArriveIn("SaveSlots");
        Assert.Equal("New Game Button", Focus);

        stage.Press(Enter);
        Assert.Equal(("Load Button", "01", "000"), (Focus, TextOf("Retries Text"), TextOf("Coins Text")));
        // The clock is fixed at 12:07 UTC. In zones twelve or more hours ahead that is already the
        // next day, so both days are allowed.
        Assert.Matches(@"^03/1[56]/9 \d\d:\d\d$", TextOf("Begun"));
        // The Enter that began the slot must not also press the Load Button that the focus has
        // moved to.
        Assert.False(GameLoader.Required.isLoading);

        stage.Press(Right, Enter);
        Assert.Equal("New Game Button", Focus);
        Assert.Null(GameSaver.Required.Load(0));

        stage.Click("New Game Button");
        stage.Click("Load Button");
        stage.ArriveIn("LevelList");
        stage.Press(Escape);
        stage.ArriveIn("SaveSlots");
        Assert.Equal("Load Button", Focus);
        stage.Click("Back Button");
        stage.ArriveIn("TitleScreen");
        Assert.False(App.QuitRequested);
    }

    [Fact]
    public void TheListShowsTheSlotsRecordsAndPlaysOnlyWhatIsUnlocked()
    {
        stage.Load("Level1");
        var data = GameData.Create();
        // Index 1 is the second card, which leads to Level2.
        data.levels[1] = new()
        {
            coins = 7,
            time = 75.5f,
            stars = [true],
        };
        GameSaver.Required.Save(data, 0);
        stage.Open("SaveSlots").Press(Enter);
        stage.ArriveIn("LevelList");

        Assert.Equal(50, Cards.Select(card => card.image.Sprite).Distinct().Count());
        // 75.5 seconds is one minute and 15.5 seconds.
        Assert.Equal(("007", "1:15.50"), (Cards[1].coins.Value, Cards[1].time.Value));
        Assert.Equal([false, true], Cards.Take(2).Select(card => card.starsImages[0].Enabled));

        stage.Press(Right, Right, Enter);
        // The third card can take the focus, but Enter on it must start nothing. One step back,
        // the second card does load.
        Assert.Equal((2, false), (FocusedCard, GameLoader.Required.isLoading));
        stage.Press(Left, Enter);
        stage.ArriveIn("Level2");
    }

    [Fact]
    public void AHeldDirectionStepsOnceThenRunsToTheEndWithTheFocusInView()
    {
        stage.Open("LevelList");
        Input.Keyboard.Set(Right, true);
        stage.Seconds(0.45f);
        Assert.Equal(1, FocusedCard);
        stage.Seconds(0.35f);
        // The first step is followed by a pause, then three more come within 0.35 seconds.
        Assert.Equal(4, FocusedCard);

        stage.Seconds(6);
        // The run stops at the last of the fifty cards and does not wrap round to the first.
        Assert.Equal(49, FocusedCard);
        Assert.InRange(Cards[49].Get<LayoutRect>().ScreenArea.Max.X, Display.Width / 2, Display.Width);
    }

    [Fact]
    public void ALostFocusComesBackUnlessItsButtonIsOutOfUse()
    {
        stage.Open("SaveSlots");
        var button = FocusSystem.Current!.Selected!.Get<Button>();
        FocusSystem.Current.Selected = null;
        stage.Frames(1);
        Assert.True(button.IsFocused);

        (FocusSystem.Current.Selected, button.Interactable) = (null, false);
        // A button that cannot be used must not be given the focus back, so nothing is selected.
        stage.Frames(1);
        Assert.Null(Focus);
    }
}
