/*
 * Lays out a snow level that drops from height 78 to 31, in the order in which the hero meets it:
 * north down the first slide, east down the slalom, north through a wood, then back west down the
 * long slide to the finish. Build calls one method for each stretch, and these are joined only by
 * fixed world coordinates, so a piece that moves must take its neighbours, coins and arches with
 * it. TopStation and Finish also return their ground, because Run needs the start and the exit.
 * Piste makes the three slides.
 */
using static Parsnub.Content.Worlds.Pines;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Three slides round a valley, each longer than the last, and a ski jump to the feet of a giant snowman.</summary>
sealed class Level31 : SnowLevel
{
    public override string Title => "First Tracks";
    public override string Description => "No skis, no sledge. He does have a belly.";
    /// <summary>
    /// The finish is about 150 units from the start, so a fog that ends at 215 leaves it hazy but
    /// in sight from the top.
    /// </summary>
    public override Daylight Light =>
        SnowLight.Bluebird with
        {
            FogStart = 85,
            FogEnd = 215,
            SunDirection = new(0.55f, 0.7f, -0.45f),
        };

    /// <summary>These cliffs are so tall that the usual strata would cost too many triangles.</summary>
    protected override GroundStyle Ground { get; } = SnowGround.Snowfield with { BandHeight = 6, TrimSpacing = 7 };

    protected override void Build()
    {
        var top = TopStation();
        NurserySlope();
        Slalom();
        SnowmanWood();
        SkiJump();
        var finish = Finish();
        Ridge();

        // The start has the default yaw of 0, toward +z and the first slope. The exit's -90 is
        // toward -x, as the hero comes from the outrun, and leaves him 11.5 units of ground on
        // that side, where an exit needs six. The rig is kept for the camera: the slopes fall at
        // 22 to 23 degrees, and its angle must stay above that.
        var rig = Run(
            from: new(top.At(0, -6)),
            to: new(finish.At(8, 0), Yaw: -90),
            "I made a snowman.|You made THAT?|I did the second button.|It's the best one. Go home."
        );

        // Steeper than the slopes, so that they can be seen from their brows and all the way down.
        rig.Camera.initialAngle = 25;
    }

    Place TopStation()
    {
        var top = Terrace("Top", new(0, 78, 0), 32, 30)
            .Plant(Pine, (13.5f, -6), (-13, -8))
            .Plant(TallPine, (-13.5f, 0))
            .Plant(Sapling, (-9.5f, 12), (10, 12.5f))
            .Strew(9, Frost.Litter);
        new Chalet(7, 8).Build("Ski Hut", top.At(11.5f, 5), yaw: 65);
        Snowmen.Toppling(top.At(3.5f, 3), yaw: 200);
        Signs.Post(
            "Jump, then press {AirDive} to slide on your belly. Steep snow keeps you going.",
            top.At(-4, 11),
            yaw: -10
        );
        // The posts stand 14 apart, the width of the slope that starts here. The arches over the
        // slalom (16) and the long slide (14) match their slopes too, so change both together.
        Pennants.Arch(top.At(-7, 14), top.At(7, 14));
        return top;
    }

    void NurserySlope()
    {
        // The ends of a slope lap into the ground that they join, so that no crack opens under a
        // slide. Here the terrace reaches z 15 and the slope begins at 14.8, then ends at 36 where
        // the flat has begun at 35.5. The other two slopes keep the same 0.2 and 0.5.
        var slope = Piste("Nursery Slope", new(0, 78, 14.8f), new(0, 69, 36), 14);
        var flat = Terrace("Nursery", new(2, 69, 53), 28, 35)
            .Plant(Pine, (-11, 2), (-11.5f, -10), (11, -12))
            .Strew(9, Frost.Litter);
        // Four units higher than the flat and straight ahead of the slope, so a slide that is not
        // stopped ends against it. The slalom's bank does the same, five units up.
        Terrace("Nursery Bank", new(2, 73, 74), 28, 8).Plant(Pine, (-10, 0), (9, 1));
        Coins.Line(slope.At(0, -8), slope.At(0, 10), count: 5);
        Snowmen.Toppling(flat.At(-2, 3));
        Coins.Line(flat.At(3, 7), flat.At(11, 7), count: 3);

        // The way on is to the east: the knolls climb 70, 72, 74 from the flat at 69, and the last
        // is level with the slalom's top.
        var first = Pillar("First Knoll", new(24, 70, 60), 4.2f);
        var second = Pillar("Second Knoll", new(35, 72, 65), 4);
        var third = Pillar("Third Knoll", new(45.5f, 74, 60), 4);
        Coins.Arc(first, second, count: 3);
        Coins.Arc(second, third, count: 3);
    }

