namespace Parsnub.Engine;

/// <summary>What a frame costs to draw.</summary>
public readonly record struct FrameStatistics(int Triangles, int Draws);

/// <summary>
/// Everything needed to draw the running scene, with no graphics card involved. The passes are drawn in this order:
/// the world, the widgets, the cover, and what is over the cover.
/// </summary>
public sealed class FrameDescription
{
    static readonly Atmosphere plainDay = new();

    readonly WorldComposer composer = new();

    public FrameDescription() => (World, Overlay, OverCover) = (new(View), new(View), new(View));

    public View View { get; } = new();

    public Atmosphere Atmosphere { get; private set; } = plainDay;

    public Batch World { get; }

    /// <summary>What scenery is cut away in this frame: nothing, when it is seen from elsewhere than the main camera.</summary>
    public SightCut SightCut { get; private set; }

    public Overlay Overlay { get; }

    public Batch OverCover { get; }

    public FrameStatistics Statistics
    {
        get
        {
            var (triangles, draws) = (0, 0);
            foreach (var pass in (ReadOnlySpan<Batch>)[World, Overlay.Widgets, Overlay.Cover, OverCover])
            {
                foreach (var call in pass.Calls)
                    (triangles, draws) = (triangles + call.Count / 3, draws + 1);
            }
            return new(triangles, draws);
        }
    }

    /// <summary>Describes the scene as it now is, from the main camera unless another viewpoint is given.</summary>
    public void Compose(int width, int height, Viewpoint? from = null)
    {
        Atmosphere = Atmosphere.Current ?? plainDay;
        Overlay.Compose(new(width, height));
        World.Clear();
        OverCover.Clear();
        SightCut = from is null ? Camera.Main?.SightCut ?? SightCut.None : SightCut.None;
        if ((from ?? Camera.Main?.Viewpoint) is not { } viewpoint)
            return;

        View.Aim(viewpoint, (float)width / height);
        composer.Compose(World, Atmosphere.FogEnd, SightCut);
        if (!Overlay.Cover.Calls.IsEmpty)
            composer.Compose(OverCover, Atmosphere.FogEnd, SightCut.None, Layers.OverTransition);
    }
}
