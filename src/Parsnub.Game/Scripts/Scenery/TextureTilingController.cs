/// <summary>Keeps a texture at one size in the world, however the plane that shows it is scaled.</summary>
public class TextureTilingController : Component
{
    const float k_planeSide = 10;

    public required Texture texture;

    /// <summary>The units along z that one repeat covers.</summary>
    public float textureToMeshZ = 2;

    Vector3 prevScale = Vector3.One;
    float prevTextureToMeshZ = -1;

    protected override void OnFirstFrame() => Tile();

    protected override void OnFrame()
    {
        if (Object.Scale != prevScale || textureToMeshZ != prevTextureToMeshZ)
            Tile();
    }

    void Tile()
    {
        (prevScale, prevTextureToMeshZ) = (Object.Scale, textureToMeshZ);
        var repeat = new Vector2(textureToMeshZ * texture.Width / texture.Height, textureToMeshZ);
        Get<Renderer>().OwnMaterial.Tiling = k_planeSide * new Vector2(prevScale.X, prevScale.Z) / repeat;
    }
}
