namespace Parsnub.Engine;

/// <summary>A rope or cable through the points that it is given.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    protected override float ProgressAt(int index) => index / (Points.Count - 1f);
}
