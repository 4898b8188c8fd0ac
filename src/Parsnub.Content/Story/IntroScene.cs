/*
 * Builds the opening cutscene: set, cast, camera shots and timed cues. Build makes a Production,
 * lays out the garden, casts the hero and the Babies, hands the director its lure and Babies, and
 * then queues every later change as a cue on the director's clock. Positions pass through At,
 * which measures them from origin, so moving origin moves set, cast and shots together. After
 * Build has returned, the cues drive the story, while a Dancer on each Baby watches its actor
 * frame by frame and matches motion and sound to its hops.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Worlds;

namespace Parsnub.Content.Story;

/// <summary>The babysitter naps, the Babies dance, and a machine goes fishing in the vegetable patch.</summary>
public static class IntroScene
{
    public const string Name = "CutsceneIntro";

    static readonly Daylight light = Daylight.Morning;
    static readonly Texture skyline = Skyline.Paint(canvas => Forest.PaintSkyline(canvas, light));

    /// <summary>The ground under the place where the lure comes to hang. The set is measured from it.</summary>
    static readonly Vector3 origin = cutsceneLogic.PopupPlace + Vector3.Down * 3.3f;

    /// <summary>
    /// Offsets from origin. The index becomes the number in CastBaby, which sets drop height,
    /// heading, speed and sounds, so reordering changes more than places.
    /// </summary>
    static readonly (float X, float Z)[] dancers =
    [
        (-0.6f, 3.4f),
        (1.2f, 1.2f),
        (2.2f, 3.8f),
        (3.8f, 0.9f),
        (4.8f, 3.3f),
        (6.3f, 1.2f),
        (7.2f, 3.7f),
        (-1.6f, 1.3f),
    ];

    /// <summary>
    /// The shots call At, which reads origin. Static fields are initialized from top to bottom, so
    /// these must stay below it.
    /// </summary>
    static readonly Shot onSleeper = new(At(14.3f, 1.6f, up: 1.1f), Distance: 7.5f, Pitch: 20);
    static readonly Shot onDancers = new(At(3, 2, up: 1.4f), Distance: 13, Pitch: 11);
    static readonly Shot onLure = new(At(0, 1, up: 2.8f), Distance: 17, Pitch: 5);
    static readonly Shot onWaker = new(At(13.2f, 1.6f, up: 2.2f), Distance: 11.5f);
    static readonly Shot onEmptyPatch = new(At(8.5f, 0.5f, up: 2.4f), Distance: 16, Pitch: 9);
    static readonly Shot onWayOut = new(At(-5, 1, up: 2), Distance: 14);

    public static void Build()
    {
        // The last cue, at 16.5, starts a glide of 2 seconds that ends at about 18.5, inside the
        // 19.4 seconds that the scene runs.
        var show = new Production(LevelRoutes.MapOf(1), seconds: 19.4f, "WORLD 1", "THE WOODS");
        show.Score(Music.Woods, Sounds.WoodsAmbience);
        show.OpenOn(onSleeper);
        BuildGarden();

        // The director sends the lure off downhill; tipped by that slope, it flies level.
        var angler = new Angler(cutsceneLogic.PopupPlace + new Vector3(-4, 9, 0), roll: -10);
        var hero = CastHero();
        // ToList casts the Babies once. Left lazy, the query would cast a new set each time that
        // the dust list or a cue went through it.
        var babies = dancers.Select((spot, i) => CastBaby(i, At(spot.X, spot.Z))).ToList();
        show.Director.introCutscene = true;
        show.Director.popup = angler.Lure;
        show.Director.dust = [.. babies.Select(baby => baby.Object)];

        // Watch at 7.3 takes the Babies out of the Dance state, which also stops their Dancer from
        // striking Hop over the Reach that follows at 8. The hero's cues use only Strike and Feel,
        // which change motion and face but not his state.
        show.Cues.At(1.9, () => show.Glide(onDancers, 1.5f))
            .At(5, () => show.Glide(onLure, 1.4f))
            .At(7.3, () => babies.ForEach(baby => baby.Watch(angler.Lure, StageMotions.Stand, Mood.Startled)))
            .At(
                8,
                () => babies.ForEach(baby => baby.Strike(StageMotions.Reach)),
                () => babies.ForEach(baby => baby.Feel(Mood.Happy))
            )
            .At(9.3, angler.Laugh)
            .At(13.6, () => show.Cut(onWaker))
            .At(14, () => hero.Strike(StageMotions.Startle), () => hero.Feel(Mood.Startled))
            .At(
                14.7,
                () => hero.Strike(StageMotions.Stand),
                () => hero.Feel(Mood.Content),
                () => show.Glide(onEmptyPatch, 0.7f)
            )
            .At(15.5, () => hero.Strike(StageMotions.Startle), () => hero.Feel(Mood.Hurt))
            .At(16.5, () => hero.Feel(Mood.Determined), () => show.Glide(onWayOut, 2));
    }

    static Vector3 At(float x, float z, float up = 0) => origin + new Vector3(x, up, z);

    static cutsceneActor CastHero()
    {
        var hero = Troupe.Parsnub(At(14, 1.6f), Troupe.Front + 12);
        hero.Weigh(mass: 1, new(1.2f, 1.8f, 1.2f), Freeze.All);
        (hero.state, hero.speed) = (ActorState.Nap, 5.5f);
        (hero.Sound2, hero.Sound3, hero.Sound4, hero.Sound5) = (
            Sounds.Surprise,
            Sounds.Lure,
            Sounds.Whirl,
            Sounds.LureAway
        );
        return hero;
    }

    /// <summary>
    /// The remainder keeps the extra height under 2: number 4 starts 0.3 + 1.72 = 2.02 above its
    /// feet, and number 5 wraps round to 0.3 + 0.15 = 0.45.
    /// </summary>
    static cutsceneActor CastBaby(int number, Vector3 feet)
    {
        // Dropped from different heights, so that they do not hop as one.
        var baby = Troupe.Baby(number, feet + Vector3.Up * (0.3f + number * 0.43f % 2), Troupe.Front + 45 * number);
        baby.Weigh(mass: 2.1f, new(0.3f, 1, 0.3f));
        (baby.state, baby.speed) = (ActorState.Dance, 4.2f + 0.15f * (number % 3));
        baby.Sound1 = Sounds.BabyCheer;
        baby.Sound4 = number == 0 ? Sounds.Whirl : null;
        baby.Feel(Mood.Joyful);
        // The inner Add runs first, so the sound exists before the Dancer that needs it. It starts
        // disabled, as Dancer reads that as not in the air. Numbers 0 to 2 leave soundOff false.
        baby.Object.Add(
            new Dancer
            {
                Boing = baby.Object.Add(
                    new CutsceneActorSound
                    {
                        Sound = Sounds.BabyBounce,
                        soundOff = number > 2,
                        Enabled = false,
                    }
                ),
            }
        );
        return baby;
    }

    static void BuildGarden()
    {
        light.Apply(skyline);
        var lawn = Sets.Ground(At(-25, 0), width: 140, length: 26, WoodsGround.Meadow);
        // The lawn must exist by now, since the filter asks it which spots would stand on it or in
        // front of it.
        Forest.Grow(Bounds.Around(origin, new(20, 0, 10)), origin.Y - 14, spot => lawn.Hides(spot));
        // Patch returns only the furrows, so the vegetables behind them keep their own names.
        Garden.Patch(At(3, 2.4f)).Name = cutsceneLogic.PatchName;
        Timber.Fence(At(-5, 8), At(2, 8.4f), At(10, 8.2f), At(12, 5.5f));

        var scarecrow = Garden.Scarecrow(At(-8.2f, 4));
        scarecrow.Tag = GameTags.Spring;
        scarecrow.Add(
            new SphereCollider
            {
                Radius = 4.3f,
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );

        Garden.Blanket(At(14.2f, 1.8f));
        Trees.Cherry.Put(At(17, 4.6f));
        foreach (var (x, z) in ((float, float)[])[(-17, 8), (-11, 11), (7, 12), (23, 9), (-24, 6)])
            Trees.Oak.Put(At(x, z));
        foreach (var (x, z) in ((float, float)[])[(1.5f, 12), (12, 12), (-15, 7)])
            Trees.Fir.Put(At(x, z));
        Undergrowth.Mushrooms.Put(At(17, 2));
        // Even flowers go in front, at z -2.2, -2.8 or -3.4, and odd ones behind, at 8 or 10,
        // which leaves the strip where the actors stand free.
        for (int i = 0; i < 44; i++)
            Undergrowth.Flowers[i % 5].Put(At(i - 20, i % 2 == 0 ? -2.2f - i % 3 * 0.6f : 7 + i % 4));
    }

    /// <summary>Gives each of a dance's hops its motion and its sound.</summary>
    sealed class Dancer : Component
    {
        /// <summary>
        /// Its Enabled flag doubles as the memory of whether the actor was hopping in the last
        /// frame.
        /// </summary>
        public required CutsceneActorSound Boing { get; init; }

        protected override void OnFrame()
        {
            var actor = Get<cutsceneActor>();
            bool isUp = actor.state == ActorState.Dance && !actor.onGround;
            if (isUp && !Boing.Enabled)
                actor.Strike(StageMotions.Hop);
            // Set only after the test above, which needs the old value to strike Hop once per
            // take-off and not in every frame of the air.
            Boing.Enabled = isUp;
        }
    }
}
