/*
 * Builds a round hub with three side trips, each holding one key, and a hollow tree whose doorway
 * is shut by a wall of each key's colour. The wings take the hub's Place and return nothing, so
 * they can be built in any order; the tree returns its floor, where the run ends. The walls stand
 * one behind another in the same passage, so all three keys are needed, while the wings may be
 * visited in any order.
 */
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>A hub with three wings and a key in each, before a hollow tree with three locks in its door.</summary>
sealed class Level05 : WoodsLevel
{
    /// <summary>
    /// Height of the porch, the hub and the tree's floor. The other grounds are given as offsets
    /// from it, directly or through the hub, so the level can be raised as a whole.
    /// </summary>
    const float Level = 4;

    public override string Title => "Key Hollow";
    public override string Description => "Three locks on the door of a tree. Somebody is nervous.";
    public override Daylight Light => Daylight.Afternoon with { Mist = Color.Hex(0xF2DDA8) };

    protected override GroundStyle Ground => WoodsGround.Autumn;

    protected override Prop[] Canopy => AutumnCanopy;

    protected override void Build()
    {
        var porch = Island("Porch", new(0, Level, -33), 16, 18).Plant(Maple, (6, -2)).Strew(12, DeadLeaves);
        var hub = Pillar("Hub", new(0, Level, 0), 16)
            .Plant(Maple, (10, 10), (-8, -11))
            .Plant(Pumpkin, (5.5f, 12), (7, -11))
            .Strew(27, DeadLeaves, Mushrooms);
        Timber.Bridge("Porch Bridge", porch.At(0, 8, up: 0.1f), hub.At(0, -15, up: 0.1f));
        Checkpoints.Flag("Hub Flag", hub.At(0, -5), width: 14);
        Signs.Post("A key opens the blocks of its own colour.", hub.At(-4, 9));

        LogOnTheLawn(hub);
        ForkedLog(hub);
        Stumps(hub);
        var inside = HollowTree();

        Run(
            from: new(porch.At(0, -3)),
            to: new(inside.At(0, 2)),
            "I locked the door to be safe.|And threw the keys in a log?|To be very safe.|And then what was the plan?|This was the whole plan."
        );
    }

    void LogOnTheLawn(Place hub)
    {
        var step = Islet("West Step", new(-22, Level + 0.5f, -9), 6, 6);
        var lawn = Island("Lawn", new(-42, Level + 1, -16), 28, 16)
            .Plant(Maple, (-9, 5), (3, -5.5f))
            .Strew(12, DeadLeaves);
        HollowLogs.Between("Lawn Log", lawn.At(5, 0, up: 0.02f), lawn.At(-4, 0, up: 0.02f));
        // The key lies between the log's two ends, at 5 and -4, so it is reached by crawling
        // through.
        Locks.Key(LockColor.Gold, lawn.At(0, 0, up: -0.5f));
        Signs.Post("Stand still, hold {Crouch}, then move to crawl.", lawn.At(8, 3.5f), yaw: -90);
        Coins.Line(hub.At(-6, -3), step, count: 5);
        Coins.Ring(lawn.At(-9, -1), radius: 2, count: 5);
    }

    void ForkedLog(Place hub)
    {
        const float Yaw = -50;
        var along = Vector3.FromYaw(Yaw);
        var left = Vector3.FromYaw(Yaw - 90);
        // 23 from the hub's centre is 7 beyond its rim at 16. The near log starts 9 back from the
        // fork, at 14, and so opens on the hub.
        var fork = hub.Top + along * 23 + Vector3.Up * 0.02f;
        // The fork takes up half a log's width on each side of its centre, and the three logs
        // start or stop there to meet it without overlap.
        float half = HollowLogs.Width / 2;
        HollowLogs.Between("Near Log", fork - along * 9, fork - along * half);
        HollowLogs.Fork("Fork", fork, Yaw);
        HollowLogs.Between("Far Log", fork + along * half, fork + along * 8);
        HollowLogs.Between("Branch", fork + left * half, fork + left * 8.5f, deadEnd: true);
        Locks.Key(LockColor.Green, fork + along * 4.5f + Vector3.Down * 0.5f);
        Stars.Put(fork + left * 7 + Vector3.Down * 0.7f);
        Coins.Line(hub.Top + along * 6, hub.Top + along * 12, count: 3);

        // The far log ends 31 from the hub's centre and the nook begins at 29.5, so the log comes
        // out over firm ground.
        var nook = Pillar("Nook", hub.Top + along * 36, 6.5f).Plant(Fir, (-3.5f, 3)).Strew(9, DeadLeaves);
        ItemBoxes.Leaf("Nook Parcel", nook.At(0, 2));
    }

