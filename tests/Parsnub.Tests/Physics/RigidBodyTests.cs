/*
 * Tests rigid bodies by outcome: where they end up, how fast they move and which contacts they
 * report. A test places colliders and bodies through Solids, attaches a ContactLog or a Puppet,
 * and lets time run before it compares. Physics runs in 50 steps a second while frames have their
 * own length, so several tests set FrameSeconds first to make the two disagree. Expected values
 * follow from simple mechanics, with tolerances for stepping.
 */
namespace Parsnub.Tests;

public sealed class RigidBodyTests : Stage
{
    [Fact]
    public void GravityImpulsesAndForcesFollowMassAndConstraints()
    {
        var body = Solids.Body(new SphereCollider(), Vector3.Zero);
        (body.Mass, body.Frozen) = (2, Freeze.PositionZ);
        // 4 / 2 gives 2 along X, and the frozen Z takes nothing. The force of 2 adds 1 over the
        // second, so X ends at 3.
        body.AddImpulse(new(4, 0, 4));
        body.Object.Add(new Puppet { EachStep = () => body.AddForce(new(2, 0, 0)) });
        Seconds(1.01f);
        Near(new(3, -9.81f, 0), body.Velocity, 0.001f);
        Near(new(2.5f, -4.9f, 0), body.Position, 0.15f);

        body.Get<Puppet>().Remove();
        Frames(1);
        (body.UsesGravity, body.Velocity) = (false, Vector3.Zero);
        Frames(3);
        var stopped = body.Position;
        Seconds(2);
        // Compared exactly: with no gravity, force or velocity, the body must not creep.
        Assert.Equal(stopped, body.Position);
    }

