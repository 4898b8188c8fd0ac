/*
 * Builds wooden walks over water. Walk makes one object between two points with a box to stand on
 * and a mesh of planks, then sets trestles beneath it at regular intervals. The points must
 * differ, because their difference gives both heading and length. Trestles are placed separately
 * in world coordinates and don't follow the pier if it is moved later.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Planks on piles.</summary>
public static class Piers
{
    const float Thickness = 0.8f;
    const float Bay = 7;

    /// <summary>A level or sloping walk whose top runs between the points. Its piles are only for looks.</summary>
    public static Place Walk(string name, Vector3 from, Vector3 to, float width = 5, Color? paint = null)
    {
        float length = Vector3.Distance(from, to);
        var pier = new SceneObject(name)
        {
            Position = (from + to) / 2,
            Rotation = Quaternion.Look(to - from),

            // Sausages burst on any slope that is not a bridge.
            Tag = from.Y == to.Y ? GameTags.SurfaceWood : GameTags.Bridge,
            Layer = Layers.CameraObstructor,
        };
        // Sunk by half its thickness so that its top runs exactly through the two points.
        pier.Add(new BoxCollider { Size = new(width, Thickness, length), Center = new(0, -Thickness / 2, 0) });
        pier.Add(
            new MeshRenderer { Mesh = Shape.Mesh(() => Decking(width, length, paint ?? Sailcloth)), Still = true }
        );

        var place = new Place(pier, Outlines.Rectangle(width, length));
        // A length of 20 gives 2.86, rounded to 3 bays and so 4 trestles. The minimum of one keeps
        // a short pier from dividing by zero below.
        int bays = Math.Max(1, (int)MathF.Round(length / Bay));
        for (int i = 0; i <= bays; i++)
        {
            // Spreads the trestles from end to end, half a unit in: for a length of 20, from -9.5
            // to 9.5.
            float z = (length - 1) * ((float)i / bays - 0.5f);
            Trestle(place.At(-width / 2, z), place.At(width / 2, z));
        }
        return place;
    }

    /// <summary>Planks across a frame, with its top at the origin.</summary>
    public static Shape Decking(float width, float length, Color paint)
    {
        // Seeded by size, so a pier gets the same plank shades each time.
        var random = new RandomStream((int)(width * length));
        // Rounded up, then the pitch is stretched to fit: a length of 20 takes 23 planks at 0.87,
        // less a gap of 0.09.
        int count = (int)MathF.Ceiling(length / 0.9f);
        var planks = Shape.Many(
            count,
            i =>
                Shapes
                    .Sheet(Outlines.Rectangle(width - 0.5f, length / count - 0.09f))
                    .At(0, 0, (i + 0.5f) * length / count - length / 2)
                    .Painted(Plank.Lighter(random.Range(0, 0.22f)))
        );
        var frame = Shapes.Box(width - 0.2f, Thickness - 0.1f, length - 0.02f).At(0, -Thickness / 2, 0).Painted(Tar);
        var kerb = Shapes.RoundBox(0.45f, 0.55f, length + 0.1f, 0.1f).At(width / 2 - 0.12f, -0.2f, 0).Painted(paint);
        return planks + frame + kerb.Paired();
    }

    public static Shape Post(float height, float radius = 0.22f) =>
        Shapes.Lathe(6, (radius, 0), (radius, height), (0, height + 0.1f)).Painted(Tar, Plank);

    static void Trestle(Vector3 left, Vector3 right)
    {
        Prop.Once(() => Pile(left) + Pile(right) + Brace(left, right) + Brace(right, left));
        foreach (var pile in (ReadOnlySpan<Vector3>)[left, right])
            Shores.Foam(pile, 0, Outlines.Circle(0.5f, 5), width: 1);
    }

    /// <summary>
    /// Heights in the profile are already world heights, so only the flat part of the position is
    /// added. The pile rises 0.8 above the walk as a post.
    /// </summary>
    static Shape Pile(Vector3 top)
    {
        var weed = Color.Hex(0x2F8F70);
        return Shapes
            .Lathe(
                6,
                (0.38f, Sea.Level - 0.2f, weed),
                (0.36f, Sea.Level + 1, Tar),
                (0.34f, top.Y + 0.7f, Plank),
                (0, top.Y + 0.8f, Sailcloth)
            )
            .At(top.Flat);
    }

    /// <summary>
    /// A deck less than 3.5 above the sea gets no brace. Otherwise the far end drops 6 but stops 1
    /// above the water: a deck at 10 braces down to 4, one at 5 only to 1. Trestle calls it both
    /// ways to form a cross.
    /// </summary>
    static Shape Brace(Vector3 from, Vector3 to) =>
        from.Y < Sea.Level + 3.5f
            ? Shape.Empty
            : Shapes
                .Rod(from + Vector3.Down * Thickness, to with { Y = MathF.Max(Sea.Level + 1, to.Y - 6) }, 0.14f, 4)
                .Painted(Tar);
}
