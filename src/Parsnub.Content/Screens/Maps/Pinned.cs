namespace Parsnub.Content.Screens;

/// <summary>Keeps a widget over a point of the world as the camera slides.</summary>
sealed class Pinned : Component
{
    public required Backdrop View { get; init; }
    public required Vector3 Point { get; init; }
    public Vector2 Offset { get; init; }

    protected override void OnPresent() => Get<LayoutRect>().Position = View.ToCanvas(Point) + Offset;
}
