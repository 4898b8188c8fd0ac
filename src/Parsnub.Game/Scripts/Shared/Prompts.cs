using FENWIX.Skiplane;

/// <summary>Whose buttons a prompt or a sign should show.</summary>
public enum DeviceFamily
{
    Keyboard,
    Touch,
    Xbox,
    PlayStation,

    /// <summary>The Switch's pads, and any pad that is neither of the other two.</summary>
    Switch,
}

public static class Prompts
{
    /// <summary>The controls that the player has in hand. All desktops are alike in this.</summary>
    public static DeviceFamily Family =>
        App.Platform switch
        {
            _ when App.IsPhone => DeviceFamily.Touch,
            _ when App.IsPlayStation => DeviceFamily.PlayStation,
            PlatformKind.XboxOne => DeviceFamily.Xbox,
            PlatformKind.Switch => DeviceFamily.Switch,
            _ when Input.Gamepad is { } pad => FamilyOf(pad),
            _ => Game.webMode && Game.mobileWeb ? DeviceFamily.Touch : DeviceFamily.Keyboard,
        };

    static DeviceFamily FamilyOf(Gamepad pad) =>
        Input.IsOnScreen(pad) ? DeviceFamily.Touch
        : pad.Name.Contains("xinput", StringComparison.OrdinalIgnoreCase) ? DeviceFamily.Xbox
        : pad.Name.Contains("dualshock", StringComparison.OrdinalIgnoreCase) ? DeviceFamily.PlayStation
        : DeviceFamily.Switch;
}
