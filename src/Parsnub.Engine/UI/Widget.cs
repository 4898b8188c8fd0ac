namespace Parsnub.Engine;

/// <summary>Something drawn in the <see cref="LayoutRect"/> of its object: after its parent, and after its elder siblings.</summary>
public abstract class Widget : Component, IColored
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(WidgetPainter painter, Rect area);
}
