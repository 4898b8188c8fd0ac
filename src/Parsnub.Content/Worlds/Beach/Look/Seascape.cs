/*
 * Paints the distant skyline on a canvas and scatters small moving and still things over the sea.
 * Populate walks two grids of spots, a fine one for fins and whitecaps and a coarse one for gulls,
 * boats, islets and buoys, and asks the caller's test how much room each spot has. What moves is a
 * Roamer whose pose is a pure function of time, with a phase drawn from its position, so no state
 * is kept between frames. The meshes are static and shared by all the things that use them.
 */
using SkiaSharp;
using static Parsnub.Content.Worlds.BeachPalette;

namespace Parsnub.Content.Worlds;

/// <summary>What lies on the sea and behind it: the skyline, rocks, boats, fins and gulls.</summary>
public static class Seascape
{
    /// <summary>
    /// The blade is drawn flat and then rolled by 90 degrees, which turns its x into height, so it
    /// stands 1.6 tall. The roll also sends its 0.2 thickness toward -x, and the shift of 0.1
    /// centres it again.
    /// </summary>
    static readonly Mesh fin = Shape.Mesh(() =>
    {
        Vector2[] blade = [new(0, 1), new(0.9f, 0.35f), new(1.6f, -0.75f), new(0.7f, -0.55f), new(0, -0.9f)];
        var wake = Shapes
            .Sheet([new(0, 1.5f), new(1, -2.4f), new(0, -0.9f), new(-1, -2.4f)])
            .At(0, 0.09f, 0)
            .Painted(Sailcloth);
        return Shapes
                .Slab(blade, 0.2f)
                .Turned(0, 0, 90)
                .At(0.1f, 0, 0)
                .Painted(Color.Hex(0x2E3560), Color.Hex(0x66719E)) + wake;
    });

    /// <summary>
    /// One wing is lofted from root to tip and Paired adds its mirror image. The wings rise 0.45
    /// from the body, which is what the vertical scaling in Gulls works on to make them beat.
    /// </summary>
    static readonly Mesh gull = Shape.Mesh(() =>
    {
        var wing = new Loft()
            .Ring([new(0, 0, 0.3f), new(0, 0, -0.3f)], Sailcloth)
            .Ring([new(0.8f, 0.45f, 0.35f), new(0.8f, 0.45f, -0.2f)], Sailcloth)
            .Ring([new(1.7f, 0.4f, -0.3f), new(1.7f, 0.4f, -0.35f)], Slate.Darker(0.4f))
            .ToShape(closed: false);
        return wing.TwoSided().Paired()
            + Shapes.Blob(0.22f, 0.22f, 0.7f, 5).Painted(Sailcloth)
            + Shapes.Cone(0.09f, 0.35f, 3).Turned(90, 0, 0).At(0, 0, 0.6f).Painted(Lemon);
    });

    /// <summary>
    /// The middle dome is the largest: the radii come out as 0.6, 0.9 and 0.6, and the outer two
    /// sit 0.35 further toward +z.
    /// </summary>
    static readonly Mesh whitecap = Shape.Mesh(() =>
        Shape
            .Many(
                3,
                i =>
                    Shapes
                        .Dome(0.9f - Math.Abs(i - 1) * 0.3f, 6)
                        .Scaled(1.7f, 0.6f, 0.7f)
                        .At((i - 1) * 1.7f, 0, Math.Abs(i - 1) * 0.35f)
            )
            .Painted(Color.Hex(0xA8ECF8), Color.White)
    );

