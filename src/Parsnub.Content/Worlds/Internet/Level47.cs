/*
 * Builds a climb around a square tower, in which updrafts raise a gliding player from landing to
 * landing and sideways winds push across or along the route. Build lays the stages from the ground
 * up and takes the start from Outbox and the goal from LastPercent; Arrow adds the tower itself
 * and the scenery. Landing, Lift and Tailwind pair each platform or field with its sign or coins.
 * The stages fit together only through their coordinates, so each field must still overtop the
 * landing it serves when either is moved.
 */
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>Up the four faces of a great arrow to the Cloud, on fields that push up, across and along.</summary>
sealed class Level47 : InternetLevel
{
    static readonly Prop cloud = PixelArt.Of(
        """
        ....wwww......
        ...wwwwww.ww..
        .wwwwwwwwwwww.
        wwwwwwwwwwwwww
        .cccccccccccc.
        """
    );

    public override string Title => "Upload";
    public override string Description => "Time remaining: one minute. Nine years. Four seconds.";
    public override Daylight Light => NetLight.Overcast;

    protected override Color Accent => Color.White;

    protected override void Build()
    {
        var desk = Outbox();
        StraightUp();
        Sideways();
        Stepladder();
        Offshore();
        var top = LastPercent();
        Arrow();

        Run(
            from: new(desk.At(0, -12)),
            to: new(top.At(0, -2), Yaw: 180),
            "I am in the Cloud. I am backed up.|There are three of me now, for safety.|Then all three of you are late.|I will tell the others."
        );
    }

    Place Outbox()
    {
        var desk = Deck("Outbox", new(0, 3, -82), 20, 34).Plant(Tree, (-8, 4), (8, -3)).Plant(Rack, (8, 12));
        PixelArt.Folder.Put(desk.At(-7, 13), scale: 0.55f, yaw: -20);
        Signs.Post("These fields lift only a glider. Jump in and hold {Glide}.", desk.At(4.5f, 4));
        Lift("First Field", desk.At(0, 13), height: 15);
        return desk;
    }

    void StraightUp()
    {
        var first = Landing("10%", new(0, 15, -56), yaw: 0);
        Lift("Second Field", new(0, 13, -40), height: 15);
        var second = Landing("20%", new(0, 25, -26), yaw: 90);
        Lift("Third Field", new(16, 23, -26), height: 15);
        var corner = Landing("30%", new(30, 35, -26), yaw: 0, NetGround.Pink);
        Signs.Post("The tower's fans blow sideways. Lean into them, or slow to a walk.", corner.At(4, 4));
        Coins.Ring(first, radius: 2.5f, count: 4);
        Coins.Ring(second, radius: 2.5f, count: 4);
    }

    void Sideways()
    {
        // Begins at z = -19.9, practically touching the 30% landing, whose edge is at -20.
        var catwalk = Slab("Catwalk", new(30, 35, -2.1f), 5.75f, 35.6f, style: NetGround.Aqua);
        for (int i = 0; i < 3; i++)
        {
            // The fans blow from -x, +x and -x in turn. Each coin lies side / 6, about 1.2, off
            // the middle on the fan's side, so it is won by leaning into the wind.
            float side = i == 1 ? 7 : -7;
            Fields.Wind(
                $"Fan {i + 1}",
                catwalk.At(side, 11 * i - 11, up: 2),
                catwalk.At(-side, 11 * i - 11, up: 2),
                force: 22
            );
            Coins.One(catwalk.At(side / 6, 11 * i - 11));
        }
        Lift("Corner Field", new(30, 33, 22), height: 16);

        var corner = Landing("45%", new(30, 46, 36), yaw: -90);
        ItemBoxes.Coins("Corner Parcel", corner.At(3, -3));
        Signs.Post("Glide into the tailwind. Let go to land.", corner.At(-4, 4), yaw: -90);
        // The wind stops at x = -12, 9 short of the next landing's edge at -21. The player glides
        // that last stretch unaided, to a floor 4 lower than the one they left.
        Tailwind("North Wind", new(21, 49, 36), new(-12, 49, 36));
        var far = Landing("60%", new(-30, 42, 36), yaw: 180, NetGround.Pink, size: 18);
        Checkpoints.Flag("North Flag", far.At(0, -3), yaw: 180, width: 18);
    }

    /// <summary>Three fields with no floor between them.</summary>
    void Stepladder()
    {
        // Each field overlaps the next in height: the first reaches 54 where the second starts at
        // 44, and that one reaches 63 where the third starts at 51. Without the overlap a glider
        // would sink past the next foot.
        Lift("Rung 1", new(-30, 37, 18), height: 17);
        Lift("Rung 2", new(-35, 44, 2), height: 19);
        Lift("Rung 3", new(-29, 51, -15), height: 23);
        var corner = Landing("80%", new(-28, 70, -30), yaw: 90, NetGround.Pink);
        Checkpoints.Flag("West Flag", corner.At(0, 0), yaw: 135, width: 12);
    }

