using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using Parsnub.Content.Templates;

namespace Parsnub.Content.Worlds;

/// <summary>
/// Everything that every level has: the hero in his mound, the camera, the music, the services, the screens and the
/// Baby at the exit. Its properties are what a level may want to wire up or tune.
/// </summary>
public sealed partial class LevelRig
{
    /// <summary>The hero's and the Baby's origins are this far above their feet.</summary>
    const float CentreHeight = 1;

    LevelRig(LevelPlan plan)
    {
        var services = new SceneObject("Level");
        services.Add<Level>();
        services.Add<LevelStarter>();
        services.Add<Rumbler>();
        services.Add(new LevelFinisher { unlockNextLevel = true });
        Score = services.Add<LevelScore>();
        Respawner = services.Add<LevelRespawner>();
        Controller = services.Add<LevelController>();
        Music = AddMusic(plan);

        StartDirt.Build(plan.Start.Ground);
        Hero = HeroRig.Build(plan.Start.Ground, plan.Start.Yaw);
        Camera = CameraRig.Build();
        Hero.Object.GetOrAdd<LookAtTarget>().RotationSpeed = TurnSpeed;

        Dance = AddDance(plan);
        Baby = AddBaby(plan);
        ExitZone = AddExitZone(plan);

        Ui.Focus();
        LevelHud.Build(Score);
        WebPrompts.Build(Hero);
        TouchRig.Build();
        Veils.BuildFader();
        Veils.BuildFlash();
        services.Add(new LevelPauser { pauseScreen = PauseScreen.Build(Controller, Caption()) });
    }

    public Player Hero { get; }
    public PlayerCamera Camera { get; }
    public LevelController Controller { get; }
    public LevelRespawner Respawner { get; }

    /// <summary>The coin counter shows its <see cref="LevelScore.coins"/>.</summary>
    public LevelScore Score { get; }
    public MusicPlayer Music { get; }
    public ExitDance Dance { get; }
    public Baby Baby { get; }

    /// <summary>Starts the closing talk. It stands round the Baby, but does not move with it.</summary>
    public HasDialog ExitZone { get; }

    /// <summary>Builds it into the scene under construction, which must be named for a level.</summary>
    public static LevelRig Build(LevelPlan plan)
    {
        PersistentObjects.Ensure();
        return new(plan);
    }

    /// <summary>For levels that a respawn could leave impossible to finish, since it restores nothing.</summary>
    public void RestartOnDeath() => Respawner.OnRespawn.Add(Controller.Restart);

    static MusicPlayer AddMusic(LevelPlan plan)
    {
        if (plan.Ambience is not null)
        {
            var ambience = new SceneObject("Ambience");
            ambience.Add(new AudioSource { Clip = plan.Ambience, Loop = true });
            ambience.Add(new AmbiencePlayer { m_Play = true });
        }
        var music = new SceneObject(MusicPlayer.ObjectName);
        music.Add(new AudioSource { Clip = plan.Music, Loop = true });
        return music.Add(new MusicPlayer { bossTheme = plan.BossTheme });
    }

    static string Caption() => $"Level {LevelRoutes.CurrentNumber}: {Game.Required.GetCurrentLevel()?.name}";
}
