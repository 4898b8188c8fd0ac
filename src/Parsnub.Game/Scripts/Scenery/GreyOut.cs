/// <summary>Each time that it is enabled, paints all that is drawn on and below its object alike for a while.</summary>
public abstract class GreyOut(float seconds) : Component
{
    public required Material GreyedOut;

    readonly MaterialSwap swap = new();
    float timer;

    protected override void OnEnable()
    {
        swap.Apply(Object, GreyedOut);
        timer = 0;
    }

    protected override void OnFrame()
    {
        if (swap.IsApplied && timer.CountTo(seconds))
            swap.Restore();
    }
}
