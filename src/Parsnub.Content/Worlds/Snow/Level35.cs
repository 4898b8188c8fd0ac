/*
 * Links five terraces into one climb by three chair lifts and a gangway. Each lift starts and ends
 * on the edge of a terrace, so moving a terrace means moving the ends of its lift as well.
 * ValleyStation and YellowLift return the places where Run begins and ends. Points along a line
 * are given as a share of its length, sometimes with a distance to one side, and Swoop and
 * LowBridge use these to set dangers and coins in the path of the chairs.
 */
using static Parsnub.Content.Worlds.Pines;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Three lifts up to the pizzeria: one to sit on, one to dodge on, and one that must be left half-way.</summary>
sealed class Level35 : SnowLevel
{
    protected override AudioClip Theme => Music.ChairLift;

    static readonly GroundStyle porphyry = SnowGround.On(Color.Hex(0x8C66A8));

    public override string Title => "Chair Lift";
    public override string Description => "Please keep all leaves inside the chair.";
    public override Daylight Light => SnowLight.Alpenglow with { SunDirection = new(-0.6f, 0.65f, -0.45f) };
    protected override GroundStyle Ground => porphyry;

    protected override void Build()
    {
        var valley = ValleyStation();
        RedLift();
        Gangway();
        BlueLift();
        var top = YellowLift();

        Run(
            from: new(valley.At(0, -4)),
            to: new(top.At(0, -2)),
            "I've been round eleven times.|You're meant to get off at the top.|Nobody said.|I'm saying. Go home."
        );
    }

    Place ValleyStation()
    {
        var valley = Terrace("Valley", new(0, 4, 0), 32, 26)
            .Plant(Pine, (13, 2), (12.5f, -8), (-13, -8))
            .Strew(15, Frost.Litter);
        new Chalet(6, 6, 3.8f).Build("Ticket Hut", valley.At(-11, 2), yaw: -70);
        Signs.Post("Step on as a chair goes by. If you jump, it goes on without you.", valley.At(4, 6), yaw: 10);
        return valley;
    }

    void RedLift()
    {
        // The valley ends at z 13 and the middle terrace begins at 63, so the line spans just the
        // space between them.
        var lift = new ChairLift("Red", new(0, 4, 13), new(0, 13, 63), Berry).Build(FloorHeight, 0.5f);
        Coins.Line(lift.Up(0.15f), lift.Up(0.35f, -2.3f), count: 3);
        // Leads from one side of the chair to the other, and so ends at 2.3, the side that the
        // pizza at 0.85 leaves free.
        Coins.Line(lift.Up(0.45f, -2.3f), lift.Up(0.7f, 2.3f), count: 4);
        Swoop(lift, 0.85f, side: -1);
        Pillar("Red Crag", new(20, 3, 38), 6).Plant(TallPine, (0, 1), (-2, -3)).Plant(Sapling, (3, -1));
    }

    void Gangway()
    {
        var middle = Terrace("Middle", new(0, 13, 73), 26, 20)
            .Plant(TallPine, (-9, 6), (-3, 7.5f))
            .Strew(12, Frost.Litter);
        // Reaches from 12.5 to 45.5 in x, half a unit over the terraces at both ends, so there is
        // no gap to fall through.
        var gangway = Island("Gangway", new(29, 13, 75), 33, 4.5f, style: SnowGround.Boards, depth: 1.2f);
        for (int i = 0; i < 3; i++)
        {
            // The head start falls from 1 to 0.5 to 0 along the queue, so the three do not move in
            // step.
            Pizzas.Punk($"Queue {i + 1}", gangway.At(i * 9 - 9, 0), yaw: -90, ahead: 1 - i * 0.5f);
            Coins.One(gangway.At(i * 9 - 4.5f, 0));
        }
        SnowLamps.Festoon(
            gangway.At(-16, 2.2f, up: 1.5f),
            gangway.At(-5, 2.2f, up: 1.5f),
            gangway.At(5, 2.2f, up: 1.5f),
            gangway.At(16, 2.2f, up: 1.5f)
        );
    }

    void BlueLift()
    {
        var station = Terrace("Blue Station", new(54, 13, 75), 18, 24)
            .Plant(Pine, (-6, 9), (-6, -9))
            .Strew(6, Frost.Litter);
        Signs.Post("Low-flying pizza. Stand on the side with the coins.", station.At(1, -5), yaw: 100);
        var lift = new ChairLift("Blue", new(63, 13, 75), new(133, 27, 75), Color.Hex(0x2F7BEA)).Build(
            FloorHeight,
            0.33f,
            0.7f
        );
        // Pizzas come at shares 0.2, 0.4, 0.6 and 0.8 from alternate sides, so the rider has to
        // cross the chair between one and the next.
        for (int i = 0; i < 4; i++)
            Swoop(lift, 0.2f + i * 0.2f, side: i % 2 == 0 ? 1 : -1);
        // Set over the returning line, half-way along, so it is not met by simply riding up.
        Stars.Put(lift.Down(0.5f) + Vector3.Up * 2.5f);
        Pillar("Blue Crag", new(100, 12, 52), 7).Plant(TallPine, (1, 2), (-3, -2)).Plant(Frost.Crag, (3, -3));
    }

