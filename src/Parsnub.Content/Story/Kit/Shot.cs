namespace Parsnub.Content.Story;

/// <summary>A framing of a point. Every scene is seen along +z, so that the chase always runs to the left.</summary>
/// <param name="Distance">The picture between the bars is a little under half as high as this.</param>
readonly record struct Shot(Vector3 Subject, float Distance, float Pitch = 7, float Yaw = 0)
{
    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, 0);

    public Vector3 Eye => Subject - Rotation * Vector3.Forward * Distance;
}
