namespace Parsnub.Content.Screens;

/// <summary>How every map is seen: from one eye, with its ten stops spread evenly across the screen.</summary>
public static class MapView
{
    /// <summary>Canvas units from one stop to the next.</summary>
    const float Spacing = 72;

    public static Vector3 Eye => new(0, 18, -26);

    public static Quaternion Gaze => Quaternion.Euler(18, 0, 0);

    /// <summary>
    /// The stops, given the height and the distance of each. Keep each within 3 of the last in z and 1 in height,
    /// so that the focus takes them in order.
    /// </summary>
    public static Vector3[] Trail(params (float Y, float Z)[] stops) =>
        [
            .. stops.Select(
                (stop, index) =>
                {
                    var middle = new Vector3(0, stop.Y, stop.Z);
                    float depth = Vector3.Dot(middle - Eye, Gaze * Vector3.Forward);
                    return middle with
                    {
                        X = (index - (stops.Length - 1) / 2f) * Spacing * depth / Backdrop.FocalLength,
                    };
                }
            ),
        ];
}

/// <summary>A world in small, seen through <see cref="MapView"/>.</summary>
public interface IMapDiorama : IDiorama
{
    string Title { get; }

    /// <summary>Where the hero stands for each of the ten levels.</summary>
    Vector3[] Stops { get; }
}
