using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Animation;

/// <summary>Counts the animation events that reach its object.</summary>
public sealed class EventCounter : Component
{
    public List<string> Calls { get; } = new();

    public void OnBeep() => Calls.Add("beep");

    public void OnEnter() => Calls.Add("enter");

    public void OnDone() => Calls.Add("done");
}
