using Parsnub.Content.Screens;

namespace Parsnub.Content.Story;

/// <summary>The bars, titles and skip prompts that the director moves.</summary>
static class Letterbox
{
    /// <summary>The director's places for the bars would leave only a slit; this much larger, they leave a wide screen.</summary>
    const float Zoom = 1.3f;

    /// <summary>The middle of what is seen of an open bar on the widest screens.</summary>
    const float TitleHeight = 234;

    public static Color Black => Color.Hex(0x120C1C);

    /// <returns>The canvas.</returns>
    public static SceneObject Build(string leftTitle, string rightTitle)
    {
        var screen = Ui.Screen("Letterbox");
        var bars = screen.AddBox("Bars", Ui.Sized(0, 0));
        bars.LocalScale = new(Zoom);
        AddBar(bars, "Black Top", side: 1);
        AddBar(bars, "Black Bottom", side: -1);

        // Each title is measured along a strip that holds on to its own side, so that it parks out of any screen.
        AddTitle(Strip(screen, Anchor.Left), "Title Left", leftTitle, new(200, TitleHeight), Anchor.Left, Tints.Paper);
        var right = Strip(screen, Anchor.Right);
        AddTitle(right, "Title Right", rightTitle, new(760, -TitleHeight), Anchor.Right, Tints.Leaf);
        foreach (var family in Enum.GetValues<DeviceFamily>())
            AddPrompt(right, family);
        return screen;
    }

    static void AddBar(SceneObject bars, string name, int side)
    {
        const float Length = 4000;
        float pivot = cutsceneLogic.ClosedBar / Length;
        bars.AddFill(
            name,
            Black,
            new()
            {
                Size = new(Length),
                Pivot = new(0.5f, side > 0 ? pivot : 1 - pivot),
                Position = new(0, side * cutsceneLogic.ClosedBar),
            }
        );
    }

    static SceneObject Strip(SceneObject screen, Vector2 side) =>
        screen.AddBox(
            "Strip",
            new()
            {
                AnchorMin = side,
                AnchorMax = side,
                Pivot = side,
                Size = new(Canvas.StandardWidth, 0),
            }
        );

    static void AddTitle(SceneObject strip, string name, string words, Vector2 at, Vector2 alignment, Color color) =>
        strip.AddLabel(name, words, 36, Ui.At(Anchor.Left, at.X, at.Y, 340, 56), color, alignment);

    static void AddPrompt(SceneObject strip, DeviceFamily family)
    {
        var prompt = strip.AddBox(cutsceneLogic.PromptName(family), Ui.At(Anchor.Right, -130, TitleHeight, 200, 44));
        if (family == DeviceFamily.Touch)
        {
            prompt.AddLabel("Words", "Tap to skip", 24, alignment: Anchor.Right);
            return;
        }
        var glyph = ButtonGlyphs.Of(family, "Enter", cutsceneLogic.SkipButton);
        prompt.AddLabel("Words", "Skip", 24, alignment: Anchor.Right);
        prompt.AddPicture("Button", glyph, Anchor.Right, -62 - glyph.Size.X / 2, 0);
    }
}
