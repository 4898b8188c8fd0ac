/*
 * Lays out a level as a chain of stations joined by portals. Build calls the station methods in
 * the order the hero meets them, and each after the first takes the Place built before it, because
 * the entrance portal is set on or near that ground with At. Decks stand at world coordinates,
 * while At counts sideways and forward along a piece and turns with its yaw, so a moved deck takes
 * its own portals along but not its neighbours. Screen comes last and adds scenery that no station
 * depends on.
 */
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A desk whose parts lie too far apart for anything but portals: mat, keyboard, links and screen.</summary>
sealed class Level41 : InternetLevel
{
    /// <summary>
    /// Keyboard reads this by position, one letter for each entry of its spots: eight letters,
    /// eight keys. A ninth spot would index past the end and throw.
    /// </summary>
    const string Password = "PASSWORD";

    public override string Title => "Log On";
    public override string Description => "In at one hole and out at another, at full speed.";
    public override Daylight Light => NetLight.Midnight;

    protected override void Build()
    {
        var mat = MouseMat();
        var enter = Keyboard(mat);
        var lobby = Lobby(enter);
        var lastLink = LinksOverTheDrop(lobby);
        var home = LoadingBar(lastLink);
        Screen();

        Run(
            from: new(mat.At(0, -10)),
            to: new(home.At(0, 3)),
            "It asked me to prove that I am not a robot.|How did you do?|It thinks I am a bicycle.|Pedal home."
        );
    }

    Place MouseMat()
    {
        var mat = Deck("Mouse Mat", new(0, 4, 0), 24, 32).Plant(Tree, (-9, 11), (-9.5f, -3)).Plant(Aerial, (9, 13));
        // The signs of the coordinates choose the dome's colour: behind Z = 0 it is Page, and the
        // front splits at X = 0 into two buttons. A point with X = -1 and Z = 2 comes out Cyan.
        var mouse = new Prop(() =>
            Shapes
                .Dome(1, 16)
                .Scaled(2.6f, 2.6f, 4)
                .Striped(point =>
                    point.Z < 0 ? Page
                    : point.X < 0 ? Cyan
                    : Magenta
                ) + Shapes.Torus(0.45f, 0.26f, 8, 4).Turned(0, 0, 90).At(0, 2.3f, 1.7f).Painted(Navy)
        )
        {
            Solid = (2.5f, 2.6f),
            Shadow = 4.4f,
        };
        mouse.Put(mat.At(7.5f, 3), scale: 1, yaw: -130);
        // The far end lies at z = 118, the depth at which Screen stands its pane, so the two have
        // to move together.
        Conduits.Cable(mat.At(11, 15, up: -0.9f), new(8, 0, 118), sag: 7, Magenta, radius: 0.3f);
        Signs.Post("Run into a portal, and keep running. Its stream shows where it leads.", mat.At(-4, 4));
        Coins.Line(mat.At(0, -4), mat.At(0, 8), count: 5);
        return mat;
    }

    Place Keyboard(Place mat)
    {
        var space = Deck("Space Bar", new(-62, 6, 8), 9, 26, style: NetGround.White);
        Link("Wake", new(mat.At(0, 12)), new(space.At(0, -8)), Cyan);
        Panes.Message("Hint", "Your password is|too easy to guess.", new(-79, 11, 36), yaw: -30, width: 13);

        (float X, float Z)[] spots =
        [
            (-62, 28),
            (-69, 37),
            (-63, 47),
            (-52, 51),
            (-48, 62),
            (-56, 71),
            (-68, 75),
            (-74, 86),
        ];
        foreach (var (i, (x, z)) in spots.Index())
        {
            // Each key is one higher than the last, from 7 up to 14, which leads on to the Enter
            // key at 15.
            var top = new Vector3(x, 7 + i, z);
            // Keys 4, 6 and 7 are the ones that bob. The flag also picks their tint and is passed
            // to Slab as moves, so all three uses must agree.
            bool isTyped = i is 3 or 5 or 6;
            var cap = NetGround.Keycap($"{Password[i]}", isTyped ? Magenta.Lighter(0.55f) : Page);
            var key = Slab($"Key {i + 1}", top, 6.5f, 6.5f, style: cap, depth: 3, moves: isTyped);
            // The beam rises from the grid to 2.9 below the top. The key is 3 deep, so the beam
            // ends 0.1 inside it and leaves no gap at rest.
            Conduits.Stream([top with { Y = FloorHeight }, top + Vector3.Down * 2.9f], Cyan, radius: 0.7f);
            Coins.One(top);
            if (isTyped)
                key.Object.Bobs(height: 1, seconds: 2.4f);
        }
        return Slab(
            "Enter Key",
            new(-71, 15, 102),
            13,
            15,
            style: NetGround.Keycap("Enter", Phosphor.Lighter(0.5f)),
            depth: 3
        );
    }

