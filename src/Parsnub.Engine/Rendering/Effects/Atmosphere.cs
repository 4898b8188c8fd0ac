namespace Parsnub.Engine;

/// <summary>A scene's sky, fog and sun. A scene without one is lit as by these defaults.</summary>
public sealed class Atmosphere : Drawable, IShowsPictures
{
    const int Segments = 36;

    /// <summary>
    /// The gradient's rings. Below the lowest the sky is all <see cref="Sky.Below"/>, which the frame is cleared to, so
    /// the half of the dome that the land hides is never drawn.
    /// </summary>
    static readonly float[] elevations = [Sky.GradientFoot, 0, 3, 7, 12, 18, 26, 38, 56, 90];
    static readonly float[] panoramaRows = [0, 0.05f, 0.11f, 0.4f, 0.7f, 1];
    static readonly Material gradient = new()
    {
        Lit = false,
        Fogged = false,
        IsBackdrop = true,
        Queue = DrawQueue.Sky,
    };

    // The panorama is laid over the gradient in the same pass, so that each pixel of sky is painted once.
    static readonly Material gradientUnderPicture = gradient.Copy();

    static Atmosphere() => gradientUnderPicture.LaysPictureOver = true;

    SkyRing[] rings = [];
    Sky? ringsOf;

    public static Atmosphere? Current => Find.First<Atmosphere>();

    public Sky Sky { get; set; } = new();

    /// <summary>The sky's horizon colour when unset.</summary>
    public Color? FogColor { get; set; }

    public float FogStart { get; set; } = 45;

    /// <summary>Nothing fogged is drawn beyond this depth.</summary>
    public float FogEnd { get; set; } = 260;

    /// <summary>From this height down, what is seen thickens into the fog, so that the floor under a drop looks far.</summary>
    public float HazeHeight { get; set; } = float.NegativeInfinity;

    /// <summary>How far below <see cref="HazeHeight"/> the haze is at its thickest.</summary>
    public float HazeDepth { get; set; } = 16;

    /// <summary>The share of the fog's colour where the haze is thickest.</summary>
    public float HazeThickest { get; set; } = 0.5f;

    /// <summary>The direction toward the sun.</summary>
    public Vector3 SunDirection { get; set; } = new(-0.5f, 0.8f, -0.4f);

    /// <summary>Multiplies what the sun falls on.</summary>
    public Color SunColor { get; set; } = new(1.03f, 1.01f, 0.96f);

    /// <summary>Multiplies what is turned away from the sun. A tint keeps shade alive where grey would dull it.</summary>
    public Color ShadeColor { get; set; } = new(0.72f, 0.7f, 0.88f);

    public override Look Look =>
        Sky.Panorama is { } panorama ? new(gradientUnderPicture, panorama, Finish.Solid) : new(gradient);

    public override Bounds? Bounds => new Bounds(new(-1e6f), new(1e6f));

    IEnumerable<Texture?> IShowsPictures.Pictures => [Sky.Panorama];

    public override void Draw(Batch batch)
    {
        if (ringsOf != Sky)
            (rings, ringsOf) = (RingsOf(Sky), Sky);
        for (int i = 0; i < rings.Length; i++)
            AddRing(batch, rings[i], joinToLast: i > 0);
    }

    /// <summary>
    /// The gradient's rings and the panorama's, merged, each with the colour and picture that the two would give there
    /// apart. A colour's alpha is how much of the picture lies over it.
    /// </summary>
    static SkyRing[] RingsOf(Sky sky)
    {
        if (sky.Panorama is not { } panorama)
            return [.. elevations.Select(elevation => new SkyRing(elevation, sky.ColorAt(elevation), V: 0))];

        // Staying inside the outermost texels keeps a repeating picture's top from bleeding into its bottom.
        float margin = 1.5f / panorama.Height;
        float foot = MathF.Max(sky.PanoramaFrom, sky.HazeLine);
        float[] band = [.. panoramaRows.Select(row => Maths.Mix(foot, sky.PanoramaTo, row))];
        float V(float elevation) =>
            Maths.Mix(margin, 1 - margin, Maths.Fraction(sky.PanoramaFrom, sky.PanoramaTo, elevation));
        float Share(float elevation)
        {
            if (elevation < foot || elevation > sky.PanoramaTo)
                return 0;
            var (row, amount) = Bracket(band, elevation);
            return Maths.Mix(ShareOfRow(row), ShareOfRow(row + 1), amount);
        }
        static float ShareOfRow(int row) => Maths.Smooth(panoramaRows[row] / panoramaRows[2]);
        Color Gradient(float elevation)
        {
            var (ring, amount) = Bracket(elevations, elevation);
            return Color.Mix(sky.ColorAt(elevations[ring]), sky.ColorAt(elevations[ring + 1]), amount);
        }

        var merged = elevations
            .Concat(band)
            .Distinct()
            .Order()
            .Select(elevation => new SkyRing(elevation, Gradient(elevation).WithAlpha(Share(elevation)), V(elevation)))
            .ToList();
        // The band's top is a hard edge, as it would be drawn on its own: a ring of no height ends the picture.
        int top = merged.FindIndex(ring => ring.Elevation == sky.PanoramaTo);
        merged.Insert(top + 1, merged[top] with { Color = merged[top].Color.WithAlpha(0) });
        return [.. merged];
    }

    /// <summary>The entry of a sorted list at or below an elevation, and how far it is on toward the next.</summary>
    static (int Below, float Amount) Bracket(float[] sorted, float elevation)
    {
        int below = Math.Clamp(Array.FindLastIndex(sorted, entry => entry <= elevation), 0, sorted.Length - 2);
        return (below, Maths.Fraction(sorted[below], sorted[below + 1], elevation));
    }

    void AddRing(Batch batch, in SkyRing ring, bool joinToLast)
    {
        const float radius = 20;
        uint color = ring.Color.Packed;
        for (int i = 0; i <= Segments; i++)
        {
            float turn = (float)i / Segments;
            var direction =
                Vector3.FromYaw(i % Segments * 360f / Segments) * Maths.Cos(ring.Elevation)
                + Vector3.Up * Maths.Sin(ring.Elevation);
            var position = batch.View.Position + direction * radius;
            int corner = batch.Geometry.Add(new(position, -direction, new(turn * Sky.PanoramaRepeats, ring.V), color));
            if (joinToLast && i > 0)
                batch.Geometry.AddQuad(corner - Segments - 2, corner - Segments - 1, corner, corner - 1);
        }
    }

    readonly record struct SkyRing(float Elevation, Color Color, float V);
}
