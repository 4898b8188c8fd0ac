/*
 * Builds the signs that teach the player: posts with a pop-up speech bubble, and notice boards
 * with a flip-book picture. Post fills the control names into its text when it is built and again
 * whenever the sign shows, since the device may have changed. GetUp is a Post with one more
 * component that silences it, and Help shares only the legs and colours with them.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Signs. The yaw of each is the heading of a hero who walks up to read it.</summary>
public static class Signs
{
    const float BubbleScale = 0.019f;

    /// <summary>
    /// In canvas units: at BubbleScale it measures about 8.9 by 2.9 in the world.
    /// </summary>
    static readonly Vector2 bubbleSize = new(470, 150);
    const float HelpHeight = 2.9f;

    static readonly Vector2 helpPicture = new(3.4f, 2.55f);
    static readonly Color plank = Color.Hex(0xF0BE78);
    static readonly Color timber = Color.Hex(0x9A5E34);

    static readonly Mesh postMesh = Shape.Mesh(() =>
    {
        var planks = Shape.Many(
            2,
            i =>
                Shapes
                    .RoundBox(1.8f - 0.12f * i, 0.56f, 0.16f, 0.06f)
                    .Turned(0, 0, 4 * i - 2)
                    .At(0, 1.75f - 0.55f * i, 0.16f)
                    .Painted(plank.Darker(0.1f * i))
        );
        var scribbles = Shape
            .Many(3, i => Shapes.Box(1.25f - 0.25f * i, 0.09f, 0.02f).At(0.1f * i, 1.85f - 0.33f * i, 0.25f))
            .Painted(timber.Darker(0.4f));
        return Leg(2.25f) + planks + scribbles;
    });

    static readonly Mesh helpMesh = Shape.Mesh(() =>
    {
        var (width, height) = (helpPicture.X, helpPicture.Y);
        var frame = Shapes.RoundBox(width + 0.5f, height + 0.5f, 0.24f, 0.12f).Painted(plank);
        var paper = Shapes.Card(width + 0.06f, height + 0.06f).At(0, 0, -0.13f).Painted(Tints.Paper);
        var roof = Shapes
            .RoundBox(width + 1, 0.18f, 0.8f, 0.08f)
            .Turned(-14, 0, 0)
            .At(0, height / 2 + 0.36f, 0)
            .Painted(0xE8504A);
        return (frame + paper + roof).At(0, HelpHeight, 0) + Leg(HelpHeight + 1).At(width / 2 - 0.3f, 0, 0.2f).Paired();
    });

    /// <summary>A signpost whose words pop up over it. Write controls as their action in braces: "{Dash}".</summary>
    public static SceneObject Post(string text, Vector3 ground, float yaw = 0)
    {
        // The post's planks and writing are on its +Z side, so it is turned round to face a hero
        // who walks along yaw. The board in Help has its paper on the -Z side and takes yaw as it
        // is.
        var post = Thing("Sign", ground, yaw + 180);
        // The zone reaches from 0.5 behind the post to 6.5 in front of it, where the reader comes
        // from.
        post.Add(
            new BoxCollider
            {
                Size = new(9, 5, 7),
                Center = new(0, 2.5f, 3),
                IsTrigger = true,
            }
        );
        var model = post.AddModel("Post", postMesh).Inked();

        var bubble = post.AddChild("Bubble", new(0, 4, 0));
        bubble.LocalScale = new(BubbleScale);
        bubble.Add(Ui.Sized(bubbleSize.X, bubbleSize.Y));
        bubble.Add<faceCamera>();
        // Takes the unscaled size, since ClearOfHero multiplies it by the object's scale itself.
        bubble.Add(new ClearOfHero { Size = bubbleSize });
        bubble.AddPanel("Paper");
        var words = bubble.AddProse("Words", "", 32, LayoutRect.Filling(22));
        // Fill turns each braced action into a character that counts into Pictures, so the text
        // and the pictures must come from the same call.
        var filled = ButtonNames.Fill(text);
        words.Pictures = filled.Pictures;

        var sign = post.Add(
            new Sign
            {
                text = filled.Text,
                canvas = bubble.Add<WorldCanvas>(),
                uiText = words,
            }
        );
        var speaker = post.AddSpeaker();
        // Starts again from the raw text, because the filled one has no braces left to replace.
        sign.onShow.Add(() =>
        {
            // A pad may have come or gone since the level began.
            (words.Value, words.Pictures) = ButtonNames.Fill(text);
            speaker.PlayEffect(Sounds.Blink);
            Tween.PunchScale(model, new(0.12f), 0.5f);
        });
        return post;
    }

    /// <summary>A signpost that tells how to get up, and so is silent once he is.</summary>
    public static SceneObject GetUp(string text, Vector3 ground, float yaw = 0)
    {
        var post = Post(text, ground, yaw);
        // Must sit on the post itself, where it looks up the Sign and the Collider that it
        // switches off.
        post.Add<GoneOnceUp>();
        return post;
    }

    /// <summary>A notice board with a flip-book: 1 teaches moving, 2 jumping and 3 the double jump.</summary>
    public static SceneObject Help(int number, Vector3 ground, float yaw = 0)
    {
        var board = Thing($"Help Sign {number}", ground, yaw);
        board.AddModel("Board", helpMesh).Inked();

        var picture = board.AddChild("Picture", new(0, HelpHeight, -0.16f));
        var first = Assets.Find<Sprite>(helpSign.PicturesOf(number, Prompts.Family).Prefix + 1);
        // The smaller ratio fits the whole page without distortion: a sprite of 6.8 by 2.55 gives
        // 0.5 and 1, so the scale is 0.5. Without a sprite the ratio is 1.
        var fit = helpPicture / (first?.Size ?? helpPicture);
        picture.LocalScale = new(MathF.Min(fit.X, fit.Y));
        board.Add(new helpSign { signNumber = number, sprRender = picture.Add(new SpriteRenderer { Sprite = first }) });
        return board;
    }

    static Shape Leg(float height) => Shapes.Cylinder(0.13f, height, 6, 0.05f).Painted(timber).Grounded();
}
