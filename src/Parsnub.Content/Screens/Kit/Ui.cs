namespace Parsnub.Content.Screens;

/// <summary>
/// Builds screens in the game's look. Lengths are canvas units, y up.
/// <code>Ui.Screen("Title").AddButton("Start", "START", Ui.At(Anchor.Bottom, 0, 90, 260, 60)).Clicked.Add(Start);</code>
/// </summary>
public static class Ui
{
    /// <summary>A canvas that shows at least 960 by 540 units, whatever the shape of the window.</summary>
    public static SceneObject Screen(string name, int sortOrder = 0, bool confirms = true)
    {
        var screen = new SceneObject(name);
        screen.Add<LayoutRect>();
        screen.Add(
            new Canvas
            {
                SortOrder = sortOrder,
                LeastHeight = 540,
                Confirms = confirms,
            }
        );
        return screen;
    }

    /// <summary>The focus system, which every scene with buttons needs once.</summary>
    public static FocusSystem Focus()
    {
        var focus = new SceneObject("EventSystem").Add<FocusSystem>();
        var audio = focus.Object.Add<AudioSource>();
        focus.Moved.Add(() => audio.PlayEffect(Sounds.Tick));
        return focus;
    }

    /// <summary>A box whose centre lies at an offset from one of the <see cref="Anchor"/> places of its parent.</summary>
    public static LayoutRect At(Vector2 anchor, float x, float y, float width, float height) =>
        LayoutRect.At(anchor, new(x, y), new(width, height));

    /// <summary>A box in the middle of its parent, or one that a stack will place.</summary>
    public static LayoutRect Sized(float width, float height) => new() { Size = new(width, height) };

    /// <summary>A rounded button with words on it.</summary>
    /// <param name="hasPointer">The parsnip points at it from the left, which takes 70 units of room there.</param>
    public static Button Button(string name, string label, LayoutRect rect, Color? color = null, bool hasPointer = true)
    {
        var item = new SceneObject(name).Add(rect).Object;
        var face = item.Add(
            new Image
            {
                Sprite = Skin.Button,
                Border = Skin.ButtonBorder,
                Color = color ?? Tints.Sky,
            }
        );
        var mark = item.AddFocusRing();
        var pointer = hasPointer ? mark.AddPicture("Pointer", Icons.Pointer, Anchor.Left, -36, 0).Object : null;
        var words = LayoutRect.Filling();
        (words.Position, words.Size) = (new(0, 4), new(-36, 0));
        item.AddLabel("Label", label, MathF.Min(30, rect.Size.Y * 0.5f), words);

        var button = item.Add<Button>();
        item.Add(
            new ButtonLook
            {
                Face = face,
                FocusMark = mark,
                Pointer = pointer,
            }
        );
        return button;
    }

    extension(Button button)
    {
        /// <summary>The words on a button of this kit.</summary>
        public Text Label => button.Object.FindChild("Label")!.Get<Text>();
    }

    extension(SceneObject parent)
    {
        /// <summary>An unseen box; without a rectangle it fills its parent, as do all of these.</summary>
        public SceneObject AddBox(string name, LayoutRect? rect = null) =>
            parent.AddChild(name).Add(rect ?? LayoutRect.Filling()).Object;

        public SceneObject AddStack(string name, LayoutRect rect, float spacing, bool isRow = false) =>
            parent.AddBox(name, rect).Add(new StackLayout { Spacing = spacing, IsRow = isRow }).Object;

        public Image AddFill(string name, Color color, LayoutRect? rect = null) =>
            parent.AddBox(name, rect).Add(new Image { Color = color });

        public Image AddPicture(string name, Sprite? sprite, LayoutRect? rect = null) =>
            parent.AddBox(name, rect).Add(new Image { Sprite = sprite, KeepsShape = true });

        /// <summary>A picture at the size at which it was drawn.</summary>
        public Image AddPicture(string name, Sprite sprite, Vector2 anchor, float x, float y) =>
            parent.AddPicture(name, sprite, LayoutRect.At(anchor, new(x, y), sprite.Size));

        public Image AddPanel(string name, LayoutRect? rect = null, Color? color = null) =>
            parent
                .AddBox(name, rect)
                .Add(
                    new Image
                    {
                        Sprite = Skin.Panel,
                        Border = Skin.PanelBorder,
                        Color = color ?? Tints.Paper,
                    }
                );

        /// <summary>A see-through dark plate, to keep figures readable over any scenery.</summary>
        public Image AddPlate(string name, LayoutRect? rect = null) =>
            parent
                .AddBox(name, rect)
                .Add(
                    new Image
                    {
                        Sprite = Skin.Plate,
                        Border = Skin.ButtonBorder,
                        Color = Shades.Ink.WithAlpha(0.5f),
                    }
                );

        /// <summary>Outlined lettering, readable on anything. It shrinks rather than leave its box.</summary>
        public Text AddLabel(
            string name,
            string text,
            float size,
            LayoutRect? rect = null,
            Color? color = null,
            Vector2? alignment = null
        ) =>
            parent
                .AddBox(name, rect)
                .Add(
                    new Text
                    {
                        Value = text,
                        Font = Lettering.Font,
                        Size = size,
                        Color = color ?? Color.White,
                        OutlineColor = Shades.Ink,
                        Depth = 0.06f,
                        Alignment = alignment ?? Anchor.Centre,
                        ShrinksToFit = true,
                    }
                );

        /// <summary>Plain dark lettering that wraps, for sentences on a pale panel.</summary>
        public Text AddProse(
            string name,
            string text,
            float size,
            LayoutRect? rect = null,
            Vector2? alignment = null
        ) =>
            parent
                .AddBox(name, rect)
                .Add(
                    new Text
                    {
                        Value = text,
                        Font = Lettering.Font,
                        Size = size,
                        Color = Shades.Ink,
                        OutlineColor = Color.Clear,
                        Alignment = alignment ?? Anchor.Centre,
                        Wraps = true,
                        ShrinksToFit = true,
                    }
                );

        /// <inheritdoc cref="Button(string, string, LayoutRect, Color?, bool)"/>
        public Button AddButton(string name, string label, LayoutRect rect, Color? color = null, bool hasPointer = true)
        {
            var button = Button(name, label, rect, color, hasPointer);
            button.Object.AttachTo(parent);
            return button;
        }

        /// <summary>A button with a picture of its own for a face. With the focus it swells inside a ring.</summary>
        public Button AddPictureButton(string name, Sprite face, LayoutRect rect, bool takesFocus = true)
        {
            var item = parent.AddPicture(name, face, rect).Object;
            var button = item.Add(new Button { TakesFocus = takesFocus });
            item.Add(new ButtonLook { FocusMark = takesFocus ? item.AddFocusRing() : null, FocusedScale = 1.15f });
            return button;
        }

        SceneObject AddFocusRing()
        {
            var rect = LayoutRect.Filling(-5);
            (rect.Position, rect.Size) = (new(0, 2), rect.Size - new Vector2(0, 4));
            var ring = parent
                .AddBox("Focus", rect)
                .Add(new Image { Sprite = Skin.Ring, Border = Skin.RingBorder })
                .Object;
            ring.Active = false;
            return ring;
        }
    }
}
