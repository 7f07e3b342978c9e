namespace Florvane.Content;

/// <summary>A curve through points, with a frame that turns along it without twisting.</summary>
sealed class Spine
{
    const int Stations = 8;

    readonly Xyz[] points;
    readonly Vector3[] faces = new Vector3[Stations + 1];

    /// <param name="facing">Which way the broad side of a flat part looks.</param>
    public Spine(Xyz[] points, Vector3 facing)
    {
        this.points = points;
        var chord = (points[^1].Vector - points[0].Vector).Normalized;
        var face = Square(facing, chord);
        if (face == Vector3.Zero) face = Square(new(0.1f, 1, 0.2f), chord);
        for (int i = Stations / 2; i <= Stations; i++)
        {
            face = Square(face, Tangent((float)i / Stations));
            faces[i] = face;
        }
        for (int i = Stations / 2 - 1; i >= 0; i--) faces[i] = Square(faces[i + 1], Tangent((float)i / Stations));
    }

    public Vector3 Tangent(float t) => (Xyz.Curve(points, t + 0.01f) - Xyz.Curve(points, t - 0.01f)).Normalized;

    /// <summary>A point of the oval that rings the curve at <paramref name="t"/>.</summary>
    public Vector3 Ring(float t, float around, float width, float thickness)
    {
        int station = Math.Min((int)(t * Stations), Stations - 1);
        var tangent = Tangent(t);
        var face = Square(Vector3.Lerp(faces[station], faces[station + 1], t * Stations - station), tangent);
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        return Xyz.Curve(points, t) + Vector3.Cross(tangent, face) * (cos * width) + face * (sin * thickness);
    }

    static Vector3 Square(Vector3 vector, Vector3 axis) => (vector - axis * Vector3.Dot(vector, axis)).Normalized;
}
