namespace Florvane.Content;

/// <summary>The form that all eggs share. It stands on the origin and is 1 tall.</summary>
static class EggShape
{
    public static MeshBuilder Egg(this MeshBuilder builder, Color color, int sides, int rings) => builder.Lathe(
        [.. Enumerable.Range(0, rings + 1).Select(i => Profile(180f * i / rings))], color, sides, smooth: true);

    /// <summary>Sticks the last shape, which faces up, onto the shell: so many degrees from its foot, and around it.</summary>
    public static MeshBuilder OnShell(this MeshBuilder builder, float climb, float around)
    {
        Vector2 point = Profile(climb), along = Profile(climb + 1) - Profile(climb - 1);
        float lean = MathF.Atan2(along.Y, -along.X) * Maths.RadToDeg;
        return builder.Turned(-lean, around, 0)
            .At(Quaternion.Euler(0, around, 0) * new Vector3(0, point.Y, -point.X * 0.975f)).Unoutlined();
    }

    static Vector2 Profile(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new(MathF.Max(sin, 0) * (0.385f + 0.06f * cos), (1 - cos) / 2);
    }
}