    [Fact]
    public void ABodyRestsInContactUntilItsFloorGoes()
    {
        var floor = Solids.Floor();
        // The collider's centre is raised by half its height, so Position is the crate's underside
        // and comes to rest at 0.
        var crate = Solids.Body(new BoxCollider { Center = new(0, 0.5f, 0) }, new(0, 2, 0));
        var (log, floorLog) = (crate.Object.Add<ContactLog>(), floor.Object.Add<ContactLog>());
        Seconds(5);
        var (rest, stays) = (crate.Position, log.Stays);
        Seconds(1);

        Near(Vector3.Zero, rest, 0.02f);
        Assert.Equal(rest, crate.Position);
        // One stay per step makes 50 in a second, give or take one at the ends.
        Assert.Equal(50, log.Stays - stays, tolerance: 1.0);
        // The normal points towards the object that gets the call: down for the floor, up for what
        // lies on it.
        Assert.Equal(Vector3.Down, Assert.Single(floorLog.Collisions).Normal);

        crate.AddImpulse(new(0, 5, 0));
        Seconds(5);
        // One hop must give one leave and one hit, without chatter while resting.
        Assert.Equal(["hit Floor", "leave Floor", "hit Floor"], log.Calls);

        // The crate is at rest by now and has to start falling even though nothing touches it.
        floor.Enabled = false;
        Seconds(1);
        Assert.True(crate.Position.Y < -4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASteeredHopperMeetsOnlyExactlyLevelFloorOnSeams(int shape)
    {
        Solids.TiledFloor(new(400, 3.3f, 0), tiles: 9);
        // Forty starts 0.1 apart cover a whole tile of 4, so landings fall on and close to seams.
        for (int i = 0; i < 40; i++)
        {
            Collider[] shapes =
            [
                new SphereCollider(),
                new CapsuleCollider { Axis = Axis.X, Radius = 0.3f },
                new BoxCollider(),
            ];
            var hopper = Solids.Body(shapes[shape], new(401 + i * 0.1f, 4.2f, 0));
            hopper.Frozen = Freeze.Rotation;
            var log = hopper.Object.Add<ContactLog>();
            // Moved by position, so horizontal speed does not depend on friction. A launch at 2.8
            // lasts about 0.57 seconds, which gives some six landings in 3.4 seconds.
            hopper.Object.Add(
                new Puppet
                {
                    EachStep = () => hopper.Position += new Vector3(8 * Time.Delta, 0, 0),
                    OnLanding = () => hopper.Velocity = Vector3.Up * 2.8f,
                }
            );
            Seconds(3.4f);

            Assert.InRange(log.Collisions.Count, 5, 12);
            Assert.All(log.Collisions, collision => Assert.Equal(Vector3.Up, collision.Normal));
            Assert.Equal(401 + i * 0.1f + 8 * 3.4f, hopper.Position.X, 0.4f);
            hopper.Object.Destroy();
        }
    }

    [Fact]
    public void APushedCrateSlidesOverSeamsAndStopsAtAWall()
    {
        Solids.TiledFloor(Vector3.Zero, tiles: 6);
        Solids.Box(new(22, 1, 0), new(2, 2, 4), "Wall");
        var crate = Solids.Body(new BoxCollider { Size = new(2) }, new(1, 1, 0));
        var log = crate.Object.Add<ContactLog>();
        var highest = 0f;
        crate.Object.Add(
            new Puppet
            {
                EachFrame = () =>
                {
                    crate.Velocity = crate.Velocity with { X = 2 };
                    // Keeps just the yaw, so that the crate cannot tip over when it is pushed.
                    crate.Rotation = Quaternion.FromYaw(crate.Rotation.Yaw);
                    highest = Math.Max(highest, crate.Position.Y);
                },
            }
        );
        Seconds(11);

        // The wall's face is at 21 and the crate is 2 wide, so its centre stops at 20.
        Assert.Equal(20, crate.Position.X, 0.05f);
        Assert.InRange(highest, 0.98f, 1.03f);
        Assert.Equal(Vector3.Left, log.Collisions[^1].Normal);
    }

    [Theory]
    [InlineData(61, false, false)]
    [InlineData(30, false, true)]
    [InlineData(144, true, false)]
    public void AMovedPlatformWakesAndCarriesItsLoad(float fps, bool movesInSteps, bool hasBody)
    {
        // None of these frame rates divides evenly into the 50 steps, so frames and steps drift
        // against each other.
        FrameSeconds = 1 / fps;
        var platform = Solids.Floor().Object;
        if (hasBody)
            platform.Add(new RigidBody { IsKinematic = true });
        var crate = Solids.Body(new BoxCollider(), new(3, 0.5f, 0));
        // Gives the crate time to come fully to rest before the platform starts to move.
        Seconds(3);

        void Move()
        {
            platform.Position += new Vector3(1.5f, 2, 0) * Time.Delta;
            platform.Turn(new(0, 20 * Time.Delta, 0));
        }
        platform.Add(movesInSteps ? new Puppet { EachStep = Move } : new Puppet { EachFrame = Move });
        Seconds(1.5f);
        // Measured once the platform has been moving for a while, as the crate may slip at the
        // start. From then on it must keep this place.
        var seat = platform.ToLocalPoint(crate.Position);
        Near(new(3, 1.5f, 0), seat, 0.6f);
        for (int frame = 0; frame < 3 * fps; frame++)
        {
            Frames(1);
            Near(seat, platform.ToLocalPoint(crate.Position), 0.1f);
        }
    }

    [Fact]
    public void ACarriedBodyIsThrownFromWhereItWasLetGo()
    {
        Solids.Floor();
        var ball = Solids.Body(new SphereCollider(), new(0, 3, 0));
        var hand = new SceneObject("Hand") { Position = new(10, 5, 0) };
        Seconds(0.3f);

        ball.Object.SetParent(hand);
        (ball.Object.LocalPosition, ball.IsKinematic) = (Vector3.Zero, true);
        Seconds(0.5f);
        // While held, the ball must follow its parent exactly and not return to where physics last
        // had it.
        Assert.Equal(hand.Position, ball.Position);

        ball.Object.SetParent(null);
        (ball.IsKinematic, ball.Velocity) = (false, new(0, 0, 10));
        Seconds(0.5f);
        // Thrown from the hand at (10, 5, 0), half a second takes it 5 along Z and 1.2 down.
        Near(new(10, 3.8f, 4.9f), ball.Position, 0.25f);

        (ball.Position, ball.Velocity) = (new(-5, 2, 0), Vector3.Zero);
        Seconds(2);
        Near(new(-5, 0.5f, 0), ball.Position, 0.02f);
    }

    [Theory]
    [InlineData(8, 0.5f)]
    [InlineData(8, 0)]
    [InlineData(80, 0)]
    public void AThinWallStopsOrReturnsABall(float speed, float bounce)
    {
        // At speed 80 the ball covers 1.6 in one step, far more than the wall's 0.1, so checking
        // just the end of each step would miss it.
        Solids.Box(new(10, 0, 0), new(0.1f, 9, 9), "Wall");
        var ball = Solids.Body(new SphereCollider { Radius = 0.25f }, Vector3.Zero);
        (ball.UsesGravity, ball.Bounce, ball.Velocity) = (false, bounce, new(speed, 0, 0));
        var log = ball.Object.Add<ContactLog>();
        Seconds(2);

        Assert.Equal(Vector3.Left, Assert.Single(log.Collisions).Normal);
        // A bounce of 0.5 returns speed 8 as 4, and a bounce of 0 leaves the ball still.
        Near(new(-speed * bounce, 0, 0), ball.Velocity, 0.5f);
    }

    [Fact]
    public void InterpolationMovesTheSameWayInEveryFrame()
    {
        FrameSeconds = 1 / 144f;
        var body = Solids.Body(new SphereCollider(), Vector3.Zero);
        (body.UsesGravity, body.Velocity) = (false, new(3, 0, 0));
        // Adds a move by position to the one by velocity, as both have to be smoothed.
        body.Object.Add(new Puppet { EachStep = () => body.Position += Vector3.Forward * Time.Delta });
        Frames(10);

        for (int frame = 0; frame < 50; frame++)
        {
            var before = body.Position;
            Frames(1);
            // At 144 frames to 50 steps, many frames have no step, yet each must show its even
            // share of the motion.
            Near(new Vector3(3, 0, 1) * FrameSeconds, body.Position - before, 1e-4f);
        }
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        var lift = Solids.Floor();
        // Keeps the floor moving, so the measured frames include moving colliders, trigger
        // contacts and landings.
        lift.Object.Add(new Puppet { EachFrame = () => lift.Position = new(MathF.Sin(Time.Now), -1, 0) });
        Solids.Place(new BoxCollider { IsTrigger = true, Size = new(50, 0.2f, 50) }, new(0, 1.5f, 0));
        Solids.Body(new BoxCollider(), new(5, 1, 0));
        var hopper = Solids.Body(new SphereCollider(), new(0, 2, 0));
        hopper.Object.Add(new Puppet { OnLanding = () => hopper.AddImpulse(Vector3.Up * 6) });
        Seconds(10);

        Assert.Equal(0, AllocatedOver(300));
    }

    /// <summary>
    /// Compares by distance, so the tolerance is for the whole vector and not for each component.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");
}
