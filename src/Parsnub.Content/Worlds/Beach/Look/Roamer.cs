namespace Parsnub.Content.Worlds;

/// <summary>Scenery whose pose is worked out from the clock as it is drawn, so that out of view it is free.</summary>
public sealed class Roamer : Drawable
{
    public required Mesh Mesh { get; init; }

    /// <summary>Its pose, measured from its object, at a time in seconds.</summary>
    public required Func<float, Matrix4x4> PoseAt { get; init; }

    /// <summary>How far from its object any part of it gets.</summary>
    public required float Range { get; init; }

    public Material Material { get; init; } = Material.Default;

    public override Mesh DrawnMesh => Mesh;

    public override Look Look => new(Material);

    public override Bounds? Bounds => Engine.Bounds.Around(Position, new(2 * Range));

    public static Roamer Put(
        Vector3 home,
        Mesh mesh,
        float range,
        Func<float, Matrix4x4> poseAt,
        float yaw = 0,
        Material? material = null
    ) =>
        Assembling
            .Thing("Roamer", home, yaw)
            .Add(
                new Roamer
                {
                    Mesh = mesh,
                    Range = range,
                    PoseAt = poseAt,
                    Material = material ?? Material.Default,
                }
            );

    public override void Draw(Batch batch) =>
        batch.Add(Mesh, PoseAt(Time.Now) * Matrix4x4.Pose(Position, Rotation, Vector3.One), Color.White);
}
