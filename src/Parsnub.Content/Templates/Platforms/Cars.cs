/*
 * Builds a floating car wreck that serves as a platform. The origin is the top of the roof, so
 * nearly all of the mesh and both solid colliders lie at negative heights. Sinking adds the
 * colliders, a trigger over the places to stand, the model and a speaker, then hands the car to
 * the OldCar script, which gets the sink speed and the sound. Meshes are made per paint colour.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

public static class Cars
{
    /// <summary>How far under the roof the surface should be that it floats in.</summary>
    public const float Freeboard = 1.9f;

    static readonly Color rust = Color.Hex(0xB05A2E);
    static readonly Color chrome = Color.Hex(0xD5D8E8);

    static readonly MeshSet<Color> meshes = new(paint =>
    {
        var glass = Color.Hex(0x2F4A78);
        var hull = Shapes
            .RoundBox(3.4f, 1.25f, 6.2f, 0.45f, 2)
            .At(0, -1.6f, 0.6f)
            .Painted(Color.Mix(paint, rust, 0.8f), paint);
        var cabin = Shapes.RoundBox(3.05f, 1.1f, 3.9f, 0.2f).At(0, -0.65f, 0).Painted(paint);
        var roof = Shapes.RoundBox(3.25f, 0.28f, 4.1f, 0.14f).At(0, -0.14f, 0).Painted(0xFFF0D0);
        // Each box runs right through the cabin and stands out by 0.02 at both ends, so one box
        // makes two opposite windows. The side ones leave a pillar 0.25 wide between them.
        var windows =
            Shape.Many(2, i => Shapes.Box(3.09f, 0.55f, 1.45f).At(0, -0.64f, 1.7f * i - 0.85f))
            + Shapes.Box(2.5f, 0.55f, 3.94f).At(0, -0.64f, 0);
        // The profile is given as radius and height, and the turn lays its axis along +X with the
        // hubcap outward. The point at 0.3, 0.3 is repeated in another colour to get a sharp edge
        // instead of a blend.
        var wheel = Shapes
            .Lathe(
                9,
                (0.62f, 0, Shades.Ink),
                (0.56f, 0.3f, Shades.Ink.Lighter(0.15f)),
                (0.3f, 0.3f, Shades.Ink),
                (0.3f, 0.3f, chrome),
                (0, 0.4f, chrome)
            )
            .Turned(0, 0, -90);
        var wheels = (wheel.At(1.55f, -2, 2.4f) + wheel.At(1.55f, -2, -1.3f)).Paired();
        var lamps =
            Shapes.Dome(0.3f, 7).Turned(90, 0, 0).At(1.05f, -1.4f, 3.62f).Paired().Painted(0xFFF08A)
            + Shapes.Box(0.5f, 0.25f, 0.1f).At(1, -1.45f, -2.5f).Paired().Painted(0xF5403A);
        var bumpers =
            Shapes.RoundBox(3.3f, 0.26f, 0.35f, 0.12f).Turned(0, 0, 5).At(0, -1.9f, 3.72f)
            + Shapes.RoundBox(3.3f, 0.26f, 0.35f, 0.12f).At(0, -1.9f, -2.52f);
        var grille = Shape
            .Many(3, i => Shapes.Box(1.1f, 0.07f, 0.1f).At(0, -1.35f - 0.15f * i, 3.68f))
            .Painted(Shades.Ink);
        // Two lie just above the roof at 0, the third just above the bonnet, whose top is at
        // -0.975.
        var stains =
            Stain(0.5f).At(0.85f, 0.01f, -1.2f)
            + Stain(0.3f).At(-0.9f, 0.01f, 1.1f)
            + Stain(0.42f).At(-0.6f, -0.96f, 2.7f);
        return hull
            + cabin
            + roof
            + windows.Painted(glass, glass.Lighter(0.35f))
            + wheels
            + lamps
            + bumpers.Painted(chrome)
            + grille
            + stains;
    });

    /// <summary>A wreck that bobs, and sinks for as long as it is stood on. It is placed by its roof, which is 3.2 by 4.</summary>
    public static SceneObject Sinking(
        string name,
        Vector3 roof,
        float yaw = 0,
        Color? paint = null,
        float sinkSpeed = 1.5f
    )
    {
        var car = Thing(name, roof, yaw);
        // Cabin and roof: heights 0 to -2.2. With the surface at Freeboard, 1.9 down, its lowest
        // 0.3 is under.
        car.Add(new BoxCollider { Size = new(3.2f, 2.2f, 4), Center = new(0, -1.1f, 0) });
        // Hull: its top at -1 makes the bonnet a second, lower place to stand.
        car.Add(new BoxCollider { Size = new(3.2f, 1.2f, 6.1f), Center = new(0, -1.6f, 0.6f) });
        // Reaches from -0.9 to 1.1, and so takes in a hero on the roof or on the bonnet. It is 0.2
        // narrower than the solid boxes on each side, so brushing against the flank does not
        // count.
        car.Add(
            new BoxCollider
            {
                Size = new(2.8f, 2, 5.4f),
                Center = new(0, 0.1f, 0.7f),
                IsTrigger = true,
            }
        );
        car.AddModel("Wreck", meshes[paint ?? Color.Hex(0x3FC1C9)]).Inked();
        car.AddSpeaker();
        return car.Add(
            new OldCar
            {
                car = car,
                delay = true,
                amplitude = 0.25f,
                sinkspeed = sinkSpeed,
                clip = Sounds.CarSink,
            }
        ).Object;
    }

    /// <summary>
    /// The radius swings by at most 22 percent: 0.39 to 0.61 for a radius of 0.5.
    /// </summary>
    static Shape Stain(float radius) =>
        Shapes.Sheet(Outlines.Radial(9, yaw => radius * (1 + 0.22f * Maths.Sin(3 * yaw)))).Painted(rust.Lighter(0.2f));
}
