/*
 * Sets up the logo scene and writes its timeline into steps. PrepareLogo finds the hero, the
 * spotlight and the mark, hides the mark and the extras, and lists timed actions; its local
 * functions share those objects and the list of sleep letters. The order matters: Snore fills the
 * list that Dazzle empties from the scene, and ShowMark reveals the mark before the last step sets
 * it going. In web mode the whole timeline gives way to one step, GoStraightOn.
 */
using FENWIX.Skiplane;

// The hero is caught asleep by a spotlight, is knocked dizzy, and keels over to make way for the studio's mark.
public partial class cutsceneLogic
{
    public const string LogoHeroName = "HDCutscene Parsnub";
    public const string SpotlightName = "Spotlight";

    /// <summary>The sleep letter.</summary>
    public Template? snoozyZ;

    /// <summary>Where the sleep letters start.</summary>
    public static Vector3 SnorePlace => new(-54.646f, 13.078f, -109.43511f);

    bool IsLogoOnTheWeb => loadingScene && App.Platform == PlatformKind.Web;

    void PrepareLogo()
    {
        var logo = Find.Required(qmvlogo.ObjectName);
        var spotlight = Find.Required(SpotlightName).Get<Animator>();
        var letters = new List<SceneObject>();
        hero = Find.Required(LogoHeroName).Get<cutsceneActor>();
        hero.greyOut();
        // Hidden by platform and loading scene, whereas the choice of steps below goes by webMode;
        // the two tests are separate.
        hero.Object.Active = !IsLogoOnTheWeb;
        logo.Active = false;
        ShowExtras(false);
        steps = Game.webMode
            ? [(0.05f, GoStraightOn)]
            :
            [
                (0.3f, Snore),
                (1.6f, Snore),
                (2.9f, Snore),
                (4, () => spotlight.Play("Open")),
                (4.3f, Dazzle),
                (11.3f, Reel),
                (12.9f, TipOver),
                (13.2f, ShowMark),
                (15, () => logo.Get<qmvlogo>().go = true),
            ];

        void Snore()
        {
            // Each of the three snores is heard even without a letter template; only the letter is
            // left out.
            hero.m_audio.PlayEffect(hero.Sound1);
            if (snoozyZ is not null)
                letters.Add(snoozyZ.Spawn(SnorePlace, Rotation));
        }

        void Dazzle()
        {
            Flash.Required.Trigger();
            letters.ForEach(letter => letter.Destroy());
            ShowExtras(true);
            hero.m_audio.PlayEffect(hero.Sound2);
            // This also sets the hero's timer back to zero, so a wait he is in the middle of
            // starts over.
            hero.greyOutOff();
            hero.sleepParticle.Halt();
            hero.Animate("Yawn");
        }

        void ShowMark()
        {
            spotlight.Play("Close");
            ShowExtras(false);
            hero.m_audio.PlayEffect(hero.Sound3);
            logo.Active = true;
        }
    }

    void Reel()
    {
        // Any hurt switch left on by bumps is cleared first, so that it does not compete with the
        // dizzy motion.
        hero.ClearHurt();
        hero.Animate("Dizzy");
        hero.m_audio.PlayEffect(hero.Sound5);
        hero.birds?.Active = true;
    }

    void TipOver()
    {
        // His body is unfrozen only now, so the shove along Z can topple him just before the mark
        // appears at 13.2.
        hero.Release(new(0, 0, -4));
        hero.birds?.Active = false;
    }

    void ShowExtras(bool shown)
    {
        foreach (var extra in dust)
            extra.Active = shown;
    }

    /// <summary>Nobody waits for a logo in a browser.</summary>
    void GoStraightOn()
    {
        // Set before LoadNext, for a player with no level reached yet; for others levelString
        // stays as it was.
        if (Game.highest_level == 0)
            levelString = "CutsceneIntro";
        LoadNext();
    }
}
