/*
 * Copies a level's record into the card's texts and images when Fill is called, and loads that
 * level's scene when the play button is clicked. Later changes to the record show only after
 * another Fill.
 */
namespace FENWIX.Skiplane;

/// <summary>One level's record, as a card of the level list.</summary>
public class UILevelCard : Component
{
    public required Text title;
    public required Text description;
    public required Text coins;
    public required Text time;
    public required Image image;
    public required Button play;
    public required Image[] starsImages;

    public string scene { get; set; } = "";

    public bool locked
    {
        get;
        // Stores the value and sets the button to its opposite, so a locked card cannot be played
        // from its button.
        set => play.Interactable = !(field = value);
    }

    public void Play() => GameLoader.Required.Load(scene);

    public void Fill(GameLevel? level)
    {
        if (level is null)
            return;
        locked = level.locked;
        scene = level.scene;
        title.Value = level.name;
        description.Value = level.description;
        time.Value = GameLevel.FormattedTime(level.time);
        coins.Value = level.coins.ToString("000");
        image.Sprite = level.image;
        // Zip stops at the shorter list, so marks beyond the recorded stars are left as they were.
        foreach (var (mark, isGot) in starsImages.Zip(level.stars))
            mark.Enabled = isGot;
    }

    protected override void OnFirstFrame() => play.Clicked.Add(Play);
}
