namespace Parsnub.Content.Templates;

/// <summary>
/// Names the pictures of effects in every scene, so that they are painted as it starts: bursts, splashes and the glow
/// of a dropped key are made in the middle of play.
/// </summary>
sealed class EffectPictures : Component, IShowsPictures
{
    IEnumerable<Texture?> IShowsPictures.Pictures =>
        [
            Specks.Cloud.Texture,
            Specks.Star.Texture,
            Specks.Ring.Texture,
            Specks.Drop.Texture,
            Specks.Streak.Texture,
            Specks.Leaf.Texture,
            Glows.Light.Texture,
        ];
}
