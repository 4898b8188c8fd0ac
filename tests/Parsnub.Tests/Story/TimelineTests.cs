/*
 * Checks the staged events of the cutscenes by running to moments on the director's clock and
 * reading positions, motions and states there. Several tests run at both 61 and 24 frames a
 * second, so their expectations are ranges or sequences that must hold at either rate. Where an
 * event is too short to catch at one moment, the condition given to Until also records what
 * happens as the scene runs. The last test builds a bare actor of its own to time its delays
 * without a director.
 */
using FENWIX.Skiplane;
using static Parsnub.Tests.StoryStage;

namespace Parsnub.Tests;

/// <summary>The beats that depend on actors really meeting things, at a slow frame rate too.</summary>
public class TimelineTests
{
    [Theory]
    [InlineData(61)]
    [InlineData(24)]
    public void The_logo_lights_him_bonks_him_seven_times_and_tips_him_off_the_stage(float fps)
    {
        using var stage = new StoryStage("StudioLogo", fps: fps);
        var (hero, floor) = (Lead, Lead.Position.Y);
        var skin = hero.Object.FindDescendant("Skin")!.Get<Renderer>();
        stage.RunTo(3);
        Assert.Same(hero.GreyedOut, skin.Material);
        Assert.Equal(3, Find.All<snoozyZ>().ToList().Count);

        stage.RunTo(4.5f);
        Assert.NotSame(hero.GreyedOut, skin.Material);
        Assert.Null(Find.First<snoozyZ>());

        List<string> motions = [];
        // The condition doubles as a recorder: it notes the motion whenever it differs from the
        // last one noted, and ends the run at 12.8 seconds.
        stage.Until(() =>
        {
            if (motions.LastOrDefault() != hero.ani.CurrentMotion())
                motions.Add(hero.ani.CurrentMotion());
            return Director.timer > 12.8f;
        });
        // The hurt motions go round in threes, so seven hits read 1, 2, 3, 1, 2, 3, 1. Neighbours
        // always differ, which is why noting only changes loses no hit.
        Assert.Equal(["Yawn", "Hurt1", "Hurt2", "Hurt3", "Hurt1", "Hurt2", "Hurt3", "Hurt1", "Dizzy"], motions);

        stage.RunTo(14.9f);
        Assert.True(hero.Position.Y < floor - 5);
        var mark = Find.First<qmvlogo>()!.sprRender;
        Assert.Same(Assets.Find<Sprite>(qmvlogo.PathOf(0)), mark.Sprite);
        // The logo still shows its first picture at 14.9 seconds and must have reached this fade
        // picture 0.6 seconds later.
        stage.RunTo(15.5f);
        Assert.Same(Assets.Find<Sprite>("QMVLogo/spr_qmv_logo_fade_5"), mark.Sprite);
    }

    [Theory]
    [InlineData(61)]
    [InlineData(24)]
    public void In_the_intro_the_dancers_follow_the_lure_and_the_sleeper_follows_them(float fps)
    {
        using var stage = new StoryStage("CutsceneIntro", fps: fps);
        var (hero, babies, lure) = (Lead, Extras, Director.popup!);
        var scarecrow = Find.Required("Scarecrow");
        float patchX = Find.Required("Vegetable Patch").Position.X;

        int landings = 0;
        bool wasDown = false;
        stage.Until(() =>
        {
            // Counts only the change from air to ground, so a baby that stays down for several
            // frames adds one landing. Starting from false means that a baby already on the ground
            // counts as the first.
            landings += babies[0].onGround && !wasDown ? 1 : 0;
            wasDown = babies[0].onGround;
            return Director.timer > 5.5f;
        });
        // The range leaves room for the two frame rates to catch a different number of hops.
        Assert.InRange(landings, 4, 9);
        Assert.False(lure.Active);

        stage.RunTo(8.5f);
        Assert.All(
            babies,
            baby =>
            {
                Assert.True(baby.exclamation!.Active);
                Assert.InRange(baby.Position.X, patchX - 8, patchX + 8);
                // The angle is taken from the reverse of Forward, so it is that side of the baby
                // which must point at the lure, to within 5 degrees.
                Assert.InRange((-baby.Forward).AngleTo((lure.Position - baby.Position).Flat), 0, 5);
            }
        );

        stage.RunTo(13.9f);
        // They have now left the band of 8 units around the patch where they stood at 8.5 seconds,
        // on its lower X side.
        Assert.All(babies, baby => Assert.True(baby.Position.X < patchX - 8));
        Assert.NotEqual(Quaternion.Identity, scarecrow.Rotation);
        Assert.Equal("Sleep", hero.ani.CurrentMotion());
        Assert.NotNull(Find.First<snoozyZ>());

        // The height is kept while he still sleeps, so that the rise half a second later is
        // measured from his bed.
        float bed = hero.Position.Y;
        stage.RunTo(14.4f);
        Assert.Null(Find.First<snoozyZ>());
        Assert.True(hero.Position.Y > bed + 0.5f);

        stage.RunTo(19);
        Assert.Equal("Run", hero.ani.CurrentMotion());
        Assert.True(hero.Position.X < scarecrow.Position.X);
        Assert.InRange(hero.Up.AngleTo(Vector3.Up), 0, 5);
    }

