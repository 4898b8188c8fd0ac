namespace Parsnub.Engine;

/// <summary>
/// Where a widget lies in its parent's rectangle, in canvas units, y up. The object's own local position, roll and
/// scale apply on top, about the pivot, so that motions and tweens move widgets as they move anything else.
/// </summary>
public sealed class LayoutRect : Component
{
    /// <summary>The corners of the parent's rectangle that it holds on to. Apart, they stretch it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public new Vector2 Position { get; set; }

    /// <summary>What it measures beyond the span of its anchors: its whole size, when they are together.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = GetOrNull<Canvas>()?.Size ?? ParentArea.Size * (AnchorMax - AnchorMin) + Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public float Width
    {
        get => Area.Size.X;
        set => Size += new Vector2(value - Width, 0);
    }

    public float Height
    {
        get => Area.Size.Y;
        set => Size += new Vector2(0, value - Height);
    }

    /// <summary>From its own space to the pixels of the display.</summary>
    public Matrix3x2 ToScreen =>
        TryGet(out Canvas? canvas)
            ? Matrix3x2.CreateTranslation(-Area.Min) * Matrix3x2.CreateScale(canvas.PixelsPerUnit)
            : ToParent * (Parent?.ToScreen ?? Matrix3x2.Identity);

    public Rect ScreenArea => Area.Transform(ToScreen);

    internal Matrix3x2 ToParent
    {
        get
        {
            var roll = Object.LocalRotation;
            var pivot = ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Position;
            return Matrix3x2.CreateScale(Object.LocalScale.X, Object.LocalScale.Y)
                * Matrix3x2.CreateRotation(2 * MathF.Atan2(roll.Z, roll.W))
                * Matrix3x2.CreateTranslation(pivot + Object.LocalPosition.AsVector2());
        }
    }

    LayoutRect? Parent => Object.Parent?.GetInAncestors<LayoutRect>();

    Rect ParentArea => Parent?.Area ?? default;

    /// <summary>A rectangle that fills its parent's, but for a margin all round.</summary>
    public static LayoutRect Filling(float margin = 0) =>
        new()
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.TopRight,
            Size = new(-2 * margin),
        };

    /// <summary>A rectangle whose centre lies at an offset from one place of its parent's.</summary>
    public static LayoutRect At(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Position = offset,
            Size = size,
        };

    /// <summary>A point of the display in this rectangle's own space. Not a number, if it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool ContainsScreenPoint(Vector2 point) => Area.Contains(ScreenToLocal(point));
}
