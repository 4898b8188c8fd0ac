using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>The yards of a ruin: a crate onto a button, a crate along a causeway, and a crate with a spring on it.</summary>
sealed class Level07 : WoodsLevel
{
    const float Yard = 4;

    static readonly GroundStyle masonry = WoodsGround.MossyRock with
    {
        Bands = [Color.Hex(0xFBE7B8), Color.Hex(0xE8C88E), Color.Hex(0xF4DAA4)],
        BandHeight = 1.6f,
        Roughness = 0.3f,
    };

    /// <summary>Bare stone, not grass, so that a low wall that stops a crate stands out from the lawn.</summary>
    static readonly GroundStyle kerb = WoodsGround.Rock with { Bands = masonry.Bands, Roughness = 0, Trim = [] };

    const float KerbHeight = 1;

    static readonly GroundStyle lawn = WoodsGround.Turf(Color.Hex(0x93D04E)) with
    {
        Bands = masonry.Bands,
        Trim = [Tuft, Pebbles, Poppy],
    };

    static readonly Prop column = new(() =>
        Shapes
            .Lathe(8, (1.1f, 0), (1.1f, 0.5f), (0.75f, 0.6f), (0.7f, 3.4f), (0, 3.9f))
            .Faceted()
            .Painted(0xE3D3B4)
            .Grounded()
    )
    {
        Solid = (0.8f, 3.6f),
        Shadow = 1.6f,
    };

    static readonly Prop trilithon = new(() =>
        (
            Shapes.RoundBox(2.4f, 11, 2, 0.5f).At(2.8f, 5.3f, 0).Paired()
            + Shapes.RoundBox(9.5f, 2.2f, 2.6f, 0.6f).At(0, 11.6f, 0)
        )
            .Painted(0xE3D3B4)
            .Grounded(0.35f) + Shapes.Blob(3.4f, 0.6f, 1.4f, 7).At(1, 12.7f, 0).Painted(WoodsPalette.Leaf)
    );

    static readonly Prop ivy = new(() =>
        Shape.Many(
            14,
            i =>
                Shapes
                    .Leaf(1.6f, 1.2f, droop: 0.3f, steps: 3)
                    .Turned(75, 180 + i * 37 % 50 - 25, 0)
                    .At(0, 0.6f, 0)
                    .At(i % 3 * 1.5f - 1.5f + Maths.Sin(i * 70) * 0.4f, -0.6f - i / 3 * (0.8f + i % 3 * 0.35f), 0)
                    .Painted(i % 2 == 0 ? WoodsPalette.Leaf : WoodsPalette.DeepLeaf)
        )
    );

    public override string Title => "Heave Ho";
    public override string Description => "An ancient people, who also left their crates everywhere.";
    public override Daylight Light =>
        Daylight.Dawn with
        {
            Top = Color.Hex(0x7F9BF0),
            Horizon = Color.Hex(0xFFF2B8),
            Mist = Color.Hex(0xCFD9F2),
        };

    protected override GroundStyle Ground => lawn;

    protected override void Build()
    {
        var court = FirstCourt();
        Causeway();
        var top = SpringCrate();

        Run(
            from: new(court.At(0, -11)),
            to: new(top.At(0, 3)),
            "I tried pushing a crate.|How far did you get?|It pushed me. That's how I got here."
        );
    }

    Place FirstCourt()
    {
        var court = Island("Court", new(0, Yard, 0), 26, 36)
            .Plant(column, (-10, -6), (-10, 2), (10, -6), (10, 2))
            .Strew(15, Flowers);
        Crates.Pushable("First Crate", court.At(-3, -2));
        Locks.Button("First Button", LockColor.Gold, court.At(-3, 8));
        Stop("First Stop", court.At(-3, 8), along: Vector3.Forward);
        Locks.Button("Second Button", LockColor.Gold, court.At(5, 10));
        Signs.Post("Both buttons must be down at once. A lost crate comes back.", court.At(3, -4));
        Coins.Line(court.At(-3, 1), court.At(-3, 5), count: 3);
        Gateway("First Gate", new(0, Yard, 18), LockColor.Gold);
        return court;
    }

