/*
 * Moves the hero along a map by watching which button has the focus. Dress must run once the
 * component is on its object and before the first frame, since it makes both figures that OnFrame
 * switches between. OnFrame then notes a change of focus, starts a hop and carries it on.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Content.Screens;

/// <summary>The hero on a map, who hops to whichever level has the focus while a caption names it.</summary>
sealed class MapHiker : Component
{
    const float Size = 1.7f;
    const float HopSeconds = 0.24f;
    const float HopHeight = 1.6f;

    SceneObject parsnub = null!;
    SceneObject possum = null!;
    SceneObject? stop;
    Vector3 from;
    Vector3 to;
    float progress;

    /// <summary>By level button.</summary>
    public required Dictionary<SceneObject, (Vector3 Point, string Name)> Stops { get; init; }

    public required Text Caption { get; init; }

    public void Dress()
    {
        Object.LocalScale = new(Size);
        Object.AddChild("Shadow", Vector3.Up / 2).Add(new BlobShadow { Radius = 1 });
        parsnub = Extras.Put(ParsnubDesign.Design, Mood.Content, Extras.Waiting, Object);
        possum = Extras.Put(PossumDesign.Design, Mood.Content, Extras.Waiting, Object);
    }

    protected override void OnFrame()
    {
        (parsnub.Active, possum.Active) = (!Game.possum_mode, Game.possum_mode);
        // The first stop sets progress to 1, so the hero appears there without a hop. Later hops
        // start from the present position, even in mid-air. A focus that is not in Stops, such as
        // an arrow, leaves hero and caption alone.
        if (FocusSystem.Current?.Selected is { } focused && focused != stop && Stops.TryGetValue(focused, out var next))
        {
            (from, to, progress) = (Position, next.Point, stop is null ? 1 : 0);
            (stop, Caption.Value) = (focused, next.Name);
        }

        progress = MathF.Min(1, progress + Time.Delta / HopSeconds);
        // Zero at both ends and 1 halfway: at a quarter of the way it is 4 * 0.25 * 0.75 = 0.75, a
        // height of 1.2.
        float arc = 4 * progress * (1 - progress);
        Position = Vector3.Lerp(from, to, progress) + Vector3.Up * (HopHeight * arc);
        // The turn toward the direction of travel grows and fades with the arc, so the hero lands
        // facing as he does at rest.
        Rotation = Quaternion.FromYaw(180 + to.X - 70 * arc * MathF.Sign(to.X - from.X));
    }
}
