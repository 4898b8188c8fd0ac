/*
 * Builds a climb round three towers, from a pasture to the summit where the run ends. Build lays
 * the stages in walking order, and Pasture and LastTower return a Place because Run needs a start
 * and a goal. The other stages meet through the shared axes and through numbers repeated between
 * calls, so a tower's last ledge has to arrive at the bearing and height of the saddle that
 * follows. Beside turns an axis, bearing, height and radius into a point, and Tower, Ledges and
 * Saddle place their pieces with it.
 */
using static Parsnub.Content.Worlds.Pines;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A path of narrow ledges that winds round three towers, first one way and then the other, under loose icicles.</summary>
sealed class Level33 : SnowLevel
{
    /// <summary>Well inside the path, so that the next ledge shows round the curve.</summary>
    const float TowerRadius = 16;
    const float LedgeWidth = 8;

    /// <summary>From a tower's axis to the line along which its ledges are walked.</summary>
    const float PathRadius = 20.2f;

    static readonly Color Sandstone = Color.Hex(0xC27F62);
    static readonly GroundStyle sandstone = SnowGround.On(Sandstone) with { BandHeight = 2.2f };
    static readonly GroundStyle ledge = sandstone with { Roughness = 0.35f, Drips = 0.45f, Trim = [] };

    /// <summary>A stone that juts from a wall just far enough to catch some snow.</summary>
    static readonly Prop knob = new(() =>
        Shapes
            .Lathe(
                5,
                (0, -1.5f, Sandstone.Darker(0.3f)),
                (1, 0, Sandstone.Lighter(0.3f)),
                (1.05f, 0, Hollow),
                (0, 0.6f, Color.White)
            )
            .Scaled(1.9f, 1, 0.8f)
            .Faceted()
    )
    {
        // Each tower carries sixty of these, 180 in the level, so distant ones are left undrawn.
        DrawDistance = 75,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so nanny must follow billy, and kid
    /// must follow nanny. The steps are 68 long, and the bridges in Saddle count on that distance.
    /// </summary>
    static readonly Vector3 billy = new(0, 0, 58);
    static readonly Vector3 nanny = billy + Vector3.FromYaw(-60) * 68;
    static readonly Vector3 kid = nanny + Vector3.Forward * 68;

    public override string Title => "Goat Pass";
    public override string Description => "The goats make it look easy. The goats also fall off.";
    public override Daylight Light => SnowLight.Golden with { SunDirection = new(0.35f, 0.75f, -0.55f), FogEnd = 210 };
    protected override GroundStyle Ground => sandstone;

    protected override void Build()
    {
        var pasture = Pasture();
        FirstTower();
        Saddle("First Saddle", billy, nanny, 21.5f);
        SecondTower();
        GoatTrack();
        Saddle("Second Saddle", nanny, kid, 30.5f);
        var top = LastTower();

        Run(
            from: new(pasture.At(0, -6)),
            to: new(top.At(3, 0), Yaw: 150),
            "I followed a goat. It seemed to know the way.|And where is the goat now?|It went down. Very quickly.|We'll take the other way home."
        );
    }

    Place Pasture()
    {
        var pasture = Island("Pasture", new(0, 14, 6), 30, 30)
            .Plant(Pine, (-11, 6), (11.5f, -4))
            .Plant(Frost.Crag, (9, 8), (-10, -4))
            .Strew(27, Frost.Litter);
        Timber.Fence(pasture.At(-3, 13.5f), pasture.At(-9, 12));
        Timber.Fence(pasture.At(3, 13.5f), pasture.At(9, 12));
        Goats.Put("Pasture Goat", pasture.At(6, 7), pasture.At(-6, 9));
        Signs.Post("Icicles drop when you come near. Keep running and they miss.", pasture.At(-4, 10), yaw: -10);
        // The far end lies 22 from the axis, one unit inside the outer edge of the first ledge at
        // 23, so the bridge rests on it.
        Timber.Bridge("Bridge", pasture.At(0, 14, up: 0.1f), Beside(billy, 180, 14.1f, PathRadius + 1.8f));
        Coins.Line(pasture.At(0, 15), pasture.At(0, 27), count: 4);
        return pasture;
    }

    void FirstTower()
    {
        Tower("Billy", billy, 38);
        // Six turns of -40 from 180 end at -60, the bearing of nanny, and six rises of 1.25 from
        // 14 end at 21.5, the height of the first saddle. Change one of these numbers and the
        // others must follow.
        var ledges = Ledges("Billy", billy, bearing: 180, turn: -40, height: 14, rise: 1.25f);
        // The array counts from zero but the names from one, so this is the ledge called Billy 3.
        Overhang(ledges[2], 0);
        Overhang(ledges[4], -2.5f, 2.5f);
        Goats.Put("Billy Goat", ledges[1].At(0, 3), ledges[1].At(0, -3));
        Goats.Put("Ledge Goat", ledges[5].At(0, 3), ledges[5].At(0, -3));
        Prop.Once(() => GoatHead().At(Beside(billy, 180, 25.5f, TowerRadius + 1)));
    }

    void SecondTower()
    {
        Tower("Nanny", nanny, 48);
        // Bearing 120 faces back to billy. Six turns of 40 reach 360, which faces kid, and the
        // height climbs from 21.5 to the 30.5 of the second saddle.
        var ledges = Ledges("Nanny", nanny, bearing: 120, turn: 40, height: 21.5f, rise: 1.5f, length: 9.5f);
        Overhang(ledges[1], -2.5f, 2.5f);
        Enemies.Doughnut("Rambler", ledges[2].At(0, -1), ledges[2].At(0, 2));
        Overhang(ledges[5], -3, 0, 3);
        Prop.Once(() => GoatHead().Scaled(0.8f).Turned(0, -60, 0).At(Beside(nanny, 120, 33, TowerRadius + 0.6f)));
    }

    /// <summary>The goat runs straight away from whoever comes along the ledge, and so points to the needles.</summary>
    void GoatTrack()
    {
        // This stands just outside the gap between the fourth ledge, at bearing 240 and height 26,
        // and the fifth, at 280 and 27.5. Each pillar after it is further out and two or three
        // units higher.
        var spur = Pillar("Spur", Beside(nanny, 262, 27, 29), 3.6f);
        Goats.Put("Guide Goat", spur);
        var near = Pillar("Near Needle", Beside(nanny, 268, 29, 39.5f), 2.2f);
        var far = Pillar("Far Needle", Beside(nanny, 277, 32, 47.5f), 2);
        var last = Pillar("Goat's Rest", Beside(nanny, 288, 35, 52), 3);
        Coins.Arc(spur, near, count: 3);
        Coins.One(far);
        Stars.Put(last);
        Pennants.Red.Put(last.At(-2, 0));
    }

    Place LastTower()
    {
        var top = Tower("Kid", kid, 47).Strew(24, Frost.Litter);
        // Six rises of 2.2 bring the last ledge to 43.7, which leaves 3.3 to the summit at 47.
        var ledges = Ledges("Kid", kid, bearing: 180, turn: -36, height: 30.5f, rise: 2.2f, length: 8.5f);
        Overhang(ledges[1], -2, 2);
        Overhang(ledges[2], -2, 2);
        Overhang(ledges[3], -2, 2);
        Goats.Put("Last Goat", ledges[5].At(0, 1));

        var shrine = top.At(6, -10);
        new Prop(() =>
            Shapes.Lathe(8, (2.4f, 0), (1.5f, 3), (1, 8)).Faceted().Painted(Sandstone)
            + GoatHead().Scaled(0.5f).Turned(0, 150, 0).At(0, 9, 0)
        )
        {
            Solid = (2, 8),
            Shadow = 3.5f,
        }.Put(shrine, scale: 1, yaw: 0);
        foreach (var peg in (Vector3[])[top.At(14, 0), top.At(-11, -8), top.At(-2, -14)])
            Pennants.String(shrine + Vector3.Up * 7, peg + Vector3.Up);
        Goats.Put("Top Goat", top.At(-8, -4), top.At(-10, 3));
        return top;
    }

    Place Tower(string name, Vector3 axis, float height)
    {
        for (int i = 0; i < 60; i++)
        {
            // Steps of 137.5 degrees keep the knobs from lining up in columns, while each sits
            // 0.55 below the last. On a tower 38 high they run from 35 down to about 2.5.
            float bearing = i * 137.5f;
            knob.Put(
                Beside(axis, bearing, height - 3 - i * 0.55f, TowerRadius - 0.45f),
                scale: 0.8f + i % 3 * 0.25f,
                yaw: bearing
            );
        }
        return Pillar(name, axis with { Y = height }, TowerRadius)
            .Plant(TallPine, (-12.5f, 4))
            .Plant(Pine, (-8, -10.5f))
            .WithoutGrip();
    }

    /// <summary>Seven ledges, numbered from 1, that climb round a tower. Each lies along its own z.</summary>
    Place[] Ledges(string name, Vector3 axis, float bearing, float turn, float height, float rise, float length = 10.5f)
    {
        var ledges = new Place[7];
        for (int i = 0; i < ledges.Length; i++)
        {
            float heading = bearing + turn * i;
            // The centre lies 19 from the axis, so a width of 8 reaches from 15, inside the wall
            // at 16, out to 23. Turning the slab by heading + 90 lays its z along the walk and
            // points its x at the tower.
            var top = Beside(axis, heading, height + rise * i, PathRadius - 1.2f);
            ledges[i] = Slab($"{name} {i + 1}", top, LedgeWidth, length, heading + 90, ledge, depth: 1.8f);
            // The cone's rim is 1.5 below the ledge's top and the slab is 1.8 deep, so they
            // overlap and no gap shows. Both heading and top are declared inside the loop, so each
            // shape keeps its own pair.
            Prop.Once(() =>
                Shapes
                    .Lathe(5, (0, -8), (4.2f, -1.5f))
                    .Faceted()
                    .Painted(Sandstone.Darker(0.5f), Sandstone)
                    .At(Beside(axis, heading, top.Y, TowerRadius + 1.6f))
            );
            // Half a turn back is the middle of the gap to the ledge before, whichever way the
            // tower winds: the second ledge of billy is at 140 and its coin at 160. The first
            // ledge has no gap before it.
            if (i > 0)
                Coins.One(Beside(axis, heading - turn / 2, top.Y + 1.5f, PathRadius));
        }
        return ledges;
    }

    /// <summary>A roof over a ledge, with icicles at these distances along it: by the drop and by the wall in turn.</summary>
    void Overhang(Place under, params float[] icicles)
    {
        const float Headroom = 7.6f;
        // The top is 8.8 above the ledge and the slab 1.2 deep, which leaves the 7.6 of Headroom
        // clear beneath.
        var roof = Slab(
            "Overhang",
            under.At(0, 0, up: Headroom + 1.2f),
            LedgeWidth + 0.4f,
            10,
            under.Object.Rotation.Yaw,
            ledge,
            depth: 1.2f
        );
        roof.Object.Layer = Layers.NoGrip;
        foreach (var (i, along) in icicles.Index())
            Blocks.Icicle("Icicle", under.At(i % 2 == 0 ? -2.1f : 0.6f, along), height: Headroom - 3.1f, notice: 5.5f);
    }

    void Saddle(string name, Vector3 from, Vector3 to, float height)
    {
        float heading = (to - from).Yaw;
        var saddle = Island(name, Vector3.Lerp(from, to, 0.5f) with { Y = height }, 16, 12, heading)
            .Plant(Sapling, (-6, 2), (6, -2))
            .Strew(6, Frost.Litter);
        // The saddle's middle is 34 from each axis, so an end at 12.2 is 21.8 from the axis and
        // lies on the ledge there. The near end overlaps the saddle's edge, at 6, by half a unit.
        Timber.Bridge($"Bridge to {name}", saddle.At(0, -12.2f, up: 0.1f), saddle.At(0, -5.5f, up: 0.1f));
        Timber.Bridge($"Bridge from {name}", saddle.At(0, 5.5f, up: 0.1f), saddle.At(0, 12.2f, up: 0.1f));
        Checkpoints.Flag($"{name} Flag", saddle, heading, width: 14);
        ItemBoxes.Leaf($"{name} Parcel", saddle.At(-4.5f, -1));
        // The far bearing is turned half round, so the same side means the right of one tower and
        // the left of the other, and the two strings cross above the saddle.
        foreach (int side in (int[])[-1, 1])
            Pennants.String(
                Beside(from, heading + side * 20, height + 14, TowerRadius),
                Beside(to, heading + 180 + side * 20, height + 14, TowerRadius)
            );
    }

    /// <summary>
    /// Bearings are in degrees. The height is absolute and replaces the axis's own Y.
    /// </summary>
    static Vector3 Beside(Vector3 axis, float bearing, float height, float radius) =>
        (axis + Vector3.FromYaw(bearing) * radius) with
        {
            Y = height,
        };

    /// <summary>Carved in the rock by admirers. It looks along -z, and is sixteen across its horns.</summary>
    static Shape GoatHead()
    {
        var stone = Color.Hex(0xF0D5B0);
        // Thirteen points, 33 degrees apart, make a little more than one turn round (5, 1.4). The
        // radius shrinks from 3.4 to 1.36 while z moves forward from -0.6 to -3, which keeps the
        // coil clear of its own start.
        Vector3[] curl =
        [
            .. Enumerable
                .Range(0, 13)
                .Select(i => new Vector3(
                    5 - (3.4f - i * 0.17f) * Maths.Cos(30 + i * 33),
                    1.4f + (3.4f - i * 0.17f) * Maths.Sin(30 + i * 33),
                    -0.6f - i * 0.2f
                )),
        ];
        var horn = Shapes.Tube(curl, t => 1.35f - t, 7).Faceted().Painted(Beam, Color.Hex(0xE8B45E));
        var eye =
            Shapes.Blob(0.8f, 0.7f, 0.4f, 8).At(1.5f, 0.9f, -2.55f).Painted(Lamplight)
            + Shapes.Box(0.9f, 0.3f, 0.2f).At(1.5f, 0.9f, -2.95f).Painted(Shades.Ink);
        var nostril = Shapes.Blob(0.3f, 0.2f, 0.2f, 5).At(0.6f, -1.5f, -5.05f).Painted(Shades.Ink);
        var skull = Shapes.Blob(3.2f, 3.5f, 3.1f, 10) + Shapes.Blob(2, 1.8f, 2.8f, 9).At(0, -1.8f, -2.4f);
        return skull.Painted(stone.Darker(0.15f), stone)
            + (horn + eye + nostril).Paired()
            + Shapes.Dome(2.3f, 8).Scaled(1, 0.5f, 1).At(0, 2.7f, -0.3f)
            + Frost.Fringe(new(-1, -3.1f, -3.4f), new(1, -3.1f, -3.4f), longest: 2.6f, spacing: 0.6f);
    }
}
