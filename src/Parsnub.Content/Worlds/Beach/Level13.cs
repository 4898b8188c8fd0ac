/*
 * Builds a climb over shipwrecks raked by timed cannons. Build runs from Cove to Flagship in
 * playing order, then Run joins a start on the cove to a goal on the poop. Ships stand at world
 * coordinates, and their guns, coins and cover are set by offsets from the deck, so a ship's yaw
 * decides which way those offsets point. Cannon yaws, by contrast, are world headings: 90 fires
 * toward +x and 270 toward -x. Staggered delays turn rows of guns into patterns a player can time.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>Three wrecks that are still at war: shots from the side, shots from ahead, and then the flagship's whole broadside.</summary>
sealed class Level13 : BeachLevel
{
    public override string Title => "Broadside";
    public override string Description => "Three ships sank here. Nobody told the cannons.";
    public override Daylight Light => BeachLight.Squall;

    protected override void Build()
    {
        var cove = Cove();
        Sloop();
        Brig();
        Gangway();
        var poop = Flagship();

        Run(
            from: new(cove.At(-2, -6), Yaw: 22),
            to: new(poop.At(0, -1.5f), Yaw: 0),
            "I am the captain. I pulled all the strings.|Those were the cannons.|Did any of them say hello?|Several. Abandon ship."
        );
    }

    Place Cove()
    {
        var cove = Strand("Cove", new(16, 1.5f, -18), 24, 24)
            .Plant(Palm, (-9, -2))
            .Plant(Flotsam.Anchor, (8, 5))
            .Plant(Barrel, (5, 8), (6.5f, 9))
            .Plant(Rocks, (10, -1));
        Signs.Post("A cannon fizzes before it fires. Jump the ball.", cove.At(1, 6), yaw: 0);
        // Slopes from 1.5 up to 5, which brings the player within a step of the sloop's deck at 6.
        var jetty = Pier("Jetty", new(12, 1.5f, -8), new(0, 5, 25), width: 5, Tar);
        Coins.Line(jetty.At(0, -13), jetty.At(0, -5), count: 3);
        Cannons.Put("Cove Cannon", Stack("Cannon Rock", jetty.At(-10, 2), 2.6f), yaw: 70, range: 20);
        return cove;
    }

    void Sloop()
    {
        var sloop = Wreck("Sloop", new(0, 6, 52), 14, 48, yaw: 0, Turquoise)
            .Plant(Barrel, (5, -20), (-5, -19), (5.2f, -2.5f))
            .Plant(RopeCoil, (4, -17), (-2, 15))
            .Plant(Helm, (-3, -21));
        Wrecks.Mast(sloop.At(-3.5f, -2), 17, yaw: 170, Turquoise);
        for (int i = 0; i < 4; i++)
        {
            // The guns stand at z -13, -6, 1 and 8, and each starts 0.5 after the one before, so
            // the firing ripples along the deck. The coin beside each gun shares its z and so
            // hangs over its line of fire.
            Cannons.Put("Sloop Cannon", sloop.At(-5.4f, -13 + i * 7), yaw: 90, rest: 0.3f, delay: i * 0.5f, range: 18);
            Coins.One(sloop.At(1, -13 + i * 7, up: 3));
        }

        var first = Cask("Cask 1", new(8, 5, 76));
        var second = Cask("Cask 2", new(16, 5.5f, 83));
        Coins.Arc(first, second, count: 3);
    }

    void Brig()
    {
        var brig = Wreck("Brig", new(50, 7, 88), 14, 54, yaw: 90, Lemon)
            .Plant(Barrel, (-5, -23), (-3.6f, -24.5f))
            .Plant(Flotsam.Anchor, (5, -16));
        Wrecks.Mast(brig.At(0, 21), 19, yaw: 100, Navy);
        Checkpoints.Flag("Brig Flag", brig.At(1, -21), yaw: 90, width: 14);
        // Five lanes, 2.4 apart from x -4.8 to 4.8, fire back along the deck at the player. Lanes
        // -2, 0 and 2 start at once and lanes -1 and 1 start 1.3 later. Math.Abs is needed because
        // -1 % 2 is -1 in C#, which would make the delay negative. The cargo further down stands
        // in lanes -1, 2 and -2, so changing the spacing here would move the guns off their cover.
        for (int lane = -2; lane <= 2; lane++)
            Cannons.Put(
                "Brig Cannon",
                brig.At(lane * 2.4f, 11),
                yaw: 270,
                rest: 0.5f,
                delay: Math.Abs(lane) % 2 * 1.3f,
                range: 24
            );

        // Cargo is cover, until it is smashed for what is inside.
        foreach (var (x, z) in ((float, float)[])[(-2.4f, -8), (4.8f, -3), (-4.8f, 3)])
            Breakables.Block("Cargo", brig.At(x, z), color: Plank, coins: 3);
        // At x 1.2 the arc runs midway between the lanes at 0 and 2.4, and it passes over the row
        // of guns at z 11.
        Coins.Arc(brig.At(1.2f, 6, up: 1), brig.At(1.2f, 14, up: 1), count: 3);
        Pickups.Leaf(brig.At(2.5f, 16));
    }

    void Gangway()
    {
        Pier("Gangway 1", new(70, 6, 79), new(70, 6, 57), width: 5.5f, Tar);
        Pier("Gangway 2", new(70, 6, 53), new(70, 6, 40), width: 5.5f, Tar);
        Pier("Gangway 3", new(70, 6, 36), new(70, 6, 20), width: 5.5f, Tar);
        // Centred on z 48 and 42 long, it spans z 27 to 69, enough to hold the guns from 28.5 to
        // 67.
        Slab("Gun Deck", new(90, 6, 48), 3.4f, 42, style: BeachGround.Boards).WithoutGrip();
        // Two guns face each gangway: 67 and 62 the first, 48.5 and 44.5 the second, 32 and 28.5
        // the third, with none aimed at the gaps between. Index supplies the position in the list,
        // so the delays grow from 0 to 1.75 in the order the player walks. Each coin marks a line
        // of fire on the centreline at x 70.
        foreach (var (i, z) in ((float[])[67, 62, 48.5f, 44.5f, 32, 28.5f]).Index())
        {
            Cannons.Put("Broadside Cannon", new(89.6f, 6, z), yaw: 270, rest: 0.4f, delay: i * 0.35f, range: 28);
            Coins.One(new(70, 9, z));
        }
        var low = Stack("Reef 1", new(77, 7.5f, 12), 3.6f);
        var high = Stack("Reef 2", new(87, 10, 10), 3.4f);
        Coins.Arc(low, high, count: 3);
    }

    Place Flagship()
    {
        // Turned by 180, so local x and z run against the world's. The player boards at local z
        // 21, which is world z 19, and heads for the poop at local z -27, which is world z 67.
        var ship = Wreck("Flagship", new(100, 12, 40), 18, 66, yaw: 180, Coral)
            .Plant(Barrel, (-7, 12), (-5.5f, 13), (7, -9))
            .Plant(RopeCoil, (5, 14), (2, -8), (-6, -10))
            .Plant(Flotsam.Anchor, (-3, 24));
        Checkpoints.Flag("Flagship Flag", ship.At(1, 21), yaw: 0, width: 14);
        Wrecks.Mast(ship.At(-3, 16), 20, yaw: 60, Coral);
        Bunting(ship.At(0, 35, up: 0.6f), ship.At(-3, 16, up: 19), ship.At(0, -5, up: 22), ship.At(0, -33, up: 12));
        // Because the hull is turned, local x -7.4 is world x 107.4, and heading 270 fires inboard
        // across the deck. The gun on the other side mirrors this with heading 90.
        Cannons.Put("Port Cannon", ship.At(-7.4f, 8), yaw: 270, rest: 0.2f, range: 18);
        Cannons.Put("Starboard Cannon", ship.At(7.4f, 3), yaw: 90, rest: 0.2f, delay: 1.1f, range: 18);
        CrowsNest(ship);

        var cabins = BeachGround.Boards with
        {
            Bands = [Coral.Darker(0.15f), Tar.Lighter(0.15f)],
            BandHeight = 1,
            Lip = Lemon,
        };
        // The depth equals the height above the deck here and on the poop, 3.5 and 7, so both
        // cabins reach down to the planks without a gap.
        Slab("Quarterdeck", ship.At(0, -17, up: 3.5f), 17, 8, yaw: 180, cabins, depth: 3.5f);
        var poop = Slab("Poop", ship.At(0, -27, up: 7), 16, 13, yaw: 180, cabins, depth: 7)
            .Plant(Lamp, (-7, -5.5f), (7, -5.5f))
            .Plant(Barrel, (-6.5f, -3.5f));
        Helm.Put(poop.At(3, -3), scale: 1.2f, yaw: 0);
        Prop.Once(() => Wrecks.Pennant(Shades.Ink).Scaled(2.5f).At(poop.At(0, -6)));
        return poop;
    }

    void CrowsNest(Place ship)
    {
        Wrecks.Mast(ship.At(0, -5), 23, yaw: 65, Coral);
        // The climb goes in two stages. This pole rises 12 to the level of the Fighting Top; the
        // next starts 2 above that platform and rises 10, ending level with the nest 12 above it.
        // Change a platform's height and its pole must follow.
        Poles.Put("Lower Shroud", ship.At(-5.5f, -1.5f), height: 12);
        var top = Pillar("Fighting Top", ship.At(0, -5, up: 12), 3.6f, BeachGround.Boards, depth: 0.8f);
        Poles.Put("Upper Shroud", top.At(0, -4.8f, up: 2), height: 10);
        var nest = Pillar("Crow's Nest", top.At(0, 0, up: 12), 2.6f, BeachGround.Striped(Tar), depth: 1.8f);
        Stars.Put(nest);
        Seascape.Gulls(nest.At(0, 0, up: 3));
    }

    Place Cask(string name, Vector3 top)
    {
        Shores.Foam(top, 0, Round(2.6f), width: 2.5f);
        // The body is one taller than the height of its top, so Cask 1, with its top at 5, reaches
        // down to -1 and its foot stays below height 0 through the bob of 0.5. It is made with
        // moves set because Bobs shifts it afterwards.
        var cask = Terrain.Make(
            name,
            top,
            Quaternion.Identity,
            new(Round(2.9f), top.Y + 1, Taper: 1, Seed: 1),
            BeachGround.Boards with
            {
                Bands = [Plank.Darker(0.2f), Tar],
                Ribbed = true,
                BandHeight = 1,
                Lip = Slate,
            },
            moves: true
        );
        cask.Object.Bobs(height: 0.5f);
        return cask;
    }
}
