namespace Florvane.Engine;

/// <summary>The seeded randomness of the rules. Anything that only runs when drawn must use a source of its own.</summary>
public static class Rng
{
    /// <summary>A number in [0, 1).</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    public static Vector3 OnUnitSphere => InsideUnitSphere.Normalized;

    public static Vector2 InsideUnitCircle => Vector2.Transform(new(MathF.Sqrt(Value), 0), Matrix3x2.CreateRotation(Value * MathF.Tau));

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
