namespace Parsnub.Content.Templates;

/// <summary>Runs a material's picture along. It goes by the clock, so any number of things may share the material.</summary>
public sealed class Flow : Component
{
    public required Material Material { get; init; }

    /// <summary>In pictures a second.</summary>
    public Vector2 Speed { get; init; }

    /// <summary>Degrees a second of a swing between the material's two pictures.</summary>
    public float Shimmer { get; init; }

    protected override void OnPresent()
    {
        Material.Offset = new(-Speed.X * Time.Now % 1, -Speed.Y * Time.Now % 1);
        Material.Blend = (1 - Maths.Cos(Shimmer * Time.Now)) / 2;
    }
}
