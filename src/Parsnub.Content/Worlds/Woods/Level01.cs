/*
 * Lays out a climbing walk from a vegetable bed near height 2 to a hill at 17.8. Build runs one
 * method per leg, and the legs put down ground, plants and pickups as they go. What passes between
 * them is a Place: a leg returns one, and a later leg or the closing Run call measures from it
 * with At. A leg that takes a Place must therefore come after the one that returns it. The islands
 * stand at fixed world coordinates, so moving one does not move its neighbours.
 */
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>Out of the vegetable patch and round to the great oak: walking, a jump, then two.</summary>
sealed class Level01 : WoodsLevel
{
    public override string Title => "Rise and Shine";
    public override string Description => "Get up. The Babies are gone, and so is your lie-in.";
    public override Daylight Light => Daylight.Dawn;

    protected override void Build()
    {
        var bed = VegetablePatch();
        var orchard = LaneToTheOrchard();
        var bluff = StonesToTheBluff(orchard);
        var hill = BridgeToTheOak(bluff);

        // Start and goal are taken from the returned places, so both follow if the bed or the hill
        // is moved.
        Run(
            from: new(bed.Top),
            to: new(hill.At(3, -3), Yaw: -70),
            "Parsnub! I saw something shiny.|So you left the patch.|It was VERY shiny. The others went further.|Of course they did. Go home."
        );
    }

    /// <summary>
    /// Returns the bed and not the patch below it, because the run begins on the bed.
    /// </summary>
    Place VegetablePatch()
    {
        var patch = Island("Patch", new(0, 2, 0), 28, 28)
            .Plant(Oak, (-10.5f, 8), (11, -2))
            .Plant(Fir, (-11, -3))
            .Plant(Pumpkin, (8.5f, 3), (9.8f, 5), (-8.5f, 2))
            .Strew(24, Flowers);
        var bed = Slab("Bed", patch.At(0, -2, up: 0.15f), 13, 11, style: WoodsGround.Soil, depth: 0.6f)
            .Plant(Cabbage, (-5, -3), (-5, 0), (-5, 3), (5, -3), (5, 0), (5, 3))
            .Plant(Carrot, (-2.8f, -3.5f), (-2.8f, -1), (-2.8f, 1.5f), (-2.8f, 4), (2.8f, -3.5f), (2.8f, 1.5f));
        Timber.Fence(patch.At(-4, 11), patch.At(-8, 11.5f));
        // With the fence before it, this leaves an opening 8 wide, from -4 to 4, where the lane
        // sets out.
        Timber.Fence(patch.At(4, 11), patch.At(9, 11), patch.At(12.3f, 6));
        Signs.GetUp("Rise and shine. Press {Jump} to get up.", bed.At(3.2f, 4.2f), yaw: 15);
        Signs.Help(1, patch.At(-4.5f, 7), yaw: -20);
        Birds.Flock(patch.At(1.5f, 11), count: 3);
        return bed;
    }

    /// <summary>
    /// The lane is 30 long about z 24, so it starts at 9, inside the patch that reaches 14 at the
    /// same height, and no jump is needed. Terrace and orchard overlap their forerunners too, but
    /// step up by 2 each time: 2, 4, 6.
    /// </summary>
    Place LaneToTheOrchard()
    {
        var lane = Island("Lane", new(0, 2, 24), 13, 30)
            .Plant(Fir, (-4.6f, 1))
            .Plant(Boulder, (4.6f, -4))
            .Strew(15, Flowers);
        var terrace = Island("Terrace", new(3, 4, 43), 21, 18)
            .Plant(Oak, (-7, 4))
            .Plant(Mushrooms, (-5, 2.5f), (-6, 0))
            .Strew(12, Flowers);
        var orchard = Island("Orchard", new(18, 6, 56), 21, 17)
            .Plant(Cherry, (-5, 5), (1.5f, 6), (6, -5.5f))
            .Strew(18, Flowers);
        Coins.Line(lane.At(0, -12), lane.At(0, 3), count: 5);
        Bushes.Put(lane.At(-3.5f, -6));
        Bushes.Put(lane.At(2.5f, 1), size: 1.2f);
        Signs.Help(2, lane.At(-3.8f, 7), yaw: -15);
        Coins.Arc(lane.At(0, 7), terrace.At(-2, -5), count: 3, height: 2.5f);
        Coins.Arc(terrace.At(2, 0), orchard.At(-5, -3), count: 4, height: 2.5f);
        Bushes.Put(terrace.At(7, -5));
        Birds.Flock(orchard.At(5, 1));
        Checkpoints.Flag("Orchard Flag", orchard.At(-1, -1), yaw: 65, width: 14);
        return orchard;
    }

