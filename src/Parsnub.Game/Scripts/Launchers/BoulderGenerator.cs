/// <summary>Lets a boulder go at the start of the level, and then at a steady rate.</summary>
public class BoulderGenerator : Component
{
    public required Template boulder;

    /// <summary>Seconds between boulders.</summary>
    public float frequency = 4;
    public float timer;

    /// <summary>A marker of the spot, which is hidden in play.</summary>
    public Renderer? rend;

    protected override void OnFirstFrame()
    {
        rend?.Enabled = false;
        boulder.Spawn(Position, Rotation);
    }

    protected override void OnFrame()
    {
        if (!timer.CountTo(frequency))
            return;
        timer = 0;
        boulder.Spawn(Position, Rotation);
    }
}
