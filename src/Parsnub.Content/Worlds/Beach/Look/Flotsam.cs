/*
 * Supplies the small props of the shore and the sea floor, each a single shared value that levels
 * plant and ground styles use as trim. A prop holds a function that builds its model, and the
 * larger ones add a solid and a shadow. Shells and Reef gather props into lists for scattering.
 * Both must stay below the props they name, because static initialisers run in order and an
 * earlier list would pick up unset entries.
 */
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What grows on the shore, and what the tide leaves there.</summary>
public static class Flotsam
{
    /// <summary>
    /// Five blades 72 degrees apart, leaning from 12 to 32 degrees. Their heights go 0.8, 1.05,
    /// 1.3, 0.8, 1.05, so the tuft looks uneven without any randomness.
    /// </summary>
    public static Prop DuneGrass { get; } =
        Prop.Small(() =>
            Shape
                .Many(5, i => Shapes.Cone(0.09f, 0.8f + i % 3 * 0.25f, 3).Turned(12 + i * 5, i * 72, 0))
                .Painted(Color.Hex(0x4FAE5A), Color.Hex(0xC8E670))
        );

    public static Prop Starfish { get; } = Prop.Small(() => StarfishShape(0.55f));

    /// <summary>
    /// Each rib is tipped to lie almost flat and pushed out by its own length, which brings its
    /// point back to the origin. Only then is it fanned by 19 degrees a step, so the ribs meet at
    /// the hinge.
    /// </summary>
    public static Prop Scallop { get; } =
        Prop.Small(() =>
            Shape.Many(
                5,
                i =>
                    Shapes
                        .Cone(0.12f, 0.6f, 3)
                        .Turned(-100, 0, 0)
                        .At(0, 0.14f, 0.6f)
                        .Turned(0, i * 19, 0)
                        .Painted(i % 2 == 0 ? Candy : Sailcloth)
            )
        );

    public static Prop Anemone { get; } =
        Prop.Small(() => Shapes.Cone(0.12f, 0.65f, 3).Turned(32, 0, 0).Around(6).Painted(Color.Hex(0x9A4FD8), Candy));

    public static Prop Staghorn { get; } = Branching(Coral);

    public static Prop SeaFan { get; } = Branching(Color.Hex(0xB56CF0));

    /// <summary>
    /// Three blades, 3, 3.6 and 4.2 long, tipped up by 88 degrees to stand nearly upright.
    /// </summary>
    public static Prop Kelp { get; } =
        new(() =>
            Shape
                .Many(3, i => Shapes.Leaf(3 + i * 0.6f, 0.7f, 0.7f, 3).Turned(-88, i * 120, 0))
                .Painted(Frond.Darker(0.4f), Color.Hex(0xA8E060))
        )
        {
            DrawDistance = 45,
        };

    public static Prop Rocks { get; } =
        new(() =>
            (Shapes.Rock(1.2f, seed: 2).At(0, 0.45f, 0) + Shapes.Rock(0.6f, seed: 5).At(1.3f, 0.2f, 0.4f)).Painted(
                Slate.Darker(0.25f),
                Slate.Lighter(0.45f)
            )
        )
        {
            Solid = (1, 1.5f),
            Shadow = 1.9f,
        };

    /// <summary>
    /// The profile is radius, height and colour from the foot up. Where wood meets hoop, two points
    /// share a height, which gives a sharp change of colour instead of a blend. The hoops span 0.4
    /// to 0.55 and 1.15 to 1.3, and the lid dips to 1.65 in the middle, below the rim at 1.7.
    /// </summary>
    public static Prop Barrel { get; } =
        new(() =>
            Shapes.Lathe(
                8,
                (0.62f, 0, Tar),
                (0.78f, 0.4f, Plank),
                (0.79f, 0.4f, Slate),
                (0.81f, 0.55f, Slate),
                (0.8f, 0.55f, Plank),
                (0.8f, 1.15f, Plank),
                (0.81f, 1.15f, Slate),
                (0.79f, 1.3f, Slate),
                (0.78f, 1.3f, Plank),
                (0.62f, 1.7f, Plank),
                (0, 1.65f, Tar)
            )
        )
        {
            Solid = (0.75f, 1.7f),
            Shadow = 1.2f,
        };

