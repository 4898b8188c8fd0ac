using FENWIX.Skiplane;

namespace Parsnub.Content.Screens;

/// <summary>What is on screen during play: the coin count and, in the speed-run mode, the clock.</summary>
public static class LevelHud
{
    const float FigureSize = 28;

    public static HUD Build(LevelScore score)
    {
        var screen = Ui.Screen("Overlay", SortOrders.Hud);
        screen.Add<HiddenInTalks>();
        AddCoinCounter(screen, score);
        return AddClock(screen);
    }

    static void AddCoinCounter(SceneObject screen, LevelScore score)
    {
        var plate = screen.AddPlate("Coins", Ui.At(Anchor.TopLeft, 80, -38, 112, 40)).Object;
        var coin = plate.AddPicture("Coin", Icons.Coin, Anchor.Left, 16, 0).Object;
        var count = plate.AddLabel("Count", "0", FigureSize, Ui.At(Anchor.Centre, 17, 1, 62, 40));
        score.OnCoinsSet.Add(coins =>
        {
            count.Value = $"{coins}";
            Tween.PunchScale(coin, new(0.45f), 0.5f);
        });
    }

    static HUD AddClock(SceneObject screen)
    {
        var plate = screen.AddPlate("HUD", Ui.At(Anchor.TopLeft, 109, -90, 170, 40)).Object;
        plate.AddPicture("Clock", Icons.Clock, Anchor.Left, 16, 2);
        var time = plate.AddLabel(
            "Time",
            GameLevel.FormattedTime2(0),
            FigureSize,
            Ui.At(Anchor.Right, -90, 1, 160, 40),
            alignment: Anchor.Right
        );

        // The time comes with blanks between its figures, which are all one width: the marks stand in the blanks.
        float blank = Lettering.Width(" ", FigureSize);
        foreach (var (mark, figuresAfter) in new[] { (":", "00 00"), (".", "00") })
            time.Object.AddLabel(
                mark,
                mark,
                FigureSize,
                Ui.At(Anchor.Right, -Lettering.Width(figuresAfter, FigureSize) - blank / 2, 0, 20, 40)
            );
        return plate.Add(new HUD { timer = time });
    }

    /// <summary>Leaves the screen to the dialogue box and the exit dance.</summary>
    sealed class HiddenInTalks : Component
    {
        protected override void OnLateFrame() => Get<Canvas>().Enabled = !Game.hidePause && !Game.hideControls;
    }
}
