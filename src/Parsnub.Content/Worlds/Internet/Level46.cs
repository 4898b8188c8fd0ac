/*
 * Lays out a hub with three wings of turning beams, and a glazed port whose three locks match the
 * keys found in those wings. Build makes the hub first, because each wing needs it to aim the
 * return portal that WayBack sets at its end. The port's own portal leads to the goal platform
 * beyond the great wall. A fourth key, reached from the last table of the west wing, belongs to
 * the star booth and is not needed to finish. Heights mostly hang on Level, but the gaps between
 * platforms are fixed by hand.
 */
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A hub before a burning wall. Each of three wings ends in a key and a portal back.</summary>
sealed class Level46 : InternetLevel
{
    const float Level = 6;
    const float WallZ = 48;
    const float High = 2.9f;

    static readonly GroundStyle arena = NetGround.Blue with { Trim = [] };

    /// <summary>
    /// Wall borrows just the mesh and material, giving each fire its own object so that it can be
    /// scaled and animated.
    /// </summary>
    static readonly Prop flame = new(() =>
        PixelArt.Blocks(
            """
            ...r...
            ..rr...
            ..rrr.r
            .rrorrr
            rrooorr
            rooyoor
            royyyor
            .oywyo.
            """
        )
    )
    {
        Material = new() { Lit = false, Fogged = false },
    };

    public override string Title => "Firewall";
    public override string Description => "Three-factor authentication, with lasers.";
    public override Daylight Light => NetLight.Ember;

    protected override Color Accent => Color.Hex(0xFF8A3D);
    protected override GroundStyle Ground => NetGround.Violet;

    protected override void Build()
    {
        var hub = Hub();
        Turntables(hub);
        Catwalk(hub);
        Scanner(hub);
        FourthKey();
        var beyond = Port();
        Wall();

        Run(
            from: new(hub.At(2, -7)),
            to: new(beyond.At(0, 3)),
            "It is very safe in here. Nothing can get in.|I got in.|Then I shall have to report you as a worm.|Report me from home."
        );
    }

    Place Hub()
    {
        var hub = Disk("Hub", new(0, Level, 0), 15, NetGround.Circuit)
            .Plant(Rack, (-8, 10.5f), (-10, -8))
            .Plant(Aerial, (8, -11));
        Signs.Post("Three locks, three keys. Jump the low beams, and walk under the high.", hub.At(-4, 3));
        // The star stands inside the booth, and the green lock just before its front, at z = 4.9
        // against 8 - 2.15 = 5.85. FourthKey places the matching key.
        Glass.Booth(hub.At(8, 8), size: 4.3f, height: 4.2f, yaw: 180, Phosphor);
        Locks.Wall("Star Lock", LockColor.Green, hub.At(8, 4.9f), wide: 2);
        Stars.Put(hub.At(8, 8.4f));
        return hub;
    }

    /// <summary>The first has a rim that its beams do not reach.</summary>
    void Turntables(Place hub)
    {
        // The hub ends at x = -15 and this table begins at -29 + 9.5 = -19.5, a gap of 4.5. The
        // sign of the speed flips from table to table, so each turns against the one before.
        Guarded("Table 1", new(-29, Level, 0), radius: 9.5f, links: 4, speed: 40);
        Guarded("Table 2", new(-50, Level + 1, 6), radius: 8, links: 4, speed: -55);
        var last = Guarded("Table 3", new(-71, Level + 2, -1), radius: 9, links: 5, speed: 60);
        // Hangs over the middle of the last table, where the beams pivot, and not on the end disk
        // as in the other wings.
        Locks.Key(LockColor.Blue, last.At(0, 0, up: 1.6f));
        WayBack("West", hub, new(-88, Level + 2, -1), yaw: -90, Cyan);
    }

