using System.Runtime.InteropServices;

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

    /// <summary>The file that holds a clip: little-endian 16-bit samples, left and right in turn.</summary>
    public static string FileOf(string clipName) =>
        string.Join('_', clipName.Split(Path.GetInvalidFileNameChars())) + ".pcm";

    /// <summary>Lets go of every recording beside a program, so that none is left of a clip that is gone.</summary>
    public static void Clear(string folder)
    {
        var recordings = new DirectoryInfo(Path.Combine(folder, FolderName));
        if (recordings.Exists)
            foreach (var file in recordings.EnumerateFiles("*.pcm"))
                file.Delete();
    }

    /// <summary>Writes a clip's samples where a program in <paramref name="folder"/> reads them.</summary>
    public static void Write(AudioClip clip, string folder)
    {
        string path = Path.Combine(folder, FolderName, FileOf(clip.Name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        short[] samples = [.. clip.Render().Select(sample => (short)MathF.Round(sample * short.MaxValue))];
        File.WriteAllBytes(path + ".part", MemoryMarshal.AsBytes(samples.AsSpan()));
        File.Move(path + ".part", path, overwrite: true);
    }

    /// <summary>The clip's recording, if the build made one and it is whole.</summary>
    internal static string? Find(string clipName, long bytes)
    {
        string path = Path.Combine(Folder, FileOf(clipName));
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return null;
            if (file.Length == bytes)
                return path;
            Log.Error($"The recording of \"{clipName}\" is the wrong size, so the sound is made afresh.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The recording of \"{clipName}\" cannot be read, so the sound is made afresh: {error.Message}");
        }
        return null;
    }

    /// <summary>Fills the samples from the clip's recording, if the build made one.</summary>
    internal static bool TryRead(string clipName, Span<short> samples)
    {
        if (Find(clipName, samples.Length * sizeof(short)) is not { } path)
            return false;
        try
        {
            using var file = File.OpenRead(path);
            file.ReadExactly(MemoryMarshal.AsBytes(samples));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The recording of \"{clipName}\" cannot be read, so the sound is made afresh: {error.Message}");
            return false;
        }
    }
}
