using FENWIX.Skiplane;

namespace Parsnub.Content.Screens;

/// <summary>The on-screen stick and buttons of a level, in a layout for phones and a smaller one for tablets.</summary>
public static class TouchRig
{
    const float TabletScale = 0.8f;
    const float StickTravel = 50;

    static readonly Vector2 StickCentre = new(140, 130);
    static readonly Sprite Disc = Skin.Paint(
        128,
        128,
        canvas =>
        {
            canvas.Circle(64, 64, 58, Color.White.WithAlpha(0.8f));
            using var rim = Brushes.Pen(Shades.Ink, 5);
            canvas.DrawCircle(64, 64, 59, rim);
            canvas.Stroke("M22 50 Q30 26 54 20", Color.White, 6);
        }
    );

    /// <summary>Measured from the bottom right corner: the jump lies under the thumb, the rest in two arcs round it.</summary>
    static readonly (Sprite Label, PadButton Button, Vector2 Centre, float Size, Color Tint)[] Buttons =
    [
        (Label("JUMP"), PadButton.South, new(-85, 80), 120, Color.Hex(0xFF9A3C)),
        (Label("SPIN"), PadButton.West, new(-200, 56), 84, Tints.Sky),
        (Label("DASH"), PadButton.East, new(-172, 156), 84, Tints.Berry),
        (Label("GLIDE"), PadButton.RightShoulder, new(-72, 196), 84, Tints.Plum),
        (Label("DOWN"), PadButton.LeftTrigger, new(-292, 48), 68, Tints.Paper),
        (Label("RUN"), PadButton.RightTrigger, new(-266, 132), 68, Tints.Paper),
        (Label("GRAB"), PadButton.North, new(-156, 246), 68, Tints.Paper),
        (Label("DIVE"), PadButton.LeftShoulder, new(-240, 212), 68, Tints.Paper),
    ];

    /// <summary>Adds the rig to the scene, where the machine has a touch screen.</summary>
    public static void Build()
    {
        if (!Input.Touchscreen.IsPresent)
            return;

        // The hero finds the two areas by name at his first frame, so they stand outside the groups that are hidden.
        var screen = Ui.Screen("Touch Controls", SortOrders.TouchControls);
        var thumbArea = screen
            .AddBox("Left Thumb Area", Ui.At(Anchor.BottomLeft, 160, 145, 320, 290))
            .Get<LayoutRect>();
        screen.AddBox("Face Buttons", Ui.At(Anchor.BottomRight, -165, 142, 330, 284));
        screen.Add(
            new MobileRig
            {
                normal = AddGroup(screen, "Normal", thumbArea, scale: 1),
                tablet = AddGroup(screen, "Tablet", thumbArea, TabletScale),
            }
        );
    }

    static SceneObject AddGroup(SceneObject screen, string name, LayoutRect thumbArea, float scale)
    {
        var group = screen.AddBox(name);
        var socket = AddPicture(group, "Stick", Disc, Placed(Anchor.BottomLeft, StickCentre, 160), Tints.Paper);
        AddPicture(socket, "Knob", Disc, Placed(Anchor.Centre, default, 84), Tints.Sky)
            .Add(
                new ZubOnScreenStick
                {
                    recty = thumbArea,
                    m_ControlPath = PadStick.Left,
                    m_Behaviour = ZubOnScreenStick.Behaviour.ExactPositionWithStaticOrigin,
                    m_MovementRange = StickTravel * scale,
                }
            );

        foreach (var (label, button, centre, size, tint) in Buttons)
        {
            var face = AddPicture(group, $"{button} Button", Disc, Placed(Anchor.BottomRight, centre, size), tint);
            face.Add(new ZubOnScreenButt { m_ControlPath = button });
            AddPicture(face, "Label", label, LayoutRect.Filling(margin: size * scale * 0.12f), Color.White);
        }

        // It shows even with the controls' pictures switched off, or the way back to that setting would be unseen.
        var pause = group.AddPicture("Pause Button", Icons.Pause, Anchor.TopRight, -44, -42).Object;
        pause.Add(new ZubOnScreenButt { m_ControlPath = PadButton.Start });
        pause.Add<hidePause>();
        return group;

        LayoutRect Placed(Vector2 anchor, Vector2 centre, float size) =>
            LayoutRect.At(anchor, centre * scale, new(size * scale));
    }

    static SceneObject AddPicture(SceneObject parent, string name, Sprite sprite, LayoutRect rect, Color tint)
    {
        var image = parent.AddPicture(name, sprite, rect);
        image.Color = tint;
        return image.Object.Add<hideGamepad>().Object;
    }

    static Sprite Label(string text) => Skin.Headline(text, 26, Color.White);
}
