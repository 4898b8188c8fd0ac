/*
 * Builds a boss arena round one point, centre, from which At measures nearly everything: the
 * approach lies towards negative z, the exit towards positive z. Build makes the approach first,
 * then the ring of keys, which Zorare.Build receives along with the boss, then the scenery and the
 * way out. Run needs the lobby and the desktop as its ends, and the rig it returns is used to
 * stage the meeting, swing the camera and set the restart. While the fight goes on, SmashPointer
 * reads the boss's state and shows or hides an arrow.
 */
using FENWIX.Skiplane;
using static Parsnub.Content.Worlds.Gadgets;
using static Parsnub.Content.Worlds.NetPalette;

namespace Parsnub.Content.Worlds;

/// <summary>
/// Past three warnings to a ring of keys round Zorare. The ways in and out lie between two keys, so that no toadstool
/// ever lines up with a hero who waits outside the ring.
/// </summary>
sealed class Level50 : InternetLevel
{
    protected override AudioClip BossTheme => Music.ZorareFight;

    /// <summary>
    /// One key is made for each letter. The wedge outline follows the length, but Key turns by a
    /// fixed 45 degrees, so the word must keep eight letters for the ring to close.
    /// </summary>
    const string Legends = "SHUTDOWN";
    const float DeckHeight = 10;
    const float ToadstoolRadius = 17.5f;

    /// <summary>The way out is hidden under the grid, this far below its place.</summary>
    const float ExitDepth = 45;

    /// <summary>
    /// The arena lies 34 units back from the exit's place, so At(0, y, 34) is straight above or
    /// below CyberZorare.ExitPosition. WayOut relies on this for its first step.
    /// </summary>
    static readonly Vector3 centre = CyberZorare.ExitPosition with { Y = DeckHeight } + Vector3.Back * 34;

    static readonly Mesh beacon = Shape.Mesh(() =>
        Shapes.Lathe(8, (0.35f, 1.3f), (0.25f, 22)).Painted(Phosphor.WithAlpha(0.7f), Phosphor.WithAlpha(0))
    );

    /// <summary>
    /// The profile starts at radius 0 and height 0 and widens upward, so the arrow points down and
    /// its origin is the tip.
    /// </summary>
    static readonly Mesh arrow = Shape.Mesh(() =>
        Shapes.Lathe(10, (0, 0), (1.6f, 2), (0.65f, 2), (0.65f, 3.8f), (0, 3.8f)).Painted(Alarm, Amber)
    );

    /// <summary>
    /// The beacon's colours fade to an alpha of zero, which needs a transparent finish to show.
    /// </summary>
    static readonly Material beaconLight = new() { Lit = false, Finish = Finish.Transparent };

    public override string Title => "Shutdown";
    public override string Description => "Are you sure? Unsaved Babies will be lost.";
    public override Daylight Light => NetLight.Glitch;

    protected override Color Accent => Magenta;

    protected override void Build()
    {
        var lobby = Warnings();
        var zorare = Zorare.Build(centre, yaw: 180, Keyboard());
        Surroundings(zorare);
        var desktop = WayOut();

        var rig = Run(
            from: new(lobby.At(0, -4)),
            to: new(desktop.At(0, 3)),
            "The shiny thing has stopped.|It was a light bulb on a stick.|It was a very good stick.|You are the last one. Come on. I have a nap to finish."
        );
        var meeting = rig.IntroduceBoss(
            zorare.Object,
            new Talk(
                "WELCOME, USER. ALL YOUR BABIES ARE VERY ENGAGED.|They are past their bedtime.|I HAVE A HEAD FOR SMASHING AND DISKS FOR THE REST. NOTHING CAN SEND THEM BACK.|Not even a toadstool, if I stood behind it?|...PLEASE DO NOT STAND BEHIND A TOADSTOOL.",
                "zorare"
            ),
            reach: 26,
            lookUp: 13
        );

        // From the usual height no tilt has room for both the hero and that face.
        meeting._dialogueUIController!.FirstDialogueContent!.DialogueStartEvent.Add(() =>
            rig.Camera.SwingTo((centre - rig.Hero.Position).Yaw, pitch: 3, rig.Camera.maxDistance)
        );
        rig.RestartOnDeath();
    }

