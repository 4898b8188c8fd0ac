/*
 * Builds a hub level: a round court with the possum in the middle, three wings that each hold one
 * key, and a bin closed by three locks with the exit inside. Build lays the entrance and the
 * court, seats the possum on the sofa, adds the wings, and then the bin and the trail of drums to
 * the star. Run ties the talk to the possum that was placed earlier. The wings can be played in
 * any order, and each has a way back to the court. LockColor links the parts: every colour used on
 * a wall in Bin needs a key in one of the wings.
 */
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A well-sorted dump: the possum holds court in the middle, and each of three wings has a key to his bin.</summary>
sealed class Level29 : ToxicLevel
{
    /// <summary>
    /// Height of the court and of the other ground-level areas. Walkways between them are laid 0.05
    /// higher, so that where they overlap the ground the two surfaces do not coincide.
    /// </summary>
    const float Yard = 4;

    // He talks only once, so every answer ends in the hint.
    const string Hint = "And there is NO star round the back of my bin, on the tip of its tail.";

    static readonly Vector3 bin = new(0, Yard, 42);

    /// <summary>
    /// There are four ways through the talk: two follow-ups under the first answer, and the other
    /// two answers. Each one closes with the hint, and a new branch must do the same or a player
    /// could miss it for good.
    /// </summary>
    static readonly Talk welcome = new(
        "Halt. This is my dump, and I am a vegetable like you. Note the leaves. What do you want?",
        "possum",
        new Answer(
            "I'm looking for a Baby.",
            "It's in my bin. Three locks. I threw the keys away, but I sorted them first.|Sorted them where?|Fridges, tyres and leftovers. Anything else?",
            new Answer("Seen any stars?", $"Never. {Hint}"),
            new Answer("No, that's all.", $"Good. {Hint}")
        ),
        new Answer(
            "You are a possum.",
            $"I am dead. You can't accuse the dead.|You're waving.|Fine. The keys are in fridges, tyres and leftovers.||{Hint}"
        ),
        new Answer(
            "Lovely rubbish.",
            $"At last, a person of taste. Have my three keys: try fridges, tyres and leftovers.||{Hint}"
        )
    );

    public override string Title => "Possum's Dump";
    public override string Description => "Please sort your rubbish. The owner has to eat it.";
    public override Daylight Light => Smog.Twilight;

    protected override void Build()
    {
        var weighbridge = Weighbridge();
        var court = Court();
        // Sofa returns the point on its seat, so it has to be built before the possum can be put
        // there.
        var possum = Possum.Put(Sofa(court.At(0, 1)));
        Fridges();
        TyreStacks();
        Leftovers();
        var inside = Bin();
        Tail();

        Run(
                from: new(weighbridge.At(0, -4)),
                to: new(inside.At(0, 5)),
                "The nice vegetable says I'm compost.|He is not a vegetable, and you are not compost.|He said give it time.|Home. Bath. Now."
            )
            .TalkOnTheWay(possum, welcome, reach: 6.5f);
    }

    Place Weighbridge()
    {
        var weighbridge = Island("Weighbridge", new(0, Yard, -33), 16, 18, style: ToxicGround.Concrete)
            .Plant(Lamp, (-4, 7.5f), (4, 7.5f))
            .Plant(DrumPile, (-5.5f, 2))
            .Plant(Washer, (6, 1))
            .Strew(9, Litter);
        // Runs from z -25 to -15, one unit inside the weighbridge at one end and inside the court
        // at the other, so there is no gap to fall through.
        Catwalk("Drive", new(0, Yard + 0.05f, -25), new(0, Yard + 0.05f, -15), width: 5);
        Coins.Line(weighbridge.At(0, 3), weighbridge.At(0, 17), count: 4);
        Ironwork.Billboard("TIPS WELCOME", new(-17, 0, -22), yaw: -30, width: 12, legs: 6, Plum);
        return weighbridge;
    }

