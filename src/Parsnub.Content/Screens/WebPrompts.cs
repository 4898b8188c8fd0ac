/*
 * Builds two key reminders, for jumping and pausing, and gives each a component that is told
 * whether this is a desktop browser.
 */
using FENWIX.Skiplane;

namespace Parsnub.Content.Screens;

/// <summary>Reminders of the keys for a desktop browser, where the game starts without its title screen.</summary>
public static class WebPrompts
{
    public static void Build(Player hero)
    {
        // Both labels are built in any case; this flag, false on mobile web, is passed on to their
        // components.
        bool web = Game.webMode && !Game.mobileWeb;
        var screen = Ui.Screen("Web Prompts", SortOrders.Hud);
        var start = screen.AddLabel(
            "Start Prompt",
            $"{Font.FirstPicture} JUMP",
            32,
            Ui.At(Anchor.Bottom, 0, 60, 400, 44)
        );
        // Supplies the picture for the Font.FirstPicture mark in the text.
        start.Pictures = [ButtonGlyphs.Of(DeviceFamily.Keyboard, "Space", default)];
        start.Object.Add(new startPrompt { web = web, player = hero });
        var pause = screen.AddLabel(
            "Pause Prompt",
            $"{Font.FirstPicture} PAUSE",
            20,
            Ui.At(Anchor.TopRight, -90, -30, 150, 30)
        );
        pause.Pictures = [ButtonGlyphs.Of(DeviceFamily.Keyboard, "Esc", default)];
        pause.Object.Add(new pausePrompt { web = web });
    }
}
