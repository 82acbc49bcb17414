/*
 * Marks an entry's severity for the handlers of Log.Written; Log itself filters nothing by it.
 */
namespace SlimeToy.Host;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
