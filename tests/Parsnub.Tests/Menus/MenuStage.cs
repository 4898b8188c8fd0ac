/*
 * Runs the menus for tests on a temporary data folder of their own. WithSave is the way in: a
 * first stage writes the save and is closed, then a second one starts on the same folder and reads
 * it as a fresh launch would. Tests then go on with Open, ArriveIn, Press and Click, which all
 * advance the simulated clock. The stage owns the folder and deletes it when disposed.
 */
using FENWIX.Skiplane;
using Parsnub.Content;

namespace Parsnub.Tests;

/// <summary>The real menus, started on a real save file. Levels and story scenes are empty here: only arriving matters.</summary>
sealed class MenuStage : Stage
{
    readonly DirectoryInfo folder;

    MenuStage(DirectoryInfo folder)
        : base(OptionsFor(folder)) => this.folder = folder;

    public static string? Focus => FocusSystem.Current?.Selected?.Name;

    /// <summary>
    /// Null when nothing is selected, and also when the selection is not a level button.
    /// </summary>
    public static int? FocusedLevel => FocusSystem.Current?.Selected?.GetOrNull<LevelButton>()?.levelNumber;

    /// <param name="stars">Taken from the first levels that have one.</param>
    public static MenuStage WithSave(int cleared, int stars = 0)
    {
        var folder = Directory.CreateTempSubdirectory("parsnub-menus-");
        using (new Stage(OptionsFor(folder)).Load("Level1"))
        {
            Game.highest_level = cleared;
            // Runs over levels 3 to 49 and skips the tens, so 8 stars go to levels 3 to 9 and to
            // 11.
            foreach (int level in Enumerable.Range(3, 47).Where(level => level % 10 != 0).Take(stars))
                Game.AwardStar(level);
            Game.Required.Get<Saver>().saveGame();
        }
        return new(folder);
    }

    public static string TextOf(string name) => Find.Required(name).Get<Text>().Value;

    public static bool IsShown(string name) => Find.Named(name) is not null;

    /// <summary>Loads a scene and waits until it takes input.</summary>
    public MenuStage Open(string scene)
    {
        Load(scene).Seconds(2.1f);
        return this;
    }

    public void ArriveIn(string scene)
    {
        // The scene becomes active before it takes input, hence the further wait.
        Until(() => Scenes.ActiveName == scene);
        Seconds(2.1f);
    }

    public void Press(params KeyboardKey[] keys)
    {
        foreach (var key in keys)
            Tap(down => Input.Keyboard.Set(key, down));
    }

    public void Press(PadButton button) => Tap(down => Input.Gamepad!.Set(button, down));

    public void Click(string name)
    {
        Input.Mouse.PointAt(Find.Required(name).Get<LayoutRect>().ScreenArea.Centre);
        Tap(down => Input.Mouse.Set(MouseButton.Left, down));
    }

    public override void Dispose()
    {
        // The stage is closed first, so that it is done with the folder before that is deleted.
        base.Dispose();
        folder.Delete(recursive: true);
    }

    static RuntimeOptions OptionsFor(DirectoryInfo folder)
    {
        var scenes = GameContent.CreateScenes();
        foreach (
            string name in Enumerable.Range(1, Game.LevelCount).Select(LevelRoutes.SceneOf).Append("CutsceneIntro")
        )
            scenes.Add(
                name,
                () =>
                {
                    PersistentObjects.Ensure();
                    new SceneObject("Camera").Add<Camera>();
                }
            );
        // The clock stands still, so the time written into a save can be checked.
        return new()
        {
            Scenes = scenes,
            DataFolder = folder.FullName,
            UtcNow = () => new(2009, 3, 15, 12, 7, 0),
        };
    }

    void Tap(Action<bool> set)
    {
        set(true);
        // Three frames down and three up keep one press apart from the next, even on the same key.
        Frames(3);
        set(false);
        Frames(3);
    }
}
