/*
 * Lays out a village along z, with the market branching off the square along x. The way runs from
 * the green down the street to the square, out to the bandstand at the market's end for the gold
 * key, then back to the gate under the clock tower and on to the inn. Streets lie at height 4 and
 * the square, porch and inn yard at 7, and that step is what holds the sundaes back. House shares
 * a running count across the stages, so the order of calls in Build decides how the houses are
 * painted.
 */
using static Parsnub.Content.Worlds.Pines;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>
/// A village of dozing sundaes: up the street, down the market for the key, and back through everyone that woke.
/// They cannot climb a step, so the square is safe.
/// </summary>
sealed class Level34 : SnowLevel
{
    protected override AudioClip Theme => Music.SundaeChase;

    /// <summary>
    /// House wraps round this list, but Market and Stall read entries 1 to 4 directly, so it needs
    /// at least five colours.
    /// </summary>
    static readonly Color[] paints =
    [
        Larch,
        Color.Hex(0xE07A6B),
        Color.Hex(0x6FB5C9),
        Color.Hex(0xEDC067),
        Color.Hex(0xB58AD0),
    ];
    static readonly GroundStyle masonry = SnowGround.On(Color.Hex(0xB593A6)) with
    {
        Roughness = 0,
        BandHeight = 1.4f,
        Trim = [],
    };

    /// <summary>
    /// Counts the houses built so far. House reads it for the walls and then, in the same
    /// initializer, for the shutters, where it is also raised. Initializers run in written order,
    /// so the shutters must stay after the walls for both to use the same number.
    /// </summary>
    int houses;

    public override string Title => "Sundae Run";
    public override string Description => "A day of rest, until somebody wakes the desserts.";
    public override Daylight Light => SnowLight.BlueHour with { FogStart = 50, FogEnd = 155 };

    protected override void Build()
    {
        var green = Green();
        HighStreet();
        var square = Square();
        Market();
        ClockTower(square.At(0, 20));
        var inn = LastLane();

        Run(
            from: new(green.At(0, -3)),
            to: new(inn.At(0, -1)),
            "Why do they keep chasing you?|I'm a vegetable. I'm supposed to come first.|Can I have one?|Not until you've been home."
        );
    }

    Place Green()
    {
        var green = Terrace("Green", new(0, 6.5f, 0), 24, 20)
            .Plant(Pine, (-9, 5), (9, 6), (9.5f, -4))
            .Strew(12, Frost.Litter);
        Signs.Post(
            "Quiet, please. If you do wake a sundae, hold {Run}. They cannot climb steps.",
            green.At(-3.5f, 6),
            yaw: -15
        );
        Snowmen.Snowman.Put(green.At(5, 6), scale: 1, yaw: 25);
        return green;
    }

    void HighStreet()
    {
        var street = Terrace("High Street", new(0, 4, 43), 36, 68, SnowGround.Cobbles);
        // Rows stand at -19, 0 and 19. The storeys run 1, 2, 1 on one side and 2, 1, 2 on the
        // other, so that facing houses differ in height. The lamps at z + 8 and z + 11 are the
        // points from which the festoons below are hung, so the two must be moved together.
        for (int row = 0; row < 3; row++)
        {
            float z = row * 19 - 19;
            House(street.At(-12, z), yaw: -90, storeys: 1 + row % 2);
            House(street.At(12, z + 3), yaw: 90, storeys: 2 - row % 2);
            SnowLamps.Light(street.At(-7, z + 8), street.At(7, z + 11));
            street.Plant(Pine, (-14, z + 9.5f));
        }

        // From lamp to lamp along the street, since across it they would hang between the camera and the hero.
        foreach (var (x, z) in ((float, float)[])[(-7, -11), (7, -8)])
            SnowLamps.Festoon([.. Enumerable.Range(0, 3).Select(i => street.At(x, z + i * 19, up: 4.4f))]);
        Villager("Porter", street.At(-4.5f, -14), yaw: 120);
        Villager("Baker", street.At(4.5f, 4), yaw: 240);
        Villager("Mayor", street.At(-3, 20));
        Coins.Line(street.At(1, -26), street.At(0, 28), count: 9);
    }

