/*
 * Checks when the static Log writes its lines to disk, how it turns over a file that has grown too
 * large, and what it does when no file can be opened. Each test works in its own scratch folder,
 * opens the log there and reads the file back through LogText. Because Log is shared by the whole
 * process, the constructor resets its echo and entries, and Dispose closes the file.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Logging;

public sealed class LogFileTests : IDisposable
{
    private const string FileName = "game.log";

    private readonly ScratchFolder folder = new("log");

    public LogFileTests()
    {
        Log.EchoToStandardError = false;
        Log.Clear();
    }

    private string LogText()
    {
        // The log still has the file open for writing, so the reader must share write access or
        // the open could be refused.
        using var reader = new StreamReader(new FileStream(Path.Combine(folder.Path, FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        // Closed before the folder is disposed, since an open file can block its removal.
        Log.CloseFile();
        folder.Dispose();
    }

    [Fact]
    public void Lines_reach_the_file_in_order_at_an_error_at_the_end_of_a_scene_load_and_at_close()
    {
        Assert.True(Log.OpenInFolder(folder.Path, FileName));
        Log.Info("KEY EXISTS");
        Log.Error("save key box1pos is missing");
        // Nothing was flushed by hand: the error pushed out the info line waiting before it as
        // well, and in order.
        Assert.Matches(@"\[info\] KEY EXISTS\n.*\[error\] save key box1pos is missing\n$", LogText());

        using (var host = new TestHost())
        {
            Log.Info("PRICE FOUND");
            // An info line alone stays in the buffer; finishing the scene load below is what
            // writes it.
            Assert.DoesNotContain("PRICE FOUND", LogText(), StringComparison.Ordinal);
            host.Host.CreateEmptyScene();
            Assert.EndsWith("[info] PRICE FOUND\n", LogText(), StringComparison.Ordinal);
        }

        Log.Info("FILE EXITST");
        Log.CloseFile();
        Assert.EndsWith("[info] FILE EXITST\n", LogText(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Log.MaxFileBytes + 1, true)]
    [InlineData(Log.MaxFileBytes, false)]
    public void A_log_past_its_size_at_launch_is_kept_as_the_one_old_log_and_a_new_one_started(long size, bool turned)
    {
        string current = Path.Combine(folder.Path, FileName);
        string old = current + Log.OldSuffix;
        // An older log is put in place first, to show that turning over replaces it and that a
        // file within the limit leaves it alone.
        File.WriteAllText(old, "the oldest");
        File.WriteAllText(current, new string('x', (int)size));

        // The size is checked when the file is opened. A file of exactly MaxFileBytes is appended
        // to; one byte more moves it to the old name.
        Assert.True(Log.OpenInFolder(folder.Path, FileName));
        Log.Info("after launch");
        Log.Flush();

        if (turned)
        {
            Assert.Equal(size, new FileInfo(old).Length);
            // The new file opens with a note about the turn, and the first line logged afterwards
            // follows it.
            Assert.Matches(@"^\S+ \S+ \[info\] the log grew past .*\n.*\[info\] after launch\n$", LogText());
        }
        else
        {
            Assert.Equal("the oldest", File.ReadAllText(old));
            Assert.EndsWith("[info] after launch\n", LogText(), StringComparison.Ordinal);
            Assert.StartsWith("xxxx", LogText(), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_leaves_standard_error_and_memory_logging_on()
    {
        // An ordinary file stands where a folder is needed, so creating "data" beneath it must
        // fail whatever rights the test runs with.
        string blocker = Path.Combine(folder.Path, "a file");
        File.WriteAllText(blocker, "in the way");
        Log.EchoToStandardError = false;

        Assert.False(Log.OpenInFolder(Path.Combine(blocker, "data"), FileName));
        Log.Info("still logging");

        // The constructor and this test both switched the echo off, so the failed open itself
        // turned it on.
        Assert.True(Log.EchoToStandardError);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("standard error only", StringComparison.Ordinal));
        Assert.Contains(Log.Entries, e => e.Text == "still logging");
        // The setting is static, so it is put back to keep later tests from echoing their lines.
        Log.EchoToStandardError = false;
    }
}
