namespace Parsnub.Engine;

/// <summary>A window onto a wider child, which slides sideways and can be dragged. What lies outside is cut off.</summary>
public sealed class ScrollView : Component, IPointerHandler
{
    public required LayoutRect Content { get; init; }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float Scroll
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    float Overhang => Content.Width - Get<LayoutRect>().Width;

    public void OnPointerDrag(Vector2 pixels)
    {
        if (Overhang > 0)
            Scroll -= pixels.X / Get<LayoutRect>().ToScreen.M11 / Overhang;
    }

    protected override void OnPresent()
    {
        // Content narrower than the window sits in the middle of it.
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.Left, Anchor.Left, Anchor.Left);
        Content.Position = Content.Position with { X = -Overhang * (Overhang > 0 ? Scroll : 0.5f) };
    }
}
