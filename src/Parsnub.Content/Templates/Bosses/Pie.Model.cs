/*
 * Shapes the pie boss's meshes in code and hangs them under the given stage as a tree of named
 * objects. The motions find those objects by the names held here, so a name must match in both
 * places. AddModel has to run before ArmFist, which looks up the right fist in the finished tree.
 * From then on the motions move the fists, and each late frame Arm stretches a rod from the body
 * to its fist.
 */
using static Parsnub.Content.Templates.Assembling;

namespace Parsnub.Content.Templates;

// A cherry pie on a stack of tins, with two oven gloves.
public static partial class Pie
{
    const string Landing = "Landing";
    const string Body = "Body";
    const string Crust = "Crust";
    const string Topping = "Topping";
    const string Fist = "Fist";
    const string Knuckles = "Knuckles";
    const string Warning = "Warning";
    const string Splat = "Splat";
    const string Jam = "Jam";
    const string Heat = "Heat";
    const string Burst = "Burst";

    const float RimHeight = 15;
    const float CrustRadius = 9.5f;
    const float FistRadius = 2.7f;

    static readonly Color pastry = Color.Hex(0xF3B866);
    static readonly Color filling = Color.Hex(0xC4234F);
    static readonly Color tin = Color.Hex(0xB7BCD0);
    /// <summary>
    /// Rest place of the right glove; the left one mirrors X. Punch subtracts it from the point of
    /// impact, so moving it does not shift where the blow lands.
    /// </summary>
    static readonly Vector3 fistRest = new(12.5f, RimHeight + 3, 5);
    static readonly BossFace face = new(smile: 12);

    /// <summary>
    /// Each tin is 4.2 tall but sits 4 below the last, so they nest by 0.2. The yaw picks one of 28
    /// sectors, the same count as the lathe's sides, and odd sectors are darker by 0.18: tin 1,
    /// sector 3 gets 0.1 + 0.18 = 0.28.
    /// </summary>
    static readonly Mesh tinMesh = Shape.Mesh(() =>
        Shape.Many(
            4,
            i =>
                Shapes
                    .Lathe(28, (7.4f - i * 0.4f, -4.5f), (9.8f - i * 0.6f, -0.3f), (0, -0.3f))
                    .Striped(point =>
                        tin.Darker(0.1f * i + ((int)(Maths.Wrap(point.Yaw, 360) / (360f / 28)) % 2) * 0.18f)
                    )
                    .At(0, -4 * i, 0)
        )
        + Shapes.Blob(1.55f, 1.15f, 1.3f, 8).At(0, 0, 9.7f).Around(20).Painted(pastry.Darker(0.25f), pastry)
        + Shapes.Capsule(0.55f, 4.4f, 6).At(-3.2f, -3.4f, 10.5f).Painted(filling)
    );

    /// <summary>
    /// The six slits run from yaw 62 to 298 (62 + 47.2 * 5), which leaves the front free for the
    /// face, whose edges lie at yaw 46 either way.
    /// </summary>
    static readonly Mesh crustMesh = Shape.Mesh(() =>
        Shapes.Dome(CrustRadius, 24).Painted(pastry.Lighter(0.1f), pastry.Darker(0.08f))
        + Shape
            .Many(6, i => Shapes.Blob(0.55f, 0.3f, 1.6f, 6).At(0, CrustRadius, 0).Turned(46, 62 + 47.2f * i, 0))
            .Painted(filling)
    );

    static readonly Mesh toppingMesh = Shape.Mesh(() =>
        Shapes.Blob(1.7f, 1.3f, 1.7f, 8).At(0, 0.3f, 2).Around(6)
        + Shapes.Blob(2.3f, 1.6f, 2.3f, 10).At(0, 1.7f, 0)
        + Shapes.Ball(1.3f, 10).At(0, 4.1f, 0).Painted(filling.Lighter(0.1f))
        + Shapes.Tube(Shapes.Bow(new(0, 5, 0), new(0, 6.6f, 0), new(1.2f, 7, 0), 4), _ => 0.14f, 4).Painted(Shades.Ink)
    );

    /// <summary>
    /// A unit square of 8 by 8 cards, bent over the dome: cell 10 is column 2, row 1. The picture
    /// coordinates are taken while it is still flat, so Mapped must come before Warped. A cell
    /// spans 11.5 degrees and sags less than 0.1 between its corners, so the 0.25 of clearance
    /// keeps it above the crust.
    /// </summary>
    static readonly Mesh faceMesh = Shape.Mesh(() =>
    {
        const int Cells = 8;
        const float Cell = 1f / Cells;
        return Shape
            .Many(
                Cells * Cells,
                i => Shapes.Card(Cell, Cell).At((i % Cells + 0.5f) * Cell, (i / Cells + 0.5f) * Cell, 0)
            )
            .Mapped(point => new(point.X, point.Y))
            .Warped(point =>
                Quaternion.Euler(4 - 66 * point.Y, 46 - 92 * point.X, 0) * Vector3.Forward * (CrustRadius + 0.25f)
            );
    });

