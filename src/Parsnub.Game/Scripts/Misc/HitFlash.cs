namespace FENWIX.Skiplane;

/// <summary>Tints a character for a moment whenever it takes damage.</summary>
public class HitFlash : Component
{
    public required Renderer[] renderers;
    public Color flashColor = new(1, 0, 0);
    public float flashDuration = 0.5f;

    /// <summary>Kept until a flash has run to its end, so that one cut short does not leave its tint behind.</summary>
    Color[]? m_trueColors;

    public void Flash()
    {
        StopRoutines();
        m_trueColors ??= [.. renderers.Select(renderer => renderer.OwnMaterial.Color)];
        StartRoutine(FlashRoutine(m_trueColors));
    }

    protected override void OnFirstFrame() => Get<Health>().onDamage.Add(Flash);

    IEnumerator<Wait> FlashRoutine(Color[] trueColors)
    {
        for (var elapsed = 0f; elapsed < flashDuration; )
        {
            elapsed += Time.Delta;
            for (var i = 0; i < renderers.Length; i++)
                renderers[i].OwnMaterial.Color = Color.Mix(flashColor, trueColors[i], elapsed / flashDuration);
            yield return Wait.Frame;
        }
        for (var i = 0; i < renderers.Length; i++)
            renderers[i].OwnMaterial.Color = trueColors[i];
        m_trueColors = null;
    }
}
