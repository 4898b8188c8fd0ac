using static Parsnub.Content.Worlds.Pines;
using static Parsnub.Content.Worlds.SnowPalette;

namespace Parsnub.Content.Worlds;

/// <summary>
/// Up a mountain that is coming down. Boulders roll at the hero on the slopes and smash the ice bridges between them.
/// Beside each bridge stand needles of rock, a harder way that is still there after a death.
/// </summary>
sealed class Level36 : SnowLevel
{
    const float Speed = 8;

    static readonly Color Basalt = Color.Hex(0x4E5578);
    static readonly GroundStyle basalt = SnowGround.On(Basalt);
    static readonly GroundStyle cliffs = basalt with { Trim = [], Roughness = 0.4f };

    public override string Title => "Avalanche";
    public override string Description => "You are going up. Everything else is going down.";
    public override Daylight Light => SnowLight.Blizzard with { FogEnd = 115 };
    protected override GroundStyle Ground => basalt;
    protected override float Snowing => 2.4f;

    protected override void Build()
    {
        var foot = Foot();
        LowerSlope();
        var shelter = Shelter("Low Shelter", new(17, 16, 66));
        Signs.Post("The boulders want that bridge too. Follow the coins, and do not stop.", shelter.At(5, 4), yaw: 75);
        Crossing("First", shelter.At(8, 0), new(51, 16, 66));
        Traverse();
        var high = Shelter("High Shelter", new(110, 16, 66), yaw: 0);
        Crossing("Second", high.At(0, 8), new(110, 22, 100));
        UpperSlope();
        var refuge = Refuge();

        var rig = Run(
            from: new(foot.At(-2, -6), Yaw: 25),
            to: new(refuge.At(2, -1), Yaw: 90),
            "I only sneezed.|You brought down half a mountain.|It was a big sneeze.|Bless you. Go home."
        );

        // Everything that matters here comes from above.
        rig.Camera.initialAngle = 11;
    }

    Place Foot()
    {
        var foot = Terrace("Foot", new(-19.5f, 5, 8), 22, 28)
            .Plant(TallPine, (-9, -4))
            .Plant(Pine, (-2, 11))
            .Strew(15, Frost.Litter);
        Signs.Post("Falling rocks. Jump them, or be somewhere else.", foot.At(3, 5), yaw: 30);
        SnowLamps.Light(foot.At(8, 1), foot.At(8, 11));
        return foot;
    }

    void LowerSlope()
    {
        var slope = Hillside("Lower Slope", new(0, 3.5f, 6), new(0, 16, 60), 18);
        var brow = Terrace("Lower Brow", new(0, 16, 69), 22, 19);
        Boulders.Source("Left Cave", brow.At(-4.5f, 5), every: 4, speed: Speed, color: Basalt.Lighter(0.25f));
        Boulders.Source("Middle Cave", brow.At(0, 5), every: 5, speed: Speed, ahead: 1, color: Basalt.Lighter(0.25f));
        Boulders.Source("Right Cave", brow.At(4.5f, 5), every: 4, speed: Speed, ahead: 2, color: Basalt.Lighter(0.25f));
        for (int i = 0; i < 3; i++)
            Coins.Line(slope.At(i % 2 * 9 - 4.5f, i * 15 - 17), slope.At(i % 2 * 9 - 4.5f, i * 15 - 11), count: 3);
        Ruts(slope, 55, -4.5f, 0, 4.5f);
        Prop.Once(() => Mountains.Peak(24, 62, seed: 6, Basalt).At(-3, FloorHeight, 92));
    }

    Place Shelter(string name, Vector3 top, float yaw = 90)
    {
        var shelter = Terrace(name, top, 16, 16).Plant(Sapling, (6, -6)).Strew(6, Frost.Litter);
        Checkpoints.Flag($"{name} Flag", shelter.At(0, -2), yaw, width: 16);
        ItemBoxes.Leaf($"{name} Parcel", shelter.At(-4, -6));
        return shelter;
    }