    /// <summary>
    /// Heights count from the deck at 10, not from the world's zero: an up of -4 gives a top at 6.
    /// </summary>
    static Vector3 At(float x, float up, float z) => centre + new Vector3(x, up, z);

    Place Warnings()
    {
        var lobby = Deck("Lobby", At(0, -4, -104), 18, 18).Plant(Tree, (-7, 4), (7, -2)).Plant(Rack, (7, 6));
        string[] pleas = ["Shut down?", "Are you sure?", "Really sure?"];
        foreach (var (i, plea) in pleas.Index())
        {
            // Gives -1, 1, -1 for the three keys, so they zigzag and each window hangs on the
            // outer side of its own key.
            int side = i % 2 * 2 - 1;
            var key = Slab(
                $"Yes {i + 1}",
                At(3 * side, i - 2.5f, -87 + 12.5f * i),
                8,
                8,
                style: NetGround.Keycap("YES", Page),
                depth: 2
            );
            Coins.One(key);
            Panes.Message(
                "Warning",
                plea,
                key.At(11 * side, 4, up: 4),
                yaw: 30 * side,
                width: 10,
                i == 2 ? Alarm : Magenta
            );
        }
        // The porch ends 31 units before the centre and the ring's outer edge is at 26.5, which
        // leaves a jump of 4.5.
        var porch = Deck("Porch", At(0, 1, -42), 12, 22, style: NetGround.Circuit).Plant(Aerial, (4.5f, -8));
        Signs.Post("Keep off the key under the arrow. When disks fly, get behind the toadstool!", porch.At(-3.5f, -3));
        Coins.Line(porch.At(0, -7), porch.At(0, 7), count: 4);
        return lobby;
    }

    static SceneObject[] Keyboard()
    {
        // The outline is measured from a point Zorare.Reach out from the centre, and Key places
        // each key's origin at that same distance. The two must agree or the ring's radii change.
        var outline = Wedges.Outline(Legends.Length, inner: 14.5f, outer: 26.5f, gap: 0.7f, origin: Zorare.Reach);

        // Each key is turned to face the middle, so that its letter reads the right way up.
        var inward = Array.ConvertAll(outline, point => -point);
        return [.. Legends.Select((legend, i) => Key(i, legend, inward))];
    }

    static SceneObject Key(int number, char legend, Vector2[] outline)
    {
        // Runs 337.5, 292.5 and so on down to 22.5. The half step keeps yaw 0 and 180 between
        // keys, where the exit and the porch lie.
        float yaw = 337.5f - 45 * number;
        var top = centre + Vector3.FromYaw(yaw) * Zorare.Reach;
        var style = NetGround.Keycap($"{legend}", number % 2 == 0 ? Page : Cyan.Lighter(0.45f));
        var key = Terrain
            .Make($"Key {number}", top, Quaternion.FromYaw(yaw + 180), new(outline, 3, 1, number), style, moves: true)
            .Object;
        key.Tag = GameTags.RideEnd;

        // Keys are turned by 180 degrees, so their forward points at the centre. Going Reach less
        // 17.5 that way puts the toadstool 17.5 from the middle, whatever Reach is.
        var mushroom = key.AddChild("Mushroom", Vector3.Forward * (Zorare.Reach - ToadstoolRadius));
        var deflector = mushroom.AddChild("Deflector");
        (deflector.Tag, deflector.LocalScale) = (GameTags.Cannon, new(1.7f));
        // The parent's scale of 1.7 applies here too: the radius of 1.4 becomes 2.38 and the
        // centre is lifted to about 1. As a trigger it detects contact without blocking the hero.
        deflector.Add(
            new SphereCollider
            {
                Radius = 1.4f,
                Center = Vector3.Up * 0.6f,
                IsTrigger = true,
            }
        );
        Springs.Toadstool("Toadstool", Vector3.Zero).AttachTo(deflector);
        mushroom.AddModel("Beacon", beacon, material: beaconLight);
        // Toadstool, deflector and beacon all hang below this one object, so the platform needs no
        // other reference to reach them together.
        key.Add(new ZorarePlatform { mushroom = mushroom });
        return key;
    }