    Place StonesToTheBluff(Place orchard)
    {
        // Each a little higher than the last, so that from behind the next one shows its side across the gap.
        var first = Pillar("First Stone", new(35.5f, 6.6f, 61), 4, WoodsGround.Rock);
        // Centres about 11.1 apart less two radii of 4 leave a gap of about 3.1.
        var second = Pillar("Second Stone", new(44.5f, 7.2f, 67.5f), 4, WoodsGround.Rock);
        var meadow = Island("Meadow", new(50, 7.8f, 84), 22, 22)
            .Plant(Oak, (8, -3))
            .Plant(Boulder, (-8, 3), (7.5f, 3))
            .Strew(30, Flowers);
        var bluff = Island("Bluff", new(48, 14.3f, 99), 24, 16)
            .Plant(Fir, (8, 4), (4, 5.5f), (9, -1))
            .Strew(12, Flowers);
        Coins.Arc(orchard.At(8.5f, 3), first, count: 3, height: 3);
        Coins.Arc(first.At(2, 1.5f), second, count: 3, height: 3);
        Coins.Line(meadow.At(-3, -8), meadow.At(0, 0), count: 3);
        Bushes.Put(meadow.At(-6.5f, -3), size: 1.2f);
        Signs.Help(3, meadow.At(-4, 4.5f), yaw: -10);
        // The column stands 1.5 before the bluff's edge (z 89.5 against 91) and ends at 14.8, just
        // over the bluff's 14.3, so it traces the climb.
        Coins.Line(meadow.At(0, 5.5f, up: 2), meadow.At(0, 5.5f, up: 7), count: 3);
        return bluff;
    }

    Place BridgeToTheOak(Place bluff)
    {
        var lookout = Island("Lookout", new(12.5f, 14.3f, 102), 15, 16).Plant(Maple, (1, 5.5f)).Strew(12, Flowers);
        // Railed: the first long walk over a drop should not need a steady thumb.
        Timber.Bridge("Bridge", bluff.At(-11, 1, up: 0.1f), lookout.At(6.5f, -1, up: 0.1f), width: 4.5f, railed: true);
        // The lookout ends at x 5 and this clod begins at 0.5, a gap of 4.5. The two gaps after it
        // are about as wide, but also rise by 2 and by 1.
        var first = Islet("First Clod", new(-3.5f, 14.8f, 99), 8, 8);
        var second = Islet("Second Clod", new(-15.5f, 16.8f, 105), 7.5f, 7.5f);
        var hill = Island("Oak Hill", new(-38, 17.8f, 112), 28, 30)
            .Plant(Mushrooms, (0, 5), (-2, -4), (1.5f, 8))
            .Strew(40, Flowers);
        GreatOak.Put(hill.At(-7, 4), scale: 1);
        Coins.Line(bluff.At(-8, 1), lookout.At(3, -1), count: 6);
        Birds.Flock(lookout.At(-1, 0), count: 5);
        Coins.Arc(lookout.At(-6.5f, -2), first, count: 4, height: 5);
        Coins.Arc(first.At(-3, 1), second, count: 4, height: 5);
        Bushes.Put(hill.At(6, 8), size: 1.3f);
        Bushes.Put(hill.At(2, -11));
        return hill;
    }
}
