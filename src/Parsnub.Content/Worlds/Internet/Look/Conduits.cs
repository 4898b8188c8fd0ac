using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Cables, and the data that streams along them. None is solid.</summary>
public static class Conduits
{
    const float PatternLength = 16;

    static readonly Material pulses = new()
    {
        Lit = false,
        TwoSided = true,
        Texture = Picture.Tile(
            64,
            new(0.3f, 0.3f, 0.5f),
            canvas =>
            {
                foreach (var (from, length) in ((int, int)[])[(0, 14), (18, 3), (25, 3), (42, 7)])
                    canvas.Box(0, from, 64, length, 0, Color.White);
            }
        ),
    };

    /// <summary>Sets every stream in the scene running.</summary>
    public static void SwitchOn() =>
        new SceneObject("Traffic").Add(new Flow { Material = pulses, Speed = new(0, 0.8f) });

    /// <summary>Pulses of light that run along a path from its first point to its last.</summary>
    public static void Stream(Vector3[] path, Color color, float radius = 0.3f) =>
        Prop.Once(() => Shape.Many(path.Length - 1, i => Stretch(path, i, radius)).Painted(color), pulses);

    /// <summary>A stream that arches from one point to another, or sags if its height is below zero.</summary>
    public static void Arch(Vector3 from, Vector3 to, float height, Color color, float radius = 0.3f) =>
        Stream(Shapes.Bow(from, (from + to) / 2 + Vector3.Up * height * 2, to, steps: 12), color, radius);

    /// <summary>A slack cable with a plug at each end.</summary>
    public static void Cable(Vector3 from, Vector3 to, float sag, Color color, float radius = 0.45f) =>
        Prop.Once(() =>
        {
            var path = Shapes.Bow(from, (from + to) / 2 + Vector3.Down * sag * 2, to, steps: 10);
            Shape Plug(Vector3 end, Vector3 next) =>
                Shapes.RoundBox(3.4f, 2.8f, 5, 0.5f).Scaled(radius).Turned(Quaternion.Look(next - end)).At(end);
            return Shapes.Tube(path, _ => radius).Painted(color)
                + (Plug(path[0], path[1]) + Plug(path[^1], path[^2])).Painted(Page);
        });

    static Shape Stretch(Vector3[] path, int index, float radius)
    {
        float before = Enumerable.Range(0, index).Sum(i => Vector3.Distance(path[i], path[i + 1]));
        var along = path[index + 1] - path[index];
        return Shapes
            .Lathe(4, (radius, 0), (radius, along.Length()))
            .Mapped(point => new(0.5f, (before + point.Y) / PatternLength))
            .Turned(Quaternion.Between(Vector3.Up, along))
            .At(path[index]);
    }
}