    /// <summary>
    /// The negative vertical scale turns the dome over, so the hull hangs from the deck at 0.8 down
    /// to about -0.5, under the waterline. The sails are flat sheets stood up by the 90 degree
    /// roll, so their x values are heights; the yaw of 180 puts the first one on the other side of
    /// the mast from the second.
    /// </summary>
    static readonly MeshSet<int> boats = new(paint =>
        Shapes.Dome(1, 8).Scaled(1.3f, -1.3f, 3.2f).At(0, 0.8f, 0).Painted(Festive(paint))
        + Shapes.Disc(1, 8).Scaled(1.3f, 1, 3.2f).At(0, 0.8f, 0).Painted(Plank)
        + Shapes.Rod(default, new(0, 7.4f, 0), 0.1f, 4).Painted(Tar)
        + Shapes
            .Sheet([new(1.5f, -0.2f), new(1.5f, 2.9f), new(7, -0.2f)])
            .TwoSided()
            .Turned(0, 180, 90)
            .Painted(Sailcloth)
        + Shapes
            .Sheet([new(1.3f, 0.2f), new(1.3f, 2.8f), new(6, 0.2f)])
            .TwoSided()
            .Turned(0, 0, 90)
            .Painted(Festive(paint + 1))
    );

    /// <summary>
    /// The ring at 0.8 is given twice with different colours, which makes a hard edge between them
    /// instead of a blend.
    /// </summary>
    static readonly Mesh buoy = Shape.Mesh(() =>
        Shapes.Lathe(
            8,
            (0.7f, -0.3f, Coral),
            (1.1f, 0.3f, Coral),
            (0.95f, 0.8f, Coral),
            (0.95f, 0.8f, Sailcloth),
            (0, 1.4f, Sailcloth)
        ) + Wrecks.Pennant(Lemon).Scaled(0.7f).At(0, 1.3f, 0)
    );

    static readonly Prop skerry = new(() =>
        (Shapes.Rock(3, seed: 4).Scaled(1, 1.5f, 1) + Shapes.Rock(1.9f, seed: 9).At(3, 0, 1)).Painted(
            Slate.Darker(0.6f),
            Slate.Lighter(0.35f)
        )
    );

    /// <summary>
    /// The flattened dome is about 1.4 high, so a palm planted at 1 has its foot buried in the
    /// sand.
    /// </summary>
    static readonly Prop cay = new(() =>
        Shapes.Dome(6.5f, 10).Scaled(1, 0.22f, 1).Painted(WetSand, Sand.Lighter(0.2f))
        + Palms.PalmShape(7, lean: 2, detail: 2).At(0, 1, 0)
    );

    public static void PaintSkyline(SKCanvas canvas, Daylight light)
    {
        if (light.IsStarry)
            canvas.Stars(160);
        canvas.Clouds(
            light.IsStarry ? 3 : 6,
            Color.Mix(Color.White, light.Horizon, light.IsStarry ? 0.9f : 0.35f),
            seed: 5
        );

        float horizon = Skyline.Row(0);
        Skyline.Spread(
            16,
            seed: 4,
            (x, random) =>
                canvas.Oval(x, horizon, random.Range(35, 70), random.Range(8, 24), Color.White.WithAlpha(0.3f))
        );

        // Inside the translation y = 0 is the horizon and negative y is up, which is how
        // PaintCoast gives its coordinates.
        canvas.Save();
        canvas.Translate(0, horizon);
        PaintCoast(canvas, light);
        canvas.Restore();
        // Painted last, so that it covers whatever hangs below the horizon, such as the lower
        // halves of the ovals.
        canvas.Box(0, horizon, Skyline.Width, 400, 0, light.Mist);
    }

