using System.Text;

namespace Shopfront.Platform;

/// <summary>
/// Diagnostics for developers: standard error and a log file, never the player's screen. Lines are buffered,
/// since rebuilding a large scene writes thousands of them; the buffer goes out at every error, at the end of every
/// scene load (<see cref="Flush"/>), when it fills, and when the process exits.
/// </summary>
public static class Log
{
    /// <summary>Keeps the last entries in memory so tests can read what was logged.</summary>
    public const int RecentCapacity = 2000;

    /// <summary>A log found larger than this when it is opened is kept as the one old log and a new one started.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    /// <summary>The suffix of the one old log kept beside the current one.</summary>
    public const string OldSuffix = ".1";

    private const int ErrorBufferLimit = 16 * 1024;

    private static readonly object Gate = new();
    private static readonly Queue<LogEntry> Recent = new(RecentCapacity + 1);
    private static readonly StringBuilder PendingError = new();
    private static readonly List<LogWatch> Watches = new();
    private static StreamWriter? file;

    static Log()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
        AppDomain.CurrentDomain.UnhandledException += (_, _) => Flush();
    }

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

    internal static void AddWatch(LogWatch watch)
    {
        lock (Gate) { Watches.Add(watch); }
    }

    internal static void RemoveWatch(LogWatch watch)
    {
        lock (Gate) { Watches.Remove(watch); }
    }

    /// <summary>
    /// Sends the log to the file of the game's name in the given data folder as well, beside the save files.
    /// False when the file cannot be written (a read-only folder): the log then goes to standard error only.
    /// </summary>
    public static bool OpenInFolder(string dataFolder, string fileName) => OpenFile(Path.Combine(dataFolder, fileName));

    /// <summary>Sends the log to a file as well; the folder is created if needed. False, with an error logged, when it cannot be.</summary>
    public static bool OpenFile(string path)
    {
        lock (Gate)
        {
            CloseFileLocked();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                bool turned = TurnOver(path);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false), 64 * 1024);
                if (turned)
                {
                    Write(LogLevel.Info, $"the log grew past {MaxFileBytes} bytes: the previous one is kept as {Path.GetFileName(path)}{OldSuffix}");
                }

                return true;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                EchoToStandardError = true;
                Write(LogLevel.Error, $"the log file {path} cannot be written ({ex.Message}); logging to standard error only");
                return false;
            }
        }
    }

    /// <summary>Moves a log past its size to the old log's name (replacing the older one); true when it did.</summary>
    private static bool TurnOver(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists || info.Length <= MaxFileBytes)
        {
            return false;
        }

        File.Move(path, path + OldSuffix, overwrite: true);
        return true;
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            CloseFileLocked();
        }
    }

    /// <summary>Writes out every buffered line.</summary>
    public static void Flush()
    {
        lock (Gate)
        {
            FlushLocked();
        }
    }

    private static void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text);
        lock (Gate)
        {
            Recent.Enqueue(entry);
            if (Recent.Count > RecentCapacity)
            {
                Recent.Dequeue();
            }

            foreach (var watch in Watches)
            {
                watch.Record(entry);
            }

            string tag = level == LogLevel.Error ? "[error] " : "[info] ";
            if (EchoToStandardError)
            {
                PendingError.Append(tag).Append(text).Append('\n');
            }

            if (file is not null)
            {
                file.Write(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", System.Globalization.CultureInfo.InvariantCulture));
                file.Write(tag);
                file.Write(text);
                file.Write('\n');
            }

            if (level == LogLevel.Error || PendingError.Length > ErrorBufferLimit)
            {
                FlushLocked();
            }
        }
    }

    private static void FlushLocked()
    {
        try
        {
            if (PendingError.Length > 0)
            {
                Console.Error.Write(PendingError.ToString());
                Console.Error.Flush();
                PendingError.Clear();
            }

            file?.Flush();
        }
        catch (Exception ex) when (ex is IOException or ObjectDisposedException)
        {
            // A closed terminal or a full disk: the lines are lost, the game goes on.
            PendingError.Clear();
        }
    }

    private static void CloseFileLocked()
    {
        FlushLocked();
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // The last buffered lines could not be written; nothing else depends on them.
        }

        file = null;
    }
}
