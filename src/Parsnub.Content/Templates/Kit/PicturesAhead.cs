namespace Parsnub.Content.Templates;

/// <summary>Names pictures that something made in play will show, so that they are painted as the scene starts.</summary>
sealed class PicturesAhead : Component, IShowsPictures
{
    public required IReadOnlyList<Texture?> Pictures { get; init; }

    IEnumerable<Texture?> IShowsPictures.Pictures => Pictures;
}
