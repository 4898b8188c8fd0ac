/// <summary>Moves its rectangle to each click, measured from the middle of the screen.</summary>
public class moveToClick : Component
{
    protected override void OnFrame()
    {
        if (!Input.WasPressed(MouseButton.Left))
            return;
        Log.Notice("FU");
        Get<LayoutRect>().Position = Input.Mouse.Position - new Vector2(Display.Width / 2, Display.Height / 2);
    }
}
