/*
 * Checks where widgets end up, from anchored boxes and wrapped text down to the quads that are
 * painted. Most tests build a screen, run WidgetPainter over it through QuadsOf, and compare the
 * corners and texture coordinates of the quads with values worked out by hand. Others go straight
 * to the font, its atlas or PaintedBounds and need no screen. Canvas positions are measured from
 * the centre with Y upwards, while rows of pixels run down from the top, so several checks have to
 * turn one into the other.
 */
using Parsnub.Content.Art;
using Parsnub.Content.Screens;

namespace Parsnub.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1280, 720, 0, 960, 540)]
    [InlineData(960, 720, 540, 960, 720)]
    [InlineData(1680, 720, 540, 1260, 540)]
    [InlineData(1920, 720, 0, 960, 360)]
    public void AnchoredBoxesFollowTheShapeOfTheScreen(
        int pixelsWide,
        int pixelsHigh,
        float leastHeight,
        float width,
        float height
    )
    {
        Display.WindowSize = new(pixelsWide, pixelsHigh);
        var screen = Ui.Screen("Screen");
        screen.Get<Canvas>().LeastHeight = leastHeight;
        var inset = screen.AddBox("Inset", LayoutRect.Filling(margin: 30));
        var corner = inset.AddBox("Corner", Ui.At(Anchor.TopRight, -60, -30, 60, 30)).Get<LayoutRect>();
        // Doubling the scale makes the box 120 by 60 about its centre, so the checks below cover
        // scaling as well as anchoring.
        corner.Object.LocalScale = new(2);

        float pixels = pixelsWide / width;
        AssertNear(new(width - 60, height - 60), inset.Get<LayoutRect>().Area.Size);
        // The inset's top right is at (width - 30, height - 30), and the offset puts the box's
        // centre at (width - 90, height - 60). Taking off half of 120 by 60 gives this corner,
        // which is then turned into pixels.
        AssertNear(new Vector2(width - 150, height - 90) * pixels, corner.ScreenArea.Min);
        // The point is the box's top right, 60 by 30 from its centre on the screen. Undoing the
        // scale of 2 gives 30 by 15.
        AssertNear(new(30, 15), corner.ScreenToLocal(new Vector2(width - 30, height - 30) * pixels));
    }

    [Fact]
    public void APanelKeepsItsCornersAtAnySize()
    {
        var screen = Ui.Screen("Screen");
        screen.AddPanel("Panel", Ui.Sized(600, 200));

        var quads = QuadsOf(screen);

        // The panel is cut in three both ways, which gives nine quads, the first being the bottom
        // left corner.
        Assert.Equal(9, quads.Length);
        AssertNear(new(-300, -100), quads[0].BottomLeft.AsVector2());
        AssertNear(new Vector2(-300, -100) + new Vector2(Skin.PanelBorder), quads[0].TopRight.AsVector2());
        // The corner takes the same border from the picture as it covers on the canvas, so it is
        // not stretched however large the panel is.
        AssertNear(new Vector2(Skin.PanelBorder) / Skin.Panel.Size, quads[0].UvTopRight);
    }

    [Theory]
    [InlineData("one two three", 1000, "one two three")]
    [InlineData("one two three", 4, "one two|three")]
    [InlineData("one\n\ntwo three", 3, "one||two|three")]
    [InlineData("unbreakable word", 1, "unbreakable|word")]
    public void TextBreaksBetweenWords(string text, float width, string expected)
    {
        // Wrap reports ranges into the text, and the spaces at which it breaks lie outside them.
        List<Range> lines = [];
        Lettering.Font.Wrap(text, width, lines);

        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line])));
    }

    [Fact]
    public void TypedLettersAppearWhereTheyWillStayAndLongTextShrinksIntoItsBox()
    {
        var screen = Ui.Screen("Screen");
        var text = screen.AddProse(
            "Line",
            string.Join(' ', Enumerable.Repeat("caf\u00e9 words", 9)),
            40,
            Ui.Sized(300, 100)
        );
        var whole = QuadsOf(screen);
        text.Revealed = 30;
        var typed = QuadsOf(screen);

        // The first 30 characters hold five spaces, which draw nothing, so at least 25 quads are
        // expected.
        Assert.InRange(typed.Length, 25, 30);
        // The partly typed line must match the start of the full one exactly. That holds only if
        // the layout is worked out from the whole text and not from the letters shown so far.
        Assert.Equal(whole[..typed.Length], typed);
        Assert.All(whole, quad => Assert.True(Rect.Around(default, new(300, 100)).Contains(CentreOf(quad))));
    }

    [Fact]
    public void EveryLetterFitsItsPlaceInTheAtlas()
    {
        var atlas = Lettering.Font.Atlas;
        var pixels = new byte[atlas.Width * atlas.Height * 4];
        atlas.Paint(pixels);
        for (char letter = '!'; letter <= '~'; letter++)
        {
            var cell = Lettering.Font[letter].Outline;
            // Turns the cell's texture coordinates into its first and last pixel columns; the far
            // edge is exclusive, hence the - 1.
            var (left, right) = ((int)(cell.Min.X * atlas.Width + 0.5f), (int)(cell.Max.X * atlas.Width) - 1);
            // Texture coordinates rise upwards and pixel rows go down, so the top row comes from
            // Max.Y and the bottom row from Min.Y.
            var (top, bottom) = (
                (int)((1 - cell.Max.Y) * atlas.Height + 0.5f),
                (int)((1 - cell.Min.Y) * atlas.Height) - 1
            );
            // Gives one entry for each pixel with some alpha, true when it lies on the rim of the
            // cell. An empty list means a blank letter, and a true entry means ink that touches
            // the edge and may be cut off.
            var inked = (
                from y in Enumerable.Range(top, bottom - top + 1)
                from x in Enumerable.Range(left, right - left + 1)
                where pixels[(y * atlas.Width + x) * 4 + 3] > 0
                select x == left || x == right || y == top || y == bottom
            ).ToList();

            Assert.True(inked.Count > 0, $"{letter} is blank");
            Assert.False(inked.Contains(true), $"{letter} is cut off");
        }
    }

    [Fact]
    public void AScrollViewShowsAndOffersOnlyWhatIsInItsWindow()
    {
        var screen = Ui.Screen("Screen");
        var window = screen.AddBox("Window", Ui.Sized(300, 100));
        var row = window.AddStack("Row", Ui.Sized(0, 100), spacing: 0, isRow: true);
        var view = window.Add(new ScrollView { Content = row.Get<LayoutRect>() });
        var cards = Enumerable.Range(0, 4).Select(_ => row.AddFill("Card", Color.White, Ui.Sized(200, 100))).ToList();
        var last = cards[3].Object.Add<Button>();
        stage.Frames(2);

        // The last card covers 600 to 800 of an 800 wide row, far outside the 300 wide window, so
        // pointing at its centre must not count as hovering.
        Input.Mouse.PointAt(last.Get<LayoutRect>().ScreenArea.Centre);
        Input.Touchscreen.Set(1, Display.Size / 2);
        stage.Frames(1);
        Assert.False(last.IsHovered);

        // Drags the finger 250 canvas units to the left; PixelsPerUnit turns them into the pixels
        // that touches use.
        Input.Touchscreen.Set(1, Display.Size / 2 - new Vector2(250 * screen.Get<Canvas>().PixelsPerUnit, 0));
        stage.Frames(1);
        var quads = QuadsOf(screen);

        // The row is 800 wide in a window of 300, which leaves 500 to scroll, and 250 of that is
        // half.
        Assert.Equal(0.5f, view.Scroll, 0.001f);
        // The window now shows 250 to 550 of the row. The second card is cut to its last 150 units
        // and the third to its first 150, while the first and fourth give no quads.
        Assert.Equal([-150, 0], quads.Select(quad => MathF.Round(quad.BottomLeft.X)));
        Assert.Equal([0, 150], quads.Select(quad => MathF.Round(quad.TopRight.X)));
        // The second card has lost 50 of its 200 units on the left, so its picture starts a
        // quarter of the way in.
        AssertNear(new(0.25f, 0), quads[0].UvBottomLeft);
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(2, 1, 2, 1, 3, 2)]
    [InlineData(0, 3, 0, 3, 1, 4)]
    [InlineData(4, 0, 4, 0, 5, 1)]
    public void APictureIsBoundedByWhatIsPaintedInIt(int x, int y, int left, int top, int right, int bottom)
    {
        var pixels = new byte[5 * 4 * 4];
        // Only the green of one pixel, which a bound on alpha alone would miss at a texel's edge.
        if ((x, y) != (0, 0))
            pixels[(y * 5 + x) * 4 + 1] = 7;
        var bounds = PaintedBounds.Of(pixels, 5, 4);
        Assert.Equal((x, y) == (0, 0), bounds.IsEmpty);
        if (!bounds.IsEmpty)
            Assert.Equal(new PaintedBounds(left, top, right, bottom), bounds);
    }

    [Fact]
    public void APictureIsDrawnOnlyWhereItIsPaintedAndWhereItStaysPut()
    {
        // Painted only in a block 20 across and 10 down, whose top left is 10 in and 60 down.
        var texture = new Texture(
            100,
            100,
            pixels =>
            {
                for (int row = 60; row < 70; row++)
                    pixels.Slice((row * 100 + 10) * 4, 20 * 4).Fill(255);
            }
        );
        var screen = Ui.Screen("Screen");
        var image = screen.AddPicture("Picture", new Sprite(texture, pixelsPerUnit: 1), Ui.Sized(100, 100));
        stage.Frames(1);
        // Taken before the texture has been painted, when its bounds are not yet known and the
        // picture is drawn in full.
        var whole = Assert.Single(QuadsOf(screen));

        // Painting is what finds the bounds, so the same picture now gives a smaller quad.
        texture.Paint(new byte[100 * 100 * 4]);
        var trimmed = Assert.Single(QuadsOf(screen));

        // The quad shrinks to the block and the margin that the filter reaches, yet every point keeps its place on the picture.
        var size = (trimmed.TopRight - trimmed.BottomLeft).AsVector2();
        Assert.InRange(size.X, 20, 40);
        Assert.InRange(size.Y, 10, 30);
        foreach (var corner in new[] { trimmed.BottomLeft, trimmed.TopRight })
        {
            // How far the corner lies across the full 100 unit picture. A corner 10 units in from
            // the left must have a texture coordinate a tenth of the way across, or the picture
            // would shift or stretch when trimmed.
            var along = (corner.AsVector2() - whole.BottomLeft.AsVector2()) / 100;
            var uv = trimmed.BottomLeft == corner ? trimmed.UvBottomLeft : trimmed.UvTopRight;
            AssertNear(whole.UvBottomLeft + along * (whole.UvTopRight - whole.UvBottomLeft), uv);
        }
        // Texture rows run up from the bottom, so the block lies 30 to 40 up it.
        Assert.InRange(trimmed.UvBottomLeft.Y, 0.1f, 0.3f);
        Assert.InRange(trimmed.UvTopRight.Y, 0.4f, 0.6f);

        var clear = new Texture(100, 100, _ => { });
        image.Sprite = new Sprite(clear, pixelsPerUnit: 1);
        // Once painted, this texture is known to be blank, and the picture gives no quad at all.
        clear.Paint(new byte[100 * 100 * 4]);
        Assert.Empty(QuadsOf(screen));
    }

    /// <summary>
    /// Copies the painted quads into an array, so that the results of two paintings can be
    /// compared.
    /// </summary>
    static Quad[] QuadsOf(SceneObject screen) => new WidgetPainter().Paint(screen, Matrix4x4.Identity).ToArray();

    static Vector2 CentreOf(Quad quad) => (quad.BottomLeft + quad.TopRight).AsVector2() / 2;

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
