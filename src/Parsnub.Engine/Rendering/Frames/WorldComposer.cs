namespace Parsnub.Engine;

/// <summary>Picks out what a view can see and puts it in the order that paints the fewest pixels in the fewest draws.</summary>
sealed class WorldComposer
{
    /// <summary>A solid thing with a longer reach than this is sorted by its distance rather than by its material.</summary>
    const float LargeRadius = 12;

    readonly List<Entry> entries = [];
    readonly List<MeshRenderer> unmerged = [];
    readonly HashSet<StillChunk> chunks = [];

    /// <summary>Fills the batch with the whole scene or, given a layer, with only what is on it.</summary>
    /// <param name="cut">What may give way; only things within its reach are drawn to yield.</param>
    public void Compose(Batch batch, float fogEnd, in SightCut cut, int? layer = null)
    {
        batch.Clear();
        foreach (var drawable in Find.All<Drawable>())
        {
            if (drawable.IsRunning && (layer is null || drawable.Object.Layer == layer))
                Consider(drawable, batch, fogEnd, cut, mayMerge: layer is null);
        }

        if (unmerged.Count > 0)
            chunks.UnionWith(StillChunk.Merge(unmerged));
        foreach (var chunk in chunks)
        {
            chunk.Refresh();
            if (IsInView(batch.View, chunk.Bounds, chunk.Look, chunk.DrawDistance, fogEnd))
            {
                var rank = FarSide(batch.View, chunk.Bounds);
                entries.Add(new(chunk.Look.Queue, rank, 0, cut.CanReach(chunk.Bounds), entries.Count, null, chunk));
            }
        }

        entries.Sort();
        foreach (var entry in entries)
        {
            if (entry.Drawable is { } drawable)
            {
                batch.Yielding = entry.IsInCut ? drawable.Object.YieldsInTree : Yielding.Never;
                batch.Use(drawable.Look);
                drawable.Draw(batch);
            }
            else
                batch.Add(entry.Chunk!, entry.IsInCut);
        }

        entries.Clear();
        unmerged.Clear();
        chunks.Clear();
    }

    void Consider(Drawable drawable, Batch batch, float fogEnd, in SightCut cut, bool mayMerge)
    {
        if (drawable.Bounds is not { } bounds)
            return;
        var look = drawable.Look;
        bool isInView = IsInView(batch.View, bounds, look, drawable.DrawDistance, fogEnd);

        if (drawable is MeshRenderer mesh)
        {
            if (isInView && TakesShadows(look))
                batch.Surfaces.Add((bounds, mesh));
            if (mayMerge && mesh.Still && look.HidesWhatIsBehind)
            {
                if (mesh.Chunk is null)
                    unmerged.Add(mesh);
                else
                    chunks.Add(mesh.Chunk);
                return;
            }
        }

        if (isInView)
        {
            int queue = drawable.Queue;
            float rank = RankOf(batch.View, bounds, look, queue);
            entries.Add(new(queue, rank, look.Material.Serial, cut.CanReach(bounds), entries.Count, drawable, null));
        }
    }

    // Glass and water do, but not beams of light, painted shade or the empty part of a cut-out.
    static bool TakesShadows(in Look look) =>
        look.Finish == Finish.Solid
        || (look.Finish == Finish.Transparent && (look.Material.Lit || look.Queue == DrawQueue.Water));

    static bool IsInView(View view, in Bounds bounds, in Look look, float drawDistance, float fogEnd)
    {
        if (!view.Sees(bounds, look.Material.Fogged ? fogEnd : float.PositiveInfinity))
            return false;
        float distance = Vector3.Distance(view.Position, bounds.ClosestPoint(view.Position));
        return distance <= drawDistance && bounds.Size.Length() > view.PixelAt(distance);
    }

    // Blending needs far to near. Small solid things go first, by material, and large ones follow near to far.
    static float RankOf(View view, in Bounds bounds, in Look look, int queue) =>
        look.Finish == Finish.Transparent && queue != DrawQueue.Shadow ? -Vector3.Distance(view.Position, bounds.Center)
        : queue < DrawQueue.Sky && bounds.Extents.Length() > LargeRadius ? FarSide(view, bounds)
        : 0;

    // By its near side, a sea would come first and then be painted over by every island.
    static float FarSide(View view, in Bounds bounds) =>
        Vector3.Distance(view.Position, bounds.Center) + bounds.Extents.Length();

    readonly record struct Entry(
        int Queue,
        float Rank,
        int Material,
        bool IsInCut,
        int Arrival,
        Drawable? Drawable,
        StillChunk? Chunk
    ) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Material != other.Material ? Material.CompareTo(other.Material)
            // Those that the cut reaches are drawn together, so that the rest of the material shares a draw.
            : IsInCut != other.IsInCut ? IsInCut.CompareTo(other.IsInCut)
            : Arrival.CompareTo(other.Arrival);
    }
}
