/*
 * Lays the whole road as one sheet and lines it with props that change from world to world, ending
 * in a fenced garden. Build walks along x in fixed steps, picks the verge by counting the
 * endCamera.Areas already passed, and derives each place from a running count, so the layout is
 * the same each time. Pave makes the ground, whose one material endGround also holds together with
 * a texture for each stretch.
 */
using Parsnub.Content.Worlds;

namespace Parsnub.Content.Story;

/// <summary>One long strip of ground, with each world's things along its stretch and the garden at its end.</summary>
static class RoadHome
{
    /// <summary>
    /// The camera starts at z -14, so the ground reaches 2 units behind it.
    /// </summary>
    const float Near = -16;
    const float Far = 22;
    const float PatternSize = 10;

    /// <summary>For each world in the order of the walk: what stands behind the road, and what lies beside it.</summary>
    static readonly (Prop[] Tall, Prop[] Small)[] verges =
    [
        ([Gadgets.Tree, Gadgets.Rack, Gadgets.Aerial, Gadgets.Tree], [Gadgets.Diode, Gadgets.Bits, Gadgets.Chip]),
        ([Pines.Pine, Snowmen.Snowman, Pines.TallPine, Frost.Crystals, Pines.Pine], Frost.Litter),
        ([Junk.DrumPile, Junk.Heap, Junk.Lamp, Junk.Tyres, Junk.Washer], Junk.Litter),
        ([Palms.Palm, Seaside.Parasol, Palms.TallPalm, Seaside.BlueParasol, Flotsam.Rocks], Flotsam.Shells),
        ([Trees.Oak, Trees.Fir, Trees.Maple, Trees.Boulder], Undergrowth.Flowers),
        ([Trees.Cherry, Trees.Fir, Trees.Oak], Undergrowth.Flowers),
    ];

    public static void Build(float from)
    {
        Pave(from, to: EndingScene.Home + 80);
        int count = 0;
        // Small props come every 2.5 units and tall ones at every fourth step, or 10 units.
        for (float x = from; x < EndingScene.Home + 25; x += 2.5f, count++)
        {
            // What the camera looks back on has to change as its backdrop does.
            var (tall, small) = verges[endCamera.Areas.Count(area => x + 4 > area.Until)];
            // Even steps lie at z -3.2 to -5.2 and odd ones at 3 to 7, leaving the path free. Tall
            // props stand at 9 to 19, inside the ground's edge at 22: step 4 gives 9 + 28 % 11 =
            // 15.
            small[count % small.Length].Put(new(x, 0, count % 2 == 0 ? -3.2f - count % 3 : 3 + count % 5));
            if (count % 4 == 0 && MathF.Abs(x - EndingScene.Home) > 9)
                tall[count / 4 % tall.Length].Put(new(x, 0, 9 + count * 7 % 11)).Get<MeshRenderer>().DrawDistance = 85;
        }

        Garden.Patch(new(EndingScene.Home - 1, 0, 5));
        Garden.NewScarecrow(new(EndingScene.Home + 4.9f, 0, 2.5f));
        // Spans the same 9 units either side of Home from which tall props are kept out, so none
        // stands in the garden or through the fence.
        Timber.Fence(new(EndingScene.Home - 9, 0, 11), new(EndingScene.Home + 9, 0, 11));
    }

    static void Pave(float from, float to)
    {
        // The renderer and endGround must share this instance, or a texture set by endGround would
        // not show on the road.
        var surface = new Material();
        var ground = new SceneObject("EndGround");
        var mesh = Shape.Mesh(() =>
            Shapes
                .Sheet(Outlines.Rectangle(to - from, Far - Near))
                .At((from + to) / 2, 0, (Near + Far) / 2)
                .Mapped(point => new Vector2(point.X, point.Z) / PatternSize)
        );
        ground.Add(new MeshRenderer { Mesh = mesh, Material = surface });
        ground.Add(
            new endGround
            {
                groundMat = surface,
                internet = NetGround.Blue.Top.Texture!,
                snow = SnowGround.Snowfield.Top.Texture!,
                toxic = ToxicGround.Slag.Top.Texture!,
                beach = BeachGround.Sand.Top.Texture!,
                forest = WoodsGround.Meadow.Top.Texture!,
                end = Lawn.Top.Texture!,
            }
        );
    }

    static GroundStyle Lawn { get; } = WoodsGround.Turf(Color.Hex(0x4FB062));
}
