/*
 * Pins down when the engine calls a component's hooks and what survives destruction and scene
 * loads, along with parenting, routines and Euler angles. Recorder components write each hook to
 * one shared list as "name.hook", and TakeCalls returns that list as a line of text and empties
 * it, so each check sees only what happened since the last. Load runs the hooks of a first frame
 * before it returns.
 */
namespace Parsnub.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly Stage stage = new(fps: 40);
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    sealed class Recorder(List<string> calls) : Component
    {
        /// <summary>
        /// Runs within OnCreate, after the note is taken. Set it inside a load callback, where the
        /// hooks wait until the whole scene is built.
        /// </summary>
        public Action? Created;

        protected override void OnCreate()
        {
            Note("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFixedStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string hook) => calls.Add($"{Object.Name}.{hook}");
    }

    Recorder Make(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Recorder(calls));

    string TakeCalls()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    [Fact]
    public void A_scene_is_whole_before_its_hooks_run_in_order()
    {
        stage.Load(() =>
        {
            // Object b is already found although its own create hook runs only after a's.
            Make("a").Created = () => Assert.NotNull(Find.Named("b"));
            Make("b");
            Make("hidden").Object.Active = false;
        });
        // Create and enable come in pairs per object, while each later hook runs for all objects
        // before the next hook starts. The inactive object gets none.
        Assert.Equal(
            "a.create a.enable b.create b.enable a.first b.first a.step b.step a.frame b.frame a.late b.late",
            TakeCalls()
        );
        Assert.Null(Find.Named("hidden"));
    }

    [Fact]
    public void A_spawn_is_created_at_once_and_destruction_waits_for_the_end_of_the_frame()
    {
        var spawned = new Template(() => Make("a").Object).Spawn(Vector3.One);
        Assert.Equal("a.create a.enable", TakeCalls());

        spawned.Destroy();
        Assert.True(spawned.Exists());
        stage.Frames(1);
        // No first, step or frame calls appear, because the object was destroyed before it had a
        // frame of its own.
        Assert.Equal("a.disable a.destroy", TakeCalls());
        Assert.False(spawned.Exists());
        Assert.Null(Find.First<Recorder>());
    }

    [Fact]
    public void Only_persistent_objects_outlive_a_load_and_a_passenger_outlives_its_ride()
    {
        stage.Load(() =>
        {
            Make("kept").Object.KeepAcrossScenes();
            Make("rider", Make("ride").Object).Object.OutlivesParent = true;
        });
        Find.Required("ride").Destroy();
        stage.Frames(1);
        Assert.Null(Find.Required("rider").Parent);

        stage.Load(() => { }, "Next");
        // The rider outlived its parent but was never marked to be kept, so this load removes it.
        Assert.Equal("kept", Assert.Single(Find.All<Recorder>().ToList()).Object.Name);
    }

    [Fact]
    public void A_fault_in_a_hook_is_logged_and_the_game_goes_on()
    {
        stage.Load(() => Make("a").Created = () => throw new InvalidOperationException("boom"));
        Assert.Contains("\"a\" in Test", Assert.Single(stage.TakeErrors()));
        // The throw came from the create hook, yet the later hooks of the same component still
        // run.
        Assert.Contains("a.frame", calls);
    }

    [Fact]
    public void Riding_a_stretched_turning_parent_never_distorts()
    {
        var platform = new SceneObject("platform") { LocalScale = new(4, 0.5f, 2), Rotation = Quaternion.FromYaw(30) };
        var rider = new SceneObject("rider") { Position = new(1, 2, 3), Rotation = Quaternion.FromYaw(75) };
        rider.SetParent(platform);
        Assert.True(Vector3.Distance(new(1, 2, 3), rider.Position) < 1e-5f);

        platform.Turn(new(0, 90, 0));
        rider.SetParent(null);
        // A quarter turn takes (x, z) to (z, -x), so (1, 2, 3) becomes (3, 2, -1), and the yaw
        // goes from 75 to 165. The platform's stretch must not reach the rider's position or
        // scale.
        Assert.True(Vector3.Distance(new(3, 2, -1), rider.Position) < 1e-5f);
        Assert.Equal(165, rider.Rotation.Yaw, 0.01f);
        Assert.Equal(Vector3.One, rider.Scale);
    }

    [Fact]
    public void Routines_start_at_once_wait_on_their_own_clock_and_end_with_their_object()
    {
        var owner = Make("a");
        var (scaled, real, dropped) = (0, 0, 0);
        Time.Scale = 0;
        owner.StartRoutine(Count(Wait.Seconds(0.49f), () => scaled++));
        owner.StartRoutine(Count(Wait.RealSeconds(0.49f), () => real++));
        stage.Seconds(1);
        // With the scale at 0 the scaled routine ticks only at its start. The real one ticks at 0,
        // 0.5 and 1 s; waiting 0.49 instead of 0.5 keeps rounding from pushing a tick to the next
        // frame.
        Assert.Equal((1, 3), (scaled, real));

        owner.StartRoutine(Count(Wait.Seconds(0), () => dropped++));
        owner.Object.Active = false;
        // Switching the object on again must not revive the routine. A wait of zero would
        // otherwise let it tick within the next three frames.
        owner.Object.Active = true;
        stage.Frames(3);
        Assert.Equal(1, dropped);

        static IEnumerator<Wait> Count(Wait wait, Action tick)
        {
            while (true)
            {
                tick();
                yield return wait;
            }
        }
    }

    /// <summary>
    /// At a pitch of 90 degrees yaw and roll turn about the same axis and can't be told apart, so
    /// that case uses a roll of 0. A pitch of 290 covers looking up, within 90 degrees of level.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 300)]
    [InlineData(290, 10, 45)]
    [InlineData(90, 200, 0)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new(x, y, z), Quaternion.Euler(x, y, z).EulerAngles) < 0.05f);
}
