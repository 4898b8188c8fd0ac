using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public class PropTests
{
    static readonly Vector3 Ahead = new(0, 0, 4);

    [Fact]
    public void CoinsTheStarAndAParcelPayIntoTheScoreAndAFlagGrantsOneRetry()
    {
        using var level = new BareLevel(_ =>
        {
            Coins.Line(Spot(3), Spot(7), 4);
            Stars.Put(Spot(9));
            Checkpoints.Flag("Flag", Spot(12), yaw: 90);
            ItemBoxes.Coins("Parcel", Spot(18), count: 5);
        }).DigOut();
        int retries = Game.Required.retries;

        level.Walk(0, 18);
        level.Seconds(0.5f);
        Assert.Equal(4, level.Rig.Score.coins);
        Assert.True(level.Rig.Dance.starGet);
        Assert.Equal(retries + 1, Game.Required.retries);

        level.Pad.Set(PadButton.South, true);
        level.Seconds(2);
        Assert.Equal(9, level.Rig.Score.coins);

        level.WalkOffTheEdge();
        level.Until(() => level.Hero.isAlive);
        Assert.InRange(Vector3.Distance(level.Hero.Position, Spot(12) + Vector3.Up), 0, 0.3f);

        static Vector3 Spot(float z) => new(0, BareLevel.FloorTop, z);
    }

    [Fact]
    public void ASpinBreaksAPotForItsCoinsAndALeafHeals()
    {
        using var stage = HeroSteps.Among(() =>
        {
            new SceneObject("Score").Add<LevelScore>();
            Breakables.Pot("Pot", Ahead, coins: 3);
            Pickups.Leaf(Ahead * 2);
        });
        stage.Player.health.Set(1);
        stage.SteerFor(Ahead * 2, until: () => stage.Feet.Z > 2.8f);
        stage.Seconds(0.5f);
        Assert.Equal(0, LevelScore.Required.coins);

        stage.Tap(PadButton.West);
        stage.WalkTo(Ahead * 2);
        Assert.Equal((3, 2), (LevelScore.Required.coins, stage.Player.health.current));
    }

    [Fact]
    public void AThrownCoconutStopsOnAPanelAndHoldsItDown()
    {
        var target = new Vector3(0, 0, 18);
        using var stage = HeroSteps.Among(() =>
        {
            Coconuts.Put("Coconut", Ahead);
            Switches.Panel("Panel", target, springsBack: true).Works(new SceneObject("Wall"));
        });
        stage.SteerFor(target, until: () => stage.Feet.Z > 2.5f);
        stage.Tap(PadButton.North);
        Assert.True(stage.Player.holding);

        stage.Push(0, 1);
        stage.Until(() => stage.Feet.Z > target.Z - 5);
        stage.Tap(PadButton.North);
        stage.Push(0, 0);
        stage.Seconds(5);
        Assert.InRange((Find.Required("Coconut").Position - target).Flat.Length(), 0, 1);
        Assert.Null(Find.Named("Wall"));
    }

    [Fact]
    public void ABushRustlesOnlyWhileHeMovesInIt()
    {
        using var stage = HeroSteps.Among(() => Bushes.Put(Ahead));
        var plant = Find.Required("Bush");
        stage.WalkTo(Ahead);
        Assert.NotEqual(Vector3.One, plant.LocalScale);
        stage.Seconds(1.5f);
        Assert.Equal(Vector3.One, plant.LocalScale);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 16)]
    public void ABirdFliesOffWhenHeComesNearAndEarlierOnTheRide(bool onTheRide, float distance)
    {
        using var stage = HeroSteps.Among(() =>
        {
            Birds.Pigeon(Ahead * 5);
            _ = new SceneObject("Dududazeder") { Active = onTheRide };
        });
        var bird = Find.First<Bird>()!;
        stage.SteerFor(Ahead * 5, until: () => bird.go);
        Assert.InRange(20 - stage.Feet.Z, distance - 1.6f, distance);

        stage.Seconds(2);
        Assert.Equal("Fly", bird.ani.CurrentMotion());
        Assert.Equal(8, bird.Position.Y, 0.2f);
        Assert.InRange(stage.Until(() => !bird.Exists()), 3.9f, 4.1f);
    }

    [Fact]
    public void ASignNamesTheButtonsOfWhateverIsInHandWhenItIsRead()
    {
        using var stage = HeroSteps.Among(() => Signs.Post("{Dash}, {Run}, {Movement}", Ahead * 3));
        var sign = Find.First<Sign>()!;
        Assert.Equal(Vector3.Zero, sign.canvas.Object.LocalScale);
        stage.WalkTo(Ahead * 2);
        Assert.NotEqual(Vector3.Zero, sign.canvas.Object.LocalScale);
        Assert.Equal("[B], [RT], [Left Stick]", sign.uiText.Value);

        stage.WalkTo(default);
        Input.Disconnect(stage.Pad);
        sign.Show();
        Assert.Equal("[Q], [Shift], [W A S D]", sign.uiText.Value);
    }

    [Fact]
    public void PiecesAtWorkAllocateNothing()
    {
        using var stage = HeroSteps.Among(() =>
        {
            var far = new Vector3(0, 2, 20);
            Coins.Ring(far, 5, 100);
            HeroSteps.Slab("Lift", far).Travels(9, 0.1f, WaypointMode.Loop, far * 1.2f).OnCable().CarriesSpring();
            Butterflies.Ferry("Butterfly", [far, far * 1.1f], wait: 0.1f);
            Waters.Pool("Pond", new(20, 4, 0), 10, 10, 4);
            Floats.Log("Log", new(20, 4, 0));
            Fields.Updraft("Vent", far, 8);
            Portals.Pair("Gate", far, 0, -far, 0);
            Birds.Flock(far);
            Cars.Sinking("Car", -far);
        });
        stage.Seconds(5);
        Assert.Equal(0, stage.AllocatedOver(200));
    }
}
