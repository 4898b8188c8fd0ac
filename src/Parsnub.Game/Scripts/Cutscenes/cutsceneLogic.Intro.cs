// Something shiny leads the crowd away while the hero naps, and he wakes to an empty patch.
public partial class cutsceneLogic
{
    public const string PatchName = "Vegetable Patch";

    /// <summary>The shiny thing.</summary>
    public SceneObject? popup;

    /// <summary>Where it comes to hang.</summary>
    public static Vector3 PopupPlace => new(-53.638077f, 17.17f, -80.07f);

    void PrepareIntro()
    {
        // Checked before anything is changed, so a scene without a popup fails here and not
        // halfway through the story.
        var lure = popup ?? throw new InvalidOperationException("The intro needs a popup.");
        // Made into a list once, so that the steps below all act on the same actors. Amaze takes
        // the first as the voice of the crowd, so dust must hold at least one actor.
        var crowd = dust.Select(extra => extra.Get<cutsceneActor>()).ToList();
        hero = Find.Required(HeroName).Get<cutsceneActor>();
        lure.Active = false;
        // Later steps lean on earlier ones. The crowd is given the lure as its target at 7, so at
        // 12 changing the state is enough to start the chase.
        steps =
        [
            (5.6f, Dangle),
            (7, CatchTheirEyes),
            (8, Amaze),
            (9, () => crowd.ForEach(actor => actor.exclamation?.Active = false)),
            (11, Withdraw),
            (12, () => crowd.ForEach(actor => actor.state = ActorState.Chase)),
            (14, WakeUp),
            (15, () => Send(hero, ActorState.Look, Find.Required(PatchName))),
            (15.5f, () => Startle(hop: 6)),
            (16.5f, () => Send(hero, ActorState.Chase, lure)),
        ];

        void Dangle()
        {
            lure.Active = true;
            Tween.MoveTo(lure, PopupPlace, 1.4f, Ease.InOutQuad);
            hero.m_audio.PlayEffect(hero.Sound3);
        }

        void Jiggle() => Tween.PunchScale(lure, new(1.2f, 1, 0.8f), 0.4f);

        void CatchTheirEyes()
        {
            Jiggle();
            crowd.ForEach(actor => Send(actor, ActorState.Look, lure));
        }

        void Amaze()
        {
            Jiggle();
            crowd.ForEach(actor => actor.exclamation?.Active = true);
            crowd[0].m_audio.PlayEffect(crowd[0].Sound1);
        }

        void Withdraw()
        {
            // Relative to where Dangle left it, whose slide of 1.4 from 5.6 is over by 7. X goes
            // from about -53.6 to -110.6, and Y from 17.17 to 7.17.
            Tween.MoveBy(lure, new(-57, -10, 0), 1.4f, Ease.InOutQuad);
            hero.m_audio.PlayEffect(hero.Sound5, volume: 3);
        }
    }

    void WakeUp()
    {
        Startle(hop: 4);
        // Copied to a list first, because destroying letters while the search is still being
        // walked could upset it.
        foreach (var letter in Find.All<snoozyZ>().ToList())
            letter.Object.Destroy();
    }

    void Startle(float hop)
    {
        // Leaving Nap stops the snoring and its letters, which would otherwise go on appearing
        // after the waking.
        hero.state = ActorState.Idle;
        hero.Release(Vector3.Up * hop);
        hero.Animate("Sleep", false);
        hero.exclamation?.Active = true;
        hero.m_audio.PlayEffect(hero.Sound2);
    }

    static void Send(cutsceneActor actor, string state, SceneObject target)
    {
        (actor.state, actor.target) = (state, target);
        // Takes down the mark that Startle puts up, so a Send after each Startle ends the
        // surprise.
        actor.exclamation?.Active = false;
    }
}
