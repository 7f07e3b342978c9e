namespace Florvane.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame, but for a nested routine that never waits.</summary>
public readonly struct Wait
{
    // Frame lengths are floats, so a sum of them may fall a hair short of the time that they stand for.
    const double Slack = 1e-5;

    readonly Kind kind;
    readonly double seconds;
    readonly object? subject;

    Wait(Kind kind, double seconds = 0, object? subject = null)
    {
        this.kind = kind;
        this.seconds = seconds;
        this.subject = subject;
    }

    enum Kind { Frame, EndOfFrame, Scaled, Unscaled, Until, While, Awaitable, Nested }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;
    internal IEnumerable<Wait>? Nested => kind == Kind.Nested ? (IEnumerable<Wait>?)subject : null;

    public static Wait Seconds(float seconds) => new(Kind.Scaled, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.Unscaled, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Waits for a tween, a clip or a routine that is already running.</summary>
    public static Wait For(IAwaitable? work) => work is null ? Frame : new(Kind.Awaitable, subject: work);

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(Kind.Nested, subject: routine);

    internal bool IsOver(double scaledElapsed, double unscaledElapsed) => kind switch
    {
        Kind.Scaled => scaledElapsed + Slack >= seconds,
        Kind.Unscaled => unscaledElapsed + Slack >= seconds,
        Kind.Until => ((Func<bool>)subject!)(),
        Kind.While => !((Func<bool>)subject!)(),
        Kind.Awaitable => ((IAwaitable)subject!).IsDone,
        _ => true,
    };
}
