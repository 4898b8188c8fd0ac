/// <summary>Asks for one frame a second more than a common monitor shows, so that none of its frames is missed.</summary>
public class FrameRateManager : Component
{
    protected override void OnCreate() => App.TargetFrameRate = 61;
}
