namespace Florvane.Engine;

/// <summary>Moves the parts of a flat picture through named animations, in scaled time.</summary>
public sealed class AnimatedPicture : Component, IAwaitable
{
    PictureAnimation? current;
    float time;
    bool loops;

    public required IReadOnlyList<PictureAnimation> Animations { get; init; }

    public bool IsDone { get; private set; } = true;

    /// <summary>An animation passed one of its named moments.</summary>
    public event Action<string>? EventRaised;

    public float DurationOf(string name) => Find(name).Duration;

    /// <summary>Starts an animation from its beginning. A routine can yield the result to wait for its end.</summary>
    public Wait Play(string name, bool loop = false)
    {
        current = Find(name);
        time = 0;
        loops = loop;
        IsDone = false;
        current.Pose(0);
        return Wait.For(this);
    }

    protected override void OnFrame()
    {
        if (IsDone || current is not { } animation) return;
        float from = time, to = time + Time.Delta;
        IsDone = !loops && to >= animation.Duration;
        time = IsDone ? animation.Duration : Maths.Repeat(to, animation.Duration);
        animation.Pose(time);

        foreach (var (moment, name) in animation.Events)
            if (moment >= from && (moment < to || IsDone) && current == animation) EventRaised?.Invoke(name);
    }

    PictureAnimation Find(string name) =>
        Animations.FirstOrDefault(animation => animation.Name == name)
            ?? throw new KeyNotFoundException($"{Node.Path} has no animation \"{name}\".");
}
