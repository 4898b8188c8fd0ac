/// <summary>Flips an image through four pictures, ten a second.</summary>
public class possumIcon : Component
{
    public required Sprite frame1;
    public required Sprite frame2;
    public required Sprite frame3;
    public required Sprite frame4;

    float timer;
    int count;

    protected override void OnFrame()
    {
        if (!timer.CountTo(0.1f))
            return;
        timer = 0;
        // The count moves before the picture is chosen, so the first change shows frame2. After 3
        // it wraps to 0, which brings frame1 back.
        count = (count + 1) % 4;
        Get<Image>().Sprite = count switch
        {
            0 => frame1,
            1 => frame2,
            2 => frame3,
            _ => frame4,
        };
    }
}
