namespace Florvane.Engine;

public enum LogLevel
{
    Verbose,
    Info,
    Warning,
    Error,

    /// <summary>Something that the player should know of, such as a damaged save. It reaches the console.</summary>
    Notice,

    /// <summary>A bug: an exception, or a missing resource, text or sound. It reaches the console and fails tests.</summary>
    Fault,
}
