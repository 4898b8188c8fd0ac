/*
 * Builds a route that circles a great stump and ends on its top, at height 39. Build takes it in
 * four stretches, and the Place returned by one is where the next begins or where Run starts and
 * ends. Several rises are 5.5, the height the level uses for a ledge to be grabbed and climbed,
 * with easier hops between them. Heights and gaps come from fixed coordinates in different
 * methods, so a change to one stump has to be checked against the stumps before and after it.
 */
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>Once round an enormous stump and up onto it, by ledges that are just too high to land on.</summary>
sealed class Level02 : WoodsLevel
{
    public override string Title => "Stump Steps";
    public override string Description => "No thumbs, no fingers, and yet he hangs on.";
    public override Daylight Light => Daylight.Morning;

    protected override void Build()
    {
        var camp = Camp();
        var clearing = FirstLedges();
        var crag = StumpsToTheCrag(clearing);
        var top = WayToTheTop(crag);

        Run(
            from: new(camp.At(-2, -7), Yaw: 15),
            to: new(top.At(1, 2), Yaw: 20),
            "I counted the rings. This tree was four.|There are hundreds of rings.|I can count to four.|Count your way home."
        );
    }

    Place Camp()
    {
        // Long enough that the first stump stands on it, as it seems to, with the edge plain behind.
        var camp = Island("Camp", new(0, 2, 3), 24, 32)
            .Plant(Fir, (-9, 4), (-9.5f, -2), (9.5f, -8))
            .Plant(Mushrooms, (-6.5f, 3), (8, -5))
            .Strew(21, Flowers);
        // Three logs in a pile: the outer two lie 1.1 apart, twice the 0.55 given as their
        // thickness, so they touch, and the middle one rests in the groove at 1.45. The 0.2 steps
        // keep their ends from lining up.
        Prop.Once(() =>
            Shape
                .Many(3, i => Timber.LogShape(0.55f, 3.6f).At(i * 0.55f, i == 1 ? 1.45f : 0.52f, i * 0.2f))
                .Turned(0, 30, 0)
                .At(camp.At(-5, 6))
        );

        // The stumps behind rise from the forest far below, and the fence says that the camp ends short of them.
        Timber.Fence(camp.At(-8.5f, 15), camp.At(-2, 15.2f), camp.At(3, 14.8f));
        Signs.Post("Too high? Jump at the edge to grab it, then push forward to climb up.", camp.At(1, 4), yaw: 10);
        Bushes.Put(camp.At(8, -1));
        Birds.Flock(camp.At(-2, 2), count: 3);
        return camp;
    }

    Place FirstLedges()
    {
        // Its top is 5.5 over the camp's 2, and the second step is 5.5 higher again at 13. The two
        // overlap slightly in plan, with centres 10 apart and radii adding to 10.5, so the second
        // rises straight from the first.
        var first = Stump("First Step", new(8, 7.5f, 14.5f), 5.5f);
        var second = Stump("Second Step", new(16, 13, 20.5f), 5);
        var clearing = Island("Clearing", new(33, 13, 42), 19, 19)
            .Plant(Oak, (6.5f, -4))
            .Plant(Boulder, (-6, 5))
            .Strew(21, Flowers);
        // Both ends lie inside the ground they rest on, and both tops are at 13, so the trunk is a
        // level walk.
        Timber.Log("Fallen Trunk", second.At(2, 2.5f, up: 0.2f), clearing.At(-4, -6.5f, up: 0.2f), radius: 1.7f);
        // These hang 0.8 outside the stump's radius of 5.5, at heights 3.5 and 6.5, and so mark
        // the face to climb.
        Coins.Line(first.At(-2.5f, -5.8f, up: -4), first.At(-2.5f, -5.8f, up: -1), count: 2);
        Coins.Ring(first, radius: 2.5f, count: 5);
        Coins.Line(second.At(3, 3.5f, up: 0.2f), clearing.At(-4, -6.5f, up: 0.2f), count: 5);
        ItemBoxes.Coins("Clearing Parcel", clearing.At(0, 0));
        Signs.Post("Parcels open from below. Use your head.", clearing.At(-3.5f, 0), yaw: 20);
        Bushes.Put(clearing.At(6, 4));
        return clearing;
    }

    Place StumpsToTheCrag(Place clearing)
    {
        var low = Stump("Low Stump", new(36, 14, 59), 3.8f);
        var high = Stump("High Stump", new(32, 19.5f, 68.5f), 3.8f);
        var far = Stump("Far Stump", new(24, 20.5f, 79), 3.4f);
        var shelf = Island("Shelf", new(5, 22, 88), 25, 15).Plant(Fir, (7, 5), (2, 5.5f)).Strew(18, Flowers);
        // Shelf and crag overlap by 1 in plan, and the rise is 22 to 27.5, so the crag's side is a
        // ledge to grab.
        var crag = Island("Crag", new(-13, 27.5f, 86), 13, 26, style: WoodsGround.Rock).Plant(Boulder, (1, 9), (-2, 8));
        Coins.Arc(clearing.At(2, 8), low, count: 3);
        Coins.One(high);
        Coins.Arc(far, shelf.At(10, -3), count: 4);
        Checkpoints.Flag("Shelf Flag", shelf.At(2, -1), yaw: -90, width: 14);
        Signs.Post(
            "While you hang, push sideways to shuffle along. {ReleaseLedge} lets go.",
            shelf.At(-7, 4),
            yaw: -90
        );

        // These hang under the lip, where only a shuffling hero passes.
        Coins.Line(crag.At(7.1f, -2, up: -2), crag.At(7.1f, -8, up: -2), count: 4);
        return crag;
    }

    /// <summary>
    /// Dips before it rises: 27.5, 25, 30, then level to the landing, 31 at the root and 39 at the
    /// end.
    /// </summary>
    Place WayToTheTop(Place crag)
    {
        var first = Stump("Crag Stump", new(-26, 27.5f, 74), 3.6f);
        var dip = Stump("Dip Stump", new(-32, 25, 63), 3.2f);
        var tall = Stump("Tall Stump", new(-31, 30, 53), 3.6f);
        var landing = Island("Landing", new(-23, 30, 39), 14, 14).Plant(Maple, (-3.5f, -4)).Strew(12, Flowers);
        var root = Stump("Root", new(-7.5f, 31, 42), 5);
        var top = Stump("Old Stump", new(0, 39, 55), 11.5f).Plant(Mushrooms, (7, -4), (-7, 5), (8.5f, 2));
        Cherry.Put(top.At(4, 7.5f), scale: 1.3f);
        Coins.Arc(crag.At(-4, -6), first, count: 4);
        Coins.One(dip);
        Coins.Arc(tall, landing.At(-2, 3), count: 3);
        ItemBoxes.Leaf("Landing Parcel", landing.At(1, -1));
        // The column stands about 1 off the old stump's side and ends at 39, level with its top: a
        // rise of 8, more than any ledge before it.
        Coins.Line(root.At(1.5f, 2, up: 2), root.At(1.5f, 2, up: 8), count: 4);
        Birds.Flock(top.At(-4, -3), count: 3);
        return top;
    }
}