    Place YellowLift()
    {
        var station = Terrace("Shoulder", new(146, 27, 75), 26, 26)
            .Plant(TallPine, (10, -9), (3, -10))
            .Plant(Snowmen.Snowman, (10, -2))
            .Strew(12, Frost.Litter);
        Checkpoints.Flag("Shoulder Flag", station.At(0, 2), width: 12);
        ItemBoxes.Leaf("Shoulder Parcel", station.At(5, -4));
        Signs.Post(
            "Low bridges ahead. Jump on, run over, and catch a chair on the far side.",
            station.At(5, 7),
            yaw: 15
        );

        var lift = new ChairLift("Yellow", new(146, 27, 88), new(146, 31, 168), Color.Hex(0xFFB81F)).Build(
            FloorHeight,
            0.3f,
            0.68f
        );
        // The bridges stand at 0.3 and 0.68, the same shares that were given to Build above.
        // Change them in both places.
        LowBridge("First Bridge", lift.Up(0.3f));
        var second = LowBridge("Second Bridge", lift.Up(0.68f));
        Pizzas.Punk("Inspector", second.At(0, 0));

        // Sheer, so that the top is come to by the lift and not climbed from the valley.
        var top = Terrace("Top", new(146, 31, 185), 36, 34)
            .WithoutGrip()
            .Plant(TallPine, (-14, 2), (14.5f, 5))
            .Strew(15, Frost.Litter);
        new Chalet(15, 9, 4.6f)
        {
            Walls = Color.Hex(0xE07A6B),
            Shutters = Needles,
            Pitch = 0.4f,
        }.Build("Pizzeria", top.At(0, 10));
        // The pizza is made lying flat, so it is turned on edge to face those who come from the
        // lift. With a radius of 7.8 and its middle at 13, its rim stays 5.2 above the ground.
        Prop.Once(() => Pizza().Turned(-90, 0, 0).At(top.At(0, 14, up: 13)));
        SnowLamps.Light(top.At(-6, 1), top.At(6, 1));
        return top;
    }

    /// <summary>A pizza that swoops over one half of the chair, and a coin over the other.</summary>
    static void Swoop(ChairLift lift, float share, int side)
    {
        // The sign of side picks the half. With side 1 the pizza flies in from 6 and stops at
        // -0.8, just past the middle, while the coins lie at -2.3. The first coin comes 0.03 of
        // the line earlier, which shows the free half before the pizza is reached.
        Pizzas.Flying($"{lift.Name} Pizza", lift.Up(share, side * 6), lift.Up(share, side * -0.8f), beat: 0.8f);
        Coins.Line(lift.Up(share - 0.03f, side * -2.3f), lift.Up(share, side * -2.3f), count: 2);
    }

    /// <summary>
    /// Chairs pass beneath it, and whoever stays on one is swept off. It is wider than a chair, so that there is room
    /// on either side of whoever stands in the middle of it.
    /// </summary>
    Place LowBridge(string name, Vector3 line)
    {
        // The top is 2 above the line and the slab 0.9 deep, so only 1.1 is left over the chairs.
        // No yaw is given, and its length lies along z as the yellow line does, so it would not
        // suit the blue line, which runs along x.
        var bridge = Slab(
            name,
            line + Vector3.Up * 2,
            9,
            12,
            style: SnowGround.Boards with
            {
                Lip = Berry,
            },
            depth: 0.9f
        );
        Prop.Once(() =>
            Shapes.Rod(bridge.At(-2.5f, 0, up: -0.5f), bridge.At(-ChairLift.Offset, 0, up: -0.5f), 0.4f).Painted(Iron)
        );
        // Starts at the height of the line, three units before the bridge's edge at -6, and ends
        // two units past it, to show where to jump.
        Coins.Arc(bridge.At(0, -9, up: -2), bridge.At(0, -4), count: 3, height: 2);
        return bridge;
    }

    /// <summary>
    /// The toppings turn 137 degrees each and move out with the square root of their number, which
    /// spreads them evenly. The last is about 5.2 from the middle, so with its own radius of 1 it
    /// just reaches the crust.
    /// </summary>
    static Shape Pizza() =>
        Shapes.Cylinder(7, 0.6f, 18).Painted(0xFFD24A)
        + Shapes.Torus(7, 0.8f, 18, 5).At(0, 0.4f, 0).Painted(0xD98A3A)
        + Shape
            .Many(9, i => Shapes.Disc(1, 9).At(Vector3.FromYaw(i * 137) * 1.8f * MathF.Sqrt(i + 0.4f)))
            .At(0, 0.66f, 0)
            .Painted(Berry);
}
