/*
 * Makes the props of the home garden: the vegetable patch, the picnic blanket and two scarecrows.
 * Meshes and the texture are held in static fields and shared, while each method places new
 * objects at the ground point it is given. Both scarecrows get their body from Headless and differ
 * only in the head put on top.
 */
using Parsnub.Content.Worlds;

namespace Parsnub.Content.Story;

/// <summary>Home, where the story starts and ends.</summary>
static class Garden
{
    static readonly Color straw = Color.Hex(0xF5CE5A);
    static readonly Color sacking = Color.Hex(0xE9C895);

    /// <summary>
    /// Five rows, 1.15 apart from z -2.3 to 2.3. Odd rows are one unit shorter, which makes the
    /// ends uneven. Each is laid along x before it is flattened, so that the 0.16 squeezes its
    /// height and not its length.
    /// </summary>
    static readonly Prop bed = new(() =>
        Shape
            .Many(
                5,
                row =>
                    Shapes
                        .Capsule(0.62f, 12.5f - row % 2, 8)
                        .At(0, -6.25f, 0)
                        .Turned(0, 0, 90)
                        .Scaled(1, 0.16f, 1)
                        .At(0, 0, 1.15f * (row - 2))
            )
            .Painted(StartDirt.Soil.Darker(0.15f), StartDirt.Soil.Lighter(0.15f))
    );

    static readonly Mesh post = Shape.Mesh(() =>
        Shapes.Cylinder(0.09f, 2.6f, 6).Painted(WoodsPalette.Bark)
        + Shapes.Lathe(8, (0.62f, 1.05f), (0.42f, 2.1f), (0, 2.3f)).Scaled(1, 1, 0.6f).Painted(0x4C9FE0)
        + Shapes.Rod(new(0, 2.05f, 0), new(1.1f, 2.1f, 0), 0.17f).Paired().Painted(0x4C9FE0)
        + Shapes.Cone(0.22f, 0.45f, 6).Turned(0, 0, 90).At(1.45f, 2.1f, 0).Paired().Painted(straw)
    );

    /// <summary>
    /// The face is on the -z side, toward a camera that looks along +z.
    /// </summary>
    static readonly Mesh head = Shape.Mesh(() =>
        Shapes.Ball(0.45f, 10).Painted(sacking)
        + Shapes.Ball(0.07f, 5).At(0.17f, 0.04f, -0.4f).Paired().Painted(Shades.Ink)
        + Shapes.Cone(0.08f, 0.35f, 5).Turned(-90, 0, 0).At(0, -0.08f, -0.4f).Painted(0xFF8A2A)
        + Shapes
            .Lathe(10, (0, 0.22f), (0.8f, 0.22f), (0.38f, 0.36f), (0.28f, 0.75f), (0, 0.78f))
            .Turned(0, 0, 10)
            .Painted(straw)
    );

    /// <summary>
    /// Two half-transparent bands cross: where they overlap the blue is strongest, and one quarter
    /// of the tile stays white.
    /// </summary>
    static readonly Texture gingham = Picture.Tile(
        64,
        Color.White,
        canvas =>
        {
            var dye = Color.Hex(0x3F8BE8, 0.5f);
            canvas.Box(0, 0, 32, 64, 0, dye);
            canvas.Box(0, 0, 64, 32, 0, dye);
        }
    );

    /// <summary>
    /// A card of 10 by 10 turned to lie flat. Blanket scales it by 0.38 and 0.26, to 3.8 by 2.6.
    /// </summary>
    static readonly Mesh cloth = Shape.Mesh(() => Shapes.Card(10, 10).Turned(90, 0, 0));

    /// <summary>Furrows twelve by six, with a row of vegetables behind them.</summary>
    public static SceneObject Patch(Vector3 centre)
    {
        // Nine plants, 1.5 apart from x -6 to 6. The list repeats after four, and with Carrot in
        // it twice, every second plant is a carrot.
        Prop[] crops = [Undergrowth.Cabbage, Undergrowth.Carrot, Undergrowth.Pumpkin, Undergrowth.Carrot];
        for (int i = 0; i < 9; i++)
            crops[i % crops.Length].Put(centre + new Vector3(1.5f * (i - 4), 0, 3.7f));
        return bed.Put(centre, scale: 1, yaw: 0);
    }

    public static void Blanket(Vector3 ground)
    {
        // Lifted by 0.02 so that the cloth does not flicker against ground at the same height.
        var blanket = Assembling.Thing("Blanket", ground + Vector3.Up * 0.02f, yaw: -12);
        blanket.LocalScale = new(0.38f, 1, 0.26f);
        blanket.Add(
            new MeshRenderer
            {
                Mesh = cloth,
                Material = new() { Texture = gingham },
            }
        );
        blanket.Add(new TextureTilingController { texture = gingham, textureToMeshZ = 0.6f });
    }

    public static SceneObject Scarecrow(Vector3 ground)
    {
        var scarecrow = Headless(ground);
        scarecrow.AddModel("Head", head, Vector3.Up * 2.65f);
        return scarecrow;
    }

    /// <summary>With Zorare's head, for which there is no other use left.</summary>
    public static SceneObject NewScarecrow(Vector3 ground)
    {
        var scarecrow = Headless(ground);
        var machine = ZorareModel.Build("Zorare", scarecrow);
        (machine.LocalPosition, machine.LocalRotation, machine.LocalScale) = (
            Vector3.Up * 3.1f,
            Quaternion.Euler(6, 185, 9),
            new(0.62f)
        );
        // The screen is looked up by name inside the built model, so this must come after Build
        // and depends on ZorareModel keeping that part.
        machine.FindDescendant(ZorareModel.Screen)!.Add(new DeathTexture { m_MainTexture = ZorareModel.SwitchedOff });
        return scarecrow;
    }

    static SceneObject Headless(Vector3 ground)
    {
        var scarecrow = Assembling.Thing("Scarecrow", ground);
        scarecrow.AddModel("Post", post);
        return scarecrow.Inked();
    }
}
