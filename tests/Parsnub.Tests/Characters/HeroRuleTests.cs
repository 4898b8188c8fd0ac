/*
 * Checks the rules that hold across the hero's states: his first jump, the leeway given to late
 * and early presses, respawning, platforms, damage, volumes that slow him, and sound. Most tests
 * build a HeroStage on a small piece of ground made for the purpose, act through the pad or call
 * the player directly, and then compare counters, visited states or positions. Those about his
 * emergence ask the stage not to bring him out first, and the one about an unknown state name uses
 * a plain Stage.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;
using static Parsnub.Engine.PadButton;

namespace Parsnub.Tests;

public class HeroRuleTests
{
    [Fact]
    public void UntilHisFirstJumpHeCanOnlyJumpAndThatJumpStartsTheLevel()
    {
        using var stage = new HeroStage(
            () =>
            {
                Solids.Floor();
                StartDirt.Build(Vector3.Zero);
                new SceneObject("Level").Add<LevelScore>();
            },
            emerge: false
        );
        var (emergences, jumps) = (
            stage.Count(stage.Player.playerEvents.OnEmerge),
            stage.Count(stage.Player.playerEvents.OnJump)
        );
        // With the actions enabled, his staying put must come from the rule and not from input
        // that is switched off.
        stage.Player.inputs.actions.Enable();
        stage.Push(0, 1);
        stage.Tap(West);
        stage.Seconds(0.5f);
        Assert.Empty(stage.Visited);
        Assert.True(LevelScore.Required.stopTime);

        stage.Tap(South);
        stage.Seconds(1);
        // The press that brings him out raises the emerge event once and the jump event not at
        // all. The stick is still forward, so he is walking a second later.
        Assert.Equal((1, 0, HeroState.Walk), (emergences.Value, jumps.Value, stage.State));
        Assert.False(LevelScore.Required.stopTime);
        Assert.Null(Find.Named("StartDirt"));
    }

    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0.2f, 1)]
    public void AJumpJustAfterAnEdgeStillCountsAsFromTheGround(float late, int jumps)
    {
        using var stage = new HeroStage(() => Solids.Box(Vector3.Down, new(4, 2, 4)));
        var events = stage.Player.playerEvents;
        var (fromGround, inAir) = (stage.Count(events.OnJump), stage.Count(events.OnDoubleJump));
        stage.Push(0, 1);
        stage.Until(() => !stage.Player.isGrounded);
        stage.Seconds(late);
        // There is one press more than he has jumps. At 0.1 seconds the first still counts as from
        // the ground and the second as in the air; at 0.2 the first is already the air jump. The
        // remaining presses must do nothing.
        for (int press = 0; press < 3; press++)
        {
            stage.Tap(South);
            stage.Seconds(0.2f);
        }
        Assert.Equal((jumps - 1, 1), (fromGround.Value, inAir.Value));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    public void AJumpPressIsRememberedBrieflyAndHeardOnce(float age, bool remembered)
    {
        using var stage = new HeroStage(() => Solids.Floor());
        // With the controller off, nothing in his states uses up the press before the test asks
        // for it.
        stage.Player.controller.Enabled = false;
        stage.Tap(South);
        stage.Seconds(age);
        // Tap runs two frames itself, so at 61 frames a second the press is about 0.13 or 0.23
        // seconds old here. The first call hears it and uses it up, so the second gets false.
        Assert.Equal((remembered, false), (stage.Player.inputs.GetJumpDown(), stage.Player.inputs.GetJumpDown()));
    }

    [Fact]
    public void ARespawnLeavesTheWaterAndHisSpeedBehind()
    {
        using var stage = new HeroStage(PracticeGround.Build, PracticeGround.Pond);
        stage.Push(0, 1);
        stage.Reach(HeroState.Swim);
        // The stick is let go before he dies, so that only speed left over from before could move
        // him from his starting point.
        stage.Push(0, 0);
        stage.Player.Die();
        stage.Player.Respawn();
        stage.Seconds(0.5f);
        Assert.True(Vector3.Distance(PracticeGround.Pond, stage.Feet) < 0.01f);
        Assert.Equal(3, stage.Player.health.current);

        stage.Push(0, 1);
        stage.Reach(HeroState.Swim);
    }

    [Fact]
    public void ARespawnTakesHimOffThePlatformHeDiedOn()
    {
        SceneObject platform = null!;
        using var stage = new HeroStage(() =>
        {
            platform = Solids.Box(new(0, 4.5f, 30), new(10, 1, 10)).Object;
            platform.Tag = GameTags.Platform;
            Solids.Floor();
        });
        // The platform is one thick and centred at 4.5, so its top is at 5 and this sets his feet
        // on it. Standing there makes him its child.
        stage.Player.Position += new Vector3(0, 5, 30);
        stage.Seconds(0.5f);
        Assert.Same(platform, stage.Player.Object.Parent);

        stage.Player.Die();
        stage.Player.Respawn();
        for (int frame = 0; frame < 10; frame++)
        {
            // He is back 30 units from the platform's axis. Were he still its child, 20 degrees of
            // turning would sweep him about 10 units away.
            platform.Turn(Vector3.Up * 2);
            stage.Frames(1);
        }
        Assert.True(stage.Feet.Length() < 0.01f, $"{stage.Feet}");
    }

    [Fact]
    public void ATurningPlatformCarriesHimAndHeOutlivesIt()
    {
        SceneObject platform = null!;
        using var stage = new HeroStage(
            () =>
            {
                platform = Solids.Box(new(0, 4.5f, 0), new(10, 1, 10)).Object;
                platform.Tag = GameTags.Platform;
                Solids.Floor();
            },
            start: new(3, 5, 0)
        );
        for (int frame = 0; frame < 90; frame++)
        {
            platform.Position += new Vector3(0.1f, 0.02f, 0);
            platform.Turn(Vector3.Up);
            stage.Frames(1);
        }
        // In 90 frames the platform moves 9 along X and 1.8 up, which takes its top from 5 to 6.8.
        // It also turns 90 degrees, which brings him from 3 along X to -3 along Z, hence (9, 6.8,
        // -3).
        Assert.True(Vector3.Distance(new(9, 6.8f, -3), stage.Feet) < 0.02f, $"{stage.Feet}");

        // He is riding the platform when it is destroyed, so he has to be let go first or he would
        // be destroyed with it. Then he drops to the floor.
        platform.Destroy();
        stage.Seconds(1);
        Assert.True(stage.Player.Exists());
        Assert.Equal(0, stage.Feet.Y, 0.01f);
    }

    [Fact]
    public void APauseFreezesTheStateMachineAndDropsRequests()
    {
        using var stage = new HeroStage(() => Solids.Floor());
        var states = stage.Player.states;
        var age = states.current!.timeSinceEntered;
        Time.Scale = 0;
        // A change asked for during the pause is dropped, not kept for later: Visited is still
        // empty once time runs again.
        states.Change<HurtPlayerState>();
        stage.Seconds(0.5f);
        Assert.Equal(age, states.current.timeSinceEntered);

        Time.Scale = 1;
        states.Change(20);
        stage.Frames(2);
        Assert.Empty(stage.Visited);
    }

    [Fact]
    public void AnUnknownStateNameIsReportedAndLeavesTheMachineEmpty()
    {
        using var stage = new Stage();
        Player player = null!;
        stage.Load(() =>
        {
            player = HeroRig.Build(Vector3.Zero);
            // This type exists but is no state, so the name can be found and must still be turned
            // down. The list is altered while the scene is being built, before the machine first
            // runs.
            player.Get<PlayerStateManager>().states[3] = "FENWIX.Skiplane.Health";
        });
        stage.Frames(5);
        Assert.Contains("not a state of Player", Assert.Single(stage.TakeErrors()));
        Assert.Equal(-1, player.states.index);
    }

    [Fact]
    public void HitsAreSpacedByTheRecoveryWindowAndEndWithTheClosingConversation()
    {
        using var stage = new HeroStage(() => Solids.Floor());
        // The sign of the damage does not matter: -1 takes one point, from 3 to 2, and starts the
        // recovery window. The hit at 0.9 seconds falls inside it and is ignored, while the one at
        // 1.1 seconds lands and leaves 1.
        stage.Player.ApplyDamage(-1);
        stage.Seconds(0.9f);
        stage.Player.ApplyDamage(1);
        Assert.Equal(2, stage.Player.health.current);

        stage.Seconds(0.2f);
        stage.Player.ApplyDamage(1);
        stage.Seconds(1.1f);
        // By now the last recovery is over, so only the closing conversation can be what stops
        // both the hit and the death.
        stage.Player.endDialog = true;
        stage.Player.ApplyDamage(1);
        stage.Player.Die();
        Assert.Equal(1, stage.Player.health.current);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(61)]
    public void AnEnemyIsASteppingStone(float fps)
    {
        var enemy = new Enemy();
        using var stage = new HeroStage(() => Solids.Floor(), fps: fps);
        stage.Hold(South);
        // The enemy appears only when he is well above it, so that he comes down on top of it.
        stage.Until(() => stage.Feet.Y > 4.5f);
        Scenes.Build(() =>
        {
            var body = new SceneObject("Enemy") { Position = Vector3.Up };
            body.Add(new EnemyStatsManager { stats = [new()] });
            body.Add(new EnemyStateManager { states = [typeof(IdleEnemyState).FullName!] });
            body.Add<Health>();
            body.Add(enemy);
        });
        var lowest = float.MaxValue;
        // The lowest point of his feet is followed until six seconds on the clock or until he
        // sinks below the floor. Staying at 1.5 or above means that each fall ended on the enemy
        // and not on the floor at 0.
        stage.Until(() => (lowest = MathF.Min(lowest, stage.Feet.Y)) < 0 || Time.Now > 6);
        Assert.InRange(lowest, 1.5f, 2.8f);
        Assert.Equal(3, stage.Player.health.current);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(61)]
    public void CaughtByThePolesKnobHeHangsClearOfTheShaftAndCirclesAtFullSpeed(float fps)
    {
        // Falling onto the knob, he catches the pole nearer its axis than the shaft lets him stand.
        using var stage = new HeroStage(PracticeGround.Build, PracticeGround.Pole, fps);
        var pole = Find.First<Pole>()!;
        var axis = pole.center with { Y = 0 };
        stage.Tap(South);
        stage.Until(() => stage.Player.verticalSpeed <= 0);
        stage.Push(1, 0);
        // This is about 0.57 from the axis, measured level.
        stage.Player.Position = axis + new Vector3(0.35f, 12, 0.45f);
        stage.Player.GrabPole(pole.collider);
        stage.Frames(1);
        var start = (stage.Player.Position - axis).Flat;

        stage.Seconds(0.5f);
        var end = (stage.Player.Position - axis).Flat;
        // Rounding can take the product of two unit vectors a little past 1, for which Acos would
        // give no number.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(start.Normalized, end.Normalized), -1, 1));
        Assert.True(end.Length() >= 0.2f + stage.Player.radius, $"held {end.Length():0.000} from the axis");
        // The climbing speed is a length along the circle, so half a second of it divided by the
        // distance from the axis gives the angle in radians. Being held further out makes the
        // angle smaller.
        Assert.Equal(stage.Player.stats.current.climbRotationSpeed * 0.5f / end.Length(), turned, 0.05f);
    }

    [Fact]
    public void MudSlowsHimOnlyWhileHeIsInIt()
    {
        using var stage = new HeroStage(() =>
        {
            Solids.Floor();
            // The block starts 3 ahead and is 4 long, so he is inside it at 6 and well clear at
            // 11. His full walking speed of 6 is halved in between.
            PracticeGround
                .Block(Vector3.Zero, ahead: 3, new(6, 1, 4))
                .Object.Add(new EntityVolumeEffector { velocityConversion = 0.5f, topSpeedMultiplier = 0.5f });
        });
        stage.Push(0, 1);
        stage.Until(() => stage.Feet.Z > 6);
        Assert.Equal(3, stage.Player.velocity.Z, 0.01f);
        stage.Until(() => stage.Feet.Z > 11);
        Assert.Equal(6, stage.Player.velocity.Z, 0.01f);
    }

    [Fact]
    public void LeavingEitherOfTwoOverlappingVolumesGivesBackHisFooting()
    {
        using var stage = new HeroStage(() =>
        {
            Solids.Floor();
            // The volumes reach from 3 to 7 and from 5 to 11. At 6 he is in both, and the
            // multiplier is 0.5, not 0.25. At 9 he has left only the first, and that alone puts it
            // back to 1.
            foreach (var (ahead, length) in new[] { (3f, 4f), (5f, 6f) })
                PracticeGround
                    .Block(Vector3.Zero, ahead, new(6, 1, length))
                    .Object.Add(new EntityVolumeEffector { topSpeedMultiplier = 0.5f });
        });
        stage.Push(0, 1);
        stage.Until(() => stage.Feet.Z > 6);
        Assert.Equal(0.5f, stage.Player.topSpeedMultiplier);
        stage.Until(() => stage.Feet.Z > 9);
        Assert.Equal(1, stage.Player.topSpeedMultiplier);
    }

    [Fact]
    public void ThePossumTakesHisPlaceAndSleepsUntilHeJumps()
    {
        using var stage = new HeroStage(
            () =>
            {
                // The stage builds the ground before the hero, so the mode is set by the time he
                // is put together.
                Game.possum_mode = true;
                Solids.Floor();
                StartDirt.Build(Vector3.Zero);
            },
            emerge: false
        );
        stage.Seconds(1.4f);
        Assert.Null(Find.Named("StartDirt"));
        Assert.Null(Find.Named("Parsnub Model"));
        // Unlike the dirt and the other model, which go by themselves, his being underground lasts
        // until the jump.
        Assert.True(stage.Player.possAni!.IsOn("Underground"));

        stage.Tap(South);
        Assert.False(stage.Player.possAni.IsOn("Underground"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisJumpIsHeardUnlessSoundIsOff(bool soundOff)
    {
        using var stage = new HeroStage(() => Solids.Floor());
        Game.sound_disabled = soundOff;
        var samples = new float[Mixer.SampleRate / 2];
        Mixer.Open();
        try
        {
            foreach (var cry in stage.Player.Get<PlayerAudio>().jump)
                cry.Make();
            stage.Tap(South);
            Mixer.Read(samples);
        }
        finally
        {
            // The mixer is closed even when a step fails, so that it is not left open for the
            // tests that follow.
            Mixer.Close();
        }
        Assert.Equal(!soundOff, samples.Max() > 0.01f);
    }
}
