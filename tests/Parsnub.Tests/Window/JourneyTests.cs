/*
 * Plays the Lane level through in a window with keys alone, then opens the same data folder in a
 * Stage inside the test's own process. Walk and Choose act until a snapshot shows the result, so
 * they do not rely on timing the route.
 */
using FENWIX.Skiplane;
using Parsnub.Content;

namespace Parsnub.Tests;

/// <summary>A new player's first minutes, in the real window.</summary>
public sealed class JourneyTests : IDisposable
{
    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void TheKeyboardAloneLosesPausesAndWinsALevelWhichIsThenInTheSave()
    {
        var game = new WindowedGame(desk, "Level1", "lane");
        game.Seconds(2);
        game.Tap("space");
        Walk("w", now => now.Hero.Z > Lane.CheckpointZ - 1);
        // The deadly box begins at z -4, so the walker's front touches it before its centre does.
        // Coming back at the flag and not at 0 proves that the checkpoint counted.
        Walk("s", now => now.Hero.Z < -3.6f);
        game.Until(now => MathF.Abs(now.Hero.Z - Lane.CheckpointZ) < 0.1f);

        game.Repeat(() => game.Tap("Escape"), now => now.IsPaused);
        Choose("Settings Button");
        Choose("Music Button");
        Choose("Back Button");
        game.Repeat(() => game.Tap("Escape"), now => !now.IsPaused);

        Walk("w", now => now.Hero.Z > 35);
        game.Hold("w");
        // Return is tapped until the next level loads, which takes the player through the closing
        // talk.
        game.Repeat(() => game.Tap("Return"), now => now.Scene == "Level2");
        game.Release("w");
        game.Close();

        // The game has closed by now, so these values can only come from what it saved.
        using var restarted = new Stage(
            new() { Scenes = GameContent.CreateScenes(), DataFolder = desk.DataFolder }
        ).Load("TitleScreen");
        Assert.Equal((1, true), (Game.highest_level, Game.music_disabled));

        void Walk(string key, Func<Snapshot, bool> arrived)
        {
            game.Hold(key);
            game.Until(arrived);
            game.Release(key);
        }

        void Choose(string button)
        {
            game.Repeat(() => game.Tap("Down"), now => now.Focus == button);
            game.Tap("Return");
            game.Seconds(0.5f);
        }
    }
}
