/*
 * Builds a climb made by glider, from one chimney's updraft to the next. Build places the stages
 * in the order they are crossed, and Run takes its start and finish from the places that
 * BoilerHouse and Summit return. Stack pairs a Vent with a Chimney at the same top; the summit is
 * a Chimney alone, with no draught. Tops and rises are set by hand, so a change to one landing has
 * to be checked against the rise that leads to it.
 */
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>From chimney to chimney by glider, down through the smoke rings, and up a rank of organ pipes to the summit.</summary>
sealed class Level25 : ToxicLevel
{
    /// <summary>Enough to lift a glider, and nothing heavier.</summary>
    const float Draught = 19;

    static readonly Prop cowl = new(() =>
        Shapes
            .Tube(Shapes.Bow(default, Vector3.Up * 2.8f, new(0, 2.6f, 1.2f), 4), t => 0.5f + 0.4f * t * t, 7)
            .Painted(Cobalt, Teal) + Shapes.Blob(0.72f, 0.72f, 0.15f, 7).At(0, 2.62f, 1.22f).Painted(Rubber)
    )
    {
        Solid = (0.6f, 3),
        Shadow = 1.3f,
    };

    public override string Title => "Vent Stack";
    public override string Description => "Hot air rises. Try not to breathe it.";
    public override Daylight Light => Smog.Azure;

    protected override GroundStyle Ground => ToxicGround.Plate(Rust);

    protected override void Build()
    {
        var boilerHouse = BoilerHouse();
        Chimneys();
        SmokeRings();
        OrganPipes();
        var summit = Summit();

        Run(
            from: new(boilerHouse.At(0, -13), Yaw: 12),
            to: new(summit.At(-2, 2), Yaw: -50),
            "I sneezed near a vent, and here I am.|How were you going to get down?|I was saving up another sneeze.|Hold on to me. And cover your mouth."
        );
    }

    Place BoilerHouse()
    {
        var roof = Island("Boiler House", new(0, 4, 0), 22, 38)
            .Plant(cowl, (-8, -6), (-8, 0), (-8, 6), (8.5f, 15))
            .Plant(DrumPile, (8, -4))
            .Plant(Cone, (-4.5f, 12), (4.5f, 12));
        Signs.Post("Jump over a vent and hold {Glide} to ride it up.", roof.At(4, 3));
        Coins.Line(roof.At(0, -7), roof.At(0, 5), count: 4);
        Vent("First Vent", roof.At(0, 12), height: 14);

        var loft = Island("Loft", new(0, 15, 27), 16, 15, style: ToxicGround.Corrugated(Teal))
            .WithoutGrip()
            .Plant(cowl, (-6, 5), (-6, -4));
        Signs.Post("Every chimney is a vent. Rise to the last coin before you move on.", loft.At(-2, 4), yaw: 20);
        return roof;
    }

    void Chimneys()
    {
        Stack("Stack 1", new(10, 10, 50), rise: 15, Cherry);
        Stack("Stack 2", new(-5, 13, 68), rise: 17, Cobalt);
        Stack("Stack 3", new(7, 18, 88), rise: 17, Cherry);
        var gantry = Deck("Gantry", new(8, 25, 112), 16, 16).Plant(Lamp, (-6.5f, 6.5f), (6.5f, 6.5f));
        Checkpoints.Flag("Gantry Flag", gantry.At(0, 0), yaw: 60, width: 16);
        ItemBoxes.Coins("Gantry Parcel", gantry.At(-4, 3));
        Ironwork.Billboard("FRESH AIR", new(-22, 0, 46), yaw: -35, width: 17, legs: 12, Bubblegum);
    }

    /// <summary>One long glide, to a landing between two pools.</summary>
    void SmokeRings()
    {
        Stack("Stack 4", new(29, 21, 114), rise: 18, Cobalt);
        Vector3 from = new(29, 51, 114);
        Vector3 to = new(88, 30, 112);
        for (int i = 1; i <= 4; i++)
        {
            // Dividing by 5 leaves both end points without a ring. The four sit at one to four
            // fifths of the way, dropping 4.2 each time from 46.8 to 34.2.
            var centre = Vector3.Lerp(from, to, i / 5f);
            Coins.One(centre + Vector3.Down);
            // The quarter turn stands the ring upright with its hole facing along x, the main
            // direction of the glide.
            Prop.Once(() =>
                Shapes.Torus(5.5f, 0.45f, 20, 6).Turned(0, 0, 90).Painted(Steel, Color.White).Sunny().At(centre)
            );
        }

        var tower = Vat("Cooling Tower", new(90, 16, 112), 13, Teal, depth: 1.5f).Plant(cowl, (10, 4), (10, -3));
        Prop.Once(() =>
            Shapes.Lathe(20, (17, -1), (13, 5), (11.5f, 10), (12.8f, 14.6f)).Painted(Plum, Enamel).At(tower.Top.Flat)
        );
        Pools.Hurting("Condensate 1", tower.At(-2, 8), 9, 4);
        Pools.Hurting("Condensate 2", tower.At(-6, -7), 5, 4);
        Checkpoints.Flag("Tower Flag", tower.At(3, -2), yaw: 180, width: 16);
    }

