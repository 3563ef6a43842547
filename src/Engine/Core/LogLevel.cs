/*
 * Grades a log line, which picks its label and console stream.
 */
namespace Ringside.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
