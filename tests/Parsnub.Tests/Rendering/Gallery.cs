/*
 * Builds one scene that is used both by GalleryProgram, to compare drivers, and by PictureTests,
 * to find each kind of drawing in the picture. Build is handed to the stage's Load and places the
 * camera and sky, then land, creature, effects and widgets. Place and Model make the named
 * objects. PictureTests looks objects up by these names and expects them around fixed pixels, so a
 * changed name, position, size or camera must be matched there.
 */
using Parsnub.Content.Art;
using Parsnub.Content.Screens;

namespace Parsnub.Tests;

/// <summary>A small diorama with one of each kind of drawing, each on an object named after it.</summary>
static class Gallery
{
    public static void Build()
    {
        Place("Camera", (0, 6.5f, -14)).Add<Camera>().Object.LookAt(new(0, 2, 0));
        Place("Sky", default)
            .Add(
                new Atmosphere
                {
                    Sky = new() { Panorama = Clouds() },
                    FogStart = 25,
                    FogEnd = 130,
                }
            );
        AddLand();
        AddCreature();
        AddEffects();

        var screen = Ui.Screen("Widgets");
        screen.AddLabel("Text", "Every kind of drawing", 34, Ui.At(Anchor.TopLeft, 220, -40, 420, 50));
        screen.AddButton("Button", "Play", Ui.At(Anchor.Bottom, 0, 60, 200, 60));
    }

    static void AddLand()
    {
        var lawn = Picture.Tile(64, Color.White, canvas => canvas.Circle(32, 32, 18, Color.Hex(0xE2F2D0)));
        // The box is 1 high and lowered by 0.5, so the lawn's surface is at y = 0 and a model
        // placed at height 0 stands on it.
        var ground = Shapes.RoundBox(18, 1, 11, 0.4f, 2).At(0, -0.5f, 0).Painted(0x7CD04A);
        // Halving x and z makes one tile cover 2 units, so 9 fit across the width of 18. The
        // material is the ground's own, so taking its texture away changes nothing else.
        Model("Texture", default, ground.Mapped(at => new Vector2(at.X, at.Z) / 2)).Material = new() { Texture = lawn };
        Model("Earth", (0, -4.5f, 0), Shapes.RoundBox(17, 8, 10, 1).Painted(0xB5773F).Grounded());
        Model("Sea", (0, -3, 0), Shapes.Disc(300).Painted(0x35B9E0));
        // The top is at 0.7 and the left edge at x = -0.1, so the creature's shadow, of radius 1
        // around x = 0, straddles that edge.
        Model("Step", (0.9f, 0.35f, -2), Shapes.RoundBox(2, 0.7f, 2.5f, 0.1f).Painted(0xF5D68A));

        var trunk = Shapes.Cylinder(0.4f, 2.5f).Painted(0x96603A);
        var tree = trunk + Shapes.Ball(1.7f).At(0, 3.4f, 0).Painted(0x3DB45A).Grounded();
        Model("Lit Mesh", (-6.5f, 0, 3), tree);
        // The trees run from (8, 14) to (40, 102) in x and z. That is roughly 31 to 123 from the
        // camera, inside the fog's range of 25 to 130, so each is fogged to a different degree.
        for (int i = 0; i < 9; i++)
            Model("Far Tree", (8 + i * i * 0.5f, -3, 14 + i * 11), tree.Scaled(1.6f));
    }

    static void AddCreature()
    {
        var creature = Place("Creature", (0, 2.6f, -2));
        var eye = Shapes.Blob(0.11f, 0.19f, 0.1f).At(0.3f, 0.15f, -0.82f).Painted(0x2A2040);
        var leaf = Shapes.Blob(0.2f, 0.55f, 0.1f).At(0, 1.25f, 0).Turned(0, 0, 15).Painted(0x58C84A);
        var body = Shapes.Ball(0.9f, 20).Painted(0xFF7A66) + (eye + leaf).Paired();
        // Body and outline share this object, so hiding it would take the body too; PictureTests
        // disables the Outline component instead. The shadow has a child of its own and can be
        // hidden alone.
        var skin = creature.AddChild("Outline");
        skin.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() => body),
                Material = new() { Gloss = 1 },
            }
        );
        skin.Add(new Outline { Color = Shades.Ink, Width = 2.5f });
        creature.AddChild("Shadow").Add(new BlobShadow { Radius = 1 });
    }

    static void AddEffects()
    {
        var flag = Picture.Paint(
            128,
            128,
            canvas => canvas.Patch("M14 10L120 40L34 70V122H14Z", Color.Hex(0xFFD23F), 5)
        );
        Place("Sprite", (-3.5f, 1, -1)).Add(new SpriteRenderer { Sprite = new(flag, 64) });
        Place("Line", default)
            .Add(
                new LineRenderer
                {
                    Points = [new(-6, 4, 3), new(-2, 3.2f, 4), new(2, 3.6f, 4), new(5, 5, 4)],
                    StartColor = Color.Hex(0x8A4FFF),
                    EndColor = Color.Hex(0xFF4FA3),
                }
            );

        // The trail shows only because Orbit keeps its object moving.
        var comet = Place("Trail", (-5, 0.8f, -3.5f));
        comet.Add(
            new TrailRenderer
            {
                StartWidth = 0.5f,
                EndWidth = 0,
                EndColor = Color.White.WithAlpha(0),
            }
        );
        comet.Add(new Orbit());

        // At 70 a second, each living 1.3 seconds, about 91 particles are alive once the first
        // begin to die. A picture taken sooner has fewer.
        Place("Particles", (5, 0, -2))
            .Add(
                new ParticleSystem
                {
                    PlayOnEnable = true,
                    Looping = true,
                    Rate = 70,
                    Shape = new EmitterShape.Cone(16),
                    Speed = (6, 8),
                    Gravity = 10,
                    Lifetime = 1.3f,
                    Stretch = 0.04f,
                    SizeOverLife = [0.5f, 1, 0],
                    Colors = [Color.White, Color.Hex(0xFFD23F), Color.Hex(0xFF7AB8)],
                }
            );
    }

    static Texture Clouds() =>
        Picture.Paint(
            1024,
            256,
            canvas =>
            {
                for (int i = 0; i < 6; i++)
                {
                    // The clouds stand at x = 90 to 940 and reach at most 45 to either side, so
                    // none is cut by the ends of the 1024-wide panorama. Their height steps
                    // through 215, 183 and 151.
                    var (x, y) = (90 + i * 170, 215 - i % 3 * 32);
                    canvas.Box(x - 45, y, 90, 16, 8, Color.White);
                    canvas.Circle(x - 12, y, 16, Color.White);
                    canvas.Circle(x + 14, y + 3, 12, Color.White);
                }
            }
        );

    static SceneObject Place(string name, (float X, float Y, float Z) at) =>
        new(name) { Position = new(at.X, at.Y, at.Z) };

    /// <summary>
    /// Returns the renderer rather than the object, so that a caller can go on to set its material.
    /// </summary>
    static MeshRenderer Model(string name, (float, float, float) at, Shape shape) =>
        Place(name, at).Add(new MeshRenderer { Mesh = Shape.Mesh(() => shape), Still = true });

    sealed class Orbit : Component
    {
        /// <summary>
        /// A steady speed of 10 whose heading turns 500 degrees a second traces a circle of radius
        /// 10 / 8.73, about 1.15, every 0.72 seconds. Each step is added to the present position,
        /// so where the circle lies depends on the time at which it starts.
        /// </summary>
        protected override void OnFrame() => Position += Vector3.FromYaw(Time.Now * 500) * 10 * Time.Delta;
    }
}
