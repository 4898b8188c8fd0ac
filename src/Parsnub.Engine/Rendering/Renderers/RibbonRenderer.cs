using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>A band through points in the world. Its texture repeats once per unit of length.</summary>
public abstract class RibbonRenderer : Renderer
{
    protected RibbonRenderer() => Material = Material.Flat;

    public List<Vector3> Points { get; init; } = [];

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Faces upward, as a track on the ground does, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>How far along its texture the first point lies.</summary>
    protected float TextureStart { get; set; }

    public override Bounds? Bounds =>
        Points.Count < 2
            ? null
            : Engine.Bounds.Of(CollectionsMarshal.AsSpan(Points)).Grown(new(MathF.Max(StartWidth, EndWidth)));

    public override void Draw(Batch batch)
    {
        float length = TextureStart;
        for (int i = 0; i < Points.Count; i++)
        {
            var point = Points[i];
            var fromLast = IsJoinedToLast(i) ? point - Points[i - 1] : default;
            var toNext = i + 1 < Points.Count && IsJoinedToLast(i + 1) ? Points[i + 1] - point : default;
            length += fromLast.Length();

            float progress = ProgressAt(i);
            var normal = LiesFlat ? Vector3.Up : (batch.View.Position - point).Normalized;
            var across = Vector3.Cross(fromLast.Normalized + toNext.Normalized, normal).Normalized;
            var half = across * Maths.Mix(StartWidth, EndWidth, progress) / 2;
            uint color = (Color.Mix(StartColor, EndColor, progress) * Color).Packed;

            int low = batch.Geometry.Add(new(point - half, normal, new(length, 0), color));
            batch.Geometry.Add(new(point + half, normal, new(length, 1), color));
            if (IsJoinedToLast(i))
                batch.Geometry.AddQuad(low - 2, low, low + 1, low - 1);
        }
    }

    /// <summary>How far a point is from the start's width and colour to the end's, from 0 to 1.</summary>
    protected abstract float ProgressAt(int index);

    protected virtual bool IsJoinedToLast(int index) => index > 0;
}
