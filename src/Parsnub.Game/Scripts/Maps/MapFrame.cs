namespace FENWIX.Skiplane;

/// <summary>What a world map's buttons share: the star total, and the lock that lets only one press leave the map.</summary>
public class MapFrame : Component
{
    /// <summary>Set by the first accepted press; every other is then refused.</summary>
    public bool buttonPressed;

    public SceneObject? topUI;
    public required SceneObject topUIMobile;

    public string starsText { get; private set; } = "";

    /// <summary>Found by type, since scenery has frames of its own.</summary>
    internal static MapFrame OfScene =>
        Find.First<MapFrame>() ?? throw new InvalidOperationException("A map needs a MapFrame.");

    internal static MenuMusic? Music => Find.Named("menuMusic")?.Get<MenuMusic>();

    public void wipe() { }

    protected override void OnFirstFrame()
    {
        topUI?.Active = false;
        topUIMobile.Active = true;
        starsText = $"{Progress.StarCount}/{Progress.AllStars}";
        Find.Required("Stars Text").Get<Text>().Value = starsText;
        Music?.PlayMusic();
        Game.bossDialogDone = false;
    }
}
