/// <summary>The flip-book of the studio's mark. It stays on its last frame.</summary>
public class qmvlogo : Component, IShowsPictures
{
    public const string ObjectName = "QMVLogo";
    public const int FrameLimit = 5;

    static readonly string[] paths =
    [
        .. Enumerable.Range(0, FrameLimit + 1).Select(number => $"QMVLogo/spr_qmv_logo_fade_{number}"),
    ];

    public required SpriteRenderer sprRender;

    /// <summary>The physics steps for which each frame stays, after its first.</summary>
    public int delay = 1;
    public bool go;

    int frame;
    int delay_count;

    IEnumerable<Texture?> IShowsPictures.Pictures => paths.Select(path => Assets.Find<Sprite>(path)?.Texture);

    public static string PathOf(int frame) => paths[frame];

    protected override void OnFirstFrame() => delay_count = delay;

    protected override void OnFixedStep()
    {
        if (!go)
            return;
        sprRender.Sprite = Assets.Find<Sprite>(PathOf(frame));
        if (delay_count > 0)
            delay_count--;
        else
            (frame, delay_count) = (Math.Min(frame + 1, FrameLimit), delay);
    }
}
