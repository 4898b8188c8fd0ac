namespace Parsnub.Engine;

/// <summary>How a change is spread over its time: "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutExpo,

    /// <summary>Overshoots the goal and settles back.</summary>
    OutBack,
    OutBounce,

    /// <summary>Keeps the old value and jumps at the very end.</summary>
    Step,
}

public static class Easing
{
    /// <summary>How much of the change is done once the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;

        var left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.OutBack => 1 - 2.7f * left * left * left + 1.7f * left * left,
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => t,
        };
    }

    // A fall and three rebounds, each a quarter as high as the last and so half as long.
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
