/*
 * Tests the sight cut both in photographs and by its own arithmetic. The constructor sets up the
 * scene that the picture tests share: a camera at the origin, a white wall at depth 5 and a red
 * subject at depth 10, so a red centre pixel means that the wall has opened. Other tests ask
 * SightCut directly through Openness and CanReach, or read from the composed frame which draw
 * calls yield. xUnit makes a new instance for each case, so a test may move the wall freely.
 */
using Parsnub.Desktop;
using static Parsnub.Tests.Props;

namespace Parsnub.Tests;

/// <summary>A wall between the camera and a red subject, which the frame's sight cut may open.</summary>
public sealed class SightCutTests : Stage
{
    const int Size = 200;
    static readonly Color red = new(1, 0, 0);
    static readonly Vector3 subject = new(0, 0, 10);

    readonly Photographer photographer = new();
    readonly Camera camera;
    readonly MeshRenderer wall;

    public SightCutTests()
    {
        (camera, wall) = (AddCamera(), AddCube(0, 0, 5));
        // The subject is unlit, so that his red reaches the photo unshaded, and never yields, so
        // that the cut cannot open him too.
        var hero = AddCube(subject.X, subject.Y, subject.Z);
        (hero.Material, hero.Object.Yields) = (new() { Lit = false, Color = red }, Yielding.Never);
        wall.Material = Material.Unlit;
        wall.Object.LocalScale = new(20, 20, 0.2f);
        camera.SightCut = new(Vector3.Zero, subject, Floor: -5);
    }

    public override void Dispose()
    {
        photographer.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// In the last two cases the floor, at 3, is above the whole line of sight. A wall 2 units
    /// before the subject then stays shut, while one 5 units before him still opens.
    /// </summary>
    [Theory]
    [InlineData(false, Yielding.Wholly, -5, 5, true)]
    [InlineData(true, Yielding.Wholly, -5, 5, true)]
    [InlineData(false, Yielding.Never, -5, 5, false)]
    [InlineData(true, Yielding.Never, -5, 5, false)]
    [InlineData(false, Yielding.Wholly, 3, 8, false)]
    [InlineData(false, Yielding.Wholly, 3, 5, true)]
    public void TheSubjectShowsThroughSceneryButNotThroughTheFloorRoundHisFeet(
        bool still,
        Yielding yielding,
        float floor,
        float wallDepth,
        bool isSeen
    )
    {
        (wall.Still, wall.Object.Yields) = (still, yielding);
        wall.Object.Position = new(0, 0, wallDepth);
        camera.SightCut = camera.SightCut with { Floor = floor };

        var photo = photographer.Take(Size, Size);
        Assert.Equal(isSeen, IsRed(photo[Size / 2, Size / 2]));
    }

    [Fact]
    public void ThePictureOpensWhereTheCutSaysItDoes()
    {
        var photo = photographer.Take(Size, Size);
        // Half the width of the view at distance 1. The photo is square, so the same figure serves
        // across and up.
        float rise = MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2);
        int open = 0,
            shut = 0;
        for (int x = 0; x < Size; x++)
        {
            // Where the wall's near face meets this pixel's ray.
            float across = (x + 0.5f - Size / 2f) / (Size / 2f) * rise;
            // The wall is 0.2 thick round depth 5, so its near face is at 4.9. Pixel 150, for
            // example, looks 0.505 * rise to the side for each unit of depth.
            var onWall = new Vector3(across, 0, 1) * 4.9f;
            float openness = camera.SightCut.Openness(onWall);
            var seen = photo[x, Size / 2];
            // Pixels on the soft edge, from 0.01 to 0.99, are judged neither way.
            if (openness > 0.99f)
                Assert.NotEqual(Color.White, seen, ColorsAlike);
            else if (openness < 0.01f)
                Assert.Equal(Color.White, seen, ColorsAlike);
            (open, shut) = (open + (openness > 0.99f ? 1 : 0), shut + (openness < 0.01f ? 1 : 0));
        }
        // Without enough pixels of both kinds the loop could pass having compared almost nothing.
        Assert.True(open > 3 && shut > 50, $"{open} open and {shut} shut pixels prove little.");
    }

    [Fact]
    public void NothingIsCutWhenSeenFromElsewhere()
    {
        // This eye is only 0.01 above the camera, so the wall covers the subject just as before.
        // It stays shut because the view is not the camera's own.
        var photo = photographer.Take(Size, Size, Viewpoint.Looking(new(0, 0.01f, 0), subject));
        Assert.False(IsRed(photo[Size / 2, Size / 2]));
    }

    /// <summary>
    /// In order: near the eye, beyond the subject, halfway to him, 3 units to the side, and 0.1
    /// below the floor.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, 0, 11, 0)]
    [InlineData(0, 0, 5, 1)]
    [InlineData(3, 0, 5, 0)]
    [InlineData(0, -1, 3, 0)]
    public void TheCutIsAConeToJustShortOfTheSubjectAndABallRoundTheEyeAboveTheFloor(
        float x,
        float y,
        float z,
        float openness
    )
    {
        var cut = new SightCut(Vector3.Zero, subject, Floor: -0.9f);
        Assert.Equal(openness, cut.Openness(new(x, y, z)), 0.01f);
    }

    [Fact]
    public void EveryPointBeforeTheEyeThatTheCutMayOpenIsInItsReach()
    {
        // Cameras above, below and level with the subject, near and far.
        (Vector3 Eye, float Floor)[] cuts = [(Vector3.Zero, -0.9f), (new(0, 6, 2), -0.9f), (new(1, -3, 7), -9)];
        foreach (var (eye, floor) in cuts)
        {
            var cut = new SightCut(eye, subject, floor);
            var (reached, missed) = (0, 0);
            for (float x = -6; x <= 6; x += 0.25f)
            for (float y = -6; y <= 8; y += 0.25f)
            for (float z = -3; z <= 14; z += 0.25f)
            {
                var point = new Vector3(x, y, z);
                // Points behind the eye are outside the promise, and are not counted either.
                if (Vector3.Dot(point - eye, subject - eye) < 0)
                    continue;
                // A box of no size asks about the point alone. The rule runs one way: an opened
                // point must be in reach, but a point in reach may stay shut.
                bool inReach = cut.CanReach(new(point, point));
                if (cut.Openness(point) > 0)
                    Assert.True(inReach, $"{point} is opened from {eye} but said to be out of reach.");
                (reached, missed) = inReach ? (reached + 1, missed) : (reached, missed + 1);
            }
            // A CanReach that said yes to everything would pass the check above, so most points
            // must be out of reach.
            Assert.True(missed > reached, $"Only {missed} of {reached + missed} points are out of reach from {eye}.");
        }
        Assert.False(SightCut.None.CanReach(new(new(-100), new(100))));
    }

    [Fact]
    public void OnlyWhatTheCutCanReachIsDrawnToGiveWay()
    {
        // The wall now spans -1 to 1 and the second block 3.5 to 4.5, which is clear of the cut.
        // Their shared material picks both out of the frame and leaves the subject out.
        wall.Object.LocalScale = new(2, 2, 0.2f);
        AddCube(4, 0, 5).Material = wall.Material;
        var yields = Describe()
            .World.Calls.ToArray()
            .Where(call => call.Look.Material == wall.Material)
            .Select(call => call.Look.Yield);
        Assert.Equal([0, 1], yields.Order());
    }

    static bool IsRed(Color color) => color.R > 0.9f && color.G < 0.1f;

    static readonly IEqualityComparer<Color> ColorsAlike = EqualityComparer<Color>.Create(
        (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.05f
    );
}
