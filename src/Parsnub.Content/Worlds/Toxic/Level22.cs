/*
 * Builds a drowned-road level whose route runs largely over cars that sink underfoot. Build lays
 * the stages in the order they are crossed. Their positions are absolute, so moving one stage
 * means moving its neighbours to match. Forecourt and LastExit return their islands because Run,
 * called last, takes the start and finish points from them. Queue turns a list of roof points into
 * a line of cars with coins, and Road makes the two decks of the flyover.
 */
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A drowned road: along a traffic jam, round the roundabout and up onto the flyover, on cars that sink.</summary>
sealed class Level22 : ToxicLevel
{
    /// <summary>
    /// Queue compares roof heights with this same constant to tell floating cars from raised ones,
    /// so a car meant to float must use Afloat itself and not a number close to it.
    /// </summary>
    const float Afloat = Cars.Freeboard;

    static readonly Vector3 roundabout = new(52, 0, 92);

    static readonly GroundStyle asphalt = ToxicGround.Concrete with
    {
        Top = Patterns.Of(
            Color.Hex(0x65599A),
            canvas => Patterns.Dapple(7, seed: 1, (x, y, _) => canvas.Oval(x, y, 6, 4, Color.Hex(0x7468AA)))
        ),
        Rim = Enamel,
        Lip = Steel,
    };

    static readonly Prop wreck = new(() => CarShape(Cherry) + CarShape(Cobalt).Turned(0, 25, 172).At(0, 5, 0))
    {
        Solid = (2.2f, 4.5f),
        Shadow = 4,
    };

    static readonly Prop trafficLight = new(() =>
        Shapes.Rod(default, Vector3.Up * 4, 0.16f).Painted(Iron)
        + Shapes.RoundBox(1.1f, 2.8f, 0.8f, 0.3f).At(0, 5.2f, 0).Painted(Caution)
        + Shape.Many(
            3,
            i => Shapes.Blob(0.36f, 0.36f, 0.55f, 6).At(0, 4.35f + i * 0.85f, 0).Painted(i == 2 ? Cherry : Rubber)
        )
    )
    {
        Solid = (0.2f, 5),
    };

    public override string Title => "Car Pool";
    public override string Description => "No stopping at any time.";
    public override Daylight Light => Smog.Mint;

    protected override GroundStyle Ground => ToxicGround.Concrete;

    protected override void Build()
    {
        var forecourt = Forecourt();
        TrafficJam();
        Roundabout();
        Flyover();
        CarLift();
        var driveIn = LastExit();

        Run(
            from: new(forecourt.At(0, -7), Yaw: 10),
            to: new(driveIn.At(-3, 0), Yaw: -90),
            "Are we there yet?|We are not going anywhere. It is a car park.|Are we there yet?|Yes. Get out."
        );
    }

    Place Forecourt()
    {
        var forecourt = Island("Forecourt", new(0, 3, 0), 24, 26)
            .Plant(wreck, (-8.5f, 7))
            .Plant(Tyres, (9.5f, 9), (-9.5f, -2))
            .Plant(Cone, (-3, 11.5f), (3.5f, 11.5f), (-5, 0))
            .Strew(9, Litter);
        Patches.Mud("Puddle", forecourt.At(7, 1.5f), 7, 10, color: Plum);
        Coins.One(Cars.Sinking("Parked Car", forecourt.At(7, 1, up: Afloat), paint: Bubblegum).Position);
        Signs.Post("Cars sink while you stand on them. Keep moving.", forecourt.At(-2.5f, 5), yaw: 0);
        Queue("Learner", sinkSpeed: 0.6f, new(0, Afloat, 18.5f), new(2, Afloat, 27), new(3, Afloat, 35));
        return forecourt;
    }

    void TrafficJam()
    {
        var layBy = Island("Lay-by", new(2, 3, 48), 14, 14, style: asphalt)
            .Plant(trafficLight, (-4, 5))
            .Plant(Drum, (-5, -3))
            .Plant(Cone, (5, -4));
        ItemBoxes.Coins("Lay-by Parcel", layBy.At(-1, 1));
        Queue(
            "Jam",
            sinkSpeed: 0.9f,
            new(14, Afloat, 50),
            new(22, Afloat, 47),
            new(29, Afloat, 42),
            new(37, Afloat, 38),
            new(46, Afloat, 38),
            new(53, Afloat, 43)
        );

        var services = Island("Services", new(54, 3, 57), 18, 16, style: asphalt)
            .Plant(wreck, (6, -2))
            .Plant(trafficLight, (-4, 6.5f), (4, 6.5f))
            .Plant(Tyres, (-7, 0));
        Checkpoints.Flag("Services Flag", services.At(-1, 0), width: 14);
        Ironwork.Billboard("KEEP MOVING", new(32, 0, 54), yaw: 40, width: 13, legs: 6, Cobalt);
    }

