/*
 * Lays out one course as a chain of platforms, out along x = 0 and back along x = 62. Build calls
 * one method per stage in the order the player meets them, then adds the wall of containers and
 * the press that fill the space between the two legs. Each stage sets its ground at fixed world
 * coordinates and places pizzas, blocks and coins by local offsets from the Place it gets back.
 * The kitchen and the hatch are returned to Build because Run needs them for the start and the
 * exit.
 */
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.Pizzeria;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A production line in a horseshoe round the great press: under leaping pizzas, under falling blocks, then both.</summary>
sealed class Level26 : ToxicLevel
{
    static readonly GroundStyle rubber = ToxicGround.Corrugated(Plum) with { Rim = Caution };

    public override string Title => "Pizza Press";
    public override string Description => "Thin crust, whether you ordered it or not.";
    public override Daylight Light => Smog.Amber;

    protected override GroundStyle Ground => ToxicGround.Tiles(Cherry);

    protected override void Build()
    {
        var kitchen = Kitchen();
        TossingLine();
        FlatteningLine();
        BoxChute();
        RushOrder();
        var hatch = FamilySize();
        BoxYard();
        // At x = 32 the bed lies between the outward leg at 0 and the return leg at 62, so the
        // course bends round it.
        Press(Vat("Press Bed", new(32, 3, 76), 10, Cheese));

        Run(
            from: new(kitchen.At(0, -8), Yaw: 10),
            to: new(hatch.At(0, -3), Yaw: 180),
            "You took more than thirty minutes.|I was nearly a topping.|So I'm free?|That is the general idea, yes."
        );
    }

    Place Kitchen()
    {
        var kitchen = Island("Kitchen", new(0, 3, 0), 22, 28)
            .Plant(Boxes, (-8, 10), (-8.5f, 6), (8.5f, -1))
            .Plant(Sauce, (6, 11.5f), (8.5f, 10), (-8, -2))
            .Plant(Lamp, (-4, 12.5f));
        Signs.Post("Pizzas crouch, then leap. Walk under them.", kitchen.At(-3.5f, 1));
        Pizzas.Punk("Trainee", kitchen.At(0, 6), ahead: 1);
        Coins.Line(kitchen.At(0, 2), kitchen.At(0, 11), count: 4);
        Ironwork.Billboard("HOT & FLAT", new(-17, 0, 38), yaw: -25, width: 13, legs: 6, Cherry);
        return kitchen;
    }

    void TossingLine()
    {
        // Centred on z = 32 and 36 long, the belt spans 14 to 50, flush with the kitchen behind
        // and the dough ahead. Changing its length or centre opens a gap unless the neighbours
        // move too.
        var belt = Belt("Tossing Line", new(0, 3, 32), length: 36);
        // Pizzas stand at local z -10, 0 and 10 with ahead at 1, 0.6 and 0.2, and a coin lies 5
        // past each one.
        for (int i = 0; i < 3; i++)
        {
            Pizzas.Punk($"Tosser {i + 1}", belt.At(0, i * 10 - 10), ahead: 1 - i * 0.4f);
            Coins.One(belt.At(0, i * 10 - 5));
        }

        var dough = Island("Dough", new(0, 3, 57), 16, 14).Plant(Boxes, (-6, 4)).Plant(Sauce, (6, -4), (6, 4.5f));
        Checkpoints.Flag("Dough Flag", dough.At(0, -2), width: 14);
        Signs.Post("The blocks drop when you come near. Hurry, or hang back.", dough.At(-3.5f, 3));
    }

    void FlatteningLine()
    {
        var belt = Belt("Flattening Line", new(0, 3, 83), length: 38);
        // Blocks hang over local z -9, 1 and 11. The coins start 3 past each block, which draws
        // the player on from under it.
        for (int i = 0; i < 3; i++)
        {
            Stamp(belt.At(0, i * 10 - 9), Teal);
            Coins.Line(belt.At(0, i * 10 - 6), belt.At(0, i * 10 - 3), count: 2);
        }

        var store = Island("Store", new(-4, 3, 112), 28, 20)
            .Plant(Sauce, (3, 8), (5.5f, 8.3f))
            .Plant(Lamp, (12, 8), (12, -8));
        Coins.Line(store.At(5, -4), store.At(11, 0), count: 3);

        // Too high for a double jump from the floor, but not from the block.
        var silo = Vat("Cheese Silo", store.At(-10, 5, up: 10.5f), 2.8f, Cheese).WithoutGrip();
        Stars.Put(silo);
        Blocks.Overhead("Step", store.At(-4.5f, 5), notice: 4);
        // The pipe leaves the block 7 above the floor, crosses the store's far edge at local z 10,
        // and drops outside it at 12.
        Ironwork.Pipe(
            0.4f,
            Steel,
            store.At(-4.5f, 5, up: 7),
            store.At(-4.5f, 5, up: 8),
            store.At(-4.5f, 12, up: 8),
            store.At(-4.5f, 12, up: -4)
        );
        Ironwork.Chimney(new(-24, 0, 132), 3.5f, 24, Cherry);
    }