    void Catwalk(Place hub)
    {
        var walk = Slab("Catwalk", new(49, Level, 0), 60, 5, style: arena);
        for (int i = 0; i < 4; i++)
        {
            // Posts alternate between z = -4 and 4. With a radius of 1.4 they come no nearer than
            // 2.6 to the middle, just outside the slab's half-width of 2.5, so the walkway itself
            // stays clear.
            var post = Pillar("Post", walk.At(14.5f * i - 20, i % 2 * 8 - 4), 1.4f, arena, depth: 4);
            // Only the second gate is set high enough to walk under; the others turn at 0.9 and
            // must be jumped.
            Chains.Beams($"Gate {i + 1}", post, speed: i % 2 == 0 ? 60 : -45, height: i == 1 ? High : 0.9f);
            Coins.One(walk.At(14.5f * i - 20, 0));
        }
        var end = WayBack("East", hub, new(87, Level + 1, 0), yaw: 90, Magenta);
        Locks.Key(LockColor.Pink, end.At(-2, 0));
    }

    /// <summary>One long sweep, over stones that give nowhere to back away to.</summary>
    void Scanner(Place hub)
    {
        Flippers.Tile("South Tile", new(-3, Level, -22), new(3, Level, -22), size: 5);
        BadSector("South Sector", new(0, Level + 1, -31));
        var gate = Disk("Threshold", new(0, Level + 2, -42), 5);
        Checkpoints.Flag("South Flag", gate, yaw: 180, width: 10);

        var middle = new Vector3(0, Level + 2, -66);
        Chains.Beams("Scanner", Pillar("Scanner Post", middle, 1.5f, arena), links: 9, speed: 24);
        // The bearings lead round one side of the post, from the stone nearest the hub at z = -55
        // to one at about z = -76.6. Neighbours are 2 * 11 * sin 27.5°, about 10.2, apart, which
        // leaves jumps of about 3.4 between their edges.
        foreach (var (i, yaw) in ((float[])[0, 55, 110, 165]).Index())
            Coins.One(Disk($"Stone {i + 1}", middle + Polar(yaw, 11, 0), 3.4f, arena));
        var end = WayBack("South", hub, new(0, Level + 2, -90), yaw: 180, Amber);
        Locks.Key(LockColor.Gold, end.At(0, 2));
    }

    /// <summary>
    /// Step and table share x = -71 with Table 3 and lead off its -z rim, over gaps of 5.5 and then
    /// 4.5. If Table 3 moves, these must follow.
    /// </summary>
    void FourthKey()
    {
        Disk("Backdoor Step", new(-71, Level + 3, -18), 2.5f, NetGround.Gold);
        var table = Guarded("Backdoor", new(-71, Level + 4, -32), radius: 7, links: 4, speed: -85);
        Locks.Key(LockColor.Green, table.At(0, 0, up: 1.6f));
        PixelArt.Padlock.Put(table.At(0, -13, up: 1), scale: 0.8f, yaw: 180);
    }

    Place Port()
    {
        var port = Slab("Port", new(0, Level, 32), 6.4f, 34, style: arena);
        // The glass runs along both edges of the slab from z = 30.5 to 48.5. The locks at 32, 36.5
        // and 41 and the portal at 45.5 all lie inside, so the way to the portal leads through the
        // locks and not round them.
        Glass.Wall("Port Wall", port.At(-3.2f, 7.5f), 18, 6.2f, yaw: 90, Amber);
        Glass.Wall("Port Wall", port.At(3.2f, 7.5f), 18, 6.2f, yaw: 90, Amber);
        Glass.Ceiling("Port Roof", port.At(0, 7.5f, up: 6.2f), 6.4f, 18, yaw: 0, Amber);
        foreach (var (i, color) in ((LockColor[])[LockColor.Blue, LockColor.Pink, LockColor.Gold]).Index())
            Locks.Wall($"{color} Lock", color, port.At(0, 4.5f * i), high: 3);

        var beyond = Deck("Safe Side", new(0, 40, 76), 22, 26, style: NetGround.Aqua).Plant(Tree, (-9, 11), (9, 11));
        Link("Port 80", new(port.At(0, 13.5f)), new(beyond.At(0, -9)), Phosphor);
        Panes.Message(
            "Firewall",
            "No threats found.|One vegetable.",
            beyond.At(0, 18, up: 6),
            yaw: 0,
            width: 14,
            Alarm
        );
        return beyond;
    }