    void Surroundings(CyberZorare zorare)
    {
        // As a child of the boss the arrow turns with him, and at a distance of Reach it stays
        // over the ring of keys.
        var pointer = zorare
            .Object.AddModel("Pointer", arrow, new(0, 4, Zorare.Reach), Assembling.Glossy)
            .Inked(within: 90);
        // It goes on the boss's own object because its Get looks for CyberZorare there.
        zorare.Object.Add(new SmashPointer { Pointer = pointer });

        // The top is at 9, one below the deck, and the height is 9 less FloorHeight, so the tower
        // reaches exactly down to the floor.
        Cyberspace.Server(At(0, -1, 0), width: 8, height: DeckHeight - 1 - FloorHeight, Magenta);
        string[] nags =
        [
            "Just one|more level",
            "You have won|a prize!",
            "Bedtime has|been blocked",
            "Keep|scrolling",
            "3 new|shiny things",
            "Please do|not leave",
        ];
        foreach (var (i, nag) in nags.Index())
        {
            // The whole-number division i / 3 adds an extra step from the fourth window on: 45,
            // 90, 135, then 225, 270, 315. That leaves 180 and 0 clear for the way in and the way
            // out.
            float yaw = 45 * (i + 1 + i / 3);
            var spot = centre + Vector3.FromYaw(yaw) * 58;
            Panes.Message(
                "Zorare",
                nag,
                spot + Vector3.Up * (12 + i % 2 * 7),
                yaw,
                width: 20,
                i % 2 == 0 ? Magenta : Cobalt
            );
            Conduits.Arch(spot + Vector3.Up * 5, At(0, -8, 0), height: -9, i % 2 == 0 ? Magenta : Cyan, radius: 0.45f);
        }
    }

    Place WayOut()
    {
        var stairs = new SceneObject("Exit Platform") { Position = CyberZorare.ExitPosition };
        string[] legends = ["CTRL", "ALT", "DEL"];
        foreach (var (i, legend) in legends.Index())
        {
            // Steps rise 3 and advance 11.5; with keys 9 long each gap is 2.5. The last one ends
            // at 61.5 and the desktop begins at 64, so the final gap is the same.
            var top = At(0, 1.5f + 3 * i, 34 + 11.5f * i);
            var plan = new GroundPlan(Outlines.Rounded(10, 9, 0.8f), 2, 1, i);
            Terrain
                .Make(legend, top, Quaternion.Identity, plan, NetGround.Keycap(legend, Amber), moves: true)
                .Object.SetParent(stairs);
        }
        // This has to come after the loop: the keys are placed where they belong and parented, and
        // then one shift takes them all down.
        stairs.Position += Vector3.Down * ExitDepth;

        // The desktop is not a child of the stairs, so it stays at its height while they are
        // hidden.
        var desktop = Disk("Desktop", At(0, 10.5f, 75), 11, NetGround.Gold)
            .WithoutGrip()
            .Plant(Tree, (-7, 4), (-8, -2));
        PixelArt.Heart.Put(desktop.At(0, 10, up: 2), scale: 1, yaw: 0);
        Sights.Fireworks(desktop.At(0, 14), height: 14);
        return desktop;
    }

    /// <summary>Hangs over the key that he faces, for as long as he is in the mood to smash.</summary>
    sealed class SmashPointer : Component
    {
        public required SceneObject Pointer { get; init; }

        /// <summary>
        /// All four conditions must hold at once. The pattern is also false for null, so the arrow
        /// is hidden if no CyberZorare is found.
        /// </summary>
        protected override void OnLateFrame() =>
            Pointer.Active = Get<CyberZorare>() is { fight: true, smashMode: true, attack: false, isDead: false };
    }
}
