namespace FENWIX.Skiplane;

/// <summary>A prompt that only web builds show.</summary>
public class pausePrompt : Component
{
    public bool web;

    protected override void OnFirstFrame() => Object.Active = web;
}
