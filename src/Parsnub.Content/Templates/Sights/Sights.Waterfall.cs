using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Sights
{
    /// <summary>The units that one repeat of the picture covers down the fall, which sets the water's speed.</summary>
    const float FallRepeat = 22;

    static readonly Color fallBlue = Color.Hex(0x55C4F5, 0.88f);
    static readonly Dictionary<Color, Material> fallMaterials = [];

    // The sheet comes level over the lip and bends down. Its picture is laid along the way that the water takes.
    static readonly MeshSet<Vector2> fallMeshes = new(size =>
    {
        Vector2[] course = [new(-1.6f, 0.06f), new(-0.8f, 0.04f), new(-0.3f, -0.3f), new(0, -1.1f), new(0.2f, -size.Y)];
        var loft = new Loft();
        foreach (var step in course)
            loft.Ring(
                [new(-size.X / 2, step.Y + size.Y, step.X), new(size.X / 2, step.Y + size.Y, step.X)],
                Color.White
            );
        return loft.ToShape(closed: false).Mapped(point => new(point.X / 5, (point.Y - point.Z) / FallRepeat));
    });

    /// <summary>A sheet of water that lands in foam on the point and faces the heading. Its cliff is a unit behind.</summary>
    public static SceneObject Waterfall(Vector3 foot, float width, float height, float yaw = 180, Color? color = null)
    {
        var water = color ?? fallBlue;
        var fall = Thing("Waterfall", foot, yaw);
        fall.AddModel("Sheet", fallMeshes[new(width, height)], material: FallMaterial(water)).Add<Waterfall>();
        var foam = Effects.DustTrail(fall, new(0, 0.1f, 0.4f), 3);
        (foam.Shape, foam.Rate, foam.PlayOnEnable) = (new EmitterShape.Box(new(width, 0, 0.8f)), 9 * width, true);
        foam.Speed = (1, 3);
        (foam.Colors, foam.DrawDistance) = ([Color.White, water.Lighter(0.7f)], 80);
        return fall;
    }

    static Material FallMaterial(Color water) =>
        fallMaterials.TryGetValue(water, out var material)
            ? material
            : fallMaterials[water] = new()
            {
                Lit = false,
                Finish = Finish.Transparent,
                TwoSided = true,
                Texture = Picture.Tile(
                    256,
                    water,
                    canvas =>
                    {
                        for (int i = 0; i < 46; i++)
                            canvas.Oval(
                                i * 97 % 256,
                                i * 151 % 256,
                                4 + i % 3 * 2,
                                12 + i % 5 * 5,
                                water.Lighter(0.3f + 0.2f * (i % 4))
                            );
                    }
                ),
            };
}
