namespace Parsnub.Engine;

/// <summary>A material with the picture and finish that one user of it wants. Equal looks share a draw.</summary>
public readonly record struct Look(Material Material, Texture? Texture, Finish Finish)
{
    public Look(Material material)
        : this(material, material.Texture, material.Finish) { }

    /// <summary>It is cut away where it stands between the camera and its subject (<see cref="SightCut"/>).</summary>
    public bool GivesWay { get; init; }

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
