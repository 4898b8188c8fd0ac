/*
 * Builds a hook-shaped route of platforms where spinning chains, at one of two heights, must be
 * jumped or walked under. Build places the stages in the order they are crossed, adds the hanging
 * anchor as scenery, and gives Run a start and finish from the places that Quay and Slipway
 * return. Gear makes a still platform over a turning cog and returns its place, which GearTrain
 * and GreatWheel pass on as the hub of a chain.
 */
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A hook-shaped train of cogs round a hanging anchor, each swept by chains, low or high.</summary>
sealed class Level24 : ToxicLevel
{
    /// <summary>
    /// The signs on the quay give the rule: jump a Low chain, stay down for a High one. Coins on
    /// the quay and gangway teach the same, in an arc over a low chain and in a flat line at a high
    /// one, so change a chain's height and its coins together.
    /// </summary>
    const float Low = 0.9f;
    const float High = 3.1f;

    static readonly Prop bollard = new(() =>
        Shapes.Lathe(8, (0.8f, 0), (0.55f, 1.1f), (0.95f, 1.4f), (0, 1.8f)).Painted(Iron, Steel)
    )
    {
        Solid = (0.7f, 1.7f),
        Shadow = 1.2f,
    };

    public override string Title => "Chain Yard";
    public override string Description => "Mind your head. Also your feet.";
    public override Daylight Light => Smog.Peach;

    protected override GroundStyle Ground => ToxicGround.Plate(Cobalt);

    protected override void Build()
    {
        var quay = Quay();
        GearTrain();
        Gangways();
        GreatWheel();
        var office = Slipway();
        Anchor(new(-32, 0, 62));

        Run(
            from: new(quay.At(0, -24), Yaw: -10),
            to: new(office.At(0, -2), Yaw: 180),
            "I just walked under all of them.|Even the low ones?|I am very short.|I have never been so jealous of a baby."
        );
    }

    Place Quay()
    {
        var quay = Island("Quay", new(0, 3, 0), 20, 60)
            .Plant(bollard, (-8.5f, -26), (8.5f, -26), (-8.5f, -17), (8.5f, -17), (-8.5f, 4), (8.5f, 4), (8.5f, 27))
            .Plant(Cog, (-8, 27));
        Signs.Post("Low chains: jump.", quay.At(-4, -17));
        Chains.Spinning("First Chain", quay.At(0, -6), links: 5, speed: 28, Low);
        Coins.Arc(quay.At(3.5f, -11), quay.At(3.5f, -1), count: 4);
        Signs.Post("High chains: do not.", quay.At(-4, 5));
        Chains.Spinning("High Chain", quay.At(0, 17), links: 5, speed: -45, High);
        Coins.Line(quay.At(-3, 12), quay.At(-3, 24), count: 4);
        Container("Quay Box 1", new(18, 4.5f, 8), yaw: 8, Cherry);
        Container("Quay Box 2", new(18.5f, 9.5f, 10), yaw: -6, Teal);
        return quay;
    }

    /// <summary>Neighbours turn opposite ways, as cogs do.</summary>
    void GearTrain()
    {
        Chains.Spinning("Chain 1", Gear("Gear 1", new(3, 4, 42), 9, Teal), links: 4, speed: 35, Low);
        Chains.Spinning("Chain 2", Gear("Gear 2", new(12, 5.5f, 61), 9, Violet), links: 4, speed: -55, High);
        Chains.Spinning("Chain 3", Gear("Gear 3", new(5, 7, 81), 9, Teal), links: 4, speed: 45, Low);
        var wharf = Island("Wharf", new(-2, 7, 102), 16, 16).Plant(bollard, (6, 6), (-6, 6)).Plant(Tyres, (6, 0));
        Checkpoints.Flag("Wharf Flag", wharf.At(-1, 0), yaw: -45, width: 16);
        ItemBoxes.Leaf("Wharf Parcel", wharf.At(2, 4));
        Ironwork.Crane(new(22, 0, 118), height: 32, reach: 24, yaw: -100, Caution);
    }

    /// <summary>The posts stand off the walk, so there is no going round them.</summary>
    void Gangways()
    {
        var gangway = Catwalk("Gangway", new(-10, 7, 104), new(-62, 7, 104), width: 6);
        for (int i = 0; i < 3; i++)
        {
            // The posts stand at -15, 1 and 17 along a walk 52 long. At 4.6 off centre with a
            // radius of 1.6, a post's inner edge is 3 out, just touching the side of a walk 6
            // wide.
            float z = 16 * i - 15;
            var post = Vat($"Capstan {i + 1}", gangway.At(i == 1 ? -4.6f : 4.6f, z), 1.6f, Rust);
            Chains.Spinning($"Gangway Chain {i + 1}", post, links: 4, speed: i == 1 ? 60 : 40, i == 1 ? High : Low);
            Coins.Arc(gangway.At(0, z - 3), gangway.At(0, z + 3), count: 3, height: i == 1 ? 0 : 3);
        }
        var corner = Island("Corner", new(-70, 7, 102), 16, 16).Plant(DrumPile, (-5, 5)).Plant(bollard, (-6, -6));
        Checkpoints.Flag("Corner Flag", corner.At(0, -1), yaw: -135, width: 16);
        Ironwork.Billboard("CHAIN STORE", new(-88, 0, 108), yaw: -80, width: 18, legs: 10, Cherry);
    }

