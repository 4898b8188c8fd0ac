/*
 * Lays out the woods for the first map: stumps for the ten stops, a vegetable patch to the left, a
 * terrace and a glade to the right, and a hill and a bluff joined by a bridge behind them. Build
 * reads the stops worked out on construction, and makes each island before whatever stands on it
 * or spans from it.
 */
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Screens;

/// <summary>From the vegetable patch over the stumps to the great oak.</summary>
sealed class WoodsDiorama : WoodsLevel, IMapDiorama
{
    public override string Title => "The Woods";
    public override string Description => "";
    public override Daylight Light => Daylight.Morning with { FogStart = 55 };

    /// <summary>
    /// These steps touch both limits that Trail sets: 3 in z, as from 7 to 4, and 1 in height, from
    /// 4.2 to 5.2 and back. Moving one stop means checking both its neighbours.
    /// </summary>
    public Vector3[] Stops { get; } =
        MapView.Trail(
            (3.5f, 7),
            (3.5f, 4),
            (3.5f, 1.8f),
            (3.7f, 1.8f),
            (4.2f, 4),
            (5.2f, 6),
            (5.2f, 9),
            (5.2f, 6.5f),
            (4.2f, 5),
            (4.2f, 7)
        );

    protected override float FloorHeight => -7;

    protected override void Build()
    {
        foreach (var stop in Stops)
            Stump("Stop", stop, radius: 1.5f);

        var patch = Island("Patch", new(-18, 3, 7), 24, 22)
            .Plant(Oak, (-9, 8), (8.5f, 9))
            .Plant(Pumpkin, (-4, -5.5f), (-6, -3.5f))
            .Strew(60, Flowers);
        // The vegetables are planted by the bed's middle, not the patch's: the first cabbage
        // stands at x -18 + 2 - 3 = -19.
        Slab("Bed", patch.At(2, 5, up: 0.2f), 10, 6, style: WoodsGround.Soil, depth: 0.6f)
            .Plant(Cabbage, (-3, 1.5f), (0, 1.5f), (3, 1.5f))
            .Plant(Carrot, (-3.5f, -1.2f), (-1, -1.2f), (1.5f, -1.2f), (3.7f, -1.2f));
        Timber.Fence(patch.At(-5, 9), patch.At(6, 9.5f));

        var terrace = Island("Terrace", new(6.5f, 4.7f, 11), 13, 16)
            .Plant(Cherry, (-3, 6))
            .Plant(Mushrooms, (-0.5f, -6.5f))
            .Strew(18, Flowers);
        Springs.Toadstool("Toadstool", terrace.At(3.5f, 4));
        var glade = Island("Glade", new(19, 3.7f, 6), 20, 20)
            .Plant(Fir, (7.5f, 7), (3, 8.5f))
            .Plant(Boulder, (2, -4))
            .Strew(40, Flowers);
        Bushes.Put(glade.At(-4.5f, -6.5f));

        var hill = Island("Oak Hill", new(17, 7.5f, 32), 24, 16).Plant(Fir, (9, 0)).Strew(12, Flowers);
        Oak.Put(hill.At(0, 1), scale: 1.9f);
        Extras.Baby(0, hill.At(-4, -5.5f), size: 1.3f);
        var bluff = Island("Bluff", new(-22, 7, 34), 30, 16)
            .Plant(Fir, (-12, 2), (-8, 4), (1, 4))
            .Plant(Maple, (-3, -1), (8, 3));
        // Each end rests 1 unit inside its island's edge, as half of 30 is 15 and half of 24 is
        // 12. The coins run from edge to edge, from x -7 to 5 over a bridge from -8 to 6.
        Timber.Bridge("Bridge", bluff.At(14, -2, up: 0.1f), hill.At(-11, -1, up: 0.1f));
        Coins.Arc(bluff.At(15, -2), hill.At(-12, -1), count: 5, height: 2);
        // The two islets share one name, so a search by name can't tell them apart.
        Islet("Far Clod", new(-46, 6, 22), 10, 10).Plant(Cherry, (0, 0));
        Islet("Far Clod", new(44, 6, 22), 11, 10).Plant(Maple, (1, 1));
    }
}
