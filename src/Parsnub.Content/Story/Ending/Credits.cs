using Parsnub.Content.Screens;

namespace Parsnub.Content.Story;

/// <summary>The cast and the libraries, spelt out on the bottom bar for as long as the walk home takes.</summary>
static class Credits
{
    const float LetterSize = 17;

    static readonly (string Title, string Name)[] roll =
    [
        ("The Root", "Parsnub"),
        ("The Runaways", "The Babies"),
        ("The Machine", "Zorare"),
        ("No Help at All", "A Possum"),
        ("Transport", "Dududazeder"),
        ("Catering", "Sandwich, Daikon, Pie, Cereal"),
        ("Windows and Pictures", "SDL3, Silk.NET, SkiaSharp"),
        ("Bumps, Beeps and Options", "Jitter2, NWaves, System.CommandLine"),
        ("The Thumbs", "You. Thanks for playing!"),
    ];

    static readonly Template letter = new(() =>
    {
        var piece = new SceneObject("Letter");
        piece.Add(new LayoutRect { Pivot = Anchor.Left, Size = new(LetterSize) });
        piece.Add(Lettered());
        piece.Add<creditsLetter>();
        return piece;
    });

    public static void Build(SceneObject screen)
    {
        // The two lines have their places close together, so the whole sheet is enlarged to make them readable.
        var sheet = screen.AddBox(endCredits.ObjectName, Ui.At(Anchor.Centre, 0, 176, 0, 0));
        sheet.LocalScale = new(2.1f);

        var ruler = sheet.AddBox("Ruler").Add(Lettered());
        ruler.Revealed = 0;
        sheet.Add(
            new endCredits
            {
                fullText = ruler,
                letterObj = letter,
                canvas = sheet,
                topText = [.. roll.Select(credit => credit.Title)],
                bottomText = [.. roll.Select(credit => credit.Name)],
                titleColor = Tints.Leaf,
            }
        );
    }

    static Text Lettered() =>
        new()
        {
            Font = Lettering.Font,
            Size = LetterSize,
            Alignment = Anchor.Left,
            Color = Tints.Paper,
            OutlineColor = default,
        };
}
