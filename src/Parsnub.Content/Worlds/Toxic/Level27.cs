/*
 * Builds a level whose crossings rest below the surface until a stomp panel raises them for a
 * limited time. The main way runs from the pump room over a bridge to the sump, by plugs to the
 * valve house, through a timed gate to the culvert, and up a spiral of plugs to the lid of the
 * jar, where Run puts the exit. The valve house also starts a side trip to a star and back. Plugs
 * builds the plug crossings, while the bridge and the gate wire their own panels.
 */
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A sewage works against the clock: each stomp raises a way out of the sludge, and the last winds up the brain's jar.</summary>
sealed class Level27 : ToxicLevel
{
    /// <summary>
    /// Resting height of the bridge and the plugs. Their lift is worked out as the wanted height
    /// minus this, so both ends of the movement follow if it changes.
    /// </summary>
    const float Sunk = -2.5f;

    /// <summary>
    /// Centre of the final climb: the plinth, the jar, the lid and both turns of plugs are placed
    /// from it and move together.
    /// </summary>
    static readonly Vector3 jar = new(-14, 3, 86);

    static readonly Prop valve = new(() =>
        Shapes.Cylinder(0.55f, 1.6f, 8).Painted(Steel)
        + (Shapes.Torus(1.1f, 0.18f, 10, 4) + Shapes.Box(2.2f, 0.2f, 0.2f)).At(0, 1.7f, 0).Painted(Cherry)
    )
    {
        // Solid stays close to the post, 0.55 by 1.6, while Shadow matches the wider wheel, 1.1 +
        // 0.18.
        Solid = (0.6f, 1.8f),
        Shadow = 1.3f,
    };

    public override string Title => "Drain Brain";
    public override string Description => "Think fast. It does.";
    public override Daylight Light => Smog.Storm;

    protected override GroundStyle Ground => ToxicGround.Plate(Cobalt);

    protected override Color SeaColor => Color.Hex(0x4FE07A);

    protected override void Build()
    {
        var pumpRoom = PumpRoom();
        Sump();
        // Sluice runs first, as its valve house is the argument: both the gate route and the side
        // trip start there.
        Overflow(Sluice());
        var lid = BrainStem();

        Run(
            from: new(pumpRoom.At(0, -7), Yaw: -5),
            to: new(lid.At(-2, 0), Yaw: -90),
            "Shh. It is thinking.|What about?|Drains, mostly.|All that brain, and it never once thought of a handrail."
        );
    }

    Place PumpRoom()
    {
        var room = Island("Pump Room", new(0, 3, 0), 22, 24)
            .Plant(valve, (-5, 10), (5, 10), (8.5f, 0))
            .Plant(DrumPile, (-8, 2))
            .Plant(Lamp, (9, 9));
        Signs.Post("Jump, then {Stomp} on the panel. Cross while it ticks.", room.At(3.8f, 3));
        // At 23.8 long the bridge spans z 12.1 to 35.9, leaving 0.1 at each end so that it can
        // slide between the pump room at 12 and the sump at 36. It rises 3 - (-2.5) = 5.5, to
        // stand level with both.
        var bridge = Slab("Bridge", new(0, Sunk, 24), 6, 23.8f, style: ToxicGround.Grating, moves: true);
        Switches
            .StompPanel("Bridge Panel", room.At(0, 4), Caution)
            .WorksFor(10, bridge.Object.Slides(Vector3.Up * (3 - Sunk), seconds: 0.7f, backSeconds: 3));
        Coins.Line(new(0, 3, 15), new(0, 3, 33), count: 5);
        Ironwork.Outfall(new(-17, 0, 27), 7, 1.6f, yaw: 90, Rust);
        Ironwork.Outfall(new(18, 0, 22), 5, 1.3f, yaw: -90, Teal);
        return room;
    }

