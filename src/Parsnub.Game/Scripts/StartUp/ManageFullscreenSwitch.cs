/// <summary>Fills the monitor, with a picture of at most 720 lines.</summary>
public class ManageFullscreenSwitch : Component
{
    const int k_mostLines = 720;

    protected override void OnFirstFrame()
    {
        int height = Math.Min((int)Display.MonitorSize.Y, k_mostLines);
        int width = (int)MathF.Round(Display.Aspect * height, MidpointRounding.ToEven);
        Display.RequestResolution(width, height, fullScreen: true);
    }
}
