/*
 * Builds roads of moving packets between fixed islands, nearly all at the one height Road. The way
 * goes along +z over two sets of lanes, rides the Express toward +x, then comes back along -z to
 * the Inbox, so z falls again in Interchange. Crossing lays the lanes that are cut across, and
 * Turret the cannons beside them; the lanes that are ridden or run against call Packets.Lane
 * directly. Only the first and last grounds are handed back, for Run, and the rest fit together by
 * world coordinates.
 */
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A flat interchange at rush hour: across the lanes, along the express, and back across to the inbox.</summary>
sealed class Level43 : InternetLevel
{
    /// <summary>
    /// The top of the lanes and of most islands. Keep it well above FatalHeight, which is 6 lower.
    /// </summary>
    const float Road = 3;

    public override string Title => "Packet Stream";
    public override string Description => "Look left, look right, and mind the cannons.";
    public override Daylight Light => NetLight.Rush;

    protected override Color Accent => Amber;
    protected override float FatalHeight => -3;

    protected override void Build()
    {
        var kerb = SideStreets();
        Motorway();
        Upstream();
        Express();
        var inbox = Interchange();
        GreatRouter();

        Run(
            from: new(kerb.At(0, -9)),
            to: new(inbox.At(0, -2), Yaw: 180),
            "I was sent in nine hundred pieces.|You look all right to me.|My feet came before my head.|Then they can lead the way home."
        );
    }

    Place SideStreets()
    {
        var kerb = Tower("Kerb", new(0, Road, -18), 22, 28).Plant(Tree, (-8, 2), (8, -5)).Plant(Aerial, (9, 11));
        Signs.Post("Packets never stop. Jump ahead of one, and be off it by the red gate.", kerb.At(-4.5f, 9));
        Crossing("Lane 1", z: 1, speed: 4, Cyan);
        Tower("Verge", new(0, Road, 10), 30, 8, style: NetGround.Circuit);
        Crossing("Lane 2", z: 19, speed: -4.5f, Magenta);
        Crossing("Lane 3", z: 26.5f, speed: 4.5f, Cyan);
        Coins.Line(new(0, Road + 2, -2), new(0, Road + 2, 29), count: 8);

        // The left edge is at x = -17, which leaves 6 to the end of the Spur lane that Upstream
        // brings in at the same z.
        var island = Tower("Island", new(0, Road, 40), 34, 16, style: NetGround.Violet).Plant(Rack, (14, -4));
        Checkpoints.Flag("Island Flag", island.At(0, 0), width: 30);
        return kerb;
    }

    void Motorway()
    {
        foreach (var (i, speed) in ((float[])[-5, 5.5f, -5.5f]).Index())
        {
            // The lanes lie 7.5 apart at z = 53, 60.5 and 68, between the Island's edge at 48 and
            // the Junction's at 73.
            float z = 53 + 7.5f * i;
            Crossing($"Lane {i + 4}", z, speed, speed > 0 ? Cyan : Magenta);
            // The cannon stands 8 behind the start of its lane and fires the way the packets go.
            // For speed 5.5 it is at x = -36 with yaw 90, and a range of 64 takes the shot to x =
            // 28, where the lane ends.
            Turret(new(MathF.Sign(speed) * -36, Road, z), yaw: MathF.Sign(speed) * 90, delay: i, range: 64);
        }
        Coins.Line(new(0, Road + 3, 50), new(0, Road + 3, 71), count: 6);

        var junction = Tower("Junction", new(0, Road, 83), 34, 20, style: NetGround.Violet).Plant(Tree, (-13, 6));
        Checkpoints.Flag("Junction Flag", junction.At(0, 0), width: 30);
        Signs.Post("A jump leaves the packet behind. Push forward to keep up with it.", junction.At(6, 8), yaw: 20);
        ItemBoxes.Leaf("Junction Parcel", junction.At(-6, 4));
    }

    void Upstream()
    {
        // The packets flow toward the Island, so a hero who wants the star has to outrun 4.5 for
        // some 39 units, from x = -23 back to -62.
        Packets.Lane("Spur", new(-72, Road, 40), new(-23, Road, 40), speed: 4.5f, Amber, length: 6);
        Stars.Put(Disk("Headwater", new(-62, Road + 1, 48), 3.5f, NetGround.Gold));
    }

