public static class Slides
{
    /// <summary>Moves a widget from where it is to another place in its parent.</summary>
    public static void SlideTo(this LayoutRect rect, Vector2 place, float seconds, Ease ease = Ease.InOutQuad) =>
        Tween.Value(rect.Object, rect.Position, place, seconds, ease, position => rect.Position = position);
}
