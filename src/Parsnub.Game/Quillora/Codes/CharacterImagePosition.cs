namespace Quillora;

/// <summary>A left portrait speaks from the top panel, a right one from the bottom panel.</summary>
public enum CharacterImagePosition
{
    Left,
    Right,
}
