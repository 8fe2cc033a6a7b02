namespace Shopfront.Platform;

/// <summary>Resumes in the first frame whose game time is at or after the start plus the wait.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
