namespace Parsnub.Content.Screens;

/// <summary>How a level's canvases lie over each other, lowest first.</summary>
public static class SortOrders
{
    public const int Flash = -10;
    public const int Hud = 0;
    public const int TouchControls = 10;
    public const int Dialogue = 20;
    public const int Fader = 30;
    public const int Pause = 40;
}
