/*
 * Sets up the chase by a giant rolling daikon: his crate, the line that releases him, the line
 * that ends the ride, and the daikon himself. Build makes the crate and its animator first, since
 * the daikon holds that animator, and then the daikon, since the release trigger holds him. The
 * daikon component decides when he goes and how fast. Rolling reads its go and speed and adds the
 * downward pull, the turning, the dust and the sounds.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>The daikon in his crate. He lies across the course and rolls toward -z.</summary>
public static class DaikonChase
{
    public const string Name = "Daikon";

    const float Scale = 2.2f;
    const float Radius = 1.4f * Scale;
    const float Length = DaikonModel.Height * Scale;

    static readonly Color paint = Color.Hex(0x3FB36B);
    static readonly Vector3 crate = new(22, 8, 9);

    /// <summary>
    /// The side toward -z is left open here, because the flap closes it as a model of its own that
    /// can swing down.
    /// </summary>
    static readonly Mesh shell = Shape.Mesh(() =>
        Panel(crate.X, crate.Y).At(0, 0, crate.Z / 2)
        + Panel(crate.Z, crate.Y).Turned(0, 90, 0).At(crate.X / 2, 0, 0).Paired()
        + Shapes.RoundBox(crate.X + 0.8f, 0.6f, crate.Z + 0.8f, 0.2f).At(0, crate.Y, 0).Painted(paint.Lighter(0.2f))
    );

    static readonly Mesh flap = Shape.Mesh(() => Panel(crate.X, crate.Y));

    /// <summary>
    /// The card has the 4 to 1 proportions of its 512 by 128 picture. The ribs of the flap stand
    /// out 0.35 from its middle, so at 0.45 the label clears them.
    /// </summary>
    static readonly Mesh label = Shape.Mesh(() => Shapes.Card(16, 4).At(0, 4.2f, -0.45f));

    static readonly Material lettering = new()
    {
        Finish = Finish.CutOut,
        Texture = Picture.Paint(
            512,
            128,
            canvas =>
            {
                canvas.Box(6, 6, 500, 116, 24, Color.Hex(0xFFF8E8), ink: 4);
                canvas.Letters("VERY FRESH", 256, 64, 70, Color.Hex(0xEE3F3A));
            }
        ),
    };

    /// <summary>
    /// The thump's hop ends at 0.8 of 0.7 seconds, and there, at 0.56 seconds, the thud component
    /// is switched on. Switching it off at the start lets a later thump switch it on again.
    /// </summary>
    static readonly MotionGraph crateGraph = new MotionGraph()
        .State(Motion.Loop("Shut", 1.3).Turn("Shell", z: Wobble(0.8, 3).Between(0, 0.4)))
        .On(
            "Thump",
            Motion
                .Once("Thump", 0.7)
                .Move("Shell", y: Hops(2.2, 1).Between(0, 0.8))
                .Enable<DaikonContainerThud>("Shell", (0, false), (0.8, true)),
            then: "Shut"
        )
        .On("Open", Motion.Once("Open", 0.5).Turn("Flap", x: Keys((0, 0), (1, -89, Ease.OutBounce))));

    /// <param name="ground">Under the middle of the crate. The whole course must be at this height.</param>
    /// <param name="releaseZ">He is let out when the hero crosses this line.</param>
    /// <param name="endZ">He stops, and drops, when his front reaches this one.</param>
    /// <returns>The crate's animator, whose trigger "Thump" makes it jump.</returns>
    public static Animator Build(Vector3 ground, float releaseZ, float endZ)
    {
        var container = Thing("Daikon Container", ground);
        container.Layer = Layers.NoGrip;
        container.Add(new BoxCollider { Size = crate, Center = Vector3.Up * crate.Y / 2 });
        var box = container.AddModel("Shell", shell);
        box.AddModel("Flap", flap, new(0, 0, -crate.Z / 2)).AddModel("Label", label, material: lettering);
        // It starts disabled so that the crate does not thud before its first jump; the "Thump"
        // motion enables it on landing.
        box.Add(
            new DaikonContainerThud
            {
                Enabled = false,
                Thud = Sounds.ContainerThud,
                landDust = Effects.Dust(container, size: 9),
            }
        );
        var animator = container.Add(new Animator { Graph = crateGraph });

        // The script keeps his middle 2.8 radii above this.
        Thing("Daikon Ground Bottom", ground + Vector3.Down * 1.8f * Radius);
        var radish = BuildDaikon(ground + Vector3.Up * Radius, animator);

        Line("Daikon Trigger", releaseZ).Add(new daikontrigger { daikon = radish });
        // The zone is 2 deep and centred a unit past endZ, so the face that he meets first, coming
        // toward -z, lies on endZ itself.
        Line("Ride End", endZ - 1).Tag = GameTags.RideEnd;
        return animator;

        SceneObject Line(string name, float z) =>
            Thing(name, ground with { Z = z }).AddZone(new(300, 60, 2), lift: -5).Object;
    }

    static SceneObject BuildDaikon(Vector3 centre, Animator container)
    {
        var radish = Thing(Name, centre);
        radish.Add(new RigidBody { IsKinematic = true });
        radish.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        var crush = radish.AddChild("Crush");
        // The crushing box hangs from the root and not from the axle, so it stays level while the
        // model turns.
        crush.Add(new BoxCollider { Size = new(Length, Radius * 1.8f, Radius * 1.5f) });
        crush.Add(new Hazard { damage = 3, harmSelf = false });

        // The axle carries the model and the rumble. Rolling shifts and turns it for show, while
        // the root and its colliders follow the script.
        var axle = radish.AddChild("Axle");
        var model = DaikonModel.Build("Model", axle);
        (model.LocalScale, model.LocalRotation, model.LocalPosition) = (
            new(Scale),
            Quaternion.Euler(0, 180, 90),
            Vector3.Left * Length * 0.6f
        );
        var voice = radish.Add(new AudioSource { Clip = Sounds.ContainerOpen });
        var rumble = axle.Add(
            new AudioSource
            {
                Clip = Sounds.DaikonRoll,
                Loop = true,
                SpatialBlend = 1,
            }
        );
        axle.Add<SoundDisabler>();
        // Rolling looks up the daikon component on this same object in each late frame, so the two
        // must stay together.
        radish.Add(
            new Rolling(
                axle,
                rumble,
                Effects.DustTrail(radish, Vector3.Down * Radius, size: 6),
                Effects.Splash(radish, size: 7)
            )
        );
        radish.Add(new daikon { aud = voice, contAni = container });
        return radish;
    }

    /// <summary>
    /// The foot is at y 0, so a flap turned about its origin hinges at the bottom edge. The ribs
    /// are spread evenly, one for each whole 2 units of width: a width of 9 gives four, 2.25 apart,
    /// from -3.375 to 3.375.
    /// </summary>
    static Shape Panel(float width, float height) =>
        Shapes.RoundBox(width, height, 0.4f, 0.15f).At(0, height / 2, 0).Painted(paint)
        + Shape
            .Many(
                (int)(width / 2),
                i =>
                    Shapes
                        .Box(0.7f, height - 1, 0.7f)
                        .At((i + 0.5f) * width / (int)(width / 2) - width / 2, height / 2, 0)
            )
            .Painted(paint.Darker(0.18f));

    /// <summary>His weight, and all that shows and sounds of his rolling.</summary>
    sealed class Rolling(SceneObject axle, AudioSource rumble, ParticleSystem dust, ParticleSystem splash) : Component
    {
        const float FallSpeed = 20;

        bool wasRolling;

        /// <summary>
        /// His body is kinematic and does not fall by itself, so this pulls him down all the time.
        /// He stays up for as long as the script holds him over the "Daikon Ground Bottom" object.
        /// </summary>
        protected override void OnFrame() => Position += Vector3.Down * FallSpeed * Time.Delta;

        protected override void OnLateFrame()
        {
            var script = Get<daikon>();
            if (script.go)
            {
                // The script moves him in fixed steps, which would judder against the camera.
                axle.LocalPosition = Vector3.Back * script.speed * Time.FixedStep * Time.StepFraction;
                // Speed over radius is the turn in radians that matches the ground covered, so he
                // does not seem to slip. At a speed of 10 and a radius of 3.08 that is about 186
                // degrees a second, negative because he rolls toward -z.
                axle.Turn(new(-script.speed / Radius * Maths.ToDegrees * Time.Delta, 0, 0));
            }
            // What follows runs only in the frame where go changes. Since wasRolling begins as
            // false, waiting in the crate makes no splash.
            if (script.go == wasRolling)
                return;

            wasRolling = script.go;
            if (wasRolling)
            {
                rumble.Play();
                dust.Play();
                return;
            }
            // Reached when go has just turned false, at the end of his run.
            rumble.Stop();
            dust.Stop();
            splash.Play();
            script.aud.PlayEffect(Sounds.Splash, 2);
        }
    }
}
