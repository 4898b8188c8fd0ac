using Parsnub.Content.Screens;

namespace Parsnub.Content.Story;

/// <summary>Parsnub walks everybody home through all five worlds, and Zorare's battery goes up as a firework.</summary>
public static class EndingScene
{
    public const string Name = "Ending";

    /// <summary>The x at which the road ends.</summary>
    public const float Home = 161;

    const float Start = -425;
    const float Pace = 7.5f;
    const int Babies = 5;

    /// <summary>The pause at home, the rise, the letters, and time to read them.</summary>
    const float FinaleSeconds = 23;

    /// <summary>Low and near, since the camera ends up level with only the top two thirds of the screen to fill.</summary>
    static readonly Vector3 eye = new(Start - 16, 1.55f, -14);

    public static void Build()
    {
        var show = new Production(TitleScreen.Name, seconds: (Home - Start) / Pace + FinaleSeconds);
        show.Director.ending = true;
        show.Score(Music.Ending);
        (show.Camera.Position, show.Camera.Rotation) = (eye, Quaternion.Euler(2, -33, 0));
        show.Camera.Add(new endCamera { endPos = Home });

        RoadHome.Build(from: Start - 80);
        Backdrops.Build();
        Finale.Build(show);
        Credits.Build(show.Screen);

        var hero = Troupe.Parsnub(new(Start, 0, 0), Troupe.Right);
        hero.Object.Add<endCamTarget>();
        List<cutsceneActor> parade =
        [
            hero,
            .. Enumerable
                .Range(0, Babies)
                .Select(i => Troupe.Baby(i, new(Start - 1.7f - 1.4f * i, 0, 0.2f * i), Troupe.Right)),
            Troupe.Possum(new(Start + 2, 0, 0.8f), Troupe.Right),
        ];
        parade.ForEach(actor => actor.Walk(Pace, Mood.Happy));

        // They stop and face the garden, and then turn round for their bow.
        show.Cues.When(() => hero.state == ActorState.Idle, () => show.Cues.At(show.Director.timer + 0.75, Bow));

        void Bow()
        {
            show.Play(Sounds.BabyCheer);
            foreach (var actor in parade)
            {
                actor.TurnTo(Troupe.Front);
                actor.Hold(StageMotions.Cheer, Mood.Joyful);
            }
        }
    }
}
