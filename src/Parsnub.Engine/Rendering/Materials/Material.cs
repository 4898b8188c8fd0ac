namespace Parsnub.Engine;

/// <summary>
/// How a surface is painted: its vertex colours times <see cref="Color"/> times <see cref="Texture"/>. Things that
/// share a material are drawn together, so share them and let the vertex colours differ.
/// </summary>
public sealed class Material
{
    static int made;

    /// <summary>Solid and lit, showing the vertex colours. Shared by all: copy it to change it.</summary>
    public static Material Default { get; } = new();

    public static Material Unlit { get; } = new() { Lit = false };

    /// <summary>Unlit, transparent and two-sided, as sprites, lines and trails are.</summary>
    public static Material Flat { get; } =
        new()
        {
            Lit = false,
            Finish = Finish.Transparent,
            TwoSided = true,
        };

    public static Material Glow { get; } =
        new()
        {
            Lit = false,
            Finish = Finish.Additive,
            TwoSided = true,
        };

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Shows through <see cref="Texture"/> by the amount of <see cref="Blend"/>.</summary>
    public Texture? SecondTexture { get; set; }

    public float Blend { get; set; }

    public Vector2 Offset { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Takes the sun's bands of light and shade.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>From 0 to 1: a glint of sun and a bright rim, for small round things. It needs <see cref="Lit"/>.</summary>
    public float Gloss { get; set; }

    public Finish Finish { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Fades into the distance, and is not drawn at all beyond the fog's end.</summary>
    public bool Fogged { get; set; } = true;

    /// <summary>Its place in the <see cref="DrawQueue"/>, when not the usual one for its finish.</summary>
    public int? Queue { get; set; }

    /// <summary>Drawn as if infinitely far away, behind everything else.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>
    /// The texture lies over the vertex colours by its own alpha, as far as their alpha lets, and the surface stays
    /// opaque: what would otherwise take a second, blended pass over it.
    /// </summary>
    public bool LaysPictureOver { get; set; }

    /// <summary>Brings users of one material together in a sort.</summary>
    internal int Serial { get; private set; } = Interlocked.Increment(ref made);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Serial = Interlocked.Increment(ref made);
        return copy;
    }

    public void SetTexture(string name, Texture? texture)
    {
        if (name == "_MainTex")
            Texture = texture;
        else if (name == "_SecTex")
            SecondTexture = texture;
        else
            throw Unknown(name);
    }

    public void SetFloat(string name, float value) => Blend = name == "_Blend" ? value : throw Unknown(name);

    static ArgumentException Unknown(string name) => new($"Materials have no such property as \"{name}\".");
}