    void GreatWheel()
    {
        var wheel = Gear("Great Wheel", new(-72, 8, 73), 17, Bubblegum);
        Chains.Spinning("Great Chain", wheel, links: 9, speed: 24, Low);
        Coins.Line(wheel.At(0, 0, up: 3), wheel.At(0, 0, up: 6.5f), count: 3);
        Stars.Put(wheel.At(0, 0, up: 8.5f));

        var rest = Island("Winch House", new(-70, 9, 45), 14, 14).Plant(Lamp, (-5.5f, 5), (5.5f, 5));
        Checkpoints.Flag("Winch Flag", rest.At(0, 0), yaw: 180, width: 14);
    }

    /// <summary>Low, high, low, with no room between them.</summary>
    Place Slipway()
    {
        var slip = Island("Slipway", new(-68, 9, 12), 13, 46, style: ToxicGround.Plate(Violet));
        for (int i = 0; i < 3; i++)
        {
            // The speeds come out as 50, -55 and 50, so the high chain in the middle turns against
            // its neighbours. The first chain lies at local z 14, the end nearest the Winch House,
            // and is met first.
            Chains.Spinning(
                $"Slip Chain {i + 1}",
                slip.At(0, 14 - 14 * i),
                links: 4,
                speed: 50 - 105 * (i % 2),
                i == 1 ? High : Low
            );
            Coins.One(slip.At(3, 14 - 14 * i));
        }
        var office = Gear("Office", new(-66, 11, -24), 9, Caution).Plant(bollard, (-6, -3), (6, -3));
        Ironwork.Billboard("WEAKEST LINK", office.At(0, -7), yaw: 180, width: 14, legs: 4, Cobalt);
        return office;
    }

    Place Gear(string name, Vector3 top, float radius, Color color)
    {
        var gear = Vat(name, top, radius, color, depth: 1.2f);
        // The cog is 1.4 thick and sits 2.6 down, which fits it right under the vat's depth of
        // 1.2. Colour decides the direction: Teal turns one way and any other colour the other, so
        // recolouring a gear in the train can set it turning the same way as its neighbour.
        // Dividing by the radius keeps the rim speed equal, with 10 degrees for radius 9 and about
        // -5.3 for the Great Wheel.
        Ironwork.Turning(
            () => Shapes.Slab(Teeth(radius), 1.4f).Painted(Iron, Steel),
            top + Vector3.Down * 2.6f,
            Vector3.Up,
            degrees: (color == Teal ? 90 : -90) / radius
        );
        Prop.Once(() => Shapes.Cylinder(radius * 0.4f, top.Y - 1, 10).Painted(Plum, Rust).At(top.Flat + Vector3.Down));
        for (int i = 0; i < 4; i++)
            Coins.One(Polar(top, 45 + 90 * i, radius * 0.55f, top.Y));
        return gear;
    }

    static Vector2[] Teeth(float radius)
    {
        // Four corners make one tooth, two at radius + 1.3 and two at radius - 0.3, so the count
        // must be a multiple of 4 for the pattern to close. Radius 9 gives 48 corners and 12
        // teeth. Rounding, not a plain cast, keeps a yaw that falls a hair short of its corner
        // from being counted as the corner before.
        int corners = 4 * (int)(radius + 3);
        return Outlines.Radial(corners, yaw => radius + ((int)MathF.Round(yaw * corners / 360) % 4 < 2 ? 1.3f : -0.3f));
    }

    static void Anchor(Vector3 foot)
    {
        const float Beam = 44;
        var span = Vector3.FromYaw(60) * 19;
        var top = foot + Vector3.Up * Beam;
        Ironwork.Truss(foot - span, top - span, 3, Cherry);
        Ironwork.Truss(foot + span, top + span, 3, Cherry);
        Ironwork.Truss(top - span * 1.15f, top + span * 1.15f, 3, Cherry);
        // Heights in this model start 1 above the foot. The five chain links begin at 25 and rise
        // by 3.9, less than their own length, with a quarter turn between neighbours so that they
        // interlock. The last is centred at 40.6 and stretches up to the beam.
        Ironwork.Turning(
            () =>
                (
                    Shapes.Rod(Vector3.Up * 2, Vector3.Up * 23, 1.3f, 8)
                    + Shapes.Tube(Shapes.Bow(new(-11, 10, 0), new(0, -6, 0), new(11, 10, 0), 10), _ => 1.4f, 8)
                    + Shapes.Cone(2.8f, 5.5f, 4).Turned(0, 0, -35).At(10.4f, 9, 0).Paired()
                ).Painted(Plum, Cobalt)
                + Shapes.RoundBox(13, 1.9f, 1.9f, 0.6f).At(0, 19, 0).Painted(Caution)
                + Shape
                    .Many(
                        5,
                        i =>
                            Shapes
                                .Torus(1.6f, 0.55f, 8, 4)
                                .Scaled(1, 1, 1.5f)
                                .Turned(90, 90 * i, 0)
                                .At(0, 25 + 3.9f * i, 0)
                    )
                    .Painted(Steel),
            foot + Vector3.Up,
            Vector3.Up,
            degrees: 7
        );
    }
}