    void Slalom()
    {
        var top = Terrace("Slalom Top", new(63, 74, 60), 20, 24)
            .Plant(TallPine, (-5, 9), (3, -9.5f))
            .Strew(9, Frost.Litter);
        Checkpoints.Flag("Slalom Flag", top.At(-3, 0), yaw: 90, width: 20);
        Signs.Post("Lean left and right to steer a slide. Let go at the bottom to stop.", top.At(5, 5), yaw: 80);
        Pennants.Arch(top.At(9, -8), top.At(9, 8));

        var slope = Piste("Slalom", new(72.8f, 74, 60), new(122, 54, 60), 16);
        for (int gate = 0; gate < 4; gate++)
        {
            // Measured from the middle of the slope, the gates lie at -19, -6, 7 and 20 along it,
            // within its half length of 26.5. They alternate 1.5 to either side, so the hero has
            // to steer from one to the next.
            var (x, z) = (gate % 2 == 0 ? -1.5f : 1.5f, gate * 13 - 19);
            var flag = gate % 2 == 0 ? Pennants.Red : Pennants.Blue;
            flag.Put(slope.At(x - 2.6f, z), scale: 1, yaw: 270);
            flag.Put(slope.At(x + 2.6f, z), scale: 1, yaw: 90);
            Coins.Line(slope.At(x, z - 2), slope.At(x, z + 2), count: 2);
        }

        var foot = Terrace("Slalom Foot", new(139, 54, 62), 35, 30)
            .Plant(Pine, (-12, 12), (8, -12), (-4, -12.5f))
            .Strew(9, Frost.Litter);
        Terrace("Slalom Bank", new(160, 59, 62), 8, 30).Plant(TallPine, (0, -9), (1, 2), (0, 11));
        SnowLamps.Light(foot.At(-2, 12), foot.At(4, 12));
    }

    void SnowmanWood()
    {
        // The deck laps 0.7 over the foot's edge and 1 over the wood's, and lies 0.1 above both so
        // that the surfaces do not coincide.
        Timber.Bridge("Bridge", new(140, 54.1f, 76.3f), new(140, 54.1f, 89), width: 4.5f);
        var wood = Island("Wood", new(139, 54, 100), 26, 24)
            .Plant(TallPine, (-9, -3), (10, -2), (-7, 7))
            .Plant(Pine, (-6, -8.5f), (8, -8))
            .Strew(9, Frost.Litter);
        Coins.Line(new(140, 54, 78), wood.At(1, -9), count: 4);
        Snowmen.Toppling(wood.At(-2, -4), yaw: 130);
        Snowmen.Toppling(wood.At(5.5f, 0), yaw: 230);
        Snowmen.Toppling(wood.At(-1, 4), yaw: 130);
        // Steps of four units each lead from the wood at 54 over 58 and 62 to the gate at 66.
        var low = Pillar("Low Step", new(146, 58, 119), 4.5f);
        var high = Pillar("High Step", new(142, 62, 130), 4.2f);
        Coins.Arc(wood.At(4, 9), low, count: 3);
        Coins.Arc(low, high, count: 3);
    }

