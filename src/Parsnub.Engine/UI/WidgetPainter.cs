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
