/*
 * Prepares the finale: the battery in front of the camera, and fireworks, a blast and a
 * parachuting daikon around zenith, plus the three letters on the screen. Build makes them all in
 * advance, with the fireworks and the harness inactive, and then leaves two waiting cues. The
 * first reacts to the battery being active and times the whistle; the second waits for the
 * parachute's go flag and runs Burst. Burst swaps the battery for the fireworks and reveals the
 * daikon.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Story;

/// <summary>What the camera finds on its way up: the battery, the fireworks, the daikon and three letters.</summary>
static class Finale
{
    /// <summary>
    /// The length of the battery's flight, whose keys are fractions of it: 0.05 is half a second.
    /// The whistle is timed from it too, 8.6 seconds after the launch, so the two stay in step.
    /// </summary>
    const float RiseSeconds = 10;

    /// <summary>Straight ahead of the camera when it has risen, and level with it.</summary>
    static readonly Vector3 zenith = new(EndingScene.Home, 123, 30);

    static readonly Color copper = Color.Hex(0xF2A432);

    static readonly (char, Sprite)[] letters =
    [
        Letter('E', Tints.Leaf),
        Letter('N', Tints.Paper),
        Letter('D', Tints.Berry),
    ];

    /// <summary>
    /// Each section starts where the one below it ends, at -1, 0.3 and 0.95. The boxes are signs on
    /// the side: two crossed ones make a plus, and the third, 1.2 lower, a minus. The last At and
    /// Around apply to all three, so both signs are repeated on the far side.
    /// </summary>
    static readonly Mesh battery = Shape.Mesh(() =>
        Shapes.Cylinder(0.55f, 1.3f, 14, 0.08f).At(0, -1, 0).Painted(0x6B4A9E)
        + Shapes.Cylinder(0.55f, 0.65f, 14, 0.08f).At(0, 0.3f, 0).Painted(copper)
        + Shapes.Cylinder(0.2f, 0.2f, 8, 0.04f).At(0, 0.95f, 0).Painted(0xC9C6DA)
        + (
            Shapes.Box(0.4f, 0.11f, 0.1f)
            + Shapes.Box(0.11f, 0.4f, 0.1f)
            + Shapes.Box(0.4f, 0.11f, 0.1f).At(0, -1.2f, 0)
        )
            .At(0, 0.62f, -0.54f)
            .Around(2)
    );

    static readonly Mesh canopy = Shape.Mesh(() =>
        Shapes
            .Dome(4.6f, 16)
            .Scaled(1, 0.62f, 1)
            .Striped(point => (int)(point.Yaw / 45) % 2 == 0 ? Tints.Berry : Tints.Paper)
            .TwoSided()
            .At(0, 10, 0) + Shapes.Rod(new(0, 5.2f, 1.3f), new(0, 10, 4.6f), 0.05f, 3).Around(8).Painted(Tints.Paper)
    );

    /// <summary>In the camera's space: out of the scarecrow, into the middle of the picture, and at last ahead and away.</summary>
    static readonly MotionGraph flight = new MotionGraph().State(
        Motion
            .Once("Flight", RiseSeconds)
            .Grow(Motion.Self, Keys((0, 0.05), (0.05, 1, Ease.OutBack)))
            .Move(
                Motion.Self,
                x: Keys((0, 4.2), (0.2, 0)) + Wave(1.4, 3).Between(0.1, 0.9),
                y: Keys((0, 1), (0.25, 0), (0.8, 0.6), (1, 5)),
                z: Keys((0.75, 0), (1, 40, Ease.InQuad))
            )
            .Turn(Motion.Self, y: Ramp(0, 1440), z: Wave(14, 3, 0.25))
    );

    static readonly MotionGraph dangling = new MotionGraph()
        .State(
            Motion
                .Loop("Dangle", 2.2)
                .Turn("Canopy", y: Wave(12))
                .Turn("Daikon", z: Wave(9))
                .Turn(DaikonModel.Leaves, x: Wave(8, 4))
        )
        .Glaring();

    public static void Build(Production show)
    {
        EveningSky.Build();
        var rocket = BuildBattery(show.Camera);
        var parachute = BuildParachute();
        var fireworks = new SceneObject("Display") { Active = false };
        // The sides fire every 1.1 and 1.5 seconds, so their bursts don't keep falling together.
        // Being children of the inactive Display, they wait for Burst.
        foreach (int side in (int[])[-1, 1])
            Sights
                .Fireworks(zenith + new Vector3(24 * side, 12, 14), height: 24, every: 1.3f + 0.2f * side)
                .SetParent(fireworks);
        var blast = Effects.Sparkle(Assembling.Thing("Blast", zenith + new Vector3(0, 30, -4)), size: 9, color: copper);

        (blast.Burst, blast.Speed, blast.Size, blast.Lifetime) = (160, (12, 50), (1.2f, 2.6f), (1.2f, 2.2f));

        foreach (var (i, (letter, picture)) in letters.Index())
        {
            // The anchors are 140 apart, at -140, 0 and 140, and mark the letters' places. Each
            // picture starts 700 away from its anchor.
            var anchor = show.Screen.AddBox($"Anchor {letter}", Ui.At(Anchor.Centre, 140 * (i - 1), -20, 0, 0));
            anchor.AddPicture($"End {letter}", picture, Anchor.Centre, 0, 700);
        }

        // The battery is active as built, so the timer test keeps this cue from firing in the
        // first second. The whistle is booked from inside the cue because its time depends on when
        // the launch happens.
        show.Cues.When(
                () => show.Director.timer > 1 && rocket.Active,
                () => show.Play(Sounds.BossJump),
                () => show.Cues.At(show.Director.timer + RiseSeconds - 1.4, () => show.Play(Sounds.Whistle))
            )
            .When(() => parachute.go, Burst);

        void Burst()
        {
            (rocket.Active, fireworks.Active) = (false, true);
            blast.Play();
            show.Play(Sounds.Firework, 1.4f);
            parachute.Object.FindChild("Harness")!.Active = true;
            parachute.Get<AudioSource>().Play();
        }
    }

    static (char, Sprite) Letter(char letter, Color color) => (letter, Skin.Headline($"{letter}", 190, color));

    static SceneObject BuildBattery(SceneObject camera)
    {
        // This outer object holds the place 14 ahead of the camera, and the flight moves the cell
        // inside it. Switching it off in Burst takes the cell and its exhaust along.
        var rocket = camera.AddChild("Battery", new(0, 0, 14));
        var cell = rocket.AddModel("Cell", battery, material: Assembling.Glossy).Inked();
        cell.Add(new Animator { Graph = flight });
        cell.AddChild("Exhaust", Vector3.Down)
            .Add(
                new ParticleSystem
                {
                    Material = Specks.Star,
                    PlayOnEnable = true,
                    Looping = true,
                    Rate = 70,
                    Shape = new EmitterShape.Sphere(0.3f),
                    Lifetime = (0.4f, 0.8f),
                    Speed = (0.5f, 2),
                    Size = (0.4f, 0.8f),
                    Colors = [copper, Color.Hex(0x4DF3FF), Color.White],
                    SizeOverLife = [1, 0.7f, 0],
                }
            );
        return rocket;
    }

    static parachuteDaikon BuildParachute()
    {
        var parachute = Assembling.Thing("Parachute", zenith + new Vector3(52, 64, -2), yaw: 20);
        parachute.LocalScale = new(1.35f);
        // The harness hangs 10 up, and the canopy and the daikon 10 down from it, which brings
        // both back to the parachute's own origin. Turning the harness therefore swings them about
        // the vertical line through the canopy.
        var harness = parachute.AddChild("Harness", Vector3.Up * 10);

        // A tall screen would show him waiting.
        harness.Active = false;
        harness.AddModel("Canopy", canopy, Vector3.Down * 10);
        var daikon = DaikonModel.Build("Daikon", harness);
        (daikon.LocalPosition, daikon.LocalRotation) = (Vector3.Down * 10, Quaternion.FromYaw(180));

        // However he spirals, he keeps glaring at the camera.
        harness.Add<faceCamera>();
        // The Animator sits above the harness, and the dangling graph finds its parts by the names
        // Canopy and Daikon given here.
        parachute.Add(new Animator { Graph = dangling });
        parachute.Add(
            new AudioSource
            {
                Clip = Sounds.ParachuteFlap,
                Loop = true,
                Volume = VolumeFollower.OnVolume,
            }
        );
        parachute.Add<Muter>();
        // Returns the component and not its object, since Build polls its go flag.
        return parachute.Add(new parachuteDaikon { space = Space.World });
    }
}
