using System.Runtime.CompilerServices;

namespace Florvane.Playtest;

/// <summary>Runs the real game with no window and a driven clock. Every wait is bounded, and any fault in the log fails the run.</summary>
public sealed partial class GameDriver : IDisposable
{
    readonly Func<Host, World> start;
    readonly List<string> faults = [];

    /// <param name="start">Makes the world; it is called again at each relaunch.</param>
    /// <param name="host">The seed, store and platform. The driver supplies the calendar and listens to the log.</param>
    public GameDriver(Func<Host, World> start, Host? host = null)
    {
        this.start = start;
        var given = host ?? new();
        Host = given with
        {
            Calendar = () => Calendar,
            Log = given.Log + Record,
            Photograph = () => given.IsDrawn ? Photographer.Png(Picture()) : null,
        };
        World = start(Host);
    }

    public Host Host { get; }
    public World World { get; private set; }
    public float FrameRate { get; set; } = 60;
    public DateTime Calendar { get; set; } = new(2026, 3, 2, 9, 0, 0);

    /// <summary>The latest lines of the log.</summary>
    public Queue<(LogLevel Level, string Text)> Lines { get; } = [];

    /// <summary>Raised before and after every frame.</summary>
    public event Action? Stepping, Stepped;

    /// <summary>The engine alone.</summary>
    public static GameDriver Bare(Host? host = null) => new(given => new World(given), host);

    /// <summary>The game's resources and services, with no scene loaded.</summary>
    public static GameDriver Prepared(Host? host = null) => new(Launcher.Prepare, host);

    /// <summary>The game as a player starts it.</summary>
    public static GameDriver Launched(Host? host = null, LaunchOptions? options = null) =>
        new(given => Launcher.Launch(given, options ?? new()), host);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar = Calendar.AddSeconds(1 / FrameRate);
            Stepping?.Invoke();
            World.Step(1 / FrameRate);
            ThrowOnFault();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FrameRate - 0.001f));

    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition)) throw new PlaytestFailure($"Waited {seconds} s in vain for: {what}");
    }

    /// <summary>Steps until the condition holds; false when the time ran out first.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (float waited = 0; !condition(); waited += 1 / FrameRate)
        {
            if (waited >= seconds) return false;
            Step();
        }
        return true;
    }

    /// <summary>Steps until something is found; none when the time ran out first.</summary>
    public T? WaitFor<T>(float seconds, Func<T?> find)
    {
        T? found = default;
        Within(seconds, () =>
        {
            found = find();
            return found is not null;
        });
        return found;
    }

    public void Tap(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release();
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        World.Input.Release();
        Step();
    }

    public void Press(Key key)
    {
        World.Input.PressKey(key);
        World.Input.ReleaseKey(key);
        Step();
    }

    public void Hold(Key key, float seconds)
    {
        World.Input.PressKey(key);
        Wait(seconds);
        World.Input.ReleaseKey(key);
        Step();
    }

    /// <summary>Quits cleanly and starts again on the same store.</summary>
    public void Relaunch()
    {
        Dispose();
        World = start(Host);
    }

    /// <summary>Hands over the faults so far, for a test that provokes one.</summary>
    public List<string> TakeFaults()
    {
        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Quit();
        ThrowOnFault();
    }

    void Record(LogLevel level, string text)
    {
        const int LinesKept = 2000;
        if (level == LogLevel.Fault) faults.Add(text);
        Lines.Enqueue((level, text));
        if (Lines.Count > LinesKept) Lines.Dequeue();
    }

    void ThrowOnFault()
    {
        if (faults.Count > 0) throw new PlaytestFailure(string.Join('\n', TakeFaults().Distinct()));
    }
}
