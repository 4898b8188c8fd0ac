/*
 * Builds a climbing course of moving platforms, from a quay at height 3 to a crane's cab at 29 and
 * a star out at its tip, at 36. Build runs the stages in playing order, and hoists, container
 * stacks and spring carriers link the fixed decks. The stages share no variables: they meet only
 * because their world coordinates agree, so moving one deck means checking the platforms on both
 * sides of it. Hoist, Carrier, Stack and Girder each build a platform together with the ironwork
 * or containers that seem to hold it up.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A container port, climbed in switchbacks by hoists and springs, up to the jib of its tallest crane.</summary>
sealed class Level28 : ToxicLevel
{
    /// <summary>
    /// Used both for the cable on the hoist and for the masts it hangs from, which keeps the two in
    /// step.
    /// </summary>
    const float CableHeight = 11;

    public override string Title => "Crane Gang";
    public override string Description => "Do not stand under the load. Stand on it.";
    public override Daylight Light => Smog.Lilac;

    protected override GroundStyle Ground => ToxicGround.Concrete;

    protected override void Build()
    {
        var quay = Quay();
        Stacks();
        SpringDelivery();
        Handover();
        var cab = Jib();

        Run(
            from: new(quay.At(0, -8), Yaw: 0),
            to: new(cab.At(3, 0), Yaw: 90),
            "I have been promoted to crane driver.|Can you reach the pedals?|No. Productivity has never been higher."
        );
    }

    Place Quay()
    {
        var quay = Island("Quay", new(0, 3, 0), 26, 26)
            .Plant(Tyres, (-10, 10), (10.5f, -2))
            .Plant(Cone, (-4, 11.5f), (4, 11.5f))
            .Plant(DrumPile, (-9, 1))
            .Strew(7, Litter);
        Signs.Post("Hoists set off when you board, and come back if you miss.", quay.At(-3, 5));
        Coins.Line(quay.At(0, 0), quay.At(0, 10), count: 4);
        // The hoist is 6 across, so it starts 1 clear of the quay's edge at 13. It ends at height
        // 7, level with the first stack.
        Hoist("First Hoist", new(0, 3, 17), new(0, 7, 42), Teal);
        Ironwork.Crane(new(-30, 0, 44), 17, 20, yaw: 150, Caution);
        Ironwork.Crane(new(44, 0, 22), 15, 20, yaw: -120, Teal);
        return quay;
    }

    void Stacks()
    {
        // Tops go up 7, 9, 11 to the wharf at 11. A yaw near 90 lays the containers along x, so
        // the local offsets of 4 and -4 in the coin arcs are the facing ends of neighbours.
        var first = Stack("Stack 1", new(2, 7, 50), yaw: 90, Rust);
        var second = Stack("Stack 2", new(17, 9, 52), yaw: 70, Cobalt);
        var third = Stack("Stack 3", new(31, 11, 53), yaw: 100, Bubblegum);
        Coins.Arc(first.At(0, 4), second.At(0, -4), count: 3);
        Coins.Arc(second.At(0, 4), third.At(0, -4), count: 3);

        var wharf = Island("Wharf", new(48, 11, 54), 15, 16, style: ToxicGround.Corrugated(Teal))
            .Plant(Drum, (5.5f, -6))
            .Plant(Lamp, (6, 6), (-6, 6));
        Checkpoints.Flag("Wharf Flag", wharf, width: 14);
        Signs.Post("Bounce when the spring swings by.", wharf.At(3, 5));
    }

    void SpringDelivery()
    {
        Carrier("Carrier 1", new(44, 9, 68), new(52, 9, 68));
        // The coins trace the bounce, up and forward from the carrier towards the next stack. The
        // later carriers on the way up use the same cue.
        Coins.Line(new(48, 15, 69), new(48, 19, 72), count: 3);
        Coins.One(Stack("Stack 4", new(48, 18, 78), yaw: 90, Caution).WithoutGrip());
        // Starts from the opposite side to the first carrier.
        Carrier("Carrier 2", new(52, 16, 87), new(44, 16, 87));
        Coins.Line(new(48, 22, 88), new(48, 26, 91), count: 3);

        var roof = Deck("High Stage", new(48, 24, 101), 14, 14)
            .Plant(Cone, (5.5f, 5.5f), (-5.5f, 5.5f))
            .Plant(Lamp, (5.5f, -5));
        Checkpoints.Flag("Stage Flag", roof, yaw: -90, width: 13);
        ItemBoxes.Coins("Stage Parcel", roof.At(3, 4));
    }

    /// <summary>Three hoists end to end, with no ground between them.</summary>
    void Handover()
    {
        // Each hoist ends at the height where the next begins, 22 and then 20, with 2 of open air
        // between their edges. The last climbs back to 22 for the far stage, so a change to one
        // end needs its partner changed too.
        Hoist("Relay 1", new(37, 24, 101), new(19, 22, 101), Cherry);
        Hoist("Relay 2", new(11, 22, 103), new(-7, 20, 103), Caution);
        Hoist("Relay 3", new(-15, 20, 101), new(-33, 22, 101), Cobalt);

        var stage = Deck("Far Stage", new(-45, 22, 101), 14, 14).Plant(Tyres, (-5, -5)).Plant(Lamp, (-5.5f, 5.5f));
        Checkpoints.Flag("Far Flag", stage, yaw: -90, width: 13);
        Carrier("Carrier 3", new(-49, 20.5f, 113), new(-41, 20.5f, 113));
        Coins.Line(new(-45, 26, 114), new(-45, 30, 117), count: 3);
    }

    Place Jib()
    {
        var weight = Island("Counterweight", new(-45, 29, 125), 14, 12, style: ToxicGround.Plate(Cobalt), depth: 5);
        // From here the crane is edge to edge along x: counterweight to -38, back jib to -18, cab
        // to 0, jib to 22. The tip starts at 33.5 and 7 higher, and the carrier bridges that gap.
        var tail = Girder("Back Jib", new(-28, 29, 125), length: 20);
        Enemies.Doughnut("Rigger", tail.At(1.2f, -6), tail.At(1.2f, 6));
        Coins.Line(tail.At(-1, -7), tail.At(-1, 7), count: 5);
        var cab = Slab("Cab", new(-9, 29, 125), 18, 16, style: ToxicGround.Plate(Caution), depth: 2)
            .Plant(Cone, (-7, 6), (-7, -6));

        // The way to the tip leads past the exit, so it keeps well to one side.
        var jib = Girder("Jib", new(11, 29, 131), length: 22, width: 3.5f);
        Coins.Line(cab.At(-2, 6), jib.At(0, 8), count: 6);
        Carrier("Tip Carrier", new(27, 27, 127), new(27, 27, 135));
        var tip = Girder("Tip", new(38, 36, 131), length: 9, width: 3.5f);
        Stars.Put(tip.At(0, 2));

        // The peak is 19 above the cab and 1.5 beyond its edge, so the mast below it passes beside
        // the floor and not through it.
        var peak = cab.At(0, -9.5f, up: 19);
        // Scenery only: mast, driver's cabin, stays, and a car on a rope under the tip. The stays
        // meet the jib and the tip 1.7 from the middle, almost at the edge of a 3.5 wide walk,
        // which leaves the path clear.
        Prop.Once(() =>
            Ironwork.TrussShape(cab.Top.Flat, cab.At(0, 0, up: -2), 7, Cherry)
            + Ironwork.TrussShape(peak.Flat, peak, 2.6f, Cherry)
            + Shapes.Ball(1.6f, 8).At(peak).Painted(Caution)
            + Shapes.RoundBox(9, 6, 7, 0.8f).At(cab.At(3, -5, up: -5)).Painted(Enamel)
            + Shapes.Box(9.1f, 2.4f, 5).At(cab.At(3, -6.1f, up: -4.6f)).Painted(Cobalt)
            + (
                Shapes.Rod(peak, weight.At(-5, -5), 0.2f, 4)
                + Shapes.Rod(peak, jib.At(1.7f, 10), 0.2f, 4)
                + Shapes.Rod(peak, tip.At(1.7f, 4), 0.2f, 4)
                + Shapes.Rod(tip.At(0, 3, up: -1), tip.At(0, 3, up: -21), 0.15f, 4)
            ).Painted(Iron)
            + CarShape(Bubblegum).Scaled(1.6f).Turned(20, 70, 0).At(tip.At(0, 3, up: -24))
        );
        return cab;
    }

    Place Girder(string name, Vector3 top, float length, float width = 5)
    {
        // Yaw 90 turns the length along x, so local z on a girder is world x. The truss is 3 thick
        // and set 2.1 down, which is the grating's 0.6 plus half of 3, so it fits right under the
        // floor.
        var walk = Slab(name, top, width, length, yaw: 90, ToxicGround.Grating, depth: 0.6f);
        Ironwork.Truss(walk.At(0, -length / 2, up: -2.1f), walk.At(0, length / 2, up: -2.1f), 3, Cherry);
        return walk;
    }

    /// <summary>Containers piled from the sea bed up.</summary>
    Place Stack(string name, Vector3 top, float yaw, Color color)
    {
        // Adds a container for every 5 below the top while that still lies above zero: a top at 18
        // gets bases at 13, 8 and 3. Yaw swings 5 either way in turn. The paint index includes
        // top.X, which must not be far below zero, as % keeps the sign in C#.
        for (int i = 1; i * 5 < top.Y; i++)
            Container(
                    $"{name} Base",
                    top + Vector3.Down * 5 * i,
                    yaw + (i % 2 * 10 - 5),
                    Paints[(i + (int)top.X) % Paints.Length]
                )
                .WithoutGrip();
        // Only the bases lose their grip here; a caller that wants a smooth top container asks for
        // it on the result.
        return Container(name, top, yaw, color);
    }

    void Hoist(string name, Vector3 from, Vector3 to, Color color)
    {
        Slab(name, from, 6, 6, style: ToxicGround.Plate(color), moves: true)
            .Object.Travels(speed: 6, wait: 0.9f, WaypointMode.PingPong, to)
            .StartsAtTouch()
            .OnCable(CableHeight);
        // Coins cover the middle of the ride, from 30 to 80 percent of the way, and follow its
        // slope.
        Coins.Line(Vector3.Lerp(from, to, 0.3f), Vector3.Lerp(from, to, 0.8f), count: 3);

        // Points 8 to the side, square to the direction of travel, so the masts stand clear of a
        // platform 6 wide. It needs from and to to differ on the level, or there is no direction
        // to turn.
        var side = Vector3.FromYaw((to - from).Yaw + 90) * 8;
        foreach (var end in (Vector3[])[from, to])
        {
            var anchor = end + Vector3.Up * (CableHeight + 0.6f);
            // The arm reaches from behind the mast to a little past the point straight above the
            // end of the ride.
            Prop.Once(() =>
                Ironwork.TrussShape((anchor + side).Flat, anchor + side, 1.5f, color)
                + Shapes.Rod(anchor + side * 1.3f, anchor - side * 0.1f, 0.45f, 4).Painted(color)
            );
        }
    }

    /// <summary>A spring that shuttles along a girder.</summary>
    void Carrier(string name, Vector3 from, Vector3 to)
    {
        Slab(name, from, 4.6f, 4.6f, style: ToxicGround.Grating, moves: true)
            .Object.Travels(2.2f, to)
            .CarriesSpring(force: 28);
        // The girder lies 1.7 below the platform and runs on by a quarter of the travel at each
        // end: a shuttle of 8 gets 2 more on both sides.
        var (down, beyond) = (Vector3.Down * 1.7f, (to - from) * 0.25f);
        Ironwork.Truss(from + down - beyond, to + down + beyond, 1.4f, Rust);
        Leg((from + to) / 2 + down);
    }
}
