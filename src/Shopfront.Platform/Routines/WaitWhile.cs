/*
 * Holds a routine for as long as the delegate returns true, the reverse of WaitUntil.
 */
namespace Shopfront.Platform;

public sealed class WaitWhile(Func<bool> condition) : IWaitCondition
{
    public bool Satisfied() => !condition();
}
