namespace Parsnub.Content.Screens;

/// <summary>Makes a button swell and light up with the focus, and sink when pressed. It runs on real time, for pause pages.</summary>
public sealed class ButtonLook : Component
{
    const float Responsiveness = 22;

    Button button = null!;
    Color ownColor;

    /// <summary>Shown only while the button has the focus.</summary>
    public SceneObject? FocusMark { get; init; }

    /// <summary>Nudges at the button, as a part of the focus mark.</summary>
    public SceneObject? Pointer { get; init; }

    /// <summary>A pale face to be tinted: yellow with the focus, grey while the button is not interactable.</summary>
    public Image? Face { get; init; }

    public float FocusedScale { get; init; } = 1.08f;

    protected override void OnCreate()
    {
        button = Get<Button>();
        ownColor = Face?.Color ?? Color.White;
    }

    protected override void OnPresent()
    {
        bool isFocused = button.IsFocused;
        float beat = Maths.Sin(Time.RealNow * 400);
        float scale =
            button.IsPressed ? 0.95f
            : isFocused ? FocusedScale + 0.01f * beat
            : button.IsHovered ? 1.03f
            : 1;

        Object.LocalScale = Vector3.Lerp(new(scale), Object.LocalScale, MathF.Exp(-Responsiveness * Time.RealDelta));
        FocusMark?.Active = isFocused;
        Pointer?.LocalPosition = new(4 * beat, 0, 0);
        Face?.Color =
            !button.Interactable ? Tints.Unusable
            : isFocused ? Tints.Focus
            : button.IsHovered ? ownColor.Lighter(0.2f)
            : ownColor;
    }
}
