/*
 * Assembles a jar from a solid hull, a drawn glass wall with five bars, a turning brain and a
 * froth of bubbles, all placed from one foot. Radius and height size the jar and its froth, but
 * BrainShape has fixed measures, so the caller must leave room for it.
 */
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What runs the drains: a brain under glass.</summary>
static class BrainJar
{
    static readonly Material glass = new()
    {
        Lit = false,
        Finish = Finish.Transparent,
        Color = Color.Hex(0xC8FFF0, 0.2f),
    };

    /// <summary>The glass is solid and gives no grip. It has neither base nor lid.</summary>
    public static void Build(Vector3 foot, float radius, float height)
    {
        var jar = Assembling.Thing("Jar", foot);
        var rim = Outlines.Circle(radius, 20);
        jar.Layer = Layers.SheerWall;
        // The hull of the two rims is filled right through, although the drawn wall is open at
        // both ends.
        jar.Add(new ConvexCollider { Points = [.. rim.Level(0), .. rim.Level(height)] });
        Prop.Once(() => Shapes.Lathe(20, (radius, 0), (radius, height)).At(foot), glass);
        Prop.Once(() =>
            Shapes.Rod(new(0, 0, radius), new(0, height, radius), 0.22f, 4).Painted(Enamel).Around(5).At(foot)
        );
        // The stem hangs 9 below this centre, so it stays above the foot only if height is over
        // about 16.4. The eyes reach some 8.4 outward, which radius has to exceed.
        Ironwork.Turning(BrainShape, foot + Vector3.Up * height * 0.55f, Vector3.Up, degrees: 14);
        Fumes.Froth(foot, radius * 0.8f, Acid, rise: 4);
    }

    static Shape BrainShape()
    {
        var folds = Shape.Many(
            9,
            i =>
                Shapes
                    .Tube([.. Enumerable.Range(0, 12).Select(step => Fold(i, step))], _ => 0.95f, sides: 5)
                    .Painted(i % 2 == 0 ? Bubblegum : Bubblegum.Lighter(0.25f))
        );
        var eye =
            Shapes.Ball(1.6f, 10).At(2, -2, 6.3f).Painted(Enamel)
            + Shapes.Ball(0.7f, 8).At(1.9f, -2, 7.5f).Painted(Rubber);
        return (folds + eye).Paired()
            + Shapes.Blob(5.7f, 4.3f, 6.7f).Painted(Bubblegum.Darker(0.3f))
            + Shapes.Rod(Vector3.Down * 9, Vector3.Down * 3, 0.9f).Painted(Bubblegum);

        // A wavering meridian, from the parting down one side.
        static Vector3 Fold(int fold, int step)
        {
            // Along stays within 1.3 of zero and down runs from 0.2 to 2.29, so x is above zero
            // and Paired can mirror the folds into the other half. The three radii match the
            // blob's, which leaves each tube half sunk in it.
            float along = (fold - 4) * 0.3f + 0.1f * MathF.Sin(step * 1.9f + fold);
            float down = 0.2f + step * 0.19f;
            return new(
                5.7f * MathF.Cos(along) * MathF.Sin(down),
                4.3f * MathF.Cos(along) * MathF.Cos(down),
                6.7f * MathF.Sin(along)
            );
        }
    }
}
