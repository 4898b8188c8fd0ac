namespace FENWIX.Skiplane;

static class PlayRequests
{
    /// <summary>Starts or stops the source once for each pending request.</summary>
    public static void ApplyRequest(this AudioSource source, bool play, ref bool pending)
    {
        if (!pending)
            return;
        pending = false;
        if (play)
            source.Play();
        else
            source.Stop();
    }
}
