namespace Florvane.Content;

/// <summary>The soft body of a figure: lumps melted together, with patches of paint and soft tints on them.</summary>
sealed class ClayField
{
    const float Probe = 0.004f, CreaseReach = 0.1f, BoneFalloff = 30, FaceGlow = 0.6f;
    static readonly Color CreaseTone = 0xCDB9D6;

    public List<Lump> Lumps { get; } = [];
    public List<Lump> Patches { get; } = [];
    public List<Lump> Tints { get; } = [];

    /// <summary>The box round the head. Its front is kept out of the shade, which would make a face look dirty.</summary>
    public Bounds Face { get; set; }

    public Vector3[] Landmarks() => [.. Lumps.SelectMany(lump => lump.Landmarks())];

    public float Distance(Vector3 point)
    {
        float distance = 1e6f;
        foreach (var lump in Lumps)
        {
            float own = lump.Distance(point), overlap = MathF.Max(lump.Blend - MathF.Abs(distance - own), 0) / lump.Blend;
            distance = MathF.Min(distance, own) - overlap * overlap * lump.Blend / 4;
        }
        return distance;
    }

    /// <summary>Moves a point that is near the surface onto it.</summary>
    public (Vector3 Point, Vector3 Normal) Settle(Vector3 point, int steps = 2)
    {
        var normal = Vector3.Up;
        for (int step = 0; step < steps; step++)
        {
            float distance = Distance(point);
            var slope = new Vector3(
                Distance(point + Vector3.UnitX * Probe), Distance(point + Vector3.UnitY * Probe), Distance(point + Vector3.UnitZ * Probe));
            slope = (slope - new Vector3(distance)) / Probe;
            normal = slope.Normalized;
            point -= normal * distance / MathF.Max(slope.Length(), 0.6f);
        }
        return (point, normal);
    }

    /// <summary>Where a ray meets the surface, or its nearest miss.</summary>
    public Vector3 Cast(Vector3 from, Vector3 direction)
    {
        var nearest = from;
        float least = float.MaxValue;
        for (int step = 0; step < 48 && least > 1e-3f; step++)
        {
            float distance = Distance(from);
            if (distance < least) (nearest, least) = (from, distance);
            from += direction * distance * 0.8f;
        }
        return nearest;
    }

    /// <summary>The flat colour at a point of the surface: the last patch over it, or else the nearest lump's.</summary>
    public Color ColorAt(Vector3 point)
    {
        for (int i = Patches.Count - 1; i >= 0; i--)
            if (Patches[i].Distance(point) < 0) return Patches[i].Color;

        var color = Color.White;
        float least = float.MaxValue;
        foreach (var lump in Lumps)
        {
            float distance = lump.Distance(point);
            if (distance < least) (color, least) = (lump.Color, distance);
        }
        return color;
    }

    /// <summary>A vertex of the surface, tinted, darkened in the creases and tied to the two nearest bones.</summary>
    public MeshVertex Vertex(Vector3 point, Vector3 normal, Color color)
    {
        foreach (var tint in Tints) color = Color.Lerp(color, tint.Color, tint.Softness(point));
        float openness = Distance(point + normal * CreaseReach) / CreaseReach;
        var vertex = new MeshVertex(point, normal, Color.Lerp(color * CreaseTone, color, openness * 1.15f));
        vertex.Glow = (byte)(255 * Brightness(point));
        Bind(ref vertex);
        return vertex;
    }

    public float Brightness(Vector3 point)
    {
        var fromNose = (point - Face.Center) / Face.Extents - new Vector3(0, -0.15f, 1);
        return FaceGlow * Maths.SmoothStep(1.5f, 0.8f, fromNose.Length());
    }

    public void Bind(ref MeshVertex vertex)
    {
        Span<float> pull = stackalloc float[Armature.BoneCount];
        foreach (var lump in Lumps)
            pull[lump.Bone] = MathF.Max(pull[lump.Bone], MathF.Exp(-BoneFalloff * MathF.Max(lump.Distance(vertex.Position), 0)));
        (vertex.BoneA, float first) = TakeStrongest(pull);
        (vertex.BoneB, float second) = TakeStrongest(pull);
        vertex.WeightB = (byte)(255 * second / (first + second + 1e-20f));
    }

    static (byte Bone, float Pull) TakeStrongest(Span<float> pull)
    {
        byte best = 0;
        for (byte bone = 1; bone < pull.Length; bone++)
            if (pull[bone] > pull[best]) best = bone;
        float strongest = pull[best];
        pull[best] = 0;
        return (best, strongest);
    }
}
