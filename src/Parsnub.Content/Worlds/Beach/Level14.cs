/*
 * Lays a rising chain of pools and islands that ends on a rock reached by a jet of air. Build runs
 * the sections in playing order, and Run comes last because it needs the first and last islands.
 * DeepPool returns the switch that Blowhole wires to its updraft, so the pool has to be built
 * first. Pools and islands stand at world coordinates chosen so that their edges meet, which means
 * moving one calls for moving its neighbours. Inside a pool, things are placed from the floor that
 * Basin returns.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>Up a staircase of rock pools, each with its own water, to a blowhole whose plug lies at the bottom of the last.</summary>
sealed partial class Level14 : BeachLevel
{
    public override string Title => "Tide Pools";
    public override string Description => "Pale water is for swimming. The dark kind has opinions.";
    public override Daylight Light => BeachLight.Tropical;

    protected override void Build()
    {
        var shore = Shore();
        PaddlingPool();
        RaftPool();
        Race();
        // The argument is evaluated before the call, so the pool and its plug exist by the time
        // the vent is built.
        var rock = Blowhole(plug: DeepPool());

        Run(
            from: new(shore.At(0, -5), Yaw: 5),
            to: new(rock.At(1.5f, 0), Yaw: -90),
            "If you listen to this shell, you can hear the sea.|The sea is just there.|It is a very good shell.|Go home and drip."
        );
    }

    Place Shore()
    {
        var shore = Strand("Shore", new(0, 1.5f, 0), 22, 20)
            .Plant(Palm, (-8, 4))
            .Plant(TallPalm, (9, 2))
            .Plant(Rocks, (6, 7))
            .Plant(Bucket, (-4, 1));
        Signs.Post("If you can see the bottom, you can swim in it.", shore.At(-4, 5));
        Stack("Step", new(0, 3.2f, 13), 4);
        Birds.Flock(shore.At(4, 1), count: 3, feathers: Sailcloth);
        return shore;
    }

    void PaddlingPool()
    {
        var floor = Basin("Paddling Pool", new(0, 5, 34), 18, 26, depth: 4.6f, yaw: 0);
        // Stands on the pool's near end, whose top is 0.7 above the water at 5.
        Signs.Post("Hold {Dive} to dive. {Jump} at the surface to leap out.", new(4, 5.7f, 19));
        Coins.Line(floor.At(0, -6), floor.At(0, 6), count: 5);
        Urchin(floor.At(5, 3, up: 0.6f));

        // Fills the space between two pools: its z range of 52 to 72 starts where the paddling
        // pool's far end stops, and its height of 7 matches the water of the raft pool.
        var landing = Island("Landing", new(1, 7, 62), 14, 20)
            .Plant(Palm, (-4.5f, 6))
            .Plant(Palmetto, (-5, 0))
            .Plant(Parasol, (2, 7));
        Signs.Post("The current runs the wrong way. The rafts do not run at all.", landing.At(3, -4), yaw: 80);
    }

    void RaftPool()
    {
        var floor = Basin("Raft Pool", new(34, 7, 62), 20, 44, depth: 5, yaw: 90);
        // The rafts advance 8.5 along x, from 17 to 51, and zigzag in z around the pool's
        // centreline at 62. Each coin sits 0.8 above its raft's position.
        foreach (var (i, z) in ((float[])[62, 65, 60, 64, 61]).Index())
        {
            Floats.Raft($"Raft {i + 1}", new(17 + i * 8.5f, 7, z), size: 4.6f, yaw: i * 20);
            Coins.One(new(17 + i * 8.5f, 7.8f, z));
        }
        // At yaw 90 the pool's local z is world x, so these three lanes push from about x 56 back
        // to x 20, against the player. The start at 21.9 is just inside the pool's half length of
        // 22.
        foreach (int x in (int[])[-5, 0, 5])
            Current(floor.At(x, 21.9f, up: 3.8f), floor.At(x, -14, up: 3.8f), force: 3);

        var bend = Island("Bend", new(68, 8.5f, 61), 16, 20).Plant(TallPalm, (5, -6)).Plant(Rocks, (5.5f, 2));
        Checkpoints.Flag("Bend Flag", bend.At(0, 1), yaw: 30, width: 14);
        Signs.Post("This one goes your way. Dive under the urchins.", bend.At(-4, 6));
    }

    void Race()
    {
        var floor = Basin("Race", new(68, 8, 100), 8, 50, depth: 6, yaw: 0);
        // Runs toward +z, the way the player is going, and its wider radius suits a single lane in
        // a pool 8 wide.
        Current(floor.At(0, -24.9f, up: 3.6f), floor.At(0, 12, up: 3.6f), force: 2.5f, radius: 3.2f);
        foreach (int z in (int[])[-8, 8])
        {
            // At 6 above the floor the row floats at the surface, its harm reaching down to 5.2.
            // The gaps between spheres are 0.8, so the way through is below, where the coins lie
            // at 1.5.
            foreach (float x in (float[])[-2.4f, 0, 2.4f])
                Urchin(floor.At(x, z, up: 6));
            Coins.Line(floor.At(0, z - 3, up: 1.5f), floor.At(0, z + 3, up: 1.5f), count: 3);
        }

        var ledge = Island("Ledge", new(68, 10, 138), 17, 18).Plant(Palm, (5.5f, 5)).Plant(Palmetto, (6, -1));
        Checkpoints.Flag("Ledge Flag", ledge.At(0, -1), yaw: -45, width: 14);
        ItemBoxes.Leaf("Ledge Parcel", ledge.At(1, 5));
        Signs.Post("Blowhole out of order. Press the plug at the deep end.", ledge.At(-5, 4), yaw: -90);
    }

    SceneObject DeepPool()
    {
        var floor = Basin("Deep Pool", new(42, 10.5f, 137), 26, 28, depth: 10, yaw: 270);
        // Slopes from 7 above the floor down to 1.5, ending beside the plug at (-2, 0).
        Coins.Line(floor.At(-2, -9, up: 7), floor.At(-2, -2, up: 1.5f), count: 4);
        Urchin(floor.At(-7, 2, up: 0.6f));
        Urchin(floor.At(-6, 8, up: 5));

        // The sunken cave is a shelf over the north side, open toward the plug.
        Island("Cave Roof", floor.At(10, 3, up: 7), 10, 20, yaw: 270, BeachGround.Rock, depth: 2).Strew(8, Reef);
        // The roof's top is at 7 and it is 2 thick, so its underside is at 5. The post ends at
        // 5.5, half a unit inside the rock, which hides the join.
        Pillar("Cave Post", floor.At(6.5f, -4, up: 5.5f), 1.5f, BeachGround.Rock);
        // This urchin and the next guard the cave's open edge at x 5, with the star further in at
        // x 10.
        Urchin(floor.At(6, 2, up: 1));
        Urchin(floor.At(6, 10, up: 2.5f));
        Stars.Put(floor.At(10, 6));
        return Switches.Panel("Plug", floor.At(-2, 0), color: Coral);
    }

    Place Blowhole(SceneObject plug)
    {
        var vent = Island("Vent", new(17, 11.2f, 137), 15, 16, style: BeachGround.Rock)
            .Plant(Staghorn, (2, 6), (-3, -6));
        Prop.Once(() =>
            (
                Shapes.Torus(2.6f, 0.45f, 10, 4).Painted(Slate) + Shapes.Disc(2.5f).At(0, 0.03f, 0).Painted(Shades.Ink)
            ).At(vent.At(-1, 0))
        );
        var gust = Fields.Updraft("Blowhole", vent.At(-1, 0), height: 8);
        // The jet starts switched off and waits for the plug. Without this line the rock could be
        // reached with the last pool skipped.
        gust.Active = false;
        plug.Starts(gust);
        // Climbs to 16 above the vent, height 27.2, which is past the top of the rock at 25.
        Coins.Line(vent.At(-1, 0, up: 4), vent.At(-1, 0, up: 16), count: 4);

        var rock = Island("Conch Rock", new(-1, 25, 137), 22, 20).WithoutGrip().Plant(Palm, (4, 8)).Strew(9, Shells);
        new Prop(Conch) { Solid = (4.5f, 12) }.Put(rock.At(-7, 0), scale: 1, yaw: 0);
        // Drops from just outside the rock's edge, 0.8 beyond its half length of 10, with its base
        // set to sea level.
        Sights.Waterfall(rock.At(0, -10.8f) with { Y = Sea.Level }, width: 6, height: 24.5f);
        return rock;
    }
}
