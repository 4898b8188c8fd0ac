/*
 * Tests switches, breakables, signs, volumes and pickables, some with the hero on a HeroStage and
 * some with plain bodies on a Stage. OnFloor puts the component under test on a block one unit
 * ahead of the origin, and Stomp performs the jump and stomp that several cases need. Components
 * are often made before the stage or captured from its load callback, so that the test can read
 * their fields afterwards.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;
using static Parsnub.Engine.PadButton;

namespace Parsnub.Tests;

public class SwitchAndPropTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelIsDownWhileHeIsOnItAndMayAskForAStomp(bool requireStomp)
    {
        var panel = new Panel { autoToggle = true, requireStomp = requireStomp };
        using var stage = new HeroStage(() => OnFloor(panel, new(4, 0.2f, 4)));
        stage.Push(0, 1);
        // The panel spans z = 1 to 5, so he is well onto it when he lets go of the stick.
        stage.Until(() => stage.Feet.Z > 2.5f);
        stage.Push(0, 0);
        Assert.Equal(!requireStomp, panel.activated);

        Stomp(stage);
        Assert.True(panel.activated);
        stage.Push(0, 1);
        // Two seconds are plenty to walk off the far edge at z = 5, after which autoToggle must
        // release the panel.
        stage.Seconds(2);
        Assert.False(panel.activated);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrateHoldsAPanelDownUnlessItAsksForTheHero(bool requirePlayer)
    {
        var panel = new Panel { autoToggle = true, requirePlayer = requirePlayer };
        using var stage = new Stage().Load(() => OnFloor(panel, new(4, 0.2f, 4)));
        var crate = Solids.Body(new BoxCollider(), new(0, 1, 3));
        stage.Seconds(4);
        Assert.Equal(!requirePlayer, panel.activated);

        crate.Object.Destroy();
        // Destruction waits for the end of the frame, so the panel gets a second frame in which to
        // find the crate gone.
        stage.Frames(2);
        Assert.False(panel.activated);
    }

    [Fact]
    public void RelaysAddTheirDelaysAndANewOrderCancelsAWaitingOne()
    {
        var second = new Toggle { delay = 2 };
        var first = new Toggle { delay = 1, multiTrigger = [second] };
        // Closes a ring: each relay passes its order on to the other.
        second.multiTrigger = [first];
        using var stage = new Stage().Load(() => new SceneObject("Relays").Add(first).Object.Add(second));

        first.Set(false);
        stage.Seconds(0.5f);
        first.Set(true);
        // Longer than both delays together, so the first order would have shown by now if the
        // second had not cancelled it.
        stage.Seconds(4);
        Assert.True(first.state);

        first.Set(false);
        // One second for the first relay and two for the second make 3; the tolerance allows for a
        // few frames.
        Assert.Equal(3, stage.Until(() => !second.state), 0.06f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinOrAStompBreaksABlockButLandingOnItDoesNot(bool stomp)
    {
        Breakable block = null!;
        // The load callback runs inside the constructor, so block is set by the time the next
        // statement uses it. For the stomp he starts on top of the block, at y = 2, otherwise on
        // the floor before it.
        using var stage = new HeroStage(
            () => OnFloor(block = new() { display = new("Intact") }, new(2, 2, 2)),
            stomp ? new(0, 2, 2) : default
        );
        var breaks = stage.Count(block.OnBreak);
        // In the stomp case he already stands on the block here, which shows that standing on it
        // leaves it whole.
        Assert.False(block.broken);

        if (stomp)
            Stomp(stage);
        else
            stage.Tap(West);
        stage.Seconds(1.5f);
        // A second break must do nothing, so the count below stays at 1.
        block.Break();
        Assert.Equal((1, false, 3), (breaks.Value, block.display.Active, stage.Player.health.current));
        // Back at floor level: the broken block no longer holds him up.
        Assert.Equal(0, stage.Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(180, true)]
    [InlineData(0, false)]
    public void ASignSpeaksOnlyToAHeroInFrontOfIt(float yaw, bool shows)
    {
        Sign sign = null!;
        using var stage = new HeroStage(() =>
        {
            Solids.Floor();
            // The trigger's centre is about 2.2 from the origin and its radius is 3, so he is in
            // range from the start and only the way the sign faces decides. Yaw 180 turns it
            // towards him.
            var post = Solids
                .Place(new SphereCollider { Radius = 3, IsTrigger = true }, new(0, 1, 2), Quaternion.FromYaw(yaw))
                .Object;
            var board = post.AddChild("Board");
            board.Add<LayoutRect>();
            sign = post.Add(
                new Sign
                {
                    canvas = board.Add<WorldCanvas>(),
                    uiText = board.Add(new Text { Font = Content.Art.Lettering.Font }),
                }
            );
        });
        Assert.Equal(shows ? Vector3.One : Vector3.Zero, sign.canvas.Object.LocalScale);

        stage.Push(0, -1);
        stage.Seconds(1.5f);
        Assert.Equal(Vector3.Zero, sign.canvas.Object.LocalScale);
    }

    [Fact]
    public void AVolumeAnnouncesCrossingsButNotWhatAppearsInsideIt()
    {
        var volume = new Volume();
        using var stage = new Stage().Load(() => Solids.Box(Vector3.Zero, new(6)).Object.Add(volume));
        List<string> heard = [];
        volume.onEnter.Add(() => heard.Add("in"));
        volume.onExit.Add(() => heard.Add("out"));

        // Appears inside the volume, so only its fall out of it is heard. The second body starts
        // above, at y = 5, and is heard going in and out.
        Solids.Body(new SphereCollider(), Vector3.Zero);
        stage.Seconds(2);
        Solids.Body(new SphereCollider(), Vector3.Up * 5);
        stage.Seconds(2);
        Assert.Equal(["out", "in", "out"], heard);
    }

    [Fact]
    public void APickableThatGoesHomeEmptiesHisHandsOnlyIfItWasInThem()
    {
        using var stage = new HeroStage(PracticeGround.Build, PracticeGround.Ball);
        var ball = Find.First<Pickable>()!;
        var home = ball.Position;
        stage.Tap(North);
        ball.Respawn();
        stage.Seconds(0.5f);
        Assert.False(stage.Player.holding);
        Assert.True(Vector3.Distance(home, ball.Position) < 0.05f);

        var other = Solids.Body(new SphereCollider(), Vector3.Up).Object.Add<Pickable>();
        stage.Frames(1);
        // Called directly, since the other ball lies far from his lane and out of reach.
        stage.Player.PickUp(other);
        ball.Respawn();
        Assert.Same(other, stage.Player.pickable);
    }

    static void OnFloor(Component component, Vector3 size)
    {
        Solids.Floor();
        PracticeGround.Block(Vector3.Zero, ahead: 1, size).Object.Add(component);
    }

    static void Stomp(HeroStage stage)
    {
        stage.Tap(South);
        stage.Seconds(0.1f);
        stage.Tap(LeftTrigger);
        // The state alone would hold while he is still in the air; the blow lands when he is also
        // grounded.
        stage.Until(() => stage.State == HeroState.Stomp && stage.Player.isGrounded);
        stage.Seconds(0.2f);
    }
}