    void BoxChute()
    {
        // Each lid is 1.5 above the last, except the fifth, which gains 1 and leaves 1 more to the
        // loft at 11.
        Vector3[] lids = [new(16, 4.5f, 113), new(24, 6, 116), new(32, 7.5f, 113), new(40, 9, 116), new(48, 10, 113)];
        foreach (var (i, lid) in lids.Index())
        {
            // Yaw runs -24, -12, 0, 12, 24. A slab that falls, slides or travels is created with
            // moves: true throughout these levels.
            Slab($"Box {i + 1}", lid, 5, 5, yaw: i * 12 - 24, ToxicGround.Tiles(Teal), moves: true).Object.Falls();
            Coins.One(lid);
        }

        var loft = Island("Loft", new(62, 11, 112), 16, 16).Plant(Boxes, (5.5f, 5.5f), (1.5f, 6)).Plant(Sauce, (6, -5));
        Checkpoints.Flag("Loft Flag", loft, yaw: 180, width: 14);
        ItemBoxes.Leaf("Loft Parcel", loft.At(4.5f, 0));
    }

    /// <summary>Each block stands just past a pizza, so there is no stopping between the two.</summary>
    void RushOrder()
    {
        var belt = Belt("Rush Order", new(62, 11, 82), length: 44);
        // The player comes from the loft, at the high z end, so offsets count down: pizza at 14
        // and block at 7, then pizza at -6 and block at -13.
        for (int i = 0; i < 2; i++)
        {
            Pizzas.Punk($"Rusher {i + 1}", belt.At(0, 14 - i * 20), yaw: 0, ahead: 1 - i * 0.8f);
            Stamp(belt.At(0, 7 - i * 20), Cobalt);
            Coins.Line(belt.At(0, 11 - i * 20), belt.At(0, 3 - i * 20), count: 3);
        }

        // Two steps down from the belt at 11 to the pie at 5, by way of 9 and 7.
        Coins.One(Vat("Salami 1", new(65, 9, 53), 3.4f, Cherry));
        Coins.One(Vat("Salami 2", new(60, 7, 44), 3.4f, Cherry));
    }

    Place FamilySize()
    {
        var pie = Vat("Family Size", new(62, 5, 23), 14, Cheese);
        Prop.Once(() => ToppingShape(14).At(pie));
        // Five pizzas 4.4 apart, from -8.8 to 8.8, make a row right across the pie, with ahead
        // rising from 0 to 1.
        for (int i = 0; i < 5; i++)
            Pizzas.Punk($"Topping {i + 1}", pie.At(i * 4.4f - 8.8f, 0), yaw: 0, ahead: i * 0.25f);
        Coins.Ring(pie, radius: 7, count: 8);
        Stamp(Belt("Dispatch", new(62, 5, 1), length: 15).At(0, 1), Caution);

        var hatch = Island("Hatch", new(62, 5, -16), 20, 19)
            .Plant(Boxes, (7, -6), (7.5f, -2), (-7.5f, 4))
            .Plant(Sauce, (7.5f, 2))
            .Plant(Lamp, (-5, 7), (5, 7));
        Ironwork.Billboard("COLLECTIONS", hatch.At(0, -8.5f), yaw: 180, width: 14, legs: 3, Teal);
        return hatch;
    }

    /// <summary>
    /// Empties stacked flush, too high and smooth to get over, between the kitchen and the hatch, which would otherwise
    /// be a glide apart: the way to the hatch is round the horseshoe.
    /// </summary>
    void BoxYard()
    {
        // Rows are 13 apart, the same as a container's length, which closes the wall from end to
        // end. Tiers top out at 5, 10, 15 and 20, and the yaw of -3, 0 or 3 only roughens the
        // line.
        for (int row = 0; row < 5; row++)
        for (int tier = 1; tier <= 4; tier++)
            Container(
                    "Yard Box",
                    new(31, tier * 5, row * 13 - 33),
                    yaw: row % 3 * 3 - 3,
                    Paints[(row * 3 + tier) % Paints.Length],
                    length: 13
                )
                .WithoutGrip();
        Ironwork.Crane(new(38, 0, -46), height: 30, reach: 16, yaw: -150, Rust);
    }

    Place Belt(string name, Vector3 top, float length)
    {
        var roller = Shapes.Rod(Vector3.Left * 3, Vector3.Right * 3, 0.6f).Painted(Enamel);
        // Rollers sit 4 apart, starting 2 in from one end. The cast rounds down, so none passes
        // the other end: a length of 38 gives 9 rollers, from -17 to 15, on a belt that ends at
        // 19. They are 6 wide against the slab's 5, so their ends show.
        Prop.Once(() => Shape.Many((int)(length / 4), i => roller.At(0, -0.9f, i * 4 + 2 - length / 2)).At(top));
        Leg(top + new Vector3(0, -1, length * 0.3f), width: 3);
        Leg(top + new Vector3(0, -1, length * -0.3f), width: 3);
        return Slab(name, top, 5, length, style: rubber);
    }

    static void Stamp(Vector3 ground, Color color)
    {
        Blocks.Overhead("Stamp", ground, notice: 4);
        Gantry(ground, color);
    }
}