    void Sump()
    {
        var sump = Island("Sump", new(0, 3, 44), 16, 16).Plant(valve, (-6, 6), (-6, 2)).Plant(Lamp, (6, -6));
        Checkpoints.Flag("Sump Flag", sump.At(0, -4), width: 14);
        Signs.Post("Relays raise the plugs in turn, and pull them in turn.", sump.At(0, 6));
        Plugs(
            "Sump",
            sump.At(3, 2),
            Caution,
            10,
            5.5f,
            new(14, 3, 47),
            new(23, 3, 51),
            new(30, 3, 58),
            new(33, 3, 66),
            new(39, 3, 73)
        );
        Ironwork.Pipe(1.2f, Rust, new(26, -1, 34), new(26, 6, 34), new(46, 6, 52), new(46, -1, 52));
    }

    /// <summary>The gate is in view from its panel, but the way to it goes round a corner.</summary>
    Place Sluice()
    {
        var house = Island("Valve House", new(44, 3, 87), 20, 16)
            .Plant(valve, (-8, 6), (8, 6), (8, -6))
            .Plant(Drum, (-8, 2));
        Checkpoints.Flag("Valve Flag", house.At(-2, -4), width: 14);
        // North Walk, bend and West Walk join edge to edge, from the valve house at z 95 to the
        // culvert's edge at x 8.
        var north = Catwalk("North Walk", new(44, 3, 95), new(44, 3, 114), width: 5);
        var bend = Deck("Bend", new(44, 3, 119), 10, 10).Plant(Lamp, (4, 4));
        var west = Catwalk("West Walk", new(39, 3, 119), new(8, 3, 119), width: 5);
        Enemies.Doughnut("Inspector", bend.At(3, -1), bend.At(-1, 3));
        // Each pool is 3 long at the middle of its walk, and the coins arc over it from 4 before
        // to 4 after. The second turns by 90 because its walk runs along x.
        Pools.Hurting("Leak", north, width: 4.5f, length: 3);
        Pools.Hurting("Leak", west, width: 4.5f, length: 3, yaw: 90);
        Coins.Arc(north.At(0, -4), north.At(0, 4), count: 4);
        Coins.Arc(west.At(0, -4), west.At(0, 4), count: 4);

        var brick = ToxicGround.Corrugated(Teal);
        // The two dam pieces end at z 116 and begin again at 122, leaving a 6 wide opening that
        // the gate fills exactly.
        Island("Dam", new(7, 15, 109), 2, 14, style: brick).WithoutGrip();
        Island("Dam", new(7, 15, 129), 2, 14, style: brick).WithoutGrip();
        // With its top at 15 and a depth of 12, the closed gate reaches down to the walk at 3.
        // Sliding 12.1 puts its top at 2.9, just under the walking surface.
        var gate = Slab(
            "Gate",
            new(7, 15, 119),
            1.2f,
            6,
            style: ToxicGround.Corrugated(Cherry),
            depth: 12,
            moves: true
        );
        Switches
            .StompPanel("Gate Panel", house.At(0, 3), Cherry)
            .WorksFor(14, gate.WithoutGrip().Object.Slides(Vector3.Down * 12.1f, seconds: 1, backSeconds: 3));
        // The pipe leads the eye from the panel to the gate in their shared colour, keeping just
        // outside the edges of both walks.
        Ironwork.Pipe(
            0.3f,
            Cherry,
            house.At(-1.5f, 3),
            house.At(-3.2f, 3),
            new(40.8f, 3, 115.8f),
            new(8.3f, 3, 115.8f),
            new(8.3f, 14, 115.8f)
        );
        Ironwork.Outfall(new(26, 0, 134), 9, 2, yaw: 180, Bubblegum);
        return house;
    }

