using System.Globalization;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The wall clock on the screen: 08:00 when the day's scene starts, then forty times real time. Display only.</summary>
public sealed class GameClock : Behaviour
{
    public const double Speed = 40.0;

    public Text? clockText;
    public TimeSpan startTime = new(8, 0, 0);
    public TimeSpan currentTime;
    public DateTime initialTime;

    /// <summary>The device's local clock; tests put a hand-driven clock here.</summary>
    public Func<DateTime> localClock = () => DateTime.Now;

    /// <summary>The clock face for a time of day: hours and minutes, whole days dropped.</summary>
    public static string Format(TimeSpan t) => t.ToString(@"hh\:mm", CultureInfo.CurrentCulture);

    protected override void Start() => initialTime = localClock();

    protected override void Update()
    {
        double elapsed = (localClock() - initialTime).TotalSeconds;
        currentTime = startTime + TimeSpan.FromSeconds(elapsed * Speed);
        if (clockText.Exists())
        {
            clockText.text = Format(currentTime);
        }
    }
}
