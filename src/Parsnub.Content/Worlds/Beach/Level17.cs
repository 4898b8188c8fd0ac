/*
 * Builds a fair whose goal lies in a tent behind three gates standing one behind another in a
 * porch. The gates are made where their panels are: Green wires gate 0, Shy gate 1 and Dash gate
 * 2, while BigTop builds the porch round them and the ring beyond. Gate works from fixed world
 * coordinates, so it can run before BigTop, but its numbers must stay in step with the porch. The
 * panels spring back, so a coconut has to be left on each of the three. The Beach coconut is a
 * fourth, for the panel that lifts the prize cage.
 */
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>A fair round a big top with three gates. Each stays down only while a coconut sits on the panel of its colour.</summary>
sealed class Level17 : BeachLevel
{
    /// <summary>
    /// Used for the tent walls, the porch walls, the gates and the distance the gates slide, so
    /// that a gate drops by exactly its own height.
    /// </summary>
    const float TentHeight = 15;
    const float TentRadius = 16;

    public override string Title => "Coconut Shy";
    public override string Description => "Three coconuts a go. Every one a doorstop.";
    public override Daylight Light => BeachLight.Golden;

    protected override void Build()
    {
        var beach = Beach();
        var green = Green();
        Shy(green);
        Dash(green);
        var ring = BigTop();

        Run(
            from: new(beach.At(0, -6), Yaw: 0),
            to: new(ring.At(0, 7), Yaw: 0),
            "I am first prize.|What was second prize?|Two of me.|Then I got off lightly. Home you go."
        );
    }

    /// <summary>
    /// The limit is one below sea level, so a coconut counts as lost only once it has gone under
    /// and not when it touches the surface.
    /// </summary>
    static void Coconut(string name, Vector3 ground) => Coconuts.Put(name, ground, lostBelow: Sea.Level - 1);

    /// <summary>
    /// Panels made here let go when the weight leaves them, which is what forces a coconut to be
    /// spent. The Drum Panel in Dash is made directly because it works on a timer.
    /// </summary>
    static SceneObject Panel(string name, Vector3 ground, Color paint) =>
        Switches.Panel(name, ground, springsBack: true, paint);

    Place Beach()
    {
        var beach = Strand("Beach", new(0, 1.5f, -58), 24, 22)
            .Plant(Palm, (6, 2), (-9, -1), (-7, 6))
            .Plant(Palmetto, (9, 5), (-9, 3));
        Coconut("Beach Coconut", beach.At(4, 0));
        Signs.Post("{PickAndDrop} picks up a coconut. The prize stall takes them.", beach.At(-3, 2));
        var pier = Pier("Way In", new(0, 1.5f, -48), new(0, 4, -30), width: 6, Lemon);
        Coins.Line(pier.At(0, -6), pier.At(0, 6), count: 4);
        // The drum's radius is 3.3 and it fills z -26.8 to -20.2, which leaves a jump of 3.2 from
        // the pier and another of 3.2 to the green.
        Drum("Drum", new(0, 4, -23.5f), Candy);
        return beach;
    }

    Place Green()
    {
        var green = Island("Green", new(0, 4, 0), 38, 34)
            .Plant(Palm, (-9, -9), (14, -9), (-15, 11), (15, 11))
            .Plant(Palmetto, (-14, -12), (10, -14))
            .Plant(Lamp, (-6, 15), (6, 15));
        Bunting(green.At(-15, 11, up: 4), green.At(-6, 15, up: 4));
        Bunting(green.At(15, 11, up: 4), green.At(6, 15, up: 4));
        Checkpoints.Flag("Green Flag", green.At(0, -12), width: 14);
        Coconut("Red Coconut", green.At(-7, -7));
        // The red pair is close together on the green, so the first gate teaches the rule before
        // the other two ask for a trip.
        Panel("Red Panel", green.At(-4, 2), Coral).Works(Gate(0, Coral));
        Fairground.Kiosk(green.At(-11, 12), Lemon);
        Fairground.Kiosk(green.At(11, 13), Turquoise);
        Birds.Flock(green.At(5, -5), count: 3, feathers: Sailcloth);
        green.Plant(Parasol, (7, -12)).Plant(Towel, (5, -10)).Strew(14, Shells);
        Signs.Post("Stand still and {PickAndDrop} to put it down. Panels like weight.", green.At(-8, 3));
        return green;
    }

