namespace Parsnub.Content.Templates;

/// <summary>The few steps from which every template is put together.</summary>
public static class Assembling
{
    /// <summary>Lit, with a toy's glint: for small round things.</summary>
    public static Material Glossy { get; } = new() { Gloss = 1 };

    /// <summary>A new object at a point of the world, turned about the vertical.</summary>
    public static SceneObject Thing(string name, Vector3 point, float yaw = 0) =>
        new(name) { Position = point, Rotation = Quaternion.FromYaw(yaw) };

    extension(SceneObject owner)
    {
        /// <summary>A child that shows a mesh.</summary>
        public SceneObject AddModel(string name, Mesh mesh, Vector3 at = default, Material? material = null) =>
            owner
                .AddChild(name, at)
                .Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default })
                .Object;

        /// <summary>An audio source that is heard from where the object is.</summary>
        public AudioSource AddSpeaker() => owner.Add(new AudioSource { SpatialBlend = 1 });

        /// <summary>Outlines it and all below it, which draws their triangles a second time while they are near.</summary>
        public SceneObject Inked(float within = 45) =>
            owner.Add(new Outline { Color = Shades.Ink, DrawDistance = within }).Object;

        /// <summary>An unseen box that stands on the object's origin, or above it by <paramref name="lift"/>.</summary>
        public BoxCollider AddZone(Vector3 size, float lift = 0) =>
            owner.Add(
                new BoxCollider
                {
                    Size = size,
                    Center = Vector3.Up * (size.Y / 2 + lift),
                    IsTrigger = true,
                }
            );
    }
}
