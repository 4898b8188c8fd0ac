/*
 * Lays out a ring of ice round a whale's lake: north from the shore over floes, east up cracked
 * blocks to a high berg, down to a rink, south to a camp and east to the exit isle. Build calls
 * the stretches in that order, and they fit together only by their world coordinates. IceFloe
 * makes the slippery stepping stones and Pairs the doubled cracking blocks. The water's height,
 * the fatal height and the floes' height depend on one another, so change them together.
 */
using static Parsnub.Content.Worlds.Pines;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>
/// Round a whale's lake, on floes that are slippery and blocks that crack. The blocks never return, so they lie
/// two abreast, and no gap that they bridge is too wide for a dash.
/// </summary>
sealed class Level32 : SnowLevel
{
    /// <summary>
    /// The height of the floes' tops, two above the water. Most of the low ice shares it, so that
    /// crossings stay level.
    /// </summary>
    const float Floe = 2;

    /// <summary>
    /// Static, so that the pattern is painted once and not at each visit. The floor and the Flow
    /// that moves it must be given this same material.
    /// </summary>
    static readonly Material water = Patterns.Of(
        Color.Hex(0x1F4FA6),
        canvas =>
            Patterns.Dapple(
                5,
                seed: 4,
                (x, y, random) =>
                    canvas.Box(x, y, random.Range(16, 40), 4, 2, Color.Hex(random.Value < 0.3f ? 0xC79BD0 : 0x3B72C8))
            )
    );

    public override string Title => "Thin Ice";
    public override string Description => "Half of it slides and the other half sinks.";
    public override Daylight Light => SnowLight.Sunrise;
    protected override GroundStyle Ground => SnowGround.Glacier;
    protected override float FloorHeight => 0;
    /// <summary>
    /// Just under the water at 0, so a fall ends almost as soon as he is in. The kill zone is 100
    /// thick and centred 50 below this, which puts its top here.
    /// </summary>
    protected override float FatalHeight => -0.8f;
    protected override float Snowing => 0.6f;

    protected override void Build()
    {
        var shore = Shore();
        Floes();
        CrackedStair();
        Rink();
        LoneFloe();
        var isle = LastSheet();
        Whale.Surface(new(42, 0, 56), yaw: 48);

        // He comes to the isle from the west, hence a yaw of 90, and has 12 units of ground on
        // that side of the Baby.
        Run(
            from: new(shore.At(0, -4)),
            to: new(isle.At(-2, 0), Yaw: 90),
            "I've been fishing all morning.|Any bites?|One. It's wearing my hat.|Let it keep the hat. Go home."
        );
    }

    protected override void BuildValley(Bounds extent)
    {
        Floors
            .Plain(extent, FloorHeight, water, patternSize: 30)
            .Add(new Flow { Material = water, Speed = new(0.012f, 0) });
        Mountains.Surround(extent, FloorHeight - 1);

        // Pointed, so that nobody takes them for somewhere to land.
        var berg = new Prop(() => Mountains.Peak(2.6f, 3, seed: 5, PaleIce));
        foreach (var spot in Floors.Spots(extent, FloorHeight - 0.3f, spacing: 24, margin: 45))
        {
            // The ground has to be laid before this, and Create does call Build first. Seeding by
            // the spot gives each berg the same size at every visit.
            if (!IsNearGround(spot, 17))
                berg.Put(spot, new RandomStream(Terrain.SeedAt(spot)).Range(0.6f, 2.2f));
        }
    }

    Place Shore()
    {
        var shore = Island("Shore", new(0, 2.4f, 0), 28, 24)
            .Plant(Pine, (-10.5f, -3), (11, -5))
            .Plant(Sapling, (7, 7))
            .Strew(15, Frost.Litter);
        new Chalet(6, 6, 3.8f) { Walls = Berry, Shutters = Color.White }.Build(
            "Fishing Hut",
            shore.At(-8.5f, 5),
            yaw: -60
        );
        Signs.Post("Ice. You go faster, and you stop later. Plan accordingly.", shore.At(4, 8), yaw: 15);

        // Three units of the pond lie under the shore's edge and 0.4 below it, so no water shows
        // between them.
        var pond = Island("Pond", new(0, Floe, 24), 22, 30, style: SnowGround.Ice)
            .Plant(Frost.Crystals, (-8.5f, 4), (8, 8));
        pond.Object.Slippery();
        Coins.Line(pond.At(0, -8), pond.At(3, 0), count: 3);
        Coins.Line(pond.At(2, 4), pond.At(-2, 11), count: 3);
        return shore;
    }

