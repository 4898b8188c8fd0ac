/*
 * Plays one route, from the logo through title, intro, map and level and back out to the desktop,
 * once for each device. The local functions Settle, Skip, Choose and Press hide the device from
 * the route, so its steps read the same for all three. Settle comes before input to a new scene
 * and also checks where the focus starts.
 */
using Parsnub.Content;

namespace Parsnub.Tests;

/// <summary>A new player's way in and out of the game, in the real window, with one kind of device.</summary>
public sealed class FirstVisitTests : IDisposable
{
    readonly Desk desk = new();

    public enum Device
    {
        Keyboard,
        Pad,
        Mouse,
    }

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Mouse)]
    public void FromTheLogoIntoTheFirstLevelAndOutAgain(Device device)
    {
        var game = new WindowedGame(desk, GameContent.FirstScene, "full-screen");
        if (device == Device.Pad)
            game.Order("plug 045e 028e");

        Skip(GameContent.FirstScene);
        Settle("TitleScreen", focus: "Start Button");
        Choose("Start Button");
        Skip("CutsceneIntro");
        Settle("MapWoods", focus: "Level Button (0)");
        Choose("Level Button (0)");

        Settle("Level1", focus: null);
        Press("Escape", "start");
        game.Until(now => now is { IsPaused: true, Focus: "Resume Button" });
        game.Seconds(0.5f);
        // From Resume, each press must move down one row, and waiting for the focus keeps presses
        // from running together. The mouse points straight at Exit and needs no rows.
        foreach (string row in device == Device.Mouse ? [] : (string[])["Settings", "Restart", "Exit"])
        {
            Press("Down", "dpad_down");
            game.Until(now => now.Focus == $"{row} Button");
        }
        Choose("Exit Button");

        Settle("MapWoods", focus: "Level Button (0)");
        Press("Escape", "east");
        Settle("TitleScreen", focus: "Start Button");
        Press("Escape", "north");
        game.AssertEnds();

        // Looks at the focus only after 2.3 seconds of the scene. Null demands that nothing is
        // focused.
        void Settle(string scene, string? focus) =>
            Assert.Equal(focus, game.Until(now => now.Scene == scene && now.SceneTime > 2.3f).Focus);

        // The first press brings up the prompt.
        void Skip(string scene)
        {
            Settle(scene, focus: null);
            Press("Return", "south");
            game.Seconds(0.5f);
            Press("Return", "south");
        }

        void Choose(string button)
        {
            if (device != Device.Mouse)
            {
                Press("Return", "south");
                return;
            }
            // The probe knows where the button lies and moves the pointer there, but the click
            // itself is a real one from xdotool.
            game.Order($"point {button}");
            game.Seconds(0.3f);
            desk.Xdotool("click 1");
        }

        void Press(string key, string padButton)
        {
            // Down and up are two orders, and the probe obeys one a frame, so the game sees the
            // button held. The mouse run falls back on keys here.
            if (device == Device.Pad)
                game.Order($"button {padButton} down", $"button {padButton} up");
            else
                desk.Xdotool($"key --delay 150 {key}");
        }
    }
}
