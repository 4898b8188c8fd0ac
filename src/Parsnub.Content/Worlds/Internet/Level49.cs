/*
 * Builds one obstacle course from pieces set at fixed world coordinates. Build calls a method for
 * each stretch in the order of travel; the pieces meet only through their numbers, so moving one
 * means checking the gaps to its neighbours. Cached makes the large islet that opens the woods,
 * beach, toxic and snow stretches. Two places are handed on: Snow returns the drift from which
 * HomeStretch leads its link, and HomeStretch returns the door, which PowerButton decorates and
 * Run takes as the goal.
 */
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The browsing history: a clod torn from each world, in order, and then the way to the power button.</summary>
sealed class Level49 : InternetLevel
{
    public override string Title => "Last Hop";
    public override string Description => "The Internet remembers everywhere that you have been.";
    public override Daylight Light => NetLight.Glitch with { Shade = new(0.7f, 0.68f, 0.9f) };

    protected override Color Accent => Ultraviolet.Lighter(0.2f);

    protected override void Build()
    {
        var history = Deck("History", new(0, 6, -21.5f), 16, 20)
            .Plant(Gadgets.Tree, (-6, 6))
            .Plant(Gadgets.Aerial, (6, 7));
        FirstHop();
        Woods();
        Beach();
        Toxic();
        var drift = Snow();
        HardestJump();
        var door = HomeStretch(drift);
        PowerButton(door);

        Run(
            from: new(history.At(0, -4)),
            to: new(door.At(0, 2)),
            "I am the last one. He is just behind that button.|Is he expecting me?|He has been reading your history.|I can explain the turnips."
        );
    }

    /// <summary>The way in is hopped as the way out will be, over a sector that drops at once and a tile.</summary>
    void FirstHop()
    {
        // The deck ends at z -11.5 (-21.5 plus half of 20) and this sector begins at -7.75, so the
        // first jump spans 3.75 units. HomeStretch repeats this size and delay.
        BadSector("First Sector", new(0, 6.5f, -6), size: 3.5f, after: 0.4f);
        Flippers.Tile("First Tile", new(2.6f, 7, 3.75f), new(-2.6f, 7, 3.75f));
    }

    void Woods()
    {
        var meadow = Cached("woods.root", new(0, 7, 19), 20, 22, WoodsGround.Meadow, yaw: -40)
            .Plant(Trees.Oak, (7, 4))
            .Plant(Trees.Fir, (-7, 7), (-7.5f, -4))
            .Plant(Undergrowth.Mushrooms, (6, -6))
            .Strew(18, Undergrowth.Flowers);
        Enemies.Doughnut("Old Friend", meadow.At(-4, 2), meadow.At(4, 2));
        Birds.Flock(meadow.At(1, -5), count: 3);
        var stump = Pillar("Stump", new(0, 7, 38), 3.5f, WoodsGround.Stump, depth: 6);
        // The next stump stands 10 units higher, at 17 against 7, so the bounce has to carry the
        // hero up. The coins trace that rise.
        Springs.Toadstool("Toadstool", stump);
        Coins.Line(stump.At(0, 1, up: 4), stump.At(2, 4, up: 10), count: 3);
        Pillar("Tall Stump", new(5, 17, 47), 4, WoodsGround.Stump, depth: 7).WithoutGrip();
        for (int i = 0; i < 2; i++)
        {
            // The two planks lie at x, z (15, 54) and (25, 60). That heading is about 59 degrees,
            // so a yaw of 58 lays their length along the route. Centres 11.7 apart, less a length
            // of 6, leave a jump of nearly 6.
            var plank = Slab(
                $"Plank {i + 1}",
                new(15 + 10 * i, 17, 54 + 6 * i),
                4.5f,
                6,
                yaw: 58,
                WoodsGround.RottenBoards,
                moves: true
            );
            plank.Object.Falls(after: 0.9f);
            Coins.One(plank);
        }
    }

