/*
 * Builds a climb past hidden spikes, balloons and adverts, in which timing matters as much as
 * place. Build makes the sections in walking order, and they join by world positions: each tunnel
 * ends exactly where the next deck begins. The constants Beat, Rest and SlowRest set the rhythm
 * that the spikes and bobbing balloons share, while the delays passed to Spikes.Hidden turn rows
 * of spikes into waves. Tunnel, SpikedWindow, Balloon and PopUp are the building blocks. Wallpaper
 * comes last because it hangs a heart beside the tunnel that SmallPrint returns.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>A cascade of windows, in which spikes, balloons and advertisements all pop up.</summary>
sealed class Level44 : InternetLevel
{
    /// <summary>
    /// Seconds in one full turn of the quick spikes, and in one rise and fall of a bobbing balloon.
    /// </summary>
    const float Beat = 3.4f;
    /// <summary>
    /// The 2.1 is the part of a spike's turn that is not rest, so 1.3 of rest makes a turn of 3.4.
    /// BetweenTwoBeats counts with the same 2.1; change both together.
    /// </summary>
    const float Rest = Beat - 2.1f;
    /// <summary>
    /// Gives a turn of 2.4 + 2.1 = 4.5 seconds, for places where the hero needs longer.
    /// </summary>
    const float SlowRest = 2.4f;

    /// <summary>
    /// One graph serves all the adverts, each with an Animator of its own. It plays once: the pane
    /// grows from nothing in 0.35 seconds, and OutBack takes it a little past full size before it
    /// settles.
    /// </summary>
    static readonly MotionGraph popping = new MotionGraph().State(
        Motion.Once("Pop", 0.35).Grow("Pane", Curve.Ramp(0, 1, Ease.OutBack))
    );

    public override string Title => "Pop-ups";
    public override string Description => "Congratulations! You are the one millionth root.";
    public override Daylight Light => NetLight.Desktop;

    protected override Color Accent => Page;
    protected override GroundStyle Ground => NetGround.Window;

    protected override void Build()
    {
        var desktop = Desktop();
        var terms = SmallPrint();
        Cascade();
        BetweenTwoBeats();
        var prize = GrandPrize();
        Wallpaper(terms);

        Run(
            from: new(desktop.At(0, -22)),
            to: new(prize.At(0, 3)),
            "I won a boat. I only had to give them your name.|And what else?|Your address, your leaves and your first pet.|Sail home."
        );
    }

    Place Desktop()
    {
        var desktop = Deck("Desktop", new(0, 3, 0), 14, 56, style: NetGround.Violet).Plant(Tree, (-5.5f, -14));
        Signs.Post("Spikes rattle, then pop up. Set off as they sink.", desktop.At(4, -10));
        for (int i = 0; i < 3; i++)
        {
            // At 13 wide on a deck of 14 the spikes leave no way round. The rows are 9 apart and
            // start 1.2 seconds after one another, so they don't all sink together.
            Spikes.Hidden($"Banner {i + 1}", desktop.At(0, 9 * i - 3), 13, 3, Rest, delay: 1.2f * i);
            Coins.One(desktop.At(0, 9 * i - 3));
        }
        PopUp(
            "Hello!",
            "Lonely turnips|in YOUR area",
            desktop.At(-13, 12, up: 5),
            yaw: -25,
            desktop.At(0, -8),
            Magenta
        );
        PopUp("Warning", "Your leaves are|out of date", desktop.At(13, 24, up: 5), yaw: 25, desktop.At(0, 6), Alarm);
        Balloon("Balloon 1", new(0, 5, 34));
        Balloon("Balloon 2", new(-4, 8, 42));
        return desktop;
    }

    /// <summary>Too low to jump in: one wave runs down it at a hero's pace.</summary>
    Place SmallPrint()
    {
        var porch = Deck("Porch", new(-10, 11, 55), 14, 14);
        Checkpoints.Flag("Porch Flag", porch.At(0, 0), yaw: -45, width: 14);
        Signs.Post("{Spin} closes a pop-up. Then run with the wave.", porch.At(-3, 5), yaw: -90);
        // Turned to -90 and 42 long, it spans x = -17 to -59, flush with the Porch on one side and
        // Agreed on the other. A change of length means moving a deck.
        var terms = Tunnel("Terms", new(-38, 11, 55), yaw: -90, length: 42);
        Breakables.Block("Close", terms.At(0, -19), size: new(1.4f, 3, 5), color: Alarm);
        // The plates are 5 long and 5 apart, so there is no bare floor between them from -13.5 to
        // 16.5. Each starts 0.7 seconds after the one before, and the wave moves at 5 / 0.7, about
        // 7 units a second, which is the speed the hero has to hold.
        for (int i = 0; i < 6; i++)
            Spikes.Hidden($"Clause {i + 1}", terms.At(0, 5 * i - 11), 5, 5, Rest, delay: 0.7f * i);
        Coins.Line(terms.At(0, -11), terms.At(0, 14), count: 6);

        var agreed = Deck("Agreed", new(-67, 11, 55), 16, 16);
        ItemBoxes.Leaf("Agreed Parcel", agreed.At(2, -5));
        PopUp("Terms", "You have agreed|to everything", agreed.At(-14, 2, up: 5), yaw: -80, terms.At(0, 10), Cobalt);
        return terms;
    }

    void Cascade()
    {
        // Each window is 10 further on and one higher, and its spikes start 1.5 seconds later, a
        // third of their turn of 4.5.
        for (int i = 0; i < 3; i++)
            SpikedWindow($"Offer {i + 1}", new(-67 + 3 * i, 12 + i, 70 + 10 * i), delay: 1.5f * i);
        var pause = Deck("Pause", new(-58, 15, 104), 14, 14);
        Checkpoints.Flag("Pause Flag", pause.At(0, 0), yaw: 45, width: 14);
        PopUp(
            "Doctors",
            "hate this one|weird root",
            new(-78, 18, 92),
            yaw: -35,
            new(-67, 11, 62),
            Phosphor.Darker(0.3f)
        );

        Signs.Post("A balloon takes its time. Set off as the spikes RISE.", pause.At(5, 4), yaw: 90);
        Balloon("Balloon 3", new(-45, 17, 104));
        // A rest of 3.4 makes a turn of 5.5 seconds, longer than on the first three offers, to
        // leave time for the balloon in between.
        SpikedWindow("Offer 4", new(-35, 19, 104), delay: 0, rest: 3.4f);
        Balloon("Balloon 4", new(-26, 21, 102));
        // It keeps the same rest as Offer 4, so the lag of 3.7 seconds between the two holds for
        // good. With unequal rests they would drift apart.
        SpikedWindow("Offer 5", new(-16, 23, 100), delay: 3.7f, rest: 3.4f);
        var basket = Deck("Basket", new(-1, 24, 100), 14, 14).Plant(Rack, (5, -5));
        Checkpoints.Flag("Basket Flag", basket.At(0, 0), yaw: 90, width: 14);
        ItemBoxes.Leaf("Basket Parcel", basket.At(-3, 4));
        PopUp("Cookies", "This level|uses cookies", new(-22, 26, 116), yaw: 45, pause.At(5, 0), Amber.Darker(0.2f));
    }

    /// <summary>Neighbours are half a beat apart, so there is only a moment in which to change plates.</summary>
    void BetweenTwoBeats()
    {
        // At yaw 180 forward means -z, so the tunnel leads from the Basket's edge at z = 93 back
        // to 69. It is a dead end: the star lies before the end wall, and the hero must return
        // over the same plates.
        var vault = Tunnel("Vault", new(-1, 24, 81), yaw: 180, length: 24);
        // Plates touch, and the delays go 0, 2.25, 0, 2.25, where 2.25 is half of the 4.5 second
        // turn. While one plate rests, the next is half a turn away from doing the same.
        for (int i = 0; i < 4; i++)
            Spikes.Hidden(
                $"Offbeat {i + 1}",
                vault.At(0, 4 * i - 7),
                5,
                4,
                SlowRest,
                delay: i % 2 * (SlowRest + 2.1f) / 2
            );
        // The size repeats Width and Height from Tunnel, where they are local constants, so a
        // change there has to be made here as well.
        Glass.Wall("Vault End", vault.At(0, 12), 5.4f, 3.2f, yaw: 0, Cyan);
        Stars.Put(vault.At(0, 10));
    }

    Place GrandPrize()
    {
        Balloon("Balloon 5", new(12, 26, 100), bob: 1);
        Balloon("Balloon 6", new(20, 29, 103), bob: 1);
        Balloon("Balloon 7", new(26, 32, 109), bob: 1);
        Balloon("Balloon 8", new(29, 35, 117), bob: 1);
        var queue = Deck("Queue", new(30, 38, 129), 10, 10);
        // Half the length, 12, plus half the Queue's 10 makes 17, which sets the mouth of the
        // tunnel flush with the deck. The Prize follows in the same way: 12 + 10 = 22.
        var claim = Tunnel("Claim", queue.At(0, 17), yaw: 0, length: 24);
        // The wave goes at the pace of the one in SmallPrint, but a rest of 0.5 instead of 1.3
        // leaves far less room for being early or late.
        for (int i = 0; i < 4; i++)
            Spikes.Hidden($"Catch {i + 1}", claim.At(0, 5 * i - 8), 5, 5, rest: 0.5f, delay: 0.7f * i);

        var prize = Deck("Prize", claim.At(0, 22), 20, 20, style: NetGround.Gold)
            .Plant(Tree, (-8.5f, 8.5f), (8.5f, 8.5f));
        Panes.Message("Prize", "YOU WIN|(a Baby)", prize.At(0, 13, up: 5.5f), yaw: 0, width: 13, Magenta, "Claim");
        return prize;
    }

    static void Wallpaper(Place terms)
    {
        for (int i = 0; i < 5; i++)
        {
            // Indexed without a remainder, so there must be at least as many colours as windows,
            // five of each now.
            var color = ((Color[])[Magenta, Alarm, Cobalt, Ultraviolet, Amber.Darker(0.2f)])[i];
            Panes.Message(
                "Winner!",
                "CLICK|HERE",
                new(30 + 4 * i, 9 + 3 * i, 62 + 3 * i),
                yaw: 20,
                width: 26,
                color,
                "FREE"
            );
        }
        PixelArt.Pointer.Put(new(33, -7, 55), scale: 1, yaw: 20);
        PixelArt.Heart.Put(terms.At(16, 0, up: 2), scale: 1.2f, yaw: -50);
        PixelArt.Hourglass.Put(new(-30, 0, 22), scale: 1.1f, yaw: -20);
    }

    Place Tunnel(string name, Vector3 top, float yaw, float length)
    {
        const float Width = 5.4f;
        const float Height = 3.2f;
        var floor = Slab(name, top, Width, length, yaw, NetGround.Blue with { Trim = [] });
        // The walls stand half a width to either side and are turned 90 from the floor, so that
        // they run along its length.
        Glass.Wall($"{name} Wall", floor.At(-Width / 2, 0), length, Height, yaw + 90, Cyan);
        Glass.Wall($"{name} Wall", floor.At(Width / 2, 0), length, Height, yaw + 90, Cyan);
        Glass.Ceiling($"{name} Roof", floor.At(0, 0, up: Height), Width, length, yaw, Cyan);

        // Stops a walk along the roof.
        Glass.Wall($"{name} Baffle", floor.At(0, length / 2, up: Height), width: 16, height: 13, yaw, Cyan);
        return floor;
    }

    /// <summary>
    /// The spikes cover 5 of the window's 6.5, which leaves a rim of 0.75 all round. The default
    /// rest suits the slow beat; other callers pass their own.
    /// </summary>
    void SpikedWindow(string name, Vector3 top, float delay, float rest = SlowRest)
    {
        Deck(name, top, 6.5f, 6.5f);
        Spikes.Hidden($"{name} Spikes", top, 5, 5, rest, delay);
        Coins.One(top);
    }

    static void Balloon(string name, Vector3 centre, float bob = 0)
    {
        // A bob above zero does two things: it makes the balloon amber and sets it moving. At zero
        // it stays magenta and still, so the colour tells the hero which kind is ahead.
        var balloon = Balloons.Put(name, centre, bob > 0 ? Amber : Magenta);
        if (bob > 0)
            balloon.Bobs(bob, Beat, inStep: true);
        Coins.One(centre + Vector3.Up * 4);
    }

    /// <summary>An advertisement that springs open as the hero passes <paramref name="trigger"/>.</summary>
    static void PopUp(string title, string text, Vector3 middle, float yaw, Vector3 trigger, Color color)
    {
        // An empty parent holds the pane, the animation and the sound, so that switching one
        // object on or off takes all of them with it.
        var advert = Assembling.Thing("Advertisement", middle);
        Panes.Message(title, text, middle, yaw, width: 11, color).SetParent(advert);
        advert.Add(new Animator { Graph = popping });
        advert.Add(
            new AudioSource
            {
                Clip = Sounds.BalloonPop,
                PlayOnEnable = true,
                SpatialBlend = 1,
            }
        );
        advert.Add<Muter>();
        // The sound plays when its object is enabled, so the advert has to sleep until the zone
        // wakes it.
        advert.Active = false;
        // The zone is 14 wide, the full width of the Desktop, and 4 deep, so a hero who walks
        // along that deck can't slip past it.
        Switches.Zone("Tracker", trigger, new(14, 12, 4)).Starts(advert);
    }
}
