namespace Parsnub.Engine;

/// <summary>Neighbouring still meshes of one material, merged into geometry that stays on the graphics card.</summary>
sealed class StillChunk
{
    /// <summary>Larger chunks save draws; smaller ones are culled more closely.</summary>
    const int MostTriangles = 2400;

    readonly List<MeshRenderer> members;
    readonly Material material;
    readonly Texture? texture;
    readonly Yielding yielding;
    bool isStale = true;

    StillChunk(List<MeshRenderer> members)
    {
        this.members = members;
        (material, texture, DrawDistance, yielding) = KindOf(members[0]);
        foreach (var member in members)
            member.Chunk = this;
        Geometry.Reserve(
            members.Sum(member => member.Mesh.Data.Vertices.Length),
            members.Sum(member => member.Mesh.Data.Indices.Length)
        );
    }

    public Geometry Geometry { get; } = new();

    public Look Look =>
        new(material, texture ?? material.Texture, material.Finish) { Yield = SightCut.ShareOf(yielding) };

    public float DrawDistance { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Gives each renderer a chunk, and returns the chunks.</summary>
    public static IEnumerable<StillChunk> Merge(List<MeshRenderer> renderers) =>
        renderers.GroupBy(KindOf).SelectMany(alike => Split([.. alike]));

    public void MarkStale() => isStale = true;

    /// <summary>Catches up with members that have left or been switched on or off.</summary>
    public void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;
        Geometry.Clear();
        Bounds? all = null;
        foreach (var member in members)
        {
            if (member.Chunk != this || !member.IsRunning)
                continue;
            Geometry.Add(member.Mesh.Data, member.Object.WorldMatrix, member.Color);
            all = all?.Including(member.Bounds!.Value) ?? member.Bounds;
        }
        Bounds = all ?? default;
    }

    // Halves the group across its longest side until each half is small enough.
    static IEnumerable<StillChunk> Split(List<MeshRenderer> group)
    {
        if (group.Count == 1 || group.Sum(member => member.Mesh.Data.TriangleCount) <= MostTriangles)
            return [new(group)];

        var size = Bounds.Of([.. group.Select(Centre)]).Size;
        int axis = Enumerable.Range(0, 3).MaxBy(axis => size[axis]);
        List<MeshRenderer> sorted = [.. group.OrderBy(member => Centre(member)[axis])];
        int half = sorted.Count / 2;
        return Split(sorted[..half]).Concat(Split(sorted[half..]));
    }

    static (Material, Texture?, float, Yielding) KindOf(MeshRenderer member) =>
        (member.Material, member.Texture, member.DrawDistance, member.Object.YieldsInTree);

    static Vector3 Centre(MeshRenderer member) => member.Bounds!.Value.Center;
}
