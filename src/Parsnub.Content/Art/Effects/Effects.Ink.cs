namespace Parsnub.Content.Art;

public static partial class Effects
{
    /// <summary>Draws the ink line round a model, early enough for smoke and water to cover it as they do the model.</summary>
    public static Outline Ink(SceneObject model) =>
        model.Add(
            new Outline
            {
                Color = Shades.Ink,
                Width = 2.4f,
                FillQueue = DrawQueue.CutOut,
            }
        );
}
