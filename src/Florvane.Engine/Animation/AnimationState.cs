namespace Florvane.Engine;

/// <summary>One playing of a clip. It is done when the clip reaches its end or another takes over.</summary>
public sealed class AnimationState : IAwaitable
{
    const float MixerResponse = 8;

    List<(ClipEvent Moment, Action Action)>? listeners;
    Action? ended;
    float mix;

    internal AnimationState(AnimationClip clip, LinearMixer? mixer)
    {
        Clip = clip;
        Mixer = mixer;
        mix = mixer?.Parameter ?? 0;
    }

    public AnimationClip Clip { get; }
    public float Length => Clip.Length;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip. It runs on past the length.</summary>
    public float Time { get; set; }

    public bool IsDone => IsReplaced || Time >= Length;

    /// <summary>How much of the motion is <see cref="Clip"/>: all of it, unless a mixer blends it with another.</summary>
    public float ClipShare => Mixer is null ? 1 : mix;

    internal LinearMixer? Mixer { get; }
    internal bool IsReplaced { get; set; }
    internal float Weight { get; set; }

    public static implicit operator Wait(AnimationState? state) => Wait.For(state);

    /// <summary>Runs once when the clip reaches its end, unless another clip takes over first.</summary>
    public AnimationState OnEnd(Action? action)
    {
        ended = action;
        return this;
    }

    /// <summary>Runs whenever playback passes the clip's event of that name.</summary>
    public AnimationState OnEvent(string name, Action action)
    {
        var moments = Clip.Events.Where(moment => moment.Name == name).ToList();
        if (moments.Count == 0) throw new ArgumentException($"The clip {Clip.Name} has no event \"{name}\".", nameof(name));
        (listeners ??= []).AddRange(moments.Select(moment => (moment, action)));
        return this;
    }

    /// <summary>Whether playback crossed a moment of the clip since it stood at <paramref name="before"/>.</summary>
    public bool Passed(float moment, float before) => Clip.Loops
        ? MathF.Ceiling((Time - moment) / Length) > MathF.Ceiling((before - moment) / Length)
        : before <= moment && moment < Time;

    internal void Advance(float delta)
    {
        float before = Time;
        Time += delta * Speed;
        if (Mixer is not null) mix = Maths.MoveTowards(mix, Maths.Clamp01(Mixer.Parameter), delta * MixerResponse);
        for (int i = 0; i < listeners?.Count && !IsReplaced; i++)
            if (Passed(listeners[i].Moment.Time, before)) listeners[i].Action();
        if (IsReplaced || Time < Length || ended is not { } action) return;
        ended = null;
        action();
    }

    internal void AddTo(Span<BonePose> pose)
    {
        AddClip(Mixer?.Low ?? Clip, Weight * (1 - mix), pose);
        if (Mixer is not null) AddClip(Mixer.High, Weight * mix, pose);
    }

    void AddClip(AnimationClip clip, float weight, Span<BonePose> pose)
    {
        if (weight <= 0) return;
        Span<BonePose> own = stackalloc BonePose[pose.Length];
        clip.Pose(clip.Loops ? Maths.Repeat(Time / clip.Length, 1) : Maths.Clamp01(Time / clip.Length), own);
        for (int bone = 0; bone < pose.Length; bone++) pose[bone].Add(own[bone], weight);
    }
}
