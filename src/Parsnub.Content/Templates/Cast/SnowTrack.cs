namespace Parsnub.Content.Templates;

/// <summary>The furrow that the hero leaves in snow.</summary>
public static class SnowTrack
{
    static readonly Color furrow = Color.Hex(0xA9C6EC, alpha: 0.8f);

    public static Template Template { get; } =
        new(() =>
        {
            var track = new SceneObject("Snow Track");
            track.Add(
                new TrailRenderer
                {
                    // He holds the track's object 0.55 above his feet.
                    Offset = Vector3.Down * 0.52f,
                    LiesFlat = true,
                    Lifetime = 4,
                    Spacing = 0.3f,
                    StartWidth = 0.7f,
                    EndWidth = 0.45f,
                    StartColor = furrow,
                    EndColor = furrow.WithAlpha(0),
                }
            );
            return track;
        });
}
