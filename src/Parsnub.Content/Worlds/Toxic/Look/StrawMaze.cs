/*
 * Turns a text plan into straw walls, posts and a list of marked points. Raise reads it character
 * by character and calls Wall for each stroke, which adds one collider and a crate of four straws;
 * letters are left to the caller.
 */
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A maze of drinking straws stood in crates: too tall to jump, but the camera sees through it.</summary>
static class StrawMaze
{
    /// <summary>
    /// Two characters of the plan span one cell, so posts and walls take turns along a row.
    /// </summary>
    public const float Cell = 8;

    const float Height = 13;

    /// <summary>Raises the walls of a plan drawn with | and -, north at the top, and returns the letters in its cells.</summary>
    public static List<(char Letter, Vector3 Point)> Raise(Place floor, Color color, string plan)
    {
        string[] rows = plan.Split('\n');
        List<(char, Vector3)> contents = [];
        foreach (var (row, line) in rows.Index())
        foreach (var (column, letter) in line.Index())
        {
            // The first row sets the middle for all. In a row of 9, columns 0, 4 and 8 land at
            // -16, 0 and 16.
            var point = floor.At((column - rows[0].Length / 2) * Cell / 2, (rows.Length / 2 - row) * Cell / 2);
            if (letter is '|' or '-')
                Wall(point, letter == '|' ? 90 : 0, color);
            else if (letter == '+')
                Prop.Once(() => Shapes.Cylinder(0.75f, 2.4f, 6).Painted(Caution).At(point));
            else if (letter != ' ')
                contents.Add((letter, point));
        }
        return contents;
    }

    static void Wall(Vector3 foot, float yaw, Color color)
    {
        var wall = Assembling.Thing("Straws", foot, yaw);
        wall.Layer = Layers.NoGrip;
        // One longer than the cell, so that walls overlap at the corners and leave no gap.
        wall.Add(new BoxCollider { Size = new(Cell + 1, Height, 1), Center = Vector3.Up * Height / 2 });
        Prop.Once(() =>
            (
                Shapes.Box(Cell, 1.9f, 1).At(0, 0.95f, 0).Painted(color).Grounded()
                + Shapes.Box(Cell - 2.6f, 0.45f, 1.1f).At(0, 1.2f, 0).Painted(Enamel)
                + Shape.Many(4, i => Straw(color).At(2 * i - 3, 0, 0))
            )
                .Turned(0, yaw, 0)
                .At(foot)
        );
    }

    static Shape Straw(Color color)
    {
        const int Bands = 4;
        // Splits the straw above the crate, from 1.9 to 13, into four bands of 2.775.
        static Vector3 Joint(int i) => Vector3.Up * float.Lerp(1.9f, Height, (float)i / Bands);
        return Shape
            .Many(Bands, i => Shapes.Rod(Joint(i), Joint(i + 1), 0.1f, 3).Painted(i % 2 == 0 ? Enamel : color))
            .Sunny();
    }
}
