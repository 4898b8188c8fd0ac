/*
 * Lays out a boss level, with nearly everything placed by its offset from the pie's centre. Build
 * makes the approach, the ring and the exit first, because the run needs the yard and the counter
 * for its two ends, and the boss is then introduced on that run. Ring and Counter both get their
 * moving decks from Sinkable, which gives each one the same tag and a PieBossContainer.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Up through the bakery's yard and over three cars, to a ring of containers cut like slices round the pie.</summary>
sealed class Level30 : ToxicLevel
{
    protected override AudioClip BossTheme => Music.PieFight;

    /// <summary>
    /// Twelve slices stand 30 degrees apart. The count is a multiple of the three slice colours, so
    /// the cycle closes cleanly: slice 11 is Violet beside slice 0 in Teal, where 13 slices would
    /// put two Teals together.
    /// </summary>
    const int Slices = 12;

    static readonly Color[] sliceColors = [Teal, Cobalt, Violet];

    /// <summary>
    /// Discs of radius 2.7, 1.8 and 0.9 are stacked 0.03 apart, so the smaller ones show on top
    /// instead of flickering in one plane.
    /// </summary>
    static readonly Mesh bullseye = Shape.Mesh(() =>
        Shape.Many(3, i => Shapes.Disc(2.7f - 0.9f * i, 16).At(0, 0.03f * i, 0).Painted(i == 1 ? Enamel : Caution))
    );

    public override string Title => "Just Desserts";
    public override string Description => "He has been left out for some time, and he is bitter.";
    public override Daylight Light => Smog.Ember;

    protected override void Build()
    {
        var yard = Yard();
        LoadingBay();
        Ring();
        var counter = Counter();
        var pie = Pie.Build(yaw: 180);

        var rig = Run(
            from: new(yard.At(0, -4)),
            to: new(counter.At(0, 3)),
            "Is there any pie left?|There is pie on everything.|Then I will stay and help tidy up.|You will go home and have a vegetable."
        );
        // The returned object is moved onto the pie's centre, and its reach ends half a unit
        // inside the ring's outer edge.
        rig.IntroduceBoss(
            pie,
            new Talk(
                "A vegetable. At THIS end of the meal.|I am only passing through.|I will punch you flat! I punch everything! I would punch a barrel, if some fool shoved it onto a target!|That is oddly specific.",
                "pie"
            ),
            reach: Pie.OuterRadius - 0.5f,
            lookUp: 12
        ).Position = Pie.Centre;
        rig.RestartOnDeath();
    }

    /// <summary>A point measured from the middle of the ring, at a height of its own.</summary>
    static Vector3 At(float x, float height, float z) => Pie.Centre.Flat + new Vector3(x, height, z);

    Place Yard()
    {
        var yard = Island("Yard", At(-6, 5, -104), 22, 20)
            .Plant(DrumPile, (-8, 5))
            .Plant(Tyres, (8, -3))
            .Plant(Lamp, (-7, -3), (8, 6))
            .Strew(9, Litter);
        // Heights climb from the yard at 5 through the vats at 7.5 and 10 to the bay at 12, so
        // changing one alters the steps on both sides of it. The coin arc repeats the vats'
        // coordinates and has to move with them.
        Vat("Custard", At(-3, 7.5f, -87), 4.5f, Caution);
        Vat("Jam", At(4, 10, -78), 4.5f, Cherry);
        Coins.Line(At(-5, 5, -102), At(-4, 5, -96), count: 3);
        Coins.Arc(At(-3, 7.5f, -87), At(4, 10, -78), count: 4);
        Ironwork.Billboard("FRESH-ISH PIE", At(-23, 0, -68), yaw: -25, width: 18, legs: 11, Bubblegum);
        Ironwork.Outfall(At(20, 0, -72), height: 13, radius: 1.4f, yaw: -120, Teal);
        return yard;
    }

    void LoadingBay()
    {
        var bay = Island("Loading Bay", At(0, 12, -63), 18, 14, style: ToxicGround.Tiles(Bubblegum))
            .Plant(Drum, (7, 4))
            .Plant(Cone, (-3, 6), (3, 6));
        Signs.Post("Shove a barrel onto a target and stand by it. When the floor turns red, run!", bay.At(-4.5f, 1));
        for (int i = 0; i < 3; i++)
        {
            // Gives x of -1, 2, -1 with heights 11.5, 10.9, 10.3 at z of -50, -42, -34: a zigzag
            // that steps down towards the ring.
            var roof = At(i % 2 * 3 - 1, 11.5f - 0.6f * i, -50 + 8 * i);
            var car = Cars.Sinking($"Car{i + 1}", roof, paint: Paints[i + 2], sinkSpeed: 0.6f);
            // The rod is in the car's own space, so a foot roof.Y + 1 below the roof starts at
            // height -1, whatever the car's height.
            car.AddModel(
                "Ram",
                Shape.Mesh(() => Shapes.Rod(Vector3.Down * (roof.Y + 1), Vector3.Down * 2, 0.55f, 8).Painted(Enamel))
            );
        }
    }

    void Ring()
    {
        var outline = Wedges.Outline(Slices, Pie.InnerRadius, Pie.OuterRadius, gap: 0.3f, origin: Pie.BarrelRadius);
        for (int i = 0; i < Slices; i++)
        {
            float yaw = 360f * i / Slices;
            var top = Polar(Pie.Centre, yaw, Pie.BarrelRadius, Pie.DeckHeight);
            // A container's origin lies BarrelRadius from the centre, so this offset leaves its
            // target at Pie.Reach. The 0.04 lift keeps the bullseye off the deck's own surface.
            Adopt(Sinkable($"Container {i}", top, yaw, outline, sliceColors[i % sliceColors.Length]))
                .Object.AddModel("Target", bullseye, new(0, 0.04f, Pie.Reach - Pie.BarrelRadius));
        }

        for (int i = 0; i < 4; i++)
        {
            float yaw = 45 + 90 * i;
            Ironwork.Chimney(Polar(Pie.Centre, yaw, 68, 0), radius: 4, height: 30 + i % 2 * 7, Paints[i + 2]);
        }
        Ironwork.Crane(At(-70, 0, 5), height: 36, reach: 26, yaw: 60, Caution);
        Ironwork.Crane(At(72, 0, 0), height: 32, reach: 24, yaw: -130, Cherry);
    }

    Place Counter()
    {
        // Under the sludge until the pie is beaten.
        const float Drowned = -1.5f;
        var outline = Outlines.Rounded(7, 10, 0.5f);
        Sinkable("Exit Container 1", At(0, Drowned, 34), 0, outline, Caution);
        Sinkable("Exit Container 2", At(0, Drowned, 47), 0, outline, Bubblegum);

        // A deck that rises by PopUpHeight from Drowned ends 1 below the counter's top.
        var counter = Island(
                "Counter",
                At(0, Drowned + PieBossContainer.PopUpHeight + 1, 66),
                22,
                22,
                style: ToxicGround.Tiles(Teal)
            )
            .Plant(Lamp, (-9, 9), (9, 9))
            .Plant(Washer, (8, -5))
            .Plant(DrumPile, (8, 4));
        // The same spot is the end of the run in Build, so the two must move together.
        Locks.Case("Cake Stand", LockColor.Gold, counter.At(0, 3));
        Ironwork.Billboard("TAKE AWAY", counter.At(0, 10), yaw: 0, width: 15, legs: 7, Cherry);
        return counter;
    }

    static Place Sinkable(string name, Vector3 top, float yaw, Vector2[] outline, Color color)
    {
        var plan = new GroundPlan(outline, Depth: 11, Taper: 1, Terrain.SeedAt(top));
        var container = Terrain.Make(
            name,
            top,
            Quaternion.FromYaw(yaw),
            plan,
            ToxicGround.Corrugated(color),
            moves: true
        );
        container.Object.Tag = GameTags.RideEnd;
        container.Object.Add<PieBossContainer>();
        return container;
    }
}