    void Roundabout()
    {
        // Steps back 24 degrees per car at radius 21, which puts neighbouring roofs about 8.7
        // apart. Arc(178, 4) gives 178, 154, 130 and 106, and Arc(48, 5) runs from 48 to -48.
        // Refuge, at 76, fills the space between the two lanes.
        Vector3[] Arc(float from, int count) =>
            [.. Enumerable.Range(0, count).Select(i => Polar(roundabout, from - 24 * i, 21, Afloat))];
        Queue("Inner Lane", sinkSpeed: 1.1f, Arc(178, 4));
        Vat("Refuge", Polar(roundabout, 76, 21, 3), 4.5f, Caution).Plant(Cone, (3, 1));
        Queue("Outer Lane", sinkSpeed: 1.3f, Arc(48, 5));

        // The monument: seven cars on a skewer.
        Prop.Once(() =>
            (
                Shapes
                    .Lathe(12, (8, 0), (8, 1.5f), (0, 2.5f))
                    .Striped(point => (int)(point.Yaw / 30) % 2 == 0 ? Caution : Rubber)
                + Shapes.Lathe(6, (0.9f, 0), (0.7f, 34), (0, 42)).Painted(Steel)
            ).At(roundabout)
        );
        // The plinth and skewer are a separate prop, so only the cars turn. Each car is smaller
        // than the one below and the gaps shrink to suit: the heights run 0, 5.38, 10.32 and so on
        // up to 25.68.
        Ironwork.Turning(
            () =>
                Shape.Many(
                    7,
                    i =>
                        CarShape(Paints[i % Paints.Length])
                            .Scaled(2.1f - i * 0.17f)
                            .Turned(i % 3 * 6 - 6, i * 67, 0)
                            .At(0, i * (5.6f - i * 0.22f), 0)
                ),
            roundabout + Vector3.Up * 3,
            Vector3.Up,
            degrees: 9
        );
    }

    void Flyover()
    {
        var slipRoad = Island("Slip Road", new(22, 3, 108), 16, 14, style: asphalt)
            .Plant(DrumPile, (2, 5))
            .Plant(Cone, (-6, 4), (-6, -4))
            .Plant(trafficLight, (-5, -5.5f));
        Checkpoints.Flag("Slip Road Flag", slipRoad.At(0, -1), yaw: -90, width: 12);
        Queue("Ramp", sinkSpeed: 1, new(9, 5.5f, 109), new(1, 8, 113), new(-7, 10.5f, 117), new(-15, 13, 119));

        var high = Road("High Road", new(-26, 15, 126), new(-26, 15, 94));
        high.Plant(Cone, (-3, 14.5f), (3, 14.5f)).Plant(Lamp, (4, -6), (-4, 10));
        Checkpoints.Flag("Flyover Flag", high.At(0, -1), yaw: 180, width: 9);
        var low = Road("Low Road", new(-27, 14.5f, 89), new(-36, 10, 66));
        // High Road ends at z 94 and Low Road begins at z 89, half a unit lower, so this arc marks
        // the jump. Local z grows from a road's first point to its second, and 15 is one short of
        // High Road's end.
        Coins.Arc(high.At(0, 15), low.At(0, -10), count: 3);
        Coins.Line(low.At(0, -5), low.At(0, 9), count: 4);
    }

    /// <summary>The car is the lid of a cage, and the star hangs under it.</summary>
    void CarLift()
    {
        var roof = new Vector3(-40, 15, 106);
        Cars.Sinking("Lift Car", roof, paint: Caution);
        Stars.Put(roof + Vector3.Down * 6);
        Signs.Post("Valet parking. Going down.", new(-29.5f, 15, 108), yaw: -90);

        var middle = roof + Vector3.Forward * 0.6f;
        // The long rims lie 2.5 to either side and the short ones 4 ahead and behind. They leave
        // an opening of 3.6 by 6.6 for the car, and their outer edges span 6.4 by 9.4, the size of
        // the pit floor.
        foreach (int side in (int[])[-1, 1])
        {
            Bars(middle + Vector3.Right * 2.5f * side, 1.4f, 9.4f);
            Bars(middle + Vector3.Forward * 4 * side, 3.6f, 1.4f);
        }
        // The drop of 12.3 repeats Height in Bars, so that the bars end at the pit floor. Change
        // the two together.
        Slab("Lift Pit", middle + Vector3.Down * 12.3f, 6.4f, 9.4f, style: ToxicGround.Grating, depth: 3);

        void Bars(Vector3 top, float width, float length)
        {
            const float Height = 12.3f;
            Slab("Lift Rim", top, width, length, style: ToxicGround.Grating, depth: 0.6f);
            // The rods are only drawn; this box is what closes the side of the cage. At 11.7 high
            // and centred 6.45 down, it runs from 0.6 to 12.3 below the top, from the rim's
            // underside to the pit floor.
            Assembling
                .Thing("Lift Bars", top)
                .Add(
                    new BoxCollider
                    {
                        Size = new(width, Height - 0.6f, length),
                        Center = Vector3.Down * (Height + 0.6f) / 2,
                    }
                );
            // This reaches from the middle of a side to its end rod, and the rod formula maps i to
            // -1..1 along it. Six rods stand at -4, -2.4, -0.8, 0.8, 2.4 and 4. The count must
            // stay above 1, since the formula divides by count - 1.
            var half = width > length ? Vector3.Right * 0.8f : Vector3.Forward * 4;
            int count = width > length ? 2 : 6;
            Prop.Once(() =>
                Shape
                    .Many(
                        count,
                        i =>
                            Shapes
                                .Rod(Vector3.Down * Height, Vector3.Down * 0.5f, 0.14f, 4)
                                .At(top + half * (2f * i / (count - 1) - 1))
                    )
                    .Painted(Cherry)
            );
        }
    }

