/*
 * Builds a ride that runs toward -z, from a promenade on foot to a mount in the paddock and on to
 * a finish line in the enclosure. Build lays the ground first, then calls Run, whose rig supplies
 * the hero that the steed and its opening talk need. Sandbar makes the stretches of beach, Urchins
 * the rows to dodge or jump, and Gulls the flocks, so sections mostly consist of calls to these
 * three with their coins and decks. The riding surfaces share the height Way, so obstacles and
 * jumps can be planned by distance alone.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>A beach ride with no brakes: steer, jump, do both, and then hop the sandbars. A full jump carries 26.</summary>
sealed class Level15 : BeachLevel
{
    protected override AudioClip Theme => Music.SteedRide;

    /// <summary>
    /// Ground height of the ride; the promenade and mounting block step down to it at 2 and 1
    /// above.
    /// </summary>
    const float Way = 3;
    const float UrchinSpacing = 2.4f;

    /// <summary>
    /// Looks only: this prop carries no harm of its own, which Urchins adds as one box for a whole
    /// row.
    /// </summary>
    static readonly Prop urchin = new(() =>
        (Shapes.Ball(0.75f, 6).Painted(0x6A2FA8) + Barbs.Bristles(0.7f, 0.65f)).At(0, 0.7f, 0)
    )
    {
        DrawDistance = 110,
    };

    public override string Title => "Giddy Up";
    public override string Description => "Fast food.";
    public override Daylight Light => BeachLight.Golden with { SunDirection = new(0.5f, 0.7f, 0.5f) };

    protected override void Build()
    {
        var promenade = Promenade();
        var paddock = Paddock();
        Gallop();
        Hurdles();
        Fork();
        var enclosure = Sandbars();

        var rig = Run(
            from: new(promenade.At(0, 4), Yaw: 180),
            to: new(enclosure.At(0, -28), Yaw: 180),
            "Can I have a go?|He doesn't stop.|He's stopped now.|He's thinking. It could be days. Home."
        );
        rig.RestartOnDeath();

        var introduction = rig.TalkOnTheWay(
            Steed.Build(paddock.At(0, -2), rig.Hero),
            new(
                "A RIDER! Hop on! I do the running. You do the left, the right and the jumping.|And the stopping?|One sea urchin and I stop for ever.|Is there anything in between?|BIRDS!",
                "Dududazeder"
            ),
            reach: 13
        );
        // Sets the same flag on the conversation and on its dialogue controller. The ! is a
        // compile-time note, so the controller must already exist when this line runs.
        introduction.dududazeder = introduction._dialogueUIController!.dududazeder = true;
    }

    Place Promenade()
    {
        var promenade = Island("Promenade", new(0, Way + 2, 48), 24, 20, style: BeachGround.Quay)
            .Plant(Lamp, (-5, -9), (5, -9))
            .Plant(Parasol, (8, -2))
            .Plant(DeckChair, (7, 1));
        for (int i = 0; i < 2; i++)
            Hut(i).Put(promenade.At(-9, -4 + i * 4.6f), scale: 1, yaw: -90);
        Signs.Post("Beach rides. No refunds, no brakes.", promenade.At(3.5f, -4), yaw: 170);
        var step = Pillar("Mounting Block", new(-2, Way + 1, 31), 4, BeachGround.Striped(Coral));
        Coins.Arc(promenade.At(0, -9), step, count: 3);
        return promenade;
    }

    Place Paddock()
    {
        var paddock = Island("Paddock", new(0, Way, 4), 28, 40)
            .Plant(Palm, (-11, 8), (11, 2))
            .Plant(Barrel, (7, -4), (8.5f, -3))
            .Strew(12, Shells);
        Signs.Post("Hold {Jump} for the long ones.", paddock.At(-4.5f, 12), yaw: 190);
        Fairground.Arch(paddock.At(0, -16), 20, yaw: 180, "GIDDY UP", Coral);
        // The line is at world z -10, ahead of the steed waiting at z 2, so the rider crosses it
        // on setting off.
        Steed.StartLine(paddock.At(0, -14));
        Lighthouses.Offshore(new(-42, 0, -150), height: 30);
        return paddock;
    }

    void Gallop()
    {
        var gallop = Sandbar("Gallop", x: 0, from: -12, to: -130, width: 22);
        Gulls(gallop.At(0, 28));
        // The bed covers one half of the bar and the coins mark the free half; the second bed
        // swaps sides.
        Urchins("Left Bed", gallop.At(5, 0), count: 4);
        Coins.Line(gallop.At(-4, 12), gallop.At(-4, -4), count: 5);
        Urchins("Right Bed", gallop.At(-5, -30), count: 4);
        Coins.Line(gallop.At(4, -22), gallop.At(4, -38), count: 5);
    }

    void Hurdles()
    {
        var pier = Deck("Hurdles", new(0, Way, -197), 15, 110, paint: Turquoise);
        for (int i = 0; i < 2; i++)
        {
            float z = 18 - i * 40;
            // Six urchins span about 14 of the deck's 15, so there is no way round and the row has
            // to be jumped. The coin arc runs from 13 before to 13 after it, the 26 of a full
            // jump.
            Urchins($"Hurdle {i + 1}", pier.At(0, z), count: 6);
            Coins.Arc(pier.At(0, z + 13), pier.At(0, z - 13), count: 5, height: 9);
            pier.Plant(Lamp, (-7.2f, z), (7.2f, z));
        }
        Gulls(pier.At(0, -42));
        Wreck("Trawler", new(27, 4, -205), 10, 28, yaw: 20, Coral);
        Wrecks.Mast(new(27, 4, -205), 18, yaw: 180, Lemon);
    }

    void Fork()
    {
        var fork = Sandbar("Fork", x: 3, from: -265, to: -320, width: 28);
        Gulls(fork.At(-4, 0));
        var slalom = Sandbar("Slalom", x: -3, from: -318, to: -410, width: 16);
        Urchins("First Gate", slalom.At(-4, 22), count: 3);
        Urchins("Second Gate", slalom.At(4, -6), count: 3);
        Coins.Line(slalom.At(3.5f, 30), slalom.At(3.5f, 18), count: 4);
        Coins.Line(slalom.At(-3.5f, 2), slalom.At(-3.5f, -10), count: 4);
        Gulls(slalom.At(0, -26));

        // The lane covers x 9 to 15 and the slalom x -11 to 5, both within the fork's -11 to 17,
        // so the rider picks a path before the fork ends. The gap of 4 between them is open.
        var lane = Deck("Side Lane", new(12, Way, -365), 6, 90, paint: Lemon);
        Coins.Line(fork.At(5, 0), lane.At(0, 30), count: 6);
        Urchins("Star Hurdle", lane.At(0, 0), count: 2);
        Coins.Arc(lane.At(0, 14), lane.At(0, -14), count: 4, height: 10);
        // Hangs 13 up, above the coin arc's height of 10, over the middle of the hurdle.
        Stars.Put(lane.At(0, 0, up: 13));
    }

    Place Sandbars()
    {
        // Gaps widen along the way: 13 before this bar, then 14, 15 and finally 16 to the
        // enclosure's edge at -582. Keep them well under a full jump. The fin sits in the middle
        // of the last gap.
        Gulls(Sandbar("Sandbar 1", x: 4, from: -423, to: -465, width: 24));
        Coins.Ring(Sandbar("Sandbar 2", x: -5, from: -479, to: -515, width: 15), radius: 2, count: 5);
        Gulls(Sandbar("Sandbar 3", x: 4, from: -530, to: -566, width: 15));
        Seascape.Fin(new(-4, 0, -574));

        var enclosure = Island("Enclosure", new(0, Way, -626), 36, 88)
            .Plant(Palm, (-14, -12), (14, -20), (-11, -38), (9, -40))
            .Plant(Parasol, (-5, -37), (4, -38))
            .Strew(24, Shells);
        Fairground.Arch(enclosure.At(0, 22), 28, yaw: 180, "WHOA", Turquoise);
        Steed.FinishLine(enclosure.At(0, 6));
        Gulls(enclosure.At(0, 14));
        return enclosure;
    }

    /// <summary>Its palms stand on stacks of their own, where a rider cannot run into them.</summary>
    Place Sandbar(string name, float x, float from, float to, float width)
    {
        // The ride goes toward -z, so from must be greater than to or the length turns negative.
        // Gallop, from -12 to -130, is centred on z -71 and 118 long.
        var bar = Island(name, new(x, Way, (from + to) / 2), width, from - to).Strew(10, Shells);
        // The cay goes on the side the bar already leans to, and a bar at x 0 counts as negative:
        // Gallop, 22 wide, gets its cay at x -25, leaving 10 of open space between their edges.
        float side = x > 0 ? 1 : -1;
        Strand($"{name} Cay", new(x + side * (width / 2 + 14), 1.5f, bar.Top.Z), 8, 12)
            .Plant(TallPalm, (0, 3))
            .Plant(BlueParasol, (-side * 2, -2));
        return bar;
    }

    static void Gulls(Vector3 ground) => Birds.Flock(ground, count: 8, radius: 4.5f, feathers: Sailcloth);

    /// <summary>A row across the way, which hurts a little less widely than it looks.</summary>
    static void Urchins(string name, Vector3 middle, int count)
    {
        // Dividing by 2f keeps the half step that centres an even row: four urchins stand at -3.6,
        // -1.2, 1.2 and 3.6 from the middle.
        for (int i = 0; i < count; i++)
            urchin.Put(middle + Vector3.UnitX * (i - (count - 1) / 2f) * UrchinSpacing, scale: 1.15f);
        // One box serves the whole row; for four urchins it is 8 wide, against nearly 9 for the
        // balls alone. It is 1.4 high and raised by half that, so it rests on the ground. The
        // count must be at least 1 to give a positive width.
        Assembling
            .Thing(name, middle)
            .AddHarm(new BoxCollider { Size = new(count * UrchinSpacing - 1.6f, 1.4f, 1) }, Vector3.Up * 0.7f);
    }
}