    Place Court()
    {
        var court = Pillar("Court", new(0, Yard, 0), 16)
            .Plant(Heap, (-9, 11))
            .Plant(Lamp, (-3.8f, 2.5f))
            .Strew(6, Litter);
        // Off to the side of the way in, or it would stand between the camera and the talk with the possum.
        Checkpoints.Flag("Court Flag", court.At(-4, -13), width: 18);
        return court;
    }

    /// <summary>Gives the middle of the seat.</summary>
    static Vector3 Sofa(Vector3 ground)
    {
        // The picture and the colliders are made separately from the same ground point, so a
        // change of size has to be made in both.
        Prop.Once(() =>
            (
                Shapes.RoundBox(4.2f, 1, 2.4f, 0.3f).At(0, 0.5f, 0).Painted(Cherry.Lighter(0.2f))
                + Shapes.RoundBox(4.6f, 3, 0.9f, 0.4f).At(0, 1.5f, 1.5f).Painted(Cherry)
                + Shapes.RoundBox(0.9f, 1.8f, 2.8f, 0.4f).At(2.3f, 0.9f, 0.1f).Paired().Painted(Cherry)
                + Shapes.Box(0.8f, 0.7f, 0.1f).Turned(0, 0, 15).At(1.3f, 2.2f, 1.03f).Painted(Caution)
            )
                .Grounded()
                .At(ground)
        );
        var sofa = Assembling.Thing("Sofa", ground);
        sofa.Layer = Layers.NoGrip;
        // The seat's collider is 5.4 wide against a drawn seat of 4.2, which takes in the arms as
        // well; the second one is the back. The layer stops the player from gripping either.
        sofa.Add(new BoxCollider { Size = new(5.4f, 1, 2.4f), Center = new(0, 0.5f, 0) });
        sofa.Add(new BoxCollider { Size = new(4.6f, 3, 0.9f), Center = new(0, 1.5f, 1.5f) });
        // One up from the ground, because the seat is 1 high.
        return ground + Vector3.Up;
    }

    /// <summary>The west wing: a stair of fridges, across an iced-up freezer.</summary>
    void Fridges()
    {
        Ironwork.Billboard("FRIDGES", new(-30, 0, -17), yaw: -70, width: 10, legs: 7, Cobalt);
        // Each fridge is 10 further west and 2 higher than the last. They are 6 wide, so the jumps
        // are 4 across.
        Vector3[] steps = [new(-23, 5, -4), new(-33, 7, -6), new(-43, 9, -10), new(-53, 11, -10)];
        foreach (var (i, top) in steps.Index())
            Coins.One(Fridge($"Fridge {i + 1}", top, i % 2 == 0 ? Enamel : Teal.Lighter(0.5f)));

        var freezer = Fridge("Freezer", new(-63, 13, 1), Enamel, width: 10, length: 20);
        Patches.Ice("Frost", freezer.At(0, 0), 7, 10);
        Enemies.Doughnut("Frozen Doughnut", freezer.At(-3, 1), freezer.At(3, 1));
        Coins.Line(freezer.At(0, -6), freezer.At(0, 8), count: 4);
        Coins.One(Fridge("Fridge 5", new(-59, 15.5f, 18), Teal.Lighter(0.5f)));
        // The key rests on the last and highest fridge, which has no grip, so it is reached by
        // jumping from Fridge 5 at 15.5.
        Locks.Key(LockColor.Blue, Fridge("Top Fridge", new(-49, 18, 19), Cobalt.Lighter(0.3f)).WithoutGrip());

        // Lies at yard height beside the top fridge, as a landing for the drop with the key, and
        // the walk leads from there to the court.
        var tip = Island("Cold Tip", new(-38, Yard, 13), 14, 12);
        WayBack("West Walk", tip.At(6, -2), new(-14, Yard, 5));
    }

