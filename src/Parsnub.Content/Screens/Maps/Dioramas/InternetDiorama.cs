/*
 * Lays out the internet world for its map, with a desktop on the left, a server tower on the right
 * and a trail of ten slabs between them. Stops is filled on construction, before Build reads it to
 * place the slabs. The islands are kept in variables because later props, and the conduit that
 * joins them, are placed by offsets from them.
 */
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Screens;

/// <summary>From the desktop along a row of keys to the servers.</summary>
sealed class InternetDiorama : InternetLevel, IMapDiorama
{
    public override string Title => "The Internet";
    public override string Description => "";
    public override Daylight Light => NetLight.Neon;

    public Vector3[] Stops { get; } =
        MapView.Trail(
            (3.5f, 7),
            (3.5f, 4.5f),
            (3.5f, 7),
            (4.3f, 8),
            (4, 6),
            (3.5f, 4),
            (3.5f, 2),
            (4, 3.5f),
            (4.8f, 5),
            (4.8f, 7)
        );

    protected override float FloorHeight => -7;

    protected override void Build()
    {
        // Even stops are aqua and odd ones gold, so neighbours on the trail always differ.
        foreach (var (index, stop) in Stops.Index())
            Slab("Stop", stop, 3.1f, 3.1f, style: index % 2 == 0 ? NetGround.Aqua : NetGround.Gold, depth: 1.2f);

        // Offsets are measured from the middle of the deck, so on one of 21 by 19 they must stay
        // within 10.5 and 9.5 to have ground beneath them.
        var desktop = Deck("Desktop", new(-19, 3, 9), 21, 19)
            .Plant(Tree, (-8, 6))
            .Plant(Capacitor, (-3, -6))
            .Plant(Chip, (5, -7.5f));
        PixelArt.Folder.Put(desktop.At(-2, 6), scale: 0.4f, yaw: -15);
        PixelArt.Pointer.Put(desktop.At(6, 6.5f), scale: 0.35f, yaw: 0);

        var server = Tower("Server", new(20, 4.3f, 9), 17, 17, style: NetGround.Violet)
            .Plant(Aerial, (6, 6))
            .Plant(Rack, (1.5f, 6))
            .Plant(Diode, (0, -6));
        Extras.Baby(3, server.At(-4, 5), size: 1.2f);

        Panes.Message(
            "Zorare",
            "Nothing to see here.|Especially not Babies.",
            new(2, 11, 26),
            yaw: 5,
            width: 15,
            Magenta,
            button: "GO AWAY"
        );
        var cat = Disk("Disk", new(-24, 7, 36), radius: 6, NetGround.Pink);
        PixelArt.Cat.Put(cat, scale: 0.6f, yaw: -20);
        Cyberspace.Server(new(28, 14, 42), width: 8, height: 21, Cyan);
        Cyberspace.Server(new(40, 9, 34), width: 7, height: 16, Magenta);
        // Needs both islands, so it comes after them. The ends fall at x -10 and 13 and z 17 and
        // 16, behind the stops, which go no farther than z 8.
        Conduits.Arch(desktop.At(9, 8), server.At(-7, 7), height: 3, Cyan);
    }
}
