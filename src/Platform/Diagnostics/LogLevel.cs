/*
 * Tells listeners of Log.Written how serious each line is.
 */
namespace Quelbrin.Platform.Diagnostics;

public enum LogLevel
{
    Info,
    Warn,
    Error,
}