    /// <summary>
    /// Tops rise by 2, 3, 4 and 4 above the hub's level, and the key waits on the last.
    /// </summary>
    void Stumps(Place hub)
    {
        var low = Stump("Low Stump", new(23, Level + 2, -3), 3.4f);
        var table = Stump("Table", new(36, Level + 5, -8), 6.5f);
        var high = Stump("High Stump", new(47, Level + 9, 2), 3.2f);
        var top = Stump("Top Stump", new(42, Level + 13, 13), 4);
        Enemies.Doughnut("Table Doughnut", table.At(-1, -4), table.At(-1, 4));
        Coins.Arc(hub.At(13, -2), low, count: 3);
        Coins.Arc(table.At(4, 3), high, count: 3, height: 4);
        Locks.Key(LockColor.Blue, top);
    }

    Place HollowTree()
    {
        const float Height = 30;
        var bark = WoodsGround.Stump with { Top = WoodsGround.Soil.Top, PatternSize = 8, BandHeight = 1.6f };
        var inside = Stump("Inside", new(0, Level, 36), 13.5f).Plant(Mushrooms, (-7, 5), (6, 7), (8, -2));
        Lamps.Lantern(inside.At(6, -4));
        Lamps.Lantern(inside.At(5, 7));
        // Bridges the hub's rim at z 16 and the tree's floor at 22.5, raised by 0.02 so that its
        // face does not coincide with theirs.
        Slab("Doorstep", new(0, Level + 0.02f, 19), 8, 12, style: WoodsGround.Boards);

        // Staves all the way round but for the door.
        for (int stave = 1; stave < 9; stave++)
        {
            // Nine places of 40 degrees make the ring; place 0, at 180, faces the hub and is left
            // for the door.
            float yaw = 180 + stave * 40;
            // stave * 5 % 3 * 2 gives 4, 2, 0 and repeats, for an uneven rim. At radius 12.5 the
            // centres are about 8.6 apart, so staves 11.4 wide overlap and leave no chinks.
            var top = inside.Top + Vector3.FromYaw(yaw) * 12.5f + Vector3.Up * (Height + stave * 5 % 3 * 2);
            Island($"Stave {stave}", top, Outlines.Rounded(11.4f, 4, 1.6f), yaw, bark).WithoutGrip();
            // Picks staves 1, 4 and 7, which are the tallest ones.
            if (stave % 3 == 1)
                Prop.Once(() => Crown(WoodsPalette.Amber).Scaled(3.2f).At(top + Vector3.FromYaw(yaw) * 4));
        }
        // The depth of Height - 6 leaves a doorway 6 high. The jambs, 3 wide about 4.5, leave it 6
        // wide and reach 1 past the lintel's underside.
        Cliff("Lintel", new(0, Level + Height, 22.5f), 10, 7, depth: Height - 6, style: bark);
        Cliff("West Jamb", new(-4.5f, Level + 7, 22.5f), 3, 7.2f, style: bark);
        Cliff("East Jamb", new(4.5f, Level + 7, 22.5f), 3, 7.2f, style: bark);
        Locks.Wall("Gold Lock", LockColor.Gold, new(0, Level, 20.4f), wide: 3, high: 3);
        Locks.Wall("Green Lock", LockColor.Green, new(0, Level, 22.5f), wide: 3, high: 3);
        Locks.Wall("Blue Lock", LockColor.Blue, new(0, Level, 24.6f), wide: 3, high: 3);
        return inside;
    }
}
