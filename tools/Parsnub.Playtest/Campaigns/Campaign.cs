/*
 * Plays the game through in two visits, each with its own playthrough and bot but over the same
 * data folder, so the second starts from the save the first left. A visit is a chain of scenes,
 * each checked by name before the bot acts in it. A failed expectation or a bot that gets stuck
 * throws a PlaytestFailure, which ends the visit and makes the result false.
 */
using Parsnub.Content;

namespace Parsnub.Playtest;

/// <summary>The whole game with a gamepad, from an empty data folder to the credits, and then again for what that unlocks.</summary>
sealed class Campaign(int seed, float fps, string dataFolder)
{
    const float LongestStory = 240;
    const int TimedLevel = 41;

    /// <summary>
    /// The second visit needs the first one's progress, so it is skipped when the first fails.
    /// </summary>
    public bool Play() => Visit(ToTheCredits) && Visit(WithEverythingUnlocked);

    bool Visit(Action<Bot> play)
    {
        using var game = new Playthrough(GameContent.FirstScene, seed, fps, dataFolder);
        var bot = new Bot(game);
        try
        {
            game.Frame();
            play(bot);
            return true;
        }
        catch (PlaytestFailure fault)
        {
            Console.WriteLine($"{Scenes.ActiveName} FAILED{bot.Explain(fault)}");
            return false;
        }
    }

    static void ToTheCredits(Bot bot)
    {
        Scene(GameContent.FirstScene, () => bot.UntilSceneEnds(patience: LongestStory));
        Scene("TitleScreen", () => bot.Confirm());
        for (int level = 1; level <= Game.LevelCount; level++)
        {
            string scene = LevelRoutes.SceneOf(level);
            // Maps and cutscenes may lie between two levels, so each pass leaves one scene and
            // looks again; a scene of another kind fails in PassOnTo.
            while (Scenes.ActiveName != scene)
                PassOnTo(bot, level);
            Clear(bot, level, withStar: LevelRun.HasStar(level));
        }
        Scene("Ending", () => bot.UntilSceneEnds(patience: LongestStory));
        Expect(
            Game.highest_level == Game.LevelCount && Game.stars_got.Count(star => star == '1') == 43,
            "every level and every star"
        );
    }

    static void WithEverythingUnlocked(Bot bot)
    {
        Scene(GameContent.FirstScene, () => bot.Confirm());
        Scene("TitleScreen", () => bot.Confirm());
        Scene(
            "MapInternet",
            () =>
            {
                Expect(bot.Eyes.IsUnlockNoticeShown, "the unlock notice");
                bot.WaitUntil(() => !bot.Eyes.IsUnlockNoticeShown)
                    .Press(UILogic.TimerPadButton)
                    .ChooseLevel(TimedLevel);
            }
        );

        Clear(bot, TimedLevel, withStar: false);
        Plugins.SaveManager.LoadData();
        // Keys count levels from zero, so level 41 is under "Time40". A missing entry reads as 600
        // and fails the check.
        Expect(Plugins.SaveManager.GetFloat($"Time{TimedLevel - 1}", 600) < 600, "a best time in the save");

        // Finishing the timed level has led into the next one, so the way back to the map starts
        // there.
        Scene(LevelRoutes.SceneOf(TimedLevel + 1), () => bot.ExitToMap());
        Scene("MapInternet", () => bot.Press(UILogic.PossumPadButton).ChooseLevel(Game.LevelCount));
        Expect(Game.possum_mode, "the possum");
        Clear(bot, Game.LevelCount, withStar: false);
    }

    static void PassOnTo(Bot bot, int level)
    {
        string scene = Scenes.ActiveName;
        Expect(scene.StartsWith("Map") || scene.StartsWith("Cutscene"), $"the way to level {level}");
        Scene(
            scene,
            () => _ = scene.StartsWith("Map") ? bot.ChooseLevel(level) : bot.UntilSceneEnds(patience: LongestStory)
        );
    }

    static void Clear(Bot bot, int level, bool withStar) =>
        Scene(
            LevelRoutes.SceneOf(level),
            () =>
            {
                // One bot plays many levels, so this is set each time, before the route runs, or
                // the last level's choice would linger.
                bot.WantsStar = withStar;
                Route.For(level).PlayThrough(bot);
                bot.UntilSceneEnds();
            }
        );

    static void Scene(string name, Action play)
    {
        Expect(Scenes.ActiveName == name, name);
        float began = Time.RealNow;
        play();
        // The full collection comes first, so the figure leaves out garbage; the shift by 20 turns
        // bytes into mebibytes.
        Console.WriteLine(
            $"{name} ok {Time.RealNow - began:0.0} s, {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB held"
        );
    }

    static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new PlaytestFailure($"expected {what}");
    }
}
