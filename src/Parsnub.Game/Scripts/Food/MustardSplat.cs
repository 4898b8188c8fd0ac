namespace FENWIX.Skiplane;

/// <summary>A stain on the floor, which fades away. The stain is its first child.</summary>
public class MustardSplat : Component
{
    const float k_slowFadeTime = 2;
    const float k_lifeTime = 4;

    float timer;

    // Each fade starts over from where the last had got to, so the stain pales quickly and then lingers.
    protected override void OnFrame()
    {
        if (timer < k_slowFadeTime)
            Tween.FadeTo(Object.Children[0], alpha: 0, seconds: 1);
        if (timer.CountTo(k_lifeTime))
            Object.Destroy();
    }
}
