/*
 * Lays out the beach as the small world behind the first ten-stop map after the woods. Stops is
 * worked out when the object is made, and Build then raises a pillar under each stop and sets two
 * islands with their props beside the trail. Larger pieces go behind it as a backdrop.
 */
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;
using static Parsnub.Content.Worlds.BeachPalette;
using static Parsnub.Content.Worlds.Palms;
using static Parsnub.Content.Worlds.Seaside;

namespace Parsnub.Content.Screens;

/// <summary>Along the sand, out over the posts of an old pier and on to the lighthouse.</summary>
sealed class BeachDiorama : BeachLevel, IMapDiorama
{
    public override string Title => "The Beach";
    public override string Description => "";
    public override Daylight Light => BeachLight.Noon;

    /// <summary>
    /// Each pair is a height and a distance; Trail finds x from the place in the list, running from
    /// -4.5 to 4.5 steps for ten stops. WorldMap makes one button per entry, so an eleventh would
    /// carry the first level of the next map.
    /// </summary>
    public Vector3[] Stops { get; } =
        MapView.Trail(
            (2, 9),
            (2, 11),
            (2, 8),
            (2, 5.5f),
            (2.4f, 4),
            (2.8f, 4),
            (3, 6.5f),
            (3.5f, 9),
            (3.5f, 6.5f),
            (3.5f, 7.5f)
        );

    protected override void Build()
    {
        foreach (var (index, stop) in Stops.Index())
            Pillar("Stop", stop, radius: 1.5f, BeachGround.Striped(Festive(index)));

        var strand = Strand("Strand", new(-20, 1.5f, 13), 27, 23)
            .Plant(Palm, (-11, 7), (10.5f, 8))
            .Plant(TallPalm, (-8, 9.5f))
            .Plant(Parasol, (-6.5f, 0))
            .Plant(Towel, (-3, -8))
            .Plant(BeachBall, (4, -9))
            .Plant(Bucket, (9, 2))
            .Strew(24, Flotsam.Shells);
        // The huts stand in a line at x -3, 1.4 and 5.8 from the middle of the strand.
        for (int hut = 0; hut < 3; hut++)
            Hut(hut).Put(strand.At(-3 + hut * 4.4f, 8), scale: 1, yaw: 0);

        var dune = Island("Dune", new(18.5f, 3, 9), 21, 17)
            .Plant(Palm, (7, 5))
            .Plant(Palmetto, (-7, 6), (2, -5.5f))
            .Plant(BlueParasol, (-3, 5.5f))
            .Strew(15, Flotsam.Shells);
        Extras.Baby(1, dune.At(1.5f, 4.5f), size: 1.2f);

        // The stops reach z 11 at most and the eye looks from z -26, so the pieces from here on
        // lie behind the trail: the fin at 16, the others at 30 or more.
        var wreck = Wreck("Wreck", new(1, 4, 36), 8, 22, yaw: 70, Coral);
        Wrecks.Mast(wreck, height: 14, yaw: 160, Turquoise);
        Lighthouses.Offshore(new(23, 0, 42), height: 12);
        Stack("Stack", new(-36, 6, 44), radius: 5).Plant(Palm, (0, 0));
        Seascape.Gulls(new(8, 16, 30));
        Seascape.Fin(new(0, 0, 16), radius: 3);
    }
}
