/*
 * Rasterises a figure's mesh into pixels. Take poses the vertices, fits them to the picture, then
 * runs Wipe, Draw and Develop for one band after another, with top marking the current band for
 * all three steps. The body and a swollen hull share a depth buffer, so the hull shows round the
 * body's edge as an outline. Buffers count in samples, two each way to a pixel, and Develop
 * averages them.
 */
namespace Florvane.Content;

/// <summary>Draws a figure into a picture on the processor, shaded and outlined as the renderer does it, so no window is needed.</summary>
public sealed class FigurePicture
{
    const int Samples = 2;

    /// <summary>The picture is drawn a band at a time, since the samples of a whole one would take megabytes.</summary>
    const int BandHeight = 32 * Samples;

    const float Margin = 0.95f, OutlineShare = 0.0125f;
    static readonly Vector3 Sun = Vector3.Normalize(new(-0.35f, 0.6f, -0.72f));
    static readonly Vector3 ShadeTone = new(0.8f, 0.72f, 0.9f), OutlineTone = new(0.34f, 0.26f, 0.4f);

    /// <summary>
    /// In samples, not pixels: a shot 264 square gives 528 by 528.
    /// </summary>
    readonly int width, height;
    readonly float[] depths;
    readonly uint[] colors;
    int top;

    FigurePicture(Shot shot)
    {
        (width, height) = (shot.Width * Samples, shot.Height * Samples);
        depths = new float[width * BandHeight];
        colors = new uint[width * BandHeight];
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector3 Color, float Glow);

    /// <summary>A sprite that is drawn when it is first needed.</summary>
    public static Sprite Sprite(string name, Figure figure, Shot shot) => new(new(name, shot.Width, shot.Height, () => Take(figure, shot)));

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public static byte[] Take(Figure figure, Shot shot)
    {
        var mesh = figure.Mesh.IsReady ? figure.Mesh.Data : figure.Sculpt();
        var view = Matrix4x4.CreateRotationY(shot.Yaw * Maths.DegToRad) * Matrix4x4.CreateRotationX(-shot.Pitch * Maths.DegToRad);
        var corners = Pose(figure, mesh, shot, view);
        // Focus is turned by the view but not by the clip, so the frame stays put whatever the
        // pose.
        var framed = shot.Focus is var (centre, radius)
            ? new Bounds(Vector3.Transform(centre, view), new(radius))
            : Bounds.Around(Array.ConvertAll(corners, corner => corner.Position));

        var plate = new FigurePicture(shot);
        float zoom = MathF.Min(plate.width / framed.Size.X, plate.height / framed.Size.Y) * Margin;
        var toPixels = Matrix4x4.CreateTranslation(-framed.Center) * Matrix4x4.CreateScale(zoom, -zoom, zoom)
            * Matrix4x4.CreateTranslation(plate.width / 2f, plate.height / 2f, 0);
        // A close-up gets a thinner line: a figure of 1.7 framed at a height of .8 gives 1.04 *
        // .0125 = .013 rather than .021.
        float outline = MathF.Min(figure.Size, framed.Size.Y * 1.3f) * OutlineShare;
        var body = Project(0);
        var hull = Project(outline);
        var pixels = new byte[shot.Width * shot.Height * 4];
        for (; plate.top < plate.height; plate.top += BandHeight)
        {
            plate.Wipe();
            plate.Draw(body, mesh.Indices, isOutline: false);
            // Outlined triangles come first in the index list, so a leading slice leaves the
            // others out.
            plate.Draw(hull, mesh.Indices.AsSpan(0, mesh.OutlinedIndices), isOutline: true);
            plate.Develop(pixels);
        }
        return pixels;

        Corner[] Project(float swell) =>
            [.. corners.Select(corner => corner with { Position = Vector3.Transform(corner.Position + corner.Normal * swell, toPixels) })];
    }

