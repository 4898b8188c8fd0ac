/*
 * Sets the scene behind the title menu: a small level of its own, seen by a camera that sways on a
 * loop. Behind is the way in; it creates the level, hangs the camera and adds the characters only
 * if asked. Build lays out a near patch and distant islands, while AddCast places its figures in
 * world coordinates, so its numbers have to follow any change to the patch, the seat or the bed.
 */
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Screens;

/// <summary>The vegetable patch on a good morning, before anything shiny has come by.</summary>
sealed class TitleGarden : WoodsLevel, IDiorama
{
    static readonly MotionGraph drift = new MotionGraph().State(
        Motion
            .Loop("Drift", 18)
            .Move(Motion.Self, x: Curve.Wave(0.5), y: Curve.Wave(0.12, 2))
            .Turn(Motion.Self, y: Curve.Wave(-2.6))
    );

    public override string Title => "The Patch";
    public override string Description => "";
    public override Daylight Light => Daylight.Morning with { SunDirection = new(-0.45f, 0.6f, -0.66f) };

    /// <summary>Builds the garden, and a camera that drifts before it.</summary>
    public static void Behind(SceneObject screen, bool isPeopled)
    {
        new TitleGarden().Create();
        // The drift moves the backdrop's own object, so the garden and the screen's widgets stay
        // still.
        Backdrop
            .Behind(screen, new(0, 5.2f, -10), Quaternion.Euler(5, 0, 0))
            .Object.Add(new Animator { Graph = drift });
        if (isPeopled)
            AddCast();
    }

    protected override void Build()
    {
        var patch = Island("Patch", new(0, 2, 0), 44, 22)
            .Plant(Oak, (13.5f, 8))
            .Plant(Cherry, (-14.5f, 8.5f))
            .Plant(Pumpkin, (7.4f, -0.5f), (-8.5f, 4))
            .Plant(Fern, (-5.5f, -3), (6.5f, -3))
            .Strew(170, Flowers);
        // Raised 0.15 above the patch, whose height is 2; AddCast repeats the sum as 2.15 for
        // babies on the soil.
        Slab("Bed", patch.At(-1, 3.5f, up: 0.15f), 12, 6, style: WoodsGround.Soil, depth: 0.6f)
            .Plant(Cabbage, (-4.5f, 1.8f), (-1.5f, 1.8f), (1.5f, 1.8f), (4.5f, 1.8f))
            .Plant(Carrot, (-4.8f, -1), (-2.4f, 0), (0.2f, 0), (2.8f, 0));
        Stump("Seat", patch.At(3.7f, -2.2f, up: 0.6f), radius: 1.25f, depth: 1);
        Timber.Fence(patch.At(-12, 9), patch.At(-3, 9.6f));
        Timber.Fence(patch.At(2, 9.6f), patch.At(11, 9));
        Bushes.Put(patch.At(9.2f, 4.5f), size: 1.1f);

        var bluff = Island("Bluff", new(-38, 6, 52), 30, 22).Plant(Fir, (-9, 2), (-4, 5), (9, 3)).Plant(Maple, (3, 0));
        var stump = Stump("Stump", new(-8, 3, 58), radius: 4);
        Coins.Arc(bluff.At(15, 0), stump, count: 5);
        Oak.Put(Island("Oak Hill", new(40, 5, 70), 30, 26).Plant(Fir, (-11, 0)).Top, scale: 2);
        Islet("Clod", new(12, 2, 48), 8, 8).Plant(Cherry, (0, 0));
        Butterflies.Ferry("Butterfly", [new(-26, 5.5f, 26), new(0, 7, 34), new(26, 5.5f, 28)], speed: 2.5f, wait: 0.2f);
    }

    static void AddCast()
    {
        // The seat lies at (3.7, -2.2) on the patch and 0.6 up, so the feet go to 2 + 0.6 = 2.6.
        Extras.Stand(ParsnubDesign.Design, Mood.Happy, Extras.Greeting, new(3.7f, 2.6f, -2.2f), yaw: 208, size: 1.05f);
        Extras.Stand(PossumDesign.Design, Mood.Content, Extras.Waiting, new(9.6f, 2.9f, 6.2f), yaw: 215);
        (float X, float Z)[] babies = [(-3.3f, -1.6f), (-5.3f, -0.2f), (-4.2f, 1.8f), (2.6f, 1.6f), (5.8f, -0.9f)];
        // The index serves as the baby's colour. The bed starts at z = 3.5 - 3 = 0.5, hence the
        // higher footing beyond it, and yaw follows x: -3.3 gives 166.8 and 5.8 gives 203.2.
        foreach (var (color, (x, z)) in babies.Index())
            Extras.Baby(color, new(x, z > 0.5f ? 2.15f : 2, z), yaw: 180 + 4 * x);
    }
}
