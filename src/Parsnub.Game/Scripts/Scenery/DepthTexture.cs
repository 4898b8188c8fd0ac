/// <summary>Has its camera keep the depth of each frame.</summary>
public class DepthTexture : Component
{
    protected override void OnFirstFrame() => Get<Camera>().RendersDepth = true;
}
