namespace Parsnub.Content.Templates;

/// <summary>The mound in which the hero starts every level.</summary>
public static class StartDirt
{
    public static readonly Color Soil = Color.Hex(0x8A5632);

    static readonly Mesh mesh = Shape.Mesh(() =>
        Heap() + Shape.Many(11, Clod) + Label().Turned(6, 20, -14).At(0.92f, 0.1f, 0.25f)
    );

    /// <param name="ground">The point of the ground under the hero.</param>
    public static SceneObject Build(Vector3 ground)
    {
        // He lies in it, so it is his ground and never gives way.
        var mound = new SceneObject("StartDirt") { Position = ground, Yields = Yielding.Never };
        mound.Add(new MeshRenderer { Mesh = mesh });
        Effects.Ink(mound);
        return mound;
    }

    static Shape Heap() =>
        Shapes
            .Lathe(24, (1.3f, -0.05f), (1.12f, 0.16f), (0.92f, 0.42f), (0.7f, 0.56f), (0.5f, 0.55f), (0, 0.45f))
            .Warped(point => point * (1 + 0.03f * Maths.Sin(8 * point.Yaw) * point.Flat.Length()))
            .Painted(Soil.Darker(0.2f), Soil.Lighter(0.14f));

    static Shape Clod(int i)
    {
        bool atFoot = i % 2 == 0;
        return Shapes
            .Rock(0.12f + 0.03f * (i % 3), seed: i, sides: 7)
            .Scaled(1.2f, 0.8f, 1.1f)
            .Painted(i % 3 == 0 ? Soil.Lighter(0.2f) : Soil)
            .At(Vector3.FromYaw(i * 137) * (atFoot ? 1.27f : 0.8f) + Vector3.Up * (atFoot ? 0.06f : 0.52f));
    }

    /// <summary>A gardener's marker with a picture of what is planted here.</summary>
    static Shape Label()
    {
        var root = Shapes.Cone(0.075f, 0.2f, 6).Turned(180, 0, 0).Painted(0xE9A85E);
        var leaves = Shape
            .Many(3, i => Shapes.Blob(0.025f, 0.06f, 0.05f, 4).At(0, 0.06f, 0).Turned(0, 0, 40 * (i - 1)))
            .Painted(0x3FAE3F);
        return Shapes.RoundBox(0.08f, 0.75f, 0.05f, 0.02f).At(0, 0.37f, 0).Painted(0xD9A866)
            + Shapes.RoundBox(0.4f, 0.46f, 0.07f, 0.03f).At(0, 0.9f, 0).Painted(0xFFFBEF)
            + (root + leaves).At(0, 0.94f, 0);
    }
}
