namespace Parsnub.Content.Screens;

/// <summary>Scenery behind a menu. It is laid out like a level of its world, but nobody plays it.</summary>
public interface IDiorama
{
    void Create();
}
