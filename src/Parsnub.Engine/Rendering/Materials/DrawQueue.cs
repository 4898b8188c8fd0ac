namespace Parsnub.Engine;

/// <summary>The order of drawing: lower numbers first.</summary>
public static class DrawQueue
{
    public const int Solid = 2000;
    public const int CutOut = 2400;

    /// <summary>After everything solid, so that no covered pixel is painted. Later queues are drawn far to near.</summary>
    public const int Sky = 2500;

    /// <summary>For sheets such as a sea, which must come before whatever floats over them.</summary>
    public const int Water = 2800;

    public const int Shadow = 2900;
    public const int Transparent = 3000;
    public const int Additive = 3100;
    public const int Outline = 3500;
}
