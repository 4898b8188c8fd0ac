using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Flotsam;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Worlds;

/// <summary>
/// Along the harbour to a delivery, then away from it down the market pier. The camera looks up the course at the
/// daikon, so the hero runs toward it and nothing tall may stand on the way.
/// </summary>
sealed class Level20 : BeachLevel
{
    protected override AudioClip Theme => Music.DaikonChase;

    const float Way = 3;

    public override string Title => "Fresh Delivery";
    public override string Description => "Somebody ordered one radish. Nobody said how big.";
    public override Daylight Light => BeachLight.Sunset with { SunDirection = new(-0.5f, 0.6f, -0.6f) };

    protected override void Build()
    {
        var dock = Harbour();
        MarketPier();
        var haven = Island("Haven", new(0, Way, -196), 30, 40)
            .Plant(Palm, (11, 10), (-12, -13), (-12, 14))
            .Strew(15, Shells);

        var rig = Run(
            from: new(dock.At(-4, 0), Yaw: 90),
            to: new(haven.At(0, -10), Yaw: 180),
            "Was that a relative of yours?|Distant.|He was getting less distant.|Not any more. Home."
        );
        rig.RestartOnDeath();

        // His head start of 16 is not enough for a hero who only runs: it takes half a dozen dashes.
        var crate = DaikonChase.Build(new(0, Way, 16), releaseZ: 0, endZ: -174);
        Introduce(rig, crate);
    }

    static void Introduce(LevelRig rig, Animator crate)
    {
        var box = rig.TalkOnTheWay(
            crate.Object,
            new(
                "DELIVERY. One daikon, extra large. Sign here.|I didn't order a daikon.|I have been in this box for NINE WEEKS. Somebody is getting delivered to.|I'll just fetch a pen. From far away.",
                "daikon"
            ),
            reach: 20
        )._dialogueUIController!;

        // Like a ride's, this talk is not heard again after a death.
        box.dududazeder = true;
        box.FirstDialogueContent!.DialogueStartEvent.Add(() => crate.Fire("Thump"));
        box.DialogueContents[^1].DialogueEndEvent.Add(() => Game.bossDialogDone = true);
    }

    Place Harbour()
    {
        var dock = Deck("Dock", new(-76, Way, 10), 16, 12)
            .Plant(Lamp, (-6, 5), (6, 5))
            .Plant(Barrel, (2, 4.5f), (3.6f, 4));
        var barge = Wreck("Barge", new(-55, Way + 1, 10), 8, 18, yaw: 90, Coral);
        var buoy = Pillar("Bollard", new(-38, Way + 2, 10), 3.5f, BeachGround.Striped(Lemon));
        var quay = Island("Quay", new(0, Way, 18), 58, 44, style: BeachGround.Quay)
            .Plant(Barrel, (-15, 3), (-16.6f, 4), (15, 2))
            .Plant(Flotsam.Anchor, (18, -3))
            .Plant(Lamp, (-22, 0), (22, 0));
        Coins.Arc(dock.At(6, 0), barge.At(0, -5), count: 3);
        Coins.Arc(barge.At(0, 6), buoy, count: 3);
        Coins.Line(quay.At(-24, -8), quay.At(-6, -8), count: 5);
        Signs.Post("Hold {Run} and keep pressing {Dash}. Running alone will not do.", quay.At(-5, -14));
        Wreck("Freighter", new(6, 6, 54), 16, 60, yaw: 90, Navy);
        Wrecks.Mast(new(-8, 6, 54), 20, yaw: 180, Coral);
        Wrecks.Mast(new(16, 6, 54), 16, yaw: 180, Lemon);
        Lighthouses.Offshore(new(60, 0, 50));
        return dock;
    }

    /// <summary>A hurdle on a broad way, then gaps, then gaps that step aside, and the last leap.</summary>
    void MarketPier()
    {
        Hurdle(Stretch("First Stretch", x: 0, from: -3, to: -46, width: 11), z: -2);
        Hurdle(Stretch("Second Stretch", x: 0, from: -50, to: -84, width: 9), z: 0);
        Stretch("Third Stretch", x: 4, from: -88.5f, to: -110, width: 8);
        Stretch("Fourth Stretch", x: -1, from: -114.5f, to: -136, width: 8);
        Hurdle(Stretch("Last Stretch", x: 2, from: -140.5f, to: -168, width: 9), z: 2);
        Coins.Arc(new(2, Way, -168), new(1, Way, -177), count: 4, height: 5);
        Seascape.Fin(new(-8, 0, -172));
    }

    Place Stretch(string name, float x, float from, float to, float width)
    {
        var stretch = Deck(name, new(x, Way, (from + to) / 2), width, from - to);
        Coins.Line(new(x, Way, from - 3), new(x, Way, from - 9), count: 3);
        foreach (float side in (float[])[-1, 1])
        {
            var stall = Deck($"{name} Stall", new(side * 21, Way, stretch.Top.Z + side * 5), 7, 9);
            Fairground.Kiosk(stall, Festive((int)(-from / 9) + (side > 0 ? 2 : 0)));
        }
        return stretch;
    }

    /// <summary>The camera ignores it: it would otherwise dive in as he lands behind it.</summary>
    void Hurdle(Place stretch, float z) =>
        Slab(
            $"{stretch.Object.Name} Hurdle",
            stretch.At(0, z, up: 1.1f),
            stretch.Outline.Max(corner => corner.X) * 2 - 0.4f,
            1.4f,
            style: BeachGround.Striped(Coral),
            depth: 1.1f
        ).Object.Layer = Layers.NoGrip;
}
