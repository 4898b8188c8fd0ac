/*
 * Stages the trip through the gateway on two sets 1600 units apart, a snowy summit and the
 * internet, both built before the show starts. BuildSummit and BuildInternet return their
 * atmospheres, of which Build keeps one active at a time. Clock cues run alongside cues that wait
 * for a position or for the hero's state, and AwaitHim changes the atmosphere and the camera
 * together as he reaches the gateway. Zorare waits below the deck until Loom raises him, and Laugh
 * then plays twice.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Worlds;
using SkiaSharp;

namespace Parsnub.Content.Story;

/// <summary>The Babies stroll through the gateway and out of the other side. Parsnub is sent at a higher speed.</summary>
public static class InternetScene
{
    public const string Name = "CutsceneInternet";

    /// <summary>Gateways are turned this far from the line of travel, so that the camera sees into them.</summary>
    const float GatewayTurn = 38;

    /// <summary>
    /// Must stay above peaks, which is painted with it. BuildSummit applies the same light, so the
    /// set and its skyline agree.
    /// </summary>
    static readonly Daylight polarNight = SnowLight.PolarNight with { Sun = new(0.98f, 0.96f, 1) };
    static readonly Daylight neon = NetLight.Neon;
    static readonly Texture peaks = Skyline.Paint(canvas => Mountains.PaintSkyline(canvas, polarNight));
    static readonly Texture servers = Skyline.Paint(canvas => Cyberspace.PaintSkyline(canvas, neon, NetPalette.Cyan));

    /// <summary>The foot of the first gateway, too far from the second for either set to show behind the other.</summary>
    static readonly Vector3 summit = new(0, 0, -1600);

    public static void Build()
    {
        var show = new Production(LevelRoutes.MapOf(41), seconds: 13, "WORLD 5", "THE INTERNET");
        show.Score(Music.Internet);
        show.OpenOn(new(summit + new Vector3(3.2f, 2.6f, 0), Distance: 15));
        var (outside, inside) = (BuildSummit(), BuildInternet());
        // Both atmospheres exist from the start, so this one has to be off until AwaitHim swaps
        // them.
        inside.Active = false;

        // The two gateways turn opposite ways, this one by 180 - 38 from Left and the first by 38,
        // so that one shows its entrance and the other its exit.
        var arrival = Gateways.Build("Network Gateway 2", Vector3.Zero, Troupe.Left + 180 - GatewayTurn);
        var glare = arrival.Add(
            new FlashWhite
            {
                GreyedOut = new()
                {
                    Lit = false,
                    TwoSided = true,
                    Color = new(3, 3, 3),
                },
                Enabled = false,
            }
        );
        // Half a unit past the arrival gateway in the direction of travel.
        Assembling.Thing("Portal Target", new(-0.5f, Troupe.OriginHeight, 0));

        var babies = Enumerable
            .Range(0, 3)
            .Select(i => Troupe.Baby(i + 2, summit + Vector3.Right * (5 + 1.6f * i), Troupe.Left))
            .ToList();
        // The sets lie at z -1600 and 0, so a z above -800 means that a Baby has come through.
        // They then line up at x -19.5, -17.8 and -16.1, at z 2.2, clear of the hero's line at z
        // 0.
        foreach (var (i, baby) in babies.Index())
        {
            baby.Sound1 = Sounds.Portal;
            baby.Walk(speed: 3, Mood.Happy);

            // Once through, each steps out of the line of fire and waits to see him arrive.
            show.Cues.When(
                () => baby.Position.Z > summit.Z / 2,
                () => baby.Position = new(-19.5f + 1.7f * i, baby.Position.Y, 2.2f),
                () => baby.TurnTo(Troupe.Front),
                () => baby.Hold(StageMotions.Stand, Mood.Content)
            );
        }

        var hero = Troupe.Parsnub(summit + Vector3.Right * 15.5f, Troupe.Left);
        (hero.Sound1, hero.Sound2, hero.skidspeed) = (Sounds.Teleport, Sounds.Collapse, 10);
        hero.birds!.LocalPosition = new(0, 1.5f, 0.9f);
        hero.Walk(speed: 3.6f, Mood.Determined);

        var advert = Panes.Showing("", new(-10, 2, 0), yaw: -45, width: 5.5f, NetPalette.Alarm, PaintNoEntry);
        // The pane and this mark are separate objects, and hiding the pane at the collapse leaves
        // the mark in place. Move one and the other must follow, or the hero will stop away from
        // the picture that breaks.
        Troupe.Mark("Advert", GameTags.Cannon, new(-10.5f, 0, 0), new(2, 3, 3));
        var shards = Effects.Debris(Assembling.Thing("Shards", advert.Position), NetPalette.Page, size: 1.5f);

        // Starts at y -13, below the deck, and stays there until Loom.
        var zorare = ZorareModel.Build("Zorare", null);
        (zorare.Position, zorare.Rotation, zorare.LocalScale) = (
            new(-16, -13, 18),
            Quaternion.Euler(6, 180, 0),
            new(4.2f)
        );
        var shadow = zorare.Add(
            new LongFlashWhite
            {
                GreyedOut = new() { Lit = false, Color = new(0.16f, 0.13f, 0.32f) },
                Enabled = false,
            }
        );
        var acting = zorare.Add(new Animator { Graph = ZorareModel.Graph });

        // The times assume his walk. At 3.6 a second he is about 5.1 from the gateway when he
        // stops at 2.9, and from 4.3 he needs some 0.7 seconds at speed 6 to set off AwaitHim,
        // near 5.0. The later clock cues, such as the glide at 6.6, don't wait for him, so a
        // change of start or speed means retiming them.
        show.Cues.At(2.9, () => hero.Hold(StageMotions.Shiver, Mood.Startled))
            .At(3.4, () => hero.TurnTo(Troupe.Front), () => hero.Feel(Mood.Straining))
            .At(4.1, () => hero.TurnTo(Troupe.Left, 0.15f))
            .At(4.3, () => hero.Walk(speed: 6, Mood.Determined))
            .When(() => hero.Position.X < summit.X + 0.7f, AwaitHim)
            .When(() => hero.state == ActorState.ExitPortal, () => glare.Enabled = true, () => hero.Feel(null))
            .When(
                () => hero.state == ActorState.Collapse,
                shards.Play,
                () => advert.Active = false,
                () => Jolt.Shake(6, 0.4f),
                () => show.Play(Sounds.Break)
            )
            .At(6.6, () => show.Glide(new(new(-16, 1.6f, 0), Distance: 10.5f), 1.2f))
            .At(
                7,
                () => babies.ForEach(baby => baby.Hold(StageMotions.Cheer, Mood.Joyful)),
                () => show.Play(Sounds.BabyCheer),
                () => show.Play(Sounds.Dizzy)
            )
            // The shadow wears off him just as he laughs.
            .At(6.9, () => shadow.Enabled = true)
            .At(8.6, Loom, () => show.Glide(new(new(-16, 3.6f, 0), Distance: 18, Pitch: -1), 1.6f))
            .At(
                9.6,
                () => babies.ForEach(baby => baby.Hold(StageMotions.Startle, Mood.Startled)),
                () => babies.ForEach(baby => baby.Exclaim())
            )
            .At(10.4, Laugh, () => inside.Add(Flicker()))
            .At(11.9, Laugh);

        // He dawdles over his last step, unseen, which leaves a moment to see what he will hit.
        void AwaitHim()
        {
            (outside.Active, inside.Active) = (false, true);
            // Changes the speed of the walk already under way, where a new Walk call would also
            // set his mood again.
            hero.speed = 0.8f;
            show.Cut(new(new(-9, 2.6f, 0), Distance: 19));
        }

        void Loom()
        {
            // He rises 19 units in the same 1.6 seconds as the shake and the camera's glide. Begun
            // at 8.6, this ends at 10.2, just before the first laugh at 10.4.
            Tween.MoveTo(zorare, zorare.Position with { Y = 6 }, 1.6f, Ease.OutQuad);
            Jolt.Shake(3, 1.6f);
            show.Play(Sounds.ContainerOpen);
        }

        void Laugh()
        {
            acting.Fire("Laugh");
            show.Play(Sounds.ZorareLaugh, 1.4f);
        }
    }

    static void PaintNoEntry(SKCanvas canvas)
    {
        canvas.Circle(192, 142, 78, NetPalette.Alarm, ink: 5);
        // Drawn after the disc so that it lies on top, and centred on it: 136 + 112 / 2 = 192 and
        // 127 + 30 / 2 = 142.
        canvas.Box(136, 127, 112, 30, 8, Color.White);
    }

    /// <summary>His laugh shakes the sky a little.</summary>
    static SkyboxAnim Flicker() =>
        new()
        {
            sky1 = Flushed(0.12f),
            sky2 = Flushed(0.24f),
            sky3 = Flushed(0),
        };

    /// <summary>
    /// Mixes into a copy, so the shared neon light stays as it was. An amount of 0 gives the plain
    /// sky, and all the skies use the same servers picture, so only the colour flickers.
    /// </summary>
    static Sky Flushed(float amount) =>
        (neon with { Top = Color.Mix(neon.Top, NetPalette.Magenta, amount) }).SkyWith(servers);

    /// <returns>Its atmosphere.</returns>
    static SceneObject BuildSummit()
    {
        var top = Sets.Ground(summit + Vector3.Right * 14, width: 40, length: 22, SnowGround.Snowfield);
        Mountains.Raise(top.Extent(), -16, spot => top.Hides(spot));
        // Places from top.At count from the ground's centre, 14 right of the gateway, so -10 here
        // is 4 to the right of it.
        Snowfall.Add(Assembling.Thing("Weather", top.At(-10, 0, up: 4)), new(34, 14, 16), heaviness: 0.4f);
        top.Plant(Pines.Pine, (0, 8), (5, 6), (-7, 9))
            .Plant(Frost.Crystals, (-18, 5))
            .Plant(Frost.Drift, (-9, -3), (-3, 3), (-15, -4));
        SnowLamps.Light(top.At(-7, 3));
        Gateways.Build("Network Gateway", summit, Troupe.Left + GatewayTurn);
        Troupe.Mark("Way In", GameTags.RideEnd, summit + Vector3.Left, new(1, 3, 3));
        // Build needs the atmosphere's object, and not the ground, to switch this sky off when the
        // hero goes through.
        return polarNight.Apply(peaks).Object;
    }

    /// <returns>Its atmosphere.</returns>
    static SceneObject BuildInternet()
    {
        var deck = Sets.Ground(new(-12, 0, -3), width: 56, length: 20, NetGround.Blue, depth: 2);
        // The margin of 24 counts spots well beyond the deck's edge as hidden too, a much wider
        // berth than the summit's mountains get.
        Cyberspace.Lay(deck.Extent(), -16, neon, NetPalette.Cyan, spot => deck.Hides(spot, 24));
        deck.Plant(Gadgets.Tree, (-15, 8), (17, 8)).Plant(Gadgets.Rack, (7, 8.5f)).Plant(Gadgets.Aerial, (-19, 6));
        deck.Plant(Gadgets.Capacitor, (-11, 0), (2, 7)).Plant(Gadgets.Diode, (-9, 7), (5, -0.5f), (10, 0), (-1, 8));
        return neon.Apply(servers).Object;
    }
}
