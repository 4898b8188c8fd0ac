using Parsnub.Content.Templates;
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>One frame of a portrait.</summary>
/// <param name="Jaw">From 0, shut, to 1, wide open.</param>
public readonly record struct Expression(float Jaw = 0, bool IsBlinking = false);

/// <summary>The speakers' portraits. Each is one function that paints any expression on a square of 256 units.</summary>
public static class Portraits
{
    const float Size = 256;
    const float CornerRadius = 43;

    /// <summary>Enough for the hundred-odd pixels of the dialogue box, where a scene holds every frame of each speaker.</summary>
    const int Pixels = 128;

    static readonly float[] syllable = [0.45f, 1, 0.7f, 0.1f, 0.6f, 0.25f];

    public static void Register()
    {
        Register("parsnub", ParsnubPortrait.Paint);
        Register("possum", PossumPortrait.Paint);
        Register("zorare", ZorarePortrait.Paint);
        Register("Dududazeder", DududazederPortrait.Paint);
        Register("sandwich", SandwichPortrait.Paint);
        Register("daikon", DaikonPortrait.Paint);
        Register("pie", PiePortrait.Paint);
        Register("cereal", CerealPortrait.Paint);

        // The last three never stand at an exit: a pea, a turnip and a tomato.
        Color[] babies =
        [
            .. BabyDesign.Colors.Select(dye => dye.Color),
            Color.Hex(0xA5DE6B),
            Color.Hex(0xF3E6F5),
            Color.Hex(0xFF6F5C),
        ];
        foreach (var (index, color) in babies.Index())
            Register($"baby{index + 1}", (canvas, expression) => BabyPortrait.Paint(canvas, expression, color));
    }

    static void Register(string speaker, Action<SKCanvas, Expression> paint)
    {
        string path = $"Portraits/spr_portrait_{speaker}";
        var (resting, blinking) = (Frame(default), Frame(new(IsBlinking: true)));
        Assets.Register(path, () => resting);
        Assets.RegisterAll<Sprite>(path + "_speak", () => [.. syllable.Select(jaw => Frame(new(jaw)))]);
        Assets.RegisterAll<Sprite>(path + "_blink", () => [blinking, blinking, resting]);

        Sprite Frame(Expression expression) =>
            new(
                Picture.Paint(
                    Pixels,
                    Pixels,
                    canvas =>
                    {
                        canvas.Scale(Pixels / Size);
                        using var window = new SKRoundRect(new(0, 0, Size, Size), CornerRadius);
                        canvas.ClipRoundRect(window, antialias: true);

                        // The whole head bobs with the jaw.
                        canvas.Scale(1 - 0.015f * expression.Jaw, 1 + 0.025f * expression.Jaw, Size / 2, Size);
                        paint(canvas, expression);
                    }
                ),
                Pixels
            );
    }
}
