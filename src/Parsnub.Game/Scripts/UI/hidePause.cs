namespace FENWIX.Skiplane;

/// <summary>Takes the pause button's picture away during a conversation.</summary>
public class hidePause : Component
{
    bool hidden;

    protected override void OnFrame()
    {
        if (Game.hidePause == hidden)
            return;
        hidden = Game.hidePause;
        Get<Image>().Enabled = !hidden;
    }
}
