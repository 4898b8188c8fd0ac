/*
 * Runs a whole level through its real rig, with only a floor, a pit and an exit, so that tests can
 * play from the entry to the way out. The constructor connects the pad, registers bare scenes for
 * the places an exit can lead to, and loads the level through Build. Build runs for each visit and
 * replaces Rig, so read Rig and Hero afresh after a reload. Call DigOut before steering, as it
 * waits for the hero's input and brings him into play.
 */
using FENWIX.Skiplane;
using Parsnub.Content;
using Parsnub.Content.Sound;
using Parsnub.Content.Worlds;

namespace Parsnub.Tests;

/// <summary>A bare level on the real rig, played with a pad: a floor over a pit, with the exit 30 units along +z.</summary>
sealed class BareLevel : Stage
{
    public const float FloorTop = 2;

    public BareLevel(Action<LevelRig>? furnish = null, int number = 7, float fps = 61, Action? before = null)
        : base(fps: fps)
    {
        Pad = Input.Connect(new Gamepad("xinput"));
        before?.Invoke();
        foreach (var name in new[] { LevelRoutes.SceneAfter(number), LevelRoutes.MapOf(number) })
            Scenes.Catalog.Add(name, () => new SceneObject("Camera").Add<Camera>());
        Load(() => Build(furnish), LevelRoutes.SceneOf(number));
    }

    public Gamepad Pad { get; }

    /// <summary>Of the latest visit.</summary>
    public LevelRig Rig { get; private set; } = null!;
    public Player Hero => Rig.Hero;
    public int Visits { get; private set; }

    public static SceneObject Block(string name, float x, float z, float height = 1, float size = 2)
    {
        // The height is that of the block's centre above the floor, so the defaults, 1 and 2, rest
        // it on the ground.
        var block = new SceneObject(name) { Position = new(x, FloorTop + height, z) };
        block.Add(new BoxCollider { Size = new(size) });
        return block;
    }

    public void Tap(PadButton button)
    {
        Pad.Set(button, true);
        Frames(1);
        // Releasing for a frame makes the next tap count as a new press.
        Pad.Set(button, false);
        Frames(1);
    }

    public BareLevel DigOut()
    {
        Until(() => Hero.inputs.Enabled);
        Frames(2);
        Tap(PadButton.South);
        Seconds(1);
        Assert.True(Hero.has_entered);
        return this;
    }

    /// <summary>Steers for a point until something holds, or else until he is there, and lets go of the stick.</summary>
    public void Walk(float x, float z, Func<bool>? until = null)
    {
        Until(
            () =>
            {
                var way = (new Vector3(x, 0, z) - Hero.Position).Flat;
                // Takes the camera's yaw out of the world direction, since the stick is relative
                // to the view: with the camera at yaw 90, a target along +x gives (0, 1), straight
                // ahead.
                var seen = Quaternion.FromYaw(-Camera.Main!.Rotation.Yaw) * way.Normalized;
                Pad.Set(PadStick.Left, new(seen.X, seen.Z));
                // A given condition replaces the distance check, so reaching the point does not
                // end the walk.
                return until?.Invoke() ?? way.Length() < 0.5f;
            },
            limit: 20
        );
        Pad.Set(PadStick.Left, Vector2.Zero);
    }

    /// <summary>
    /// The floor ends at x = 8, so he falls long before he gets to x = 30.
    /// </summary>
    public void WalkOffTheEdge() => Walk(30, Hero.Position.Z, until: () => !Hero.isAlive);

    /// <summary>Presses on through a conversation, with the first answer if it asks.</summary>
    public void Hear(HasDialog zone)
    {
        Until(() => zone._dialogueUIController!.show);
        for (var presses = 0; zone._dialogueUIController!.show; presses++)
        {
            // Stops a conversation that never closes from looping for ever.
            Assert.InRange(presses, 0, 100);
            Seconds(0.2f);
            Tap(PadButton.South);
        }
    }

    public void WalkToTheExit() => Walk(0, 30, until: () => Rig.ExitZone.triggered);

    void Build(Action<LevelRig>? furnish)
    {
        Visits++;
        new SceneObject("Floor") { Position = new(0, FloorTop - 1, 25) }.Add(new BoxCollider { Size = new(16, 2, 60) });
        // The top of this cube is at y = -8, 10 below the floor, and it reaches 100 units out to
        // each side.
        Block("Pit", 0, 0, height: -110, size: 200).Add<KillZone>();
        Rig = LevelRig.Build(
            new()
            {
                Start = new(new(0, FloorTop, 0)),
                Exit = new(new(0, FloorTop, 30)),
                ClosingTalk = "I am lost.|Go home.",
                Music = Music.Woods,
            }
        );
        // Comes last, because it is handed the finished rig.
        furnish?.Invoke(Rig);
    }
}
