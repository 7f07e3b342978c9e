namespace Florvane.Engine;

/// <summary>A value that differs from particle to particle. Write a number or a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    // Particles exist only in the picture, so they must not draw on the rules' seeded randomness.
    internal float Pick() => float.Lerp(Min, Max, Random.Shared.NextSingle());
}
