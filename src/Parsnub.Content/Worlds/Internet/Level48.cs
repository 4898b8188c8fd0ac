/*
 * Builds a descent through a round bin whose floors are files stacked at falling heights, each
 * crossed to a button that deletes it underfoot. DragAndDrop climbs to the lip, and each file
 * method then makes its floor with File and hands its button and contents to Delete. Desserts and
 * Dregs both have a portal to the finish, so Build creates that deck before them. RadiusAt is the
 * one source for the bin's slope, used by the floors, the walls and the drawn wire alike. The bin
 * stands on the world's origin, and Delete depends on that to find which way is outward.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Down through a wire bin. Each layer is a file of junk food, and the way on is to delete it underfoot.</summary>
sealed class Level48 : InternetLevel
{
    /// <summary>
    /// Height of the lip. RadiusAt scales by it, so a change also resizes each file below.
    /// </summary>
    const float Rim = 62;
    /// <summary>
    /// Shared by the wall boxes and the files' outlines, so that both have the same number of
    /// sides.
    /// </summary>
    const int Staves = 24;

    static readonly Prop crumpled = new(() =>
        Shapes.Rock(2.2f, seed: 3, sides: 8).At(0, 1.6f, 0).Painted(Cobalt.Lighter(0.5f), Color.White)
    )
    {
        Solid = (2, 3.6f),
        Shadow = 3,
    };

    public override string Title => "Recycle Bin";
    public override string Description => "Nothing is ever really deleted. Least of all lunch.";
    public override Daylight Light => NetLight.Terminal with { FogStart = 90, FogEnd = 260 };

    protected override Color Accent => Phosphor;
    protected override GroundStyle Ground => NetGround.Circuit;

    protected override void Build()
    {
        var desk = DragAndDrop();
        var restored = Deck("Restored", new(70, 84, 30), 22, 26, style: NetGround.Window)
            .Plant(Tree, (-7, 11), (7, 11));
        Pastries();
        Drinks();
        Mains();
        Desserts(restored);
        Dregs(restored);
        Bin();

        Run(
            from: new(desk.At(0, -6), Yaw: 20),
            to: new(restored.At(0, 5)),
            "I was deleted. It was very restful.|Are you sure that you want to be restored?|Remind me tomorrow.|That was not one of the buttons."
        );
    }

    Place DragAndDrop()
    {
        var desk = Deck("Desk", new(-48, 52, -112), 18, 20).Plant(Tree, (-6, 5)).Plant(Rack, (7, -2));
        var first = Deck("First File", new(-46, 54, -88), 12, 18, style: NetGround.Window);
        Enemies.Doughnut("Doorman", first.At(-4, 1), first.At(4, 1));
        var second = Deck("Second File", new(-28, 57, -74), 12, 16, yaw: 60, NetGround.Window);
        Enemies.Fries("Loiterer", second.At(-4, 1), second.At(4, 1));
        var folder = Deck("Folder", new(-8, 60, -66), 14, 14, style: NetGround.Gold);
        Checkpoints.Flag("Folder Flag", folder, yaw: 45, width: 14);
        Signs.Post("Step on each file's red button to delete it. Yes, while you stand on it.", folder.At(5, 4));
        PixelArt.Folder.Put(folder.At(-5, 5), scale: 0.5f, yaw: 0);
        Coins.Arc(desk.At(1, 8), first.At(0, -7), count: 3);
        Coins.Arc(first.At(4, 7), second.At(0, -6), count: 3);
        Coins.One(BadSector("Drag", new(-4, 62, -51)));
        // Hangs at 64, above the lip at 62 and outside it. From here the player jumps in and falls
        // 7 to the first file at 57.
        Coins.One(BadSector("Drop", new(0, 64, -40)));
        return desk;
    }

    void Pastries()
    {
        var file = File("Pastries", 57, NetGround.Pink);
        // The doughnuts' patrols shrink along the way: the first runs x = -9 to 9, the second -3
        // to 7, and the third only 3 to 5.
        Delete(
            file,
            button: file.At(0, 23),
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Enemies.Doughnut("Doughnut", file.At(6 * i - 9, 9 * i - 10), file.At(9 - 2 * i, 9 * i - 10))
                    ),
                Enemies.Fries("Fries", file.At(-7, 13)),
                Enemies.Fries("Fries", file.At(8, 3)),
                .. Litter(file, (-13, -14), (14, -9), (-16, 4), (13, 15)),
                .. Trail(file.At(0, -16), file.At(0, 17), count: 7),
            ]
        );
    }

    /// <summary>The coins wind between the cans, just out of their reach.</summary>
    void Drinks()
    {
        // This file's button is at z = -21, across from the one at 23 above, and the next is at
        // 19. A player who drops from one button therefore has to cross the new file to reach the
        // next.
        var file = File("Drinks", 44, NetGround.Aqua);
        (float X, float Z)[] cans = [(-2, 10), (-10, 11), (15, 2), (4, -6), (12, -10), (-15, -5)];
        Delete(
            file,
            button: file.At(0, -21),
            [
                .. cans.Select(can => Enemies.Soda("Soda", file.At(can.X, can.Z))),
                .. Litter(file, (16, 12), (-18, 6), (-13, -15)),
                .. Trail(file.At(6, 14), file.At(6, 5), count: 3),
                .. Trail(file.At(1, 2), file.At(-5, -3), count: 2),
                .. Trail(file.At(-5, -8), file.At(-2, -16), count: 3),
                Pickups.Leaf(file.At(0, -17)),
            ]
        );
    }

    void Mains()
    {
        var file = File("Mains", 31, NetGround.Gold);
        // The hot dogs face each other from both sides, at z = -7 and 3. They keep the same period
        // of 2.5, and the delay of 1 holds them out of step while the player follows the coins
        // between them.
        Delete(
            file,
            button: file.At(0, 19),
            [
                Hotdogs.Put("Hot Dog", file.At(-18, -7), yaw: 90, every: 2.5f),
                Hotdogs.Put("Hot Dog", file.At(19, 3), yaw: -90, every: 2.5f, delay: 1),
                Pizzas.Punk("Pizza", file.At(-4, 11)),
                Pizzas.Punk("Pizza", file.At(4, 11), ahead: 0.5f),
                .. Litter(file, (-10, 11), (10, 11), (-15, 11), (15, 11), (11, -15)),
                .. Trail(file.At(0, -12), file.At(0, 12), count: 6),
                Pickups.Leaf(file.At(0, 15)),
            ]
        );
    }

    void Desserts(Place restored)
    {
        var file = File("Desserts", 18, NetGround.Violet);
        var step = Slab("Spare Step", file.At(13, 4, up: 4), 4, 4, style: NetGround.Window);
        var shelf = Slab("Spare Shelf", file.At(14, -6, up: 8), 4.5f, 4.5f, style: NetGround.Window);
        // The ordinary way out, at floor level. Deleting this file is a choice, made by those who
        // climb to the shelf to go on down to the star.
        Link("Restore", new(file.At(0, -19), Yaw: 180), new(restored.At(-3, -10)), Phosphor, oneWay: true);
        // Step and shelf are separate slabs, so they are listed among the contents to go with the
        // file. The button sits on the shelf, 8 above the floor.
        Delete(
            file,
            button: shelf,
            [
                Enemies.Sundae("Sundae", file.At(-7, 2), yaw: 20),
                Enemies.Sundae("Sundae", file.At(7, -4), yaw: -20),
                Pizzas.Flying("Flying Pizza", file.At(-6, -11), file.At(6, -11)),
                .. Litter(file, (-14, 8), (-13, -10)),
                .. Trail(file.At(0, 12), file.At(0, -15), count: 6),
                step.Object,
                shelf.Object,
            ]
        );
        Glows.Twinkles(Mark("Glint", shelf.At(0, 0, up: 1)), 1.5f, Amber);
    }

    /// <summary>
    /// The last floor has no Delete and therefore stays. Its portal arrives beside the one from
    /// Desserts, 6 apart on the same deck.
    /// </summary>
    void Dregs(Place restored)
    {
        var dregs = File("Dregs", 4, NetGround.Circuit);
        Stars.Put(dregs.At(-15, 0));
        Enemies.Doughnut("Stale Doughnut", dregs.At(-3, -8), dregs.At(-3, 8));
        Enemies.Fries("Cold Fries", dregs.At(-9, 6), dregs.At(-9, -6));
        Litter(dregs, (4, -13), (-9, -13), (8, 11));
        Link("Undo", new(dregs.At(-6, 16)), new(restored.At(3, -10)), Amber, oneWay: true);
        Panes.Message(
            "Bin",
            "There is a star|at the bottom",
            new(-17, 24, -15),
            yaw: -135,
            width: 8,
            Amber.Darker(0.2f)
        );
    }

    /// <summary>
    /// The outline reaches 0.4 past the radius at this height, into the walls, so that no gap is
    /// left around the edge to fall through.
    /// </summary>
    Place File(string name, float height, GroundStyle style) =>
        Island(
                name,
                new(0, height, 0),
                Outlines.Circle(RadiusAt(height) + 0.4f, Staves),
                style: style with
                {
                    Trim = [],
                },
                depth: 1.2f
            )
            .WithoutGrip();

    /// <summary>
    /// Builds an array at once, so a call places its litter even when the result is dropped, as
    /// Dregs does.
    /// </summary>
    static SceneObject[] Litter(Place file, params (float X, float Z)[] spots) =>
        [.. spots.Select(spot => crumpled.Put(file.At(spot.X, spot.Z)))];

    /// <summary>
    /// Runs lazily: no coin exists until the result is enumerated, which the spreads into Delete's
    /// contents do. The count must be at least two, since one would divide zero by zero; three
    /// gives 0, 0.5 and 1.
    /// </summary>
    static IEnumerable<SceneObject> Trail(Vector3 from, Vector3 to, int count) =>
        Enumerable.Range(0, count).Select(i => Coins.One(Vector3.Lerp(from, to, i / (count - 1f))));

    /// <summary>
    /// Callers must list whatever should go with the file, because only the file, the panel, the
    /// beacon and these contents are started by the button. The button must not lie on the bin's
    /// axis, where it would have no outward direction.
    /// </summary>
    static void Delete(Place file, Vector3 button, SceneObject[] contents)
    {
        var panel = Switches.Panel($"Delete {file.Object.Name}", button, color: Alarm);

        // Only he deletes a file. A sausage that falls when the file above goes must not press this one's button.
        panel.Get<Panel>().requirePlayer = true;
        // Stands 3.4 further from the axis than the button and 4 above it. For Pastries, a button
        // at (0, 57, 23) puts it at (0, 61, 26.4), still inside the wall.
        var beacon = Panes.Message(
            file.Object.Name,
            "Are you sure?",
            button + button.Flat.Normalized * 3.4f + Vector3.Up * 4,
            button.Yaw,
            width: 7,
            Alarm,
            "Delete"
        );
        // The relay waits half a second between the press and the deletion, and starts everything
        // together so that nothing is left behind without a floor.
        panel.Starts(Switches.Relay("Deleting", delay: 0.5f).Starts([file.Object, panel, beacon, .. contents]));
    }

    /// <summary>
    /// Widens evenly from 21 at the bottom to 30 at the lip; height 31, halfway, gives 25.5.
    /// </summary>
    static float RadiusAt(float height) => Maths.Mix(21, 30, height / Rim);

    void Bin()
    {
        for (int i = 0; i < Staves; i++)
        {
            float yaw = 360f * i / Staves;
            var (foot, top) = (Polar(yaw, RadiusAt(0) + 0.5f, 0), Polar(yaw, RadiusAt(Rim) + 0.5f, Rim));
            // Placed midway between foot and top and turned to look along the slope, so the box's
            // z axis carries its length. The extra 0.5 in both radii offsets half its thickness,
            // which brings the inner face to about RadiusAt.
            var stave = new SceneObject("Bin Wall")
            {
                Position = (foot + top) / 2,
                Rotation = Quaternion.Look(top - foot, top.Flat),
                Layer = Layers.NoGrip,
            };
            // At the lip, 24 flat sides around a radius of 30.5 need 2 * 30.5 * tan 7.5°, about
            // 8.03, each. A width of 8.4 lets neighbours overlap there, and more so further down,
            // where the ring is tighter.
            stave.Add(new BoxCollider { Size = new(8.4f, 1, Vector3.Distance(foot, top)) });
        }

        // Drawn apart from the colliders above. Each wire turns 90 degrees on its way up, in eight
        // steps of 11.25, and takes its radius from RadiusAt to follow the walls. The base reaches
        // a height of 2.7 whatever FloorHeight is, just short of the lowest file's underside at 4
        // - 1.2 = 2.8.
        Prop.Once(() =>
        {
            Vector3[] twist =
            [
                .. Enumerable.Range(0, 9).Select(i => Polar(11.25f * i, RadiusAt(Rim * i / 8) + 0.3f, Rim * i / 8)),
            ];
            return Shapes.Tube(twist, _ => 0.13f, 3).Paired().Around(Staves).Painted(Phosphor.Darker(0.2f), Page)
                + Shapes.Torus(RadiusAt(Rim) + 0.5f, 1, 32).At(0, Rim, 0).Painted(Page)
                + Shapes
                    .Cylinder(RadiusAt(0) + 1.5f, 2.7f - FloorHeight, Staves)
                    .At(0, FloorHeight, 0)
                    .Painted(Navy, Indigo);
        });
        PixelArt
            .Of("...gg....\n..gggg...\n.gg..gg..\n.g...ggg.\n......g..\ngg.......\ngg..g..gg\n.gggggggg\n....g....")
            .Put(new(0, 64, 36), scale: 2, yaw: 0);
        // The remainder scatters the heights between 20 and 61 without chance: 20, 37, 54, 27 and
        // so on. At 52 out the icons float well clear of the bin.
        for (int i = 0; i < 8; i++)
            (i % 2 == 0 ? PixelArt.Envelope : PixelArt.Folder).Put(
                Polar(41 * i - 110, 52, 20 + i * 17 % 44),
                scale: 1,
                yaw: 41 * i - 110
            );
    }
}
