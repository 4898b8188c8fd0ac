/*
 * Checks which overlapping colliders report trigger contacts, and which objects hear of them. Each
 * test places its pieces, adds a ContactLog to the objects of interest, runs frames and compares
 * the logged calls in order.
 */
namespace Parsnub.Tests;

public sealed class TriggerTests() : Stage(fps: 50)
{
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, true, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, true, false)]
    public void APairNeedsATriggerAndABody(bool hasBody, bool moverIsTrigger, bool zoneIsTrigger, bool meets)
    {
        var mover = Solids
            .Place(new SphereCollider { IsTrigger = moverIsTrigger }, new(0.95f, 0.95f, 0), name: "Mover")
            .Object;
        var zone = Solids.Place(new BoxCollider { IsTrigger = zoneIsTrigger }, Vector3.Zero, name: "Zone").Object;
        if (hasBody)
            mover.Add(new RigidBody { IsKinematic = true });
        var (moverLog, zoneLog) = (mover.Add<ContactLog>(), zone.Add<ContactLog>());

        // The mover starts diagonally off the zone's corner, and these frames show that being
        // close there is no contact.
        Frames(3);
        Assert.Empty(zoneLog.Calls);
        mover.Position = Vector3.Zero;
        Frames(200);
        mover.Position = new(5, 0, 0);
        Frames(3);

        Assert.Equal(meets ? ["enter Zone", "exit Zone"] : [], moverLog.Calls);
        Assert.Equal(meets ? ["enter Mover", "exit Mover"] : [], zoneLog.Calls);
        // At 50 frames a second a stay is expected for about each of the 200 frames spent inside,
        // give or take one.
        Assert.Equal(meets ? 200 : 0, zoneLog.Stays, tolerance: 1.0);
    }

    [Fact]
    public void AChildBelongsToItsNearestBody()
    {
        var hero = Solids.Place(new CapsuleCollider { IsTrigger = true }, Vector3.Zero, name: "Hero").Object;
        var hitbox = hero.AddChild("Hitbox").Add(new SphereCollider { IsTrigger = true }).Object;
        hero.Add(new RigidBody { IsKinematic = true });
        var (heroLog, hitboxLog) = (hero.Add<ContactLog>(), hitbox.Add<ContactLog>());
        Frames(3);
        Assert.Empty(heroLog.Calls);

        var coin = Solids.Place(new SphereCollider { IsTrigger = true }, Vector3.Zero, name: "Coin").Object;
        var coinLog = coin.Add<ContactLog>();
        Frames(3);
        Assert.Equal(["enter Hero", "enter Hitbox"], coinLog.Calls);
        // The hitbox has no body yet, so its contact reaches the hero too: one call for his own
        // collider and one for the child's.
        Assert.Equal(["enter Coin", "enter Coin"], heroLog.Calls);

        coin.Destroy();
        // With a body of its own the hitbox no longer belongs to the hero, so the two now meet.
        // Its log still holds the coin from before.
        hitbox.Add(new RigidBody { IsKinematic = true });
        Frames(3);
        Assert.Equal(["enter Coin", "enter Hero"], hitboxLog.Calls);
    }
}