    /// <summary>
    /// Four pairs of blocks under a cliff with a cave for each. Nearing the edge brings down one block of every pair
    /// ahead of the hero, and then the other behind him. Coins lie on those that last.
    /// </summary>
    void Crossing(string name, Vector3 from, Vector3 to)
    {
        // The cliff is too high to be a way round. A boulder's speed decides which lane it comes down on.
        const float Drop = 10.5f;
        const float FlightSeconds = 1.56f;
        const float Lip = 10.2f;
        const float Lane = 2.4f;

        float yaw = (to - from).Yaw;
        var right = Vector3.FromYaw(yaw + 90);
        var brink = Switches.Zone($"{name} Brink", from - Vector3.FromYaw(yaw) * 2, new(12, 8, 2), yaw);
        for (int row = 0; row < 4; row++)
        {
            var middle = Vector3.Lerp(from, to, (row + 0.5f) / 4);
            var cliff = Island("Cliff", middle - right * (Lip + 3.5f) + Vector3.Up * Drop, 6.4f, 7, yaw + 90, cliffs)
                .WithoutGrip();
            Boulders.Cave(cliff.At(0, 0), yaw + 90, Basalt).LocalScale = new(0.72f, 0.9f, 1);

            float lasting = row == 2 ? -Lane : Lane;
            Doom($"{name} Block {row + 1}", lasting, after: 2.6f + row * 1.5f);
            Doom("Doomed Block", -lasting, after: 0.05f + row % 2 * 0.25f);
            Coins.One(middle + right * lasting);

            void Doom(string block, float lane, float after)
            {
                Blocks.Ice(block, middle + right * lane, width: 4.6f, height: 1.6f, smashable: true);
                var boulder = Boulders.One(
                    "Smasher",
                    cliff.At(0, 2),
                    yaw + 90,
                    (Lip + lane) / FlightSeconds,
                    Basalt.Lighter(0.25f)
                );
                boulder.Active = false;
                brink.Starts(Switches.Relay("Fuse", after).Starts(boulder));
            }
        }

        for (int i = 0; i < 2; i++)
            Pillar($"{name} Needle {i + 1}", Vector3.Lerp(from, to, 0.27f + i * 0.46f) + right * 10 + Vector3.Down, 2);
    }

    /// <summary>A shelf that boulders cross on their way from the caves to the drop.</summary>
    void Traverse()
    {
        var shelf = Terrace("Traverse", new(77, 16, 68), 52, 22).Plant(Sapling, (-22, -8), (-5.5f, 8), (5.5f, 8));
        for (int i = 0; i < 3; i++)
        {
            Boulders.Source(
                $"Side Cave {i + 1}",
                shelf.At(i * 11 - 11, 7),
                every: 2.4f,
                speed: Speed,
                ahead: 1.6f - i * 0.8f,
                color: Basalt.Lighter(0.25f)
            );
            Coins.Line(shelf.At(i * 11 - 18, -4), shelf.At(i * 11 - 15, -4), count: 2);
        }
        Ruts(shelf, 21, -11, 0, 11);
    }

    void UpperSlope()
    {
        var landing = Terrace("Landing", new(112, 22, 108), 20, 16).Plant(Pine, (-7, 5)).Strew(6, Frost.Litter);
        SnowLamps.Light(landing.At(7, -4), landing.At(-2, 5));
        var slope = Hillside("Upper Slope", new(133, 20.5f, 100), new(133, 37, 166), 23);
        var brow = Terrace("Upper Brow", new(133, 37, 177), 28, 23);
        for (int lane = -1; lane <= 1; lane++)
            Boulders.Source(
                $"Top Cave {lane + 2}",
                brow.At(lane * 8, 5),
                every: 3.6f,
                speed: Speed,
                ahead: (lane + 1) * 1.2f,
                color: Basalt.Lighter(0.25f)
            );
        for (int i = 0; i < 4; i++)
            Coins.Line(
                slope.At(i % 2 * 8 - 8 + i / 3 * 8, i * 14 - 22),
                slope.At(i % 2 * 8 - 8 + i / 3 * 8, i * 14 - 16),
                count: 3
            );
        Ruts(slope, 67, -8, 0, 8);

        // The star hangs in front of the middle cave, where every third boulder is born.
        Stars.Put(brow.At(0, 2, up: 5));
        Prop.Once(() => Mountains.Peak(42, 105, seed: 9, Basalt).At(133, FloorHeight, 214));
    }

    Place Refuge()
    {
        var refuge = Terrace("Refuge", new(160, 38.5f, 172), 27, 22)
            .Plant(TallPine, (3, -8.5f), (-6, -8.5f))
            .Strew(12, Frost.Litter);
        new Chalet(7, 6) { Walls = Flame, Shutters = Iron }.Build("Refuge Hut", refuge.At(9.5f, 0), yaw: 90);
        SnowLamps.Light(refuge.At(-10, 4), refuge.At(-10, -5));
        return refuge;
    }

    /// <summary>The grooves that the boulders have worn, which show where the next will come.</summary>
    static void Ruts(Place ground, float length, params float[] lanes) =>
        Prop.Once(() =>
            Shape
                .Join(lanes.Select(x => Shapes.Sheet(Outlines.Rectangle(2.4f, length)).At(x, 0.025f, 0)))
                .Turned(ground.Object.Rotation)
                .At(ground)
                .Painted(Hollow)
        );
}