    public static Prop Anchor { get; } =
        new(() =>
            (
                Shapes.Rod(default, new(0, 3, 0), 0.17f)
                + Shapes.Rod(new(-0.8f, 2.4f, 0), new(0.8f, 2.4f, 0), 0.13f)
                + Shapes.Torus(0.35f, 0.1f, 8, 4).Turned(90, 0, 0).At(0, 3.3f, 0)
                + Shapes.Tube(Shapes.Bow(new(-1.4f, 1.2f, 0), new(0, -1, 0), new(1.4f, 1.2f, 0)), _ => 0.2f, 5)
            )
                .Turned(0, 0, 16)
                .Painted(Navy.Darker(0.5f), Slate)
        )
        {
            Solid = (0.5f, 3),
            Shadow = 1.4f,
        };

    /// <summary>
    /// The wheel is made flat, stood up, and only then lifted to 1.8 and set in front of the post.
    /// Spokes of 1.3 pass the 0.9 rim and so form the handles.
    /// </summary>
    public static Prop Helm { get; } =
        new(() =>
            Piers.Post(1.9f, 0.25f)
            + (Shapes.Torus(0.9f, 0.11f, 12, 4) + Shapes.Rod(default, Vector3.Forward * 1.3f, 0.08f, 4).Around(8))
                .Turned(90, 0, 0)
                .At(0, 1.8f, -0.35f)
                .Painted(Lemon.Darker(0.15f))
        )
        {
            Solid = (0.6f, 2.4f),
            Shadow = 1.2f,
        };

    /// <summary>
    /// The upper coil is narrower, 0.55 against 0.75, and lies 0.24 higher.
    /// </summary>
    public static Prop RopeCoil { get; } =
        Prop.Small(() =>
            Shape
                .Many(2, i => Shapes.Torus(0.75f - i * 0.2f, 0.17f, 9, 4).At(0, 0.15f + i * 0.24f, 0))
                .Painted(WetSand, Sailcloth)
        );

    /// <summary>
    /// A repeated entry is a weight: an even pick gives Scallop half the time.
    /// </summary>
    public static Prop[] Shells { get; } = [Starfish, Scallop, Scallop, DuneGrass];

    public static Prop[] Reef { get; } = [Staghorn, SeaFan, Kelp, Kelp, Anemone, Starfish];

    /// <summary>
    /// The star has ten corners, five tips and five notches, so the second ring repeats the peak
    /// ten times to pair each corner with a point. The peak is 0.35 of the radius high.
    /// </summary>
    public static Shape StarfishShape(float radius) =>
        new Loft()
            .Ring(Outlines.Star(5, radius, radius * 0.4f).Level(0.02f), Coral)
            .Ring(Enumerable.Repeat(Vector3.Up * radius * 0.35f, 10), Coral.Lighter(0.5f))
            .ToShape();

    /// <summary>
    /// Branch 0 stands straight; later ones are shorter and lean further out, from 2.2 high down to
    /// 1.3. Steps of 125 degrees bring the fourth to 375, which is 15, so it doesn't fall in line
    /// with the first.
    /// </summary>
    static Prop Branching(Color color) =>
        new(() =>
            Shape
                .Many(
                    4,
                    i =>
                        Shapes
                            .Tube(
                                Shapes.Bow(default, new(0, 0.4f, i * 0.35f), new(0, 2.2f - i * 0.3f, i * 0.33f), 2),
                                _ => 0.2f,
                                4
                            )
                            .Turned(0, i * 125, 0)
                )
                .Painted(color.Darker(0.2f), color.Lighter(0.45f))
        )
        {
            DrawDistance = 45,
        };
}
