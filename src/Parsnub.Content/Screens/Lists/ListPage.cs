/*
 * Builds the page from back to front, with the shade over the garden and the title and back button
 * on top, then returns the screen for its caller to fill.
 */
namespace Parsnub.Content.Screens;

/// <summary>The page on which either list stands.</summary>
static class ListPage
{
    public static SceneObject Build(Sprite title, string sceneBehind)
    {
        var screen = Ui.Screen("List");
        TitleGarden.Behind(screen, isPeopled: false);
        MenuParts.PlayMusic(Music.Map);
        MenuParts.Focus();
        screen.AddFill("Shade", Tints.Plum.Darker(0.4f).WithAlpha(0.55f));
        screen.AddPicture("Title", title, Anchor.Centre, 0, 222);

        var back = screen.AddBackButton().Sounding(Sounds.Back);
        back.LeadsTo(sceneBehind);
        back.Object.Add<BackKeys>();
        return screen;
    }

    /// <summary>
    /// Clicks the button on its own object, so the keys leave the page by the same route as the
    /// pointer.
    /// </summary>
    sealed class BackKeys : Component
    {
        protected override void OnFrame()
        {
            if (Input.WasPressed(KeyboardKey.Escape) || Input.WasPressed(MenuInput.BackButton))
                Get<Button>().Click();
        }
    }
}
