/*
 * Checks small props that the hero collects, breaks, throws, disturbs or reads, and that working
 * pieces allocate nothing while they run. The tests about checkpoints and respawning use a
 * BareLevel, while the others put their pieces on the floor from HeroSteps.Among. Results are read
 * from the pieces themselves or from shared objects such as LevelScore.Required and Game.Required,
 * so these must exist before a piece needs them.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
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
        // Taken before he reaches the flag, so that the grant is measured as a difference,
        // whatever the count was.
        int retries = Game.Required.retries;

        level.Walk(0, 18);
        level.Seconds(0.5f);
        // Walking beneath the parcel pays nothing, so the score holds just the four coins of the
        // line. The jump that follows adds its five and makes 9.
        Assert.Equal(4, level.Rig.Score.coins);
        Assert.True(level.Rig.Dance.starGet);
        Assert.Equal(retries + 1, Game.Required.retries);

        level.Pad.Set(PadButton.South, true);
        level.Seconds(2);
        Assert.Equal(9, level.Rig.Score.coins);

        level.WalkOffTheEdge();
        level.Until(() => level.Hero.isAlive);
        // He must come back at the flag, one unit above its foot, and not at the start of the
        // level.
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
        // Starting from 1 leaves room for the leaf to heal, so that 2 at the end can only come
        // from it.
        stage.Player.health.Set(1);
        // Stops him just short of the pot at z 4. The check after it shows that coming near
        // doesn't break the pot.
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
        // The same button that picked the coconut up now throws it, 5 short of the panel.
        stage.Tap(PadButton.North);
        stage.Push(0, 0);
        // The panel springs back when nothing weighs on it, so a wall still gone after five
        // seconds means that the coconut has come to rest there.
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
        // WalkTo returns while he is still moving, so the bush is caught rustling. He then stands
        // in it, and it must settle to exactly one.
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
            // The bird is expected to take off at twice the distance while an active object of
            // this name exists. An inactive one must make no difference.
            _ = new SceneObject("Dududazeder") { Active = onTheRide };
        });
        var bird = Find.First<Bird>()!;
        stage.SteerFor(Ahead * 5, until: () => bird.go);
        // The bird sits at z 20, so this is how near he had come when it took off.
        Assert.InRange(20 - stage.Feet.Z, distance - 1.6f, distance);

        stage.Seconds(2);
        Assert.Equal("Fly", bird.ani.CurrentMotion());
        Assert.Equal(8, bird.Position.Y, 0.2f);
        // Two seconds of flight have already passed, so the bird is gone about six seconds after
        // take-off.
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
        AssertKeys(DeviceFamily.Xbox, ("B", PadButton.East), ("RT", PadButton.RightTrigger), ("Left Stick", default));

        stage.WalkTo(default);
        // The text was built for the pad. With that gone, showing the sign again must pick the
        // labels and pictures of the keyboard.
        Input.Disconnect(stage.Pad);
        sign.Show();
        AssertKeys(DeviceFamily.Keyboard, ("Q", default), ("Shift", default), ("W A S D", default));

        void AssertKeys(DeviceFamily family, params (string Label, PadButton Button)[] keys)
        {
            // Each name in braces has become one private-use character, numbered from E000, and
            // its picture stands at the same place in Pictures.
            Assert.Equal("\uE000, \uE001, \uE002", sign.uiText.Value);
            Assert.Equal(keys.Select(key => ButtonGlyphs.Of(family, key.Label, key.Button)), sign.uiText.Pictures);
        }
    }

    [Fact]
    public void TheSignThatSaysHowToGetUpIsSilentOnceHeIsUpAndAfterARespawn()
    {
        Sign getUp = null!;
        Sign other = null!;
        using var run = new BareLevel(_ =>
        {
            getUp = Signs.GetUp("Press {Jump} to get up.", new(-2.5f, BareLevel.FloorTop, 5)).Get<Sign>();
            other = Signs.Post("{Dash} to dash.", new(2.5f, BareLevel.FloorTop, 5)).Get<Sign>();
        });
        run.Seconds(1);
        // He is still buried here, and both signs are near enough to show.
        Assert.Equal((true, true), (IsShown(getUp), IsShown(other)));

        run.DigOut();
        Assert.Equal((false, true), (IsShown(getUp), IsShown(other)));

        run.WalkOffTheEdge();
        run.Until(() => LevelPauser.Required.canPause);
        // Back at the start he is near both signs again, so nearness alone would bring the first
        // one back.
        run.Walk(0, 0);
        run.Seconds(1);
        Assert.Equal((false, true, 1), (IsShown(getUp), IsShown(other), run.Visits));

        static bool IsShown(Sign sign) => sign.canvas.Object.LocalScale != Vector3.Zero;
    }

    [Fact]
    public void ASignsBubbleMakesWayForTheHeroInHisJumpAndSettlesBackAfter()
    {
        using var stage = HeroSteps.Among(() => Signs.Post("Jump. Higher! Higher!", Ahead * 3));
        var bubble = Find.First<Sign>()!.canvas.Object;
        stage.WalkTo(Ahead * 2 + Vector3.Right);
        stage.Seconds(0.5f);
        // Taken after half a second, so that the bubble has settled and the later offsets count
        // from a steady place.
        var rest = bubble.Position;

        float highest = 0;
        stage.Hold(PadButton.South);
        for (int frame = 0; frame < 90; frame++)
        {
            stage.Frames(1);
            highest = MathF.Max(highest, bubble.Position.Y - rest.Y);
            // Checked in every frame, since an overlap might last just one. Ninety frames at 61
            // fps cover about a second and a half of the jump.
            Assert.False(
                Covers(bubble, stage.Player.Get<Collider>().Bounds),
                $"The bubble covers him in frame {frame}."
            );
        }
        stage.Release(PadButton.South);
        // The lower bound proves that the bubble really had to move; without it, a jump that never
        // came near the bubble would pass too.
        Assert.InRange(highest, 0.5f, 8);

        stage.Seconds(3);
        Assert.True(Vector3.Distance(rest, bubble.Position) < 0.01f, $"It rests at {bubble.Position}, not {rest}.");
    }

    /// <summary>Whether a bubble is drawn over any part of a body, or of a head of leaves above it, as the camera sees them.</summary>
    static bool Covers(SceneObject bubble, Bounds body)
    {
        var camera = Camera.Main!.Object;
        var half = bubble.Get<LayoutRect>().Area.Size * bubble.Scale.X / 2;
        // Two corners are enough, since the other two are their negatives. Using the bubble's own
        // axes takes its tilt into account.
        Vector3[] corners = [bubble.Right * half.X + bubble.Up * half.Y, bubble.Right * half.X - bubble.Up * half.Y];
        var seen = Bounds.Of([
            .. corners.SelectMany(corner => new[] { corner, -corner }).Select(c => Slope(bubble.Position + c)),
        ]);
        var leaves = new Bounds(body.Min, body.Max + Vector3.Up);
        // The bits of i choose the low or high side on x, y and z, so i = 5 is the corner with
        // high x, low y and high z.
        var hero = Bounds.Of([
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    Slope(
                        new(
                            (i & 1) == 0 ? leaves.Min.X : leaves.Max.X,
                            (i & 2) == 0 ? leaves.Min.Y : leaves.Max.Y,
                            (i & 4) == 0 ? leaves.Min.Z : leaves.Max.Z
                        )
                    )
                ),
        ]);
        // Both boxes enclose the outlines on the screen, so a near miss at a slanted edge can
        // count as covering, but a real overlap isn't missed.
        return seen.Intersects(hero);

        // Dividing by depth puts a point on the camera's picture plane: (2, 1, 4) becomes (0.5,
        // 0.25, 0). It holds for points in front of the camera. The shared z of 0 makes the boxes
        // compare on x and y alone. The pattern always matches and merely names the local point.
        Vector3 Slope(Vector3 point) =>
            camera.ToLocalPoint(point) is var local ? new(local.X / local.Z, local.Y / local.Z, 0) : default;
    }

    [Fact]
    public void PiecesAtWorkAllocateNothing()
    {
        using var stage = HeroSteps.Among(() =>
        {
            // The short waits and distances keep the pieces busy: the lift needs under half a
            // second a leg, so it turns round many times.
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
        // Lets the pieces start up and run through their cycles first, so that what they allocate
        // once isn't counted.
        stage.Seconds(5);
        Assert.Equal(0, stage.AllocatedOver(200));
    }
}
