namespace FENWIX.Skiplane;

/// <summary>How level scenes are named, and where each one leads.</summary>
public static class LevelRoutes
{
    /// <summary>The number of the level being played.</summary>
    public static int CurrentNumber =>
        int.TryParse(Scenes.ActiveName.Replace("Level", ""), out var number)
            ? number
            : throw new InvalidOperationException($"The scene \"{Scenes.ActiveName}\" is not a numbered level.");

    /// <summary>Which of the five Babies waits in this scene, from 1 to 5. They take turns from level to level.</summary>
    public static int CurrentBaby =>
        Scenes.ActiveName is [.., >= '0' and <= '9' and var digit] ? (digit - '0' + 4) % 5 + 1 : 1;

    public static string SceneOf(int level) => $"Level{level}";

    /// <summary>The possum has no part in the story, so he skips the scenes between the worlds.</summary>
    public static string SceneAfter(int level) =>
        (level, Game.possum_mode) switch
        {
            (10, false) => "CutsceneBeach",
            (20, false) => "CutsceneToxic",
            (30, false) => "CutsceneSnow",
            (40, false) => "CutsceneInternet",
            (Game.LevelCount, _) => "Ending",
            _ => SceneOf(level + 1),
        };

    public static string MapOf(int level) =>
        level switch
        {
            <= 10 => "MapWoods",
            <= 20 => "MapBeach",
            <= 30 => "MapToxic",
            <= 40 => "MapSnow",
            _ => "MapInternet",
        };
}
