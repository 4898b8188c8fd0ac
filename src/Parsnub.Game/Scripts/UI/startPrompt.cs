namespace FENWIX.Skiplane;

/// <summary>A prompt that only web builds show, until the hero has come out of his mound.</summary>
public class startPrompt : Component
{
    public bool web;
    public required Player player;

    bool done;

    protected override void OnFirstFrame() => Object.Active = web;

    protected override void OnFrame()
    {
        if (!web || done || !player.has_entered)
            return;
        done = true;
        Object.Active = false;
    }
}
