/*
 * Builds the scrolling level list: the common list page, a window across its width, and a row that
 * UILevelList fills from a card template. BuildCard lays out a card without knowing its level;
 * UILevelCard holds what belongs to the level, and CardLook reads it from there on its first
 * frame. The focus follows the scrolling: UIHorizontalAutoScroll reports an index, that card's
 * button gets the focus, and CardLook shows it by the card's scale.
 */
using FENWIX.Skiplane;

namespace Parsnub.Content.Screens;

/// <summary>All fifty level records, in a row of cards.</summary>
public static class LevelListScreen
{
    public const string Name = "LevelList";

    const float CardWidth = 264;
    const float CardHeight = 384;

    static readonly Sprite title = Skin.Headline("LEVELS", 56, Tints.Leaf.Lighter(0.15f));
    static readonly Sprite padlock = Skin.Paint(80, 80, canvas => canvas.Padlock(40, 42, 2));
    /// <summary>
    /// Holds the method, not a finished card, so BuildCard must put in nothing that belongs to one
    /// level.
    /// </summary>
    static readonly Template card = new(BuildCard);

    public static void Build()
    {
        var screen = ListPage.Build(title, SaveSlotScreen.Name);
        screen.AddLabel(
            "Hint",
            "Left and right, or drag, to browse",
            20,
            Ui.At(Anchor.BottomRight, -226, 36, 410, 30),
            alignment: Anchor.Right
        );

        // With anchors at both sides, a width of 0 means the full width of the screen. The height
        // of 384 + 40 = 424 leaves room for a focused card, which stands 384 × 1.04, about 399,
        // high.
        var window = screen.AddBox(
            "Window",
            new()
            {
                AnchorMin = Anchor.Left,
                AnchorMax = Anchor.Right,
                Position = new(0, -10),
                Size = new(0, CardHeight + 40),
            }
        );
        var row = window.AddBox("Cards", Ui.Sized(0, CardHeight));
        row.Add(
            new StackLayout
            {
                IsRow = true,
                Spacing = 18,
                Padding = 66,
            }
        );
        window.Add(new ScrollView { Content = row.Get<LayoutRect>() });
        // The scroll handler indexes m_cardList, so its order has to match the indices that the
        // scrolling reports.
        var list = row.Add(new UILevelList { card = card, container = row.Get<LayoutRect>() });

        // The focus goes with the scrolling, over locked cards too, so that it is never out of sight.
        window.Add<UIHorizontalAutoScroll>().OnScroll.Add(index => list.m_cardList[index].play.Focus());
    }

    static SceneObject BuildCard()
    {
        var item = new SceneObject("Level Card").Add(Ui.Sized(CardWidth, CardHeight)).Object;
        item.AddPanel("Paper");
        var picture = item.AddPicture("Picture", null, Ui.At(Anchor.Top, 0, -84, Postcards.Width, Postcards.Height));
        var noStar = picture.Object.AddPicture("No Star", Icons.NoStar, Ui.At(Anchor.TopRight, -26, -26, 40, 40));
        var star = picture.Object.AddPicture("Star", Icons.Star, Ui.At(Anchor.TopRight, -26, -26, 40, 40));
        // The card leaves (264 - 190) / 2 = 37 units beside the button, less than the 70 that a
        // pointer needs.
        var play = item.AddButton(
                "Play Button",
                "PLAY",
                Ui.At(Anchor.Bottom, 0, 50, 190, 54),
                Tints.Leaf,
                hasPointer: false
            )
            .Sounding(Sounds.Start);
        play.TakesFocus = false;

        var script = item.Add(
            new UILevelCard
            {
                image = picture,
                title = item.AddLabel("Title", "", 27, Ui.At(Anchor.Top, 0, -174, 226, 34), Tints.Focus.Lighter(0.3f)),
                description = item.AddProse("Description", "", 17, Ui.At(Anchor.Top, 0, -224, 228, 54)),
                coins = item.AddCounter("Coins", Icons.Coin, -66, -84, 88, 30),
                time = item.AddCounter("Time", Icons.Clock, 50, -84, 124, 30),
                starsImages = [star],
                play = play,
            }
        );
        item.Add(
            new CardLook
            {
                Card = script,
                NoStar = noStar,
                Padlock = picture.Object.AddPicture("Padlock", padlock, Anchor.Centre, 0, 0),
            }
        );
        return item;
    }

    /// <summary>Dims a locked card, leaves out the star of a level that has none, and lifts the card that has the focus.</summary>
    sealed class CardLook : Component
    {
        public required UILevelCard Card { get; init; }
        public required Image NoStar { get; init; }
        public required Image Padlock { get; init; }

        protected override void OnFirstFrame()
        {
            // Levels count from 1 but FindIndex from 0: the third entry gives 2 + 1 = 3. A scene
            // that is not in the list gives -1 + 1 = 0.
            NoStar.Enabled = Progress.OffersStar(
                Game.Required.levels.FindIndex(level => level.scene == Card.scene) + 1
            );
            Padlock.Enabled = Card.locked;
            if (Card.locked)
                (Card.image.Color, Card.play.Label.Value) = (Tints.Unusable, "LOCKED");
        }

        /// <summary>
        /// With RealDelta as the step, the scale moves by one unit a second, so the 0.09 between
        /// 0.95 and 1.04 takes about 0.09 seconds.
        /// </summary>
        protected override void OnPresent() =>
            Object.LocalScale = new(
                Maths.MoveToward(Object.LocalScale.X, Card.play.IsFocused ? 1.04f : 0.95f, Time.RealDelta)
            );
    }
}