    void Floes()
    {
        Coins.Ring(IceFloe("Floe 1", -4, 49, 6), radius: 2.5f, count: 4);
        Coins.One(IceFloe("Floe 2", 3, 64, 5.5f));
        Coins.One(IceFloe("Floe 3", -3, 78.5f, 5));
        var holm = Island("Holm", new(0, 3, 96), 17, 17)
            .Plant(TallPine, (-5, 5))
            .Plant(Snowmen.Snowman, (0, 6))
            .Strew(9, Frost.Litter);
        Signs.Post("Cracked ice holds for one second. Do not admire it.", holm.At(5, 4), yaw: 70);
    }

    void CrackedStair()
    {
        Pairs("Slush", new(12.5f, 3, 96), new(23, 3, 97), count: 3);
        var berg = Pillar("Berg", new(31.5f, 3.5f, 98), 5.5f).Plant(Frost.Crystals, (0, 3.8f));
        Coins.One(berg);
        // Lifts the way from the berg at 3.5 over 5 and 7 to the high berg at 8.5.
        Pairs("Stair", new(40.5f, 5, 99), new(46, 7, 100), count: 2);
        var high = Island("High Berg", new(61, 8.5f, 100), 22, 17)
            .Plant(Pine, (6, 5.5f))
            .Plant(Frost.Crystals, (-4, 6))
            .Strew(9, Frost.Litter);
        Checkpoints.Flag("Berg Flag", high.At(0, -1), yaw: 90, width: 16);
        // An arch over the stair, with its feet two below the water. The tube is 2.2 at the crown,
        // where t is 0.5, and swells to 3.95 at either end. The icicles hang from 18 and are at
        // most 4 long, well above the top block at 7.
        Prop.Once(() =>
            Shapes
                .Tube(
                    Shapes.Bow(new(42, -2, 87), new(43, 42, 99), new(44, -2, 112), 9),
                    t => 2.2f + 7 * (t - 0.5f) * (t - 0.5f)
                )
                .Faceted()
                .Painted(DeepIce, Color.White)
            + Frost.Fringe(new(43, 18, 95), new(43, 18, 104), longest: 4, spacing: 1.5f)
        );
        // Shows where to drop 6.5 units to the rink, whose near corner has no lamp post in the
        // way.
        Coins.Arc(high.At(9, -3), new(85, Floe, 88), count: 4, height: 3);
    }

    void Rink()
    {
        var rink = Island("Rink", new(88, Floe, 80), 28, 36, style: SnowGround.Ice);
        rink.Object.Slippery();
        Enemies.Doughnut("Skater 1", rink.At(-10, 3), rink.At(10, 3));
        Enemies.Doughnut("Skater 2", rink.At(10, -7), rink.At(-10, -7));
        Coins.Line(rink.At(0, 8), rink.At(0, -13), count: 5);
        Vector3[] posts = [rink.At(-11, -12), rink.At(-11, 0), rink.At(11, -12), rink.At(11, 12)];
        SnowLamps.Light(posts);

        Pairs("Crust", new(88, Floe, 57), new(88, Floe, 52.5f), count: 2);
        Coins.One(IceFloe("Floe 4", 89, 44, 5.5f));
        Pairs("Rind", new(89, Floe, 34), new(88, Floe, 29.5f), count: 2);
        // Sheer, so that the camp is come to over the floes and not climbed from the sea after a long glide.
        var camp = Island("Camp", new(88, 3, 15), 18, 20)
            .WithoutGrip()
            .Plant(Pine, (-6, -6), (-6.5f, 3))
            .Strew(9, Frost.Litter);
        Checkpoints.Flag("Camp Flag", camp.At(0, 0), yaw: 90, width: 20);
        ItemBoxes.Leaf("Camp Parcel", camp.At(1, -6));
    }

