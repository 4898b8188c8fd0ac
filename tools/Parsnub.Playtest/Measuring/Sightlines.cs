namespace Parsnub.Playtest;

/// <summary>
/// Counts the frames in which the player cannot see his hero: every line from the camera to his head, middle and feet
/// meets a surface that the frame draws there, or he is out of the picture. Whatever the frame cuts away to show him
/// (<see cref="SightCut"/>) is left out. A jump that starts or ends out of sight is a fault.
/// </summary>
public sealed class Sightlines
{
    /// <summary>
    /// The lines' ends, which lie inside him: up from his middle and to the right in the picture. His head, middle and
    /// feet, and his sides, so that a pole in front of him does not hide him.
    /// </summary>
    static readonly Vector2[] offsets = [new(0, 0.75f), new(0, 0), new(0, -0.75f), new(-0.3f, 0.2f), new(0.3f, 0.2f)];

    /// <summary>A surface with at least this much dithered away shows what lies behind it.</summary>
    const float SeenThrough = 0.5f;

    readonly Vector3[] ends = new Vector3[offsets.Length];
    readonly Drawable?[] blockers = new Drawable?[offsets.Length];
    readonly View view = new();
    readonly Batch drawn;
    bool wasGrounded = true;
    int frame;

    readonly Action noteTakeOff;
    Player? heard;
    bool tookOff;
    bool wasBuried;

    public Sightlines() => (drawn, noteTakeOff) = (new(view), () => tookOff = true);

    public int Frames { get; private set; }
    public int Hidden { get; private set; }

    /// <summary>The first take-off or landing that the player could not see, with what hid it.</summary>
    public string? Fault { get; private set; }

    public float Share => Frames == 0 ? 0 : (float)Hidden / Frames;

    public void Watch(Playthrough game) => game.AfterFrame += Look;

    void Look()
    {
        frame++;
        // Once the camera stops following him for the farewell, he is free to leave the picture.
        if (
            Camera.Main is not { } camera
            || Find.First<Player>() is not { } hero
            || !hero.IsRunning
            || Find.First<PlayerCamera>() is { convo_end: true }
        )
            return;
        Listen(hero);
        Frames++;
        string? hider = Hider(camera, hero);
        if (hider is not null)
            Hidden++;

        // He leaves his mound with a jump that is not announced as one.
        bool grounded = hero.isGrounded;
        string? moment =
            tookOff || (wasBuried && hero.has_entered) ? "take-off"
            : !wasGrounded && grounded ? "landing"
            : null;
        (wasGrounded, tookOff, wasBuried) = (grounded, false, !hero.has_entered);
        if (moment is not null && hider is not null)
            Fault ??= $"hidden at a {moment} in frame {frame} ({Time.Now:0.00} s) at {hero.Position:0.0} by {hider}";
    }

    /// <summary>Hears every jump of the hero of the moment: from the ground or a wall, in the air, and backward.</summary>
    void Listen(Player hero)
    {
        if (hero == heard)
            return;
        heard = hero;
        hero.playerEvents.OnJump.Add(noteTakeOff);
        hero.playerEvents.OnDoubleJump.Add(noteTakeOff);
        hero.playerEvents.OnBackflip.Add(noteTakeOff);
        (wasGrounded, tookOff, wasBuried) = (hero.isGrounded, false, !hero.has_entered);
    }