    void SkiJump()
    {
        var gate = Terrace("Gate", new(124, 66, 132), 20, 22).Plant(Pine, (5, 8.5f)).Strew(9, Frost.Litter);
        Checkpoints.Flag("Gate Flag", gate.At(3, 0), yaw: -90, width: 20);
        Signs.Post("Jump off the end at full speed. The judges are waiting.", gate.At(-5, 5), yaw: -80);
        Pennants.Arch(gate.At(-9, -7), gate.At(-9, 7));

        var run = Piste("Long Slide", new(114.2f, 66, 132), new(60, 43.5f, 132), 14);
        var kicker = Island("Kicker", new(54, 43.5f, 132), 13, 14, style: SnowGround.Boards);
        Coins.Line(run.At(0, -24), run.At(0, 26), count: 9);
        Pennants.Arch(kicker.At(-6, -6.5f), kicker.At(-6, 6.5f), height: 10);

        // The perch begins 26.5 units beyond the kicker's edge and 2.5 above it. It hangs 15 over
        // the outrun, so a jump that falls short still lands on the way to the finish and costs
        // only the star.
        var perch = Slab("Perch", new(8, 46, 132), 26, 14, style: SnowGround.Boards);
        var hut = new Chalet(11, 6, 7.8f) { Walls = Berry, Shutters = Color.White };
        hut.Build("Judges' Hut", perch.At(-9.5f, 0), yaw: -90);
        // The stilts reach from 15 below the perch, which is the outrun's height (46 - 15 = 31),
        // to just under its boards. Move either one and this number must follow.
        Prop.Once(() =>
            Shape
                .Join(
                    Outlines
                        .Rectangle(23, 13)
                        .Level(-15)
                        .Select(foot => Shapes.Rod(foot, foot with { Y = -0.5f }, 0.5f))
                )
                .At(perch)
                .Painted(Beam)
        );
        Coins.Arc(kicker.At(-6, 0), perch.At(10, 0), count: 6, height: 4);
        Stars.Put(perch.At(-3, 0));
    }

    Place Finish()
    {
        var outrun = Terrace("Outrun", new(5, 31, 132), 74, 28)
            .Plant(Pine, (24, -11.5f), (-22, 11.5f))
            .Strew(9, Frost.Litter);
        Coins.Line(outrun.At(10, 0), outrun.At(-26, 0), count: 6);
        Pennants.Arch(outrun.At(-29, -10), outrun.At(-29, 10));

        // For another try at the perch.
        Springs.Toadstool("Back Up", outrun.At(34.5f, 9), force: 32);

        var finish = Terrace("Finish", new(-51, 34, 132), 39, 40)
            .Plant(TallPine, (14, 16), (-2, 16))
            .Strew(9, Frost.Litter);
        new Prop(() => Snowmen.Figure(Berry, sides: 16)) { Solid = (1.02f, 3) }.Put(
            finish.At(-9, 0),
            scale: 8.5f,
            yaw: -60
        );
        finish.Plant(Snowmen.Snowman, (9, 9));
        return finish;
    }

    /// <summary>
    /// The valley's sheer south wall, behind the outrun and the finish: from the top they are a glide away, and the way
    /// down is the slopes.
    /// </summary>
    void Ridge() =>
        Terrace("Ridge", new(-15, 73, 110), 120, 9)
            .WithoutGrip()
            .Plant(TallPine, (-50, 1), (-21, -1), (12, 1), (43, 0))
            .Plant(Pine, (-36, 0), (-5, 1), (27, -1), (54, 1))
            .Strew(9, Frost.Litter);

    /// <summary>A combed slope between two banks, which keep a sliding hero on it.</summary>
    Place Piste(string name, Vector3 from, Vector3 to, float width)
    {
        var slope = Hillside(name, from, to, width, SnowGround.Piste);
        // The full distance and not the level one, because the banks are children of the slope and
        // tilt with it.
        float length = Vector3.Distance(from, to);
        // Rounded down, so that each cushion is stretched to 7 or more and the row fills the bank
        // exactly: the first slope is 23 long and gets three of 7.7. A slope must be at least 7
        // long to have any.
        int lengths = (int)(length / 7);
        foreach (int side in (int[])[-1, 1])
        {
            // Centred on the slope's edge, so half of the bank's 1.2 lies on the slope: one 14
            // wide leaves 12.8 to slide on.
            var bank = slope.Object.AddChild("Bank", Vector3.Right * (side * width / 2));
            bank.Layer = Layers.NoGrip;
            // A single box for the whole bank, so that a slider does not catch on the joints
            // between the cushions, which are only drawn.
            bank.Add(new BoxCollider { Size = new(1.2f, 2.6f, length) });
            var cushion = Shapes.RoundBox(1.2f, 1.6f, length / lengths, 0.4f);
            var mesh = Shape.Mesh(() =>
                Shape.Many(
                    lengths,
                    i =>
                        cushion
                            .At(0, 0.4f, (i + 0.5f) * length / lengths - length / 2)
                            .Painted(i % 2 == 0 ? Flame : Color.White)
                )
            );
            bank.Add(new MeshRenderer { Mesh = mesh, Still = true });
        }
        return slope;
    }
}
