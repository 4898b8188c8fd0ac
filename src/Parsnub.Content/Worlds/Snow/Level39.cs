/*
 * Builds a mountain and a route round it: up the east side, across the north to a false summit,
 * and down the west on two rails to a party. Build makes the mountain first and then the stretches
 * in the order they are played. They place their pieces by world coordinates and join up only
 * where those numbers agree. BaseCamp and LowerRail return the places from which Run takes the
 * start and the goal. TruePeak is a side climb to the star, since the upper rail sets off from the
 * false summit itself.
 */
using static Parsnub.Content.Worlds.Pines;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Up the east ridge by every means there is, under fireworks, and down the west side on rails.</summary>
sealed class Level39 : SnowLevel
{
    static readonly GroundStyle granite = SnowGround.On(Color.Hex(0x6A62A8));
    static readonly Prop emeralds = Frost.CrystalsOf(Color.Hex(0x4CF0C8));

    public override string Title => "Summit";
    public override string Description => "A long way up, and a very short way down.";
    public override Daylight Light => SnowLight.PolarNight with { FogStart = 70, FogEnd = 240 };
    protected override GroundStyle Ground => granite;
    protected override float Snowing => 0.6f;

    protected override void Build()
    {
        Mountain();
        var camp = BaseCamp();
        Foothills();
        EastRidge();
        NorthFace();
        TruePeak();
        UpperRail();
        var party = LowerRail();

        Run(
            from: new(camp.At(0, -5), Yaw: 10),
            to: new(party.At(0, 10)),
            "Did you climb all the way over that?|Every inch.|There's a path round the side.|Go home. By the path."
        );
    }

    /// <summary>The other peaks are kept low, so that this one stands alone against the aurora.</summary>
    protected override void BuildValley(Bounds extent) => base.BuildValley(new(extent.Min, extent.Max with { Y = 14 }));

