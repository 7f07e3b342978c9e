namespace Florvane.Engine;

// In whatever order they are written, a shape is scaled, then turned, then moved, then repeated.
public sealed partial class MeshBuilder
{
    public MeshBuilder At(float x, float y, float z) => At(new(x, y, z));

    public MeshBuilder At(Vector3 position) => Change(part => part with { Position = position });

    /// <summary>Turns the shape, in degrees. A second turn is applied after the first.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public MeshBuilder Turned(Quaternion turn) => Change(part => part with { Rotation = turn * part.Rotation });

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Change(part => part with { Scale = new(x, y, z) });

    /// <summary>Adds the shape's mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Repeated(2, i => Matrix4x4.CreateScale(i == 0 ? 1 : -1, 1, 1));

    /// <summary>Repeats the shape evenly about the model's y axis.</summary>
    public MeshBuilder Around(int count, float startDegrees = 0) =>
        Repeated(count, i => Matrix4x4.CreateRotationY(startDegrees * Maths.DegToRad + MathF.Tau * i / count));

    /// <summary>Repeats the shape, a step further each time.</summary>
    public MeshBuilder Row(int count, float x, float y, float z) => Repeated(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    MeshBuilder Repeated(int count, Func<int, Matrix4x4> step) =>
        Change(part => part with { Copies = [.. part.Copies.SelectMany(copy => Enumerable.Range(0, count).Select(i => copy * step(i)))] });
}
