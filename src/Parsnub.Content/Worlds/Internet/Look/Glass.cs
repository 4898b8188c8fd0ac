/*
 * Builds upright and level panes of tinted glass, each a box collider with a see-through sheet and
 * an opaque frame. Wall and Ceiling only work out a middle and a rotation, and Sheet makes the
 * object; Booth puts three walls and a ceiling together.
 */
namespace Parsnub.Content.Worlds;

/// <summary>Walls and ceilings that stop the hero and give him no grip, but let the camera through.</summary>
public static class Glass
{
    const float Thickness = 0.3f;

    /// <summary>
    /// One material serves all sheets because the tint lies in the vertices. A card has one face,
    /// so TwoSided is what shows it from behind.
    /// </summary>
    static readonly Material sheen = new()
    {
        Lit = false,
        TwoSided = true,
        Finish = Finish.Transparent,
    };

    public static SceneObject Wall(string name, Vector3 foot, float width, float height, float yaw, Color color) =>
        Sheet(name, foot + Vector3.Up * height / 2, Quaternion.FromYaw(yaw), width, height, color);

    /// <summary>
    /// The quarter turn about x lays the sheet flat, so its height becomes the length of the
    /// ceiling.
    /// </summary>
    public static SceneObject Ceiling(string name, Vector3 middle, float width, float length, float yaw, Color color) =>
        Sheet(name, middle, Quaternion.Euler(90, yaw, 0), width, length, color);

    /// <summary>A roofed cube, open on the side toward which it is turned.</summary>
    public static void Booth(Vector3 ground, float size, float height, float yaw, Color color)
    {
        // The heading left out is yaw itself, which makes the opening. Each wall stands size / 2
        // from the middle, facing outward.
        foreach (float side in (float[])[yaw + 90, yaw + 180, yaw + 270])
            Wall("Booth", ground + Vector3.FromYaw(side) * size / 2, size, height, side, color);
        Ceiling("Booth", ground + Vector3.Up * height, size, size, yaw, color);
    }

    static SceneObject Sheet(string name, Vector3 middle, Quaternion turn, float width, float height, Color color)
    {
        var sheet = new SceneObject(name)
        {
            Position = middle,
            Rotation = turn,
            Layer = Layers.NoGrip,
        };
        sheet.Add(new BoxCollider { Size = new(width, height, Thickness) });
        sheet.AddModel(
            "Sheen",
            Shape.Mesh(() => Shapes.Card(width, height).Painted(color.WithAlpha(0.2f))),
            material: sheen
        );
        sheet.AddModel(
            "Frame",
            Shape.Mesh(() =>
            {
                // The post is mirrored to the other edge, and the beam is copied one height lower.
                var post = Shapes.Box(0.16f, height, Thickness).At(width / 2, 0, 0);
                var beam = Shapes.Box(width, 0.16f, Thickness).At(0, height / 2, 0);
                return (post.Paired() + beam + beam.At(0, -height, 0)).Painted(color.Lighter(0.3f));
            }),
            material: Material.Unlit
        );
        return sheet;
    }
}