    void Overflow(Place house)
    {
        Signs.Post("Overflow. Five seconds. No dawdling.", house.At(8.5f, 2.5f), yaw: 90);
        Plugs("Overflow", house.At(6, -1), Acid, 5, 3.6f, new(61, 3, 85), new(70, 3, 89), new(79, 3, 85));
        var tank = Vat("Overflow Tank", new(90, 4, 87), 5, Acid);
        Stars.Put(tank.At(2.5f, 0));
        Plugs("Return", tank.At(-1, 1), Caution, 8, 5, new(80, 3, 94), new(71, 3, 97), new(61, 3, 94));
    }

    Place BrainStem()
    {
        var culvert = Island("Culvert", new(-7, 3, 119), 30, 18)
            .Plant(valve, (-13, 6), (-9, 7), (-5, 7))
            .Plant(DrumPile, (3, 6))
            .Plant(Lamp, (-13, -7));
        Checkpoints.Flag("Culvert Flag", culvert.At(4, 0), yaw: -90, width: 16);
        // Plugs stand at 0, -34, -68 and -102 degrees, the landing at -142, and the second turn
        // carries on from -182 to -284.
        Plugs("Stem", culvert.At(-6, -3), Bubblegum, 9, 5.5f, Turn(from: 0, height: 4.5f));

        var landing = Deck("Landing", Polar(jar, -142, 17, 12), 9, 9, yaw: -142);
        Plugs("Lobe", landing, Bubblegum, 8, 5.5f, Turn(from: -182, height: 13.5f));

        Vat("Plinth", jar, 10, Teal).WithoutGrip();
        BrainJar.Build(jar, radius: 10, height: 16);
        // The jar starts at 3 and is 16 high, so it ends at 19. The lid is 2 deep with its top at
        // 3 + 18 = 21, and so rests on it.
        return Vat("Lid", jar + Vector3.Up * 18, 10.4f, Bubblegum, depth: 2).Plant(valve, (-7, 4), (-7, -4));

        // Four points 16 out from the jar's centre, each 34 degrees on and 1.9 higher: from 4.5
        // the heights are 6.4, 8.3 and 10.2.
        static Vector3[] Turn(float from, float height) =>
            [.. Enumerable.Range(0, 4).Select(i => Polar(jar, from - 34 * i, 16, height + 1.9f * i))];
    }

    /// <summary>A panel, and plugs that it raises one after another. Each stays up for so many seconds.</summary>
    void Plugs(string name, Vector3 panel, Color color, float seconds, float size, params Vector3[] tops)
    {
        List<SceneObject> relays = [];
        // The values in tops are the raised positions; each plug is built at the sunken height
        // under its own. A top at 3 gives a lift of 5.5 and a return of 1.6 seconds, and higher
        // tops take longer to sink.
        foreach (var (i, top) in tops.Index())
        {
            var plug = Slab(
                $"{name} Plug {i + 1}",
                top with
                {
                    Y = Sunk,
                },
                size,
                size,
                style: ToxicGround.Plate(color),
                moves: true
            )
                .Object.Slides(Vector3.Up * (top.Y - Sunk), seconds: 0.6f, backSeconds: 1 + top.Y * 0.2f);
            // The ram is part of the plug and moves with it. Its length follows the height, so
            // when the plug is up the foot is at -1 whatever the top.
            plug.AddModel(
                "Ram",
                Shape.Mesh(() => Shapes.Rod(Vector3.Down * (top.Y + 1), Vector3.Down, 0.9f, 8).Painted(Enamel))
            );
            // Delays go up by half a second, so the first plug starts at once and the fifth after
            // 2 seconds.
            relays.Add(Switches.Relay($"{name} Relay {i + 1}", delay: 0.5f * i).Works(plug));

            // The collar shows where it will come up.
            Prop.Once(() => Shapes.Torus(size * 0.75f, 0.3f, 12, 4).Painted(color).At(top.Flat));
            // The coin hangs at the raised height, out over the sludge until its plug comes up.
            Coins.One(top);
        }
        // One panel drives the whole set through the relays, so seconds is a single time shared by
        // all the plugs.
        Switches.StompPanel($"{name} Panel", panel, color).WorksFor(seconds, [.. relays]);
    }
}