    /// <summary>Scatters life over the sea, wherever <paramref name="isTaken"/> finds room for a thing of some radius.</summary>
    public static void Populate(Bounds extent, Func<Vector3, float, bool> isTaken)
    {
        foreach (var (i, spot) in Floors.Spots(extent, Sea.Level, spacing: 17, margin: 30).Index())
        {
            if (isTaken(spot, 5))
                continue;
            // A fin wants 8 clear because its circle and body reach 3.5 + 3 = 6.5, and something
            // taken within 26 so that it circles near the way. The other free spots get a
            // whitecap.
            if (i % 3 == 0 && !isTaken(spot, 8) && isTaken(spot, 26))
                Fin(spot);
            else
                Whitecap(spot);
        }

        // Nothing that looks like a landing lies within a glide of the way.
        foreach (var (i, spot) in Floors.Spots(extent, Sea.Level, spacing: 54, margin: 85).Index())
        {
            // Gulls come before the room tests because they fly above whatever stands there. The
            // index counts skipped spots too, so a spot's number does not depend on which others
            // are taken.
            if (i % 4 == 0)
                Gulls(spot + Vector3.Up * (extent.Center.Y + 12));
            if (isTaken(spot, 14))
                continue;
            // Room for 38 allows islets and boats, and room for 70 also allows cays. A spot with
            // room for 14 but not for 38 gets a buoy.
            if (!isTaken(spot, 38))
                Offshore(spot, number: i, isFar: !isTaken(spot, 70));
            else
                Afloat(spot, buoy);
        }
    }

    public static void Fin(Vector3 centre, float radius = 3.5f)
    {
        // Dividing by the radius keeps the speed along the circle at about 3 units a second
        // whatever its size: a radius of 3.5 turns 49 degrees a second, a lap in about 7.4
        // seconds.
        float phase = Phase(centre);
        Roamer
            .Put(
                centre with
                {
                    Y = Sea.Level,
                },
                fin,
                radius + 3,
                time => Circling(radius, phase + time * 170 / radius, bank: 0, Vector3.One)
            )
            .DrawDistance = 110;
    }

    /// <summary>Three gulls that wheel round a point.</summary>
    public static void Gulls(Vector3 centre, float radius = 9)
    {
        for (int i = 0; i < 3; i++)
        {
            // The three share a starting phase and fly 47 degrees apart, each one higher and 1.5
            // further out than the last. The vertical scale swings between -0.65 and 1.35, so the
            // wings pass through flat and dip below the body, at 420 degrees a second or a beat
            // every 0.86 seconds.
            float phase = Phase(centre) + i * 47;
            float orbit = radius + i * 1.5f;
            Roamer
                .Put(
                    centre + Vector3.Up * i,
                    gull,
                    orbit + 2,
                    time =>
                        Circling(
                            orbit,
                            phase + time * 28,
                            bank: -18,
                            new(1, 0.35f + Maths.Sin(phase * 3 + time * 420), 1)
                        ),
                    material: Material.Unlit
                )
                .DrawDistance = 130;
        }
    }

    static void Offshore(Vector3 spot, int number, bool isFar)
    {
        // Multiples of three become boats, and their remainders by five run 0, 3, 1, 4, 2, so all
        // five paints turn up. Number 4 becomes a cay if it is far out and a skerry if not.
        if (number % 3 == 0)
        {
            Afloat(spot, boats[number % 5]);
            return;
        }
        bool isCay = isFar && number % 3 == 1;
        (isCay ? cay : skerry).Put(spot, scale: 1);
        // Each circle is a little smaller than the islet, so the inner edge of the foam is hidden
        // under it.
        Shores.Foam(spot, 0, Outlines.Circle(isCay ? 6 : 2.8f, 10), width: 4);
    }

    static void Afloat(Vector3 spot, Mesh mesh)
    {
        // The phase also serves as the yaw, so neighbours point different ways. Bobbing and
        // pitching repeat every 3.6 seconds and rolling about every 5.1, so the motion does not
        // look like one short loop. The range of 8 has to cover the boat's mast, 7.4 tall plus
        // 0.15 of bob; a taller mesh needs a larger one.
        float phase = Phase(spot);
        Roamer.Put(
            spot,
            mesh,
            8,
            time =>
                Matrix4x4.Pose(
                    Vector3.Up * 0.15f * Maths.Sin(phase + time * 100),
                    Quaternion.Euler(4 * Maths.Cos(phase + time * 100), 0, 8 * Maths.Sin(phase + time * 70)),
                    Vector3.One
                ),
            yaw: phase
        );
    }

