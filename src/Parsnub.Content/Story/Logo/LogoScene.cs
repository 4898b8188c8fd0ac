/*
 * Builds the studio's logo show: a dark stage, a sleeping hero, seven Babies that fall on him, and
 * a picture of the mark. Build makes the Production first, then the set and the hero, because
 * CastBaby needs both the show and the hero for its cues. Sounds run at fixed times, while each
 * Baby's bounce and landing wait for its height against the hero's. The stage, camera, actors and
 * mark are placed from centre, so they move together.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Story;

/// <summary>How the studio got its name: Parsnub sleeps through his cue, and seven Babies drop on his head.</summary>
public static class LogoScene
{
    public const string Name = "StudioLogo";

    const float DropHeight = 6.5f;

    static readonly Vector3 centre = cutsceneLogic.SnorePlace + new Vector3(-1.1f, -2.2f, 1.2f);

    /// <summary>When each Baby is let go, from the flash, and the spot to which it bounces off him.</summary>
    static readonly (float After, float X, float Z)[] drops =
    [
        (1.2f, -4.6f, 0.9f),
        (2.3f, 4.2f, 0.4f),
        (3.3f, -3.1f, 1.5f),
        (4.1f, 3, 1.5f),
        (4.75f, -1.9f, 0.6f),
        (5.25f, 1.8f, 0.6f),
        (5.65f, -6.2f, 1.4f),
    ];

    static readonly Material silhouette = new()
    {
        Lit = false,
        Finish = Finish.CutOut,
        Color = new(0.26f, 0.27f, 0.48f),
    };

    /// <summary>
    /// Keys are fractions of the 0.9 s. The picture stays at 0.001 of its size for 0.4 × 0.9 = 0.36
    /// s, then springs to full size in the other 0.54 s.
    /// </summary>
    static readonly MotionGraph entrance = new MotionGraph().State(
        Motion.Once("Enter", 0.9).Grow(Motion.Self, Keys((0.4, 0.001), (1, 1, Ease.OutBack)))
    );

    public static void Build()
    {
        var show = new Production(TitleScreen.Name, seconds: 16.5f);
        show.OpenOn(new(centre + Vector3.Up * 1.7f, Distance: 10, Pitch: 5));
        show.Camera.Add<DepthTexture>();
        Theatre.Build(centre);
        Veils.BuildFlash();

        var hero = CastHero();
        var babies = drops.Select((drop, i) => CastBaby(i, drop, hero, show)).ToArray();
        var mark = BuildMark();
        show.Director.loadingScene = true;
        show.Director.snoozyZ = SleepLetter.Template;
        show.Director.dust = [.. babies.Select(baby => baby.Object)];

        // These times do not follow the drops table, so after a change to one, check the other.
        // The last cue, at 15 s, starts a punch of 0.5 s, which has to fit in the show's 16.5 s.
        show.Cues.At(4.3, () => hero.Feel(null), () => show.Play(Sounds.Yawn))
            .At(12.9, () => show.Play(Sounds.Whistle, 0.5f))
            .At(13.8, () => show.Play(Sounds.Collapse))
            .At(
                15,
                () => show.Play(Sounds.Bump),
                () => show.Play(Sounds.BabyCheer),
                () => Tween.PunchScale(mark, new(0.15f, -0.15f, 0), 0.5f)
            );
    }

    /// <summary>
    /// Weigh makes his body non-kinematic, so it is Freeze.All that keeps him standing in place
    /// while he dozes.
    /// </summary>
    static cutsceneActor CastHero()
    {
        var hero = Troupe.Parsnub(centre, Troupe.Front, cutsceneLogic.LogoHeroName);
        hero.Object.Tag = GameTags.Boss;

        // Thin, so that a shove topples him instead of sliding him along.
        hero.Weigh(mass: 1, new(0.9f, 1.75f, 0.2f), Freeze.All).Friction = 1;
        hero.GreyedOut = silhouette;
        (hero.Sound2, hero.Sound3, hero.Sound5) = (Sounds.Spotlight, Sounds.LogoChime, Sounds.Dizzy);
        hero.Hold(StageMotions.Doze, Mood.Asleep);

        // Stance undoes the root's scale of 4, so this offset is in world units from his feet.
        // Negative gravity makes the bubbles rise.
        hero.sleepParticle = hero
            .Object.FindChild("Stance")!
            .AddChild("Bubbles", new(0.1f, 1, -0.65f))
            .Add(
                new ParticleSystem
                {
                    Material = Specks.Ring,
                    PlayOnEnable = true,
                    Looping = true,
                    Rate = 1.5f,
                    Lifetime = 1.6f,
                    Speed = 0.15f,
                    Gravity = -0.5f,
                    Size = (0.12f, 0.24f),
                    SizeOverLife = [0.2f, 1, 1],
                    Colors = [Color.Hex(0xCFE9FF)],
                }
            );
        return hero;
    }

    static cutsceneActor CastBaby(int number, (float After, float X, float Z) drop, cutsceneActor hero, Production show)
    {
        // These two belong together. Thrown up at 4.5 from 1.7 above the hero's origin, a Baby
        // comes down to 0.05 above it in about 1.2 s if gravity is near 9.8. Dividing by Flight
        // makes it land on its spot: the first goes sideways at -4.6 / 1.2 = -3.83 a second.
        const float Rebound = 4.5f;
        const float Flight = 1.2f;

        var baby = Troupe.Baby(number, centre + Vector3.Up * DropHeight, Troupe.Front);
        baby.gravityDelay = drop.After;
        baby.Sound1 = Sounds.Bump;
        baby.Hold(StageMotions.Hop, Mood.Joyful);
        // No shadow while it hangs in the air; Land switches it on again.
        baby.Object.FindDescendant("Shadow")!.Active = false;

        // It is never solid, since they all wait in one place: its bounce and its landing are cued.
        var body = baby.Get<RigidBody>();
        (body.IsKinematic, body.Frozen) = (false, Freeze.Rotation);
        // The bounce must happen once only: the Baby is below 1.7 again on its way down, and a
        // second throw would keep it from landing.
        show.Cues.When(
                () => baby.Position.Y < hero.Position.Y + 1.7f,
                () => body.Velocity = new(drop.X / Flight, Rebound, drop.Z / Flight),
                () => baby.Strike(StageMotions.Hop)
            )
            .When(() => baby.Position.Y < hero.Position.Y + 0.05f, Land);
        return baby;

        void Land()
        {
            body.IsKinematic = true;
            // The cue sees it somewhere below the 0.05 mark, at a height that depends on the
            // frame, so it is set level with the hero's origin.
            baby.Position = baby.Position with { Y = hero.Position.Y };
            baby.Object.FindDescendant("Shadow")!.Active = true;
            baby.Hold(StageMotions.Cheer, Mood.Happy);
            show.Play(Sounds.BabyBounce);
        }
    }

    static SceneObject BuildMark()
    {
        // The punch in Build scales this outer object and the entrance scales the child, so
        // neither overwrites the other. Frame 0 must already be registered by StudioMark.
        var logo = Assembling.Thing(qmvlogo.ObjectName, centre + new Vector3(0, 1.75f, -1));
        var picture = logo.AddChild("Mark");
        picture.Add(new Animator { Graph = entrance });
        logo.Add(
            new qmvlogo
            {
                sprRender = picture.Add(new SpriteRenderer { Sprite = Assets.Find<Sprite>(qmvlogo.PathOf(0)) }),
            }
        );
        return logo;
    }
}
