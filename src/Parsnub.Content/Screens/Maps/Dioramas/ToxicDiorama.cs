/*
 * Lays out the dump for its map, with a vat under each of the ten stops, a scrap heap to the left,
 * a yard to the right and the works far behind. Build reads the stops worked out on construction.
 * Yard and works are kept in variables since later pieces take their places from them, while
 * nothing is placed by the scrap heap once it is planted.
 */
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;
using static Parsnub.Content.Worlds.Junk;
using static Parsnub.Content.Worlds.ToxicPalette;

namespace Parsnub.Content.Screens;

/// <summary>From the scrap heap over a row of drums to the works.</summary>
sealed class ToxicDiorama : ToxicLevel, IMapDiorama
{
    public override string Title => "The Dump";
    public override string Description => "";
    public override Daylight Light => Smog.Candy with { FogStart = 55 };

    public Vector3[] Stops { get; } =
        MapView.Trail(
            (3.5f, 7),
            (3.5f, 9.5f),
            (3.5f, 7),
            (3.2f, 4.5f),
            (3, 2.8f),
            (3, 2.8f),
            (3.5f, 4),
            (4.3f, 6),
            (4.3f, 8.5f),
            (4.3f, 6.5f)
        );

    protected override void Build()
    {
        // The remainder starts the colours again when there are fewer paints than stops. Paints
        // must hold at least one, or the remainder by zero throws.
        foreach (var (index, stop) in Stops.Index())
            Vat("Stop", stop, radius: 1.5f, Paints[index % Paints.Length]);

        Island("Scrap Heap", new(-20, 3, 10), 24, 22)
            .Plant(Heap, (-7, 7), (1, 8))
            .Plant(DrumPile, (8, 7))
            .Plant(Tyres, (-5, -3), (2, -8))
            .Plant(Washer, (-8.5f, 0))
            .Plant(Cone, (6, -8.5f), (-2, -7))
            .Strew(24, Litter);
        var yard = Island("Yard", new(19, 3.8f, 10), 23, 20, style: ToxicGround.Concrete)
            .Plant(Drum, (-8.5f, 6), (2, -6))
            .Plant(Cog, (6, -2))
            .Plant(Lamp, (-5, 8))
            .Strew(12, Litter);
        // Container and Baby share z 7 and a lift of 5, so change the two together or they will no
        // longer be level.
        Container("Container", yard.At(4, 7, up: 5), yaw: 80, Cobalt);
        Extras.Baby(2, yard.At(2, 7, up: 5), size: 1.2f);

        // The chimneys and the tank are offset from this island's middle at x 10, which puts them
        // at x 3, 9 and 18; moving the island carries all three along.
        var works = Island("Works", new(10, 4, 40), 30, 14, style: ToxicGround.Bale);
        Ironwork.Chimney(works.At(-7, 0), radius: 2, height: 13, Cherry);
        Ironwork.Chimney(works.At(-1, 2), radius: 1.6f, height: 9, Teal);
        Prop.Once(() => Ironwork.TankShape(radius: 4, height: 6, Bubblegum).At(works.At(8, 0)));
        Ironwork.Crane(new(-24, 0, 40), height: 12, reach: 17, yaw: 100, Caution);
        Ironwork.Outfall(new(1, 0, 24), height: 6, radius: 1.2f, yaw: 205, Teal);
        Fumes.Froth(new(-1, 0, 12), radius: 4, Acid);
    }
}
