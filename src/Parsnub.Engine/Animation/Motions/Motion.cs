namespace Parsnub.Engine;

/// <summary>
/// An animation clip: curves over the named parts of a model, with time running from 0 to 1. Poses are relative to the
/// rest in which the model was built, and curves given twice for one part combine.
/// <code>Motion.Loop("Hop", 0.5).Move("Body", y: Hops(1)).Squash("Body", 1 + Wave(0.2)).TurnPair("Wing", z: Wave(40))</code>
/// </summary>
public sealed class Motion
{
    /// <summary>The part name of the object that carries the animator.</summary>
    public const string Self = "";

    Motion(string name, double seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops) = (name, (float)seconds, loops);
    }

    /// <summary>Leaves every part alone.</summary>
    public static Motion Rest => Loop("Rest", 1);

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; }

    internal Dictionary<string, PartTracks> Parts { get; } = [];

    public static Motion Loop(string name, double seconds) => new(name, seconds, loops: true);

    /// <summary>Plays once and holds its last pose.</summary>
    public static Motion Once(string name, double seconds) => new(name, seconds, loops: false);

    /// <summary>Shifts a part along its parent's axes.</summary>
    public Motion Move(string part, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Edit(part, Channels.Position, tracks => tracks.Move = tracks.Move.Plus(new(x, y, z)));

    /// <summary>Turns a part about its own axes, in degrees: x nods forward, y turns right, z leans left.</summary>
    public Motion Turn(string part, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Edit(part, Channels.Rotation, tracks => tracks.Turn = tracks.Turn.Plus(new(x, y, z)));

    public Motion Scale(string part, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Edit(part, Channels.Scale, tracks => tracks.Scale = tracks.Scale.Times(new(x, y, z)));

    public Motion Grow(string part, Curve size) => Scale(part, size, size, size);

    /// <summary>Changes a part's height and keeps its volume: below 1 it squashes, above 1 it stretches.</summary>
    public Motion Squash(string part, Curve height)
    {
        var width = new Curve(t => 1 / MathF.Sqrt(MathF.Max(height.Evaluate(t), 0.01f)));
        return Scale(part, width, height, width);
    }

    /// <summary>Moves "<paramref name="pair"/> R" as given and "... L" as its mirror image, late by a share of the loop.</summary>
    public Motion MovePair(string pair, Curve? x = null, Curve? y = null, Curve? z = null, double lag = 0) =>
        Move($"{pair} R", x, y, z).Move($"{pair} L", Opposite(x)?.Lagging(lag), y?.Lagging(lag), z?.Lagging(lag));

    /// <inheritdoc cref="MovePair"/>
    public Motion TurnPair(string pair, Curve? x = null, Curve? y = null, Curve? z = null, double lag = 0) =>
        Turn($"{pair} R", x, y, z)
            .Turn($"{pair} L", x?.Lagging(lag), Opposite(y)?.Lagging(lag), Opposite(z)?.Lagging(lag));

    public Motion ScalePair(string pair, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Scale($"{pair} R", x, y, z).Scale($"{pair} L", x, y, z);

    /// <summary>Multiplies the part's colour by <paramref name="color"/>, at a strength from 0 to 1.</summary>
    public Motion Tint(string part, Color color, Curve strength) =>
        Edit(part, Channels.Color, tracks => tracks.Tints.Add((color, strength)));

    /// <summary>Multiplies the part's alpha.</summary>
    public Motion Fade(string part, Curve alpha) => Tint(part, Color.White.WithAlpha(0), 1 - alpha);

    /// <summary>Shows each picture from its time on.</summary>
    public Motion Pictures(string part, params (double Time, Texture Picture)[] keys) =>
        Edit(part, Channels.Picture, tracks => tracks.Pictures = keys);

    /// <summary>Switches a part on or off at each time. Before the first it is as it was built.</summary>
    public Motion Show(string part, params (double Time, bool On)[] keys) =>
        Edit(part, Channels.Active, tracks => tracks.Active = keys);

    /// <summary>Switches a part's component on or off at each time. Before the first it is as it was built.</summary>
    public Motion Enable<T>(string part, params (double Time, bool On)[] keys)
        where T : Component => Edit(part, Channels.None, tracks => tracks.Switches[typeof(T)] = keys);

    static Curve? Opposite(Curve? curve) => curve is null ? null : -curve;

    Motion Edit(string part, Channels channel, Action<PartTracks> edit)
    {
        if (!Parts.TryGetValue(part, out var tracks))
            Parts[part] = tracks = new();
        tracks.Channels |= channel;
        edit(tracks);
        return this;
    }
}
