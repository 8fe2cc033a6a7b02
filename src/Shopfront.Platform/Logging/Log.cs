namespace Shopfront.Platform;

/// <summary>Diagnostics for developers: standard error and a log file, never the player's screen.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<LogEntry> Recent = new();
    private static StreamWriter? file;

    /// <summary>Keeps the last entries in memory so tests can read what was logged.</summary>
    public const int RecentCapacity = 2000;

    public static bool EchoToStandardError { get; set; } = true;

    public static IReadOnlyList<LogEntry> Entries
    {
        get { lock (Gate) { return Recent.ToArray(); } }
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Clear()
    {
        lock (Gate) { Recent.Clear(); }
    }

    /// <summary>The log's name inside the data folder, beside the save files.</summary>
    public const string FileName = "shopfront.log";

    /// <summary>Sends the log to <see cref="FileName"/> in the given data folder as well.</summary>
    public static void OpenInFolder(string dataFolder) => OpenFile(Path.Combine(dataFolder, FileName));

    /// <summary>Sends the log to a file as well; the folder is created if needed.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text);
        lock (Gate)
        {
            Recent.Add(entry);
            if (Recent.Count > RecentCapacity)
            {
                Recent.RemoveRange(0, Recent.Count - RecentCapacity);
            }

            string line = $"[{(level == LogLevel.Error ? "error" : "info")}] {text}";
            if (EchoToStandardError)
            {
                Console.Error.WriteLine(line);
            }

            file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        }
    }
}
