/*
 * Builds the course as a chain of piers and decks laid out in fixed world coordinates, running
 * north, then east, then south, then north-west up to the stand in the middle. Build calls one
 * method per leg and keeps the first and last Place, because Run takes its start and goal from
 * them. The legs share no objects, so their ends meet only because the coordinates agree, and
 * moving a deck means moving the piers on both its sides. On a leg, sausages are launched from the
 * far end towards the player, and a Windbreak keeps them off the spot where that leg begins.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>Four bridges that spiral in to a hot dog stand, with sausages coming down every one.</summary>
sealed class Level16 : BeachLevel
{
    /// <summary>
    /// Spaces the sausages on both the Climb and Rush Hour and also sets the width of those piers,
    /// so a change here moves lanes and edges together.
    /// </summary>
    const float LaneWidth = 2.7f;

    public override string Title => "Boardwalk";
    public override string Description => "The hot dogs are free. That is the problem.";
    public override Daylight Light => BeachLight.Afternoon;

    protected override void Build()
    {
        var promenade = Promenade();
        OneLane();
        TwoLanes();
        CrossTraffic();
        var stand = TheStand();

        Run(
            from: new(promenade.At(-3, -4), Yaw: 14),
            to: new(stand.At(0, 5), Yaw: -50),
            "I only asked for one.|And what did you say when they asked if that was all?|I said keep them coming.|Home. Now."
        );
    }

    /// <summary>A low striped fence, on which sausages burst before they reach a resting place.</summary>
    static void Windbreak(Vector3 ground, float width, float yaw) =>
        new Prop(() =>
            Shape.Many(
                4,
                i => Shapes.Box(width, 0.4f, 0.15f).At(0, 0.3f + i * 0.4f, 0).Painted(i % 2 == 0 ? Lemon : Coral)
            ) + Piers.Post(2.1f, 0.13f).At(width / 2, 0, 0).Paired()
        )
            .Put(ground, 1, yaw)
            .Add(new BoxCollider { Size = new(width, 3.4f, 0.4f) });

    Place Promenade()
    {
        // The quay covers z -47 to -25, and the First Walk starts exactly at that far edge.
        // Widening or moving the one without the other opens a gap.
        var promenade = Island("Promenade", new(0, 3, -36), 30, 22, style: BeachGround.Quay)
            .Plant(Lamp, (-4, 10), (4, 10))
            .Plant(Parasol, (10, 5))
            .Plant(DeckChair, (8, 3), (11, 2));
        for (int i = 0; i < 3; i++)
            Hut(i).Put(promenade.At(-12, -2 + i * 4.6f), scale: 1, yaw: -90);
        Signs.Post("Sausages have right of way. Go over them.", promenade.At(4.5f, 5), yaw: 15);
        Birds.Flock(promenade.At(2, 1), count: 4, feathers: Sailcloth);
        return promenade;
    }

    void OneLane()
    {
        // Wide enough that a sausage can be passed with room to spare, since a fall here costs the first life.
        var walk = Pier("First Walk", new(0, 3, -25), new(0, 3, 12), width: 9, Lemon)
            .Plant(Lamp, (-4.2f, 0), (4.2f, 12));
        // The walk's middle is at z -6.5, so this fence stands at z -21.5, 3.5 in from the quay.
        // The fence's collider is 3.4 high but centred on the ground, so it reaches 1.7, which is
        // the top of the fourth plank.
        Windbreak(walk.At(0, -15), 3, yaw: 0);
        Coins.Line(walk.At(2.2f, -10), walk.At(2.2f, 12), count: 5);
        var rest = Deck("Rest", new(0, 3, 19), 14, 14, paint: Lemon)
            .Plant(BlueParasol, (-5, 3))
            .Plant(DeckChair, (-5, 0));
        Hotdogs.Put("First Hot Dog", rest.At(0, -3), yaw: 180, every: 2);

        var narrows = Pier("Narrows", new(0, 3, 26), new(0, 3, 61), width: 4, Lemon);
        // The fence stands on the Rest deck at z 25, one unit before the Narrows begin, which
        // leaves the whole narrow pier open to sausages.
        Windbreak(rest.At(0, 6), 3, yaw: 0);
        Coins.Arc(narrows.At(0, -8), narrows.At(0, -2), count: 3);
        Coins.Arc(narrows.At(0, 5), narrows.At(0, 11), count: 3);
        var corner = Deck("First Corner", new(0, 3, 70), 18, 18, paint: Coral).Plant(Lamp, (-8, 8), (8, 8));
        Hotdogs.Put("Narrows Hot Dog", corner.At(0, -4.5f), yaw: 180, every: 2.2f);
        Fairground.Kiosk(corner.At(-5.5f, 5), Lemon);
        Bunting(corner.At(-8, 8, up: 4), corner.At(8, 8, up: 4));
        Checkpoints.Flag("First Flag", corner.At(2, 2), yaw: 90, width: 12);
    }

    void TwoLanes()
    {
        // Room beside the lanes, since he hops sausage after sausage all the way up.
        var climb = Pier("Climb", new(9, 3, 72), new(66, 9, 72), width: 2 * LaneWidth + 1.6f, Coral)
            .Plant(Lamp, (-3.3f, -12), (-3.3f, 12));
        Windbreak(new(8.5f, 3, 72), 5, yaw: 90);
        var corner = Deck("Second Corner", new(76, 9, 70), 20, 20, paint: Turquoise)
            .Plant(Parasol, (7, 7))
            .Plant(Lifebuoy, (9, 0));
        // The two launchers straddle the middle of the Climb: the corner lies at z 70, so the 2 in
        // the offset gives z 72, and x is -1.35 or 1.35. The second lane waits half of the 3.6
        // interval, so a sausage leaves on one side or the other every 1.8 seconds.
        for (int lane = 0; lane < 2; lane++)
        {
            float x = (lane - 0.5f) * LaneWidth;
            Hotdogs.Put("Climb Hot Dog", corner.At(-4.5f, 2 + x), yaw: 270, every: 3.6f, delay: lane * 1.8f);
            // Lane 0 has its coins from -20 to -6 and lane 1 from 2 to 16, which draws the player
            // across from one lane to the other halfway up.
            Coins.Line(climb.At(x, -20 + lane * 22), climb.At(x, -6 + lane * 22), count: 4);
        }
        ItemBoxes.Leaf("Corner Parcel", corner.At(4, 2));
        Checkpoints.Flag("Second Flag", corner.At(0, -5), yaw: 180, width: 18);
    }

    void CrossTraffic()
    {
        // Spans are 14 long and start 18 apart, at z 60, 42 and 24, which leaves a gap of 4 after
        // each one, the last before the Third Corner's edge at z 6.
        for (int i = 0; i < 3; i++)
        {
            var span = Pier($"Span {i + 1}", new(76, 9, 60 - i * 18), new(76, 9, 46 - i * 18), width: 6, Turquoise);
            // A span heads south, so its local -x points east. The jetty therefore grows outwards
            // from the spiral, and a sausage launched at yaw 270 comes back along it and over the
            // span.
            var jetty = Pier("Jetty", span.At(-3, 0), span.At(-19, 0), width: 3.5f, Lemon);
            // The delays of 0, 0.5 and 1 are thirds of the interval, so the three spans are swept
            // in turn and not all at once.
            Hotdogs.Put("Jetty Hot Dog", jetty.At(0, 5), yaw: 270, every: 1.5f, delay: i * 0.5f);
            Parasol.Put(jetty.At(0, 7.3f), scale: 1.2f);
            Coins.Arc(span.At(0, -3), span.At(0, 3), count: 3);
        }
        var corner = Deck("Third Corner", new(77, 9, -2), 18, 16, paint: Navy)
            .Plant(Lamp, (8, 7))
            .Plant(DeckChair, (0, -6), (-3, -6));
        Fairground.Kiosk(corner.At(6, -5), Coral);
        Checkpoints.Flag("Third Flag", corner.At(1, -1), yaw: -90, width: 10);
    }

    /// <summary>
    /// The stand is turned by -50 and everything here is placed from its own axes. Things turned
    /// with it must repeat that angle, and what faces down the pier uses 130, which is -50 plus
    /// 180.
    /// </summary>
    Place TheStand()
    {
        var stand = Deck("Forecourt", new(38, 17, 32), 24, 30, yaw: -50, Coral)
            .Plant(Parasol, (-10, -4), (-10, 6))
            .Plant(DeckChair, (-9, -1), (-9, 3))
            .Plant(Lamp, (11, -14), (-11, -14));
        // The lower end is 45 back and 8 down from the stand, which comes to about (72, 9, 3).
        // That is on the Third Corner, whose top is also at 9, so changing the stand's position,
        // height or yaw breaks the join.
        var rush = Pier("Rush Hour", stand.At(0, -45, up: -8), stand.At(0, -15), width: 3 * LaneWidth + 0.2f, Coral);
        Windbreak(stand.At(0, -44.5f, up: -8), 7.5f, yaw: -50);
        // The lanes fire at 0, 0.8 and 1.6 in a cycle of 3.2, so a wave crosses the pier and is
        // followed by a pause of 1.6 before the first lane fires again.
        for (int lane = -1; lane <= 1; lane++)
            Hotdogs.Put(
                "Stand Hot Dog",
                stand.At(lane * LaneWidth, -8.5f),
                yaw: 130,
                every: 3.2f,
                delay: (lane + 1) * 0.8f
            );
        Coins.Line(rush.At(0, -10), rush.At(0, 10), count: 5);

        // The top is 5 above the deck and the block is 5 deep, so it stands on the deck without a
        // gap.
        Slab("Counter", stand.At(0, 12, up: 5), 13, 4, yaw: -50, BeachGround.Striped(Lemon), depth: 5);
        // The parts are laid out round the origin, then turned, then moved. Moving first would
        // swing them round the world's origin.
        Prop.Once(() =>
            (
                Awning(14, 3, Coral).At(0, 5, -2)
                + GiantHotdog().At(0, 10, 0)
                + Shapes.Rod(new(4, 5, 0), new(4, 9.5f, 0.5f), 0.25f).Paired().Painted(Tar)
            )
                .Turned(0, -50, 0)
                .At(stand.At(0, 12))
        );
        Board("HOT DOGS", stand.At(0, 10.7f, up: 6.6f), 11, yaw: -50, Coral);

        // The alley lies 2 lower and 3 beyond the deck's back edge, behind the counter, so the
        // star is out of sight from the front. It runs along the stand's -x, a heading of -140.
        var bins = Pier("Back Alley", stand.At(12, 20, up: -2), stand.At(-14, 20, up: -2), width: 4, Tar)
            .Plant(Barrel, (1.2f, -12));
        // Yaw 40 is the alley's heading reversed. The sausages start at 12 and pass the star at 5
        // on their way to the near end.
        Hotdogs.Put("Alley Hot Dog", bins.At(0, 12), yaw: 40, every: 1.4f);
        Stars.Put(bins.At(0, 5));
        return stand;
    }

    /// <summary>
    /// Modelled upright and centred, with the 14 long buns and the 18 long sausage lowered by half
    /// their length, so the turns at the end pivot about the middle.
    /// </summary>
    static Shape GiantHotdog()
    {
        var bun = Shapes.Capsule(1.9f, 14, 10).At(1.2f, -7, 0.7f).Paired().Painted(Color.Hex(0xF0B25E));
        var sausage = Shapes.Capsule(1.5f, 18, 10).At(0, -9, -0.8f).Painted(Color.Hex(0xD8432B));
        // Steps of 60 degrees put six points in a wave, so 25 points give four full waves of
        // mustard, running from -6.6 to 6.6 along the sausage.
        var mustard = Shapes
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 25)
                        .Select(i => new Vector3(0.7f * Maths.Sin(60 * i), i * 0.55f - 6.6f, -2.2f)),
                ],
                _ => 0.28f,
                4
            )
            .Painted(Lemon);
        // The first turn lays the hot dog almost flat and the second tips it about x. Swapping
        // them gives a different pose.
        return (bun + sausage + mustard).Turned(0, 0, 84).Turned(25, 0, 0);
    }
}
