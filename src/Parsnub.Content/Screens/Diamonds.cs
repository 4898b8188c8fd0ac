namespace Parsnub.Content.Screens;

/// <summary>The look of a change of scene: diamonds that wiggle shut in a wave across the screen.</summary>
public static class Diamonds
{
    public const int Across = 12;

    public static Color Tint => Color.Hex(0x3F2A63);

    /// <summary>Plain, so that they melt into one backdrop for the dancers.</summary>
    public static Sprite Picture { get; } =
        Skin.Paint(
            128,
            128,
            canvas =>
                canvas.Patch(
                    "M54 8 Q64 -2 74 8 L120 54 Q130 64 120 74 L74 120 Q64 130 54 120 L8 74 Q-2 64 8 54 Z",
                    Color.White
                )
        );

    public static Template Block { get; } =
        new(() => new SceneObject("Diamond").Add(new TransitionBlock { FullSize = 2.15f, Wiggle = 35 }).Object);

    public static Template Order { get; } =
        new(() =>
            new SceneObject("Diamond Wave")
                .Add(new BlockOrderer { Turn = static place => 0.75f * place.X + 0.25f * (1 - place.Y) })
                .Object
        );
}