    void Shy(Place green)
    {
        var first = Drum("West Drum 1", new(-26, 4.5f, -1), Lemon);
        var second = Drum("West Drum 2", new(-35.5f, 5.5f, 3), Lemon);
        Coins.Line(green.At(-11, -1), green.At(-17, -1), count: 3);
        Coins.Arc(first, second, count: 3);

        var shy = Deck("Shy", new(-51, 5, 0), 18, 16, paint: Lemon)
            .Plant(Lamp, (8, 7), (8, -7))
            .Plant(Barrel, (-7, 6.5f), (-7, -6.5f));
        Coconut("Yellow Coconut", shy.At(3, -4));
        Signs.Post("Run and {PickAndDrop} to throw. Into the booth, please.", shy.At(0, 4), yaw: -90);

        // The booth is a well hardly wider than its panel, so that whatever drops in is a hit.
        var well = Deck("Booth", new(-61.9f, 3.5f, 0), 3.8f, 3.8f);
        var canvas = BeachGround.Striped(Lemon);
        // The walls reach past the well and overlap at the corners. The back is 0.1 taller than
        // the sides so that their tops don't share a plane there and flicker.
        Slab("Booth Back", well.At(-2.3f, 0, up: 8), 1, 5.6f, style: canvas, depth: 8.5f);
        Slab("Booth Side", well.At(0, 2.3f, up: 7.9f), 4, 1, style: canvas, depth: 8.4f);
        Slab("Booth Side", well.At(0, -2.3f, up: 7.9f), 4, 1, style: canvas, depth: 8.4f);
        // The front ends at 4.9, just under the Shy deck at 5, so nothing sticks up in the way of
        // a throw. The well's floor is at 3.5, and a coconut that drops in stays 1.5 below the
        // deck.
        Slab("Booth Front", well.At(2.3f, 0, up: 1.4f), 1, 4, style: canvas, depth: 1.9f);
        Board("COCONUT SHY", well.At(2.2f, 0, up: 8.4f), 8, yaw: -90, Coral);
        // A bullseye built lying flat, with each smaller disc 0.02 higher so that it shows, then
        // turned to face the thrower. It hangs 0.1 in front of the back wall.
        Prop.Once(
            () =>
                Shape
                    .Many(3, i => Shapes.Disc(1.5f - i * 0.5f).At(0, i * 0.02f, 0).Painted(i == 1 ? Sailcloth : Coral))
                    .Turned(0, 0, -90)
                    .At(well.At(-1.7f, 0, up: 3.6f)),
            Material.Unlit
        );
        Panel("Yellow Panel", well.Top, Lemon).Works(Gate(1, Lemon));
    }

    void Dash(Place green)
    {
        Coconut("Blue Coconut", green.At(11, -6));
        Signs.Post("The drums come up for ten seconds. Bring a coconut.", green.At(14, 7), yaw: 90);
        // The drums stand at x 26, 35.5, 45 and 54.5 and zigzag in z. They must be made with moves
        // set, since Sunken shifts them at once and slides them later. The coin arc below repeats
        // the tops of the second and third.
        SceneObject[] drums =
        [
            .. ((float[])[2, 5, 1, 4]).Select(
                (z, i) => Sunken(Drum($"East Drum {i + 1}", new(26 + i * 9.5f, 4, z), Turquoise, moves: true))
            ),
        ];
        // One press raises all four drums for 10 seconds, so the player has to cross with the
        // coconut in that time.
        Switches.Panel("Drum Panel", green.At(14, 2), color: Sailcloth).WorksFor(10, drums);
        Coins.Arc(new(35.5f, 4, 5), new(45, 4, 1), count: 3);

        var isle = Island("Isle", new(70, 4, 0), 18, 22).Plant(TallPalm, (6, 7), (6, -7)).Strew(6, Shells);
        Enemies.Fries("Isle Fries", isle.At(6, 3), isle.At(6, -4));
        // It covers x 18 to 62, one unit under the edge of both the green at 19 and the isle at
        // 61. Its top is 0.1 lower than theirs, so the overlap stays hidden.
        var wayBack = Slab("Way Back", new(40, 3.9f, -6), 44, 4.5f, style: BeachGround.Boards, moves: true);
        // One panel opens the last gate and also brings up the way back, so the player can leave
        // the coconut here and return without the timed drums.
        Panel("Blue Panel", isle.At(0, 0), Turquoise).Works(Gate(2, Turquoise)).Starts(Sunken(wayBack));
    }