    Place Square()
    {
        var square = Terrace("Square", new(0, 7, 100), 48, 48)
            .Plant(Pine, (-20, -18), (20, -19), (-20, 12))
            .Strew(18, Frost.Litter);
        Checkpoints.Flag("Square Flag", square.At(0, -13), width: 40);
        Signs.Post("The clock keeper has gone shopping. So has the key.", square.At(6, 12), yaw: 10);
        Coins.Line(square.At(5, -9), square.At(21, 0), count: 5);
        ItemBoxes.Leaf("Square Parcel", square.At(15, 8));
        SnowLamps.Light(square.At(21, 5), square.At(21, -5), square.At(-5, 14), square.At(-7, -20), square.At(7, -20));

        var tree = square.At(-11, 0);
        new Prop(() => Laden(tiers: 5, sides: 12)) { Solid = (0.5f, 8), Shadow = 3 }.Put(tree, scale: 2.1f);
        // Nineteen points, 60 degrees apart, wind three times round the tree. The radius shrinks
        // from 6.6 to about 1.7 as the height grows from 4 to about 15.9, to follow the taper of
        // the branches.
        SnowLamps.Festoon([
            .. Enumerable
                .Range(0, 19)
                .Select(i => tree + Vector3.FromYaw(i * 60) * (6.6f - i * 0.27f) + Vector3.Up * (4 + i * 0.66f)),
        ]);
        Prop.Once(
            () =>
                Shapes
                    .Slab(Outlines.Star(6, 1.4f, 0.7f), 0.4f)
                    .Turned(-90, 0, 0)
                    .At(tree + Vector3.Up * 19.5f)
                    .Painted(Flame, Lamplight),
            Material.Unlit
        );
        return square;
    }

    void Market()
    {
        var market = Terrace("Market", new(58, 4, 100), 70, 36, SnowGround.Cobbles);
        // Heights come to 4, 7.4, 10.8 and 14.2, a storey of 3.4 apart, and 5.5 lies open between
        // one house and the next.
        for (int i = 0; i < 4; i++)
        {
            // Each roof is a jump above the last.
            var house = House(market.At(i * 13.5f - 25, 12.5f), yaw: 0, storeys: i + 1, $"House {i + 1}");
            // The roof is looked up by name, so the house must be built first and its name must be
            // its own. The default name, which the street's houses share, would not tell one roof
            // from another.
            var ridge = Find.Required($"{house.Name} Roof").Position;
            if (i == 3)
                Stars.Put(ridge);
            else
                Coins.One(ridge);
            // The street has already used six houses, so the four here take colours 1 to 4, the
            // same as the stalls before them. Another house built earlier would break the match.
            Stall(market.At(i * 14 - 22, -11), paints[i + 1]);
            SnowLamps.Light(market.At(i * 14 - 15, -9));
        }
        Villager("Grocer", market.At(-16, -5), yaw: 0);
        Villager("Butcher", market.At(-2, 4));
        Villager("Florist", market.At(12, -5), yaw: 0);
        Villager("Clock Keeper", market.At(22, 4), yaw: 250);
        Patches.Ice("Puddle", market.At(4, 0), 12, 7);
        Coins.Line(market.At(-28, 0), market.At(28, 0), count: 8);

        var stand = Island("Bandstand", new(98, 6, 100), Round(7), style: SnowGround.Boards);
        // The colour has to be the one given to the Town Gate, or the way on stays shut.
        Locks.Key(LockColor.Gold, stand);
        SnowLamps.Light(stand.At(4, 3.5f), stand.At(4, -3.5f));
    }

    /// <summary>The only gap in the town wall. The wall overhangs the square at both ends.</summary>
    void ClockTower(Vector3 gate)
    {
        // Height and width of the gateway. Each wall is 28 wide and centred 17.9 to the side, so
        // it begins 3.9 from the middle and the two leave 7.8 between them. Change this and the
        // 17.9 must change too.
        const float Arch = 7.8f;
        foreach (int side in (int[])[-1, 1])
        {
            var wall = Island("Town Wall", gate + new Vector3(side * 17.9f, 14, 0), 28, 5, style: masonry)
                .WithoutGrip();
            SnowLamps.Festoon([.. Enumerable.Range(0, 4).Select(i => wall.At(i * 8 - 12, -2.8f, up: -4.5f))]);
            Prop.Once(() => Shape.Many(3, i => Window().At(wall.At(i * 8 - 8, -2.55f, up: -9.5f))), Material.Unlit);
        }
        // The top is 22 above the gate and the depth is 22 less the arch, so the underside stops
        // 7.8 up, just where the gate ends.
        Island("Clock Tower", gate + Vector3.Up * 22, 11, 7, style: masonry, depth: 22 - Arch).WithoutGrip();
        Locks.Wall("Town Gate", LockColor.Gold, gate, wide: 3, high: 3, size: Arch / 3);
        // Turning the four-sided roof by 45 lines its edges up with the tower, and reaches about 6
        // to each side of a tower that reaches 5.5. The squeeze in z must come after the turn, or
        // it would skew the square.
        Prop.Once(() =>
            Shapes
                .Lathe(4, (8.5f, 0, Berry.Darker(0.2f)), (3, 5, Berry), (3, 5, Color.White), (0, 11, Color.White))
                .Faceted()
                .Turned(0, 45, 0)
                .Scaled(1, 1, 0.7f)
                .At(gate + Vector3.Up * 22)
        );
        // The tower's face is 3.5 from its middle, so the dial stands 0.1 in front of it.
        Prop.Once(() => Dial().Turned(-90, 0, 0).At(gate + new Vector3(0, 13, -3.6f)), Material.Unlit);
    }

