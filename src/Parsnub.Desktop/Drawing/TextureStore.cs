using Silk.NET.OpenGL;
using Texture = Parsnub.Engine.Texture;

namespace Parsnub.Desktop;

/// <summary>
/// The pictures on the graphics card. Those that a scene is expected to show are painted on every core while it is
/// still covered; any other is painted on the spot when it is first needed.
/// </summary>
sealed class TextureStore(GL gl, Quality quality) : IDisposable
{
    /// <summary>How many pixels may be painted at once, so that a scene's start does not add much to the peak memory.</summary>
    const long PixelsUnderWay = 4 << 20;

    readonly Dictionary<Texture, GpuTexture> held = [];

    public int Count => held.Count;

    /// <summary>How many have been painted on the spot since the scene began, each a stutter in play.</summary>
    public int PaintedLate { get; private set; }

    public GpuTexture this[Texture source]
    {
        get
        {
            if (held.TryGetValue(source, out var known))
                return known;
            PaintedLate++;
            return Upload(new(source, quality.LargestTexture));
        }
    }

    /// <summary>Lets go of every picture but these, and paints those of them that are missing.</summary>
    public void Expect(IEnumerable<Texture> pictures)
    {
        var expected = pictures.ToHashSet();
        foreach (var source in held.Keys.Where(source => !expected.Contains(source)).ToList())
        {
            held[source].Dispose();
            held.Remove(source);
        }
        PaintAll(expected.Where(source => !held.ContainsKey(source)));
        PaintedLate = 0;
    }

    public void Dispose() => Expect([]);

    // Painting goes on in the background while the card takes in, one by one and on this thread, what is done.
    void PaintAll(IEnumerable<Texture> missing)
    {
        var underWay = new Queue<(long Pixels, Task<PaintedPicture> Work)>();
        long pixels = 0;
        foreach (var source in missing)
        {
            long size = (long)source.Width * source.Height;
            while (
                underWay.Count > 0 && (pixels + size > PixelsUnderWay || underWay.Count == Environment.ProcessorCount)
            )
                pixels -= TakeIn(underWay.Dequeue());
            underWay.Enqueue((size, Task.Run(() => new PaintedPicture(source, quality.LargestTexture))));
            pixels += size;
        }
        while (underWay.Count > 0)
            TakeIn(underWay.Dequeue());
    }

    long TakeIn((long Pixels, Task<PaintedPicture> Work) painting)
    {
        Upload(painting.Work.GetAwaiter().GetResult());
        return painting.Pixels;
    }

    GpuTexture Upload(PaintedPicture picture)
    {
        using (picture)
            return held[picture.Source] = new(gl, picture, quality);
    }
}