    Place BigTop()
    {
        // The ring, the porch at 3.96 and the green at 4 overlap at their edges. The slight
        // differences in height keep two tops from lying in one plane and flickering.
        var ring = Pillar("Ring", new(0, 4.04f, 48), TentRadius + 2);
        var canvas = BeachGround.Striped(Coral);
        Island("Porch", new(0, 3.96f, 25), 13, 22);
        // The walls are 1.6 wide at x -5 and 5, so 8.4 is open between them. A gate is 8.6 wide
        // and runs 0.1 into each wall, which leaves no slit.
        foreach (int side in (int[])[-1, 1])
            Island("Porch Wall", new(side * 5, 4.1f + TentHeight, 25.5f), 1.6f, 15, style: BeachGround.Striped(Navy))
                .WithoutGrip();
        // Eleven panels at steps of 30 degrees. Yaw 180 is left out and makes the doorway towards
        // the porch. At radius 16 a closed ring needs panels about 8.6 wide, so 9 lets neighbours
        // overlap.
        for (int yaw = -150; yaw <= 150; yaw += 30)
            Island(
                    "Tent Wall",
                    ring.Top + Vector3.FromYaw(yaw) * TentRadius + Vector3.Up * TentHeight,
                    9,
                    1,
                    yaw,
                    canvas
                )
                .WithoutGrip();
        Prop.Once(() =>
            (Canopy(TentRadius + 2, 10, Coral, gores: 24) + Wrecks.Pennant(Lemon).Scaled(2).At(0, 10, 0)).At(
                ring.At(0, 0, up: TentHeight + 0.3f)
            )
        );
        Prop.Once(() =>
            Gored(Shapes.Lathe(24, (7, 0.04f), (6.3f, 0.04f)), 24, i => i % 2 == 0 ? Navy : Sailcloth).At(ring.At(0, 4))
        );
        Bunting(ring.At(-13, 7, up: 7), ring.At(0, 15, up: 7), ring.At(13, 7, up: 7));

        var cage = Assembling.Thing("Prize Cage", ring.At(-8.5f, -8));
        cage.Layer = Layers.NoGrip;
        // A solid block stands in for the bars. Its centre is half its height up, so it rests on
        // the floor.
        cage.Add(new BoxCollider { Size = new(3.8f, 4.5f, 3.8f), Center = Vector3.Up * 2.25f });
        cage.AddModel(
            "Bars",
            Shape.Mesh(() =>
                Shapes.Rod(default, Vector3.Up * 4, 0.08f, 4).At(0, 0, 2.1f).Around(12)
                + Canopy(2.5f, 1.2f, Candy).At(0, 4, 0)
            )
        );
        // The star is placed by itself and not as part of the cage, so it stays on the floor when
        // the cage rises by 4.
        Stars.Put(cage.Position);
        Panel("Prize Panel", ring.At(9, -3), Candy).Works(cage.Slides(Vector3.Up * 4, backSeconds: 0.3f));
        Signs.Post("Prize stall. One coconut. There was one on the beach.", ring.At(10, 1), yaw: 40);
        return ring;
    }

    /// <summary>
    /// Hides a piece and returns the slide that brings it back to where it was built. The piece
    /// must have been made with moves set.
    /// </summary>
    static SceneObject Sunken(Place piece)
    {
        // For a top at 4 the depth is 7, which leaves the top at -3. The same vector is used down
        // and up, so the piece ends exactly at its built height.
        var depth = Vector3.Up * (piece.Top.Y + 3);
        piece.Object.Position -= depth;
        return piece.Object.Slides(depth, seconds: 0.6f);
    }

    /// <summary>
    /// The depth is the top's height plus 1, so a drum's foot is at -1 whatever its height.
    /// </summary>
    Place Drum(string name, Vector3 top, Color paint, bool moves = false) =>
        Adopt(
            Terrain.Make(
                name,
                top,
                Quaternion.Identity,
                new(Round(3.3f), top.Y + 1, Taper: 1, Seed: 1),
                BeachGround.Striped(paint),
                moves
            )
        );

    /// <summary>A gate, which shuts faster than anyone can run to it, and a bulb by the porch that shows when it is down.</summary>
    SceneObject[] Gate(int number, Color paint)
    {
        // The bulbs hang at heights 10.5, 8.5 and 6.5 for gates 0, 1 and 2, and 0.2 in front of
        // the porch walls, whose near ends are at z 18.
        var socket = new Vector3(5, 10.5f - number * 2, 17.8f);
        Prop.Once(() => Shapes.Ball(0.7f, 8).Painted(paint.Darker(0.55f)).At(socket).Paired());
        // The bulb starts inactive and is handed to the panel together with the gate. It is larger
        // than the dark socket, 0.85 against 0.7, so it covers it when lit.
        var bulb = new SceneObject("Bulb") { Active = false };
        bulb.AddModel(
            "Glass",
            Shape.Mesh(() => Shapes.Ball(0.85f, 8).Painted(paint, paint.Lighter(0.7f)).At(socket).Paired()),
            material: Material.Unlit
        );

        // Gates stand at z 20, 25 and 30, inside the porch walls. Shut, a gate fills 3.9 to 18.9.
        // Open, its top is at 3.9, just under the porch floor at 3.96, so it can be walked over.
        var gate = Slab(
                "Gate",
                new(0, 3.9f + TentHeight, 20 + 5 * number),
                8.6f,
                1,
                style: BeachGround.Striped(paint) with
                {
                    Bands = [paint, paint.Darker(0.2f)],
                },
                depth: TentHeight,
                moves: true
            )
            .WithoutGrip()
            .Object.Slides(Vector3.Down * TentHeight, backSeconds: 0.4f);
        return [gate, bulb];
    }
}