    void Wall()
    {
        const int Columns = 13;
        const int Rows = 10;
        var brick = Shapes.Box(7.5f, 3, 4);
        var wall = Assembling.Thing("Firewall", new(0, FloorHeight, WallZ + 2.2f));
        wall.Layer = Layers.SheerWall;
        // One box stands for the whole wall: 104 wide and 34 high, with its centre raised 17 so
        // that its foot is at the thing's position. The bricks are a separate prop, moved to that
        // position on their own.
        wall.Add(new BoxCollider { Size = new(8 * Columns, 3.4f * Rows, 4), Center = Vector3.Up * 1.7f * Rows });
        // Whole-number division gives the row and the remainder the column. Brick 14 is row 1,
        // column 1: x = 8 * (1 - 6) + 4 - 2 = -38 and y = 3.4 + 1.7 = 5.1. Odd rows sit 4 further
        // along, and the amber box, 3 deep against the bricks' 4, shows through the joints.
        Prop.Once(() =>
            (
                Shape.Many(
                    Columns * Rows,
                    i =>
                        brick
                            .At(
                                8 * (i % Columns - Columns / 2) + i / Columns % 2 * 4 - 2,
                                3.4f * (i / Columns) + 1.7f,
                                0
                            )
                            .Painted(Color.Mix(Alarm, Accent, i * 7 % 5 / 6f).Darker(0.6f - 0.06f * (i / Columns)))
                ) + Shapes.Box(8 * Columns - 6, 3.4f * Rows - 1, 3).At(0, 1.7f * Rows, 0).Painted(Amber)
            ).At(wall.Position)
        );

        var flicker = new MotionGraph().State(Motion.Loop("Burn", 0.9).Scale("Flame", y: 1 + Curve.Wave(0.14)));
        for (int i = 0; i < 11; i++)
        {
            // Fires stand 9.4 apart along the top, from -47 to 47, and share one graph. Sizes
            // repeat after four and speeds after three, so no two of the eleven match in both.
            var fire = Assembling.Thing("Fire", wall.Position + new Vector3(9.4f * (i - 5), 3.4f * Rows, 0), 180 * i);
            fire.LocalScale = new(1 + i * 3 % 4 * 0.15f);
            fire.AddModel("Flame", flame.Mesh, material: flame.Material);
            fire.Add(new Animator { Graph = flicker, Speed = 0.8f + i % 3 * 0.23f });
        }
        Panes.Message("Firewall", "ACCESS|DENIED", new(-18, 11, WallZ - 1), yaw: 0, width: 14, Navy, "Sorry");
        PixelArt.Padlock.Put(new(17, 6, WallZ - 1), scale: 1.1f, yaw: 0);
    }

    Place Guarded(string name, Vector3 top, float radius, int links, float speed)
    {
        Chains.Beams($"{name} Beams", top, links, speed);
        Coins.Ring(top, radius: 4, count: 4);
        return Disk(name, top, radius, arena);
    }

    /// <summary>
    /// The yaw must be the bearing of the wing from the hub, since it also decides where the player
    /// returns: 11 from the hub's centre, 24 degrees round from the wing, facing the middle. For
    /// the west, -90 gives a spot at bearing -66 and a heading of 114, its exact opposite.
    /// </summary>
    Place WayBack(string wing, Place hub, Vector3 top, float yaw, Color color)
    {
        var end = Disk($"{wing} End", top, 5.5f);
        var heading = Vector3.FromYaw(yaw);
        Link(
            $"{wing} Portal",
            new(top + heading * 3.5f, yaw),
            new(hub.Top + Vector3.FromYaw(yaw + 24) * 11, yaw + 204),
            color,
            oneWay: true
        );
        Pickups.Leaf(top + heading * 1);
        return end;
    }
}
