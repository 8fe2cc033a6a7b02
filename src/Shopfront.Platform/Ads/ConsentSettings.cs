namespace Shopfront.Platform;

/// <summary>How the consent stand-in answers. Tests change these to script the service's paths.</summary>
public sealed class ConsentSettings
{
    /// <summary>Whether the player's region asks for consent at all; with it off the status is "not required".</summary>
    public bool Required { get; set; } = true;

    public bool FormAvailable { get; set; } = true;

    /// <summary>Game seconds between a request and its answer.</summary>
    public float Latency { get; set; } = 0.1f;

    /// <summary>When set, the information update answers with this error.</summary>
    public string? UpdateError { get; set; }

    /// <summary>When set, loading the form answers with this error.</summary>
    public string? LoadError { get; set; }

    /// <summary>When set, showing the form answers with this error and nothing goes on screen.</summary>
    public string? ShowError { get; set; }
}