    Place LastExit()
    {
        Queue(
            "Rush Hour",
            sinkSpeed: 1.7f,
            new(-39, 7, 59),
            new(-43, 4, 51),
            new(-49, Afloat, 44),
            new(-57, Afloat, 40),
            new(-66, Afloat, 39)
        );
        var driveIn = Island("Drive-in", new(-82, 3, 40), 20, 22, style: asphalt)
            .Plant(wreck, (-3, 8))
            .Plant(Tyres, (0, -8.5f))
            .Plant(Lamp, (7, 8), (7, -8));
        Ironwork.Billboard("THE END", driveIn.At(-9, 0), yaw: -90, width: 15, legs: 3, Bubblegum);
        return driveIn;
    }

    /// <summary>Cars nose to tail, each with a coin on it. Those above the sludge stand on rams.</summary>
    static void Queue(string name, float sinkSpeed, params Vector3[] roofs)
    {
        foreach (var (i, roof) in roofs.Index())
        {
            // The heading is taken from the neighbour behind to the neighbour ahead, so the line
            // follows its bends; Min and Max make an end car stand in for the neighbour it lacks.
            // In the Learner queue the first car faces along (2, 0, 8.5) and the middle one along
            // (3, 0, 16.5). A single roof would give a zero vector and no direction.
            var way = roofs[Math.Min(i + 1, roofs.Length - 1)] - roofs[Math.Max(i - 1, 0)];
            var car = Cars.Sinking(
                $"{name} {i + 1}",
                roof,
                way.Yaw,
                Paints[(i + name.Length) % Paints.Length],
                sinkSpeed
            );
            Coins.One(roof + Vector3.Up * 0.3f);
            // The ram's length follows the roof height, so that its foot always comes out 1 below
            // zero: a roof at 8 gets a rod reaching 9 down.
            if (roof.Y > Afloat)
                car.AddModel(
                    "Ram",
                    Shape.Mesh(() =>
                        (
                            Shapes.Rod(Vector3.Down * (roof.Y + 1), Vector3.Down * 2.3f, 0.55f, 8).Painted(Enamel)
                            + Shapes.Box(2.4f, 0.4f, 4).At(0, -2.4f, 0.5f).Painted(Cherry)
                        )
                    )
                );
        }
    }

    Place Road(string name, Vector3 from, Vector3 to)
    {
        var road = Ramp(name, from, to, 9, asphalt, depth: 1.6f);
        float length = Vector3.Distance(from, to);
        // Stripes are laid flat along local z, then turned and moved with the road so that they
        // follow its slope. A road 32 long gets six, centred from -13 to 12. The piers are added
        // after the turn, which keeps them upright, and each takes its height from its own point
        // on the road.
        Prop.Once(() =>
            Shape
                .Many(
                    (int)(length / 5),
                    i => Shapes.Sheet(Outlines.Rectangle(0.4f, 2.4f)).At(0, 0.04f, i * 5 + 3 - length / 2)
                )
                .Painted(Enamel)
                .Turned(road.Object.Rotation)
                .At(road)
            + Pier(road.At(0, -0.3f * length))
            + Pier(road.At(0, 0.3f * length))
        );
        return road;

        // The profile's heights count up from the ground point under the road. It ends 1.2 below
        // the surface, which is 0.4 inside a deck 1.6 thick, so no gap shows between them.
        static Shape Pier(Vector3 top) =>
            Shapes.Lathe(8, (1.5f, 0), (1.5f, top.Y - 4), (3.4f, top.Y - 1.2f)).Painted(Plum, Steel).At(top.Flat);
    }
}
