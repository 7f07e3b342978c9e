namespace Florvane.Engine;

/// <summary>Draws the scene from its node, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws to the screen.</summary>
    public static Camera? Main => Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 400;
    public int LayerMask { get; set; } = ~0;

    /// <summary>A flat colour in place of the sky and its clouds.</summary>
    public Color? SolidSky { get; set; }

    /// <summary>With a target the camera draws on a clear ground, with no sky or fog, in a light of its own.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Aspect, NearClip, FarClip);

    public override int Priority => Priorities.Camera;

    internal int CoveredInFrame { get; set; } = -1;

    static List<Camera> Cameras => World.Current.System<Stagehand>().Cameras;

    Vector2 HalfViewAtUnitDepth => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.DegToRad / 2);

    /// <summary>The point in <see cref="Screen"/> units; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        float depth = MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return new((seen.XY / (HalfViewAtUnitDepth * depth) + Vector2.One) * Screen.Center, seen.Z);
    }

    public Ray ScreenToRay(Vector2 point) =>
        new(Node.Position, (Node.Rotation * new Vector3((point / Screen.Center - Vector2.One) * HalfViewAtUnitDepth, 1)).Normalized);

    protected override void OnEnable() => Cameras.Add(this);

    protected override void OnDisable() => Cameras.Remove(this);
}
