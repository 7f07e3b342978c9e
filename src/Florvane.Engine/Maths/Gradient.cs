/*
 * Blends the two stops around a place. With three stops, 0.75 lands halfway between the second and
 * third.
 */
namespace Florvane.Engine;

/// <summary>Colours spread evenly over 0..1.</summary>
public sealed class Gradient(params Color[] stops)
{
    public Color At(float t)
    {
        float place = Maths.Clamp01(t) * (stops.Length - 1);
        int index = (int)place;
        // At t = 1 the index is already the last stop, so the next one is held there too.
        return Color.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
