namespace Parsnub.Engine;

/// <summary>Where the game keeps what outlives a run. The host chooses it.</summary>
public static class DataFolder
{
    static string? chosen;
    static DirectoryInfo? scratch;

    /// <summary>The folder, with no separator at its end.</summary>
    public static string Path => chosen ?? (scratch ??= Directory.CreateTempSubdirectory("parsnub-")).FullName;

    internal static void Reset(string? path)
    {
        DeleteIfScratch();
        chosen = path is null ? null : System.IO.Path.TrimEndingDirectorySeparator(path);
    }

    internal static void DeleteIfScratch()
    {
        if (Directory.Exists(scratch?.FullName))
            scratch.Delete(recursive: true);
        scratch = null;
    }
}
