/*
 * Phases of a contact, passed from TriggerTracker to TriggerHooks.
 */
namespace Shopfront.Platform;

internal enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}
