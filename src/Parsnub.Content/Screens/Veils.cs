using FENWIX.Skiplane;

namespace Parsnub.Content.Screens;

/// <summary>The two sheets of colour that can lie over the whole screen. Both start clear.</summary>
public static class Veils
{
    public static Fader BuildFader() => Sheet("Fader", SortOrders.Fader, Shades.Ink).Add(new Fader { speed = 2 });

    public static Flash BuildFlash() => Sheet("Flash", SortOrders.Flash, Tints.Paper).Add<Flash>();

    static SceneObject Sheet(string name, int sortOrder, Color color) =>
        Ui.Screen(name, sortOrder).Add(new Image { Color = color.WithAlpha(0) }).Object;
}
