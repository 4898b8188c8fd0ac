/*
 * Builds a soda can that patrols, swells when it is set off and ends up crumpled. The Enemy gets
 * the clips, effects and harm sphere that it needs for the blast, while the graph follows the Dead
 * and Detonating parameters. The flash and the ring on the ground are separate models that start
 * hidden and are shown by motions. BlastRadius sizes both the ring and the harm sphere, so the
 * warning matches the danger.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Templates.Assembling;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Templates;

public static partial class Enemies
{
    /// <summary>How far from a soda's middle its blast reaches.</summary>
    public const float BlastRadius = 3.2f;

    const float CanRadius = 0.6f;

    static readonly Mesh sodaFace = Scowls.Decal(1.45f, bend: CanRadius + 0.04f);

    static readonly Mesh canMesh = Shape.Mesh(() =>
    {
        var (tin, paint, band) = (Color.Hex(0xDDE2EE), Color.Hex(0xFF6A1A), Color.Hex(0xFFF3C8));
        // Each point is a radius, a height and a colour. Where a point is repeated with another
        // colour, as at height 0.47, the colours meet in a sharp edge instead of blending. The can
        // starts at 0.35 to leave room for the legs.
        var can = Shapes.Lathe(
            12,
            (0, 0.35f, tin),
            (0.48f, 0.35f, tin),
            (CanRadius, 0.47f, tin),
            (CanRadius, 0.47f, band),
            (CanRadius, 0.7f, band),
            (CanRadius, 0.7f, paint.Darker(0.1f)),
            (CanRadius, 1.8f, paint.Lighter(0.1f)),
            (CanRadius, 1.8f, tin),
            (0.48f, 1.96f, tin),
            (0.5f, 2.03f, tin),
            (0.42f, 1.97f, tin.Darker(0.3f)),
            (0, 1.97f, tin.Darker(0.1f))
        );
        var tab = Shapes.Torus(0.16f, 0.05f, 6, 3).Turned(-55, 0, 0).At(0, 2.12f, 0.14f).Painted(tin);
        var straw = Shapes
            .Tube(
                [new(0.1f, 1.9f, -0.2f), new(0.15f, 2.2f, -0.2f), new(0.2f, 2.45f, -0.2f), new(0.55f, 2.6f, -0.2f)],
                _ => 0.07f,
                4
            )
            .Striped(point => point.Y is > 2.2f and < 2.46f ? Color.White : Barbs.Hot);
        // The star lies 0.01 above the disc so that the two do not share a plane. The turn then
        // faces the badge backwards, opposite the scowl.
        var fruit = (
            Shapes.Disc(0.26f, 8).Painted(band)
            + Shapes.Sheet(Outlines.Star(6, 0.21f, 0.1f)).At(0, 0.01f, 0).Painted(Barbs.Warning)
        )
            .Turned(-90, 0, 0)
            .At(0, 1.25f, -CanRadius - 0.01f);
        return can + tab + straw + fruit;
    });

    /// <summary>
    /// A shell 0.07 wider than the can, so it covers the paint while it is shown.
    /// </summary>
    static readonly Mesh canFlashMesh = Shape.Mesh(() => Shapes.Cylinder(CanRadius + 0.07f, 1.72f).At(0, 0.33f, 0));

    /// <summary>
    /// Solid for the outer 0.2, then fading to nothing 1.1 inside the edge.
    /// </summary>
    static readonly Mesh blastRingMesh = Shape.Mesh(() =>
        Shapes.Lathe(
            20,
            (BlastRadius, 0, Barbs.Hot),
            (BlastRadius - 0.2f, 0, Barbs.Hot),
            (BlastRadius - 1.1f, 0, Barbs.Warning.WithAlpha(0))
        )
    );

    /// <summary>
    /// The layers run side by side: body, white flash, face. Within a layer the earlier state wins,
    /// so Dead comes before Detonating and a can with both set stays crumpled.
    /// </summary>
    static readonly MotionGraph sodaGraph = new MotionGraph()
        .State(Breathing)
        .While(When.On("Dead"), Crumpled, fade: 0)
        .While(When.On("Detonating"), Fizzing)
        .While(moving, Waddle(0.5, lean: 0))
        .Any("Idle", When.Always)
        .Layer()
        .State(Motion.Rest)
        .On("White", Motion.Once("White", 0.3).Show("Flash", (0, true), (0.4, false)), fade: 0)
        .Layer()
        .While(When.On("Dead"), Scowls.Plain[Mood.Dazed])
        .While(When.On("Detonating"), Scowls.Plain[Mood.Straining])
        .While(When.Always, Scowls.Plain[Mood.Determined]);

    /// <summary>
    /// The ease keeps most of the swelling for the end: halfway through, the width is about 1.14 of
    /// its final 1.55. The ring reaches full size after a quarter of the 0.8 s, so it can be read
    /// for the remaining 0.6 s.
    /// </summary>
    static Motion Fizzing =>
        Motion
            .Once("Fizz", 0.8)
            .Scale(Body, Ramp(1, 1.55, Ease.InQuad), Ramp(1, 1.12), Ramp(1, 1.55, Ease.InQuad))
            .Turn(Body, z: Wave(11, 9) * Ramp(0.3, 1))
            .Tint(Body, Barbs.Hot, Hops(0.8, 4))
            .Show("Blast Ring", (0, true))
            .Grow("Blast Ring", Keys((0, 0.2), (0.25, 1, Ease.OutBack)));

    static Motion Crumpled =>
        Motion
            .Once("Crumpled", 0.7)
            .Scale(Body, 1.1, 0.62 + Wobble(0.35), 0.9)
            .Turn(Body, x: -10, z: 12)
            .Tint(Body, Color.Hex(0x6B6278), 1);

    /// <summary>Fizzes for 0.8 s once the hero is within 5 units, then explodes, and is harmless from then on.</summary>
    public static SceneObject Soda(string name, Vector3 ground, params Vector3[] beat)
    {
        var enemy = Patrolling(name, ground, beat, sodaGraph, Tuning());
        var soda = enemy.Object;
        var body = AddBody(enemy, canMesh, Color.White);
        body.AddFace(sodaFace, new(0, 1.25f, CanRadius + 0.04f));
        body.AddModel("Flash", canFlashMesh, material: Material.Unlit).Active = false;
        // Hangs beside the body, not under it: the swelling body would stretch the ring by 1.55,
        // to 4.96 units, and it would no longer show the true reach.
        body.Parent!.AddModel("Blast Ring", blastRingMesh, Vector3.Up * 0.08f, Material.Flat).Active = false;

        enemy.isSoda = true;
        (enemy.FizzClip, enemy.ExplodeClip) = (Sounds.SodaFizz, Sounds.SodaExplode);
        enemy.explosion = Effects.Explosion(soda, size: 1.25f);
        // 1.2 above the origin is 2.2 above the feet, just over the lid.
        enemy.fizz = Effects.DustTrail(soda, Vector3.Up * 1.2f, 0.8f);
        (enemy.fizz.Rate, enemy.fizz.Speed, enemy.fizz.Shape) = (45, (7, 13), new EmitterShape.Cone(16));
        enemy.DeathSphere = soda.AddHarm(new SphereCollider { Radius = BlastRadius });
        // Off from the start, since an active sphere would hurt the hero 3.2 units away from a can
        // that has not gone off.
        enemy.DeathSphere.Active = false;
        soda.Add(new LookAtTarget { RotationSpeed = 10, Enabled = false });
        return soda;
    }
}
