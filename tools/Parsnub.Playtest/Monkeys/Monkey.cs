/*
 * Feeds random input to the game, one round for each call of Meddle, which is meant to come before
 * each frame. Every choice is drawn from the one stream handed in, so adding, dropping or
 * reordering a draw changes all that follows for a given seed. Leave ends the spell and hands the
 * devices back in a known state.
 */
namespace Parsnub.Playtest;

/// <summary>Mistreats every device, the window and the clock.</summary>
sealed class Monkey(Playthrough game, RandomStream dice)
{
    static readonly KeyboardKey[] keys = Enum.GetValues<KeyboardKey>();
    static readonly PadButton[] buttons = Enum.GetValues<PadButton>();
    static readonly string[] padNames = ["xinput", "dualshock", "generic"];

    /// <summary>
    /// The pad plugged in at the moment, at first the bot's own; null while none is.
    /// </summary>
    Gamepad? pad = game.Pad;

    public void Meddle()
    {
        // Buttons come up more readily than they go down, or half of them would be held all the time.
        foreach (var key in keys)
        {
            // Going down at 0.006 and up at 0.06 a frame, a key is held about 1/11 of the time.
            if (
                dice.Chance(
                    Input.IsHeld(key) ? 0.06f
                    : key == KeyboardKey.Escape ? 0.001f
                    : 0.006f
                )
            )
                Input.Keyboard.Set(key, !Input.IsHeld(key));
        }
        WorkThePad();
        WorkThePointers();

        if (dice.Chance(0.002f))
            Display.WindowSize = new(dice.Whole(320, 3000), dice.Whole(180, 1600));
        if (dice.Chance(0.001f))
            Input.ReleaseAll();
        // About one frame in a hundred may last up to two seconds; the rest keep between 144 and
        // 30 a second.
        game.FrameSeconds = dice.Chance(0.01f) ? dice.Range(0, 2) : dice.Range(1 / 144f, 1 / 30f);
    }

    /// <summary>Lets go of everything and plugs the bot's pad back in.</summary>
    public void Leave()
    {
        // Whichever pad is left goes first, even the bot's own, so that connecting the bot's does
        // not leave two plugged in.
        if (pad is not null)
            Input.Disconnect(pad);
        Input.Connect(game.Pad);
        Input.ReleaseAll();
        game.FrameSeconds = 1 / 61f;
    }

    void WorkThePad()
    {
        if (pad is null)
        {
            if (dice.Chance(0.02f))
                pad = Input.Connect(new Gamepad(dice.Pick(padNames)));
            // A pad just plugged in is not touched until the next round.
            return;
        }

        foreach (var button in buttons)
        {
            if (
                dice.Chance(
                    pad.IsHeld(button) ? 0.08f
                    : button == PadButton.South ? 0.05f
                    : button == PadButton.Start ? 0.001f
                    : 0.01f
                )
            )
                pad.Set(button, !pad.IsHeld(button));
        }
        if (dice.Chance(0.04f))
            pad.Set(dice.Chance(0.7f) ? PadStick.Left : PadStick.Right, Wander(1));
        if (dice.Chance(0.002f))
        {
            Input.Disconnect(pad);
            pad = null;
        }
    }

    void WorkThePointers()
    {
        // Reaches 5% past each edge: on a screen 1000 wide, x runs from -50 to 1050.
        var spot = (Wander(0.55f) + new Vector2(0.5f)) * Display.Size;
        if (dice.Chance(0.1f))
        {
            Input.Mouse.PointAt(spot);
            Input.Mouse.Push(Wander(200));
        }
        if (dice.Chance(0.02f))
            Input.Mouse.Set(dice.Chance(0.7f) ? MouseButton.Left : MouseButton.Right, dice.Chance(0.4f));
        if (Input.Touchscreen.IsPresent && dice.Chance(0.03f))
            Input.Touchscreen.Set(dice.Whole(0, 3), spot);
        // Asks neither for a touchscreen nor whether that finger is down, so stray lifts are part
        // of the mischief.
        if (dice.Chance(0.05f))
            Input.Touchscreen.Lift(dice.Whole(0, 3));
    }

    Vector2 Wander(float reach) => new(dice.Range(-reach, reach), dice.Range(-reach, reach));
}
