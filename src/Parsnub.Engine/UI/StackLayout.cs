namespace Parsnub.Engine;

/// <summary>Lines up its active children, downward or from left to right, and makes its own rectangle just that long.</summary>
public sealed class StackLayout : Component
{
    public bool IsRow { get; init; }
    public float Spacing { get; init; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; init; }

    protected override void OnFirstFrame() => Arrange();

    protected override void OnPresent() => Arrange();

    void Arrange()
    {
        var (start, direction) = IsRow ? (Anchor.Left, Vector2.UnitX) : (Anchor.Top, -Vector2.UnitY);
        float along = Padding;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { Active: true } child || !child.TryGet(out LayoutRect? rect))
                continue;
            float length = IsRow ? rect.Size.X : rect.Size.Y;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (start, start, Anchor.Centre);
            rect.Position = direction * (along + length / 2);
            along += length + Spacing;
        }

        float total = MathF.Max(0, along - Spacing + Padding);
        if (IsRow)
            Get<LayoutRect>().Width = total;
        else
            Get<LayoutRect>().Height = total;
    }
}
