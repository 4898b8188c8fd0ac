/*
 * Dresses a travelling platform as one that hangs from a cable. Hang lifts the waypoints, has the
 * path draw its line through them, and gives the platform the same height as its offset, so that
 * it still travels below.
 */
using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>The rope, the pulley and the stays of a platform that hangs from its path.</summary>
static class Cables
{
    static readonly Color steel = Color.Hex(0x4A4466);

    static readonly MeshSet<(Bounds Piece, float Height)> hangers = new(hanger =>
    {
        var (piece, height) = hanger;
        // The stays meet 0.55 below the pulley's centre, at 4.45 for a height of 5, so the height
        // must well exceed the top of the piece.
        var hook = Vector3.Up * (height - 0.55f);
        var stays = Outlines
            .Rectangle(piece.Size.X * 0.78f, piece.Size.Z * 0.78f)
            .Level(piece.Max.Y)
            .Select(foot =>
                Shapes.Rod(foot, hook, 0.045f, 4).Painted(steel) + Shapes.Dome(0.18f, 6).At(foot).Painted(Coins.Gold)
            );
        var pulley =
            Shapes.Ball(0.42f, 8).At(0, height, 0).Painted(Coins.Gold)
            + Shapes.Cone(0.26f, 0.5f, 6).At(0, height - 0.7f, 0).Painted(steel);
        return Shape.Join(stays) + pulley;
    });

    static readonly Mesh anchorMesh = Shape.Mesh(() => Shapes.Ball(0.3f, 6).Painted(steel));

    public static void Hang(SceneObject piece, float height)
    {
        // The piece needs its path and its MovingPlatform first. Call this once only: a second
        // call would raise the points again, but merely set the offset anew.
        var path = piece.Get<WaypointManager>();
        (path.drawLine, path.maxTimeout, path.LineThickness, path.LineColor) = (true, 0, 0.14f, steel);
        foreach (var point in path.waypoints)
        {
            point.Position += Vector3.Up * height;
            point.Add(new MeshRenderer { Mesh = anchorMesh, Still = true });
        }
        piece.Get<MovingPlatform>().VerticalOffset = height;
        piece.AddModel("Hanger", hangers[(piece.SolidBounds, height)]);
    }
}
