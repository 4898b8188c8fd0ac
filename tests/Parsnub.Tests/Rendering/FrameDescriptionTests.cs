/*
 * Checks what a frame is made of before any pixel is looked at: how many draws and triangles it
 * has, and where the drawn corners lie, in what order and colour. A test places cubes, blocks,
 * shadows or a trail in the stage, then reads the frame through Describe or DrawnCorners from
 * Props. Tests of the main picture add a camera first. Those of shadows add none and pass a fixed
 * viewpoint with the shadow queue instead.
 */
using static Parsnub.Tests.Props;

namespace Parsnub.Tests;

public sealed class FrameDescriptionTests : Stage
{
    /// <summary>
    /// The blocks under test lie near the origin, so this looks down on their tops, where shadows
    /// land.
    /// </summary>
    static readonly Viewpoint fromAbove = Viewpoint.Looking(new(0, 12, -12), Vector3.Zero);

    [Theory]
    [InlineData(0, 10, true, 1000, true)]
    [InlineData(8.9f, 10, true, 1000, true)] // Only a corner is in the picture.
    [InlineData(10, 10, true, 1000, false)]
    [InlineData(0, -10, true, 1000, false)]
    [InlineData(0, 300, true, 1000, false)]
    [InlineData(0, 300, false, 1000, true)]
    [InlineData(0, 50, true, 40, false)]
    public void OnlyWhatCanBeSeenIsDrawn(float x, float z, bool fogged, float drawDistance, bool isDrawn)
    {
        // The same cube is added once as still and once as moving, so the two ways of culling must
        // agree: 2 draws or none. At z = 300 only the fog decides, as the draw distance of 1000
        // reaches it; at z = 50 the draw distance of 40 does.
        AddCamera();
        foreach (bool still in new[] { true, false })
        {
            var cube = AddCube(x, 0, z, still);
            (cube.Material, cube.DrawDistance) = (new() { Fogged = fogged }, drawDistance);
        }

        Assert.Equal(isDrawn ? 2 : 0, Describe().Statistics.Draws);
    }

    [Fact]
    public void HundredsOfPartsCostAFewDrawsAndStillOnesAreCulledByChunk()
    {
        AddCamera();
        for (int i = 0; i < 400; i++)
        {
            AddCube(i % 20 - 10, i / 20 - 10, 40).Color = new(i / 400f, 1, 1);
            AddCube(i % 20 - 10, i / 20 - 10, 50, still: true);
            AddCube(i % 20 - 10, i / 20 - 10, -50, still: true);
        }

        var (triangles, draws) = Describe().Statistics;
        // Of the 1200 cubes, the 400 moving ones at z = 40 and the 400 still ones at z = 50 count.
        // The 400 at z = -50 are behind the camera and must add no triangles. The moving ones
        // differ in colour, which must not split them into draws of their own.
        Assert.Equal(800 * Cube.Data.TriangleCount, triangles);
        Assert.InRange(draws, 2, 6);
    }

    [Fact]
    public void AMergedMeshCanStillBeHiddenMovedTintedAndDestroyed()
    {
        AddCamera();
        var cubes = Enumerable.Range(0, 4).Select(i => AddCube(0, 0, 10 + i * 10, still: true)).ToArray();
        AssertCubesAt(10, 20, 30, 40);

        // Hiding, showing and moving must tell in the very next description, with no frame run
        // between. Destroying is checked after one frame.
        cubes[0].Object.Active = false;
        AssertCubesAt(20, 30, 40);
        cubes[0].Object.Active = true;
        cubes[1].Position = new(0, 0, 50);
        AssertCubesAt(10, 30, 40, 50);
        cubes[2].Object.Destroy();
        Frames(1);
        AssertCubesAt(10, 40, 50);

        cubes[3].Color = Color.Black;
        // The test runs both ways: the corners at 40 must be black, and those at 10 and 50 must
        // not have caught the tint through the merged mesh.
        Assert.All(DrawnCorners(), corner => Assert.Equal(Depth(corner) == 40, corner.Color == Color.Black.Packed));

        // Rounds to the nearest ten, so that the corners of one cube share a depth: 9.5 and 10.5
        // both give 10.
        static int Depth(DrawVertex corner) => (int)MathF.Round(corner.Position.Z / 10) * 10;

        // Compares one entry for each index of each cube, so a cube drawn twice fails as a missing
        // one does. Only the drawn side is sorted, so the depths must be passed in rising order.
        static void AssertCubesAt(params int[] depths) =>
            Assert.Equal(
                depths.SelectMany(depth => Enumerable.Repeat(depth, Cube.Data.Indices.Length)),
                DrawnCorners().Select(Depth).Order()
            );
    }

    [Fact]
    public void WhatIsSeenThroughComesAfterTheSolidAndFarthestFirst()
    {
        AddCamera();
        AddCube(0, 0, 10).Color = Color.White.WithAlpha(0.5f);
        AddCube(0, 0, 30, still: true).Material = Material.Flat;
        AddCube(0, 0, 20);

        // Distinct keeps the order of first appearance, so this is the order of drawing: the solid
        // cube at 20, then the flat one at 30, then the half-clear one at 10. They were added as
        // 1, 3, 2, so the order of adding can't pass.
        Assert.Equal([2, 3, 1], DrawnCorners().Select(corner => (int)MathF.Round(corner.Position.Z / 10)).Distinct());
    }