    /// <summary>Its doors face the court.</summary>
    Place Fridge(string name, Vector3 top, Color color, float width = 6, float length = 6)
    {
        Prop.Once(() =>
        {
            // Makes a door that starts so far below the top and hangs down by its height, with a
            // handle near its upper end. The positions are relative to the middle of the face's
            // top edge.
            Shape Door(float from, float height) =>
                Shapes.RoundBox(0.6f, height, length - 0.7f, 0.2f).At(0, -from - height / 2, 0).Painted(color)
                + Shapes.Box(0.4f, 1.3f, 0.3f).At(0.4f, -from - 1.2f, 1.1f - length / 2).Painted(Iron);
            var magnet = Shapes.Box(0.2f, 0.7f, 0.7f).Turned(20, 0, 0).At(0.3f, -1.6f, 1).Painted(Cherry);
            // The upper door covers 0.6 to 3 below the top, and the lower one goes from 3.2 down
            // to height zero. That needs a top above 3.2; the lowest fridge, at 5, leaves 1.8 for
            // the lower door. Adding half the width puts them on the +x face, towards the court.
            return (Door(0.6f, 2.4f) + Door(3.2f, top.Y - 3.2f) + magnet).At(top + Vector3.Right * width / 2);
        });
        return Island(name, top, width, length, style: ToxicGround.Plate(color));
    }

    /// <summary>The east wing: a spring up the stacks, and loose hubcaps between the highest.</summary>
    void TyreStacks()
    {
        Ironwork.Billboard("TYRES", new(33, 0, -18), yaw: 110, width: 9, legs: 7, Bubblegum);
        Coins.One(Stack("Tyres 1", new(23, Yard, -3), 3.4f));
        var low = Stack("Tyres 2", new(34, Yard, -5), 4.5f);
        // The spring makes up the 8 between the second stack at 4 and the third at 12, and the
        // coins start 6 above it to show the way.
        Springs.Toadstool("Tyre Spring", low.At(1.5f, -0.5f));
        var high = Stack("Tyres 3", new(44, 12, -9), 4);
        Coins.Arc(low.At(1.5f, -0.5f, up: 6), high, count: 3);

        // Heights 12.5, 13 and 13.5 lead from the third stack at 12 to the top one at 15. The caps
        // fall, so there is no resting on the way to the key.
        Vector3[] caps = [new(54, 12.5f, -7), new(61, 13, 1), new(61, 13.5f, 11)];
        foreach (var (i, top) in caps.Index())
        {
            Slab($"Hubcap {i + 1}", top, 5, 5, style: ToxicGround.Grating, moves: true).Object.Falls();
            Coins.One(top);
        }
        Locks.Key(LockColor.Pink, Stack("Top Tyres", new(54, 15, 19), 4.2f).WithoutGrip());

        var tip = Island("Rubber Tip", new(42, Yard, 14), 14, 12);
        WayBack("East Walk", tip.At(-6, -1.5f), new(14, Yard, 6));
    }

    Place Stack(string name, Vector3 top, float radius)
    {
        const float Tread = 2;
        Prop.Once(() =>
            Shape.Many(
                (int)(top.Y / Tread),
                i =>
                    Shapes
                        .Lathe(12, (radius - 0.1f, 0), (radius + 0.7f, 1), (radius - 0.1f, 2))
                        .Painted(i % 3 == 1 ? Enamel : Rubber.Lighter(0.15f))
                        .At(top + Vector3.Down * (0.2f + (i + 1) * Tread))
            )
        );
        return Vat(name, top, radius, Steel);
    }

