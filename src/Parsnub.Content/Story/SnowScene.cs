/*
 * Stages the snow cutscene, in which a walk, a game of statues, an unmasking and a fall of snow
 * follow one another on a single timeline. Build makes the set and the cast, then lists the cues;
 * its local functions hold the steps that recur or touch several things. The snowmen are Babies in
 * costume, and their list and the costumes list share one order, on which Unmask relies. One cue
 * waits for the hero's position and the others for a time, so speeds, distances and times have to
 * be changed together.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Worlds;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Story;

/// <summary>Parsnub searches the snow, followed by three snowmen who stand very still whenever he looks.</summary>
public static class SnowScene
{
    public const string Name = "CutsceneSnow";

    /// <summary>
    /// Where he halts. The heap, its flurry and the last camera move use it too, so the snow still
    /// lands on him if it is changed.
    /// </summary>
    const float StopX = -2.5f;

    static readonly Daylight light = SnowLight.Bluebird;
    static readonly Texture skyline = Skyline.Paint(canvas => Mountains.PaintSkyline(canvas, light));

    static readonly Mesh disguise = Shape.Mesh(() =>
        Shapes.Blob(0.9f, 0.56f, 0.9f, 10).At(0, 0.36f, 0).Painted(SnowPalette.Hollow, Color.White)
        + Shapes.Torus(0.68f, 0.1f, 12, 5).At(0, 0.8f, 0).Painted(SnowPalette.Berry)
        + Shapes.Cone(0.11f, 0.6f, 6).Turned(90, 0, 0).At(0, 1.02f, 0.7f).Painted(SnowPalette.Flame)
        + Shapes
            .Lathe(10, (0, 0), (0.62f, 0), (0.62f, 0.08f), (0.38f, 0.08f), (0.42f, 0.55f), (0, 0.55f))
            .Turned(0, 0, 8)
            .At(0, 1.62f, 0)
            .Painted(SnowPalette.Iron)
    );

    /// <summary>Leaves a gap for his eyes.</summary>
    static readonly Mesh heap = Shape.Mesh(() =>
        Shapes.Blob(1, 0.72f, 1, 12).At(0, 0.38f, 0).Painted(SnowPalette.Hollow, Color.White)
        + Shapes.Blob(0.66f, 0.3f, 0.66f, 10).At(0, 1.78f, 0).Painted(SnowPalette.Hollow, Color.White)
    );

    /// <summary>
    /// Switches StepSound on for the first half of each 0.3 s and off for the second, so it is
    /// enabled afresh for every step.
    /// </summary>
    static readonly MotionGraph footfalls = new MotionGraph().State(
        Motion.Loop("Tread", 0.3).Enable<StepSound>(Motion.Self, (0, true), (0.5, false))
    );

    public static void Build()
    {
        var show = new Production(LevelRoutes.MapOf(31), seconds: 13.5f, "WORLD 4", "THE PEAKS");
        show.Score(Music.Snow, Sounds.SnowAmbience);
        show.OpenOn(new(At(4.5f, 0, up: 1.8f), Distance: 12));
        BuildSlope();

        var hero = Troupe.Parsnub(At(9, -0.9f), Troupe.Left);
        var steps = AddSteps(hero);
        var blink = hero.Object.Add(new CutsceneBlinkSound { Sound = Sounds.Blink, Enabled = false });
        // They start at x 4.2, 5.9 and 7.6, ahead of the hero at 9, but deeper in the picture. At
        // 2.9 a second he has passed the foremost after about 1.7 s, before they first creep at
        // 2.3.
        var snowmen = Enumerable
            .Range(0, 3)
            .Select(i => Troupe.Baby(i, At(4.2f + 1.7f * i, 0.8f), Troupe.Left))
            .ToList();
        var costumes = snowmen.ConvertAll(Disguise);
        var angler = new Angler(At(-7, 0.5f, up: 13));
        // Hangs straight above the place where he stops, so that its fall needs only a change of
        // height.
        var load = Assembling.Thing("Snow on the Bough", At(StopX, -0.9f, up: 9));
        load.AddModel("Heap", heap).Inked();
        var flurry = Effects.Puff(Assembling.Thing("Flurry", At(StopX, -0.9f, up: 0.6f)), size: 1.4f);

        hero.Walk(speed: 2.9f, Mood.Straining);
        // They must stand still from the start, as he walks past them.
        Freeze();
        show.Glide(new(At(0.6f, 0, up: 1.8f), Distance: 12), 4);
        // Some cues begin as a movement ends. The angler sets out at 7.3 for 1 s and arrives for
        // the unmasking at 8.3; the heap falls from 11 for 0.45 s and the thud, shake and flurry
        // come at 11.45. The creeping is measured as well: 1.6 s and then 0.75 s at speed 2 bring
        // the first snowman from 4.2 to about -0.5, still 2 short of the hero.
        show.Cues.At(2.3, Creep)
            .When(() => hero.Position.X < StopX, Stop)
            .At(3.9, LookBack)
            .At(4.7, () => Blink(true))
            .At(4.85, () => Blink(false))
            .At(5.3, () => hero.TurnTo(Troupe.Left), () => hero.Feel(Mood.Straining))
            .At(5.6, Creep)
            .At(6.35, LookBack)
            .At(
                6.9,
                () => hero.Hold(StageMotions.Startle, Mood.Startled),
                hero.Exclaim,
                () => show.Play(Sounds.Surprise)
            )
            .At(
                7.3,
                () => angler.Fly(At(-5, 0.5f, up: 3.1f), 1),
                () => show.Glide(new(At(-2.5f, 0, up: 2.7f), Distance: 15.5f), 1),
                () => show.Play(Sounds.Lure)
            )
            .At(8.3, Unmask, () => hero.exclamation!.Active = false)
            .At(9, () => angler.Fly(At(-60, 0.5f, up: 3), 2.5f, Ease.InQuad), angler.Laugh)
            .At(9.4, () => snowmen.ForEach(baby => baby.Chase(angler.Lure, speed: 9, Mood.Happy)))
            .At(
                9.85,
                () => Tween.RotateBy(hero.Object, new(0, 3.25f, 0), 1.1f, Ease.OutQuad),
                () => hero.Feel(Mood.Dazed),
                () => show.Play(Sounds.Whirl)
            )
            .At(
                10.3,
                () => show.Glide(new(At(StopX, -0.9f, up: 1.5f), Distance: 8.5f), 1),
                () => hero.Strike(StageMotions.Statue)
            )
            .At(11, () => Tween.MoveTo(load, At(StopX, -0.9f), 0.45f, Ease.InQuad), () => hero.TurnTo(Troupe.Front))
            .At(
                11.45,
                flurry.Play,
                () => Jolt.Shake(4, 0.4f),
                () => hero.Feel(Mood.Determined),
                () => show.Play(Sounds.SnowmanThud)
            )
            .At(12.4, () => Blink(true))
            .At(12.55, () => Blink(false))
            .At(12.8, () => Blink(true))
            .At(12.95, () => Blink(false));

        // The animator that drives the footsteps sits on the steps object, so switching that off
        // silences them for good.
        void Stop()
        {
            hero.Hold(StageMotions.Shiver, Mood.Straining);
            steps.Active = false;
        }

        // Turns him towards the snowmen, who come from the right, and freezes them in the same
        // call, so that he does not catch them moving.
        void LookBack()
        {
            hero.TurnTo(Troupe.Right + 15, 0.2f);
            hero.Feel(Mood.Determined);
            Freeze();
        }

        // Each call with true needs one with false soon after, here 0.15 s later, or his eyes stay
        // shut. The sound component is enabled anew with each blink.
        void Blink(bool shut)
        {
            blink.Enabled = shut;
            hero.Feel(shut ? Mood.Asleep : Mood.Determined);
        }

        void Freeze() => snowmen.ForEach(baby => baby.Hold(StageMotions.Statue, Mood.Startled));

        void Creep() => snowmen.ForEach(baby => baby.Walk(speed: 2, Mood.Joyful));

        // Zip pairs each Baby with its own costume and puff, since ConvertAll kept the order.
        void Unmask()
        {
            show.Play(Sounds.BabyCheer);
            foreach (var (baby, (costume, puff)) in snowmen.Zip(costumes))
            {
                costume.Active = false;
                puff.Play();
                // Disguise took away the colour that Troupe.Baby chose, so it is put on the
                // renderer here. The index equals the number the Baby was cast with, which gives
                // it the same colour.
                baby.BabyObject!.Get<Renderer>().Material = BabyDesign.Colors[snowmen.IndexOf(baby)];
                baby.Hold(StageMotions.Reach, Mood.Happy);
            }
        }
    }

    /// <summary>
    /// Height comes last and may be left out, since most things stand on the ground at 0.
    /// </summary>
    static Vector3 At(float x, float z, float up = 0) => new(x, up, z);

    /// <summary>
    /// Clears the Baby's colour until Unmask, and hangs the costume on the skin so that it follows
    /// the body.
    /// </summary>
    static (SceneObject Costume, ParticleSystem Puff) Disguise(cutsceneActor baby)
    {
        baby.changeMaterial = null;
        var skin = baby.BabyObject!;
        return (skin.AddModel("Disguise", disguise), Effects.Puff(skin, Vector3.Up));
    }

    /// <summary>
    /// StepSound starts disabled and is left to the footfalls graph. That graph acts on its own
    /// object, so the animator has to sit beside it.
    /// </summary>
    static SceneObject AddSteps(cutsceneActor hero)
    {
        var steps = hero.Object.AddChild("Steps");
        steps.Add(
            new StepSound
            {
                Step1 = Sounds.SnowSteps[0],
                Step2 = Sounds.SnowSteps[1],
                m_audio = steps.Add<AudioSource>(),
                Enabled = false,
            }
        );
        steps.Add(new Animator { Graph = footfalls });
        return steps;
    }

    static void BuildSlope()
    {
        light.Apply(skyline);
        var slope = Sets.Ground(At(0, 1), width: 90, length: 28, SnowGround.Snowfield);
        // Mountains rise around the slope, and the test is given so that spots the slope covers
        // can be told apart.
        Mountains.Raise(slope.Extent(), -16, spot => slope.Hides(spot));
        Snowfall.Add(Assembling.Thing("Weather", At(0, 0, up: 4)), new(34, 14, 16), heaviness: 0.5f);
        new Chalet().Build("Chalet", At(17, 10), yaw: 25);
        Pines.TallPine.Put(At(StopX - 2, 3.2f), scale: 1.1f);
        foreach (var (x, z) in ((float, float)[])[(-16, 8), (-11, 11), (-21, 5), (11, 14)])
            Pines.Pine.Put(At(x, z));
        Pines.Sapling.Put(At(-10, 4));
        Snowmen.Snowman.Put(At(9.8f, 2.2f), scale: 0.75f, yaw: 15);

        // Even pieces lie in front, at z -3.4 to -4.2, and odd ones behind, at 4.5 to 6.5, which
        // leaves the actors' lane clear. The index runs over five kinds of litter.
        for (int i = 0; i < 20; i++)
            Frost.Litter[i % 5].Put(At(1.8f * i - 17, i % 2 == 0 ? -3.4f - i % 3 * 0.4f : 4.5f + i % 3));
    }
}