    /// <summary>One line of small blocks leads out to it, and another back.</summary>
    void LoneFloe()
    {
        // Single blocks, unlike the pairs elsewhere, so the way out may be gone once it is used.
        // The way back therefore has its own blocks, which lead from the lone floe toward Floe 4
        // and not to the rink.
        for (int i = 0; i < 3; i++)
        {
            Blocks.Ice($"Out {i + 1}", new(107 + i * 7, Floe, 78 - i * 2), height: 2.4f);
            Blocks.Ice($"Back {i + 1}", new(121 - i * 8.5f, Floe, 60 - i * 5.5f), height: 2.4f);
        }
        var floe = IceFloe("Lone Floe", 129, 68, 4);
        Stars.Put(floe);
        Pennants.Red.Put(floe.At(2.5f, 1.5f));
    }

    Place LastSheet()
    {
        // Four columns of three, as i / 3 is a whole number: block 7 is in column 2, row 1, at x
        // 107.7, z 15.1. A pitch of 4.1 for blocks 4 wide keeps them separate, and the sheet just
        // fills the water from the camp at 97 to the isle at 114.
        for (int i = 0; i < 12; i++)
            Blocks.Ice($"Sheet {i + 1}", new(99.5f + i / 3 * 4.1f, 3, 11 + i % 3 * 4.1f), width: 4, height: 3.4f);
        Coins.Line(new(99.5f, 3, 15), new(112, 3, 15), count: 4);

        var isle = Island("Isle", new(128, 3, 15), 28, 26).Plant(TallPine, (-5, -10), (3, -10)).Strew(15, Frost.Litter);
        // The igloo's tunnel points along its own -z, so a yaw of 90 turns the mouth west, toward
        // the arriving hero.
        new Prop(Igloo) { Solid = (4.8f, 4.8f), Shadow = 6.5f }.Put(isle.At(7.5f, 1), scale: 1, yaw: 90);
        SnowLamps.Light(isle.At(2, 5), isle.At(-1, -5));
        return isle;
    }

    Place IceFloe(string name, float x, float z, float radius)
    {
        // Seven corners slightly outside the radius and flat sides slightly inside: a radius of 6
        // gives about 6.4 and 5.7. The yaw comes from x, so floes differ from each other but not
        // between visits.
        var floe = Island(name, new(x, Floe, z), Outlines.Circle(radius * 1.06f, 7), yaw: x * 17, SnowGround.Ice);
        floe.Object.Slippery();
        return floe;
    }

    /// <summary>Cracked blocks two abreast. Those on the left are numbered from 1.</summary>
    static void Pairs(string name, Vector3 from, Vector3 to, int count)
    {
        // To the right of the way from one end to the other. With 2.1 to each side, two blocks 4
        // wide lie 0.2 apart.
        var aside = Vector3.FromYaw((to - from).Yaw + 90) * 2.1f;
        for (int i = 0; i < count; i++)
        {
            // The first pair is at one end and the last at the other, so count must be at least 2:
            // with 1 this would divide zero by zero.
            var middle = Vector3.Lerp(from, to, i / (count - 1f));
            Blocks.Ice($"{name} {i + 1}", middle - aside, width: 4, height: 2.4f);
            Blocks.Ice($"Spare {name} {i + 1}", middle + aside, width: 4, height: 2.4f);
            Coins.One(middle - aside);
        }
    }

    /// <summary>
    /// The stripes are a chequer of 14 sectors, matching the dome's sides, and courses 1.7 high.
    /// Adding 360 keeps the yaw positive, since the cast would otherwise round toward zero and
    /// double a sector there. At yaw 30 and height 2 the sum is 15.2 + 1, cut to 16, which is even
    /// and so white. The lit disc sits 0.03 in front of the tunnel's end, so that it is not hidden
    /// in it.
    /// </summary>
    static Shape Igloo() =>
        Shapes
            .Dome(5, 14)
            .Faceted()
            .Striped(point =>
                (int)((point.Yaw + 360) / (360f / 14) + (int)(point.Y / 1.7f)) % 2 == 0
                    ? Color.White
                    : Hollow.Lighter(0.4f)
            )
        + Shapes.Cylinder(2, 3, 10).Turned(-90, 0, 0).At(0, 0.4f, -3).Painted(Powder)
        + Shapes.Disc(1.4f, 10).Turned(-90, 0, 0).At(0, 0.4f, -6.03f).Painted(Flame, Lamplight);
}
