namespace Parsnub.Engine;

/// <summary>A gradient all round the world, with an optional band of painted distance over it.</summary>
public sealed class Sky
{
    public Color Top { get; init; } = Color.Hex(0x3F9BF5);

    /// <summary>Also the colour of the fog, so that far things melt into the sky.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEFFF);

    /// <summary>Below the horizon; the horizon's colour when unset.</summary>
    public Color? Bottom { get; init; }

    /// <summary>The elevation under which the sky is all <see cref="Below"/>.</summary>
    public const float GradientFoot = -8;

    /// <summary>All that lies under <see cref="GradientFoot"/>.</summary>
    public Color Below => Bottom ?? Horizon;

    /// <summary>Clouds, hills or stars, laid over the gradient by its alpha. It should repeat.</summary>
    public Texture? Panorama { get; init; }

    /// <summary>How many times the panorama goes into a full turn.</summary>
    public int PanoramaRepeats { get; init; } = 3;

    /// <summary>Degrees above the horizon of the panorama's bottom edge.</summary>
    public float PanoramaFrom { get; init; } = -2;

    public float PanoramaTo { get; init; } = 28;

    /// <summary>The panorama rises out of haze from this elevation, so that it meets the fogged land without a seam.</summary>
    public float HazeLine { get; init; } = -4.5f;

    /// <summary>The top colour comes early, since the camera mostly looks down and sees only the lowest of the sky.</summary>
    public Color ColorAt(float elevation) =>
        elevation >= 0
            ? Color.Mix(Top, Horizon, MathF.Exp(-elevation / 13))
            : Color.Mix(Horizon, Below, Maths.Smooth(Maths.Fraction(0, GradientFoot, elevation)));
}
