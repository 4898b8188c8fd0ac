/*
 * Stages the dump cutscene: four Babies follow the lure onto a pallet, which is hoisted away while
 * the hero slips in a puddle, and a possum pops out of a bin. Build sets up the yard, the cast and
 * the props, then lists the cues. Boarding and the slip wait for what the actors do, and the rest
 * runs by the clock, so walking speeds and distances must bring them there in time. Once Board has
 * made a Baby a child of the load, moving the load carries it along.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Worlds;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Story;

/// <summary>The Babies are led onto a pallet and shipped. Parsnub would have made it, but for a puddle.</summary>
public static class ToxicScene
{
    public const string Name = "CutsceneToxic";

    const float YardHeight = 4;
    const float PalletX = -3.6f;

    static readonly Daylight light = Smog.Amber;
    static readonly Texture skyline = Skyline.Paint(canvas => Sludge.PaintSkyline(canvas, light));

    /// <summary>
    /// The feet of the four slings, which the pallet mesh joins to the hook.
    /// </summary>
    static readonly Vector3[] corners =
    [
        new(-3.1f, 0, -1.3f),
        new(3.1f, 0, -1.3f),
        new(-3.1f, 0, 1.3f),
        new(3.1f, 0, 1.3f),
    ];
    static readonly Vector3 hook = new(0, 5, 0);

    /// <summary>
    /// The planks are 0.4 thick and centred at -0.13, so the deck is only 0.07 above the load's
    /// origin and the Babies can walk onto it without a step. The rope goes on for 20 above the
    /// hook.
    /// </summary>
    static readonly Mesh pallet = Shape.Mesh(() =>
        Shape.Many(
            8,
            i =>
                Shapes
                    .RoundBox(0.8f, 0.4f, 2.9f, 0.05f)
                    .At(0.82f * (i - 3.5f), -0.13f, 0)
                    .Painted(i % 2 == 0 ? Caution : Iron)
        )
        + Shape.Join(corners.Select(corner => Shapes.Rod(corner, hook, 0.04f, 4))).Painted(Iron)
        + Shapes.Ball(0.35f, 8).At(hook).Painted(Cherry)
        + Shapes.Rod(hook, hook + Vector3.Up * 20, 0.07f, 4).Painted(Iron)
    );

    /// <summary>
    /// The radius swings between 1.04 and 1.36 before the shape is stretched by 1.3 along x.
    /// Texture coordinates come from the stretched shape, so the pattern itself is not stretched.
    /// </summary>
    static readonly Mesh puddle = Shape.Mesh(() =>
        Shapes
            .Slab(Outlines.Radial(24, yaw => 1.2f + 0.16f * Maths.Sin(4 * yaw)), 0.07f, 0.03f)
            .Scaled(1.3f, 1, 1)
            .Mapped(point => new Vector2(point.X, point.Z) / 9)
    );

    static readonly Prop spiltDrum = new(() => Junk.DrumShape(Rust).Scaled(0.7f).Turned(-90, 40, 0).At(0, 0.55f, 0));

    static readonly Prop bin = new(() =>
        Shapes
            .Lathe(12, (0.72f, 0), (0.86f, 1.75f), (0.94f, 1.75f), (0.94f, 1.9f), (0.8f, 1.9f), (0, 1.7f))
            .Painted(Teal)
            .Grounded()
        + Shapes.Rod(new(0, 0.2f, 0.72f), new(0, 1.55f, 0.83f), 0.05f, 4).Around(12).Painted(Teal.Darker(0.25f))
        + Shapes
            .Lathe(12, (0, 0), (0.95f, 0), (0.9f, 0.14f), (0.16f, 0.28f), (0.16f, 0.42f), (0, 0.42f))
            .Turned(-68, -35, 0)
            .At(1.35f, 0.88f, -0.3f)
            .Painted(Teal)
    )
    {
        Shadow = 1.3f,
    };

    public static void Build()
    {
        var show = new Production(LevelRoutes.MapOf(21), seconds: 13, "WORLD 3", "THE DUMP");
        show.Score(Music.Toxic, Sounds.ToxicAmbience);
        show.OpenOn(new(At(-0.5f, 0, up: 2.8f), Distance: 16.5f, Pitch: 3));
        BuildYard();

        var angler = new Angler(At(0, 0, up: 3));
        var load = Assembling.Thing("Pallet", At(PalletX, 0));
        load.AddModel("Deck", pallet);
        var babies = Enumerable
            .Range(0, 4)
            .Select(i => Troupe.Baby(i + 1, At(3.5f + 1.45f * i, 0.4f - i % 2 * 0.8f), Troupe.Left))
            .ToList();
        foreach (var (i, baby) in babies.Index())
        {
            baby.Walk(speed: 2.7f, Mood.Happy);
            // Each has its own place on the deck, from x -5.78 to -1.43. Starts and places are
            // both 1.45 apart, so each walks 9.275, and at 2.7 a second they board together after
            // about 3.4 s, well before the lift at 4.9.
            show.Cues.When(() => baby.Position.X < PalletX + 1.45f * (i - 1.5f), () => Board(baby, load));
        }

        var hero = Troupe.Parsnub(At(19, 0), Troupe.Left);
        (hero.Sound2, hero.skidspeed) = (Sounds.Skid, 12);
        // He ends up lying down, but the birds hang on Stance, which does not tip over with him,
        // so they are moved lower and forward by hand.
        hero.birds!.LocalPosition = new(0, 1.5f, 0.9f);
        Assembling
            .Thing("Spill", At(4.2f, 0))
            .AddModel("Sludge", puddle, material: Sludge.Surface(Acid))
            .Add<waterTextureMove>();
        spiltDrum.Put(At(6.2f, 2.5f), scale: 1, yaw: 0);
        // The zone is separate from the sludge that is seen, so move both together. He sets off
        // from 19 at 3.9 s, and at a steady 9 a second he meets it at about 5.5 s, with the pallet
        // already rising.
        Troupe.Mark("Puddle", GameTags.Cannon, At(3.6f, 0), new(1, 1, 3));

        bin.Put(At(0.4f, 2.2f), scale: 1, yaw: 0);
        // Waits in the bin, sunk 0.5 into the ground, until the cue at 9.8 lifts it by 1.9.
        var possum = Troupe.Possum(At(0.4f, 2.2f, up: -0.5f), Troupe.Front);
        // Multiplied, not set: the root already has a scale of 4, undone further down, and becomes
        // 3.4. Setting 0.85 would leave a possum about a fifth of its size.
        possum.Object.LocalScale *= 0.85f;

        // Takes as long as the Babies' walk, so the angler and the camera arrive when they board.
        angler.Fly(At(-7, 0, up: 3), seconds: 3.4f, Ease.OutQuad);
        show.Glide(new(At(-3, 0, up: 3.2f), Distance: 18.5f, Pitch: 3), seconds: 3.4f);
        // The load moves by steps relative to where it is, so the lift, over at 6.0, must end
        // before the departure at 7.8. The slip waits for the hero's state, not for a time, and
        // tips only his inner node5, leaving the root upright.
        show.Cues.At(3, angler.Laugh)
            .At(3.9, () => hero.Chase(load, speed: 9, Mood.Determined))
            .At(
                4.9,
                () => Tween.MoveBy(load, Vector3.Up * 2.6f, 1.1f, Ease.InOutQuad),
                () => show.Play(Sounds.ContainerOpen)
            )
            .At(4.9, () => angler.Fly(At(-7, 0, up: 4.1f), 1.1f))
            .When(
                () => hero.state == ActorState.Collapse,
                () => hero.Feel(null),
                () => Tween.RotateTo(hero.node5!, new(90, 90, 0), 0.6f),
                () => show.Play(Sounds.Mud)
            )
            .At(6.7, angler.Laugh, () => show.Play(Sounds.Dizzy), () => show.Play(Sounds.BabyCheer))
            .At(
                7.8,
                () => Tween.MoveBy(load, new(-9, 12, 0), 2, Ease.InQuad),
                () => angler.Fly(At(-20, 0, up: 16), 1.8f, Ease.InQuad),
                () => show.Play(Sounds.LureAway, 2)
            )
            .At(8.6, () => show.Glide(new(At(-1, 0.5f, up: 1.9f), Distance: 10, Pitch: 5), 1.4f))
            .At(
                9.8,
                () => Tween.MoveBy(possum.Object, Vector3.Up * 1.9f, 0.4f, Ease.OutBack),
                () => show.Play(Sounds.PossumSqueak)
            )
            .At(10.5, () => possum.TurnTo(235))
            .At(
                11.3,
                () => possum.TurnTo(Troupe.Front),
                () => possum.Hold(StageMotions.Cheer, Mood.Joyful),
                () => show.Play(Sounds.PossumChatter)
            );
    }

    /// <summary>
    /// Height is counted from the yard's floor, which is YardHeight above the sludge at 0. The
    /// crane, chimney and outfall stand outside the yard and so are placed without it.
    /// </summary>
    static Vector3 At(float x, float z, float up = 0) => new(x, YardHeight + up, z);

    /// <summary>
    /// Hold ends the walk before the Baby is tied to the load; from then on the load moves it.
    /// </summary>
    static void Board(cutsceneActor baby, SceneObject load)
    {
        baby.Hold(StageMotions.Reach, Mood.Happy);
        baby.Object.SetParent(load);
    }

    static void BuildYard()
    {
        light.Apply(skyline);
        // The ground is one deeper than the yard is high, so its sides go down past the surface of
        // the sludge and show no gap.
        var yard = Sets.Ground(At(0, -2), width: 80, length: 24, ToxicGround.Slag, depth: YardHeight + 1);
        Sludge.Flood(yard.Extent(), 0, Acid, (spot, radius) => yard.Hides(spot, radius));
        Ironwork.Crane(new(36, 0, 60), height: 17, reach: 18, yaw: 260, Caution);
        Ironwork.Chimney(new(-46, 0, 60), radius: 2.4f, height: 13, Cherry);
        Ironwork.Outfall(new(18, 0, 34), height: 8, radius: 0.9f, yaw: 230, Teal);
        Prop.Once(() =>
            Junk.ContainerShape(Cobalt).Turned(0, 75, 0).Scaled(0.8f).At(At(-21, 7))
            + Junk.CarShape(Bubblegum).Turned(0, 110, 0).At(At(17, 6))
        );

        Junk.Tyres.Put(At(5, 7));
        Junk.DrumPile.Put(At(11, 7.5f));
        Junk.Cone.Put(At(-8, -2.5f));
        Junk.Washer.Put(At(-7.5f, 8), scale: 1, yaw: 20);
        // Litter alternates between the front, z -2.8 to -3.8, and the back, 3.5 to 5.5, so none
        // lies where the actors run.
        for (int i = 0; i < 20; i++)
            Junk.Litter[i % 4].Put(At(1.7f * i - 16, i % 2 == 0 ? -2.8f - i % 3 * 0.5f : 3.5f + i % 3));
    }
}
