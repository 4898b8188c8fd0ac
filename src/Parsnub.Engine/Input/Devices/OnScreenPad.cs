namespace Parsnub.Engine;

/// <summary>The virtual pad that the on-screen controls share. It is plugged in while any of them is enabled.</summary>
sealed class OnScreenPad
{
    Gamepad? pad;
    int controls;

    public bool Is(Gamepad other) => other == pad;

    public Gamepad Join()
    {
        controls++;
        Input.ConnectIdle(pad ??= new Gamepad("Gamepad"));
        return pad;
    }

    public void Leave()
    {
        if (pad is null || --controls > 0)
            return;
        Input.Disconnect(pad);
        pad = null;
    }
}
