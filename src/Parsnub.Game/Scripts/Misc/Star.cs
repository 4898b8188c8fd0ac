namespace FENWIX.Skiplane;

/// <summary>The level's star. It is the hero's to keep only once he has carried it to the exit.</summary>
public class Star : Collectable
{
    public int index;

    public override void Collect(Player player)
    {
        LevelScore.Required.CollectStar(index);
        base.Collect(player);
        Flash.instance?.Trigger();
        Jolt.Rumble(0.2f, 0.08f);
        player.Get<ExitDance>().starGet = true;
    }

    public void Disable() => Object.Active = false;

    protected override void OnFirstFrame()
    {
        if (Game.HasStar(LevelRoutes.CurrentNumber))
            Disable();
    }
}