    /// <summary>Too steep to stand on: whoever falls against it slides off.</summary>
    void Mountain()
    {
        // Measured from the valley floor and not from zero. The mesh and the collider both use it,
        // so their tips stay together.
        const float Height = 104;
        var mountain = Assembling.Thing("Mountain", new(0, FloorHeight, 110));
        mountain.Layer = Layers.SheerWall;
        // A ring of nine points and the tip make a plain cone, in coordinates of the mountain's
        // own. Its radius of 36 is a little less than the 38 of the drawn peak.
        mountain.Add(new ConvexCollider { Points = [.. Outlines.Circle(36, 9).Level(0), Vector3.Up * Height] });
        mountain.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(() => Mountains.Peak(38, Height, seed: 12, granite.Bands[0])),
                Still = true,
            }
        );
        foreach (
            var spot in (Vector3[])
                [
                    new(-14, 0, 70),
                    new(52, 16, 108),
                    new(30, 42, 165),
                    new(-45, 48, 150),
                    new(-85, -8, 200),
                    new(-122, -10, 222),
                ]
        )
            Sights.Fireworks(spot, height: 24, every: 1.5f);
    }

    Place BaseCamp()
    {
        var camp = Island("Base Camp", new(0, 8, 0), 28, 26).Plant(Pine, (-11, 4), (11, -5)).Strew(12, Frost.Litter);
        SnowLamps.Tent(camp.At(-6, 6), Flame);
        SnowLamps.Tent(camp.At(9, 3), Berry);
        SnowLamps.Light(camp.At(0, 10), camp.At(7, 9));
        Signs.Post("Summit: up. Party: down the other side.", camp.At(-2.5f, 8), yaw: -10);
        return camp;
    }

    void Foothills()
    {
        var first = Pillar("First Crag", new(6, 10, 21), 4.5f);
        var second = Pillar("Second Crag", new(15, 13, 31), 4);
        var shelf = Island("Toadstool Shelf", new(26, 13, 41), 13, 13).Plant(emeralds, (-4, 3.5f));
        Springs.Toadstool("Low Toadstool", shelf.At(2, 2));
        // Stands 10 above the Toadstool Shelf and gives no grip, so its side cannot be kicked up
        // and the toadstool has to do the lifting.
        var shoulder = Island("Shoulder", new(36, 23, 51), 13, 13).Plant(Pine, (4, -3)).WithoutGrip();
        Coins.Arc(first, second, count: 3);
        Coins.Line(shelf.At(2, 2, up: 4), shelf.At(2.5f, 2.5f, up: 9), count: 3);
        SnowLamps.Light(shoulder.At(-3, 3));
    }

    void EastRidge()
    {
        // Its ends match the tops they join, 23 at the Shoulder and 30 at Camp One. Change either
        // height and the slope must change too.
        var ridge = Hillside("Ridge", new(38, 23, 56), new(48, 30, 80), 5.5f);
        Coins.Line(ridge.At(0, -10), ridge.At(0, 10), count: 5);
        // No flag here: the climb from the foot to the false summit is one push, the hardest in the world before its boss.
        var camp = Island("Camp One", new(51, 30, 87), 17, 17).Plant(emeralds, (-5.5f, 2));
        SnowLamps.Tent(camp.At(5, 1), Color.Hex(0x2F7BEA));
        SnowLamps.Light(camp.At(-2, 5));
        // The cornices climb 32, 34.5, 37 towards the Vent at 39. Each is 5.5 long and 9 further
        // on, so the gaps along z are 3.5, and i * i bends the line west ever faster: x is 54, 53,
        // 50.
        for (int i = 0; i < 3; i++)
        {
            var cornice = Slab(
                $"Cornice {i + 1}",
                new(54 - i * i, 32 + i * 2.5f, 101 + i * 9),
                5.5f,
                5.5f,
                style: SnowGround.Ice,
                moves: true
            );
            // It breaks off as soon as it is stood on, so the three are crossed without a pause.
            cornice.Object.Falls(after: 0.5f);
            Coins.One(cornice);
        }
    }

    void NorthFace()
    {
        var vent = Pillar("Vent", new(44, 39, 130), 5.5f);
        // Helps with the 12 between the Vent's top and the Spire's, which has no grip to climb by.
        // The coins above mark the way up, from 5 to 12 over the Vent.
        Fields.Updraft("Updraft", vent.At(-2, 2), height: 7);
        var spire = Pillar("Spire", new(35, 51, 139), 5).WithoutGrip();
        Coins.Line(vent.At(-2, 2, up: 5), vent.At(-2, 2, up: 12), count: 3);
        SnowLamps.Light(spire.At(1, 3.2f));
        // The balloons bridge the gap from the Spire at 51 to Camp Two at 61, hanging at 53 and
        // 57.
        Balloons.Put("Balloon 1", new(25.5f, 53, 142), Flame);
        Balloons.Put("Balloon 2", new(18, 57, 143), Color.Hex(0xFF6F8E));

        var camp = Island("Camp Two", new(5, 61, 143), 15, 15).Plant(emeralds, (2, 5));
        Springs.Toadstool("High Toadstool", camp.At(-3.5f, -2.5f));
        ItemBoxes.Coins("Camp Two Parcel", camp.At(2, -3));

        // Ten above Camp Two and without grip, like the Shoulder over the Toadstool Shelf, so the
        // High Toadstool is what lifts the hero here.
        var top = Island("False Summit", new(-13, 71, 133), 18, 18).WithoutGrip();
        // Turned to -90 because the route crosses this top towards -x.
        Checkpoints.Flag("Summit Flag", top.At(1, 0), yaw: -90, width: 18);
        Signs.Post("The summit! Nearly. Jump on the rail; {Grind Brake} slows you down.", top.At(-5, 4.5f), yaw: -80);
        SnowLamps.Light(top.At(-6, -3));
    }

    void TruePeak()
    {
        // Three tops rise by 6 at a time from the false summit at 71: 77, 83 and 89. With no grip
        // on their sides, each has to be reached by a clean jump.
        var near = Pillar("Near Horn", new(-16, 77, 117), 2.5f).WithoutGrip();
        var far = Pillar("Far Horn", new(-9, 83, 106), 2.2f).WithoutGrip();
        var peak = Pillar("True Peak", new(0, 89, 110), 3, depth: 9).WithoutGrip();
        Coins.One(near);
        Coins.One(far);
        Stars.Put(peak);
        Pennants.Red.Put(peak.At(1.5f, -1.5f), scale: 1.6f);
    }

    void UpperRail()
    {
        // The first point is 3 inside the false summit's edge and 0.5 above its top, within easy
        // reach of a jump. From there each point is lower than the last. The final one is 5 inside
        // the Halt's edge and 2 above it, so the rider drops onto ground.
        Rail(
            "Upper Rail",
            Flame,
            [
                new(-19, 71.5f, 133),
                new(-32, 69.5f, 133),
                new(-49, 64, 122),
                new(-53, 58, 100),
                new(-42, 52, 80),
                new(-42, 47, 60),
                new(-58, 43, 50),
                new(-72, 40, 50),
                new(-86, 38, 50),
            ]
        );
        var halt = Terrace("Halt", new(-100, 36, 52), 38, 22).Plant(Pine, (12, -8), (0, -8.5f)).Strew(9, Frost.Litter);
        // Stands 8 above the Halt along its far side, a wall for whoever leaves the rail too fast.
        Terrace("Buffer", new(-122, 44, 52), 8, 22).Plant(TallPine, (0, -5), (0, 5));
        Checkpoints.Flag("Halt Flag", halt.At(-8, 2), width: 20);
        SnowLamps.Light(halt.At(-12, 8), halt.At(-4, 8));
    }

    Place LowerRail()
    {
        // Once round the great tree, and out over the party.
        var tree = new Vector3(-88, 2, 115);
        Pillar("Tree Knoll", tree, 9);
        new Prop(() => Laden(tiers: 6, sides: 12)).Put(tree, scale: 3.6f);
        // Lamps wind up the tree, 50 degrees and 1.3 higher each time. The 22 of them make nearly
        // three turns, while the radius shrinks from 13 to 2.5 to follow the tree's shape and
        // stays well within the rail's 20.
        SnowLamps.Festoon([
            .. Enumerable
                .Range(0, 22)
                .Select(i => tree + Vector3.FromYaw(i * 50) * (13 - i * 0.5f) + Vector3.Up * (6 + i * 1.3f)),
        ]);
        // The nine middle points, 45 degrees apart, make one full circle round the tree. It starts
        // and ends on its -x side, at x = -108, in line with the straight parts. Each point is 2.1
        // lower, from 30 down to 13.2, so the rail passes 16.8 beneath its own beginning. A new
        // tree position or radius would break that line.
        Rail(
            "Lower Rail",
            Color.Hex(0xFF6F8E),
            [
                new(-108, 36.5f, 60),
                new(-108, 35, 75),
                new(-108, 33, 95),
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => tree + Vector3.FromYaw(i * 45 - 90) * 20 + Vector3.Up * (28 - i * 2.1f)),
                new(-108, 11.5f, 135),
                new(-108, 10, 150),
                new(-108, 8.5f, 168),
            ]
        );

        var party = Terrace("Party", new(-108, 6.5f, 188), 32, 52)
            .Plant(TallPine, (13, -14), (-13, -8), (13, 4))
            .Plant(Snowmen.Snowman, (7, 10), (-6, 15))
            .Strew(12, Frost.Litter);
        new Chalet(16, 8, 7.8f).Build("Hall", party.At(0, 21));
        // The order matters: the festoon below hangs between the first three, which stand in a row
        // on the +x side.
        Vector3[] posts = [party.At(8, -12), party.At(8, -3), party.At(8, 6), party.At(-8, -12), party.At(-8, -3)];
        SnowLamps.Light(posts);
        SnowLamps.Festoon([.. Enumerable.Range(-2, 5).Select(i => party.At(i * 4, 16.6f, up: 4.6f))]);
        SnowLamps.Tent(party.At(12, 14), Flame);
        SnowLamps.Festoon([.. posts[..3].Select(post => post + Vector3.Up * 3.8f)]);
        return party;
    }

    static void Rail(string name, Color color, Vector3[] points)
    {
        var path = Rails.Along(name, points, color).Get<SplinePath>();
        // Fifteen coins at even fractions of the path, leaving both ends free. The divisor must
        // stay a float, since whole-number division would put every coin at the start.
        for (int i = 1; i < 16; i++)
            Coins.One(path.PointAt(i / 16f) + Vector3.Up * 0.3f);
    }
}
