namespace Parsnub.Engine;

/// <summary>A transition on screen: a grid of blocks that grow or shrink, each in its turn.</summary>
public sealed class BlockOrderer : Component, IOverlayPainter
{
    float percent;
    int updates;

    /// <summary>When the block at a place has its turn, from 0 to 1. The place is a fraction of the screen, y up.</summary>
    public Func<Vector2, float> Turn { get; init; } = static place => place.X;

    public int SortOrder => 0;

    internal BlockGrid? Grid { get; set; }

    /// <summary>Shows the transition at a progress. At 1 a covering hides the whole view and an uncovering has cleared it.</summary>
    public void SetPercent(float progress)
    {
        if (progress is <= 0 or >= 1 || ++updates % (Grid?.UpdateEvery ?? 1) == 0)
            percent = Maths.Clamp01(progress);
    }

    public void Paint(Overlay overlay)
    {
        if (Grid is not { } grid)
            return;
        float cell = overlay.Size.X / grid.Columns;
        int rows = (int)MathF.Ceiling(overlay.Size.Y / cell);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < grid.Columns; column++)
        {
            var place = new Vector2((column + 0.5f) / grid.Columns, (row + 0.5f) / rows);
            float start = Maths.Clamp01(Turn(place)) * (1 - grid.BlockShare);
            float done = percent >= 1 ? 1 : Maths.Fraction(start, start + grid.BlockShare, percent);
            var (size, roll) = grid.Block.PoseAt(grid.Direction == TransitionDirection.Out ? done : 1 - done);
            if (size <= 0)
                continue;

            var centre = new Vector3(
                overlay.Size / 2 + (place - Anchor.Centre) * new Vector2(grid.Columns, rows) * cell,
                0
            );
            var right = new Vector3(Maths.Cos(roll), Maths.Sin(roll), 0) * (size * cell / 2);
            var up = new Vector3(-right.Y, right.X, 0);
            overlay.Cover.Add(
                new Quad(
                    grid.Texture,
                    centre - right - up,
                    centre + right - up,
                    centre + right + up,
                    centre - right + up,
                    Vector2.Zero,
                    Vector2.One,
                    grid.Color
                )
            );
        }
    }
}

/// <param name="BlockShare">How much of the whole progress one block takes to come or go.</param>
sealed record BlockGrid(
    TransitionDirection Direction,
    int Columns,
    float BlockShare,
    Texture? Texture,
    Color Color,
    TransitionBlock Block,
    int UpdateEvery
);