    void Causeway()
    {
        var west = Island("West Yard", new(0, Yard, 30), 22, 26)
            .Plant(Oak, (-7, 8))
            .Plant(column, (8, 10))
            .Strew(15, Flowers);
        Island("Causeway", new(20, Yard, 34), 24, 7.5f, style: WoodsGround.Rock with { Roughness = 0.2f, Trim = [] });
        var east = Island("East Yard", new(40, Yard, 37), 20, 26).Plant(column, (7, -9)).Strew(15, Flowers);
        Crates.Pushable("Second Crate", west.At(6, 4));
        Locks.Button("Third Button", LockColor.Blue, east.At(-5, -3));
        Locks.Button("Fourth Button", LockColor.Blue, east.At(0, 7));
        Enemies.Doughnut("Yard Doughnut", east.At(5, -5), east.At(6, 6));
        Coins.Line(new(12, Yard, 34), new(28, Yard, 34), count: 5);
        Gateway("Second Gate", new(40, Yard, 50), LockColor.Blue);
    }

    Place SpringCrate()
    {
        var garden = Island("Garden", new(40, Yard, 66), 28, 34)
            .Plant(column, (10, -6), (10, 2), (10, 10))
            .Strew(15, Flowers);
        Checkpoints.Flag("Garden Flag", garden.At(3, -10), width: 14);
        Crates.Pushable("Spring Crate", garden.At(-3, -3), spring: true);
        Signs.Post("That cliff is too smooth to hold. Bring your own toadstool.", garden.At(4, 0));
        Coins.Line(garden.At(-3, 12, up: 7), garden.At(-3, 12, up: 12), count: 3);

        Island("Spur", new(16, Yard, 63), 26, 10);
        Stars.Put(Cliff("Tower", new(1, Yard + 14, 63), 7, 7, style: masonry));

        var rampart = Cliff("Rampart", new(40, Yard + 11.5f, 87), 32, 12, style: masonry);
        var first = Pillar("First Column", new(34, Yard + 12.5f, 100), 2.2f, masonry);
        var second = Pillar("Second Column", new(39, Yard + 14, 109), 2.2f, masonry);
        Coins.Arc(rampart.At(-4, 4), first, count: 3);
        Coins.Arc(first.At(1, 2), second, count: 3);

        var top = Pillar("Henge", new(40, Yard + 15, 131), 15).Strew(24, Flowers);
        for (int stone = -2; stone <= 2; stone++)
            trilithon.Put(
                top.At(0, 1) + Vector3.FromYaw(stone * 55) * 11.5f,
                scale: stone == 0 ? 1.25f : 0.9f,
                yaw: stone * 55
            );
        return top;
    }

    /// <summary>A low wall just past a button, so that a crate pushed along this way stops on it.</summary>
    void Stop(string name, Vector3 button, Vector3 along)
    {
        const float Thickness = 0.5f;
        var top = button + along * (Crates.Size / 2 + Thickness / 2) + Vector3.Up * KerbHeight;
        Slab(name, top, 4, Thickness, yaw: along.Yaw, style: kerb, depth: KerbHeight);
    }

    /// <summary>A high wall across the way, wider than its yard, with a doorway of blocks.</summary>
    void Gateway(string name, Vector3 ground, LockColor color)
    {
        Cliff($"{name} West", ground + new Vector3(-11, 13, 0), 16, 3.5f, style: masonry);
        Cliff($"{name} East", ground + new Vector3(11, 13, 0), 16, 3.5f, style: masonry);
        Cliff($"{name} Arch", ground + new Vector3(0, 15, 0), 11, 4.2f, depth: 7, style: masonry);
        foreach (float side in (float[])[-1, 1])
        {
            Pillar($"{name} Turret", ground + new Vector3(side * 19, 17, 0), 3.2f, masonry)
                .WithoutGrip()
                .Plant(Fir, (0, 0));
            ivy.Put(ground + new Vector3(side * 8.5f, 13, -1.9f), scale: 1 + side * 0.2f, yaw: 0);
            ivy.Put(ground + new Vector3(side * 13, 13, 1.9f), scale: 1 - side * 0.2f, yaw: 180);
        }
        Locks.ButtonWall(name, color, ground, wide: 3, high: 4);
    }
}
