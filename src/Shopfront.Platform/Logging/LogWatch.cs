namespace Shopfront.Platform;

/// <summary>
/// Keeps every error the log records while it is open, so a headless run can fail when something logged an
/// error (a caught exception included) that its test did not say to expect. An error is expected when its text
/// contains one of the texts given to <see cref="Expect"/>; they may be given before or after it is logged.
/// </summary>
public sealed class LogWatch : IDisposable
{
    /// <summary>Errors kept word for word; past this only their number grows, so a run that fails every frame stays small.</summary>
    private const int Kept = 200;

    private readonly List<string> errors = new();
    private readonly List<string> expected = new();
    private int dropped;

    public LogWatch() => Log.AddWatch(this);

    /// <summary>Errors whose text contains one of these are expected.</summary>
    public void Expect(params string[] texts)
    {
        lock (errors)
        {
            expected.AddRange(texts);
        }
    }

    /// <summary>The errors logged so far that were not expected, oldest first.</summary>
    public IReadOnlyList<string> Unexpected
    {
        get
        {
            lock (errors)
            {
                return errors.Where(e => !IsExpected(e, expected)).ToList();
            }
        }
    }

    /// <summary>Throws <see cref="UnexpectedErrorsException"/>, naming them, when an unexpected error was logged.</summary>
    public void Check()
    {
        var unexpected = Unexpected;
        if (unexpected.Count > 0 || dropped > 0)
        {
            throw new UnexpectedErrorsException(unexpected, dropped);
        }
    }

    /// <summary>The same check over errors gathered some other way, such as another process's standard error.</summary>
    public static void Check(IEnumerable<string> errors, params string[] expected)
    {
        var unexpected = errors.Where(e => !IsExpected(e, expected)).ToList();
        if (unexpected.Count > 0)
        {
            throw new UnexpectedErrorsException(unexpected, 0);
        }
    }

    public void Dispose() => Log.RemoveWatch(this);

    internal void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
        {
            return;
        }

        lock (errors)
        {
            if (errors.Count < Kept)
            {
                errors.Add(entry.Text);
            }
            else if (!IsExpected(entry.Text, expected))
            {
                dropped++;
            }
        }
    }

    private static bool IsExpected(string error, IReadOnlyList<string> expected)
    {
        foreach (var text in expected)
        {
            if (error.Contains(text, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
