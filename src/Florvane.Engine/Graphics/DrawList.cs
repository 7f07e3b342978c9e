namespace Florvane.Engine;

/// <summary>Everything that one camera draws in one frame.</summary>
public sealed class DrawList
{
    readonly Plane[] frustum = new Plane[6];

    public Camera Camera { get; private set; } = null!;
    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Particles, lines and signs in the world: blended in order, hidden by solid things.</summary>
    public QuadBatch Quads { get; } = new();

    /// <summary>Lines that show faintly through solid things: over them, but under every other quad.</summary>
    public QuadBatch QuadsThrough { get; } = new();

    /// <summary>Health bars and numbers in the world that nothing may hide.</summary>
    public QuadBatch QuadsOnTop { get; } = new();

    public bool Sees(in Bounds bounds)
    {
        foreach (var plane in frustum)
            if (Plane.DotCoordinate(plane, bounds.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents) < 0) return false;
        return true;
    }

    internal void Begin(Camera camera)
    {
        Camera = camera;
        Meshes.Clear();
        Quads.Clear();
        QuadsThrough.Clear();
        QuadsOnTop.Clear();
        var m = Matrix4x4.Transpose(camera.View * camera.Projection);
        frustum[0] = new(m.W + m.X);
        frustum[1] = new(m.W - m.X);
        frustum[2] = new(m.W + m.Y);
        frustum[3] = new(m.W - m.Y);
        frustum[4] = new(m.Z);
        frustum[5] = new(m.W - m.Z);

        // Nothing shows through full fog, so the view ends there.
        if (camera.Target is null && Atmosphere.Current is { FogEnabled: true } air && air.FogEnd < camera.FarClip)
            frustum[5] = new(-camera.Node.Forward, Vector3.Dot(camera.Node.Forward, camera.Node.Position) + air.FogEnd);
    }
}