    void Beach()
    {
        var sand = Cached("beach.root", new(46, 17, 66), 28, 20, BeachGround.Sand, yaw: 55)
            .Plant(Palms.Palm, (-7, 7), (9, 7))
            .Plant(Palms.TallPalm, (3, -7))
            .Plant(Seaside.Parasol, (1, 6))
            .Plant(Seaside.BeachBall, (-4, -6))
            .Strew(12, Flotsam.Shells);
        Blocks.SandCastle(sand.At(-1, 3));
        Cannons.Put("Beach Cannon", sand.At(6, 7), yaw: 180, rest: 0.3f, range: 14);
        // The balloons are steps between the sand at 17 and the quay at 23: each bounce point is 2
        // units higher than the last, at 19 and then 21.
        Balloons.Put("Balloon 1", new(66, 19, 65), BeachPalette.Coral);
        Balloons.Put("Balloon 2", new(74, 21, 61), BeachPalette.Lemon);

        var quay = Islet("Quay", new(84, 23, 53), 11, 13, style: BeachGround.Boards).Plant(Flotsam.Barrel, (4, 4));
        // The ride starts over the quay and ends at z 0, just above the near edge of the slag,
        // whose centre is at z -19 and whose length is 38. Move either islet and these points must
        // follow.
        Vector3[] rope =
        [
            new(86, 23.8f, 48),
            new(87, 23.6f, 38),
            new(97, 23, 24),
            new(99, 22.6f, 10),
            new(99, 22.6f, 0),
        ];
        Rails.Along("Rope", rope, BeachPalette.Plank);
        // Indexes 3 and 4 are the level, straight last 10 units of the rope. A point added earlier
        // in the path would shift them.
        Coins.Line(rope[3], rope[4], count: 3);
        Seascape.Gulls(quay.At(6, -18, up: 6));
    }

    void Toxic()
    {
        var slag = Cached("toxic.root", new(99, 21, -19), 18, 38, ToxicGround.Slag, yaw: 130)
            .Plant(Junk.DrumPile, (6, 9))
            .Plant(Junk.Tyres, (-6.5f, 12))
            .Strew(10, Junk.Litter);
        Chains.Spinning("Chain", slag.At(0, -5), links: 5, speed: 40);
        Ironwork.Chimney(slag.At(6, -15), radius: 1.6f, height: 13, ToxicPalette.Rust);
        // The column rises from 19 to 35, which clears the bale's top at 31 by 4 units. It stands
        // in the gap between the slag's end at z -38 and the bale's edge at -51.
        Fields.Updraft("Vent", new(95, 19, -46), height: 16, radius: 3, force: 19);
        Coins.Line(new(95, 26, -46), new(95, 34, -46), count: 3);

        Islet("Bale", new(83, 31, -56), 10, 10, style: ToxicGround.Bale).Plant(Junk.Washer, (3, -3));
        // The paint index goes 0, then 3, so the palette needs at least four entries.
        for (int i = 0; i < 2; i++)
            Cars.Sinking($"Car {i + 1}", new(72 - 8.5f * i, 32, -58 - i), yaw: 0, ToxicPalette.Paints[i * 3]);
    }

    Place Snow()
    {
        var field = Cached("snow.root", new(46, 33, -60), 22, 18, SnowGround.Snowfield, yaw: -140)
            .Plant(Pines.Pine, (6, 6), (-6, -6.5f))
            .Plant(Snowmen.Snowman, (-3, 6))
            .Strew(9, Frost.Litter);
        ItemBoxes.Leaf("Snow Parcel", field.At(-4, -2));
        for (int i = 0; i < 3; i++)
        {
            // Floes climb one unit at a time from the field at 33 to the drift at 37: tops at 34,
            // 35 and 36. The term i % 2 * 4 moves just the middle one sideways, to z -57 against
            // -61.
            var floe = Slab(
                $"Floe {i + 1}",
                new(28 - 9.5f * i, 34 + i, -61 + i % 2 * 4),
                5,
                5,
                style: SnowGround.Ice,
                moves: true
            );
            floe.Object.Falls(after: 0.8f);
            Coins.One(floe);
        }

        var drift = Islet("Drift", new(-14, 37, -60), 30, 18, style: SnowGround.Snowfield)
            .Plant(Pines.TallPine, (-11, 6), (9, 6.5f))
            .Plant(Frost.Crystals, (-12, -6), (3, 7));
        Pizzas.Flying("Flying Pizza", drift.At(0, -5), drift.At(0, 5));
        // An x of 16 is midway between the field at 46 and the drift at -14, so one flurry serves
        // the whole snow stretch.
        Snowfall.Add(Mark("Flurry", new(16, 42, -60)), new(80, 16, 26));
        return drift;
    }

    /// <summary>A spring, the second jump at its very top, and then the dash, onto a single pixel.</summary>
    void HardestJump()
    {
        var launch = Disk("Launch", new(-10, 37, -77), 2.5f, NetGround.Gold);
        Springs.Toadstool("Launch Spring", launch);
        // This is a side trip: the pixel hangs 12 units above the launch disk and 17 beyond it,
        // and no later piece is placed from it. The way onward is the link on the drift.
        Stars.Put(Slab("Pixel", launch.At(0, -17, up: 12), 3, 3, style: NetGround.Gold, depth: 0.6f).WithoutGrip());
        Coins.Arc(launch.At(0, -1, up: 5), launch.At(0, -12, up: 13), count: 5);
        Signs.Post(
            "Bounce, jump at the top, then {Dash}. Or do not. Nobody is making you.",
            new(-6, 37, -66),
            yaw: 180
        );
    }