    static readonly MeshSet<int> fistMeshes = new(side =>
        (
            (
                Shapes.Blob(FistRadius, FistRadius * 0.92f, FistRadius * 1.05f, 12)
                + Shapes.Blob(1.1f, 1.1f, 1.6f, 8).At(-2.3f, 0.2f, 0.3f)
            ).Painted(Color.Hex(0xC42A3F), Color.Hex(0xFF5F5F))
            + Shapes.Torus(1.7f, 0.65f, 10, 5).Turned(90, 0, 0).At(0, 0, -2.5f)
        ).Scaled(side, 1, 1)
    );

    /// <summary>
    /// One unit long on purpose: Arm sets the Z scale to the distance it must cover.
    /// </summary>
    static readonly Mesh armMesh = Shape.Mesh(() =>
        Shapes.Rod(default, Vector3.Forward, 0.95f, 8).Painted(pastry.Darker(0.1f))
    );

    /// <summary>
    /// The heights cycle through 2.6, 3.4, 4.2, 3 and 3.8 to look ragged; spike 3 has 21 % 5 = 1,
    /// so 3. The bases stay at y = 0, which lets Punch scale the jam up out of the deck.
    /// </summary>
    static readonly Mesh jamMesh = Shape.Mesh(() =>
        Shape
            .Many(12, i => Shapes.Cone(1.2f, 2.6f + i * 7 % 5 * 0.4f, 6).At(i % 2 * 2.6f - 1.3f, 0, i - 5.5f))
            .Painted(filling, Barbs.Hot)
    );

    static readonly Mesh barrelMesh = Shape.Mesh(() =>
        Shapes
            .Lathe(12, (0, -1.5f), (1.1f, -1.5f), (1.4f, -0.5f), (1.4f, 0.5f), (1.1f, 1.5f), (0, 1.5f))
            .Painted(Barbs.Warning.Darker(0.1f), Barbs.Warning.Lighter(0.2f))
        + Shape.Many(2, i => Shapes.Torus(1.27f, 0.13f, 12, 4).At(0, 2 * i - 1, 0)).Painted(Shades.Ink)
        + Shapes
            .Slab(Outlines.Star(7, 0.75f, 0.38f), 0.2f)
            .Turned(-90, 0, 0)
            .At(0, 0, -1.3f)
            .Around(4)
            .Painted(Barbs.Hot)
        + Shapes.Rod(Vector3.Up * 1.5f, Vector3.Up * 2, 0.1f).Painted(Shades.Ink)
    );

    static void AddModel(SceneObject stage)
    {
        // Face and topping hang from the crust and follow its squash. The fists hang from the
        // figure instead of the body, so that turning the body does not drag them along.
        var figure = stage.AddChild("Figure").Inked(within: 140);
        var body = figure.AddModel(Body, tinMesh, Vector3.Up * RimHeight);
        var crust = body.AddModel(Crust, crustMesh);
        crust.AddModel(BossFace.Part, faceMesh, material: face.Material);
        crust.AddModel(Topping, toppingMesh, Vector3.Up * (CrustRadius - 0.3f), Glossy);
        foreach (var (side, letter) in ((int, string)[])[(1, "R"), (-1, "L")])
        {
            var fist = figure.AddModel(
                $"{Fist} {letter}",
                fistMeshes[side],
                fistRest with
                {
                    X = fistRest.X * side,
                },
                Glossy
            );
            body.AddModel("Arm", armMesh, new(8 * side, -1.5f, 0)).Add(new Arm { Hand = fist });
        }

        var burst = stage.AddChild(Burst, Vector3.Up * (RimHeight + 7));
        // Hidden before the effects are added, because they play on being enabled: Collapse sets
        // them off by showing this object.
        burst.Active = false;
        Effects.Explosion(burst, size: 5).PlayOnEnable = true;
        Effects.Debris(burst, filling, size: 3).PlayOnEnable = true;
        Effects.Debris(burst, pastry, size: 2.4f).PlayOnEnable = true;
    }

    /// <summary>Dough that stretches to wherever the hand has gone.</summary>
    sealed class Arm : Component
    {
        public required SceneObject Hand { get; init; }

        protected override void OnLateFrame()
        {
            // Aims at a point 2 behind the fist's centre, in the body's space, since rotation and
            // scale are local. At rest on the right that is (12.5, 3, 3) - (8, -1.5, 0) = (4.5,
            // 4.5, 3), a length of about 7.
            var way = Object.Parent!.ToLocalPoint(Hand.ToWorldPoint(Vector3.Back * 2)) - Object.LocalPosition;
            (Object.LocalRotation, Object.LocalScale) = (Quaternion.Look(way), new(1, 1, way.Length()));
        }
    }
}
