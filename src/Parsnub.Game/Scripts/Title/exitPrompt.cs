/// <summary>Quits the game on a key, for as long as its prompt is shown.</summary>
public class exitPrompt : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyboardKey.Escape) || Input.WasPressed(PadButton.North))
            App.Quit();
    }
}
