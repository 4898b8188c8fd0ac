namespace Parsnub.Engine;

/// <summary>A component that names the pictures it may come to show, so that they are painted before they are due.</summary>
public interface IShowsPictures
{
    /// <summary>Asked for once, as the scene starts, even of a component that is not running yet.</summary>
    IEnumerable<Texture?> Pictures { get; }
}
