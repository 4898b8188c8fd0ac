namespace FENWIX.Skiplane;

/// <summary>An upright pole that the hero can climb.</summary>
public class Pole : Component
{
    public CapsuleCollider collider { get; private set; } = null!;

    public Vector3 center => Position;

    /// <summary>The level direction from <paramref name="other"/> to the pole's centre line.</summary>
    public Vector3 GetDirectionToPole(SceneObject other) => GetDirectionToPole(other, out _);

    /// <inheritdoc cref="GetDirectionToPole(SceneObject)"/>
    public Vector3 GetDirectionToPole(SceneObject other, out float distance)
    {
        var toPole = (center - other.Position).Flat;
        distance = toPole.Length();
        return toPole.Normalized;
    }

    /// <summary>Keeps a point at least <paramref name="offset"/> away from both ends.</summary>
    public Vector3 ClampPointToPoleHeight(Vector3 point, float offset) =>
        point with
        {
            Y = Maths.Clamp(point.Y, collider.Bounds.Min.Y + offset, collider.Bounds.Max.Y - offset),
        };

    protected override void OnCreate()
    {
        Object.Tag = GameTags.Pole;
        collider = Get<CapsuleCollider>();
    }
}
