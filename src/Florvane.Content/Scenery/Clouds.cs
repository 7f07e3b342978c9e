/*
 * Draws a ring of clouds centred on the camera, so no movement brings them closer. Draw works out
 * each cloud's place afresh from its index, the time and the eye, and adds those near the view
 * direction to the list. Nothing is stored between frames, and the shapes from Heap are built once
 * and shared.
 */
namespace Florvane.Content;

/// <summary>Clouds that drift around the camera, far beyond the fog.</summary>
public sealed class Clouds : Drawable
{
    const int Count = 56;
    const float Distance = 220, DegreesPerSecond = 0.35f;

    static readonly Color Moonlit = 0x4A4FC0;
    static readonly Material Vapour = new() { Shading = Shading.Unlit, IgnoresFog = true };
    public static IReadOnlyList<Mesh> Shapes { get; } =
        [Heap(0.5f, 0.85f, 1.15f, 0.75f, 0.45f), Heap(0.55f, 1, 0.8f, 0.5f), Heap(0.4f, 0.7f, 0.6f, 0.95f, 0.7f, 0.4f)];

    public static Node Build(Node? parent = null) => new Node("Clouds", parent).Add(new Clouds()).Node;

    public override void Draw(DrawList list)
    {
        if (list.Camera is not { Target: null, SolidSky: null }) return;
        var eye = list.Camera.Node;
        var air = Atmosphere.Current;
        var tint = Color.Lerp(Moonlit, Color.Lerp(Color.White, air.Horizon, 0.15f), air.LightIntensity);
        for (int i = 0; i < Count; i++)
        {
            // Steps of the golden ratio spread the heights evenly with no visible pattern.
            float altitude = i * 0.618f % 1;
            // Higher clouds drift faster, from 0.21 up to almost 0.56 degrees per second.
            var turn = Quaternion.Euler(0, 360f * i / Count + (float)Time.Now * DegreesPerSecond * (0.6f + altitude), 0);
            var offset = turn * new Vector3(0, float.Lerp(10, 85, altitude), Distance + i % 8 * 8);
            // 0.72 is the cosine of about 44 degrees. Clouds further than that from the view
            // direction are dropped, so a much wider view would show gaps at its sides.
            if (Vector3.Dot(offset.Normalized, eye.Forward) < 0.72f) continue;
            var place = Matrix4x4.CreateScale(float.Lerp(5, 10.5f, altitude)) * Matrix4x4.CreateFromQuaternion(turn);
            place.Translation = eye.Position + offset;
            list.Meshes.Add(new(Shapes[i % Shapes.Count], Vapour, place) { Tint = tint });
        }
    }

    /// <summary>
    /// The bend flattens the underside: y = -0.4 becomes -0.1, while y = 0.4 stays. It comes before
    /// Painted so that the colours follow the flattened shape, reaching white at y = 0.5.
    /// </summary>
    static Mesh Heap(params float[] radii) => new MeshBuilder("cloud")
        .Group(heap => heap.Each(radii.Length, (puffs, i) => puffs
            .Ellipsoid(radii[i], radii[i], radii[i] * 0.4f, 0xD3EAFF, 12).At((i - radii.Length / 2f) * 0.8f, radii[i] * 0.45f, 0)))
        .Bent(0, point => point with { Y = MathF.Max(point.Y, point.Y * 0.25f) })
        .Painted(point => Color.Lerp(0xD3EAFF, Color.White, point.Y * 1.6f + 0.2f))
        .Build();
}
