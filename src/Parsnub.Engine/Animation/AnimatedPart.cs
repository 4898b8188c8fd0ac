/*
 * Turns the states of an animator's layers into one object's transform, tint, picture, active flag
 * and component switches. The constructor records how the object stands at that moment, and Pose
 * works in offsets from that rest: each layer's LayerMemory blends its pose over the result so
 * far, then Write puts the rest back underneath. Memories are matched to layers by index, so
 * layerCount must cover every layer later passed to Pose. Animator poses with no layers before it
 * drops its parts for another graph, so the next binding records a clean rest.
 */
namespace Parsnub.Engine;

/// <summary>
/// One object of a model, bound to a graph. Only the channels that some motion of the graph keys are ever written, so
/// scripts and physics stay free to change the others.
/// </summary>
sealed class AnimatedPart
{
    readonly string name;
    readonly SceneObject target;
    readonly Channels channels;
    readonly IColored? colored;
    readonly IPictured? pictured;
    readonly PartPose rest;
    readonly Texture? restPicture;
    readonly bool restActive;
    readonly (Type Type, Component Component, bool AtRest)[] switches;
    readonly LayerMemory[] memories;

    public AnimatedPart(string name, SceneObject target, IEnumerable<PartTracks> allTracks, int layerCount)
    {
        (this.name, this.target) = (name, target);
        // Joins the channels of all motions, not just the one playing, so a motion that leaves a
        // channel alone still brings it back to rest.
        channels = allTracks.Aggregate(Channels.None, (all, tracks) => all | tracks.Channels);
        colored = Keys(Channels.Color) ? target.Get<IColored>() : null;
        pictured = Keys(Channels.Picture) ? target.Get<IPictured>() : null;
        rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale, colored?.Color ?? Color.White);
        (restPicture, restActive) = (pictured?.Texture, target.Active);
        switches = [.. allTracks.SelectMany(tracks => tracks.Switches.Keys).Distinct().Select(FindSwitch)];
        memories = [.. Enumerable.Repeat(new LayerMemory { Shown = PartPose.Rest, Entry = -1 }, layerCount)];
    }

    /// <summary>Poses the part as the layers have it, which with no layers is its rest.</summary>
    public void Pose(ReadOnlySpan<LayerPlayer> layers)
    {
        if (target.IsDestroyed)
            return;

        var (pose, picture, active) = (PartPose.Rest, restPicture, restActive);
        for (int i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            var tracks = TracksIn(layer);
            // Must run on the array element itself: LayerMemory is a struct, and a copy would lose
            // what Blend records for the next frame.
            pose = memories[i].Blend(pose, layer, tracks);
            if (tracks is not null)
            {
                // The fade plays no part here: these values switch at once, and each layer passes
                // its result on to the next.
                picture = PartTracks.Stepped(tracks.Pictures!, layer.MotionTime, picture);
                active = PartTracks.Stepped(tracks.Active, layer.MotionTime, active);
            }
        }

        Write(rest.Plus(pose), picture, active);
        SetSwitches(layers);
    }

    void Write(in PartPose pose, Texture? picture, bool active)
    {
        if (Keys(Channels.Position) && target.LocalPosition != pose.Move)
            target.LocalPosition = pose.Move;
        if (Keys(Channels.Rotation) && target.LocalRotation != pose.Turn)
            target.LocalRotation = pose.Turn;
        if (Keys(Channels.Scale) && target.LocalScale != pose.Scale)
            target.LocalScale = pose.Scale;
        // Null unless the channel is keyed, so this needs no Keys test.
        colored?.Color = pose.Tint;
        pictured?.Texture = picture;
        if (Keys(Channels.Active))
            target.Active = active;
    }

    void SetSwitches(ReadOnlySpan<LayerPlayer> layers)
    {
        foreach (var (type, component, restEnabled) in switches)
        {
            bool enabled = restEnabled;
            foreach (var layer in layers)
            {
                if (TracksIn(layer)?.Switches.GetValueOrDefault(type) is { } keys)
                    enabled = PartTracks.Stepped(keys, layer.MotionTime, enabled);
            }
            // Written on every pose, so a script's own change to Enabled lasts only until the next
            // one.
            component.Enabled = enabled;
        }
    }

    PartTracks? TracksIn(LayerPlayer layer) => layer.State.Motion.Parts.GetValueOrDefault(name);

    bool Keys(Channels channel) => (channels & channel) != 0;

    (Type, Component, bool) FindSwitch(Type type) =>
        target.Components.FirstOrDefault(type.IsInstanceOfType) is { } component
            ? (type, component, component.Enabled)
            : throw new InvalidOperationException($"\"{target.Name}\" has no {type.Name} for its motion to switch.");

    /// <summary>A cross-fade starts from whatever was last shown, so one that interrupts another does not jump.</summary>
    struct LayerMemory
    {
        public int Entry;
        public PartPose Shown;
        PartPose from;
        float weight;
        float fromWeight;

        public PartPose Blend(in PartPose below, LayerPlayer layer, PartTracks? tracks)
        {
            // A new entry, even into the same state, makes the shown pose and its weight the start
            // of the fade.
            if (Entry != layer.Entries)
                (Entry, from, fromWeight) = (layer.Entries, Shown, weight);

            float fade = layer.Fade;
            Shown = PartPose.Mix(from, tracks?.PoseAt(layer.MotionTime) ?? PartPose.Rest, fade);
            // Fading from full weight into a state without tracks for this part, a fade of 0.25
            // gives 0.75, so a layer that does not add still holds back three quarters of what
            // lies below.
            weight = float.Lerp(fromWeight, tracks is null ? 0 : 1, fade);

            // What lies below gives way by the weight; the layer's own pose already fades to and from rest.
            return (layer.Blend == LayerBlend.Add ? below : PartPose.Mix(below, PartPose.Rest, weight)).Plus(Shown);
        }
    }
}
