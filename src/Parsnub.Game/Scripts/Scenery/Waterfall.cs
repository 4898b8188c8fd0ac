/// <summary>Runs its texture along its length.</summary>
public class Waterfall : Component
{
    const float k_lengthsPerSecond = 0.3f;

    Material material = null!;
    float timer;

    protected override void OnFirstFrame() => material = Get<Renderer>().OwnMaterial;

    protected override void OnFixedStep()
    {
        // Wrapping at 1 moves a repeating texture by a whole length, which does not show; one
        // round takes about 3.3 seconds.
        timer = Maths.Wrap(timer + k_lengthsPerSecond * Time.Delta, 1);
        material.Offset = material.Offset with { Y = timer };
    }
}
