/*
 * Plays the story scenes that the player can skip and checks their length, their skip prompts,
 * their letterbox and the scene that follows. Each test loads a scene in a StoryStage, moves it on
 * by the director's clock, sends taps, and reads the result from Director.exit or from widgets
 * found by name. RunOut then waits for the active scene to change. The director is looked up
 * afresh at each use, so the helpers follow whichever scene is loaded.
 */
using FENWIX.Skiplane;
using static Parsnub.Tests.StoryStage;

namespace Parsnub.Tests;

public class DirectorTests
{
    public static TheoryData<string, string> Skippable { get; } =
        new()
        {
            { "StudioLogo", "TitleScreen" },
            { "CutsceneIntro", "MapWoods" },
            { "CutsceneBeach", "MapBeach" },
            { "CutsceneToxic", "MapToxic" },
            { "CutsceneSnow", "MapSnow" },
            { "CutsceneInternet", "MapInternet" },
        };

    [Theory]
    [MemberData(nameof(Skippable))]
    public void A_scene_left_alone_plays_all_its_time_and_leads_on(string scene, string next)
    {
        using var stage = new StoryStage(scene, fps: 30);
        float length = Director.cutsceneTime;

        // Until returns the seconds it ran, so the exit must come 0.4 to 0.7 seconds after the
        // scene's own cutsceneTime, which is read before the scene plays.
        Assert.InRange(stage.Until(() => Director.exit, limit: 25), length + 0.4f, length + 0.7f);
        Assert.Equal(next, stage.RunOut(limit: 2));
    }

    [Theory]
    [MemberData(nameof(Skippable))]
    public void Any_key_offers_the_skip_and_only_a_confirm_takes_it(string scene, string next)
    {
        using var stage = new StoryStage(scene);
        // At 0.7 seconds a key is still ignored, so even Enter brings up no prompt; by 1.1 seconds
        // it does.
        stage.RunTo(0.7f);
        stage.Tap(KeyboardKey.Enter);
        Assert.Null(Find.Named("PC Text"));

        stage.RunTo(1.1f);
        stage.Tap(KeyboardKey.Enter);
        // Q comes when the prompt is already up, so it shows that a key which does not confirm
        // neither skips nor hides it.
        stage.Tap(KeyboardKey.Q);
        Assert.NotNull(Find.Named("PC Text"));
        Assert.False(Director.exit);

        stage.Tap(KeyboardKey.Space);
        Assert.Null(Find.Named("PC Text"));
        Assert.Equal(next, stage.RunOut(limit: 2));
    }

    [Theory]
    [InlineData(PlatformKind.Linux, "xinput", "Xbox Text", PadButton.South, PadButton.East)]
    [InlineData(PlatformKind.Mac, "dualshock", "PS Text", PadButton.South, PadButton.Start)]
    [InlineData(PlatformKind.Windows, "other", "Switch Text", PadButton.South, PadButton.East)]
    [InlineData(PlatformKind.Switch, "other", "Switch Text", PadButton.East, PadButton.South)]
    public void A_pad_gets_its_own_prompt_and_button(
        PlatformKind platform,
        string kind,
        string prompt,
        PadButton skips,
        PadButton doesNot
    )
    {
        using var stage = new StoryStage("CutsceneSnow", platform);
        var pad = Input.Connect(new Gamepad(kind));
        stage.RunTo(1.1f);

        stage.Tap(pad, PadButton.North);
        stage.Tap(pad, doesNot);
        Assert.NotNull(Find.Named(prompt));
        Assert.False(Director.exit);

        stage.Tap(pad, skips);
        Assert.True(Director.exit);
    }

    [Fact]
    public void The_letterbox_opens_brings_in_its_titles_and_closes_again()
    {
        using var stage = new StoryStage("CutsceneBeach");
        Assert.Equal((161, -161, -200, 1162), Letterbox());

        stage.RunTo(0.5f);
        // In half a second the bars part by 151 units each, from 161 to 312 and its mirror, while
        // the titles slide in from both sides.
        Assert.Equal((312, -312, 200, 760), Letterbox());

        Director.MoveBlackIn();
        stage.Seconds(0.5f);
        Assert.Equal((161, -161, -200, 1162), Letterbox());

        static (float, float, float, float) Letterbox() =>
            (PlaceOf("Black Top").Y, PlaceOf("Black Bottom").Y, PlaceOf("Title Left").X, PlaceOf("Title Right").X);
    }

    [Theory]
    [InlineData(0, "CutsceneIntro")]
    [InlineData(3, "TitleScreen")]
    public void On_the_web_the_logo_is_passed_over(int cleared, string next)
    {
        using var stage = new StoryStage("StudioLogo", PlatformKind.Web);
        Game.webMode = true;
        Game.highest_level = cleared;
        // The constructor has already loaded the scene once, so it is loaded again to start with
        // the two values set above.
        stage.Load("StudioLogo");

        Assert.Equal(next, stage.RunOut(limit: 2));
    }
}
