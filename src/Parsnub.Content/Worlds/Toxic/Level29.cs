using Parsnub.Content.Story;
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>The possum's yard, with three loops off it and a key on each. The keys open his fridge.</summary>
sealed class Level29 : ToxicLevel
{
    static readonly Answer keys = new(
        "Where are the keys?",
        "Filed. Gold on the tyres, blue with the fizzy drinks, pink on the record player.|That is not filing.|It is if you remember it."
    );

    static readonly Answer treasure = new(
        "Any treasure here?",
        "It is ALL treasure. But there is a star on the fridge. Go up the back, where nobody cleans.",
        keys,
        new("I'll be off, then.", "Wipe your feet on the way out. I collect that too.")
    );

    static readonly Talk welcome = new(
        "Welcome to my dump. Everything you see was thrown away by a fool.|Have you seen a baby?|Small, round, loud? I put it in the fridge to keep. Three locks. You can't be too careful.",
        "possum",
        keys with
        {
            Answers = [treasure with { Answers = [] }, new("That will do.", "That is what I said about the sofa.")],
        },
        treasure,
        new("It smells awful.", "...|Are you playing dead?|I am playing hurt. Ask me something nicer.", keys, treasure)
    );

    static readonly GroundStyle enamel = ToxicGround.Corrugated(Teal.Lighter(0.7f));

    public override string Title => "Possum's Dump";
    public override string Description => "One careful owner.";
    public override Daylight Light => Smog.Twilight;

    protected override void Build()
    {
        var gate = Gate();
        var yard = Yard();
        TyreStacks();
        BottleBank();
        RecordPlayer();
        var shelf = Fridge();
        Coils();

        Run(
                from: new(gate.At(0, -8), Yaw: 0),
                to: new(shelf.At(0, 7), Yaw: 0),
                "The little light does go off. I checked.|Are you all right?|I am good until Thursday. It says so on my foot."
            )
            .TalkOnTheWay(Possum(yard.At(3.5f, -10)), welcome, reach: 6.5f);
    }

    Place Gate()
    {
        var gate = Island("Gate", new(0, 3, 0), 18, 26)
            .Plant(Heap, (-6, 8))
            .Plant(Washer, (6.5f, 9))
            .Plant(Lamp, (3.5f, 12))
            .Strew(5, Litter);
        Coins.Line(gate.At(0, 2), Catwalk("Gangplank", new(0, 3, 12.5f), new(0, 3, 24), width: 5).At(0, 5), count: 5);
        Ironwork.Billboard("NOT RUBBISH", new(-19, 0, 17), yaw: -35, width: 13, legs: 5, Bubblegum);
        return gate;
    }

    Place Yard()
    {
        var yard = Pillar("Yard", new(0, 3, 40), 17)
            .Plant(Heap, (-10, -10))
            .Plant(Lamp, (7.5f, -11), (5, 14.5f))
            .Strew(5, Litter);
        Checkpoints.Flag("Yard Flag", yard.At(0, -1), width: 16);
        Signs.Post("Gold: up the tyres.", yard.At(-13, -1), yaw: -90);
        Signs.Post("Blue: over the cars.", yard.At(14, 3), yaw: 90);
        Signs.Post("Pink: on the record.", yard.At(12.5f, -6.5f), yaw: 135);
        ItemBoxes.Leaf("Yard Parcel", yard.At(-6, 6));
        Sights.Fireflies(yard.At(3, -8));
        return yard;
    }

    static SceneObject Possum(Vector3 ground)
    {
        var possum = Assembling.Thing("Possum", ground, yaw: 205);
        possum.Layer = Layers.NoGrip;
        possum.Add(
            new CapsuleCollider
            {
                Radius = 0.6f,
                Height = 2,
                Center = Vector3.Up,
            }
        );
        possum.AddChild("Shadow", Vector3.Up).Add(new BlobShadow { Radius = 0.7f });
        Figure
            .Build(PossumDesign.Design, "Model", possum)
            .Add(new Animator { Graph = ActorGraph.For(PossumDesign.Design.Face) });

        var sofa = new Prop(() =>
            (
                Shapes.RoundBox(4.4f, 1, 2, 0.3f).At(0, 0.5f, 0)
                + Shapes.RoundBox(4.4f, 2.3f, 0.7f, 0.3f).At(0, 1.15f, -0.9f)
            ).Painted(Cherry) + Shapes.RoundBox(0.8f, 1.6f, 2.3f, 0.3f).At(2.3f, 0.8f, 0).Painted(Bubblegum).Paired()
        )
        {
            Solid = (1.4f, 1.6f),
            Shadow = 3,
        };
        sofa.Put(ground + new Vector3(2.2f, 0, 2.6f), scale: 1, yaw: 205);
        return possum;
    }

    void TyreStacks()
    {
        Vector3[] tops = [new(-23, 5, 34), new(-32, 7.5f, 31), new(-41, 10, 35), new(-46, 12.5f, 43), new(-42, 15, 52)];
        foreach (var (i, top) in tops.Index())
        {
            Coins.One(Vat($"Tyres {i + 1}", top, 3, Steel).WithoutGrip());
            Prop.Once(() =>
                Shape.Many(
                    (int)(top.Y / 2.4f),
                    tyre =>
                        Shapes
                            .Torus(2.5f, 1.2f, 8, 4)
                            .Painted(tyre % 3 == 1 ? Caution : Iron)
                            .At(top + Vector3.Down * (1.4f + tyre * 2.4f))
                )
            );
        }

        var summit = Island("Summit", new(-28, 17.5f, 52), 11, 10, style: ToxicGround.Bale).WithoutGrip();
        Locks.Key(LockColor.Gold, summit);
        Coins.Line(summit.At(7, -2), new(-13, 6, 45), count: 4);
    }

