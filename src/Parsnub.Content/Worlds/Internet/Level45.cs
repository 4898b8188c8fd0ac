/*
 * Builds a level of grind rails joined by one-way portals: from a dock, around a turning globe,
 * across a cut in the line and up to a platform above the globe's pole. Build lays the stages in
 * travel order, and LocalLoop and LastMile hand back the platforms that Run needs as start and
 * goal. Fibre makes a rail and returns its path; Splice and EndOf read that path to set portals,
 * so a moved rail takes those portals with it. Otherwise the stages meet only through fixed world
 * coordinates, and moving one means checking its neighbours by hand.
 */
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Rails through the dark, spliced by portals, round the world and up to its pole.</summary>
sealed class Level45 : InternetLevel
{
    /// <summary>
    /// Height of the globe's centre. The orbit rail, the pole and the beam at the top are all
    /// placed from it.
    /// </summary>
    const float Equator = 22;
    const float GlobeRadius = 25;

    public override string Title => "Fibre Line";
    public override string Description => "Round the world at nearly the speed of a light vegetable.";
    public override Daylight Light => NetLight.Abyss;

    protected override GroundStyle Ground => NetGround.Aqua;

    protected override void Build()
    {
        var dock = LocalLoop();
        RoundTheWorld();
        LongHaul();
        var pole = LastMile();
        Globe();

        Run(
            from: new(dock.At(0, -7)),
            to: new(pole.At(0, 3)),
            "They said that fibre would be good for me.|Was it?|It went straight through me. Or I through it.|Home. Slowly."
        );
    }

    Place LocalLoop()
    {
        var dock = Deck("Dock", new(0, 16, -140), 16, 24).Plant(Aerial, (-6, 9), (6, 9)).Plant(Rack, (-6, -1));
        Signs.Post("Hop on the fibre. It goes on through the portals, and so do you.", dock.At(4, 3));
        Fibre(
            "Local",
            Cyan,
            [
                new(0, 16.8f, -130),
                new(0, 16.8f, -118),
                new(12, 16.4f, -100),
                new(34, 16.4f, -94),
                new(48, 16, -80),
                new(50, 16, -68),
                new(50, 16, -58),
            ]
        );

        var exchange = Deck("Exchange", new(50, 14, -46), 14, 26, style: NetGround.Circuit).Plant(Tree, (5, 2));
        Checkpoints.Flag("Exchange Flag", exchange.At(0, 4), width: 14);
        return dock;
    }

    void RoundTheWorld()
    {
        var trunk = Fibre(
            "Trunk",
            Magenta,
            [new(50, 14.8f, -35), new(50, 14.8f, -24), new(60, 14.8f, -6), new(62, 14.8f, 8), new(62, 14.8f, 18)]
        );
        // Ten points step from bearing 90 down to -180, three quarters of a turn at radius 34,
        // which leaves 9 clear of the globe. The sine shifts each by up to 0.6: i = 1 gives 22 +
        // sin 80° * 0.6, about 22.59. The points before and after lead on along x = 34 and off
        // along z = -34, so the rail joins and leaves the circle smoothly.
        var orbit = Fibre(
            "Orbit",
            Amber,
            [
                new(34, Equator, -14),
                .. Enumerable.Range(0, 10).Select(i => Polar(90 - 30 * i, 34, Equator + Maths.Sin(80 * i) * 0.6f)),
                new(12, Equator, -34),
                new(22, Equator, -34),
            ]
        );
        Splice("Uplink", trunk, orbit, Magenta);

        var station = Deck("Station", new(-62, 26, -76), 14, 32, style: NetGround.Circuit).Plant(Rack, (-5.5f, -2));
        Link("Downlink", EndOf(orbit), new(station.At(0, -13)), Amber, Wide, oneWay: true);
        Checkpoints.Flag("Station Flag", station.At(0, 4), width: 14);
        Signs.Post("The line is cut. {Dash} on the rail, jump at its end, and hold forward.", station.At(4, 12));
    }

