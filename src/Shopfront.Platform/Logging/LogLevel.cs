/*
 * Marks each log entry's severity; an Error makes Log flush at once.
 */
namespace Shopfront.Platform;

public enum LogLevel
{
    Info,
    Error,
}
