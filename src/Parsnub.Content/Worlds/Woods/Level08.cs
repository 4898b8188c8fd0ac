using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>What is left of a great bridge, in a dog-leg from pier to pier: boards that fall, gaps to dash, spikes.</summary>
sealed class Level08 : WoodsLevel
{
    const float Deck = 20;

    public override string Title => "Rotten Bridge";
    public override string Description => "Closed for repairs since before anyone was planted.";
    public override Daylight Light => Daylight.Sunset with { SunDirection = new(-0.7f, 0.55f, -0.3f) };

    protected override void Build()
    {
        var head = Island("Bridgehead", new(0, Deck, 0), 26, 26)
            .Plant(Fir, (-9, 4), (-10, -2), (10, 1))
            .Strew(18, Flowers);
        var first = BoardsOverANet(head);
        var second = TheGap(first);
        var third = SpikedDeck(second);
        UnderTheBridge();
        var end = LastRun(third);

        Run(
            from: new(head.At(0, -6)),
            to: new(end.At(-2, 2), Yaw: -20),
            "The bridge was fine when I crossed it.|You weigh as much as a pea.|Is that why it screamed when you came?|Home."
        );
    }

    Place BoardsOverANet(Place head)
    {
        Signs.Post("Grey boards do not wait for you.", head.At(-3.5f, 8));
        Island("Ledge", new(0, Deck - 4, 24), 16, 28).Plant(Boulder, (5, 3)).Strew(9, Flowers);
        Rotten("Board", new(0, Deck, 17), new(0, Deck, 24), new(0, Deck, 31));
        var pier = Pier("First Pier", new(0, Deck, 43), yaw: 0);
        Signs.Post("Too far to jump? Press {Dash} in the air.", pier.At(2.5f, -1));
        return pier;
    }

    Place TheGap(Place first)
    {
        var stub = Slab("Stub", new(0, Deck, 65.5f), 7, 9, style: WoodsGround.Boards);
        Trestle(stub);
        Coins.Line(first.At(0, 9, up: 4), stub.At(0, -6, up: 4), count: 4);
        Rotten("Span", new(3, Deck, 76), new(8, Deck + 1, 83), new(15, Deck + 2, 88));
        var pier = Pier("Second Pier", new(28, Deck + 2, 92), yaw: 90);
        return pier;
    }

    Place SpikedDeck(Place second)
    {
        var deck = Slab("Spiked Deck", new(51, Deck + 2, 92), 32, 7, style: WoodsGround.Boards);
        Trestle(deck.At(-8, 0));
        Trestle(deck.At(9, 0));
        for (int row = 0; row < 3; row++)
        {
            Spikes.Hidden($"Spikes {row} Left", deck.At(row * 9 - 8, 1.7f), delay: row * 0.9f);
            Spikes.Hidden($"Spikes {row} Right", deck.At(row * 9 - 8, -1.7f), delay: row * 0.9f);
            Coins.One(deck.At(row * 9 - 3.5f, 0));
        }
        var pier = Pier("Third Pier", new(87, Deck + 2, 92), yaw: 0);
        Coins.Line(deck.At(18, 0, up: 4), pier.At(-9, 0, up: 4), count: 3);
        return pier;
    }

    void UnderTheBridge()
    {
        Rotten("Under", new(60, Deck - 5, 82), new(51, Deck - 7, 83));
        var footing = Pillar("Footing", new(51.5f, Deck - 8, 92), 4, WoodsGround.Rock);
        Stars.Put(footing);
        Springs.Toadstool("Way Up", Stump("Way Up Stump", new(51.5f, Deck - 8, 101), 2.6f), force: 31);
    }

    Place LastRun(Place third)
    {
        Rotten(
            "Last",
            new(87, Deck + 2, 105),
            new(84, Deck + 3, 113),
            new(84, Deck + 3, 129),
            new(80, Deck + 4, 137),
            new(74, Deck + 5, 144)
        );
        Coins.Line(new(84, Deck + 7, 118), new(84, Deck + 7, 124), count: 3);
        // Sheer, so that the far side is come to over the last boards and not climbed from a glide under them.
        return Island("Far Side", new(68, Deck + 5, 163), 26, 26)
            .WithoutGrip()
            .Plant(Maple, (-5, 10.5f), (7, 8), (10, 1))
            .Strew(18, Flowers);
    }

    void Rotten(string name, params Vector3[] tops)
    {
        foreach (var (i, top) in tops.Index())
        {
            Slab(
                $"{name} {i}",
                top,
                4.3f,
                4.3f,
                yaw: i * 7 % 10 - 4,
                style: WoodsGround.RottenBoards,
                depth: 0.7f,
                moves: true
            )
                .Object.Falls(after: 0.8f);
            Coins.One(top);
        }
    }

    /// <summary>A stone pier, with a gate over it from which the cables hang broken.</summary>
    Place Pier(string name, Vector3 top, float yaw)
    {
        Timber.Gate.Put(top + Vector3.FromYaw(yaw) * 4, scale: 1, yaw);
        return Island(name, top, Outlines.Rounded(14, 14, 2.5f), yaw, WoodsGround.Rock);
    }

    void Trestle(Vector3 deck) => Prop.Once(() => Timber.Trestle(deck.Y - FloorHeight).At(deck));
}
