/// <summary>Scrolls the texture of a quad, in step with every other of the same speed.</summary>
public class scroller : Component
{
    public required SceneObject quad;
    public float scrollSpeed = 0.1f;

    Renderer quadRenderer = null!;

    protected override void OnFirstFrame() => quadRenderer = quad.Get<Renderer>();

    protected override void OnFrame() => quadRenderer.OwnMaterial.Offset = new(0, Time.Now * scrollSpeed);
}
