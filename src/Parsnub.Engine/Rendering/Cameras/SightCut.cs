namespace Parsnub.Engine;

/// <summary>
/// The hole that a frame opens in the scenery so that the player sees his hero: a cone from the eye to the hero's
/// middle that stops short of him, and a ball round the eye so that no surface fills the picture. The floor under the
/// hero's feet is never opened. The surface shader works out the same sums for every pixel and dithers away this share:
/// its numbers must follow these.
/// </summary>
public readonly record struct SightCut(Vector3 Eye, Vector3 Subject, float Floor)
{
    /// <summary>
    /// The radius of the hole round the hero's middle, which covers him from head to feet and the ground he stands
    /// on, so that behind a boulder the player sees where he can go and not just the hero.
    /// </summary>
    public const float SubjectRadius = 2.6f;

    /// <summary>How far short of his middle the cone stops, so that what he stands in front of stays.</summary>
    public const float Setback = 0.3f;

    /// <summary>Nothing nearer to the eye than this is drawn; from here to <see cref="NearFade"/> it thins out.</summary>
    public const float NearClear = 0.8f;

    public const float NearFade = 1.6f;

    /// <summary>How far above his feet the floor may be opened, so that his ground and his landing stay whole.</summary>
    public const float FloorMargin = 0.25f;

    /// <summary>How far round him the floor is kept. Beyond, it is opened too, for a camera that looks up at him.</summary>
    public const float FloorReach = 3;

    /// <summary>The share of a cut's edge over which it thins out, so that its rim is a dither and not a line.</summary>
    const float Softness = 0.35f;

    /// <summary>Cuts nothing.</summary>
    public static SightCut None => default;

    public bool IsOn => Eye != Subject;

    public static float ShareOf(Yielding yielding) =>
        yielding switch
        {
            Yielding.Wholly => 1,
            Yielding.Half => 0.5f,
            _ => 0,
        };

    /// <summary>
    /// The shape, as the shader wants it: the way to the subject, and the length, slope and floor of the cone, with
    /// room for the yield of the surface.
    /// </summary>
    public (Vector3 Axis, Vector4 Reach) ForShader
    {
        get
        {
            var axis = Subject - Eye;
            float length = axis.Length();
            return (axis / length, new(length, SubjectRadius / length, Floor + FloorMargin - Eye.Y, 0));
        }
    }

    /// <summary>
    /// Whether any of the box may be opened. Everything that the cut opens on the subject's side of the eye lies within
    /// <see cref="SubjectRadius"/> of the cone's axis, which covers the ball round the eye too. A thing that it cannot reach is drawn by a shader
    /// without the cut, which a software rasteriser can skip wherever nearer things hide it.
    /// </summary>
    public bool CanReach(in Bounds bounds)
    {
        if (!IsOn)
            return false;
        var (axis, reach) = ForShader;
        // A little to spare, for rounding in the shader.
        var room = bounds.Grown(new Vector3(SubjectRadius + 0.05f));
        return SegmentMeets(room, Eye, Eye + axis * MathF.Max(reach.X - Setback, 0));
    }

    /// <summary>From 0 to 1: the share of a surface at this point that is left out of the picture.</summary>
    /// <param name="yield">The share of the surface that may go at most (<see cref="Look.Yield"/>).</param>
    public float Openness(Vector3 point, float yield = 1)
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
            Maths.Clamp01((radius - across) / (Softness * radius)) * Maths.Clamp01((reach.X - Setback - along) * 3);
        float near = Maths.Clamp01((NearFade - MathF.Sqrt(squared)) / (NearFade - NearClear));
        var fromSubject = fromEye - axis * reach.X;
        float aroundHim = Maths.Clamp01(FloorReach + 1 - new Vector2(fromSubject.X, fromSubject.Z).Length());
        float opens = MathF.Max(Maths.Clamp01((fromEye.Y - reach.Z) / 0.3f), 1 - aroundHim);
        return MathF.Max(cone, near) * opens * yield;
    }

    // Clips the segment to each pair of faces in turn; it meets the box if some of it is left.
    static bool SegmentMeets(in Bounds box, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var (enter, leave) = (0f, 1f);
        for (int axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
