using FENWIX.Skiplane;
using SkiaSharp;

namespace Parsnub.Content.Worlds;

/// <summary>
/// A level. Each world derives from this to supply its look, and each level from its world to lay out the ground.
/// A fresh instance builds every visit.
/// </summary>
public abstract partial class LevelScene
{
    readonly List<Place> places = [];

    public abstract string Title { get; }

    /// <summary>One line for the level list.</summary>
    public abstract string Description { get; }

    public abstract Daylight Light { get; }

    /// <summary>The ground used wherever a level names no other.</summary>
    protected abstract GroundStyle Ground { get; }

    protected abstract AudioClip Theme { get; }

    /// <summary>The fight's music, in a level whose boss is introduced.</summary>
    protected virtual AudioClip? BossTheme => null;

    protected abstract AudioClip Ambience { get; }

    /// <summary>The height of the sea or floor on which islands stand.</summary>
    protected virtual float FloorHeight => -16;

    /// <summary>A fall is fatal from here down.</summary>
    protected virtual float FatalHeight => -7;

    /// <summary>Builds the whole scene.</summary>
    public void Create()
    {
        var air = Light.Apply(Skyline.Paint(PaintSkyline));
        Build();
        ClearBuriedScenery();

        // Nothing is played on below height 0: a floor further down sinks into the haze, so that a pit looks deep.
        if (FloorHeight < 0)
            (air.HazeHeight, air.HazeDepth) = (0, -FloorHeight);

        var extent = Bounds.Of([.. places.Select(place => place.Top)]);
        BuildFloor(extent);

        // Thick, because a stomp falls through many units in one step.
        var pit = new SceneObject("Kill Zone") { Position = extent.Center with { Y = FatalHeight - 50 } };
        pit.Add(new BoxCollider { Size = extent.Size.Flat + new Vector3(800, 100, 800), IsTrigger = true });
        pit.Add<KillZone>();
    }

    /// <summary>Lays out the level, and calls <see cref="Run"/> once.</summary>
    protected abstract void Build();

    /// <summary>Buries the hero at the start and sets the Baby at the exit, each with the hero's heading there.</summary>
    protected LevelRig Run(Stance from, Stance to, Talk talk) =>
        LevelRig.Build(
            new()
            {
                Start = from,
                Exit = to,
                ClosingTalk = talk,
                Music = Theme,
                BossTheme = BossTheme,
                Ambience = Ambience,
            }
        );

    /// <summary>Paints the distance with <see cref="Skyline"/>.</summary>
    protected abstract void PaintSkyline(SKCanvas canvas);

    /// <summary>Builds what lies below and around a level whose ground lies within <paramref name="extent"/>.</summary>
    protected abstract void BuildFloor(Bounds extent);
}
