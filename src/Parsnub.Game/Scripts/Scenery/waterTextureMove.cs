/// <summary>Sways a water texture from side to side, with a breath at each end.</summary>
public class waterTextureMove : Component
{
    const float k_reach = 0.08f;
    const float k_swayTime = 4;
    const float k_turnTime = 4.1f;

    Material material = null!;
    float timer;
    bool right = true;

    protected override void OnFirstFrame() => material = Get<Renderer>().OwnMaterial;

    protected override void OnFrame()
    {
        float sway = Maths.Mix(-k_reach, k_reach, Ease.InOutQuad.At(Maths.Clamp01(timer / k_swayTime)));
        material.Offset = material.Offset with { X = right ? sway : -sway };
        if (timer.CountTo(k_turnTime))
            (right, timer) = (!right, 0);
    }
}
