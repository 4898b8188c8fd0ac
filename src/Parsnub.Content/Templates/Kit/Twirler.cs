namespace Parsnub.Content.Templates;

/// <summary>A mesh that turns and bobs on the spot. The motion is worked out as it is drawn, so out of view it is free.</summary>
public sealed class Twirler : Drawable
{
    const float DegreesPerSecond = 190;
    const float Bob = 0.09f;

    /// <summary>Degrees by which it lags for each unit along the ground, so that a wave runs down a row.</summary>
    const float Lag = 14;

    public required Mesh Mesh { get; init; }

    public override Mesh DrawnMesh => Mesh;

    public override Look Look => new(Assembling.Glossy);

    public override Bounds? Bounds => Engine.Bounds.Around(Position, new(Mesh.Data.Bounds.Size.Length()));

    public override void Draw(Batch batch)
    {
        float angle = Time.Now * DegreesPerSecond - (Position.X + Position.Z) * Lag;
        var place = Position + Vector3.Up * (Bob * Maths.Sin(angle));
        batch.Add(Mesh, Matrix4x4.Pose(place, Quaternion.FromYaw(angle), Object.Scale), Color.White);
    }
}
