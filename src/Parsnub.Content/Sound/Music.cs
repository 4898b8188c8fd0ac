/*
 * Turns each theme's Song into a clip once and holds it in a static field for as long as the
 * program runs. The fields are initialised together, in the order written, so the first use of one
 * theme brings in all of them. An exception from any song, such as a FormatException for bad
 * notation, surfaces as a TypeInitializationException and leaves every theme unavailable.
 */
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
    public static readonly AudioClip SandwichFight = SandwichFightTheme.Song.ToClip();
    public static readonly AudioClip DaikonChase = DaikonChaseTheme.Song.ToClip();
    public static readonly AudioClip PieFight = PieFightTheme.Song.ToClip();
    public static readonly AudioClip CerealFight = CerealFightTheme.Song.ToClip();
    public static readonly AudioClip ZorareFight = ZorareFightTheme.Song.ToClip();
    public static readonly AudioClip SteedRide = SteedRideTheme.Song.ToClip();
    public static readonly AudioClip SundaeChase = SundaeChaseTheme.Song.ToClip();
    public static readonly AudioClip ChairLift = ChairLiftTheme.Song.ToClip();
    public static readonly AudioClip Ending = EndingTheme.Song.ToClip();
}
