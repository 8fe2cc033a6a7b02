using System.Collections;

namespace Shopfront.Platform;

/// <summary>A component with an enabled switch, timed routines and delayed calls.</summary>
public abstract class Behaviour : Component
{
    private bool enabledFlag = true;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
            {
                return;
            }

            enabledFlag = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => IsActiveAndEnabled;

    internal override bool IsEnabledFlag => enabledFlag;

    internal void SetEnabledSilently(bool value) => enabledFlag = value;

    /// <summary>Runs the body now, up to its first wait, and keeps resuming it each frame after that.</summary>
    public Routine StartRoutine(IEnumerator body) => Host.Scheduler.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Host.Scheduler.StopAll(this);

    /// <summary>Calls the named method of this component after a delay.</summary>
    public void Invoke(string methodName, float delay) => Host.Scheduler.Invoke(this, methodName, delay, -1f);

    public void InvokeRepeating(string methodName, float delay, float rate) => Host.Scheduler.Invoke(this, methodName, delay, rate);

    public void CancelInvoke(string methodName) => Host.Scheduler.CancelInvoke(this, methodName);

    public void CancelInvoke() => Host.Scheduler.CancelInvoke(this, null);

    public bool IsInvoking(string methodName) => Host.Scheduler.IsInvoking(this, methodName);

    private static GameHost Host => GameHost.Current ?? throw new InvalidOperationException("no game host is running");
}
