namespace Parsnub.Engine;

public sealed class MeshRenderer : Renderer
{
    Bounds? bounds;

    public required Mesh Mesh
    {
        get;
        set
        {
            if (field != value)
                OnMoved();
            field = value;
        }
    }

    /// <summary>
    /// A promise that it stays as it is, so that it can be merged with its neighbours once and for all. Moving,
    /// tinting or repainting it is still safe: that takes the promise back.
    /// </summary>
    public bool Still { get; set; }

    public override Mesh DrawnMesh => Mesh;

    public override Bounds? Bounds => bounds ??= Mesh.Data.Bounds.Transformed(Object.WorldMatrix);

    internal StillChunk? Chunk { get; set; }

    public override void Draw(Batch batch) => batch.Add(Mesh, Object.WorldMatrix, Color);

    protected override void OnEnable() => Chunk?.MarkStale();

    protected override void OnDisable() => Chunk?.MarkStale();

    internal override void OnMoved()
    {
        bounds = null;
        OnLookChanged();
    }

    private protected override void OnLookChanged()
    {
        if (Chunk is null)
            return;
        Chunk.MarkStale();
        (Chunk, Still) = (null, false);
    }
}
