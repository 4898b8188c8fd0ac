namespace Parsnub.Desktop;

/// <summary>Notices when frames keep coming late, so that a nicety can be given up for the rest of the scene.</summary>
sealed class Strain
{
    const float LateFrame = 1 / 55f;
    const int Limit = 60;

    int level;
    int sceneGeneration;

    public bool IsTooMuch => level >= Limit;

    public void Note(float frameSeconds)
    {
        if (sceneGeneration != Scenes.Generation)
            (sceneGeneration, level) = (Scenes.Generation, 0);

        // One late frame is forgiven after three good ones, so a stray stutter never adds up.
        if (!IsTooMuch)
            level = Math.Max(level + (frameSeconds > LateFrame ? 3 : -1), 0);
    }
}
