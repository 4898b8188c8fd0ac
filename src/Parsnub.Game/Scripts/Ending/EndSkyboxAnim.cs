/// <summary>Shows four skies in turn, ten a second.</summary>
public class EndSkyboxAnim : Component, IShowsPictures
{
    const float k_frameTime = 0.1f;

    public required Sky sky1;
    public required Sky sky2;
    public required Sky sky3;
    public required Sky sky4;

    float timer;
    int count;

    IEnumerable<Texture?> IShowsPictures.Pictures => [sky1.Panorama, sky2.Panorama, sky3.Panorama, sky4.Panorama];

    protected override void OnFrame()
    {
        // The timer restarts from 0 and not from what is left over, so a slow frame delays the
        // cycle and never skips a sky.
        if (!timer.CountTo(k_frameTime))
            return;
        // Count 0 picks sky4, then come sky1, sky2 and sky3 before it wraps.
        ReadOnlySpan<Sky> order = [sky4, sky1, sky2, sky3];
        Atmosphere.Current?.Sky = order[count];
        (count, timer) = ((count + 1) % order.Length, 0);
    }
}
