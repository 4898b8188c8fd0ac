namespace Parsnub.Content.Worlds;

/// <summary>What a kind of ground looks like: a patterned top, a bevelled lip that overhangs, and a banded side.</summary>
public sealed record GroundStyle
{
    /// <summary>The top's material, whose texture repeats every <see cref="PatternSize"/> units.</summary>
    public required Material Top { get; init; }

    /// <summary>Zero stretches the picture once over the whole top, as for the rings of a stump.</summary>
    public float PatternSize { get; init; } = 10;

    /// <summary>The bevel round the top. Lighter than the top, it shows where the edge is.</summary>
    public required Color Rim { get; init; }

    public required Color Lip { get; init; }

    public float LipDepth { get; init; } = 0.55f;

    /// <summary>How far the lip hangs down in scallops; zero for a straight trim.</summary>
    public float Drips { get; init; }

    /// <summary>The width of one scallop. Wider ones cost fewer triangles.</summary>
    public float DripWidth { get; init; } = 2.4f;

    /// <summary>The side's bands from the top down, repeated as needed.</summary>
    public required Color[] Bands { get; init; }

    public float BandHeight { get; init; } = 2.4f;

    /// <summary>The bands run up and down instead: bark, staves, ribbed metal.</summary>
    public bool Ribbed { get; init; }

    /// <summary>From 0, sawn and square, to 1, weathered.</summary>
    public float Roughness { get; init; } = 1;

    /// <summary>The material of the lip and the side; an unlit one makes them glow.</summary>
    public Material Side { get; init; } = Material.Default;

    /// <summary>Decides the footsteps, and whether it takes tracks.</summary>
    public string Tag { get; init; } = "";

    /// <summary>Tufts, stones and the like, strewn along the edge about every <see cref="TrimSpacing"/> units.</summary>
    public Prop[] Trim { get; init; } = [];

    public float TrimSpacing { get; init; } = 2.6f;
}
