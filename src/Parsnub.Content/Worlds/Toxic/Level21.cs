/*
 * Lays out a level as a loop of islands: out along the shore, across the lido, back over the ponds
 * and down the pier. Build calls one method per stretch, and Strand and Pier return their places
 * because Run needs them for the start and the finish. Mud that slows, pools that hurt and coins
 * that show a good line are placed by offsets from their island's centre. These offsets depend on
 * the island's size, so resize the two together.
 */
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A seaside resort round the drum that filled its bay: mud flats, a lido, settling ponds and the pier.</summary>
sealed class Level21 : ToxicLevel
{
    /// <summary>
    /// The brown of ordinary mud. DeepMud darkens it, so that the slower kind can be told apart.
    /// </summary>
    static readonly Color mud = Color.Hex(0x7A4526);

    /// <summary>
    /// Eight stripes of 45 degrees match the eight sides of the dish. Adding 360 keeps the angle
    /// positive, since the cast cuts towards zero: without it, -20 and 20 would both give 0 and
    /// make one double stripe. With it they give 7 and 8, and so different colours.
    /// </summary>
    static readonly Prop dishParasol = new(() =>
        (
            Shapes.Rod(default, Vector3.Up * 4.6f, 0.12f).Painted(Steel)
            + Shapes
                .Lathe(8, (2.4f, 3.9f), (1.5f, 4.6f), (0, 4.9f))
                .Striped(point => (int)((point.Yaw + 360) / 45) % 2 == 0 ? Caution : Rubber)
                .TwoSided()
        ).Turned(8, 0, 0)
    )
    {
        Solid = (0.15f, 4),
        Shadow = 2.2f,
    };

    public override string Title => "Sludge Shore";
    public override string Description => "The water is lovely, from a distance.";
    public override Daylight Light => Smog.Lemon;

    protected override void Build()
    {
        var strand = Strand();
        MudFlats();
        Lido();
        DeepMud();
        SettlingPonds();
        var pierHead = Pier();
        LeakingDrum(new(36, 0, 52));

        // Comes last, as it needs the places that the calls above return.
        Run(
            from: new(strand.At(0, -16), Yaw: 12),
            to: new(pierHead.At(0, -2), Yaw: 180),
            "I had a mud bath. It is good for the skin.|You are glowing.|Thank you.|No. You are actually glowing."
        );
    }

    Place Strand()
    {
        var strand = Island("Strand", new(0, 2.5f, 0), 24, 44)
            .Plant(dishParasol, (-8, -10), (9, -11), (-9, 18))
            .Plant(Drum, (9.5f, 18), (-10, 5))
            .Plant(Tyres, (-9, -17))
            .Strew(12, Litter);
        Signs.Post("Mud slows your feet. Hop across it.", strand.At(-3.5f, -9));
        // Covers 21 of the strand's 24 units of width, so walking round it leaves a strip of just
        // 1.5 at either side. The arc of coins below starts and ends beside the mud and shows the
        // hop.
        Patches.Mud("First Mud", strand.At(0, -2), 21, 9, color: mud);
        Coins.Arc(strand.At(0, -6), strand.At(0, 2), count: 4, height: 2.5f);
        Signs.Post("Striped edge: no paddling.", strand.At(-4, 6));
        // The first pool spans x from -1.5 to 7.5 and the second from -9.5 to -5.5. That leaves a
        // dry path 4 wide, and the coins run down its middle at -3.5.
        Pools.Hurting("Rock Pool 1", strand.At(3, 11), 9, 5);
        Pools.Hurting("Rock Pool 2", strand.At(-7.5f, 12), 4, 5);
        Coins.Line(strand.At(-3.5f, 9), strand.At(-3.5f, 19), count: 3);
        return strand;
    }

    /// <summary>Each bank has a dry rim, from which a jump goes further.</summary>
    void MudFlats()
    {
        Vector3[] tops = [new(-5, 2.5f, 32), new(-12, 4, 48), new(-7, 2.5f, 65)];
        foreach (var (i, top) in tops.Index())
        {
            var bank = Pillar($"Bank {i + 1}", top, 6.5f).Plant(Weed, (-5, 2), (4.5f, -3), (5, 2));
            // The patch reaches 4.5 from the centre on a bank of radius 6.5. The rim is 2 wide at
            // the sides, but the corners come to 6.36, so a larger patch would stick out over the
            // edge.
            Patches.Mud($"Bank Mud {i + 1}", bank, 9, 9, color: mud);
            Coins.Ring(bank, radius: 2, count: 3);
        }
        // Keeps to the left half of the middle bank, which leaves the right half free to pass.
        Enemies.Doughnut("Rubber Ring", tops[1] + Vector3.Right * -4.5f, tops[1] + Vector3.Right * -2);

        var groyne = Island("Groyne", new(0, 3, 84), 16, 16).Plant(Heap, (-4.5f, 4.5f)).Strew(6, Litter);
        Checkpoints.Flag("Groyne Flag", groyne.At(1, -1), yaw: 45, width: 14);
        Ironwork.Outfall(new(-25, 0, 60), height: 11, radius: 1.5f, yaw: 100, Teal);
        Ironwork.Billboard("SUNNY SLUDGE", new(-8, 0, 102), yaw: -10, width: 20, legs: 8, Bubblegum);
    }