    void OrganPipes()
    {
        // A rise must end well above the next landing. Pipe 1 reaches 13 + 19 = 32 and clears Pipe
        // 2 by 9, and Pipe 3 reaches 34 + 20 = 54 and clears the Balcony by 8.
        Stack("Pipe 1", new(93, 13, 87), rise: 19, Caution);
        Stack("Pipe 2", new(98, 23, 67), rise: 20, Bubblegum);
        Stack("Pipe 3", new(90, 34, 48), rise: 20, Teal);
        var balcony = Deck("Balcony", new(74, 46, 32), 14, 14).Plant(cowl, (5, -5));
        Checkpoints.Flag("Balcony Flag", balcony.At(0, 0), yaw: -135, width: 16);
        Stack("Pipe 4", new(61, 44, 15), rise: 24, Violet);
    }

    Place Summit()
    {
        var summit = Chimney("Summit", new(42, 60, 32), radius: 9, Cherry).Plant(Cone, (-6.5f, 3), (-3, 7));
        var top = Stack("Top Chimney", new(50, 62, 53), rise: 16, Caution);
        // The 16 repeats the stack's rise, which hangs the star at the very top of the draught, at
        // height 78.
        Stars.Put(top.At(0, 0, up: 16));

        Ironwork.Pipe(1.6f, Teal, new(42, 14, 32), new(20, 14, 32), new(20, 0, 32));
        Ironwork.Pipe(1.6f, Caution, new(42, 24, 32), new(42, 24, 72), new(42, 0, 72));
        // Seven steps of 51 degrees make 357, so these chimneys nearly close a ring of radius 112
        // round the route. Their heights cycle through 30, 42 and 54.
        for (int i = 0; i < 7; i++)
            Ironwork.Chimney(
                Polar(new(45, 0, 62), 51 * i + 20, 112, 0),
                radius: 4,
                height: 30 + i % 3 * 12,
                Paints[i % 6]
            );
        return summit;
    }

    /// <summary>A chimney with a vent in its mouth. Whoever lets go of the glider lands on it and can try again.</summary>
    Place Stack(string name, Vector3 top, float rise, Color color)
    {
        Vent($"{name} Vent", top, rise);
        return Chimney(name, top, radius: 4.5f, color);
    }

    Place Chimney(string name, Vector3 top, float radius, Color color)
    {
        // Bands are about 5 high: a top at 10 gives two of 4.25, and one at 60 gives twelve of
        // 4.875. The top must be at least 5, or there are no bands and the next line divides by
        // zero.
        int bands = (int)(top.Y / 5);
        float band = (top.Y - 1.5f) / bands;
        // Index 0 is the foot, where the shaft is widest, and a band ends at the girth the next
        // one starts with. The Summit narrows from 10.59 to 9.15. Colours are counted from the
        // top, so the highest band is Enamel whatever the number of bands.
        float Girth(int i) => radius + 0.15f + 0.12f * (bands - i);
        Prop.Once(() =>
            Shape
                .Many(
                    bands,
                    i =>
                        Shapes
                            .Lathe(Round(radius).Length, (Girth(i), band * i), (Girth(i + 1), band * (i + 1)))
                            .Painted((bands - i) % 2 == 0 ? color : Enamel)
                )
                .At(top.Flat)
            + Shapes.Torus(radius + 0.1f, 0.5f, Round(radius).Length, 4).At(top + Vector3.Down * 1.5f).Painted(Iron)
        );
        return Vat(name, top, radius, color).WithoutGrip();
    }

    static void Vent(string name, Vector3 foot, float height)
    {
        // The draught is 3.2 in radius and a stack 4.5, which leaves a rim 1.3 wide outside it.
        // The last coin hangs 1 below the top of the draught, to show how high it carries.
        Fields.Updraft(name, foot, height, radius: 3.2f, Draught);
        Coins.Line(foot + Vector3.Up * height * 0.45f, foot + Vector3.Up * (height - 1), count: 3);
    }
}
