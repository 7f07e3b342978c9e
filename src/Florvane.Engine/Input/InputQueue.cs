/*
 * Press, Move, Release and Lift append to one queue, while key presses, text and wheel notches
 * gather in fields of their own. BeginFrame then moves both into the properties that Input reads.
 * The touch is a small state machine: BeginTouch looks for a press, and ContinueTouch follows it
 * until it ends. Held alone changes at once, between frames.
 */
namespace Florvane.Engine;

/// <summary>
/// Takes raw events from the window or a test and deals them out to frames. A press, the drag after it and its release each get
/// a frame of their own, so a click shorter than a frame still counts.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<(Kind Kind, Vector2 Position)> events = [];
    readonly HashSet<Key> nextPressed = [], wasDown = [];
    Vector2 latest;
    string nextTyped = "";
    float nextScrolled;

    enum Kind { Press, Move, Release, Cancel }

    internal Touch? Touch { get; private set; }
    internal Vector2 Position { get; private set; }
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Released { get; } = [];
    internal HashSet<Key> Held { get; } = [];
    internal string Typed { get; private set; } = "";
    internal float Scrolled { get; private set; }

    public void Press(Vector2 position) => Enqueue(Kind.Press, position);

    public void Move(Vector2 position) => Enqueue(Kind.Move, position);

    /// <summary>
    /// A release brings no position of its own, so it repeats the last one queued.
    /// </summary>
    public void Release() => Enqueue(Kind.Release, latest);

    /// <summary>Takes the finger and every key away without a click.</summary>
    public void Lift()
    {
        Enqueue(Kind.Cancel, latest);
        // Keys that were down at the last BeginFrame are still in wasDown, so the next one lists
        // them in Released.
        Held.Clear();
    }

    public void PressKey(Key key)
    {
        nextPressed.Add(key);
        Held.Add(key);
    }

    public void ReleaseKey(Key key) => Held.Remove(key);

    public void Type(string text) => nextTyped += text;

    public void Scroll(float notches) => nextScrolled += notches;

    internal void BeginFrame()
    {
        Touch = Touch is { Phase: not TouchPhase.Ended } ? ContinueTouch() : BeginTouch();
        Typed = nextTyped;
        nextTyped = "";
        Scrolled = nextScrolled;
        nextScrolled = 0;
        Pressed.Clear();
        foreach (var key in nextPressed) Pressed.Add(key);
        nextPressed.Clear();
        // Needs Pressed already filled: a key tapped between two frames has left Held, so only
        // Pressed carries it into wasDown, and Released shows it one frame later.
        NoteReleases();
    }

    void NoteReleases()
    {
        Released.Clear();
        foreach (var key in wasDown)
            if (!Held.Contains(key)) Released.Add(key);
        wasDown.Clear();
        foreach (var key in Held) wasDown.Add(key);
        foreach (var key in Pressed) wasDown.Add(key);
    }

    void Enqueue(Kind kind, Vector2 position)
    {
        latest = position;
        events.Enqueue((kind, position));
    }

    Touch? BeginTouch()
    {
        while (events.TryDequeue(out var next))
        {
            Position = next.Position;
            // Stops here and leaves later events queued for the next frame. Events before a press
            // only move the pointer.
            if (next.Kind == Kind.Press) return new(TouchPhase.Began, Position, Vector2.Zero);
        }
        return null;
    }

    Touch ContinueTouch()
    {
        var before = Position;
        while (events.TryPeek(out var next) && next.Kind is Kind.Move or Kind.Press) Position = events.Dequeue().Position;
        // A release stays queued when the finger moved. Press at (0,0), move to (5,0) and release
        // thus give Began, Moved with a Delta of (5,0), then Ended.
        if (Position != before) return new(TouchPhase.Moved, Position, Position - before);
        return events.TryDequeue(out var end)
            ? new(TouchPhase.Ended, Position, Vector2.Zero) { IsCancelled = end.Kind == Kind.Cancel }
            : new(TouchPhase.Stationary, Position, Vector2.Zero);
    }
}
