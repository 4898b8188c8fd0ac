namespace Parsnub.Engine;

public enum TransitionDirection
{
    /// <summary>Uncovers the screen.</summary>
    In,

    /// <summary>Covers it.</summary>
    Out,
}

/// <summary>Sets up screen transitions made of blocks.</summary>
public sealed class BlockTransition : Component
{
    /// <summary>
    /// Makes an object that carries a <see cref="BlockOrderer"/> at progress 0 and belongs to the running scene. Gives
    /// nothing without a camera, or if the templates lack a <see cref="TransitionBlock"/> and an orderer.
    /// </summary>
    /// <param name="blockSeconds">How long a block takes, next to the one second in which their turns are spread.</param>
    /// <param name="updateEvery">Only one in so many changes of progress is shown.</param>
    public SceneObject? SetUp(
        TransitionDirection direction,
        int widthInBlocks,
        float blockSeconds,
        Sprite? sprite,
        Color color,
        Template block,
        Template order,
        int updateEvery,
        Camera? camera
    )
    {
        if (!camera.Exists() || widthInBlocks < 1)
            return null;

        var made = order.Spawn(Vector3.Zero);
        if (!made.TryGet(out BlockOrderer? orderer) || !block.SpawnUnder(made).TryGet(out TransitionBlock? look))
        {
            made.Destroy();
            return null;
        }

        float share = MathF.Max(0.01f, blockSeconds / (1 + blockSeconds));
        orderer.Grid = new(direction, widthInBlocks, share, sprite?.Texture, color, look, Math.Max(1, updateEvery));
        return made;
    }
}
