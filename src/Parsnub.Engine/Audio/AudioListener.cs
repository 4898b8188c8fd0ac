namespace Parsnub.Engine;

/// <summary>The ears: where they are and which way the right one points.</summary>
readonly record struct AudioListener(Vector3 Position, Vector3 Right)
{
    // The camera trails the hero by 15 units, so whatever is beside him is still at full volume.
    const float FullWithin = 18;
    const float SilentBeyond = 70;
    const float WidestPan = 0.7f;

    /// <summary>The left and right gain of a sound at a place.</summary>
    public Vector2 Hear(Vector3 place)
    {
        var offset = place - Position;
        float distance = offset.Length();
        float nearness = Math.Clamp((SilentBeyond - distance) / (SilentBeyond - FullWithin), 0, 1);
        float pan = WidestPan * Vector3.Dot(offset, Right) / MathF.Max(distance, 1);
        return nearness * nearness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}
