using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using Parsnub.Content.Worlds;

namespace Parsnub.Content;

/// <summary>The whole game, as a host sees it: the scenes, of which any may be the first that it loads.</summary>
public static class GameContent
{
    /// <summary>Where a player begins.</summary>
    public const string FirstScene = "Level1";

    /// <summary>For <see cref="RuntimeOptions.Scenes"/>.</summary>
    public static SceneCatalog CreateScenes()
    {
        var scenes = new SceneCatalog();
        foreach (var level in LevelCatalog.Numbers)
            Add(LevelRoutes.SceneOf(level), () => LevelCatalog.Make(level).Create());
        Add(TitleScreen.Name, TitleScreen.Build);
        Add(SaveSlotScreen.Name, SaveSlotScreen.Build);
        Add(LevelListScreen.Name, LevelListScreen.Build);
        foreach (var map in WorldMap.All)
            Add(map.Name, map.Build);
        return scenes;

        void Add(string name, Action build) =>
            scenes.Add(
                name,
                () =>
                {
                    PersistentObjects.Ensure();
                    build();
                }
            );
    }
}
