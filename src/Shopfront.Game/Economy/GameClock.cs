using System.Diagnostics;
using System.Globalization;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The wall clock on the screen: 08:00 when the day's scene starts, then forty times real time. Display only.</summary>
public sealed class GameClock : Behaviour
{
    public const double Speed = 40.0;

    public Text? clockText;
    public TimeSpan startTime = new(8, 0, 0);
    public TimeSpan currentTime;
    public DateTime initialTime;

    // The device's clock read once; from then on the processor's tick counter, which costs next to nothing to
    // read every frame where asking for the local time looks up the time zone.
    private static readonly DateTime DeviceStart = DateTime.Now;
    private static readonly long TicksAtStart = Stopwatch.GetTimestamp();

    private long shownMinute = -1;

    /// <summary>The device's local clock; tests put a hand-driven clock here.</summary>
    public Func<DateTime> localClock = () => DeviceStart + Stopwatch.GetElapsedTime(TicksAtStart);

    /// <summary>The clock face for a time of day: hours and minutes, whole days dropped.</summary>
    public static string Format(TimeSpan t) => t.ToString(@"hh\:mm", CultureInfo.CurrentCulture);

    protected override void Start() => initialTime = localClock();

    protected override void Update()
    {
        double elapsed = (localClock() - initialTime).TotalSeconds;
        currentTime = startTime + TimeSpan.FromSeconds(elapsed * Speed);
        // The face shows minutes: a new text only when the minute turns.
        long minute = (long)Math.Floor(currentTime.TotalMinutes);
        if (clockText.Exists() && (minute != shownMinute || clockText.text.Length == 0))
        {
            shownMinute = minute;
            clockText.text = Format(currentTime);
        }
    }
}
