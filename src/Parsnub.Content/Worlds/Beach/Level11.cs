/*
 * Lays out the level from start to goal: a picnic beach, a row of huts, rising buckets across a
 * bay, and a walled castle. Build calls one method for each stretch, in the order in which the
 * hero meets them, and passes the first and last places to Run as the two ends of the route.
 * Positions inside a place are relative to it, while the stretches themselves stand at fixed
 * points in the world, so moving one means moving its neighbours. The masonry methods do the
 * building of gates, walls and keep.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>Round a bay to a giant sand castle, spinning through whatever is cracked.</summary>
sealed partial class Level11 : BeachLevel
{
    public override string Title => "Sandcastle Row";
    public override string Description => "Somebody worked very hard on these.";
    public override Daylight Light => BeachLight.Noon with { Shade = new(0.9f, 0.84f, 0.92f) };

    /// <summary>
    /// Picnic and BigCastle return their places because the start and the goal are measured from
    /// them; the two stretches between are needed for what they build alone.
    /// </summary>
    protected override void Build()
    {
        var picnic = Picnic();
        TheRow();
        BucketsInTheBay();
        var keep = BigCastle();

        Run(
            from: new(picnic.At(-3, -8), Yaw: 22),
            to: new(keep.At(2, 0), Yaw: 90),
            "I am king of the castle.|Your castle has no doors.|It had doors this morning.|Yes. Well. Abdicate."
        );
    }

    Place Picnic()
    {
        var picnic = Strand("Picnic", new(0, 1.5f, 0), 26, 28)
            .Plant(Palm, (-10, 6), (-8, 10))
            .Plant(Parasol, (9, 0))
            .Plant(DeckChair, (7, -1.5f))
            .Plant(Towel, (-7, -1), (9, -5))
            .Plant(BeachBall, (-6, 2.5f))
            .Plant(Bucket, (5, 5));
        Signs.Post("{Spin} to spin. Whatever is cracked will break.", picnic.At(-3.5f, 3), yaw: 10);
        Signs.Post("No bathing in the open sea. The fins are not decorative.", picnic.At(8, 9), yaw: 40);
        Breakables.Pot("Picnic Pot", picnic.At(1, 3));
        Breakables.Pot("Spare Pot", picnic.At(3, 7), color: Turquoise);
        Blocks.SandCastle(picnic.At(-2, 9));
        Birds.Flock(picnic.At(4, -2), count: 3, feathers: Sailcloth);

        // The spit runs from Z 9 to 51 and so overlaps the picnic, which ends at 14. It lies 0.08
        // lower to keep the two tops from flickering where they cross.
        var spit = Strand("Spit", new(2, 1.42f, 30), 9, 42);
        Coins.Line(spit.At(0, -16), spit.At(0, -5), count: 4);
        // A reach of 8 takes the wall well past the spit's half width of 4.5, so the way on is
        // through the door.
        Gatehouse("First Gate", spit.At(0, 0), yaw: 0, reach: 8, Coral);
        return picnic;
    }

    void TheRow()
    {
        var row = Strand("Row", new(12, 1.5f, 80), 18, 66, yaw: 18)
            .Plant(TallPalm, (-7, -25), (-7, 20))
            .Plant(BlueParasol, (7, -20), (7, 22))
            .Plant(Towel, (6, -16.5f))
            .Plant(Bucket, (4, -4), (-4, 16));
        // The huts stand 5 apart along one side. The castles take X -2 and 3 in turn, 7 apart and
        // growing from 1 to 1.45, each with a coin 2.5 beyond it.
        for (int i = 0; i < 4; i++)
        {
            Hut(i).Put(row.At(-7, -17 + i * 5), scale: 1, yaw: -72);
            Blocks.SandCastle(row.At(i % 2 * 5 - 2, -23 + i * 7), size: 1 + i * 0.15f, yaw: 18);
            Coins.One(row.At(i % 2 * 5 - 2, -20.5f + i * 7));
        }
        Enemies.Fries("Row Fries", row.At(6, -12), row.At(-3, -12));
        Enemies.Fries("Gate Fries", row.At(-4, 2), row.At(6, 2));
        Gatehouse("Second Gate", row.At(0, 10), yaw: 18, reach: 12, Turquoise);
        Breakables.Pot("Row Pot", row.At(4, 17));
        Checkpoints.Flag("Row Flag", row.At(0, 25), yaw: 18, width: 18);
    }

    void BucketsInTheBay()
    {
        // Scenery: a giant bucket and spade standing in the bay, with foam where the bucket meets
        // the water.
        Prop.Once(() =>
            (
                BucketShape(Coral).Scaled(13).Turned(14, 0, 12)
                + SpadeShape(Navy).Scaled(13).Turned(0, 30, -18).At(8, -1, 3)
            ).At(38, -2, 42)
        );
        Shores.Foam(new(38, 0, 42), 0, Round(5), width: 4);

        var low = Turret("Low Turret", new(29, 4, 121), 3.6f);
        var high = Turret("High Turret", new(37, 6.5f, 128.5f), 3.6f);
        var works = Island("Sandworks", new(51, 7, 131), 13, 14).Plant(Palm, (-1, 5)).Plant(Bucket, (2, -5));
        // Both buckets wait at -3, below the sea, until the mould on the Sandworks starts them, so
        // the gap can't be crossed before it is smashed.
        var first = RisingBucket("Bay Bucket 1", new(64, 7, 134), rise: 10, Coral);
        var second = RisingBucket("Bay Bucket 2", new(74, 7, 136), rise: 10, Coral);
        Mould("Bay Mould", works.At(2, 0), Coral).Starts(first, second);
        Signs.Post("Smash a painted mould, and up come its buckets.", works.At(-1, -4), yaw: 90);
        Coins.Arc(low, high, count: 3);
        // Uses the raised positions in numbers, because the buckets themselves are still down when
        // this is built. Move a bucket and its end of the arc must move too.
        Coins.Arc(new(64, 7, 134), new(74, 7, 136), count: 4);

        var barbican = Island("Barbican", new(87, 6, 134), 14, 15)
            .Plant(Palm, (4.5f, 4.5f))
            .Plant(Palmetto, (-1, 5.5f));
        Checkpoints.Flag("Barbican Flag", barbican.At(-1, -1), yaw: 135, width: 12);
        // Laps half a unit over the Barbican, whose edge is at Z 126.5, and one over the Yard,
        // which ends at 109, so there is no gap at either end.
        Pier("Drawbridge", new(85, 6, 127), new(85, 2, 108), width: 6);
        Coins.Line(new(85, 5.4f, 124), new(85, 2.9f, 112), count: 4);
    }

    Place BigCastle()
    {
        var yard = Island("Yard", new(85, 2, 86), Outlines.Rounded(46, 46, 3))
            .Strew(21, Shells)
            .Plant(Palmetto, (18, 18), (18, -18), (-18, -18), (-18, 18), (18, 3), (7, 18))
            .Plant(Towel, (12, 4))
            .Plant(BeachBall, (13, -9));
        CurtainWalls(yard);
        var keep = Keep(yard.At(0, -4));

        // The three stairs rise to 4, 8 and 12 above the yard, and the keep's top is at 16, so
        // each step up is 4. Each rise is 0.1 short of its height, which leaves the rim showing in
        // the sand beforehand.
        Mould("Red Mould", yard.At(10, 13), Coral)
            .Starts(RisingBucket("Stair 1", yard.At(-12, 12, up: 4), 3.9f, Coral));
        Mould("Yellow Mould", yard.At(15, -2), Lemon)
            .Starts(RisingBucket("Stair 2", yard.At(-15, 3, up: 8), 7.9f, Lemon));
        Mould("Blue Mould", yard.At(-5, 9), Navy)
            .Starts(RisingBucket("Stair 3", yard.At(-13, -6, up: 12), 11.9f, Navy));
        Enemies.Fries("Yard Fries", yard.At(16, 8));
        // Patrols behind the keep, between its cellar door and the back wall, and so guards the
        // way to the star.
        Enemies.Fries("Cellar Fries", yard.At(-8, -17), yard.At(8, -17));
        Blocks.SandCastle(yard.At(16, 16), size: 1.3f);
        ItemBoxes.Leaf("Yard Parcel", yard.At(16, -13));
        return keep;
    }
}
