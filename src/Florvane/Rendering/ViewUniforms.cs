using System.Runtime.InteropServices;

namespace Florvane;

/// <summary>What every shader knows of the camera and the air, laid out as view.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    // Shadows lean less than the sun does, so that each stays under its owner.
    const float ShadowLean = 0.55f;

    // Seconds after which the wind and the waves start over, before single precision would make them stutter.
    const double TimeWrap = 3600;

    static readonly Vector3 Night = new(0.24f, 0.23f, 0.7f), StudioSun = Vector3.Normalize(new(-0.5f, 0.65f, -0.6f));

    // The camera maps depth to 0..1, and OpenGL wants -1..1.
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 ToClip, FromClip;
    public Vector3 Eye;
    public float Time;
    public Vector3 Sun;
    public float Vignette;
    public Vector3 Light;
    public float FogStart;
    public Vector3 Horizon;
    public float FogRate;
    public Vector3 Zenith;
    public float Unused;
    public Vector2 ShadowSlant, PixelShare;
    public Vector4 BendPoint;

    public static ViewUniforms Of(Camera camera, PixelSize size)
    {
        var view = new ViewUniforms
        {
            ToClip = camera.View * camera.Projection * ToGlDepth,
            Eye = camera.Node.Position,
            Time = (float)(Engine.Time.Now % TimeWrap),
            Sun = Vector3.Transform(StudioSun, camera.Node.Rotation),
            Light = Vector3.One,
            PixelShare = Vector2.One / new Vector2(size.Width, size.Height),
        };
        // Directions alone are wanted of the inverse, and they stay exact without the camera's place in it.
        Matrix4x4.Invert(camera.View with { Translation = Vector3.Zero } * camera.Projection, out view.FromClip);
        if (camera.Target is null) view.Breathe(Atmosphere.Current);
        if (camera.SolidSky is { } sky) view.Horizon = view.Zenith = sky.Rgb;
        return view;
    }

    void Breathe(Atmosphere air)
    {
        Sun = air.SunDirection;
        ShadowSlant = new Vector2(Sun.X, Sun.Z) * ShadowLean / MathF.Max(Sun.Y, 0.3f);
        Light = Vector3.Lerp(Night, Vector3.One, air.LightIntensity);
        (Horizon, Zenith) = (air.Horizon.Rgb * Light, air.Zenith.Rgb * Light);
        (FogStart, FogRate) = (air.FogStart, air.FogEnabled ? 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f) : 0);
        (Vignette, BendPoint) = (air.Vignette, new(air.GrassBendPoint, 0));
    }
}
