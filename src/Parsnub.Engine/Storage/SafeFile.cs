using System.Text;

namespace Parsnub.Engine;

/// <summary>Replaces a file all at once or not at all, so that a crash or a full disk leaves the earlier one whole.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to the disk and moves into place. Makes the folder if it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, Action<BinaryWriter> write)
    {
        using var contents = new MemoryStream();
        using var writer = new BinaryWriter(contents);
        write(writer);
        Write(path, contents.ToArray());
    }

    /// <summary>Whether the disk is to blame (full, read-only, gone) rather than the code.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
