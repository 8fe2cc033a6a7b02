namespace Shopfront.Platform;

/// <summary>Game time of the running host, in seconds. The game never scales it.</summary>
public static class Time
{
    public static float time => GameHost.Current?.Time ?? 0f;

    public static float deltaTime => GameHost.Current?.DeltaTime ?? 0f;

    public static float fixedDeltaTime => GameHost.FixedStep;

    public static int frameCount => GameHost.Current?.FrameCount ?? 0;

    /// <summary>Seconds since the active scene was loaded.</summary>
    public static float timeSinceLevelLoad => GameHost.Current is { } h ? h.Time - h.SceneStartTime : 0f;
}
