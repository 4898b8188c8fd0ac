/*
 * Lays out a pier course that breaks off into decks joined by balloons. Build calls the sections
 * in the order the player meets them, and Promenade and WayToTheWheel hand back the two places
 * that Run uses as start and goal. Decks stand at world coordinates, while their furniture is set
 * by offsets from the deck, so moving a deck leaves the balloons between decks behind. Chain is
 * the shared helper that places balloons and the coins between them. It keeps a running count in a
 * field, so the order of the calls also settles the colours.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>A pleasure pier with most of the pier missing: balloons lead across, round the helter-skelter and on to the wheel.</summary>
sealed class Level12 : BeachLevel
{
    /// <summary>
    /// Counts balloons across the whole level, not per chain, so the colours keep alternating from
    /// one chain to the next: Practice takes 0 to 2, and the lone Gap balloon is number 3 and comes
    /// out Lemon.
    /// </summary>
    int balloons;

    public override string Title => "Balloon Pier";
    public override string Description => "The council has repaired the gaps with balloons.";
    public override Daylight Light => BeachLight.Fair;

    protected override void Build()
    {
        var promenade = Promenade();
        FirstGaps();
        Roundabout();
        HelterSkelter();
        var head = WayToTheWheel();

        Run(
            from: new(promenade.At(0, -5), Yaw: 0),
            to: new(head.At(-3, -2), Yaw: -90),
            "I came for a balloon, but they keep going bang.|How odd.|There is rubber on your leaves.|We all have places to be."
        );
    }

    Place Promenade()
    {
        var promenade = Island("Promenade", new(0, 4, -14), 28, 22, style: BeachGround.Quay)
            .Plant(Lamp, (-12, 9), (12, 9))
            .Plant(Palm, (-12, 2), (12, 1))
            .Plant(DeckChair, (-8, -1), (8, -2))
            .Plant(BeachBall, (6, 0));
        Fairground.Arch(promenade.At(0, 10), width: 11, yaw: 0, "THE PIER", Candy);
        Fairground.Kiosk(promenade.At(-9, 5), Turquoise);
        Fairground.Kiosk(promenade.At(9, 5), Lemon);
        Birds.Flock(promenade.At(2, 5), count: 3, feathers: Sailcloth);

        var planks = Pier("Planks", new(0, 4, -3), new(0, 4, 45), width: 9, Candy)
            .Plant(Lamp, (-4, -10), (4, 4), (-4, 18))
            .Plant(Lifebuoy, (4, 20));
        Bunting(planks.At(-4, -10, up: 4), planks.At(-4, 18, up: 4));
        Signs.Post("Touch a balloon from any side. It gives back your second jump.", planks.At(3, -15));
        Chain("Practice", planks.At(0, -8, up: 3.5f), planks.At(0, -0.5f, up: 3.5f), planks.At(0, 7, up: 3.5f));
        return promenade;
    }

    void FirstGaps()
    {
        // The balloon hangs at z 51, halfway between the end of the planks at 45 and the deck's
        // near edge at 57 (65 less half of 16). With a single centre, Chain adds no coin.
        Chain("Gap", new Vector3(0, 4.5f, 51));
        var deck = Deck("Kiosk Deck", new(0, 4, 65), 16, 16, paint: Turquoise)
            .Plant(DeckChair, (-5, -2), (-5.5f, 1))
            .Plant(Lamp, (7, 7));
        Fairground.Kiosk(deck.At(-4, 5), Coral);
        Coins.Line(deck.At(0, -3), deck.At(5, 2), count: 3);
        // The balloons rise 5, 6, 7 to lift the player from this deck at 4 to the next one at 8.
        Chain("Crossing", new(13, 5, 68), new(20.5f, 6, 70), new(28, 7, 72));
    }

    void Roundabout()
    {
        var deck = Deck("Roundabout", new(44, 8, 74), 20, 20, paint: Lemon).Plant(Lifebuoy, (-9, -6));
        Fairground.Carousel(deck.At(2, -5), radius: 4);
        Checkpoints.Flag("Roundabout Flag", deck.At(-3, 3), yaw: 60, width: 12);

        // A popped balloon is slow to return, so the way back has balloons of its own.
        var rock = Stack("Star Rock", new(88, 9, 76), 2.6f);
        Stars.Put(rock);
        Chain("Out", new(60, 9, 73), new(69, 9, 70), new(78, 9, 72));
        Chain("Back", new(78, 9, 81), new(69, 9, 83), new(60, 9, 80));
    }

    void HelterSkelter()
    {
        Pier("Link", new(45, 8, 84), new(45, 8, 93), width: 6, Lemon);
        var deck = Deck("Tower Deck", new(45, 8, 108), 30, 30, paint: Coral)
            .Plant(Lamp, (-14, -14), (14, -14), (14, 14), (-14, 14));
        // The top is 20 above the deck and the pillar is 20 deep, so its foot meets the deck;
        // change both together. The chute repeats the 4.6 radius.
        var top = Pillar("Helter-skelter", deck.At(0, 0, up: 20), 4.6f, BeachGround.Striped(Coral), depth: 20)
            .WithoutGrip();
        Fairground.Chute(deck.Top, radius: 4.6f, height: 18);
        // Six balloons circle the tower at radius 10, turning 40 degrees and rising 3.2 each time:
        // yaw 170 at height 3.2, yaw 130 at 6.4, and so on to yaw -30 at 19.2, just under the top
        // at 20.
        Chain(
            "Spiral",
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(i => deck.Top + Vector3.FromYaw(170 - i * 40) * 10 + Vector3.Up * (3.2f + i * 3.2f)),
            ]
        );
        Coins.Ring(top, radius: 2.5f, count: 6);
        Fairground.Kiosk(deck.At(-11, -10), Candy);
        Fairground.Kiosk(deck.At(-11, 11), Turquoise);
        Bunting(deck.At(14, -14, up: 4), deck.At(14, 14, up: 4), deck.At(-14, 14, up: 4), deck.At(-14, -14, up: 4));
        Prop.Once(() => Wrecks.Pennant(Navy).Scaled(2.5f).At(top.At(0, -4)));
        Seascape.Gulls(top.At(0, 0, up: 8));
    }

    Place WayToTheWheel()
    {
        // Steps down by 2 at a time, from the tower top at 28 through 26, 24 and 22 to the landing
        // at 20.
        Chain("Descent", new(34, 26, 111), new(25.5f, 24, 115), new(17, 22, 119));
        var landing = Deck("High Landing", new(3, 20, 122), 14, 14, paint: Navy)
            .Plant(Lamp, (6, 6), (-6, 6))
            .Plant(DeckChair, (0, 5));
        Bunting(landing.At(6, 6, up: 4), landing.At(-6, 6, up: 4));
        Checkpoints.Flag("Landing Flag", landing.At(0, 0), yaw: -90, width: 14);
        // The balloons Chain returns are needed here to set them moving. The coins were placed
        // from the resting centres and do not bob with them.
        foreach (
            var balloon in Chain(
                "Bobbing",
                new(-9.5f, 20.5f, 122),
                new(-17, 20.5f, 120),
                new(-24.5f, 20.5f, 122),
                new(-32, 20.5f, 120)
            )
        )
            balloon.Bobs(height: 1, seconds: 3.5f);

        var head = Deck("Pier Head", new(-50, 20, 122), 24, 24, paint: Candy)
            .Plant(Lamp, (11, -11), (-11, -11))
            .Plant(Parasol, (-9, -7));
        Fairground.Wheel(head.At(-5, 6), radius: 12, yaw: -45);
        Fairground.Kiosk(head.At(6, 9), Navy);
        Sights.Fireworks(head.At(-25, 0), height: 16, every: 3);
        return head;
    }

    /// <summary>Balloons named "(name) 1" and so on, with a coin at the top of each bounce between them.</summary>
    SceneObject[] Chain(string name, params Vector3[] centres)
    {
        // Zip pairs each centre with its successor, so n balloons give n - 1 coins. The lerp
        // supplies just x and z, since the height is replaced by 7 above the earlier balloon: (13,
        // 5, 68) and (20.5, 6, 70) put a coin at (16.75, 12, 69).
        foreach (var (from, to) in centres.Zip(centres.Skip(1)))
            Coins.One(Vector3.Lerp(from, to, 0.5f) with { Y = from.Y + 7 });
        // The spread runs the Select once and in order, which matters because the lambda advances
        // the count. Names restart at 1 in each chain, while colours do not.
        return
        [
            .. centres.Select(
                (centre, i) => Balloons.Put($"{name} {i + 1}", centre, balloons++ % 2 == 0 ? Coral : Lemon)
            ),
        ];
    }
}