    static void Whitecap(Vector3 spot)
    {
        float phase = Phase(spot) / 360;
        Roamer
            .Put(
                spot,
                whitecap,
                5,
                time =>
                {
                    // The age runs from 0 to 1 in four seconds while the cap drifts from z = 2 to
                    // -2. Its size is 0.01 at both ends and 1.01 halfway, so the jump back to the
                    // start happens when it is tiniest, and the added 0.01 keeps the scale above
                    // zero.
                    float age = (phase + time / 4) % 1;
                    float size = 0.01f + Maths.Sin(180 * age);
                    return Matrix4x4.Pose(
                        new(0, 0, 2 - 4 * age),
                        Quaternion.Identity,
                        new(0.4f + 0.6f * size, size, size)
                    );
                },
                material: Material.Unlit
            )
            .DrawDistance = 95;
    }

    /// <summary>
    /// Seeded by the place, so a thing starts at the same phase each time the level is built, while
    /// things in different spots move out of step.
    /// </summary>
    static float Phase(Vector3 point) => new RandomStream(Terrain.SeedAt(point)).Range(0, 360);

    /// <summary>
    /// The heading is the angle plus 90 degrees, the tangent of the circle, so the thing faces the
    /// way it travels as the angle grows.
    /// </summary>
    static Matrix4x4 Circling(float radius, float angle, float bank, Vector3 scale) =>
        Matrix4x4.Pose(Vector3.FromYaw(angle) * radius, Quaternion.Euler(0, angle + 90, bank), scale);

    /// <summary>Painted upward from the horizon: a headland with its lighthouse, a pier, a wreck and islands.</summary>
    static void PaintCoast(SKCanvas canvas, Daylight light)
    {
        Color Far(Color color) => light.Hazy(color, 0.42f);

        canvas.Patch(
            "M560 0 Q640 -20 690 -52 Q712 -64 735 -50 Q780 -18 880 0 Z M1230 0 Q1290 -34 1340 -22 Q1370 -30 1420 0 Z",
            light.Hazy(Frond, 0.7f)
        );
        canvas.Patch("M90 0 Q150 -26 230 -30 L300 -27 L312 0 Z M322 0 l4 -19 l9 1 l4 18 Z", Far(Sailcloth));
        canvas.Patch("M80 0 Q150 -32 230 -35 L302 -31 L300 -24 Q190 -26 120 0 Z", Far(Frond));
        canvas.Patch("M262 -31 l4 -52 h11 l4 52 Z", Far(Sailcloth));
        // The edges of the bands follow the tower's taper, which narrows by 4 over a height of 52:
        // 9 above its foot the left side is at 262 + 4 * 9 / 52 = 262.7. If the tower changes,
        // work these out again.
        canvas.Patch(
            "M262.7 -40 l0.8 -11 h16 l0.8 11 Z M264.4 -62 l0.8 -11 h12.6 l0.8 11 Z M263 -91 l8.5 -9 l8.5 9 Z",
            Far(Coral)
        );
        // The lantern keeps its plain colour, without the haze of the rest, so that it stands out
        // as a light.
        canvas.Box(266, -91, 11, 8, 1, Lemon);
        canvas.Glow(271, -87, 22, Lemon.WithAlpha(light.IsStarry ? 0.8f : 0.3f));

        canvas.Stroke("M860 -10 H1010", Far(Tar), 3);
        for (int x = 866; x < 1010; x += 12)
            canvas.Line(x, -10, x, 0, Far(Tar), 2);
        canvas.Box(968, -22, 36, 11, 1, Far(Sailcloth));
        canvas.Patch("M964 -22 Q986 -30 986 -42 Q986 -30 1008 -22 Z", Far(Coral));

        canvas.Patch("M440 0 l-8 -20 l22 5 l34 9 l4 6 Z", Far(Tar));
        canvas.Stroke("M456 -14 l10 -36 M452 -42 l22 6 M476 -8 l6 -22", Far(Tar), 2);
        canvas.Patch("M1120 -3 l12 -26 v26 Z M1135 -3 v-20 l10 20 Z", Far(Sailcloth));
    }
}
