namespace Florvane.Engine;

/// <summary>
/// Plays clips on a skeleton and fades between them. Disabling it freezes the figure. Poses are solved only when asked for.
/// </summary>
public sealed class AnimationPlayer(Skeleton skeleton) : Component
{
    public const float DefaultFade = 0.15f;

    const float WidestGlance = 65, GlanceSpeed = 6;

    readonly List<AnimationState> states = [];
    readonly Matrix4x4[] skin = new Matrix4x4[skeleton.Bones.Count];
    float fadeDuration, age;
    Vector3 glance;
    int solvedFrame = -1;

    public AnimationState? Current => states.Count > 0 ? states[^1] : null;

    /// <summary>What the head turns towards, on top of the clip.</summary>
    public Node? LookTarget { get; set; }

    /// <summary>Motion that goes on under every clip, such as blinking. It is given seconds in place of a phase.</summary>
    public PoseFunction? Overlay { get; init; }

    public override int Priority => Priorities.Animation;

    /// <summary>For each bone, from the mesh at rest to the mesh as it is posed now.</summary>
    public Matrix4x4[] Skin
    {
        get
        {
            if (solvedFrame != Time.Frame) Solve();
            return skin;
        }
    }

    /// <summary>Fades to a clip. A loop that is playing already goes on; anything else starts from its beginning.</summary>
    public AnimationState Play(AnimationClip clip, float fade = DefaultFade)
    {
        if (clip.Loops && Current is { Mixer: null } current && ReferenceEquals(current.Clip, clip))
        {
            current.Speed = 1;
            return current;
        }
        return Begin(new(clip, null), fade);
    }

    public AnimationState Play(ClipTransition transition)
    {
        var state = Play(transition.Clip, transition.FadeDuration);
        state.Speed = transition.Speed;
        return state;
    }

    public AnimationState Play(LinearMixer mixer) =>
        Current is { } current && current.Mixer == mixer ? current : Begin(new(mixer.High, mixer), DefaultFade);

    protected override void OnFrame()
    {
        age += Time.Delta;
        solvedFrame = -1;
        Glance();
        if (Current is not { } current) return;
        float weight = MathF.Min(current.Weight + Time.Delta / MathF.Max(fadeDuration, 1e-4f), 1);
        if (weight >= 1) states.RemoveRange(0, states.Count - 1);
        for (int i = 0; i < states.Count - 1; i++)
        {
            states[i].Weight *= (1 - weight) / (1 - current.Weight);
            states[i].Advance(Time.Delta);
        }
        current.Weight = weight;
        current.Advance(Time.Delta);
    }

    protected override void OnDestroy() => Current?.IsReplaced = true;

    AnimationState Begin(AnimationState state, float fade)
    {
        Current?.IsReplaced = true;
        if (fade <= 0 || !IsRunning) states.Clear();
        states.RemoveAll(static faded => faded.Weight <= 0);
        state.Weight = states.Count == 0 ? 1 : 0;
        fadeDuration = fade;
        solvedFrame = -1;
        states.Add(state);
        return state;
    }

    void Glance()
    {
        if (skeleton.Head is not { } head || (LookTarget is null && glance == Vector3.Zero)) return;
        var wanted = Vector3.Zero;
        if (LookTarget.IfAlive() is { } target)
        {
            var angles = Quaternion.LookRotation(Node.InverseTransformPoint(target.Position) - skeleton.Bones[head].Pivot).EulerAngles;
            var turn = new Vector3(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), 0);
            wanted = Vector3.Clamp(turn, new(-WidestGlance), new(WidestGlance));
        }
        glance = Maths.Lerp(glance, wanted, GlanceSpeed * Time.Delta);
    }

    void Solve()
    {
        solvedFrame = Time.Frame;
        Span<BonePose> pose = stackalloc BonePose[skin.Length];
        foreach (var state in states) state.AddTo(pose);
        Overlay?.Invoke(age, pose);
        if (skeleton.Head is { } head) pose[head].Turn += glance;
        skeleton.Solve(pose, skin);
    }
}
