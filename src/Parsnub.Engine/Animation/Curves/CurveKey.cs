namespace Parsnub.Engine;

/// <summary>A value that a curve passes through, and the ease with which it gets there from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOutQuad)
{
    public static implicit operator CurveKey((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator CurveKey((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}
