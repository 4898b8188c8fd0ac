/*
 * Checks how an Animator poses a small model from a MotionGraph: triggers, conditions, fades,
 * layers, speeds, and the return of what a motion changed. Each test hands a graph to Load, which
 * builds the model on the stage, then steps time at 100 frames a second and compares the arm's
 * Lift or the current motion with a worked value.
 */
using static Parsnub.Engine.Curve;

namespace Parsnub.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly Motion idle = Motion.Loop("Idle", 1);
    static readonly Motion raised = Motion.Loop("Raised", 1).Move("Arm", y: 4);
    /// <summary>
    /// Rises by 10 in one second, so a Lift of 5 means that it has run for half a second.
    /// </summary>
    static readonly Motion reach = Motion.Once("Reach", 1).Move("Arm", y: Ramp(0, 10));

    readonly Stage stage = new(fps: 100);
    Animator animator = null!;
    SceneObject arm = null!;

    /// <summary>
    /// Load rests the arm at a height of 1, so taking 1 away leaves what the motions add.
    /// </summary>
    float Lift => arm.LocalPosition.Y - 1;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void PosesAreRelativeToRestAndChannelsWithoutKeysAreLeftToScripts()
    {
        Load(new MotionGraph().State(Motion.Loop("Wave", 1).Move("Arm", y: Ramp(0, 10)).Move("Arm", x: 2, y: 1)));
        arm.LocalScale = new(3);
        stage.Seconds(1.24f);

        // Two moves of the same part add up: a quarter of the way through the loop the ramp gives
        // 2.5 and the fixed key 1.
        Assert.Equal(3.5f, Lift, 0.01f);
        Assert.Equal(2, arm.LocalPosition.X);
        Assert.Equal(new(3), arm.LocalScale);
    }

    [Fact]
    public void ATriggerRestartsItsMotionOnceWhichThenReturnsToRest()
    {
        Load(new MotionGraph().State(idle).On("Go", reach, then: "Idle", fade: 0));
        // The second trigger comes while the first motion is half done. Only a restart makes Lift
        // read 5 again half a second later.
        for (int i = 0; i < 2; i++)
        {
            animator.Fire("Go");
            stage.Seconds(0.5f);
            Assert.Equal(5, Lift, 0.01f);
        }

        // In all 1.2 seconds have passed since the last trigger, more than the motion's one
        // second, and with no fade the rest pose is exact.
        stage.Seconds(0.7f);
        Assert.Equal(("Idle", 0f), (animator.CurrentMotion(), Lift));
    }

    [Fact]
    public void ATriggerWaitsUntilItsWholeConditionHolds()
    {
        Load(new MotionGraph().State(idle).State(raised).Go("Idle", "Raised", When.Fired("Go") & When.Is("Mode", 2)));
        animator.Fire("Go");
        // Only half of the condition holds here. The trigger is not fired again below, so it has
        // to stay pending until Mode is 2.
        stage.Frames(3);
        Assert.Equal("Idle", animator.CurrentMotion());

        animator.Set("Mode", 2);
        stage.Frames(1);
        Assert.Equal("Raised", animator.CurrentMotion());
    }

    [Fact]
    public void TheFirstConditionThatHoldsKeepsItsStateWithoutRestartingIt()
    {
        Load(new MotionGraph().State(idle).While(When.On("Reach"), reach).While(When.Above("Speed", 1), raised));
        animator.Set("Reach", true);
        animator.Set("Speed", 2f);
        // Both conditions hold throughout, and the one listed first wins. Were its motion
        // restarted on each frame, Lift would stay near 0 instead of reaching 5.
        stage.Seconds(0.5f);
        Assert.Equal(5, Lift, 0.01f);

        animator.Set("Reach", false);
        stage.Frames(1);
        Assert.Equal("Raised", animator.CurrentMotion());
    }

    [Fact]
    public void AnInterruptedCrossFadeDoesNotJump()
    {
        Load(new MotionGraph().State(idle).On("Up", raised, fade: 1).On("Down", idle, fade: 1));
        animator.Fire("Up");
        stage.Seconds(0.5f);
        // Halfway through a one-second fade from 0 to 4.
        Assert.Equal(2, Lift, 0.01f);

        animator.Fire("Down");
        stage.Frames(1);
        // The new fade has to set out from the blended pose; starting from either full pose would
        // read about 4 or 0.
        Assert.Equal(2, Lift, 0.01f);
        stage.Seconds(1);
        Assert.Equal(0, Lift);
    }

    [Fact]
    public void AStatePlayedByNameShowsForItsFrameEvenAgainstTheParameters()
    {
        Load(new MotionGraph().State(idle).State(reach).Any("Idle", When.Always));
        // Position 1 is the end of the motion, hence a Lift of 10. The rule that always leads to
        // Idle takes over only on the following frame.
        animator.Play("Reach", at: 1);
        stage.Frames(1);
        Assert.Equal(10, Lift);
        stage.Frames(1);
        Assert.Equal("Idle", animator.CurrentMotion());
    }

    [Theory]
    [InlineData(1, 1, false, 3)]
    [InlineData(0, 1, false, 0)]
    [InlineData(1, 0, false, 0)]
    [InlineData(1, 0, true, 3)]
    public void SpeedsMultiply(float speed, float timeScale, bool realTime, float lift)
    {
        // Five frames are 0.05 seconds. Times 2 for the state and 3 for Pace, that is 0.3 of the
        // motion, a Lift of 3. A Speed of 0 stops it, and so does a time scale of 0 unless the
        // animator uses real time.
        Load(new MotionGraph().State(reach, speed: 2, speedBy: "Pace"), realTime);
        animator.Set("Pace", 3f);
        (animator.Speed, Time.Scale) = (speed, timeScale);
        stage.Frames(5);
        Assert.Equal(lift, Lift, 0.01f);
    }

    [Theory]
    [InlineData(LayerBlend.Add, 5)]
    [InlineData(LayerBlend.Replace, 1)]
    public void ALayerActsOnlyOnThePartsThatItsMotionKeys(LayerBlend blend, float lift)
    {
        var nudge = Motion.Loop("Nudge", 1).Move("Arm", y: 1);
        Load(new MotionGraph().State(raised).Layer(blend).State(Motion.Rest).On("Go", nudge));
        // The upper layer is at rest and keys nothing, so the 4 of the base layer shows through in
        // both blends.
        Assert.Equal(4, Lift);

        animator.Fire("Go");
        stage.Seconds(0.2f);
        // The nudge of 1 makes 4 + 1 = 5 when added and 1 when it replaces.
        Assert.Equal((lift, "Nudge"), (Lift, animator.CurrentMotion(layer: 1)));
    }

    [Fact]
    public void ColourPictureAndSwitchesFollowTheirKeysAndAnotherGraphRestoresThem()
    {
        var picture = new Texture(1, 1, _ => { });
        var red = new Color(1, 0, 0);
        var motion = Motion
            .Once("Change", 1)
            .Tint("Arm", red, Ramp(0, 1))
            .Pictures("Arm", (0.5, picture))
            .Enable<Swatch>("Arm", (0.5, false))
            .Show("Arm", (1, false));
        Load(new MotionGraph().State(motion));
        var swatch = arm.Get<Swatch>();
        // The keys for the picture and the switches lie at 0.5 and 1, so none has been reached
        // yet.
        Assert.Equal((null, true, true), (swatch.Texture, swatch.Enabled, arm.Active));

        stage.Seconds(1.1f);
        Assert.Equal((red, picture, false, false), (swatch.Color, swatch.Texture, swatch.Enabled, arm.Active));

        // The new motion has no keys for colour, picture or switches, so their old values come
        // back only if the animator restores them.
        animator.Graph = new MotionGraph().State(raised);
        stage.Frames(1);
        Assert.Equal((Color.White, null, true, true), (swatch.Color, swatch.Texture, swatch.Enabled, arm.Active));
        Assert.Equal(4, Lift);
    }

    [Fact]
    public void MisspeltNamesAreReported()
    {
        // A part missing from the model is logged as an error, while the unknown state names below
        // throw at once.
        Load(new MotionGraph().State(Motion.Loop("Kick", 1).Turn("Leg", x: 9)));
        Assert.Contains("\"Leg\"", stage.TakeErrors()[0]);
        Assert.Throws<ArgumentException>(() => animator.Play("Kik"));
        Assert.Throws<InvalidOperationException>(() =>
            animator.Graph = new MotionGraph().On("Go", reach, then: "Idel")
        );
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var busy = Motion
            .Once("Busy", 0.1)
            .Squash("Arm", 1 + Wave(0.2))
            .Fade("Arm", 0.5)
            .Enable<Swatch>("Arm", (1, false));
        Load(new MotionGraph().State(busy).State(raised).Go("Busy", "Raised", When.Done()).Any("Busy", When.Done()));
        // Runs the graph through its state changes first, so that what is allocated on first use
        // falls outside the 300 measured frames.
        stage.Seconds(2);
        Assert.Equal(0, stage.AllocatedOver(300));
    }

    /// <summary>
    /// Fills arm and animator, so a test has to call it before reading Lift. The arm gets a Swatch
    /// for the tests that key colour, picture or fading.
    /// </summary>
    void Load(MotionGraph graph, bool realTime = false) =>
        stage.Load(() =>
        {
            var model = new SceneObject("Model");
            arm = model.AddChild("Body").AddChild("Arm", Vector3.Up);
            arm.Add<Swatch>();
            animator = model.Add(new Animator { Graph = graph, UsesRealTime = realTime });
        });
}
