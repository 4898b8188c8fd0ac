/*
 * Builds a route of flipping tiles on a plan drawn with Polar, round the upright line through the
 * origin. A straight approach comes in along -z, then the way circles at radius Ring from yaw 178
 * down through 0 to -162, climbing from 11 to 30, and turns inward to the Register above the
 * centre. The section methods share no objects but the bench and the top, and meet only through
 * matching angles and heights, so a change in one has to be carried into its neighbours. OddOneOut
 * is a side branch off the Crown.
 */
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The ground plan is a one and a zero: up the stroke, then round the ring and in to the bit at its heart.</summary>
sealed class Level42 : InternetLevel
{
    const float Ring = 40;

    /// <summary>Bad sectors hold a while here, since the tiles ask for all of a new player's thought.</summary>
    const float Crumble = 1.5f;

    public override string Title => "Flip Bits";
    public override string Description => "Look before you leap, then leap at what is not there.";
    public override Daylight Light => NetLight.Neon;

    protected override Color Accent => Magenta;
    protected override GroundStyle Ground => NetGround.Violet;

    protected override void Build()
    {
        var bench = TestBench();
        LeftOrRight();
        CarryTheOne();
        OddOneOut();
        var top = WholeByte();
        TheBit(top);

        // The closing yaw of 18 is -162 + 180: the heading of a hero who comes in from the
        // Overflow disk toward the centre.
        Run(
            from: new(bench.At(0, -19)),
            to: new(top.At(0, 1), Yaw: 18),
            "There are 10 kinds of Baby.|Those who go home, and who else?|I have not met the other nine.|Go and be the first kind."
        );
    }

    Place TestBench()
    {
        var bench = Deck("Bench", new(0, 3, -112), 20, 46).Plant(Tree, (-8, -6), (8, 8)).Plant(Aerial, (8, -12));
        Signs.Post("Tiles flip when you leave the ground. Aim for the EMPTY frame.", bench.At(-4, -11));
        Flippers.Tile("Trial 1", bench.At(-3, -2, up: 1.5f), bench.At(3, -2, up: 1.5f), size: 5);
        Flippers.Tile("Trial 2", bench.At(-3, 7, up: 3), bench.At(3, 7, up: 3), size: 5);
        // The roof is 4.5 above the bench and the depth 4.4, so the tower ends just over the deck
        // instead of running through it to the grid.
        var step = Tower("Step", bench.At(0, 19, up: 4.5f), 14, 10, depth: 4.4f, style: NetGround.Aqua);
        Signs.Post("A second jump in the air flips nothing.", step.At(4.5f, 2));
        return bench;
    }

    void LeftOrRight()
    {
        for (int i = 0; i < 4; i++)
        {
            // The middle of each pair swings between x = -1 and x = 1, while the way climbs 0.7
            // and goes 9 forward a tile.
            var axle = new Vector3(i % 2 * 2 - 1, 8 + i * 0.7f, -81.5f + 9 * i);
            // The third pair lists its seats the other way round, right before left: x = 2 then
            // -4, where the first pair has -4 then 2. The rhythm of left and right breaks there.
            var reach = Vector3.Right * (i == 2 ? -3 : 3);
            Flippers.Tile($"Choice {i + 1}", axle - reach, axle + reach, size: 5);
            Coins.One(axle + Vector3.Up * 2);
        }
        var foot = Disk("Foot", Polar(178, Ring, 11), 9.5f, NetGround.Aqua).Plant(Rack, (-5.5f, 2));
        Checkpoints.Flag("Foot Flag", foot.At(0, -2), width: 12);
        Signs.Post("Bring your floor with you. In the wrong frame? Hop on the spot.", foot.At(3, 4), yaw: 60);
    }

    /// <summary>Both seats lie along the way, so each tile is landed on twice.</summary>
    void CarryTheOne()
    {
        for (int i = 0; i < 3; i++)
        {
            // Seats 13 degrees apart at radius 40 are about 9 apart along the ring. A tile takes
            // two jumps, an even number of flips, so the next one meets the hero in the same
            // phase; keep the order of the seats alike for all three.
            var (near, far) = (Polar(160 - 27 * i, Ring, 12 + i), Polar(147 - 27 * i, Ring, 12 + i));
            Flippers.Tile($"Carry {i + 1}", far, near, size: 5);
            Coins.Arc(near, far, count: 3);
        }
        var side = Disk("Side", Polar(72, Ring, 15), 8, NetGround.Circuit).Plant(Tree, (-5, -2));
        // The way runs toward smaller angles, so its heading at any point of the ring is the angle
        // less 90: 72 - 90 = -18 here, and -24 - 90 = -114 at the Crown.
        Checkpoints.Flag("Side Flag", side.At(0, 0), yaw: -18, width: 12);
        ItemBoxes.Coins("Side Parcel", side.At(-4, 3));

        // From here to Bad 3 the angle falls by 14 a piece and the height grows by one, with bad
        // sectors and tiles by turns. The yaw repeats the angle to square each sector to the ring.
        BadSector("Bad 1", Polar(52, Ring, 16), yaw: 52, after: Crumble);
        Across("Mixed 1", 38, 17);
        BadSector("Bad 2", Polar(24, Ring, 18), yaw: 24, after: Crumble);
        Across("Mixed 2", 10, 19);
        BadSector("Bad 3", Polar(-4, Ring, 20), yaw: -4, after: Crumble);
        var crown = Disk("Crown", Polar(-24, Ring, 21), 8, NetGround.Aqua).Plant(Aerial, (5, -4));
        Checkpoints.Flag("Crown Flag", crown.At(0, 0), yaw: -114, width: 12);
    }

