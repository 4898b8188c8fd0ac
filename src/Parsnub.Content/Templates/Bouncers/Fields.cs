using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

/// <summary>Columns of air that push the hero, each blown by a fan and drawn as rushing chevrons.</summary>
public static class Fields
{
    const int Sides = 10;
    const float PatternLength = 5;

    /// <summary>A field pushes once for each of them, and the forces here are what he feels in all.</summary>
    const int HeroColliders = 2;

    static readonly Color mint = Color.Hex(0x3FE0E0);

    static readonly Material air = new()
    {
        Lit = false,
        Finish = Finish.Transparent,
        TwoSided = true,
        Texture = Picture.Tile(
            128,
            mint.WithAlpha(0.17f),
            canvas =>
            {
                const string Chevrons = "M14 26 L32 14 L50 26 M14 44 L32 32 L50 44";
                canvas.Stroke(Chevrons, mint.Darker(0.25f), 9);
                canvas.Stroke(Chevrons, Color.White, 5);
                canvas.Line(96, 50, 96, 96, Color.White.WithAlpha(0.45f), 3);
                canvas.Line(76, 92, 76, 112, mint.WithAlpha(0.6f), 3);
            }
        ),
    };

    static readonly MeshSet<(float Radius, float Length)> columns = new(column =>
    {
        var (radius, length) = column;
        float width = 2 * radius * MathF.Tan(MathF.PI / Sides);
        var wall =
            Shapes.Card(width, length * 0.75f).At(0, length * 0.375f, 0)
            + Shapes.Card(width, length * 0.25f).At(0, length * 0.875f, 0);
        return Shape.Many(
            Sides,
            i =>
                wall.Mapped(point => new(point.X / width / 2 + 0.25f + 0.5f * i, point.Y / PatternLength + 0.37f * i))
                    .Painted(point => Color.White.WithAlpha(Maths.Fraction(length, length * 0.75f, point.Y)))
                    .At(0, 0, -radius)
                    .Turned(0, 360f * i / Sides, 0)
        );
    });

    static readonly Mesh housingMesh = Shape.Mesh(() =>
    {
        var (rim, well) = (Color.Hex(0x2FC4B2), Color.Hex(0x2A2F5A));
        return Shapes.Lathe(
            16,
            // Open behind, so that a fan on its side does not hide what it blows toward.
            (0.94f, 0.02f, well),
            (1.14f, -0.08f, rim.Darker(0.4f)),
            (1.1f, 0.1f, rim),
            (0.98f, 0.1f, rim.Lighter(0.4f)),
            (0.94f, 0.02f, well),
            (0, 0.02f, well)
        );
    });

    static readonly Mesh bladesMesh = Shape.Mesh(() =>
        Shapes.Blob(0.27f, 0.02f, 0.42f, 8).Turned(0, 18, 10).At(0, 0.06f, 0.48f).Around(4).Painted(0xFFF3DA)
        + Shapes.Dome(0.15f, 6).At(0, 0.03f, 0).Painted(Coins.Gold)
    );

    /// <summary>The hero weighs 38 while he rises and 65 while he falls, so a force much below the usual will not catch him.</summary>
    public static SceneObject Updraft(
        string name,
        Vector3 ground,
        float height,
        float radius = 2.2f,
        float force = 100
    ) => Wind(name, ground, ground + Vector3.Up * height, radius, force);

    /// <summary>Blows from one point to another. Below a force of 28 it cannot shift a hero who stands still.</summary>
    public static SceneObject Wind(string name, Vector3 from, Vector3 to, float radius = 2.5f, float force = 34)
    {
        float length = Vector3.Distance(from, to);
        var field = new SceneObject(name) { Position = from, Rotation = Quaternion.Between(Vector3.Up, to - from) };
        field.Add(Footprints.Prism(Outlines.Circle(radius, Sides), 0, length, isTrigger: true));
        field.Add(new GravityField { force = force / HeroColliders });

        field
            .AddModel("Air", columns[(radius, length)], material: air)
            .Add(new Flow { Material = air, Speed = new(0, 1.6f) });
        var fan = field.AddModel("Fan", housingMesh);
        fan.LocalScale = new(radius);
        fan.AddModel("Blades", bladesMesh).Add(new Rotator { space = Space.Self, eulers = new(0, 620, 0) });

        field.Add(
            new AudioSource
            {
                Clip = Sounds.Updraft,
                Loop = true,
                PlayOnEnable = true,
                Volume = VolumeFollower.OnVolume,
                SpatialBlend = 1,
            }
        );
        field.Add<Muter>();
        return field;
    }
}
