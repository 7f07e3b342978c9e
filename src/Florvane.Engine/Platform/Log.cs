/*
 * Sends lines of text to the current world's host, which decides what becomes of them. The named
 * levels all end in Write. Guard runs a callback and turns an exception into a Fault line instead
 * of letting it reach the caller. Verbose lines take a longer way: the compiler builds a
 * VerboseText from the interpolated string, and its constructor asks isVerbose before any of the
 * text is put together.
 */
using System.Runtime.CompilerServices;

namespace Florvane.Engine;

public sealed class Log : WorldSystem
{
    Func<bool> isVerbose = () => false;

    /// <summary>Decides whether verbose lines are written.</summary>
    public static ref Func<bool> IsVerbose => ref World.Current.System<Log>().isVerbose;

    /// <summary>For lines written every frame: the text is not even formatted unless the level is on.</summary>
    public static void Verbose(ref VerboseText text)
    {
        if (text.IsWanted) Write(LogLevel.Verbose, text.Finish());
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Notice(string text) => Write(LogLevel.Notice, text);

    public static void Fault(string text) => Write(LogLevel.Fault, text);

    public static void Fault(Exception exception, Node? where) => Fault(where is null ? $"{exception}" : $"{where.Path}: {exception}");

    public static void Write(LogLevel level, string text)
    {
        // Verbose lines reach the host but leave LastLogLine at the latest line of another level.
        if (level != LogLevel.Verbose) World.Current.LastLogLine = text;
        World.Current.Host.Log(level, text);
    }

    /// <summary>Calls out to game code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action, Node? where = null) => Guard(static call => call?.Invoke(), action, where);

    /// <summary>
    /// Passing the argument separately lets callers use a static lambda, which captures nothing and
    /// so allocates no closure per call.
    /// </summary>
    public static void Guard<T>(Action<T> action, T argument, Node? where = null)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Fault(exception, where);
        }
    }

    [InterpolatedStringHandler]
    public ref struct VerboseText
    {
        DefaultInterpolatedStringHandler text;

        /// <summary>
        /// When wanted comes out false, the compiler's code skips the Append calls and the
        /// expressions inside the braces are not evaluated. The inner handler then stays default,
        /// so Finish is called only after IsWanted.
        /// </summary>
        public VerboseText(int literalLength, int formattedCount, out bool wanted)
        {
            IsWanted = wanted = IsVerbose();
            if (wanted) text = new(literalLength, formattedCount);
        }

        internal bool IsWanted { get; }

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        internal string Finish() => text.ToStringAndClear();
    }
}
