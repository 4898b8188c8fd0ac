namespace Parsnub.Playtest;

/// <summary>
/// The bot's one view of the world: what the camera shows now, and what it showed before. Moving things are known
/// where they were last on screen; the rest of a level is known as it stood at the start, as a player who has been
/// here before knows it. Routes and moves read the world only through this, the hero's own senses and the HUD.
/// </summary>
/// <param name="faults">A clumsy player's, who takes in what moves a reaction time late.</param>
public sealed partial class Eyes(Clumsiness? faults = null)
{
    /// <summary>How long something that has gone out of view is still expected to go on as it went.</summary>
    const float Recall = 1.5f;

    readonly Dictionary<SceneObject, Sighting> sightings = [];
    readonly Dictionary<string, (Vector3 Position, Quaternion Rotation)> layout = [];
    readonly List<Drawable> drawables = [];
    readonly List<Renderer> models = [];
    SceneObject? scene;

    /// <summary>Takes in, once a frame, all that the bot has had its eye on, so that what it saw is not missed.</summary>
    public void Observe()
    {
        NoteScene();
        foreach (var (thing, _) in sightings)
        {
            if (thing.Exists())
                Watch(thing);
        }
    }

    /// <summary>Whether what moves is taken in a reaction time late, as a clumsy player takes it in.</summary>
    public bool AreLate => faults is not null;

    /// <summary>Where something is now if it is in view, where it was last seen if not, or where it stood at the start.</summary>
    public Vector3 Where(string name) => Look(name).Position;

    /// <summary>How something is moving, as far as watching it has shown.</summary>
    public Vector3 Motion(string name) => Look(name).Velocity;

    /// <summary>Whether something of that name is on the screen now, not hidden behind anything solid.</summary>
    public bool Sees(string name) => Find.Named(name) is { } thing && Watch(thing).InView;

    /// <summary>Whether something of that name has gone, or nothing of it is drawn any more: a key taken, a floor gone.</summary>
    public bool IsGone(string name) => Find.Named(name) is not { } thing || DrawnBounds(thing) is null;

    /// <summary>Whether a mark that a thing puts up now and then, such as an arrow or stripes on the floor, is on the screen.</summary>
    public bool Sees(string whole, string mark) =>
        Find.Named(whole)?.FindDescendant(mark) is { IsActiveInScene: true } shown && Watch(shown).InView;

    public Sighting Look(string name)
    {
        NoteScene();
        if (Find.Named(name) is { } thing)
            return Watch(thing);
        if (layout.TryGetValue(name, out var start))
            return new Sighting(name, start.Rotation) { Position = start.Position };
        throw new PlaytestFailure($"sees nothing named \"{name}\"");
    }

    /// <summary>A sighting, fresh for this frame, of something the bot has in front of it or had before.</summary>
    public Sighting Watch(SceneObject thing)
    {
        NoteScene();
        if (!sightings.TryGetValue(thing, out var sighting))
        {
            // Its shape is known from the start; where it is, only from when it was there.
            var start = layout.GetValueOrDefault(thing.Name, (thing.Position, thing.Rotation));
            sighting = new Sighting(thing.Name, start.Rotation, DrawnBounds(thing)) { Position = start.Position };
            sightings[thing] = sighting;
        }
        if (sighting.CheckedAt == Time.FrameCount)
            return sighting;
        sighting.CheckedAt = Time.FrameCount;
        sighting.InView = IsInView(thing, out var bounds);
        if (sighting.InView && faults is not null)
            sighting.InView = sighting.SeeLate(thing.Position, thing.Rotation, bounds, Time.Now, faults.Reaction);
        else if (sighting.InView)
            sighting.See(thing.Position, thing.Rotation, bounds, Time.Now);
        if (sighting.InView)
            return sighting;
        if (Time.Now - sighting.SeenAt > Recall)
            sighting.Velocity = Vector3.Zero;
        return sighting;
    }

    /// <summary>
    /// Things of a kind that are on screen now, or went out of view a moment ago. One that has burst, and left only
    /// its smoke behind, is not among them.
    /// </summary>
    public IEnumerable<Sighting> All<T>()
        where T : Component
    {
        foreach (var component in Find.All<T>())
        {
            if (!HasBody(component.Object))
                continue;
            var sighting = Watch(component.Object);
            if (sighting.InView || Recalls(sighting))
                yield return sighting;
        }
    }

