using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.Picnic;
using static Parsnub.Content.Worlds.Trees;
using static Parsnub.Content.Worlds.Undergrowth;

namespace Parsnub.Content.Worlds;

/// <summary>A trail of snacks leads to a giant's picnic, where the sandwich has to be led into three spiked balls.</summary>
sealed class Level10 : WoodsLevel
{
    protected override AudioClip BossTheme => Music.SandwichFight;

    public override string Title => "Lunch Break";
    public override string Description => "Something on the blanket has not finished eating.";
    public override Daylight Light =>
        Daylight.Afternoon with
        {
            Shade = new(0.86f, 0.8f, 0.84f),
            FogStart = 70,
            FogEnd = 260,
        };

    protected override void Build()
    {
        var glade = Glade();
        var lookout = SnackTrail(glade);
        var blanket = Arena(lookout);
        var cake = Dessert(blanket);

        var rig = Run(
            from: new(glade.At(0, -4)),
            to: new(cake.At(0, 1)),
            "He said I was going in for later.|There is no later. He's toast.|He's bread.|Give it time. Go home."
        );
        rig.RestartOnDeath();

        // Further out and higher than usual, to keep all of the boss in the picture.
        (rig.Camera.maxDistance, rig.Camera.heightOffset) = (18, 2.5f);
        var sandwich = Sandwich.Build(blanket.At(0, 5), yaw: 180, buttonGround: blanket.At(0, -2)).Object;
        rig.IntroduceBoss(
            sandwich,
            new Talk(
                "Ah, the side salad. Stay there. And keep off my red button."
                    + "|What does it do?"
                    + "|It drops a spiked ball. Pointless. I would have to run straight into it."
                    + "|And how do you run?"
                    + "|Straight. At you.",
                "sandwich"
            ),
            reach: 16
        );
        Find.First<BossGaze>()!.Leaper = sandwich.AddChild("Crown", Vector3.Up * 6.5f);
    }

    Place Glade()
    {
        var glade = Island("Glade", new(0, 6, 0), 24, 22)
            .Plant(Oak, (-9.5f, 2))
            .Plant(Maple, (10, -3))
            .Plant(Strawberry, (6, 6), (7.8f, 4.5f))
            .Plant(Crumbs, (0, 2), (-1, 5), (-2.5f, 8))
            .Strew(21, Flowers);
        Signs.Post("Picnic area. Please do not feed the food.", glade.At(3, 3), yaw: 10);
        Birds.Flock(glade.At(-3, 4), count: 3);
        return glade;
    }

    Place SnackTrail(Place glade)
    {
        var first = Slab("First Cracker", new(-4, 6, 17), 6.5f, 6.5f, yaw: -12, Tableware.Cracker, 0.7f, moves: true);
        var second = Slab("Second Cracker", new(-11, 7, 26), 6.5f, 6.5f, yaw: 20, Tableware.Cracker, 0.7f, moves: true);
        first.Object.Falls();
        second.Object.Falls();

        Stump("Cheese Board", new(-15, 4, 40), 9.5f);
        var cheese = Island(
            "Cheese",
            new(-15, 8, 40),
            [new(0, 8), new(7, -5), new(0, -6.5f), new(-7, -5)],
            yaw: 15,
            Cheese,
            depth: 4
        );
        Stump("Cup Stand", new(-5, 5, 54), 6);
        var cup = Pillar(
            "Teacup",
            new(-5, 11, 54),
            4.5f,
            Tableware.Cup(WoodsPalette.Brook, Color.Hex(0xC9803A)),
            depth: 6
        );
        Tableware.Handle(cup, 4.5f, yaw: 110, WoodsPalette.Brook);

        var lookout = Island("Lookout", new(0, 13, 70), 17, 14)
            .Plant(Apple, (-6, 2))
            .Plant(Crumbs, (0, -3), (1, 3))
            .Strew(12, Flowers);
        Signs.Post("Lunch runs straight at you. Keep something sharp in between.", lookout.At(4.5f, 3), yaw: 10);
        Coins.Arc(glade.At(-2, 9), first, count: 3);
        Coins.Arc(first, second, count: 3);
        Coins.Ring(cheese.At(0, -1), radius: 2.2f, count: 5);
        Coins.Arc(cup, lookout.At(-1, -5), count: 3);
        return lookout;
    }

    Place Arena(Place lookout)
    {
        var blanket = Island("Blanket", new(0, 10, 113), Outlines.Rounded(50, 50, 12, steps: 5), style: Blanket)
            .Strew(24, Crumbs);
        Timber.Bridge("Gangway", lookout.At(0, 6.5f), blanket.At(0, -24.5f), width: 1.8f);
        Coins.Line(lookout.At(0, 7), blanket.At(0, -24), count: 4);

        var button = blanket.At(0, -2);
        Prop.Once(() =>
            Tableware.Plate(4.5f, WoodsPalette.Brook).At(button)
            + Shape.Join(RedButton.DropOffsets.Select(offset => Target().At(button + offset.Flat)))
        );
        Pickups.Leaf(blanket.At(-20, 0));
        Pickups.Leaf(blanket.At(20, 0));
        return blanket;

        // Where a ball may come down.
        static Shape Target() =>
            Tableware.Plate(2.8f, Barbs.Warning)
            + Shapes.Sheet(Outlines.Star(8, 1.5f, 0.9f)).At(0, 0.05f, 0).Painted(Barbs.Iron);
    }

    Place Dessert(Place blanket)
    {
        var lawn = Island("Lawn", blanket.At(0, 44, up: -3), 76, 42)
            .Plant(Fir, (-34, 8), (33, 12), (-30, 16))
            .Strew(30, Flowers);
        var cake = Pillar("Cake", blanket.At(0, 33, up: 2), 9, Cake, depth: 5)
            .Plant(Strawberry, (6.5f, 4), (-6.5f, 4), (0, 7.3f));
        Locks.Case("Lunchbox", LockColor.Gold, cake.At(0, 1));

        var hamper = Hamper.Put(lawn.At(-6, 10), scale: 1.1f, yaw: -8);
        hamper.Add(new BoxCollider { Size = new(29, 11.5f, 17), Center = Vector3.Up * 5.75f });
        Flask.Put(lawn.At(22, 0), scale: 1);
        lawn.Plant(Apple, (-20, -9), (-25, -6), (15, -10));
        return cake;
    }
}
