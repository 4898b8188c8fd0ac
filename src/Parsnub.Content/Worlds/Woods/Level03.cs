/*
 * Carries the player upward by springs, from a glade at height 2 to a cap at 39. Build hands a
 * Place from one stretch to the next; StarTree is a side branch off the high cap and returns
 * nothing, so the main way goes on from that same cap. The force given to a toadstool goes with
 * the rise after it, so changing a height means looking at the spring below it as well. Coins hung
 * over the springs show the line of flight.
 */
using static Parsnub.Content.Worlds.Giants;
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>Toadstools are springs: one on safe ground, a row over a drop, two that move, and a last great leap.</summary>
sealed class Level03 : WoodsLevel
{
    public override string Title => "Toadstool Hop";
    public override string Description => "The red ones are bouncy. The doughnuts are not friendly.";
    public override Daylight Light => Daylight.Noon;

    protected override GroundStyle Ground => WoodsGround.DeepMoss;

    protected override void Build()
    {
        var glade = Island("Glade", new(0, 2, 0), 26, 32)
            .Plant(Fir, (10, -6), (-10, -9))
            .Plant(Mushrooms, (5, 8), (-5, 9), (7, 2))
            .Strew(18, Flowers);
        var shelf = FirstBounce(glade);
        var rest = RowOverTheDrop(shelf);
        var high = UpTheCaps(rest);
        StarTree(high);
        var king = MovingToadstools(high);

        Run(
            from: new(glade.At(0, -9)),
            to: new(king.At(3, -2), Yaw: 130),
            "I bounced and I bounced and then I was here.|Next time, bounce home.|It doesn't steer."
        );
    }

    Place FirstBounce(Place glade)
    {
        // The top is 10.5 above the glade, and the edge is made without grip, which leaves the
        // toadstool as the way up.
        var shelf = Island("Shelf", new(4, 12.5f, 27), 22, 26, style: Ground with { Bands = WoodsGround.Rock.Bands })
            .WithoutGrip()
            .Plant(Oak, (-8, 8))
            .Strew(12, Flowers);
        Springs.Toadstool("First Toadstool", glade.At(2, 10), force: 29);
        Signs.Post("Land on a red toadstool. You can still jump once in the air.", glade.At(-3, 3));
        // The toadstool is 4 short of the shelf's edge, and the coins over it end at 13, just
        // above the shelf's 12.5.
        Coins.Line(glade.At(2, 10, up: 4), glade.At(2, 10, up: 11), count: 4);
        Bushes.Put(glade.At(-8, 6));
        Enemies.Doughnut("First Doughnut", shelf.At(-6, 0), shelf.At(3, -1));
        Coins.Line(shelf.At(2, -7), shelf.At(7, 4), count: 4);
        return shelf;
    }

    Place RowOverTheDrop(Place shelf)
    {
        // These are the tops of the stumps. Stump, spring and coin are all placed from the same
        // point, so a stump can be moved here alone.
        Vector3[] row = [new(20.5f, 10, 35), new(28, 10.5f, 38.5f), new(35, 11.5f, 43)];
        foreach (var (i, top) in row.Index())
        {
            Springs.Toadstool($"Row {i}", Stump($"Row Stump {i}", top, 2.2f));
            Coins.One(top + Vector3.Up * 7);
        }

        var rest = Island("Rest", new(50, 14, 53), 21, 21).Plant(Fir, (7.5f, -6), (8, 0)).Strew(15, Flowers);
        Checkpoints.Flag("Rest Flag", rest.At(-3, -2), yaw: 20, width: 10);
        ItemBoxes.Coins("Rest Parcel", rest.At(3, 3));
        return rest;
    }

