using FENWIX.Skiplane;
using Parsnub.Content.Worlds;

namespace Parsnub.Content.Story;

/// <summary>Ground for actors to stand on.</summary>
static class Sets
{
    /// <summary>Placed by the middle of its top, and long enough in x to run out of both sides of the picture.</summary>
    public static Place Ground(Vector3 top, float width, float length, GroundStyle style, float depth = 16)
    {
        int seed = Terrain.SeedAt(top);
        var outline = GroundPlan.WornRectangle(width, length, style.Roughness, new(seed));
        var ground = Terrain.Make("Ground", top, Quaternion.Identity, new(outline, depth, Taper: 1, seed), style);
        ground.Object.Tag = GameTags.Ground;
        return ground;
    }

    /// <summary>For the floors and seas of the worlds, which are laid round an extent.</summary>
    public static Bounds Extent(this Place ground) => Bounds.Around(ground.Top, new(20, 0, 10));

    /// <summary>Whether a thing there would stand on the set or between it and the camera.</summary>
    public static bool Hides(this Place ground, Vector3 spot, float radius = 3) =>
        spot.Z - radius < ground.Top.Z + ground.Outline.Max(point => point.Y);
}
