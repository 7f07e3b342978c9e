/*
 * Maps even progress to eased progress: At picks the form and mirrors the curves of In, some of
 * which stray outside 0 to 1 between the ends.
 */
namespace Florvane.Engine;

public static class Easing
{
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1) return Maths.Clamp01(t);
        if (ease == Ease.Linear) return t;
        // Both pieces give 0.25 with a slope of 1.25 at t = 0.4, so the join does not show.
        if (ease == Ease.Flash) return t < 0.4f ? t * t / 0.64f : (t - 0.2f) / 0.8f;

        // The members come in threes, and the out and in-out forms are mirrors of the first.
        int form = (ease - Ease.InSine) % 3;
        // OutQuad is 4 past InSine, so its form is 1 and its curve InQuad; this relies on the
        // order of the enum.
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        // The four parabolas meet at height 1: where t * 2.75 is 2, both 0.5² + 0.75 and 0.25² +
        // 0.9375 give 1.
        var (middle, low) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - middle, 2) + low;
    }
}
