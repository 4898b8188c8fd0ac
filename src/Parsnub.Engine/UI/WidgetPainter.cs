using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>Turns a tree of widgets into quads, back to front, cut to the scroll views that hold them.</summary>
sealed class WidgetPainter
{
    readonly List<Quad> quads = [];
    Matrix4x4 toOutput;
    Rect? localClip;

    /// <summary>The quads last until the next call.</summary>
    public ReadOnlySpan<Quad> Paint(SceneObject root, in Matrix4x4 rootToOutput)
    {
        quads.Clear();
        PaintTree(root, rootToOutput, clip: null);
        return CollectionsMarshal.AsSpan(quads);
    }

    /// <summary>Draws part of a texture, or flat colour, over an area of the widget being painted.</summary>
    public void Add(Texture? texture, Rect area, Rect uv, Color color)
    {
        if (texture?.Painted is { } painted)
            (area, uv) = Trimmed(area, uv, painted, texture);
        var shown = localClip?.Intersect(area) ?? area;
        if (shown.IsEmpty || color.A <= 0)
            return;
        quads.Add(
            new Quad(
                texture,
                Corner(shown.Min.X, shown.Min.Y),
                Corner(shown.Max.X, shown.Min.Y),
                Corner(shown.Max.X, shown.Max.Y),
                Corner(shown.Min.X, shown.Max.Y),
                uv.At((shown.Min - area.Min) / area.Size),
                uv.At((shown.Max - area.Min) / area.Size),
                color
            )
        );
    }

    /// <summary>
    /// Only the part of a picture that is painted, and enough around it for the texture's filter, since a clear pixel
    /// costs as much to draw as any other.
    /// </summary>
    (Rect Area, Rect Uv) Trimmed(Rect area, Rect uv, PaintedBounds painted, Texture texture)
    {
        if (area.IsEmpty || uv.IsEmpty || uv.Min.X < 0 || uv.Min.Y < 0 || uv.Max.X > 1 || uv.Max.Y > 1)
            return (area, uv);
        var pixels = area.Size * new Vector2(ScaleAlong(Vector3.UnitX), ScaleAlong(Vector3.UnitY));
        var texels = uv.Size * new Vector2(texture.Width, texture.Height);
        float perPixel = MathF.Max(texels.X / pixels.X, texels.Y / pixels.Y);
        // A blended mipmap is at most half as fine as the screen, and bilinear filtering reaches one of its pixels
        // further, rounded out for odd sizes.
        var kept = uv.Intersect(painted.Around(4 + 4 * perPixel, texture.Width, texture.Height));
        if (kept.IsEmpty)
            return (default, default);
        var from = (kept.Min - uv.Min) / uv.Size;
        var to = (kept.Max - uv.Min) / uv.Size;
        return (new(area.At(from), area.At(to)), kept);
    }

    float ScaleAlong(Vector3 axis) => Vector3.TransformNormal(axis, toOutput).Length();

    Vector3 Corner(float x, float y) => Vector3.Transform(new(x, y, 0), toOutput);

    void PaintTree(SceneObject item, in Matrix4x4 matrix, Rect? clip)
    {
        if (item.TryGet(out LayoutRect? rect))
        {
            (toOutput, localClip) = (matrix, clip);
            var area = rect.Area;
            for (int i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is Widget { Enabled: true } widget)
                    widget.Paint(this, area);
            }
            if (item.TryGet(out ScrollView? _))
                clip = clip?.Intersect(area) ?? area;
        }

        for (int i = 0; i < item.Children.Count; i++)
        {
            var child = item.Children[i];
            if (!child.Active || child.TryGet(out Canvas? _))
                continue;
            var toParent = child.GetOrNull<LayoutRect>()?.ToParent ?? Matrix3x2.Identity;
            if (Matrix3x2.Invert(toParent, out var toChild))
                PaintTree(child, new Matrix4x4(toParent) * matrix, clip?.Transform(toChild));
        }
    }
}
