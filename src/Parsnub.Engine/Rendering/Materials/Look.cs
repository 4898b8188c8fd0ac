namespace Parsnub.Engine;

/// <summary>A material with the picture and finish that one user of it wants. Equal looks share a draw.</summary>
public readonly record struct Look(Material Material, Texture? Texture, Finish Finish)
{
    public Look(Material material)
        : this(material, material.Texture, material.Finish) { }

    /// <summary>The share of it that a <see cref="SightCut"/> may take away, from 0 to 1.</summary>
    public float Yield { get; init; }

    public bool HidesWhatIsBehind => Finish is Finish.Solid or Finish.CutOut;

    public int Queue =>
        Material.Queue
        ?? Finish switch
        {
            Finish.Solid => DrawQueue.Solid,
            Finish.CutOut => DrawQueue.CutOut,
            Finish.Transparent => DrawQueue.Transparent,
            _ => DrawQueue.Additive,
        };
}
