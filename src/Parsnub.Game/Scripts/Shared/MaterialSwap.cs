/// <summary>Paints all that is drawn on and below an object alike, and remembers how to put it back.</summary>
public sealed class MaterialSwap
{
    readonly List<Renderer> allChildRenderers = [];
    readonly List<Material> allMaterials = [];

    public bool IsApplied { get; private set; }

    public void Apply(SceneObject root, Material material)
    {
        // A swap that was cut short left its paint on, which must not be taken for the true materials.
        Restore();
        foreach (var renderer in root.CollectInTree(allChildRenderers))
        {
            allMaterials.Add(renderer.Material);
            renderer.Material = material;
        }
        IsApplied = true;
    }

    public void Restore()
    {
        for (int i = 0; i < allMaterials.Count; i++)
            allChildRenderers[i].Material = allMaterials[i];
        allChildRenderers.Clear();
        allMaterials.Clear();
        IsApplied = false;
    }
}
