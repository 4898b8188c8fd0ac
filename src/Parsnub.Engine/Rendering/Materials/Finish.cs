namespace Parsnub.Engine;

/// <summary>How a surface meets what lies behind it.</summary>
public enum Finish
{
    Solid,

    /// <summary>Solid where the alpha is above a half, and absent elsewhere.</summary>
    CutOut,

    Transparent,

    /// <summary>Adds its light to what is behind: sparks and glows.</summary>
    Additive,
}