    void LongHaul()
    {
        // The mark ends the run-up rail and starts the coin arc, so those two move together. Far
        // Side does not follow it: that rail begins 15 further on, at z = -7, and 1.8 lower, and
        // the jump must span this.
        var cut = Mark("Cut", new(-62, 26.8f, -22)).Position;
        Fibre("Run-up", Phosphor, [new(-62, 26.8f, -62), cut]);
        Coins.Arc(cut, new(-62, 27, -4), count: 5, height: 4.5f);
        Fibre("Far Side", Alarm, [new(-62, 25, -7), new(-62, 25, 52)]);
        Panes.Message("Speed limit", "BRAKE", new(-54, 29, 24), yaw: 20, width: 9, Alarm, "Now");
        Signs.Post("{Grind Brake} slows you on a rail. The next stop is short.", new(-66, 26, -64));

        // Far Side ends at z = 52, just where this deck, 14 deep and centred on 59, begins. There
        // is little floor to stop on, hence the advice to brake.
        var buffer = Deck("Buffer", new(-62, 23.5f, 59), 14, 14, style: NetGround.Circuit).Plant(Aerial, (-5, 5));
        Checkpoints.Flag("Buffer Flag", buffer.At(0, 1), yaw: 45, width: 14);
        Signs.Post("Jump the noise on the line.", buffer.At(4, 6), yaw: 90);
    }

    Place LastMile()
    {
        // No coins here, because each Noise brings its own arc over the top. Noise spreads that
        // arc along x, so it suits only a rail that runs that way.
        var noisy = Fibre("Noisy", Cyan, [new(-57, 24.3f, 60), new(20, 24.3f, 60)], coins: 0);
        Noise("Noise 1", new(-38, 24.3f, 60));
        Noise("Noise 2", new(-18, 24.3f, 60));

        var climb = Fibre(
            "Last Mile",
            Ultraviolet,
            [
                new(70, 43, 40),
                new(60, 43, 40),
                new(30, 43, 40),
                new(0, 43, 40),
                new(-26, 42, 28),
                new(-34, 42, 4),
                new(-34, 42, -8),
            ]
        );
        Splice("Backbone", noisy, climb, Cyan);

        // A side rail, 4.5 beside the noisy one and 1.2 higher, reachable before that one ends at
        // x = 20. The star sits on its third point, so the two must be moved together.
        var branch = Fibre(
            "Branch",
            Amber,
            [
                new(-6, 25.5f, 64.5f),
                new(16, 25.5f, 64.5f),
                new(34, 25, 76),
                new(56, 25, 74),
                new(66, 25, 70),
                new(76, 25, 66),
            ]
        );
        Stars.Put(new(34, 25, 76));
        // Comes out 5 above the Last Mile rail, at x = 48 and facing -x as that rail runs there,
        // so both routes join again.
        Link("Branch Link", EndOf(branch), new(new(48, 48, 40), Yaw: -90), Amber, Wide, oneWay: true);

        // The top is at 22 + 50 - 14 = 58, which is 11 above the globe's own top at 47.
        var pole = Pillar("Pole", new(0, Equator + 2 * GlobeRadius - 14, 0), 15, NetGround.White, depth: 1.5f)
            .WithoutGrip();
        Link("Arrival", EndOf(climb), new(pole.At(0, -13)), Ultraviolet, Wide, oneWay: true);
        return pole.Plant(Aerial, (-5, 12), (5, 12));
    }