    /// <summary>The portal is the booth's only door, so the way in is to come out of it backwards.</summary>
    Place Lobby(Place enter)
    {
        var lobby = Deck("Lobby", new(58, 16, -14), 18, 32, style: NetGround.Violet).Plant(Rack, (-7, 5), (7, 12));
        Link("Submit", new(enter.At(0, 5)), new(lobby.At(0, -8)), Magenta);
        // With its middle at -10.2 and a size of 4.2, the booth's front comes to about -8.1, right
        // against the portal at -8. Move the portal, the booth and the star at -11.3 as one, or
        // the way in opens or shuts.
        Glass.Booth(lobby.At(0, -10.2f), size: 4.2f, height: 4.2f, yaw: 0, Amber);
        Stars.Put(lobby.At(0, -11.3f));
        Checkpoints.Flag("Lobby Flag", lobby.At(0, 4), width: 18);
        Signs.Post("Enter a portal toward the camera, and you leave by its back door.", lobby.At(5, -1));
        Signs.Post("Portals keep your speed. Jump in, and hold on forward.", lobby.At(-4, 12));
        return lobby;
    }

    Place LinksOverTheDrop(Place lobby)
    {
        var first = Deck("First Link", new(96, 20, 24), 9, 22, style: NetGround.Aqua).Plant(Aerial, (3.4f, 4));
        // The deck ends 16 from its middle, so this entrance hangs 3.5 beyond the edge and can
        // only be jumped into, hence Wide.
        Link("Jump Link", new(lobby.At(0, 19.5f, up: 1.5f)), new(first.At(0, -11, up: 1.5f)), Phosphor, Wide);
        Coins.Arc(lobby.At(0, 14), lobby.At(0, 22), count: 3);

        var second = Deck("Second Link", new(52, 25, 50), 9, 22, yaw: 20, NetGround.Pink).Plant(Tree, (-3.2f, 2));
        // The exit repeats the 20 degrees of the second deck's yaw. At turns the point with the
        // deck but gives no heading, so the ring would otherwise face along the world's axes.
        Link("Long Link", new(first.At(0, 16.5f, up: 0.5f)), new(second.At(0, -12.5f, up: 3.5f), Yaw: 20), Amber, Wide);
        Coins.Line(first.At(0, -4), first.At(0, 8), count: 4);

        var third = Deck("Third Link", new(84, 30, 100), 10, 24, yaw: -90, NetGround.Violet).Plant(Rack, (3.6f, -5));
        // The deck ends at 11 and the perch begins at 18 - 3.2 = 14.8, a gap of 3.8. The spring on
        // it throws the hero at the High Link, 5 further on and 6 above the deck.
        var perch = Disk("Perch", second.At(0, 18), 3.2f, NetGround.Gold);
        Springs.Toadstool("Link Spring", perch);
        Link("High Link", new(second.At(0, 23, up: 6), Yaw: 20), new(third.At(0, -13, up: 3), Yaw: -90), Cyan, Wide);
        Coins.Line(second.At(0, 18.5f, up: 4), second.At(0, 20.5f, up: 8), count: 3);
        Checkpoints.Flag("Loading Flag", third.At(0, 4), yaw: -90, width: 10);
        return third;
    }

    Place LoadingBar(Place from)
    {
        for (int i = 0; i < 6; i++)
        {
            // The third link faces -90, so forward here means toward -x: the blocks run from x =
            // 65.5 down to 15.5, just short of the Loaded disk at 0. They swing 1.5 to either side
            // and sink by one each, with gaps of 4 between blocks 6 long.
            var block = BadSector($"Bar {i + 1}", from.At(i % 2 * 3 - 1.5f, 18.5f + 10 * i, up: -i), size: 6);
            Coins.One(block);
        }
        var done = Disk("Loaded", new(0, 24, 100), 6.5f, NetGround.Circuit);
        // It stands 23 above the Loaded disk, out of reach but for the Welcome portal. The given
        // depth of 4 keeps the tower from running down to the grid.
        var home = Tower("Home Page", new(0, 47, 126), 22, 22, style: NetGround.Window, depth: 4).WithoutGrip();
        Link("Welcome", new(done.At(-3, 0), Yaw: -90), new(home.At(0, -7.5f)), Phosphor);
        home.Plant(Tree, (-8, 7), (8, 7));
        PixelArt.Cat.Put(home.At(0, 10), scale: 0.7f, yaw: 0);
        return home;
    }

    static void Screen()
    {
        Panes.Showing(
            "Welcome to the Internet",
            new(0, 21, 118),
            yaw: 0,
            width: 66,
            Ultraviolet,
            canvas =>
            {
                canvas.Wash(40, 240, Cyan.Lighter(0.5f), Magenta.Lighter(0.5f));
                canvas.Headline("LOG ON", 192, 92, 62, Amber);
                foreach (var (y, text) in ((int, string)[])[(152, "parsnub"), (200, "********")])
                {
                    // The box starts 18 above y and is 36 high, and 72 plus half of 240 is 192, so
                    // the text below is centred in it.
                    canvas.Box(72, y - 18, 240, 36, 12, Color.White, ink: 2);
                    canvas.Letters(text, 192, y, 30, Navy, Color.White);
                }
            }
        );
        Cyberspace.Server(new(0, 0, 123), width: 12, height: 16, Ultraviolet);
        PixelArt.Pointer.Put(new(25, 4, 112), scale: 1.2f, yaw: 0);
        PixelArt.Hourglass.Put(new(40, 31, 112), scale: 0.9f, yaw: -50);
        PixelArt.Padlock.Put(new(-74, 17, 122), scale: 1.1f, yaw: 0);
        PixelArt.Envelope.Put(new(80, 17, 42), scale: 0.8f, yaw: 10);
    }
}
