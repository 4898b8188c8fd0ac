/*
 * Stages a 13.6-second cutscene in which the hero naps beside a buried daikon, which wakes and
 * chases him away. Build makes the Production, the shore and the actors first, then gives
 * show.Cues a chain of cues whose lambdas hold on to those objects and drive them later. Most cues
 * go by the clock but one waits for the hero's position, so speeds, places and times depend on
 * each other. Places go through At, which measures from the sand over the daikon. BuryDaikon puts
 * the fuming graph on the model, and the cues fire its triggers by name.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Worlds;
using static Parsnub.Engine.Curve;

namespace Parsnub.Content.Story;

/// <summary>Outrun and overheated, Parsnub lies down in the only shade on the beach. It belongs to somebody.</summary>
public static class BeachScene
{
    public const string Name = "CutsceneBeach";

    const float SandHeight = 1.5f;

    static readonly Daylight light = BeachLight.Noon;
    /// <summary>
    /// The lambda reads light, and static fields are set from top to bottom, so light has to stay
    /// above this line.
    /// </summary>
    static readonly Texture skyline = Skyline.Paint(canvas => Seascape.PaintSkyline(canvas, light));

    /// <summary>The sand over the daikon's head. The set is measured from it.</summary>
    static readonly Vector3 origin = cutsceneLogic.DaikonPlace with { Y = SandHeight };

    /// <summary>
    /// Starts in Buried and moves on when a named trigger is fired, which Build does at 8.2 (Stir),
    /// 9 (Fume) and 12 (Hop); rename a trigger here and its cue must follow. Until Fume just the
    /// leaves move, as the body is still under the sand.
    /// </summary>
    static readonly MotionGraph fuming = new MotionGraph()
        .State(Motion.Loop("Buried", 2.6).Turn(DaikonModel.Leaves, z: Wave(4)))
        .On("Stir", Motion.Loop("Stir", 0.2).Turn(DaikonModel.Leaves, z: Wave(9)))
        .On(
            "Fume",
            Motion
                .Loop("Fume", 0.45)
                .Squash(DaikonModel.Body, 1 + Wave(0.03))
                .Turn(DaikonModel.Body, x: 7)
                .Turn(DaikonModel.Leaves, z: Wave(9))
        )
        .On(
            "Hop",
            Motion
                .Loop("Hop", 0.5)
                .Move(DaikonModel.Body, y: Hops(1.1))
                .Squash(DaikonModel.Body, 1 - Wave(0.1, 1, -0.25))
                .Turn(DaikonModel.Leaves, x: Wave(14))
        )
        .Glaring();

    public static void Build()
    {
        var show = new Production(LevelRoutes.MapOf(11), seconds: 13.6f, "WORLD 2", "THE BEACH");
        show.Score(Music.Beach, Sounds.BeachAmbience);
        show.OpenOn(new(At(4, -1, up: 2.8f), Distance: 16));
        BuildShore();

        var angler = new Angler(At(14, -2.5f, up: 3));
        var hero = Troupe.Parsnub(At(26, -0.8f), Troupe.Left);
        hero.sweat = true;
        hero.Walk(speed: 4.9f, Mood.Straining);
        // The Babies start at x 15, 16.6, 18.2 and 19.8, with z alternating between -2 and -3.
        // That puts them behind the angler at 14 and ahead of Parsnub at 26.
        for (int i = 0; i < 4; i++)
            Troupe.Baby(i, At(15 + 1.6f * i, -2 - i % 2), Troupe.Left).Chase(angler.Lure, speed: 6.6f, Mood.Happy);

        var daikon = BuryDaikon();
        var shade = daikon.AddChild("Shade");
        // Position is set in world space after the parenting, so the shade lies 0.3 above the sand
        // whatever the height of its parent's root. As a child it still leaves with the daikon at
        // 12.2.
        shade.Position = At(1.2f, -0.6f, up: 0.3f);
        shade.Add(new BlobShadow { Radius = 2.8f, Color = Shades.Ink.WithAlpha(0.2f) });
        // BuryDaikon returns the root, but the Animator sits on the model below it, hence the
        // search through the tree. Without an Animator there, the index would throw.
        var acting = daikon.CollectInTree<Animator>([])[0];
        var sand = Effects.Debris(Assembling.Thing("Sand", origin), BeachPalette.Sand, size: 2);
        SceneObject[] gulls = [Gull(At(-2.4f, 0.6f), yaw: 130), Gull(At(-3.6f, -0.4f), yaw: 230)];
        (show.Director.daikon, show.Director.pigeon1, show.Director.pigeon2) = (daikon, gulls[0], gulls[1]);
        var escape = Assembling.Thing("Escape", At(-60, -22));

        // From x 14 to -60 is 74 units in 11 seconds, about 6.7 a second. That is just above the
        // Babies' 6.6, so they keep up without catching the lure.
        angler.Fly(At(-60, -2.5f, up: 3), seconds: 11, Ease.Linear);
        // The nap at 6.6 goes by the clock, while the panting waits for the hero to come within
        // 2.9 of the daikon. At 4.9 a second he has done about 12.7 of those 23.1 units by 2.6, so
        // the slowed walk has four seconds for the other 10.4. Change his start or speed and these
        // times need checking.
        show.Cues.At(0.6, angler.Laugh)
            .At(
                2.6,
                () => hero.slowDown = true,
                () => show.Glide(new(At(2.2f, -0.8f, up: 1.5f), Distance: 10.5f, Pitch: 11), 3)
            )
            .When(() => hero.Position.X < origin.X + 2.9f, () => hero.Hold(StageMotions.Pant, Mood.Dazed))
            .At(
                6.6,
                hero.Nap,
                () => hero.TurnTo(Troupe.Front + 12),
                () => hero.sweatParticle.Halt(),
                () => show.Play(Sounds.Collapse)
            )
            .At(8.2, () => acting.Fire("Stir"), () => show.Play(Sounds.BushRustle), () => Jolt.Shake(2, 0.8f))
            .At(8.9, () => show.Glide(new(At(1, -1, up: 3.7f), Distance: 19, Pitch: 1), 0.5f))
            .At(
                9,
                sand.Play,
                Jolt.BigThud,
                () => acting.Fire("Fume"),
                () => show.Play(Sounds.SandCollapse),
                () => show.Play(Sounds.BossRoar)
            )
            .At(
                9.5,
                () => Array.ForEach(gulls, gull => gull.Get<Animator>().Fire("Fly")),
                () => show.Play(Sounds.BirdTakeOff)
            )
            .At(
                10,
                () => Array.ForEach(gulls, gull => gull.Get<RigidBody>().UsesGravity = false),
                () => hero.Watch(daikon, StageMotions.Stand, Mood.Content)
            )
            .At(10, () => Find.All<snoozyZ>().ToList().ForEach(letter => letter.Object.Destroy()))
            .At(10.7, () => hero.Hold(StageMotions.Startle, Mood.Hurt), hero.Exclaim, () => show.Play(Sounds.Surprise))
            .At(
                11.4,
                () => hero.slowDown = false,
                () => hero.Chase(escape, speed: 11, Mood.Hurt),
                () => show.Play(Sounds.Dash)
            )
            .At(
                12,
                () => acting.Fire("Hop"),
                () => Tween.RotateTo(daikon, new(0, 50, 0), 0.4f),
                () => show.Play(Sounds.BossJump)
            )
            .At(12.2, () => Tween.MoveTo(daikon, daikon.Position + Vector3.Left * 16, 2, Ease.InQuad));
    }

    /// <summary>
    /// Offsets are from the sand's surface, not from world zero: At(4, -1, up: 2.8f) has a height
    /// of 1.5 + 2.8 = 4.3.
    /// </summary>
    static Vector3 At(float x, float z, float up = 0) => origin + new Vector3(x, up, z);

    static SceneObject BuryDaikon()
    {
        // The root sinks by all but 0.2 of the model's Height, and the model is then raised by
        // SandHeight less DaikonPlace.Y. DaikonPlace.Y cancels out, so a point Height above the
        // model's origin is at 1.7, or 0.2 above the sand.
        var daikon = Assembling.Thing(
            "Daikon",
            cutsceneLogic.DaikonPlace + Vector3.Down * (DaikonModel.Height - 0.2f),
            yaw: 20
        );
        var model = DaikonModel.Build("Model", daikon);
        model.LocalPosition = origin - cutsceneLogic.DaikonPlace;
        model.LocalRotation = Quaternion.FromYaw(195);
        model.Add(new Animator { Graph = fuming });
        return daikon;
    }

    static SceneObject Gull(Vector3 ground, float yaw)
    {
        var gull = Birds.Pigeon(ground, yaw, Color.White);
        gull.LocalScale = new(1.3f);

        // With gravity off the gull stays at the height it was given, and the frozen rotation
        // keeps physics from tipping it over.
        gull.Add(
            new RigidBody
            {
                UsesGravity = false,
                Mass = 2.8f,
                Frozen = Freeze.Rotation,
            }
        );
        return gull;
    }

    static void BuildShore()
    {
        light.Apply(skyline);
        var strand = Shores.Strand("Strand", At(-10, -5), width: 110, length: 24);
        Sea.Fill(strand.Extent(), light);
        Seascape.Populate(strand.Extent(), (spot, radius) => strand.Hides(spot, radius + Shores.SlopeWidth));

        Seaside.Hut(0).Put(At(-13, 4.5f), scale: 1, yaw: -10);
        Seaside.Hut(1).Put(At(-17.5f, 4.5f), scale: 1, yaw: -10);
        Seaside.DeckChair.Put(At(9.5f, 3), scale: 1, yaw: 25);
        Seaside.Bucket.Put(At(6.6f, 1.6f));
        Seaside.BeachBall.Put(At(-6.5f, 3));
        Palms.Palm.Put(At(17, 5));
        Palms.TallPalm.Put(At(21, 3));
        // Shells run from x -18 to 21.9. Even ones lie at z -4.6 to -5.6 and odd ones at 4 to 6,
        // which leaves the actors' strip between them clear. For i = 4 the place is (-10.4, -5.1).
        for (int i = 0; i < 22; i++)
            Flotsam.Shells[i % 4].Put(At(1.9f * i - 18, i % 2 == 0 ? -4.6f - i % 3 * 0.5f : 4 + i % 3));
    }
}
