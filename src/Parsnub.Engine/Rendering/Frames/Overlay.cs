namespace Parsnub.Engine;

/// <summary>A component that paints on the screen itself. Higher orders are painted later, on top.</summary>
public interface IOverlayPainter
{
    int SortOrder { get; }

    void Paint(Overlay overlay);
}

/// <summary>The flat part of a frame: quads in pixels from the bottom left, shown in the order they are added.</summary>
public sealed class Overlay(View view)
{
    static readonly Material paint = new()
    {
        Lit = false,
        Fogged = false,
        TwoSided = true,
        Finish = Finish.Transparent,
    };

    readonly List<IOverlayPainter> painters = [];

    public Vector2 Size { get; private set; }

    public Batch Widgets { get; } = new(view);

    /// <summary>Hides the world and the widgets, but not what is on <see cref="Layers.OverTransition"/>.</summary>
    public Batch Cover { get; } = new(view);

    internal void Compose(Vector2 size)
    {
        Size = size;
        Restart(Widgets);
        Restart(Cover);

        painters.Clear();
        foreach (var painter in Find.All<IOverlayPainter>())
        {
            if (painter is Component { IsRunning: true })
                painters.Add(painter);
        }
        painters.Sort(static (a, b) => (a.SortOrder, ((Component)a).Id).CompareTo((b.SortOrder, ((Component)b).Id)));
        foreach (var painter in painters)
            painter.Paint(this);
    }

    static void Restart(Batch batch)
    {
        batch.Clear();
        batch.Use(new(paint));
    }
}
