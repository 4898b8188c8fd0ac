namespace Parsnub.Content.Worlds;

/// <summary>A still piece of scenery that stands on its origin. It is shaped once, however often it is used.</summary>
public sealed class Prop(Func<Shape> shape)
{
    static readonly Mesh shadowMesh = Shape.Mesh(() => Shapes.Card(2, 2).Turned(90, 0, 0).At(0, 0.03f, 0));

    static readonly Material shadowMaterial = new()
    {
        Lit = false,
        Finish = Finish.Transparent,
        Queue = DrawQueue.Shadow,
        Texture = Discs.Feathered,
        Color = Color.Hex(0x14204A, 0.24f),
    };

    public Mesh Mesh { get; } = Shape.Mesh(shape);

    public Material Material { get; init; } = Material.Default;

    /// <summary>An upright capsule that stops the hero; none for what he walks through.</summary>
    public (float Radius, float Height)? Solid { get; init; }

    /// <summary>The radius of a patch of shade on the ground under it.</summary>
    public float Shadow { get; init; }

    /// <summary>Small things are left out from far away.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>A tuft, a pebble or the like.</summary>
    public static Prop Small(Func<Shape> shape) => new(shape) { DrawDistance = 42 };

    /// <summary>With no scale or yaw given, where it stands decides them.</summary>
    public SceneObject Put(Vector3 point, float? scale = null, float? yaw = null)
    {
        var random = new RandomStream(Terrain.SeedAt(point));
        var prop = new SceneObject("Prop")
        {
            Position = point,
            Rotation = Quaternion.FromYaw(yaw ?? random.Range(0, 360)),
            LocalScale = new(scale ?? random.Range(0.85f, 1.2f)),
            Layer = Layers.NoGrip,
        };
        prop.Add(
            new MeshRenderer
            {
                Mesh = Mesh,
                Material = Material,
                Still = true,
                DrawDistance = DrawDistance,
            }
        );
        if (Solid is var (radius, height))
            prop.Add(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = height + radius,
                    Center = new(0, (height - radius) / 2, 0),
                }
            );
        if (Shadow > 0)
            new SceneObject("Shade", prop) { LocalScale = new(Shadow, 1, Shadow) }.Add(
                new MeshRenderer
                {
                    Mesh = shadowMesh,
                    Material = shadowMaterial,
                    Still = true,
                }
            );
        return prop;
    }

    /// <summary>A one-off piece of scenery, shaped in the world's own space.</summary>
    public static SceneObject Once(Func<Shape> shape, Material? material = null) =>
        new Prop(shape) { Material = material ?? Material.Default }.Put(Vector3.Zero, scale: 1, yaw: 0);
}
