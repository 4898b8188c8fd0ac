namespace Parsnub.Content.Sound;

/// <summary>The themes, each a stereo loop.</summary>
public static class Music
{
    public static readonly AudioClip Title = TitleTheme.Song.ToClip();
    public static readonly AudioClip Map = MapTheme.Song.ToClip();
    public static readonly AudioClip Woods = WoodsTheme.Song.ToClip();
    public static readonly AudioClip Beach = BeachTheme.Song.ToClip();
    public static readonly AudioClip Toxic = ToxicTheme.Song.ToClip();
    public static readonly AudioClip Snow = SnowTheme.Song.ToClip();
    public static readonly AudioClip Internet = InternetTheme.Song.ToClip();
    public static readonly AudioClip Boss = BossTheme.Song.ToClip();
    public static readonly AudioClip Ending = EndingTheme.Song.ToClip();
}
