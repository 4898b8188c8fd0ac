using System.Text.RegularExpressions;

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

    /// <summary>Replaces each action's name in braces, such as "{Dash}", by its control in brackets, such as "[Q]".</summary>
    public static string Fill(string text)
    {
        var actions = App.Platform == PlatformKind.Switch ? Controls.Switch() : Controls.Standard();
        return Placeholder.Replace(text, match => $"[{NameOf(actions[match.Groups[1].Value], Prompts.Family)}]");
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
