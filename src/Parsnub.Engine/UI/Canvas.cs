namespace Parsnub.Engine;

/// <summary>
/// The root of a tree of widgets that covers the screen; its object also needs a <see cref="LayoutRect"/> for them to
/// anchor to. Disabled, it is neither seen nor pressed, while its objects go on running.
/// </summary>
public sealed class Canvas : Component, IOverlayPainter
{
    public const float StandardWidth = 960;

    readonly WidgetPainter painter = new();

    /// <summary>Higher canvases lie over lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>On a screen too wide to show this many units of height, the canvas grows wider instead of shorter.</summary>
    public float LeastHeight { get; set; }

    /// <summary>The confirm keys click its focused button. Off for screens whose scripts read those keys themselves.</summary>
    public bool Confirms { get; set; } = true;

    public float PixelsPerUnit => MathF.Min(Display.Size.X / StandardWidth, Display.Size.Y / LeastHeight);

    public Vector2 Size => Display.Size / PixelsPerUnit;

    public void Paint(Overlay overlay)
    {
        var toPixels = Get<LayoutRect>().ToScreen * Matrix3x2.CreateScale(overlay.Size / Display.Size);
        foreach (var quad in painter.Paint(Object, new Matrix4x4(toPixels)))
            overlay.Widgets.Add(quad);
    }

    /// <summary>Whether a widget's object is active and lies on a canvas that is on.</summary>
    internal static bool Shows(SceneObject widget) =>
        widget.IsActiveInScene && widget.GetInAncestors<Canvas>() is { Enabled: true };
}
