/*
 * Covers what is laid over a level: the coin count and clock, the on-screen controls picture, the
 * start prompt, the help signs and the pause menu. Simple widgets are tested alone on a Stage,
 * while the prompt and the menu need a BareLevel with a hero who can dig himself out. Game holds
 * its settings in static fields that the widgets read, so tests set them before the load or frame
 * that is to see them. The last test measures memory, not behaviour.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;

namespace Parsnub.Tests;

public class OverlayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsAlwaysShowAndTheClockOnlyInTimerMode(bool timerMode)
    {
        using var stage = new Stage();
        Game.timer_mode = timerMode;
        HUD hud = null!;
        stage.Load(() => hud = LevelHud.Build(new SceneObject("Level").Add(new LevelScore { stopTime = false })));
        // The score was made with its clock running, so this shows that it is stopped once the HUD
        // is in place. The test must start it by hand before any time can count.
        Assert.True(hud.m_score.stopTime);

        (hud.m_score.stopTime, hud.m_score.coins) = (false, 12);
        stage.Seconds(63.55f);

        Assert.Equal("12", Find.Required("Count").Get<Text>().Value);
        Assert.Equal(timerMode, Find.Named("HUD") is not null);
        // 63.55 seconds read as 1 minute and 3 seconds; the fraction after them is left unchecked.
        // Outside timer mode the text stays at zero.
        Assert.StartsWith(timerMode ? "1 03 " : "0 00 ", hud.timer.Value);
    }

    [Fact]
    public void TheControlsPictureFollowsTheSettingAndTheDance()
    {
        using var stage = new Stage();
        var image = new SceneObject("Controls").Add(new Image { Alpha = 0.5f });
        image.Object.Add<hideGamepad>();

        foreach (
            var (setting, dancing, alpha) in new[]
            {
                (true, false, 0.5f),
                (false, false, 0),
                (true, false, 1),
                (true, true, 0),
            }
        )
        {
            (Game.on_screen_controls, Game.hideControls) = (setting, dancing);
            stage.Frames(1);
            Assert.Equal(alpha, image.Alpha);
        }
    }

    [Fact]
    public void TheStartPromptIsForTheWebAndGoesOnceTheHeroIsOut()
    {
        using var run = new BareLevel(rig =>
        {
            new SceneObject("Web").Add(new startPrompt { web = true, player = rig.Hero });
            new SceneObject("Elsewhere").Add(new startPrompt { player = rig.Hero });
        });

        // The prompts differ only in their web flag, and the one without it has gone by the time
        // the level is ready.
        Assert.Equal((true, false), (Find.Named("Web").Exists(), Find.Named("Elsewhere").Exists()));
        run.DigOut();
        Assert.Null(Find.Named("Web"));
    }

    [Theory]
    [InlineData(PlatformKind.Linux, null, 1, "keyboard/keyboard_spr_help_sign1_", 1)]
    [InlineData(PlatformKind.Mac, null, 3, "keyboard/keyboard_spr_help_sign3_", 10)]
    [InlineData(PlatformKind.Linux, "XInput Pad", 1, "spr_help_sign1_", 28)]
    [InlineData(PlatformKind.Windows, "XInput Pad", 2, "xbox/xbox_spr_help_sign2_", 11)]
    [InlineData(PlatformKind.Web, "DualShock", 3, "playstation/playstation_spr_help_sign3_", 10)]
    [InlineData(PlatformKind.Linux, "other", 2, "spr_help_sign2_", 11)]
    [InlineData(PlatformKind.Android, "xinput", 1, "mobile/mobile_spr_help_sign1_", 28)]
    [InlineData(PlatformKind.IPhone, null, 2, "spr_help_sign2_", 11)]
    [InlineData(PlatformKind.PlayStation5, null, 2, "playstation/playstation_spr_help_sign2_", 11)]
    [InlineData(PlatformKind.Switch, "xinput", 3, "spr_help_sign3_", 10)]
    public void AHelpSignSuitsTheControlsInUse(PlatformKind platform, string? pad, int sign, string prefix, int count)
    {
        using var stage = new Stage(new() { Platform = platform });
        if (pad is not null)
            Input.Connect(new Gamepad(pad));

        Assert.Equal(($"HelpSigns/{prefix}", count), helpSign.PicturesOf(sign, Prompts.Family));
    }

    [Fact]
    public void AHelpSignHoldsEachPictureForFourStepsAndTheLastForEight()
    {
        // The fine frame rate lets the waits below round cleanly to whole fixed steps.
        using var stage = new Stage(fps: 200);
        var (prefix, count) = helpSign.PicturesOf(3, DeviceFamily.Keyboard);
        List<Sprite?> pictures = [];
        for (int number = 1; number <= count; number++)
        {
            // Fills in a picture only where none is registered. Each gets a Sprite of its own,
            // because the waits below tell pictures apart by reference.
            if (Assets.Find<Sprite>(prefix + number) is null)
                Assets.Register(prefix + number, () => new Sprite(Skin.Plate.Texture));
            pictures.Add(Assets.Find<Sprite>(prefix + number));
        }
        var board = new SceneObject("Sign").Add<SpriteRenderer>();
        board.Object.Add(new helpSign { sprRender = board, signNumber = 3 });
        // Waits for the first picture to come up, so that its time is measured from the start.
        stage.Until(() => board.Sprite == pictures[0]);

        // The query is lazy and each entry runs the stage onwards, so it must be gone through once
        // and in order, as ToList does below.
        var steps = pictures.Select(picture =>
            MathF.Round(stage.Until(() => board.Sprite != picture) / Time.FixedStep)
        );

        Assert.Equal([4, 4, 4, 4, 4, 4, 4, 4, 4, 8], steps.ToList());
        Assert.Same(pictures[0], board.Sprite);
    }

    [Fact]
    public void DrawingAMenuAllocatesNothing()
    {
        using var run = new BareLevel().DigOut();
        run.Tap(PadButton.Start);
        // Gives the menu time to finish opening, so that only its steady state is measured.
        run.Seconds(3);
        var frame = new FrameDescription();
        // Composing once before the mark keeps the cost of first use, such as growing buffers, out
        // of the count.
        frame.Compose(1280, 720);

        long before = Allocated.Mark();
        run.Frames(10);
        frame.Compose(1280, 720);

        Assert.Equal(0, Allocated.Since(before));
    }
}
