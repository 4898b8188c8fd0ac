using System.Text.RegularExpressions;
using Parsnub.Content.Screens;

namespace Parsnub.Content.Templates;

/// <summary>Words for the controls, as they are labelled on the device in the player's hands.</summary>
public static partial class ButtonNames
{
    static readonly Dictionary<PadButton, (string Xbox, string PlayStation, string Switch, string Touch)> labels = new()
    {
        [PadButton.South] = ("A", "Cross", "B", "JUMP"),
        [PadButton.East] = ("B", "Circle", "A", "DASH"),
        [PadButton.West] = ("X", "Square", "Y", "SPIN"),
        [PadButton.North] = ("Y", "Triangle", "X", "GRAB"),
        [PadButton.LeftShoulder] = ("LB", "L1", "L", "DIVE"),
        [PadButton.RightShoulder] = ("RB", "R1", "R", "GLIDE"),
        [PadButton.LeftTrigger] = ("LT", "L2", "ZL", "DOWN"),
        [PadButton.RightTrigger] = ("RT", "R2", "ZR", "RUN"),
        [PadButton.Start] = ("Menu", "Options", "+", "PAUSE"),
    };

    /// <summary>
    /// Replaces each action's name in braces, such as "{Dash}", by a picture of its control: the key, or the button on
    /// the pad in hand.
    /// </summary>
    /// <returns>The text to show, and the pictures that it stands for, in order.</returns>
    public static (string Text, Sprite[] Pictures) Fill(string text)
    {
        var actions = App.Platform == PlatformKind.Switch ? Controls.Switch() : Controls.Standard();
        var family = Prompts.Family;
        List<Sprite> pictures = [];
        var filled = Placeholder.Replace(
            text,
            match =>
            {
                var action = actions[match.Groups[1].Value];
                var button = action.Bindings.OfType<PadButtonBinding>().FirstOrDefault()?.Which ?? default;
                pictures.Add(ButtonGlyphs.Of(family, NameOf(action, family), button));
                return $"{(char)(Font.FirstPicture + pictures.Count - 1)}";
            }
        );
        return (filled, [.. pictures]);
    }

    [GeneratedRegex(@"\{([\w ]+)\}")]
    private static partial Regex Placeholder { get; }

    static string NameOf(InputAction action, DeviceFamily family) =>
        (action.Name, family) switch
        {
            ("Movement", DeviceFamily.Keyboard) => "W A S D",
            ("Movement", DeviceFamily.Touch) => "Stick",
            ("Movement", _) => "Left Stick",
            ("Look", DeviceFamily.Keyboard) => "Mouse",
            ("Look", DeviceFamily.Touch) => "Drag",
            ("Look", _) => "Right Stick",
            (_, DeviceFamily.Keyboard) => $"{action.Bindings.OfType<KeyBinding>().First().Key}".Replace("Left", ""),
            _ => LabelOf(action.Bindings.OfType<PadButtonBinding>().First().Which, family),
        };

    static string LabelOf(PadButton button, DeviceFamily family) =>
        family switch
        {
            DeviceFamily.Xbox => labels[button].Xbox,
            DeviceFamily.PlayStation => labels[button].PlayStation,
            DeviceFamily.Switch => labels[button].Switch,
            _ => labels[button].Touch,
        };
}
