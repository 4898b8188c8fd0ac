namespace Parsnub.Engine;

/// <summary>
/// A tree of widgets that stands in the world, read by someone who looks along its forward axis. Its object's
/// <see cref="LayoutRect"/> gives its size in canvas units, and its scale turns those into world units.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    readonly WidgetPainter painter = new();

    public WorldCanvas() => Material = new() { Lit = false, Fogged = false, Finish = Finish.Transparent, TwoSided = true };

    protected internal override void Draw(Batch batch)
    {
        if (Object.Scale.X == 0)
            return;
        foreach (var quad in painter.Paint(Object, Object.WorldMatrix))
            batch.Add(quad);
    }
}
