/*
 * Strings giant flowers together with butterfly rides and climbing poles, from a lawn at height 4
 * to a sunflower at 41. Build goes flower by flower: a stretch returns the bloom it ends on, and
 * the next one hangs its signs, flags and coins from that. Stray leads off to a star and returns
 * nothing, and Border is only scenery. The ferry routes and poles are in world coordinates, so
 * they do not follow when a flower is moved.
 */
using static Parsnub.Content.Worlds.Giants;
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>A bed of giant flowers, too far apart to jump: butterflies ferry, and poles stand between them.</summary>
sealed class Level06 : WoodsLevel
{
    public override string Title => "Flutter By";
    public override string Description => "Public transport, of a kind.";
    public override Daylight Light =>
        Daylight.Noon with
        {
            Top = Color.Hex(0x58A6FF),
            Horizon = Color.Hex(0xFFD9EC),
            Mist = Color.Hex(0xE3D5F5),
        };

    protected override void Build()
    {
        var lawn = Island("Lawn", new(0, 4, 0), 24, 24).Plant(Cherry, (-8, 5), (9, -1)).Strew(48, Flowers);
        var daisy = FirstFerry(lawn);
        var pink = Beanpoles(daisy);
        var blue = ChangeOfFlights(pink);
        Stray(blue);
        var sunflower = UpToTheSunflower(blue);
        Border();

        Run(
            from: new(lawn.At(0, -5)),
            to: new(sunflower.At(-2, -2), Yaw: -120),
            "The butterfly said it was going my way.|Butterflies don't have a way.|That explains the last six hours."
        );
    }

    Place FirstFerry(Place lawn)
    {
        var daisy = Flower("Daisy", new(10, 7, 47), 6.5f, DaisyBloom);
        // The ride begins 4 beyond the lawn's edge at z 12 and ends 4 short of the daisy's at
        // 40.5, both level with the ground they serve. The later ferries keep about the same
        // distance from the flowers they leave.
        Butterflies.Ferry("First Butterfly", [new(2, 4, 16), new(9, 7, 36.5f)], speed: 5);
        Signs.Post("Butterflies take passengers. Do not ask for a timetable.", lawn.At(-3, 7));
        // These points lie on the butterfly's straight path, slightly above it, so a rider gathers
        // them; change the route and they must be moved as well.
        Coins.Line(new(3.5f, 4.6f, 20), new(7.5f, 6.4f, 32), count: 4);
        Signs.Post("Jump at a pole to hold on. {Jump} leaps off backward.", daisy.At(1, 3), yaw: 60);
        // A first ride and two poles were too long a way for two tries.
        Checkpoints.Flag("Daisy Flag", daisy.At(-1.5f, -1), yaw: 45, width: 12);
        return daisy;
    }

    Place Beanpoles(Place daisy)
    {
        Pole("First Pole", new(20.5f, 7, 51), 8);
        // The first pole's top is at 15 and this one's foot at 11, so a leap from high on one
        // meets the other. Its own top, 19, is level with the pink flower.
        Pole("Second Pole", new(27, 11, 55), 8);
        var pink = Flower("Pink", new(39, 19, 62), 6.5f, PinkBloom);
        Checkpoints.Flag("Pink Flag", pink, yaw: 0, width: 12);
        return pink;
    }

    Place ChangeOfFlights(Place pink)
    {
        Butterflies.Ferry(
            "Second Butterfly",
            [new(39, 19, 72.5f), new(36, 20, 92)],
            speed: 5.5f,
            color: Color.Hex(0x5AB8FF)
        );
        // Stands about 8 from where the second butterfly stops, and its top at 26 is just over the
        // perch's 25.
        Pole("Midway Pole", new(32, 19, 99), 7);
        var perch = Flower("Perch", new(23, 25, 103), 3.6f, DaisyBloom);
        Butterflies.Ferry(
            "Third Butterfly",
            [new(15.5f, 25, 104), new(-4, 27, 106)],
            speed: 5.5f,
            color: Color.Hex(0xFF7FB0)
        );
        var blue = Flower("Cornflower", new(-15, 27, 105), 7, BlueBloom);
        Coins.Line(new(38.5f, 19.3f, 77), new(36.6f, 19.9f, 88), count: 4);
        Coins.Arc(new(11, 25.5f, 104.5f), new(0, 26.6f, 105.6f), count: 5, height: 3);
        Checkpoints.Flag("Blue Flag", blue.At(1, 0), yaw: -130, width: 12);
        return blue;
    }

    /// <summary>
    /// A ride through three points, not two, that ends 1 below the lone flower and about 7 from its
    /// rim.
    /// </summary>
    void Stray(Place blue)
    {
        Butterflies.Ferry(
            "Stray Butterfly",
            [new(-17, 27, 116), new(-26, 31, 130), new(-18, 35, 142)],
            speed: 6,
            wait: 0.8f,
            color: Color.Hex(0xFFD84A)
        );
        Stars.Put(Flower("Lone Flower", new(-8, 36, 145), 3.4f, PinkBloom));
    }

    Place UpToTheSunflower(Place blue)
    {
        var step = Flower("Step", new(-28, 29, 95), 4, PinkBloom);
        // Its foot is level with the step at 29. The last pole starts 4 higher, and its top at 33
        // + 8 = 41 matches the sunflower.
        Pole("Third Pole", new(-35, 29, 88.5f), 8);
        Pole("Last Pole", new(-39, 33, 81.5f), 8);
        Coins.Arc(blue.At(-5, -4), step, count: 3);
        return Flower("Sunflower", new(-46, 41, 66), 11, SunflowerBloom);
    }

    /// <summary>Flowers round the edge, far below the way.</summary>
    void Border()
    {
        Flower("Border 1", new(-24, -1, 30), 5, PinkBloom);
        Flower("Border 2", new(38, -2, 18), 5.5f, BlueBloom);
        Flower("Border 3", new(68, 4, 88), 6, SunflowerBloom);
        Flower("Border 4", new(20, 3, 136), 6, PinkBloom);
        Flower("Border 5", new(-66, 8, 116), 6, DaisyBloom);
    }

    /// <summary>
    /// Puts up a pole with a coin over its tip and a stalk to carry it. The foot is the lowest
    /// point of the pole, not of the stalk, which goes on down into the depths.
    /// </summary>
    static void Pole(string name, Vector3 foot, float height)
    {
        Poles.Put(name, foot, height);
        Coins.One(foot + Vector3.Up * (height + 0.2f));
        // The stalk starts at a fixed -16, whatever the foot's height, and bends through a point
        // 10 below the foot, so the foot has to be above -6 for the curve to keep rising. Its
        // thickness goes from 0.55 at the bottom to 0.25 at the foot, where three leaves hide the
        // join.
        Prop.Once(() =>
            Shapes
                .Tube(
                    Shapes.Bow(foot with { Y = -16 } + Vector3.Right * 2, foot + new Vector3(-1.5f, -10, 0), foot),
                    t => 0.55f - t * 0.3f
                )
                .Painted(WoodsPalette.DeepLeaf, WoodsPalette.Leaf)
            + Shapes
                .Leaf(2.2f, 1.3f, droop: 0.8f)
                .Turned(-20, 0, 0)
                .Around(3)
                .At(foot + Vector3.Down * 0.3f)
                .Painted(WoodsPalette.Leaf)
        );
    }
}
