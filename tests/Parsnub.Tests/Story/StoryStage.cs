using Parsnub.Content;

namespace Parsnub.Tests;

/// <summary>One of the real story scenes, just loaded.</summary>
sealed class StoryStage : Stage
{
    public StoryStage(string scene, PlatformKind platform = PlatformKind.Linux, float fps = 61)
        : base(new() { Scenes = GameContent.CreateScenes(), Platform = platform }, fps) => Load(scene);

    public static cutsceneLogic Director => Find.First<cutsceneLogic>()!;

    public static cutsceneActor Lead => Find.All<cutsceneActor>().ToList().Single(actor => actor.isParsnub);

    public static List<cutsceneActor> Extras => Find.All<cutsceneActor>().ToList().FindAll(actor => !actor.isParsnub);

    public static Vector2 PlaceOf(string widget) => Find.Required(widget).Get<LayoutRect>().Position;

    /// <summary>Runs to a time on the director's clock.</summary>
    public void RunTo(float seconds) => Until(() => Director.start && Director.timer > seconds, limit: seconds + 1);

    /// <summary>Runs until the next scene is in, and returns its name.</summary>
    public string RunOut(float limit)
    {
        string scene = Scenes.ActiveName;
        Until(() => Scenes.ActiveName != scene, limit);
        return Scenes.ActiveName;
    }

    public void Tap(KeyboardKey key)
    {
        Input.Keyboard.Tap(key);
        Frames(3);
    }

    public void Tap(Gamepad pad, PadButton button)
    {
        pad.Tap(button);
        Frames(3);
    }
}
