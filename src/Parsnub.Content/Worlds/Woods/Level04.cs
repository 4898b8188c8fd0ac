/*
 * Builds a walled pond, a mill wheel that lifts the player out of it, and turning millstones that
 * lead to the goal. Build lays the water first, then the floats and islets, then the yards above,
 * and ends with the stones; the bank and the knoll come back as Places for Run. Most of the work
 * is in heights that must agree: things in the pond are set from Surface or stand on a bed at 2,
 * and the wheel has to reach from the jetty at 7 to the yards at 22.
 */
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>Across a pond by swimming and by logs, up on the mill wheel, and away over the millstones.</summary>
sealed class Level04 : WoodsLevel
{
    /// <summary>
    /// Height of the pond's water. Floats, lily pads, the foot of the waterfall and the sunken
    /// coins all use it, but the bed, the banks and the isles have heights of their own.
    /// </summary>
    const float Surface = 6;

    public override string Title => "Mill Pond";
    public override string Description => "Roots float. It is the only thing they are good at.";
    public override Daylight Light =>
        Daylight.Morning with
        {
            Mist = Color.Hex(0xC5ECEA),
            SunDirection = new(0.3f, 0.8f, -0.6f),
        };

    protected override void Build()
    {
        var bank = Pond();
        Logs();
        var top = MillAndWheel();
        var knoll = Millstones(top);

        Run(
            from: new(bank.At(-2, 0)),
            to: new(knoll.At(-1, -3), Yaw: 180),
            "I wanted to see what the mill makes.|Flour. Out of things like us.|I have seen enough of the mill."
        );
    }

    Place Pond()
    {
        Waters.Pool("Pond", new(0, Surface, 47), 46, 68, depth: 4);
        // The water is 4 deep under a surface at 6, so its bottom meets this top at 2. The bed is
        // wider than the pool, which leaves no open edge.
        Slab("Pond Bed", new(0, 2, 47), 52, 72, style: WoodsGround.Soil, depth: 18);
        var bank = Island("Bank", new(0, 7, 2), Outlines.Rounded(60, 27, 5))
            .Plant(Oak, (-14, 7), (17, 4), (-24, -4))
            .Plant(Reeds, (-7, 12.3f), (-9, 12), (6, 12.4f), (11, 12))
            .Strew(18, Flowers);
        // The pool ends at x -23 and 23, and these cliffs reach a little inside that, so they form
        // its sides.
        Cliff("West Wall", new(-27, 20, 29), 12, 34).Plant(Fir, (0, -10), (1, 2), (-1, 11));
        Cliff("West Tower", new(-27, 32, 58), 12, 29).Plant(Fir, (0, -8), (1, 6));
        Cliff("East Wall", new(29, 20, 30), 14, 36).Plant(Oak, (0, -9), (1, 8));
        Cliff("East Tower", new(29.5f, 31, 61), 14, 30).Plant(Fir, (0, -6), (1, 7));
        Signs.Post("In you go. At the surface, {Jump} hops out again.", bank.At(2.5f, 8));
        Birds.Flock(bank.At(-3, 6), count: 3, feathers: Color.White);
        // The cast gives the bracketed list its type, which var alone could not, and turns the
        // whole numbers into floats.
        foreach (
            var (x, z) in ((float, float)[])
                [(3, 19), (6, 23), (-15, 21), (14, 30), (16, 27), (-17, 44), (3, 60), (-15, 68), (17, 45)]
        )
            LilyPad.Put(new(x, Surface, z));
        return bank;
    }

    void Logs()
    {
        // Top 7 less depth 5 is 2, the pond bed, so the isle stands on the bottom. Willow Isle
        // (7.5 less 5.5) and the jetty (7 less 5) do the same.
        var reeds = Pillar("Reed Isle", new(-8, 7, 32), 4.5f, depth: 5).Plant(Reeds, (-3, 1), (-2, 3), (3, -2));
        Coins.Line(new(-3, Surface - 0.6f, 18), new(-6, Surface - 0.6f, 25), count: 3);
        Vector3[] logs = [new(0, Surface, 38), new(7, Surface, 43), new(2, Surface, 50), new(-5, Surface, 54)];
        foreach (var (i, surface) in logs.Index())
        {
            Floats.Log($"Log {i}", surface, yaw: i < 2 ? 55 : -50);
            Coins.One(surface + Vector3.Up * 0.6f);
        }

        var willow = Pillar("Willow Isle", new(-13, 7.5f, 60), 5, depth: 5.5f).Plant(Cherry, (-2.5f, 1.5f));
        ItemBoxes.Coins("Isle Parcel", willow.At(1, -1));
        Floats.Raft("Raft", new(-2, Surface, 63));
        var jetty = Slab("Jetty", new(11, 7, 63), 13, 7, style: WoodsGround.Boards, depth: 5);
        Coins.Line(jetty.At(-5, 0), jetty.At(0, 0), count: 3);
    }

