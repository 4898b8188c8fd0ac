namespace Parsnub.Tests;

/// <summary>The least that can be tinted, faded and given a picture.</summary>
sealed class Swatch : Component, IColored, IPictured
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
}
