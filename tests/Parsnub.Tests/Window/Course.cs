/*
 * Builds a small scene out of boxes and a capsule whose measurements the device tests check
 * against. Walker turns the input actions into sound, rumble and camera turns, while its one
 * state, Walking, turns them into movement. Build places the blocks first and then the walker and
 * camera, and the constants tie the blocks to the positions the tests expect.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Art;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

/// <summary>
/// Straight on, a ramp leads to a deck that ends at a wall. To the right along the wall comes a step, and then a
/// drop onto a carousel that drifts as it turns. Walls stop the walker, so a late key release does no harm.
/// </summary>
static class Course
{
    /// <summary>
    /// The deck's top: its block is 1 thick and centred half a unit lower. A capsule 2 high
    /// therefore stands with its centre at 4.
    /// </summary>
    public const float DeckHeight = 3;
    /// <summary>
    /// The wall's near face, as the block is centred at 20.5 and 1 deep. A capsule of radius 0.5
    /// stops at 19.5.
    /// </summary>
    public const float WallZ = 20;
    /// <summary>
    /// One unit in from the step's edge: the block is centred at 6 and 4 wide, so it starts at 4. A
    /// walker past this line has its whole width on the step.
    /// </summary>
    public const float StepX = 5;
    public const float StepHeight = 0.25f;
    public const int FrameRate = 30;
    public const int BeepPitch = 500;
    public const float BeepSeconds = 0.4f;
    /// <summary>
    /// The two motors differ, so a swap would be noticed.
    /// </summary>
    public static readonly Vector2 Rumble = new(0.25f, 0.75f);

    public static void Build()
    {
        App.TargetFrameRate = FrameRate;
        Display.RequestResolution(1280, 720, fullScreen: true);
        new SceneObject("Sky").Add<Atmosphere>();

        Block("Floor", new(0, -0.5f, 0), new(8, 1, 14));
        // Tilted this way, the top face climbs from about height 0 at z 5.9 to about 3 at z 12,
        // where the deck begins. A change to the angle, length or centre opens a gap or a ledge.
        Block("Ramp", new(0, 1.05f, 9.2f), new(8, 1, 6.8f)).Rotation = Quaternion.Euler(-26.6f, 0, 0);
        Block("Deck", new(2, DeckHeight - 0.5f, 16), new(12, 1, 8));
        Block("Wall", new(2, DeckHeight + 2, WallZ + 0.5f), new(12, 4, 1));
        Block("Step", new(StepX + 1, DeckHeight + StepHeight / 2, 18), new(4, StepHeight, 4));
        var carousel = Block("Carousel", new(16, -1, 28), new(60, 1, 60));
        carousel.Tag = GameTags.Platform;
        carousel.Add<Carousel>();

        // The capsule's lower end starts 0.1 above the floor, whose top is at 0.
        var walker = new SceneObject("Parsnub") { Position = new(0, 1.1f, 0) };
        walker.Add(new MeshRenderer { Mesh = Shape.Mesh(() => Shapes.Capsule(0.5f, 2)) });
        walker.Add<WalkerStates>();
        walker.Add<Walker>();
        new SceneObject("Camera") { Position = new(0, 10, -12), Rotation = Quaternion.Euler(20, 0, 0) }.Add<Camera>();
    }

    /// <summary>
    /// Takes the centre and the full size. Collider and mesh share that size, so what is seen is
    /// what is hit.
    /// </summary>
    static SceneObject Block(string name, Vector3 centre, Vector3 size)
    {
        var block = new SceneObject(name) { Position = centre };
        block.Add(new BoxCollider { Size = size });
        block.Add(new MeshRenderer { Mesh = Shape.Mesh(() => Shapes.Box(size.X, size.Y, size.Z)) });
        return block;
    }

    sealed class Carousel : Component
    {
        protected override void OnFrame()
        {
            // The speed follows 2 cos(t), so the block swings to and fro over about 4 units
            // instead of leaving the course.
            Position += Vector3.Right * (MathF.Cos(Time.Now) * 2 * Time.Delta);
            Object.Turn(Vector3.Up * (15 * Time.Delta));
        }
    }

    /// <summary>"Jump" beeps and rumbles, "Look" turns the camera, and "Pause" takes the look away.</summary>
    sealed class Walker : Entity<Walker>
    {
        /// <summary>
        /// A sine at half volume. 500 cycles a second for 0.4 seconds make 200 cycles, which the
        /// sound test counts.
        /// </summary>
        readonly AudioClip beep = new(
            "Beep",
            BeepSeconds,
            samples =>
            {
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = 0.5f * MathF.Sin(MathF.Tau * BeepPitch * i / Mixer.SampleRate);
            }
        );

        public InputActions Actions { get; } = Controls.Standard();

        protected override void OnFirstFrame() => Actions.Enable();

        protected override void OnUpdate()
        {
            if (Actions["Jump"].WasPressed)
                Object.GetOrAdd<AudioSource>().PlayOnce(beep);
            // Set on every update, so letting go of the button writes zeros and stops the motors.
            var rumble = Actions["Jump"].IsHeld ? Rumble : default;
            Input.Gamepad?.SetMotors(rumble.X, rumble.Y);

            if (Actions["Pause"].WasPressed)
                Actions["Look"].Disable();
            // Turns about the world's upright axis, so the camera's downward tilt does not become
            // a roll.
            Camera.Main!.Object.Turn(Vector3.Up * Actions["Look"].Value.X, Space.World);
        }
    }

    sealed class WalkerStates : EntityStateManager<Walker>
    {
        protected override List<EntityState<Walker>> GetStateList() => [new Walking()];
    }

    sealed class Walking : EntityState<Walker>
    {
        protected override void OnStep(Walker walker)
        {
            var heading = walker.Actions["Movement"].Value;
            // Assigned and not added to, so the walker loses its sideways speed as soon as the
            // input returns to zero.
            walker.lateralVelocity = new Vector3(heading.X, 0, heading.Y) * 4;
            walker.Gravity(40);
            walker.SnapToGround(15);
        }
    }
}
