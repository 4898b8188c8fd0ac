/// <summary>Each time that it is enabled, paints all that is drawn on and below its object alike for a while.</summary>
public abstract class GreyOut(float seconds) : Component
{
    public required Material GreyedOut;

    readonly List<Renderer> allChildRenderers = [];
    readonly List<Material> allMaterials = [];
    float timer;
    bool flash_go;

    // A flash that was cut short left the grey on, which must not be taken for the true materials.
    protected override void OnEnable()
    {
        Restore();
        foreach (var renderer in Object.CollectInTree(allChildRenderers))
        {
            allMaterials.Add(renderer.Material);
            renderer.Material = GreyedOut;
        }
        (flash_go, timer) = (true, 0);
    }

    protected override void OnFrame()
    {
        if (flash_go && timer.CountTo(seconds))
            Restore();
    }

    void Restore()
    {
        for (int i = 0; i < allMaterials.Count; i++)
            allChildRenderers[i].Material = allMaterials[i];
        allChildRenderers.Clear();
        allMaterials.Clear();
        flash_go = false;
    }
}
