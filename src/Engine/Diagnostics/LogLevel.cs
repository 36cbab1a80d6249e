/*
 * Values follow no order of severity, so test levels by name.
 */
namespace Engine;

public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
