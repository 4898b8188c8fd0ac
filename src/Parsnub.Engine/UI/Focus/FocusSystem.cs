namespace Parsnub.Engine;

/// <summary>Keeps the scene's one focused object, moves it by keys and pad, and clicks it on a confirm.</summary>
public sealed class FocusSystem : Component
{
    // The cosine of the widest angle at which a button still lies "that way", rather than beside the focused one.
    const float LeastAhead = 0.15f;

    bool hasBegun;
    Vector2 heldDirection;
    float nextStepAt;

    public static FocusSystem? Current => Find.First<FocusSystem>();

    /// <summary>Takes the focus once the scene's first-frame hooks have run, unless something has it by then.</summary>
    public SceneObject? FirstSelected { get; set; }

    public SceneObject? Selected
    {
        get => field.Exists() ? field : null;
        set
        {
            field = value;

            // A direction still held from play must not whisk the focus off a menu that has just opened.
            (heldDirection, nextStepAt) = (MenuInput.Move, float.PositiveInfinity);
        }
    }

    /// <summary>Raised when keys or a pad have moved the focus.</summary>
    public SceneEvent Moved { get; } = new();

    internal void ReadInput()
    {
        if (!IsRunning)
            return;
        if (!hasBegun)
            Selected ??= FirstSelected;
        hasBegun = true;

        Navigate();
        if (
            MenuInput.ConfirmWasPressed
            && Selected?.GetOrNull<Button>() is { IsUsable: true } button
            && button.Object.GetInAncestors<Canvas>() is { Confirms: true }
        )
        {
            Input.ConsumePresses();
            button.Click();
        }
    }

    void Navigate()
    {
        var direction = MenuInput.Move;
        bool isRepeat = direction == heldDirection;
        heldDirection = direction;
        if (direction == Vector2.Zero || (isRepeat && Time.RealNow < nextStepAt))
            return;

        if (Neighbour(direction) is { } next)
        {
            Selected = next.Object;
            Moved.Raise();
        }
        nextStepAt = Time.RealNow + (isRepeat ? MenuInput.RepeatInterval : MenuInput.RepeatDelay);
    }

    /// <summary>The usable button that is nearest and most squarely in a direction; the first one, if the focus is lost.</summary>
    Button? Neighbour(Vector2 direction)
    {
        var from = Selected is { } selected && Canvas.Shows(selected) ? selected.GetOrNull<LayoutRect>() : null;
        Button? best = null;
        float bestScore = 0;
        foreach (var button in Find.All<Button>())
        {
            if (!button.TakesFocus || !button.IsUsable || (button.Approach ?? direction) != direction)
                continue;
            if (from is null)
                return button;

            var offset = button.Get<LayoutRect>().ScreenArea.Centre - from.ScreenArea.Centre;
            float ahead = Vector2.Dot(offset.Normalized, direction);
            float score = ahead < LeastAhead ? 0 : ahead * ahead / offset.Length();
            if (score > bestScore)
                (best, bestScore) = (button, score);
        }
        return best;
    }
}
