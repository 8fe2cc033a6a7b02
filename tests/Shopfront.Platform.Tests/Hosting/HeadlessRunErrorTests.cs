/*
 * Checks the verdict a HeadlessRun gives when it is disposed: it throws UnexpectedErrorsException
 * if an error logged during the run matches none of the texts passed to ExpectErrors. The tests
 * open a run, log directly or let a Thrower component fail in its Update, and then dispose the run
 * and inspect the exception.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Hosting;

/// <summary>A headless run fails at its end when something logged an error its test did not name.</summary>
public sealed class HeadlessRunErrorTests
{
    /// <summary>
    /// The rows show that info lines never count, that one unmatched error is enough to fail, that
    /// the match is on part of the text and case-sensitive, and that the order of the expected
    /// texts does not matter.
    /// </summary>
    public static TheoryData<string[], string[], bool> Runs => new()
    {
        // expected texts, lines logged during the run ("info:" for an info line), whether disposing fails
        { [], [], false },
        { [], ["info:all is well"], false },
        { [], ["the till is on fire"], true },
        { ["on fire"], ["the till is on fire"], false },
        { ["on fire"], ["the till is on fire", "the door fell off"], true },
        { ["ON FIRE"], ["the till is on fire"], true },
        { ["door", "till"], ["the till is on fire", "the door fell off"], false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Only_errors_named_as_expected_let_the_run_end_quietly(string[] expected, string[] logged, bool fails)
    {
        // Must come before the run is constructed: the rows that end quietly would fail if the run
        // counted earlier errors.
        Log.Error("logged before the run opened, so not its own");
        var run = new HeadlessRun("errors");
        run.ExpectErrors(expected);
        foreach (var line in logged)
        {
            if (line.StartsWith("info:", StringComparison.Ordinal))
            {
                Log.Info(line["info:".Length..]);
            }
            else
            {
                Log.Error(line);
            }
        }

        var failure = Record.Exception(run.Dispose);
        Assert.Equal(fails, failure is UnexpectedErrorsException);
    }

    [Fact]
    public void An_exception_a_component_throws_in_a_frame_fails_the_run_naming_it_even_after_the_log_was_cleared()
    {
        var run = new HeadlessRun("errors");
        run.Host.CreateEmptyScene();
        new GameObject("Till").AddComponent<Thrower>();
        run.Host.Step();
        // Emptying the shared log does not empty the run's own account, so the message below can
        // still name the error.
        Log.Clear();

        var failure = Assert.Throws<UnexpectedErrorsException>(run.Dispose);

        Assert.Contains("Update of Thrower(Till): System.InvalidOperationException: the drawer jammed", failure.Message);
        Assert.StartsWith("the run logged 1 error it was not told to expect", failure.Message);
    }

    [Fact]
    public void A_run_that_fails_every_frame_names_the_first_errors_and_counts_the_rest()
    {
        var run = new HeadlessRun("errors");
        run.Host.CreateEmptyScene();
        new GameObject("Till").AddComponent<Thrower>();
        run.Host.StepFrames(300);

        var failure = Assert.Throws<UnexpectedErrorsException>(run.Dispose);

        Assert.StartsWith("the run logged 300 errors", failure.Message);
        // One error per frame gives 300; the message names the first 10 and counts the other 290.
        Assert.EndsWith("and 290 more", failure.Message);
    }

    [Fact]
    public void An_expected_exception_named_after_it_was_logged_still_counts_as_expected()
    {
        var run = new HeadlessRun("errors");
        run.Host.CreateEmptyScene();
        new GameObject("Till").AddComponent<Thrower>();
        run.Host.StepFrames(3);
        // Errors are judged at disposal, not when they are logged, so a text named after three
        // failing frames still covers them all.
        run.ExpectErrors("the drawer jammed");

        run.Dispose();
    }

    private sealed class Thrower : Behaviour
    {
        /// <summary>
        /// Throws in each frame. The host logs the exception and keeps stepping, so the number of
        /// errors equals the number of frames.
        /// </summary>
        protected internal override void Update() => throw new InvalidOperationException("the drawer jammed");
    }
}