    Place LastLane()
    {
        // Each end overlaps its ground by half a unit: the square ends at 124 and the porch begins
        // at 139.5.
        Timber.Bridge("Town Bridge", new(0, 7.1f, 123.5f), new(0, 7.1f, 140), width: 5);
        var porch = Terrace("Porch", new(0, 7, 145), 16, 11).Plant(Sapling, (-6, 0), (6, 1));
        Checkpoints.Flag("Porch Flag", porch.At(0, -2), width: 14);

        var lane = Terrace("Lane", new(0, 4, 175), 34, 50, SnowGround.Cobbles);
        House(lane.At(-11.5f, -6), yaw: -90, storeys: 1);
        House(lane.At(11.5f, 8), yaw: 90, storeys: 1);
        lane.Plant(TallPine, (12, -10), (-12, 12), (13, -18));
        Patches.Ice("Slide", lane.At(0, 4), 12, 18);
        // Five at 5.6 instead of the usual 5, so this last street is the hardest to outrun.
        foreach (var (x, z) in ((float, float)[])[(-4, -8), (5, -3), (-4, 8), (2, 17), (-3, 19)])
            Villager("Reveller", lane.At(x, z), speed: 5.6f);
        Coins.Line(lane.At(0, -18), lane.At(0, 12), count: 6);

        var inn = Terrace("Inn Yard", new(0, 7, 213), 30, 28).Plant(Pine, (-12, 2), (12, 0));
        new Chalet(14, 9, 7.8f).Build("Inn", inn.At(0, 8.5f));
        SnowLamps.Light(inn.At(-5, -10), inn.At(5, -10));
        SnowLamps.Festoon(inn.At(-7, 3.6f, up: 7.4f), inn.At(0, 3.4f, up: 7.4f), inn.At(7, 3.6f, up: 7.4f));
        return inn;
    }

    /// <summary>Each is painted differently from its neighbour, and has a roof flat enough to walk on.</summary>
    SceneObject House(Vector3 ground, float yaw, int storeys, string name = "House") =>
        new Chalet(8, 8, 0.6f + storeys * 3.4f)
        {
            Walls = paints[houses % paints.Length],
            Shutters = houses++ % 2 == 0 ? Berry : Needles,
            Pitch = 0.35f,
        }.Build(name, ground, yaw);

    /// <summary>There are a dozen, so those in other streets are not drawn.</summary>
    static void Villager(string name, Vector3 ground, float yaw = 180, float speed = 5)
    {
        // The empty list is there to be filled with the renderers of the sundae and its children,
        // since the distance is set on each one.
        foreach (var part in Enemies.Sundae(name, ground, yaw, speed).CollectInTree<MeshRenderer>([]))
            part.DrawDistance = 68;
    }

    static void Stall(Vector3 ground, Color cloth)
    {
        var stall = new Prop(() =>
            Shapes.Box(5, 1.2f, 2).At(0, 0.6f, 0).Painted(Beam, Larch)
            + Shapes.Rod(new(2.3f, 0, 0), new(2.3f, 3.4f, 0), 0.1f, 4).Paired().Painted(Beam)
            + Shape.Many(
                6,
                i =>
                    Shapes
                        .Box(0.95f, 0.2f, 3.2f)
                        .Turned(16, 0, 0)
                        .At(i * 0.95f - 2.375f, 3.4f, 0.3f)
                        .Painted(i % 2 == 0 ? cloth : Color.White)
            )
            + Shape.Many(
                4,
                i => Shapes.Dome(0.45f, 6).At(i * 1.1f - 1.65f, 1.2f, 0.3f).Painted(paints[i + 1].Lighter(0.3f))
            )
        ).Put(ground, scale: 1, yaw: 0);
        // Matches the counter's box in size and centre, so the counter is solid and the awning
        // adds nothing to it.
        stall.Add(new BoxCollider { Size = new(5, 1.2f, 2), Center = Vector3.Up * 0.6f });
    }

    /// <summary>
    /// The disc's radius is half the card's width and its centre is on the card's top edge, which
    /// gives a round head.
    /// </summary>
    static Shape Window() =>
        (Shapes.Card(1.6f, 2) + Shapes.Disc(0.8f, 8).Turned(-90, 0, 0).At(0, 1, 0)).Painted(Flame, Lamplight);

    /// <summary>
    /// Built lying flat, with each layer a little higher than the last, so that the marks and hands
    /// stay in front once ClockTower has turned it upright.
    /// </summary>
    static Shape Dial() =>
        Shapes.Disc(4.2f, 20).Painted(Iron)
        + Shapes.Disc(3.7f, 20).At(0, 0.05f, 0).Painted(Lamplight)
        + (
            Shapes.Sheet(Outlines.Rectangle(0.25f, 0.6f)).At(0, 0, 3.1f).Around(12)
            + Shapes.Sheet(Outlines.Rectangle(0.3f, 2.9f)).At(0, 0, 1.2f).Turned(0, -50, 0)
            + Shapes.Sheet(Outlines.Rectangle(0.45f, 2)).At(0, 0, 0.8f).Turned(0, 145, 0)
        )
            .At(0, 0.1f, 0)
            .Painted(Iron);
}
