using Silk.NET.OpenGL;
using Texture = Parsnub.Engine.Texture;

namespace Parsnub.Desktop;

/// <summary>
/// The pictures on the graphics card. Those that a scene is expected to show are painted in the background, one at a
/// time; any that is needed sooner is painted on the spot.
/// </summary>
sealed class TextureStore(GL gl, Quality quality) : IDisposable
{
    readonly Dictionary<Texture, GpuTexture> held = [];
    Queue<Texture> expected = [];
    (Texture Source, Task<PaintedPicture> Work)? underWay;

    /// <summary>How many it holds, with those that are still to be painted.</summary>
    public int Count => held.Keys.Union(expected).Count() + (underWay is null ? 0 : 1);

    public GpuTexture this[Texture source]
    {
        get
        {
            if (underWay?.Source == source)
                FinishWork();
            return held.GetValueOrDefault(source) ?? Upload(new(source));
        }
    }

    /// <summary>Lets go of every picture but these, and lines up those of them that are missing.</summary>
    public void Expect(IEnumerable<Texture> pictures)
    {
        FinishWork();
        expected = new(pictures.Distinct());
        foreach (var source in held.Keys.Except(expected).ToList())
        {
            held[source].Dispose();
            held.Remove(source);
        }
    }

    /// <summary>Takes in the picture that has been painted since the last frame, and has the next one begun.</summary>
    public void WorkAhead()
    {
        if (underWay is { Work.IsCompleted: false })
            return;
        FinishWork();
        while (underWay is null && expected.TryDequeue(out var next))
        {
            if (!held.ContainsKey(next))
                StartWork(next);
        }
    }

    public void Dispose() => Expect([]);

    void StartWork(Texture source) => underWay = (source, Task.Run(() => new PaintedPicture(source)));

    void FinishWork()
    {
        if (underWay is not var (_, work))
            return;
        underWay = null;
        Upload(work.GetAwaiter().GetResult());
    }

    GpuTexture Upload(PaintedPicture picture)
    {
        using (picture)
            return held[picture.Source] = new(gl, picture, quality);
    }
}
