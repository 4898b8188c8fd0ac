/// <summary>Gives its renderer another picture as soon as it runs.</summary>
public class DeathTexture : Component
{
    public required Texture m_MainTexture;

    protected override void OnFirstFrame() => Get<Renderer>().OwnMaterial.SetTexture("_MainTex", m_MainTexture);
}
