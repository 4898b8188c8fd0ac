namespace Parsnub.Engine;

/// <summary>Plays a <see cref="MotionGraph"/> on the objects below its own, which it finds by name.</summary>
public sealed class Animator : Component, IShowsPictures
{
    readonly Parameters parameters = new();
    LayerPlayer[] layers = [];
    AnimatedPart[]? parts;

    /// <summary>Another graph puts the model back to rest and starts in its own first states; parameters are kept.</summary>
    public required MotionGraph Graph
    {
        get;
        set
        {
            value.Validate();
            foreach (var part in parts ?? [])
                part.Pose([]);
            field = value;
            layers = [.. value.Layers.Select(layer => new LayerPlayer(layer))];
            parts = null;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public void Fire(string trigger) => parameters[trigger] = 1;

    public void Set(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void Set(string name, float value) => parameters[name] = value;

    public bool IsOn(string name) => parameters[name] != 0;

    /// <summary>Cuts to a state, at a share of its length.</summary>
    public void Play(string state, int layer = 0, float at = 0) => layers[layer].Play(state, at);

    /// <summary>The name of the motion that is playing or being faded to.</summary>
    public string CurrentMotion(int layer = 0) => layers[layer].State.Motion.Name;

    IEnumerable<Texture?> IShowsPictures.Pictures =>
        Graph
            .Layers.SelectMany(layer => layer.States)
            .SelectMany(state => state.Motion.Parts.Values)
            .SelectMany(tracks => tracks.Pictures)
            .Select(key => key.Picture);

    protected override void OnAnimate()
    {
        float seconds = Speed * (UsesRealTime ? Time.RealDelta : Time.Delta);
        foreach (var layer in layers)
            layer.Advance(parameters, seconds);

        // Bound only now, so that the rest is wherever the scene and the first-frame hooks have put the parts.
        parts ??= BindParts();
        foreach (var part in parts)
            part.Pose(layers);
    }

    AnimatedPart[] BindParts() =>
        [
            .. Graph
                .Layers.SelectMany(layer => layer.States)
                .SelectMany(state => state.Motion.Parts)
                .GroupBy(part => part.Key, part => part.Value)
                .Select(tracks => new AnimatedPart(tracks.Key, FindPart(tracks.Key), tracks, layers.Length)),
        ];

    SceneObject FindPart(string name) =>
        (name == Motion.Self ? Object : Object.FindDescendant(name))
        ?? throw new InvalidOperationException($"\"{Object.Name}\" has no part \"{name}\" for its motions to move.");
}