    Place MillAndWheel()
    {
        const float Radius = 7.5f;
        const float Turn = 22;
        var hub = new Vector3(12, 14.6f, 70.2f);
        // The loop below seats as many paddles as are named here, a quarter turn apart; the two
        // counts must match.
        var wheel = Mill.Wheel("Wheel", hub, Radius, paddles: 4).Spins(new Vector3(0, 0, Turn));
        for (int i = 0; i < 4; i++)
        {
            // Each paddle turns back as fast as the wheel turns, and so stays level.
            var seat = hub + Quaternion.Euler(0, 0, i * 90) * Vector3.Down * Radius + Vector3.Up * 0.3f;
            // The lowest seat is at 14.6 - 7.5 + 0.3 = 7.4 and the highest at 22.4, each 0.4 over
            // the ground it serves.
            wheel.Holds(
                Slab($"Paddle {i}", seat, 4.6f, 4.4f, style: WoodsGround.Boards, depth: 0.6f, moves: true)
                    .Object.Spins(new Vector3(0, 0, -Turn))
            );
        }

        var east = Cliff("Mill Yard", new(17, 22, 87), 36, 27).Plant(Oak, (14, 8)).Strew(18, Flowers);
        var west = Cliff("West Yard", new(-20, 22, 87), 26, 27).Plant(Oak, (4, 9)).Strew(15, Flowers);
        Mill.House.Put(east.At(-3, 2), scale: 1, yaw: 0);

        // The stream runs over a cave.
        Cliff("Stream Bed", new(-4, 21.3f, 87), 9, 26, depth: 9, style: WoodsGround.Rock);
        Cliff("Cave Back", new(-4, 13, 95), 9, 10, style: WoodsGround.Rock);
        // The stream bed's underside is at 21.3 - 9 = 12.3, which gives this floor at 6.8 a
        // headroom of 5.5. The back block reaches 13 and so closes the far end.
        var cave = Island("Cave", new(-4, 6.8f, 83), 9, 16, style: WoodsGround.Rock);
        Waters.Pool("Stream", new(-4, 21.7f, 87), 6.4f, 26.4f, depth: 0.3f);
        // 6 + 15.7 is 21.7, the stream's surface, so the fall joins both waters while it hangs
        // before the cave mouth.
        Sights.Waterfall(new(-4, Surface, 73.4f), width: 5.6f, height: 15.7f);
        Stars.Put(cave.At(0, 3));
        Coins.Line(new(-4, Surface - 0.6f, 68), new(-4, Surface - 0.6f, 71), count: 2);

        Coins.Line(east.At(-9, -9), west.At(-4, -3), count: 7);
        Enemies.Doughnut("Miller", west.At(2, -9), west.At(2, 3));
        Checkpoints.Flag("Yard Flag", west.At(-8, -1), yaw: -90, width: 12);
        return west;
    }

    Place Millstones(Place yard)
    {
        Vector3[] stones = [new(-42, 22, 85), new(-53, 23, 78), new(-58, 24, 65)];
        // Even stones turn at 45 and odd ones at -55, so neighbours go opposite ways.
        foreach (var (i, top) in stones.Index())
        {
            Terrain
                .Make(
                    $"Millstone {i}",
                    top,
                    Quaternion.Identity,
                    new(Round(4.4f), 1.6f, 1, i),
                    WoodsGround.Rock with
                    {
                        Roughness = 0,
                    },
                    moves: true
                )
                .Object.Spins(i % 2 == 0 ? 45 : -55);
            // Set 1.5 below the stone's top, so that the spindle does not show through it.
            Stump($"Spindle {i}", top + Vector3.Down * 1.5f, 1);
            Coins.Ring(top, radius: 2.6f, count: 4);
        }
        return Island("Knoll", new(-56, 24, 44), 19, 23).Plant(Cherry, (-5, -9), (4, -9.5f)).Strew(21, Flowers);
    }
}
