/*
 * Fixes the rules of physics queries that do not depend on exact geometry: what they skip, how
 * soon they see a change, how they treat a degenerate collider, and that they allocate nothing.
 * Each test builds a small scene of its own and reads query results at once, without running
 * frames in between.
 */
namespace Parsnub.Tests;

public sealed class QueryRuleTests : Stage
{
    [Fact]
    public void CastsSkipWhatTheyStartInAndWhatTheyAreToldToIgnore()
    {
        // Unit boxes in a row along Z. The casts start at the centre of the first, which must
        // therefore not be hit.
        Collider At(float z) => Solids.Box(new(0, 0, z), Vector3.One);
        var (around, trigger, unseen, solid) = (At(0), At(2), At(4), At(6));
        trigger.IsTrigger = true;
        unseen.Object.Layer = Layers.IgnoreCasts;

        foreach (var radius in new[] { 0, 0.25f })
        {
            Collider? First(LayerMask? mask, Triggers triggers, float distance = 10) =>
                Physics.SphereCast(Vector3.Zero, radius, Vector3.Forward, distance, out var hit, mask, triggers)
                    ? hit.Collider
                    : null;
            Assert.Same(trigger, First(null, Triggers.Include));
            // The full mask brings in the IgnoreCasts layer, which the default mask leaves out.
            Assert.Same(unseen, First(LayerMask.All, Triggers.Ignore));
            Assert.Same(solid, First(null, Triggers.Ignore, float.PositiveInfinity));
            // The solid box's face is at 5.5, and a sphere of radius 0.25 touches it at 5.25, so
            // 5.2 falls just short for both radii.
            Assert.Null(First(null, Triggers.Ignore, 5.2f));
        }
        Assert.False(Physics.RayCast(Vector3.Zero, Vector3.Zero, 10, out _));

        var two = new Collider[2];
        // The sphere reaches more boxes than the array holds, so the count stops at the array's
        // length.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 10, two));
        Assert.Equal([around, trigger], two);
    }

    [Fact]
    public void QueriesSeeEveryChangeAtOnce()
    {
        var parent = new SceneObject("Parent");
        var box = parent.AddChild("Child").Add<BoxCollider>();
        // The height of the surface below x, or null if there is none. Rounding allows exact
        // comparison.
        float? Top(float x) =>
            Physics.RayCast(new(x, 10, 0), Vector3.Down, 20, out var hit) ? MathF.Round(hit.Point.Y, 3) : null;

        Assert.Equal(0.5f, Top(0));
        // The collider is on the child, so moves and scaling have to reach it through the parent.
        parent.Position = new(30, 1, 0);
        Assert.Equal((null, 1.5f), (Top(0), Top(30)));
        parent.LocalScale = new(1, 2, 1);
        Assert.Equal(2, Top(30));
        (box.Size, box.Center) = (new(8, 3, 1), new(0, 1, 0));
        // The local top is 1 + 3 / 2 = 2.5. Scaled by 2 and raised by the parent's 1, it is at 6.
        Assert.Equal(6, Top(33));
        Assert.Equal(new Bounds(new(26, 0, -0.5f), new(34, 6, 0.5f)), box.Bounds);

        parent.Active = false;
        Assert.Null(Top(30));
        // Moved while inactive: the collider must come back at the new place, with its top at 5.
        parent.Position = Vector3.Zero;
        parent.Active = true;
        Assert.Equal(5, Top(0));
    }

    [Fact]
    public void AFlatConvexColliderIsReportedAndLeftOut()
    {
        Solids.Place(new ConvexCollider { Points = Solids.Prism(6, 2, height: 0) }, Vector3.Zero);

        Assert.Contains("one plane", Assert.Single(TakeErrors()));
        Assert.False(Physics.RayCast(Vector3.Up, Vector3.Down, 2, out _));
    }

    [Fact]
    public void QueriesAllocateNothing()
    {
        Solids.TiledFloor(Vector3.Zero, tiles: 3);
        var (capsule, box) = (Solids.Place(new CapsuleCollider(), Vector3.Zero), Solids.Box(Vector3.Zero, Vector3.One));
        var found = new Collider[8];
        long Sweep()
        {
            long before = Allocated.Mark();
            for (var at = new Vector3(0, 0.3f, 0); at.X < 12; at.X += 0.1f)
            {
                // Moves along with the queries, so the cost of updating a changed collider is
                // measured too.
                box.Position = at;
                Physics.RayCast(at, Vector3.Down, 2, out _);
                Physics.SphereCast(at, 0.2f, Vector3.Down, 2, out _);
                Physics.OverlapBox(at, Vector3.One, Quaternion.Identity, found);
                for (int i = Physics.OverlapSphere(at, 1, found) - 1; i >= 0; i--)
                    Physics.Penetration(capsule, at, Quaternion.Identity, found[i], out _, out _);
            }
            return Allocated.Since(before);
        }

        // The first run takes the one-off allocations, and the second one is judged.
        Sweep();
        Assert.Equal(0, Sweep());
    }
}
