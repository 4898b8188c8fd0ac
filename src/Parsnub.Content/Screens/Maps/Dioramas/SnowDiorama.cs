/*
 * Lays out the snow world for its map: ice pillars for the ten stops, a village to the left, a
 * glacier to the right, and a ridge and two peaks in the distance. Build reads the stops that were
 * worked out on construction, then adds each island before the props that are placed by offsets
 * from it.
 */
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;
using static Parsnub.Content.Worlds.Frost;
using static Parsnub.Content.Worlds.Pines;

namespace Parsnub.Content.Screens;

/// <summary>Down from the village, over the ice and up toward the peaks.</summary>
sealed class SnowDiorama : SnowLevel, IMapDiorama
{
    public override string Title => "The Peaks";
    public override string Description => "";
    /// <summary>
    /// The copy made by "with" leaves the shared Bluebird light as it was. From the eye at z -26
    /// the stops lie within 34 units in z, short of the fog, while the peaks lie 88 and 92 away,
    /// well into it.
    /// </summary>
    public override Daylight Light => SnowLight.Bluebird with { FogStart = 55 };

    /// <summary>
    /// The largest steps are 0.8 in height (4.3 to 5.1) and 2.5 in z, inside the limits that Trail
    /// asks for.
    /// </summary>
    public Vector3[] Stops { get; } =
        MapView.Trail(
            (3.5f, 7),
            (3.5f, 4.5f),
            (3.5f, 2.2f),
            (3.5f, 2.2f),
            (3.8f, 4),
            (4, 6),
            (4.3f, 4.2f),
            (5.1f, 5),
            (5.1f, 7.5f),
            (5.1f, 6)
        );

    protected override float FloorHeight => -7;

    protected override void Build()
    {
        foreach (var stop in Stops)
            Pillar("Stop", stop, radius: 1.5f, SnowGround.Ice);

        var village = Island("Village", new(-19, 3, 10), 27, 27)
            .Plant(Pine, (-11, 4), (10.5f, 10))
            .Plant(Sapling, (-3.5f, -9), (10, 3))
            .Strew(24, Litter);
        new Chalet().Build("Chalet", village.At(0, 8), yaw: -15);
        Snowmen.Snowman.Put(village.At(-5, -4), scale: 0.9f, yaw: -25);
        SnowLamps.Light(village.At(7, 0), village.At(-7, 1));

        var glacier = Island("Glacier", new(18, 4.6f, 8), 20, 20, style: SnowGround.Glacier)
            .Plant(TallPine, (7, 7))
            .Plant(Pine, (2, 8))
            .Plant(Crystals, (-6, 6), (3, -5))
            .Strew(18, Litter);
        Extras.Baby(4, glacier.At(-2, 5), size: 1.2f);
        SnowLamps.Light(glacier.At(2.5f, 1));

        var ridge = Island("Ridge", new(3, 6, 36), 24, 14).Plant(Pine, (-9, 0), (8, 2), (10, -2));
        new Chalet(6, 7, 3.6f).Build("Hut", ridge.At(-1, 0), yaw: 20);
        // Both peaks take their height from FloorHeight, so they stay on the floor if it is moved.
        // Adding the shapes makes them a single prop.
        Prop.Once(() =>
            Mountains.Peak(24, 36, seed: 1).At(32, FloorHeight, 62)
            + Mountains.Peak(20, 28, seed: 2).At(-30, FloorHeight, 66)
        );
    }
}
