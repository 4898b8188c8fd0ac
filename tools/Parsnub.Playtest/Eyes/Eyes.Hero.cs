namespace Parsnub.Playtest;

public sealed partial class Eyes
{
    Player? hero;

    /// <summary>
    /// The hero as his player knows him: where he is and how he moves, what state he is in (which his body shows),
    /// how many jumps and dashes he has left, and what he stands on or holds.
    /// </summary>
    public Player Hero => hero.Exists() ? hero : hero = Find.Required("Parsnub").Get<Player>();

    /// <summary>The hero last looked at, while he is still there.</summary>
    public Player? LastHero => hero.Exists() ? hero : null;

    /// <summary>Where the hero is, while there is one, for reports.</summary>
    public static Vector3? HeroPosition => Find.Named("Parsnub")?.Position;

    /// <summary>Whether the star of this level has been taken: it is gone, and the HUD says so.</summary>
    public bool HasStar => Hero.Get<ExitDance>().starGet;

    /// <summary>The ride that the hero is on, and how it goes, which he feels through the pad.</summary>
    public T HeroRide<T>()
        where T : Component => Hero.Get<T>();

    /// <summary>Whether the hero's controls answer: a player feels at once when they do not.</summary>
    public bool HeroCanMove => Hero.inputs.actions["Movement"].Enabled;
}
