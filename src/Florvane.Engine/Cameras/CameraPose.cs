namespace Florvane.Engine;

readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Blend(CameraPose from, CameraPose to, float t)
    {
        // Turning by heading and pitch keeps the horizon level all the way.
        Vector3 a = from.Rotation.EulerAngles, b = to.Rotation.EulerAngles;
        var turn = new Vector3(Maths.DeltaAngle(a.X, b.X), Maths.DeltaAngle(a.Y, b.Y), Maths.DeltaAngle(a.Z, b.Z));
        return new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Euler(a + turn * t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}
