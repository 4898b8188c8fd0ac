/*
 * Lays out a boss arena as a route: a camp and stepping stones, a bowl of milk in the middle, and
 * a porch with the exit. Build raises these first, because the run needs the camp and the exit,
 * and the boss needs the two bridges that Approach and Porch hand back. Positions are mostly
 * bearings and distances from the centre of the milk, worked out by Around. The crate landings and
 * the origin of the way out come from CerealBoss instead, and Buttons turns those landings into
 * targets for the boss.
 */
using FENWIX.Skiplane;

namespace Parsnub.Content.Worlds;

/// <summary>Over waffles and cocoa into a bowl of frozen milk, and from there to the gateway to the last world.</summary>
sealed class Level40 : SnowLevel
{
    protected override AudioClip BossTheme => Music.CerealFight;

    const float MilkRadius = 33;
    /// <summary>
    /// A boss crushed at the fence's inner face, 30.5 out, leaves its key no farther out than 40.5,
    /// which is still on the brim.
    /// </summary>
    const float BrimRadius = 44;
    const float BrimHeight = 3;
    /// <summary>
    /// Goes with the box widths in Bowl. At the brim's outer edge a segment needs 2 * 44 * tan(180°
    /// / 32) = 8.67, and its box is 8.7 wide, so fewer segments would open gaps.
    /// </summary>
    const int Segments = 32;

    /// <summary>How fast the boss hops after the hero: near his run, so that one who pushes with it close is caught.</summary>
    const float Pace = 6.6f;

    /// <summary>The boss's three crates come down on a ring round this point.</summary>
    static readonly Vector3 centre = new(-21, 14, -96);
    static readonly Color glaze = Color.Hex(0x2F7FE0);

    static readonly GroundStyle milk = SnowGround.Ice with
    {
        Top = Patterns.Of(
            Color.Hex(0xFFF6E4),
            canvas =>
                Patterns.Dapple(
                    4,
                    seed: 4,
                    (x, y, random) => canvas.Circle(x, y, random.Range(8, 22), Color.Hex(0xF4E4D0))
                )
        ),
        Trim = [],
    };

    public override string Title => "Most Important Meal";
    public override string Description => "Part of an unbalanced breakfast.";
    public override Daylight Light => SnowLight.Sunrise with { FogStart = 80, FogEnd = 280 };

    protected override void Build()
    {
        var (camp, wayIn) = Approach();
        Bowl();
        var (porch, wayOut) = Porch();
        var exit = porch.At(-2, 0);
        Locks.Case("Lunchbox", LockColor.Gold, exit, yaw: 90);
        var gateway = Gateway.Build(exit + Vector3.Right * 5.5f, yaw: 90);

        var rig = Run(
            from: new(camp.At(-3, -3), Yaw: 45),
            to: new(exit, Yaw: 90),
            "I found a hole. It hums, and it wants to know if I accept cookies.|Do not go in the hole.|I accepted the cookies.|Wait for me."
        );
        rig.RestartOnDeath();
        (rig.Camera.maxDistance, rig.Camera.heightOffset) = (19, 3);
        (rig.Dance.level40, rig.Dance.lerpy) = (true, true);
        (rig.ExitZone.level40, rig.ExitZone.facer) = (true, gateway);

        // Buttons runs before the boss is built, and draws the plates and arrows as it goes. The
        // boss stands seven units from the centre on the camp's own bearing, 225, and looks that
        // way.
        var boss = CerealBox.Build(Around(225, 7), yaw: 225, Pace, Buttons(), wayIn, wayOut);
        rig.IntroduceBoss(
            boss.Object,
            new Talk(
                "A vegetable. At BREAKFAST. I am fortified with iron, root. You cannot hurt me."
                    + "|Does anything?"
                    + "|Fruit. But for that you would have to push three crates onto three buttons, and then press a fourth."
                    + "|That is very specific."
                    + "|It is printed on my back. Mind the spoon.",
                "cereal"
            ),
            reach: 17
        );
    }

    /// <summary>
    /// Height counts from the surface of the milk. Moving the centre moves whatever is placed
    /// through here, but not the crates or the bridge's origin, which CerealBoss fixes, so those
    /// must be moved to match.
    /// </summary>
    static Vector3 Around(float yaw, float distance, float up = 0) =>
        centre + Vector3.FromYaw(yaw) * distance + Vector3.Up * up;

    (Place Camp, SceneObject WayIn) Approach()
    {
        var camp = Island("Camp", Around(225, 108, up: 2), 22, 22)
            .Plant(Pines.Pine, (-7, 6), (7, -7))
            .Plant(Snowmen.Snowman, (7, -1))
            .Strew(16, Frost.Litter);
        var first = Slab("First Waffle", Around(228, 90, up: 3), 7, 7, yaw: 30, Tableware.Waffle, moves: true);
        first.Object.Falls();
        var mug = Pillar("Cocoa", Around(233, 79, up: 5), 5, Tableware.Cup(SnowPalette.Berry, Color.Hex(0x8A5230)));
        Tableware.Handle(mug, 5, yaw: -45, SnowPalette.Berry);
        var ledge = Island("Ledge", Around(225, 66, BrimHeight), 12, 12, yaw: 45).Strew(6, Frost.Litter);
        Signs.Post("Cereal hops slowly. Lead it away before you start pushing.", ledge.At(4, 2), yaw: 55);
        SnowLamps.Light(ledge.At(-4, 4), camp.At(2, 7));
        Coins.Arc(camp.At(6, 7), first, count: 3);
        Coins.Arc(first, mug, count: 3);
        Coins.Ring(mug, radius: 2.4f, count: 5);
        // Eighteen long about a middle 52 out, the deck runs from 43 to 61. It overlaps the brim,
        // which ends at 44, and the ledge, which starts at 60, and lies 0.05 lower so that their
        // tops don't share a plane.
        return (
            camp,
            Slab("Way In", Around(225, 52, BrimHeight - 0.05f), 4.5f, 18, yaw: 45, Tableware.Waffle, moves: true).Object
        );
    }