    /// <summary>Both tiles come near together, so the second needs a hop more than the way seems to ask.</summary>
    void OddOneOut()
    {
        // The branch leaves the Crown straight outward at yaw -24, through radii 53, 63, 73, 84
        // and 95. Only the second seat of Odd 1 lies off that line.
        Flippers.Tile("Odd 1", Polar(-24, 53, 21), Polar(-35, 59, 21), size: 3.2f);
        var rest = Disk("Parity", Polar(-24, 63, 22), 2, NetGround.Gold);
        Flippers.Tile("Odd 2", Polar(-24, 73, 23), Polar(-24, 84, 23), size: 3.2f);
        var prize = Disk("Odd Perch", Polar(-24, 95, 25), 3, NetGround.Gold);
        Coins.One(rest);
        Stars.Put(prize);
        PixelArt.One.Put(Polar(-24, 100, 23), scale: 1.4f, yaw: -24);
    }

    Place WholeByte()
    {
        // Bits 2, 5 and 8 have their seats swapped, so the side to land on can't be learnt as a
        // plain alternation. The last stands at yaw -143 and height 29, one step below Overflow.
        for (int i = 0; i < 8; i++)
            Across($"Bit {i + 1}", -45 - 14 * i, 22 + i, size: 4, inward: i % 3 == 1);

        var last = Disk("Overflow", Polar(-162, Ring - 2, 30), 6.5f, NetGround.Gold);
        var top = Pillar("Register", new(0, 36, 0), 10, NetGround.Pink, depth: 2).WithoutGrip();
        Flippers.Tile("Last Bit", Polar(-162, 26, 33), Polar(-162, 16, 33), size: 4);
        Coins.Ring(last, radius: 3.5f, count: 6);
        return top.Plant(Tree, (3.5f, 8), (-3.5f, 8));
    }

    static void Across(string name, float yaw, float height, float size = 5, bool inward = false)
    {
        // Seats lie half a tile and 0.4 to either side of the ring, which leaves 0.8 between the
        // two frames. At size 5 the radii are 42.9 and 37.1; a negative reach puts the inner one
        // first.
        float reach = (size / 2 + 0.4f) * (inward ? -1 : 1);
        Flippers.Tile(name, Polar(yaw, Ring + reach, height), Polar(yaw, Ring - reach, height), size);
        Coins.One(Polar(yaw, Ring, height + 2));
    }

    /// <summary>A coin the size of a house, with a zero on one face and a one on the other.</summary>
    void TheBit(Place top)
    {
        var coin = Shape.Mesh(() =>
        {
            // Six rows of blocks at 2.4 are 14.4 high, so the drop of 7.2 centres the digit on the
            // disc. The second face is the same build turned half round, back to back with the
            // first.
            Shape Face(string digit, Color color) =>
                Shapes.Cylinder(11, 1, 24, bevel: 0.4f).Turned(-90, 0, 0).Painted(color)
                + PixelArt.Blocks(digit).Scaled(2.4f, 2.4f, 1).At(0, -7.2f, -1.2f);
            return Face(".ww.\nw..w\nw..w\nw..w\nw..w\n.ww.", Cyan.Darker(0.15f))
                + Face(".w.\nww.\n.w.\n.w.\n.w.\nwww", Magenta).Turned(0, 180, 0);
        });
        new SceneObject("The Bit").AddModel("Coin", coin, new(0, 17, 0)).Spins(35);
        // The height is the distance from the grid to y = 2, where the stream begins. That stream
        // ends 2 below the Register's top, at its underside, and so runs up the line about which
        // the coin spins.
        Cyberspace.Server(new(0, 2, 0), width: 12, height: 2 - FloorHeight, Magenta);
        Conduits.Stream([new(0, 2, 0), top.At(0, 0, up: -2)], Cyan, radius: 0.6f);

        // Thirteen digits 25 degrees apart go from yaw 150 to -150. The 60 degrees left open lie
        // round 180, where the approach comes in at z = -68.
        foreach (var (i, digit) in "0111010000100".Index())
            (digit == '1' ? PixelArt.One : PixelArt.Zero).Put(
                Polar(150 - 25 * i, 68, 8 + i),
                scale: 1.2f,
                yaw: 150 - 25 * i
            );
    }
}
