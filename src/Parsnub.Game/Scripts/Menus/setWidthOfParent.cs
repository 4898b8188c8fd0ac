/// <summary>Makes one rectangle as wide as another.</summary>
public class setWidthOfParent : Component
{
    public required LayoutRect recty;
    public required LayoutRect parentRecty;

    protected override void OnFirstFrame() => recty.Width = parentRecty.Width;
}