    /// <summary>What hides the hero, or null when the player can see him.</summary>
    string? Hider(Camera camera, Player hero)
    {
        view.Aim(camera.Viewpoint, camera.Aspect);
        var eye = view.Position;
        int inFrame = 0;
        for (int i = 0; i < ends.Length; i++)
        {
            ends[i] = hero.Position + Vector3.Up * offsets[i].Y + view.Right * offsets[i].X;
            blockers[i] = null;
            if (IsInFrame(ends[i]))
                inFrame++;
        }
        if (inFrame == 0)
            return "the edge of the picture";

        var cut = camera.SightCut;
        foreach (var drawable in Find.All<Drawable>())
        {
            if (
                !drawable.IsRunning
                || drawable.Bounds is not { } bounds
                || !IsCrossed(bounds, eye)
                || !IsDrawnSolid(drawable, bounds, eye)
                || IsPartOf(drawable.Object, hero.Object)
                || (hero.skin is { } skin && IsPartOf(drawable.Object, skin))
            )
                continue;

            // Drawn as the frame draws it, in the world and in the pose of the moment.
            drawn.Geometry.Clear();
            drawable.Draw(drawn);
            float yield = SightCut.ShareOf(drawable.Object.YieldsInTree);
            for (int i = 0; i < ends.Length; i++)
            {
                if (
                    blockers[i] is null
                    && Blocks(drawn.Geometry, drawable.Look.Material.TwoSided, eye, ends[i], cut, yield)
                )
                    blockers[i] = drawable;
            }
        }

        for (int i = 0; i < ends.Length; i++)
        {
            if (blockers[i] is null && IsInFrame(ends[i]))
                return null;
        }
        return blockers[1] is { } middle ? NameOf(middle) : "the edge of the picture";
    }

    bool IsInFrame(Vector3 point)
    {
        var offset = point - view.Position;
        float depth = Vector3.Dot(offset, view.Forward);
        if (depth <= Camera.Main!.Near)
            return false;
        float rise = MathF.Tan(Camera.Main.FieldOfView * Maths.ToRadians / 2);
        return MathF.Abs(Vector3.Dot(offset, view.Up)) <= rise * depth
            && MathF.Abs(Vector3.Dot(offset, view.Right)) <= rise * Camera.Main.Aspect * depth;
    }

    static bool IsDrawnSolid(Drawable drawable, in Bounds bounds, Vector3 eye) =>
        drawable.Look is { HidesWhatIsBehind: true, Material.IsBackdrop: false }
        && Vector3.Distance(eye, bounds.ClosestPoint(eye)) <= drawable.DrawDistance;

    bool IsCrossed(in Bounds bounds, Vector3 eye)
    {
        foreach (var end in ends)
        {
            if (Crosses(bounds, eye, end))
                return true;
        }
        return false;
    }

    static bool IsPartOf(SceneObject thing, SceneObject whole)
    {
        for (var each = thing; each is not null; each = each.Parent)
        {
            if (each == whole)
                return true;
        }
        return false;
    }

    /// <summary>Whether the segment meets a face that is drawn from this side and not cut away where it meets it.</summary>
    static bool Blocks(Geometry geometry, bool twoSided, Vector3 from, Vector3 to, in SightCut cut, float yield)
    {
        var way = to - from;
        var vertices = geometry.Vertices;
        var indices = geometry.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            if (!twoSided && Vector3.Dot(way, Vector3.Cross(ab, ac)) >= 0)
                continue;
            if (Meets(from, way, a, ab, ac) is { } share && cut.Openness(from + way * share, yield) < SeenThrough)
                return true;
        }
        return false;
    }

    // Möller and Trumbore's test: how far along the segment it meets the triangle, if it does.
    static float? Meets(Vector3 start, Vector3 way, Vector3 a, Vector3 ab, Vector3 ac)
    {
        var p = Vector3.Cross(way, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;
        float inverse = 1 / determinant;
        var s = start - a;
        float u = Vector3.Dot(s, p) * inverse;
        if (u is < 0 or > 1)
            return null;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(way, q) * inverse;
        if (v < 0 || u + v > 1)
            return null;
        float t = Vector3.Dot(ac, q) * inverse;
        return t is > 0 and < 1 ? t : null;
    }

    static bool Crosses(in Bounds box, Vector3 from, Vector3 to)
    {
        var way = to - from;
        float enter = 0,
            leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], way[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }
            var (near, far) = ((box.Min[axis] - start) / step, (box.Max[axis] - start) / step);
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }
        return true;
    }

    static string NameOf(Drawable drawable) =>
        $"{(drawable.Object.Parent is { } parent ? $"{parent.Name}/" : "")}{drawable.Object.Name} at {drawable.Position:0.0}";
}