    void Express()
    {
        // A packet needs 142 / 6, or about 24 seconds, for the whole lane. The Toll lies 5 to the
        // side, from x = 110 to 132, so the hero has to get off before the end at 134.
        Packets.Lane("Express", new(-8, Road, 98), new(134, Road, 98), speed: 6, Phosphor, length: 13);
        for (int i = 0; i < 5; i++)
        {
            float side = i % 2 * 2 - 1;
            // Turrets change sides every 16 units and stand 10 from the middle of the lane, each
            // turned to face it. A range of 18 carries the shot 8 past the middle. The coins of
            // each pair lie 7 and 10 further on, clear of the line of fire.
            Turret(new(34 + 16 * i, Road, 98 + 10 * side), yaw: side > 0 ? 180 : 0, delay: i * 0.6f, range: 18);
            Coins.Line(new(41 + 16 * i, Road, 98), new(44 + 16 * i, Road, 98), count: 2);
        }
        var toll = Tower("Toll", new(121, Road, 82), 22, 22, style: NetGround.Violet).Plant(Aerial, (8, 8));
        Checkpoints.Flag("Toll Flag", toll.At(0, 0), yaw: 135, width: 20);
        ItemBoxes.Leaf("Toll Parcel", toll.At(6, -4));
    }

    Place Interchange()
    {
        // The lanes are numbered on from the Motorway's, but z now falls, from 66 to 51, since the
        // hero is on the way back.
        foreach (var (i, speed) in ((float[])[6, -6, 6]).Index())
            Crossing($"Lane {i + 7}", z: 66 - 7.5f * i, speed, speed > 0 ? Cyan : Magenta, x: 121);
        var strip = Tower("Hard Shoulder", new(121, Road, 42), 36, 8, style: NetGround.Circuit);
        // It fires from x = 137 toward -x, and the range of 34 ends at 103, the far edge of the
        // strip, so the whole width is swept.
        Cannons.Put("Shoulder Cannon", strip.At(16, 0), yaw: -90, rest: 0.4f, range: 34);
        Coins.Line(new(121, Road + 3, 69), new(121, Road + 3, 48), count: 6);

        // The last lane runs the wrong way.
        Packets.Lane("Contraflow", new(121, Road, -34), new(121, Road, 33), speed: 4, Phosphor);
        Coins.Line(new(121, Road + 3, 28), new(121, Road + 3, -6), count: 8);
        // The near edge is at x = 126, 5 to the side of the lane, and its front at z = -5. The
        // coins end at -6, where the hero should leave the lane sideways.
        var inbox = Tower("Inbox", new(138, Road + 1, -20), 24, 30, style: NetGround.Window);
        PixelArt.Envelope.Put(inbox.At(0, -13), scale: 1.5f, yaw: 180);
        Panes.Message("Inbox", "1 new Baby", inbox.At(15, -6, up: 6), yaw: 130, width: 11, Magenta, "Open");
        return inbox;
    }

    /// <summary>A lane that runs toward +x, or toward -x at a speed below zero.</summary>
    static void Crossing(string name, float z, float speed, Color color, float x = 0)
    {
        // The sign of the speed turns the half-length round, so the lane starts at the end its
        // packets come from, and the speed itself goes on as a positive number. At -4.5 it runs
        // from x = 28 to -28. Zero would put both ends in one spot.
        var (middle, half) = (new Vector3(x, Road, z), Vector3.Right * 28 * MathF.Sign(speed));
        Packets.Lane(name, middle - half, middle + half, MathF.Abs(speed), color);
    }

    void Turret(Vector3 top, float yaw, float delay, float range)
    {
        // The cannon is placed on the tower's top point, so the two share one position. With no
        // depth given, the tower reaches down to the grid.
        Tower("Turret", top, 4, 4, style: NetGround.Pink);
        Cannons.Put("Cannon", top, yaw, rest: 0.8f, delay, range);
    }

    static void GreatRouter()
    {
        var middle = new Vector3(0, 0, 134);
        Prop.Once(() =>
            (
                Shapes.RoundBox(76, 15, 26, 4, steps: 2).At(0, 8, 0).Painted(Cobalt.Lighter(0.5f), Color.White)
                + Shapes.RoundBox(66, 7, 2, 1).At(0, 8, -12.6f).Painted(Navy)
                + Shapes.Capsule(1.3f, 24).Turned(0, 0, -12).At(30, 12, 6).Paired().Painted(Indigo, Magenta)
            ).At(middle)
        );
        for (int i = 0; i < 7; i++)
        {
            // Ports run from x = -27 to 27, just proud of the dark panel. Both port and color are
            // declared inside the loop, so each function below keeps its own; i is a single
            // variable that all passes share.
            var port = middle + new Vector3(9 * i - 27, 8, -14);
            var color = ((Color[])[Cyan, Magenta, Phosphor, Amber])[i % 4];
            Prop.Once(() => Shapes.RoundBox(5, 4, 1, 0.4f).At(port).Painted(color), Material.Unlit);
            // The far ends spread to 1.8 times the port's x, up to 48.6 on either side, and drop
            // to -16, far below the road.
            Conduits.Arch(port, new(port.X * 1.8f, -16, 104), height: 5, color, radius: 0.8f);
        }
        Cyberspace.Server(middle, width: 22, height: 16, Amber);
        Panes.Message("Traffic", "Delays expected|until the year 3000", new(74, 9, 120), yaw: 30, width: 15, Alarm);
    }
}