    Place HomeStretch(Place drift)
    {
        var stub = Deck("Stub", new(0, 46, 66), 10, 18, style: NetGround.Aqua);
        // The link stands near the drift's far end, so the hero must cross the pizza's path to
        // reach it. Being one-way, it offers no return from the stub.
        Link("Forward", new(drift.At(-11, 0), Yaw: -90), new(stub.At(0, -6)), Magenta, oneWay: true);
        // Tops rise one unit a hop, 46 to 50, from the stub to the sill. The two tiles have their
        // end points in opposite order, mirrored about x 0.
        Flippers.Tile("Last Tile 1", new(-2.6f, 47, 82), new(2.6f, 47, 82));
        BadSector("Last Sector", new(0, 48, 90), size: 3.5f, after: 0.4f);
        Flippers.Tile("Last Tile 2", new(2.6f, 49, 100), new(-2.6f, 49, 100));

        var sill = Deck("Sill", new(0, 50, 110), 10, 9, style: NetGround.Pink);
        Signs.Post("The last hop. Take all the time you need.", sill.At(3, 2));
        return Deck("Door", new(0, 50, 124.7f), 20, 18, style: NetGround.White);
    }

    /// <summary>Low enough to be seen from the start, on a tower that carries a twin of it behind the Baby.</summary>
    static void PowerButton(Place door)
    {
        // Angles run from 36 to 324 degrees in 18 steps of 16, with zero at the top, so the ring
        // is left open for 72 degrees there and the capsule stands in the opening. The ring's
        // radius is 1, so a later scale is also its radius in world units.
        static Shape Symbol() =>
            Shapes.Tube(
                [
                    .. Enumerable
                        .Range(0, 19)
                        .Select(i => new Vector3(Maths.Sin(36 + 16 * i), Maths.Cos(36 + 16 * i), 0)),
                ],
                _ => 0.15f
            ) + Shapes.Capsule(0.15f, 1.3f, 6).At(0, 0.05f, 0);
        // Without light or fog the symbol keeps its full colour over the 160 units or so that
        // separate it from the start.
        var beacon = new Material { Lit = false, Fogged = false };
        // Radius 14 round a height of 16 spans about 2 to 30. At z 135 it floats 3 units before
        // the tower's face, which is at 157 less half the width of 38, or 138.
        Prop.Once(() => Symbol().Scaled(14).At(0, 16, 135).Painted(Magenta, Alarm), beacon);
        Prop.Once(() => Symbol().Scaled(4.5f).At(door.At(0, 11.5f, up: 6)).Painted(Magenta, Alarm), beacon);
        Cyberspace.Server(new(0, 66, 157), width: 38, height: 82, Magenta);
        // The cables end at x 19 on either side, half the tower's width, so a change of width must
        // be matched here.
        foreach (float side in (float[])[-1, 1])
            Conduits.Arch(new(side * 80, -16, 110), new(side * 19, 34, 145), height: -6, Alarm, radius: 1.2f);
    }

    /// <summary>A clod of another world, with its address in a window that hangs off toward <paramref name="yaw"/>.</summary>
    Place Cached(string address, Vector3 top, float width, float length, GroundStyle style, float yaw)
    {
        // The yaw is not passed on to the islet. It sets only where the window hangs and which way
        // it faces, so offsets planted on a clod do not turn with it.
        var clod = Islet(address, top, width, length, style: style);
        Panes.Message(
            "History",
            $"{address}|(saved copy)",
            top + Polar(yaw, clod.Reach + 4, 6),
            yaw,
            width: 11,
            Ultraviolet,
            "Visit"
        );
        // Pulses run from the first point to the last, so this order sends them up from the floor
        // into the underside of the clod.
        Conduits.Stream([top with { Y = FloorHeight }, top + Vector3.Down * 6], Cyan, radius: 1);

        // Its edge is coming apart.
        for (int i = 0; i < 9; i++)
            Gadgets.Bits.Put(
                clod.EdgeToward(top + Vector3.FromYaw(40 * i), inset: -1.2f) + Vector3.Down * (3.5f + i % 3),
                scale: 2.5f
            );
        return clod;
    }
}
