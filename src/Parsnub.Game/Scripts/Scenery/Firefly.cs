/// <summary>Flickers between two pictures, square to the camera.</summary>
public class Firefly : Component, IShowsPictures
{
    const float k_frameTime = 0.05f;

    public required SpriteRenderer yourSpriteRenderer;
    public required Sprite frame1;
    public required Sprite frame2;

    float timer;
    int count;

    IEnumerable<Texture?> IShowsPictures.Pictures => [frame1.Texture, frame2.Texture];

    protected override void OnFrame()
    {
        // Done before the timer check, so that the picture turns with the camera on every frame,
        // not just when it changes.
        if (Camera.Main is { } camera)
            yourSpriteRenderer.Rotation = camera.Rotation;
        if (!timer.CountTo(k_frameTime))
            return;
        // The timer restarts from zero, so a slow frame brings one change, not several.
        yourSpriteRenderer.Sprite = count == 0 ? frame1 : frame2;
        (count, timer) = (1 - count, 0);
    }
}
