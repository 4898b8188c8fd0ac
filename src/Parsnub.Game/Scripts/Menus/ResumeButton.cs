namespace FENWIX.Skiplane;

/// <summary>Lets the back keys press its button while the game is paused, once it has been active for a moment of play.</summary>
public class ResumeButton : Component
{
    bool ready;
    float timer;

    internal static bool BackWasPressed =>
        Input.WasPressed(KeyboardKey.Escape)
        || Input.WasPressed(MenuInput.BackButton)
        || Input.WasPressed(PadButton.Start);

    public void onAwake() => (ready, timer) = (false, 0);

    protected override void OnFrame()
    {
        ready = ready || timer.CountTo(0.1f);
        if (ready && Time.Scale == 0 && BackWasPressed)
        {
            Input.ConsumePresses();
            Get<Button>().Click();
        }
    }
}
