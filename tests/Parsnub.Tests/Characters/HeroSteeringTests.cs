/*
 * Plays the hero through tight spots and checks where he ends up. A test hands HeroStage a
 * callback that builds its solids, steers him with the stage's pad, lets seconds or frames pass,
 * then reads his feet, his state or the states he has visited. One test passes over the pad and
 * moves the character controller directly, to try many exact starting places. The expected
 * positions follow from the sizes of the solids, so the two must change together.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;
using static Parsnub.Engine.PadButton;

namespace Parsnub.Tests;

/// <summary>The snags that spoil a platform game: catching on seams, jitter, and slipping through the ground.</summary>
public class HeroSteeringTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(61)]
    public void SeamsInTheFloorNeitherSlowNorBumpHim(float fps)
    {
        using var stage = new HeroStage(() => Solids.TiledFloor(new(400, 0, 0), 9), new(401, 0, 0), fps, yaw: 90);
        stage.Push(0, 1);
        // Lets him reach his full 6 units per second, which the loop expects from its first frame
        // on.
        stage.Seconds(0.6f);
        while (stage.Feet.X < 434)
        {
            var before = stage.Feet;
            stage.Frames(1);
            // Progress in one frame times the frame rate is his speed: 0.2 units at 30 fps make 6
            // units per second. Checking single frames shows a snag at one seam that an average
            // would hide.
            Assert.Equal(6, (stage.Feet.X - before.X) * fps, 0.02f);
            Assert.Equal(0, stage.Feet.Y, 0.001f);
        }
    }

    [Fact]
    public void HeSlidesAlongAWallOfBlocksAndRestsInTheCornerWithoutJitter()
    {
        using var stage = new HeroStage(() =>
        {
            Solids.Floor();
            for (int x = -2; x < 10; x += 2)
                PracticeGround.Block(Vector3.Right * x, ahead: 2, new(2, 4, 2));
            Solids.Box(new(9, 2, 0), new(2, 4, 8));
        });
        stage.View.canOrbitWithVelocity = false;
        stage.Head(new(1, 0, 1));
        // A diagonal heading at 6 units per second leaves about 4.24 along the wall, so 7.49 units
        // from the origin take some 1.8 s. The limit leaves time to get up to speed, but little
        // for catching on seams.
        Assert.InRange(stage.Until(() => stage.Feet.X > 7.49f), 0, 2.2f);

        stage.Seconds(0.2f);
        for (int frame = 0; frame < 30; frame++)
        {
            stage.Frames(1);
            // The faces that meet here are at x = 8 and z = 2, so he must stay 0.505 from both, in
            // each of the 30 frames.
            Assert.True(Vector3.Distance(new(7.495f, 0, 1.495f), stage.Feet) < 0.008f, $"{stage.Feet}");
        }
    }

    [Fact]
    public void SeamsDoNotPluckAtHimAsHeTurnsAwayFromAWall()
    {
        using var stage = new HeroStage(() =>
        {
            Solids.Floor();
            for (int x = -4; x < 8; x += 2)
                PracticeGround.Block(Vector3.Right * x, ahead: 0.505f, new(2, 4, 2));
        });
        // Yaw 100 gives about (0.098, 0, -0.017): mostly along the wall and a little away from it,
        // so nothing should shorten the move.
        var motion = Vector3.FromYaw(100) * 0.1f;
        for (float x = 0; x < 2; x += 0.01f)
        {
            // Each pass puts him back by hand, so that errors don't add up. The 200 starts run
            // across the seam at x = 1.
            var start = stage.Player.Position = new(x, HeroRig.StandingHeight, 0);
            stage.Player.controller.Move(motion);
            Assert.True(Vector3.Distance(start + motion, stage.Player.Position) < 0.001f, $"From {start}");
        }
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.7f, false)]
    public void HeWalksUpOnlyLowSteps(float height, bool climbs)
    {
        using var stage = new HeroStage(() =>
        {
            Solids.Floor();
            PracticeGround.Block(Vector3.Zero, ahead: 2, new(8, height, 20));
        });
        stage.Push(0, 1);
        // At 6 units per second he covers 9 units at most, so he can pass z = 5 but not the
        // block's far end at z = 22.
        stage.Seconds(1.5f);
        Assert.Equal(climbs, stage.Feet.Z > 5);
        Assert.Equal(climbs ? height : 0, stage.Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(Layers.Default, 0, true)]
    [InlineData(Layers.CameraObstructor, 6, true)]
    [InlineData(Layers.NoGrip, 0, false)]
    public void AWallOfStackedOrLeaningBlocksIsAWallAndHasNoLedges(int layer, float lean, bool grips)
    {
        using var stage = new HeroStage(() =>
        {
            Solids.Floor();
            for (int y = -1; y < 14; y++)
            {
                // The offset sits in the collider's centre and not in the object's position, so
                // the whole stack pivots about one line at its foot and leans as a single flat
                // face. Starting at y = -1 keeps the foot below the floor when it tilts.
                var block = new BoxCollider { Size = new(8, 1, 2), Center = new(0, y + 0.5f, 1) };
                Solids.Place(block, new(0, 0, 2), Quaternion.Euler(lean, 0, 0)).Object.Layer = layer;
            }
        });
        stage.Push(0, 1);
        stage.Hold(South);
        stage.Seconds(3);
        Assert.DoesNotContain(HeroState.LedgeHanging, stage.Visited);
        Assert.Equal(grips, stage.Visited.Contains(HeroState.WallDrag));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(30, 2)]
    [InlineData(30, 3)]
    [InlineData(61, 4)]
    [InlineData(61, 5)]
    public void ButtonMashingInAClutteredRoomNeverGetsHimOutOfIt(float fps, int seed)
    {
        var random = new RandomStream(seed);
        // The room and the button presses draw from the same stream, so a seed fixes both. One
        // draw more or less in the room changes the presses that follow.
        using var stage = new HeroStage(() => BuildClutteredRoom(random), fps: fps);
        // Matches the inner faces of the walls at 10 and the ceiling's underside at 14, with 0.35
        // to spare below the floor's top.
        var room = new Bounds(new(-10, -0.35f, -10), new(10, 14, 10));
        PadButton[] buttons = [South, South, South, East, West, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger];

        for (int turn = 0; turn < 1500; turn++)
        {
            stage.Pad.Set(random.Pick(buttons), random.Chance(0.4f));
            if (random.Chance(0.2f))
                stage.Head(random.Direction());
            stage.Seconds(0.1f);
            Assert.True(room.Contains(stage.Feet), $"At {stage.Feet} in {stage.State} after {turn} turns");
        }
    }

    [Fact]
    public void AStompIntoACreviceLeavesHimAbleToJumpOut()
    {
        SceneObject lid = null!;
        using var stage = new HeroStage(
            () =>
            {
                lid = Solids.Box(Vector3.Up * 3, new(4, 0.2f, 4)).Object;
                // Two slabs rise from the same line in opposite directions and form a V. Its rims
                // are about 2.7 up, just under the lid that he starts on.
                foreach (var yaw in new[] { 0, 180 })
                {
                    var side = PracticeGround.Ramp(Vector3.Zero, degrees: 65, length: 3).Object;
                    side.Turn(Vector3.Up * yaw, Space.World);
                    side.Layer = Layers.NoGrip;
                }
            },
            start: Vector3.Up * 3.1f
        );
        lid.Destroy();
        stage.Reach(HeroState.Fall);
        stage.Tap(LeftTrigger);
        stage.Reach(HeroState.Stomp);
        // Falling again after the stomp means that it has ended although the V offers him no level
        // ground.
        stage.Reach(HeroState.Fall);
        stage.Hold(South);
        stage.Until(() => stage.Feet.Y > 4);
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        using var stage = new HeroStage(PracticeGround.Build, PracticeGround.Wall);
        stage.Push(-1, -1);
        stage.Pad.Set(PadStick.Right, new(1, 0));
        // What is set up only once, in the first seconds of play, must not count towards the
        // measurement.
        stage.Seconds(5);
        Assert.Equal(0, stage.AllocatedOver(300));
        Assert.Equal(HeroState.Walk, stage.State);
    }

    static void BuildClutteredRoom(RandomStream random)
    {
        Solids.Box(new(0, -0.1f, 0), new(24, 0.2f, 24), "Thin Floor");
        Solids.Box(new(0, 15, 0), new(24, 2, 24), "Ceiling");
        for (int side = 0; side < 360; side += 90)
            Solids.Place(
                new BoxCollider { Size = new(24, 20, 2) },
                Vector3.FromYaw(side) * 11 + Vector3.Up * 7,
                Quaternion.FromYaw(side)
            );

        for (int heading = 0; heading < 360; heading += 30)
        {
            var size = new Vector3(random.Range(1.5f, 4), random.Range(0.3f, 5), random.Range(1.5f, 4));
            // The size is drawn in full before the kind, so a sphere uses up as many draws as a
            // box although it needs only X.
            Collider piece = random.Whole(0, 3) switch
            {
                0 => new BoxCollider { Size = size },
                1 => new ConvexCollider { Points = Solids.Prism(7, size.X / 2, size.Y) },
                _ => new SphereCollider { Radius = size.X / 2 },
            };
            var at = Vector3.FromYaw(heading) * random.Range(5, 9) + Vector3.Up * random.Range(0, 4);
            Solids.Place(
                piece,
                at,
                Quaternion.Euler(random.Chance(0.5f) ? random.Range(0, 60) : 0, random.Range(0, 360), 0)
            );
        }
    }
}
