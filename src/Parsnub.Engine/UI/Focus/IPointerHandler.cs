namespace Parsnub.Engine;

/// <summary>A component that hears of the mouse or a finger pressing the <see cref="LayoutRect"/> of its object.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>The pointer that came down here has moved, wherever it is by now.</summary>
    void OnPointerDrag(Vector2 pixels) { }

    /// <summary>The pointer that came down here has let go, over this widget or elsewhere.</summary>
    void OnPointerUp(bool isOver) { }
}