    static Corner[] Pose(Figure figure, MeshData mesh, Shot shot, Matrix4x4 view)
    {
        var pose = new BonePose[figure.Skeleton.Bones.Count];
        var skin = new Matrix4x4[pose.Length];
        shot.Clip?.Pose(shot.Phase, pose);
        figure.Skeleton.Solve(pose, skin);
        return Array.ConvertAll(mesh.Vertices, vertex =>
        {
            // The bone acts before the view, and a WeightB of 0 leaves the vertex wholly to BoneA.
            var bend = Matrix4x4.Lerp(skin[vertex.BoneA], skin[vertex.BoneB], vertex.WeightB / 255f) * view;
            var color = Color.Unpack(vertex.Color).Rgb;
            return new Corner(Vector3.Transform(vertex.Position, bend), Vector3.TransformNormal(vertex.Normal, bend), color,
                vertex.Glow / 255f);
        });
    }

    static Vector3 Shade(Vector3 color, Vector3 normal, float glow)
    {
        // Normals are already in view space, so the sun keeps its side of the picture whatever the
        // yaw. A normal that faces the camera has a Z of -1, so the rim light starts only towards
        // the silhouette.
        float light = Vector3.Dot(normal, Sun), rim = Maths.SmoothStep(0.62f, 0.8f, 1 + normal.Z) * (1 - MathF.Abs(normal.Y));
        var lit = Vector3.Lerp(color * ShadeTone, color * (0.96f + 0.1f * light), Maths.SmoothStep(0.1f, 0.26f, light));
        return Vector3.Lerp(lit + new Vector3(rim * 0.12f), color, glow);
    }

    /// <summary>
    /// Needed before each band, as depths left from the last one would hide triangles in this one.
    /// </summary>
    void Wipe()
    {
        Array.Fill(depths, float.MaxValue);
        Array.Clear(colors);
    }

    /// <summary>Fills the triangles that face the camera, or for the outline those that face away.</summary>
    void Draw(Corner[] corners, ReadOnlySpan<ushort> indices, bool isOutline)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            Corner a = corners[indices[i]], b = corners[indices[i + 1]], c = corners[indices[i + 2]];
            Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position;
            float area = ab.X * ac.Y - ab.Y * ac.X;
            // The sign of the area tells which way the triangle faces. Keeping the far side of the
            // hull lets the body cover its middle.
            if (area == 0 || (area < 0) != isOutline) continue;

            Vector3 min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
            Vector3 max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
            for (int y = Math.Max((int)min.Y, top); y <= Math.Min((int)max.Y, top + BandHeight - 1); y++)
                for (int x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x++)
                {
                    float dx = x + 0.5f - a.Position.X, dy = y + 0.5f - a.Position.Y;
                    // These are the weights of the three corners at the sample's centre. Dividing
                    // by the signed area makes them positive inside the triangle for either
                    // winding.
                    float v = (dx * ac.Y - dy * ac.X) / area, w = (ab.X * dy - ab.Y * dx) / area, u = 1 - v - w;
                    float depth = a.Position.Z + ab.Z * v + ac.Z * w;
                    int place = (y - top) * width + x;
                    // The small tolerance keeps rounding from opening cracks between neighbouring
                    // triangles.
                    if (u < -1e-4f || v < -1e-4f || w < -1e-4f || depth >= depths[place]) continue;

                    var color = a.Color * u + b.Color * v + c.Color * w;
                    color = isOutline ? color * OutlineTone : Shade(color, (a.Normal * u + b.Normal * v + c.Normal * w).Normalized, a.Glow);
                    depths[place] = depth;
                    colors[place] = new Color(color.X, color.Y, color.Z).Packed;
                }
        }
    }

    void Develop(byte[] pixels)
    {
        // The last band may run past the picture: 528 rows need nine bands of 64, and the ninth
        // has only 16 to give, so the loop also stops when pixels is full.
        for (int y = 0, next = top * width / (Samples * Samples) * 4; y < BandHeight && next < pixels.Length; y += Samples)
            for (int x = 0; x < width; x += Samples)
                for (int shift = 0; shift < 32; shift += 8)
                {
                    uint sum = 0;
                    // Empty samples count as 0, so a pixel with two of its four samples at 200
                    // gets 100. This is what leaves edges premultiplied.
                    for (int i = 0; i < Samples * Samples; i++) sum += colors[(y + i / Samples) * width + x + i % Samples] >> shift & 255;
                    pixels[next++] = (byte)(sum / (Samples * Samples));
                }
    }
}