    /// <summary>The parts of a kind that make up a thing, as far as they are in view or were a moment ago.</summary>
    public IEnumerable<Sighting> Parts<T>(string whole)
        where T : Component
    {
        foreach (var part in Thing(whole).CollectInTree<T>([]))
        {
            var sighting = Watch(part.Object);
            if (sighting.InView || Recalls(sighting))
                yield return sighting;
        }
    }

    /// <summary>Whether something out of view went out of it so lately that it is still expected to go on as it went.</summary>
    public bool Recalls(Sighting sighting) => Time.Now - sighting.SeenAt < Recall;

    /// <summary>The nearest object up from this one that is drawn, so that what it carries is seen with it.</summary>
    public SceneObject BodyOf(SceneObject part)
    {
        for (var body = part; body is not null; body = body.Parent)
        {
            if (DrawnBounds(body) is not null)
                return body;
        }
        return part;
    }

    /// <summary>Whether the point is on the screen and nothing solid stands between it and the camera.</summary>
    public static bool InView(Vector3 point, SceneObject? except = null)
    {
        if (Camera.Main is not { } camera)
            return false;
        var local = Quaternion.Inverse(camera.Rotation) * (point - camera.Position);
        if (local.Z < camera.Near || local.Z > camera.Far)
            return false;
        float tall = MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) * local.Z;
        if (MathF.Abs(local.Y) > tall || MathF.Abs(local.X) > tall * camera.Aspect)
            return false;
        var from = camera.Position;
        for (int sheets = 0; sheets < 4; sheets++)
        {
            var way = point - from;
            float distance = way.Length();
            if (!Physics.RayCast(from, way / distance, distance - 0.3f, out var hit, triggers: Triggers.Ignore))
                return true;
            if (except is not null && IsPartOf(hit.Collider.Object, except))
                return true;
            if (HidesWhatIsBehind(hit.Collider.Object))
                return false;
            from = hit.Point + way / distance * 0.05f;
        }
        return false;
    }

    /// <summary>
    /// Things that are not drawn at all stand in nobody's sight, and nor does glass: a pane in a frame is taken as
    /// see-through all over, since the frame is thin.
    /// </summary>
    static bool HidesWhatIsBehind(SceneObject thing)
    {
        bool hides = false;
        foreach (var drawable in thing.CollectInTree(opaqueScratch))
        {
            if (!drawable.IsRunning)
                continue;
            if (!drawable.Look.HidesWhatIsBehind)
            {
                hides = false;
                break;
            }
            hides = true;
        }
        opaqueScratch.Clear();
        return hides;
    }

    static readonly List<Drawable> opaqueScratch = [];

    bool IsInView(SceneObject thing, out Bounds bounds)
    {
        bounds = DrawnBounds(thing) ?? new Bounds(thing.Position, thing.Position);
        if (!thing.IsActiveInScene)
            return false;
        // A part that is not drawn itself, such as the edge of a beam that hurts, is seen with what draws it.
        var body = BodyOf(thing);
        var top = bounds.Center with { Y = bounds.Max.Y - bounds.Size.Y * 0.1f };
        return InView(bounds.Center, body) || InView(top, body);
    }

    /// <summary>The box round what is drawn of a thing and what it carries, but not its shadow on what lies below.</summary>
    Bounds? DrawnBounds(SceneObject thing)
    {
        Bounds? all = null;
        drawables.Clear();
        foreach (var drawable in thing.CollectInTree(drawables))
        {
            if (drawable is { IsRunning: true, Bounds: { } bounds } and not BlobShadow)
                all = all?.Including(bounds) ?? bounds;
        }
        return all;
    }

    /// <summary>Whether anything solid of a thing is drawn, rather than only the smoke and sparks round it.</summary>
    bool HasBody(SceneObject thing)
    {
        models.Clear();
        foreach (var model in thing.CollectInTree(models))
        {
            if (model.IsRunning)
                return true;
        }
        return false;
    }

    static bool IsPartOf(SceneObject? part, SceneObject whole)
    {
        for (; part is not null; part = part.Parent)
        {
            if (part == whole)
                return true;
        }
        return false;
    }

    /// <summary>A new scene is a new level to learn: it is taken in as it stands at the start.</summary>
    void NoteScene()
    {
        if (Find.Named("Parsnub") is not { } hero || hero == scene)
            return;
        scene = hero;
        sightings.Clear();
        layout.Clear();
        foreach (var part in Find.All<Component>())
            layout.TryAdd(part.Object.Name, (part.Object.Position, part.Object.Rotation));
    }
}
