using Parsnub.Content;
using Parsnub.Desktop;

namespace Parsnub.Tests;

/// <summary>The far end of a <see cref="WindowedGame"/>: the real host and scenes, with a <see cref="Probe"/> beside them.</summary>
static class WindowProgram
{
    /// <param name="flags">
    /// "touch" for a machine with a touch screen, "full-screen" to let the game have the monitor, "yard" or "lane" to put the
    /// <see cref="Yard"/> or the <see cref="Lane"/> in the scene's place.
    /// </param>
    public static int Run(string scene, string[] flags)
    {
        var scenes = GameContent
            .CreateScenes()
            .Add(nameof(Course), Course.Build)
            .Add(
                nameof(Probe),
                () =>
                {
                    Input.Touchscreen.IsPresent = flags.Contains("touch");
                    new SceneObject(nameof(Probe)).Add<Probe>();
                    Scenes.Load(scene);
                }
            );
        if (flags.Contains("yard"))
            scenes.Add(scene, Yard.Build);
        if (flags.Contains("lane"))
            scenes.Add(scene, Lane.Build);
        return DesktopHost.Run(
            scenes,
            nameof(Probe),
            windowed: !flags.Contains("full-screen"),
            icon: [],
            failsOnGlErrors: true
        );
    }
}
