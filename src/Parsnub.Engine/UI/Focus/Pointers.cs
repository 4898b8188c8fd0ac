/*
 * Once per Read, finds the topmost listening widget under the mouse and each new touch, and passes
 * presses, drags and releases to the handlers on its object. A press stores the widget under its
 * pointer's number, and later drags and the release go to that stored widget, wherever the pointer
 * has moved since. Hit tests go canvas by canvas, then down each tree of children.
 */
namespace Parsnub.Engine;

/// <summary>Hands each press of the mouse or a finger to the topmost widget under it, which keeps it until it ends.</summary>
sealed class Pointers
{
    const int MousePointer = int.MinValue;

    /// <summary>
    /// An entry lasts from a press that hit a widget to its release; drags and releases without one
    /// do nothing.
    /// </summary>
    readonly Dictionary<int, SceneObject> held = [];
    Vector2 lastMousePosition;

    public SceneObject? Hovered { get; private set; }

    public void Read()
    {
        var mouse = Input.Mouse.Position;
        Hovered = mouse == Mouse.Nowhere ? null : WidgetAt(mouse);
        // The press is consumed only if it hit a widget, so one on empty space stays readable by
        // others.
        if (Input.WasPressed(MouseButton.Left) && Press(MousePointer, Hovered))
            Input.Mouse.ConsumePresses();
        else if (Input.WasReleased(MouseButton.Left))
            Release(MousePointer, mouse);
        else if (mouse != Mouse.Nowhere && lastMousePosition != Mouse.Nowhere)
            Drag(MousePointer, mouse - lastMousePosition);
        lastMousePosition = mouse;

        foreach (var touch in Input.Touchscreen.Lifted)
            Release(touch.Finger, touch.Position);
        foreach (var touch in Input.Touchscreen.Touches)
        {
            if (touch.IsNew)
                Press(touch.Finger, WidgetAt(touch.Position));
            else
                Drag(touch.Finger, touch.Motion);
        }
    }

    bool Press(int pointer, SceneObject? widget)
    {
        if (widget is null)
            return false;
        held[pointer] = widget;
        Tell(widget, 0, static (handler, _) => handler.OnPointerDown());
        return true;
    }

    void Drag(int pointer, Vector2 pixels)
    {
        if (pixels != Vector2.Zero && held.TryGetValue(pointer, out var widget))
            Tell(widget, pixels, static (handler, by) => handler.OnPointerDrag(by));
    }

    void Release(int pointer, Vector2 position)
    {
        // Another widget lying on top at that point makes isOver false, even inside the held
        // widget's own rectangle.
        if (held.Remove(pointer, out var widget))
            Tell(widget, WidgetAt(position) == widget, static (handler, isOver) => handler.OnPointerUp(isOver));
    }

    static void Tell<T>(SceneObject widget, T news, Action<IPointerHandler, T> tell)
    {
        // Count is read again on each pass, since a handler may add or remove components.
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is IPointerHandler handler and Component { IsRunning: true })
                tell(handler, news);
        }
    }

    static SceneObject? WidgetAt(Vector2 point)
    {
        SceneObject? topmost = null;
        int order = int.MinValue;
        foreach (var canvas in Find.All<Canvas>())
        {
            // On equal SortOrder the canvas found later wins: with hits at 0, 5 and 5, the third
            // is kept.
            if (canvas.Enabled && canvas.SortOrder >= order && WidgetAt(point, canvas.Object) is { } widget)
                (topmost, order) = (widget, canvas.SortOrder);
        }
        return topmost;
    }

    static SceneObject? WidgetAt(Vector2 point, SceneObject item)
    {
        if (item.TryGet(out ScrollView? _) && !Covers(item, point))
            return null;
        // Children are tried before their parent, last one first. Nested canvases are left to the
        // loop over canvases, which ranks them by their own SortOrder.
        for (int i = item.Children.Count - 1; i >= 0; i--)
        {
            var child = item.Children[i];
            if (child.Active && !child.TryGet(out Canvas? _) && WidgetAt(point, child) is { } widget)
                return widget;
        }

        // A button whose picture has been switched off is not there to be pressed.
        bool listens = item.TryGet(out IPointerHandler? _) && item.GetOrNull<Image>() is not { Enabled: false };
        return listens && Covers(item, point) ? item : null;
    }

    /// <summary>
    /// An object without a LayoutRect covers nothing.
    /// </summary>
    static bool Covers(SceneObject item, Vector2 point) =>
        item.GetOrNull<LayoutRect>()?.ContainsScreenPoint(point) ?? false;
}
