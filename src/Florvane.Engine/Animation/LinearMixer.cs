namespace Florvane.Engine;

/// <summary>A blend of two looping clips, such as standing and running.</summary>
public sealed class LinearMixer(AnimationClip low, AnimationClip high)
{
    public AnimationClip Low { get; set; } = low;
    public AnimationClip High { get; set; } = high;

    /// <summary>0 plays <see cref="Low"/> and 1 plays <see cref="High"/>. The picture follows a jump in it smoothly.</summary>
    public float Parameter { get; set; }
}
