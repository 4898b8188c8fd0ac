/*
 * Builds the walls, gates, towers and keep of the sand castles, and the buckets that rise beside
 * them. Masonry and Spire make the plain pieces, and Battlemented and Studded decorate a place and
 * hand it back, so that calls can be nested. Gatehouse, CurtainWalls and Keep put these together
 * round a Door or Bars. DoorSize ties them to each other: it sets the blocks of the door, the
 * height of the bars and the opening left beneath the masonry.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

// The masonry of the sand castles.
sealed partial class Level11
{
    const float DoorSize = 6;
    const float WallHeight = 11;

    static readonly Prop merlon = new(() => Shapes.Box(1.2f, 1, 0.8f).At(0, 0.4f, 0).Painted(WetSand, Sand));

    static SceneObject Mould(string name, Vector3 ground, Color paint) =>
        Breakables.Block(name, ground, new(2.4f), color: paint, coins: 3);

    /// <summary>Four cracked blocks that come down together.</summary>
    static void Door(string name, Vector3 ground, float yaw)
    {
        // Four blocks of 3 by 3 fill the 6 by 6 opening. The remainder of i picks the column, 1.5
        // to either side, and the whole-number half picks the row, at 0 or 3.
        const float Half = DoorSize / 2;
        Breakable[] blocks =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    Breakables
                        .Block(
                            $"{name} {i + 1}",
                            ground + Quaternion.FromYaw(yaw) * new Vector3((i % 2 - 0.5f) * Half, i / 2 * Half, 0),
                            new(Half, Half, 1.6f),
                            yaw,
                            Sandstone
                        )
                        .Get<Breakable>()
                ),
        ];
        // Links the blocks in a ring, so breaking whichever one is hit brings down the other
        // three. The ring comes back to the block that began it, so Break must put up with a
        // second call.
        foreach (var (i, block) in blocks.Index())
            block.OnBreak.Add(blocks[(i + 1) % blocks.Length].Break);
    }

    /// <summary>Lolly sticks, which stop the hero but not the camera.</summary>
    static void Bars(Vector3 ground, float width, float yaw)
    {
        // Rounds down, then centres each stick in an equal share of the width: 9.6 gives 8 sticks,
        // 1.8 gives one.
        int count = (int)(width / 1.1f);
        // The collider is centred on the ground, so it needs twice the height to reach the tops of
        // the sticks.
        new Prop(() =>
            Shape
                .Many(
                    count,
                    i => Shapes.Box(0.22f, DoorSize, 0.12f).At(width * ((i + 0.5f) / count - 0.5f), DoorSize / 2, 0)
                )
                .Painted(Plank, Sailcloth)
        )
            .Put(ground, 1, yaw)
            .Add(new BoxCollider { Size = new(width, 2 * DoorSize, 0.4f) });
    }

    static Place Battlemented(Place place)
    {
        // Points 0.3 apart, a little inside the edge, are fine enough to follow curves. A merlon
        // is set once the straight distance from the last reaches 2.6. The first point only starts
        // the measuring and gets none, which leaves room where the outline closes.
        var edge = place.Outline.Grown(-0.45f).Divided(0.3f);
        var last = edge[0];
        for (int i = 1; i < edge.Length; i++)
        {
            if (Vector2.Distance(last, edge[i]) < 2.6f)
                continue;
            last = edge[i];
            var spot = place.At(last.X, last.Y);
            // The step from the previous point gives the direction of the edge, and 90 degrees
            // more lays the merlon's long side along it.
            merlon.Put(spot, 1, (spot - place.At(edge[i - 1].X, edge[i - 1].Y)).Yaw + 90);
        }
        return place;
    }

    Place Turret(string name, Vector3 top, float radius) => Battlemented(Pillar(name, top, radius, BeachGround.Castle));

    void Spire(Vector3 top, float radius, Color paint, float? depth = null)
    {
        Pillar("Spire", top, radius, BeachGround.Castle, depth).WithoutGrip();
        Prop.Once(() =>
            (Canopy(radius + 0.7f, radius * 1.5f, paint) + Wrecks.Pennant(paint).At(0, radius * 1.5f, 0)).At(
                top + Vector3.Up * 0.3f
            )
        );
    }

    Place Masonry(Vector3 top, float width, float length, float yaw, float? depth = null) =>
        Island("Wall", top, Outlines.Rounded(width, length, 0.4f, steps: 1), yaw, BeachGround.Castle, depth)
            .WithoutGrip();

    /// <summary>Presses windows and starfish in turn into both faces of a wall.</summary>
    static Place Studded(Place wall, float width, float thickness, float below)
    {
        // One ornament for each full 5 units, centred in equal shares: a width of 17.5 gives 3,
        // and one below 5 gives none.
        int count = (int)(width / 5);
        var window = (Shapes.Card(1.3f, 1.6f).At(0, -0.8f, 0) + Shapes.Disc(0.65f, 8).Turned(-90, 0, 0)).Painted(
            Sand.Darker(0.75f)
        );
        // Shaped for one face, 0.03 proud of it so that it shows, then repeated on the opposite
        // face. Only after that is it turned and moved to the wall, since the repeat goes round
        // the origin.
        Prop.Once(() =>
            Shape
                .Many(
                    count,
                    i =>
                        (i % 2 == 0 ? window : StarfishShape(1.1f).Painted(Festive(i / 2)).Turned(-90, 0, 0)).At(
                            width * ((i + 0.5f) / count - 0.5f),
                            -below,
                            -thickness / 2 - 0.03f
                        )
                )
                .Around(2)
                .Turned(wall.Object.Rotation)
                .At(wall.Top)
        );
        return wall;
    }

    /// <summary>A wall that reaches so far to each side of its door, and ends in spires.</summary>
    void Gatehouse(string name, Vector3 ground, float yaw, float reach, Color paint)
    {
        var right = Vector3.FromYaw(yaw + 90);
        var top = ground + Vector3.Up * WallHeight;
        foreach (int side in (int[])[-1, 1])
        {
            // A wing fills the space from the door's edge to the reach: with a reach of 8 it is 5
            // wide, centred at 5.5, and runs from 3 to 8. Its top lies 0.05 lower so that it
            // doesn't flicker against the lintel across both wings.
            float wing = reach - DoorSize / 2;
            Studded(
                Masonry(top + right * side * (reach - wing / 2) + Vector3.Down * 0.05f, wing, 2.4f, yaw),
                wing,
                2.4f,
                below: 6.8f
            );
            Spire(top + right * side * (reach + 1) + Vector3.Up, 2.8f, paint);
        }
        // The lintel hangs 5 deep from a top at 11, which leaves the 6 that the door needs.
        Battlemented(Masonry(top, 2 * reach, 3, yaw, depth: WallHeight - DoorSize));
        Prop.Once(() =>
            StarfishShape(1.5f).Turned(-90, yaw, 0).At(top - Vector3.FromYaw(yaw) * 1.5f + Vector3.Down * 2.8f)
        );
        Door(name, ground, yaw);
    }

    /// <summary>A bucket that waits <paramref name="rise"/> below the point.</summary>
    SceneObject RisingBucket(string name, Vector3 top, float rise, Color paint)
    {
        // One deeper than its rise, so that the foot stays hidden when it is up. With its top at 4
        // and a rise of 3.9 it waits at 0.1, and its foot ends at -0.9.
        var plan = new GroundPlan(Round(3.2f), Depth: rise + 1, Taper: 1, Seed: 1);
        var style = BeachGround.Castle with
        {
            Rim = paint,
            Lip = paint,
            LipDepth = 0.9f,
            Bands = [paint.Lighter(0.25f), paint.Lighter(0.5f)],
        };
        Shores.Foam(top, 0, plan.Outline, width: 2.5f);
        return Terrain
            .Make(name, top + Vector3.Down * rise, Quaternion.Identity, plan, style, moves: true)
            .WithoutGrip()
            .Object.Slides(Vector3.Up * rise);
    }

    void CurtainWalls(Place yard)
    {
        Gatehouse("Castle Gate", yard.At(0, 21.5f), yaw: 180, reach: 20.5f, Candy);
        // The gatehouse closes the side at yaw 0, and its own spires stand on the two front
        // corners. That leaves three walls here, and two spires for the back.
        foreach (int yaw in (int[])[90, 180, 270])
        {
            var wall = Battlemented(
                Masonry(yard.Top + Vector3.FromYaw(yaw) * 21.5f + Vector3.Up * WallHeight, 42, 2.4f, yaw)
            );
            Studded(wall, 36, 2.4f, below: 6.5f);
            Bunting(wall.At(-18, -1.6f, up: -1), wall.At(0, -1.6f, up: -1), wall.At(18, -1.6f, up: -1));
        }
        Spire(yard.At(-21.5f, -21.5f, up: 15), 4, Turquoise);
        Spire(yard.At(21.5f, -21.5f, up: 15), 4, Lemon);
    }

    /// <summary>The star lies in its cellar, behind bars, with a door at the back.</summary>
    Place Keep(Vector3 ground)
    {
        // Four corner piers hold up the keep, whose block is 10 deep below a top at 16 and so
        // rests on them at 6. The back, at yaw 180, gets no full row of bars.
        foreach (int yaw in (int[])[0, 90, 180, 270])
        {
            var turn = Quaternion.FromYaw(yaw);
            Masonry(ground + turn * new Vector3(5.9f, DoorSize, 5.9f), 2.4f, 2.4f, yaw, DoorSize);
            if (yaw != 180)
                Bars(ground + turn * new Vector3(0, 0, 6), width: 9.6f, yaw);
        }
        // These two short rows fill the gaps between the cellar door, which ends at 3, and the
        // piers, which begin at 4.7.
        Bars(ground + new Vector3(-3.9f, 0, -6), width: 1.8f, yaw: 0);
        Bars(ground + new Vector3(3.9f, 0, -6), width: 1.8f, yaw: 0);
        Door("Cellar Door", ground + Vector3.Back * 6, yaw: 0);
        Stars.Put(ground + Vector3.Forward * 3);

        var keep = Battlemented(
            Island("Keep", ground + Vector3.Up * 16, 15, 15, style: BeachGround.Castle, depth: 10).WithoutGrip()
        );
        Studded(keep, 15, 15, below: 5);
        // Both turrets end 4 below the keep's top, 5 less 9 and 8 less 12, so they cling to its
        // side and don't reach the ground.
        Spire(keep.At(8, 7.5f, up: 5), 2.4f, Coral, depth: 9);
        Spire(keep.At(8, -7.5f, up: 8), 2.8f, Navy, depth: 12);
        Bunting(keep.At(8, 7.5f, up: 5), keep.At(8, -7.5f, up: 7));
        return keep;
    }
}
