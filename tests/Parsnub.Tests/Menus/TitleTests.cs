/*
 * Checks the title screen: where Start leads for a given save, which prompts it shows, how it
 * treats early presses, and which display settings the first scene applies. Most tests open a
 * MenuStage whose save tells how many levels are cleared, while the browser test runs on a plain
 * Stage without a save folder. Time since loading matters, because the screen ignores input at
 * first and its start picture comes and goes.
 */
using FENWIX.Skiplane;
using Parsnub.Content;
using static Parsnub.Engine.KeyboardKey;
using static Parsnub.Tests.MenuStage;

namespace Parsnub.Tests;

public sealed class TitleTests
{
    /// <summary>
    /// The focus goes to the level after the last one cleared, so 9 leads to 10 and 10 to the next
    /// map's 11. With all 50 cleared there is no next level, and it falls on 41. The intro has no
    /// level buttons, hence null.
    /// </summary>
    [Theory]
    [InlineData(-1, "CutsceneIntro", null)]
    [InlineData(0, "CutsceneIntro", null)]
    [InlineData(9, "MapWoods", 10)]
    [InlineData(10, "MapBeach", 11)]
    [InlineData(39, "MapSnow", 40)]
    [InlineData(40, "MapInternet", 41)]
    [InlineData(50, "MapInternet", 41)]
    public void StartLeadsToWhereTheSaveLeftOff(int cleared, string scene, int? focusedLevel)
    {
        using var stage = WithSave(cleared).Open("TitleScreen");
        stage.Press(Enter);
        stage.ArriveIn(scene);
        Assert.Equal(focusedLevel, FocusedLevel);
        Assert.False(GameLoader.Required.isLoading);
    }

    [Fact]
    public void NoFlowerOrTuftGrowsUpThroughTheStumpThatHeStandsOn()
    {
        using var stage = WithSave(cleared: 1).Open("TitleScreen");
        var seat = Find.Required("Seat").Position;
        // Only scenery with a finite draw distance counts. It is in the way if it reaches above
        // the seat and stands less than 1.4 from it, measured along the ground.
        var through = Find.All<MeshRenderer>()
            .ToList()
            .Where(scenery =>
                float.IsFinite(scenery.DrawDistance)
                && scenery.Bounds is { } bounds
                && bounds.Max.Y > seat.Y
                && (scenery.Position - seat).Flat.Length() < 1.4f
            );
        // Positions are compared, not objects, so a failure tells where the plants stand.
        Assert.Empty(through.Select(scenery => scenery.Position));
    }

    [Fact]
    public void APressThatComesTooEarlySpoilsNothing()
    {
        using var stage = WithSave(cleared: 1);
        stage.Load("TitleScreen").Seconds(0.5f);
        stage.Press(Enter, Escape);
        Assert.False(GameLoader.Required.isLoading || App.QuitRequested);

        Assert.Equal(0.8f, stage.Until(() => IsShown("Start Keyboard")), 0.12f);
        Assert.Equal(0.3f, stage.Until(() => !IsShown("Start Keyboard")), 0.05f);
        stage.Click("Start Button");
        // Start has already been chosen here, so Escape must neither quit nor stop the way to the
        // map.
        stage.Press(Escape);
        stage.ArriveIn("MapWoods");
        Assert.False(App.QuitRequested);
    }

    /// <summary>
    /// A pad with an unknown name gets the Switch prompts.
    /// </summary>
    [Theory]
    [InlineData(null, DeviceFamily.Keyboard)]
    [InlineData("XInputController", DeviceFamily.Xbox)]
    [InlineData("DualShock4", DeviceFamily.PlayStation)]
    [InlineData("Some Pad", DeviceFamily.Switch)]
    public void ThePromptsAreThoseOfTheDeviceAndItCanQuit(string? pad, DeviceFamily family)
    {
        using var stage = WithSave(cleared: 0);
        if (pad is not null)
            Input.Connect(new Gamepad(pad));
        // At 1.7 seconds the start picture is in one of its visible spells.
        stage.Load("TitleScreen").Seconds(1.7f);
        Assert.All(
            Enum.GetValues<DeviceFamily>(),
            other =>
                Assert.Equal((other == family, other == family), (IsShown($"Start {other}"), IsShown($"Quit {other}")))
        );

        if (pad is null)
            stage.Press(Escape);
        else
            stage.Press(PadButton.North);
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(false, "Start Xbox")]
    [InlineData(true, "Start Touch")]
    public void InAPhonesBrowserThePadInHandDoesNotChangeTheStartPicture(bool mobileWeb, string picture)
    {
        using var stage = new Stage(new() { Scenes = GameContent.CreateScenes(), Platform = PlatformKind.Web });
        (Game.webMode, Game.mobileWeb) = (true, mobileWeb);
        Input.Connect(new Gamepad("XInputController"));
        stage.Load("TitleScreen").Seconds(1.7f);
        Assert.True(IsShown(picture));
    }

    /// <summary>
    /// The large monitor is asked for 1280 by 720, while the small one keeps its own size.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(800, 600, 800, 600)]
    public void AnyFirstSceneAppliesTheStartUpSettings(int monitorWidth, int monitorHeight, int width, int height)
    {
        using var stage = WithSave(cleared: 0);
        // The sizes must be set before the load, since the first scene reads them as it starts.
        Display.WindowSize = Display.MonitorSize = new(monitorWidth, monitorHeight);
        stage.Load("Level1");
        Assert.Equal((width, height), Display.RequestedResolution);
        Assert.Equal(
            (true, 61, "production"),
            (Display.WantsFullScreen, App.TargetFrameRate, OnlineServices.Environment)
        );
    }
}
