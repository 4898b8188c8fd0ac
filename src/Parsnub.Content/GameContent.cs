/*
 * Pairs each scene name with a delegate that builds that scene, and gathers the pairs in one
 * catalog. Every registration passes through the local Add, which wraps the builder so that the
 * persistent objects are ensured first; a scene added to the catalog directly would lack that
 * step.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using Parsnub.Content.Story;
using Parsnub.Content.Worlds;

namespace Parsnub.Content;

/// <summary>The whole game, as a host sees it: the scenes, of which any may be the first that it loads.</summary>
public static class GameContent
{
    /// <summary>Where a player begins.</summary>
    public const string FirstScene = LogoScene.Name;

    /// <summary>For <see cref="RuntimeOptions.Scenes"/>.</summary>
    public static SceneCatalog CreateScenes()
    {
        var scenes = new SceneCatalog();
        // Each pass captures its own level, and Make runs inside the delegate, so registering the
        // levels constructs none of them.
        foreach (var level in LevelCatalog.Numbers)
            Add(LevelRoutes.SceneOf(level), () => LevelCatalog.Make(level).Create());
        Add(TitleScreen.Name, TitleScreen.Build);
        Add(SaveSlotScreen.Name, SaveSlotScreen.Build);
        Add(LevelListScreen.Name, LevelListScreen.Build);
        foreach (var map in WorldMap.All)
            Add(map.Name, map.Build);
        Add(LogoScene.Name, LogoScene.Build);
        Add(IntroScene.Name, IntroScene.Build);
        Add(BeachScene.Name, BeachScene.Build);
        Add(ToxicScene.Name, ToxicScene.Build);
        Add(SnowScene.Name, SnowScene.Build);
        Add(InternetScene.Name, InternetScene.Build);
        Add(EndingScene.Name, EndingScene.Build);
        return scenes;

        void Add(string name, Action build) =>
            scenes.Add(
                name,
                () =>
                {
                    // Must stay ahead of build, since any scene may load first; once Game.instance
                    // is set, the call returns at once.
                    PersistentObjects.Ensure();
                    build();
                }
            );
    }
}
