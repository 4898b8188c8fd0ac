using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

/// <summary>The real hero and his camera on whatever ground a test builds, with a gamepad in the test's hands.</summary>
public sealed class HeroStage : Stage
{
    /// <param name="emerge">Begins with him out of the ground, standing still and able to be hurt.</param>
    public HeroStage(
        Action ground,
        Vector3 start = default,
        float fps = 61,
        float yaw = 0,
        bool emerge = true,
        RuntimeOptions? options = null
    )
        : base(options, fps)
    {
        Pad = Input.Connect(new Gamepad("xinput"));
        Load(() =>
        {
            ground();
            new SceneObject("Rumbler").Add<Rumbler>();
            Player = HeroRig.Build(start, yaw);
            View = CameraRig.Build();
            Player.Get<EntityStateManager>().events.onChange.Add(() => Visited.Add(State));
        });
        if (!emerge)
            return;

        Seconds(0.5f);
        Tap(PadButton.South);
        Seconds(1);
        Visited.Clear();
    }

    public Gamepad Pad { get; }
    public Player Player { get; private set; } = null!;
    public PlayerCamera View { get; private set; } = null!;
    public HashSet<HeroState> Visited { get; } = new(capacity: 32);

    public HeroState State => (HeroState)Player.states.index;

    /// <summary>The point between his feet.</summary>
    public Vector3 Feet => Player.Position + Vector3.Down * HeroRig.StandingHeight;

    public void Hold(PadButton button) => Pad.Set(button, true);

    public void Release(PadButton button) => Pad.Set(button, false);

    public void Tap(PadButton button)
    {
        Hold(button);
        Frames(1);
        Release(button);
        Frames(1);
    }

    public void Push(float x, float y) => Pad.Set(PadStick.Left, new(x, y));

    /// <summary>Pushes the stick toward a direction in the world, wherever the camera has turned to.</summary>
    public void Head(Vector3 direction)
    {
        var seen = Quaternion.FromYaw(-Camera.Main!.Rotation.Yaw) * direction.Flat.Normalized;
        Push(seen.X, seen.Z);
    }

    public void Reach(HeroState state, float limit = 6) =>
        Until(() => State == state, limit, $"the hero is in {state}");

    public Counter Count(SceneEvent raised)
    {
        var counter = new Counter();
        raised.Add(() => counter.Value++);
        return counter;
    }

    public sealed class Counter
    {
        public int Value { get; set; }
    }
}
