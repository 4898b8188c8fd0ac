/*
 * Sets one foe at a time in an open paddock and checks its timing, its reach and when it hurts the
 * hero. Paddock.Ahead gives a point that many units along z from where the hero starts, so foe
 * distances can be read straight from the numbers. The cases wait on conditions and check the time
 * taken against a range, which leaves room for whole frames. Several run at both 30 and 61 frames
 * a second, to show that the behaviour does not hang on the frame rate.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class EnemyTests
{
    [Fact]
    public void ADoughnutPacesItsBeatAndHurtsFromTheSide()
    {
        using var stage = Paddock.Open();
        var doughnut = stage.Put(() => Enemies.Doughnut("Doughnut", new(-3, 0, 6), new Vector3(3, 0, 6)));
        // From -3 to 2.4 is 5.4 units, so the range allows a pace of roughly 1.7 to 2.2 units a
        // second.
        Assert.InRange(stage.Until(() => doughnut.Position.X > 2.4f), 2.5f, 3.2f);
        stage.Until(() => doughnut.Position.X < -2.4f);
        // Counted after a walk each way, so that what is allocated once on the first lap is left
        // out.
        Assert.Equal(0, stage.AllocatedOver(300));

        stage.Until(() => doughnut.Position.X > -1.5f);
        stage.Until(() =>
        {
            // The condition runs before every frame, so the hero is steered anew towards a
            // doughnut that keeps moving.
            stage.Head(doughnut.Position - stage.Feet);
            return stage.Hits == 1;
        });
        // A negative product means that it moves against the way it faces: the hit throws it back.
        Assert.True(Vector3.Dot(doughnut.Get<Enemy>().velocity, doughnut.Forward) < 0);
    }

    [Theory, InlineData(30), InlineData(61)]
    public void AnEnemyIsASteppingStoneFromAbove(float fps)
    {
        using var stage = Paddock.Open(fps);
        var doughnut = stage.Put(() => Enemies.Doughnut("Doughnut", Paddock.Ahead(3)));
        stage.JumpFor(doughnut.Position, () => stage.Player.verticalSpeed < 0);
        // The hero is falling when this starts, so an upward speed means that he has bounced.
        // Neither side may have lost health.
        stage.SteerFor(doughnut.Position, () => stage.Player.verticalSpeed > 0);
        Assert.Equal(0, stage.Hits);
        Assert.Equal(3, doughnut.Get<Health>().current);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ASodaExplodesOnceAndHurtsOnlyWhoStaysNear(bool staysNear)
    {
        using var stage = Paddock.Open();
        var soda = stage.Put(() => Enemies.Soda("Soda", Paddock.Ahead(8))).Get<Enemy>();
        stage.WalkUntil(Paddock.Ahead(8), () => soda.detonate);
        // Standing at 6 is 2 units from the soda and within its blast, while going back to 0 gets
        // clear during the fuse of about 0.8 s.
        float fuse = stage.WalkUntil(Paddock.Ahead(staysNear ? 6 : 0), () => soda.exploded);
        Assert.InRange(fuse, 0.75f, 0.85f);
        stage.Seconds(2);
        // Walks over the spot of the explosion, which must not hurt a second time.
        stage.WalkTo(Paddock.Ahead(10));
        Assert.Equal(staysNear ? 1 : 0, stage.Hits);
    }

    [Fact]
    public void ASundaeStartsThenChasesTheHeroDown()
    {
        using var stage = Paddock.Open();
        var sundae = stage.Put(() => Enemies.Sundae("Sundae", Paddock.Ahead(13), yaw: 0)).Get<Enemy>();
        stage.Seconds(1);
        stage.WalkUntil(Paddock.Ahead(13), () => sundae.sundaeSurprise);
        Assert.True(sundae.exclamation!.Enabled);
        // The sundae notices the hero at 10 units. It shows its mark and stands for about 0.8 s
        // before the chase begins.
        Assert.Equal(10, sundae.Position.Z - stage.Feet.Z, 0.2f);
        Assert.InRange(stage.Until(() => sundae.sundaeChase), 0.75f, 0.85f);
        stage.Until(() => stage.Hits == 1, limit: 3);
    }

    [Fact]
    public void FriesGetAboutOnlyInHops()
    {
        using var stage = Paddock.Open();
        var fries = stage.Put(() => Enemies.Fries("Fries", Paddock.Ahead(8))).Get<Enemy>();
        Assert.InRange(stage.Until(() => fries.Position.Y > 1.1f), 1.15f, 1.35f);
        // It is in the air but has not yet left its place. A second later it is about 2 units
        // nearer.
        Assert.Equal(8, fries.Position.Z, 0.05f);
        stage.Seconds(1);
        Assert.InRange(8 - fries.Position.Z, 1.7f, 2.3f);
        stage.Until(() => stage.Hits == 1);
    }

    [Fact]
    public void APizzaPunkCanBePassedOnlyWhileItLeaps()
    {
        using var stage = Paddock.Open();
        var pizza = stage.Put(() => Pizzas.Punk("Pizza", Paddock.Ahead(3)));
        stage.Until(() => pizza.Position.Y > 2);
        // Passes beneath while the pizza is above 2. The way back starts only once it has landed,
        // and then it hurts.
        stage.WalkTo(Paddock.Ahead(6));
        Assert.Equal(0, stage.Hits);
        stage.Until(() => pizza.Position.Y < 0.05f);
        Assert.InRange(stage.WalkUntil(Vector3.Zero, () => stage.Hits == 1), 0, 1);
        stage.Until(() => pizza.Position.Y > 1, limit: 2);
        // The upward speed runs out at the top of the leap, so the height read next is its peak,
        // about 5.
        stage.Until(() => pizza.Get<RigidBody>().Velocity.Y <= 0);
        Assert.Equal(5, pizza.Position.Y, 0.4f);
    }

    /// <summary>
    /// Starting from either side shows that the swoop works in both directions.
    /// </summary>
    [Theory, InlineData(6), InlineData(-6)]
    public void AFlyingPizzaRestsOverheadAndHurtsInItsSwoop(float side)
    {
        using var stage = Paddock.Open();
        var flyer = stage.Put(() => Pizzas.Flying("Pizza", new(side, 0, 0), new(-side, 0, 0))).Get<FlyingPizza>().body;
        // The hero stays at the middle of the flight, so the hit comes during the swoop. The pizza
        // then rests at height 3.4 on the far side before it returns.
        Assert.InRange(stage.Until(() => stage.Hits == 1), 2, 2.4f);
        stage.Until(() => Vector3.Distance(flyer.Position, new(-side, 3.4f, 0)) < 0.01f, limit: 1.6f);
        stage.Until(() => Vector3.Distance(flyer.Position, new(side, 3.4f, 0)) < 0.01f, limit: 3.6f);
    }

    [Theory, InlineData(30), InlineData(61)]
    public void ASausageHopsAlongTheFloorAndBurstsOnAWall(float fps)
    {
        using var stage = Paddock.Open(fps);
        stage.Put(() => Solids.Box(new(6, 2, -11), new(4, 4, 2)).Object);
        stage.Put(() => Hotdogs.Put("Hotdog", new(6, 0, 12), every: 8, delay: 1));
        // The first shot comes after the delay and one full interval, 1 + 8 = 9 s. The lane at x =
        // 6 keeps it clear of the hero.
        Assert.Equal(9, stage.Until(() => Find.First<Sausage>() is not null), 0.15f);

        var sausage = Find.First<Sausage>()!;
        float highest = 0;
        float flight = stage.Until(() =>
        {
            // Heights count only past z = 0 and are put back to 0 before that, so the launch does
            // not pass for a hop.
            highest = sausage.Position.Z < 0 ? MathF.Max(highest, sausage.Position.Y) : 0;
            return sausage.splat;
        });
        // 20.5 / 8 is about 2.56 s from the shot to the wall.
        Assert.Equal(20.5f / 8, flight, 0.15f);
        Assert.InRange(highest, 0.9f, 1.3f);
        Assert.InRange(Find.All<MustardSplat>().ToList().Count, 2, 4);

        stage.Until(() => Find.Named("Sausage Shot") is null, limit: 1.2f);
        stage.Until(() => Find.First<Sausage>() is { splat: true });
        Assert.Null(Find.First<MustardSplat>());
    }

    [Fact]
    public void ASausageHurts()
    {
        using var stage = Paddock.Open();
        stage.Put(() => Hotdogs.Put("Hotdog", Paddock.Ahead(10)));
        Assert.InRange(stage.Until(() => stage.Hits == 1), 3.8f, 4.2f);
    }

    [Theory, InlineData(30), InlineData(61)]
    public void AGoatWalksThenBoundsAwayAndIsLost(float fps)
    {
        using var stage = Paddock.Open(fps);
        var goat = stage.Put(() => Goats.Put("Goat", new(-4, 0, 12), new Vector3(0, 0, 12)));
        stage.Until(() => goat.Position.X > -0.01f, limit: 3.5f);
        // The goat has finished its walk near x = 0 and stands there until the hero comes close,
        // which sets go.
        stage.WalkUntil(goat.Position, () => goat.Get<Goat>().go);
        float highest = 0;
        // The peak is updated inside the condition, so it is taken at every frame until the goat
        // is destroyed.
        stage.Until(() => (highest = MathF.Max(highest, goat.Position.Y)) > 0 && goat.IsDestroyed);
        Assert.InRange(highest, 3, 3.8f);
    }
}
