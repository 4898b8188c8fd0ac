using FENWIX.Skiplane;

namespace Quillora;

// What a conversation leads to: the exit dance, a boss fight, or simply more play.
public partial class DialogueUIController
{
    /// <summary>A talk on the way, which starts neither the exit nor a fight.</summary>
    public bool noExit;

    /// <summary>The boss that this talk introduces.</summary>
    public SceneObject? boss;
    public bool pieBoss;
    public bool zorare;

    /// <summary>The talk before the Dududazeder ride, which a retry skips like a boss's.</summary>
    public bool dududazeder;

    public void dialogueEnd()
    {
        var hero = Level.Required.player;
        if (boss is null && !noExit)
        {
            hero.Get<ExitDance>().doDance();
            return;
        }

        Game.hidePause = false;
        LevelScore.Required.stopTime = false;
        if (!noExit)
            StartFight();
        hero.inputs.actions.Enable();
        hero.Get<LookAtTarget>().target = null;
    }

    void StartFight()
    {
        MusicPlayer.OfLevel?.PlayBossTheme();
        Game.bossDialogDone = true;
        if (zorare && boss?.Get<CyberZorare>() is { } machine)
            machine.fight = machine.lerpy = true;
        else if (pieBoss)
            boss?.Get<PieBoss>().rise = true;
        else
            boss?.GetOrNull<Enemy>()?.bossGo = true;
    }
}
