namespace Parsnub.Engine;

/// <summary>What the keys and pad buttons mean in a menu.</summary>
public static class MenuInput
{
    /// <summary>Real seconds from the first step of a held direction to the second.</summary>
    public const float RepeatDelay = 0.5f;

    /// <summary>Real seconds between the steps after that.</summary>
    public const float RepeatInterval = 0.1f;

    const float StickThreshold = 0.5f;

    public static PadButton ConfirmButton => App.Platform == PlatformKind.Switch ? PadButton.East : PadButton.South;
    public static PadButton BackButton => App.Platform == PlatformKind.Switch ? PadButton.South : PadButton.East;

    public static bool ConfirmWasPressed =>
        Input.WasPressed(KeyboardKey.Enter)
        || Input.WasPressed(KeyboardKey.KeypadEnter)
        || Input.WasPressed(KeyboardKey.Space)
        || Input.WasPressed(ConfirmButton);

    /// <summary>The direction being held: one step along one axis, y up, or zero.</summary>
    public static Vector2 Move
    {
        get
        {
            var push = Input.Gamepad?.Read(PadStick.Left) ?? Vector2.Zero;
            push.X +=
                Held(KeyboardKey.Right, KeyboardKey.D, PadButton.Right)
                - Held(KeyboardKey.Left, KeyboardKey.A, PadButton.Left);
            push.Y +=
                Held(KeyboardKey.Up, KeyboardKey.W, PadButton.Up)
                - Held(KeyboardKey.Down, KeyboardKey.S, PadButton.Down);
            if (push.Length() < StickThreshold)
                return Vector2.Zero;
            return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new(MathF.Sign(push.X), 0) : new(0, MathF.Sign(push.Y));
        }
    }

    static int Held(KeyboardKey arrow, KeyboardKey letter, PadButton button) =>
        Input.IsHeld(arrow) || Input.IsHeld(letter) || Input.IsHeld(button) ? 1 : 0;
}