    void BottleBank()
    {
        for (int i = 0; i < 3; i++)
        {
            Coins.One(
                Cars.Sinking(
                    $"Way Out {i + 1}",
                    new(23 + i * 8, Cars.Freeboard, 39 - i % 2 * 2),
                    yaw: 90,
                    Paints[i],
                    sinkSpeed: 1.1f
                ).Position
            );
            Cars.Sinking(
                $"Way Back {i + 1}",
                new(38 - i * 8.5f, Cars.Freeboard, 50 + i % 2 * 2),
                yaw: -90,
                Paints[i + 3],
                sinkSpeed: 1.1f
            );
        }

        var bank = Island("Bottle Bank", new(56, 3, 44), 24, 22, style: ToxicGround.Spoil(Cobalt)).Plant(Lamp, (10, 8));
        Enemies.Soda("Empty 1", bank.At(0, -5));
        Enemies.Soda("Empty 2", bank.At(0, 5));
        Locks.Key(LockColor.Blue, bank.At(8, 0));
    }

    void RecordPlayer()
    {
        Coins.One(Island("Bale 1", new(17, 4, 24), 5.5f, 5.5f, yaw: 40, ToxicGround.Bale));
        Coins.One(Island("Bale 2", new(25, 5, 18), 5.5f, 5.5f, yaw: 20, ToxicGround.Bale));
        var record = Vat("Record", new(38, 6, 7), 11, Iron);
        Chains.Beams("Needles", record, links: 5, speed: 33);
        Locks.Key(LockColor.Pink, record.At(5, -4));
        Coins.Ring(record, radius: 5, count: 4);

        var throat = record.At(18, -14, up: 7);
        Ironwork.Pipe(0.9f, Caution, record.At(21, -16, up: -7), record.At(21, -16, up: 6), throat);
        Prop.Once(() =>
            (
                Shapes.Lathe(10, (0.9f, 0), (1.8f, 4), (5.5f, 7)).Painted(Caution)
                + Shapes.Lathe(10, (5.5f, 7), (1.5f, 4.4f), (0, 4)).Painted(Rust)
            )
                .Turned(70, -53, 0)
                .At(throat)
        );
    }

    /// <summary>Walled and roofed, so that the hatch with the locks is the only way in.</summary>
    Place Fridge()
    {
        var shelf = Island("Shelf", new(0, 3, 71), 26, 30, style: ToxicGround.Tiles(Teal));
        Casing("Fridge Side", new(-12, 16, 74), 2, 24, 13);
        Casing("Fridge Side", new(12, 16, 74), 2, 24, 13);
        Casing("Fridge Back", new(0, 16, 85), 22, 2, 13);
        Casing("Fridge Door", new(-7, 16, 65), 8, 6, 13);
        Casing("Fridge Door", new(7, 16, 65), 8, 6, 13);
        Casing("Fridge Door", new(0, 16, 65), 6, 6, 7);
        Casing("Freezer", new(0, 25, 74), 26, 24, 9);
        foreach (var (i, color) in ((LockColor[])[LockColor.Gold, LockColor.Blue, LockColor.Pink]).Index())
            Locks.Wall($"{color} Lock", color, new(0, 3, 63 + i * 2.05f), wide: 3, high: 3);

        Prop.Once(() =>
            (
                Shapes.RoundBox(25.6f, 8.2f, 1, 0.45f).At(0, 20.6f, 0)
                + Shapes.RoundBox(25.6f, 6.4f, 1, 0.45f).At(0, 12.6f, 0)
                + Shapes.RoundBox(9.6f, 8, 0.9f, 0.4f).At(8, 7.2f, 0).Paired()
            )
                .Painted(Teal.Lighter(0.55f))
                .At(0, 0, 61.8f)
            + (
                Shapes.RoundBox(1, 4.5f, 1.4f, 0.4f).At(-10, 19.5f, 60.8f)
                + Shapes.RoundBox(1, 7, 1.4f, 0.4f).At(-10, 11.5f, 60.8f)
            ).Painted(Steel)
            + Shape.Many(
                5,
                i =>
                    Shapes
                        .Blob(1.1f, 1.1f, 0.4f, 8)
                        .At(i * 3.1f - 4, 12 + i * 7 % 5 * 2.4f, 61.2f)
                        .Painted(Paints[i + 1])
            )
        );
        shelf.Plant(Pizzeria.Sauce, (-8, 11), (-5.5f, 11.5f)).Plant(Pizzeria.Boxes, (8, 11));
        return shelf;

        void Casing(string name, Vector3 top, float width, float length, float height) =>
            Island(name, top, Outlines.Rectangle(width, length), style: enamel, depth: height).WithoutGrip();
    }

    /// <summary>Where the possum's hint leads.</summary>
    void Coils()
    {
        var skirting = Catwalk("Skirting", new(-15.5f, 3, 53), new(-15.5f, 3, 93), width: 5);
        Coins.Line(skirting.At(0, -10), skirting.At(0, 14), count: 4);
        for (int i = 0; i < 5; i++)
            Coins.One(
                Slab($"Coil {i + 1}", new(i * 6 - 10, 6.5f + i * 3.7f, 89.5f), 4.5f, 7, style: ToxicGround.Grating)
            );
        Stars.Put(new(0, 25, 63.5f));
    }
}