    /// <summary>The dry way winds between the lanes; the quick way is over them.</summary>
    void Lido()
    {
        var lido = Island("Lido", new(36, 4, 92), 46, 25, style: ToxicGround.Tiles(Cobalt))
            .Plant(dishParasol, (20.5f, -9), (-20.5f, -9.5f));
        for (int i = 0; i < 3; i++)
        {
            // Lanes lie at -13, 0 and 13, with dry strips 6 wide between them. The sign of side
            // flips from lane to lane, so the open end changes sides and the walker has to weave.
            float x = 13 * i - 13;
            float side = i % 2 == 0 ? -1 : 1;
            Pools.Hurting($"Lane {i + 1}", lido.At(x, 2.8f * side), 7, 15.5f);
            // Lies across the open end of its lane, so the way round costs time even though it
            // does not hurt.
            Patches.Mud($"Foot Bath {i + 1}", lido.At(x, -8 * side), 7, 5, color: mud);
            Coins.Line(lido.At(x - 3, -8 * side), lido.At(x + 3, -8 * side), count: 3);
        }
        // At 6.5 it stands midway between the second and the third lane.
        ItemBoxes.Leaf("Lido Parcel", lido.At(6.5f, 0));
        // The tower stands 1.5 beyond the lido's edge, and its boards reach back over the deck.
        Prop.Once(() => DivingTower().At(lido.At(0, 14).Flat));

        var promenade = Island("Promenade", new(72, 4, 94), 16, 18, style: ToxicGround.Concrete)
            .Plant(Lamp, (6.5f, 7), (6.5f, -3))
            .Plant(Cone, (-6, 7));
        Checkpoints.Flag("Promenade Flag", promenade.At(-2, 0), yaw: 90, width: 16);
        Signs.Post("Deep mud. Bathers sink at their own pace.", promenade.At(3.5f, 6.5f));

        static Shape DivingTower() =>
            Ironwork.TrussShape(default, Vector3.Up * 17, 2.4f, Cherry)
            + Shape.Many(2, i => Shapes.Box(2.4f, 0.35f, 9 - 2 * i).At(0, 13 + 4 * i, -3).Painted(Enamel));
    }

    void DeepMud()
    {
        var spit = Island("Spit", new(72, 2.5f, 125), 14, 38).Plant(Cog, (-5, 16)).Plant(Drum, (5, 16));
        // The patch is 13.5 wide on a spit of 14, so there is no walking round it. It ends at 13.5
        // along the spit, which leaves dry ground for the star's drum at 16.
        Patches.Mud("Deep Mud", spit.At(0, -2), 13.5f, 31, color: mud.Darker(0.35f), pace: 0.25f);
        Enemies.Doughnut("Wallower 1", spit.At(-4.5f, -8), spit.At(4.5f, -8));
        // Starts from the opposite side to the other two, so the gaps do not line up.
        Enemies.Doughnut("Wallower 2", spit.At(4.5f, 0), spit.At(-4.5f, 0));
        Enemies.Doughnut("Wallower 3", spit.At(-4, 7), spit.At(4, 7));
        Stars.Put(Vat("Star Drum", spit.At(0, 16, up: 2.5f), 2, Caution, depth: 2.5f));
    }

