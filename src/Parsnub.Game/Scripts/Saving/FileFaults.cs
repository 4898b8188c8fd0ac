using System.Text.Json;

namespace Plugins;

static class FileFaults
{
    /// <summary>Whether a read failed because of the disk or a damaged file, which the game outlives, or a bug.</summary>
    public static bool IsUnreadable(Exception error) =>
        SafeFile.IsDiskFailure(error) || error is FormatException or JsonException;
}
