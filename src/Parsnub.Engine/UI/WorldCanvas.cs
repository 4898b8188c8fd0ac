namespace Parsnub.Engine;

/// <summary>
/// A tree of widgets that stands in the world, read by someone who looks along its forward axis. Its object's
/// <see cref="LayoutRect"/> gives its size in canvas units, and its scale turns those into world units.
/// </summary>
public sealed class WorldCanvas : Drawable
{
    static readonly Material paint = new()
    {
        // After the outlines, which would otherwise be drawn through the words.
        Queue = DrawQueue.Outline + 1,
        Lit = false,
        Fogged = false,
        Finish = Finish.Transparent,
        TwoSided = true,
    };

    readonly WidgetPainter painter = new();

    public override Look Look => new(paint);

    public override Bounds? Bounds =>
        Object.Scale.X != 0 && Get<LayoutRect>().Area is var area
            ? new Bounds(new(area.Min, 0), new(area.Max, 0)).Transformed(Object.WorldMatrix)
            : null;

    public override void Draw(Batch batch)
    {
        foreach (var quad in painter.Paint(Object, Object.WorldMatrix))
            batch.Add(quad);
    }
}
