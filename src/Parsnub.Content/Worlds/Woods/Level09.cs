using static Parsnub.Content.Worlds.Lamps;
using static Parsnub.Content.Worlds.Trees;

namespace Parsnub.Content.Worlds;

/// <summary>Night among huge trunks: up between two by wall jumps, over to the next by glider, three times.</summary>
sealed class Level09 : WoodsLevel
{
    static readonly GroundStyle nightMoss = WoodsGround.DeepMoss with
    {
        Trim = [GlowCaps, Undergrowth.Fern, Undergrowth.Tuft],
    };

    public override string Title => "Firefly Night";
    public override string Description => "Up the trunks, across the dark, and mind the fizzy ones.";
    public override Daylight Light =>
        Daylight.Night with
        {
            Sun = new(0.84f, 0.88f, 1.05f),
            Shade = new(0.44f, 0.48f, 0.8f),
        };

    protected override GroundStyle Ground => nightMoss;

    protected override void Build()
    {
        var floor = Lit(Island("Forest Floor", new(0, 2, 2), 30, 38), (-5, -4), (7, 5)).Plant(Fir, (-11, -8), (11, -6));
        var first = FirstChimney(floor);
        var glade = FirstGlide(first);
        var second = SecondChimney(glade);
        FarthestTree();
        var camp = LongGlides(second);

        Run(
            from: new(floor.At(0, -9)),
            to: new(camp.At(-2, -2), Yaw: -150),
            "I followed the little lights.|Those are flies.|Shiny flies.|You all need a better hobby."
        );
    }

    protected override void PaintSkyline(SkiaSharp.SKCanvas canvas)
    {
        base.PaintSkyline(canvas);
        canvas.Glow(150, Skyline.Row(9), 80, Color.Hex(0xBFD4FF, 0.45f));
        canvas.Circle(150, Skyline.Row(9), 26, WoodsPalette.Cream);
    }

    Place FirstChimney(Place floor)
    {
        Stump("First Twin", new(-6, 14, 14), 4.5f);
        var top = Lit(Stump("First Trunk", new(6, 17, 15), 5), (2.5f, -2));
        Signs.Post("Jump at a trunk, then {Jump} again to kick off it. Repeat until high.", floor.At(3, 4));
        Coins.Line(floor.At(-0.2f, 12.5f, up: 3), floor.At(-0.2f, 12.5f, up: 12), count: 4);
        Signs.Post("Hold {Glide} as you fall.", top.At(-2, 2), yaw: 20);
        return top;
    }

    Place FirstGlide(Place top)
    {
        var glade = Lit(Island("Glade", new(20, 10, 48), 28, 18), (-6, -5), (9, 4)).Plant(Oak, (10, -5));
        Coins.Line(top.At(3, 8, up: 5), glade.At(-4, -9, up: 5), count: 5);
        Signs.Post("Sodas go off when they see you. Be elsewhere.", glade.At(1, -5));
        Enemies.Soda("First Soda", glade.At(-6, 2));
        Enemies.Soda("Second Soda", glade.At(6, 1));
        return glade;
    }

    Place SecondChimney(Place glade)
    {
        // The way on is a fallen trunk out over the dark, to a stump between the two.
        var foot = Stump("Chimney Foot", new(20.7f, 10, 74), 3);
        Timber.Log("Fallen Trunk", glade.At(0.7f, 8, up: 0.2f), foot.At(0, -2.5f, up: 0.2f), radius: 1.3f);
        Stump("Second Twin", new(26.5f, 28, 74), 4.5f);
        var top = Lit(Stump("Second Trunk", new(14, 32, 74), 5.5f), (1, 3.5f));
        Coins.Line(foot.At(0, 0, up: 3), foot.At(0, 0, up: 18), count: 5);
        Checkpoints.Flag("Trunk Flag", top, yaw: -70, width: 10);
        return top;
    }

    void FarthestTree()
    {
        var perch = Lit(Stump("Far Perch", new(24, 30, 100), 3), (1.5f, 0));
        var tree = Lit(Treetop("Farthest Tree", new(2, 30, 122), 4.5f), (2, 2));
        Coins.Line(perch.At(-6, 6, up: 6), tree.At(7, -7, up: 4), count: 3);
        Stars.Put(tree);
        Lit(Stump("Return Perch", new(-16, 29, 100), 3.2f), (-1.5f, 0));
    }

    Place LongGlides(Place top)
    {
        var bough = Lit(Treetop("Bough", new(-22, 27, 78), 6.5f), (0, 4));
        Coins.Line(top.At(-10, 3, up: 6), bough.At(9, -2, up: 5), count: 5);
        Enemies.Soda("Bough Soda", bough.At(-1, 3));

        // Too high to land on: he glides into its side and kicks his way up.
        var wall = Lit(Stump("Tall Trunk", new(-48, 36, 62), 5.5f), (-2, 2));
        Coins.Line(wall.At(5.5f, 3.4f, up: -8), wall.At(5.5f, 3.4f, up: -2), count: 3);

        // Sheer on every side, so that the camp is come to from above, by the long glides.
        var camp = Lit(Island("Camp", new(-62, 24, 18), 24, 26).WithoutGrip(), (5, 6), (-7, 3), (3, -8));
        GreatOak.Put(camp.At(-6, -8), scale: 0.9f);
        Coins.Line(wall.At(-3, -10, up: 5), camp.At(3, 15, up: 8), count: 6);
        return camp;
    }

    static Place Lit(Place place, params (float X, float Z)[] lanterns)
    {
        foreach (var (x, z) in lanterns)
            Lantern(place.At(x, z));
        Sights.Fireflies(place.At(0, 0, up: 2), radius: place.Reach * 0.7f);
        return place;
    }
}