    [Fact]
    public void A_long_frame_runs_every_step_that_it_passes()
    {
        using var stage = new StoryStage("CutsceneIntro");
        stage.RunTo(8.5f);
        Assert.Equal(3, Director.sceneStep);

        // Moves the clock from 8.5 to 11.5 seconds at a stroke, past the times of two steps. One
        // frame must run both, taking sceneStep from 3 to 5, and not leave one for the next frame.
        Director.timer = 11.5f;
        stage.Frames(1);
        Assert.Equal(5, Director.sceneStep);
    }

    [Fact]
    public void On_the_beach_the_daikon_comes_up_beside_the_sleeper_and_scatters_the_gulls()
    {
        using var stage = new StoryStage("CutsceneBeach");
        var (daikon, gull) = (Director.daikon!, Director.pigeon2!);
        stage.RunTo(8.9f);
        Assert.Equal(ActorState.Nap, Lead.state);
        // The daikon is still below ground level here and must be at its exact resting place 1.3
        // seconds later.
        Assert.True(daikon.Position.Y < 0);

        stage.RunTo(10.2f);
        Assert.InRange(Vector3.Distance(daikon.Position, new(-55.78f, 4.78f, -84.54f)), 0, 0.01f);
        Assert.InRange((Lead.Position - daikon.Position).Flat.Length(), 2, 4);
        Assert.True(gull.Position.Y > 6);
    }

    [Theory]
    [InlineData("CutsceneToxic", 61, "Pallet")]
    [InlineData("CutsceneToxic", 24, "Pallet")]
    [InlineData("CutsceneInternet", 61, "Cutscene Baby 5")]
    [InlineData("CutsceneInternet", 24, "Cutscene Baby 5")]
    public void Knocked_down_he_skids_to_a_stop_on_his_back_and_sees_birds(string scene, float fps, string stopsNear)
    {
        using var stage = new StoryStage(scene, fps: fps);
        // The moment of the fall depends on a collision, so the test waits for the state and not
        // for a set time.
        stage.Until(() => Lead.state == ActorState.Collapse, limit: 7.5f);
        Assert.False(Lead.birds!.Active);

        stage.Seconds(1.5f);
        Assert.True(Lead.birds.Active);
        // By now the skid has run down to exactly zero and the animator has gone over to its still
        // motion.
        Assert.Equal((0, "Static"), (Lead.skidspeed, Lead.ani.CurrentMotion()));
        // Lying down shows in the bone: its up direction has tipped over to the world's right.
        Assert.InRange(Lead.node5!.Up.AngleTo(Vector3.Right), 0, 3);
        Assert.InRange((Lead.Position - Find.Required(stopsNear).Position).Flat.Length(), 0, 4);
    }

    [Fact]
    public void An_actor_waits_out_its_start_and_then_its_animation_delay()
    {
        using var stage = new Stage().Load(() =>
        {
            var walker = new SceneObject("Walker");
            walker.Add(
                new cutsceneActor
                {
                    ani = walker.Add(new Animator { Graph = new MotionGraph().State(Motion.Rest) }),
                    animDelay = 1,
                }
            );
        });
        var actor = Find.First<cutsceneActor>()!;

        // The actor stays at the origin for about 2 seconds, then moves. Its walking motion starts
        // only after animDelay, a further second, and the second wait is timed from the end of the
        // first.
        Assert.InRange(stage.Until(() => actor.Position != Vector3.Zero), 1.95f, 2.05f);
        Assert.InRange(stage.Until(() => actor.ani.IsOn("Walk")), 0.95f, 1.05f);
        // About one second after leaving the origin it has gone some 4 units along negative Z, so
        // it travels even while the animation is held back.
        Assert.InRange(actor.Position.Z, -4.2f, -3.8f);
    }
}
