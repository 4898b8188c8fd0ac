/*
 * Gives the tag texts one shared spelling, so that code such as Sausage, which takes a Bridge for
 * floor at any tilt, need not repeat the string.
 */
namespace FENWIX.Skiplane;

/// <summary>The tags by which the rules tell one kind of collider from another.</summary>
public static class GameTags
{
    public const string Player = "Player";
    public const string Crate = "Crate";
    public const string Enemy = "Enemy";
    public const string Boss = "Boss";
    public const string Hazard = "Hazard";
    public const string Platform = "Platform";
    public const string Pole = "Pole";
    public const string Panel = "Panel";
    public const string Spring = "Spring";
    /// <summary>
    /// The slash is part of the text, though the constant's name drops it, just as RideEnd drops a
    /// space.
    /// </summary>
    public const string SurfaceGrass = "Surface/Grass";
    public const string SurfaceWood = "Surface/Wood";
    public const string SurfaceMetal = "Surface/Metal";
    public const string VolumeWater = "Volume/Water";
    public const string InteractiveRail = "Interactive/Rail";
    public const string Ground = "Ground";
    public const string Dududazeder = "Dududazeder";
    public const string RideEnd = "Ride End";
    public const string Cannon = "Cannon";
    public const string Bridge = "Bridge";
}
