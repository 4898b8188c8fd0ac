namespace Parsnub.Engine;

/// <summary>A scene's sky, fog and sun. A scene without one is lit as by these defaults.</summary>
public sealed class Atmosphere : Drawable, IShowsPictures
{
    const int Segments = 36;

    static readonly float[] elevations = [-90, -70, -50, -35, -20, -8, 0, 3, 7, 12, 18, 26, 38, 56, 90];
    static readonly float[] panoramaRows = [0, 0.05f, 0.11f, 0.4f, 0.7f, 1];
    static readonly Material gradient = new()
    {
        Lit = false,
        Fogged = false,
        IsBackdrop = true,
        Queue = DrawQueue.Sky,
    };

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

    public override Look Look => new(gradient);

    public override Bounds? Bounds => new Bounds(new(-1e6f), new(1e6f));

    IEnumerable<Texture?> IShowsPictures.Pictures => [Sky.Panorama];

    public override void Draw(Batch batch)
    {
        for (int row = 0; row < elevations.Length; row++)
            AddRing(batch, elevations[row], Sky.ColorAt(elevations[row]), v: 0, joinToLast: row > 0);

        if (Sky.Panorama is not { } panorama)
            return;
        batch.Use(new(gradient, panorama, Finish.Transparent));

        // Staying inside the outermost texels keeps a repeating picture's top from bleeding into its bottom.
        float margin = 1.5f / panorama.Height;
        float foot = MathF.Max(Sky.PanoramaFrom, Sky.HazeLine);
        for (int row = 0; row < panoramaRows.Length; row++)
        {
            float elevation = Maths.Mix(foot, Sky.PanoramaTo, panoramaRows[row]);
            float v = Maths.Mix(margin, 1 - margin, Maths.Fraction(Sky.PanoramaFrom, Sky.PanoramaTo, elevation));
            var tint = Color.White.WithAlpha(Maths.Smooth(panoramaRows[row] / panoramaRows[2]));
            AddRing(batch, elevation, tint, v, joinToLast: row > 0);
        }
    }

    void AddRing(Batch batch, float elevation, Color color, float v, bool joinToLast)
    {
        const float radius = 20;
        for (int i = 0; i <= Segments; i++)
        {
            float turn = (float)i / Segments;
            var direction =
                Vector3.FromYaw(i % Segments * 360f / Segments) * Maths.Cos(elevation)
                + Vector3.Up * Maths.Sin(elevation);
            var position = batch.View.Position + direction * radius;
            int corner = batch.Geometry.Add(
                new(position, -direction, new(turn * Sky.PanoramaRepeats, v), color.Packed)
            );
            if (joinToLast && i > 0)
                batch.Geometry.AddQuad(corner - Segments - 2, corner - Segments - 1, corner, corner - 1);
        }
    }
}
