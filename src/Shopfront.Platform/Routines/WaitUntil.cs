/*
 * Holds a routine until the delegate returns true; Routine tests it on yielding, then through
 * Ready.
 */
namespace Shopfront.Platform;

public sealed class WaitUntil(Func<bool> condition) : IWaitCondition
{
    public bool Satisfied() => condition();
}
