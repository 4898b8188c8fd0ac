/*
 * Builds a bottling-works level of two mazes, joined by islands, giant caps and a sloping belt.
 * Build places the stages in the order they are crossed, and Run takes its start and finish from
 * the islands that GoodsIn and Conveyor return. Hall raises both mazes from text plans and turns
 * their letters into coins, jars, sodas and other finds. Every soda goes through Soda, which
 * numbers them from one counter, so the order of calls in Build settles their names.
 */
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Through a bottling works round a giant bottle: two mazes whose corridors are corked with sodas.</summary>
sealed class Level23 : ToxicLevel
{
    /// <summary>
    /// BottleShape is 52 high, so a scale of 0.06 makes a bottle about 3.1 tall and 1.2 wide. At
    /// 0.7 from each axis, the four clear one another by 0.2 and stay inside the crate.
    /// </summary>
    static readonly Prop bottles = new(() =>
        Shapes.Box(3, 1.2f, 3).At(0, 0.6f, 0).Painted(Cobalt).Grounded()
        + BottleShape(Bubblegum, sides: 6).Scaled(0.06f).At(0.7f, 0.2f, 0.7f).Around(4)
    )
    {
        Solid = (1.6f, 3),
        Shadow = 2.4f,
    };

    /// <summary>
    /// Runs on through the whole build: the yard has Soda 1, then come four in Syrup Hall's plan,
    /// two on the caps, ten in Bubble Hall and six on the belt, ending at 23. Adding one early
    /// renumbers those after it.
    /// </summary>
    int sodas;

    public override string Title => "Fizz Factory";
    public override string Description => "Do not shake. Do not approach. Do not make eye contact.";
    public override Daylight Light => Smog.Candy;

    protected override GroundStyle Ground => ToxicGround.Concrete;

    protected override void Build()
    {
        var yard = GoodsIn();
        SyrupHall();
        BottleCaps();
        BubbleHall();
        var lorryBay = Conveyor();
        GreatBottle(new(34, 0, 10));

        Run(
            from: new(yard.At(0, -13), Yaw: 15),
            to: new(lorryBay.At(0, -2), Yaw: 180),
            "I drank one.|A whole one?|I can hear colours. Please do not shake me.|We will walk home very, very smoothly."
        );
    }

    Place GoodsIn()
    {
        var yard = Island("Goods In", new(-4, 3, -35.5f), 22, 38)
            .Plant(bottles, (-8, -6), (8, 14), (-8, 14), (8.5f, -3))
            .Plant(Lamp, (-9, 5), (9, 5))
            .Plant(Cone, (-3, 16), (3, 16));
        Signs.Post("Sodas burst when you come close. Set one off, then step back.", yard.At(-4, -5));
        Soda(yard.At(0, 5));
        Coins.Line(yard.At(0, 9), yard.At(0, 17), count: 3);
        Ironwork.Billboard("FIZZ & CO", new(-26, 0, -16), yaw: -30, width: 16, legs: 8, Cherry);
        return yard;
    }

    void SyrupHall()
    {
        // The plan's top row is the side towards the Dock. The gap in its last column meets the
        // Dock at x 12, and the gap in the second column of the bottom row meets Goods In at x -4,
        // so a gap and its island must move together.
        Hall(
            "Syrup Hall",
            new(0, 3, 0),
            Teal,
            Cherry,
            """
            +-+-+-+ +
            |. .|o .|
            + + + +-+
            |o|o .|c|
            + +-+-+ +
            |. .|  o|
            +-+ + +-+
            |c .    |
            +-+ +-+-+
            """
        );
        var dock = Island("Dock", new(12, 3, 24.5f), 14, 16).Plant(bottles, (-5, 5));
        Checkpoints.Flag("Dock Flag", dock.At(0, 1), width: 14);
    }

    /// <summary>There is little room to step back on a cap.</summary>
    void BottleCaps()
    {
        Vector3[] tops = [new(13, 5.5f, 41), new(23, 8, 53), new(38, 10, 57)];
        foreach (var (i, top) in tops.Index())
        {
            var cap = Vat($"Cap {i + 1}", top, 5.5f, Paints[i + 2], depth: 1.6f);
            Prop.Once(() =>
                Shapes.Slab(Outlines.Star(18, 6.3f, 5.5f), 0.6f).At(top + Vector3.Down * 1.9f).Painted(Steel)
                + Shapes
                    .Lathe(12, (6.5f, -1), (6.2f, top.Y * 0.3f), (4.4f, top.Y - 1.6f))
                    .Painted(Plum, Bubblegum)
                    .At(top.Flat)
            );
            Coins.One(cap);
            if (i > 0)
                Soda(cap.At(2, 2.5f));
        }
        var landing = Island("Landing", new(55.5f, 10, 48), 14, 14).Plant(Lamp, (5, 5.5f), (5, -5.5f));
        Checkpoints.Flag("Landing Flag", landing.At(0, 0), yaw: 90, width: 14);
    }

