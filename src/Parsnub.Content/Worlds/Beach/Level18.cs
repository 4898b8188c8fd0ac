/*
 * Builds a reef path up to a lighthouse at the world's origin, then a climb round it to the
 * gallery on top. Reef and Foot lay the approach and the tower, and LowerTurn and UpperTurn place
 * balconies, poles and turning arms through Around, which turns a heading and a height into a
 * point. The climb repeats one pattern: poles lead up to a landing, and arms level with that
 * landing carry the player across to the far side. Heights and headings are absolute, so raising a
 * landing means raising its poles and arms as well.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>Out along the reef at dusk, then twice round a lighthouse, up its poles and across on its turning arms.</summary>
sealed class Level18 : BeachLevel
{
    /// <summary>
    /// The distance from the tower's axis to the middle of a balcony. With a balcony radius of 3.6
    /// the inner edge is at 13.2, so arms with a reach of 12.6 turn past it with 0.6 to spare.
    /// </summary>
    const float Orbit = 16.8f;
    const float FootHeight = 8;
    /// <summary>
    /// Gives the gallery's top and, less FootHeight and 1, the height of the tower. The Last Pole
    /// and the Star Stack's coins are plain numbers and don't follow it.
    /// </summary>
    const float GalleryHeight = 56;

    /// <summary>
    /// The copy made by the with expression leaves the shared Boards style unchanged.
    /// </summary>
    static readonly GroundStyle balcony = BeachGround.Boards with { Lip = Navy, Rim = Sailcloth };

    public override string Title => "Lighthouse";
    public override string Description => "The stairs are on the inside. The door is locked.";
    public override Daylight Light => BeachLight.Dusk;

    protected override void Build()
    {
        var cliff = Reef();
        Foot();
        LowerTurn();
        UpperTurn();
        var gallery = Gallery();

        Run(
            from: new(cliff.At(0, -5), Yaw: 0),
            to: new(gallery.At(7.5f, -1), Yaw: 170),
            "I found the biggest night light.|It is there to tell people to keep away.|And yet here you are.|Bed."
        );
    }

    /// <summary>A point on the way round the tower.</summary>
    static Vector3 Around(float yaw, float height, float radius = Orbit) =>
        Vector3.FromYaw(yaw) * radius + Vector3.Up * height;

    static void Pole(string name, Vector3 foot, float height)
    {
        Poles.Put(name, foot, height);
        // The coins stand 0.7 out from the pole on its +z side. For a height of 13 they are at 5.2
        // and 10.5 above the foot.
        Coins.Line(foot + new Vector3(0, height * 0.4f, 0.7f), foot + new Vector3(0, height - 2.5f, 0.7f), count: 2);
    }

    /// <summary>A pole that hangs from a spar of the tower.</summary>
    static void HangingPole(string name, float yaw, float foot, float height, float radius = Orbit)
    {
        // The spar drawn below starts at radius 4, which is inside the tower even at its narrow
        // top of 5, so its end never shows.
        Pole(name, Around(yaw, foot, radius), height);
        Prop.Once(() => Shapes.Rod(Around(yaw, foot - 3, radius: 4), Around(yaw, foot, radius), 0.16f).Painted(Navy));
    }

    Place Reef()
    {
        var cliff = Island("Cliff", new(0, 15, -108), 24, 22, style: BeachGround.Headland)
            .Plant(Rocks, (-8, 6))
            .Plant(Palmetto, (9, 3))
            .Plant(RopeCoil, (-4, 2))
            .Strew(18, DuneGrass, Undergrowth.Daisy);
        LitLamp(cliff.At(8, 7));
        Hut(4).Put(cliff.At(-8, 0), scale: 1, yaw: -70);
        Birds.Flock(cliff.At(1, 3), count: 3, feathers: Sailcloth);
        var first = Stack("First Stack", new(3, 13.5f, -89), 4.2f);
        var pivot = Stack("Pivot", new(3, 11.4f, -72), 1.6f);
        // The hub is at 12.4, between the First Stack at 13.5 and the Second at 12, so the path
        // steps down both times. A reach of 11.5 leaves gaps of about 1.3 and 1.4 to the two
        // stacks.
        Arms("Reef Arms", pivot.At(0, 0, up: 1), reach: 11.5f, degrees: 34);
        var second = Stack("Second Stack", new(3, 12, -54.5f), 4.6f);
        LitLamp(second.At(3.4f, 0));
        Coins.Arc(cliff.At(2, 9), first, count: 3);
        Coins.Ring(pivot.At(0, 0, up: 1), radius: 7, count: 6);
        // It ends at z -22 on the foot's top, whose radius is 23, so the two overlap by one unit.
        var causeway = Pier("Causeway", new(3, 11, -46), new(0, FootHeight, -22), width: 5, Navy);
        LitLamp(causeway.At(-2.3f, 6));
        Coins.Line(causeway.At(0, -8), causeway.At(0, 8), count: 4);
        Seascape.Gulls(second.At(0, 0, up: 12));
        return cliff;
    }

    void Foot()
    {
        var foot = Pillar("Foot", Vector3.Up * FootHeight, 23, BeachGround.Headland)
            .Plant(Rocks, (12, -14), (-6, 18))
            .Plant(Flotsam.Anchor, (7, -9))
            .Plant(Barrel, (4, -8));
        Hut(0).Put(foot.At(14, -5), scale: 1.1f, yaw: 20);
        Checkpoints.Flag("Foot Flag", foot.At(0, -18), width: 12);
        Signs.Post("Jump at a pole and push up. Turn your back to a landing, and jump.", foot.At(-3, -11), yaw: -40);

        // The foot's top is at 8, so the tower is 47 high and ends at 55. The gallery's disc fills
        // 54.8 to 56 and closes over it.
        float height = GalleryHeight - FootHeight - 1;
        var tower = Assembling.Thing("Tower", foot.Top);
        tower.Layer = Layers.SheerWall;
        // The collider is the hull of a circle of 7 at the bottom and one of 5 at the top, the
        // same taper as the model drawn below. Change both together.
        tower.Add(new ConvexCollider { Points = [.. Round(7).Level(0), .. Round(5).Level(height)] });
        Prop.Once(() =>
            (
                Lighthouses.Tower(7, 5, height, bands: 9)
                + Shapes.RoundBox(2.6f, 7, 1, 0.45f).At(0, 0, -6.7f).Painted(Navy)
            ).At(foot.Top)
        );
    }

    void LowerTurn()
    {
        // The pole ends at 21, one above the balcony at 20. The Second, Fourth and Last Poles also
        // end one above their landings, which gives the height to jump off. The 24 degrees to the
        // balcony are about 7 units, or 3.4 to its edge.
        Pole("First Pole", Around(208, FootHeight), height: 13);
        Balcony("First Balcony", 232, 20);
        Balcony("Second Balcony", 264, 22);
        HangingPole("Second Pole", 288, foot: 23, height: 8);
        Balcony("Third Balcony", 312, 30);
        // The arms turn level with the Third Balcony and with the Fourth, which UpperTurn puts at
        // yaw 100, so the crossing joins the two methods.
        Arms("Lower Arms", Vector3.Up * 30, reach: 12.6f, degrees: 28);
        Coins.Ring(Vector3.Up * 30, radius: 10.5f, count: 10);
    }

    void UpperTurn()
    {
        Checkpoints.Flag("Balcony Flag", Balcony("Fourth Balcony", 100, 30), yaw: 190);
        HangingPole("Third Pole", 124, foot: 31, height: 8);
        // It begins at 36 while the Third Pole ends at 39, so there are 3 units in which to jump
        // from one to the other.
        HangingPole("Fourth Pole", 144, foot: 36, height: 8);
        Balcony("Fifth Balcony", 168, 43);
        Arms("Upper Arms", Vector3.Up * 43, reach: 12.6f, degrees: 36);
        Coins.Ring(Vector3.Up * 43, radius: 10.5f, count: 10);
        var last = Balcony("Sixth Balcony", 335, 43);
        Checkpoints.Flag("Top Flag", last, yaw: 65);
        // The smaller radius brings it within 2.7 of the gallery's edge at 11.5. At Orbit the gap
        // would be 5.3.
        HangingPole("Last Pole", 355, foot: 46, height: 11, radius: 14.2f);
    }

    Place Gallery()
    {
        var gallery = Pillar(
            "Gallery",
            Vector3.Up * GalleryHeight,
            11.5f,
            BeachGround.Quay with
            {
                Lip = Navy,
                Bands = [Navy],
            },
            depth: 1.2f
        );
        Lighthouses.Lantern(gallery.Top, radius: 2.8f);
        Signs.Post("Hold {Glide} on the way down. The fan will send you back.", gallery.At(-8, 5), yaw: -75);

        // A side trip to the star: the coins below slope from the gallery's height of 56 down to
        // 43 and point the glide towards this stack at 34.
        var rock = Stack("Star Stack", new(-64, 34, 20), 6).WithoutGrip().Plant(Lamp, (0, 5));
        Stars.Put(rock.At(2.5f, -1));
        Fields.Updraft("Fan", rock.At(-2.5f, 0.5f), height: 18);
        Coins.Line(new(-20, 56, 6), new(-52, 43, 16), count: 6);
        return gallery;
    }

    Place Balcony(string name, float yaw, float height)
    {
        // The struts drawn next end 0.7 under the top, inside the disc's depth of 0.9, and begin 8
        // lower within the tower. They spread 7 degrees to either side.
        var landing = Pillar(name, Around(yaw, height), 3.6f, balcony, depth: 0.9f);
        Prop.Once(() =>
            Shape
                .Many(
                    2,
                    i => Shapes.Rod(Around(yaw, height - 8, radius: 4), Around(yaw - 7 + i * 14, height - 0.7f), 0.25f)
                )
                .Painted(Navy)
        );
        LitLamp(Around(yaw, height, Orbit + 3.1f));
        return landing;
    }

    /// <summary>Four arms that turn clockwise about a point of their top.</summary>
    static void Arms(string name, Vector3 hub, float reach, float degrees)
    {
        const float Width = 4.4f;
        var arms = Assembling.Thing(name, hub);
        // Both boxes are centred 0.4 below the hub and are 0.8 high, so the walking surface is
        // exactly at the hub's height. Together they form the cross.
        arms.Add(new BoxCollider { Size = new(Width, 0.8f, 2 * reach), Center = Vector3.Down * 0.4f });
        arms.Add(new BoxCollider { Size = new(2 * reach, 0.8f, Width), Center = Vector3.Down * 0.4f });
        // The planks start outside the middle square. With a reach of 12.6 a plank run is 10.4
        // long and fills 2.2 to 12.6. The cylinder's radius of 3.3 covers the square, whose
        // corners are 3.1 out, and rises 0.05 above the planks.
        arms.AddModel(
            "Planks",
            Shape.Mesh(() =>
                Piers.Decking(Width, reach - Width / 2, Lemon).At(0, 0, reach / 2 + Width / 4).Around(4)
                + Shapes.Cylinder(Width * 0.75f, 0.85f).At(0, -0.8f, 0).Painted(Lemon)
            )
        );
        arms.Spins(degrees);
    }
}
