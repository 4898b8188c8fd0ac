/*
 * Builds three puzzle rooms in a row, running along +z as far as the ice room and along +x from
 * there on. A room's buttons and the freezer at its exit are tied together by nothing but a shared
 * LockColor: gold, blue or pink. Button pairs a button with a kerb that stops crates, and Freezer
 * sets a doorway, filled by a button wall, between stacks of ice. Beyond the last freezer, sliding
 * cubes climb to the tray. Dock and IceTray return their places, from which Run takes the start
 * and the goal.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Three freezers, each the door to the next room: one button, then two on ice, then three and only two crates.</summary>
sealed class Level38 : SnowLevel
{
    /// <summary>
    /// Height of the floor that the rooms, lobbies and walkways share. The cubes and the tray rise
    /// from it.
    /// </summary>
    const float Storey = 4;
    /// <summary>
    /// Side of the square opening in a freezer. The height follows from this constant, but the
    /// width also rests on where Freezer puts the door posts, so the two must be changed together.
    /// </summary>
    const float Doorway = 7.8f;

    static readonly Color Enamel = Color.Hex(0x7FE0CF);

    static readonly GroundStyle tiles = SnowGround.Glacier with
    {
        Top = Chequer(Powder, Color.Hex(0xA5DDE0)),
        PatternSize = 10,
        Roughness = 0,
        Tag = "",
        Trim = [],
    };

    /// <summary>
    /// Must stay above neapolitan, whose initialiser reads flavours[1]: static fields are set in
    /// the order they are written, and the array would still be null.
    /// </summary>
    static readonly Color[] flavours = [Color.Hex(0x5CC24A), Color.Hex(0xFF8FB8), Flame, Color.Hex(0x8B6BE0)];

    static readonly GroundStyle neapolitan = SnowGround.Snowfield with
    {
        Bands = [flavours[1], Color.Hex(0xFFF0C8), Color.Hex(0x8A5236)],
        BandHeight = 3.6f,
        Roughness = 0.4f,
        Trim = [],
    };

    public override string Title => "Cold Storage";
    public override string Description => "Where vegetables go to be kept for later.";

    public override Daylight Light =>
        SnowLight.Bluebird with
        {
            Top = Color.Hex(0x0F8C9E),
            Horizon = Color.Hex(0xCFFBEA),
            Mist = Color.Hex(0x9CDDD8),
        };

    protected override GroundStyle Ground => tiles;
    protected override float Snowing => 0.5f;

    protected override void Build()
    {
        var dock = Dock();
        IceRoom();
        StockRoom();
        var tray = IceTray();

        Run(
            from: new(dock.At(0, -13)),
            to: new(tray.At(0, 0), Yaw: 90),
            "The peas in here won't talk to me.|They're frozen.|I thought they were just shy.|Home, before you keep for six months."
        );
    }

    Place Dock()
    {
        var dock = Terrace("Dock", new(0, Storey, 8), 28, 42, SnowGround.Glacier)
            .Plant(Pines.Pine, (-11, -12), (11, -8))
            .Strew(9, Frost.Drift, Frost.Shards);
        Signs.Post("Crates go where you walk. Lose one over the edge and it comes back.", dock.At(-5, -2), yaw: -15);
        Crates.Pushable("Dock Crate", dock.At(0, -2));
        // The colour is what links this button to the Small Freezer below. Another gold button
        // anywhere would join the same lock.
        Locks.Button("Dock Button", LockColor.Gold, dock.At(7, 8));
        Coins.Line(dock.At(0, 2), dock.At(0, 8), count: 3);
        Coins.One(dock.At(3.5f, 8));
        Tub(dock.At(-10, 10), flavours[1]);
        Lolly(dock.At(-11.5f, 3), flavours[2]);
        Freezer("Small Freezer", LockColor.Gold, dock.At(0, 18), yaw: 0, Enamel);
        Walkway("First Walkway", new(0, Storey, 37), 0);
        return dock;
    }

    /// <summary>Each button has a kerb behind it, which stops a sliding crate in the right place.</summary>
    void IceRoom()
    {
        var lobby = Terrace("Ice Lobby", new(0, Storey, 49), 14, 9);
        Checkpoints.Flag("Lobby Flag", lobby, width: 14);
        Signs.Post("Both buttons at once. On ice, a nudge goes a long way.", lobby.At(4.5f, 2), yaw: 15);

        var room = Terrace(
            "Ice Room",
            new(0, Storey, 69),
            34,
            32,
            tiles with
            {
                Top = Chequer(Color.Hex(0x3E78C8), Color.Hex(0x5A94DC)),
            }
        );
        Patches.Ice("West Lane", room.At(-8, 2), 6, 18);
        Patches.Ice("East Lane", room.At(3.2f, 4), 12, 3);
        // This lane takes two pushes. The crate slides along x until the kerb at x = 10 stops it,
        // in line with the East Button at x = 8, and is then pushed 5 along z onto the button.
        Patches.Ice("Puddle", room.At(6, -8), 12, 9);
        Crates.Pushable("West Crate", room.At(-8, -6), slippery: true);
        Button("West Button", LockColor.Blue, room.At(-8, 9), heading: 0);
        Crates.Pushable("East Crate", room.At(-2, 4), slippery: true);
        Button("East Button", LockColor.Blue, room.At(8, 9), heading: 0);
        // Stands 2 beyond the line of the East Button, the same distance that Button uses, so the
        // crate halts level with it.
        Kerb(room.At(10, 4), heading: 90);
        Coins.Line(room.At(-8, -2), room.At(-8, 5), count: 3);
        Coins.Line(room.At(1, 4), room.At(7, 4), count: 3);
        Lolly(room.At(-15, 13), flavours[3]);
        Lolly(room.At(0, 14.5f), flavours[0]);
        Tub(room.At(-13.5f, -12), flavours[2]);

        // Juts out from the room's east side at z = 63. The second walkway, the stock room and the
        // tray are centred on that line as well.
        var sill = Terrace("Sill", new(20, Storey, 63), 8, 12);
        Freezer("Middle Freezer", LockColor.Blue, sill.At(0, 0), yaw: 90, Color.Hex(0xFFB0C4));
        Walkway("Second Walkway", new(32, Storey, 63), 90);
    }

    void StockRoom()
    {
        // No flag here: the stock room and the ice tray after it are one push from the ice room's lobby.
        var lobby = Terrace("Stock Lobby", new(44, Storey, 63), 9, 14);
        Signs.Post("Three buttons, two crates. You will have to do.", lobby.At(2, -4.5f), yaw: 105);

        var room = Terrace("Stock Room", new(69, Storey, 63), 42, 44);
        Crates.Pushable("Floor Crate", room.At(-8, -9), slippery: true);
        // The ice runs from x = -9 to 10, under both the crate at -8 and the button at 8, so one
        // push can carry the crate the whole way to the kerb.
        Patches.Ice("Spill", room.At(0.5f, -9), 19, 7);
        Button("South Button", LockColor.Pink, room.At(8, -9), heading: 90);

        // Raised by 4 and 4 deep, so it stands on the floor. Its crate has to be pushed off the
        // edge at x = -3 before it can go on to the North Button in the same line.
        var shelf = Island("Shelf", room.At(-10, 13, up: 4), 14, 8, style: SnowGround.Boards, depth: 4);
        Crates.Pushable("Shelf Crate", shelf.At(1, 0));
        Button("North Button", LockColor.Pink, room.At(8, 13), heading: 90);
        Coins.Line(shelf.At(-5, -5, up: -2), shelf.At(-5, -2), count: 2);
        // Has no kerb, as it is meant for the hero: with both crates on the other buttons,
        // somebody must stand here.
        Locks.Button("Last Button", LockColor.Pink, room.At(11, 1));
        Coins.Ring(room.At(11, 1), radius: 2.6f, count: 6);
        Tub(room.At(16, 18), flavours[0]);
        Lolly(room.At(3, 20), flavours[1]);
        Freezer("Great Freezer", LockColor.Pink, room.At(19, 0), yaw: 90, Color.Hex(0xFFD978));
        SpareCrate(room);
    }

    /// <summary>The spare would do for a button, but its toadstool is the only way up to the top shelf.</summary>
    void SpareCrate(Place room)
    {
        // Placed from the room, so the two move together. The annex starts 1 inside the room's
        // edge, which leaves no gap for a crate to fall through.
        var annex = Terrace("Annex", room.At(-8, -32), 14, 22);
        Crates.Pushable("Spare Crate", room.At(-8, -18), spring: true);
        var top = Island("Top Shelf", annex.At(0, -10, up: 14), 10, 6, style: neapolitan).WithoutGrip();
        // The first coins lead along the floor and the next ones climb to the shelf, 14 up. That
        // column hangs 1.5 in front of the shelf's edge and shows where to leave the toadstool.
        Coins.Line(annex.At(0, 7), annex.At(0, -2), count: 3);
        Coins.Line(top.At(0, 4.5f, up: -8), top.At(0, 4.5f), count: 4);
        Stars.Put(top.At(0, 2.2f));
    }

    Place IceTray()
    {
        for (int i = 0; i < 3; i++)
        {
            // They slide to and fro across the way, each against the one before, and rest only a moment at each end.
            var side = i % 2 * 2 - 1;
            // Cubes 6 wide stand every 9.5, which leaves gaps of 3.5, and their tops climb 4, 5.5,
            // 7 to the tray at 8. The side is -1, 1, -1, so each starts 3 off the middle line and
            // travels to the mirrored spot.
            var spot = new Vector3(96.5f + i * 9.5f, Storey + i * 1.5f, 63);
            var cube = Slab(
                $"Cube {i + 1}",
                spot + Vector3.Forward * side * 3,
                6,
                6,
                style: SnowGround.Ice,
                depth: 5,
                moves: true
            );
            cube.Object.Travels(speed: 3.5f, wait: 0.4f, WaypointMode.PingPong, spot - Vector3.Forward * side * 3);
            Coins.One(cube);
        }
        var tray = Terrace("Tray", new(134, Storey + 4, 63), 22, 22);
        var pea = new Prop(() =>
            Shapes.Ball(1.1f, 9).At(0, 1, 0).Painted(flavours[0].Darker(0.2f), flavours[0].Lighter(0.6f))
        )
        {
            // Fits the ball: a radius of 1.1 and, with its middle 1 above the ground, a top at
            // 2.1.
            Solid = (1.1f, 2.1f),
            Shadow = 1.4f,
        };
        tray.Plant(pea, (5, -3), (7, 0), (5.5f, 3.5f), (2, -6), (8, -5), (-2, -8));
        return tray;
    }

    /// <summary>A freezer with its door ajar and blocks in its mouth, between stacks of ice that are too wide to jump round.</summary>
    void Freezer(string name, LockColor lockColor, Vector3 ground, float yaw, Color paint)
    {
        const float Height = 18;
        var turn = Quaternion.FromYaw(yaw);
        var enamel = new GroundStyle
        {
            Top = SnowGround.Snowfield.Top,
            Rim = Color.White,
            Lip = Powder,
            Drips = 0.7f,
            Bands = [paint],
            BandHeight = 9,
            Roughness = 0,
        };
        // The body hangs over the doorway: its top is at 18 and its depth is 18 - 7.8 = 10.2, so
        // its underside is at 7.8.
        Island(name, ground + Vector3.Up * Height, 12, 4.4f, yaw, enamel, depth: Height - Doorway).WithoutGrip();
        foreach (int side in (int[])[-1, 1])
        {
            // Door posts 2 wide, centred 4.9 out, have their inner sides at 3.9, which makes the
            // opening 7.8 wide. They reach 2 up into the body, and at 3.9 deep against its 4.4
            // they sit back from its faces, so no two surfaces share a plane.
            Island(
                    name,
                    ground + turn * new Vector3(side * 4.9f, Doorway + 2, 0),
                    2,
                    3.9f,
                    yaw,
                    enamel with
                    {
                        Drips = 0,
                    }
                )
                .WithoutGrip();
            // Reaches from 5.5 to 24.5 out. The near end overlaps the body, which is 6 to each
            // side, so nobody can slip between them.
            Island(
                    "Ice Stack",
                    ground + turn * new Vector3(side * 15, 14, 0),
                    19,
                    3,
                    yaw,
                    SnowGround.Ice with
                    {
                        Roughness = 0.3f,
                    }
                )
                .WithoutGrip();
        }
        // Three blocks by three, each a third of the doorway, fill the opening exactly.
        Locks.ButtonWall($"{name} Door", lockColor, ground, wide: 3, high: 3, yaw, size: Doorway / 3);
        Prop.Once(() => FreezerTrim(paint).Turned(turn).At(ground));
    }

    /// <summary>
    /// Drawn round the origin with its front towards -z; the caller then turns it and moves it into
    /// place. That front is the side from which the hero arrives.
    /// </summary>
    static Shape FreezerTrim(Color paint)
    {
        var handle = Shapes.RoundBox(0.6f, 3.6f, 0.6f, 0.25f).Painted(Color.White);
        // Shifted by half its width so that the hinge edge lies on the origin. The later turn of
        // 28 degrees therefore swings the door about its hinge and not about its middle, and the
        // move to the door post must come after it.
        var door = Shapes.RoundBox(7, 7.4f, 1, 0.4f).At(3.5f, 4, 0).Painted(paint) + handle.At(6, 4, 0.7f);
        // One arm runs out from the middle with a pair of twigs on it, and is repeated six times
        // round. It lies flat until the turn of -90 below stands it against the front.
        var flake = (
            Shapes.Box(0.4f, 0.1f, 2.4f).At(0, 0, 1.2f)
            + Shapes.Box(0.3f, 0.1f, 0.9f).At(0, 0, 0.45f).Turned(0, 50, 0).Paired().At(0, 0, 1.3f)
        ).Around(6);
        return door.Turned(0, 28, 0).At(5.2f, 0, -2.6f)
            + Shapes.RoundBox(11, 8.4f, 0.8f, 0.35f).At(0, 12.4f, -2.3f).Painted(paint.Lighter(0.2f))
            + handle.At(-4.4f, 11, -3)
            + flake.Turned(-90, 0, 0).At(0.5f, 11.6f, -2.75f);
    }

    void Walkway(string name, Vector3 middle, float yaw)
    {
        // The ends overlap the terraces they join, and the drop of 0.1 keeps the two tops from
        // flickering in the same plane.
        var walkway = Slab(name, middle + Vector3.Down * 0.1f, 5, 17, yaw, SnowGround.Boards);
        Coins.Line(walkway.At(0, -5), walkway.At(0, 5), count: 3);
    }

    /// <summary>
    /// The heading is the way the crate comes sliding: 0 is along +z and 90 along +x. The kerb goes
    /// 2 further on in that direction.
    /// </summary>
    static void Button(string name, LockColor color, Vector3 ground, float heading)
    {
        Locks.Button(name, color, ground);
        Kerb(ground + Vector3.FromYaw(heading) * 2, heading);
    }

    /// <summary>A fish finger, frozen to the floor across a crate's way.</summary>
    static void Kerb(Vector3 ground, float heading)
    {
        var kerb = new Prop(() =>
            Shapes.RoundBox(3.6f, 1, 1.2f, 0.3f).At(0, 0.5f, 0).Painted(Flame.Darker(0.2f), Lamplight)
        ).Put(ground, scale: 1, heading);
        // Repeats the size and the middle of the drawn box, so change both together.
        kerb.Add(new BoxCollider { Size = new(3.6f, 1, 1.2f), Center = Vector3.Up * 0.5f });
    }

    static Material Chequer(Color one, Color other) =>
        Patterns.Of(
            one.Lighter(0.4f),
            canvas =>
            {
                // Sixteen tiles in four rows of four cells, 64 apart. Each is 60 wide with a
                // margin of 2, so joints 4 wide show the paler ground. Adding i / 4 shifts the
                // colours by one on each row: tile 0 takes the first colour and tile 4, right
                // below it, the other. Without that there would be stripes.
                for (int i = 0; i < 16; i++)
                    canvas.Box(i % 4 * 64 + 2, i / 4 * 64 + 2, 60, 60, 8, (i + i / 4) % 2 == 0 ? one : other);
            }
        );

    /// <summary>
    /// Points given twice with different colours make a sharp edge between the bands instead of a
    /// blend.
    /// </summary>
    static void Tub(Vector3 ground, Color flavour) =>
        new Prop(() =>
            Shapes.Lathe(
                12,
                (2, 0, Powder),
                (2.15f, 1, Powder),
                (2.15f, 1, flavour),
                (2.4f, 2.6f, flavour),
                (2.4f, 2.6f, Powder),
                (2.6f, 3.4f, Powder),
                (0, 3.4f, Powder)
            ) + Shapes.Dome(1.3f, 8).At(0, 3.3f, 1).Around(3).Painted(flavour.Lighter(0.45f))
        )
        {
            Solid = (2.3f, 4.4f),
            Shadow = 3.2f,
        }.Put(ground, scale: 1);

    static void Lolly(Vector3 ground, Color flavour) =>
        new Prop(() =>
            Shapes.RoundBox(0.8f, 3, 0.3f, 0.14f).At(0, 1.4f, 0).Painted(Larch.Lighter(0.4f))
            + Shapes.RoundBox(2.8f, 5.2f, 1.1f, 0.54f, steps: 2).At(0, 5, 0).Painted(flavour, flavour.Lighter(0.6f))
        )
        {
            // Covers the stick, which is 0.8 wide, and not the broader ice above it.
            Solid = (0.4f, 7),
        }.Put(ground, scale: 1, yaw: 35);
}