    /// <summary>Steps that each offer a pool on one side and mud on the other.</summary>
    void SettlingPonds()
    {
        for (int i = 0; i < 3; i++)
        {
            float side = i % 2 == 0 ? 1 : -1;
            // Each pond is 3 higher and 18 further back than the last. As they are 17 long, the
            // jump between them crosses 1 unit and climbs 3.
            var pond = Island($"Pond {i + 1}", new(76 + 3 * i, 7 + 3 * i, 73 - 18 * i), 17, 17)
                .Plant(Drum, (7 * side, -7))
                .Plant(Weed, (-7, 7), (7, 7), (-7 * side, -7));
            // With side at 1 the pool covers x from -0.2 to 7.8 and the mud from -7.8 to -0.8. The
            // dry line between them is just 0.6 wide, and the next pond swaps the sides.
            Pools.Hurting($"Pond Pool {i + 1}", pond.At(3.8f * side, -1), 8, 7);
            Patches.Mud($"Pond Mud {i + 1}", pond.At(-4.3f * side, -1), 7, 10, color: mud);
            Coins.Line(pond.At(-4 * side, 4), pond.At(-4 * side, -5), count: 3);
            // The index reaches 4, so Paints must hold at least five colours. The height grows by
            // 3 with each pond to keep pace with the climb.
            Ironwork.Outfall(pond.At(14, 0).Flat, height: 13 + 3 * i, radius: 1.1f, yaw: 170, Paints[i + 2]);
        }
    }

    /// <summary>A sundae gives chase, and mud would let it catch up.</summary>
    Place Pier()
    {
        var gate = Island("Pier Gate", new(80, 13, 18), 14, 14, style: ToxicGround.Concrete)
            .Plant(Lamp, (-5.5f, -5.5f), (5.5f, -5.5f));
        Checkpoints.Flag("Pier Flag", gate.At(0, 1), yaw: 180, width: 14);

        // Its top is 2 lower than both the gate and the head, so the pier is entered by a drop and
        // left by a jump up.
        var pier = Slab("Pier", new(80, 11, -13), 12, 46, style: ToxicGround.Plate(Teal));
        for (int i = 0; i < 3; i++)
        {
            // Hazards lie at 8, -4 and -16 along the pier, and each leg stands 6 nearer the gate
            // than its hazard.
            float z = 8 - 12 * i;
            Leg(pier.At(0, z + 6, up: -1), width: 3);
            if (i == 1)
                // Short, and set back from the mud, so that a jump taken a little late still clears it.
                Pools.Hurting("Pier Spill", pier.At(0, z - 1.2f), 11, 1.8f);
            else
                Patches.Mud($"Pier Mud {i}", pier.At(0, z), 11, 5, color: mud);
            Coins.Arc(pier.At(0, z + 3.5f), pier.At(0, z - 3.5f), count: 3);
        }
        // Waits between the gate and the first mud, which begins at 10.5, so the hero passes it
        // before anything slows him.
        Enemies.Sundae("Pier Sundae", pier.At(4.8f, 13), yaw: -90, speed: 3);

        var head = Vat("Pier Head", new(80, 13, -48), 10, Bubblegum).Plant(dishParasol, (-6.5f, 5.5f), (6.5f, 5.5f));
        Ironwork.Billboard("NO BATHING", head.At(0, -8), yaw: 180, width: 13, legs: 4, Cherry);
        return head;
    }

    /// <summary>
    /// Builds the great drum upright, tilts it, and rests it by a heap that lies 11 out along the
    /// same yaw. Rows repeated with a new colour give sharp bands, and the profile turns inward at
    /// the top to set the sludge 1 below the rim.
    /// </summary>
    static void LeakingDrum(Vector3 foot)
    {
        const float Yaw = -150;
        var tilt = Quaternion.Euler(62, Yaw, 0);
        Prop.Once(() =>
            (
                Shapes.Lathe(
                    18,
                    (0, 0, Rust),
                    (9, 0, Rust),
                    (9, 9, Caution),
                    (9, 9, Rubber),
                    (9, 17, Rubber),
                    (9, 17, Caution),
                    (9, 26, Caution),
                    (8.2f, 26, Enamel),
                    (8.2f, 25, Slime),
                    (0, 25, Acid)
                ) + Shape.Many(4, i => Shapes.Torus(9, 0.55f, 18, 4).At(0, 0.3f + 8.5f * i, 0).Painted(Rust))
            )
                .Turned(tilt)
                .At(foot + Vector3.Up * 4) + HeapShape(3).Scaled(3.2f).At(foot + Vector3.FromYaw(Yaw) * 11)
        );
        // Finds the low side of the sludge's surface by putting a point of the upright drum, 25
        // high and 5.5 off the axis, through the same tilt and lift. It comes out about 10.9 above
        // the foot. If the drum's lift, tilt or depth changes, this must follow, or the stream
        // leaves the mouth.
        var mouth = foot + Vector3.Up * 4 + Vector3.Transform(new(0, 25, 5.5f), tilt);
        Sludge.Pour(mouth, Yaw, radius: 2.6f, height: 0);
    }
}