    /// <summary>
    /// The way in from the Landing is the open left edge of the second row of cells, and the way
    /// out is the gap at the bottom right, in line with Dispatch at x 99.
    /// </summary>
    void BubbleHall() =>
        Hall(
            "Bubble Hall",
            new(83, 10, 40),
            Violet,
            Teal,
            """
            +-+-+-+-+-+
            |. o .|o *|
            + +-+ + +-+
             .|l|o|o o|
            +-+ + +-+ +
            |. . .|o o|
            + +-+-+ +-+
            |o|. o . c|
            + + +-+ +-+
            |. .|c o .|
            +-+-+-+-+ +
            """
        );

    /// <summary>Whoever keeps to the middle and keeps running sets them all off behind him.</summary>
    Place Conveyor()
    {
        var dispatch = Island("Dispatch", new(99, 10, 11.5f), 14, 16).Plant(bottles, (5, 5));
        Checkpoints.Flag("Dispatch Flag", dispatch.At(0, 1), yaw: 180, width: 14);
        Signs.Post("Keep to the middle, and do not look back.", dispatch.At(-4, -5), yaw: 180);

        var belt = Ramp("Belt", new(99, 10, 3.5f), new(99, 5, -42), 11, ToxicGround.Plate(Iron), depth: 1.5f);
        for (int i = 0; i < 6; i++)
        {
            // Local z runs from -16 to 16.5 on a belt about 45.8 long. It is a fresh variable on
            // each pass, so the lambda below keeps its own value whenever it runs; i is shared by
            // all passes and would not.
            float z = 6.5f * i - 16;
            Soda(belt.At(i % 2 == 0 ? 4.4f : -4.4f, z));
            Coins.One(belt.At(0, z));
            // The roller starts at -6.5 and is 13 long, so it sticks out 1 beyond each edge of the
            // belt. With a radius of 1 at 2.4 down, its top bites 0.1 into the belt's underside.
            Prop.Once(() =>
                Shapes.Cylinder(1, 13, 8).Turned(0, 0, 90).At(belt.At(-6.5f, z, up: -2.4f)).Painted(Caution)
            );
            if (i % 2 == 0)
                Leg(belt.At(0, z, up: -3), width: 3);
        }

        var bay = Island("Lorry Bay", new(99, 5, -55), 22, 20, style: ToxicGround.Tiles(Bubblegum))
            .Plant(bottles, (-8, -6), (8, -6), (8, 4));
        Ironwork.Billboard("BURP", bay.At(0, -9), yaw: 180, width: 11, legs: 4, Teal);
        return bay;
    }

    void Hall(string name, Vector3 top, Color tiles, Color crates, string plan)
    {
        // Lines of walls and lines of cells alternate in a plan, so half the newline count is the
        // number of cells down: nine lines have eight newlines and make four cells. The floor is
        // square, so a plan must be as wide in characters as it is tall in lines.
        float size = plan.Count('\n') / 2 * StrawMaze.Cell + 1;
        var floor = Island(name, top, Outlines.Rectangle(size, size), style: ToxicGround.Tiles(tiles));
        foreach (var (letter, point) in StrawMaze.Raise(floor, crates, plan))
        {
            switch (letter)
            {
                case 'o':
                    Soda(point);
                    break;
                case '.':
                    Coins.One(point);
                    break;
                case 'c':
                    Breakables.Pot("Syrup Jar", point, coins: 5, crates);
                    break;
                case 'l':
                    Pickups.Leaf(point);
                    break;
                case '*':
                    Stars.Put(point);
                    break;
            }
        }
    }

    void Soda(Vector3 point) => Enemies.Soda($"Soda {++sodas}", point);

    static void GreatBottle(Vector3 foot)
    {
        Prop.Once(() => BottleShape(Rust, sides: 16).Scaled(0.62f, 0.5f, 0.62f).At(foot));
        // A bottle 52 high at a scale of 0.5 has its mouth 26 above the foot, so this height and
        // that scale must change together.
        Fumes.Froth(foot + Vector3.Up * 26, radius: 2, Enamel, rise: 5);
        Ironwork.Pipe(
            1.1f,
            Teal,
            foot + new Vector3(0, 10, 0),
            foot + new Vector3(0, 10, -22),
            foot + Vector3.Back * 22
        );
        Ironwork.Outfall(new(66, 0, -14), height: 14, radius: 1.6f, yaw: 200, Bubblegum);
        Ironwork.Chimney(new(124, 0, 20), radius: 4, height: 34, Cherry);
        Ironwork.Chimney(new(-6, 0, 62), radius: 4, height: 30, Cobalt);
    }

    /// <summary>52 high.</summary>
    static Shape BottleShape(Color drink, int sides) =>
        Shapes.Lathe(
            sides,
            (10, 0, drink.Darker(0.4f)),
            (10, 12, drink),
            (10, 12, Enamel),
            (10, 16, Enamel),
            (10, 16, Cherry),
            (10, 25, Cherry),
            (10, 25, drink),
            (9, 32, drink),
            (3.8f, 41, drink.Lighter(0.4f)),
            (3.4f, 49, Enamel),
            (4.4f, 49, Caution),
            (4, 52, Caution),
            (0, 52, Caution)
        );
}
