using System.Text;

namespace Shopfront.Platform;

/// <summary>
/// The consent service's stand-in on the host. It keeps the player's answer in its own small file in the data
/// folder; until the form has been answered once (either choice), a region that asks for consent reports
/// "required". Every answer arrives between frames, when the host calls <see cref="Tick"/>.
/// </summary>
public sealed class ConsentService
{
    /// <summary>The most of the answer file ever read.</summary>
    public const int MaxAnswerBytes = 256;

    public const Key AcceptKey = Key.Enter;
    public const Key DeclineKey = Key.Escape;

    private readonly GameHost host;
    private readonly string path;
    private readonly CallbackQueue queue = new();
    private readonly List<(float Due, Action Answer)> pending = new();
    private bool updated;
    private bool read;
    private bool folderInPlace;
    private ConsentChoice? answer;
    private Action<FormError?>? dismissed;

    internal ConsentService(GameHost host, ConsentSettings settings, ConsentTexts texts, string dataFolder, string fileName)
    {
        this.host = host;
        Settings = settings;
        Texts = texts;
        FileName = fileName;
        path = Path.Combine(dataFolder, fileName);
    }

    public ConsentSettings Settings { get; }

    /// <summary>What the form says.</summary>
    public ConsentTexts Texts { get; }

    /// <summary>The answer's file in the data folder.</summary>
    public string FileName { get; }

    /// <summary>The request of the last information update, if any.</summary>
    public ConsentRequestParameters? LastRequest { get; private set; }

    public int FormLoads { get; private set; }

    public int FormShows { get; private set; }

    /// <summary>The player's stored answer, if the form has ever been answered.</summary>
    public ConsentChoice? Answer
    {
        get
        {
            ReadOnce();
            return answer;
        }
    }

    public ConsentStatus ConsentStatus =>
        !updated ? ConsentStatus.Unknown
        : Answer is not null ? ConsentStatus.Obtained
        : Settings.Required ? ConsentStatus.Required
        : ConsentStatus.NotRequired;

    public bool IsShowingForm => dismissed is not null;

    /// <summary>The form on screen, if any.</summary>
    public ConsentOverlay? Overlay { get; private set; }

    public void Update(ConsentRequestParameters request, Action<FormError?> done)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(done);
        LastRequest = request;
        var error = Settings.UpdateError is { } message ? new FormError(message) : null;
        Later(() =>
        {
            updated |= error is null;
            done(error);
        });
    }

    public bool IsConsentFormAvailable() => updated && Settings.FormAvailable;

    public void LoadForm(Action<ConsentForm?, FormError?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        FormLoads++;
        var error = Settings.LoadError is { } message ? new FormError(message)
            : !IsConsentFormAvailable() ? new FormError("no consent form is available")
            : null;
        Later(() => done(error is null ? new ConsentForm(this) : null, error));
    }

    /// <summary>The player's answer, from the form's buttons or its keys; it is stored before the form goes away.</summary>
    public void Choose(ConsentChoice choice)
    {
        if (dismissed is not { } callback)
        {
            return;
        }

        ReadOnce();
        answer = choice;
        Store(choice);
        dismissed = null;
        Overlay?.TakeDown();
        Overlay = null;
        queue.Post(this, () => callback(null), "consent form dismissed callback");
    }

    internal void ShowForm(Action<FormError?> onDismissed)
    {
        FormShows++;
        if (Settings.ShowError is { } message || IsShowingForm)
        {
            var error = new FormError(Settings.ShowError ?? "the consent form is already on screen");
            queue.Post(this, () => onDismissed(error), "consent form dismissed callback");
            return;
        }

        dismissed = onDismissed;
        Overlay = host.ActiveScene is null ? null : ConsentOverlay.Build(this, Texts);
    }

    internal void Tick()
    {
        for (int i = 0; i < pending.Count;)
        {
            if (pending[i].Due <= host.Time + 1e-5f)
            {
                queue.Post(this, pending[i].Answer, "consent answer");
                pending.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }

        if (IsShowingForm)
        {
            // A scene load takes the form's objects with it; the question is still open, so it comes back.
            if ((Overlay is null || !Overlay.Exists) && host.ActiveScene is not null)
            {
                Overlay = ConsentOverlay.Build(this, Texts);
            }

            var keys = host.Input.Raw.KeysPressed;
            if (keys.Contains(AcceptKey))
            {
                Choose(ConsentChoice.Accept);
            }
            else if (keys.Contains(DeclineKey))
            {
                Choose(ConsentChoice.Decline);
            }
        }

        queue.Drain();
    }

    private void Later(Action answerNow) => pending.Add((host.Time + MathF.Max(0f, Settings.Latency), answerNow));

    private void ReadOnce()
    {
        if (read)
        {
            return;
        }

        read = true;
        if (Directory.Exists(path))
        {
            folderInPlace = true;
            Log.Error($"the consent answer's place {path} is a folder: the answer given this run is kept in memory only");
            return;
        }

        try
        {
            if (File.Exists(path))
            {
                string text = ReadHead(path).Trim();
                answer = Enum.TryParse<ConsentChoice>(text, ignoreCase: false, out var choice) && Enum.IsDefined(choice) ? choice : null;
                if (answer is null)
                {
                    Log.Error($"the consent answer in {path} is not one the form gives: the form asks again");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the consent answer could not be read from {path}: {e.Message}");
        }
    }

    /// <summary>An answer is a single word: a file of any size costs no more than its first few hundred bytes.</summary>
    private static string ReadHead(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var head = new byte[MaxAnswerBytes];
        int filled = 0;
        while (filled < head.Length && stream.Read(head, filled, head.Length - filled) is > 0 and var n)
        {
            filled += n;
        }

        return Encoding.UTF8.GetString(head, 0, filled);
    }

    private void Store(ConsentChoice choice)
    {
        if (folderInPlace)
        {
            return;
        }

        // Written aside and moved over, so a crash mid-write leaves the old answer or the new one, never half of one.
        string temporary = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(temporary, choice.ToString());
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the consent answer could not be stored in {path}: {e.Message}");
        }
    }
}
