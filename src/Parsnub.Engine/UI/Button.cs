namespace Parsnub.Engine;

/// <summary>A rectangle that can be focused and clicked. How it looks meanwhile is up to its other components.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float ClickShownSeconds = 0.12f;

    float clickedAt = float.NegativeInfinity;
    bool isHeld;

    public SceneEvent Clicked { get; } = new();

    /// <summary>Off, it cannot be clicked or moved to, though it keeps the focus if it has it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for buttons that are only ever tapped: they leave the focus where it is.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>When set, keys and pads bring the focus here only by moving this way.</summary>
    public Vector2? Approach { get; init; }

    public bool IsUsable => Enabled && Interactable && Canvas.Shows(Object);
    public bool IsFocused => FocusSystem.Current?.Selected == Object;
    public bool IsHovered => IsUsable && Widgets.Pointers.Hovered == Object;
    public bool IsPressed => isHeld || Time.RealNow - clickedAt < ClickShownSeconds;

    /// <summary>Shows a press and raises <see cref="Clicked"/>, if it is usable.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;
        clickedAt = Time.RealNow;
        Clicked.Raise();
    }

    public void Focus() => FocusSystem.Current?.Selected = Object;

    public void OnPointerDown()
    {
        isHeld = IsUsable;
        if (IsUsable && TakesFocus)
            Focus();
    }

    public void OnPointerUp(bool isOver)
    {
        bool wasHeld = isHeld;
        isHeld = false;
        if (wasHeld && isOver)
            Click();
    }

    protected override void OnDisable() => isHeld = false;
}
