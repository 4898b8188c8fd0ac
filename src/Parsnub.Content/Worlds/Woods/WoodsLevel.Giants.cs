/*
 * Makes places to stand on in the shape of mushrooms, flowers, treetops and cliffs. The first
 * three register a prop that reaches from the top to the floor, then return a pillar with the same
 * top and radius. Cliff is an island with slightly rounded corners whose grip is taken away.
 */
namespace Parsnub.Content.Worlds;

// Things that have grown big enough to stand on.
public abstract partial class WoodsLevel
{
    protected Place Mushroom(string name, Vector3 top, float radius, GroundStyle cap)
    {
        // With the top at 12 and the floor at -20, the stalk is 32 long.
        float height = top.Y - FloorHeight;
        Prop.Once(() => Giants.MushroomStalk(radius, height).At(top));
        // A wider cap is also thicker: a radius of 5 gives 1.3.
        return Pillar(name, top, radius, cap, depth: 1 + radius * 0.06f);
    }

    protected Place Flower(string name, Vector3 top, float radius, GroundStyle bloom)
    {
        float height = top.Y - FloorHeight;
        // The turn comes from the position, below a full circle, so a flower faces the same way on
        // each visit.
        Prop.Once(() => Giants.FlowerStalk(radius, height, bloom.Rim).Turned(0, Terrain.SeedAt(top) % 360, 0).At(top));
        return Pillar(name, top, radius, bloom, depth: 0.7f);
    }

    protected Place Treetop(string name, Vector3 top, float radius)
    {
        float height = top.Y - FloorHeight;
        Prop.Once(() => Giants.UnderCrown(radius, height).At(top));
        return Pillar(name, top, radius, Giants.Foliage, depth: 1.4f);
    }

    /// <summary>A rock face that cannot be climbed, with square corners so that it can be butted against another.</summary>
    protected Place Cliff(
        string name,
        Vector3 top,
        float width,
        float length,
        float? depth = null,
        GroundStyle? style = null
    ) =>
        Island(
                name,
                top,
                Outlines.Rounded(width, length, MathF.Min(1.5f, MathF.Min(width, length) / 3)),
                style: style ?? WoodsGround.MossyRock,
                depth: depth
            )
            .WithoutGrip();
}
