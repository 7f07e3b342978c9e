/*
 * Holds the list of a world's tweens, which each Tween joins in its constructor, and advances them
 * in two passes a frame, the late ones in the second. Killing only marks a tween; the sweep after
 * the late pass takes it off the list. The static methods work on the list of the current world.
 */
namespace Florvane.Engine;

/// <summary>Runs the tweens of a world, and makes those that are not about a node.</summary>
public sealed class Tweens : WorldSystem
{
    readonly List<Tween> tweens = [];

    /// <summary>
    /// Includes paused tweens, and killed ones until the next sweep.
    /// </summary>
    public static int Count => All.Count;

    static List<Tween> All => World.Current.System<Tweens>().tweens;

    public static void Reserve(int capacity) => All.EnsureCapacity(capacity);

    /// <summary>Calls back after a delay, which is in real time unless <paramref name="scaled"/>.</summary>
    public static Tween Delay(float seconds, Action action, bool scaled = false) =>
        new Tween(null, seconds, static () => static _ => { }).InRealTime(!scaled).OnComplete(action);

    /// <summary>
    /// Has no target, so Kill and Complete cannot find it by one unless OwnedBy gives it one; keep
    /// the returned tween to stop it.
    /// </summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        new(null, duration, () => t => set(float.Lerp(from, to, t)));

    public static Tween Value(Color from, Color to, float duration, Action<Color> set) =>
        new(null, duration, () => t => set(Color.Lerp(from, to, t)));

    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        To(target, get, set, to, duration, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        To(target, get, set, to, duration, Vector3.Lerp);

    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new(target, duration, () =>
    {
        // Runs at the tween's first step, after any delay, so the blend starts from the value as
        // it is then.
        var from = get();
        return t => set(blend(from, to, t));
    });

    /// <summary>The live tweens that carry an id.</summary>
    public static List<Tween> Named(string id) => All.FindAll(tween => tween.Id == id && !tween.IsKilled);

    public static void Kill(object target)
    {
        foreach (var tween in All)
            if (tween.Target == target) tween.Kill();
    }

    /// <summary>
    /// FindAll makes a copy first, because a completion callback may create tweens and so change
    /// the list during the walk.
    /// </summary>
    public static void Complete(object target) => All.FindAll(tween => tween.Target == target).ForEach(tween => tween.Complete());

    internal void Add(Tween tween) => tweens.Add(tween);

    protected internal override void AfterFrame() => Advance(late: false);

    protected internal override void AfterLateFrame()
    {
        Advance(late: true);
        tweens.RemoveAll(static tween => tween.IsKilled);
    }

    /// <summary>
    /// Goes by index because callbacks may add tweens on the way, which would break a foreach.
    /// Those are reached too, but their birth frame holds them back until the next frame.
    /// </summary>
    void Advance(bool late)
    {
        // The time of the frame that made a tween passed before it existed.
        for (int i = 0; i < tweens.Count; i++)
            if (tweens[i] is { IsPlaying: true, IsKilled: false } tween && tween.IsLate == late && tween.BirthFrame != Time.Frame)
                AdvanceOrKill(tween);
    }

    static void AdvanceOrKill(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // A tween that throws is dropped, so it does not fail again every frame, and the rest
            // of the pass goes on.
            tween.Kill();
            Log.Fault(exception, tween.Target as Node ?? (tween.Target as Component)?.Node);
        }
    }
}
