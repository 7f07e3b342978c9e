namespace Florvane.Engine;

/// <summary>One animation of an <see cref="AnimatedPicture"/>.</summary>
/// <param name="Pose">Places the picture's parts as they are at a time, in seconds.</param>
public sealed record PictureAnimation(string Name, float Duration, Action<float> Pose)
{
    public (float Time, string Name)[] Events { get; init; } = [];
}
