/// <summary>Swoops along its own x axis and back: two beats to dip and rise on the way, and one to rest at each end.</summary>
public class FlyingPizza : Component
{
    public const float Dip = 1.8f;
    const int k_beats = 6;

    /// <summary>The part that flies.</summary>
    public required SceneObject body;
    public float distance = -3.6f;

    /// <summary>Reverses <see cref="distance"/>.</summary>
    public bool left;

    /// <summary>Seconds in a beat.</summary>
    public float jumpRate = 1.1f;
    public Curve curve = Curve.Ramp(0, 1);
    public float timer;

    Vector3 startPos;
    Vector3 xEndPos;
    Vector3 yEndPos;
    Leg xTweener;
    Leg yTweener;
    int pos_count;

    protected override void OnFirstFrame()
    {
        startPos = Position;
        // The sign picks the side: the default of -3.6 flies 3.6 units against Right, and left
        // turns that into 3.6 units along it.
        xEndPos = Position + Right * (left ? -distance : distance);
        yEndPos = Position - Up * Dip;
        // Legs that go nowhere, so that the body rests at the start during the first beat.
        xTweener = yTweener = new(startPos, startPos, jumpRate);
        NextBeat();
    }

    protected override void OnFixedStep()
    {
        // Takes only the height from the y leg, so that leg's x and z do not matter.
        body.Position = xTweener.Advance(curve) with { Y = yTweener.Advance(curve).Y };
        if (!timer.CountTo(jumpRate))
            return;
        timer = 0;
        NextBeat();
    }

    /// <summary>
    /// Beats 0 and 3 start no leg and are the rests. Beats 1 and 4 start a two-beat crossing with a
    /// one-beat dip, and 2 and 5 swap in the rise while the crossing runs on.
    /// </summary>
    void NextBeat()
    {
        switch (pos_count)
        {
            case 1:
                Swoop(startPos, xEndPos);
                break;
            case 4:
                Swoop(xEndPos, startPos);
                break;
            case 2 or 5:
                yTweener = new(yEndPos, startPos, jumpRate);
                break;
        }
        pos_count = (pos_count + 1) % k_beats;
    }

    void Swoop(Vector3 from, Vector3 to) =>
        (xTweener, yTweener) = (new(from, to, 2 * jumpRate), new(startPos, yEndPos, jumpRate));

    struct Leg(Vector3 from, Vector3 to, float seconds)
    {
        float elapsed;

        /// <summary>
        /// Counts its own time, so call it on a field that is not readonly, or a copy would be
        /// advanced. The clamp holds a finished leg at the curve's end.
        /// </summary>
        public Vector3 Advance(Curve curve) =>
            Vector3.Mix(from, to, curve.Evaluate(Maths.Clamp01((elapsed += Time.Delta) / seconds)));
    }
}
