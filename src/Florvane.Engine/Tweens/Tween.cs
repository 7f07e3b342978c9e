namespace Florvane.Engine;

/// <summary>
/// A change over time. It starts by itself, reads its start value once its delay has passed, and ends quietly when its target is
/// destroyed. It goes on while the target is hidden.
/// </summary>
public sealed class Tween : IAwaitable
{
    const float Slack = 1e-5f;

    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? started, updated, completed;
    Ease ease = Ease.OutQuad;
    LoopType loopType;
    int loops = 1;
    float delay, waited;
    bool unscaled, keptAlive, backwards;

    /// <param name="target">What the tween is killed by, and dies with: a node, a component or any other key.</param>
    /// <param name="duration">Seconds of one loop.</param>
    /// <param name="begin">Reads the start value and gives the function that applies an eased progress.</param>
    public Tween(object? target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        Duration = duration;
        this.begin = begin;
        World.Current.System<Tweens>().Add(this);
    }

    public float Duration { get; }
    public float Elapsed { get; private set; }
    public bool IsPlaying { get; private set; } = true;
    public bool IsDone => IsKilled || (!IsPlaying && Elapsed >= Total);

    internal object? Target { get; private set; }
    internal string? Id { get; private set; }
    internal bool IsLate { get; private set; }
    internal int BirthFrame { get; } = Time.Frame;

    internal bool IsKilled
    {
        get => field || Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };
        private set;
    }

    float Total => loops < 0 ? float.PositiveInfinity : Duration * loops;

    public static implicit operator Wait(Tween? tween) => Wait.For(tween);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs the tween <paramref name="count"/> times; -1 is for ever.</summary>
    public Tween Looped(int count, LoopType type = LoopType.Restart)
    {
        loops = count;
        loopType = type;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool real = true)
    {
        unscaled = real;
        return this;
    }

    /// <summary>Updates after the components' late step.</summary>
    public Tween Late()
    {
        IsLate = true;
        return this;
    }

    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    public Tween OwnedBy(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Keeps the tween after it ends, so that it can be played again in either direction.</summary>
    public Tween Reusable()
    {
        keptAlive = true;
        return this;
    }

    public Tween Paused()
    {
        IsPlaying = false;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        started = action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        updated = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed = action;
        return this;
    }

    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween goes on.</summary>
    public void Complete()
    {
        if (IsDone || loops < 0) return;
        Seek(Total);
        Finish();
    }

    public void PlayForward()
    {
        backwards = false;
        IsPlaying = Elapsed < Total;
    }

    public void PlayBackwards()
    {
        backwards = true;
        IsPlaying = Elapsed > 0;
    }

    public void Restart()
    {
        Seek(0);
        waited = 0;
        backwards = false;
        IsPlaying = true;
    }

    /// <summary>Shows the tween as it is at a time, in seconds.</summary>
    public void Seek(float seconds)
    {
        if (IsKilled) return;
        if (apply is null)
        {
            started?.Invoke();
            apply = begin();
        }
        Elapsed = Math.Clamp(seconds, 0, Total);
        apply(Progress());
        updated?.Invoke();
    }

    internal void Advance()
    {
        float delta = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (!backwards && waited < delay)
        {
            waited += delta;
            if (waited < delay) return;
            delta = waited - delay;
        }
        bool arrives = !backwards && Elapsed + delta + Slack >= Total;
        Seek(arrives ? Total : Elapsed + (backwards ? -delta : delta));
        if (arrives && !IsKilled) Finish();
        else if (backwards && Elapsed <= 0) IsPlaying = false;
    }

    float Progress()
    {
        float laps = Elapsed >= Total ? loops : Elapsed / Duration;
        int lap = Elapsed >= Total ? loops - 1 : (int)laps;
        return loopType switch
        {
            LoopType.Yoyo when lap % 2 == 1 => ease.At(1 - (laps - lap)),
            LoopType.Incremental => lap + ease.At(laps - lap),
            _ => ease.At(laps - lap),
        };
    }

    void Finish()
    {
        IsPlaying = false;
        IsKilled = !keptAlive;
        completed?.Invoke();
    }
}
