/// <summary>A button on the screen that holds down a button of the virtual pad.</summary>
public class ZubOnScreenButt : OnScreenControl, IPointerHandler
{
    public required PadButton m_ControlPath;

    public void OnPointerDown() => Send(true);

    public void OnPointerUp(bool isOver) => Send(false);

    public void ZubOnPointerDown() => Send(true);

    public void ZubOnPointerUp() => Send(false);

    public void slideOn() => Send(true);

    public void slideOff() => Send(false);

    protected override void Release() => Send(false);

    void Send(bool down) => Pad?.Set(m_ControlPath, down);
}
