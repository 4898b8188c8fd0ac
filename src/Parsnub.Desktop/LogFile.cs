namespace Parsnub.Desktop;

/// <summary>The log of the latest run, in the data folder. Warnings and errors go to the terminal too.</summary>
sealed class LogFile : IDisposable
{
    // A hook that throws does so in every frame, and would fill the disk.
    const int MostLines = 2000;

    readonly Lock gate = new();
    FileStream? file;
    int lines;

    public LogFile(string? folder)
    {
        if (folder is not null)
            Attempt(() =>
                file = new(
                    Path.Combine(folder, "parsnub.log"),
                    FileMode.Create,
                    FileAccess.Write,
                    FileShare.ReadWrite,
                    bufferSize: 0
                )
            );
    }

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (++lines > MostLines)
                return;
            var line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {text}{Environment.NewLine}";
            if (level != LogLevel.Notice)
                Console.Error.Write(line);
            Attempt(() => file?.Write(System.Text.Encoding.UTF8.GetBytes(line)));
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>A full or read-only disk costs the log, never the game.</summary>
    void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
            file?.Dispose();
            file = null;
        }
    }
}
