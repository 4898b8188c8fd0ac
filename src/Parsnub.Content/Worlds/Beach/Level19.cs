/*
 * Builds a chain of round nests on spars joined by grind rails, ending on a beach. The methods
 * called from Build follow the route in order, but they share only coordinates: a rope begins
 * about 0.3 above the boards it leaves and ends about 0.5 above the boards it reaches, so moving a
 * nest means moving its ropes. Rope makes a rail and returns its path, which CoinsOn then samples,
 * while Nest builds a platform with its spar, sail and coil. Where the route has to gain height, a
 * pole leads up to a higher nest. SunkenFleet only adds scenery.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>A sunken fleet at sunset, crossed from mast to mast on its ropes, and left by a spiral round the last.</summary>
sealed class Level19 : BeachLevel
{
    public override string Title => "Rope Rails";
    public override string Description => "The fleet went down. The washing lines stayed up.";
    public override Daylight Light => BeachLight.Sunset;

    protected override void Build()
    {
        var quay = Quay();
        Swoop();
        BrokenRope();
        TwinRopes();
        var beach = Corkscrew();
        SunkenFleet();

        Run(
            from: new(quay.At(-2, -12), Yaw: 10),
            to: new(beach.At(0, -10), Yaw: 180),
            "Is something burning?|My feet.|You smell like Sunday lunch.|Never say that to a root."
        );
    }

    /// <summary>A rail whose last stretch is kept straight, since the hero coasts along that.</summary>
    static SplinePath Rope(string name, Color color, params Vector3[] points)
    {
        // At least two points are needed. The last one is replaced by points at 0.35 and 0.7 of
        // the final stretch and then the end itself, so the curve has four points in line there.
        // For the First Rope, z 58 to 72 gains points at 62.9 and 67.8.
        var (last, end) = (points[^2], points[^1]);
        return Rails
            .Along(name, [.. points[..^1], Vector3.Lerp(last, end, 0.35f), Vector3.Lerp(last, end, 0.7f), end], color)
            .Get<SplinePath>();
    }

    /// <summary>
    /// Spreads coins evenly over a part of the rope, given as fractions of the path, with one at
    /// both ends. The count must be at least 2, since it is divided by count less one.
    /// </summary>
    static void CoinsOn(SplinePath rope, float from, float to, int count)
    {
        // From 0.1 to 0.7 with 7 coins the step is 0.1. The float in the divisor matters, as whole
        // numbers would put every coin but the last at the start.
        for (int i = 0; i < count; i++)
            Coins.One(rope.PointAt(Maths.Mix(from, to, i / (count - 1f))) + Vector3.Up * 0.4f);
    }

    /// <summary>Something spiky that is tied to a rope, with a coin over it for the jump.</summary>
    static void Knot(Vector3 point)
    {
        var mesh = Shape.Mesh(() => Shapes.Ball(0.6f, 7).Painted(Barbs.Iron) + Barbs.Bristles(0.6f, 0.5f));
        // The spikes and the harmful sphere share a centre 0.3 above the rope, so the knot is in
        // the way of a rider's feet.
        Assembling
            .Thing("Knot", point + Vector3.Up * 0.3f)
            .AddModel("Spikes", mesh)
            .AddHarm(new SphereCollider { Radius = 0.6f });
        Coins.One(point + Vector3.Up * 4);
    }

    /// <summary>
    /// Top is the point to be held up. The spar stops 0.5 under it, which hides the end inside a
    /// nest's 1.6 of depth.
    /// </summary>
    static void Spar(Vector3 top, float radius)
    {
        // The outline already holds world heights, so it is moved only by the flattened position.
        // Using top itself would add the height a second time.
        Prop.Once(() =>
            Shapes
                .Lathe(8, (radius * 1.3f, Sea.Level - 0.2f), (radius, top.Y - 0.5f))
                .Painted(Tar.Darker(0.3f), Plank)
                .At(top.Flat)
        );
        Shores.Foam(top, 0, Outlines.Circle(radius * 1.3f, 8), width: 2.5f);
    }

    Place Quay()
    {
        var quay = Island("Quay", new(0, 12, -2), 22, 34, style: BeachGround.Quay)
            .Plant(RopeCoil, (-3, -3), (6, 9))
            .Plant(Palm, (-9, 13))
            .Plant(Barrel, (8, 2), (8.5f, 3.8f), (-8, 8))
            .Plant(Flotsam.Anchor, (8, -7))
            .Plant(Lifebuoy, (9, 11));
        Signs.Post(
            "Land on a rope to grind. {Jump} hops, {Dash} hurries, {Grind Brake} brakes.",
            quay.At(4, -4),
            yaw: 15
        );
        LitLamp(quay.At(-5, 15));
        LitLamp(quay.At(5, 15));
        Hut(4).Put(quay.At(-8.5f, 4), scale: 1, yaw: -90);
        Birds.Flock(quay.At(-5, 3), count: 3, feathers: Sailcloth);
        // The rope runs 0.3 above the quay from z -3 to its edge at 15, so it can be boarded from
        // the ground with a small hop.
        CoinsOn(
            Rope(
                "First Rope",
                Lemon,
                new(0, 12.3f, -3),
                new(0, 12.4f, 15),
                new(0, 9, 38),
                new(0, 10.5f, 58),
                new(0, 12, 72)
            ),
            0.1f,
            0.7f,
            count: 7
        );
        return quay;
    }

    void Swoop()
    {
        Nest("First Nest", new(0, 11.5f, 78), 8, mastAt: -60, Turquoise);
        CoinsOn(
            Rope(
                "Swoop",
                Lemon,
                new(3, 11.8f, 81),
                new(9, 11.8f, 87),
                new(32, 5, 114),
                new(54, 4, 108),
                new(70, 8, 119),
                new(83, 11, 132)
            ),
            0.25f,
            0.75f,
            count: 8
        );
        var nest = Nest("Second Nest", new(88, 10.5f, 137), 8, mastAt: -20, Coral);
        Checkpoints.Flag("Nest Flag", nest.At(0, 0), yaw: 60, width: 14);
        // The nest is at 10.5, so the pole ends at 21.5, half a unit above the Lookout where the
        // next rope starts.
        Poles.Put("Nest Pole", nest.At(5.5f, -1), height: 11);
    }

    void BrokenRope()
    {
        // Each rope leaves a nest broad enough to hold its first stretch, so that a hop that misses lands on boards.
        var top = Nest("Lookout", new(101, 21, 132.5f), 6, mastAt: 50, Lemon);
        Checkpoints.Flag("Lookout Flag", top.At(-2.5f, 1.5f), yaw: 150, width: 9);
        Signs.Post("Rope ends ahead. Keep going.", top.At(-2.5f, -2), yaw: 150);
        CoinsOn(
            Rope(
                "Upper Rope",
                Lemon,
                new(101, 21.3f, 131),
                new(103.4f, 21.2f, 126.6f),
                new(114, 17, 107.2f),
                new(122, 16.5f, 92.6f)
            ),
            0.3f,
            0.9f,
            count: 5
        );
        // The Lower Rope starts about 2 behind the Upper Rope's end and 1.5 beneath it, on the
        // same heading. A rider who coasts off the one falls onto the other, so move the two
        // together.
        CoinsOn(
            Rope(
                "Lower Rope",
                Turquoise,
                new(121, 15, 94.4f),
                new(130, 12, 78),
                new(138, 9.5f, 63.4f),
                new(145, 9.5f, 50.6f)
            ),
            0.3f,
            0.8f,
            count: 4
        );
        Spar(new(121, 15, 94.4f), 0.35f);

        // The yaw of 151 matches the heading of the ropes, so the hull lies lengthwise under their
        // line and the Lower Rope ends over its near end.
        var hulk = Wreck("Hulk", new(152, 9, 37), 15, 36, yaw: 151, Navy).Plant(Barrel, (-5.5f, -8), (5.5f, -12));
        Checkpoints.Flag("Hulk Flag", hulk.At(0, -4), yaw: 151, width: 15);
        ItemBoxes.Leaf("Hulk Parcel", hulk.At(-4, 0));
        // It rises from 9 to 21, the height of the Masthead's boards, and so leads from the wreck
        // to the next pair of ropes.
        Poles.Put("Hulk Pole", new(154, 9, 35), height: 12);
    }

    void TwinRopes()
    {
        var masthead = Nest("Masthead", new(150.5f, 21, 26), 6, mastAt: -70, Navy);
        Signs.Post(
            "Hold forward and hop the knots. Lean in the air to change ropes.",
            masthead.At(-2.5f, -3),
            yaw: 180
        );
        // Runs straight along x 150.5, so the two knots can be placed by z alone.
        Rope(
            "Knotted Rope",
            Lemon,
            new(150.5f, 21.3f, 26),
            new(150.5f, 21.2f, 21),
            new(150.5f, 19.5f, 5),
            new(150.5f, 19, -30),
            new(150.5f, 19, -48)
        );
        // At z -3 the Star Rope is 3 to the side and still parallel, so this knot can be avoided
        // by changing ropes as well as by hopping.
        Knot(new(150.5f, 19.4f, -3));
        // The second is late on the rope, so that a hop that drifts off it still comes down on the last nest.
        Knot(new(150.5f, 19, -37));

        // It keeps to x 153.5 from z 16 to -10 and then bends away to the star. The coins stop at
        // 0.4, so they mark the early part, where the change is made.
        CoinsOn(
            Rope(
                "Star Rope",
                Candy,
                new(153.5f, 19.5f, 16),
                new(153.5f, 18.6f, 2),
                new(153.5f, 18, -10),
                new(160, 17, -24),
                new(170, 17, -33),
                new(180, 17, -41)
            ),
            0.05f,
            0.4f,
            count: 4
        );
        Spar(new(153.5f, 19.5f, 16), 0.35f);
        Stars.Put(Nest("Star Nest", new(184, 16.5f, -45), 6.5f, mastAt: 100, Candy));
        // Climbs from the Star Nest at 16.5 back to the Last Nest at 18.5, so fetching the star
        // doesn't cost the rest of the course.
        Rope("Way Back", Candy, new(181, 16.8f, -48), new(176, 17, -50), new(168, 18, -52), new(156.5f, 19, -54));

        var nest = Nest("Last Nest", new(150.5f, 18.5f, -52), 8, mastAt: 160, Turquoise);
        Checkpoints.Flag("Last Flag", nest.At(0, 0), yaw: -120, width: 14);
    }

    Place Corkscrew()
    {
        var mast = new Vector3(125, 0, -72);
        // Sixteen points at steps of 30 degrees make one and a quarter turns, from (125, 17.5,
        // -54) down to (107, 4, -72). The drop is 0.9 a step, so the rope passes 10.8 beneath
        // itself after a full turn.
        var turns = Enumerable
            .Range(0, 16)
            .Select(i => mast + Vector3.FromYaw(-30 * i) * 18 + Vector3.Up * (17.5f - i * 0.9f));
        // The points before and after the turns lie along the circle's tangents: the rope arrives
        // heading west at z -54 and leaves heading south along x 107. Other values would put a
        // kink where the spiral joins.
        CoinsOn(
            Rope(
                "Corkscrew",
                Lemon,
                [new(146, 18.8f, -54), new(140, 18.7f, -54), .. turns, new(107, 2.4f, -88), new(107, 2.2f, -114)]
            ),
            0.15f,
            0.85f,
            count: 16
        );
        Wrecks.Mast(mast, 34, yaw: 20, Coral);
        Shores.Foam(mast, 0, Round(0.8f), width: 3);
        // The strings are tied down 13 from the mast, well inside the rope's circle of 18, so they
        // don't hang in a rider's way.
        foreach (int yaw in (int[])[0, 120, 240])
            Bunting(mast + Vector3.Up * 20, mast + Vector3.FromYaw(yaw) * 13 + Vector3.Up * 0.5f);

        var beach = Strand("Beach", new(107, 1.5f, -128), 26, 38)
            .Plant(Palm, (-9, -8), (10, -12))
            .Plant(TallPalm, (-7, -15), (10, 4))
            .Plant(Parasol, (6, -13))
            .Plant(DeckChair, (4, -14));
        Sights.Fireflies(beach.At(0, -8));
        return beach;
    }

    /// <summary>
    /// Leaning masts along the route, placed by world x and z. Index supplies the number from which
    /// height, colour and tilt are varied, so reordering the list changes how they look.
    /// </summary>
    static void SunkenFleet()
    {
        foreach (
            var (i, (x, z)) in (
                ((float, float)[])
                    [
                        (-20, 42),
                        (24, 50),
                        (52, 76),
                        (20, 130),
                        (66, 140),
                        (140, 100),
                        (106, 66),
                        (128, 0),
                        (178, 6),
                        (88, -90),
                    ]
            ).Index()
        )
        {
            var foot = new Vector3(x, Sea.Level - 0.5f, z);
            // The third mast is 38 high. The others repeat 18, 22 and 26 by the remainder of i.
            // The assigned rotation replaces the yaw of 0, pitching by 8 and rolling by -10 for
            // even i and 10 for odd.
            Wrecks.Mast(foot, i == 2 ? 38 : 18 + i % 3 * 4, yaw: 0, Festive(i)).Rotation = Quaternion.Euler(
                8,
                180 + i * 25,
                i % 2 * 20 - 10
            );
            Shores.Foam(foot, 0, Round(0.7f), width: 2.5f);
        }
    }

    /// <summary>A round top on a spar, with a sail at its edge on the heading <paramref name="mastAt"/>.</summary>
    Place Nest(string name, Vector3 top, float radius, float mastAt, Color paint)
    {
        var nest = Pillar(
            name,
            top,
            radius,
            BeachGround.Boards with
            {
                Lip = paint,
                Bands = [Tar, Plank],
                Ribbed = true,
                BandHeight = 1,
            },
            depth: 1.6f
        );
        // The sail stands 0.8 inside the edge on the heading mastAt, and the coil 20 degrees
        // further round. Choose mastAt so that both stay clear of where ropes and poles meet the
        // nest.
        Spar(top, 1);
        RopeCoil.Put(top + Vector3.FromYaw(mastAt + 20) * (radius - 1.5f));
        Seascape.Gulls(top + Vector3.Up * 9);
        Wrecks.Mast(top + Vector3.FromYaw(mastAt) * (radius - 0.8f), 13, mastAt, paint);
        return nest;
    }
}
