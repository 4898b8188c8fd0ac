/// <summary>Shows three skies in turn, five a second.</summary>
public class SkyboxAnim : Component
{
    const float k_frameTime = 0.2f;

    public required Sky sky1;
    public required Sky sky2;
    public required Sky sky3;

    float timer;
    int count;

    protected override void OnFrame()
    {
        if (!timer.CountTo(k_frameTime))
            return;
        // count starts at 0, so the order is sky3, sky1, sky2 and round again. Without a current
        // atmosphere nothing is shown, but the count still moves on.
        Atmosphere
            .Current
            ?.Sky = count switch
            {
                0 => sky3,
                1 => sky1,
                _ => sky2,
            };
        (count, timer) = ((count + 1) % 3, 0);
    }
}
