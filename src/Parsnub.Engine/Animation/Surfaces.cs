namespace Parsnub.Engine;

/// <summary>A component whose colour motions and fades may change.</summary>
public interface IColored
{
    Color Color { get; set; }
}

/// <summary>A component whose picture motions may change.</summary>
public interface IPictured
{
    Texture? Texture { get; set; }
}
