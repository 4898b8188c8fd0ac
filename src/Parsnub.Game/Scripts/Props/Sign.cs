/*
 * Checks on every trigger callback whether the hero can read the sign, and grows or shrinks the
 * canvas when the answer changes. Show and Hide may be called over and over, since m_showing lets
 * only a real change through.
 */
namespace FENWIX.Skiplane;

/// <summary>A sign whose text pops up while the hero stands in front of it and the camera can read it.</summary>
public class Sign : Component
{
    public string text = "Hello World";
    public float viewAngle = 90;
    public required WorldCanvas canvas;
    public required Text uiText;
    public float scaleDuration = 0.25f;
    public readonly SceneEvent onShow = new();
    public readonly SceneEvent onHide = new();

    Vector3 m_initialScale;
    bool m_showing;
    Collider m_collider = null!;

    public void Show()
    {
        if (m_showing)
            return;
        m_showing = true;
        onShow.Raise();
        Scale(Vector3.Zero, m_initialScale);
    }

    public void Hide()
    {
        if (!m_showing)
            return;
        m_showing = false;
        onHide.Raise();
        // Starts from the present scale, so a sign hidden while still growing shrinks from where
        // it is.
        Scale(canvas.Object.LocalScale, Vector3.Zero);
    }

    protected override void OnCreate()
    {
        uiText.Value = text;
        // Read before the scale is set to zero, as this is the size Show grows to.
        m_initialScale = canvas.Object.LocalScale;
        canvas.Object.LocalScale = Vector3.Zero;
        canvas.Object.Active = true;
        m_collider = Get<Collider>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsHero())
            return;
        if (IsReadableFrom(other.Position))
            Show();
        else
            Hide();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsHero())
            Hide();
    }

    /// <summary>
    /// The angle counts to either side of Forward, so 90 covers the whole half in front. The camera
    /// must look against Forward, and without a main camera the sign stays hidden.
    /// </summary>
    bool IsReadableFrom(Vector3 reader) =>
        reader.Y > m_collider.Bounds.Min.Y
        && Forward.AngleTo(reader - Position) < viewAngle
        && Camera.Main is { } camera
        && Vector3.Dot(camera.Forward, Forward) < 0;

    void Scale(Vector3 from, Vector3 to)
    {
        // Otherwise an unfinished show and a new hide would both write the scale.
        StopRoutines();
        StartRoutine(Timed.Scale(canvas.Object, from, to, scaleDuration));
    }
}