    /// <summary>The south wing: between spills and chips to a skip with a box wedged in its mouth.</summary>
    void Leftovers()
    {
        Ironwork.Billboard("LEFTOVERS", new(34, Yard + 5, -62), yaw: 180, width: 11, legs: 1, Rust);
        // Both ends lie inside the round court and the midden, which makes up for the slanting
        // join.
        Catwalk("Chute", new(10, Yard + 0.05f, -11), new(26, Yard + 0.05f, -32));
        Coins.Line(new(11.5f, Yard, -13), new(26, Yard, -32), count: 5);
        var midden = Island("Leftovers", new(34, Yard, -47), 24, 36, style: ToxicGround.Spoil(Rust))
            .Plant(Heap, (8, 13))
            .Strew(9, Litter);
        // The two pools leave a lane between them, from -3 to 3.5, and the chips cross it further
        // in towards the entrance.
        Pools.Hurting("Old Soup", midden.At(-6, 0), 6, 7);
        Pools.Hurting("Older Soup", midden.At(6.5f, -2), 6, 9);
        Enemies.Fries("Cold Chips", midden.At(-3, 6), midden.At(7, 6));
        Breakables.Pot("Stockpot", midden.At(-9, 9));
        Pickups.Leaf(midden.At(7, -10));

        var skip = ToxicGround.Corrugated(Caution);
        // The sides leave an opening 4.2 wide. The box is 4 wide and stands just inside it, so it
        // blocks the way to the key at -14.3 until it is broken.
        foreach (int side in (int[])[-1, 1])
            Island("Skip Side", midden.At(3.3f * side, -13, up: 4.2f), 2.4f, 8, style: skip, depth: 4.2f);
        Island("Skip Back", midden.At(0, -16.5f, up: 4.2f), 4.4f, 1, style: skip, depth: 4.2f);
        // The top is at 5 and the lid is 0.8 deep, so its underside rests on the walls at 4.2 and
        // closes the skip from above.
        Slab("Skip Lid", midden.At(0, -13, up: 5), 9.6f, 8.6f, style: skip, depth: 0.8f);
        Breakables.Block("Skip Box", midden.At(0, -10.5f), size: new(4, 4, 2), coins: 3);
        Signs.Post("Flatten your boxes. Press {Spin}.", midden.At(-4, -7), yaw: 180);
        Locks.Key(LockColor.Gold, midden.At(0, -14.3f));
    }

    void WayBack(string name, Vector3 from, Vector3 to)
    {
        // Both points should lie well inside the areas they join, since the walk is lifted only
        // enough to lie over them.
        Catwalk(name, from + Vector3.Up * 0.05f, to + Vector3.Up * 0.05f);
        Coins.Line(from, to, count: 2);
    }

    Place Bin()
    {
        var inside = Pillar("Bin", bin, PossumBin.Radius + 1.5f, ToxicGround.Tiles(Teal)).Plant(Tyres, (-5, 9.5f));
        Slab("Tongue", new(0, Yard + 0.05f, 22), 6, 15, style: ToxicGround.Plate(Bubblegum));
        var mouth = PossumBin.Build(bin);
        // The walls stand one behind another, 3.05 apart at a size of 3, with the second at the
        // mouth itself. All three keys are therefore needed to get in.
        foreach (var (i, color) in new[] { LockColor.Blue, LockColor.Pink, LockColor.Gold }.Index())
            Locks.Wall($"{color} Lock", color, mouth + Vector3.Forward * 3.05f * (i - 1), wide: 2, high: 2, size: 3);
        return inside;
    }

    /// <summary>Pink drums on a pipe, which curl round the back of the bin to the star.</summary>
    void Tail()
    {
        Vector3[] joints =
        [
            new(15, Yard, 19),
            new(21, Yard, 28),
            new(23, 5, 39),
            new(21, 6, 50),
            new(15, 7, 60),
            new(5, 8, 66),
            new(-6, 9, 67),
        ];
        // Drums shrink from a radius of 3 to 2.28 while their tops climb from 4 to 9, so the jumps
        // get tighter towards the star.
        foreach (var (i, top) in joints.Index())
            Vat($"Tail {i + 1}", top, 3 - i * 0.12f, Bubblegum);
        // The pipe follows the same joints at height 1, and the star takes the last one, so a
        // joint added at the end moves all three together.
        Ironwork.Pipe(1, Bubblegum, [.. joints.Select(top => top with { Y = 1 })]);
        Stars.Put(joints[^1]);
    }
}