    void Offshore()
    {
        // A detour to the star. The foot is 10 below the 80% landing and about 31 away, which
        // allows for the height lost in gliding there.
        Lift("Stray Field", new(-50, 60, -52), height: 22, radius: 2);
        var perch = Disk("Stray Cloud", new(-64, 78, -66), 3.5f, NetGround.Gold);
        Stars.Put(perch);
        cloud.Put(perch.At(0, 0, up: -7), scale: 1, yaw: 45);
    }

    Place LastPercent()
    {
        BadSector("Stall 1", new(-15, 71, -30));
        BadSector("Stall 2", new(-5, 72, -33));
        Lift("Retry Field", new(9, 70, -31), height: 17);
        Landing("99%", new(24, 84, -30), yaw: 0);
        Tailwind("Last Wind", new(24, 87, -21), new(24, 87, 8));
        Landing("Still 99%", new(24, 80, 26), yaw: -90, size: 18);
        Lift("Last Field", new(4, 78, 24), height: 32);

        var top = Pillar("Cloud", new(0, 106, 2), 12, NetGround.White, depth: 2).Plant(Aerial, (-5, -10), (5, -10));
        // The largest balls have radius 5 and are centred 5.2 below the top, so the puffs stay
        // just under the floor.
        Prop.Once(() =>
            Shape
                .Many(9, i => Shapes.Ball(4 + i % 3 * 0.5f, 10).At(Polar(40 * i, 9, -5.2f)))
                .Painted(Ultraviolet.Lighter(0.5f), Color.White)
                .At(top)
        );
        Panes.Message("Upload", "100%", top.At(0, -15, up: 4), yaw: 180, width: 11, Phosphor.Darker(0.3f), "Done");
        return top;
    }

    /// <summary>
    /// The yaw is the way onward and turns only the message pane; the deck stays square to the
    /// axes.
    /// </summary>
    Place Landing(string progress, Vector3 top, float yaw, GroundStyle? style = null, float size = 12)
    {
        var deck = Deck(progress, top, size, size, style: style);
        var outward = top.Flat.Normalized;
        // Picks the side of the route that faces away from the tower, with near ties going right.
        // At 30% the outward direction is about (0.76, -0.66) and the yaw 0, so the dot product is
        // 0.76 and the pane goes 50 degrees to the right.
        var aside = Vector3.FromYaw(yaw + (Vector3.Dot(outward, Vector3.FromYaw(yaw + 90)) > -0.1f ? 50 : -50));
        // A distance of 13 puts the pane's middle past the corners of even the 18-wide landings,
        // which are about 12.7 out.
        Panes.Message("Uploading", progress, top + aside * 13 + Vector3.Up * 3.5f, aside.Yaw, width: 7, button: "Wait");
        return deck;
    }

    /// <summary>
    /// The height counts from the foot. Where a field serves a landing, callers let it end 3 or 4
    /// above that floor, so the player can glide down onto it: 3 + 15 = 18 for the one at 15.
    /// </summary>
    static void Lift(string name, Vector3 foot, float height, float radius = 3)
    {
        Fields.Updraft(name, foot, height, radius, force: 19);
        Coins.Line(foot + Vector3.Up * height * 0.45f, foot + Vector3.Up * (height - 1), count: 3);
    }

    static void Tailwind(string name, Vector3 from, Vector3 to)
    {
        Fields.Wind(name, from, to, radius: 4, force: 5);
        // The coins start a fifth of the way along and slope down to 2.5 below the wind's end,
        // tracing the descent to the landing.
        Coins.Line(Vector3.Lerp(from, to, 0.2f) + Vector3.Up, to + Vector3.Down * 2.5f, count: 6);
    }

    void Arrow()
    {
        Tower("Shaft", new(0, 78, 0), 15, 15).WithoutGrip();
        Prop.Once(() => Shapes.Cone(17, 21, 4).Faceted().Turned(0, 45, 0).At(0, 78, 0).Painted(Cyan, Magenta));
        var chevron = PixelArt.Of("...c...\n..cwc..\n.cw.wc.\ncw...wc");
        // Whole-number division puts four chevrons, one for each face, at each of six heights from
        // 2 to 64.5. At 7.6 out they clear the shaft's half-width of 7.5.
        for (int i = 0; i < 24; i++)
            chevron.Put(Polar(90 * i, 7.6f, 2 + i / 4 * 12.5f), scale: 1.5f, yaw: 90 * i);
        // As 137 shares no factor with 360, the forty clouds all have different bearings.
        for (int i = 0; i < 40; i++)
            cloud.Put(
                Polar(137 * i + 30, 74 + i % 3 * 22, 8 + i * 2.5f),
                scale: 1.4f + i % 2 * 0.6f,
                yaw: 137 * i + 30
            );
        for (int i = 0; i < 4; i++)
            Conduits.Stream([Polar(45 + 90 * i, 13, FloorHeight), Polar(45 + 90 * i, 13, 78)], Magenta, radius: 0.5f);
    }
}
