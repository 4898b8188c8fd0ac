using FENWIX.Skiplane;

namespace Parsnub.Content.Story;

/// <summary>What every story scene has: a director, a letterbox, a camera, a list of cues and a voice for its sounds.</summary>
sealed class Production
{
    readonly SceneObject dolly = new("Dolly");
    readonly AudioSource speaker;

    /// <param name="next">The scene that follows.</param>
    /// <param name="seconds">From the opening of the letterbox to its closing.</param>
    public Production(string next, float seconds, string leftTitle = "", string rightTitle = "")
    {
        Screen = Letterbox.Build(leftTitle, rightTitle);
        var logic = new SceneObject(cutsceneLogic.ObjectName);
        Director = logic.Add(
            new cutsceneLogic
            {
                levelString = next,
                cutsceneTime = seconds,
                actions = Controls.Standard(),
            }
        );
        Cues = logic.Add(new Cues { Director = Director });
        speaker = logic.Add<AudioSource>();

        Camera = new SceneObject("Main Camera");
        Camera.Add<Camera>();
        Camera.Add(new Lens { Letterbox = Screen.Get<Canvas>() });
    }

    public SceneObject Screen { get; }
    public cutsceneLogic Director { get; }
    public Cues Cues { get; }
    public SceneObject Camera { get; }

    /// <summary>Puts the camera on a dolly that can be shaken, for its first shot.</summary>
    public void OpenOn(Shot shot)
    {
        var rig = new SceneObject("Camera Rig");
        rig.Add(new FollowRig { Follow = dolly, Distance = 0 });
        rig.Add<CamrigShake>();
        (dolly.Position, dolly.Rotation) = (shot.Eye, shot.Rotation);
    }

    public void Cut(Shot shot) => Glide(shot, seconds: 0);

    public void Glide(Shot shot, float seconds)
    {
        Tween.MoveTo(dolly, shot.Eye, seconds, Ease.InOutQuad);
        Tween.RotateTo(dolly, shot.Rotation.EulerAngles, seconds, Ease.InOutQuad);
    }

    public void Play(AudioClip sound, float volume = 1) => speaker.PlayEffect(sound, volume);

    public void Score(AudioClip music, AudioClip? ambience = null)
    {
        Loop("Music", music).Add<MusicMuter>();
        if (ambience is not null)
            Loop("Ambience", ambience).Add<Muter>();
    }

    static SceneObject Loop(string name, AudioClip clip) =>
        new SceneObject(name)
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = VolumeFollower.OnVolume,
                }
            )
            .Object;
}
