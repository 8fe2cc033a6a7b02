/*
 * Takes the consent flow through update, load, show and answer on a headless run that can be
 * relaunched over the same folder, so that what one launch stores is there for the next.
 * UpdateAndLoad goes as far as a loaded form; the tests then show it and press an answer key, or
 * plant something where the answer file belongs and relaunch. A relaunched host needs a scene and
 * a new update before its status is checked. Errors that a test provokes are announced to the run
 * with ExpectErrors before the step that logs them.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Ads;

/// <summary>The consent stand-in: its status, its form, and the answer it keeps in its own file across launches.</summary>
public sealed class ConsentServiceTests : IDisposable
{
    private readonly HeadlessRun run = new("consent");

    /// <summary>
    /// Looked up on each use and not kept in a field, so that after Relaunch the calls reach the
    /// service of the host the run then holds.
    /// </summary>
    private ConsentService Consent => run.Host.Consent;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(ConsentChoice.Accept, ConsentService.AcceptKey)]
    [InlineData(ConsentChoice.Decline, ConsentService.DeclineKey)]
    public void Either_answer_is_stored_so_the_next_launch_reports_consent_obtained(ConsentChoice choice, Key key)
    {
        run.Host.CreateEmptyScene();
        // Before the first update has answered, the status is Unknown even though the settings
        // already say whether consent is required.
        Assert.Equal(ConsentStatus.Unknown, Consent.ConsentStatus);
        var form = UpdateAndLoad();
        Assert.Equal(ConsentStatus.Required, Consent.ConsentStatus);

        var dismissed = new List<FormError?>();
        form.Show(dismissed.Add);
        Assert.True(Consent.IsShowingForm);
        Assert.True(run.Host.Input.Silenced);
        run.Backend.Input.Press(key);
        run.Host.Step();
        run.Host.Step();

        // A single null means the form was dismissed once and without an error; a second callback
        // or an error would change the list.
        Assert.Equal([null], dismissed);
        Assert.False(Consent.IsShowingForm);
        Assert.Equal(ConsentStatus.Obtained, Consent.ConsentStatus);

        // No form is shown after the relaunch, so the status and the answer can only come from
        // what the first launch stored.
        run.Relaunch();
        run.Host.CreateEmptyScene();
        UpdateAndLoad();
        Assert.Equal(ConsentStatus.Obtained, Consent.ConsentStatus);
        Assert.Equal(choice, Consent.Answer);
    }

    [Fact]
    public void A_region_that_asks_nothing_reports_not_required()
    {
        run.Host.CreateEmptyScene();
        Consent.Settings.Required = false;
        UpdateAndLoad();
        Assert.Equal(ConsentStatus.NotRequired, Consent.ConsentStatus);
    }

    [Fact]
    public void A_huge_answer_file_is_read_no_further_than_its_head()
    {
        string file = Path.Combine(run.Folder, run.Host.Consent.FileName);
        using (var stream = new FileStream(file, FileMode.Create))
        {
            // Six bytes of text, then SetLength stretches the file to 2,147,483,648 bytes, with
            // zeros after the word. That is one more than an int can hold, so reading the file
            // whole into a single array would fail. The L suffix keeps the product itself from
            // overflowing int.
            stream.Write("Accept"u8);
            stream.SetLength(2L * 1024 * 1024 * 1024);
        }

        run.ExpectErrors("is not one the form gives");

        run.Relaunch();
        run.Host.CreateEmptyScene();
        UpdateAndLoad();

        // The head holds the word followed by zero bytes, which is not an answer the form gives.
        Assert.Equal(ConsentStatus.Required, Consent.ConsentStatus);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("consent answer", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_in_the_answer_files_place_is_logged_once_and_the_answer_kept_for_the_run()
    {
        string blocker = Path.Combine(run.Folder, run.Host.Consent.FileName);
        // A folder under the file's name means the answer can be neither read from there nor
        // written there.
        Directory.CreateDirectory(blocker);
        run.ExpectErrors("is a folder");
        run.Relaunch();
        // Drops what the relaunch itself logged, so the count of one error below covers just the
        // reading, answering and second update that follow.
        Log.Clear();
        run.Host.CreateEmptyScene();
        var form = UpdateAndLoad();
        form.Show(_ => { });
        run.Backend.Input.Press(ConsentService.AcceptKey);
        run.Host.Step();
        run.Host.Step();
        // Updating again in the same run shows that the answer is held in memory although it could
        // not be stored, and that the blocked path is not logged a second time.
        UpdateAndLoad();

        Assert.Equal(ConsentStatus.Obtained, Consent.ConsentStatus);
        Assert.Equal(ConsentChoice.Accept, Consent.Answer);
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("is a folder", Log.Entries.Single(e => e.Level == LogLevel.Error).Text, StringComparison.Ordinal);
        // The service must leave the folder alone and not delete it to make room for its file.
        Assert.True(Directory.Exists(blocker));
    }

    [Fact]
    public void A_stored_answer_the_form_never_gives_is_logged_and_the_form_asks_again()
    {
        run.ExpectErrors("is not one the form gives");
        File.WriteAllText(Path.Combine(run.Folder, run.Host.Consent.FileName), "maybe");
        run.Relaunch();
        run.Host.CreateEmptyScene();
        UpdateAndLoad();
        Assert.Equal(ConsentStatus.Required, Consent.ConsentStatus);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("consent answer", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("update")]
    [InlineData("load")]
    [InlineData("show")]
    public void A_scripted_error_comes_back_to_the_caller_and_nothing_goes_on_screen(string where)
    {
        run.Host.CreateEmptyScene();
        // Each case scripts an error for exactly one of the three steps and leaves the other two
        // null, so they succeed.
        Consent.Settings.UpdateError = where == "update" ? "offline" : null;
        Consent.Settings.LoadError = where == "load" ? "offline" : null;
        Consent.Settings.ShowError = where == "show" ? "offline" : null;
        var errors = new List<string>();
        void Note(FormError? e)
        {
            if (e is not null)
            {
                errors.Add(e.Message);
            }
        }

        // The step as a caller runs it: each answer leads to the next call only without an error.
        Consent.Update(new ConsentRequestParameters(), e =>
        {
            Note(e);
            if (e is null)
            {
                Consent.LoadForm((form, le) =>
                {
                    Note(le);
                    form?.Show(Note);
                });
            }
        });
        // One second covers the update and the load one after the other; UpdateAndLoad allows 0.3
        // s for each.
        run.Host.Advance(1f);

        // Exactly one entry: an error in an early step ends the chain, and the null answers of
        // steps that went well are skipped by Note.
        Assert.Equal(["offline"], errors);
        Assert.False(Consent.IsShowingForm);
    }

    /// <summary>
    /// Runs the two calls in their required order, since the form is loaded only after the update
    /// has answered. Each 0.3 s advance has to outlast the delay of its call, or the returned form
    /// would be null.
    /// </summary>
    private ConsentForm UpdateAndLoad()
    {
        FormError? failed = null;
        ConsentForm? form = null;
        Consent.Update(new ConsentRequestParameters(), e => failed = e);
        run.Host.Advance(0.3f);
        Assert.Null(failed);
        Consent.LoadForm((f, e) => (form, failed) = (f, e));
        run.Host.Advance(0.3f);
        Assert.Null(failed);
        return form!;
    }
}