    static SplinePath Fibre(string name, Color color, Vector3[] points, int coins = 6)
    {
        var path = Rails.Along(name, points, color).Get<SplinePath>();
        // Adding one above and below keeps coins off both ends: six of them sit at 1/7 to 6/7 of
        // the way. With zero coins the loop never runs.
        for (int i = 0; i < coins; i++)
            Coins.One(path.PointAt((i + 1f) / (coins + 1)) + Vector3.Up * 0.3f);
        // Samples 0 to 24 over 24 reach both ends exactly, so the glowing line is as long as the
        // rail.
        Conduits.Stream(
            [.. Enumerable.Range(0, 25).Select(i => path.PointAt(i / 24f) + Vector3.Down * 0.8f)],
            color,
            radius: 0.25f
        );
        return path;
    }

    /// <summary>
    /// Arrives 2% along the target rail, not at its tip, but takes its heading from the very start.
    /// A sharp bend in that first stretch would turn the rider off the line.
    /// </summary>
    static void Splice(string name, SplinePath from, SplinePath to, Color color) =>
        Link(
            name,
            EndOf(from),
            new(to.PointAt(0.02f) + Vector3.Down * 0.6f, to.TangentAt(0).Yaw),
            color,
            Wide,
            oneWay: true
        );

    /// <summary>
    /// Faces the way the rail leaves its last point, so a rider carried off the end meets the
    /// portal head-on.
    /// </summary>
    static Stance EndOf(SplinePath rail) => new(rail.PointAt(1) + Vector3.Down * 1.2f, rail.TangentAt(1).Yaw);

    static void Noise(string name, Vector3 point)
    {
        var noise = Assembling.Thing(name, point);
        noise.AddModel(
            "Burr",
            Shape.Mesh(() => Shapes.Ball(0.7f, 8).Painted(Alarm) + Barbs.Bristles(0.7f, 0.6f)),
            Vector3.Up * 0.5f
        );
        // Shares the model's 0.5 lift and is 0.1 wider than the drawn ball. Change both offsets
        // together, or it will hurt where nothing is seen.
        noise.AddHarm(new SphereCollider { Radius = 0.8f }, Vector3.Up * 0.5f);
        Coins.Arc(point + Vector3.Left * 4, point + Vector3.Right * 4, count: 3, height: 4);
    }

    static void Globe()
    {
        // Depends on the point alone, so the pattern is the same whenever the mesh is built. The
        // inner sine, over swapped axes, bends the outer one into irregular patches.
        static Color Surface(Vector3 point)
        {
            var wave = Vector3.Sin(
                point * 0.13f + new Vector3(1, 2, 0.5f) + Vector3.Sin(new Vector3(point.Z, point.X, point.Y) * 0.2f)
            );
            return wave.X + wave.Y * wave.Z > 0.45f ? Phosphor.Darker(0.15f) : Cobalt;
        }
        // Three upright hoops and three level ones, at latitudes -35, 0 and 35. The outer level
        // hoops have radius 25 * cos 35°, about 20.5, at heights of about ±14.3; the extra 0.3
        // lifts each hoop off the surface.
        var globe = Shape.Mesh(() =>
            Shapes.Ball(GlobeRadius, 56).Striped(Surface)
            + Shapes.Torus(GlobeRadius + 0.3f, 0.2f, 28, 3).Turned(90, 0, 0).Around(3).Painted(Cyan)
            + Shape
                .Many(
                    3,
                    i =>
                        Shapes
                            .Torus(GlobeRadius * Maths.Cos(35 * i - 35) + 0.3f, 0.2f, 28, 3)
                            .At(0, GlobeRadius * Maths.Sin(35 * i - 35), 0)
                )
                .Painted(Cyan)
        );
        new SceneObject("Globe").AddModel("World", globe, Vector3.Up * Equator, new() { Fogged = false }).Spins(6);
        for (int i = 0; i < 7; i++)
            Conduits.Arch(
                Polar(51 * i, 6, -2),
                Polar(51 * i + 20, 70, -15),
                height: -4,
                Indigo.Lighter(0.15f),
                radius: 0.7f
            );
        Conduits.Stream([new(0, Equator + GlobeRadius, 0), new(0, Equator + GlobeRadius + 10, 0)], Cyan, radius: 1.5f);
    }
}
