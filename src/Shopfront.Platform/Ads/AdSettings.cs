namespace Shopfront.Platform;

/// <summary>How the house advertising stand-in answers. Tests change these between calls to script failures.</summary>
public sealed class AdSettings
{
    /// <summary>Game seconds between asking to initialise and the answer.</summary>
    public float InitializeLatency { get; set; } = 0.1f;

    /// <summary>Game seconds between a load request and its answer.</summary>
    public float LoadLatency { get; set; } = 0.5f;

    /// <summary>When set, every load answers with this error instead of an advertisement.</summary>
    public string? LoadError { get; set; }

    /// <summary>When set, every show fails with this error and nothing goes on screen.</summary>
    public string? ShowError { get; set; }

    /// <summary>Seconds an advertisement stays on screen before its close control (and a rewarded one's reward).</summary>
    public float Countdown { get; set; } = 5f;

    /// <summary>What a rewarded advertisement says it grants.</summary>
    public string RewardType { get; set; } = "coins";

    public double RewardAmount { get; set; } = 10;
}
