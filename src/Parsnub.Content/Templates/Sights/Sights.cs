/*
 * Builds moving scenery at run time: a swarm of fireflies, a looping firework display and a cable
 * drawn between two objects. Fireflies and Fireworks make a new root with Thing, hang children and
 * components on it and return that root, while Cable adds its component to an object that exists
 * already. The sprites, motion graph and colours are static and shared, so changing one changes
 * the scenery wherever it is used.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

/// <summary>Scenery that moves. None of it is in the hero's way.</summary>
public static partial class Sights
{
    /// <summary>
    /// Both sprites have the same core and differ in the reach of the glow, so swapping them looks
    /// like a pulse.
    /// </summary>
    static readonly Sprite fireflyDim = Firefly(glow: 22);
    static readonly Sprite fireflyBright = Firefly(glow: 31);

    /// <summary>
    /// The graph finds its part by the name "Light", so the child made in Fireflies must keep that
    /// name.
    /// </summary>
    static readonly MotionGraph wander = new MotionGraph().State(
        Motion.Loop("Wander", 11).Move("Light", Wave(1.3, 2), Wave(0.5, 5), Wave(1.3, 3, 0.3))
    );

    static readonly Color[] festive =
    [
        Color.Hex(0xFF4F7B),
        Color.Hex(0xFFD23F),
        Color.Hex(0x4FE3FF),
        Color.Hex(0x9BFF5C),
    ];

    /// <summary>A swarm that wanders one to three units over a patch of ground.</summary>
    public static SceneObject Fireflies(Vector3 ground, int count = 8, float radius = 5)
    {
        const float GoldenAngle = 137.5f;
        var swarm = Thing("Fireflies", ground);
        for (int i = 0; i < count; i++)
        {
            // The square root spreads the flies evenly over the area instead of crowding the
            // middle. With 8 flies and a radius of 5, the first is 1.25 from the centre and the
            // last about 4.84.
            var place = Vector3.FromYaw(GoldenAngle * i) * radius * MathF.Sqrt((i + 0.5f) / count);
            // Heights cycle through 1.3, 1.9, 2.5 and 3.1, and speeds below through five values,
            // so a pairing comes back only after 20 flies.
            var fly = swarm.AddChild("Firefly", place + Vector3.Up * (1.3f + 0.6f * (i % 4)));
            // Turning the parent turns the path of its light, so neighbours don't drift the same
            // way.
            fly.LocalRotation = Quaternion.FromYaw(83 * i);
            var light = fly.AddChild("Light").Add(new SpriteRenderer { Sprite = fireflyDim, DrawDistance = 60 });
            fly.Add(new Animator { Graph = wander, Speed = 0.7f + 0.13f * (i % 5) });
            fly.Add<RandomDecorationSpeed>();
            fly.Add(
                new Firefly
                {
                    yourSpriteRenderer = light,
                    frame1 = fireflyDim,
                    frame2 = fireflyBright,
                }
            );
        }
        return swarm;
    }

    /// <summary>Rockets that rise from a point and burst at about that height above it.</summary>
    public static SceneObject Fireworks(Vector3 ground, float height = 25, float every = 1.2f)
    {
        const float Flight = 1.4f;
        var display = Thing("Fireworks", ground);
        // It neither loops nor plays on enable; the rockets set it off through OnDeath, so it has
        // to exist before them.
        var stars = display
            .AddChild("Stars")
            .Add(
                new ParticleSystem
                {
                    Material = Specks.Star,
                    Burst = 70,
                    Lifetime = (1.1f, 1.6f),
                    Speed = (14, 18),
                    Drag = 2.2f,
                    Gravity = 3,
                    Size = (1.3f, 2.2f),
                    SizeOverLife = [1, 1, 0.8f, 0],
                    Colors = festive,
                }
            );
        var launcher = display.AddChild("Rockets");
        // Speed times the mean lifetime gives the height: 25 / 1.4 is about 17.9 units a second.
        // Lifetimes vary by 15 percent, so bursts spread around that height. The interval must be
        // above zero, as the rate is its inverse.
        launcher.Add(
            new ParticleSystem
            {
                Material = Specks.Streak,
                PlayOnEnable = true,
                Looping = true,
                Rate = 1 / every,
                Shape = new EmitterShape.Cone(22, 3),
                Lifetime = (0.85f * Flight, 1.15f * Flight),
                Speed = height / Flight,
                Size = 0.35f,
                Stretch = 0.12f,
                Colors = [Barbs.Warning.Lighter(0.5f)],
                OnDeath = stars,
            }
        );
        launcher.Add(new AudioSource { SpatialBlend = 0.7f, Volume = 0.6f });
        launcher.Add(new FireworksSound { clip = Sounds.Firework });
        return display;
    }

    /// <summary>A straight cable that follows the origins of both objects as they move.</summary>
    public static SceneObject Cable(SceneObject from, SceneObject to, float thickness = 0.14f, Color? color = null) =>
        from.Add(
            new DrawLineBetweenTwoObjects
            {
                Target = to,
                LineThickness = thickness,
                LineColor = color ?? Barbs.Iron,
            }
        ).Object;

    /// <summary>
    /// At 64 pixels a unit the picture is one unit across, and a glow much over 31 would be cut off
    /// at its edge.
    /// </summary>
    static Sprite Firefly(float glow) =>
        new(
            Picture.Paint(
                64,
                64,
                canvas =>
                {
                    canvas.Glow(32, 32, glow, Color.Hex(0xD8FF5A, 0.8f));
                    canvas.Circle(32, 32, 5, Color.Hex(0xFFFFD0));
                }
            ),
            pixelsPerUnit: 64
        );
}
