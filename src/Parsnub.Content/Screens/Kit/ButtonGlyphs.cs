/*
 * Draws the controls of each device family, both as cached sprites for the menus and straight onto
 * a canvas. Of picks one of three drawings: Key for a keyboard, FaceButton for a pad's four main
 * buttons, and Plate for the rest. Those three are extensions of SKCanvas, so other painters can
 * call them at any size and, for Key and FaceButton, in a pressed state.
 */
using SkiaSharp;

namespace Parsnub.Content.Screens;

/// <summary>Keys and pad buttons as they look in the player's hands. Each is drawn about its centre.</summary>
public static class ButtonGlyphs
{
    /// <summary>
    /// Of leaves 2 units free on each side for outlines, hence pictures of 44.
    /// </summary>
    const float Height = 40;

    static readonly Color plastic = Color.Hex(0x4E4660);

    /// <summary>
    /// Filled on demand and never emptied, so each combination is painted once and its sprite is
    /// shared by every caller.
    /// </summary>
    static readonly Dictionary<(DeviceFamily, string, PadButton), Sprite> painted = [];

    /// <summary>
    /// The key on a keyboard and the button on any pad, as a picture 44 units high. A pad's shoulders, triggers and
    /// sticks, and the buttons on a touch screen, are plates with their label.
    /// </summary>
    public static Sprite Of(DeviceFamily family, string key, PadButton button)
    {
        bool isFace = family is not (DeviceFamily.Keyboard or DeviceFamily.Touch) && IsFace(button);
        // Only a face button's drawing depends on the button. For the others it is left out of the
        // cache key, so that two buttons with the same label share a picture.
        var drawn = (family, key, isFace ? button : default);
        if (painted.TryGetValue(drawn, out var sprite))
            return sprite;
        // Face buttons are round and need no room for a label. Elsewhere a label 30 wide gives 52,
        // and one 12 wide is held at the minimum of 40.
        float width = isFace ? Height : MathF.Ceiling(MathF.Max(Height, Lettering.Width(key, 18) + 22));
        return painted[drawn] = Skin.Paint(
            width + 4,
            Height + 4,
            canvas =>
            {
                // A face button's centre sits 2 units higher than the others', since its base
                // hangs below the cap.
                if (family == DeviceFamily.Keyboard)
                    canvas.Key(key, width / 2 + 2, Height / 2 + 2, width - 2, Height - 2);
                else if (isFace)
                    canvas.FaceButton(family, button, width / 2 + 2, Height / 2, Height / 2 - 3);
                else
                    canvas.Plate(key, width / 2 + 2, Height / 2 + 2, width - 2, Height - 2);
            }
        );
    }

    static bool IsFace(PadButton button) =>
        button is PadButton.South or PadButton.East or PadButton.West or PadButton.North;

    extension(SKCanvas canvas)
    {
        public void Key(string label, float x, float y, float width, float height, bool isDown = false)
        {
            var color = isDown ? Tints.Focus : Color.White;
            // The lip is the strip of the darker box that the face leaves uncovered. Pressing
            // lowers the top by 70% of it while the bottom stays put: at height 56 the lip shrinks
            // from about 10 to 3.
            float lip = height * 0.18f;
            float sunk = isDown ? lip * 0.7f : 0;
            var (left, top) = (x - width / 2, y - height / 2 + sunk);
            canvas.Box(left, top, width, height - sunk, height * 0.2f, color.Darker(0.35f), height * 0.07f);
            canvas.Box(left, top, width, height - lip, height * 0.2f, color);
            canvas.Letters(label, x, top + (height - lip) / 2, height * 0.47f, Shades.Ink, Color.Clear);
        }

        /// <summary>A pad's other buttons: dark plastic, lettered as on the pad.</summary>
        public void Plate(string label, float x, float y, float width, float height)
        {
            // Built like a key, from a dark box and a shorter face over it, but without a pressed
            // state.
            float lip = height * 0.14f;
            var (left, top) = (x - width / 2, y - height / 2);
            canvas.Box(left, top, width, height, height * 0.42f, plastic.Darker(0.5f), height * 0.07f);
            canvas.Box(left, top, width, height - lip, height * 0.42f, plastic);
            canvas.Letters(label, x, top + (height - lip) / 2, height * 0.5f, Color.White, Color.Clear);
        }

        /// <summary>Pads that we cannot tell apart label their buttons differently, so theirs show a place, not a letter.</summary>
        public void FaceButton(
            DeviceFamily family,
            PadButton button,
            float x,
            float y,
            float radius,
            bool isDown = false
        )
        {
            // Canvas y grows downwards, so South is plus UnitY. Whatever is not South, East or
            // West is drawn as North.
            var (letter, letterColor, symbol, symbolColor, place) = button switch
            {
                PadButton.South => ("A", Tints.Leaf, "M-8 -8 L8 8 M8 -8 L-8 8", 0x8FC1FF, Vector2.UnitY),
                PadButton.East => ("B", Tints.Berry, "M0 -9 a9 9 0 1 0 0.1 0", 0xFF8A80, Vector2.UnitX),
                PadButton.West => ("X", Tints.Sky, "M-8 -8 H8 V8 H-8 Z", 0xFFA6E0, -Vector2.UnitX),
                _ => ("Y", Tints.Focus, "M0 -10 L10 7 H-10 Z", 0x6FE3B4, -Vector2.UnitY),
            };
            // Everything below is drawn for a radius of 20 and scaled to the one asked for.
            using var _ = canvas.At(x, y, radius / 20);
            var color = family == DeviceFamily.Xbox ? letterColor : plastic;
            canvas.Circle(0, 3, 20, color.Darker(0.5f), 2.5f);
            // Moves the cap and its label but not the base already drawn. Pressed, the cap lies
            // exactly over the base, 3 down, and hides it.
            canvas.Translate(0, isDown ? 3 : -0.5f);
            canvas.Circle(0, 0, 20, Shades.Ink);
            canvas.Circle(0, 0, 19, color);
            if (family == DeviceFamily.Xbox)
                canvas.Letters(letter, 0, 0, 26, Color.White);
            else if (family == DeviceFamily.PlayStation)
                canvas.Stroke(symbol, Color.Hex(symbolColor), 3.5f);
            else
            {
                // Four dim dots mark the places of the buttons; the larger white one then covers
                // the dot of the button meant.
                foreach (var dot in (Vector2[])[new(10, 0), new(-10, 0), new(0, 10), new(0, -10)])
                    canvas.Circle(dot.X, dot.Y, 4.5f, plastic.Lighter(0.3f));
                canvas.Circle(place.X * 10, place.Y * 10, 6.5f, Color.White);
            }
        }
    }
}