    [Fact]
    public void AMirroredAndSquashedMeshKeepsItsFacesAndNormalsOutward()
    {
        AddCamera();
        // One negative axis turns the triangles inside out unless their winding is reversed. The
        // uneven scale over a turned child also skews the mesh, so normals can't simply be turned
        // along with it.
        var parent = new SceneObject("Squash") { Position = new(0, 0, 10), LocalScale = new(-3, 0.5f, 1) };
        parent.AddChild("Part").Add(new MeshRenderer { Mesh = Cube }).Object.Turn(new(20, 30, 40));

        Assert.All(
            DrawnCorners().Chunk(3),
            corners =>
            {
                var face = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                // The part sits at its parent's position, which is thus the middle of the cube: a
                // face whose cross product points away from it faces outward.
                Assert.True(Vector3.Dot(face, corners[0].Position - parent.Position) > 0);
                Assert.InRange(face.AngleTo(corners[0].Normal), 0, 0.1f);
            }
        );
    }

    [Fact]
    public void ARenderersOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var cube = AddCube(0, 0, 0);
        // OwnMaterial is read twice. Were a copy made at each read, the black set here would be
        // lost by the second.
        cube.OwnMaterial.Color = Color.Black;
        cube.OwnMaterial.SetFloat("_Blend", 0.5f);

        Assert.Equal((Color.Black, 0.5f), (cube.Material.Color, cube.Material.Blend));
        Assert.Equal(Color.White, Material.Default.Color);
    }

    [Theory]
    [InlineData(0, new[] { 3.5f })]
    [InlineData(0.7f, new[] { 3.5f })]
    [InlineData(1.2f, new[] { 0.5f, 3.5f })]
    [InlineData(3, new[] { 0.5f })]
    public void TheShadowFallsWhereTheCasterWouldLandAndNoLower(float x, float[] heights)
    {
        // The tops are at 3.5 for the small block, which spans x from -1 to 1, at 0.5 for the
        // floor and at -3.5 for the slab beneath. The slab's height is never expected, as the
        // floor is in the way.
        AddBlock(new(0, 3, 0), new(2, 1, 2));
        AddBlock(Vector3.Zero, new(20, 1, 20));
        AddBlock(new(0, -4, 0), new(20, 1, 20));
        var caster = AddCube(x, 6, 0).Object;
        caster.AddChild("Shadow", Vector3.Up).Add<BlobShadow>();

        var corners = DrawnCorners(DrawQueue.Shadow, fromAbove);
        Assert.Equal(heights, corners.Select(corner => MathF.Round(corner.Position.Y, 1)).Distinct().Order());
        // The part on the small block must be cut at its edge, x = 1, and not hang in the air
        // beyond it.
        Assert.DoesNotContain(corners, corner => corner.Position is { Y: > 3, X: > 1.001f });
    }

    [Theory]
    [InlineData(0, -1, new[] { 0.5f })]
    [InlineData(3.5f, -1, new[] { 0.5f })] // Half over the edge: the ledge's corner, and no floor under the rest.
    [InlineData(6, -1, new float[0])]
    [InlineData(6, -20, new[] { -9.5f })]
    public void OverAPitTheShadowFallsOnNothingBelowItsLowest(float x, float lowest, float[] heights)
    {
        // The ledge ends at x = 3 with its top at 0.5, and the pit's floor has its top at -9.5. A
        // lowest of -1 rules that floor out, while -20 lets the shadow reach it.
        AddBlock(Vector3.Zero, new(6, 1, 20));
        AddBlock(new(0, -10, 0), new(40, 1, 40));
        var caster = AddCube(x, 6, 0).Object;
        caster.AddChild("Shadow", Vector3.Up).Add(new BlobShadow { Lowest = lowest });

        var corners = DrawnCorners(DrawQueue.Shadow, fromAbove);
        Assert.Equal(heights, corners.Select(corner => MathF.Round(corner.Position.Y, 1)).Distinct().Order());
    }

    [Fact]
    public void TheShadowLiesOnASlopeAtItsFullSize()
    {
        var slope = AddBlock(Vector3.Zero, new(20, 1, 20));
        slope.Object.Turn(new(0, 0, 40));
        new SceneObject("Shadow") { Position = new(0, 5, 0) }.Add(new BlobShadow { Radius = 1 });

        var corners = DrawnCorners(DrawQueue.Shadow, fromAbove).ConvertAll(corner => corner.Position);
        // The block is 1 thick, so its surface is 0.5 along its own up. The shadow must lie just
        // above that, or the two would fight for the same depth.
        Assert.All(corners, corner => Assert.InRange(Vector3.Dot(corner, slope.Up), 0.501f, 0.55f));
        Assert.InRange(Vector3.Distance(Bounds.Of([.. corners]).Size.Flat, new(2, 0, 2)), 0, 0.001f);
    }

    [Fact]
    public void ATrailHasAGapWhereItWasNotEmittingAndFadesAway()
    {
        AddCamera();
        var trail = new SceneObject("Trail") { Position = new(-3, 0, 10) }.Add(new TrailRenderer { Lifetime = 2 });
        for (int i = 0; i < 60; i++)
        {
            // The trail moves 0.1 a frame from x = -3 to 3. It stops emitting near -1 and starts
            // again near 1, so a triangle that spans 0 would bridge the gap.
            trail.Emitting = i is < 20 or >= 40;
            trail.Position += new Vector3(0.1f, 0, 0);
            Frames(1);
        }

        var triangles = DrawnCorners().Select(corner => corner.Position.X).Chunk(3).ToList();
        Assert.Contains(triangles, xs => xs.Max() < -2.5f);
        Assert.Contains(triangles, xs => xs.Min() > 2.5f);
        Assert.DoesNotContain(triangles, xs => xs.Min() < 0 && xs.Max() > 0);

        trail.Emitting = false;
        // Just over the lifetime of 2, so even the newest point has gone.
        Seconds(2.1f);
        Assert.Empty(DrawnCorners());
    }
}
