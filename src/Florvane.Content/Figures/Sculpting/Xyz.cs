namespace Florvane.Content;

/// <summary>A point or a size as a sculpt writes it: <c>(0, .5, .2)</c>, or one number for all three axes.</summary>
readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) p) => new(new((float)p.X, (float)p.Y, (float)p.Z));
    public static implicit operator Xyz(double all) => new(new((float)all));
    public static implicit operator Xyz(Vector3 vector) => new(vector);
    public static implicit operator Vector3(Xyz p) => p.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;

    /// <summary>A point of the smooth curve through <paramref name="points"/>, for <paramref name="t"/> from 0 to 1.</summary>
    public static Vector3 Curve(Xyz[] points, float t, bool closed = false)
    {
        int spans = closed ? points.Length : points.Length - 1;
        float along = (closed ? Maths.Repeat(t, 1) : t) * spans;
        int span = Math.Clamp((int)along, 0, spans - 1);
        Vector3 a = At(span - 1), b = At(span), c = At(span + 1), d = At(span + 2);
        float s = along - span;
        return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * s) * s) * (s / 2);

        // An open curve goes on bending past its ends, so that three points make an even arc.
        Vector3 At(int i) => closed ? points[(i + spans) % spans]
            : i >= 0 && i <= spans ? points[i]
            : i < 0 ? Beyond(0, 1) : Beyond(spans, -1);

        Vector3 Beyond(int end, int inward) => spans == 1
            ? 2 * At(end) - At(end + inward)
            : 3 * (At(end) - At(end + inward)) + At(end + 2 * inward);
    }
}
