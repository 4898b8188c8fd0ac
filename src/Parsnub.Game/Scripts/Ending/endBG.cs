/// <summary>One world's backdrop in the ending. It scrolls, square to the camera, until it is faded away.</summary>
public class endBG : Component, IShowsPictures
{
    const float k_frameTime = 0.2f;
    const float k_fadeStep = 0.02f;
    const float k_fadeInterval = 0.05f;

    public float ScrollSpeed = 0.02f;

    /// <summary>It neither scrolls nor turns.</summary>
    public bool stop;

    /// <summary>It shows the three frames in turn.</summary>
    public bool toxic;
    public Sprite? frame1;
    public Sprite? frame2;
    public Sprite? frame3;

    SpriteRenderer yourSpriteRenderer = null!;
    float timer;
    int count;

    IEnumerable<Texture?> IShowsPictures.Pictures => [frame1?.Texture, frame2?.Texture, frame3?.Texture];

    /// <summary>
    /// The fade runs as a routine beside OnFrame, so setting stop does not halt it.
    /// </summary>
    public void FadeOut() => StartRoutine(Fade());

    /// <summary>
    /// Fetched at creation, since both OnFrame and the fade use it without a check.
    /// </summary>
    protected override void OnCreate() => yourSpriteRenderer = Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        // This also holds a toxic backdrop on its present frame, as the flip-book comes further
        // down.
        if (stop)
            return;
        var material = yourSpriteRenderer.OwnMaterial;
        // Only the fraction of the offset matters to a repeating picture: at 0.02 a second it
        // comes round every 50 seconds, and after 60 seconds 1.2 wraps to 0.2.
        material.Offset = material.Offset with { X = Maths.Wrap(Time.Now * ScrollSpeed, 1) };
        if (Camera.Main is { } camera)
            Rotation = camera.Rotation;

        if (!toxic || !timer.CountTo(k_frameTime))
            return;
        // The renderer keeps the sprite it began with for the first 0.2 seconds; then count runs
        // 0, 1, 2 and back to 0.
        yourSpriteRenderer.Sprite = count switch
        {
            0 => frame1,
            1 => frame2,
            _ => frame3,
        };
        (count, timer) = ((count + 1) % 3, 0);
    }

    IEnumerator<Wait> Fade()
    {
        // The colour is read afresh on each pass. From an alpha of 1, steps of 0.02 take about 50
        // passes, or 2.5 seconds, and the clamp at 0 ends the loop.
        while (yourSpriteRenderer.Color is { A: > 0 } color)
        {
            yourSpriteRenderer.Color = color.WithAlpha(MathF.Max(color.A - k_fadeStep, 0));
            yield return Wait.Seconds(k_fadeInterval);
        }
    }
}
