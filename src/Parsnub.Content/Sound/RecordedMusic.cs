using System.Runtime.InteropServices;

namespace Parsnub.Content.Sound;

/// <summary>
/// The themes as they were recorded when the game was built, beside the program, so that play never waits on a song
/// or pays for its making. A theme with no file of the right size, as under test, is recorded when it is wanted.
/// </summary>
public static class RecordedMusic
{
    const string FolderName = "music";

    /// <summary>Records every theme into a folder, as little-endian 16-bit samples, left and right in turn.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(
            Themes(),
            theme =>
            {
                short[] samples =
                [
                    .. theme.Clip.Render().Select(sample => (short)MathF.Round(sample * short.MaxValue)),
                ];
                string path = Path.Combine(folder, FileOf(theme.Name));
                File.WriteAllBytes(path + ".part", MemoryMarshal.AsBytes(samples.AsSpan()));
                File.Move(path + ".part", path, overwrite: true);
            }
        );
    }

    /// <summary>Fills the samples from the theme's file. A build that recorded none stays quiet about it.</summary>
    internal static bool TryRead(string name, Span<short> samples)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, FolderName);
        if (!Directory.Exists(folder))
            return false;
        try
        {
            using var file = File.OpenRead(Path.Combine(folder, FileOf(name)));
            if (file.Length == samples.Length * sizeof(short))
            {
                file.ReadExactly(MemoryMarshal.AsBytes(samples));
                return true;
            }
            Log.Error($"The recorded theme \"{name}\" is the wrong size, so it is made afresh.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The recorded theme \"{name}\" cannot be read, so it is made afresh: {error.Message}");
        }
        return false;
    }

    static string FileOf(string name) => $"{name}.pcm";

    static IEnumerable<(string Name, AudioClip Clip)> Themes() =>
        typeof(Music).GetFields().Select(field => (field.Name, (AudioClip)field.GetValue(null)!));
}