    /// <summary>The brim is wide because the key drifts ten units from wherever the boss is crushed.</summary>
    void Bowl()
    {
        // The extra unit of radius tucks the edge of the milk under the brim, so that no crack
        // shows between them.
        Pillar("Milk", centre, MilkRadius + 1, milk, depth: 3);
        for (int i = 0; i < Segments; i++)
        {
            float yaw = 360f * i / Segments;
            // The box is centred on the surface of the milk and is twice the brim's height, so its
            // top comes out exactly BrimHeight above the milk.
            Assembling
                .Thing("Brim", Around(yaw, (MilkRadius + BrimRadius) / 2), yaw)
                .Add(new BoxCollider { Size = new(8.7f, 2 * BrimHeight, BrimRadius - MilkRadius) });

            // Keeps the boss in, and keeps crates far enough from the side for the hero to get behind them.
            var fence = Assembling.Thing("Fence", Around(yaw, MilkRadius - 1.5f, up: 9), yaw);
            fence.Layer = Layers.IgnoreCasts;
            fence.Add(new BoxCollider { Size = new(7, 20, 2) });
        }

        var china = Tableware.China;
        // The profile climbs the outside of the bowl, crosses the brim and drops to the milk. A
        // point given twice with two colours makes a sharp edge between them instead of a blend.
        Prop.Once(() =>
            Shapes
                .Lathe(
                    48,
                    (22, -31, glaze),
                    (20, -26, glaze),
                    (33, -18, china),
                    (40, -8, china),
                    (40, -8, glaze),
                    (43, -2, glaze),
                    (43, -2, china),
                    (BrimRadius + 0.3f, 2.4f, china),
                    (BrimRadius, BrimHeight, glaze),
                    (41, BrimHeight, glaze),
                    (41, BrimHeight, china),
                    (35, BrimHeight, china),
                    (35, BrimHeight, glaze),
                    (MilkRadius, BrimHeight, glaze),
                    (MilkRadius, 0, glaze.Lighter(0.5f))
                )
                .At(centre)
            + Shape.Many(
                64,
                i =>
                    Shapes
                        .Torus(0.8f, 0.4f, 8, 4)
                        .At(Around(i * 360f / 64, 31.5f + i % 2 * 0.4f))
                        .Painted(CerealBox.HoopColors[i % 4])
            )
            + Tableware.Spoon().Scaled(60).Turned(-62, 20, 0).At(Around(20, 32, up: -22))
        );
        Pickups.Leaf(Around(45, 24));
        Pickups.Leaf(Around(135, 24));
        Pickups.Leaf(Around(290, 24));
    }

    /// <summary>Each of the first three lies at the end of a trail of arrows from where its crate lands.</summary>
    static Vector3[] Buttons()
    {
        Vector3[] landings = [CerealBoss.crate0pos, CerealBoss.crate1pos, CerealBoss.crate2pos];
        List<Vector3> buttons = [];
        foreach (var (i, drop) in landings.Index())
        {
            // Taking the height of the milk keeps the direction to the centre level. From the
            // height of the drop, the arrows and the button would slope.
            var landing = drop with { Y = centre.Y };
            var way = (centre - landing).Normalized;
            // Eleven units from the landing, straight toward the centre. The arrows stand 2, 3.6,
            // 5.2 and 6.8 along the same line, so a longer trail needs a farther button.
            var button = landing + way * 11;
            var color = CerealBox.HoopColors[i].Darker(0.1f);
            var arrow = Shapes
                .Sheet([new(0, 0.9f), new(1.1f, -0.5f), new(-1.1f, -0.5f)])
                .Turned(0, way.Yaw, 0)
                .Painted(color);
            Prop.Once(() =>
                Tableware.Plate(3.2f, color).At(button)
                + Shape.Many(4, step => arrow.At(landing + way * (2 + step * 1.6f) + Vector3.Up * 0.04f))
            );
            buttons.Add(button);
        }
        Prop.Once(() => Tableware.Plate(4.5f, SnowPalette.Berry).At(centre));
        // The order matters: a button has the index of its crate and of its hoop colour, and the
        // one at the centre comes last.
        return [.. buttons, centre];
    }

    (Place Porch, SceneObject WayOut) Porch()
    {
        var porch = Island("Porch", Around(90, 81, BrimHeight), 30, 26)
            .Plant(Frost.Crystals, (4, 10), (4, -10))
            .Plant(Pines.TallPine, (11, 9), (11, -9));
        SnowLamps.Light(porch.At(-13, 5), porch.At(-13, -5));

        // The boss moves the bridge's origin to a point of its own; the deck is fixed where that leaves it level with the brim.
        var wayOut = new SceneObject("Bridge") { Position = CerealBoss.bridgePos };
        // The deck runs from 42.5 to 67.5 out, which laps 1.5 over both the brim and the porch.
        Slab("Way Out", Around(90, 55, BrimHeight - 0.05f), 25, 7, style: Tableware.Waffle, moves: true)
            .Object.SetParent(wayOut);
        // Lowered only after the deck is attached, so that the deck goes down with its parent.
        wayOut.Position += Vector3.Down * 30;
        return (porch, wayOut);
    }
}
