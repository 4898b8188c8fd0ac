/*
 * Sets up the records screen, with a row in the middle to hold the save cards. Build hands that
 * row and a card template to UISaveList, and the template gets its cards from BuildCard. A card
 * carries two layouts, one for a slot with data and one for an empty slot, and its UISaveCard
 * receives both together with the texts and buttons inside them.
 */
using FENWIX.Skiplane;

namespace Parsnub.Content.Screens;

/// <summary>The slot that holds the level records, and the way to the level list.</summary>
public static class SaveSlotScreen
{
    public const string Name = "SaveSlots";

    static readonly Sprite title = Skin.Headline("RECORDS", 56, Tints.Leaf.Lighter(0.15f));
    static readonly Sprite awake = Mugshot(new(Jaw: 0.6f));
    static readonly Sprite asleep = Mugshot(new(IsBlinking: true));
    /// <summary>
    /// Static initialisers run from top to bottom, so keep this below the two portraits: BuildCard
    /// reads them, and they are set before the template can call it.
    /// </summary>
    static readonly Template card = new(BuildCard);

    public static void Build()
    {
        var screen = ListPage.Build(title, TitleScreen.Name);
        var slots = screen.AddStack("Slots", Ui.At(Anchor.Centre, 0, -6, 0, 0), spacing: 20, isRow: true);
        slots.Add(new UISaveList { card = card, container = slots.Get<LayoutRect>() });
    }

    /// <summary>
    /// The radius of 80 about the centre at 85 leaves 5 units free on every side of the 170 square,
    /// which gives the medallion's outline room.
    /// </summary>
    static Sprite Mugshot(Expression expression) =>
        Skin.Paint(
            170,
            170,
            canvas => canvas.Medallion(85, 85, 80, Tints.Sky.Lighter(0.4f), ParsnubPortrait.Paint, expression)
        );

    static SceneObject BuildCard()
    {
        var slot = new SceneObject("Save Card").Add(Ui.Sized(680, 350)).Object;
        slot.AddPanel("Paper");

        // The portrait has the same anchor and offsets in both boxes, so the face stays in place
        // whichever of the two is seen.
        var data = slot.AddBox("Data");
        data.AddPicture("Hero", awake, Anchor.Left, 122, 52);
        var empty = slot.AddBox("Empty");
        empty.AddPicture("Hero", asleep, Anchor.Left, 122, 52);
        empty.AddProse(
            "Words",
            "No records yet. This is where each level's coins, star and best time are kept.",
            28,
            Ui.At(Anchor.Centre, 96, 52, 400, 160),
            Anchor.Left
        );

        return slot.Add(
            new UISaveCard
            {
                nextScene = LevelListScreen.Name,
                dataContainer = data,
                emptyContainer = empty,
                stars = AddFigure(data, "Stars", Icons.Star, -42),
                coins = AddFigure(data, "Coins", Icons.Coin, 100),
                retries = AddFigure(data, "Retries", Icons.Flag, 242),
                createdAt = AddDate(data, "Begun", 22),
                updatedAt = AddDate(data, "Last saved", -14),
                loadButton = data.AddButton("Load Button", "LOAD", Ui.At(Anchor.Bottom, -100, 72, 260, 64), Tints.Leaf)
                    .Sounding(Sounds.Start),
                deleteButton = data.AddButton(
                        "Delete Button",
                        "DELETE",
                        Ui.At(Anchor.Bottom, 200, 72, 190, 56),
                        Tints.Berry
                    )
                    .Sounding(Sounds.Back),
                newGameButton = empty
                    .AddButton("New Game Button", "NEW GAME", Ui.At(Anchor.Bottom, 0, 72, 260, 64), Tints.Leaf)
                    .Sounding(Sounds.Click),
            }
        ).Object;
    }

    /// <summary>
    /// Heading and counter share one x. The callers space theirs 142 apart (-42, 100, 242), which
    /// leaves 16 between counters 126 wide. The returned text is the counter's, without its
    /// heading.
    /// </summary>
    static Text AddFigure(SceneObject data, string name, Sprite icon, float x)
    {
        data.AddProse($"{name} Heading", name, 21, Ui.At(Anchor.Centre, x, 126, 124, 26));
        return data.AddCounter(name, icon, x, 84, 126, 44);
    }

    /// <summary>
    /// The value starts out empty and is returned, so that UISaveCard holds the text that takes the
    /// date.
    /// </summary>
    static Text AddDate(SceneObject data, string name, float y)
    {
        data.AddProse($"{name} Heading", name, 23, Ui.At(Anchor.Centre, -25, y, 160, 30), Anchor.Left);
        return data.AddProse(name, "", 23, Ui.At(Anchor.Centre, 185, y, 240, 30), Anchor.Right);
    }
}
