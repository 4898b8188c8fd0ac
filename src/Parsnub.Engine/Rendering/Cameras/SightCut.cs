namespace Parsnub.Engine;

/// <summary>
/// The hole that a frame opens in the scenery so that the player sees his hero: a cone from the eye to the hero's
/// middle that stops short of him, and a ball round the eye so that no surface fills the picture. The floor under the
/// hero's feet is never opened. The surface shader works out the same sums for every pixel and dithers away this share.
/// </summary>
public readonly record struct SightCut(Vector3 Eye, Vector3 Subject, float Floor)
{
    /// <summary>The radius of the hole round the hero's middle, which covers him from head to feet.</summary>
    public const float SubjectRadius = 1.6f;

    /// <summary>How far short of his middle the cone stops, so that what he stands in front of stays.</summary>
    public const float Setback = 0.7f;

    /// <summary>Nothing nearer to the eye than this is drawn; from here to <see cref="NearFade"/> it thins out.</summary>
    public const float NearClear = 0.8f;

    public const float NearFade = 1.6f;

    /// <summary>How far above his feet the floor may be opened, so that his ground and his landing stay whole.</summary>
    public const float FloorMargin = 0.25f;

    /// <summary>The share of a cut's edge over which it thins out, so that its rim is a dither and not a line.</summary>
    const float Softness = 0.35f;

    /// <summary>Cuts nothing.</summary>
    public static SightCut None => default;

    public bool IsOn => Eye != Subject;

    /// <summary>The shape, as the shader wants it: the way to the subject, and the length, slope and floor of the cone.</summary>
    public (Vector3 Axis, Vector4 Reach) ForShader
    {
        get
        {
            var axis = Subject - Eye;
            float length = axis.Length();
            return (axis / length, new(length, SubjectRadius / length, Floor + FloorMargin - Eye.Y, 0));
        }
    }

    /// <summary>From 0 to 1: the share of a surface at this point that is left out of the picture.</summary>
    public float Openness(Vector3 point)
    {
        if (!IsOn)
            return 0;
        var (axis, reach) = ForShader;
        var fromEye = point - Eye;
        float along = Vector3.Dot(fromEye, axis);
        float squared = fromEye.LengthSquared();
        float across = MathF.Sqrt(MathF.Max(squared - along * along, 0));
        float radius = MathF.Max(reach.Y * along, 1e-3f);
        float cone =
            Maths.Clamp01((radius - across) / (Softness * radius)) * Maths.Clamp01((reach.X - Setback - along) * 2);
        float near = Maths.Clamp01((NearFade - MathF.Sqrt(squared)) / (NearFade - NearClear));
        return MathF.Max(cone, near) * Maths.Clamp01((fromEye.Y - reach.Z) / 0.3f);
    }
}