    Place UpTheCaps(Place rest)
    {
        // From here the caps climb by 9 at a time, 16, 25, 34, with a spring of force 27 for both
        // rises.
        var honey = Mushroom("Honey Cap", new(55, 16, 74), 6.5f, HoneyCap);
        var blue = Mushroom("Blue Cap", new(47, 25, 87), 7, BlueCap);
        var high = Mushroom("High Cap", new(32, 34, 95), 6.5f, HoneyCap);
        Springs.Toadstool("Honey Toadstool", honey.At(-1.5f, 2.5f), force: 27);
        Springs.Toadstool("Blue Toadstool", blue.At(-4, 2), force: 27);
        // Its two points lie to one side, more than 5 from both the landing coins and the blue
        // toadstool.
        Enemies.Doughnut("Cap Doughnut", blue.At(4.5f, 1), blue.At(1, 5));
        Coins.Arc(rest.At(3, 9), honey.At(0, -3), count: 3);
        Coins.Arc(honey.At(-1.5f, 2.5f, up: 5), blue.At(2, -4), count: 3, height: 4);
        Coins.Arc(blue.At(-4, 2, up: 5), high.At(3, -1), count: 3, height: 4);
        Checkpoints.Flag("Cap Flag", high, yaw: -90, width: 11);

        // Only to be looked at.
        Mushroom("Far Cap", new(78, 6, 80), 6, VioletCap);
        Mushroom("Near Cap", new(-27, -1, 16), 5, HoneyCap);
        Mushroom("Middle Cap", new(24, 2, 68), 7, BlueCap);
        return high;
    }

    void StarTree(Place high)
    {
        // Force 28 for a rise of 11, from 34 to the bough at 45; the crown is a plain jump of 4
        // more.
        Springs.Toadstool("Canopy Toadstool", Mushroom("Side Cap", new(36, 34, 110), 2.6f, VioletCap), force: 28);
        var bough = Treetop("Bough", new(29, 45, 120), 4);
        var crown = Treetop("Crown", new(15, 49, 122), 4.5f);
        Coins.Ring(bough, radius: 2, count: 4);
        Stars.Put(crown);
    }

    Place MovingToadstools(Place high)
    {
        // The two carriers set out in opposite directions along z, one from 97 to 91 and the other
        // from 90 to 96, so the distance between them keeps changing.
        Carrier("First Carrier", new(20, 31, 97), new(20, 31, 91));
        Carrier("Second Carrier", new(12.5f, 31, 90), new(12.5f, 31, 96));
        var far = Mushroom("Last Cap", new(-1, 33, 91), 6.5f, BlueCap);
        var step = Mushroom("Step Cap", new(-16, 29, 83), 4.5f, HoneyCap);
        var launch = Mushroom("Launch Cap", new(-25, 24, 70), 5, HoneyCap);
        var king = Mushroom("King Cap", new(-16, 39, 52), 11.5f, VioletCap);
        // The ends work out at (20, 38, 94) and (12.5, 38, 93): the midpoints of the two carriers'
        // paths, 7 above them, as over the row of stumps. Move a carrier and these offsets must
        // change too.
        Coins.Line(high.At(-12, -1, up: 4), far.At(13.5f, 2, up: 5), count: 2);
        Coins.Arc(far.At(-5, -3), step, count: 3);
        // The strongest spring in the level, for its greatest rise: 24 to 39.
        Springs.Toadstool("Great Toadstool", launch.At(1, -2), force: 38);
        Coins.Line(launch.At(1, -2, up: 6), launch.At(1, -2, up: 18), count: 5);
        king.Plant(Mushrooms, (8, 3), (-6, -7), (2, -9), (-9, 2)).Plant(Fern, (7.5f, -5), (-2, -9.5f));
        return king;

        // The slab is made with moves set because it travels, as the name and first point go to
        // the slab and the second point to its journey.
        void Carrier(string name, Vector3 from, Vector3 to) =>
            Slab(name, from, 3.4f, 3.4f, style: WoodsGround.Boards, moves: true).Object.Travels(2, to).CarriesSpring();
    }
}
