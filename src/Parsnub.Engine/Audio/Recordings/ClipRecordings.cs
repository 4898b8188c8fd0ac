namespace Parsnub.Engine;

/// <summary>
/// Clips recorded when the game was built, in <c>sounds/</c> beside the program, so that play never pays for making
/// one. A clip with no recording, as under test, is made when it is wanted.
/// </summary>
public static class ClipRecordings
{
    const string FolderName = "sounds";

    /// <summary>Where the recordings are read from.</summary>
    internal static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, FolderName);

    /// <summary>The file that holds a clip, compressed as <see cref="Compression"/> tells.</summary>
    public static string FileOf(string clipName) =>
        string.Join('_', clipName.Split(Path.GetInvalidFileNameChars())) + ".sound";

    /// <summary>
    /// Lets go of every recording beside a program, so that none is left of a clip that is gone, nor any of those
    /// that were once kept as plain samples in .pcm files.
    /// </summary>
    public static void Clear(string folder)
    {
        var recordings = new DirectoryInfo(Path.Combine(folder, FolderName));
        if (recordings.Exists)
            foreach (var file in recordings.EnumerateFiles().Where(file => file.Extension is ".sound" or ".pcm"))
                file.Delete();
    }

    /// <summary>Records a clip where a program in <paramref name="folder"/> reads it.</summary>
    public static void Write(AudioClip clip, string folder)
    {
        string path = Path.Combine(folder, FolderName, FileOf(clip.Name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        short[] samples = [.. clip.Render().Select(sample => (short)MathF.Round(sample * short.MaxValue))];
        using (var file = File.Create(path + ".part"))
            Compression.Write(samples, clip.Channels, file);
        File.Move(path + ".part", path, overwrite: true);
    }

    /// <summary>The clip's recording, if the build made one and it is of this clip.</summary>
    internal static string? Find(AudioClip clip)
    {
        string path = Path.Combine(Folder, FileOf(clip.Name));
        if (!File.Exists(path))
            return null;
        try
        {
            using var _ = RecordingDecoder.Open(path, clip);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The recording of \"{clip.Name}\" cannot be read, so the sound is made afresh: {error.Message}");
            return null;
        }
    }

    /// <summary>Fills the samples from the clip's recording, if the build made one.</summary>
    internal static bool TryRead(AudioClip clip, Span<short> samples)
    {
        string path = Path.Combine(Folder, FileOf(clip.Name));
        if (!File.Exists(path))
            return false;
        try
        {
            using var recording = RecordingDecoder.Open(path, clip);
            recording.Read(samples);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The recording of \"{clip.Name}\" cannot be read, so the sound is made afresh: {error.Message}");
            return false;
        }
    }
}
