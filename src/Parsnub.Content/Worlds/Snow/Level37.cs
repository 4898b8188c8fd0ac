/*
 * Lays out one long path along +z, through a crack between two rows of ice walls. Build puts up
 * the walls and then the stretches in the order they are played: from the head at 68 down by
 * shelves and a hanging rock to a hall at 24, then up by ice steps and rock stacks to 86. The
 * stretches hand nothing to each other and meet only because their coordinates agree, so moving
 * one means checking the gaps on both sides of it. Head and Chimneys return their places because
 * Run takes the start and the goal from them.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.Fossils;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Down one end of a crack in the glacier and up the other. Blue ice gives no grip, and brown rock does.</summary>
sealed class Level37 : SnowLevel
{
    /// <summary>
    /// Height of the taller wall tops. The curtain's cap and the last island are measured from it
    /// and move with it; PathHeightAt and the other stretches hold numbers of their own and do not.
    /// </summary>
    const float Surface = 84;

    static readonly GroundStyle rock = SnowGround.On(Color.Hex(0xB8794F)) with
    {
        Roughness = 0.55f,
        BandHeight = 1.5f,
        Trim = [],
    };
    static readonly GroundStyle walls = SnowGround.Glacier with
    {
        Trim = [],
        Drips = 0,
        LipDepth = 1.5f,
        BandHeight = 4.5f,
    };
    /// <summary>
    /// Must stay above crystals and seams: static fields are set in the order they are written, and
    /// converting an array that is still null throws. One index gives the same colour in all three
    /// arrays.
    /// </summary>
    static readonly Color[] glows = [Color.Hex(0xFF6FD0), Color.Hex(0x4CF0C8), Color.Hex(0xA67CFF)];
    static readonly Prop[] crystals = Array.ConvertAll(glows, Frost.CrystalsOf);
    static readonly Prop[] seams = Array.ConvertAll(glows, Fossils.Seam);

    public override string Title => "Crevasse";
    public override string Description => "Mind the gap. You will be in it.";

    public override Daylight Light =>
        SnowLight.Bluebird with
        {
            Mist = Color.Hex(0x2C6FD0),
            Horizon = Color.Hex(0x7FD8F5),
            SunDirection = new(0.15f, 0.85f, -0.5f),
            FogStart = 22,
            FogEnd = 135,
        };

    protected override GroundStyle Ground => SnowGround.Glacier;
    protected override float Snowing => 0.7f;

    protected override void Build()
    {
        Walls();
        var head = Head();
        UnderTheMammoth();
        Curtain();
        Hall();
        IceSteps();
        var top = Chimneys();

        var rig = Run(
            from: new(head.At(-2, -3), Yaw: -8),
            to: new(top.At(1, 6)),
            "Did you see the furry elephant?|He's been there ten thousand years.|Is somebody coming to fetch him?|One lost child at a time. Go home."
        );

        // Half of this level lies below the hero's feet.
        rig.Camera.initialAngle = 23;
    }

    protected override void BuildValley(Bounds extent)
    {
        Floors.Plain(extent, FloorHeight, new() { Lit = false, Color = Color.Hex(0x142A78) }, patternSize: 60);
        // Index pairs each spot with its number, which picks the peak and also the scale: 68, 72,
        // 76 and 80. Another spot needs another entry in Mountains.Peaks.
        foreach (
            var (i, spot) in (
                (Vector3[])[new(-35, 20, 275), new(30, 20, 285), new(75, 20, 235), new(-80, 20, 220)]
            ).Index()
        )
            Mountains.Peaks[i].Put(spot, scale: 68 + i * 4);
    }

    void Walls()
    {
        for (int i = 0; i < 5; i++)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // The face stands 14 to 16 out from the middle, and the two sides are out of step
                // so that the crack wanders. For i = 0 the left face is at -14 and the right at
                // 16; for i = 1 they are at -15 and 14.
                float face = side * (14 + (i + side + 1) % 3);
                // The centre lies half the width of 16 beyond the face, which leaves the face
                // itself where it was reckoned. Walls are 52 long but start every 44, so
                // neighbours overlap by 8 and leave no slit. The lack of grip comes from the call
                // and not from the style, so a new ice face needs it too.
                Island("Wall", new(face + side * 8, Surface - i % 2 * 2, i * 44 + 2), 16, 52, style: walls)
                    .WithoutGrip();
                for (int j = 0; j < 4; j++)
                {
                    // Four clusters 11 apart fill one wall's step of 44, so the spacing runs on
                    // unbroken into the next wall.
                    float z = i * 44 - 14 + j * 11 + side * 2;
                    var spot = new Vector3(face + side * 0.3f, PathHeightAt(z) + (j * 5 + i) % 4 * 4 - 7, z);
                    // Worked out here and not inside the lambda, which would otherwise capture the
                    // loop counters i and j themselves and see whatever they held when it ran.
                    var cluster = (i + j) % 3;
                    Prop.Once(
                        () => Frost.Cluster(glows[cluster], 4).Scaled(1.2f).Turned(0, 0, side * 50).At(spot),
                        Material.Unlit
                    );
                }
            }
        }
    }

    /// <summary>
    /// Rough height of the route at z, which keeps the wall crystals near the hero's level. It
    /// falls by 0.6 a unit to 24 at z = 75, stays flat to 120, then climbs by 0.7: 69 at z = 0 and
    /// 84.9 at z = 207. Reshape the route and this has to follow.
    /// </summary>
    static float PathHeightAt(float z) => 24 + MathF.Max(0, 75 - z) * 0.6f + MathF.Max(0, z - 120) * 0.7f;

    Place Head()
    {
        var head = Island("Head", new(0, 68, -4), 30, 32)
            .Plant(Pines.Pine, (-11, 1))
            .Plant(crystals[1], (8, 7))
            .Strew(12, Frost.Drift, Frost.Shards);
        Signs.Post("Blue ice gives no grip. Brown rock does: jump at it to slide down it.", head.At(-7, 8), yaw: -15);
        SnowLamps.Light(head.At(3.5f, 9));
        return head;
    }

    void UnderTheMammoth()
    {
        // The tops step down 68, 63, 56, 46, with gaps along z of 3, 1 and 3 between the edges.
        var first = Shelf("First Shelf", new(-5, 63, 20), 11, 10);
        var second = Shelf("Second Shelf", new(5, 56, 31), 11, 10).Plant(crystals[0], (3.5f, 2));
        Mammoth.Freeze(new(0, 57, 51), new(31, 17, 17));
        var under = Shelf("Under Shelf", new(0, 46, 49), 13, 20).Plant(crystals[2], (-4.5f, 1));
        Coins.Ring(first, radius: 2, count: 4);
        Coins.Arc(first, second, count: 3, height: 3);
        Coins.Line(under.At(1, -7), under.At(0, 6), count: 4);
        Signs.Post("Slide down the rock. {Jump} kicks you off it.", under.At(3.5f, 6), yaw: 15);
    }

    /// <summary>Rock hangs across the whole crack, so the only way on is down its face and underneath.</summary>
    void Curtain()
    {
        // At 34 wide it sinks into both walls, whose faces are at most 31 apart. Its top is at 66
        // and its depth 33, so it ends at 33 and leaves 9 clear above the Curtain Foot at 24.
        Island("Curtain", new(0, 66, 68), 34, 5, style: rock, depth: 33);
        // Closes the way over the top. It reaches down to 65, one below the curtain's top, so
        // there is no seam between them, and without grip nobody can kick up it.
        Island("Curtain Cap", new(0, Surface, 69), 34, 14, style: walls, depth: Surface - 65).WithoutGrip();
        Prop.Once(() => Frost.Fringe(new(-14, 33.2f, 69), new(14, 33.2f, 69), longest: 2.2f, spacing: 1.3f));
        Embed(face: 65.5f, (Shell, -6, 48), (Fish, 5, 50), (Monster, -7.5f, 40), (Shell, 4, 38));
        Embed(face: 65.5f, (seams[0], -2.5f, 52), (seams[1], 8, 44), (seams[2], -3, 35.5f));
        Coins.Line(new(0, 45, 64.6f), new(0, 33, 64.6f), count: 5);

        var foot = Shelf("Curtain Foot", new(0, 24, 63), 14, 20).Plant(crystals[1], (-5, 6));
        SnowLamps.Light(foot.At(4, 6));
        Coins.Line(foot.At(0, 4), foot.At(-2, 8), count: 2);
        // A floe shuttles across the gap to the hall and waits only a moment at each side: board it late and it is gone.
        var floe = Slab("Floe", new(-2, 24, 78), 4, 4, style: SnowGround.Ice, moves: true);
        // The floe is 4 long, so it stops 3 short of the Curtain Foot's edge at z = 73 and, at the
        // other end, 1.5 short of the hall's at 87.5.
        floe.Object.Travels(speed: 4.5f, wait: 0.3f, WaypointMode.PingPong, new Vector3(-2, 24, 84));
        Coins.One(floe);
    }

    void Hall()
    {
        var hall = Shelf("Hall", new(1, 24, 96), 20, 17)
            .Plant(crystals[0], (-7, 3))
            .Plant(crystals[2], (7.5f, -3))
            .Strew(6, Frost.Shards);
        Checkpoints.Flag("Hall Flag", hall.At(0, -1), width: 20);
        SnowLamps.Light(hall.At(4, 5));

        // The very bottom lies at the foot of the next rock, in view from the jump onto it.
        var bottom = Island("Bottom", new(0, 2, 106), 16, 16).Plant(crystals[0], (-5, 0)).Plant(crystals[1], (5.5f, 1));
        // The hall ends at z = 104.5 and the next rock's face is at 112, which leaves a shaft 7.5
        // wide down to the star, 22 below. The coins hang 1 in front of that face.
        Coins.Line(new(0, 19, 111), new(0, 7, 111), count: 4);
        Embed(face: 112, (Shell, -2.5f, 16), (Fish, 2.8f, 12), (Shell, 2.5f, 7), (seams[2], -3, 9));
        Stars.Put(bottom.At(0, 2.5f));
        var stump = Island("Rock", new(0, 24, 119), 16, 14, style: rock);
        Signs.Post("Back up to the ice, hold {Crouch} and press {Jump}: a backflip.", stump.At(4, 2), yaw: 15);
    }

    void IceSteps()
    {
        // Each step is 6 higher than the ground before it (24, 30, 36) and has no grip, so it
        // takes a high jump and not a kick off its side.
        var low = Island("Low Step", new(-4, 30, 130), 12, 10).WithoutGrip();
        var high = Island("High Step", new(2, 36, 144), 20, 19).WithoutGrip().Plant(crystals[1], (7, -4));
        Coins.Line(low.At(0, -6, up: -4), low.At(0, -6), count: 2);
        Coins.Line(high.At(-4, -10.5f, up: -4), high.At(-4, -10.5f), count: 2);
        Signs.Post("Jump at the rock, kick off, and jump back at it. Repeat until famous.", high.At(3, 3), yaw: 15);
    }

    Place Chimneys()
    {
        // Its face at z = 152.5 rises 17 above the High Step, and rock keeps its grip, so it can
        // be climbed by kicks.
        var first = Island("First Stack", new(0, 53, 160), 16, 15, style: rock).Plant(crystals[2], (5.5f, 3));
        Coins.Line(first.At(0, -8.5f, up: -13), first.At(0, -8.5f, up: -2), count: 4);
        Checkpoints.Flag("Stack Flag", first.At(0, 0), width: 16);

        Embed(face: 152.5f, (Shell, 2.6f, 42), (Fish, -2.8f, 47), (seams[0], 3, 48), (seams[1], -3, 40));

        // These two have no ground at their feet.
        var second = Island("Second Stack", new(-3, 68, 179), 14, 13, style: rock);
        // The coins run up 1 in front of the face. Gaps of 5 part this stack from the one before
        // and from the last island.
        Coins.Line(second.At(0, -7.5f, up: -12), second.At(0, -7.5f, up: -2), count: 4);
        var top = Island("Surface", new(0, Surface + 2, 207), 44, 33, style: rock)
            .Plant(Pines.TallPine, (12, 8), (16, -2), (-9, 12))
            .Strew(15, Frost.Litter);
        Coins.Line(top.At(-3, -17.5f, up: -15), top.At(-3, -17.5f, up: -2), count: 5);
        Embed(face: 172.5f, (Shell, -5, 59), (Fish, -0.8f, 63), (seams[2], -5.5f, 64), (seams[1], -0.5f, 56));
        Embed(face: 190.5f, (Monster, 5, 79), (Fish, -8, 80), (Shell, 2, 73), (Shell, -10, 75));
        Embed(face: 190.5f, (seams[0], -6, 72), (seams[1], 7, 72), (seams[2], -13, 82));
        Pennants.Arch(top.At(-8, -11), top.At(5, -11), height: 9);
        SnowLamps.Tent(top.At(7, 12), Berry);
        SnowLamps.Tent(top.At(-2, 13), Flame);
        return top;
    }

    /// <summary>Sets things into a rock face that looks along -z, at these (x, y) spots.</summary>
    static void Embed(float face, params (Prop Find, float X, float Y)[] finds)
    {
        // The y is a world height, not one measured from the rock, so finds must be moved by hand
        // along with their rock. The 0.2 brings them just out of the face.
        foreach (var (find, x, y) in finds)
            find.Put(new(x, y, face - 0.2f), scale: 1, yaw: 0);
    }

    /// <summary>A bridge of snow, thin enough for the camera to get beneath.</summary>
    Place Shelf(string name, Vector3 top, float width, float length)
    {
        var shelf = Slab(name, top, width, length, depth: 1.8f);
        shelf.Object.Layer = Layers.Default;
        // Two spires seem to hold the shelf up from the walls. They are placed from x = 0 and not
        // from the shelf's own x, because they belong to the crack: 17 out lies behind both faces,
        // which stand at 14 to 16.
        Prop.Once(() =>
            Shape
                .Many(
                    2,
                    i => Frost.Spire(1.3f, 17, DeepIce).Turned(0, 0, i == 0 ? 80 : -80).At(i == 0 ? 17 : -17, -5, 0)
                )
                .At(0, top.Y, top.Z)
        );
        return shelf;
    }
}
