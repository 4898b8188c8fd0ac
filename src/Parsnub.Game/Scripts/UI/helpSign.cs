namespace FENWIX.Skiplane;

/// <summary>A sign that teaches a move as a flip-book, drawn for the controls in use when the level began.</summary>
public class helpSign : Component, IShowsPictures
{
    public required SpriteRenderer sprRender;

    /// <summary>1 teaches moving, 2 jumping and 3 the double jump.</summary>
    public int signNumber = 1;

    /// <summary>Fixed steps to wait between pictures.</summary>
    public int delay = 3;

    readonly List<Sprite?> frames = [];
    int frame = 1;
    int delay_count;

    IEnumerable<Texture?> IShowsPictures.Pictures => FindFrames().Select(sprite => sprite?.Texture);

    /// <summary>Where a sign's pictures are: the prefix followed by each number from 1 to the count.</summary>
    public static (string Prefix, int Count) PicturesOf(int sign, DeviceFamily family)
    {
        string folder = (sign, family) switch
        {
            (_, DeviceFamily.Keyboard) => "keyboard/keyboard_",
            (1, DeviceFamily.Touch) => "mobile/mobile_",
            (not 1, DeviceFamily.Xbox) => "xbox/xbox_",
            (not 1, DeviceFamily.PlayStation) => "playstation/playstation_",
            _ => "",
        };
        int count = sign switch
        {
            1 => family == DeviceFamily.Keyboard ? 1 : 28,
            2 => 11,
            3 => 10,
            _ => 0,
        };
        return ($"HelpSigns/{folder}spr_help_sign{sign}_", count);
    }

    protected override void OnFirstFrame()
    {
        delay_count = delay;
        frames.AddRange(FindFrames());
    }

    protected override void OnFixedStep()
    {
        if (delay_count != 0)
        {
            delay_count--;
            return;
        }

        // Starting over takes a turn of its own, so the last picture stays twice as long.
        if (frame <= frames.Count)
            sprRender.Sprite = frames[frame++ - 1];
        else
            frame = 1;
        delay_count = delay;
    }

    IEnumerable<Sprite?> FindFrames()
    {
        var (prefix, count) = PicturesOf(signNumber, Prompts.Family);
        return Enumerable.Range(1, count).Select(number => Assets.Find<Sprite>(prefix + number));
    }
}
