/// <summary>The road home, whose picture blends from each world's into the next.</summary>
public class endGround : Component, IShowsPictures
{
    const int k_blends = 5;
    const float k_blendPerStep = 0.004f;

    public required Material groundMat;
    public required Texture internet;
    public required Texture snow;
    public required Texture toxic;
    public required Texture beach;
    public required Texture forest;
    public required Texture end;

    /// <summary>Set it to start the next blend; it clears when that is done.</summary>
    public bool fade;

    float val;
    int count;

    IEnumerable<Texture?> IShowsPictures.Pictures => [internet, snow, toxic, beach, forest, end];

    protected override void OnFirstFrame() => ShowPair();

    protected override void OnFixedStep()
    {
        if (!fade || count >= k_blends)
            return;
        if (val < 1)
        {
            groundMat.SetFloat("_Blend", val += k_blendPerStep);
            return;
        }
        (fade, val) = (false, 0);
        count++;
        ShowPair();
    }

    void ShowPair()
    {
        ReadOnlySpan<Texture> order = [internet, snow, toxic, beach, forest, end, end];
        groundMat.SetFloat("_Blend", 0);
        groundMat.SetTexture("_MainTex", order[count]);
        groundMat.SetTexture("_SecTex", order[count + 1]);
    }
}
